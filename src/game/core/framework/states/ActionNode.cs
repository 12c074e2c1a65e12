/*
 * Starts its actions together and counts down as they report completion; the last report resets
 * them all. Starting does not test the conditions, so a caller asks IsSuitable first. Conditions
 * are reset right after the start, without waiting for the actions to finish.
 */
namespace KV;

/// <summary>A set of actions, with the conditions under which they may run.</summary>
public class ActionNode : Component
{
    readonly List<ICondition> _conditions = [];
    readonly List<IAction> _actions = [];
    int _countAction;

    public virtual void AddCondition(ICondition condition) => _conditions.Add(condition);

    public virtual void RemoveCondition(ICondition condition) => _conditions.Remove(condition);

    public virtual void ResetConditions() => _conditions.ForEach(condition => condition.ResetCondition());

    /// <summary>
    /// With no conditions this is true.
    /// </summary>
    public virtual bool IsSuitable() => _conditions.TrueForAll(condition => condition.IsSuitable);

    public virtual void AddAction(IAction action) => _actions.Add(action);

    public virtual void RemoveHandle(IAction action) => _actions.Remove(action);

    public virtual void ClearActions()
    {
        _countAction = 0;
        _actions.ForEach(action => action.ResetAction());
    }

    public virtual void UpdateActions(float time)
    {
        foreach (var action in _actions) action.UpdateAction(time);
    }

    public virtual void Action()
    {
        // The count is set before any action starts, because one may complete immediately: three
        // actions count 3, 2, 1, 0.
        _countAction = _actions.Count;
        _actions.ForEach(action => action.Action(OnActionComplete));
        ResetConditions();
    }

    public virtual void OnActionComplete()
    {
        if (--_countAction <= 0) ClearActions();
    }

    public virtual bool IsActing() => _countAction > 0;
}
