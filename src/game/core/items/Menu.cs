/*
 * Caches records by name in a dictionary kept in App.State, so pictures are attached once per name
 * until Clear.
 */
namespace Brimlow;

/// <summary>The edible records that have been given their pictures so far.</summary>
static class Menu<T> where T : MukbangItemSO
{
    static Dictionary<string, T> Items => App.State<Dictionary<string, T>>();

    public static T? Get(string folder, string name, Action<T> attachPictures)
    {
        if (Items.TryGetValue(name, out var item)) return item;
        if ((item = App.Resources.Find<T>(folder + name)) is null)
        {
            // A failed lookup isn't cached, so the next call searches and logs again.
            App.Log.Error($"Can't find item: {name}");
            return null;
        }

        attachPictures(item);
        return Items[name] = item;
    }

    public static void Clear() => Items.Clear();
}
