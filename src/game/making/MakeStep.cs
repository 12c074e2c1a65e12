namespace Brimlow;

/// <summary>One step of making a dessert.</summary>
public interface IMakeItemStep
{
    /// <summary>Starts the step, which calls back once when it is finished.</summary>
    void EnterStep(Action onDone);

    /// <summary>Hides what no later step needs, and reports completion.</summary>
    void ExitStep();
}

/// <summary>A step that sits on the node of its panel.</summary>
public abstract class MakeStep<TPanel> : Component, IMakeItemStep where TPanel : MakePanel
{
    Action? _onDone;

    protected TPanel Panel => field ??= Node.Require<TPanel>();

    public virtual void EnterStep(Action onDone) => _onDone = onDone;

    public abstract void ExitStep();

    protected virtual void OnDoneStep() => _onDone?.Invoke();
}
