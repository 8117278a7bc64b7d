using System.Runtime.InteropServices;

namespace Mewden.Desktop;

/// <summary>The C library's memory allocator on Linux, which the native libraries share.</summary>
internal static class Allocator
{
    private const string Library = "libc.so.6";
    private const int MmapThresholdOption = -3;

    // Past this, a block has pages of its own that go back to the system as soon as it is freed.
    private const int OwnPagesFrom = 128 << 10;

    /// <summary>
    /// Has every large block, such as a decoded tile or a texture, take pages of its own. Left to itself the allocator
    /// raises that threshold as such blocks are freed, and then carves them from heaps that keep what is freed, so that a
    /// picture once let go goes on taking memory.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            mallopt(MmapThresholdOption, OwnPagesFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [DllImport(Library)]
    private static extern int mallopt(int option, int value);
}
