/*
 * Builds the two title popups and hands each the nodes it fills in later. Announcement makes the
 * AchievementPanel, which also owns the loaded table of titles that the list reads. List makes an
 * AchievementPopup with an empty column and a function that produces its lines.
 */
namespace Brimlow;

/// <summary>The layouts of a new title's announcement and of the list of titles.</summary>
static class TitlesLayout
{
    public static Node Announcement()
    {
        var (medal, content) = (Kit.Icon(null, 480), Kit.Value(size: 50, width: 740, lines: 3).Named("ContentTxt"));
        // ShowPanel wraps the title in a color tag, which needs tags switched on here.
        content.HasTags = true;
        var popup = new AchievementPanel
        {
            ContentTxt = content,
            Medal = medal,
            TitleColor = "#F2385F",
            Achievements = App.Resources.Load<SortedList<int, string>>("SO/Achievements"),
            PopupSound = Kit.Sound("prize"),
        };

        return HomeDialogs.Celebration(popup, "A.new", medal, Kit.Card(840, 260).Holding(content.At(0, 5)));
    }

    public static Node List()
    {
        var holder = Kit.Column(spacing: 12);
        // The row number is read as each line is made. AchievementPopup adds a line to the holder
        // before asking for the next, so the rows count 0, 1, 2 and the lines sprout after 0.1,
        // 0.14 and 0.18 seconds, from the top down.
        var popup = new AchievementPopup { AchieLineTemplate = () => Line(holder.Children.Count), Holder = holder };

        return Kit.Dialog(popup, "A.title", width: 920, height: 1440, body: [holder.At(0, -8)]);
    }

    static AchieLine Line(int row)
    {
        var (bg, icon) = (Kit.Panel("UI/tile-plain", 780, 162), Kit.EmptyImage("State"));
        // AchieLine.SetState requires this GrayscaleImage on the medal's node.
        var medal = Kit.Icon(null, 132).With(new GrayscaleImage());
        var content = Kit.Value(size: 44, width: 480).Aligned(Align.Left);
        var require = Kit.Value(size: 32, width: 480).Aligned(Align.Left).Named("RequireTxt");

        bg.Sprouting(delay: 0.1f + 0.04f * row).Holding(
            medal.Left(95, 6),
            Kit.Column(spacing: 2, content, require).At(30, 6),
            icon.Scaled(0.75f).Right(72, 6).Swaying());
        return bg.Node.Add(new AchieLine
        {
            Bg = bg,
            Icon = icon,
            Medal = medal,
            Content = content,
            RequireTxt = require,
            Looks = new Dictionary<AchieState, (Picture, Picture)>
            {
                [AchieState.On] = (Kit.Sprite("UI/tile-plain"), Kit.Sprite("UI/check")),
                [AchieState.Off] = (Kit.Sprite("UI/tile-off"), Kit.Sprite("UI/lock")),
                [AchieState.Pick] = (Kit.Sprite("UI/tile-gold"), Kit.Sprite("Icons/trophy")),
            },
        });
    }
}
