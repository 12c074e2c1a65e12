namespace Brimlow.LocalServices;

/// <summary>The prompt for notifications, which is the one permission that the game asks for.</summary>
sealed class LocalPermissions : IPermissions
{
    readonly Question _notifications = new("NOTIFICATIONS_ANSWER", PromptLayout.Notifications);

    public bool IsGranted(string permission) => _notifications.Answer == true;

    public void Request(string permission) => _notifications.AskOnce();
}
