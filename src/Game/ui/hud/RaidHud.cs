using Game.App;
using Game.Battle.Modes.Raid;
using Game.Ui.Result;

namespace Game.Ui.Hud;

/// <summary>The raid's HUD: the campaign HUD in its raid form, the boss marker standing for a special enemy in the last group.</summary>
public static class RaidHud
{
    public static ControlUIPVE Build()
    {
        var handOff = DataSceneManager.Instance;
        var row = RaidStages.Find(handOff.mapId, handOff.stageId);
        var lastGroup = new List<IReadOnlyList<bool>>();
        if (row?.listDataSpawnEnemy is { Count: > 0 } points)
        {
            foreach (var turn in points[^1].dataSpawnPoint)
            {
                lastGroup.Add([.. turn.dataEnemyOfTurn.Select(e => e.isSpecial)]);
            }
        }
        var stage = new PveStage(false, row?.timeInMap ?? 0, lastGroup);
        return PveHudBuilder.Build(stage, RaidResultSource.Instance, PlayerBotAutoPilot.Instance);
    }
}
