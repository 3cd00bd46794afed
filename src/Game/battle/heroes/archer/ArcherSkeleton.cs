/*
 * Builds the archer's skeleton asset by recolouring the sword hero's rig, giving it a bow and
 * quiver, and adding its attack and skill animations. Register hands Build to the registry, and
 * Build puts most animations together from Shot, which wraps the Aim pose around a release time.
 * The events placed here drive ArcherController: shooting events loose arrows, and move events
 * push the archer. Their names and times therefore decide when the game acts, not only how it
 * looks.
 */
namespace Game.Battle.Heroes.Archer;

/// <summary>The archer's skeleton: the hero rig in sky blue and leather with a bow, and its shots as events.</summary>
public static class ArcherSkeleton
{
    public const string Path = "skeletons/hero_archer";

    // Adding these to the rig's set-up turns the bow arm level with the shoulder and the bow upright.
    private const float ArmForward = 80f;
    private const float ForearmStraight = -25f;
    private const float BowUpright = -30f;

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // An existing registration is kept, so a second call changes nothing.
        if (!registry.Exists(Path))
        {
            registry.Register(Path, Build);
        }
    }

    public static TextAsset Build()
    {
        // The bow is a grip and a string with two limbs mirrored about it, offset by 0.26 and
        // tilted 12 degrees each way. The quiver goes in before the back arm.
        var rig = HeroRig.FromSwordRig("hero_archer")
            .Colour("torso", "2c6e8a").Colour("pelvis", "5a4327").Colour("belt", "8a6a3a")
            .Colour("arm_back", "25586e").Colour("arm_front", "3a86a6").Colour("hair", "c9a45a")
            .Weapon(
                ("bow_upper", HeroRig.Box(0.55f, 0.07f, "8a5a2b", 0.26f, -0.05f, 12f)),
                ("bow_lower", HeroRig.Box(0.55f, 0.07f, "8a5a2b", -0.26f, -0.05f, -12f)),
                ("bow_grip", HeroRig.Box(0.14f, 0.1f, "3b2a18", 0f, -0.09f)),
                ("bow_string", HeroRig.Box(1.04f, 0.018f, "f2ead8", 0f, 0.02f)))
            .Part("quiver", "torso", HeroRig.Box(0.5f, 0.16f, "6b4a26", 0.3f, 0.2f, 12f), before: "arm_back");
        // Shot takes the duration, release time, aim angle and sound. Where move_back is added it
        // shares the release time, so the recoil comes with the arrow. In skill_3 the single arrow
        // and the multi-shot volley both start at 0.3 s.
        rig.Animation("attack_a", Shot(0.42f, 0.2f, 0f, "sfx_attack_normal"))
            .Animation("attack_b", Shot(0.42f, 0.18f, 8f, "sfx_attack_normal"))
            .Animation("attack_c", Shot(0.5f, 0.24f, -6f, "sfx_attack_c"))
            .Animation("attack_d", Shot(0.6f, 0.3f, 4f, "sfx_attack_d").Event(0.3f, "move_back"))
            .Animation("attack_e", Shot(0.5f, 0.25f, 14f, "sfx_attack_normal"))
            .Animation("jump_attack", Shot(0.45f, 0.2f, -35f, "sfx_attack_normal"))
            .Animation("skill_1", Shot(0.8f, 0.32f, 60f, "sfx_arrow_rain").Event(0.32f, "move_back"))
            .Animation("skill_2", ChargeShot().Event(0.6f, "move_back"))
            .Animation("skill_3", Shot(0.8f, 0.3f, 20f, "sfx_multi_shot").Event(0.3f, ArcherController.EventMultiShot))
            .Animation("skill_4", Slide())
            .Animation(ArcherSpineController.SlideComboEnd, Shot(0.5f, 0.2f, 0f, "sfx_slice_combo_end")
                .Event(0.2f, "move_back").Event(0.4f, ArcherSpineController.SlideComboEnd))
            .Animation("skill_5", Typhoon());
        return rig.ToAsset(Path);
    }

    // Draw, loose at the event, recover; the aim turns the whole bow arm up (positive) or down.
    private static HeroRig.Move Shot(float duration, float release, float aim, string sound) =>
        Aim(new HeroRig.Move(duration), release * 0.5f, release + 0.06f, aim)
            .Event(release, ArcherController.EventShootArrow)
            .Event(release, sound);

    /// <summary>
    /// The back arm trails the front by 10 degrees, and the torso leans against the aim by 15
    /// percent of it. For skill_1 an aim of 60 gives 140 for the front arm, 130 for the back arm
    /// and -9 for the torso.
    /// </summary>
    private static HeroRig.Move Aim(HeroRig.Move move, float from, float to, float aim) => move
        .Hold("arm_front", ArmForward + aim, from, to)
        .Hold("forearm_front", ForearmStraight, from, to)
        .Hold("weapon", BowUpright, from, to)
        .Hold("arm_back", ArmForward + aim - 10f, from, to)
        .Hold("forearm_back", 150f, from, to)
        .Hold("torso", -aim * 0.15f, from, to);

    /// <summary>
    /// The hip sinks back while the bow is drawn and jumps forward just after the release at 0.6 s;
    /// the pose is held until 0.66 s, so the arrow leaves a steady bow.
    /// </summary>
    private static HeroRig.Move ChargeShot() => Aim(new HeroRig.Move(0.9f), 0.15f, 0.66f, 0f)
        .Translate("hip", (0f, 0f, 0f), (0.2f, -0.06f, -0.08f), (0.6f, -0.1f, -0.1f), (0.7f, 0.04f, 0f), (0.9f, 0f, 0f))
        .Event(0.2f, "sfx_charge_shot")
        .Event(0.6f, ArcherController.EventShootArrow);

    /// <summary>
    /// The hip ends at -0.3 and the legs are held to the last moment, so the archer is still low
    /// when the slide's animation runs out. No shooting event is placed here, as the closing
    /// animation has its own.
    /// </summary>
    private static HeroRig.Move Slide() => new HeroRig.Move(0.5f)
        .Translate("hip", (0f, 0f, 0f), (0.1f, 0f, -0.4f), (0.45f, 0f, -0.4f), (0.5f, 0f, -0.3f))
        .Hold("thigh_front", 70f, 0.1f, 0.5f)
        .Hold("shin_front", -10f, 0.1f, 0.5f)
        .Hold("thigh_back", -20f, 0.1f, 0.5f)
        .Hold("shin_back", -80f, 0.1f, 0.5f)
        .Hold("torso", -20f, 0.1f, 0.5f)
        .Event(0.05f, "sfx_slice_combo_start")
        .Event(0.05f, "move_front");

    /// <summary>
    /// The hip makes one full turn, a third in each 0.3 s, and the two hit events fall at 120 and
    /// 240 degrees. No arrow is loosed.
    /// </summary>
    private static HeroRig.Move Typhoon() => Aim(new HeroRig.Move(0.9f), 0.1f, 0.8f, 10f)
        .Rotate("hip", (0f, 0f), (0.3f, 120f), (0.6f, 240f), (0.9f, 360f))
        .Event(0.3f, "hit")
        .Event(0.6f, "hit")
        .Event(0.1f, "sfx_transform_weapon");
}
