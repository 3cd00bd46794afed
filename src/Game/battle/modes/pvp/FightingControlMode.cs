using Game.Battle.InputButtons;
using Game.Ui.Hud;
using Game.Ui.Hud.Pvp;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// The PvP scene's bootstrap: by the mode being played it makes the arena or the ladder manager from its
/// template and hands it the scene's HUD references before the manager wakes.
/// </summary>
public sealed class FightingControlMode : Behaviour
{
    public Prefab? modePVPPrefabs;
    public Prefab? modeLadderPrefabs;
    public ControlUIModeBase? uiModeBase;
    public InputGameController? inputControlUI;
    public ControlUIPVP? controlUIPVP;

    /// <summary>The manager this bootstrap made, or none for a mode it does not serve.</summary>
    public ManagerPVPMode? manager { get; private set; }

    protected override void Awake() => manager = Create(ModeManager.currentModePlay switch
    {
        TypeMode.Ladder => modeLadderPrefabs,
        TypeMode.PVPMode => modePVPPrefabs,
        _ => null,
    }, uiModeBase, controlUIPVP);

    /// <summary>
    /// Builds the template's manager under a sleeping holder, gives it the HUD, then wakes it: its set-up
    /// already talks to the HUD. Shared with the automatic fights' bootstrap.
    /// </summary>
    public static ManagerPVPMode? Create(Prefab? template, ControlUIModeBase? hud, ControlUIPVP? pvpHud)
    {
        if (template is null)
        {
            return null;
        }
        var holder = new GameObject("BattleMode");
        holder.SetActive(false);
        var go = template.Instantiate(holder.Transform);
        var created = go.GetComponent<ManagerPVPMode>()
            ?? throw new InvalidOperationException($"The mode template {template.Name} has no {nameof(ManagerPVPMode)}.");
        if (hud is not null)
        {
            created.controlUI = hud;
        }
        created.controlUIPVP = pvpHud;
        created.surrenderBtn = pvpHud?.btnSurrender;
        holder.SetActive(true);
        return created;
    }
}
