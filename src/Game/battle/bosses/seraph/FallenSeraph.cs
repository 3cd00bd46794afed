using static Game.Battle.Enemies.Steps;

namespace Game.Battle.Bosses;

/// <summary>
/// The Fallen Seraph, the arena's last boss: a winged figure in ivory and gold that fights from the air. It hurls
/// lances of light from afar, dives onto the hero with its spear and strikes up close, climbing away between.
/// </summary>
public static class FallenSeraph
{
    public const int Id = 79;
    public const int Lance = 0;

    // A height no flyer is ever below: a move step ends on reaching its x, and the approach climbs again.
    private const float AnyHeight = -100f;

    public static BossKind Kind { get; } = new(Id, "skeletons/boss_seraph", 1.7f,
    [
        () => Pattern(2.5f, 10f, Thrown(), Wait(0.7f)),
        () => Pattern(0.5f, 6f, Dive(0.5f, 6f).Named("attack", loop: true), Back(3f, AnyHeight), Wait(0.6f)),
        () => Pattern(0f, 2.5f, FlyAttack(0f, 2.5f), Back(2.5f, AnyHeight), Wait(0.5f)),
        () => Pattern(2.5f, 10f, Thrown(), Thrown(), Back(2f, AnyHeight), Wait(0.9f)),
    ],
    setUp => setUp.Add<BossAI2>())
    {
        Body = new Vector2(0.9f, 2.4f),
        Reach = new Vector2(1.5f, 1.6f),
        RangeSee = 13f,
        RangeAttack = 6f,
        Flyer = true,
        FlyHeight = 2.6f,
        // Low throws: from the raised hand a lance would pass over a hero standing under the seraph's path.
        CastHeight = 0.35f,
        Shots = [(new Color(1f, 0.93f, 0.55f, 1f), new Vector2(1.1f, 0.22f), 9f)],
    };

    private static Enemies.StepAttack Thrown()
    {
        var step = Cast(2.5f, 10f, Lance).Named("cast");
        step.isFlyAttack = true;
        return step;
    }
}
