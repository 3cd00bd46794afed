using Game.Battle.Enemies;

namespace Game.Battle.Modes;

/// <summary>What a campaign battle reads of a stage's design row: its spawn rows, its clock and star limits, its end bonus factors, price and music.</summary>
public sealed class CampaignStageRow
{
    public List<DataSpawnEnemy> listDataSpawnEnemy = [];

    /// <summary>The time limit in seconds.</summary>
    public int timeInMap = 180;

    /// <summary>Seconds that must be left, exclusive, for 2 and for 3 stars.</summary>
    public int time2Star = 60;
    public int time3Star = 120;
    public float rwGold = 1f;
    public float rwExp = 1f;
    public int stamina = 5;

    /// <summary>The gold and experience the stage's enemies share between them.</summary>
    public int goldDrop = 120;
    public int expDrop = 80;

    /// <summary>The names of the stage's music and of its boss music.</summary>
    public string bgAudio = "";
    public string bgAudioBoss = "";
}
