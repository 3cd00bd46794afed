using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Holds back the messages ALSA writes to stderr while the sound device is being opened. On a machine without a
/// sound card it writes a few dozen lines of its configuration's failures before the open fails, and the game
/// says that in one line of its own; afterwards ALSA's own reporting is put back.
/// </summary>
internal static unsafe class AlsaMessages
{
    private static int _heldBack;
    private static delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int> _setHandler;

    /// <summary>Starts holding back; false where ALSA is not there (not Linux, or the library is missing).</summary>
    public static bool Hold()
    {
        _heldBack = 0;
        return SetHandler(&HoldBack);
    }

    /// <summary>Gives ALSA its own reporting back; how many messages were held back since <see cref="Hold"/>.</summary>
    public static int Release()
    {
        SetHandler(null);
        return Interlocked.Exchange(ref _heldBack, 0);
    }

    private static bool SetHandler(delegate* unmanaged<byte*, int, byte*, int, byte*, void> handler)
    {
        if (_setHandler == null)
        {
            // Loaded for the life of the process: freed, the library would unload before the sound backend loads
            // it, which would then load it afresh with ALSA's own handler.
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            {
                return false;
            }
            if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export))
            {
                NativeLibrary.Free(alsa);
                return false;
            }
            _setHandler = (delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)export;
        }
        // A null handler is ALSA's own, which prints to stderr.
        _setHandler(handler);
        return true;
    }

    // ALSA's handler takes a format and its arguments after it; only the fixed ones are named, since none is read.
    [UnmanagedCallersOnly]
    private static void HoldBack(byte* file, int line, byte* function, int error, byte* format) =>
        Interlocked.Increment(ref _heldBack);
}
