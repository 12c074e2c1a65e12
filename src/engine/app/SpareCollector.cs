using System.Runtime;

namespace Brimlow.Engine;

/// <summary>
/// Keeps the collection of the workers' garbage out of the frames. Parsing pictures makes it by the megabyte, and a
/// collection that a worker sets off stops the frame being drawn for a few milliseconds. While they are busy, each frame is
/// drawn in a region where nothing is collected, begun in the spare time before it, and their garbage is collected in the
/// spare time after it.
/// </summary>
sealed class SpareCollector
{
    // Many frames of the workers' allocations. One that runs past it is ended by a collection, as if there were none.
    const long RegionBytes = 16 << 20;

    // Garbage left longer keeps the heap, and the native memory of the drawings in it, from being handed back.
    const long BytesBetweenCollections = 4 << 20;

    // Longer than a collection takes while the workers are parsing. One that would run into the next frame waits.
    static readonly TimeSpan LongestCollection = TimeSpan.FromMilliseconds(4);

    long _allocatedWhenCollected = GC.GetTotalAllocatedBytes();
    bool _isHolding;

    /// <summary>Ends the region that the last frame was drawn in.</summary>
    public void SpareBegins()
    {
        if (!_isHolding) return;
        _isHolding = false;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // A collection that the region could not avoid has ended it already.
        }
    }

    /// <summary>
    /// Collects what is due if there is time <paramref name="left"/>, and, while the workers have work, holds collections off
    /// until the next spare time.
    /// </summary>
    public void SpareEnds(bool isWorking, TimeSpan left)
    {
        // A host may hold collections off while it starts up, and ends that region itself.
        if (!isWorking || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) return;
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - _allocatedWhenCollected > BytesBetweenCollections && left > LongestCollection)
        {
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            _allocatedWhenCollected = allocated;
        }

        try
        {
            _isHolding = GC.TryStartNoGCRegion(RegionBytes, disallowFullBlockingGC: true);
        }
        catch (InvalidOperationException)
        {
            // Another run in this process holds one: the tests play many games side by side.
        }
    }
}
