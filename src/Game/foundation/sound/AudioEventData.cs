using Engine.Audio;

namespace Game.Foundation;

/// <summary>A clip to play when a skeletal animation fires the event named <see cref="e_Audio"/>.</summary>
public sealed class AudioEventData
{
    public string e_Audio = "";
    public AudioClip? clip;
}
