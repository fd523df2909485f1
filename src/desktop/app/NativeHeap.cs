using System.Runtime.InteropServices;

namespace Tarnholt.Desktop;

/// <summary>Tunes the C library's heap on Linux.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// The software rasteriser frees and allocates megabytes in every frame. Giving them back to the system each time
    /// costs more in page faults than the drawing itself.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), nameof(mallopt), out _)
        )
            return;
        mallopt(TrimThreshold, 64 << 20);
        mallopt(MapThreshold, 4 << 20);
    }

    /// <summary>
    /// Gives the system back the free pages that lie between blocks in use, which no bound returns: the rasteriser's
    /// threads each leave some in a heap of their own. It takes one to three milliseconds.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), nameof(malloc_trim), out _)
        )
            malloc_trim(0);
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
