using Engine.Animation;
using Engine.Audio;
using Engine.Net;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Engine.Tweens;
using Engine.Ui;

namespace Engine.Hosting;

/// <summary>
/// Where each system runs in the frame. Systems run by rank, lowest first, in every phase (FixedStep,
/// Update, LateUpdate, Render, Shutdown), however late a scene first asks for them; equal ranks keep the
/// order they were added in. A system the engine does not list runs at <see cref="Game"/> unless it is
/// added with a rank of its own, which may sit between the engine's.
/// </summary>
public static class FrameOrder
{
    /// <summary>Steps the bodies; contacts reach behaviours before anything else of the phase reads positions.</summary>
    public const int Physics = 100;

    /// <summary>Replies to web requests, so a reply's callback can still drive this frame's screen.</summary>
    public const int Network = 200;

    /// <summary>Advances tweens in LateUpdate, before the UI lays out what they moved.</summary>
    public const int Tweens = 300;

    /// <summary>Draws the world through the main camera: below everything the UI draws.</summary>
    public const int World = 400;

    /// <summary>Routes the pointer and keys, lays out and draws the canvases over the world.</summary>
    public const int Ui = 500;

    public const int Audio = 600;

    public const int Skeletons = 700;

    /// <summary>Systems the engine does not know, after all of the engine's but the preference file.</summary>
    public const int Game = 1000;

    /// <summary>The preference file saves last on shutdown, so what other systems write on the way out is kept.</summary>
    public const int Preferences = 10_000;

    private static readonly Dictionary<Type, int> _ranks = new()
    {
        [typeof(PhysicsWorld)] = Physics,
        [typeof(WebRequestPump)] = Network,
        [typeof(TweenSystem)] = Tweens,
        [typeof(WorldRenderer)] = World,
        [typeof(UiSystem)] = Ui,
        [typeof(AudioMixer)] = Audio,
        [typeof(SkeletonLibrary)] = Skeletons,
        [typeof(HostPreferences)] = Preferences,
    };

    /// <summary>The rank of an engine system's type; <see cref="Game"/> for any other.</summary>
    public static int RankOf(Type systemType)
    {
        ArgumentNullException.ThrowIfNull(systemType);
        return _ranks.TryGetValue(systemType, out var rank) ? rank : Game;
    }
}
