namespace Game.Campaign;

/// <summary>The registry's built asset: every campaign, raid and hero-trial tutorial stage.</summary>
public sealed class MapLevelData
{
    public const string Name = "MapLevelData";

    public List<MapTotalLevel> listAllMap = [];
    public List<RaidTotalLevel> listRaidMap = [];
    public List<MapLevel> mapTryHeroTutorials = [];
}
