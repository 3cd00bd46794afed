using Game.Ui.Older.Trick;

namespace Game.Ui.Older.Survival;

/// <summary>The older menu's survival and trick-mode windows: the two requests, their skip dialogs and the cut-off run's summary.</summary>
public static class SurTrickWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlRequestServivalBuilder.Register(registry);
        ControlUISkipSurvivalBuilder.Register(registry);
        ControlUISurTrickExitBuilder.Register(registry);
        ControlRequestTrickModeBuilder.Register(registry);
        ControlUISkipTrickModeBuilder.Register(registry);
    }
}
