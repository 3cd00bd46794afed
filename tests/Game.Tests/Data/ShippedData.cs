/*
 * Starts a headless game, enters an empty scene, runs one frame and only then registers the
 * registry and reads its Instance; whoever creates it must dispose it to end the game.
 */
using Engine.Scenes;
using Game.Data;
using TestSupport;

namespace Game.Tests.Data;

/// <summary>A headless game over the repository's own content, with the registry ready.</summary>
internal sealed class ShippedData : IDisposable
{
    public ShippedData()
    {
        Game = HeadlessGame.Start();
        SceneLoader.Register("Shipped", _ => { });
        SceneLoader.LoadScene("Shipped");
        Game.RunFrames(1);
        ObjectDataManager.RegisterTemplate(Game.Host.Resources);
        Registry = ObjectDataManager.Instance!;
    }

    public HeadlessGame Game { get; }

    public ObjectDataManager Registry { get; }

    public void Dispose() => Game.Dispose();
}
