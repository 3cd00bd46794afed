/*
 * Each clip is synthesized on the first read of its property and kept in a static Lazy, so later
 * reads return the same instance and callers share it.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static Game.Foundation.ToneShapes;

namespace Game.Battle.Modes.Trick;

/// <summary>The trick-mode sounds, made in code: the spin music, the door and the lever.</summary>
public static class TrickSounds
{
    /// <summary>
    /// Lazy also caches a failure: if rendering throws, every later read rethrows that exception
    /// without trying again.
    /// </summary>
    private static readonly Lazy<AudioClip> _spin = new(() => ClipSynthesizer.Render("bgm.trick.spin",
        Loop(Waveform.Square, 0.12f, [72, 76, 79, 84, 79, 76, 72, 0, 74, 77, 81, 86, 81, 77, 74, 0], Waveform.Triangle, [48, 50, 52, 50])));
    private static readonly Lazy<AudioClip> _open = new(() => ClipSynthesizer.Render("se.trick.door.open", Sweep(Waveform.Saw, 120f, 320f, 0.5f)));
    /// <summary>
    /// Falls from 320 to 110, roughly the opening's rise reversed, with a noise burst joined on.
    /// </summary>
    private static readonly Lazy<AudioClip> _close = new(() => ClipSynthesizer.Render("se.trick.door.close", Join(Sweep(Waveform.Saw, 320f, 110f, 0.35f), Noise(0.12f, 0.35f))));
    /// <summary>
    /// The second blip is 1.5 times the first's pitch, 660 to 990.
    /// </summary>
    private static readonly Lazy<AudioClip> _switch = new(() => ClipSynthesizer.Render("se.trick.lever", Join(Blip(Waveform.Square, 660f, 0.06f), Blip(Waveform.Square, 990f, 0.08f, 0.07f))));

    public static AudioClip Spin => _spin.Value;

    public static AudioClip OpenDoor => _open.Value;

    public static AudioClip CloseDoor => _close.Value;

    public static AudioClip Switch => _switch.Value;
}
