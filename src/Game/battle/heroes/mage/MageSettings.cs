using System.Text.Json.Serialization;
using Game.App;
using Game.Battle.Skills;

namespace Game.Battle.Heroes.Mage;

/// <summary>
/// The tuning of the mage's skill objects, read once per game from the settings assets under "Player/"; an asset
/// the build did not ship leaves its designer defaults. Kept per game, so a test can change it without leaking.
/// </summary>
public sealed class MageSettings
{
    public const string FireSpiritAsset = "SkillNv5/Nv5-FireSpirit";
    public const string WindSpiritAsset = "SkillNv5/Nv5-WindSpirit";
    public const string BlackHoleAsset = "SkillNv5/Nv5-BlackHole";
    public const string EarthSpiritAsset = "SkillNv5/Nv5-EarthSpirit";

    private StatsSkillFireSpirit? _fireSpirit;
    private StatsSkillWindSpirit? _windSpirit;
    private StatsSkillBlackHole? _blackHole;
    private StatsSkillEarthSpirit? _earthSpirit;

    public StatsSkillFireSpirit FireSpirit => _fireSpirit ??= SkillStatAssets.Read<StatsSkillFireSpirit>(FireSpiritAsset);

    public StatsSkillWindSpirit WindSpirit => _windSpirit ??= SkillStatAssets.Read<StatsSkillWindSpirit>(WindSpiritAsset);

    public StatsSkillBlackHole BlackHole => _blackHole ??= SkillStatAssets.Read<StatsSkillBlackHole>(BlackHoleAsset);

    public StatsSkillEarthSpirit EarthSpirit => _earthSpirit ??= SkillStatAssets.Read<StatsSkillEarthSpirit>(EarthSpiritAsset);

    public static MageSettings Current => GameManager.Current.Part<MageSettings>();
}

/// <summary>The fire spirit: its life, sight, shooting period and the gap between its shots.</summary>
public sealed class StatsSkillFireSpirit
{
    public float reduceDamage = 0.1f;
    public float duration = 5f;
    public float distance = 8f;
    public float timeStep = 1f;
    public float deltaTimeMin = 0.03f;
    public float deltaTimeMax = 0.07f;

    /// <summary>The gap between two shots of a step, as (minimum, maximum) seconds.</summary>
    [JsonIgnore]
    public Vector2 deltaTime => new(deltaTimeMin, deltaTimeMax);
}

/// <summary>The wind: its life, the mage's speed bonus and how long it lasts, the slow on foes, the damage period.</summary>
public sealed class StatsSkillWindSpirit
{
    public float reduceDamage = 0.3f;
    public float duration = 5f;
    public float bonusMoveSpeed = 0.3f;
    public float timeBonusSpeed = 10f;
    public float slow = 0.5f;
    public float timeCoolDownGiveDamage = 0.5f;
}

/// <summary>The black hole: how fast it pulls, how long it lasts, the damage period.</summary>
public sealed class StatsSkillBlackHole
{
    public float reduceDamage = 0.2f;
    public float speedPull = 3f;
    public float duration = 3f;
    public float timeCoolDownGiveDamage = 0.5f;
}

/// <summary>The earth spirit: how long its beams stun.</summary>
public sealed class StatsSkillEarthSpirit
{
    public float timeStun = 3f;
}
