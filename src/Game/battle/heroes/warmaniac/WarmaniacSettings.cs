using Game.Battle.Skills;

namespace Game.Battle.Heroes.Warmaniac;

/// <summary>The warmaniac's tuning, read once per game from its settings assets under "Player/".</summary>
public sealed class WarmaniacSettings
{
    public const string KnockingWaveAsset = "SkillNv5/Nv5-KnockingWave";
    public const string AngerSpearAsset = "SkillNv5/Nv5-AngerSpear";

    private StatsKnockingWave? _wave;
    private StatsAngerSpear? _spear;

    public StatsKnockingWave KnockingWave => _wave ??= SkillStatAssets.Read<StatsKnockingWave>(KnockingWaveAsset);

    public StatsAngerSpear AngerSpear => _spear ??= SkillStatAssets.Read<StatsAngerSpear>(AngerSpearAsset);

    public static WarmaniacSettings Current => App.GameManager.Current.Part<WarmaniacSettings>();
}

/// <summary>How many knocking waves roll out, how fast, and the seconds between two.</summary>
public sealed class StatsKnockingWave
{
    public int number = 3;
    public float speed = 9f;
    public float timeDelay = 0.3f;
}

/// <summary>The spear charge: its speed as a factor of the move speed, and how far it drives.</summary>
public sealed class StatsAngerSpear
{
    public float speedDash = 2.5f;
    public float distanceDash = 6f;
}
