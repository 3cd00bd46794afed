using Game.Battle.Combat;
using Game.Effects;

namespace Game.Battle.Enemies;

/// <summary>What a mushroom's cloud gives the hero who walks in: the mushroom kind of poison, got or added on the hero.</summary>
public sealed class MiniMushroomPoison : Component, IDamageOverTime<DamageAttack>
{
    public void StartGiveDamage(DamageAttack damage, float duration, GameObject? effect, Action? onFinish)
    {
        if (GetComponent<PlayerController>() is { } hero)
        {
            Afflictions.GetOrAdd<SkillMiniMushroom>(hero).StartGiveDamage(damage, duration, null, onFinish);
        }
    }
}
