using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// Rides an enemy's hit box or shot: when it reaches the hero, the hero also gets the enemy's affliction,
/// by the get-or-add rule, as long as the hero can be hurt at all.
/// </summary>
public sealed class EnemyTouchAffliction : Behaviour, ITriggerHandler2D
{
    public TouchAffliction kind;

    /// <summary>How long the affliction lasts.</summary>
    public float seconds = 3f;

    /// <summary>A venom tick as a share of the caster's blow.</summary>
    public float share = 0.15f;

    /// <summary>A gust's push: back along the ground, then up.</summary>
    public Vector2 push = new(0.2f, 5f);

    private DamageController? _damage;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag("Player") || Afflictions.Hero is not { } hero || !hero.CanHurt)
        {
            return;
        }
        if (other.GameObject != hero.GameObject && other.AttachedRigidbody?.GameObject != hero.GameObject)
        {
            return;
        }
        // Looked up here: a hit box that was never switched on has not woken yet.
        _damage ??= GetComponent<DamageController>();
        Afflict(hero, _damage?.characterController);
    }

    public void Afflict(PlayerController hero, BaseCharacterController? caster)
    {
        ArgumentNullException.ThrowIfNull(hero);
        switch (kind)
        {
            case TouchAffliction.Venom when caster is not null:
                var record = caster.GetDamage(0f).Clone();
                record.damage *= share;
                record.isPushBack = false;
                record.isFall = false;
                record.isCrit = false;
                record.canHurt = true;
                Afflictions.GetOrAdd<SkillVenomSwamp>(hero).StartGiveDamage(record, seconds, null, null);
                break;
            case TouchAffliction.Freeze:
                Afflictions.GetOrAdd<SkillDragonBlue>(hero).StartIce(seconds, Resources.LoadPrefab(AfflictionLooks.IcePath), null);
                break;
            case TouchAffliction.Gust when caster is not null:
                var shove = caster.GetDamage(0f).Clone();
                shove.isPushBack = true;
                shove.distancePushBack = push.X;
                shove.characterController = caster;
                hero.CheckPushBack(shove);
                hero.AddThrowPlayer(new Vector2(0f, push.Y));
                break;
        }
    }
}
