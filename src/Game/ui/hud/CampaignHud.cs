using Game.App;
using Game.Battle.Modes;
using Game.Ui.Result;

namespace Game.Ui.Hud;

/// <summary>The campaign battle's HUD, made before its battle manager so the manager's first calls reach it.</summary>
public static class CampaignHud
{
    // A map's last stage is its boss.
    private const int BossStageIndex = 14;

    public static ControlUIPVE Build()
    {
        var handOff = DataSceneManager.Instance;
        var row = CampaignBattleData.Current.GetStage(handOff.mapId, handOff.stageId);
        var stage = new PveStage(handOff.stageId == BossStageIndex, row?.timeInMap ?? 0);
        return PveHudBuilder.Build(stage, CampaignResultSource.Instance, PlayerBotAutoPilot.Instance);
    }
}
