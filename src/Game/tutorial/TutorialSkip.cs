using Game.App;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Tutorial;

/// <summary>
/// The overlay's skip button, by the group showing: the group is marked passed, what its steps would have
/// handed over is granted, the screens it changed are put back, and the game runs on.
/// </summary>
public static class TutorialSkip
{
    public const int EquipFirstStep = 24;
    public const int TutorialAccessory = 4;
    public const string SourceId = "default_item_tutorial";

    public static void Skip(QKPTutorial panel, TypeStepTutorial group)
    {
        ArgumentNullException.ThrowIfNull(panel);
        switch (group)
        {
            case TypeStepTutorial.Combine when !QKPTutorial.CheckPassed(TypeStepTutorial.Equip) && QKPTutorial.CheckPassed(TypeStepTutorial.OpenChest):
                // The Equip run's item-cell step carries the Combine label.
                End(panel, TypeStepTutorial.Equip);
                return;
            case TypeStepTutorial.Combine:
                Grant("combine");
                Grant("combine");
                if (Inventory() is { } inventory)
                {
                    inventory.FindPage<PanelCombine>()?.ClearFakeIngredient();
                    inventory.CanClose = true;
                }
                break;
            case TypeStepTutorial.Craft:
                Grant("craft");
                if (Inventory() is { } craftInventory)
                {
                    if (craftInventory.FindPage<PanelCraft>() is { } craft)
                    {
                        craft.SetItemCrafting(null);
                        craft.RefreshScroll(true);
                    }
                    craftInventory.CanClose = true;
                }
                break;
            case TypeStepTutorial.OpenChest:
                SkipChest();
                return;
        }
        End(panel, group);
    }

    private static void SkipChest()
    {
        QKPTutorial.SetPass(TypeStepTutorial.OpenChest);
        var game = GameManager.Current;
        if (!game.Wallet.CheckResource(TypeResources.Accessory, TutorialAccessory, 1))
        {
            Grant("open_chest_by_key");
            if (game.dataPlayerCreated is { } profile)
            {
                if (profile.lastTimeOpenChest.Length == 0)
                {
                    profile.lastTimeOpenChest = new TimeInGame[1];
                }
                profile.lastTimeOpenChest[0] = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero);
                game.SaveDataPlayerCreated();
            }
            EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData);
        }
        // Closes the overlay too, whatever it says; the Equip group starts from its first step.
        QKPanel.CloseAllButMainMenu();
        // The game runs on here as on every other skip.
        QKPTutorial.TutorialPause(false);
        if (!QKPTutorial.CheckPassed(TypeStepTutorial.Equip))
        {
            QKPTutorial.tutControl?.RunTutorial(EquipFirstStep);
        }
    }

    private static void End(QKPTutorial panel, TypeStepTutorial group)
    {
        QKPTutorial.SetPass(group);
        QKPTutorial.TutorialPause(false);
        panel.ForceClose();
    }

    private static void Grant(string source) =>
        GameManager.Current.Wallet.AddResource(TypeResources.Accessory, TutorialAccessory, 0, source, SourceId, isSave: true, isBuy: false);

    private static QKPanelInventory? Inventory() =>
        QKPanel.Control is { } control ? FindPanel<QKPanelInventory>(control) : null;

    internal static T? FindPanel<T>(QKPanel control) where T : QKBasePanel
    {
        foreach (var panel in control.listPanelInScene)
        {
            if (panel is T found)
            {
                return found;
            }
        }
        return null;
    }
}
