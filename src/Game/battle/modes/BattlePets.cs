using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Pets;

namespace Game.Battle.Modes;

/// <summary>The pets a battle calls in: the hero's support pet, a hero's own pet on its ultimate, and summons by template.</summary>
public sealed class BattlePets
{
    private readonly BattleRoster _roster;

    public BattlePets(BattleRoster roster)
    {
        _roster = roster ?? throw new ArgumentNullException(nameof(roster));
    }

    /// <summary>The hero's equipped support pet comes along and gathers what the battle drops; none below id 1.</summary>
    public void InitPetSupport(int petId, PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        if (petId <= 0 || Resources.LoadPrefab(EnemyTemplates.SupportPetPath) is not { } template)
        {
            return;
        }
        var go = SmartPool.Instance.Spawn(template, hero.Transform.Position + new Vector3(-1f, 1.6f, 0f), Vector3.Zero);
        var pet = go.GetComponent<PetSupportController>()!;
        pet.id = petId;
        pet.SetOwner(hero.Transform);
        go.SetActive(true);
        _roster.PetSupport = pet;
    }

    /// <summary>A pooled pet of a template path; the pool keeps one source per path.</summary>
    public static PetController? InstancePet(string path) =>
        Resources.LoadPrefab(path) is { } template
            ? SmartPool.Instance.Spawn(template, Vector3.Zero, Vector3.Zero).GetComponent<PetController>()
            : null;

    /// <summary>Calls in the pet of a template path beside the owner, bound to it with a fresh brain; the spawn event lists it.</summary>
    public static PetController? CallIn(Component sender, PlayerController owner, string path)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (InstancePet(path) is not { } pet)
        {
            return null;
        }
        var side = owner.flipChar ? -1f : 1f;
        pet.Transform.Position = owner.Transform.Position + new Vector3(side * 0.8f, 0f, 0f);
        pet.playerController = owner;
        pet.autoController = AutoPetController.GetInstance(pet);
        pet.autoController.brain.mController = owner;
        pet.InitUpdateInfo();
        pet.autoController.brain.EnableAI();
        sender.PostEvent(EventID.SpawnPet, pet);
        return pet;
    }
}
