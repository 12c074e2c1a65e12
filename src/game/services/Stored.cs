using System.Runtime.CompilerServices;

namespace Brimlow;

/// <summary>Backs a property with the preference of the same name.</summary>
static class Stored
{
    public static int Number(int fallback = 0, [CallerMemberName] string key = "") => App.Prefs.GetInt(key, fallback);

    public static bool Exists([CallerMemberName] string key = "") => App.Prefs.Has(key);

    public static void Save(int value, [CallerMemberName] string key = "")
    {
        App.Prefs.Set(key, value);
        App.Prefs.Save();
    }

    /// <summary>Saves a mark for true. False only deletes the key, which reaches the disk with the next save.</summary>
    public static void SaveOrDelete(bool on, int mark = 1, [CallerMemberName] string key = "")
    {
        if (on) Save(mark, key);
        else App.Prefs.Delete(key);
    }
}
