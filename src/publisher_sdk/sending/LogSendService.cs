namespace Pelmar;

/// <summary>The queue of records, posted as one batch every 15 seconds and kept in the store while the game is stopped.</summary>
public sealed class LogSendService : PSingleton<LogSendService>
{
    public const string CachedRequestList = "Request_Queue";

    readonly PLimitQueue<DataWrapper> _waitingQueue = new(maxSize: 100);

    // Held while envelopes move between the queue and the store, never while they are sent.
    readonly Lock _gate = new();

    public LogSendService()
    {
        Load();
        PGameObj.OnGameStop += (_, _) => Save();
        PGameObj.OnQuitWhileStopped += (_, _) => Save();
        PGameObj.OnGameContinue += (_, _) => Load();

        // The action swallows a failed send, whose envelopes then go with the next batch.
        new RepeatAction(FlushQueue, TimeSpan.FromSeconds(15)).Schedule();
    }

    /// <summary>The envelopes in the queue, oldest first.</summary>
    public IReadOnlyList<DataWrapper> Waiting
    {
        get
        {
            lock (_gate) return [.. _waitingQueue];
        }
    }

    /// <summary>
    /// From the moment a flush takes its batch until it has dealt with the reply. A stop that stores the queue meanwhile
    /// stores those envelopes too, and the flush takes them out of the store again once they are delivered.
    /// </summary>
    internal static bool IsFlushing => Flight.IsOn;

    static PDataPool Pool => PDataPool.Instance;

    // Apart from the service, so that asking does not start one.
    static InFlight Flight => App.State<InFlight>();

    static IEnumerable<DataWrapper> Saved =>
        Pool.GetOrDefault<List<DataWrapper>>(CachedRequestList, []).Where(envelope => envelope is { data: not null });

    /// <summary>The service starts with the first record sent, or here when the last run left some waiting.</summary>
    public static void Init()
    {
        if (Saved.Any()) _ = Instance;
    }

    public void Enqueue(DataWrapper wrapper)
    {
        lock (_gate) _waitingQueue.Enqueue(wrapper);
    }

    void FlushQueue()
    {
        List<DataWrapper> batch;
        lock (_gate)
        {
            batch = [.. _waitingQueue];
            if (batch.Count == 0) return;
            Flight.IsOn = true;
        }

        try
        {
            new BatchWrapper(batch).Send();

            // During the send the limit may have dropped some of them, or a stop moved them to the store.
            lock (_gate)
            {
                if (Pool.HasKey(CachedRequestList)) Pool.Save(CachedRequestList, Without(batch, Saved));
                _waitingQueue.EnqueueAll(Without(batch, _waitingQueue.Clear()));
            }
        }
        finally
        {
            Flight.IsOn = false;
        }
    }

    /// <summary>Each sent envelope is used up by the one it matches, so that its identical twin stays.</summary>
    static List<DataWrapper> Without(List<DataWrapper> sent, IEnumerable<DataWrapper> envelopes) =>
        [.. envelopes.Where(envelope => sent.Find(envelope.IsSameAs) is not { } match || !sent.Remove(match))];

    void Save()
    {
        lock (_gate) Pool.Save(CachedRequestList, Saved.Concat(_waitingQueue.Clear()).ToList());
    }

    void Load()
    {
        lock (_gate)
        {
            _waitingQueue.EnqueueAll(Saved);
            Pool.Delete(CachedRequestList);
        }
    }

    sealed class InFlight
    {
        public volatile bool IsOn;
    }
}
