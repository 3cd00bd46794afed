/*
 * Builds the game that the developer tests share: resources first, then the build settings, then a
 * profile with a selected hero. The order matters, because the manager is taken and the profile
 * loaded only after the resources are registered.
 */
using System.Text;
using Engine.Resources;
using Game.App;
using Game.Developer;
using Game.Foundation;
using Game.Services;
using TestSupport;

namespace Game.Tests.Developer;

/// <summary>A headless game with the developer tools registered and a loaded profile; a test build unless told otherwise.</summary>
public sealed class DeveloperGame : IDisposable
{
    public DeveloperGame(bool testBuild = true)
    {
        Game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        DeveloperTools.RegisterAll(Game.Host.Resources);
        if (testBuild)
        {
            // Registered after the game's own resources, so that this path serves settings marked
            // as a test build.
            Game.Host.Resources.Register(BuildSettings.Path,
                () => new TextAsset(BuildSettings.Path, Encoding.UTF8.GetBytes("""{"traceCode":"","bundleAddress":"","isTest":true}""")));
        }
        Manager = GameManager.Current;
        Manager.LoadPlayerCreated();
        if (Manager.dataPlayerCreated!.IndexOfHero(0) < 0)
        {
            Manager.Slots.CreateHero(0, "Tester");
        }
        // The index is looked up again because hero 0 may have been created just above.
        Manager.Slots.SelectPlayerStartGame(Manager.dataPlayerCreated.IndexOfHero(0));
        UtilityGame.IS_TEST = testBuild;
    }

    public HeadlessGame Game { get; }

    public GameManager Manager { get; }

    public void Dispose() => Game.Dispose();
}
