namespace Brimlow;

/// <summary>Turns a mold and a jelly water into their dish, and into the skins and animations of the mold puppet.</summary>
public static class MakeJellyUtils
{
    const float PourSpeed = 0.5f;

    public static MukbangItemSO? GetMukbangJellyItem(DecorItemSO mold, DecorItemSO color) => MukbangItemData.GetItem(mold, color);

    public static string EmptySkin(string mold) => $"{mold}/{mold}";

    public static string FilledSkin(string mold, string color) => $"{mold}/{mold}-{color}";

    /// <summary>The empty mold with the jug of a flavour over it.</summary>
    public static string[] IdleSkins(string mold, string color) => [EmptySkin(mold), $"juice/juice-{color}"];

    /// <summary>The mold being filled with a flavour.</summary>
    public static string[] PouringSkins(string mold, string color) =>
        [EmptySkin(mold), $"color/{color}", FilledSkin(mold, color)];

    /// <summary>The skins of every flavour's jug over a mold, and of its pouring.</summary>
    public static IEnumerable<string> FlavourSkins(string mold) =>
        DecorItemData.GetDecorItemByType(DecorType.Jellywater)
            .SelectMany(water => IdleSkins(mold, water.Name).Concat(PouringSkins(mold, water.Name)));

    /// <summary>Swings the jug in over the empty mold.</summary>
    public static void SetPourIdle(Puppet view, DecorItemSO mold, DecorItemSO color)
    {
        view.SetSkins(IdleSkins(mold.Name, color.Name));
        view.Play("close");
    }

    /// <summary>Pours; without a callback only the skins change.</summary>
    public static void SetPour(Puppet view, DecorItemSO mold, DecorItemSO color, Action? onPoured)
    {
        view.SetSkins(PouringSkins(mold.Name, color.Name));
        if (onPoured is null) return;

        view.TimeScale = PourSpeed;
        view.Play(mold.Name, onComplete: () =>
        {
            view.TimeScale = 1;
            onPoured();
        });
    }

    /// <summary>No colour has an animation of its own.</summary>
    public static List<string>? GetColorAnim(List<DecorItemSO> items) => null;

    /// <summary>Plays an animation once, and then loops another.</summary>
    public static void PlayThenLoop(this Puppet view, string once, string loop) =>
        view.Play(once, onComplete: () => view.Play(loop, loop: true));
}
