/*
 * Registers the god of war, the void creature and the creature's burst as prefabs built in code.
 * Both figures start from PetBody.Build, which takes their skeleton and level rows, and then get
 * ranges, attacks, a melee box and their own behaviour component. The burst is a separate prefab
 * that SkillUltiVoidCreature spawns on its attack mark.
 */
using Engine.Animation;
using Engine.Physics;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Heroes.Mage;
using Game.Battle.Pets;

namespace Game.Battle.Heroes.Summoned;

/// <summary>
/// The two ultimate figures drawn from shapes: the warmaniac's god of war, a towering bronze warrior with a great
/// axe, and the mage's void creature, a hovering many-armed shade that throws bursts of the void ahead of it.
/// </summary>
public static class UltimateFigureTemplates
{
    public const string GodOfWarPath = "Pet/GodOfWar";
    public const string VoidCreaturePath = "Pet/VoidCreature";
    public const string VoidBurstPath = "Effect/VoidCreatureBurst";
    public const string GodOfWarSkeletonPath = "skeletons/figure_god_of_war";
    public const string VoidCreatureSkeletonPath = "skeletons/figure_void_creature";
    public const string VoidBurstSkeletonPath = "skeletons/fx_void_burst";

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // Read on the first figure built, not at start, where it would hold up the first frame.
        var levels = new Lazy<List<Save.DataLevel>>(() => PetLevelData.Read(registry)?.ultimatePet ?? []);
        // The burst is registered before the creature, whose builder loads it by path.
        registry.TryRegisterPrefab(VoidBurstPath, BuildVoidBurst, startActive: false);
        // Both figure builders share one lazy list, so the level data is read at most once, by
        // whichever is built first. Missing data gives an empty list, which is then kept.
        registry.TryRegisterPrefab(GodOfWarPath, go => BuildGodOfWar(go, levels.Value), startActive: false);
        registry.TryRegisterPrefab(VoidCreaturePath, go => BuildVoidCreature(go, levels.Value), startActive: false);
    }

    private static void BuildGodOfWar(GameObject go, List<Save.DataLevel> levels)
    {
        var pet = PetBody.Build<PetController>(go, GodOfWarSkeletonPath, RigidbodyType2D.Kinematic, levels, 3.6f);
        pet.initRangeAttack = 2.2f;
        pet.initRangeSee = 6f;
        // Both attacks cover the same distances, 0.2 to 2.2, and end where initRangeAttack does;
        // the second plays the attack clip twice.
        pet.listAttack =
        [
            new PetAttack { rangeAttack = new Vector2(0.2f, 2.2f), stepAttack = ["attack"] },
            new PetAttack { rangeAttack = new Vector2(0.2f, 2.2f), stepAttack = ["attack", "attack"], isReduceDamge = true, reduceDamge = 1.5f },
        ];
        pet.rootCollider = PetBody.MeleeBox(go, pet, new Vector2(2.6f, 2.4f), new Vector2(1.4f, 1.4f));
        // The component reaches the owner's costume through this pet; without it the figure would
        // wear the plain set.
        go.AddComponent<SkillUltiGodOfWar>().petController = pet;
    }

    private static void BuildVoidCreature(GameObject go, List<Save.DataLevel> levels)
    {
        var pet = PetBody.Build<PetController>(go, VoidCreatureSkeletonPath, RigidbodyType2D.Kinematic, levels, 3.2f);
        pet.initRangeAttack = 4.5f;
        pet.initRangeSee = 7f;
        pet.listAttack = [new PetAttack { rangeAttack = new Vector2(0.5f, 4.5f), stepAttack = ["attack"] }];
        // The creature's own reach is small; its burst lands further ahead.
        pet.rootCollider = PetBody.MeleeBox(go, pet, new Vector2(1.2f, 1.6f), new Vector2(0.8f, 1.6f));
        var creature = go.AddComponent<SkillUltiVoidCreature>();
        creature.petController = pet;
        // The throw hangs on this animator's events: with no animator here, the creature never
        // subscribes and no burst appears.
        creature.skeletonAnimation = go.GetComponent<SkeletonAnimator>();
        creature.effectAtackD = Resources.LoadPrefab(VoidBurstPath);
    }

    private static void BuildVoidBurst(GameObject go)
    {
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = VoidBurstSkeletonPath;
        // Only a starting look: the creature puts its mage's skin on each burst right after
        // spawning it.
        skeleton.InitialSkin = MageController.SkinDefault;
        skeleton.Loop = false;
        skeleton.AnimationName = "burst";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 5;
        var box = new GameObject("Hit", go.Transform) { Tag = PlayerController.TagPetAttack, Layer = ArenaLayers.PlayerAttack };
        box.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var collider = box.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        // The burst is spawned 4 units ahead of the creature, so this box, 2.4 wide and centred on
        // it, covers about 2.8 to 5.2 units ahead.
        collider.Size = new Vector2(2.4f, 2.4f);
        collider.Offset = new Vector2(0f, 1.2f);
        // No owner is set here. The creature looks this component up among the burst's children at
        // each throw and names its own pet controller as the attacker.
        var damage = box.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Pet;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.Skill, 0);
        go.AddComponent<DespawnAfter>().seconds = 0.6f;
    }
}
