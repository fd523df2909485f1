/*
 * Redirects the process's descriptor 2 rather than Console.Error, because native libraries write
 * to the descriptor directly. Until Dispose, lines from Terminal are lost too.
 */
using System.Runtime.InteropServices;

namespace Tarnholt.Desktop;

/// <summary>Discards standard error until disposed: Linux's sound libraries print a page for each device they miss.</summary>
internal sealed class SilencedStandardError : IDisposable
{
    private const int StandardError = 2;

    /// <summary>
    /// Stays -1 where nothing was redirected, which tells Dispose to leave the descriptors alone.
    /// </summary>
    private readonly int _original = -1;

    public SilencedStandardError()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // May be closed on return: dup2 leaves descriptor 2 with its own reference to /dev/null.
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        _original = dup(StandardError);
        dup2((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (_original < 0)
            return;
        dup2(_original, StandardError);
        close(_original);
    }

    [DllImport("libc")]
    private static extern int dup(int descriptor);

    [DllImport("libc")]
    private static extern int dup2(int descriptor, int replaced);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
