using Engine.Hosting;
using Engine.Scenes;

namespace TestSupport;

/// <summary>
/// One thing a player does on screen: due once <paramref name="Due"/> holds, done when the screen has stayed so for
/// <paramref name="SettleFrames"/> frames.
/// </summary>
public sealed record ScreenStep(Func<bool> Due, Action Run, int SettleFrames = 20);

/// <summary>Plays a window test's steps in turn, each once it is due and the screen has settled, as a player would.</summary>
public sealed class StepDriver : Behaviour
{
    private int _ready;
    private int _done;

    public GameHost Host { get; set; } = null!;

    public List<ScreenStep> Steps { get; } = [];

    /// <summary>How far the steps went, for a failure's message.</summary>
    public string Reached { get; private set; } = "no step ran";

    protected override void Update()
    {
        if (Steps.Count == 0 || !Steps[0].Due())
        {
            _ready = 0;
            return;
        }
        if (++_ready < Steps[0].SettleFrames)
        {
            return;
        }
        _ready = 0;
        var step = Steps[0];
        Steps.RemoveAt(0);
        Reached = $"step {++_done} ran, {Steps.Count} left, on {SceneLoader.ActiveScene.Name}";
        step.Run();
    }
}
