namespace Brimlow;

/// <summary>A gelato in its cup. Pressing it lifts one spoonful out, and letting go uneaten puts that back.</summary>
public sealed class GelatoMukbang : ItemMukbang
{
    /// <summary>In the order in which the spoonfuls' pictures name them.</summary>
    static readonly string[] Colors = ["pink", "yellow", "green", "brown", "blue", "purple"];

    Picture? _spoonOfFood;

    /// <summary>The gelato after no bite, one bite, and so on.</summary>
    public required IReadOnlyList<GelatoBite> Steps { get; init; }

    public required GelatoDecorItem EmptyCup { get; init; }
    public required SpringCtrl Wobble { get; init; }
    public required Picture Spoon { get; init; }
    public required Sound ScoopSound { get; init; }

    /// <summary>How long the empty spoon stays after a bite.</summary>
    public float DelayHideTool { get; init; } = 1;

    public static Picture? GetMaskByCup(string? cupName) => App.Resources.Find<Picture>($"Sprites/{cupName}");

    public static Picture? GetSpoonOfFood(IEnumerable<string> colors) =>
        App.Resources.Find<Picture>(PathUtils.SpoonfulOfFood + string.Join('-', Colors.Intersect(colors)));

    public bool Init(List<DecorItemSO> decorItems)
    {
        (CurStep, IsDone) = (0, false);
        var cup = decorItems.Find(item => item.ItemType == DecorType.Cup);
        var scoops = decorItems.FindAll(item => item.ItemType == DecorType.Icecream);
        foreach (var step in Steps) step.Compose(cup, scoops, decorItems.Find(item => item.ItemType == DecorType.GelatoTopping));
        if (cup is not null) EmptyCup.ShowCup(cup);

        // The mask is never seen: it is the shape that the pointer can press.
        Icon.Picture = GetMaskByCup(cup?.Name);
        _spoonOfFood = GetSpoonOfFood(scoops.Select(scoop => scoop.Name.Replace("ice-", ""))) ?? Spoon;
        SetIconAtStep(0);
        Tool.Hide();
        return true;
    }

    public override EmotionType GetEmotion() => EmotionType.Coldface;

    public override bool CanDrag() => Tool.Node.Active && !IsDone;

    public override void OnPointerDown(Pointer pointer)
    {
        if (IsDone) return;
        SetTool(_spoonOfFood);
        SetIconAtStep(CurStep + 1);
        Wobble.PlaySpring();
        AudioManager.Instance.PlaySoundEffect(ScoopSound);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(Pointer pointer)
    {
        if (IsDone) return;
        SetTool(Spoon);
        SetIconAtStep(CurStep);
        base.OnPointerUp(pointer);
    }

    public override void Consume()
    {
        if (IsDone) return;
        SetTool(Spoon);
        Tool.Delay(DelayHideTool, PutSpoonAway);
        PlayEatSound(SoundType.Bingsu);
        SetIconAtStep(++CurStep);
        if (CurStep < Steps.Count) return;
        IsDone = true;
        Post(ObserverTopic.OnDropItem);
        Tool.Hide();
    }

    // With the spoon gone nothing is held, even if the button still is, and the streamer can show how it tasted.
    void PutSpoonAway()
    {
        HideTool();
        Post(ObserverTopic.OnDropItem);
    }

    void SetIconAtStep(int step)
    {
        foreach (var (index, bite) in Steps.Index()) bite.Picture.Show(index == step);
        EmptyCup.Show(step >= Steps.Count);
    }
}
