namespace Brimlow;

/// <summary>A state of the pay machine, which gives way as soon as one of its next states is suitable.</summary>
public abstract class PayState(string stateName, params string[] nextStates) : BaseState(stateName, nextStates)
{
    protected PayMachineCtrl PayMachine => field ??= Node.Require<PayMachineCtrl>();
    protected PayMachineState Driver => field ??= Node.Require<PayMachineState>();

    public override string Execute(float dt) => FirstSuitable() ?? StateName;
}

/// <summary>Waits for a good to be picked up.</summary>
public sealed class PayIdleState() : PayState(PayMachineState.Idle, PayMachineState.WaitScan)
{
    public override void EnterState()
    {
        PayMachine.DoneBtn.Hide();
        PayMachine.SetScanning(false);
    }

    public override bool IsSuitable() =>
        Driver.SelectItem is null || Driver.GetDistance() > Driver.DistanceScan && Driver.CurrentState == PayMachineState.Scan;
}

/// <summary>Lights the scanner while a good is held.</summary>
public sealed class WaitScanState() : PayState(PayMachineState.WaitScan, PayMachineState.Idle, PayMachineState.Scan)
{
    public override void EnterState() => PayMachine.SetScanning(true);

    public override void ExitState() => PayMachine.SetScanning(false);

    public override bool IsSuitable() => Driver.SelectItem is not null;
}

/// <summary>Offers the done button once the belt is empty.</summary>
public sealed class PayDoneState() : PayState(PayMachineState.Done)
{
    public override void EnterState() => PayMachine.DoneBtn.Show();

    public override void ExitState() => PayMachine.DoneBtn.Hide();

    public override bool IsSuitable() => PayMachine.IsScanAll();
}
