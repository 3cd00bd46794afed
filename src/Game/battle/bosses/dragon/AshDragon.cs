using static Game.Battle.Enemies.Steps;

namespace Game.Battle.Bosses;

/// <summary>
/// The Ash Dragon, an arena boss that flies: it breathes fire from the air, dives on the hero and bites up
/// close, climbing back out of reach between its attacks.
/// </summary>
public static class AshDragon
{
    public const int Id = 39;
    public const int Fire = 0;

    // A height no flyer is ever below: a move step ends on reaching its x, and the approach climbs again.
    private const float AnyHeight = -100f;

    public static BossKind Kind { get; } = new(Id, "skeletons/boss_ash_dragon", 1.6f,
    [
        () => Pattern(2f, 9f, Breath(), Wait(0.8f)),
        () => Pattern(0.5f, 6f, Dive(0.5f, 6f).Named("attack", loop: true), Back(3f, AnyHeight), Wait(0.6f)),
        () => Pattern(0f, 2.5f, FlyAttack(0f, 2.5f), Back(2.5f, AnyHeight), Wait(0.6f)),
    ],
    setUp => setUp.Add<BossAI2>())
    {
        Body = new Vector2(1.6f, 1.2f),
        Reach = new Vector2(1.4f, 1.2f),
        RangeSee = 12f,
        RangeAttack = 6f,
        Flyer = true,
        FlyHeight = 3f,
        Shots = [(new Color(1f, 0.55f, 0.15f, 1f), new Vector2(0.9f, 0.5f), 8f)],
    };

    private static Enemies.StepAttack Breath()
    {
        var step = Cast(2f, 9f, Fire).Named("breath");
        step.isFlyAttack = true;
        return step;
    }
}
