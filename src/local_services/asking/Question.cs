namespace Brimlow.LocalServices;

sealed record Prompt(Node Node, Button YesBtn, Button NoBtn);

/// <summary>A yes-or-no question whose answer is kept under a preference key.</summary>
sealed class Question(string key, Func<Prompt> layout)
{
    bool _isBeingAsked;

    public bool? Answer => App.Prefs.Has(key) ? App.Prefs.GetInt(key) == 1 : null;

    /// <summary>Calls back as soon as there is an answer, which may be at once.</summary>
    public void AskOnce(Action? then = null)
    {
        if (Answer is not null) then?.Invoke();
        if (Answer is not null || _isBeingAsked) return;

        _isBeingAsked = true;
        var prompt = layout();
        prompt.YesBtn.Clicked += () => Keep(1);
        prompt.NoBtn.Clicked += () => Keep(0);
        TopLayer.Current.TakeOver(prompt.Node);

        void Keep(int answer)
        {
            App.Prefs.Set(key, answer);
            App.Prefs.Save();
            TopLayer.Current.GiveBack(prompt.Node, () => then?.Invoke());
        }
    }
}
