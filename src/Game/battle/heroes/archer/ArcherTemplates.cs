/*
 * Registers prefab builders for the archer, its projectiles and its effects, each under a path
 * constant. Register is the entry point, and the builders then load one another's prefabs by those
 * same paths. The hero takes both arrows, the charge shot, the multi-shot, the flash and the
 * smoke; the multi-shot takes the plain arrow, and both arrows take the impact. Private helpers
 * add what several builders share: the effect player, the damage zones that start switched off,
 * and the named marker points.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Projectiles;
using Game.Effects;

namespace Game.Battle.Heroes.Archer;

/// <summary>The archer's fighting template and everything it shoots: arrows, the charge shot, the multi-shot, their impacts.</summary>
public static class ArcherTemplates
{
    /// <summary>
    /// Each path serves twice, as the key in Register and as the name a builder loads by, so change
    /// it only through the constant.
    /// </summary>
    public const string HeroPath = "Player/Player1";
    public const string ArrowPath = "Bullet/ArcherArrow";
    public const string HeavyArrowPath = "Bullet/ArcherArrowAttackC";
    public const string ChargeShotPath = "Bullet/ArcherChargeShot";
    public const string MultiShotPath = "Effect/ArcherMultiShot";
    public const string ImpactPath = "Effect/ArcherArrowImpact";
    public const string FlashPath = "Effect/ArcherJumpFlash";
    public const string SmokePath = "Effect/ArcherSmoke";
    public const string EffectSkeletonPath = "skeletons/fx_archer_effect";
    public const string MultiShotSkeletonPath = "skeletons/fx_archer_multi_shot";

    /// <summary>Where the bow looses, and the far point single arrows fly toward.</summary>
    public static readonly Vector2 Muzzle = new(0.75f, 1.35f);
    public const float AimDistance = 20f;

    /// <summary>The fan's aims, top to bottom: heights at the far aim point.</summary>
    public static readonly float[] FanRise = [2.4f, 1.2f, 0f, -1.2f, -2.4f];

    private static readonly Color _shaft = new(0.55f, 0.38f, 0.2f);
    private static readonly Color _head = new(0.85f, 0.9f, 0.95f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArcherSkeleton.Register(registry);
        // Parts are registered before the prefabs that load them: impact before arrows, the plain
        // arrow before the multi-shot, and the hero last. Keep that order when adding one, so that
        // a builder finds its parts whenever it runs.
        registry.TryRegisterPrefab(ImpactPath, BuildImpact, startActive: false);
        registry.TryRegisterPrefab(FlashPath, BuildFlash, startActive: false);
        registry.TryRegisterPrefab(SmokePath, BuildSmoke, startActive: false);
        registry.TryRegisterPrefab(ArrowPath, go => BuildArrow(go, heavy: false), startActive: false);
        registry.TryRegisterPrefab(HeavyArrowPath, go => BuildArrow(go, heavy: true), startActive: false);
        registry.TryRegisterPrefab(ChargeShotPath, BuildChargeShot, startActive: false);
        registry.TryRegisterPrefab(MultiShotPath, BuildMultiShot, startActive: false);
        registry.TryRegisterPrefab(HeroPath, BuildArcher, startActive: false);
    }

    private static void BuildArcher(GameObject go)
    {
        // The skeleton goes on before the controller, since ArcherSpineController throws when it
        // is given an archer without a skeleton state.
        HeroBody.AddBodyAndSkeleton(go, ArcherSkeleton.Path);
        ArcherViews.Fill(go.AddComponent<SlashSpineView>());
        GeneratedCharacterSounds.Fill(go.AddComponent<ArcherSoundController>());
        var archer = go.AddComponent<ArcherController>();
        archer.id = 1;
        HeroBody.Anchors(go, archer);
        archer.posToShotNormal = Point(go, "PosToShotNormal", Muzzle.X, Muzzle.Y);
        // Both fields hold the same Transform, so moving that point moves both.
        archer.posToShoot = archer.posToShotNormal;
        archer.targetPosition = Point(go, "TargetPosition", AimDistance, Muzzle.Y);
        var combo = new List<Transform>();
        for (var i = 0; i < FanRise.Length; i++)
        {
            // The start heights fan out by only 4% of the aim heights, so the arrows leave nearly
            // together and part on the way. For i = 0 the arrow starts at 1.35 + 2.4 * 0.04 =
            // 1.446 and aims at 1.35 + 2.4 = 3.75.
            combo.Add(Point(go, $"ComboFrom{i}", Muzzle.X, Muzzle.Y + FanRise[i] * 0.04f));
            combo.Add(Point(go, $"ComboTo{i}", AimDistance, Muzzle.Y + FanRise[i]));
        }
        // The list is flat, with starts at even indexes and aims at odd ones: arrow i uses entries
        // 2i and 2i + 1, ten entries for five arrows. Inserting a single point would shift every
        // later pair.
        archer.listPosShootCombo = [.. combo];
        archer.rootCollider = HitBox(go, archer);
        archer.slideZone = SlideZone(go, archer);
        archer.normalBullet = Resources.LoadPrefab(ArrowPath);
        archer.attackCBullet = Resources.LoadPrefab(HeavyArrowPath);
        archer.chargeShotArrow = Resources.LoadPrefab(ChargeShotPath);
        archer.multiShoot = Resources.LoadPrefab(MultiShotPath);
        archer.effectVFXJumpAttack = Resources.LoadPrefab(FlashPath);
        archer.effectBullet = Resources.LoadPrefab(SmokePath);
    }

    /// <summary>
    /// Plain and heavy arrows share body size, lifetime and impact; the flag changes only speed,
    /// head colour and drawn size.
    /// </summary>
    private static void BuildArrow(GameObject go, bool heavy)
    {
        ProjectileLooks.HeroShotBody(go, new Vector2(0.8f, 0.2f));
        var arrow = go.AddComponent<ArcherArrowMovement>();
        arrow.speed = heavy ? 26f : 22f;
        // Speed times lifetime gives 24.2 for the plain arrow and 28.6 for the heavy one, both
        // more than the 19.25 between the muzzle and the aim point. Shortening either value can
        // end a shot before it gets there.
        arrow.lifeTime = 1.1f;
        arrow.effectController = Resources.LoadPrefab(ImpactPath);
        ProjectileLooks.Arrow(go, _shaft, heavy ? new Color(1f, 0.7f, 0.25f) : _head, heavy ? 1.1f : 0.9f);
    }

    private static void BuildChargeShot(GameObject go)
    {
        go.Tag = PlayerController.TagPlayerAttack;
        go.Layer = ArenaLayers.PlayerAttack;
        var body = go.AddComponent<Rigidbody2D>();
        // With gravity off and rotation frozen, physics neither pulls the shot down nor spins it,
        // so its path is left to the movement component.
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        var trigger = go.AddComponent<BoxCollider2D>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector2(1.4f, 0.6f);
        go.AddComponent<PushBackShotController>().typePlayer = (int)TypeCharacter.Actor;
        var shot = go.AddComponent<ChargeShotMovement>();
        shot.speed = 18f;
        // 18 * 1.2 = 21.6, which still covers the 19.25 from muzzle to aim.
        shot.lifeTime = 1.2f;
        ProjectileLooks.Shape(go, "Glow", SpriteShape.Ellipse, new Vector2(1.6f, 0.55f), new Color(0.5f, 0.95f, 1f, 0.45f));
        ProjectileLooks.Arrow(go, new Color(0.8f, 0.95f, 1f), new Color(0.6f, 1f, 1f), 1.3f);
    }

    private static void BuildMultiShot(GameObject go)
    {
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = MultiShotSkeletonPath;
        // A looping animation would never pass the non-loop test in
        // MultiShotController.EndAnimation, and the object would not return to the pool.
        skeleton.Loop = false;
        go.AddComponent<SkeletonRenderer>().SortingOrder = 5;
        var multi = go.AddComponent<MultiShotController>();
        multi.bulletNormal = Resources.LoadPrefab(ArrowPath);
        var from = new List<Transform>();
        var to = new List<Transform>();
        // The count must match the numbered events of the multi-shot animation, because the
        // controller ignores an event whose number exceeds either array.
        // StatsSkillMultiShot.NumberBullet holds the same seven.
        for (var i = 0; i < 7; i++)
        {
            // A sheaf from low to high, the later arrows a little further up.
            var rise = -1.8f + 0.6f * i;
            from.Add(Point(go, $"Rotation{i}", Muzzle.X, Muzzle.Y + 0.05f * i));
            // Rise runs from -1.8 through 0 at i = 3 to 1.8, and is doubled here, so the aims
            // climb from 1.35 - 3.6 = -2.25 to 1.35 + 3.6 = 4.95.
            to.Add(Point(go, $"Target{i}", AimDistance, Muzzle.Y + rise * 2f));
        }
        multi.rotations = [.. from];
        multi.targets = [.. to];
    }

    // An arrow's burst where it strikes, on the archer's effect player; a landing one sits on the ground.
    private static void BuildImpact(GameObject go)
    {
        var effect = EffectPlayer(go, order: 7);
        // Smaller than the skill glows: an arrow's strike is a spark, not a skill.
        go.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        // Without a sound control, ArrowEffectController.HandleEvent returns before playing either
        // clip; the smoke prefab is built without this step.
        effect.controlSound = EffectSound.Add(go);
        effect.s_arrow_expo = GeneratedSounds.Get("archer.s_arrow_expo");
        effect.s_arrow_landing = GeneratedSounds.Get("archer.s_arrow_landing");
    }

    private static void BuildFlash(GameObject go)
    {
        ProjectileLooks.Shape(go, "Flash", SpriteShape.Ellipse, new Vector2(0.9f, 0.6f), new Color(0.8f, 1f, 0.7f, 0.7f), order: 7);
        go.AddComponent<DestroyObjectInTime>().time = 0.15f;
    }

    // The archer's effect player: it goes back to the pool when its effect has played.
    private static void BuildSmoke(GameObject go) => EffectPlayer(go, order: 1);

    /// <summary>
    /// Shared by impact and smoke, which differ here only in sorting order. The skeleton is
    /// assigned directly, and the controller is returned so that a caller can add sounds.
    /// </summary>
    private static ArrowEffectController EffectPlayer(GameObject go, int order)
    {
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = EffectSkeletonPath;
        skeleton.Loop = false;
        go.AddComponent<SkeletonRenderer>().SortingOrder = order;
        var effect = go.AddComponent<ArrowEffectController>();
        effect.skeletonAnimation = skeleton;
        return effect;
    }

    private static GameObject HitBox(GameObject owner, BaseCharacterController controller)
    {
        var box = new GameObject("RootCollider", owner.Transform) { Tag = PlayerController.TagPlayerAttack, Layer = ArenaLayers.PlayerAttack };
        var collider = box.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        // With the offset below, the box spans x from -0.5 to 1.7 and y from 0.1 to 1.9 in the
        // hero's local space, so it reaches mostly forward.
        collider.Size = new Vector2(2.2f, 1.8f);
        collider.Offset = new Vector2(0.6f, 1f);
        var damage = box.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Actor;
        damage.characterController = controller;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        // The zone starts switched off, so it takes no part in collisions until something
        // activates it.
        box.SetActive(false);
        return box;
    }

    private static SlideCombo SlideZone(GameObject owner, ArcherController archer)
    {
        var zone = new GameObject("SlideCombo", owner.Transform) { Tag = PlayerController.TagPlayerAttack, Layer = ArenaLayers.PlayerAttack };
        var collider = zone.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        // Offset included, this covers x from 0.3 to 1.5 and y from 0 to 1.2, lower and shorter
        // than the root hit box.
        collider.Size = new Vector2(1.2f, 1.2f);
        collider.Offset = new Vector2(0.9f, 0.6f);
        var slide = zone.AddComponent<SlideCombo>();
        slide.characterController = archer;
        zone.SetActive(false);
        return slide;
    }

    /// <summary>
    /// Coordinates are local to the owner, so a marker follows the owner's position, rotation and
    /// scale, and its world position must be read at the moment of use.
    /// </summary>
    private static Transform Point(GameObject owner, string name, float x, float y)
    {
        var point = new GameObject(name, owner.Transform);
        point.Transform.LocalPosition = new Vector3(x, y, 0f);
        return point.Transform;
    }
}
