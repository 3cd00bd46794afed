/*
 * Checks decibel conversion, mixer volumes, clip playback and clip synthesis without a sound
 * device. Clips are rendered from `Tone` descriptions and played through a source or the static
 * `Audio` class. The results are read from the headless platform, which logs the started clips and
 * reports channel volumes. Playback time advances with the game's frames, so tests about a clip's
 * end choose the frame length.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Audio;

[Collection(SceneCollection.Name)]
public sealed class AudioTests
{
    /// <summary>
    /// Levels follow 10^(dB / 20), so -20 gives 0.1. From -80 down the result is exactly 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    public void DecibelsMapToLinearLevels(float decibels, float linear)
    {
        Assert.Equal(linear, Decibels.ToLinear(decibels), 4);
        // Silence has no way back: -80 and -120 both map to 0.
        if (linear > 0f)
        {
            Assert.Equal(decibels, Decibels.FromLinear(linear), 3);
        }
    }

    [Fact]
    public void AChannelsVolumeIsTheProductOfItsMixerParameters()
    {
        using var game = HeadlessGame.Start();
        // Written in full because inside `Engine.Tests.Audio` the bare name `Audio` means that
        // namespace, not the class.
        var mixer = Engine.Audio.Audio.Mixer;
        mixer.Expose("music", AudioChannel.Music);
        mixer.Expose("trans", AudioChannel.Music);
        mixer.Expose("effects", AudioChannel.Effects);
        mixer.SetFloat("music", -20f);
        // About half the level, so the channel ends at 0.1 × 0.5 = 0.05.
        mixer.SetFloat("trans", -6.0206f);
        Assert.Equal(0.05f, game.Platform.Audio.ChannelVolume(AudioChannel.Music), 3);
        // Exposed but never set, so it stays at full volume.
        Assert.Equal(1f, game.Platform.Audio.ChannelVolume(AudioChannel.Effects), 3);
        Assert.False(mixer.SetFloat("unknown", 0f));
        Assert.True(mixer.GetFloat("music", out var level));
        Assert.Equal(-20f, level);
    }

    [Fact]
    public void ASourceReplacesItsClipOverlapsOneShotsAndFallsSilentWhenDisabled()
    {
        using var game = HeadlessGame.Start();
        var source = new GameObject("s").AddComponent<AudioSource>();
        var a = ClipSynthesizer.Render("a", [new Tone(Waveform.Sine, 440f, 440f, 0.2f)]);
        var b = ClipSynthesizer.Render("b", [new Tone(Waveform.Square, 220f, 110f, 0.2f)]);
        source.Clip = a;
        source.Loop = true;
        source.Play();
        source.Clip = b;
        source.Play();
        source.PlayOneShot(a);
        // The log records starts, so it also holds clips that have since been replaced.
        Assert.Equal(["a", "b", "a"], game.Platform.Audio.Played);
        Assert.True(source.IsPlaying);
        // The source loops, so only disabling the object can have silenced it.
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheHeadlessLogKeepsTheLatestClipsInOrderAndStopsGrowing()
    {
        var audio = new HeadlessAudio();
        var clips = Enumerable.Range(0, 3).Select(i => ClipSynthesizer.Render($"c{i}", [new Tone(Waveform.Sine, 440f, 440f, 0.01f)])).ToArray();
        // More than twice the limit, so old entries must have been dropped.
        var total = HeadlessAudio.PlayedKept * 2 + 5;
        for (var i = 0; i < total; i++)
        {
            audio.Play(clips[i % 3], AudioChannel.Effects, 1f, loop: false);
        }
        var kept = audio.Played.Count;
        Assert.InRange(kept, HeadlessAudio.PlayedKept / 2, HeadlessAudio.PlayedKept);
        // The kept entries must be the last ones without gaps: play number i used clip i % 3.
        Assert.Equal(Enumerable.Range(total - kept, kept).Select(i => $"c{i % 3}"), audio.Played);
        // An unchanged capacity shows that the list never had to grow past its limit.
        Assert.Equal(HeadlessAudio.PlayedKept, audio.Played.Capacity);
    }

    [Fact]
    public void AOneShotEndsWhenItsClipHasPlayedAndALoopGoesOn()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.05f);
        var clip = ClipSynthesizer.Render("blip", [new Tone(Waveform.Sine, 880f, 880f, 0.2f)]);
        var once = Engine.Audio.Audio.Play(clip);
        var looped = Engine.Audio.Audio.Play(clip, loop: true);
        // Three frames make 0.15 s, short of the clip's 0.2 s; two more make 0.25 s. The exact end
        // at four frames is avoided.
        game.RunFrames(3);
        Assert.True(Engine.Audio.Audio.IsPlaying(once));
        game.RunFrames(2);
        Assert.False(Engine.Audio.Audio.IsPlaying(once));
        Assert.True(Engine.Audio.Audio.IsPlaying(looped));
    }

    [Fact]
    public void SynthesisIsRepeatableAndAsLongAsItsTones()
    {
        // The second tone starts at 0.1 s and lasts 0.2 s, which gives the 0.3 s checked below.
        // Noise is included because it needs the same seed to repeat.
        Tone[] tones = [new(Waveform.Noise, 0f, 0f, 0.1f), new(Waveform.Saw, 300f, 600f, 0.2f, At: 0.1f)];
        var first = ClipSynthesizer.Render("x", tones, seed: 7);
        var second = ClipSynthesizer.Render("x", tones, seed: 7);
        Assert.Equal(first.Samples, second.Samples);
        Assert.Equal(0.3f, first.Length, 2);
        // Two silent clips would also be equal, so some sample must differ from zero.
        Assert.Contains(first.Samples, s => s != 0);
        Assert.Throws<ArgumentException>(() => ClipSynthesizer.Render("bad", [new Tone(Waveform.Sine, 1f, 1f, 0f)]));
    }
}
