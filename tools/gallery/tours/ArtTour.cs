/*
 * Draws the game's pictures and puppets one at a time in a small studio host of its own, and packs
 * them into sheets of at most 64 cells. Play and Film hand lazy queries to Save, which pulls the
 * cells through Posed and Cell as it needs them. A sheet is drawn, written and disposed before the
 * next is begun, so no more than one sheet of bitmaps is held at a time.
 */
using SkiaSharp;

namespace Brimlow.Gallery;

/// <summary>Contact sheets of every folder of pictures, and filmstrips of every puppet's skins and animations.</summary>
sealed class ArtTour : Tour
{
    const int Columns = 8;
    const int RowsPerSheet = 8;

    protected override void Play()
    {
        using var studio = new HeadlessHost { ScreenSize = new(400, 440) };
        studio.Stage(new Node("Paper")).Stretch().With(new Block { Color = Color.Hex(0xDDEBF0) });

        // Paths are grouped by all that stands before the last slash: "Sprites/food/cake" falls
        // under "Sprites/food", its icon is asked for as "food/cake" and its caption is "cake".
        foreach (var folder in App.Resources.Paths<Picture>("Sprites").GroupBy(path => path[..path.LastIndexOf('/')]))
        {
            Save(folder.Key,
                from path in folder
                select Cell(studio, Kit.Icon(path["Sprites/".Length..], 380), Path.GetFileName(path)));
        }

        foreach (var path in App.Resources.Paths<Rig>("Puppets").Where(path => path.EndsWith("/puppet")))
            Film(studio, name: path.Split('/')[1]);
    }

    void Film(HeadlessHost studio, string name)
    {
        var rig = Kit.Puppet(name).Rig;
        // Order matters in the costume built from these: with a/1, a/2, a/3 and b/1 it comes out
        // as b/1, a/2, a/1, so the first family's first skin is put on last.
        var skins = rig.SkinNames.Where(skin => skin != "default").ToList();

        // A puppet with nothing on by default is filmed in the first skins of each of its families.
        var costume = rig.SkinNames.Contains("default") && skins.TrueForAll(skin => !skin.Contains('/'))
            ? []
            : skins.GroupBy(skin => skin.Split('/')[0]).Reverse().SelectMany(family => family.Take(2).Reverse()).ToList();
        // Each animation fills one row of eight, at progress 0, 1/7 and so on up to 1, so both its
        // first and last poses are shown.
        Save($"Puppets/{name}",
            from animation in rig.AnimationNames
            from frame in Enumerable.Range(0, Columns)
            select Cell(studio, Posed(name, costume, animation, frame / (Columns - 1f)), animation));
        Save($"Puppets/{name}/skins",
            from skin in skins
            select Cell(studio, Posed(name, [skin], rig.AnimationNames.First(), 0), skin));
    }

    static Puppet Posed(string name, IReadOnlyList<string> skins, string animation, float progress)
    {
        var puppet = Kit.Puppet(name);
        puppet.SetSkins(skins);
        puppet.Play(animation);
        puppet.PoseAt(progress * puppet.Rig.DurationOf(animation));

        // The longer side is brought to 390 to fit the studio's width of 400. A rig of 780 by 500
        // is halved, and with its origin at (390, 500) it is placed at (0, -125).
        var scale = 390 / Math.Max(puppet.Rig.Size.X, puppet.Rig.Size.Y);
        var offset = (puppet.Rig.Origin - puppet.Rig.Size / 2) * scale;
        return puppet.Scaled(scale).At(offset.X, -offset.Y);
    }

    static SKBitmap Cell(HeadlessHost studio, IElement subject, string caption)
    {
        var cell = studio.Stage(new Node("Cell")).Stretch()
            .Holding(new Node("Frame").Top(200).Holding(subject), Kit.Value(size: 28, width: 390, text: caption).Bottom(22));
        var bitmap = studio.Render();
        // The node goes as soon as it is rendered, or it would still be on the stage under the
        // next cell. The bitmap passes to the caller, and Save disposes it.
        cell.DestroyNow();
        return bitmap;
    }

    void Save(string folder, IEnumerable<SKBitmap> cells)
    {
        foreach (var (page, sheet) in cells.Chunk(Columns * RowsPerSheet).Index())
        {
            Sheet.Save(PathOf($"{folder.Replace('/', '-')}-{page + 1}"), sheet, Columns);
            foreach (var cell in sheet) cell.Dispose();
        }
    }
}
