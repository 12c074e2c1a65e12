/*
 * Builds the two dialogs that Question puts on screen through its layout delegate. Both come from
 * one builder and differ only in texts, icon, animation and line count.
 */
namespace Brimlow.LocalServices;

/// <summary>The layouts of the questions that a phone's system would ask.</summary>
static class PromptLayout
{
    public static Prompt Consent() => Build("ConsentForm", "Consent", "Icons/shield", "idle", lines: 6);

    public static Prompt Notifications() => Build("NotificationPrompt", "Notify", "Icons/bell", "wave", lines: 3);

    static Prompt Build(string name, string key, string icon, string animation, int lines)
    {
        // Each line of text adds 52 to the height. Six lines give 312, so the panel is 1062 high
        // and the text sits at 475 + 156 = 631.
        var textHeight = lines * 52;
        var no = Kit.Button($"{key}.no", Tone.Plain, width: 350).Named("NoBtn");
        var yes = Kit.Button($"{key}.yes", Tone.Go, width: 350).Named("YesBtn");
        var frame = Kit.Panel("UI/dialog", 880, 750 + textHeight).Sprouting().Holding(
            Kit.Ribbon(Kit.Heading($"{key}.title", size: 58), 680).Top(10),
            Kit.Well(720, 330).Top(280).With(new Mask { CornerRadius = 40 }).Holding(
                Kit.Rays(620).At(180, 0),
                Kit.Puppet("Vude", animation).Scaled(0.52f).Bottom(-95, x: -130),
                Kit.Icon(icon, 200).At(180, 0).Swaying(8, seconds: 0.7f)),
            Kit.Text($"{key}.text", size: 41, width: 720, lines).Top(475 + textHeight / 2f),
            no.Bottom(160, x: -188),
            yes.Bottom(160, x: 188));

        // Both buttons have the same type, so swapping them would still compile but store the
        // opposite answer.
        return new Prompt(new Node(name).Holding(Kit.Blocker(Palette.Dusk), frame), yes, no);
    }
}
