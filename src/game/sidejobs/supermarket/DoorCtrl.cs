namespace Brimlow;

/// <summary>The shop front and its sliding doors, each of which hangs from its own side of the doorway.</summary>
public sealed class DoorCtrl : Component
{
    /// <summary>The part of the slide, at its end, during which the front grows and fades as the player walks in.</summary>
    const float WalkIn = 0.4f;

    public required Node LeftDoor { get; init; }
    public required Node RightDoor { get; init; }
    public required float Time { get; init; }
    public Ease OpenEase { get; init; }
    public Ease CloseEase { get; init; }

    public void OpenDoor(bool playAnim)
    {
        Slide(from: 1, to: -1, playAnim, OpenEase)?.OnDone(Node.Hide);
        if (playAnim) Tween.Value(this, 0, 1, Time * WalkIn, Approach, Ease.InQuad).After(Time * (1 - WalkIn));
    }

    public void CloseDoor(bool playAnim) => Slide(from: -1, to: 1, playAnim, CloseEase);

    Tween? Slide(float from, float to, bool playAnim, Ease ease)
    {
        this.Show();
        this.CancelTweens();
        Approach(0);
        Place(playAnim ? from : to);
        return playAnim ? Tween.Value(this, from, to, Time, Place, ease) : null;
    }

    /// <param name="inwards">1 is shut and -1 is open.</param>
    void Place(float inwards) => (LeftDoor.X, RightDoor.X) = (inwards * LeftDoor.Width / 2, -inwards * RightDoor.Width / 2);

    void Approach(float t) => (Node.Scale, Node.Require<Group>().Alpha) = (new Vector2(1 + 0.6f * t), 1 - t);
}
