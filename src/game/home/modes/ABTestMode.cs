namespace Brimlow;

/// <summary>Dresses the start and sub-mode buttons for whichever of the jelly stream and the supermarket comes first.</summary>
public sealed class ABTestMode : Component
{
    bool? _dressedFor;

    public required UnlockModeCtrl UnlockMode { get; init; }
    public required Button StartBtn { get; init; }

    /// <summary>The picture on the sub-mode button, which is one of the next two.</summary>
    public required Image ModeIcon { get; init; }

    public required Picture Spmk { get; init; }
    public required Picture Jelly { get; init; }

    /// <summary>The texts for when the supermarket is the sub mode.</summary>
    public required IReadOnlyList<Label> SpmkTxts { get; init; }

    /// <summary>The texts for when the jelly stream is the sub mode.</summary>
    public required IReadOnlyList<Label> JellyTxts { get; init; }

    public IReadOnlyList<ABTestImageByLanguage> Images { get; init; } = [];

    public bool InitABTest()
    {
        Dress(ABTestManager.GO_MAKE_JELLY_FIRST);
        StartBtn.Clicked += Start;
        return true;
    }

    // A slow fetch can turn the switch after loading, and the buttons must say where they lead.
    protected override void OnFrame()
    {
        if (_dressedFor is { } jellyFirst && jellyFirst != ABTestManager.GO_MAKE_JELLY_FIRST) Dress(!jellyFirst);
    }

    void Dress(bool jellyFirst)
    {
        _dressedFor = jellyFirst;
        ModeIcon.Picture = jellyFirst ? Spmk : Jelly;
        foreach (var text in SpmkTxts) text.Show(jellyFirst);
        foreach (var text in JellyTxts) text.Show(!jellyFirst);
        foreach (var image in Images) image.AB_Value = jellyFirst;

        UnlockMode.SubModeUnlockBtn.ReloadGrayImage();
        UnlockMode.SubModeUnlockBtn.IsLock = LevelUtils.GetUserLevel() < UnlockMode.SupermarketRequireLv;
    }

    static void Start()
    {
        HomeActions.BeginRun();
        HomeActions.LogClick("lowbrim");
        HomeActions.OpenMainMode();
    }
}

/// <summary>Shows the one of two nodes that speaks of the sub mode.</summary>
public sealed class SubModeVariant : Component
{
    public required Node Spmk { get; init; }
    public required Node Jelly { get; init; }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        Spmk.Show(ABTestManager.GO_MAKE_JELLY_FIRST);
        Jelly.Show(!ABTestManager.GO_MAKE_JELLY_FIRST);
    }
}
