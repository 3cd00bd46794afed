namespace Game.Battle.Bosses;

/// <summary>
/// A boss brain that chooses its next pattern by weight: from the near set or the far set by the distance to
/// the hero, never the pattern it used last (the two sets share that memory), and never a gated one.
/// </summary>
public abstract class WeightedBossBrain : BossBrain
{
    /// <summary>The far set: drawn when the hero is farther than <see cref="deltaAttackRangeOrBite"/>.</summary>
    public IndexRandom[] attackRange = [];

    /// <summary>The near set: drawn otherwise, at the boundary included.</summary>
    public IndexRandom[] attackBite = [];

    public float deltaAttackRangeOrBite = 3f;

    /// <summary>The pattern of the last accepted draw; kept across lives, so a reused boss does not open with it.</summary>
    public int lastIndexAttack = -1;

    private Func<float, float>? _roll;
    private Func<int, bool>? _gated;

    protected WeightedBossBrain()
    {
        speed = 2f;
    }

    protected override void Awake()
    {
        IndexRandom.Init(attackRange);
        IndexRandom.Init(attackBite);
        _roll = Roll;
        _gated = Rejects;
        base.Awake();
    }

    /// <summary>Chooses the set by distance, draws from it, and loads the drawn pattern without starting it.</summary>
    public override void ClearAttack()
    {
        var heroX = playerControler?.transformPosAnim?.Position.X ?? TargetX;
        var distance = MathF.Abs(heroX - myTranform.Position.X);
        RandomIndexAttack(deltaAttackRangeOrBite < distance ? attackRange : attackBite);
        LoadPattern();
    }

    public override void RandomAttack()
    {
        ClearAttack();
        if (target is not null && attackAnimE is not null)
        {
            CheckStep();
        }
    }

    /// <summary>Whether an index may not be drawn now: a gate of the brain's own.</summary>
    protected virtual bool Rejects(int index) => false;

    /// <summary>A random number between 0 and the set's total.</summary>
    protected virtual float Roll(float total) => Foundation.RandNumber.Random(0f, total);

    private void RandomIndexAttack(IndexRandom[] set)
    {
        if (set.Length == 0)
        {
            return;
        }
        indexAttack = lastIndexAttack = BossAttackDraw.Draw(set, indexAttack, lastIndexAttack, _roll!, _gated!);
    }

    // Boss brains always draw from the first pattern list, whatever mode the enemy is in.
    private void LoadPattern()
    {
        var patterns = controller.list_a_attack;
        if (indexAttack < 0 || indexAttack >= patterns.Length)
        {
            attackAnimE = null;
            return;
        }
        var pattern = attackAnimE = patterns[indexAttack];
        pattern.indexStep = 0;
        rangeAIAttack = pattern.rangeAttack;
        lockMoveTo = throwTarget = isAttack = false;
    }
}
