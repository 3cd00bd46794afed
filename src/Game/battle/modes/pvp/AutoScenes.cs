using Game.Ui.Hud.Pvp;
using Game.Ui.Hud.TeamBattle;

namespace Game.Battle.Modes.Pvp;

/// <summary>The ladder and automatic battles' scenes, and the PvP scene with its ladder manager.</summary>
public static class AutoScenes
{
    public static readonly Prefab LadderTemplate = new(nameof(ManagerLadderMode), go => go.AddComponent<ManagerLadderMode>());

    /// <summary>Registered after the arena's scenes: the PvP scene gains the ladder manager here.</summary>
    public static void RegisterAll()
    {
        SceneLoader.Register(GameplayPVPScene.Name, scene => GameplayPVPScene.Build(scene, PvpHudBuilder.Build, LadderTemplate));
        SceneLoader.Register(LadderStraightStart.SceneName, LadderStraightStart.Build);
        SceneLoader.Register(GameplayAutoScene.Name, scene => GameplayAutoScene.Build(scene, ControlUITeamBattleBuilder.Build));
        SceneLoader.Register(GameplayAutoScene.DuelName, scene => GameplayAutoScene.Build(scene, ControlUITeamBattleBuilder.Build, TypeMode.AutoDuelMode));
        SceneLoader.Register(GameplayAutoScene.EventRaidName, scene => GameplayAutoScene.Build(scene, ControlUITeamBattleBuilder.Build, TypeMode.AutoEventRaid));
    }
}
