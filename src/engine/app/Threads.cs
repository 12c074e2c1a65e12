using System.Runtime.InteropServices;

namespace Brimlow.Engine;

/// <summary>What .NET leaves out of a thread's scheduling.</summary>
public static class Threads
{
    // On Linux each thread has a niceness of its own, which the runtime does not set.
    const int OfProcess = 0, ThisThread = 0, Nicer = 10;

    /// <summary>Lets the threads that put the frame on the screen come before the calling thread.</summary>
    public static void LowerPriority()
    {
        if (OperatingSystem.IsLinux()) _ = SetPriority(OfProcess, ThisThread, Nicer);
        else Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    static extern int SetPriority(int which, int who, int priority);
}
