using System.Runtime.InteropServices;

namespace Mewden.Game.Foundation;

/// <summary>Makes the renames in a folder last through a power cut, as a file's sync does for its bytes.</summary>
/// <remarks>Not on Windows, which has no plain call for it.</remarks>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            var handle = open(folder, ReadOnly);
            if (handle >= 0)
            {
                _ = fsync(handle);
                _ = close(handle);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the C library's calls keeps its folders as it will.
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
