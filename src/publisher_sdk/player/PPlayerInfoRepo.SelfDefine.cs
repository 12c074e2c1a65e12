/*
 * Keeps the properties as one dictionary under a single store key. Adding and removing both go
 * through Change, which edits the dictionary inside one Pool.Compute, while Clear drops the key
 * itself.
 */
namespace Pelmar;

public static partial class PPlayerInfoRepo
{
    /// <summary>Properties of the game's own choosing, which go with the configuration request.</summary>
    public static class SelfDefine
    {
        const string Key = Prefix + "Self_Define_Properties";

        /// <summary>A copy.</summary>
        public static Dictionary<string, object?> Properties => Pool.GetOrDefault<Dictionary<string, object?>>(Key, []);

        public static void AddProperty(string name, object? value) => AddProperties([new(name, value)]);

        public static void AddProperties(IEnumerable<KeyValuePair<string, object?>> added) => Change(properties =>
        {
            // A name that is already there is overwritten, and within one call the last duplicate
            // wins: level 1 then level 2 leaves 2.
            foreach (var (name, value) in added) properties[name] = value;
        });

        public static void RemoveProperty(string name) => RemoveProperties([name]);

        public static void RemoveProperties(IEnumerable<string> names) => Change(properties =>
        {
            // A name that is not there is passed over.
            foreach (var name in names) properties.Remove(name);
        });

        public static void Clear() => Pool.Delete(Key);

        static void Change(Action<Dictionary<string, object?>> change) =>
            Pool.Compute<Dictionary<string, object?>>(Key, (_, properties) =>
            {
                // Nothing stored yet arrives as null, so the change starts from an empty
                // dictionary.
                change(properties ??= []);
                return properties;
            });
    }
}
