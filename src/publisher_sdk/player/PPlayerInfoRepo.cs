/*
 * Reads and writes player facts through PDataPool under fixed keys. The launch number and the
 * first log-in are also held in App.State objects, which touch the store when first asked for and
 * then answer from memory.
 */
namespace Pelmar;

/// <summary>Facts about the player, which every record carries. They live in the store, which is in memory.</summary>
public static partial class PPlayerInfoRepo
{
    const string Prefix = "Analytic_SDK_Data_";
    const string AccountKey = Prefix + "Account_ID_Key";
    const string MaxLevelKey = Prefix + "Max_Level";
    const string InstallVersionKey = Prefix + "Install_Version";
    const string SessionKey = "Session_Count";

    public static string AccountID
    {
        // Until an account is set this answers with the device id, without saving it as the
        // account.
        get => Pool.GetOrDefault(AccountKey, PDeviceInfoRepo.DeviceId);
        set => Pool.Save(AccountKey, value);
    }

    /// <summary>Only ever rises.</summary>
    public static int MaxPassedLevel
    {
        get => Pool.GetOrSet(MaxLevelKey, 0);
        // With 7 stored, setting 5 leaves 7 and setting 9 gives 9.
        set => Pool.Compute<int>(MaxLevelKey, (_, level) => Math.Max(level, value));
    }

    /// <summary>The launch number, which rises by one in each run that asks for it.</summary>
    public static int SessionId
    {
        get => App.State<Launch>().Number;
        // Changes both the number in memory and the stored one, so after setting 10 the next
        // launch to ask counts on to 11.
        set => Pool.Save(SessionKey, App.State<Launch>().Number = value);
    }

    public static string InstallVersion
    {
        // The first read stores the current version, so a later app update does not change the
        // answer.
        get => Pool.GetOrSet(InstallVersionKey, PDeviceInfoRepo.AppVersion);
        set => Pool.Save(InstallVersionKey, value);
    }

    public static DateTimeOffset FirstLogInDateTime => App.State<FirstLogIn>().DateTime;
    public static long FirstLogInMillis => App.State<FirstLogIn>().Millis;
    public static DateTime FirstLoginDate => PTime.LocalDate(FirstLogInDateTime);
    public static string? AbTestingVariable => PelmarConfig.RunningAbTesting;
    public static string AbTestingValue => PelmarConfig.AbTestingString;

    static PDataPool Pool => PDataPool.Instance;

    /// <summary>
    /// Builds the first log-in state now, so that the dates are taken at start-up and not at some
    /// later first read.
    /// </summary>
    public static void Init() => App.State<FirstLogIn>();

    sealed class Launch
    {
        public int Number = Pool.Compute<int>(SessionKey, (_, count) => count + 1);
    }

    sealed class FirstLogIn
    {
        /// <summary>
        /// A stored date wins over the clock, which matters only when the key is new.
        /// </summary>
        public readonly DateTimeOffset DateTime = Pool.GetOrSet("FIRST_DATE", App.Clock.GetLocalNow());
        public readonly long Millis = Pool.GetOrSet("CREATE_DATE", PTime.CurrentTimeMillis());
    }
}
