/*
 * Shows one title with its medal, follower requirement and state. AchievementPopup fills the line
 * once through SetAchie and later calls only SetState, which takes the background and icon from
 * Looks and greys the medal of an unreached title. Looks therefore needs an entry for each
 * AchieState.
 */
using KV;

namespace Brimlow;

/// <summary>Reached, not reached yet, or the title that the player bears.</summary>
public enum AchieState { On, Off, Pick }

/// <summary>One line of the list of titles.</summary>
public sealed class AchieLine : Localized
{
    public required Image Bg { get; init; }
    public required Image Icon { get; init; }

    /// <summary>Has a <see cref="GrayscaleImage"/> on its node.</summary>
    public required Image Medal { get; init; }

    public required Label Content { get; init; }
    public required Label RequireTxt { get; init; }
    public required IReadOnlyDictionary<AchieState, (Picture Bg, Picture Icon)> Looks { get; init; }

    public string AchieName { get; private set; } = "";
    public int RequireFl { get; private set; }
    public AchieState State { get; private set; }

    public void SetAchie(string achie, int requireFl, AchieState state)
    {
        (AchieName, RequireFl) = (achie, requireFl);
        Medal.Picture = UIManager.Instance.Achievement.MedalOf(achie);
        // A title that takes 0 followers has nothing to require, so its second line is hidden.
        RequireTxt.Show(requireFl > 0);
        Localize();
        SetState(state);
    }

    public void SetState(AchieState state)
    {
        State = state;
        Bg.Picture = Looks[state].Bg;
        Icon.SetNative(Looks[state].Icon);
        Medal.Node.Require<GrayscaleImage>().SetState(grey: state == AchieState.Off);
    }

    public override void Localize()
    {
        // Before SetAchie has run there is no key to look up, so the texts are left alone.
        if (AchieName == "") return;
        Content.Text = App.Strings[AchieName];
        RequireTxt.Text = App.Strings["A.reachAchie"].Replace("<>", Utils.IntToString(RequireFl));
    }
}
