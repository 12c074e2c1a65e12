/*
 * Turns the JSON text of a puppet into a Rig whose parts refer to one another by index instead of
 * by name. Read numbers the bones and slots by their order in the text, then resolves parents,
 * slot bones and animation tracks against that numbering through IndexIn. Skins and animations
 * pass through Expand, which fills axis values into an entry's raw JSON before deserializing it,
 * so one entry can yield several.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimlow.Engine;

/// <summary>Reads a puppet file, as described in docs/content.md.</summary>
sealed class RigReader(Resources resources, string path)
{
    /// <summary>
    /// Keeps the trailing slash, so a skin part's file name can be appended directly. A path
    /// without a slash gives -1 + 1 = 0, hence an empty prefix.
    /// </summary>
    readonly string _folder = path[..(path.LastIndexOf('/') + 1)];

    public Rig Read(string text)
    {
        var file = JsonConvert.DeserializeObject<PuppetFile>(text)!;
        // Positions here become the indexes stored in the rig, so its Bones must be built in this
        // same order.
        var bones = file.Bones.Select(bone => bone.Name).ToList();
        var slots = file.Slots.Select(slot => slot.Name).ToList();
        return new Rig
        {
            Path = path,
            Size = new Vector2(file.Size),
            Origin = new Vector2(file.Origin),
            Bones = [.. file.Bones.Select(bone =>
                new Bone(bone.Parent is null ? -1 : IndexIn(bones, bone.Parent), new(bone.At)))],
            Slots = [.. file.Slots.Select(slot =>
                new Slot(IndexIn(bones, slot.Bone), slot.Show, slot.Alpha ?? 1, slot.RevealFrom))],
            Skins = Expand(file.Skins, file.Axes, (Dictionary<string, string> skin) =>
                skin.ToDictionary(part => part.Key, part => _folder + part.Value)),
            Animations = Expand(file.Animations, file.Axes, (AnimationEntry entry) =>
                new Animation(entry.Duration, InOrder(bones, entry.Bones, ReadBone), InOrder(slots, entry.Slots, ReadSlot))),
        };
    }

    /// <summary>Reads named entries; one whose name holds an axis stands for one per value of that axis.</summary>
    Dictionary<string, T> Expand<TEntry, T>(JObject entries, JObject? axes, Func<TEntry, T> read) =>
        (from entry in entries.Properties()
         let text = entry.Value.ToString(Formatting.None)
         let named = axes?.Properties().Where(axis => entry.Name.Contains($"{{{axis.Name}}}")) ?? []
         from variant in Variant.Combine(named, resources.Index)
         select (variant.Fill(entry.Name), read(JsonConvert.DeserializeObject<TEntry>(variant.Fill(text))!))).ToDictionary();

    /// <summary>
    /// The result has one place per name, in the order of names; a name without an entry stays
    /// null.
    /// </summary>
    static T?[] InOrder<T>(List<string> names, Dictionary<string, Tracks>? entries, Func<Tracks, T> read) where T : class
    {
        var tracks = new T?[names.Count];
        foreach (var (name, entry) in entries ?? []) tracks[IndexIn(names, name)] = read(entry);
        return tracks;
    }

    static BoneTracks ReadBone(Tracks tracks) => new(
        tracks.Curve("X"), tracks.Curve("Y"), tracks.Curve("Rotate"),
        tracks.Curve("Scale"), tracks.Curve("ScaleX"), tracks.Curve("ScaleY"));

    /// <summary>
    /// A Show text of "0:a 0.5:b" gives two pairs, with a and b as the second items; extra spaces
    /// are skipped. Without a Show entry the array is null.
    /// </summary>
    static SlotTracks ReadSlot(Tracks tracks) => new(
        tracks.GetValueOrDefault("Show")?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(key => key.Split(':')).Select(key => (Curve.Number(key[0]), key[1])).ToArray(),
        tracks.Curve("Alpha"),
        tracks.Curve("Reveal"));

    /// <summary>
    /// A repeated name resolves to its first position, and an unknown one stops the whole read.
    /// </summary>
    static int IndexIn(List<string> names, string name) =>
        names.IndexOf(name) is >= 0 and var index ? index : throw new InvalidDataException($"Nothing is named {name}.");

    sealed record PuppetFile(
        float[] Size, float[] Origin, JObject? Axes, BoneEntry[] Bones, SlotEntry[] Slots, JObject Skins, JObject Animations);

    sealed record BoneEntry(string Name, string? Parent, float[] At);

    sealed record SlotEntry(string Name, string Bone, string? Show, float? Alpha, RevealFrom RevealFrom);

    sealed record AnimationEntry(float Duration, Dictionary<string, Tracks>? Bones, Dictionary<string, Tracks>? Slots);

    sealed class Tracks : Dictionary<string, string>
    {
        public Curve? Curve(string name) => TryGetValue(name, out var keys) ? new Curve(keys) : null;
    }
}
