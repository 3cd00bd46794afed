/*
 * Builds the gunner's animated skeleton by recolouring and re-arming the sword rig, then giving it
 * a timed move for each attack, skill and gun change. Register stores Build under Path, and the
 * registry runs it when the asset is wanted. Fire makes the shooting moves and Change the gun
 * swaps; Build adds extra arm holds or events to some of them. The event names placed here come
 * back through GunnerSpineController.HandleEvent, which passes them to the gunner's ShootEvent and
 * SoundEvent, so these times decide when a shot leaves.
 */
using Game.Battle.Heroes.Archer;

namespace Game.Battle.Heroes.Gunner;

/// <summary>The gunner's skeleton: the hero rig in rust and steel, a gun in each hand, its fire as events.</summary>
public static class GunnerSkeleton
{
    public const string Path = "skeletons/hero_gunner";
    /// <summary>
    /// Front and Back are event names, not animation names: a move carries one for each shot, at
    /// the time that gun fires.
    /// </summary>
    public const string Front = "shoot_gun_normal_front";
    public const string Back = "shoot_gun_normal_back";

    // Added to the rig's set-up: the arms level with the shoulders, the guns along the forearms.
    private const float ArmForward = 80f;
    private const float ForearmStraight = -25f;
    private const float GunAlong = -95f;

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (!registry.Exists(Path))
        {
            registry.Register(Path, Build);
        }
    }

    public static TextAsset Build()
    {
        var rig = HeroRig.FromSwordRig("hero_gunner")
            .Colour("torso", "8a3b2a").Colour("pelvis", "3a3d45").Colour("belt", "c9a23a")
            .Colour("arm_back", "6e2e22").Colour("arm_front", "a64a36").Colour("hair", "2b2b30")
            .Weapon(
                ("gun_barrel", HeroRig.Box(0.62f, 0.12f, "5d6470", 0.3f, 0.02f)),
                ("gun_body", HeroRig.Box(0.3f, 0.2f, "3a3f48", 0.08f, 0f)),
                ("gun_sight", HeroRig.Box(0.1f, 0.06f, "ff6a3a", 0.14f, 0.11f)))
            .Part("gun_back", "hand_back", HeroRig.Box(0.5f, 0.12f, "4b515c", 0.22f, 0f), before: "pelvis")
            .Part("goggles", "head", HeroRig.Box(0.12f, 0.26f, "ffb13b", 0.24f, 0.08f), before: "thigh_front");
        // The attack and jump names must match those GunnerTemplates.FillView puts in the view's
        // chains. skill_2 pairs with skill_2_end because the combo routine adds "_end" to the
        // loop's name when the record gives no end. The two laser shots carry just a sound:
        // GunnerSpineController fires the beam when they start. The change to fire has its shot at
        // 0.38 of 0.4 s, when the swap is all but over.
        rig.Animation("attack_a", Fire(0.36f, (0.1f, Front), (0.22f, Back)))
            .Animation("attack_b", Fire(0.36f, (0.1f, Back), (0.22f, Front)))
            .Animation("attack_c", Fire(0.5f, (0.1f, Front), (0.2f, Back), (0.32f, Front)))
            .Animation("attack_d", Fire(0.55f, (0.15f, "check_target_attack_d"), (0.15f, "sound_attack_normal")).Hold("arm_back", 150f, 0.1f, 0.4f))
            .Animation("jump_attack", Fire(0.4f, (0.1f, Front), (0.24f, Back)))
            .Animation("skill_1", Fire(0.8f, (0.3f, "bullet_rain"), (0.3f, "sound_skill_bullet_rain")).Hold("arm_back", 140f, 0.2f, 0.5f))
            .Animation("skill_2", Fire(0.28f, (0.04f, Front), (0.16f, Back), (0.04f, "sound_skill_combo_shot")))
            .Animation("skill_2_end", Fire(0.3f))
            .Animation("skill_4", Fire(0.8f, (0.4f, "check_target_skill_mega_rocket"), (0.4f, "sound_skill_mega_boom")).Hold("arm_front", 150f, 0.25f, 0.5f))
            .Animation(GunnerSpineController.LaserShot, Fire(0.6f, (0.2f, "sound_skill_laser")))
            .Animation(GunnerSpineController.JumpLaserShot, Fire(0.5f, (0.2f, "sound_skill_laser")))
            .Animation(GunnerSpineController.ChangeGunNormalToLaser, Change(0.4f))
            .Animation(GunnerSpineController.ChangeGunLaserToNormal, Change(0.4f))
            .Animation(GunnerSpineController.ChangeGunNormalToFire, Change(0.4f).Event(0.38f, "shoot_normal"))
            .Animation(GunnerSpineController.ChangeGunFireToNormal, Change(0.4f));
        return rig.ToAsset(Path);
    }

    // Both guns up for the length of the move, each event at its time.
    private static HeroRig.Move Fire(float duration, params (float Time, string Name)[] events)
    {
        // The pose is keyed from 0.05 to 0.06 before the end, so a 0.36 s move runs to 0.3; a
        // duration has to stay well above 0.11. The back arm gets 80 - 8 = 72.
        // GunnerSpineController's laser grip repeats these five angles, so change both together to
        // keep shots and laser moves in line.
        var move = new HeroRig.Move(duration)
            .Hold("arm_front", ArmForward, 0.05f, duration - 0.06f, 0.05f)
            .Hold("forearm_front", ForearmStraight, 0.05f, duration - 0.06f, 0.05f)
            .Hold("weapon", GunAlong, 0.05f, duration - 0.06f, 0.05f)
            .Hold("arm_back", ArmForward - 8f, 0.05f, duration - 0.06f, 0.05f)
            .Hold("forearm_back", -20f, 0.05f, duration - 0.06f, 0.05f);
        // Events are added in the order given, not sorted by time, and two may share a time, as a
        // shot and its sound do.
        foreach (var (time, name) in events)
        {
            move.Event(time, name);
        }
        return move;
    }

    // The gun turned up to the chest while it changes, with its click.
    private static HeroRig.Move Change(float duration) => new HeroRig.Move(duration)
        .Hold("arm_front", 40f, 0.1f, duration - 0.1f)
        .Hold("forearm_front", 90f, 0.1f, duration - 0.1f)
        .Hold("weapon", -60f, 0.1f, duration - 0.1f)
        .Event(0.15f, "sound_change_gun");
}
