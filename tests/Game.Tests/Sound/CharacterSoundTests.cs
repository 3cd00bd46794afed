/*
 * Checks how the sound controllers of fighters, enemies and pets choose a clip and the source it
 * plays on. Fighter builds a controller with two audio sources and generated clips, and the tests
 * then call its play methods or send it animation events. What was heard is read from
 * game.Audio().Played, and time passes only through RunFrames, at 60 frames a second.
 */
using System.Reflection;
using Engine.Audio;
using Engine.Scenes;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Sound;

[Collection(SceneCollection.Name)]
public sealed class CharacterSoundTests
{
    private static T Fighter<T>() where T : CharacterSoundController, new()
    {
        var go = new GameObject(typeof(T).Name);
        // The object stays inactive until both sources and the clips are assigned, so the
        // controller wakes fully set up.
        go.SetActive(false);
        var controller = go.AddComponent<T>();
        controller.playAudio = go.AddComponent<AudioSource>();
        controller.playAudioCommon = go.AddComponent<AudioSource>();
        GeneratedCharacterSounds.Fill(controller);
        go.SetActive(true);
        return controller;
    }

    [Fact]
    public void HurtPlaysNothingWithoutVariantsAndTheOnlyVariantWithoutADraw()
    {
        using var game = SoundGame.Start(seed: 3);
        var enemy = Fighter<EnemySoundController>();
        enemy.s_gethurt = [];
        enemy.PlayGetHurt();
        Assert.Empty(game.Audio().Played);

        // Reads the first number of the sequence, then rewinds. If PlayGetHurt drew a number for
        // its single clip, the last check would get the second number of the sequence instead of
        // this one.
        RandNumber.ResetRandom();
        var expected = RandNumber.Random(0, 1000);
        RandNumber.ResetRandom();
        enemy.s_gethurt = [GeneratedSounds.Get("enemy.s_gethurt")];
        enemy.PlayGetHurt();

        Assert.Equal(["enemy.s_gethurt"], game.Audio().Played);
        Assert.Equal(expected, RandNumber.Random(0, 1000));
    }

    [Fact]
    public void ASwitchedOffSourceOrAMissingClipPlaysNothing()
    {
        using var game = SoundGame.Start();
        var pet = Fighter<PetSoundController>();
        // Three separate reasons for silence follow: a clip that is null, a source that is
        // switched off, even for a looping clip, and no source at all. None of them may throw.
        pet.attack_a = null;
        pet.PlayAttackA();
        pet.playAudio!.Enabled = false;
        pet.PlayShow();
        pet.PlayAudioFile(pet.s_die, loop: true);
        pet.playAudio = null;
        pet.PlayDie();

        Assert.Empty(game.Audio().Played);
    }

    [Fact]
    public void LaserSoundsAtMostOncePerSecond()
    {
        using var game = SoundGame.Start();
        var gunner = Fighter<GunnerSoundController>();

        // The first laser sounds at 0 s, the second at 0.5 s is held back, and the third at 1.2 s
        // sounds again. The third comes from another animation and event name but plays the same
        // clip.
        gunner.PlayEvent("skill_laser", "sound_skill_laser");
        game.RunFrames(30);
        gunner.PlayEvent("skill_laser", "sound_skill_laser");
        game.RunFrames(42); // 1.2 s after the first
        gunner.PlayEvent("dash_laser", "sound_attack_normal");

        Assert.Equal(["gunner.s_skill_laser", "gunner.s_skill_laser"], game.Audio().Played);
    }

    [Fact]
    public void ALaserAfterSwitchingOffAndOnSoundsAtOnce()
    {
        using var game = SoundGame.Start();
        var gunner = Fighter<GunnerSoundController>();

        gunner.PlaySkillLaser();
        // Switching off and on clears the one-second gate, so the next laser sounds with no frame
        // in between. 70 frames later, about 1.17 s, the third one passes as well, which makes
        // three.
        gunner.Enabled = false;
        gunner.Enabled = true;
        gunner.PlaySkillLaser();
        game.RunFrames(70); // and the gate still reopens a second after the second laser
        gunner.PlaySkillLaser();

        Assert.Equal(3, game.Audio().Played.Count);
    }

    [Fact]
    public void ALoopingSkillTakesTheMainSourceUntilAllSoundIsFinished()
    {
        using var game = SoundGame.Start();
        var hero = Fighter<HammerSoundController>();
        var source = hero.playAudio!;

        // The special method plays on playAudio and the general one on playAudioCommon, so both
        // loops run at the same time and FinishAllSound has to stop both.
        hero.PlayAudioFileSpecial(hero.s_smash_of_redemtion, loop: true);
        Assert.Same(hero.s_smash_of_redemtion, source.Clip);
        Assert.True(source.Loop && source.IsPlaying);
        hero.PlayAudioFileGeneral(hero.s_blessing_of_god, loop: true);
        Assert.True(hero.playAudioCommon!.IsPlaying);

        hero.FinishAllSound();

        // Loop must be cleared as well as playback stopped, or the next clip started on that
        // source would repeat.
        Assert.False(source.Loop || source.IsPlaying);
        Assert.False(hero.playAudioCommon.Loop || hero.playAudioCommon.IsPlaying);
    }

    /// <summary>
    /// The first two rows send the same event and differ only in the animation, which decides
    /// between the jump attack and the plain attack.
    /// </summary>
    public static TheoryData<string, string, string?> ArcherEvents => new()
    {   // animation, event, clip heard
        { "jump_middle_attack", "sfx_attack_normal", "archer.s_jump_attack" },
        { "attack", "sfx_attack_normal", "archer.s_attack" },
        { "attack_c", "sfx_attack_c", "archer.s_attack" },
        { "arrow_rain", "sfx_arrow_rain", "archer.s_arrow_rain" },
        { "attack", "sound_attack_normal", null }, // the gunner's event name means nothing to the archer
    };

    [Theory, MemberData(nameof(ArcherEvents))]
    public void ArcherEventsPlayTheirClips(string animation, string eventName, string? clip)
    {
        using var game = SoundGame.Start();
        var archer = Fighter<ArcherSoundController>();

        archer.PlayEvent(animation, eventName);

        Assert.Equal(clip is null ? [] : [clip], game.Audio().Played);
    }

    public static TheoryData<Type> Controllers => new()
    {
        typeof(ArcherSoundController), typeof(GunnerSoundController), typeof(HammerSoundController),
        typeof(MageSoundController), typeof(SlashSoundController), typeof(WarmaniacSoundController),
        typeof(EnemySoundController), typeof(PetSoundController),
    };

    [Theory, MemberData(nameof(Controllers))]
    public void EveryClipOfAFighterIsGenerated(Type type)
    {
        using var game = SoundGame.Start();
        var go = new GameObject(type.Name);
        // The type comes from the test data, so the component is added by its Type and cast to the
        // shared base that Fill accepts.
        var controller = (CharacterSoundController)go.AddComponent(type);

        GeneratedCharacterSounds.Fill(controller);

        // Going through the public fields by reflection, inherited ones included, means a clip
        // field added to a controller later is checked without touching this test.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(controller);
            if (field.FieldType == typeof(AudioClip))
            {
                Assert.True(value is AudioClip, $"{type.Name}.{field.Name} has no clip");
            }
            else if (field.FieldType == typeof(AudioClip[]))
            {
                // An empty array counts as missing here, although PlayGetHurt accepts one and
                // stays silent, and a null entry among the variants fails too.
                Assert.True(value is AudioClip[] { Length: > 0 } clips && clips.All(c => c is not null), $"{type.Name}.{field.Name} has no clip");
            }
        }
    }
}
