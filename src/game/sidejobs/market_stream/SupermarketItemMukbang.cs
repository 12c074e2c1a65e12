namespace Brimlow;

/// <summary>What is carried to the mouth: loaded cutlery, the drink, a piece of the good, or the good itself.</summary>
public enum ToolCase { ToolSpoon, Drink, Spoon, Nothing }

/// <summary>A place on the stream's table and its good, whose step counts down from the box to what is left.</summary>
public sealed class SupermarketItemMukbang : ItemMukbang
{
    bool _isOpen;
    bool _isCarried;

    /// <summary>How long empty cutlery stays after a bite.</summary>
    public float DelayHideTool { get; init; } = 1;
    public float TimeOpen { get; init; } = 0.5f;
    public required Vector2 MinSize { get; init; }
    public required Vector2 MaxSize { get; init; }
    public SupermarketItemSO Item { get; private set; } = null!;
    public ToolCase ToolCase { get; private set; }
    public override string BiteAnimation => Item.Name;

    bool IsSealed => Item.HasBox() && !_isOpen;
    SpringCtrl Spring => Icon.Node.Require<SpringCtrl>();

    public static ToolCase GetItemCase(SupermarketItemSO item) => item switch
    {
        _ when SupermarketItemData.IsDrinkItem(item) => ToolCase.Drink,
        { SpoonfulOfFood: null } => ToolCase.Nothing,
        { Tool: null } => ToolCase.Spoon,
        _ => ToolCase.ToolSpoon,
    };

    /// <summary>The scale that brings a size within bounds, keeping its shape. Where both cannot hold, the height wins.</summary>
    public static float FitScale(Vector2 size, Vector2 min, Vector2 max) =>
        Math.Clamp(size.Y * Math.Clamp(size.X, min.X, max.X) / size.X, min.Y, max.Y) / size.Y;

    public bool Init(SupermarketItemSO item)
    {
        this.Show();
        (Item, ToolCase, CurStep) = (item, GetItemCase(item), item.Steps.Count - 1);
        IsDone = _isOpen = false;
        HandleIconAt(CurStep, active: true);
        Tool.Hide();
        Icon.Scaled(Spring.DefaultScale = FitScale(Icon.Node.Size, MinSize, MaxSize));
        return true;
    }

    public override EmotionType GetEmotion() => Item.Emotion;

    public override bool CanPick() => base.CanPick() && !IsDone;

    public override bool CanDrag() => Tool.Node.Active && !IsDone;

    public override void OnPointerDown(Pointer pointer)
    {
        if (!CanPick()) return;
        BlockPick = true;
        if (IsSealed) OpenItem();
        else PickUp();
    }

    public override void OnPointerUp(Pointer pointer)
    {
        if (IsDone) return;
        BlockPick = _isCarried = false;
        if (IsSealed)
        {
            _isOpen = true;
            return;
        }

        HandleIconAt(CurStep, active: true);
        Spring.PlaySpring();
        base.OnPointerUp(pointer);
    }

    public override void Consume()
    {
        if (IsDone) return;
        PlayEatSound(Item.EatSound);
        CurStep--;
        if (CurStep >= (Item.HasLastFrame() ? 1 : 0))
        {
            HandleIconAt(CurStep, active: false);
            HandleTool(eaten: true);
            return;
        }

        HandleIconAt(CurStep, active: true);
        Spring.PlaySpring();
        IsDone = true;
        BlockPick = _isCarried = false;
    }

    // A drink is in the hand or on the table, never both.
    public override void OnChewing(bool chewing)
    {
        if (ToolCase == ToolCase.Drink) Icon.Enabled = !_isCarried && CurStep >= 0;
    }

    /// <param name="active">False while the good is held: one that is carried whole then leaves its place bare.</param>
    public void HandleIconAt(int index, bool active)
    {
        var picture = Item.Steps.ElementAtOrDefault(index);
        Icon.Enabled = picture is not null && (active || ToolCase != ToolCase.Nothing);
        if (picture is not null) Icon.SetNative(picture);
    }

    public void HandleTool(bool eaten)
    {
        if (ToolCase is ToolCase.Drink or ToolCase.Nothing) SetTool(Item.Steps[CurStep]);
        else if (!eaten) SetTool(Item.SpoonfulOfFood);
        else if (ToolCase == ToolCase.Spoon) HideTool();
        else
        {
            SetTool(Item.Tool);
            Tool.Delay(DelayHideTool, HideTool);
        }
    }

    public void OpenItem()
    {
        Icon.IsTarget = false;
        CurStep--;
        UIManager.Instance.TouchScreen.SkipThisTime = true;
        AudioManager.Instance.PlaySoundEffect(GameManager.Instance.GameSound.GetSound("tear"));
        Spring.PlaySpring();
        Icon.Delay(TimeOpen, () =>
        {
            Icon.IsTarget = true;
            HandleIconAt(CurStep, active: true);
            Spring.PlaySpring();
        });
    }

    void PickUp()
    {
        _isCarried = true;
        FollowPointer();
        ShowTool();
        HandleTool(eaten: false);
        if (ToolCase == ToolCase.Drink) Icon.Enabled = false;
        else HandleIconAt(CurStep - 1, active: false);
        Post(ObserverTopic.OnSelectItem);
    }
}
