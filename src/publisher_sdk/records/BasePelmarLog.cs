namespace Pelmar;

/// <summary>The base of the typed records.</summary>
public abstract class BasePelmarLog : BasicLog, IDataLog
{
    public long CreatedTime => clientCreateDate;
    public virtual string Event => GetType().Name;

    public static T CheckNumberNonNegative<T>(T value, string fieldName) where T : INumber<T>
    {
        if (value >= T.Zero) return value;
        AnalyticLogger.Instance.Warning($"{fieldName} is {value} and is sent as 0.");
        return T.Zero;
    }

    /// <summary>Queues it for the next batch.</summary>
    public virtual void Send() => LogSendService.Instance.Enqueue(new DataWrapper(this));
}
