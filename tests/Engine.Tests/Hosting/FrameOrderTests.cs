/*
 * Checks that the host's systems run by rank and not in the order they were added or first used.
 * The first test touches the engine's parts in several orders and compares the resulting list of
 * systems. The others add Recorder systems, which log their updates and what had been drawn before
 * their turn. Together they also cover a system that joins in the middle of a phase, and lookup by
 * type.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Engine.Tweens;
using Engine.Ui;
using TestSupport;
using Xunit;

namespace Engine.Tests.Hosting;

[Collection(SceneCollection.Name)]
public sealed class FrameOrderTests
{
    /// <summary>
    /// Each action reaches one part of the engine the way a scene would, and the use itself brings
    /// the system into being; no action adds a system by hand.
    /// </summary>
    private static readonly Dictionary<string, Action> _touches = new()
    {
        ["physics"] = () => _ = Physics2D.World,
        ["tweens"] = () => _ = GameHost.Require().GetSystem<TweenSystem>(),
        ["ui"] = () => _ = UiCanvas.Create("Screen"),
        ["audio"] = () => _ = global::Engine.Audio.Audio.Mixer,
        ["skeletons"] = () => _ = SkeletonLibrary.Current,
        ["prefs"] = () => _ = Prefs.Store,
    };

    [Theory]
    [InlineData("physics tweens ui audio skeletons prefs")]
    [InlineData("prefs skeletons audio ui tweens physics")]
    [InlineData("ui prefs physics skeletons tweens audio")]
    public void SystemsRunInTheDocumentedOrderWhateverTheSceneTouchedFirst(string touchOrder)
    {
        using var game = HeadlessGame.StartScene("Touches", _ =>
        {
            foreach (var name in touchOrder.Split(' '))
            {
                _touches[name]();
            }
        });

        Assert.Equal(
            [typeof(PhysicsWorld), typeof(TweenSystem), typeof(WorldRenderer), typeof(UiSystem), typeof(AudioMixer), typeof(SkeletonLibrary), typeof(HostPreferences)],
            game.Host.Systems.Select(s => s.GetType()));
    }

    [Fact]
    public void GameSystemsRunAtTheirRanksAmongTheEngines()
    {
        using var game = HeadlessGame.Start();
        var log = new List<string>();
        // Added last-first, and the UI before any sprite: the ranks alone decide.
        game.Host.AddSystem(new Recorder("game", log));
        game.Host.AddSystem(new Recorder("over world", log), FrameOrder.World + 1);
        game.Host.AddSystem(new Recorder("first", log), FrameOrder.Physics - 1);
        // The bar and the sprite put something into the UI's and the world's drawing. Without them
        // the recorders could not tell from the draw list whose turn had passed.
        UiCanvas.Create("Hud").Root.AddImage("Bar", Anchor.TopLeft, size: new Vector2(50f, 10f), color: Color.Blue);
        _ = new GameObject("Camera").AddComponent<Camera2D>();
        _ = new GameObject("Sprite").AddComponent<SpriteRenderer>();

        game.RunFrames(1);

        // All updates come before any drawing, and both phases keep the same order of ranks.
        Assert.Equal(
        [
            "first update", "over world update", "game update",
            "first draws after nothing",
            "over world draws after the world",
            "game draws after the UI",
        ], log);
    }

    [Fact]
    public void ASystemMadeDuringAPhaseDoesNotRunTheCallerTwice()
    {
        using var game = HeadlessGame.Start();
        var log = new List<string>();
        // The tween system is made inside the game recorder's update and belongs earlier in the
        // order, so it pushes the running system one place back. A plain walk by index would then
        // meet "game" a second time.
        game.Host.AddSystem(new Recorder("game", log, onUpdate: () => GameHost.Require().GetSystem<TweenSystem>()));
        game.Host.AddSystem(new Recorder("last", log), FrameOrder.Game + 1);

        game.RunFrames(2);

        // Recorders log their drawing as well, so only the update lines are compared: two systems
        // over two frames.
        Assert.Equal(["game update", "last update", "game update", "last update"], log.Where(l => l.EndsWith("update", StringComparison.Ordinal)));
        Assert.Contains(game.Host.Systems, s => s is TweenSystem);
    }

    [Fact]
    public void ASystemAskedForIsTheFirstInRunOrderAlsoAfterAnEarlierOneJoins()
    {
        using var game = HeadlessGame.Start();
        var log = new List<string>();
        var late = new Recorder("late", log);
        game.Host.AddSystem(late, FrameOrder.Game + 1);
        Assert.Same(late, game.Host.FindSystem<Recorder>());

        var early = new Recorder("early", log);
        // Added second but ranked first, this one must replace the answer that the earlier lookup
        // gave.
        game.Host.AddSystem(early, FrameOrder.Game - 1);

        Assert.Same(early, game.Host.FindSystem<Recorder>());
    }

    private sealed class Recorder(string name, List<string> log, Action? onUpdate = null) : IFrameSystem
    {
        public void Update()
        {
            log.Add(name + " update");
            onUpdate?.Invoke();
        }

        public void Render(DrawList drawList)
        {
            var commands = drawList.Commands.ToArray();
            // Overlay commands are looked for first, because once the UI has drawn, the list may
            // hold the world's commands too.
            var after = commands.Any(c => c.Kind == DrawKind.Overlay) ? "the UI" : commands.Length > 0 ? "the world" : "nothing";
            log.Add($"{name} draws after {after}");
        }
    }
}
