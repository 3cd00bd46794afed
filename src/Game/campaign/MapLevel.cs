namespace Game.Campaign;

/// <summary>One campaign stage: its spawn table, times, rewards, costs and music.</summary>
public sealed class MapLevel : SpawnPoint
{
    public string name = "";
    /// <summary>Stage index within the map, 0..14.</summary>
    public int stageId;
    /// <summary>The map's last stage.</summary>
    public bool isBoss;
    /// <summary>Holds a mini-boss that is not a map boss.</summary>
    public bool isSpecial;
    public int rwGold;
    public int rwExp;
    /// <summary>Time limit in seconds.</summary>
    public int timeInMap;
    /// <summary>Three stars when more than this many seconds remain at the win.</summary>
    public int time3Star;
    public int time2Star;
    /// <summary>Name of the stage music clip.</summary>
    public string bgAudio = "";
    public string bgAudioBoss = "";
    public int stamina;
    /// <summary>Sweeps allowed a day; negative is unlimited.</summary>
    public int skip;
    public int goldDrop;
    public int expDrop;

    public bool CheckSkipUnlimited() => skip < 0;

    public override void LoadDataSpawnPoint(Engine.Resources.TextAsset dataMap, IStageEnemyDesign? design)
    {
        onLoadSpawnPoint = () => isSpecial = true;
        base.LoadDataSpawnPoint(dataMap, design);
    }

    public override void LoadDataPower(IStageEnemyDesign? design) => LoadDataPower(TypeLevelMap.Normal, design);
}
