/*
 * Builds a pet's movement and attack attributes from its level row and rate, reading the owner's
 * damage once. Health and defence are not set here.
 */
using Game.Save;

namespace Game.Battle.Combat.Stats;

/// <summary>A pet's attributes: its level row times its rate, its damage a share of its owner's.</summary>
public sealed class StatPetController : StatController
{
    public StatPetController(PetController pet, PlayerController? owner)
    {
        this.pet = pet;
        pController = owner;
    }

    public PetController pet { get; }

    public PlayerController? pController { get; }

    public void InitStats(DataLevel level, float rate)
    {
        ArgumentNullException.ThrowIfNull(level);
        // The owner's damage must be built before this call, since later changes do not reach the
        // pet; without it the pet's damage is 0. Attack 0.5 at rate 1.2 with owner damage 100
        // gives 60.
        var ownerDamage = pController?.stat?.physicalDamage?.FinalValue ?? 0f;
        moveSpeed = new MoveSpeed(level.Speed * rate, 0f);
        physicalDamage = new PhysicalDamage(level.Attack * rate * ownerDamage, 0f);
        critical = new Critical(level.Crit * rate, 0f);
        criticalRate = new CriticalRate(level.CritRate * rate);
        attackSpeed = new AttackSpeed(level.SpeedAttack * rate, 0f);
    }
}
