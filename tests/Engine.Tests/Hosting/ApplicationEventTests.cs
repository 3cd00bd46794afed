/*
 * Checks that focus changes and quitting on the platform reach a behaviour as callbacks, in order.
 * Listener writes down what it hears while the test flips the platform's flags between frames.
 */
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Hosting;

[Collection(SceneCollection.Name)]
public sealed class ApplicationEventTests
{
    private sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = [];
        protected override void OnApplicationFocus(bool hasFocus) => Heard.Add("focus " + hasFocus);
        protected override void OnApplicationPause(bool paused) => Heard.Add("pause " + paused);
        protected override void OnApplicationQuit() => Heard.Add("quit");
    }

    [Fact]
    public void FocusChangesReachBehavioursOnceEachAndQuitEndsTheRun()
    {
        var game = HeadlessGame.Start();
        var listener = new GameObject("l").AddComponent<Listener>();
        game.RunFrames(1);
        game.Platform.HasFocus = false;
        // Three frames without focus must still give one focus and one pause call.
        game.RunFrames(3);
        game.Platform.HasFocus = true;
        game.RunFrames(1);
        game.Platform.QuitRequested = true;
        // The quit request is already set, so Run returns, and the quit call is checked before
        // Dispose.
        game.Host.Run();
        Assert.Equal(["focus False", "pause True", "focus True", "pause False", "quit"], listener.Heard);
        game.Dispose();
    }
}
