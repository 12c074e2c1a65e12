namespace Pelmar;

/// <summary>The one <see cref="ILog"/>, under each name it has had.</summary>
public sealed class DWHLog : PSingleton<DWHLog>, ILog
{
    public static ILog Log => Instance;

    public void Send(IDataLog record) => record.Send();
}

public static class DwhLogCache
{
    public static ILog Instance => DWHLog.Log;
}

public static class DwhSimplifyLog
{
    public static ILog Instance => DWHLog.Log;
}
