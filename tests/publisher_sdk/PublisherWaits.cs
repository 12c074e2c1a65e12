using Pelmar;

namespace Brimlow.Tests;

/// <summary>Waits for the SDK's worker threads, so that a test can say what the publisher has by then.</summary>
static class PublisherWaits
{
    extension(HeadlessHost host)
    {
        /// <summary>Straight after a start: waits until start-up is over and the day's retention record is queued.</summary>
        public void AwaitPublisher()
        {
            var retention = PAction.ActionQueue.OfType<WaitInit>().ToList();
            host.Await(() =>
                PelmarMain.InitComplete && retention.All(action => action.Done) && PThreadService.MainThreadActions.Count == 0);
        }

        /// <summary>Lets 15 seconds pass on the clock, and waits for the flush to end.</summary>
        public void FlushRecords()
        {
            host.AwaitFlushEnd();
            host.Clock.Advance(TimeSpan.FromSeconds(15));
            host.AwaitFlushEnd();
        }

        public void AwaitFlushEnd()
        {
            _ = LogSendService.Instance;
            host.Await(() => PAction.ActionQueue.ToList() is [RepeatAction flushing] && !flushing.CanInvoke());
        }
    }
}
