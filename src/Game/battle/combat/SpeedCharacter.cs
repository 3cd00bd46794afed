/*
 * Holds one current speed, starting at 1, and tells subscribers about it on each SetSpeed call.
 * SetSpeed picks the rule by SpeedType, stores the result, then raises OnSpeedChange with the
 * stored value rather than the argument. SetAttackSpeed, SetDefaultSpeed and SetNormalSpeed write
 * the same field without raising the event.
 */
namespace Game.Battle.Combat;

/// <summary>The speed holder of a combatant; every <see cref="SetSpeed"/> is announced.</summary>
public sealed class SpeedCharacter : ISpeed
{
    /// <summary>
    /// Fills the place of an empty subscriber list, so the field is never null and SetSpeed can
    /// invoke it unchecked.
    /// </summary>
    private static readonly Action<SpeedType, float> _none = static (_, _) => { };
    private Action<SpeedType, float> _onSpeedChange = _none;
    private float _speed = 1f;

    public event Action<SpeedType, float> OnSpeedChange
    {
        add
        {
            Action<SpeedType, float> seen, next;
            // Retries when another thread swapped the delegate between the read and the exchange,
            // so no subscription is lost.
            do
            {
                seen = _onSpeedChange;
                next = (Action<SpeedType, float>)Delegate.Combine(seen, value);
            }
            while (!ReferenceEquals(Interlocked.CompareExchange(ref _onSpeedChange, next, seen), seen));
        }
        remove
        {
            Action<SpeedType, float> seen, next;
            do
            {
                seen = _onSpeedChange;
                next = (Action<SpeedType, float>?)Delegate.Remove(seen, value) ?? _none;
            }
            while (!ReferenceEquals(Interlocked.CompareExchange(ref _onSpeedChange, next, seen), seen));
        }
    }

    public void SetSpeed(SpeedType speedType, float speed, BaseCharacterController? controller)
    {
        switch (speedType)
        {
            case SpeedType.NormalSpeed:
                _speed = speed;
                break;
            case SpeedType.AttackSpeed:
                SetAttackSpeed(controller, speed);
                break;
            // DefaultSpeed lands here and ignores the speed argument: SetSpeed(DefaultSpeed, 0f,
            // null) stores and announces 1.
            default:
                _speed = 1f;
                break;
        }
        _onSpeedChange(speedType, _speed);
    }

    public float GetSpeed() => _speed;

    /// <summary>The combatant's attack-speed final plus the bonus; 1 when there is no attack speed to read.</summary>
    public void SetAttackSpeed(BaseCharacterController? controller, float bonusSpeed) =>
        _speed = controller?.stat?.attackSpeed is { } attackSpeed ? attackSpeed.FinalValue + bonusSpeed : 1f;

    public void SetDefaultSpeed(float speed) => _speed = speed;

    public void SetNormalSpeed(float speed) => _speed = speed;
}
