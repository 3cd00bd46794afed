namespace Game.Campaign;

/// <summary>One raid map: its stages in order.</summary>
public sealed class RaidTotalLevel
{
    public string nameMap = "";
    public List<RaidLevel> listMapState = [];
}
