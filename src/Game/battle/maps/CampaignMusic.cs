using Engine.Audio;
using Engine.Audio.Synthesis;
using static Game.Foundation.ToneShapes;

namespace Game.Battle.Maps;

/// <summary>
/// The campaign maps' own tracks, made in code like every other sound: one a map, each in the mood of its
/// land, and a boss track. A stage row names its clips; a name that is not one of these falls back to the
/// game's shared sounds.
/// </summary>
public static class CampaignMusic
{
    public const string Grass = "bgm.grass";
    public const string Swamp = "bgm.swamp";
    public const string Ice = "bgm.ice";
    public const string Canyon = "bgm.canyon";
    public const string Boss = "bgm.boss";

    private static readonly Dictionary<string, Tone[]> _recipes = new(StringComparer.Ordinal)
    {
        // Bright and bouncing in the meadows.
        [Grass] = Loop(Waveform.Square, 0.14f, [72, 0, 76, 79, 77, 76, 74, 0, 72, 74, 76, 0, 79, 81, 79, 0],
            Waveform.Triangle, [48, 53, 55, 48]),
        // Slow and low, a minor line dragging through the mud.
        [Swamp] = Loop(Waveform.Triangle, 0.22f, [57, 0, 60, 59, 57, 0, 55, 0, 57, 60, 63, 0, 62, 60, 57, 0],
            Waveform.Saw, [33, 33, 31, 28]),
        // High and sparse, bells over the ice.
        [Ice] = Loop(Waveform.Sine, 0.18f, [84, 0, 0, 88, 91, 0, 88, 0, 86, 0, 0, 83, 84, 0, 0, 0],
            Waveform.Sine, [45, 52, 48, 43]),
        // Driving, with the wind behind it.
        [Canyon] = Loop(Waveform.Saw, 0.11f, [64, 64, 0, 67, 69, 0, 67, 64, 62, 0, 62, 64, 67, 0, 71, 69],
            Waveform.Square, [40, 40, 43, 38]),
        [Boss] = Loop(Waveform.Square, 0.1f, [57, 0, 58, 0, 57, 0, 64, 63, 57, 0, 58, 0, 52, 0, 51, 0],
            Waveform.Saw, [33, 34, 33, 28]),
    };

    private static readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private static readonly Lock _lock = new();

    public static IEnumerable<string> Names => _recipes.Keys;

    /// <summary>Whether a stage row's clip name plays something.</summary>
    public static bool Has(string name) => _recipes.ContainsKey(name) || GeneratedSounds.Has(name);

    /// <summary>The clip of a stage row's name; none for an empty or unknown name, so that stage plays in silence.</summary>
    public static AudioClip? Clip(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }
        if (!_recipes.TryGetValue(name, out var tones))
        {
            return GeneratedSounds.Has(name) ? GeneratedSounds.Get(name) : null;
        }
        lock (_lock)
        {
            if (!_clips.TryGetValue(name, out var clip))
            {
                clip = ClipSynthesizer.Render(name, tones, seed: name.Length);
                _clips[name] = clip;
            }
            return clip;
        }
    }
}
