namespace Brimlow;

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>What analytics, crash reports, messaging and remote config all stand on.</summary>
public interface IBackend
{
    Task<DependencyStatus> CheckAndFixDependencies();

    void TreatUncaughtExceptionsAsFatal();

    /// <param name="onMessage">Is given the sender of each pushed message.</param>
    /// <param name="onToken">Is given the token under which messages reach this installation.</param>
    void SubscribeToMessages(Action<string> onMessage, Action<string> onToken);
}

/// <summary>The client of the service that asks whether ads may be shown. Callbacks are given an error, or null.</summary>
public interface IConsentService
{
    bool CanRequestAds { get; }

    void Update(ConsentRequest request, Action<string?> onDone);

    void ShowFormIfRequired(Action<string?> onDismissed);
}

public sealed record ConsentRequest(bool IsUnderAge, ConsentDebug? Debug);

/// <summary>Has the test devices treated as if they were somewhere else.</summary>
public sealed record ConsentDebug(string Geography, IReadOnlyList<string> TestDeviceIds);

/// <summary>The system's run-time permissions.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    void Request(string permission);
}
