namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>
/// The hero's buffs, looked up on its object and cached; a lookup is tried again while its component is
/// missing, and a hero without that kind gets none.
/// </summary>
public sealed class PlayerBuffController
{
    private BuffStuning? _buffStuning;
    private PlayerBuffAttack? _buffAttack;
    private PlayerBuffDefend? _buffDefend;
    private PlayerBuffSpeed? _buffSpeed;
    private PlayerBuffAttackSpeed? _buffAttackSpeed;
    private PlayerBuffHealth? _buffHealth;
    private PlayerBuffPoison? _buffPoison;
    private BuffSpikeArmor? _buffSpikeArmor;
    private PlayerReduceDefense? _reduceDefense;

    private PlayerBuffController(PlayerController hero)
    {
        control = hero;
    }

    public PlayerController control { get; }

    public BuffStuning? buffStuning => Find(ref _buffStuning);

    public PlayerBuffAttack? buffAttack => Find(ref _buffAttack);

    public PlayerBuffDefend? buffDefend => Find(ref _buffDefend);

    public PlayerBuffSpeed? buffSpeed => Find(ref _buffSpeed);

    public PlayerBuffAttackSpeed? buffAttackSpeed => Find(ref _buffAttackSpeed);

    public PlayerBuffHealth? buffHealth => Find(ref _buffHealth);

    public PlayerBuffPoison? buffPoison => Find(ref _buffPoison);

    public BuffSpikeArmor? buffSpikeArmor => Find(ref _buffSpikeArmor);

    public PlayerReduceDefense? reduceDefense => Find(ref _reduceDefense);

    /// <summary>True while a debuff swaps the hero's controls.</summary>
    public bool IsMoveReversed => buffStuning is { isEffecting: true };

    public static PlayerBuffController GetInstance(PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        return new PlayerBuffController(hero);
    }

    /// <summary>
    /// Ends every running buff and takes back what each put on, so nothing of a last battle outlives a new
    /// start; the stun and the defence cuts are left to their own ends.
    /// </summary>
    public void ClearEffect()
    {
        buffAttack?.ClearEffect();
        buffDefend?.ClearEffect();
        buffPoison?.ClearEffect();
        buffSpeed?.ClearEffect();
        buffAttackSpeed?.ClearEffect();
        buffHealth?.ClearEffect();
        buffSpikeArmor?.ClearEffect();
    }

    private T? Find<T>(ref T? cached)
        where T : Engine.Scenes.Component
    {
        if (Engine.Scenes.EngineObject.IsEmpty(cached))
        {
            cached = control.GetComponent<T>();
        }
        return cached;
    }
}
