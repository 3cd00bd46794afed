/*
 * Registers the arena's prefabs under their resource paths, each with a method that fills in an
 * empty game object. Register is the entry point and also calls the registration of combat texts,
 * hero skeletons, the fire dragon and the enemies. The hero and dummy builders share AddBody for
 * physics; HitBox equips the hero, while Point and DummyLevels serve the dummy. Layers come from
 * ArenaLayers, whose Setup defines which of them collide.
 */
using Engine.Animation;
using Engine.Physics;
using Game.Battle.Combat;
using Game.Battle.CombatText;
using Game.Battle.Enemies;
using Game.Data;

namespace Game.Battle.Arena;

/// <summary>The templates of the battle arena: the sword hero, the training dummy and the stun effect.</summary>
public static class ArenaTemplates
{
    public const string SwordHeroPath = "Player/SwordHero";
    public const string TrainingDummyPath = "Enemy/TrainingDummy";
    public const string DummyLevelsPath = "Battle/TrainingDummyLevels";

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(BaseCharacterController.StunEffectPath, BuildStunEffect, startActive: false);
        CombatTexts.Register(registry);
        Game.Battle.Heroes.Skins.HeroSkeletons.Register(registry);
        // The sword's skill objects come before the sword hero, whose template lists them.
        Heroes.Summoned.FireDragonTemplates.Register(registry);
        registry.TryRegisterPrefab(SwordHeroPath, BuildSwordHero, startActive: false);
        registry.TryRegisterPrefab(TrainingDummyPath, BuildTrainingDummy, startActive: false);
        // The enemies get the same layer numbers that ArenaLayers.Setup uses for its collision
        // rules, so both must stay in step.
        EnemyTemplates.Register(registry, ArenaLayers.Enemy, ArenaLayers.EnemyAttack, ArenaLayers.Pickup);
    }

    private static void BuildSwordHero(GameObject go)
    {
        AddBody(go);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/hero_sword";
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 2;
        go.AddComponent<Heroes.Skins.SkinPlayer>();
        SwordViews.Fill(go.AddComponent<SlashSpineView>());
        GeneratedCharacterSounds.Fill(go.AddComponent<SlashSoundController>());
        var hero = go.AddComponent<PlayerController>();
        hero.id = 0;
        Heroes.HeroBody.Anchors(go, hero);
        // The hit box needs the hero component as the owner of its damage, so this follows
        // AddComponent.
        hero.rootCollider = HitBox(go, hero);
        // The skill objects by the skills' object ids: the fire dragon is the first.
        hero.listObjectSkill.Add(Resources.LoadPrefab(Heroes.Summoned.FireDragonTemplates.DragonPath)!);
    }

    private static void BuildTrainingDummy(GameObject go)
    {
        go.Tag = "Enemy";
        // Under the rules of ArenaLayers.Setup, this layer lets the dummy pass through bodies on
        // the Player layer and still meet hit boxes on PlayerAttack.
        go.Layer = ArenaLayers.Enemy;
        AddBody(go);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/humanoid";
        skeleton.InitialSkin = "rogue";
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 1;
        GeneratedCharacterSounds.Fill(go.AddComponent<EnemySoundController>());
        var dummy = go.AddComponent<TrainingDummy>();
        dummy.id = -1;
        dummy.getHurtColor = new Color(1f, 0.2f, 0.15f, 0.65f);
        // The levels are read while the template is built, so a missing or unreadable text throws
        // here and not at registration.
        dummy.dataLevelConfig = DummyLevels();
        // Anchor heights count from the feet: 2.4 is 0.4 above the top of the 2-unit capsule, and
        // 1.1 is near mid-body.
        dummy.posShowLostHp = Point(go, "PosShowLostHp", 0f, 2.4f);
        dummy.posStun = Point(go, "PosStun", 0f, 2.25f);
        dummy.posAttacks.Add(Point(go, "PosAttack", 0f, 1.1f));
    }

    private static void BuildStunEffect(GameObject go)
    {
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/fx_stun";
        skeleton.AnimationName = "spin";
        // Order 5 ranks above the hero's 2 and the dummy's 1, which draws the effect over both.
        go.AddComponent<SkeletonRenderer>().SortingOrder = 5;
    }

    private static void AddBody(GameObject go)
    {
        var body = go.AddComponent<Rigidbody2D>();
        // Keeps physics from tipping the upright capsule over.
        body.FreezeRotation = true;
        var capsule = go.AddComponent<CapsuleCollider2D>();
        // At 2 units high and raised by 1, the capsule spans from 0 to 2 above the origin.
        capsule.Size = new Vector2(0.8f, 2f);
        // The skeleton's origin is at its feet.
        capsule.Offset = new Vector2(0f, 1f);
    }

    /// <summary>
    /// Makes a child object that carries the hero's normal attack, and returns it switched off.
    /// </summary>
    private static GameObject HitBox(GameObject owner, BaseCharacterController controller)
    {
        var box = new GameObject("RootCollider", owner.Transform) { Tag = PlayerController.TagPlayerAttack, Layer = ArenaLayers.PlayerAttack };
        var collider = box.AddComponent<BoxCollider2D>();
        // A trigger reports overlaps without pushing the bodies it meets.
        collider.IsTrigger = true;
        // With the offset below, the box spans -0.2 to 1.2 across and 0.2 to 1.8 up, so it reaches
        // mostly to one side of the hero.
        collider.Size = new Vector2(1.4f, 1.6f);
        collider.Offset = new Vector2(0.5f, 1f);
        var damage = box.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Actor;
        // Links the damage back to the character that deals it.
        damage.characterController = controller;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        // While inactive the box takes no part in physics, so it can hit only after something
        // activates it.
        box.SetActive(false);
        return box;
    }

    private static Transform Point(GameObject owner, string name, float x, float y)
    {
        // Parenting to the owner makes x and y offsets that follow the owner when it moves.
        var point = new GameObject(name, owner.Transform);
        point.Transform.LocalPosition = new Vector3(x, y, 0f);
        return point.Transform;
    }

    private static DataLevelConfig DummyLevels()
    {
        // Both failures throw with the path in the message, so a dummy is not built without its
        // levels.
        var text = Resources.LoadText(DummyLevelsPath) ?? throw new InvalidOperationException($"The training dummy's levels '{DummyLevelsPath}' are missing.");
        if (!DesignJson.TryRead<DataLevelConfig>(text.Bytes, out var config, out var error))
        {
            throw new InvalidOperationException($"The training dummy's levels '{DummyLevelsPath}' are unreadable: {error}");
        }
        return config;
    }
}
