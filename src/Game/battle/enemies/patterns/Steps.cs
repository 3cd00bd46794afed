namespace Game.Battle.Enemies;

/// <summary>Short forms for authoring patterns: each returns a fresh step, so no two enemies share one.</summary>
public static class Steps
{
    public const string Swing = "attack";
    public const string Idle = "idle";

    /// <summary>Arms raised over the head: the buff cast shows at its first event, the spell at "hit", the allies' flare at the last.</summary>
    public const string CastAnim = "cast";
    public const string BuffEvent = "buff";
    public const string BuffReceiveEvent = "buff_receive";

    /// <summary>A rear and a lunge of the head; the cloud comes out at its event.</summary>
    public const string BreathAnim = "breath";
    public const string PoisonEvent = "poison";

    public static RangeAttackEnemy Pattern(float min, float max, params StepAttack[] steps) =>
        new() { rangeAttack = new Vector2(min, max), stepAttack = steps };

    public static StepAttack Attack(float min, float max) =>
        new() { typeStep = TypeStep.Attack, rangeAttack = new Vector2(min, max), nameAnim = Swing };

    public static StepAttack FlyAttack(float min, float max) =>
        new() { typeStep = TypeStep.Attack, rangeAttack = new Vector2(min, max), nameAnim = Swing, isFlyAttack = true };

    public static StepAttack Cast(float min, float max, int skill, string spawnEvent = "hit", string anim = Swing) =>
        new()
        {
            typeStep = TypeStep.Attack,
            rangeAttack = new Vector2(min, max),
            nameAnim = anim,
            isSkillObject = true,
            indexObjectSkill = skill,
            spawnSkillObjectEvent = spawnEvent,
        };

    public static StepAttack Wait(float seconds, bool look = true) =>
        new() { typeStep = TypeStep.Wait, Wait = seconds, lookPlayer = look, nameAnim = Idle, loopAnim = true };

    /// <summary>
    /// The breath, played once where the enemy stands with no blow of its own: the step ends with the animation,
    /// or after <paramref name="longest"/> seconds should something cut the animation off.
    /// </summary>
    public static StepAttack Breath(float longest = 2f) =>
        new() { typeStep = TypeStep.Wait, Wait = longest, lookPlayer = true, nameAnim = BreathAnim };

    public static StepAttack Back(float distance, float height = 0f) =>
        new() { typeStep = TypeStep.MoveBackPlayer, MoveAway = new Vector2(distance, height) };

    public static StepAttack Far(float offset, float height = 0f) =>
        new() { typeStep = TypeStep.MoveFar, MoveAway = new Vector2(offset, height) };

    /// <summary>A charge through the hero that ends <paramref name="past"/> beyond it.</summary>
    public static StepAttack Charge(float past) =>
        new() { typeStep = TypeStep.RunThrowPlayer, rangeAttack = new Vector2(past, past) };

    /// <summary>A charge that swings all the way through.</summary>
    public static StepAttack ChargeHit(float past) =>
        new() { typeStep = TypeStep.RunThrowDamage, rangeAttack = new Vector2(past, past), nameAnim = Swing, loopAnim = true };

    public static StepAttack Dive(float min, float max) =>
        new() { typeStep = TypeStep.AttackToPlayerPosGround, rangeAttack = new Vector2(min, max), nameAnim = Swing, loopAnim = true, isFlyAttack = true };
}
