/*
 * Assigns a sound component the clips it plays, chosen by the component's runtime type. Fill adds
 * missing audio sources, sets the common clips by family, then branches: heroes go through
 * FillHero to their class, enemies get footsteps and pets go to FillPet. Clip builds the name that
 * GeneratedSounds.Get looks up, so a missing recipe throws and leaves the remaining fields unset.
 * Fill has to run before the component plays, as the clip fields start empty.
 */
using Engine.Audio;

namespace Game.Foundation;

/// <summary>
/// Gives a fighter's sound component the generated clips of its family and class, and its own two sources
/// to play them on, so hero, enemy and boss are all heard and their sounds follow them.
/// </summary>
public static class GeneratedCharacterSounds
{
    /// <summary>
    /// A repeated call keeps the sources it finds but assigns the clips anew, replacing any set by
    /// hand; Get then returns its cached clips, so nothing is rendered twice.
    /// </summary>
    public static void Fill(CharacterSoundController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        // Two sources are needed because PlayAudioFileGeneral loops on the common one, which
        // leaves the main one to PlayAudioFileSpecial.
        controller.playAudio ??= controller.GameObject.AddComponent<AudioSource>();
        controller.playAudioCommon ??= controller.GameObject.AddComponent<AudioSource>();
        // The default covers each PlayerSoundController, and also a plain
        // CharacterSoundController, which gets the hero's common clips but matches no case in the
        // switch below.
        var family = controller switch
        {
            EnemySoundController => "enemy",
            PetSoundController => "pet",
            _ => "hero",
        };
        controller.s_begin = Clip(family, "s_begin");
        controller.s_die = Clip(family, "s_die");
        // The array holds a single clip, so RandomAudio has nothing to vary; further elements
        // would each need a recipe of their own.
        controller.s_gethurt = [Clip(family, "s_gethurt")];
        controller.s_damge = [Clip(family, "s_damge")];
        controller.s_damge_crit = [Clip(family, "s_damge_crit")];
        switch (controller)
        {
            case PlayerSoundController player:
                FillHero(player);
                break;
            case EnemySoundController enemy:
                enemy.s_footStep = [Clip("enemy", "s_footStep")];
                break;
            case PetSoundController pet:
                FillPet(pet);
                break;
        }
    }

    private static void FillHero(PlayerSoundController hero)
    {
        hero.s_dash = [Clip("hero", "s_dash")];
        hero.s_run = [Clip("hero", "s_run")];
        hero.s_jump = [Clip("hero", "s_jump")];
        hero.s_land = [Clip("hero", "s_land")];
        hero.s_gethurt_crit = [Clip("hero", "s_gethurt_crit")];
        // A class without a case, such as MageSoundController, keeps just the clips set so far. A
        // new class with its own clips needs a case here and recipes under its own prefix.
        switch (hero)
        {
            case ArcherSoundController archer:
                FillArcher(archer);
                break;
            case GunnerSoundController gunner:
                FillGunner(gunner);
                break;
            case HammerSoundController hammer:
                FillHammer(hammer);
                break;
            case WarmaniacSoundController warmaniac:
                warmaniac.s_jump_attack = Clip("warmaniac", "s_jump_attack");
                break;
        }
    }

    private static void FillArcher(ArcherSoundController c)
    {
        c.s_attack = Clip("archer", "s_attack");
        c.s_attack_d = Clip("archer", "s_attack_d");
        c.s_arrow_rain = Clip("archer", "s_arrow_rain");
        c.s_charge_shot = Clip("archer", "s_charge_shot");
        c.s_multi_shot = Clip("archer", "s_multi_shot");
        c.s_slice_combo_start = Clip("archer", "s_slice_combo_start");
        c.s_slice_combo_end = Clip("archer", "s_slice_combo_end");
        c.s_transform_weapon = Clip("archer", "s_transform_weapon");
        c.s_jump_attack = Clip("archer", "s_jump_attack");
    }

    private static void FillGunner(GunnerSoundController c)
    {
        c.s_attack = Clip("gunner", "s_attack");
        c.s_attack_crit = Clip("gunner", "s_attack_crit");
        c.s_bullet_shell = Clip("gunner", "s_bullet_shell");
        c.s_change_gun = Clip("gunner", "s_change_gun");
        c.s_skill_bullet_rain = Clip("gunner", "s_skill_bullet_rain");
        c.s_skill_bullet_rain_explode = Clip("gunner", "s_skill_bullet_rain_explode");
        c.s_skill_combo_shot = Clip("gunner", "s_skill_combo_shot");
        c.s_skill_laser = Clip("gunner", "s_skill_laser");
        c.s_skill_mega_bomb = Clip("gunner", "s_skill_mega_bomb");
        c.s_skill_mega_bomb_fly = Clip("gunner", "s_skill_mega_bomb_fly");
        c.s_walk = Clip("gunner", "s_walk");
    }

    private static void FillHammer(HammerSoundController c)
    {
        c.s_attack_a = Clip("hammer", "s_attack_a");
        c.s_attack_b = Clip("hammer", "s_attack_b");
        c.s_attack_c = Clip("hammer", "s_attack_c");
        c.s_attack_d = Clip("hammer", "s_attack_d");
        c.s_attack_e = Clip("hammer", "s_attack_e");
        c.s_excerution = Clip("hammer", "s_excerution");
        c.s_smash_of_redemtion = Clip("hammer", "s_smash_of_redemtion");
        c.s_blessing_of_god = Clip("hammer", "s_blessing_of_god");
        c.s_warth_of_high_will = Clip("hammer", "s_warth_of_high_will");
    }

    private static void FillPet(PetSoundController c)
    {
        c.s_run = [Clip("pet", "s_run")];
        c.attack_a = Clip("pet", "attack_a");
        c.attack_b = Clip("pet", "attack_b");
        c.attack_c = Clip("pet", "attack_c");
        c.attack_d = Clip("pet", "attack_d");
    }

    /// <summary>
    /// "enemy" and "s_footStep" give "enemy.s_footStep". The names are plain strings, so renaming a
    /// field does not change the key, and a mistyped one shows only at run time, as an
    /// ArgumentException from Get.
    /// </summary>
    private static AudioClip Clip(string family, string field) => GeneratedSounds.Get(family + "." + field);
}
