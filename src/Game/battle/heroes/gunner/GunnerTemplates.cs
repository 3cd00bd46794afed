/*
 * Registers the prefabs for the gunner and what it fires, each under a path and with a builder
 * that assembles it from components. Register is the entry point; the builders fetch one another's
 * prefabs by path through Resources.LoadPrefab, from the spark inside a bullet up to the hero,
 * which holds nine of them. EffectPlayer, Burst, EffectBox, HitBox and Point are the shared
 * pieces. Hitting parts are triggers on the player's attack layer with a damage controller, while
 * the coloured shapes are just drawn.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Projectiles;
using Game.Effects;

namespace Game.Battle.Heroes.Gunner;

/// <summary>The gunner's fighting template and what it fires: bullets, muzzle flashes, the laser, the flame and its rockets.</summary>
public static class GunnerTemplates
{
    public const string HeroPath = "Player/Player2";
    public const string BulletPath = "Bullet/GunnerBullet";
    public const string FlashPath = "Effect/GunnerMuzzleFlash";
    public const string LaserPath = "Bullet/GunnerLaser";
    public const string FlamePath = "Bullet/GunnerFlame";
    public const string RainRocketPath = "Bullet/GunnerRainRocket";
    public const string MegaRocketPath = "Bullet/GunnerMegaRocket";
    public const string MegaBombPath = "Bullet/GunnerMegaBomb";
    public const string MiniRocketPath = "Bullet/GunnerMiniRocket";
    public const string ScannerPath = "Bullet/GunnerScanner";
    public const string MegaMarkerPath = "Effect/GunnerMegaMarker";
    public const string ExplosionPath = "Effect/GunnerExplosion";
    public const string SparkPath = "Effect/GunnerSpark";
    public const string BlastPath = "Effect/GunnerRocketBlast";
    public const string SkyRocketPath = "Effect/GunnerSkyRocket";
    /// <summary>
    /// The same text as GunnerEffectSkeleton.Path; the two must stay equal for the effect players
    /// to find their skeleton.
    /// </summary>
    public const string EffectSkeletonPath = "skeletons/fx_gunner_effect";

    /// <summary>
    /// How far ahead of the gunner the aim points lie. Each shares its muzzle's height, so the line
    /// from muzzle to aim point is level.
    /// </summary>
    public const float AimDistance = 20f;
    /// <summary>
    /// Both the length of the laser's trigger and, halved, its offset, so changing it keeps the
    /// near end at the muzzle.
    /// </summary>
    public const float LaserLength = 14f;

    public static void Register(ResourceRegistry registry)
    {
        // The order follows who loads whom: spark before bullet, blast and marker before mega
        // rocket, mega rocket before mega bomb, and the hero last. Keep it, so that a path is
        // known before a builder that asks for it.
        ArgumentNullException.ThrowIfNull(registry);
        GunnerSkeleton.Register(registry);
        registry.TryRegisterPrefab(SparkPath, go => EffectPlayer(go, 1f), startActive: false);
        // The rain rocket's bang is the bullet's burst, grown to a rocket's size.
        registry.TryRegisterPrefab(ExplosionPath, go => EffectPlayer(go, 3f), startActive: false);
        registry.TryRegisterPrefab(BlastPath, BuildBlast, startActive: false);
        registry.TryRegisterPrefab(FlashPath, go => EffectPlayer(go, 1f), startActive: false);
        registry.TryRegisterPrefab(BulletPath, BuildBullet, startActive: false);
        registry.TryRegisterPrefab(LaserPath, BuildLaser, startActive: false);
        registry.TryRegisterPrefab(FlamePath, BuildFlame, startActive: false);
        registry.TryRegisterPrefab(RainRocketPath, go => BuildRocket<NormalBulletMovement>(go, 0.8f, new Color(0.75f, 0.8f, 0.85f)), startActive: false);
        registry.TryRegisterPrefab(MegaMarkerPath, BuildMegaMarker, startActive: false);
        registry.TryRegisterPrefab(MegaRocketPath, BuildMegaRocket, startActive: false);
        registry.TryRegisterPrefab(MegaBombPath, BuildMegaBomb, startActive: false);
        registry.TryRegisterPrefab(MiniRocketPath, BuildMiniRocket, startActive: false);
        registry.TryRegisterPrefab(ScannerPath, BuildScanner, startActive: false);
        registry.TryRegisterPrefab(SkyRocketPath, BuildSkyRocket, startActive: false);
        registry.TryRegisterPrefab(HeroPath, BuildGunner, startActive: false);
    }

    /// <summary>
    /// The skeleton, the filled view and the sounds are on the object before the controller is
    /// added; the controller is then given its anchors, muzzles, hit box and prefabs.
    /// </summary>
    private static void BuildGunner(GameObject go)
    {
        HeroBody.AddBodyAndSkeleton(go, GunnerSkeleton.Path);
        FillView(go.AddComponent<GunnerSpineView>());
        GeneratedCharacterSounds.Fill(go.AddComponent<GunnerSoundController>());
        var gunner = go.AddComponent<GunnerController>();
        gunner.id = 2;
        HeroBody.Anchors(go, gunner);
        // Points are local to the gunner. The front gun sits 0.2 further out and 0.12 higher than
        // the back one, so alternating shots leave from two places.
        gunner.posToShotFront = Point(go, "PosToShotFront", 1.05f, 1.36f);
        gunner.targetFrontPosition = Point(go, "TargetFrontPosition", AimDistance, 1.36f);
        gunner.posToShotBack = Point(go, "PosToShotBack", 0.85f, 1.24f);
        gunner.targetBackPosition = Point(go, "TargetBackPosition", AimDistance, 1.24f);
        // Shots start from the front muzzle until something else chooses the other.
        gunner.posToShoot = gunner.posToShotFront;
        gunner.rootCollider = HitBox(go, gunner);
        gunner.normalBullet = Resources.LoadPrefab(BulletPath);
        gunner.muzzleFlash = Resources.LoadPrefab(FlashPath);
        gunner.laserBullet = Resources.LoadPrefab(LaserPath);
        gunner.flameThrower = Resources.LoadPrefab(FlamePath);
        gunner.rocketBattlecry = Resources.LoadPrefab(RainRocketPath);
        gunner.skillMegaBomb = Resources.LoadPrefab(MegaBombPath);
        gunner.scanMiniRocket = Resources.LoadPrefab(ScannerPath);
        gunner.bezierBullet = Resources.LoadPrefab(MiniRocketPath);
        gunner.effectBullet = Resources.LoadPrefab(SkyRocketPath);
        // Pods over the shoulders; the two in front fire at once.
        gunner.posStartMissble =
        [
            Point(go, "PosStartMissile1", 0.15f, 2.6f),
            Point(go, "PosStartMissile2", -0.15f, 2.7f),
            Point(go, "PosStartMissile3", -0.45f, 2.55f),
            Point(go, "PosStartMissile4", -0.75f, 2.4f),
        ];
        // Taken from the array, so adding or removing a pod keeps the count right; it is 4 here.
        gunner.numberMiniRocket = gunner.posStartMissble.Length;
        EnemySensor(go, gunner);
    }

    /// <summary>The reach of the gunner's enemy sensor: from its chest out past the muzzles.</summary>
    public static readonly Vector2 SensorSize = new(2.4f, 1.6f);

    /// <summary>
    /// With SensorSize this covers x from 0.1 to 2.5 and y from 0.5 to 2.1. Both muzzles, at 1.05
    /// by 1.36 and 0.85 by 1.24, lie inside, so a foe too close for a bullet to meet in flight is
    /// still noticed.
    /// </summary>
    public static readonly Vector2 SensorOffset = new(1.3f, 1.3f);

    // A trigger over the guns that knows, beat by beat, whether an enemy that can be hurt stands in front of them. It
    // carries no hit: the enemies it meets take nothing from it.
    private static void EnemySensor(GameObject go, GunnerController gunner)
    {
        // A child object on the attack layer, but without the attack tag or a damage controller,
        // unlike the hit boxes below.
        var sensor = new GameObject("BulletFinding", go.Transform) { Layer = ArenaLayers.PlayerAttack };
        var box = sensor.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = SensorSize;
        box.Offset = SensorOffset;
        sensor.AddComponent<Enemies.BulletFinding>().shooterController = gunner;
    }

    private static void FillView(GunnerSpineView view)
    {
        // Each chain lists its moves in playing order, and the names must exist in the skeleton
        // GunnerSkeleton builds. LaserShot has to stay first in the first laser chain:
        // GunnerSpineController compares finished moves on track 1 with that entry to let the
        // gunner move again.
        view.animAttacks =
        [
            Chain("attack_a", "attack_b", "attack_c", "attack_d"),
            Chain("attack_b", "attack_a"),
        ];
        view.animJumpAttack = new AnimJumpAttack { a_start = "jump_attack", moveWhenAttack = new Vector2(0f, 2f), damgeReduce = 1f };
        view.animAttacksLaser = [Chain(GunnerSpineController.LaserShot)];
        view.animJumpAttackLaser = new AnimJumpAttack { a_start = GunnerSpineController.JumpLaserShot, damgeReduce = 1f };
    }

    /// <summary>
    /// Turns plain names into a chain, one AnimAttack per name in the same order, with its other
    /// fields left at their defaults.
    /// </summary>
    private static AnimAttacks Chain(params string[] moves) => new()
    {
        anim = Array.ConvertAll(moves, m => new AnimAttack { name_anim = m }),
    };

    private static void BuildBullet(GameObject go)
    {
        ProjectileLooks.HeroShotBody(go, new Vector2(0.4f, 0.16f));
        var bullet = go.AddComponent<NormalBulletMovement>();
        // At 28 for 0.9 s a bullet that meets nothing covers about 25, a little past AimDistance.
        // Raise one value and lower the other to keep the reach.
        bullet.speed = 28f;
        bullet.lifeTime = 0.9f;
        bullet.effectController = Resources.LoadPrefab(SparkPath);
        // The trail spans x from -0.5 to 0.1, behind the slug's -0.13 to 0.13, so it looks drawn
        // out by the flight. Neither changes the 0.4 by 0.16 hit box.
        ProjectileLooks.Shape(go, "Trail", SpriteShape.Capsule, new Vector2(0.6f, 0.07f), new Color(1f, 0.75f, 0.3f, 0.5f), new Vector2(-0.2f, 0f));
        ProjectileLooks.Shape(go, "Slug", SpriteShape.Capsule, new Vector2(0.26f, 0.12f), new Color(1f, 0.93f, 0.55f));
    }

    private static void BuildLaser(GameObject go)
    {
        go.Tag = PlayerController.TagPlayerAttack;
        go.Layer = ArenaLayers.PlayerAttack;
        var look = EffectPlayer(go, 1f);
        var trigger = go.AddComponent<BoxCollider2D>();
        trigger.IsTrigger = true;
        // Offset by half its length, the box runs from 0 to 14 in front of the object instead of
        // reaching behind the gunner. It is 0.5 high.
        trigger.Size = new Vector2(LaserLength, 0.5f);
        trigger.Offset = new Vector2(LaserLength / 2f, 0f);
        var box = go.AddComponent<ShooterDamageController>();
        box.typePlayer = (int)TypeCharacter.Actor;
        // The laser controller is handed the damage box and the effect player made above, so it
        // need not search for them.
        var laser = go.AddComponent<BulletLaserController>();
        laser.laserDamageController = box;
        laser.laserEffect = look;
    }

    private static void BuildFlame(GameObject go)
    {
        go.Tag = PlayerController.TagPlayerAttack;
        go.Layer = ArenaLayers.PlayerAttack;
        var look = EffectPlayer(go, 1f);
        look.controlSound = EffectSound.Add(go);
        look.s_flame_thrower = GeneratedSounds.Get("gunner.s_flame_thrower");
        var trigger = go.AddComponent<BoxCollider2D>();
        trigger.IsTrigger = true;
        // The fire reaches from 0 to 3.6 ahead and 0.55 up and down, about a quarter of the
        // laser's length.
        trigger.Size = new Vector2(3.6f, 1.1f);
        trigger.Offset = new Vector2(1.8f, 0f);
        var box = go.AddComponent<ShooterDamageController>();
        box.typePlayer = (int)TypeCharacter.Actor;
        var flame = go.AddComponent<BulletFlameController>();
        flame.flameDamageController = box;
        // The flame controller also gets the trigger itself, apart from the damage controller on
        // the same object.
        flame.hitbox = trigger;
        flame.flameEffect = look;
    }

    // The gunner's effect player, drawn by its skeleton: a shot's flash or burst, the beam, the fire, the rockets.
    private static BulletEffectController EffectPlayer(GameObject go, float scale)
    {
        // The scale is set on the object's own transform, so children grow with it. That is how
        // the rocket explosion, at 3, reuses the art of the spark at 1.
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = EffectSkeletonPath;
        // Effects play once by default, which suits the bangs; code that wants a lasting jet or
        // fire has to ask for a loop.
        skeleton.Loop = false;
        go.AddComponent<SkeletonRenderer>().SortingOrder = 7;
        var effect = go.AddComponent<BulletEffectController>();
        effect.skeletonAnimation = skeleton;
        return effect;
    }

    /// <summary>
    /// Builds a rocket that flies nose right, with its parts placed from length: for 0.8 the nose
    /// sits at 0.48 and the jet at -0.55. The triangle points up when unturned, hence the -90
    /// degrees. T sets the movement script, which shares the speed, life time and explosion given
    /// here.
    /// </summary>
    private static void BuildRocket<T>(GameObject go, float length, Color color) where T : NormalBulletMovement, new()
    {
        ProjectileLooks.HeroShotBody(go, new Vector2(length, 0.3f));
        var rocket = go.AddComponent<T>();
        rocket.speed = 16f;
        rocket.lifeTime = 3f;
        rocket.effectController = Resources.LoadPrefab(ExplosionPath);
        ProjectileLooks.Shape(go, "Body", SpriteShape.Capsule, new Vector2(length, 0.24f), color);
        ProjectileLooks.Shape(go, "Nose", SpriteShape.Triangle, new Vector2(0.24f, 0.22f), new Color(0.95f, 0.85f, 0.3f), new Vector2(length / 2f + 0.08f, 0f), -90f);
        ProjectileLooks.Shape(go, "Jet", SpriteShape.Ellipse, new Vector2(0.45f, 0.2f), new Color(1f, 0.6f, 0.2f, 0.8f), new Vector2(-length / 2f - 0.15f, 0f));
    }

    // Drawn nose up: the bomb flips it upside down to fall.
    private static void BuildMegaRocket(GameObject go)
    {
        const float length = 1.1f;
        // The hit box stands upright, 0.3 wide and 1.1 high, to match the shapes: the body is
        // turned by 90 degrees and the nose needs no turn. Nose and jet sit at 0.63 and -0.7 on
        // the y axis.
        ProjectileLooks.HeroShotBody(go, new Vector2(0.3f, length));
        var rocket = go.AddComponent<RocketTargetMovement>();
        rocket.speed = 16f;
        rocket.lifeTime = 3f;
        rocket.effectController = Resources.LoadPrefab(BlastPath);
        // The marker is a prefab of its own, so it can lie at the target while the rocket is still
        // on its way.
        rocket.markerTarget = Resources.LoadPrefab(MegaMarkerPath);
        ProjectileLooks.Shape(go, "Body", SpriteShape.Capsule, new Vector2(length, 0.24f), new Color(0.85f, 0.3f, 0.25f), rotation: 90f);
        ProjectileLooks.Shape(go, "Nose", SpriteShape.Triangle, new Vector2(0.24f, 0.22f), new Color(0.95f, 0.85f, 0.3f), new Vector2(0f, length / 2f + 0.08f));
        ProjectileLooks.Shape(go, "Jet", SpriteShape.Ellipse, new Vector2(0.45f, 0.2f), new Color(1f, 0.6f, 0.2f, 0.8f), new Vector2(0f, -length / 2f - 0.15f), 90f);
    }

    // Homes from its pod; a few paths so a volley without a foe fans out.
    private static void BuildMiniRocket(GameObject go)
    {
        // The hit box and shapes are on this child, which the controller receives as its bullet,
        // while the paths are made from the root. Moving the bullet therefore does not need to
        // move the root.
        var part = new GameObject("Bullet", go.Transform);
        var box = ProjectileLooks.HeroShotBody(part, new Vector2(0.5f, 0.2f));
        ProjectileLooks.Shape(part, "Body", SpriteShape.Capsule, new Vector2(0.5f, 0.14f), new Color(0.8f, 0.82f, 0.88f));
        ProjectileLooks.Shape(part, "Nose", SpriteShape.Triangle, new Vector2(0.14f, 0.14f), new Color(1f, 0.45f, 0.25f), new Vector2(0.3f, 0f), -90f);
        ProjectileLooks.Shape(part, "Jet", SpriteShape.Ellipse, new Vector2(0.32f, 0.12f), new Color(1f, 0.7f, 0.25f, 0.8f), new Vector2(-0.36f, 0f));
        var rocket = go.AddComponent<RocketBezierController>();
        rocket.bullet = part.Transform;
        rocket.damageController = box;
        rocket.splines = [CurvedBulletShapes.Arc(go, "PathHigh", 0.35f), CurvedBulletShapes.Arc(go, "PathLow", -0.2f), CurvedBulletShapes.Arc(go, "PathFlat", 0.1f)];
        // The curve below returns 0.5 at t = 0, 1 half way and 1.5 at t = 1.
        rocket.speedCurve = 14f;
        rocket.speedTarget = 16f;
        // Slow out of the pod, fast on the way in.
        rocket.speedAnimationCurve = t => 0.5f + t;
        rocket.lifeTime = 3f;
        rocket.effectExpo = Resources.LoadPrefab(SparkPath);
        // Comes last because the splines must be set before they can be checked.
        CurvedBulletController.RequirePaths(rocket);
    }

    // Reused for every scan and never drawn: it only keeps the foes within reach listed.
    private static void BuildScanner(GameObject go)
    {
        // A kinematic body is not pulled by gravity or pushed by hits, so the zone stays where it
        // is put.
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var zone = go.AddComponent<CircleCollider2D>();
        zone.IsTrigger = true;
        // The radius comes from ScanMiniRocket, so the zone and the code that uses it cannot
        // disagree.
        zone.Radius = ScanMiniRocket.ScanRadius;
        go.AddComponent<ScanMiniRocket>().colliderScan = zone;
    }

    // The effect player with a hit box per skill it shows; as the sky rocket only the bomb's box is on.
    private static void BuildSkyRocket(GameObject go)
    {
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var effect = EffectPlayer(go, 1f);
        effect.controlSound = EffectSound.Add(go);
        effect.s_megaBomb = GeneratedSounds.Get("gunner.s_megaBomb");
        effect.s_rocket_fly = GeneratedSounds.Get("gunner.s_rocket_fly");
        effect.s_flame_thrower = GeneratedSounds.Get("gunner.s_flame_thrower");
        // Each skill gets a box on its own child, so one can be switched without the others. The
        // radii run from 0.5 for the laser to 1.6 for the mega bomb.
        effect.bulletRainController = EffectBox(go, "BulletRain", 0.8f);
        effect.rainExplodeController = EffectBox(go, "RainExplode", 1.3f);
        effect.laserController = EffectBox(go, "Laser", 0.5f);
        effect.flameThrowerController = EffectBox(go, "FlameThrower", 1.1f);
        effect.megaBombController = EffectBox(go, "MegaBomb", 1.6f);
        // Called once all five boxes are assigned, so the prefab's starting state covers each of
        // them. RocketController follows on an effect player that is already complete.
        effect.SetEnableBox(GunnerController.AttackType.None);
        go.AddComponent<RocketController>();
    }

    /// <summary>
    /// The tag, layer and typePlayer mark the box as a player's attack. It returns the damage
    /// controller, not the object, as that is what the effect player keeps.
    /// </summary>
    private static ShooterDamageController EffectBox(GameObject owner, string name, float radius)
    {
        var go = new GameObject(name, owner.Transform) { Tag = PlayerController.TagPlayerAttack, Layer = ArenaLayers.PlayerAttack };
        var trigger = go.AddComponent<CircleCollider2D>();
        trigger.IsTrigger = true;
        trigger.Radius = radius;
        var box = go.AddComponent<ShooterDamageController>();
        box.typePlayer = (int)TypeCharacter.Actor;
        return box;
    }

    private static void BuildMegaMarker(GameObject go)
    {
        // Flat ellipses read as a mark on the ground. The dot is drawn over the ring, and both lie
        // under the effects, which start at order 6.
        ProjectileLooks.Shape(go, "Ring", SpriteShape.Ellipse, new Vector2(1.2f, 0.3f), new Color(1f, 0.25f, 0.2f, 0.6f), order: 4);
        ProjectileLooks.Shape(go, "Dot", SpriteShape.Ellipse, new Vector2(0.4f, 0.12f), new Color(1f, 0.9f, 0.4f, 0.8f), order: 5);
        go.AddComponent<DestroyObjectInTime>().time = 1.2f;
    }

    // Wide enough to reach the foes a screen away on both sides.
    private static void BuildMegaBomb(GameObject go)
    {
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var zone = go.AddComponent<BoxCollider2D>();
        zone.IsTrigger = true;
        // With the offset, the zone spans 15 to each side and from 2 below to 8 above the object.
        zone.Size = new Vector2(30f, 10f);
        zone.Offset = new Vector2(0f, 3f);
        var bomb = go.AddComponent<SkillMegaBomb>();
        bomb.rocketTarget = Resources.LoadPrefab(MegaRocketPath);
        // Three drop points, 1.5 apart and all at DropHeight, go with three delays 0.2 s apart.
        // Both arrays must keep the three entries that StatsSkillMegaBomb.NumberBullet fixes.
        bomb.offset = [new(1.5f, SkillMegaBomb.DropHeight), new(3f, SkillMegaBomb.DropHeight), new(4.5f, SkillMegaBomb.DropHeight)];
        bomb.timeDelays = [0.1f, 0.3f, 0.5f];
        // Runs after the rocket prefab, offsets and delays are filled in, since a check made
        // earlier would see them unset.
        SkillMegaBomb.RequireRockets(bomb);
    }

    // The mega bomb's burst hurts what stands around where it lands.
    private static void BuildBlast(GameObject go)
    {
        go.Tag = PlayerController.TagPlayerAttack;
        go.Layer = ArenaLayers.PlayerAttack;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var trigger = go.AddComponent<CircleCollider2D>();
        trigger.IsTrigger = true;
        trigger.Radius = 1.3f;
        go.AddComponent<ShooterDamageController>().typePlayer = (int)TypeCharacter.Actor;
        // The drawn burst is 2.6 across, twice the trigger's radius of 1.3, so what the player
        // sees matches what is hurt. Change the two together.
        Burst(go, 2.6f, new Color(1f, 0.45f, 0.1f, 0.8f), 0.3f);
        // Order 6 puts the smoke behind the burst at 7 and its core at 8.
        ProjectileLooks.Shape(go, "Smoke", SpriteShape.Ellipse, new Vector2(3.2f, 1.1f), new Color(0.35f, 0.3f, 0.3f, 0.5f), new Vector2(0f, -0.3f), order: 6);
    }

    /// <summary>
    /// Draws a disc with a pale core 0.45 times as wide, so 2.6 gives a core of 1.17. The timer
    /// removes the whole object, so for the blast it also limits how long the trigger can hurt.
    /// </summary>
    private static void Burst(GameObject go, float size, Color color, float seconds)
    {
        ProjectileLooks.Shape(go, "Burst", SpriteShape.Ellipse, new Vector2(size, size), color, order: 7);
        ProjectileLooks.Shape(go, "Core", SpriteShape.Ellipse, new Vector2(size * 0.45f, size * 0.45f), new Color(1f, 1f, 0.9f, 0.95f), order: 8);
        go.AddComponent<DestroyObjectInTime>().time = seconds;
    }

    /// <summary>
    /// The box for blows at close range covers x from -0.4 to 1.6 and y from 0.1 to 1.9, so it also
    /// takes in a foe overlapping the gunner.
    /// </summary>
    private static GameObject HitBox(GameObject owner, BaseCharacterController controller)
    {
        var box = new GameObject("RootCollider", owner.Transform) { Tag = PlayerController.TagPlayerAttack, Layer = ArenaLayers.PlayerAttack };
        var collider = box.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        collider.Size = new Vector2(2f, 1.8f);
        collider.Offset = new Vector2(0.6f, 1f);
        var damage = box.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Actor;
        damage.characterController = controller;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        // Left off when built, so that standing next to the gunner does not hurt; it has to be
        // switched on for a blow.
        box.SetActive(false);
        return box;
    }

    /// <summary>
    /// An empty child marks the place. Its position is local, so it moves and turns with the owner.
    /// </summary>
    private static Transform Point(GameObject owner, string name, float x, float y)
    {
        var point = new GameObject(name, owner.Transform);
        point.Transform.LocalPosition = new Vector3(x, y, 0f);
        return point.Transform;
    }
}
