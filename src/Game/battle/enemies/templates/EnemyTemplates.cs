/*
 * Registers the prefabs a fight spawns: the ordinary enemies the boss templates don't provide, a
 * death burst for each TypeExplode value, the coin and its flash, and the support pet. Register is
 * the way in; it stores a build callback under each path, and the object is put together in code
 * when the callback runs. An enemy's callback goes to BuildEnemy, which adds the body, skeleton
 * and controller and then lets the smaller helpers fit weapons, patterns, brain and hurt boxes.
 * The enemy callbacks share one set of skill templates and one of shot templates, made once per
 * Register call. The skeletons are drawn facing left, so ahead is negative x throughout.
 */
using Engine.Animation;
using Engine.Effects;
using Engine.Physics;
using Game.Battle.Combat;
using Game.Battle.Pets;
using Game.Battle.Pickups;

namespace Game.Battle.Enemies;

/// <summary>
/// The enemy templates ("Enemy/" and the id), drawn from three skeleton families, the skill objects they cast,
/// and what a fight leaves behind: the death bursts, the coin and the support pet.
/// </summary>
public static class EnemyTemplates
{
    public const string EnemyPathPrefix = "Enemy/";
    public const string SupportPetPath = "Pet/Support0";
    public const string TagEnemyAttack = PlayerController.TagEnemyAttack;

    private const string Beast = EnemyKinds.Beast;

    /// <summary>Every ordinary kind, by id, the first map's first.</summary>
    public static IReadOnlyList<EnemyKind> Kinds => EnemyKinds.All;

