/*
 * Registers under fixed paths the builders that assemble the three summons and everything they
 * shoot or spawn. Register hands each builder to the registry, and the builders of the pets fetch
 * their shots back by path through Template, so a shot's path must be registered before a pet that
 * uses it is built. The pets share one lazily read list of level rows. The values set here must
 * agree with the controllers: step names select their attacks, array sizes match the barrel count,
 * and timers decide how long spawned pieces stay out of the pool.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Heroes;
using Game.Battle.Heroes.Mage;
using Game.Battle.Projectiles;
using Game.Save;

namespace Game.Battle.Pets.Summons;

/// <summary>
/// The three summons and their shots, drawn from shapes. The summoner stat calls in the rocket walker; the eye
/// and the imp stand ready under their own paths.
/// </summary>
public static class SummonTemplates
{
    public const string SummonerPath = "Accessory/Summoner";
    public const string GazerPath = "Summon/Gazer";
    public const string InfernoPath = "Summon/Inferno";
    public const string RocketPath = "Summon/Shot/Rocket";
    public const string LaserPath = "Summon/Shot/Laser";
    public const string BlastPath = "Summon/Shot/Blast";
    public const string BlastFxPath = "Summon/Shot/BlastFx";
    public const string BarrelBulletPath = "Summon/Shot/Barrel";
    public const string MuzzlePath = "Summon/Shot/Muzzle";
    public const string HomingPath = "Summon/Shot/Homing";
    public const string HomingBurstPath = "Summon/Shot/HomingBurst";
    public const string CollectorPath = "Summon/Shot/Collector";

    // The summons' level rows, read on the first summon built rather than at start, where they would hold up the first frame.
    private static Lazy<List<DataLevel>> _levels = new(() => []);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // A registry that already holds the summoner keeps the current rows, so registering twice
        // does not throw away a list already read. When no level data is found, the list is empty
        // and not null.
        if (!registry.Exists(SummonerPath))
        {
            _levels = new(() => PetLevelData.Read(registry)?.summon ?? []);
        }
        Add(registry, RocketPath, BuildRocket);
        Add(registry, LaserPath, BuildLaser);
        Add(registry, BlastPath, BuildBlast);
        Add(registry, BlastFxPath, go => Flash(go, new Vector2(3.2f, 3.2f), new Color(1f, 0.55f, 0.15f, 0.7f), 0.45f));
        Add(registry, BarrelBulletPath, BuildBarrelBullet);
        Add(registry, MuzzlePath, go => Flash(go, new Vector2(0.35f, 0.35f), new Color(1f, 0.85f, 1f, 0.85f), 0.1f));
        Add(registry, HomingBurstPath, go => MageBulletLooks.BuildBurst(go, new Color(0.8f, 0.5f, 1f, 0.8f)));
        Add(registry, HomingPath, BuildHoming);
        Add(registry, CollectorPath, BuildCollector);
        Add(registry, SummonerPath, BuildCzerno);
        Add(registry, GazerPath, BuildGazer);
        Add(registry, InfernoPath, BuildInferno);
    }

    private static void Add(ResourceRegistry registry, string path, Action<GameObject> build)
    {
        registry.TryRegisterPrefab(path, build, startActive: false);
    }

    /// <summary>
    /// Needs a pet whose sound controller is already set and is a PetSoundController, so call it
    /// only after PetBody.Build. Otherwise the cast or the first use of the result throws.
    /// </summary>
    private static PetSoundController Voice(Combat.PetController pet) => (PetSoundController)pet.soundController!;

    /// <summary>
    /// Fails at once with the path in the message, so a missing registration shows up while the pet
    /// is built and not later as a shot that never appears.
    /// </summary>
    private static Prefab Template(string path) => Engine.Resources.Resources.LoadPrefab(path) ?? throw new InvalidOperationException($"No template at '{path}'.");

    private static void BuildCzerno(GameObject go)
    {
        var pet = PetBody.Build<SummonerController>(go, "skeletons/summon_czerno", RigidbodyType2D.Kinematic, _levels.Value, 1.8f);
        pet.initRangeAttack = 1.6f;
        pet.initRangeSee = 6f;
        // Holds when the pet is called in by hand. With the summoner stat running,
        // SummonerController.GetInfoSkill puts the stat's duration in its place.
        pet.timeLife = 12f;
        pet.rocket = Template(RocketPath);
        pet.laserBullet = Template(LaserPath);
        pet.SelfDestructTrigger = Template(BlastPath);
        pet.selfDestructFX = Template(BlastFxPath);
        pet.posToShoot = HeroBody.Point(go, "PosToShoot", 0f, 0f);
        pet.posToShootLaser = HeroBody.Point(go, "PosToShootLaser", 0.9f, 0.95f);
        pet.destructFXPos = HeroBody.Point(go, "DestructFxPos", 0f, 0.9f);
        // The laser and rocket steps use the controller's constants, because AttackTarget matches
        // on those names. The plain "attack" matches neither and is left to the base class and the
        // melee box below.
        pet.listAttack =
        [
            new PetAttack { rangeAttack = new Vector2(0.2f, 1.6f), stepAttack = ["attack"], stepSound = [Voice(pet).attack_a] },
            new PetAttack { rangeAttack = new Vector2(0.2f, 6f), stepAttack = [CzernoSummonerController.StepLaser], stepSound = [Voice(pet).attack_b] },
            new PetAttack { rangeAttack = new Vector2(2f, 7f), stepAttack = [CzernoSummonerController.StepMegaRocket], stepSound = [Voice(pet).attack_c] },
        ];
        pet.rootCollider = PetBody.MeleeBox(go, pet, new Vector2(1.2f, 1f), new Vector2(0.7f, 0.9f));
    }

    private static void BuildGazer(GameObject go)
    {
        var pet = PetBody.Build<GazerSummonerController>(go, "skeletons/summon_gazer", RigidbodyType2D.Kinematic, _levels.Value, 1.8f);
        pet.rb = go.GetComponent<Rigidbody2D>();
        // AttackTarget makes this body dynamic at the start of every attack. With gravity on, the
        // floating eye would then begin to fall.
        pet.rb!.GravityScale = 0f;
        pet.initRangeAttack = 5f;
        pet.initRangeSee = 8f;
        pet.timeLife = 12f;
        pet.impactGun = Template(MuzzlePath);
        pet.normalBullet = Template(BarrelBulletPath);
        pet.bulletTarget = Template(HomingPath);
        pet.collectTargetPrefab = Template(CollectorPath);
        // The arrays take their length from BarrelCount, so every index ShootNormal reaches has a
        // gun, a start and an end.
        var guns = new Transform[GazerSummonerController.BarrelCount];
        var starts = new Transform[guns.Length];
        var ends = new Transform[guns.Length];
        for (var i = 0; i < guns.Length; i++)
        {
            // The barrels fan out ahead of the eye, from low to high.
            var angle = -25f + (10f * i);
            var rad = angle * (MathF.PI / 180f);
            // The guns share one pivot and differ only in rotation, which ShootNormal gives to the
            // flash and the bullet.
            guns[i] = HeroBody.Point(go, "Gun" + i, 0f, 1.3f);
            guns[i].LocalEulerAngles = new Vector3(0f, 0f, angle);
            // Start and end lie on one ray from the pivot at height 1.3, at distances 0.6 and 8.
            // The last barrel, at 25 degrees, starts near (0.54, 1.55) and ends near (7.25, 4.68).
            starts[i] = HeroBody.Point(go, "ShootStart" + i, 0.6f * MathF.Cos(rad), 1.3f + (0.6f * MathF.Sin(rad)));
            ends[i] = HeroBody.Point(go, "ShootEnd" + i, 8f * MathF.Cos(rad), 1.3f + (8f * MathF.Sin(rad)));
        }
        pet.transformsGun = guns;
        pet.transformsShootStart = starts;
        pet.transformsShootEnd = ends;
        // Overrides the controller's default of 3 bullets in a homing volley.
        pet.numberBulletTarget = 4;
        pet.View.e_shoot = "shoot";
        // The step names are read from the pet's own fields, the same ones AttackTarget compares
        // with, so the two cannot drift apart here.
        pet.listAttack =
        [
            new PetAttack { rangeAttack = new Vector2(0.5f, 5f), stepAttack = [pet.animationAttackA], stepSound = [Voice(pet).attack_a] },
            new PetAttack { rangeAttack = new Vector2(0.5f, 7f), stepAttack = [pet.animationAttackC], stepSound = [Voice(pet).attack_d] },
        ];
    }

    private static void BuildInferno(GameObject go)
    {
        var pet = PetBody.Build<InfernoSumonnerController>(go, "skeletons/summon_inferno", RigidbodyType2D.Dynamic, _levels.Value, 1.8f);
        var rigid = go.GetComponent<Rigidbody2D>()!;
        rigid.FreezeRotation = true;
        // Heavy enough that the view's push of 50 is a short lunge, not a flight across the arena.
        rigid.Mass = 12.5f;
        pet.View.e_moveFront = InfernoSumonnerController.EventMoveFront;
        var body = go.AddComponent<CapsuleCollider2D>();
        body.Size = new Vector2(0.6f, 1.2f);
        // Half the capsule's height, which puts its lower end at the pet's origin.
        body.Offset = new Vector2(0f, 0.6f);
        pet.initRangeAttack = 1.5f;
        pet.initRangeSee = 5f;
        pet.timeLife = 10f;
        // The second attack strikes twice, with one sound for each step, so its two lists must
        // keep the same length and order.
        pet.listAttack =
        [
            new PetAttack { rangeAttack = new Vector2(0.2f, 1.5f), stepAttack = ["attack"], stepSound = [Voice(pet).attack_a] },
            new PetAttack { rangeAttack = new Vector2(0.2f, 1.5f), stepAttack = ["attack", "attack"], stepSound = [Voice(pet).attack_b, Voice(pet).attack_c], isReduceDamge = true, reduceDamge = 1.3f },
        ];
        pet.rootCollider = PetBody.MeleeBox(go, pet, new Vector2(1.2f, 1f), new Vector2(0.6f, 0.7f));
    }

    private static void BuildRocket(GameObject go)
    {
        ProjectileLooks.HeroShotBody(go, new Vector2(0.5f, 0.25f));
        var rocket = go.AddComponent<NormalBulletMovement>();
        // At 14 units a second the drop of 9.7 from RocketHeight to RocketGround takes about 0.7
        // seconds, which fits in the lifetime below. A slower rocket or a higher start needs a
        // longer one.
        rocket.speed = 14f;
        rocket.lifeTime = 1.2f;
        ProjectileLooks.Shape(go, "Flame", SpriteShape.Triangle, new Vector2(0.2f, 0.3f), new Color(1f, 0.6f, 0.15f, 0.8f), new Vector2(-0.35f, 0f), 90f);
        ProjectileLooks.Shape(go, "Hull", SpriteShape.Capsule, new Vector2(0.5f, 0.16f), new Color(0.85f, 0.3f, 0.25f));
    }

    private static void BuildLaser(GameObject go)
    {
        const float length = 6f;
        // The box is centred half its length ahead, so it spans 0 to 6 from the spawn point. The
        // beam therefore begins at the muzzle and turns about it, and the two shapes below use the
        // same offset.
        HeroBody.MagicBox(go, new Vector2(length, 0.4f), new Vector2(length / 2f, 0f), tagged: true);
        ProjectileLooks.Shape(go, "Glow", SpriteShape.Rect, new Vector2(length, 0.4f), new Color(1f, 0.3f, 0.25f, 0.45f), new Vector2(length / 2f, 0f));
        ProjectileLooks.Shape(go, "Core", SpriteShape.Rect, new Vector2(length, 0.1f), new Color(1f, 0.9f, 0.85f, 0.95f), new Vector2(length / 2f, 0f), order: 7);
        // The laser routine never despawns the beam, so this timer ends it.
        go.AddComponent<DespawnAfter>().seconds = 0.35f;
    }

    /// <summary>
    /// Carries no timer, since the controller's blast routine despawns it after BlastSeconds. The
    /// box is centred on the pet in x and runs from 0.4 below its origin to 2 above.
    /// </summary>
    private static void BuildBlast(GameObject go) => HeroBody.MagicBox(go, new Vector2(3f, 2.4f), new Vector2(0f, 0.8f), tagged: true);

    private static void BuildBarrelBullet(GameObject go)
    {
        ProjectileLooks.HeroShotBody(go, new Vector2(0.3f, 0.14f));
        var bullet = go.AddComponent<NormalBulletMovement>();
        bullet.speed = 22f;
        // The aimed path from 0.6 to 8 is 7.4 units, about 0.34 seconds at this speed, so the
        // lifetime leaves room to spare.
        bullet.lifeTime = 0.6f;
        ProjectileLooks.Shape(go, "Slug", SpriteShape.Capsule, new Vector2(0.26f, 0.1f), new Color(0.9f, 0.75f, 1f));
    }

    private static void BuildHoming(GameObject go)
    {
        // Falls from high above onto its foe: a long flight, so a longer life than the mage's shots.
        var bullet = MageBulletLooks.Build(go, 0.5f, new Color(0.7f, 0.4f, 1f, 0.45f), new Color(0.95f, 0.9f, 1f), Template(HomingBurstPath));
        bullet.lifeTime = 4f;
    }

    private static void BuildCollector(GameObject go)
    {
        // Kinematic, so the area stays where it was spawned instead of falling while it gathers
        // foes.
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        go.Layer = ArenaLayers.PlayerAttack;
        var area = go.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        // With the offset below, the area reaches 8 units to either side of the spawn point, from
        // 2 below it to 4 above.
        area.Size = new Vector2(16f, 6f);
        area.Offset = new Vector2(0f, 1f);
        go.AddComponent<CollectTarget>();
        // Outlasts the 2.2 seconds of VolleyDelay, after which the volley reads the gathered foes.
        // A shorter time would put the collector away before that.
        go.AddComponent<DespawnAfter>().seconds = 3f;
    }

    /// <summary>
    /// Serves both the blast effect and the muzzle flash. Their spawners keep no hold on the
    /// object, so the timer is what takes it away.
    /// </summary>
    private static void Flash(GameObject go, Vector2 size, Color color, float seconds)
    {
        ProjectileLooks.Shape(go, "Flash", SpriteShape.Ellipse, size, color, order: 8);
        go.AddComponent<DespawnAfter>().seconds = seconds;
    }
}
