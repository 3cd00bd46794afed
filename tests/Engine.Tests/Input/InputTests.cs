/*
 * Checks how input fed to the host between frames reaches a behaviour's Update. The test presses
 * and releases the pointer, holds Space and enters text before any frame has run, while Reader
 * notes what it sees in each Update. Both pointer edges must survive although they cancel out.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Input;

[Collection(SceneCollection.Name)]
public sealed class InputTests
{
    private sealed class Reader : Behaviour
    {
        public readonly List<string> Seen = [];
        protected override void Update()
        {
            if (Engine.Input.Input.PointerDown) Seen.Add("down");
            if (Engine.Input.Input.PointerUp) Seen.Add("up");
            if (Engine.Input.Input.GetKeyDown(Key.Space)) Seen.Add("space");
            if (Engine.Input.Input.TextEntered.Length > 0) Seen.Add("text " + Engine.Input.Input.TextEntered);
        }
    }

    [Fact]
    public void EdgesLastOneFrameAndAQuickTapInsideOneFrameStillCounts()
    {
        using var game = HeadlessGame.Start();
        var reader = new GameObject("r").AddComponent<Reader>();
        var input = game.Host.InputState;
        input.SetPointer(new Vector2(10, 10), true);
        input.SetPointer(new Vector2(10, 10), false);
        input.SetKey(Key.Space, true);
        input.AddText("ab");
        // The second frame would add repeats to the list if an edge or the text outlived the
        // first. Space was not released, so it still reads as held afterwards.
        game.RunFrames(2);
        Assert.Equal(["down", "up", "space", "text ab"], reader.Seen);
        Assert.True(Engine.Input.Input.GetKey(Key.Space));
    }
}
