namespace Game.Battle.Modes;

/// <summary>The result a battle hands to a result view; one of the records below.</summary>
public abstract class DataWinLose
{
}

/// <summary>The result of a campaign or raid stage.</summary>
public sealed class DataWinLosePVE : DataWinLose
{
    public bool isWin;

    /// <summary>0 to 3; 0 on defeat.</summary>
    public int numberStar;

    /// <summary>Seconds played in this battle.</summary>
    public int playTime;

    /// <summary>The stage's best time in seconds.</summary>
    public int bestTime;

    /// <summary>Campaign: the map from 0. Raid: the raid mode (0 gold, 1 experience, 2 materials).</summary>
    public int mapId;

    /// <summary>The stage from 0 within the map (raid: the raid stage).</summary>
    public int stageId;

    /// <summary>The stage's difficulty; None for a raid.</summary>
    public TypeLevelMap typeLvlMap;

    /// <summary>The tutorial stage's clock ran out and the stage counted as won: its play time is not a time taken.</summary>
    public bool isTutorialTimeOver;

    public DataWinLosePVE(bool isWin, int numberStar, int playTime, int bestTime, int? mapId = null, int? stageId = null, TypeLevelMap typeLvlMap = TypeLevelMap.None)
    {
        this.isWin = isWin;
        this.numberStar = numberStar;
        this.playTime = playTime;
        this.bestTime = bestTime;
        if (mapId is int map)
        {
            this.mapId = map;
            if (stageId is int stage)
            {
                this.stageId = stage;
            }
        }
        if (typeLvlMap != TypeLevelMap.None)
        {
            this.typeLvlMap = typeLvlMap;
        }
    }
}

/// <summary>The result of a survival run.</summary>
public sealed class DataWinLoseSurvival(int playTime, int bestTime) : DataWinLose
{
    public int playTime = playTime;
    public int bestTime = bestTime;
}

/// <summary>The result of a trick-mode run: rounds reached.</summary>
public sealed class DataWinLoseTrickMode(int round, int bestRound) : DataWinLose
{
    public int round = round;
    public int bestRound = bestRound;
}
