/*
 * Runs one scan per entry. EnterState blocks the pointer and prints the good at once, and the
 * swell then holds Execute in this state until _isExecute falls. The flight to the bag starts only
 * at that point and works on its captured good, so the machine can move on meanwhile.
 */
namespace Brimlow;

/// <summary>Takes the held good out of the player's hand, puts it on the bill and sends it to the bag.</summary>
public sealed class ScanState() : PayState(PayMachineState.Scan, PayMachineState.Done, PayMachineState.Idle)
{
    ScanItem? _item;
    bool _isExecute;

    public required ShoppingBag Bag { get; init; }

    /// <summary>Where a scanned good flies.</summary>
    public required Node ToPos { get; init; }
    public required Sound ScanSound { get; init; }
    public float ScaleVal { get; init; } = 1.2f;
    public float TimeScale { get; init; } = 0.3f;
    public float TimeMove { get; init; } = 0.3f;
    public Ease EaseMove { get; init; }

    public override void EnterState()
    {
        var item = _item = Driver.SelectItem!;
        item.BlockControl = _isExecute = true;
        PayMachine.CurScreen = PayScreen.Bill;
        PayMachine.PrintItem(item.SO);
        AudioManager.Instance.PlaySoundEffect(ScanSound);
        item.Swell(ScaleVal, TimeScale).OnDone(() =>
        {
            _isExecute = false;
            item.ScaleTo(0.6f, TimeMove);
            item.MoveWorldTo(ToPos.WorldPosition, TimeMove, EaseMove).OnDone(item.Node.Hide).OnDone(() => Bag.Pack(item.SO));
        });
    }

    public override string Execute(float dt)
    {
        if (_isExecute) return StateName;
        // Another good may have been picked up during the swell, and that one must stay selected.
        if (Driver.SelectItem == _item) Driver.SelectItem = null;
        return base.Execute(dt);
    }

    /// <summary>
    /// GetDistance is 0 for an empty hand, so this passes then too; WaitScanState lists Idle ahead
    /// of Scan.
    /// </summary>
    public override bool IsSuitable() => Driver.GetDistance() <= Driver.DistanceScan;
}
