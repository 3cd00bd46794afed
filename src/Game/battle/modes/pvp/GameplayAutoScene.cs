using Game.Battle.Maps;
using Game.Foundation.Scenes;
using Game.Ui.Hud.Pvp;
using Game.Ui.Hud.TeamBattle;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// The auto-mode scene: the PvP arena with the automatic arena's map manager, the HUD, the ready-and-fight overlay
/// and the bootstrap that makes the mode's manager. Opened by itself it is a full-team battle of the profile's heroes
/// against three bots; its variants open a friend duel or a raid-bot fight against the bot.
/// </summary>
public static class GameplayAutoScene
{
    public const string Name = nameof(NameScene.gameplayAutoMode);
    public const string DuelName = "gameplayAutoModeDuel";
    public const string EventRaidName = "gameplayAutoModeEventRaid";

    public static readonly Prefab DuelTemplate = new(nameof(ManagerTeamBattleMode), go => go.AddComponent<ManagerTeamBattleMode>());
    public static readonly Prefab EventRaidTemplate = new(nameof(ManagerEventRaidBotMode), go => go.AddComponent<ManagerEventRaidBotMode>());
    public static readonly Prefab FullTeamTemplate = new(nameof(ManagerFullTeamBattleMode), go => go.AddComponent<ManagerFullTeamBattleMode>());

    /// <summary>The scene for the mode being played; a mode that is not automatic plays the full team.</summary>
    public static AutoControlMode Build(Scene scene, Func<ControlUIPVP>? buildHud) =>
        Build(scene, buildHud, ModeManager.IsAutoMode ? ModeManager.currentModePlay : TypeMode.AutoFullTeamBattle);

    public static AutoControlMode Build(Scene scene, Func<ControlUIPVP>? buildHud, TypeMode mode)
    {
        GameplayPVPScene.RegisterResources(Resources.Registry);
        MapLayers.Setup();
        PvpLayers.Setup();
        AutoHandOff.EnsureStraightStart(mode);

        GameplayPVEScene.BuildBattleCamera(PvpArenaTemplate.CameraAt);

        PvpArenaTemplate.Build<ManagerMapTeamBattle>(new GameObject("Map"));
        var hud = buildHud?.Invoke();
        var overlays = new GameObject("Overlays");
        var boot = new GameObject(nameof(AutoControlMode));
        boot.SetActive(false);
        var control = boot.AddComponent<AutoControlMode>();
        control.modeDuelPrefabs = DuelTemplate;
        control.modeEventRaidPrefabs = EventRaidTemplate;
        control.modeFullTeamBattlePrefabs = FullTeamTemplate;
        control.uiModeBase = hud;
        control.controlUIPVP = hud;
        control.controlUIReadyFight = ControlUIReadyFightBuilder.Build(overlays.Transform);
        boot.SetActive(true);
        return control;
    }
}
