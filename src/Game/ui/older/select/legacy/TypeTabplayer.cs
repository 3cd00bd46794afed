namespace Game.Ui.Older.Select.Legacy;

/// <summary>The two tabs of the legacy create window.</summary>
public enum TypeTabplayer
{
    Info = 0,
    Stats = 1,
}
