namespace Game.Ui.Lobby.ModeSelect;

/// <summary>Marks an object as a mode tab of the mode choice.</summary>
public sealed class QKModeTab : Behaviour
{
}
