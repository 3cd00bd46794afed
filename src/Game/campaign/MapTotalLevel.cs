namespace Game.Campaign;

/// <summary>One campaign map: its stages in order.</summary>
public sealed class MapTotalLevel
{
    public string name = "";
    /// <summary>Localisation key of the map's name.</summary>
    public string nameMap = "";
    public List<MapLevel> listMapState = [];
}
