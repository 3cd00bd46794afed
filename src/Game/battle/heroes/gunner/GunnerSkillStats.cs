namespace Game.Battle.Heroes.Gunner;

/// <summary>The gunner's rocket rain: rockets dropped on stepped points in front of it, never behind.</summary>
public sealed class StatsSkillBigBang
{
    public int NumberBullet { get; init; } = 6;
    public int SkillArea { get; init; } = 6;
    public float DistanceHero { get; init; } = 2.5f;
    public float StepDistance { get; init; } = 0.9f;
    public float TimeFirstShoot { get; init; } = 0.2f;
    public float TimeStepShoot { get; init; } = 0.12f;
}

/// <summary>How long a timed gun mode lasts and how fast the gunner moves in it.</summary>
public sealed class StatsSkillTimedFire
{
    public float Duration { get; init; } = 3f;
    public float Speed { get; init; } = 1f;
    public int NumberBullet { get; init; } = 2;
}

/// <summary>The gunner's skill records, read by its class and its runner.</summary>
public static class GunnerStats
{
    public const int MegaBombRockets = 3;

    public static StatsSkillBigBang BigBang { get; set; } = new();
    public static StatsSkillTimedFire ComboShoot { get; set; } = new() { Duration = 3f, Speed = 1.4f, NumberBullet = 2 };
    public static StatsSkillTimedFire FlameThrower { get; set; } = new() { Duration = 3f, Speed = 1f };
}
