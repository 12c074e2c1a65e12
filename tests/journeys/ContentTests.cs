/*
 * Goes through the shipped content and the game's own source text, and fails where a name leads to
 * nothing. One group of tests loads pictures, sounds, puppets and records through the running
 * game's Resources, and checks that they can be seen, heard or played. Another collects names with
 * Literals, which searches the source files, and with TextsIn, which searches the JSON records,
 * and looks them up among files, animations, translations and glyphs. The constructor has to boot
 * a game first, because Resources and the catalogues belong to it.
 */
using System.Text;
using System.Text.RegularExpressions;
using Brimlow.LocalServices;
using Newtonsoft.Json.Linq;
using Pelmar;

namespace Brimlow.Tests;

/// <summary>Loads all of the content folder, and looks up every name that the code or the data gives.</summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Booting is enough here, as the tests read content and play no round.
    /// </summary>
    readonly Player _player = new Player().Boot();

    static Resources Resources => App.Resources;

    static IEnumerable<Rig> Rigs =>
        Resources.Paths<Rig>("Puppets").Where(path => path.EndsWith("/puppet")).Select(Resources.Load<Rig>);

    /// <summary>
    /// Each record is looked up again by name in the catalogue, so the tests see the goods as the
    /// game does.
    /// </summary>
    static IEnumerable<SupermarketItemSO> Goods =>
        Resources.LoadAll<SupermarketItemSO>(PathUtils.SupermarketItemSO).Select(good => SupermarketItemData.GetItem(good.Name)!);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Every_picture_and_skin_part_has_ink()
    {
        // Paths that end in "/-" stand for an empty part and have no picture to load.
        var parts = Rigs.SelectMany(rig => rig.Skins.Values).SelectMany(skin => skin.Values).Where(path => !path.EndsWith("/-"));
        var pictures = Resources.Paths<Picture>("Sprites").Union(parts).ToDictionary(path => path, Resources.Load<Picture>);

        // Drawing the pictures is independent work and is spread over several threads. The loading
        // is done before, in one thread.
        var blank = pictures.AsParallel().Where(picture => !HasInk(picture.Value)).Select(picture => picture.Key).ToList();

        // The choice of no sprinkles is the one picture meant to be blank. Comparing the whole
        // list also fails if it gains ink.
        Assert.Equal([$"{PathUtils.DecorIMG}{DecorType.Topping2}/{DecorCtrl.NoSprinkles}"], blank);

        static bool HasInk(Picture picture)
        {
            // A quarter of the size is enough to find ink and much quicker to draw.
            using var raster = Raster.Of(picture, 0.25f);
            return raster.Image.PeekPixels().GetPixelSpan().ContainsAnyExcept((byte)0);
        }
    }

    /// <summary>
    /// A sound passes if a single frame is louder than 0.01, so silence at its start or end does no
    /// harm.
    /// </summary>
    [Fact]
    public void Every_sound_can_be_heard() => Assert.All(Resources.Paths<Sound>("Sounds"), path =>
        Assert.Contains(MixerTests.Heard(Resources.Load<Sound>(path).Play(loops: false)), frame => frame.Length() > 0.01f));

    [Fact]
    public void Every_part_that_a_puppet_shows_is_in_a_skin() => Assert.All(Rigs, rig =>
    {
        // A slot may be missing, or may never change its part in an animation. Both count as no
        // keys.
        var keyed = rig.Animations.Values.SelectMany(animation => animation.Slots).SelectMany(slot => slot?.Show ?? []);
        var shown = rig.Slots.Select(slot => slot.Show).Union(keyed.Select(key => key.Part));
        // Null and "-" show nothing and need no skin. Any other part must be a key in at least one
        // skin of the same rig.
        Assert.Empty(shown.Except([null, "-", .. rig.Skins.Values.SelectMany(skin => skin.Keys)]));
    });

    [Fact]
    public void Every_making_item_is_on_offer_with_its_own_pictures() => Assert.All(Enum.GetValues<DecorType>(), type =>
    {
        var items = DecorItemData.GetDecorItemByType(type);
        // Sets are compared, so the order is free, but a record missing from the catalogue or
        // foreign to the folder fails.
        Assert.Equal(Resources.LoadAll<DecorItemSO>(PathUtils.DecorItem + type).ToHashSet(), items.ToHashSet());

        // Records and pictures are paired by position, so one missing file would shift all those after it.
        Assert.All(items, item => Assert.Equal((type, item.Name), (item.ItemType, item.Icon?.Name)));
        // Only these three types are checked for a second picture.
        if (type is DecorType.Topping1 or DecorType.Topping2 or DecorType.Cup)
            Assert.All(items, item => Assert.Equal(item.Name, item.ItemIMG?.Name));
    });

    [Fact]
    public void Every_jelly_can_be_poured_and_every_dish_eaten()
    {
        var view = Kit.Puppet("Mold");
        foreach (var mold in DecorItemData.GetDecorItemByType(DecorType.Mold))
            foreach (var water in DecorItemData.GetDecorItemByType(DecorType.Jellywater))
            {
                // These calls have no assertion of their own. They serve the test by throwing when
                // an animation or picture is missing.
                MakeJellyUtils.SetPourIdle(view, mold, water);
                MakeJellyUtils.SetPour(view, mold, water, onPoured: () => { });
                Resources.Load<Picture>($"{PathUtils.SpoonfulOfFood}jelly-{water.Name}");
                Assert.NotEmpty(MukbangItemData.GetItem(mold, water)!.Steps);
            }

        Assert.All(Goods, good => Assert.NotEmpty(good.Steps));
        // Non and None are left out as they stand for no sound and no emotion.
        Assert.All(Enum.GetValues<SoundType>().Except([SoundType.Non]), type => GameManager.Instance.CharSound.GetEatSound(type));
        Assert.All(Enum.GetValues<EmotionType>().Except([EmotionType.None]), emotion =>
            Assert.NotNull(AfterEatState.GetAnimEmotion(Kit.Puppet("Vude").Rig.AnimationNames, emotion)));
    }

    [Fact]
    public void Every_outfit_and_pet_has_its_skin_animations_and_sound()
    {
        foreach (var outfit in RoomItems("SO/Room/skin")) Kit.Puppet("Vude").SetSkins(ItemDecorManager.SkinName(outfit.id));
        foreach (var pet in RoomItems("SO/Room/pet"))
        {
            // The puppet is created in its idle animation and then plays its trick, so both names
            // are tried.
            Kit.Puppet("Pets", $"idle-{pet.name}").Play($"act-{pet.name}");
            Assert.NotNull(GameManager.Instance.GameSound.GetPetSound(pet.name));
        }
    }

    [Fact]
    public void Every_house_ad_can_be_built()
    {
        Assert.All(Tip.All, tip => FullScreenLayout.Poster(tip));
        // Playing the reaction on the finished layout also checks that the animation named by the
        // skit exists.
        Assert.All(Skit.All, skit => FullScreenLayout.Video(skit).Vude.Play(skit.Reaction));
    }

    [Fact]
    public void Every_record_loads_and_its_paths_lead_somewhere()
    {
        // The start of the game, and the catalogues above, load all the others.
        Resources.Load<GameRewardDataSO>("SO/GameReward-2");
        Resources.Load<DecorItemEmotionSO>("SO/DecorItemEmotion/Topping1");

        var texts = Resources.Paths<JToken>("SO").SelectMany(TextsIn);
        // Only texts that begin with one of the three content folders are taken for paths. They
        // are given without an extension.
        Assert.DoesNotContain(texts, text => Regex.IsMatch(text, "^(SO|Sprites|Sounds)/") && !Exists(text));
    }

    [Fact]
    public void Every_path_and_animation_in_the_code_exists()
    {
        // The second part of each path is the folder directly below Sprites. These names let the
        // search recognise paths that are written without that prefix.
        var pictureFolders = Resources.Paths<Picture>("Sprites").Select(path => path.Split('/')[1]).Distinct();
        // Three forms are gathered: full paths, paths that need "Sprites/" in front, and bare
        // names passed to Sound or GetSound. A name "pop" in such a call becomes
        // Sounds/Effects/pop.
        string[] paths =
        [
            .. Literals(@"(?:SO|Sprites|Sounds)/[\w/-]*\w"),
            .. Literals($@"(?:{string.Join('|', pictureFolders)})/[\w/-]+").Select(path => $"Sprites/{path}"),
            .. Literals(@"[\w-]+", after: @"\b(?:Get)?Sound\(").Select(name => $"Sounds/Effects/{name}"),
        ];
        // A literal may also name a folder, since code can add the file name at run time.
        Assert.DoesNotContain(paths, path => !Exists(path) && !IsFolder(path));

        // The names come from calls that play an animation or create a puppet with one. It is
        // enough if any rig has the name.
        var animations = Literals(@"[\w-]+", after: @"(?:\.Play\(|PlayThenLoop\(.*|Puppet\(""\w+"", )");
        Assert.Empty(animations.Except(Rigs.SelectMany(rig => rig.AnimationNames)));
    }

    [Fact]
    public void Every_text_is_in_every_language_with_the_same_placeholders()
    {
        Assert.Equal(Enum.GetNames<GameLanguage>().Order(), App.Strings.Languages.Order());
        var english = App.Strings.Table("English");
        // The part before the first dot, such as Save in Save.again, marks a literal in the code
        // as a text key.
        var prefixes = english.Keys.Where(key => key.Contains('.')).Select(key => key.Split('.')[0]).Distinct();
        // Keys come from code, labels in the scene, tips, goods, room items and achievement
        // records. Those built from a name have to be put together here just as they are listed.
        string[] named =
        [
            .. Literals($@"(?:{string.Join('|', prefixes)})\.[\w.-]+"),
            .. Literals(@"[\w.]+", after: @"(?:Strings\[|Strings\.Format\(|Kit\.(?:Text|Heading|Button|VideoButton)\()"),
            .. App.Scene.Root.FindAll<TextLocalized>().Select(text => text.LocalizationKey).OfType<string>(),
            .. Tip.All.SelectMany(tip => new[] { tip.TitleKey, tip.TextKey }),
            .. Goods.Select(good => $"Good.{good.Name}"),
            .. Resources.Paths<DataItemDecor>("SO/Room").SelectMany(RoomItems).Select(item => $"D.item.{item.name}"),
            .. TextsIn("SO/Achievements"),
        ];
        Assert.Empty(named.Except(english.Keys));
        // Each language must give the same sorted list as English, so a missing, extra or
        // differently filled text fails.
        Assert.All(App.Strings.Languages, language => Assert.Equal(Shape(english), Shape(App.Strings.Table(language))));

        // An empty text is dropped, so it matches only if it is empty in English too.
        static IEnumerable<string> Shape(IReadOnlyDictionary<string, string> table) =>
            table.Where(text => text.Value != "").Select(text => text.Key + Placeholders(text.Value)).Order();

        // Placeholders are sorted because languages order words differently: "{0} of {1}" and
        // "{1}: {0}" both give "{0}{1}".
        static string Placeholders(string text) => string.Concat(Regex.Matches(text, "{.*?}").Select(hole => hole.Value).Order());
    }

    [Fact]
    public void Every_character_has_a_glyph()
    {
        string[] files =
        [
            .. Resources.Paths<JToken>("Strings"), .. Resources.Paths<JToken>("SO/Audience"),
            nameof(PelmarPopupForceUpdateLanguage), UserData.DefaultFileName,
        ];
        // Matches a whole literal that has at least one character beyond "~". The plain ASCII ones
        // are left out.
        var beyondAscii = Literals(@"[^""\n]*[^\0-~][^""\n]*");
        // Runes keep the two halves of a surrogate pair together, so an emoji is looked up as one
        // character.
        var letters = files.SelectMany(TextsIn).Concat(beyondAscii).SelectMany(text => text.EnumerateRunes());

        // Control characters such as a line break are never drawn and need no glyph.
        Assert.DoesNotContain(letters, letter => !Rune.IsControl(letter) && !Fonts.Has(letter));
    }

    static ItemDecorData[] RoomItems(string category) => Resources.Load<DataItemDecor>(category).dataSkin;

    /// <summary>
    /// The index holds names with their extension, while code and records leave it out, so the
    /// three kinds are tried in turn.
    /// </summary>
    static bool Exists(string path) =>
        new[] { ".svg", ".ogg", ".json" }.Any(kind => Resources.Index.Find(path + kind) is not null);

    /// <summary>
    /// The slash at the end keeps a folder from matching another whose name merely begins the same
    /// way.
    /// </summary>
    static bool IsFolder(string path) => Resources.Index.Paths($"{path}/", extension: "").Any();

    /// <summary>
    /// The search reaches values at any depth, but keeps only strings. Property names are not
    /// values and are not returned.
    /// </summary>
    static IEnumerable<string> TextsIn(string record) => Resources.Load<JToken>(record)
        .SelectTokens("$..*").Where(token => token.Type == JTokenType.String).Select(token => $"{token}");

    /// <summary>The game's string literals of some form. Many are only looked up at a rare moment of play.</summary>
    static HashSet<string> Literals(string form, string after = "")
    {
        // The first ".." takes off the file name, the second Fonts and the third the content
        // folder, so src must lie beside that folder.
        var sources = Path.GetFullPath(Path.Combine(Resources.Index.Find("Fonts/order.json")!.File, "../../../src"));
        // Group 1 is the literal without its quotes. A pattern given as "after" may therefore use
        // only groups of the form (?:...), or it would take that number.
        var found = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), $"{after}\"({form})\""))
            .Select(match => match.Groups[1].Value).ToHashSet();
        // An empty result would let the checks above pass without testing anything, for instance
        // after a method named in a pattern was renamed.
        Assert.NotEmpty(found);
        return found;
    }
}
