using Engine.Storage;
using Game.Data;
using Game.Services;

namespace Game.App;

/// <summary>
/// The JSON reader's first use costs tens of milliseconds of one-time set-up; a worker pays it while the
/// program opens its window and registers its scenes, before the first settings and preferences are read.
/// </summary>
public static class StartUpWarmUp
{
    public static Task Begin() => Task.Run(static () =>
    {
        PreferenceStore.WarmUpReader();
        DesignJson.TryRead<BuildSettings>("{}"u8, out _, out _);
    });
}
