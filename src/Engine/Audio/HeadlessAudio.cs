using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>
/// Audio that plays nothing but remembers what was asked, for headless runs and tests. A voice that does
/// not loop ends when its clip's length has passed, as it would through a speaker.
/// </summary>
public sealed class HeadlessAudio : IAudioBackend
{
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly float[] _channelVolume = [1f, 1f];
    private readonly List<int> _ended = [];
    private int _nextVoice;

    /// <summary>How many names <see cref="Played"/> keeps; a long headless run must not grow it without end.</summary>
    public const int PlayedKept = 4096;

    /// <summary>The clips asked for, oldest first: the latest <see cref="PlayedKept"/> of them at most.</summary>
    public List<string> Played { get; } = [];

    public float ChannelVolume(AudioChannel channel) => _channelVolume[(int)channel];

    /// <summary>The volume of the latest voice still playing the named clip; null when none plays it.</summary>
    public float? VolumeOf(string clipName)
    {
        float? volume = null;
        foreach (var voice in _voices.Values)
        {
            if (voice.Clip.Name == clipName)
            {
                volume = voice.Volume;
            }
        }
        return volume;
    }

    public int Play(AudioClip clip, AudioChannel channel, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var id = ++_nextVoice;
        _voices[id] = new Voice(clip, loop, volume);
        if (Played.Count == PlayedKept)
        {
            // The older half goes at once, so the list's storage is made once and then reused.
            Played.RemoveRange(0, PlayedKept / 2);
        }
        Played.Add(clip.Name);
        return id;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);

    public void SetVoiceVolume(int voice, float volume)
    {
        ref var v = ref CollectionsMarshal.GetValueRefOrNullRef(_voices, voice);
        if (!Unsafe.IsNullRef(ref v))
        {
            v.Volume = volume;
        }
    }

    public void SetChannelVolume(AudioChannel channel, float volume) => _channelVolume[(int)channel] = volume;

    public void Update(float deltaSeconds)
    {
        if (_voices.Count == 0)
        {
            return;
        }
        foreach (var id in _voices.Keys)
        {
            ref var voice = ref CollectionsMarshal.GetValueRefOrNullRef(_voices, id);
            voice.Played += deltaSeconds;
            if (!voice.Loop && voice.Played >= voice.Clip.Length)
            {
                _ended.Add(id);
            }
        }
        foreach (var id in _ended)
        {
            _voices.Remove(id);
        }
        _ended.Clear();
    }

    // A struct, so a one-shot costs no allocation once the table has grown.
    private struct Voice(AudioClip clip, bool loop, float volume)
    {
        public readonly AudioClip Clip { get; } = clip;
        public readonly bool Loop { get; } = loop;
        public float Volume { get; set; } = volume;
        public float Played { get; set; }
    }
}
