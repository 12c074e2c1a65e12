[assembly: SettingsSection("Consent", typeof(Brimlow.LocalServices.ConsentSettings))]

namespace Brimlow.LocalServices;

/// <summary>The "Consent" section of the settings.</summary>
sealed class ConsentSettings
{
    public bool Required { get; init; }

    /// <summary>Makes the consent service unreachable, to try the game that way.</summary>
    public bool Fails { get; init; }
}

/// <summary>Shows the consent form where it is required, until it has been answered once.</summary>
sealed class LocalConsent(ConsentSettings settings) : IConsentService
{
    readonly Question _question = new("CONSENT_ANSWER", PromptLayout.Consent);
    bool _isRequired = settings.Required;

    public bool CanRequestAds => !_isRequired || _question.Answer == true;
    public bool IsRefused => _isRequired && _question.Answer == false;

    public void Update(ConsentRequest request, Action<string?> onDone)
    {
        _isRequired |= request.Debug is not null;
        App.Post(() => onDone(settings.Fails ? "The consent service cannot be reached." : null));
    }

    public void ShowFormIfRequired(Action<string?> onDismissed)
    {
        if (_isRequired) _question.AskOnce(() => onDismissed(null));
        else onDismissed(null);
    }
}
