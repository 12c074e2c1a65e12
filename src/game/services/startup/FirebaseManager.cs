namespace Brimlow;

/// <summary>A component that starts one service, once the finished dependency check says whether it can.</summary>
public interface ISdkFirebase
{
    void InitSdkFirebase(Task<DependencyStatus> task);
}

/// <summary>Checks the dependencies once, and then starts every handle on its node or below it.</summary>
public sealed class FirebaseManager : SingletonDontDestroy<FirebaseManager>
{
    protected override void OnFirstFrame()
    {
        var check = App.Service<IBackend>().CheckAndFixDependencies();
        check.ThenOnMainThread(() =>
        {
            foreach (var handle in Node.FindAll<ISdkFirebase>().ToList()) handle.InitSdkFirebase(check);
        });
    }
}

static class StartUpTasks
{
    /// <summary>Goes on in the frame after the task has ended, in whichever way.</summary>
    public static void ThenOnMainThread(this Task task, Action next) =>
        task.ContinueWith(_ => App.Post(next), TaskContinuationOptions.ExecuteSynchronously);

    /// <summary>Whether the check passed. When it did not, that is logged as an error.</summary>
    public static bool IsAvailableOrLog(this Task<DependencyStatus> check, string advice = "")
    {
        if (check.Result == DependencyStatus.Available) return true;
        App.Log.Error($"Could not resolve all Firebase dependencies: {check.Result}{advice}");
        return false;
    }
}
