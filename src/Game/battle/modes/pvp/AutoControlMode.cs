using Game.Battle.InputButtons;
using Game.Ui.Hud;
using Game.Ui.Hud.Pvp;
using Game.Ui.Hud.TeamBattle;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// The auto-mode scene's bootstrap: by the mode being played it makes the friend duel, the raid-bot or the
/// full-team manager from its template and hands it the scene's HUD references before the manager wakes.
/// </summary>
public sealed class AutoControlMode : Behaviour
{
    public Prefab? modeDuelPrefabs;
    public Prefab? modeEventRaidPrefabs;
    public Prefab? modeFullTeamBattlePrefabs;
    public ControlUIModeBase? uiModeBase;
    public InputGameController? inputControlUI;
    public ControlUIPVP? controlUIPVP;
    public ControlUIReadyFight? controlUIReadyFight;

    /// <summary>The manager this bootstrap made, or none for a mode it does not serve.</summary>
    public ManagerPVPMode? manager { get; private set; }

    protected override void Awake()
    {
        manager = FightingControlMode.Create(ModeManager.currentModePlay switch
        {
            TypeMode.AutoDuelMode => modeDuelPrefabs,
            TypeMode.AutoEventRaid => modeEventRaidPrefabs,
            TypeMode.AutoFullTeamBattle => modeFullTeamBattlePrefabs,
            _ => null,
        }, uiModeBase, controlUIPVP);
        if (manager is ManagerFullTeamBattleMode team)
        {
            team.controlUIReadyFight = controlUIReadyFight;
        }
    }
}
