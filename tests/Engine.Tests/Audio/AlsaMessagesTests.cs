using System.Runtime.InteropServices;
using Engine.Raylib;
using TestSupport;
using Xunit;

namespace Engine.Tests.Audio;

public sealed class AlsaMessagesTests
{
    // snd_pcm_open(snd_pcm_t **pcm, const char *name, snd_pcm_stream_t stream, int mode)
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int PcmOpen(out nint pcm, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int stream, int mode);

    [AlsaFact]
    public void ALSAsMessagesWhileHeldAreCountedAndItsOwnReportingComesBackAfter()
    {
        // Held before anything else loads ALSA, as when the sound device opens: the handler must outlast that load.
        Assert.True(AlsaMessages.Hold());
        var failed = OpenUnknownDevice();
        var heldBack = AlsaMessages.Release();
        OpenUnknownDevice();

        Assert.True(failed < 0);
        Assert.True(heldBack > 0, "the unknown device's complaint went to ALSA's own handler");
        Assert.Equal(0, AlsaMessages.Release());
    }

    private static int OpenUnknownDevice()
    {
        var alsa = NativeLibrary.Load(AlsaFactAttribute.Library);
        try
        {
            var open = Marshal.GetDelegateForFunctionPointer<PcmOpen>(NativeLibrary.GetExport(alsa, "snd_pcm_open"));
            return open(out _, "actionrpg-no-such-device", 0, 0);
        }
        finally
        {
            NativeLibrary.Free(alsa);
        }
    }
}
