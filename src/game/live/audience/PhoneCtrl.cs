namespace Brimlow;

/// <summary>The phone that rings when a viewer sends something.</summary>
public sealed class PhoneCtrl : Component
{
    const int Shakes = 6;

    public required Node PhoneIcon { get; init; }

    /// <summary>The picture of a notice waiting.</summary>
    public required Image NotiIcon { get; init; }

    /// <summary>The picture of it ringing.</summary>
    public required Image VibrantIcon { get; init; }

    public float TimePerVibrant { get; init; } = 0.05f;

    /// <summary>In degrees.</summary>
    public float Amplitude { get; init; } = 8;

    public void PlayNotice(Action? callOnDone)
    {
        SetRinging(true);
        AudioManager.Instance.PlayVibrate();
        PhoneIcon.RotateTo(-Amplitude, TimePerVibrant).PingPong(Shakes).OnDone(callOnDone).OnDone(() => SetRinging(false));
    }

    /// <summary>Plays backwards the tween by which it appeared, if it has one.</summary>
    public void HidePhone() => Node.Get<TransformTweenAnim>()?.Revert();

    protected override void OnDisable()
    {
        this.CancelTweens();
        PhoneIcon.CancelTweens();
    }

    void SetRinging(bool ringing)
    {
        PhoneIcon.Rotation = ringing ? Amplitude : 0;
        VibrantIcon.Show(ringing);
        NotiIcon.Show(!ringing);
    }
}
