using Engine.Hosting;

namespace Engine.Audio;

/// <summary>
/// Named volume parameters in decibels, each attenuating one channel. A channel's volume is the
/// product of its parameters' linear levels, so a transition level can sit on top of a player's level.
/// One per host: <see cref="Audio.Mixer"/>.
/// </summary>
public sealed class AudioMixer : IFrameSystem
{
    private readonly Dictionary<string, Parameter> _parameters = new(StringComparer.Ordinal);

    /// <summary>Declares a parameter on a channel, at full level (0 dB) unless given.</summary>
    public void Expose(string name, AudioChannel channel, float decibels = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _parameters[name] = new Parameter(channel, decibels);
        Apply(channel);
    }

    public bool SetFloat(string name, float decibels)
    {
        if (!_parameters.TryGetValue(name, out var parameter))
        {
            return false;
        }
        parameter.Decibels = Math.Max(Decibels.Silence, decibels);
        Apply(parameter.Channel);
        return true;
    }

    public bool GetFloat(string name, out float decibels)
    {
        var found = _parameters.TryGetValue(name, out var parameter);
        decibels = found ? parameter!.Decibels : 0f;
        return found;
    }

    public float ChannelVolume(AudioChannel channel)
    {
        var volume = 1f;
        foreach (var parameter in _parameters.Values)
        {
            if (parameter.Channel == channel)
            {
                volume *= Decibels.ToLinear(parameter.Decibels);
            }
        }
        return volume;
    }

    private void Apply(AudioChannel channel)
    {
        if (GameHost.Current is not null)
        {
            Audio.SetChannelVolume(channel, ChannelVolume(channel));
        }
    }

    private sealed class Parameter(AudioChannel channel, float decibels)
    {
        public AudioChannel Channel { get; } = channel;
        public float Decibels { get; set; } = decibels;
    }
}
