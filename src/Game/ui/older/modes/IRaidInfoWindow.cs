namespace Game.Ui.Older.Modes;

/// <summary>The raid information window the mode window points at a raid before opening it.</summary>
public interface IRaidInfoWindow
{
    int mapId { get; set; }
}