    /// <summary>
    /// The invariant culture keeps the path the same under any system language: id 12 gives
    /// "Enemy/12". Register uses this too, so loading through it can't drift from the registered
    /// name.
    /// </summary>
    public static string PathOf(int id) => EnemyPathPrefix + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The enemy layer goes to bodies and hurt boxes, the attack layer to hit boxes, shots and
    /// skills, and the pickup layer only to the coin. The traps get the first two.
    /// </summary>
    public static void Register(ResourceRegistry registry, int enemyLayer, int attackLayer, int pickupLayer)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // Creating these also registers the strike and field prefabs in the same registry and
        // loads them back, so it throws here if one is missing.
        var skills = new EnemySkillTemplates(registry, attackLayer);
        var shots = new EnemyShotTemplates(attackLayer);
        // A kind the boss templates provide is left out, so its path isn't registered from here
        // and its repertoire isn't checked here.
        foreach (var kind in Kinds.Where(k => !Bosses.BossTemplates.Provides(k.Id)))
        {
            // The patterns are checked during registration, so a bad repertoire shows up before
            // any enemy is spawned.
            var repertoire = EnemyPatterns.ById[kind.Id];
            EnemyPatternCheck.ThrowIfInvalid(kind.Id, repertoire, kind.Flyer);
            EnemyPatternCheck.ThrowIfSkillsInvalid(kind.Id, repertoire);
            // Declared inside the loop, so each kind's callback captures a flag of its own. It is
            // set only after the check returns; if the check throws, the next copy is checked
            // again.
            var partsChecked = false;
            Add(registry, PathOf(kind.Id), go =>
            {
                // Checking the skill objects means building them, so it waits for the kind's first copy.
                if (!partsChecked)
                {
                    EnemyPatternCheck.ThrowIfPartsMissing(kind.Id, repertoire, s => skills[s], kind.Part == EnemyPart.Bombs ? BombTemplates.Bomb : null);
                    partsChecked = true;
                }
                BuildEnemy(go, kind, repertoire, skills, shots, enemyLayer, attackLayer);
            });
        }
        foreach (var explode in Enum.GetValues<TypeExplode>())
        {
            // The enum member's name completes the path, so renaming a member also renames its
            // prefab.
            Add(registry, EnemyController.ExplodePath + explode, go => BuildBurst(go, explode));
        }
        AfflictionLooks.Register(registry);
        // Traps come with the enemies: the hero's hit boxes meet the enemy layer, its body the enemies' attacks.
        Hazards.TrapTemplates.Register(registry, enemyLayer, attackLayer);
        // BuildCoin loads this path when a coin is built, so the flash has to be registered by
        // then.
        Add(registry, CoinInGame.FxPath, BuildCoinFlash);
        Add(registry, CoinInGame.TemplatePath, go => BuildCoin(go, pickupLayer));
        Add(registry, SupportPetPath, BuildPet);
    }

    private static void Add(ResourceRegistry registry, string path, Action<GameObject> build)
    {
        registry.TryRegisterPrefab(path, build, startActive: false);
    }

    /// <summary>
    /// Builds one copy of a kind, and the order counts. The controller must exist before the
    /// helpers write to it, the skeleton before Shooter and BodyParts fetch it with GetComponent,
    /// and Arm must run before Shooter.
    /// </summary>
    private static void BuildEnemy(GameObject go, EnemyKind kind, EnemyRepertoire repertoire, EnemySkillTemplates skills, EnemyShotTemplates shots, int enemyLayer, int attackLayer)
    {
        go.Tag = "Enemy";
        go.Layer = enemyLayer;
        // Moved by the game, not the solver: its shapes stay in the world for the hits and casts that find it.
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.FreezeRotation = true;
        // Sizes are local and unscaled. A walker's centre sits at half its height, so its origin
        // is at its feet: a height of 1.8 gives an offset of 0.9 and a capsule from 0 to 1.8.
        var size = new Vector2(kind.Skeleton == Beast ? 1.4f : 0.8f, kind.Height);
        // A flyer's box body: the dive probes the ground from its middle.
        var offset = kind.Flyer ? new Vector2(0f, 1.6f) : new Vector2(0f, kind.Height / 2f);
        if (kind.Flyer)
        {
            var box = go.AddComponent<BoxCollider2D>();
            box.Size = size;
            box.Offset = offset;
        }
        else
        {
            var capsule = go.AddComponent<CapsuleCollider2D>();
            capsule.Size = size;
            capsule.Offset = offset;
        }
        // Motion gets the same size and offset as the collider above; change them together, or
        // movement and hits will work with different shapes.
        var motion = go.AddComponent<EnemyMotion>();
        motion.Size = size;
        motion.Offset = offset;
        // The scale sits on the root, so child points and boxes placed from the unscaled height
        // grow with it. With height 2 and scale 1.5, PosShowLostHp is at 2.3 locally and 3.45
        // above the feet in the world.
        go.Transform.LocalScale = new Vector3(kind.Scale, kind.Scale, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = kind.Skeleton;
        if (kind.Skin != "default")
        {
            skeleton.InitialSkin = kind.Skin;
        }
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 1;
        GeneratedCharacterSounds.Fill(go.AddComponent<EnemySoundController>());
        var enemy = go.AddComponent<EnemyController>();
        enemy.id = kind.Id;
        enemy.isBoss = kind.IsBoss;
        // A boss takes GATE whatever spawn type its kind lists.
        enemy.typeSpawn = kind.IsBoss ? Spawners.TypeSpawnEnemy.GATE : kind.Spawn;
        enemy.isCanFall = kind.CanFall;
        enemy.isFly = kind.Flyer;
        enemy.isFlyGra = kind.Flyer;
        enemy.typeExplode = kind.Explode;
        // Shoot relies on the parts Shooter fits further down under the same kind.Shoots test, so
        // the two have to stay in step.
        enemy.typeAttack = kind.Shoots ? TypeAttack.Shoot : TypeAttack.Normal;
        enemy.haveShowTime = true;
        // These animation names are the same for each kind, so a new skeleton family has to use
        // them as well.
        enemy.a_showTime = "entrance";
        enemy.a_walk = "walk";
        enemy.a_run = "run";
        enemy.a_die = "die";
        enemy.e_Die = "die_blink";
        // The three fall animations are named only when isCanFall is set; other kinds get empty
        // names.
        enemy.a_fall = kind.CanFall ? "fall" : "";
        enemy.a_lieon = kind.CanFall ? "lie" : "";
        enemy.a_standup = kind.CanFall ? "standup" : "";
        enemy.throwOut = kind.IsBoss ? Vector2.Zero : new Vector2(2.5f, 1.5f);
        enemy.getHurtColor = new Color(1f, 0.25f, 0.2f, 0.65f);
        // The points are set from the kind's height, a flyer's too, although its collider centre
        // is fixed at 1.6.
        enemy.posShowLostHp = Point(go, "PosShowLostHp", 0f, kind.Height + 0.3f);
        enemy.posStun = Point(go, "PosStun", 0f, kind.Height + 0.15f);
        enemy.particleExplode = Point(go, "ParticleExplode", 0f, kind.Height * 0.5f);
        enemy.Parts.particleImpact = Point(go, "ParticleImpact", 0f, kind.Height * 0.5f);
        enemy.transRoot = Point(go, "Root", 0f, 0f);
        enemy.posAttacks.Add(Point(go, "PosAttack", 0f, kind.Height * 0.55f));
        // This prefab is handed over directly and has no registry path, so it can't be loaded by
        // name.
        enemy.effectSpec = new Prefab("EliteAura", BuildAura, startActive: false);
        enemy.rootCollider = HitBox(go, enemy, attackLayer, kind, repertoire.Touch);
        Arm(go, enemy, repertoire, skills);
        FitPart(go, enemy, kind);
        if (kind.Shoots)
        {
            // Has to follow Arm: it empties the skill list Arm filled, and run earlier it would
            // leave the cast's missile in place.
            Shooter(go, enemy, kind, shots[kind.Shot]);
        }
        if (kind.BodyParts)
        {
            BodyParts(go, enemy, enemyLayer);
        }
        enemy.e_FootStep = kind.Flyer ? "" : FootStepEvent;
    }

    /// <summary>The footstep event of the walking skeletons' walk and run; the flyer's skeleton has none.</summary>
    public const string FootStepEvent = "footstep";

    /// <summary>The shoot event of the biped's attack, where the weapon comes forward.</summary>
    public const string ShootEvent = "shoot";

    /// <summary>The bone a shot leaves from: the hand that holds the bow.</summary>
    public const string MuzzleBone = "hand_front";

    /// <summary>How far ahead of the muzzle a straight bullet is sent.</summary>
    public const float ShotReach = 12f;

    // The cast steps of a shooting kind only draw the bow: its shoot event looses the shot, so the cast's missile is dropped.
    private static void Shooter(GameObject go, EnemyController enemy, EnemyKind kind, Prefab shot)
    {
        // The whole list goes, not only the missile, so any other skill object in a shooting
        // kind's repertoire is dropped from it too.
        enemy.listObjSkill.Clear();
        enemy.Shooter.e_shoot = ShootEvent;
        enemy.Shooter.bullet = shot;
        enemy.Shooter.maxInitBullet = 3;
        var muzzle = Point(go, "PosToShoot", 0f, kind.Height * 0.55f);
        // The follower ties the muzzle to the hand bone, so the shot starts where the pose has the
        // hand. It needs the SkeletonAnimator that BuildEnemy added earlier.
        var follower = muzzle.GameObject.AddComponent<BoneFollower>();
        follower.skeleton = go.GetComponent<SkeletonAnimator>();
        follower.boneName = MuzzleBone;
        enemy.Shooter.posToShoot = muzzle;
        // The drawn default faces left: ahead is -x.
        enemy.Shooter.posShootEnd = Point(go, "PosShootEnd", -ShotReach, kind.Height * 0.55f);
    }

    /// <summary>The hurt boxes of a large biped: bone, box centre along the bone, box size, in the skeleton's units.</summary>
    public static IReadOnlyList<(string Bone, Vector2 Along, Vector2 Size)> BipedParts { get; } =
    [
        ("head", new Vector2(0.2f, 0f), new Vector2(0.5f, 0.5f)),
        ("torso", new Vector2(0.28f, 0f), new Vector2(0.62f, 0.8f)),
        ("thigh_front", new Vector2(0.45f, 0f), new Vector2(0.7f, 0.9f)),
    ];

    // Hurt boxes that follow the pose, so a blow counts where it lands on a big body; the head shows the lost health.
    private static void BodyParts(GameObject go, EnemyController enemy, int enemyLayer)
    {
        enemy.Parts.haveColliderChild = true;
        enemy.Parts.useColliderChild = true;
        var skeleton = go.GetComponent<SkeletonAnimator>();
        foreach (var (bone, along, size) in BipedParts)
        {
            // Each part repeats the body's tag and layer, so whatever looks for enemies by them
            // finds the part as well.
            var part = new GameObject("Part_" + bone, go.Transform) { Tag = "Enemy", Layer = enemyLayer };
            var box = part.AddComponent<BoxCollider2D>();
            box.IsTrigger = true;
            box.Size = size;
            var follower = part.AddComponent<BoneFollower>();
            follower.skeleton = skeleton;
            follower.boneName = bone;
            // The shift along the bone is made by the follower, and the box keeps its own centre.
            // The thigh's box, for example, sits 0.45 along its bone.
            follower.offset = along;
            var child = part.AddComponent<ColliderChildEnemy>();
            child.controler = enemy;
            child.setPosTextHpHere = bone == "head";
            child.animGetHurt = HurtFlash(part);
        }
    }

    /// <summary>
    /// Each part gets its own flash, so a hit sparks at the part that was struck. The returned
    /// object is what ColliderChildEnemy holds as animGetHurt.
    /// </summary>
    private static GameObject HurtFlash(GameObject part)
    {
        var flash = new GameObject("HurtFlash", part.Transform);
        var sparks = flash.AddComponent<ParticleEmitter>();
        sparks.BurstCount = 8;
        sparks.LifetimeMin = 0.15f;
        sparks.LifetimeMax = 0.3f;
        sparks.SpeedMin = 1.5f;
        sparks.SpeedMax = 3f;
        sparks.Spread = 360f;
        sparks.StartSize = 0.16f;
        sparks.EndSize = 0.03f;
        sparks.StartColor = new Color(1f, 1f, 0.85f, 1f);
        sparks.EndColor = new Color(1f, 0.4f, 0.2f, 0f);
        sparks.SortingOrder = 4;
        // Left off, so the burst doesn't go off when the enemy itself appears.
        flash.SetActive(false);
        return flash;
    }

    /// <summary>
    /// Adds the one extra a kind may have. There is no default case, so a new EnemyPart value adds
    /// nothing until it gets a case here; one with objects of its own may also need passing to the
    /// parts check in Register.
    /// </summary>
    private static void FitPart(GameObject go, EnemyController enemy, EnemyKind kind)
    {
        switch (kind.Part)
        {
            case EnemyPart.Beam:
                HoundBeamParts.Fit(enemy, HoundBeamParts.StopMask, kind.Height * 0.8f, kind.PartColor);
                break;
            case EnemyPart.Bombs:
                // The hand is half a unit ahead of the body, which is -x, at 85% of its height.
                go.AddComponent<DragonMageEnamy>().startPos = Point(go, "Hand", -0.5f, kind.Height * 0.85f);
                break;
            case EnemyPart.Golem:
                go.AddComponent<GolemTree>();
                break;
            case EnemyPart.None:
                break;
        }
    }

    // The patterns, sight and brain the kind fights with.
    private static void Arm(GameObject go, EnemyController enemy, EnemyRepertoire repertoire, EnemySkillTemplates skills)
    {
        // Both pattern lists are built for each copy, the second from Patterns2.
        enemy.list_a_attack = EnemyPatterns.Build(repertoire.Patterns);
        enemy.list_a_attack2 = EnemyPatterns.Build(repertoire.Patterns2);
        enemy.initRangeSee = repertoire.RangeSee;
        enemy.initRangeAttack = repertoire.RangeAttack;
        enemy.flyHeight = repertoire.FlyHeight;
        enemy.conToChangeMode2 = repertoire.CanEnrage;
        // Appends the skills in repertoire order, and casts name them by that order, so nothing
        // may be added to listObjSkill before this call.
        skills.Arm(go, enemy, repertoire);
        // A kind without a minion leaves the child spawn settings as the controller has them.
        if (repertoire.Minion is { } minion)
        {
            enemy.useChildSpawn = true;
            enemy.Minions.childSpawn = new SpawnChildEnemy(minion.Id, minion.Level);
        }
        // An enemy gets one brain. The sumo's is added alone and the method ends, so MaxHit and
        // CalmsOutOfSight have no effect for that driver.
        if (repertoire.Driver == EnemyDriver.Sumo)
        {
            go.AddComponent<EnemyAISumo>();
            return;
        }
        var brain = go.AddComponent<EnemyAI0>();
        // The same CanEnrage value went to the controller's conToChangeMode2 above; controller and
        // brain have to agree on it.
        brain.canChangeMode2 = repertoire.CanEnrage;
        brain.maxHit = repertoire.MaxHit;
        brain.ModeOverRange = repertoire.CalmsOutOfSight;
    }

    // Hits of the enemy's own attacks: a box in front of it, shown while an attack plays.
    private static GameObject HitBox(GameObject owner, EnemyController enemy, int layer, EnemyKind kind, TouchAffliction touch)
    {
        var box = new GameObject("RootCollider", owner.Transform) { Tag = TagEnemyAttack, Layer = layer };
        var collider = box.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        // With the offset below, the box reaches from 0.1 to 1.3 ahead of the enemy. A height of 2
        // makes it 1.4 tall, from 0.3 to 1.7 above the feet.
        collider.Size = new Vector2(1.2f, kind.Height * 0.7f);
        // The drawn default faces left.
        collider.Offset = new Vector2(-0.7f, kind.Height * 0.5f);
        var damage = box.AddComponent<DamageController>();
        damage.typePlayer = (int)TypeCharacter.Enemy;
        // Names the enemy as the owner of the blow, so whoever is hit can trace it back.
        damage.characterController = enemy;
        damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.NormalAttack, 0);
        // Without an affliction the component is left off altogether, so a plain blow has no kind
        // to test for.
        if (touch != TouchAffliction.None)
        {
            EnemySkillTemplates.Touch(box, touch);
        }
        // Starts off, so merely touching an enemy isn't a hit; BuildEnemy keeps the box as
        // rootCollider to switch it.
        box.SetActive(false);
        return box;
    }

    private static void BuildAura(GameObject go)
    {
        var ring = go.AddComponent<ParticleEmitter>();
        ring.RatePerSecond = 24f;
        ring.LifetimeMin = 0.6f;
        ring.LifetimeMax = 1f;
        ring.SpeedMin = 0.6f;
        ring.SpeedMax = 1.2f;
        ring.Spread = 40f;
        ring.StartSize = 0.22f;
        ring.EndSize = 0.05f;
        ring.StartColor = new Color(1f, 0.35f, 0.1f, 0.9f);
        ring.EndColor = new Color(1f, 0.8f, 0.2f, 0f);
        // In world space the sparks stay where they were emitted, so a moving enemy trails them.
        ring.Space = SimulationSpace.World;
        // One below the enemy skeleton's order of 1, so the aura is drawn behind the body.
        ring.SortingOrder = 0;
    }

    /// <summary>
    /// The enum's number sets the strength, so reordering TypeExplode changes the bursts. Value 0
    /// gives size 0.5 and 18 particles; value 2 gives size 1.2, 38 particles, speeds from 2.4 to 6
    /// and a start size of 0.42.
    /// </summary>
    private static void BuildBurst(GameObject go, TypeExplode kind)
    {
        var size = 0.5f + (0.35f * (int)kind);
        var burst = go.AddComponent<ParticleEmitter>();
        burst.BurstCount = 18 + (10 * (int)kind);
        burst.LifetimeMin = 0.35f;
        burst.LifetimeMax = 0.7f;
        burst.SpeedMin = 2f * size;
        burst.SpeedMax = 5f * size;
        burst.Spread = 360f;
        burst.Gravity = new Vector2(0f, -4f);
        burst.StartSize = 0.35f * size;
        burst.EndSize = 0.05f;
        burst.StartColor = new Color(1f, 0.95f, 0.55f, 1f);
        burst.EndColor = new Color(1f, 0.35f, 0.1f, 0.2f);
        burst.SortingOrder = 4;
    }

    private static void BuildCoin(GameObject go, int layer)
    {
        go.Tag = "Coin";
        go.Layer = layer;
        var body = go.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        // The solid circle gives the coin its body in the world, while the trigger on the Pickup
        // child notices who comes to take it.
        go.AddComponent<CircleCollider2D>().Radius = 0.17f;
        var pickup = new GameObject("Pickup", go.Transform);
        pickup.AddComponent<CircleCollider2D>().IsTrigger = true;
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/coin";
        skeleton.AnimationName = "spin";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 3;
        go.AddComponent<CoinInGame>().fxCoin = Resources.LoadPrefab(CoinInGame.FxPath);
    }

    // A gold flash with two rising glints where a coin was taken; back to its pool once it has faded.
    private static void BuildCoinFlash(GameObject go)
    {
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/fx_coin";
        skeleton.AnimationName = "burst";
        skeleton.Loop = false;
        go.AddComponent<SkeletonRenderer>().SortingOrder = 6;
        // The time isn't read from the animation, so a longer burst needs a larger value here or
        // it is cut off.
        go.AddComponent<Game.Effects.DestroyObjectInTime>().time = 0.4f;
    }

    private static void BuildPet(GameObject go)
    {
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/pet_fairy";
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 3;
        go.AddComponent<BoxCollider2D>().IsTrigger = true;
        var pet = go.AddComponent<PetSupportController>();
        pet.vfx = Point(go, "Vfx", 0f, 0f);
        // One static prefab serves all the pets and is passed by reference, with no registry path.
        pet.Fx_step = StepSpark;
    }

    /// <summary>The sparkle the support pet's wing beats leave behind.</summary>
    public static Prefab StepSpark { get; } = new("PetStepSpark", BuildStepSpark, startActive: false);

    private static void BuildStepSpark(GameObject go)
    {
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/fx_step";
        skeleton.AnimationName = "animation";
        // One below the pet's order of 3, so the sparkle is drawn behind it.
        go.AddComponent<SkeletonRenderer>().SortingOrder = 2;
        go.AddComponent<PetStepSpark>();
    }

    /// <summary>
    /// Makes an empty child as a marker. The coordinates are local to the owner, so they follow its
    /// position and scale.
    /// </summary>
    private static Transform Point(GameObject owner, string name, float x, float y)
    {
        var point = new GameObject(name, owner.Transform);
        point.Transform.LocalPosition = new Vector3(x, y, 0f);
        return point.Transform;
    }
}
