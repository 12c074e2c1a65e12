namespace Brimlow;

public enum JellyStep { Color, Mold }

/// <summary>The names of the mold's skins for a set of choices, with a default for those not made.</summary>
public static class Jelly
{
    public static string GetMold(IReadOnlyDictionary<JellyStep, string> jellySteps) =>
        jellySteps.TryGetValue(JellyStep.Mold, out var mold) ? MakeJellyUtils.EmptySkin(mold) : Default("mold", "mold1/mold1");

    public static string GetSkin(IReadOnlyDictionary<JellyStep, string> jellySteps) =>
        jellySteps.TryGetValue(JellyStep.Mold, out var mold) && jellySteps.TryGetValue(JellyStep.Color, out var color)
            ? MakeJellyUtils.FilledSkin(mold, color)
            : Default("skin", "mold1/mold1-red");

    static string Default(string what, string skin)
    {
        App.Log.Warning($"return default jelly {what}");
        return skin;
    }
}
