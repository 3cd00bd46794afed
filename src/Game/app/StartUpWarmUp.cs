using Engine.Storage;
using Game.Data;
using Game.Services;

namespace Game.App;

/// <summary>
/// The JSON reader's first use costs tens of milliseconds of one-time set-up, and the design tables and the
/// preference file each pay their own part of it. Two workers pay them side by side while the program opens
/// its window and registers its scenes: the design tables first, since the templates registered at start
/// read their rows before the first frame, and the preference file, which the first frame reads.
/// </summary>
public static class StartUpWarmUp
{
    public static Task Begin() => Task.WhenAll(
        Task.Run(static () => DesignJson.TryRead<BuildSettings>("{}"u8, out _, out _)),
        Task.Run(PreferenceStore.WarmUpReader));
}
