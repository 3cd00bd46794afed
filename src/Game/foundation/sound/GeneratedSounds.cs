/*
 * Maps sound names to tone recipes and turns a recipe into an AudioClip when Get first needs it.
 * BuildRecipes fills the table during static initialisation, helped by AddFighterFamily and
 * AddSkillSounds, and from then on it is only read. Get looks up, renders and caches under one
 * lock, so callers asking for the same name share one clip. Effect and SkillSound derive names
 * from an enum value or a skill id. GeneratedCharacterSounds spells its names as literals, so a
 * key changed here has to change there too.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static Game.Foundation.ToneShapes;

namespace Game.Foundation;

/// <summary>
/// Every sound of the game, made in code because there are no sound files: one recipe per name, rendered
/// on first use and kept. Interface effects are "se." + the <see cref="TypeSoundSE"/> name, music is
/// "bgm." + a mood, character clips are the family ("hero", "enemy", "pet", "archer", ...) + "." + the clip field.
/// </summary>
public static class GeneratedSounds
{
    /// <summary>
    /// BuildRecipes uses these same constants as keys, so their text can change without breaking
    /// code that refers to them by constant.
    /// </summary>
    public const string MusicMenu = "bgm.menu";
    public const string MusicBattle = "bgm.battle";

    /// <summary>
    /// Static initialisers run from top to bottom, so BuildRecipes runs while _clips and _lock are
    /// still null. It may call SkillSound, which needs no static state, but not Get or Effect.
    /// </summary>
    private static readonly Dictionary<string, Tone[]> _recipes = BuildRecipes();
    private static readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    /// <summary>
    /// Guards _clips. The recipes need no lock, because nothing writes to them once BuildRecipes
    /// has returned.
    /// </summary>
    private static readonly Lock _lock = new();

    public static IEnumerable<string> Names => _recipes.Keys;

    /// <summary>
    /// Tells whether Get would find a recipe, without rendering anything; a null name throws.
    /// </summary>
    public static bool Has(string name) => _recipes.ContainsKey(name);

    /// <summary>The clip of a name; an unknown name is a programmer error.</summary>
    public static AudioClip Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        // Held during rendering too, so two threads asking for the same new name cannot render it
        // twice. The price is that a caller wanting another clip, even a cached one, waits until
        // the rendering ends.
        lock (_lock)
        {
            if (_clips.TryGetValue(name, out var clip))
            {
                return clip;
            }
            if (!_recipes.TryGetValue(name, out var tones))
            {
                throw new ArgumentException($"No generated sound is called '{name}'.", nameof(name));
            }
            // The name's length gives a seed that is the same in each run and does not depend on
            // the order of calls, whereas string hash codes vary between .NET processes. Names of
            // equal length share a seed: "hero.s_run" and "hero.s_die" both give 10.
            clip = ClipSynthesizer.Render(name, tones, seed: name.Length);
            // Stored only after Render has returned, so a rendering that throws leaves no entry
            // and the next call tries again.
            _clips[name] = clip;
            return clip;
        }
    }

    /// <summary>
    /// The enum member's name is part of the key: TypeSoundSE.ClickButton gives "se.ClickButton".
    /// Renaming a member, or adding one without a recipe, still compiles but makes Get throw.
    /// </summary>
    public static AudioClip Effect(TypeSoundSE type) => Get("se." + type);

    /// <summary>The name of the sound an active skill starts with: "skill." and its design id, or the hammer's own clip.</summary>
    public static string SkillSound(int skillId) => skillId switch
    {
        22 => "hammer.s_excerution",
        23 => "hammer.s_blessing_of_god",
        24 => "hammer.s_smash_of_redemtion",
        25 => "hammer.s_warth_of_high_will",
        _ => "skill." + skillId.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Where a recipe joins parts, "at" sets when a later part comes in, and it has to follow the
    /// lengths before it. In "se.Victory" three notes of 0.14 take 0.42, which is where the long
    /// last note starts; a change to the note length has to move that value too.
    /// </summary>
    private static Dictionary<string, Tone[]> BuildRecipes()
    {
        // Entries are set through the indexer, here and below, so a repeated name raises no error:
        // the later recipe silently replaces the earlier one. Names are case-sensitive.
        var r = new Dictionary<string, Tone[]>(StringComparer.Ordinal)
        {
            ["se.StartGame"] = Run(Waveform.Square, 0.07f, 60, 64, 67, 72, 76, 79),
            ["se.ClickButton"] = Blip(Waveform.Square, 1200f, 0.035f),
            ["se.ShowPopUp"] = Sweep(Waveform.Sine, 400f, 900f, 0.12f),
            ["se.HidePopUp"] = Sweep(Waveform.Sine, 900f, 400f, 0.12f),
            ["se.Unlock"] = Run(Waveform.Triangle, 0.07f, 79, 84, 91),
            ["se.DeleteChar"] = Sweep(Waveform.Saw, 300f, 80f, 0.3f),
            ["se.UpdateGold"] = Run(Waveform.Square, 0.05f, 88, 93),
            ["se.UpdateSoul"] = Run(Waveform.Sine, 0.09f, 67, 74, 79),
            ["se.BuyPackage"] = Run(Waveform.Triangle, 0.06f, 72, 76, 79, 84, 88),
            ["se.Victory"] = Join(Run(Waveform.Triangle, 0.14f, 60, 64, 67), Blip(Waveform.Triangle, Hz(72), 0.5f, at: 0.42f)),
            ["se.Defeat"] = Run(Waveform.Saw, 0.2f, 64, 60, 57, 52),
            ["se.Deined"] = Repeat(Blip(Waveform.Square, Hz(45), 0.08f), 2, 0.11f),
            ["se.SkipBattle"] = Join(Sweep(Waveform.Triangle, 600f, 1500f, 0.18f), Noise(0.18f, volume: 0.1f)),
            ["se.TakeScreenshot"] = Join(Noise(0.06f), Blip(Waveform.Sine, 2000f, 0.03f, at: 0.06f)),
            ["se.TutorialComplete"] = Run(Waveform.Sine, 0.08f, 84, 88),
            ["se.TutorialClickOutSide"] = Blip(Waveform.Triangle, 220f, 0.06f),
            ["se.PVPReady"] = Run(Waveform.Square, 0.15f, 69, 69, 81),
            ["se.PVPFight"] = Join(Noise(0.15f, volume: 0.4f), Sweep(Waveform.Saw, 200f, 60f, 0.4f)),
            ["se.PVPOpenGate"] = Join(Sweep(Waveform.Saw, 60f, 140f, 0.6f, volume: 0.3f), Noise(0.6f, volume: 0.1f)),
            ["se.PVPCloseGate"] = Join(Sweep(Waveform.Saw, 140f, 60f, 0.6f, volume: 0.3f), Noise(0.3f, at: 0.3f, volume: 0.2f)),
            ["se.PVPKiemDat"] = Join(Sweep(Waveform.Saw, 2500f, 1200f, 0.15f, volume: 0.25f), Noise(0.1f, volume: 0.2f)),
            ["se.OpenChest"] = Run(Waveform.Triangle, 0.06f, 76, 79, 83, 88, 91),

            [MusicMenu] = Loop(Waveform.Triangle, 0.25f, [72, 76, 79, 76, 74, 77, 81, 77, 72, 76, 79, 84, 83, 79, 74, 0],
                Waveform.Sine, [48, 53, 48, 43]),
            [MusicBattle] = Loop(Waveform.Square, 0.125f, [69, 0, 69, 72, 74, 0, 72, 69, 67, 0, 67, 69, 72, 0, 76, 74,
                69, 0, 69, 72, 74, 0, 76, 77, 76, 74, 72, 0, 69, 67, 69, 0], Waveform.Saw, [45, 45, 41, 43]),
        };
        // Each call adds the keys that Fill requests for that family, so a new family in Fill
        // needs a call here as well. The factor scales frequencies only, not lengths or volumes.
        AddFighterFamily(r, "hero", 1f);
        AddFighterFamily(r, "enemy", 0.6f);
        AddFighterFamily(r, "pet", 1.8f);

        // From here on come the keys that only one family has: FillHero requests the five hero
        // ones, Fill the enemy footstep, and FillPet the pet's run and attacks. Removing one makes
        // filling that kind of fighter throw.
        r["hero.s_dash"] = Join(Noise(0.15f, volume: 0.2f), Sweep(Waveform.Sine, 800f, 200f, 0.15f, volume: 0.2f));
        r["hero.s_run"] = Noise(0.03f, volume: 0.15f);
        r["hero.s_jump"] = Sweep(Waveform.Square, 200f, 500f, 0.1f, volume: 0.2f);
        r["hero.s_land"] = Join(Noise(0.06f), Blip(Waveform.Sine, 90f, 0.06f));
        r["hero.s_gethurt_crit"] = Join(Noise(0.12f), Sweep(Waveform.Square, 300f, 120f, 0.15f));
        r["enemy.s_footStep"] = Join(Noise(0.04f, volume: 0.2f), Blip(Waveform.Sine, 70f, 0.04f));
        r["pet.s_run"] = Join(Noise(0.02f, volume: 0.1f), Blip(Waveform.Sine, 300f, 0.02f, volume: 0.2f));
        for (var i = 0; i < 4; i++)
        {
            // The cast matters: without it 'a' + i is an int and the key would end in 97 instead
            // of "a". For i = 0 this gives "pet.attack_a" with 84 and 79, for i = 3 "pet.attack_d"
            // with 90 and 88, so the step between the two notes shrinks from 5 to 2.
            r["pet.attack_" + (char)('a' + i)] = Run(Waveform.Square, 0.05f, 84 + 2 * i, 79 + 3 * i);
        }

        r["archer.s_attack"] = Sweep(Waveform.Triangle, 1800f, 600f, 0.08f);
        r["archer.s_attack_d"] = Sweep(Waveform.Triangle, 2200f, 500f, 0.12f);
        r["archer.s_arrow_rain"] = Repeat(Sweep(Waveform.Triangle, 2000f, 900f, 0.06f, volume: 0.3f), 5, 0.07f);
        r["archer.s_charge_shot"] = Sweep(Waveform.Sine, 200f, 1200f, 0.4f);
        r["archer.s_multi_shot"] = Repeat(Sweep(Waveform.Triangle, 1600f, 700f, 0.06f), 3, 0.05f);
        r["archer.s_slice_combo_start"] = Sweep(Waveform.Saw, 1500f, 2500f, 0.1f, volume: 0.25f);
        r["archer.s_slice_combo_end"] = Sweep(Waveform.Saw, 2500f, 900f, 0.15f, volume: 0.25f);
        r["archer.s_transform_weapon"] = Run(Waveform.Square, 0.05f, 60, 67, 72);
        r["archer.s_jump_attack"] = Sweep(Waveform.Triangle, 1200f, 400f, 0.15f);
        // ArcherSoundController has no field for this clip or for "archer.s_arrow_landing", so
        // Fill does not hand them out; a caller gets them from Get by full name.
        r["archer.s_arrow_expo"] = Join(Noise(0.06f, volume: 0.3f), Blip(Waveform.Triangle, 900f, 0.05f));
        // The archer draws on a skill: a rising breath under a short hiss, before the skill's own shots.
        r["skill.s_archer_cast"] = Join(Sweep(Waveform.Sine, 300f, 900f, 0.14f, volume: 0.3f), Noise(0.08f, volume: 0.1f));
        r["archer.s_arrow_landing"] = Join(Noise(0.04f, volume: 0.25f), Blip(Waveform.Sine, 180f, 0.07f, volume: 0.35f));

        r["gunner.s_attack"] = Join(Noise(0.05f), Blip(Waveform.Square, 150f, 0.05f));
        r["gunner.s_attack_crit"] = Join(Noise(0.08f, volume: 0.4f), Blip(Waveform.Square, 110f, 0.08f));
        r["gunner.s_bullet_shell"] = Join(Blip(Waveform.Sine, 3000f, 0.03f, volume: 0.2f), Blip(Waveform.Sine, 2600f, 0.03f, at: 0.05f, volume: 0.15f));
        // The first click lasts 0.03 and the second comes in at 0.06, which leaves a pause of 0.03
        // that keeps them apart.
        r["gunner.s_change_gun"] = Join(Blip(Waveform.Square, 600f, 0.03f), Blip(Waveform.Square, 400f, 0.03f, at: 0.06f));
        r["gunner.s_skill_bullet_rain"] = Repeat(Join(Noise(0.03f), Blip(Waveform.Square, 180f, 0.03f)), 5, 0.06f);
        r["gunner.s_skill_bullet_rain_explode"] = Join(Noise(0.3f, volume: 0.4f), Sweep(Waveform.Sine, 120f, 40f, 0.3f));
        r["gunner.s_skill_combo_shot"] = Repeat(Join(Noise(0.04f), Blip(Waveform.Square, 130f, 0.04f)), 3, 0.09f);
        r["gunner.s_skill_laser"] = Sweep(Waveform.Saw, 900f, 1100f, 0.5f, volume: 0.25f);
        r["gunner.s_skill_mega_bomb"] = Join(Noise(0.6f, volume: 0.45f), Sweep(Waveform.Sine, 100f, 30f, 0.6f, volume: 0.5f));
        r["gunner.s_skill_mega_bomb_fly"] = Sweep(Waveform.Sine, 1500f, 400f, 0.5f, volume: 0.25f);
        r["gunner.s_walk"] = Join(Noise(0.025f, volume: 0.12f), Blip(Waveform.Square, 90f, 0.025f, volume: 0.1f));
        // A separate entry from "gunner.s_skill_mega_bomb", so changing one leaves the other as it
        // was. GunnerSoundController has no field for this one, the rocket or the flame thrower;
        // they are requested by name.
        r["gunner.s_megaBomb"] = Join(Noise(0.8f, volume: 0.5f), Sweep(Waveform.Saw, 80f, 25f, 0.8f, volume: 0.4f));
        r["gunner.s_rocket_fly"] = Join(Noise(0.5f, volume: 0.15f), Sweep(Waveform.Sine, 300f, 900f, 0.5f, volume: 0.2f));
        // Looped while the flame burns: a steady roar with a low hum under it.
        r["gunner.s_flame_thrower"] = Join(Noise(0.6f, volume: 0.3f), Blip(Waveform.Saw, 70f, 0.6f, volume: 0.12f));

        // The order counts, because the index sets the sound: moving a name changes how that
        // attack is heard.
        string[] hammerAttacks = ["s_attack_a", "s_attack_b", "s_attack_c", "s_attack_d", "s_attack_e"];
        for (var i = 0; i < hammerAttacks.Length; i++)
        {
            // Later attacks are longer and higher: "s_attack_a" has noise of 0.05 over a 100 Hz
            // tone of 0.08, "s_attack_e" noise of 0.13 over a 200 Hz tone of 0.16.
            r["hammer." + hammerAttacks[i]] = Join(Noise(0.05f + 0.02f * i), Blip(Waveform.Sine, 100f + 25f * i, 0.08f + 0.02f * i, volume: 0.5f));
        }
        // SkillSound returns this key and the next three for ids 22 to 25, so the skill's start
        // and the hammer's own Play method share one cached clip. Renaming one means changing it
        // here, in SkillSound and in FillHammer.
        r["hammer.s_excerution"] = Join(Sweep(Waveform.Saw, 400f, 70f, 0.35f), Noise(0.2f, at: 0.3f, volume: 0.4f));
        r["hammer.s_smash_of_redemtion"] = Join(Noise(0.4f, volume: 0.45f), Blip(Waveform.Sine, 60f, 0.4f, volume: 0.6f));
        r["hammer.s_blessing_of_god"] = Run(Waveform.Sine, 0.1f, 72, 79, 84, 91);
        // Three notes of 0.1 take 0.3, so the noise comes in just as the run ends.
        r["hammer.s_warth_of_high_will"] = Join(Run(Waveform.Saw, 0.1f, 48, 55, 60), Noise(0.3f, at: 0.3f));

        // A flask caught in the air: a bubbling rise for a potion, a sour slide down for the poison a trap throws.
        r["pickup.potion"] = Join(Run(Waveform.Sine, 0.05f, 72, 76, 79, 84), Repeat(Blip(Waveform.Triangle, 1400f, 0.02f, volume: 0.15f), 3, 0.05f));
        r["pickup.poison"] = Join(Sweep(Waveform.Square, 500f, 180f, 0.25f, volume: 0.25f), Repeat(Blip(Waveform.Sine, 260f, 0.03f, volume: 0.2f), 3, 0.07f));

        r["warmaniac.s_jump_attack"] = Join(Sweep(Waveform.Saw, 300f, 90f, 0.25f), Noise(0.1f, at: 0.2f, volume: 0.4f));
        // The keys in there come from SkillSound itself, so they cannot drift from what callers
        // ask for. They end in digits, as in "skill.15", and so cannot clash with
        // "skill.s_archer_cast".
        AddSkillSounds(r);
        return r;
    }

    // The sounds the sword's, the hammer's, the mage's and the warmaniac's skills start with, by design id; the
    // hammer's first four are its own clips. The archer and the gunner sound their skills from their animations.
    private static void AddSkillSounds(Dictionary<string, Tone[]> r)
    {
        // Sword: quake, slash, rolling blade, dragon breath, fire dragon, god of destruction.
        r[SkillSound(15)] = Join(Noise(0.3f, volume: 0.4f), Blip(Waveform.Sine, 70f, 0.3f, volume: 0.5f));
        r[SkillSound(16)] = Sweep(Waveform.Saw, 2400f, 700f, 0.14f, volume: 0.3f);
        r[SkillSound(17)] = Repeat(Sweep(Waveform.Saw, 1800f, 900f, 0.08f, volume: 0.25f), 4, 0.09f);
        r[SkillSound(18)] = Join(Sweep(Waveform.Saw, 200f, 900f, 0.3f, volume: 0.3f), Noise(0.3f, volume: 0.2f));
        // The noise starts at 0.1 and lasts 0.4, so it ends at 0.5 and outlasts the 0.45 sweep a
        // little.
        r[SkillSound(19)] = Join(Sweep(Waveform.Saw, 120f, 600f, 0.45f, volume: 0.3f), Noise(0.4f, at: 0.1f, volume: 0.3f));
        r[SkillSound(20)] = Join(Run(Waveform.Saw, 0.09f, 43, 50, 55, 62), Noise(0.4f, at: 0.3f, volume: 0.45f));
        // Hammer: storm, lightning armour, lightning weapon, rhythm of the gods, rampage, god of lightning.
        r[SkillSound(26)] = Repeat(Join(Noise(0.08f, volume: 0.3f), Blip(Waveform.Sine, 80f, 0.08f, volume: 0.4f)), 4, 0.12f);
        // Ids 22 to 25 must not be assigned in this method: SkillSound(22) is
        // "hammer.s_excerution", so a recipe set under it would replace the hammer's own clip.
        r[SkillSound(27)] = Join(Run(Waveform.Square, 0.08f, 60, 67, 72, 79), Noise(0.3f, at: 0.3f, volume: 0.4f));
        // Mage: fire, earth and wind spirits, black hole, chaos, void creature.
        r[SkillSound(43)] = Sweep(Waveform.Triangle, 300f, 1300f, 0.25f, volume: 0.3f);
        r[SkillSound(44)] = Join(Noise(0.25f, volume: 0.3f), Sweep(Waveform.Sine, 160f, 60f, 0.25f, volume: 0.4f));
        r[SkillSound(45)] = Join(Noise(0.4f, volume: 0.15f), Sweep(Waveform.Sine, 500f, 900f, 0.4f, volume: 0.2f));
        r[SkillSound(46)] = Sweep(Waveform.Sine, 900f, 90f, 0.5f, volume: 0.35f);
        r[SkillSound(47)] = Repeat(Sweep(Waveform.Square, 700f, 1400f, 0.07f, volume: 0.2f), 4, 0.08f);
        r[SkillSound(48)] = Join(Run(Waveform.Triangle, 0.1f, 48, 55, 63, 70), Noise(0.3f, at: 0.3f, volume: 0.3f));
        // Warmaniac: knocking wave, anger spear, mother blessing, fury stomp, raging berserk, wild god.
        r[SkillSound(50)] = Join(Noise(0.3f, volume: 0.4f), Sweep(Waveform.Sine, 140f, 50f, 0.3f, volume: 0.5f));
        r[SkillSound(51)] = Sweep(Waveform.Saw, 300f, 1500f, 0.2f, volume: 0.3f);
        r[SkillSound(52)] = Run(Waveform.Sine, 0.09f, 67, 71, 74, 79);
        r[SkillSound(53)] = Join(Noise(0.2f, volume: 0.5f), Blip(Waveform.Sine, 55f, 0.25f, volume: 0.6f));
        // The noise enters at 0.15 and lasts 0.2, so it ends together with the sweep at 0.35.
        r[SkillSound(54)] = Join(Sweep(Waveform.Saw, 90f, 260f, 0.35f, volume: 0.35f), Noise(0.2f, at: 0.15f, volume: 0.3f));
        // Ids in the gaps, such as 21 or 49, still get a name from SkillSound but have no recipe,
        // so Get throws for them; Has tells beforehand whether a skill has a starting sound.
        r[SkillSound(55)] = Join(Run(Waveform.Saw, 0.1f, 40, 47, 52, 59), Noise(0.4f, at: 0.3f, volume: 0.45f));
    }

    // Every fighter has these five; a family's pitch tells a hero's cry from an enemy's or a pet's.
    private static void AddFighterFamily(Dictionary<string, Tone[]> r, string family, float pitch)
    {
        // With the factors in use the sweep runs from 300 to 700 Hz for the hero, 180 to 420 for
        // the enemy and 540 to 1260 for the pet.
        r[family + ".s_begin"] = Sweep(Waveform.Sine, 300f * pitch, 700f * pitch, 0.2f);
        r[family + ".s_die"] = Sweep(Waveform.Saw, 400f * pitch, 60f * pitch, 0.5f, volume: 0.3f);
        // Noise takes no pitch, so the hiss is alike in each family and only the tone under it
        // differs.
        r[family + ".s_gethurt"] = Join(Noise(0.08f, volume: 0.2f), Blip(Waveform.Square, 250f * pitch, 0.08f, volume: 0.25f));
        r[family + ".s_damge"] = Join(Noise(0.05f, volume: 0.25f), Blip(Waveform.Triangle, 500f * pitch, 0.05f));
        r[family + ".s_damge_crit"] = Join(Noise(0.1f, volume: 0.35f), Sweep(Waveform.Square, 700f * pitch, 350f * pitch, 0.12f, volume: 0.3f));
    }
}
