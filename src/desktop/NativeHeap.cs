using System.Runtime.InteropServices;

namespace Brimlow.Desktop;

/// <summary>Sets up the GNU C library's allocator, which left to itself never hands back the memory of a freed picture.</summary>
public static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    static readonly TimeSpan BetweenTrims = TimeSpan.FromSeconds(1);
    static delegate* unmanaged<nuint, int> s_trim;
    static bool s_isTuned;

    /// <summary>Takes effect once in a process. The limit on arenas holds only if this comes before threads have made a
    /// ninth: a program that starts many threads first keeps all the arenas that they made, each with gaps of its own.
    /// </summary>
    public static void Tune()
    {
        if (s_isTuned || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        s_isTuned = true;
        var mallopt = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "mallopt");
        mallopt(MapThreshold, 128 * 1024);
        mallopt(MostArenas, 2);

        // Software OpenGL takes and frees megabytes in every frame, and those had better stay.
        mallopt(TrimThreshold, 16 * 1024 * 1024);

        // What is freed below the top of the heap, as software OpenGL's compiler and the rasterizer leave it, is only
        // handed back when asked for. Asking takes about two milliseconds after a screen has changed, and a third of one
        // when little is free; other threads' allocations may wait for it.
        s_trim = (delegate* unmanaged<nuint, int>)NativeLibrary.GetExport(libc, "malloc_trim");
        new Thread(() =>
        {
            Threads.LowerPriority();
            while (true)
            {
                Thread.Sleep(BetweenTrims);
                Trim();
            }
        })
        { IsBackground = true, Name = "Heap trimmer" }.Start();
    }

    /// <summary>Hands back what is free now, rather than at the next turn of the trimmer.</summary>
    public static void Trim()
    {
        if (s_trim is not null) s_trim(0);
    }
}
