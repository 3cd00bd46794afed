using Engine.Timing;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>
/// Stacking defence cuts on the hero: each hit adds one more percent bonus, every hit moves the common end,
/// and all of them end together.
/// </summary>
public sealed class PlayerReduceDefense : Behaviour
{
    private BaseCharacterController? _control;

    public readonly List<Bonus> stackReduceDefense = [];

    /// <summary>The game time at which every cut ends.</summary>
    public float endTime;

    public int Count => stackReduceDefense.Count;

    private BaseCharacterController Control => _control ??= GetComponent<BaseCharacterController>()
        ?? throw new InvalidOperationException($"{nameof(PlayerReduceDefense)} on {Transform.Path} has no combatant beside it.");

    /// <summary>One more cut: <paramref name="percent"/> is negative to lower defence.</summary>
    public void Execute(float time, float percent)
    {
        var bonus = new Bonus(0f, percent);
        stackReduceDefense.Add(bonus);
        Control.stat?.physicalDefense?.AddBonus(bonus);
        endTime = Time.Elapsed + time;
    }

    public void Remove()
    {
        var defense = Control.stat?.physicalDefense;
        foreach (var bonus in stackReduceDefense)
        {
            defense?.DelayRemoveBonus(0f, bonus);
        }
        stackReduceDefense.Clear();
    }

    protected override void Update()
    {
        if (stackReduceDefense.Count > 0 && Time.Elapsed > endTime)
        {
            Remove();
        }
    }
}
