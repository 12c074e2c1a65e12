namespace Pelmar;

/// <summary>The platform's own services. Each may throw, or answer null when it does not exist here.</summary>
public interface IDeviceBridge
{
    string? GetSecureId();

    string? GetAdvertisingId();

    void GetInstallReferrer(Action<ReferrerAnswer> answer);
}

/// <summary>How the app came to be installed or, with an error code, why that is not known.</summary>
public sealed record ReferrerAnswer(string? Referrer = null, int? ErrorCode = null, string? ErrorMessage = null);

/// <summary>A desktop has its installation's id, and neither an advertising id nor a referrer.</summary>
public sealed class DesktopBridge : IDeviceBridge
{
    public string? GetSecureId() => App.DeviceId;

    public string? GetAdvertisingId() => null;

    public void GetInstallReferrer(Action<ReferrerAnswer> answer) => answer(new ReferrerAnswer());
}
