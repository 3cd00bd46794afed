using Game.Battle.Skills;

namespace Game.Battle.Heroes.Gunner;

/// <summary>The gunner's rocket rain: rockets dropped on stepped points in front of it, never behind.</summary>
public sealed class StatsSkillBigBang
{
    public const string Asset = "SkillNv3/Nv3-BigBang";

    public int NumberBullet { get; init; } = 6;
    public int SkillArea { get; init; } = 6;
    public float PosBulletRain { get; init; } = 10f;
    public float DistanceHero { get; init; } = 2.5f;
    public float StepDistance { get; init; } = 0.9f;
    public float TimeFirstShoot { get; init; } = 0.2f;
    public float TimeStepShoot { get; init; } = 0.12f;
    public float RatioSpeed { get; init; } = 0.3f;
    public float DurationSlow { get; init; } = 2f;
}

/// <summary>The mini rockets of the gunner's basic attack: how many a volley fires and how much weaker each is.</summary>
public sealed class StatsAttackD
{
    public const string Asset = "SkillNv3/Nv3-AttackD";

    public int NumberBullet { get; init; } = 3;
    public float ReduceDamage { get; init; } = 0.5f;
}

/// <summary>The combo fire: how long it lasts, how fast the gunner walks in it, the hits each bullet carries.</summary>
public sealed class StatsSkillComboShoot
{
    public const string Asset = "SkillNv3/Nv3-ComboShoot";

    public float Duration { get; init; } = 3f;
    public float Speed { get; init; } = 1.4f;
    public int NumberBullet { get; init; } = 2;
}

/// <summary>The flame thrower: how long the flame burns and how fast the gunner walks with it.</summary>
public sealed class StatsSkillFlameThrower
{
    public const string Asset = "SkillNv3/Nv3-FlameThrower";

    public float Duration { get; init; } = 3f;
    public float Speed { get; init; } = 1f;
}

/// <summary>The guided rockets of the mega bomb: when they seek, circle, strike and burst; always three hits.</summary>
public sealed class StatsSkillMegaBomb
{
    public const string Asset = "SkillNv3/Nv3-MegaBomb";
    public const int NumberBullet = 3;

    public float TimeDelayToFindEnemy { get; init; } = 0.3f;
    public float TimeDelayToExplode { get; init; } = 0.5f;
    public float TimeMoveToCircle { get; init; } = 0.4f;
    public float TimeMoveToTarget { get; init; } = 0.5f;
    public float CircleSpeed { get; init; } = 240f;
}

/// <summary>The gunner's skill records, read by its class and its runner from the shipped assets.</summary>
public static class GunnerStats
{
    public const int MegaBombRockets = StatsSkillMegaBomb.NumberBullet;

    public static StatsSkillBigBang BigBang => SkillStatAssets.Read<StatsSkillBigBang>(StatsSkillBigBang.Asset);

    public static StatsSkillComboShoot ComboShoot => SkillStatAssets.Read<StatsSkillComboShoot>(StatsSkillComboShoot.Asset);

    public static StatsSkillFlameThrower FlameThrower => SkillStatAssets.Read<StatsSkillFlameThrower>(StatsSkillFlameThrower.Asset);

    public static StatsAttackD AttackD => SkillStatAssets.Read<StatsAttackD>(StatsAttackD.Asset);

    public static StatsSkillMegaBomb MegaBomb => SkillStatAssets.Read<StatsSkillMegaBomb>(StatsSkillMegaBomb.Asset);
}
