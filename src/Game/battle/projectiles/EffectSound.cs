using Engine.Audio;

namespace Game.Battle.Projectiles;

/// <summary>An effect's own sound component on its own source, so its sounds follow it and end with it.</summary>
public static class EffectSound
{
    public static SoundController Add(GameObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        var sound = go.AddComponent<SoundController>();
        sound.playAudio = go.AddComponent<AudioSource>();
        return sound;
    }
}
