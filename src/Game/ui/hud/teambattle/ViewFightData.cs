using Game.Save;

namespace Game.Ui.Hud.TeamBattle;

/// <summary>What the combatant detail view shows: a fight record, and whether it offers a fight with its action.</summary>
public sealed class ViewFightData
{
    public bool isKeepParent;
    public DataPlayerInGamePlay data = new();
    public Action? callBack;
    public bool isCanFight = true;
}
