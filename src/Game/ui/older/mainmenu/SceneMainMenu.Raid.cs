using Game.App;
using Game.Economy;
using Game.Ui.Older.Registry;
using Game.Ui.Quests.Rewards;

namespace Game.Ui.Older.MainMenu;

public sealed partial class SceneMainMenu
{
    /// <summary>
    /// A skipped raid stage's rewards, granted with the skip's price: the raid reward window shows them with the
    /// first bonus item offered for a video, in place of the current window.
    /// </summary>
    public static void CheckWinRaidMode(PanelController? panels)
    {
        var handOff = DataSceneManager.Instance;
        if (!handOff.isWinRaid)
        {
            return;
        }
        handOff.isWinRaid = false;
        var stage = Battle.Modes.Raid.RaidStages.Find(handOff.idModeRaid, handOff.idStageRaid);
        if (stage is null || stage.reward.Count == 0)
        {
            return;
        }
        if (panels?.GetPanelControl<RewardItemsRaid>(TypeWindowInMainMenu.RewardRaidMode) is not { } window)
        {
            return;
        }
        window.Open([.. stage.reward.Select(i => new Item(i))], stage.bonusReward.Count > 0 ? stage.bonusReward[0] : null);
        panels.OpenPopupAndCloseParent(TypeWindowInMainMenu.RewardRaidMode);
    }
}
