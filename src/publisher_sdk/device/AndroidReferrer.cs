/*
 * Passes the bridge's answer on to one of two callbacks, taking the presence of an error code as
 * the sign of failure.
 */
namespace Pelmar;

/// <summary>Asks the platform which link led to this installation.</summary>
public static class AndroidReferrer
{
    public static void GetInstallReferrer(Action<string> success, Action<string> fail) =>
        PDeviceInfoRepo.Bridge.GetInstallReferrer(answer =>
        {
            if (answer.ErrorCode is null)
            {
                // An answer with neither an error nor a referrer, as DesktopBridge gives, calls
                // neither callback.
                if (answer.Referrer is not null) success(answer.Referrer);
                return;
            }

            App.Log.Error("Error occurred!");
            if (answer.ErrorMessage is not null) App.Log.Error("Exception message: " + answer.ErrorMessage);
            App.Log.Error("Response code: " + answer.ErrorCode);
            fail(answer.ErrorMessage ?? "Unknown");
        });
}
