using Game.Battle.Heroes.Mage;

namespace Game.Battle.Heroes.Warmaniac;

/// <summary>The warmaniac's tuning, read once per game from its settings assets under "Player/".</summary>
public sealed class WarmaniacSettings
{
    public const string KnockingWaveAsset = "SkillNv5/Nv5-KnockingWave";
    public const string AngerSpearAsset = "SkillNv5/Nv5-AngerSpear";

    private StatKnockingWave? _wave;
    private StatAngerSpear? _spear;

    public StatKnockingWave KnockingWave => _wave ??= MageSettings.Read<StatKnockingWave>(KnockingWaveAsset);

    public StatAngerSpear AngerSpear => _spear ??= MageSettings.Read<StatAngerSpear>(AngerSpearAsset);

    public static WarmaniacSettings Current => App.GameManager.Current.Part<WarmaniacSettings>();
}

/// <summary>How many knocking waves roll out, and the seconds between two.</summary>
public sealed class StatKnockingWave
{
    public int number = 3;
    public float timeDelay = 0.3f;
}

/// <summary>The spear charge: its speed as a factor of the move speed, and how far it drives.</summary>
public sealed class StatAngerSpear
{
    public float speedDash = 2.5f;
    public float distanceDash = 6f;
}
