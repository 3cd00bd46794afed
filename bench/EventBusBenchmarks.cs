/*
 * Measures EventDispatcher.PostEvent with ten listeners registered for the same event, each a
 * component on its own GameObject. The game started in Setup stays alive for the whole run, since
 * the bus and its listeners belong to its scene.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.Foundation;
using TestSupport;

namespace Bench;

/// <summary>One post to ten listeners on the scene's bus, with and without a payload.</summary>
[MemoryDiagnoser]
public class EventBusBenchmarks
{
    /// <summary>
    /// Boxed once here, so the payload benchmark does not count a boxing allocation per post.
    /// </summary>
    private readonly object _payload = 250;
    private HeadlessGame _game = null!;
    private EventDispatcher _bus = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        _bus = EventDispatcher.Instance;
        for (var i = 0; i < 10; i++)
        {
            var listener = new GameObject("Listener" + i).AddComponent<CountingListener>();
            _bus.RegisterListener(EventID.ChangeGold, listener.OnChange);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void PostToTenListeners()
    {
        // Through the accessor, as game code posts.
        _bus = EventDispatcher.Instance;
        _bus.PostEvent(EventID.ChangeGold, null, null);
    }

    [Benchmark]
    public void PostToTenListenersWithPayload() => EventDispatcher.Instance.PostEvent(EventID.ChangeGold, null, _payload);

    public sealed class CountingListener : Behaviour
    {
        public int Count { get; private set; }

        /// <summary>
        /// Does next to nothing, which leaves the cost of delivery to dominate the figures.
        /// </summary>
        public void OnChange(Component? sender, object? param) => Count++;
    }
}
