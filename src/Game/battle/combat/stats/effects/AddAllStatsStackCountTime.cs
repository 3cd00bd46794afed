using Engine.Routines;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// The trishul: each critical hit puts one more entry of a growing stack on the holder's damage, defence and
/// health; ten seconds after the last one the count drops to 0 and every entry leaves. Each trishul keeps its
/// own pending calls, so two holders never stop each other's.
/// </summary>
public sealed class AddAllStatsStackCountTime
{
    public const float Seconds = 10f;

    private readonly PlayerController _pController;
    private CountStackBonus? _rawBonus;
    private int _maxStack;
    private bool _enable;
    private RoutineHandle? _stack;
    private RoutineHandle? _damage;
    private RoutineHandle? _health;
    private RoutineHandle? _defense;

    public AddAllStatsStackCountTime(PlayerController hero)
    {
        _pController = hero;
    }

    public bool Enable => _enable;

    public CountStackBonus? rawBonus => _rawBonus;

    public void Init(float baseValue, float multipleValue, int stack)
    {
        _maxStack = stack;
        _enable = true;
        _rawBonus = new CountStackBonus(baseValue, multipleValue, stack);
    }

    public void Run(BaseCharacterController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (_rawBonus is not { } bonus || controller.stat is not { } s)
        {
            return;
        }
        if (bonus.Stack < _maxStack)
        {
            s.physicalDamage?.AddBonusTrishu(bonus);
            s.physicalDefense?.AddBonusTrishu(bonus);
            s.health?.AddBonusTrishu(bonus);
        }
        _stack?.Stop();
        _damage?.Stop();
        _health?.Stop();
        _defense?.Stop();
        _stack = CombatDelay.Start(Seconds, bonus.ResetStack);
        _damage = RemoveAllLater(s.physicalDamage);
        _defense = RemoveAllLater(s.physicalDefense);
        _health = RemoveAllLater(s.health);
        bonus.IncreaseStack();
    }

    public void IncreaseStack() => _rawBonus?.IncreaseStack();

    private static RoutineHandle? RemoveAllLater(Attribute? attribute) =>
        attribute is null ? null : CombatDelay.Start(Seconds, attribute.RemoveAllBonus);
}
