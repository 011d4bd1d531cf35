using System.Runtime.InteropServices;

namespace Marrowdeen.Desktop;

/// <summary>What the game asks of the C library: how its heap treats large blocks, and how its threads share the cores.</summary>
static partial class CLibrary
{
    const int OwnProcess = 0, Lowest = 19;

    const int MmapThreshold = -3;

    /// <summary>Blocks this large or larger go straight back to the system when they are freed.</summary>
    const int LargeBlock = 128 << 10;

    /// <summary>
    /// By default the C library raises its threshold for large blocks each time one is freed, after which a stream of
    /// images made and dropped leaves its heap full of holes that the system never gets back.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    /// <summary>Lets every other thread go first, where the system allows it.</summary>
    public static void YieldToOtherThreads()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // On Linux a thread's niceness is its own, and a thread may always lower its priority.
            setpriority(OwnProcess, gettid(), Lowest);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // It only runs at the usual priority.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int gettid();

    [LibraryImport("libc")]
    private static partial int setpriority(int which, int who, int priority);
}
