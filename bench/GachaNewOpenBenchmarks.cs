using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Ui.Events;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Bench;

/// <summary>
/// The lucky gacha's first showing in the newer event panel over the shipped rows: its ring, chests and buttons built
/// and filled, as the panel does the first time the kind is picked.
/// </summary>
[MemoryDiagnoser]
public class GachaNewOpenBenchmarks
{
    private HeadlessGame _game = null!;
    private LimitedEventContentResource _resource = null!;
    private UiNode _container = null!;
    private Transform _panel = null!;
    private GameObject? _owner;
    private LimitedEventContent? _made;

    [GlobalSetup]
    public void Setup()
    {
        _game = EventTabBench.Start(static _ => { }, LimitedEventType.EventGachaNew);
        var panel = QKPanel.Get<QKPLimitedEvent>();
        panel.OpenTab(LimitedEventType.EventGachaNew, isKeepParent: true);
        _game.RunFrames(30);
        _panel = panel.Transform;
        _container = panel.panelEvent[LimitedEventType.EventGachaNew].Root.Parent!;
        _resource = LimitedEventContentResource.Find(LimitedEventType.EventGachaNew)!;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [IterationSetup(Target = nameof(OpenContent))]
    public void NewOwner() => _owner = new GameObject("BenchGachaNew", _panel);

    // Each opening is taken away again so the next one builds from nothing.
    [IterationCleanup(Target = nameof(OpenContent))]
    public void TakeAway()
    {
        _made?.Root.RemoveFromParent();
        ObjectLifetime.Destroy(_owner);
        _game.RunFrames(1);
    }

    [Benchmark]
    public LimitedEventContent OpenContent()
    {
        _made = _resource.Create(_container, _owner!.Transform, GameManager.Current);
        _made.Content.LoadItem();
        return _made;
    }
}
