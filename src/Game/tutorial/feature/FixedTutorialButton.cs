using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Survival;
using Game.Ui.Older.Sweep;
using Game.Ui.Quests.Older;

namespace Game.Tutorial.Feature;

/// <summary>
/// Gives a tutorial step's own buttons the real menu actions, so a button over the overlay does what the covered
/// element would. The accessory window's actions stand for tabs this build may not have: a failure is dropped.
/// </summary>
public static class FixedTutorialButton
{
    private static ControlUIMainMenu? Menu => SceneMainMenu.controls?.controlsUI;

    public static void PlayState1_1() => Menu?.Window<ControlRequestMap>(TypeWindowInMainMenu.MapRequest)?.PlayGame();

    public static void ClickSkip() => Menu?.Window<ControlRequestMap>(TypeWindowInMainMenu.MapRequest)?.SkipButtonOnClick();

    public static void Skip() => Menu?.Window<ControlUISkipBattle>(TypeWindowInMainMenu.SkipBattlePVE)?.ClickSkipBattle();

    public static void Quest() => Menu?.Window<PanelQuestAchievement>(TypeWindowInMainMenu.DailyQuestAchievement)?.ClaimFirstQuest();

    public static void Achievement() => Menu?.Window<PanelQuestAchievement>(TypeWindowInMainMenu.DailyQuestAchievement)?.ClaimFirstAchievement();

    public static void PlaySurvival() => Menu?.Window<ControlUIMode>(TypeWindowInMainMenu.Mode)?.ButtonPlayOnClick();

    public static void OnPlaySurvival() => Menu?.Window<ControlRequestServival>(TypeWindowInMainMenu.Survival)?.PlayGame();

    public static void ClickRecipeCraft() => Guarded(() => AccessoryTab("Craft/FirstRecipe"));

    public static void ClickAccessoryEquip() => Guarded(() => AccessoryTab("Inventory/FirstAccessory"));

    public static void ClickAccessoryCombine() => Guarded(() => AccessoryTab("Combine/FirstAccessory"));

    public static void ClickButtonCraft() => Guarded(() => AccessoryTab("Craft/CraftGold"));

    public static void ClickYesCraft() => Guarded(() => PopupManager.Instance.controlNotification!.ClickBtnYes());

    public static void ClickEquip() => Guarded(() => AccessoryTab("Info/Equip"));

    public static void ClickClaim() => Guarded(() => AccessoryTab("Craft/Claim"));

    // The older accessory window's controls by path; a window or cell this build lacks fails and is dropped.
    private static void AccessoryTab(string path)
    {
        var window = Menu!.Window<MainMenuBasePanel>(TypeWindowInMainMenu.Accessories) ?? throw new InvalidOperationException("no accessory window");
        var button = window.Root.Find<Engine.Ui.Widgets.Button>(path) ?? throw new InvalidOperationException($"no {path}");
        button.Click();
    }

    // The button then does nothing, as the covered element would in a build without that tab.
    private static void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // Dropped on purpose.
        }
    }
}
