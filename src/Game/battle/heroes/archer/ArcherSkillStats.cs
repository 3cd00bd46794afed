using Game.Battle.Skills;

namespace Game.Battle.Heroes.Archer;

/// <summary>The arrow rain's fixed numbers: three volleys landing on stepped points in front of the archer.</summary>
public sealed class StatsSkillArrowRain
{
    public const string Asset = "SkillNv2/Nv2-ArrowRain";
    public const int NumberTurn = 3;

    public int NumberBullet { get; init; } = 5;
    public int SkillArea { get; init; } = 5;
    public float PosBulletRain { get; init; } = 10f;
    public float DistanceHero { get; init; } = 5f;
    public float StepDistance { get; init; } = 0.8f;
    public float TimeFirstShoot { get; init; } = 0.35f;
    public float TimeStepShoot { get; init; } = 0.3f;
}

/// <summary>The charge shot: one arrow that pushes its victims back.</summary>
public sealed class StatsSkillChargeShot
{
    public const string Asset = "SkillNv2/Nv2-ChargeShot";
    public const int NumberBullet = 1;

    public float DistancePushBack { get; init; } = 1.5f;
}

/// <summary>The multi-shot always spreads its damage over seven arrows.</summary>
public static class StatsSkillMultiShot
{
    public const int NumberTurn = 3;
    public const int NumberBullet = 7;
}

/// <summary>The slide combo: the slide takes half the damage, the closing shot three quarters.</summary>
public static class StatsSkillSlideCombo
{
    public const float RateLastShot = 0.75f;
    public const float SlideDamage = 2f;
}

/// <summary>
/// The archer's skill records, read by its class and its runner from the shipped assets; a record set here
/// (a test's) stands in for the shipped one.
/// </summary>
public static class ArcherStats
{
    private static StatsSkillArrowRain? _arrowRain;

    public static StatsSkillArrowRain ArrowRain
    {
        get => _arrowRain ?? SkillStatAssets.Read<StatsSkillArrowRain>(StatsSkillArrowRain.Asset);
        set => _arrowRain = value;
    }

    public static StatsSkillChargeShot ChargeShot => SkillStatAssets.Read<StatsSkillChargeShot>(StatsSkillChargeShot.Asset);
}
