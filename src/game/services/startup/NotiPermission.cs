namespace Brimlow;

/// <summary>Asks whether the game may send notifications.</summary>
public sealed class NotiPermission : SingletonDontDestroy<NotiPermission>
{
    const string PostNotifications = "android.permission.POST_NOTIFICATIONS";

    /// <summary>Asks, and sees to it that no resume ad follows the prompt.</summary>
    public void RequestPermissionNotification()
    {
        AdsManager.Instance.BlockAdResume();
        RequestPermission();
    }

    public void RequestPermission()
    {
        var permissions = App.Service<IPermissions>();
        if (!permissions.IsGranted(PostNotifications)) permissions.Request(PostNotifications);
    }
}
