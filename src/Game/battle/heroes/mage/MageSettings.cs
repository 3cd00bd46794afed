using System.Numerics;
using Game.App;

namespace Game.Battle.Heroes.Mage;

/// <summary>The tuning of the mage's skill objects, kept per game so a test can change it without leaking.</summary>
public sealed class MageSettings
{
    public StatsSkillFireSpirit FireSpirit = new();
    public StatsSkillWindSpirit WindSpirit = new();
    public StatsSkillBlackHole BlackHole = new();
    public StatsSkillEarthSpirit EarthSpirit = new();

    public static MageSettings Current => GameManager.Current.Part<MageSettings>();
}

/// <summary>The fire spirit: its life, sight, shooting period and the gap between its shots (min, max).</summary>
public sealed class StatsSkillFireSpirit
{
    public float reduceDamage = 0.5f;
    public float duration = 6f;
    public float distance = 9f;
    public float timeStep = 1f;
    public Vector2 deltaTime = new(0.1f, 0.25f);
}

/// <summary>The wind: its life, the mage's speed bonus and how long it lasts, the slow on foes, the damage period.</summary>
public sealed class StatsSkillWindSpirit
{
    public float reduceDamage = 0.4f;
    public float duration = 4f;
    public float bonusMoveSpeed = 0.3f;
    public float timeBonusSpeed = 3f;
    public float slow = 0.4f;
    public float timeCoolDownGiveDamage = 0.5f;
}

/// <summary>The black hole: how fast it pulls, how long it lasts, the damage period.</summary>
public sealed class StatsSkillBlackHole
{
    public float reduceDamage = 0.6f;
    public float speedPull = 3f;
    public float duration = 3f;
    public float timeCoolDownGiveDamage = 0.4f;
}

/// <summary>The earth spirit: how long its beams stun.</summary>
public sealed class StatsSkillEarthSpirit
{
    public float timeStun = 1.2f;
}
