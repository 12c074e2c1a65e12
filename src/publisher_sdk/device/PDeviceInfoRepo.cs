/*
 * Gathers device and app facts in two ways. Most properties are filled once, when the type is
 * initialised, while the id, screen size and language sit in Facts, which App.State builds on
 * first request. The id comes from the store, else from the bridge, else from a hash.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Pelmar;

/// <summary>Facts about the app and the device, fixed at the start of a run.</summary>
public static class PDeviceInfoRepo
{
    /// <summary>What the publisher's services expect, whatever the game runs on.</summary>
    public const string Platform = "android";

    public const string SdkCoreVersion = "2.2.4";

    const string Unknown = "unknown";

    public static string PackageName { get; } = App.Identifier.ToLowerInvariant();
    public static string GameName { get; } = App.Name.ToLowerInvariant();
    public static string AppVersion { get; } = App.Version.ToLowerInvariant();
    public static string DeviceName { get; } = Environment.MachineName.ToLowerInvariant();
    public static string DeviceId => Own.DeviceId;
    public static string DeviceOs { get; } = RuntimeInformation.OSDescription.ToLowerInvariant();
    public static string DeviceModel { get; } = RuntimeInformation.RuntimeIdentifier.ToLowerInvariant();
    public static int ScreenWidth => (int)Own.Pixels.X;
    public static int ScreenHeight => (int)Own.Pixels.Y;

    /// <summary>0 stands for unknown: the engine tells neither the density nor the graphics card.</summary>
    public static float ScreenDpi => 0;

    public static string DeviceGpu => Unknown;
    public static string DeviceCpu { get; } = RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant();

    /// <summary>The system's language by its English name, such as "French".</summary>
    public static string Language => Own.Language;

    /// <summary>
    /// To influence the device id, a bridge must be set before Facts is built, because Facts asks
    /// for the id only once.
    /// </summary>
    internal static IDeviceBridge Bridge { get => App.State<Slot>().Bridge; set => App.State<Slot>().Bridge = value; }

    static Facts Own => App.State<Facts>();

    /// <summary>
    /// The result is dropped on purpose: asking for Facts is what builds it and fixes its values.
    /// </summary>
    public static void Init() => App.State<Facts>();

    /// <summary>Null when the bridge fails.</summary>
    internal static string? Ask(Func<IDeviceBridge, string?> question) =>
        new UnitAction<string?>(() => question(Bridge)).InvokeAndGet();

    /// <summary>
    /// Both questions share one Ask, so an exception from either one leads straight to the hash.
    /// </summary>
    static string GetDeviceId() =>
        Ask(bridge => Usable(bridge.GetSecureId()) ?? Usable(bridge.GetAdvertisingId())) ?? HardwareHash();

    /// <summary>
    /// The comparison ignores case but the id keeps its own: "UNKNOWN" gives null, while "Ab12"
    /// comes back unchanged.
    /// </summary>
    static string? Usable(string? id) => id?.ToLowerInvariant() is null or "" or Unknown ? null : id;

    /// <summary>
    /// SHA-1 yields 20 bytes, so the id is 40 lowercase hex digits.
    /// </summary>
    static string HardwareHash() =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(DeviceModel + "Desktop" + DeviceGpu + Unknown)));

    /// <summary>
    /// Climbs to the topmost culture below the invariant one, so "fr-CA" goes to "fr" and gives
    /// "French". The invariant culture itself gives "Unknown".
    /// </summary>
    static string NameOf(CultureInfo culture) =>
        culture.Name == "" ? "Unknown" : culture.Parent.Name == "" ? culture.EnglishName : NameOf(culture.Parent);

    sealed class Facts
    {
        /// <summary>
        /// An id already in the store wins, and GetDeviceId runs only when there is none.
        /// </summary>
        public readonly string DeviceId = PDataPool.Instance.ComputeIfAbsent("PDeviceInfoRepo_Device_Id", GetDeviceId);
        public readonly Vector2 Pixels = App.Screen.Pixels;
        public readonly string Language = NameOf(App.Platform.Locale);
    }

    sealed class Slot
    {
        public IDeviceBridge Bridge = new DesktopBridge();
    }
}
