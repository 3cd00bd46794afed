using Engine.Physics;

namespace Game.Effects;

/// <summary>
/// A cloud that poisons the hero who walks into it. Each <see cref="Init{T, TDamage}"/> replaces the earlier
/// one, so a pooled cloud hurts only with the damage of the skill that placed it last.
/// </summary>
public sealed class EffectSmokePoision : Behaviour
{
    public const string PlayerTag = "Player";

    public GameObject? collider;
    private TriggerEnterRelay? _relay;
    private Action<Collider2D>? _onEnter;

    public void Init<T, TDamage>(float timeRedure, TDamage damageAttackSkill) where T : Component, IDamageOverTime<TDamage>, new()
    {
        var area = collider ?? GameObject;
        _relay ??= area.GetComponent<TriggerEnterRelay>() ?? area.AddComponent<TriggerEnterRelay>();
        if (_onEnter is not null)
        {
            _relay.Entered -= _onEnter;
        }
        _onEnter = other =>
        {
            if (!other.CompareTag(PlayerTag) || CurrentBattle.Current.mController is not { CanHurt: true } hero)
            {
                return;
            }
            var poison = hero.GameObject.GetComponent<T>() ?? hero.GameObject.AddComponent<T>();
            poison.StartGiveDamage(damageAttackSkill, timeRedure, null, null);
        };
        _relay.Entered += _onEnter;
    }

    protected override void OnDestroy()
    {
        if (_relay is not null && _onEnter is not null)
        {
            _relay.Entered -= _onEnter;
        }
    }
}
