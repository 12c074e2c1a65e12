namespace Brimlow;

/// <summary>A screen that runs the steps on its own node, in their order, and hands the dessert on.</summary>
public abstract class MakePanel : AnimatedPanel
{
    IMakeItemStep[] _steps = [];
    Action? _confirm;
    int _curStep;

    public required StepBarCtrl StepBar { get; init; }
    public required DecorItemSelectionLayout DecorSelection { get; init; }
    public required Button DoneBtn { get; init; }

    /// <summary>The tray with the picker and the Done button.</summary>
    public required UIAnim Bottom { get; init; }

    /// <summary>A burst around the dessert, for when it gains something.</summary>
    public required Particles Sparkles { get; init; }

    /// <summary>Keeps ready, while the screen is open, the pictures of all that its steps offer, as they first appear in
    /// the picker and on the dessert.</summary>
    public required Stockpile Choices { get; init; }

    public int StartStep { get; init; }

    /// <summary>What has been chosen so far. Each dessert has a new list, so one that was handed on stays as it is.</summary>
    public List<DecorItemSO> DecorItems { get; private set; } = [];

    public void NextToStep(int step)
    {
        _curStep = step;
        if (step > 0) StepBar.SetStateStep(step - 1, StepState.Done);
        StepBar.SetStateStep(step, StepState.Process);
        _steps[step].EnterStep(OnCurrenStepDone);
    }

    public void OnCurrenStepDone()
    {
        if (_curStep + 1 < _steps.Length)
        {
            NextToStep(_curStep + 1);
            return;
        }

        StepBar.SetStateStep(_curStep, StepState.Done);
        HandOver();
    }

    public void AddDecorItem(DecorItemSO item) => DecorItems.Add(item);

    /// <summary>Brings up the picker. Done appears with the first choice, and adds the last one to the dessert.</summary>
    public void Offer(DecorType type, Action<DecorItemSO> onSelect, Action onClickDone, bool selectFirst = false)
    {
        var items = DecorItemData.GetDecorItemByType(type);
        DecorSelection.Show();
        DoneBtn.Hide();
        DecorSelection.SetItems(items, Select, selectFirst ? items[0] : null);
        Bottom.ShowIntro();

        void Select(DecorItemSO item)
        {
            DoneBtn.Show();
            onSelect(item);
            _confirm = () =>
            {
                _confirm = null;
                DecorSelection.StopReporting();
                AddDecorItem(item);
                onClickDone();
            };
        }
    }

    public void HidePicker()
    {
        DecorSelection.Hide();
        DoneBtn.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _steps = [.. Node.Components.OfType<IMakeItemStep>()];
        DoneBtn.Clicked += () => _confirm?.Invoke();
    }

    protected override void OnEnable()
    {
        Choices.Pictures = [.. Offered.SelectMany(DecorItemData.GetDecorItemByType).SelectMany(PicturesOf).OfType<Picture>()];
        DecorItems = [];
        Prepare();
        StepBar.ResetBar();
        NextToStep(StartStep);
    }

    protected override void OnDisable() => Choices.Pictures = [];

    /// <summary>The kinds of item that its steps offer.</summary>
    protected abstract IEnumerable<DecorType> Offered { get; }

    /// <summary>How an item on offer is shown: in the picker and on the dessert.</summary>
    protected virtual IEnumerable<Picture?> PicturesOf(DecorItemSO item) => [item.Icon, item.ItemIMG];

    /// <summary>Clears away the last dessert.</summary>
    protected abstract void Prepare();

    protected abstract void HandOver();

    /// <summary>A copy of a picture, where it stands and with its parts at rest, even if they are still bouncing.</summary>
    protected static Node StillOf(IElement picture)
    {
        var copy = picture.Node.CopyPicture();
        foreach (var part in copy.Subtree().Skip(1)) part.Scaled(1);
        copy.WorldPosition = picture.Node.WorldPosition;
        return copy;
    }
}
