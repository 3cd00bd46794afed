/*
 * Checks the sound manager's levels, fades, effects and muting against the headless audio's
 * channel volumes and played clips. Levels are kept in decibels between -80 and 0, while sliders
 * and channels use 0 to 1. A fade moves a separate transition level that acts on the music channel
 * together with the stored music level, which it leaves alone. Fades advance with the game's
 * frames, so tests run frames between a request and its result.
 */
using Engine.Audio;
using Engine.Storage;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Sound;

[Collection(SceneCollection.Name)]
public sealed class SoundManagerTests
{
    [Fact]
    public void FirstStartPlaysMusicAQuarterBelowFullAndEffectsAtFull()
    {
        using var game = SoundGame.Start();
        var manager = SoundGame.Manager;

        // A slider at 0.75 gives 80 * 0.75 - 80 = -20 decibels, which is 10^(-20/20) = 0.1 on the
        // music channel.
        Assert.Equal(-20f, manager.GetAudioBGM());
        Assert.Equal(0f, manager.GetAudioSE());
        Assert.Equal(0.75f, manager.GetValueSliderBGM(), 5);
        Assert.Equal(1f, manager.GetValueSliderSE(), 5);
        Assert.Equal(0.1f, game.Audio().ChannelVolume(AudioChannel.Music), 5);
        Assert.Equal(1f, game.Audio().ChannelVolume(AudioChannel.Effects), 5);
    }

    /// <summary>
    /// Decibels are 80 * slider - 80 and the linear volume is 10^(decibels / 20), so 0.5 gives -40
    /// and 0.01. The bottom of the range is the exception: -80 would come to 0.0001, but the
    /// channel must be fully silent at 0.
    /// </summary>
    public static TheoryData<float, float, float> Sliders => new()
    {   // slider value, stored decibels, linear channel volume
        { 0f, -80f, 0f },
        { 0.5f, -40f, 0.01f },
        { 0.75f, -20f, 0.1f },
        { 1f, 0f, 1f },
    };

    [Theory, MemberData(nameof(Sliders))]
    public void SliderLevelIsSavedInDecibelsAndTheNextStartAppliesIt(float slider, float decibels, float linear)
    {
        using var folder = TempFolder.Create();
        // The first game is disposed before the second starts on the same folder, so the second
        // can learn the levels only from what was saved.
        using (var game = SoundGame.Start(folder))
        {
            SoundGame.Manager.SetSoundBGMUI(slider);
            SoundGame.Manager.SetSoundSEUI(slider);

            // The default of 99 lies outside the decibel range, so a missing key cannot pass for a
            // saved level.
            Assert.Equal(decibels, Prefs.GetFloat("soungBgm", 99f), 4);
            Assert.Equal(decibels, Prefs.GetFloat("soungSe", 99f), 4);
            Assert.Equal(linear, game.Audio().ChannelVolume(AudioChannel.Effects), 5);
        }
        using var again = SoundGame.Start(folder);
        var manager = SoundGame.Manager;

        Assert.Equal(decibels, manager.GetAudioBGM(), 4);
        Assert.Equal(decibels, manager.GetAudioSE(), 4);
        Assert.Equal(slider, manager.GetValueSliderBGM(), 5);
        Assert.Equal(slider, manager.GetValueSliderSE(), 5);
        Assert.Equal(linear, again.Audio().ChannelVolume(AudioChannel.Effects), 5);
    }

    [Fact]
    public void MusicComesBackToTheSavedLevelAfterTheGateSilencesIt()
    {
        using var game = SoundGame.Start();
        var manager = SoundGame.Manager;
        // The sliders give -40 and -60 decibels. Two different levels would expose music and
        // effects being swapped on the way back.
        manager.SetSoundBGMUI(0.5f);
        manager.SetSoundSEUI(0.25f);

        // Silencing must not replace the remembered level, or SetCurrentVolume would have nothing
        // to restore.
        manager.SetMinVolume();
        Assert.Equal(-80f, manager.GetAudioBGM());
        Assert.Equal(0f, game.Audio().ChannelVolume(AudioChannel.Music));
        manager.SetCurrentVolume();

        Assert.Equal(-40f, manager.GetAudioBGM(), 4);
        Assert.Equal(-60f, manager.GetAudioSE(), 4);
    }

    [Fact]
    public void FadeOutStepsDownOneFrameAtATimeAndFadeInRestoresFullAtOnce()
    {
        using var game = SoundGame.Start();
        var manager = SoundGame.Manager;
        SoundManager.bgmAudio = GeneratedSounds.Get(GeneratedSounds.MusicMenu);
        var levels = new List<float>();

        // The call itself takes the first step to -20, and each frame takes off another 20. The
        // floor of -80 is reached on the third frame, and the fourth shows that the level stays
        // there.
        manager.AudioFadeOut();
        levels.Add(SoundGame.Transition);
        for (var i = 0; i < 4; i++)
        {
            game.RunFrames(1);
            levels.Add(SoundGame.Transition);
        }

        Assert.Equal([-20f, -40f, -60f, -80f, -80f], levels);
        Assert.False(manager.isTransition);
        Assert.True(manager.audioPlayBgm!.IsPlaying); // the next music starts silently at the end of the fade
        Assert.Equal(0f, game.Audio().ChannelVolume(AudioChannel.Music));

        // The level jumps to 0 within the call, but isTransition stays true until the next frame,
        // so the two have to be checked separately.
        manager.AudioFadeIn();
        Assert.Equal(0f, SoundGame.Transition);
        Assert.True(manager.isTransition);
        game.RunFrames(1);
        Assert.False(manager.isTransition);
        Assert.Equal(0.1f, game.Audio().ChannelVolume(AudioChannel.Music), 5);
    }

