using System.Globalization;
using Pelmar;

namespace Brimlow;

/// <summary>Starts analytics, and drops every event until then.</summary>
public sealed class FirebaseAnalyticHandle : SingletonDontDestroy<FirebaseAnalyticHandle>, ISdkFirebase
{
    bool _firebaseInitialized;

    public static FirebaseAnalyticHandle ins => Instance;

    static IAnalytics Client => App.Service<IAnalytics>();

    /// <summary>Pads to three digits and stops at 9999, so that the reports sort as numbers do.</summary>
    public static string GetStringByInt(int intValue) => intValue switch
    {
        < 10 => "00",
        < 100 => "0",
        _ => "",
    } + Math.Min(intValue, 9999).ToString(CultureInfo.InvariantCulture);

    public void InitSdkFirebase(Task<DependencyStatus> task)
    {
        if (!task.IsAvailableOrLog()) return;
        Client.EnableCollection();
        _firebaseInitialized = true;
        Client.SetUserId(PDeviceInfoRepo.DeviceId);
    }

    public bool IsFirebaseInitialized() => _firebaseInitialized;

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        LogEvent(name, (parameterName, parameterValue));

    public void LogEvent(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (_firebaseInitialized) Client.LogEvent(eventName, parameters);
    }

    public void SetUserProperty(string nameProperty, string value)
    {
        try
        {
            Client.SetUserProperty(nameProperty, value);
        }
        catch (Exception)
        {
            // A property that goes unreported is not worth troubling the game for.
        }
    }
}

public sealed class FirebaseCrashlyticHandle : Component, ISdkFirebase
{
    public void InitSdkFirebase(Task<DependencyStatus> task)
    {
        if (task.IsAvailableOrLog()) App.Service<IBackend>().TreatUncaughtExceptionsAsFatal();
    }
}

public sealed class FirebaseMesssagesHandle : Component, ISdkFirebase
{
    public void InitSdkFirebase(Task<DependencyStatus> task)
    {
        if (task.Result != DependencyStatus.Available) return;

        // The token is a secret, and stays out of the log.
        App.Service<IBackend>().SubscribeToMessages(
            onMessage: sender => App.Log.Info($"Received a new message from: {sender}"),
            onToken: _ => App.Log.Info("Received Registration Token: "));
    }
}
