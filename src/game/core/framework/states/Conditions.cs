/*
 * Keeps a yes-or-no value and reports it through a callback. Resets and explicit sets share one
 * route: SetSuitableCondition stores the value, then invokes the callback. The component forwards
 * to an inner BaseCondition, and the cooldown schedules its own return to suitable.
 */
namespace KV;

/// <summary>Says whether something may happen.</summary>
public interface ICondition
{
    bool IsSuitable { get; }

    /// <summary>Called whenever the suitability is set.</summary>
    Action<ICondition>? CallbackOnSuitable { set; }

    void ResetCondition();
}

public class BaseCondition : ICondition
{
    public virtual bool IsSuitable { get; private protected set; }
    public virtual Action<ICondition>? CallbackOnSuitable { get; set; }

    public virtual void ResetCondition() => SetSuitableCondition(false);

    public virtual void SetSuitableCondition(bool suitable)
    {
        IsSuitable = suitable;
        // Runs after the write and even when the value is unchanged, so a listener reads the new
        // value but can't assume a change.
        CallbackOnSuitable?.Invoke(this);
    }
}

/// <summary>A <see cref="BaseCondition"/> that lives on a node.</summary>
public class ComponentCondition : Component, ICondition
{
    readonly BaseCondition _state = new();

    public virtual bool IsSuitable => _state.IsSuitable;
    /// <summary>
    /// Wraps the listener so that it receives this component, not the inner state object.
    /// </summary>
    public virtual Action<ICondition>? CallbackOnSuitable { set => _state.CallbackOnSuitable = _ => value?.Invoke(this); }

    public virtual void ResetCondition() => SetSuitableCondition(false);

    public virtual void SetSuitableCondition(bool suitable) => _state.SetSuitableCondition(suitable);
}

/// <summary>Suitable, except for a while after each reset.</summary>
public sealed class CooldownCondition : BaseCondition
{
    readonly float _cooldownTime;

    public CooldownCondition(float cooldown) => (_cooldownTime, IsSuitable) = (cooldown, true);

    public override void ResetCondition()
    {
        base.ResetCondition();
        // The base reset has already reported false; this reports true once the delay ends.
        Tween.Delay(null, _cooldownTime, () => SetSuitableCondition(true));
    }
}
