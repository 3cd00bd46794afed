using Game.App;
using Game.Campaign;

namespace Game.Devtools.Cheats;

/// <summary>A test build's pass of a campaign stage with three stars, counted as started like a played one.</summary>
public static class StagePass
{
    public static void Pass(GameManager game, MapLevelManager maps, TypeLevelMap difficulty, int map, int stage)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(maps);
        if (game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        maps.DoneLevelStateGame(difficulty, map, stage, 3, 180, 180, 1000, 100);
        var id = UtilityGame.GetStageId(difficulty, map, stage);
        if (!profile.listStageStarted.Contains(id))
        {
            Log.Info("analytics", $"first_stage_start {id}");
            profile.listStageStarted.Add(id);
        }
        game.SaveDataPlayerCreated();
    }
}
