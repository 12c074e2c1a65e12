namespace Pelmar;

/// <summary>Anything that can be wrapped for the analytics endpoint.</summary>
public interface IFlexLog
{
    /// <summary>In epoch milliseconds.</summary>
    long CreatedTime { get; }

    string Event { get; }
}

/// <summary>A record that can queue itself.</summary>
public interface IDataLog : IFlexLog
{
    void Send();
}