    [Fact]
    public void FadeOutAskedDuringAFadeInIsIgnored()
    {
        using var game = SoundGame.Start();
        var manager = SoundGame.Manager;

        // No frame has passed when the fade-out is asked for, so the fade-in still counts as
        // running. Had the fade-out been taken up, three frames would have brought the level to
        // -80.
        manager.AudioFadeIn();
        manager.AudioFadeOut();
        game.RunFrames(3);

        Assert.Equal(0f, SoundGame.Transition);
        Assert.False(manager.isTransition);
    }

    [Fact]
    public void FadeChangeSwitchesTheMusicAndPlaysItFromTheStart()
    {
        using var game = SoundGame.Start();
        var manager = SoundGame.Manager;
        var a = GeneratedSounds.Get(GeneratedSounds.MusicMenu);
        var b = GeneratedSounds.Get(GeneratedSounds.MusicBattle);
        SoundManager.bgmAudio = a;
        manager.PlayAudioBGM();
        manager.AudioFadeOut(); // a change cancels a running fade
        // Cleared so that the last entry must come from the change and not from the first
        // PlayAudioBGM.
        game.Audio().Played.Clear();

        manager.AudioFadeChange(b);
        // Both conditions are needed, because isTransition is also false at the end of a fade-out,
        // when the level is still -80.
        game.RunUntil(() => !manager.isTransition && SoundGame.Transition == 0f, maxFrames: 10, "the fade-in after the change");

        Assert.Same(b, SoundManager.bgmAudio);
        Assert.Same(b, manager.audioPlayBgm!.Clip);
        Assert.True(manager.audioPlayBgm.IsPlaying);
        Assert.Equal(b.Name, game.Audio().Played[^1]);
    }

    [Fact]
    public void EachEffectPlaysItsOwnClipAndATypeWithoutClipsPlaysNothing()
    {
        using var game = SoundGame.Start();
        var manager = SoundGame.Manager;

        manager.PlayAudioSE(TypeSoundSE.ClickButton);
        manager.PlayAudioSE(TypeSoundSE.Victory);
        // Covers two ways of having no clip: an entry whose list is empty and, on the next line,
        // no entry at all.
        manager.listAudio.Find(r => r.typeSound == TypeSoundSE.Defeat)!.audio = [];
        manager.listAudio.RemoveAll(r => r.typeSound == TypeSoundSE.Unlock);
        manager.PlayAudioSE(TypeSoundSE.Defeat);
        manager.PlayAudioSE(TypeSoundSE.Unlock);

        Assert.Equal(["se.ClickButton", "se.Victory"], game.Audio().Played);
    }

    [Fact]
    public void MuteSilencesWhatIsPlayingAndUnmuteBringsItBack()
    {
        using var game = SoundGame.Start();
        var manager = SoundGame.Manager;
        SoundManager.bgmAudio = GeneratedSounds.Get(GeneratedSounds.MusicMenu);
        manager.PlayAudioBGM();

        // With one clip playing as music and one as an effect, muting is tested on both kinds.
        manager.PlayAudioSE(TypeSoundSE.PVPOpenGate);

        manager.Mute();
        Assert.Equal(0f, game.Audio().VolumeOf(GeneratedSounds.MusicMenu));
        Assert.Equal(0f, game.Audio().VolumeOf("se.PVPOpenGate"));
        manager.UnMute();

        Assert.Equal(1f, game.Audio().VolumeOf(GeneratedSounds.MusicMenu));
        Assert.Equal(1f, game.Audio().VolumeOf("se.PVPOpenGate"));
        // The music is still playing after the two calls, so a caller need not start it again.
        Assert.True(manager.audioPlayBgm!.IsPlaying);
    }

    [Fact]
    public void ASingleVariantIsChosenWithoutTouchingTheSharedRandomSequence()
    {
        using var game = SoundGame.Start(seed: 7);
        var clip = GeneratedSounds.Get("se.ClickButton");
        RandNumber.ResetRandom();
        // The first draw after a reset is the probe. If choosing from one clip or from none used
        // up a number, the draw after the second reset would come from further along the sequence.
        var expected = RandNumber.Random(0, 1000);
        RandNumber.ResetRandom();

        Assert.Same(clip, UtilityGame.RandomAudio([clip]));
        Assert.Null(UtilityGame.RandomAudio([]));
        Assert.Equal(expected, RandNumber.Random(0, 1000));
        // A null list is a caller's error and throws, whereas a new SoundInfoSE with nothing
        // assigned yields null.
        Assert.Throws<ArgumentNullException>(() => UtilityGame.RandomAudio(null!));
        Assert.Null(new SoundInfoSE().RandomAudio());
    }
}
