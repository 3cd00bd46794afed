namespace Game.Ui.Framework.Goto;

/// <summary>
/// A panel with parts a goto can open it on: the shop's tabs, the inventory's tabs, the map panel's maps,
/// the mode choice (0 PvP, 1 challenges). Called right after the panel opens.
/// </summary>
public interface IGotoTab
{
    void GotoTab(int index);
}
