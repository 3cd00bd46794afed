namespace Game.Services.Ranking;

/// <summary>One entry of a top list; field names are the reply's keys.</summary>
public sealed class RankMapData
{
    public string UserId = "";
    public string Name = "";
    public int Rank;
    public int HeroId;
    public int Level;
    public int Point;
    public int MapId;
    public int TimeUpdate;
    public int LevelRebirth;
}

/// <summary>A top list and the point a new result must beat to enter it.</summary>
public sealed class RankResultData
{
    public int minPoint;
    public List<RankMapData> users = [];
}

/// <summary>The reply envelope: a code (200 is success) and the JSON text of a <see cref="RankResultData"/>.</summary>
public sealed class ResultRequestData
{
    public int er;
    public string data = "";
}

/// <summary>The envelope once its inner JSON is read.</summary>
public sealed class ResultRequestRank
{
    public int er;
    public RankResultData data = new();
}
