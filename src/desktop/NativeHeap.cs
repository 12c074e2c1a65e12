using System.Runtime.InteropServices;

namespace Brimlow.Desktop;

/// <summary>Sets up the GNU C library's allocator, which left to itself never hands back the memory of a freed picture.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    public static void Tune()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        var mallopt = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "mallopt");
        mallopt(MapThreshold, 128 * 1024);
        mallopt(MostArenas, 2);

        // Software OpenGL takes and frees megabytes in every frame, and those had better stay.
        mallopt(TrimThreshold, 16 * 1024 * 1024);
    }
}
