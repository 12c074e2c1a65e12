/*
 * Forwards each property to PDeviceInfoRepo and keeps no value of its own, so when a value is
 * computed and how long it lasts is decided there.
 */
namespace Pelmar;

/// <summary>The older name of <see cref="PDeviceInfoRepo"/>.</summary>
public static class PDeviceInfo
{
    public static string PackageName => PDeviceInfoRepo.PackageName;
    public static string GameName => PDeviceInfoRepo.GameName;
    public static string Platform => PDeviceInfoRepo.Platform;
    public static string AppVersion => PDeviceInfoRepo.AppVersion;
    public static string SdkCoreVersion => PDeviceInfoRepo.SdkCoreVersion;
    public static string DeviceName => PDeviceInfoRepo.DeviceName;
    /// <summary>
    /// The first read may build the repository's Facts, which can ask the bridge.
    /// </summary>
    public static string DeviceId => PDeviceInfoRepo.DeviceId;
    public static string DeviceOs => PDeviceInfoRepo.DeviceOs;
    public static string DeviceModel => PDeviceInfoRepo.DeviceModel;
    public static int ScreenWidth => PDeviceInfoRepo.ScreenWidth;
    public static int ScreenHeight => PDeviceInfoRepo.ScreenHeight;
    /// <summary>
    /// Passes on 0 for an unknown density, so check it before dividing by it.
    /// </summary>
    public static float ScreenDpi => PDeviceInfoRepo.ScreenDpi;
    public static string DeviceGpu => PDeviceInfoRepo.DeviceGpu;
    public static string DeviceCpu => PDeviceInfoRepo.DeviceCpu;
    public static string Language => PDeviceInfoRepo.Language;
}
