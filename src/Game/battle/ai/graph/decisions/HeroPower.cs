using Game.Battle.Combat;

namespace Game.Battle.Ai.Graph;

/// <summary>A hero's final damage, defence and full health, and its power: defence x 20 + damage x 40 + health.</summary>
public static class HeroPower
{
    public static float Damage(BaseCharacterController hero) => hero?.stat?.physicalDamage?.FinalValue ?? 0f;

    public static float Defence(BaseCharacterController hero) => hero?.stat?.physicalDefense?.FinalValue ?? 0f;

    public static float Health(BaseCharacterController hero) => hero?.stat?.health?.GetFinal(0f) ?? 0f;

    public static float Of(BaseCharacterController hero) => (Defence(hero) * 20f) + (Damage(hero) * 40f) + Health(hero);
}
