using System.Numerics;
using System.Text;
using Engine.Animation;
using Engine.Physics;
using Engine.Resources;
using Engine.Scenes;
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
        Skeleton(registry, GodOfWarSkeletonPath, GodOfWarSkeleton);
        Skeleton(registry, VoidCreatureSkeletonPath, VoidCreatureSkeleton);
        Skeleton(registry, VoidBurstSkeletonPath, VoidBurstSkeleton);
        // Read on the first figure built, not at start, where it would hold up the first frame.
        var levels = new Lazy<List<Save.DataLevel>>(() => PetLevelData.Read(registry)?.ultimatePet ?? []);
        registry.TryRegisterPrefab(VoidBurstPath, BuildVoidBurst, startActive: false);
        registry.TryRegisterPrefab(GodOfWarPath, go => BuildGodOfWar(go, levels.Value), startActive: false);
        registry.TryRegisterPrefab(VoidCreaturePath, go => BuildVoidCreature(go, levels.Value), startActive: false);
    }

    private static void Skeleton(ResourceRegistry registry, string path, string json)
    {
        if (!registry.Exists(path))
        {
            registry.Register(path, () => new TextAsset(path, Encoding.UTF8.GetBytes(json)));
        }
    }

    private static void BuildGodOfWar(GameObject go, List<Save.DataLevel> levels)
    {
        var pet = PetBody.Build<PetController>(go, GodOfWarSkeletonPath, RigidbodyType2D.Kinematic, levels, 3.6f);
        pet.initRangeAttack = 2.2f;
        pet.initRangeSee = 6f;
        pet.listAttack =
        [
            new PetAttack { rangeAttack = new Vector2(0.2f, 2.2f), stepAttack = ["attack"] },
            new PetAttack { rangeAttack = new Vector2(0.2f, 2.2f), stepAttack = ["attack", "attack"], isReduceDamge = true, reduceDamge = 1.5f },
        ];
        pet.rootCollider = PetBody.MeleeBox(go, pet, new Vector2(2.6f, 2.4f), new Vector2(1.4f, 1.4f));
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
        creature.skeletonAnimation = go.GetComponent<SkeletonAnimator>();
        creature.effectAtackD = Resources.LoadPrefab(VoidBurstPath);
    }

    private static void BuildVoidBurst(GameObject go)
    {
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = VoidBurstSkeletonPath;
        skeleton.InitialSkin = MageController.SkinDefault;
        skeleton.Loop = false;
        skeleton.AnimationName = "burst";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 5;
        var box = new GameObject("Hit", go.Transform) { Tag = PlayerController.TagPetAttack, Layer = ArenaLayers.PlayerAttack };
        box.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var collider = box.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        collider.Size = new Vector2(2.4f, 2.4f);
        collider.Offset = new Vector2(0f, 1.2f);
        var damage = box.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Pet;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.Skill, 0);
        go.AddComponent<DespawnAfter>().seconds = 0.6f;
    }

    private const string GodOfWarSkeleton = """
    {
      "name": "figure_god_of_war",
      "bones": [
        { "name": "root" },
        { "name": "hip", "parent": "root", "y": 1.3 },
        { "name": "leg_b", "parent": "hip", "x": -0.25, "rotation": -90 },
        { "name": "leg_f", "parent": "hip", "x": 0.25, "rotation": -90 },
        { "name": "chest", "parent": "hip", "y": 0.9 },
        { "name": "cape", "parent": "chest", "x": -0.35, "y": 0.6, "rotation": -100 },
        { "name": "head", "parent": "chest", "y": 1.15 },
        { "name": "arm", "parent": "chest", "x": 0.45, "y": 0.55, "rotation": -60 },
        { "name": "axe", "parent": "arm", "x": 0.95, "rotation": 150 }
      ],
      "slots": [
        { "name": "cape", "bone": "cape", "attachment": "cape" },
        { "name": "leg_b", "bone": "leg_b", "attachment": "leg" },
        { "name": "leg_f", "bone": "leg_f", "attachment": "leg" },
        { "name": "chest", "bone": "chest", "attachment": "chest" },
        { "name": "belt", "bone": "hip", "attachment": "belt" },
        { "name": "head", "bone": "head", "attachment": "head" },
        { "name": "crest", "bone": "head", "attachment": "crest" },
        { "name": "visor", "bone": "head", "attachment": "visor" },
        { "name": "haft", "bone": "axe", "attachment": "haft" },
        { "name": "blade", "bone": "axe", "attachment": "blade" },
        { "name": "arm", "bone": "arm", "attachment": "arm" }
      ],
      "skins": {
        "default": {
          "cape": { "cape": { "shape": "polygon", "points": [0, -0.3, 1.9, -0.55, 1.9, 0.45, 0, 0.3], "color": "9c1f1f" } },
          "leg_b": { "leg": { "shape": "capsule", "width": 1.3, "height": 0.42, "x": 0.6, "color": "7a5a2e" } },
          "leg_f": { "leg": { "shape": "capsule", "width": 1.3, "height": 0.46, "x": 0.6, "color": "a8793a" } },
          "chest": { "chest": { "shape": "polygon", "points": [-0.6, -0.1, 0.6, -0.1, 0.8, 1.1, -0.8, 1.1], "color": "c8953f" } },
          "belt": { "belt": { "shape": "box", "width": 1.3, "height": 0.25, "y": 0.05, "color": "5a3b1a" } },
          "head": { "head": { "shape": "circle", "radius": 0.38, "y": 0.2, "color": "d6a24c" } },
          "crest": { "crest": { "shape": "polygon", "points": [-0.35, 0.5, 0.2, 0.55, 0.5, 0.95, -0.1, 0.75], "color": "c42a2a" } },
          "visor": { "visor": { "shape": "box", "width": 0.36, "height": 0.1, "x": 0.16, "y": 0.22, "color": "2a1a0a" } },
          "haft": { "haft": { "shape": "box", "width": 2.4, "height": 0.12, "x": 0.6, "color": "5a3b1a" } },
          "blade": { "blade": { "shape": "polygon", "points": [1.5, 0, 1.9, 0.7, 2.1, 0, 1.9, -0.7], "color": "d9dde2" } },
          "arm": { "arm": { "shape": "capsule", "width": 1.0, "height": 0.36, "x": 0.45, "color": "a8793a" } }
        },
        "set_0": {
          "chest": { "chest": { "shape": "polygon", "points": [-0.6, -0.1, 0.6, -0.1, 0.8, 1.1, -0.8, 1.1], "color": "c8953f" } }
        },
        "skin_hitech_hason": {
          "cape": { "cape": { "shape": "polygon", "points": [0, -0.3, 1.9, -0.55, 1.9, 0.45, 0, 0.3], "color": "1f5f9c" } },
          "leg_b": { "leg": { "shape": "capsule", "width": 1.3, "height": 0.42, "x": 0.6, "color": "3a4a5a" } },
          "leg_f": { "leg": { "shape": "capsule", "width": 1.3, "height": 0.46, "x": 0.6, "color": "5f7387" } },
          "chest": { "chest": { "shape": "polygon", "points": [-0.6, -0.1, 0.6, -0.1, 0.8, 1.1, -0.8, 1.1], "color": "8fa3b8" } },
          "belt": { "belt": { "shape": "box", "width": 1.3, "height": 0.25, "y": 0.05, "color": "2de0ff" } },
          "head": { "head": { "shape": "circle", "radius": 0.38, "y": 0.2, "color": "b3c3d3" } },
          "crest": { "crest": { "shape": "polygon", "points": [-0.35, 0.5, 0.2, 0.55, 0.5, 0.95, -0.1, 0.75], "color": "2de0ff" } },
          "visor": { "visor": { "shape": "box", "width": 0.36, "height": 0.1, "x": 0.16, "y": 0.22, "color": "2de0ff" } },
          "blade": { "blade": { "shape": "polygon", "points": [1.5, 0, 1.9, 0.7, 2.1, 0, 1.9, -0.7], "color": "7ff3ff" } },
          "arm": { "arm": { "shape": "capsule", "width": 1.0, "height": 0.36, "x": 0.45, "color": "5f7387" } }
        }
      },
      "animations": {
        "idle": { "duration": 1.4, "curve": "ease", "bones": {
          "chest": { "translate": [ { "time": 0, "x": 0, "y": 0 }, { "time": 0.7, "x": 0, "y": -0.06 }, { "time": 1.4, "x": 0, "y": 0 } ] },
          "cape": { "rotate": [ { "time": 0, "value": 0 }, { "time": 0.7, "value": 6 }, { "time": 1.4, "value": 0 } ] } } },
        "run": { "duration": 0.5, "bones": {
          "leg_b": { "rotate": [ { "time": 0, "value": 30 }, { "time": 0.25, "value": -30 }, { "time": 0.5, "value": 30 } ] },
          "leg_f": { "rotate": [ { "time": 0, "value": -30 }, { "time": 0.25, "value": 30 }, { "time": 0.5, "value": -30 } ] },
          "cape": { "rotate": [ { "time": 0, "value": 15 }, { "time": 0.25, "value": 25 }, { "time": 0.5, "value": 15 } ] } },
          "events": [ { "time": 0, "name": "footstep" }, { "time": 0.25, "name": "footstep" } ] },
        "attack": { "duration": 0.8, "curve": "ease", "bones": {
          "arm": { "rotate": [ { "time": 0, "value": 0 }, { "time": 0.3, "value": 110 }, { "time": 0.45, "value": -40 }, { "time": 0.8, "value": 0 } ] },
          "chest": { "rotate": [ { "time": 0, "value": 0 }, { "time": 0.3, "value": 8 }, { "time": 0.45, "value": -10 }, { "time": 0.8, "value": 0 } ] } },
          "events": [ { "time": 0.45, "name": "hit" } ] },
        "show": { "duration": 0.6, "curve": "ease", "bones": {
          "root": { "scale": [ { "time": 0, "x": 0.2, "y": 0.2 }, { "time": 0.45, "x": 1.1, "y": 1.1 }, { "time": 0.6, "x": 1, "y": 1 } ] } } },
        "die": { "duration": 0.8, "curve": "ease", "bones": {
          "root": { "scale": [ { "time": 0, "x": 1, "y": 1 }, { "time": 0.8, "x": 0.1, "y": 0.1 } ] } } }
      }
    }
    """;

    private const string VoidCreatureSkeleton = """
    {
      "name": "figure_void_creature",
      "bones": [
        { "name": "root" },
        { "name": "body", "parent": "root", "y": 1.7 },
        { "name": "arm_b", "parent": "body", "x": -0.3, "y": -0.3, "rotation": -120 },
        { "name": "arm_m", "parent": "body", "x": 0, "y": -0.4, "rotation": -90 },
        { "name": "arm_f", "parent": "body", "x": 0.3, "y": -0.3, "rotation": -60 },
        { "name": "head", "parent": "body", "x": 0.2, "y": 0.7 },
        { "name": "claw", "parent": "body", "x": 0.5, "y": 0.2, "rotation": -20 }
      ],
      "slots": [
        { "name": "halo", "bone": "body", "attachment": "halo" },
        { "name": "arm_b", "bone": "arm_b", "attachment": "arm" },
        { "name": "arm_m", "bone": "arm_m", "attachment": "arm" },
        { "name": "arm_f", "bone": "arm_f", "attachment": "arm" },
        { "name": "body", "bone": "body", "attachment": "body" },
        { "name": "head", "bone": "head", "attachment": "head" },
        { "name": "eye", "bone": "head", "attachment": "eye" },
        { "name": "claw", "bone": "claw", "attachment": "claw" }
      ],
      "skins": {
        "default": {
          "halo": { "halo": { "shape": "circle", "radius": 1.2, "color": "3a1a5a66" } },
          "arm_b": { "arm": { "shape": "capsule", "width": 1.4, "height": 0.26, "x": 0.6, "color": "2a0f3f" } },
          "arm_m": { "arm": { "shape": "capsule", "width": 1.3, "height": 0.3, "x": 0.55, "color": "3b1658" } },
          "arm_f": { "arm": { "shape": "capsule", "width": 1.4, "height": 0.26, "x": 0.6, "color": "2a0f3f" } },
          "body": { "body": { "shape": "polygon", "points": [-0.7, -0.4, 0.7, -0.4, 0.5, 0.8, -0.5, 0.8], "color": "4b1d70" } },
          "head": { "head": { "shape": "circle", "radius": 0.45, "color": "5c2688" } },
          "eye": { "eye": { "shape": "circle", "radius": 0.14, "x": 0.15, "y": 0.05, "color": "e04dff" } },
          "claw": { "claw": { "shape": "polygon", "points": [0, -0.15, 0.9, 0, 0, 0.15], "color": "b07cff" } }
        },
        "set_0": {
          "eye": { "eye": { "shape": "circle", "radius": 0.14, "x": 0.15, "y": 0.05, "color": "e04dff" } }
        },
        "skin_god": {
          "halo": { "halo": { "shape": "circle", "radius": 1.2, "color": "ffd86a55" } },
          "arm_b": { "arm": { "shape": "capsule", "width": 1.4, "height": 0.26, "x": 0.6, "color": "8a6a20" } },
          "arm_m": { "arm": { "shape": "capsule", "width": 1.3, "height": 0.3, "x": 0.55, "color": "b08a2a" } },
          "arm_f": { "arm": { "shape": "capsule", "width": 1.4, "height": 0.26, "x": 0.6, "color": "8a6a20" } },
          "body": { "body": { "shape": "polygon", "points": [-0.7, -0.4, 0.7, -0.4, 0.5, 0.8, -0.5, 0.8], "color": "f2f0e6" } },
          "head": { "head": { "shape": "circle", "radius": 0.45, "color": "fff6d8" } },
          "eye": { "eye": { "shape": "circle", "radius": 0.14, "x": 0.15, "y": 0.05, "color": "ffb020" } },
          "claw": { "claw": { "shape": "polygon", "points": [0, -0.15, 0.9, 0, 0, 0.15], "color": "ffd86a" } }
        }
      },
      "animations": {
        "idle": { "duration": 1.6, "curve": "ease", "bones": {
          "body": { "translate": [ { "time": 0, "x": 0, "y": 0 }, { "time": 0.8, "x": 0, "y": 0.2 }, { "time": 1.6, "x": 0, "y": 0 } ] },
          "arm_b": { "rotate": [ { "time": 0, "value": 0 }, { "time": 0.8, "value": 15 }, { "time": 1.6, "value": 0 } ] },
          "arm_f": { "rotate": [ { "time": 0, "value": 0 }, { "time": 0.8, "value": -15 }, { "time": 1.6, "value": 0 } ] } } },
        "run": { "duration": 0.6, "bones": {
          "arm_m": { "rotate": [ { "time": 0, "value": -20 }, { "time": 0.3, "value": 20 }, { "time": 0.6, "value": -20 } ] },
          "body": { "rotate": [ { "time": 0, "value": -8 }, { "time": 0.6, "value": -8 } ] } } },
        "attack": { "duration": 0.9, "curve": "ease", "bones": {
          "claw": { "rotate": [ { "time": 0, "value": 0 }, { "time": 0.35, "value": 70 }, { "time": 0.5, "value": -30 }, { "time": 0.9, "value": 0 } ] },
          "body": { "translate": [ { "time": 0, "x": 0, "y": 0 }, { "time": 0.35, "x": -0.2, "y": 0.15 }, { "time": 0.5, "x": 0.3, "y": 0 }, { "time": 0.9, "x": 0, "y": 0 } ] } },
          "events": [ { "time": 0.5, "name": "attack_d" } ] },
        "show": { "duration": 0.6, "curve": "ease", "bones": {
          "root": { "scale": [ { "time": 0, "x": 0.1, "y": 0.1 }, { "time": 0.6, "x": 1, "y": 1 } ] } } },
        "die": { "duration": 0.8, "curve": "ease", "bones": {
          "root": { "scale": [ { "time": 0, "x": 1, "y": 1 }, { "time": 0.8, "x": 0.05, "y": 1.4 } ] } } }
      }
    }
    """;

    private const string VoidBurstSkeleton = """
    {
      "name": "fx_void_burst",
      "bones": [
        { "name": "root" },
        { "name": "core", "parent": "root", "y": 1.2 },
        { "name": "ring", "parent": "core" }
      ],
      "slots": [
        { "name": "ring", "bone": "ring", "attachment": "ring" },
        { "name": "core", "bone": "core", "attachment": "core" }
      ],
      "skins": {
        "default": {
          "ring": { "ring": { "shape": "circle", "radius": 1.2, "color": "7a2ad866" } },
          "core": { "core": { "shape": "circle", "radius": 0.55, "color": "1a0628" } }
        },
        "set_0": {
          "core": { "core": { "shape": "circle", "radius": 0.55, "color": "1a0628" } }
        },
        "skin_god": {
          "ring": { "ring": { "shape": "circle", "radius": 1.2, "color": "ffd86a77" } },
          "core": { "core": { "shape": "circle", "radius": 0.55, "color": "fff6d8" } }
        }
      },
      "animations": {
        "burst": { "duration": 0.5, "curve": "ease", "bones": {
          "ring": { "scale": [ { "time": 0, "x": 0.2, "y": 0.2 }, { "time": 0.3, "x": 1.1, "y": 1.1 }, { "time": 0.5, "x": 1.4, "y": 1.4 } ] },
          "core": { "scale": [ { "time": 0, "x": 1.2, "y": 1.2 }, { "time": 0.5, "x": 0.1, "y": 0.1 } ] } } }
      }
    }
    """;
}
