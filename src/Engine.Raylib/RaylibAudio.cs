/*
 * Plays mono 16-bit clips on raylib's audio device under integer voice ids. Play loads a clip at
 * its first use, takes an idle alias or makes one, and enters the voice in both _voices, for
 * lookup by id, and _playing, for the walk in Update. Update has to be called regularly: it
 * restarts loops and hands ended voices to Release, which puts the alias and the Voice object back
 * for reuse. Dispose unloads aliases, then clips, then closes the device.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Clips played through the sound card. Each clip is uploaded once; every voice plays its own alias
/// of it, so the same effect can overlap itself. Looping voices are restarted when they run out.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    private readonly Dictionary<int, Sound> _clips = [];
    private readonly Dictionary<int, Stack<Sound>> _idleAliases = [];
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<Voice> _playing = [];
    // Ended voices are kept for the next play, so a one-shot costs no allocation.
    private readonly Stack<Voice> _freeVoices = [];
    /// <summary>
    /// Indexed by the number of the AudioChannel, so a channel numbered above 1 needs a longer
    /// array.
    /// </summary>
    private readonly float[] _channelVolume = [1f, 1f];
    private int _nextVoice;

    private RaylibAudio() { }

    /// <summary>Opens the sound card; without one the game plays silently through <see cref="HeadlessAudio"/>.</summary>
    public static IAudioBackend Open()
    {
        // raylib and ALSA warn loudly when there is no device; here that is an expected case, reported below.
        Rl.SetTraceLogLevel(TraceLogLevel.None);
        var holding = AlsaMessages.Hold();
        Rl.InitAudioDevice();
        var heldBack = holding ? AlsaMessages.Release() : 0;
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Rl.IsAudioDeviceReady())
        {
            return new RaylibAudio();
        }
        var hidden = heldBack > 0 ? $" (ALSA's {heldBack} messages about it are hidden)" : "";
        Log.Info("audio", $"No audio device is available; the game runs without sound{hidden}.");
        return new HeadlessAudio();
    }

    public int Play(AudioClip clip, AudioChannel channel, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!TryGetClip(clip, out var source))
        {
            return 0;
        }
        var sound = _idleAliases.TryGetValue(clip.Id, out var idle) && idle.Count > 0 ? idle.Pop() : Rl.LoadSoundAlias(source);
        var voice = _freeVoices.TryPop(out var free) ? free : new Voice();
        // Ids count up from 1, so the 0 returned for a clip that failed to load matches no voice.
        voice.Start(++_nextVoice, clip.Id, sound, channel, loop, volume);
        _voices.Add(voice.Id, voice);
        _playing.Add(voice);
        // Set before the sound starts, since a reused alias still has the volume of its last
        // voice.
        ApplyVolume(voice);
        Rl.PlaySound(sound);
        return voice.Id;
    }

    public void Stop(int voice)
    {
        if (_voices.TryGetValue(voice, out var playing))
        {
            Rl.StopSound(playing.Sound);
            Release(playing);
        }
    }

    /// <summary>
    /// A looping voice counts as playing even in the gap between its end and the restart in Update.
    /// </summary>
    public bool IsPlaying(int voice) =>
        _voices.TryGetValue(voice, out var playing) && (playing.Loop || Rl.IsSoundPlaying(playing.Sound));

    public void SetVoiceVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var playing))
        {
            playing.Volume = volume;
            ApplyVolume(playing);
        }
    }

    public void SetChannelVolume(AudioChannel channel, float volume)
    {
        _channelVolume[(int)channel] = Math.Clamp(volume, 0f, 1f);
        foreach (var voice in _playing)
        {
            if (voice.Channel == channel)
            {
                ApplyVolume(voice);
            }
        }
    }

    public void Update(float deltaSeconds)
    {
        // Backwards, because Release removes the voice from _playing: with three voices, removing
        // index 1 moves only index 2, already visited.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var voice = _playing[i];
            if (Rl.IsSoundPlaying(voice.Sound))
            {
                continue;
            }
            if (voice.Loop)
            {
                Rl.PlaySound(voice.Sound);
            }
            else
            {
                Release(voice);
            }
        }
    }

    private bool TryGetClip(AudioClip clip, out Sound sound)
    {
        if (_clips.TryGetValue(clip.Id, out sound))
        {
            return true;
        }
        // The samples are pinned only for this call, as raylib copies them into a buffer of its
        // own.
        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            sound = Rl.LoadSoundFromWave(wave);
        }
        if (!Rl.IsSoundValid(sound))
        {
            Log.Error("audio", $"Clip '{clip.Name}' could not be loaded; it is not played.");
            return false;
        }
        // Only a valid sound is stored, so a clip that failed is tried and logged again at its
        // next Play.
        _clips.Add(clip.Id, sound);
        return true;
    }

    /// <summary>
    /// Clamped here and not where it is stored: a voice at 1.5 on a channel at 0.5 sounds at 1 *
    /// 0.5 = 0.5, while its Volume keeps 1.5.
    /// </summary>
    private void ApplyVolume(Voice voice) =>
        Rl.SetSoundVolume(voice.Sound, Math.Clamp(voice.Volume, 0f, 1f) * _channelVolume[(int)voice.Channel]);

    /// <summary>
    /// The sound must have been stopped or have ended, as the next Play of the clip may take its
    /// alias at once. Afterwards the id is unknown, so Stop and SetVoiceVolume ignore it.
    /// </summary>
    private void Release(Voice voice)
    {
        _voices.Remove(voice.Id);
        _playing.Remove(voice);
        if (!_idleAliases.TryGetValue(voice.ClipId, out var idle))
        {
            idle = new Stack<Sound>();
            _idleAliases.Add(voice.ClipId, idle);
        }
        idle.Push(voice.Sound);
        _freeVoices.Push(voice);
    }

    public void Dispose()
    {
        // Walks a copy, since Release changes _playing; Release also moves each alias in use to
        // the idle stacks, where the next loop unloads it.
        foreach (var voice in _playing.ToArray())
        {
            Rl.StopSound(voice.Sound);
            Release(voice);
        }
        foreach (var idle in _idleAliases.Values)
        {
            foreach (var alias in idle)
            {
                Rl.UnloadSoundAlias(alias);
            }
        }
        // Aliases share the sample data of their clip's sound, so the sounds are unloaded after
        // them.
        foreach (var sound in _clips.Values)
        {
            Rl.UnloadSound(sound);
        }
        _idleAliases.Clear();
        _clips.Clear();
        Rl.CloseAudioDevice();
    }

    private sealed class Voice
    {
        public int Id { get; private set; }
        public int ClipId { get; private set; }
        public Sound Sound { get; private set; }
        public AudioChannel Channel { get; private set; }
        public bool Loop { get; private set; }
        public float Volume { get; set; }

        public void Start(int id, int clipId, Sound sound, AudioChannel channel, bool loop, float volume)
        {
            Id = id;
            ClipId = clipId;
            Sound = sound;
            Channel = channel;
            Loop = loop;
            Volume = volume;
        }
    }
}
