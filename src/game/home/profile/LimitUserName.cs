using System.Globalization;
using System.Text.RegularExpressions;

namespace Brimlow;

/// <summary>Starts every word in the field on its node with a capital, and refuses a name that is too short.</summary>
public sealed partial class LimitUserName : Component
{
    string _currentName = "";

    public required int MinCharacters { get; init; }

    TextField InputField => Node.Require<TextField>();

    [GeneratedRegex(@"\b\w")]
    private static partial Regex Initial { get; }

    public bool Accepts(string name) => new StringInfo(name.Trim()).LengthInTextElements >= MinCharacters;

    protected override void OnFirstFrame()
    {
        InputField.Selected += Remember;
        InputField.Changed += text => InputField.Amend(Initial.Replace(text, letter => letter.Value.ToUpperInvariant()));
        InputField.Submitted += Check;
    }

    // The field may have been left, and entered again, halfway through a name.
    void Remember()
    {
        if (Accepts(InputField.Text)) _currentName = InputField.Text;
    }

    void Check(string name)
    {
        if (Accepts(name)) return;
        App.Log.Info("Min");
        InputField.Text = _currentName;
        AudioManager.Instance.PlaySoundEffect(Kit.Sound("wrong"));
        UIManager.Instance.Notify.Show(App.Strings.Format("Set.tooShort", MinCharacters));
    }
}
