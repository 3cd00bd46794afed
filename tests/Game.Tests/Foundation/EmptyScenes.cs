using Engine.Scenes;
using TestSupport;

namespace Game.Tests.Foundation;

/// <summary>A game standing in the empty scene "A", with the empty scene "B" registered to change to.</summary>
internal static class EmptyScenes
{
    public static HeadlessGame Start()
    {
        var game = HeadlessGame.Start();
        SceneLoader.Register("A", _ => { });
        SceneLoader.Register("B", _ => { });
        SceneLoader.LoadScene("A");
        game.RunFrames(1);
        return game;
    }
}
