/*
 * Registers, under a path each, the builders for the mage and for the bullets, effects and skill
 * objects it casts. A builder fills the GameObject it is given with components, shapes and hit
 * boxes, then wires the references that the skill code works through. Templates refer to one
 * another by path through HeroBody.Template: the hero to its bullets, effects and skill objects,
 * the fire spirit to the bullets, and a bullet to its burst. Register therefore has to run before
 * these paths are asked for.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Projectiles;

namespace Game.Battle.Heroes.Mage;

/// <summary>The mage's template and the templates of everything it casts, all drawn from shapes.</summary>
public static class MageTemplates
{
    public const int MageHeroId = 5;
    public const string HeroPath = "Player/Player5";
    public const string BulletPath = "Skill/Mage/Bullet";
    public const string BulletGodPath = "Skill/Mage/BulletGod";
    public const string BulletBurstPath = "Skill/Mage/BulletBurst";
    public const string BulletBurstGodPath = "Skill/Mage/BulletBurstGod";
    public const string AttackEffectPath = "Skill/Mage/AttackEffect";
    public const string BlackHolePath = "Skill/Mage/BlackHole";
    public const string WindPath = "Skill/Mage/Wind";
    public const string ChaosPath = "Skill/Mage/Chaos";
    public const string ChaosExplosionPath = "Skill/Mage/ChaosExplosion";
    public const string EarthSpiritPath = "Skill/Mage/EarthSpirit";
    public const string FireSpiritPath = "Skill/Mage/FireSpirit";
    /// <summary>
    /// One skeleton serves both kinds of effect: the short ones play "burst" once, the lasting ones
    /// play "spin".
    /// </summary>
    public const string EffectSkeleton = "skeletons/fx_magic";

    private static readonly Color _violet = new(0.62f, 0.45f, 1f, 0.85f);
    private static readonly Color _gold = new(1f, 0.8f, 0.3f, 0.9f);

    /// <summary>
    /// Lists a template ahead of those whose builders ask for it: bursts, then bullets, then the
    /// fire spirit that shoots them, with the hero last because it refers to nearly everything
    /// above. Keep a new entry in that order. A null registry throws before anything is registered.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        Game.Battle.Heroes.Skins.HeroSkeletons.Register(registry);
        HeroBody.Register(registry, BulletBurstPath, go => MageBulletLooks.BuildBurst(go, _violet));
        HeroBody.Register(registry, BulletBurstGodPath, go => MageBulletLooks.BuildBurst(go, _gold));
        HeroBody.Register(registry, BulletPath, go => BuildBullet(go, false));
        HeroBody.Register(registry, BulletGodPath, go => BuildBullet(go, true));
        HeroBody.Register(registry, AttackEffectPath, BuildAttackEffect);
        HeroBody.Register(registry, BlackHolePath, BuildBlackHole);
        HeroBody.Register(registry, WindPath, BuildWind);
        HeroBody.Register(registry, ChaosPath, BuildChaos);
        HeroBody.Register(registry, ChaosExplosionPath, BuildChaosExplosion);
        HeroBody.Register(registry, EarthSpiritPath, BuildEarthSpirit);
        HeroBody.Register(registry, FireSpiritPath, BuildFireSpirit);
        HeroBody.Register(registry, HeroPath, BuildMage);
    }

    private static void BuildMage(GameObject go)
    {
        HeroBody.AddBodyAndSkeleton(go, "skeletons/hero_mage");
        SwordViews.Fill(go.AddComponent<SlashSpineView>());
        GeneratedCharacterSounds.Fill(go.AddComponent<MageSoundController>());
        var mage = go.AddComponent<MageController>();
        mage.id = MageHeroId;
        // The staff only nudges; the bullets do the mage's work.
        HeroBody.Build(go, mage, new Vector2(0.9f, 1.6f), new Vector2(0.35f, 1f));
        var staffTip = HeroBody.Point(go, "PosShot", 0.75f, 1.45f);
        var lowShot = HeroBody.Point(go, "PosShotLow", 0.7f, 0.9f);
        // The e_shot name picks the muzzle: shot_1 belongs to the staff tip at height 1.45, shot_2
        // to the lower point at 0.9.
        mage.dataPosEventShots.Add(new DataPosEventShot { e_shot = "shot_1", pos = staffTip });
        mage.dataPosEventShots.Add(new DataPosEventShot { e_shot = "shot_2", pos = lowShot });
        mage.mageBullet = HeroBody.Template(BulletPath);
        mage.mageBulletGod = HeroBody.Template(BulletGodPath);
        var effect = HeroBody.Template(AttackEffectPath);
        // The four attacks share one template, so a change in BuildAttackEffect shows in all of
        // them; a different look for one attack needs its own path and builder.
        mage.effectAttackA = effect;
        mage.effectAttackB = effect;
        mage.effectAttackC = effect;
        mage.effectAttackD = effect;
        mage.skillChaosPrefab = HeroBody.Template(ChaosPath);
        mage.skillChaosExplosionPrefab = HeroBody.Template(ChaosExplosionPath);
        mage.transformSpawnChaos = HeroBody.Point(go, "SpawnChaos", 0f, 0f);
        mage.skillEarthSpiritPrefab = HeroBody.Template(EarthSpiritPath);
        mage.skillWindPrefab = HeroBody.Template(WindPath);
        mage.skillBlackHolePrefab = HeroBody.Template(BlackHolePath);
        mage.skillFireSpiritPrefab = HeroBody.Template(FireSpiritPath);
        // A hole centred on this point covers x 2 to 7 from the hero, since its box is 5 wide (4.5
        // - 2.5 to 4.5 + 2.5).
        mage.posTargetSkillBlackHole = HeroBody.Point(go, "PosBlackHole", 4.5f, 0.9f);
        mage.posTargetSkillFireSpirit = HeroBody.Point(go, "PosFireSpirit", -0.9f, 2.6f);
    }

    /// <summary>
    /// Builds both bullet kinds from one shape, so they differ only in colours and burst. The glow
    /// takes the RGB of the shared colour but lowers its alpha to 0.45, while the bursts use the
    /// same colours at their full 0.85 or 0.9; "with" makes a copy, so the static fields stay as
    /// they are.
    /// </summary>
    private static void BuildBullet(GameObject go, bool god)
    {
        var glow = god ? _gold with { A = 0.45f } : _violet with { A = 0.45f };
        var core = god ? new Color(1f, 0.97f, 0.85f) : new Color(0.9f, 0.85f, 1f);
        MageBulletLooks.Build(go, 0.55f, glow, core, HeroBody.Template(god ? BulletBurstGodPath : BulletBurstPath));
    }

    private static void BuildAttackEffect(GameObject go)
    {
        HeroBody.AddEffect(go, EffectSkeleton, "burst", loop: false);
        go.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        // Ends the effect after 0.4 seconds; the clip does not loop, and no other component here
        // would remove it.
        HeroBody.Lifetime(go, 0.4f);
    }

    /// <summary>
    /// Gets no Lifetime, unlike the bursts and the earth spirit, because SkillBlackHole.Life
    /// despawns the object itself. With the default settings that comes 5 seconds after Init: 0.5
    /// before the pull, 3 of duration, 1 more of pull and 0.5 of linger.
    /// </summary>
    private static void BuildBlackHole(GameObject go)
    {
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        // The box belongs on the root and ahead of SkillBlackHole, whose Awake looks for the
        // ShooterDamageController on its own object.
        HeroBody.MagicBox(go, new Vector2(5f, 3f), new Vector2(0f, 0.6f), tagged: false);
        HeroBody.Shape(go, "Shade", SpriteShape.Ellipse, new Vector2(2.2f, 2.2f), new Color(0.08f, 0.02f, 0.15f, 0.85f), new Vector2(0f, 0.6f), 3);
        var hole = go.AddComponent<SkillBlackHole>();
        var swirl = HeroBody.Effect(go, "Swirl", EffectSkeleton, "spin", 2.4f);
        swirl.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        // Must stay a child and not the root: Init switches the particle off, and doing that to
        // the root would run OnDisable and stop the routine that later shows it. The shade is
        // outside it, so it stays visible throughout.
        hole.particle = swirl.GameObject;
    }

    private static void BuildWind(GameObject go)
    {
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        HeroBody.MagicBox(go, new Vector2(7f, 2.6f), new Vector2(0f, 1.1f), tagged: false);
        var wind = go.AddComponent<SkillWind>();
        // Gathers the streaks and the swirl under one child, so the single particleWind reference
        // reaches all the visuals while the box and SkillWind stay on the root.
        var gust = new GameObject("Gust", go.Transform);
        for (var i = 0; i < 3; i++)
        {
            // Higher streaks are shorter and sit further forward: widths 6, 5, 4 at x 0, 0.4, 0.8
            // and y 0.5, 1.2, 1.9. All three stay within the box, which spans x -3.5 to 3.5 and y
            // -0.2 to 2.4.
            HeroBody.Shape(gust, "Streak" + i, SpriteShape.Capsule, new Vector2(6f - i, 0.16f), new Color(0.75f, 0.95f, 1f, 0.55f), new Vector2(0.4f * i, 0.5f + (0.7f * i)), 4);
        }
        var swirl = HeroBody.Effect(gust, "Swirl", EffectSkeleton, "spin", 1.4f);
        swirl.Transform.LocalPosition = new Vector3(0f, 1.1f, 0f);
        wind.particleWind = gust;
    }

    private static void BuildChaos(GameObject go)
    {
        var chaos = go.AddComponent<SkillChaos>();
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        for (var i = 0; i < 4; i++)
        {
            var beam = new GameObject("Beam" + i, go.Transform);
            // Turns the whole arm, giving a cross at 0, 90, 180 and 270 degrees. Ray and hit box
            // are children, so they turn with it and need no angle of their own.
            beam.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f * i);
            HeroBody.Shape(beam, "Ray", SpriteShape.Capsule, new Vector2(6f, 0.32f), new Color(0.85f, 0.35f, 1f, 0.8f), new Vector2(3f, 0f), 5);
            var box = new GameObject("HitBox", beam.Transform);
            // The offset of 3 is half the length of 6, so the arm starts at the centre and reaches
            // outwards; change both together. The box is a little thicker than the ray, 0.5
            // against 0.32. Both lists grow once per pass, so the same index means the same arm.
            chaos.shooterDamageController.Add(HeroBody.MagicBox(box, new Vector2(6f, 0.5f), new Vector2(3f, 0f), tagged: true));
            chaos.beams.Add(beam);
        }
        HeroBody.Effect(go, "Heart", EffectSkeleton, "spin", 0.9f);
    }

    /// <summary>
    /// The same burst as the attack effect, enlarged to scale 3 and also gone after 0.4 seconds.
    /// </summary>
    private static void BuildChaosExplosion(GameObject go)
    {
        HeroBody.AddEffect(go, EffectSkeleton, "burst", loop: false);
        go.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        HeroBody.Lifetime(go, 0.4f);
    }

    private static void BuildEarthSpirit(GameObject go)
    {
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var spirit = go.AddComponent<SkillEarthSpirit>();
        for (var i = 0; i < 4; i++)
        {
            var hole = new GameObject("Hole" + i, go.Transform);
            // Sets the holes in a row in front of the origin, at x 1.8, 3.5, 5.2 and 6.9. The step
            // of 1.7 exceeds the pit width of 1.3, which leaves gaps of 0.4.
            hole.Transform.LocalPosition = new Vector3(1.8f + (1.7f * i), 0f, 0f);
            HeroBody.Shape(hole, "Pit", SpriteShape.Ellipse, new Vector2(1.3f, 0.35f), new Color(0.3f, 0.2f, 0.1f, 0.95f), new Vector2(0f, 0.05f), 3);
            var element = hole.AddComponent<ElementBlackHole>();
            var beam = new GameObject("Beam", hole.Transform);
            HeroBody.Shape(beam, "Rock", SpriteShape.Triangle, new Vector2(0.9f, 2.2f), new Color(0.62f, 0.45f, 0.25f), new Vector2(0f, 1.1f), 4);
            // Half the height as offset stands the box on the ground, from y 0 to 2.2, matching
            // the rock.
            element.shooterDamageController.Add(HeroBody.MagicBox(beam, new Vector2(1f, 2.2f), new Vector2(0f, 1.1f), tagged: true));
            // The box is on the beam but the element is on the hole above it, so the touch
            // component needs this link back to its owner.
            beam.AddComponent<EarthBeamTouch>().element = element;
            // Beams start hidden with their hit boxes, so a hole shows only its pit until its beam
            // is switched on.
            beam.SetActive(false);
            element.beams.Add(beam);
            spirit.elementBlackHoles.Add(element);
        }
        HeroBody.Lifetime(go, 2.4f);
    }

    private static void BuildFireSpirit(GameObject go)
    {
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        go.Layer = ArenaLayers.PlayerAttack;
        var circle = go.AddComponent<CircleCollider2D>();
        // A trigger reports overlaps without pushing bodies, so the spirit does not block anyone
        // it meets.
        circle.IsTrigger = true;
        var spirit = go.AddComponent<SkillFireSpirit>();
        spirit.mageBullet = HeroBody.Template(BulletPath);
        spirit.mageBulletGod = HeroBody.Template(BulletGodPath);
        // The two looks are sibling children, so either can be shown or hidden without touching
        // the root's collider or the spirit component.
        var normal = new GameObject("Default", go.Transform);
        HeroBody.Shape(normal, "Flame", SpriteShape.Triangle, new Vector2(0.7f, 0.9f), new Color(1f, 0.45f, 0.15f), new Vector2(0f, 0.2f), 5);
        HeroBody.Shape(normal, "Heart", SpriteShape.Ellipse, new Vector2(0.45f, 0.45f), new Color(1f, 0.85f, 0.3f), Vector2.Zero, 6);
        var god = new GameObject("God", go.Transform);
        HeroBody.Shape(god, "Flame", SpriteShape.Triangle, new Vector2(0.8f, 1f), _gold, new Vector2(0f, 0.2f), 5);
        HeroBody.Shape(god, "Heart", SpriteShape.Ellipse, new Vector2(0.5f, 0.5f), new Color(1f, 1f, 0.85f), Vector2.Zero, 6);
        spirit.effectDefault = normal;
        spirit.effectGod = god;
    }
}
