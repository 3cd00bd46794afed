using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Enemies;

/// <summary>The get-or-add rule of the hero's afflictions, and the placing of their looks on the hero.</summary>
public static class Afflictions
{
    public const string PoisonEffectPath = "Anim/EffectPoison";

    internal static readonly WaitForSeconds OneSecond = new(1f);

    /// <summary>The battle's controlled hero, the only one enemy skills afflict.</summary>
    public static PlayerController? Hero => ManagerModeBase.Instance?.mController;

    /// <summary>The hero's component of this kind, attached on first need and kept for every later run.</summary>
    public static T GetOrAdd<T>(PlayerController hero) where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(hero);
        return hero.GetComponent<T>() ?? hero.GameObject.AddComponent<T>();
    }

    /// <summary>An effect from the pool, riding the hero's animation anchor a unit up.</summary>
    public static GameObject? PlaceOn(PlayerController hero, Prefab? template, Vector3 local)
    {
        if (template is null || hero.transformPosAnim is not { } anchor)
        {
            return null;
        }
        var effect = SmartPool.Instance.Spawn(template, anchor.Position, Vector3.Zero);
        effect.Transform.SetParent(anchor);
        effect.Transform.LocalPosition = local;
        return effect;
    }

    public static void Return(ref GameObject? effect)
    {
        if (effect is not null && !EngineObject.IsEmpty(effect))
        {
            // A run ended by the scene going away must not raise a fresh pool in the dying scene.
            if (SmartPool.IsNull)
            {
                effect.SetActive(false);
            }
            else
            {
                SmartPool.Instance.Despawn(effect);
            }
        }
        effect = null;
    }

    /// <summary>A tick's damage: all of the first damage, but never the hero's last hit point.</summary>
    public static float TickDamage(float startDamage, float heroHp) => startDamage < 0f ? 0f : MathF.Min(startDamage, heroHp - 1f);

    /// <summary>Hands one tick to the hero's damage road when there is something to deal.</summary>
    public static void Tick(PlayerController? hero, DamageAttack record, float startDamage, bool skill)
    {
        if (hero is null || hero.isDead || hero.stat?.health is not { } health)
        {
            return;
        }
        var damage = TickDamage(startDamage, health.Hp);
        record.damage = damage;
        if (skill)
        {
            record.isSkill = true;
        }
        if (damage > 0f)
        {
            hero.takeDamage?.Execute(record);
        }
    }
}
