/*
 * Records a funnel step and keeps the moment of each step in PDataPool, under the funnel's name
 * followed by the priority. A step out of order or reached twice is logged as an error, but the
 * record is still built.
 */
namespace Pelmar;

/// <summary>A step of a funnel. Each is meant to be reached once on a device, in the order of their priorities from 0.</summary>
public sealed class PFunnelLog : BasePelmarLog
{
    const string Invalid = "Dwh Log invalid logic : ";

    [PSortKey] public string? funnelName;
    [PSortKey] public string? funnelDay;
    [PSortKey] public int priority;
    public string? action;
    public int currentLevel;

    public PFunnelLog() { }

    public PFunnelLog(string funnelName, string action, int priority, int currentLevel)
    {
        var (pool, now) = (PDataPool.Instance, App.Clock.GetUtcNow());
        if (priority != 0 && !pool.HasKey(Key(priority - 1)))
            App.Log.Error($"{Invalid}Funnel {funnelName} not created in order in this device instance");

        // Reaching a step again replaces its moment, so repeating step 0 also moves the day below.
        pool.Compute<DateTimeOffset>(Key(priority), (joined, _) =>
        {
            if (joined) App.Log.Error($"{Invalid}This device already joined the funnel {funnelName} of the priority {priority}");
            return now;
        });

        // Each step carries the local date of step 0, which for priority 0 was stored just above.
        // Without it, today's UTC midnight stands in.
        funnelDay = PTime.DateToString(PTime.LocalDate(pool.GetOrSet(Key(0), now - now.TimeOfDay)));
        (this.funnelName, this.action, this.currentLevel) = (funnelName, action, currentLevel);
        this.priority = CheckNumberNonNegative(priority, nameof(priority));

        // Step 2 of "intro" gives "intro2". The invariant format keeps stored keys the same under
        // any culture.
        string Key(int step) => FormattableString.Invariant($"{funnelName}{step}");
    }

    public override string Event => "p_sdk_funnel_data";
}
