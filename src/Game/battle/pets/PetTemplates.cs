using Engine.Animation;
using Engine.Physics;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Save;

namespace Game.Battle.Pets;

/// <summary>
/// The heroes' ultimate pets, one per hero id: a spirit wolf drawn from shapes with a bite and a double bite,
/// its damage a share of its owner's that grows with the ultimate's level.
/// </summary>
public static class PetTemplates
{
    public const string PetPathPrefix = "Pet/Ultimate";
    public const int HeroCount = 6;

    public static string PathOf(int heroId) => PetPathPrefix + heroId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // Read on the first pet built, not at start, where it would hold up the first frame.
        var levels = new Lazy<List<DataLevel>>(() => PetLevelData.Read(registry)?.ultimatePet ?? []);
        for (var id = 0; id < HeroCount; id++)
        {
            registry.TryRegisterPrefab(PathOf(id), go => Build(go, levels.Value), startActive: false);
        }
    }

    private static void Build(GameObject go, List<DataLevel> levels)
    {
        go.Tag = "Pet";
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/pet_wolf";
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 2;
        // Its speakers wake before it, so its arrival is heard.
        var voice = PetBody.Voice(go);
        var pet = go.AddComponent<PetController>();
        pet.a_idle = "idle";
        pet.a_run = "run";
        pet.initRangeAttack = 1.4f;
        pet.initRangeSee = 4f;
        pet.dataLevel = [.. levels];
        pet.listAttack =
        [
            new PetAttack { rangeAttack = new Vector2(0.2f, 1.5f), stepAttack = ["attack"], stepSound = [voice.attack_a] },
            new PetAttack { rangeAttack = new Vector2(0.2f, 1.5f), stepAttack = ["attack", "attack"], stepSound = [voice.attack_b, voice.attack_c], isReduceDamge = true, reduceDamge = 1.5f },
        ];
        var posShow = new GameObject("PosShowLostHp", go.Transform);
        posShow.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        pet.posShowLostHp = posShow.Transform;
        pet.rootCollider = HitBox(go, pet);
    }

    // The bite's reach in front of the head; shown only while an attack plays.
    private static GameObject HitBox(GameObject owner, PetController pet)
    {
        var box = new GameObject("RootCollider", owner.Transform) { Tag = PlayerController.TagPetAttack, Layer = ArenaLayers.PlayerAttack };
        var collider = box.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        collider.Size = new Vector2(1.5f, 1.2f);
        collider.Offset = new Vector2(0.7f, 0.8f);
        var damage = box.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Pet;
        damage.characterController = pet;
        damage.damageInfo = pet.damageInfo;
        box.SetActive(false);
        return box;
    }
}
