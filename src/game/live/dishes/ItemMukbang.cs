using KV;

namespace Brimlow;

/// <summary>Something on the table that the player carries to the streamer, a bite at a time.</summary>
public class ItemMukbang : Component, IPressHandler, IDragHandler
{
    public event Action<ItemMukbang>? onDone;

    /// <summary>Shared by every item: while it is set, none can be picked.</summary>
    public static bool BlockPick { get => App.State<Picking>().IsBlocked; set => App.State<Picking>().IsBlocked = value; }

    /// <summary>The picture of the dish, which is also what the pointer presses.</summary>
    public required Image Icon { get; init; }

    /// <summary>What follows the pointer. Its pivot is the point that has to reach the mouth.</summary>
    public required Image Tool { get; init; }

    /// <summary>How far above the pointer the tool is held, in screen heights. A mouse hides little, so it is not far.</summary>
    public float HeightOffset { get; init; } = 0.015f;

    public float ScaleTime { get; init; } = 0.1f;
    public int CurStep { get; protected set; }
    public Vector2 Offset => new(0, HeightOffset * App.Screen.Size.Y);

    public virtual bool IsDone
    {
        get;
        set
        {
            field = value;
            Icon.IsTarget = !value;
            if (!value) return;
            onDone?.Invoke(this);
            HideTool();
        }
    }

    /// <summary>The streamer's animation for a bite of this, played when the puppet has one of that name.</summary>
    public virtual string? BiteAnimation => null;

    public virtual EmotionType GetEmotion() => EmotionType.None;

    public virtual void OnPointerDown(Pointer pointer)
    {
        if (IsDone) return;
        ShowTool();
        Node.Parent?.BringToFront();
        FollowPointer();
        Post(ObserverTopic.OnSelectItem);
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (IsDone || !CanDrag()) return;
        FollowPointer();
        Post(ObserverTopic.OnMovedItem);
    }

    public virtual void OnPointerUp(Pointer pointer)
    {
        if (IsDone) return;
        HideTool();
        Post(ObserverTopic.OnDropItem);
    }

    public virtual void ShowTool()
    {
        Tool.CancelTweens();
        Tool.Scaled(0).Show();
        Tool.ScaleTo(1, ScaleTime);
    }

    public virtual void HideTool()
    {
        if (!Tool.Node.Active) return;
        Tool.CancelTweens();
        Tool.ScaleTo(0, ScaleTime).OnDone(() =>
        {
            Tool.Node.LocalPosition = Vector2.Zero;
            Tool.Hide();
        });
    }

    /// <summary>Takes one bite.</summary>
    public virtual void Consume() { }

    /// <summary>Told true just after each <see cref="Consume"/>, and false when the streamer has swallowed that bite.</summary>
    public virtual void OnChewing(bool chewing) { }

    public virtual bool CanPick() => !BlockPick;

    public virtual bool CanDrag() => true;

    protected static void PlayEatSound(SoundType type) =>
        AudioManager.Instance.PlaySoundEffect(GameManager.Instance.CharSound.GetEatSound(type));

    protected void FollowPointer() => Tool.Node.WorldPosition = ScreenUtils.GetTouchPosition(Offset);

    protected void Post(string topic) => Observer.Instance.NotifyWithData(topic, this);

    /// <summary>Shows a picture as the tool, at its native size and on its own pivot.</summary>
    protected void SetTool(Picture? picture)
    {
        Tool.SetNative(picture);
        if (picture is not null) ImageUtils.PivotBySprite(Tool);
    }

    sealed class Picking
    {
        public bool IsBlocked;
    }
}
