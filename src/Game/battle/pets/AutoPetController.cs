using Game.Battle.Combat;

namespace Game.Battle.Pets;

/// <summary>The autoplay controller of a pet: its brain drives the pet fully, every frame.</summary>
public sealed class AutoPetController
{
    private AutoPetController(PetController pet)
    {
        petController = pet;
        brain = new PetAISkill(pet);
    }

    public PetController petController { get; }

    public PetAISkill brain { get; }

    public static AutoPetController GetInstance(PetController pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        return new AutoPetController(pet);
    }

    public void Update(float deltaTime) => brain.UpdateAI(deltaTime);
}
