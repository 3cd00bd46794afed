/*
 * Registers a builder for the hammer hero and for each of its skill objects under a resource path.
 * BuildHammer then looks the skill objects up by those same paths and hands them to
 * HammerController, from where HammerSkillController and WarHammerSpineController spawn them.
 * Strikes and rhinos are given a lifetime here, while the storm and the dive effect have none and
 * are returned to the pool by the code that spawned them. Sizes and offsets here work together
 * with the positions the skill routines choose.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Hammer;

/// <summary>The hammer hero's template and its skill objects: the storm, the smash and wrath strikes and the rhinos.</summary>
public static class HammerTemplates
{
    public const int HammerHeroId = 3;
    public const string HeroPath = "Player/Player3";
    public const string StormPath = "Skill/Hammer/Storm";
    public const string SmashPath = "Skill/Hammer/Smash";
    public const string WrathPath = "Skill/Hammer/Wrath";
    public const string RhinoPath = "Skill/Hammer/Rhino";
    public const string JumpAttackFxPath = "Skill/Hammer/JumpAttackFx";
    public const string DiveSkeleton = "skeletons/fx_hammer_dive";
    public const string DiveAnimation = "dive";

    private static readonly Color _lightning = new(0.55f, 0.85f, 1f, 0.9f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        Game.Battle.Heroes.Skins.HeroSkeletons.Register(registry);
        HeroBody.Register(registry, StormPath, BuildStorm);
        // Smash places the object 5 above the hero, so the offset of -4.2 brings the middle of the
        // strike to 0.8 above him; at a height of 10 it reaches from 4.2 below to 5.8 above.
        // Change the offset and that placement together.
        HeroBody.Register(registry, SmashPath, go => BuildStrike(go, new Vector2(1.2f, 10f), new Vector2(0f, -4.2f)));
        // Wrath places this one 1 above the hero, so without an offset it reaches from 0.1 below
        // him to 2.1 above.
        HeroBody.Register(registry, WrathPath, go => BuildStrike(go, new Vector2(1.1f, 2.2f), Vector2.Zero));
        HeroBody.Register(registry, RhinoPath, BuildRhino);
        HeroBody.Register(registry, JumpAttackFxPath, BuildJumpAttackFx);
        HeroBody.Register(registry, HeroPath, BuildHammer);
    }

    private static void BuildHammer(GameObject go)
    {
        HeroBody.AddBodyAndSkeleton(go, "skeletons/hero_hammer");
        HammerViews.Fill(go.AddComponent<SlashSpineView>());
        GeneratedCharacterSounds.Fill(go.AddComponent<HammerSoundController>());
        var hammer = go.AddComponent<HammerController>();
        hammer.id = HammerHeroId;
        HeroBody.Build(go, hammer, new Vector2(1.6f, 1.8f), new Vector2(0.6f, 1f));
        // A template left null here silences its skill without an error, since Storm, Smash, Wrath
        // and Rhinos each test for it and leave.
        hammer.prefabFxExecution = HeroBody.Template(StormPath);
        hammer.prefabBoxSmash = HeroBody.Template(SmashPath);
        hammer.prefabWrath = HeroBody.Template(WrathPath);
        hammer.rhino = HeroBody.Template(RhinoPath);
        hammer.prefabFxJumpAttack = HeroBody.Template(JumpAttackFxPath);
        // Where the hammer head comes down during the dive.
        hammer.vfxContainer = HeroBody.Point(go, "VfxContainer", 0.7f, 0.8f);
    }

    /// <summary>
    /// Has no lifetime: WarHammerSpineController hangs it on vfxContainer when the dive starts and
    /// returns it when the dive's entry ends.
    /// </summary>
    private static void BuildJumpAttackFx(GameObject go)
    {
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = DiveSkeleton;
        skeleton.AnimationName = DiveAnimation;
        go.AddComponent<SkeletonRenderer>().SortingOrder = 6;
    }

    private static void BuildStorm(GameObject go)
    {
        for (var i = 0; i < 3; i++)
        {
            // The three sparks stand at x -0.8, 0 and 0.8.
            HeroBody.Shape(go, "Spark" + i, SpriteShape.Triangle, new Vector2(0.35f, 1.4f), _lightning, new Vector2(-0.8f + (0.8f * i), 2.6f), 5);
        }
        HeroBody.Shape(go, "Glow", SpriteShape.Ellipse, new Vector2(2.6f, 0.5f), _lightning with { A = 0.35f }, new Vector2(0f, 0.1f), 3);
    }

    // A strike from the sky: a bolt over a hit box that ends its own life.
    private static void BuildStrike(GameObject go, Vector2 size, Vector2 offset)
    {
        // Kinematic, so gravity and forces leave the strike where the skill routine puts it.
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        HeroBody.HitBox(go, null, "HitBox", size, offset);
        // The bolt is drawn at 0.45 of the hit box's width, so a smash 1.2 wide shows a bolt of
        // 0.54 and hits a little beyond what is seen.
        HeroBody.Shape(go, "Bolt", SpriteShape.Capsule, new Vector2(size.X * 0.45f, size.Y), _lightning, offset, 5);
        // Smash places its last strike about 0.4 seconds after spawning and Wrath about 0.3, both
        // within this half second. More strikes or longer waits there need a longer life here.
        HeroBody.Lifetime(go, 0.5f);
    }

    private static void BuildRhino(GameObject go)
    {
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        HeroBody.HitBox(go, null, "HitBox", new Vector2(2f, 1.4f), new Vector2(0.2f, 0.7f));
        // The parts are laid out for a rhino facing right, with head and horn at positive x;
        // Rhinos mirrors them with a negative x scale.
        HeroBody.Shape(go, "Body", SpriteShape.Capsule, new Vector2(2.1f, 1.1f), new Color(0.5f, 0.48f, 0.46f), new Vector2(0f, 0.75f), 3);
        HeroBody.Shape(go, "Head", SpriteShape.Ellipse, new Vector2(0.8f, 0.7f), new Color(0.42f, 0.4f, 0.38f), new Vector2(1.05f, 0.8f), 4);
        HeroBody.Shape(go, "Horn", SpriteShape.Triangle, new Vector2(0.25f, 0.5f), new Color(0.95f, 0.92f, 0.85f), new Vector2(1.4f, 1.15f), 5);
        HeroBody.Shape(go, "Legs", SpriteShape.Rect, new Vector2(1.6f, 0.35f), new Color(0.35f, 0.33f, 0.31f), new Vector2(0f, 0.18f), 2);
        go.AddComponent<RhinoMovement>();
        // A limit for a rhino that does not get far enough past its hero. With StatsRhino's
        // initial numbers the run is 6 + 14 = 20 units at speed 11, about 1.8 seconds, if the hero
        // stands still.
        HeroBody.Lifetime(go, 4f);
    }
}
