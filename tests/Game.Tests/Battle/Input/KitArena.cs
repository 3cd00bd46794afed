using Engine.Scenes;
using Engine.Ui;
using Game.Battle.Combat;
using Game.Battle.InputButtons;
using Game.Ui.Hud.Controls;

namespace Game.Tests.Battle.Input;

/// <summary>The arena with the on-screen kit on a screen canvas and a sword hero that stands still.</summary>
public sealed class KitArena : IDisposable
{
    public KitArena()
    {
        Arena = new ArenaGame();
        var go = new GameObject("KitCanvas");
        var canvas = go.AddComponent<UiCanvas>();
        Controls = ControlKitBuilder.Build(canvas.Root, go.Transform);
        Hero = Arena.Hero(x: 0f);
        // The hero's own frame step would take the reads first; the tests read them instead.
        Hero.isControl = false;
        Arena.Game.RunFrames(1);
    }

    public ArenaGame Arena { get; }

    public InputGameController Controls { get; }

    public PlayerController Hero { get; }

    public Engine.Input.InputState Input => Arena.Game.Host.InputState;

    public static UiNode Node(string name) => UiSystem.Require().Find(ControlKitBuilder.RootName + "/" + name)
        ?? throw new InvalidOperationException("no kit node " + name);

    public void Dispose() => Arena.Dispose();
}
