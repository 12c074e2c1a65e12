using KV;

namespace Brimlow;

/// <summary>Drives the streamer's states, and knows for them what the player holds and how near the mouth it is.</summary>
public sealed class StateMachine() : StateDriver(IdleState)
{
    public const string IdleState = "idle";
    public const string EatingState = "eating";
    public const string BeforeEatState = "before-eat";
    public const string AfterEatState = "after-eat";
    public const string SelfieState = "selfie";
    public const string StunState = "stun";
    public const string Hungry = "hungry";
    public const string Hungry1 = "hungry1";

    bool _isPressed;

    /// <summary>Within this distance of the tool the mouth opens.</summary>
    public required float DistanceBeforeEat { get; init; }

    /// <summary>Within this distance it bites.</summary>
    public required float DistanceEating { get; init; }

    /// <summary>The item last pressed.</summary>
    public ItemMukbang? MukbangItem { get; set; }

    /// <summary>Whether it is still held. One that is eaten up or gone is not.</summary>
    public bool IsSelectItem => _isPressed && MukbangItem is { IsDone: false, IsDestroyed: false };

    /// <summary>From the tool to the mouth; infinite when there is no tool any more.</summary>
    public float Distance() => MukbangItem?.Tool.Node is { IsActiveInTree: true } tool
        ? Vector2.Distance(tool.WorldPosition, Node.Require<CharacterCtrl>().mPoint.WorldPosition)
        : float.PositiveInfinity;

    public bool IsHeldWithin(float distance) => IsSelectItem && Distance() <= distance;

    protected override void OnEnable()
    {
        (MukbangItem, _isPressed) = (null, false);
        Observer.Instance.AddObserver(ObserverTopic.OnSelectItem, OnSelectItem);
        Observer.Instance.AddObserver(ObserverTopic.OnDropItem, OnDropItem);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Observer.Instance.RemoveObserver(ObserverTopic.OnSelectItem, OnSelectItem);
        Observer.Instance.RemoveObserver(ObserverTopic.OnDropItem, OnDropItem);
    }

    // The pay machine's goods use the same topic.
    void OnSelectItem(object? data)
    {
        if (data is ItemMukbang item) (MukbangItem, _isPressed) = (item, true);
    }

    void OnDropItem(object? data) => _isPressed = false;
}
