/*
 * Searches the subject's worn accessories for the first one in the list chosen by type. A subject
 * that is missing or not a PlayerController answers false.
 */
using Game.Battle.Combat;

namespace Game.Battle.Ai.Graph;

/// <summary>The subject wears one of a list of attack (or defence) accessories.</summary>
public sealed class IsUseAccessory : AIDecision
{
    public int[] listAttack = [26, 53, 64, 67, 69, 71, 80];
    public int[] listDef = [51, 57, 61, 70, 73, 77];
    public Kind type;

    public enum Kind
    {
        Attack = 0,
        Defend = 1,
    }

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (Subject(controller) is not PlayerController hero)
        {
            return false;
        }
        // Only Defend picks listDef. Wearing 57 alone passes for Defend and fails for Attack.
        var list = type == Kind.Defend ? listDef : listAttack;
        foreach (var accessory in hero.listAccessories)
        {
            if (Array.IndexOf(list, accessory) >= 0)
            {
                return true;
            }
        }
        return false;
    }
}
