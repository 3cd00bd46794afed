/*
 * Registers under Path a builder that puts the manager and both its sources on one object and
 * links them.
 */
using Engine.Audio;

namespace Game.Foundation;

/// <summary>The sound manager's template: a looping music source, an effect source and one generated clip per effect.</summary>
public static class SoundManagerTemplate
{
    public const string Path = "Managers/SoundManager";

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterPrefab(Path, go =>
        {
            var manager = go.AddComponent<SoundManager>();
            var music = go.AddComponent<AudioSource>();
            // SoundManager declares both the music level and the transition level on this channel,
            // so saved volume and scene fades both act here.
            music.Channel = AudioChannel.Music;
            music.Loop = true;
            var effects = go.AddComponent<AudioSource>();
            effects.Channel = AudioChannel.Effects;
            manager.audioPlayBgm = music;
            manager.audioPlaySE = effects;
            foreach (var type in Enum.GetValues<TypeSoundSE>())
            {
                // One row per enum value, so PlayAudioSE finds each type; a single variant takes
                // no random draw there.
                manager.listAudio.Add(new SoundInfoSE { typeSound = type, audio = [GeneratedSounds.Effect(type)] });
            }
        });
    }
}
