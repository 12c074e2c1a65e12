namespace Brimlow;

/// <summary>A jelly on its plate, with a spoon that rests beside it between bites.</summary>
public class JellyMukbang : ItemMukbang
{
    /// <summary>The second bite takes the crown that the topping sits on.</summary>
    const int BitesUnderTopping = 2;

    readonly Dictionary<DecorType, DecorItemSO> _decorItems = [];
    bool _isHeld;

    /// <summary>The layers of the plate and the two toppings.</summary>
    public required IReadOnlyDictionary<DecorType, Image> Slots { get; init; }

    public required SpringCtrl Wobble { get; init; }
    public required Picture Spoon { get; init; }
    public required Sound ScoopSound { get; init; }

    /// <summary>The spoon's scale while it lies on the plate.</summary>
    public float RestScale { get; init; } = 1;

    public MukbangItemSO Item { get; private set; } = new();
    public List<DecorItemSO> DecorItems => [.. _decorItems.Values];

    Picture Spoonful => _decorItems.TryGetValue(DecorType.Jellywater, out var water)
        ? App.Resources.Load<Picture>($"{PathUtils.SpoonfulOfFood}jelly-{water.Name}")
        : Spoon;

    public virtual bool Init(MukbangItemSO item, List<DecorItemSO>? decorItems)
    {
        (Item, CurStep, IsDone) = (item, 0, false);
        SetIconAtStep(0);
        return SetDecorItems(decorItems);
    }

    public bool SetDecorItems(List<DecorItemSO>? items)
    {
        items?.ForEach(AddDecor);
        return true;
    }

    public void AddDecor(DecorItemSO item)
    {
        _decorItems[item.ItemType] = item;
        ReloadItem();
    }

    public override EmotionType GetEmotion() => Item.Emotion;

    public override void ShowTool()
    {
        _isHeld = true;
        Scoop(fromScale: 0);
    }

    public override void HideTool()
    {
        _isHeld = false;
        Tool.CancelTweens();
        Tool.ScaleTo(0, ScaleTime).OnDone(() =>
        {
            SetTool(Spoon);
            Tool.Node.Position = Vector2.Zero;
            Tool.ScaleTo(RestScale, ScaleTime / 2);
        });
    }

    public override void Consume()
    {
        if (IsDone) return;
        CurStep++;
        PlayEatSound(SoundType.Jelly);
        SetTool(Spoon);
        Wobble.PlaySpring();
        NextToStep(CurStep);
    }

    /// <summary>A spoon that is still held fills itself for the next bite.</summary>
    public override void OnChewing(bool chewing)
    {
        if (!chewing && _isHeld && Tool.Picture == Spoon) Scoop(fromScale: 0.7f);
    }

    void Scoop(float fromScale)
    {
        Tool.CancelTweens();
        SetTool(Spoonful);
        Tool.Scaled(fromScale).ScaleTo(1, ScaleTime, Ease.OutBack);
        Wobble.PlaySpring();
        AudioManager.Instance.PlaySoundEffect(ScoopSound);
    }

    void NextToStep(int step)
    {
        ReloadItem();
        SetIconAtStep(step);
        if (step < Item.Steps.Count) return;
        IsDone = true;
        Post(ObserverTopic.OnDropItem);
        Tool.Node.Destroy();
    }

    void SetIconAtStep(int step)
    {
        Icon.Show(step < Item.Steps.Count);
        if (step < Item.Steps.Count) Icon.SetNative(Item.Steps[^(step + 1)]);
    }

    void ReloadItem()
    {
        foreach (var (type, slot) in Slots)
        {
            var picture = _decorItems.TryGetValue(type, out var item) ? PictureOf(item) : null;
            slot.Show(picture is not null);
            slot.SetNative(picture);
            if (picture is not null && type == DecorType.Topping1) ImageUtils.PivotBySprite(slot);
        }
    }

    Picture? PictureOf(DecorItemSO item) => item.ItemType switch
    {
        DecorType.Plate => item.Icon,
        DecorType.Topping1 when CurStep < BitesUnderTopping => item.ItemIMG,

        // Sprinkles are eaten away with the jelly, or they would hang in the air.
        DecorType.Topping2 when item.Name != DecorCtrl.NoSprinkles =>
            App.Resources.Find<Picture>($"Sprites/Items/Sprinkles/{item.Name}_{CurStep + 1}") ?? item.ItemIMG,
        _ => null,
    };
}
