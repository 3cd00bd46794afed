using Game.Data;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Spend;

/// <summary>The spend tier's reward window in the older registry, and the way the spend bar opens it.</summary>
public static class SpendWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlUIAccumulateSpendBuilder.Register(registry);
    }

    /// <summary>Opens the reward window of <paramref name="tier"/>; its receive button runs <paramref name="onReceive"/>.</summary>
    public static ControlUIAccumulateSpend? OpenReward(AccumulateSpendData tier, Action onReceive, PanelController? windows = null)
    {
        if ((windows ?? SceneMainMenu.controls?.controlsUI.controllerPanel) is not { } controller
            || controller.GetPanelControl<ControlUIAccumulateSpend>(TypeWindowInMainMenu.AccumulateSpend) is not { } window)
        {
            return null;
        }
        window.Open(tier, controller);
        window.onReceive = onReceive;
        return window;
    }
}
