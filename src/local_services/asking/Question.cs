namespace Brimlow.LocalServices;

sealed record Prompt(Node Node, Button YesBtn, Button NoBtn);

/// <summary>A yes-or-no question whose answer is kept under a preference key.</summary>
sealed class Question(string key, Func<Prompt> layout)
{
    /// <summary>A click that was meant for the game must not answer a question that is never asked again.</summary>
    const float SettleSeconds = 0.4f;

    bool _isBeingAsked;

    public bool? Answer => App.Prefs.Has(key) ? App.Prefs.GetInt(key) == 1 : null;

    /// <summary>Calls back as soon as there is an answer, which may be at once.</summary>
    public void AskOnce(Action? then = null)
    {
        if (Answer is not null) then?.Invoke();
        if (Answer is not null || _isBeingAsked) return;

        _isBeingAsked = true;
        var prompt = layout();
        TopLayer.Current.TakeOver(prompt.Node);
        Offer(prompt.YesBtn, answer: 1);
        Offer(prompt.NoBtn, answer: 0);

        void Offer(Button button, int answer)
        {
            button.Hold(this);
            prompt.Node.Delay(SettleSeconds, () => button.Release(this));
            button.Clicked += () => Keep(answer);
        }

        void Keep(int answer)
        {
            App.Prefs.Set(key, answer);
            App.Prefs.Save();
            TopLayer.Current.GiveBack(prompt.Node, () => then?.Invoke());
        }
    }
}
