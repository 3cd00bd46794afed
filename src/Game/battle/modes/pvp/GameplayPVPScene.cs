using Game.App;
using Game.Battle.Maps;
using Game.Foundation.Scenes;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// The PvP scene: a fixed camera over the arena, the map, the HUD and the bootstrap that makes the mode's
/// manager. Opened by itself (nothing handed over) it is an arena fight of the profile's first hero against
/// the bot opponent, without stakes.
/// </summary>
public static class GameplayPVPScene
{
    public const string Name = nameof(NameScene.gameplayPVPMode);

    /// <summary>The arena fight.</summary>
    public static void Build(Scene scene) => Build(scene, null, null);

    /// <summary>The scene with a HUD made before the manager; <paramref name="ladderTemplate"/> serves the ladder mode.</summary>
    public static FightingControlMode Build(Scene scene, Func<Ui.Hud.Pvp.ControlUIPVP>? buildHud, Prefab? ladderTemplate)
    {
        RegisterResources(Resources.Registry);
        MapLayers.Setup();
        PvpLayers.Setup();
        PvpHandOff.EnsureStraightStart();

        GameplayPVEScene.BuildBattleCamera(PvpArenaTemplate.CameraAt);

        PvpArenaTemplate.Build(new GameObject("Map"));
        var hud = buildHud?.Invoke();
        var boot = new GameObject("FightingControlMode");
        boot.SetActive(false);
        var control = boot.AddComponent<FightingControlMode>();
        control.modePVPPrefabs = ArenaTemplate;
        control.modeLadderPrefabs = ladderTemplate;
        control.uiModeBase = hud;
        control.controlUIPVP = hud;
        boot.SetActive(true);
        return control;
    }

    /// <summary>The arena manager's template.</summary>
    public static readonly Prefab ArenaTemplate = new("ManagerPVPMode", go => go.AddComponent<ManagerPVPMode>().bgAudio = Foundation.GeneratedSounds.Get(Foundation.GeneratedSounds.MusicBattle));

    public static void RegisterResources(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        HeroTemplates.Register(registry);
        Pickups.PickupTemplates.Register(registry);
        Pets.PetTemplates.Register(registry);
        Pets.Summons.SummonTemplates.Register(registry);
        PvpTrapTemplates.Register(registry);
        PvpBackgrounds.Register(registry);
        Ui.Arena.QKPCountdownPopup.Register(registry);
    }
}
