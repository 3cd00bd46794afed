using Engine.Scenes;
using TestSupport;

namespace Game.Tests.Foundation;

/// <summary>A game standing in the empty scene "A", with the empty scene "B" registered to change to.</summary>
internal static class EmptyScenes
{
    public static HeadlessGame Start()
    {
        var game = HeadlessGame.Start();
        SceneManager.Register("A", _ => { });
        SceneManager.Register("B", _ => { });
        SceneManager.LoadScene("A");
        game.RunFrames(1);
        return game;
    }
}
