using KV;

namespace Brimlow;

/// <summary>Drives the pay machine's states, and knows for them which good is held and how near the scanner it is.</summary>
public sealed class PayMachineState() : StateDriver(Idle)
{
    public const string Idle = "idle";
    public const string WaitScan = "wait-scan";
    public const string Scan = "scan";
    public const string Done = "done";

    public float DistanceScan { get; init; } = 100;
    public ScanItem? SelectItem { get; set; }

    PayMachineCtrl PayMachine => field ??= Node.Require<PayMachineCtrl>();

    /// <summary>From the held good to the scanner; 0 when none is held.</summary>
    public float GetDistance() =>
        SelectItem is null ? 0 : Vector2.Distance(SelectItem.Node.WorldPosition, PayMachine.Scan.Node.WorldPosition);

    public void OnSelectItem(object? data)
    {
        PayMachine.DismissHint();
        SelectItem = data as ScanItem;
    }

    public void OnDropItem(object? data) => SelectItem = null;

    protected override void OnEnable()
    {
        SelectItem = null;
        base.OnEnable();
        Observer.Instance.AddObserver(ObserverTopic.OnSelectItem, OnSelectItem);
        Observer.Instance.AddObserver(ObserverTopic.OnDropItem, OnDropItem);
    }

    protected override void OnDisable()
    {
        Observer.Instance.RemoveObserver(ObserverTopic.OnSelectItem, OnSelectItem);
        Observer.Instance.RemoveObserver(ObserverTopic.OnDropItem, OnDropItem);
    }
}
