using System.Runtime.InteropServices;

namespace Velloway.Desktop;

/// <summary>How the C library's allocator, which the graphics driver and Skia draw on, hands memory back to the system.</summary>
static partial class NativeHeap
{
    /// <summary>The allocator's own starting threshold, kept for good.</summary>
    const int LargeBlockBytes = 128 << 10;

    /// <summary>
    /// How much free memory the top of the heap may hold before it is handed back. The driver that draws in software takes
    /// its scratch memory for each frame from the heap and frees it when the frame is shown. A fixed block threshold also
    /// fixes this one at the allocator's 128 kB, and then every frame gave those pages back and took each of them again,
    /// one fault at a time.
    /// </summary>
    const int KeptTopBytes = 4 << 20;

    /// <summary>The settings' numbers, as the C library's header gives them.</summary>
    const int TrimThreshold = -1, MmapThreshold = -3;

    /// <summary>
    /// Gives every block from the threshold up its own pages, which go back to the system when it is freed. Left to itself,
    /// the allocator raises the threshold to the largest block freed so far, up to 32 MB, and from then on keeps pictures and
    /// textures in its heap, whose freed middle it holds on to: every window visited would leave the process that much bigger.
    /// The top of the heap keeps a few megabytes, so that a frame's scratch memory stays in place for the next.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // Zero where the C library has no such setting; nothing changes then.
            _ = SetOption(MmapThreshold, LargeBlockBytes);
            _ = SetOption(TrimThreshold, KeptTopBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
