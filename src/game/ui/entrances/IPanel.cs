namespace Brimlow;

/// <summary>A full screen.</summary>
public interface IPanel
{
    /// <summary>Activates the panel and plays its entry.</summary>
    void ShowIntro(Action? onCompleted = null);

    void ShowOuttro(Action? onCompleted = null);
}

/// <summary>Plays an element's entry.</summary>
public interface IIntro
{
    float IntroDuration { get; }

    void ShowIntro(Action? callbackOnComplete);
}

/// <summary>Plays an element's exit.</summary>
public interface IOuttro
{
    float OuttroDuration { get; }

    void ShowOuttro(Action? callbackOnComplete);
}
