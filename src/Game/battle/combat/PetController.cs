using Game.Battle.Combat.Stats;

namespace Game.Battle.Combat;

/// <summary>A pet of a hero's side: its stats follow its owner's damage; it takes no health from hits.</summary>
public class PetController : BaseCharacterController
{
    public PlayerController? playerController;
    public float rate = 1f;

    public PetController()
    {
        typePlayer = TypeCharacter.Pet;
    }

    protected override void InitLevel() => Level = new CharacterLevel(dataLevel);

    public override void SetCritDamage(DamageAttack hit) => SetIsCrit(hit);

    public override void UpdateInfo()
    {
        var pet = new StatPetController(this, playerController);
        stat = pet;
        if (dataLevel.Count > 0)
        {
            pet.InitStats(dataLevel[Math.Clamp(Level.Lv, 0, dataLevel.Count - 1)], rate);
        }
    }

    public override void UpdateCharacter(float deltaTime)
    {
        if (isPlaying && !isDead)
        {
            Move(deltaTime);
        }
    }
}
