/*
 * Checks the two singleton bases through small probe classes. SingletonMonoDontDestroy builds its
 * object from a prefab registered under "Managers/" plus the type name and keeps it across scene
 * loads. SingletonMono makes its object on demand and starts over after a scene change. Reading
 * Instance may create an object, while IsNull only asks. Destruction and scene loads are followed
 * by RunFrames(1) so that they have taken effect before the assertions.
 */
using Engine.Scenes;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Foundation;

public sealed class PersistentProbe : SingletonMonoDontDestroy<PersistentProbe>
{
    /// <summary>
    /// Counts creations, so a second Awake on the same copy would show.
    /// </summary>
    public int Awakes;

    /// <summary>
    /// Replaces the base Awake without calling it, so the class name has to be set here.
    /// </summary>
    protected override void Awake()
    {
        className = nameof(PersistentProbe);
        Awakes++;
        // Reading the accessor from inside the copy's own creation must find this copy, not build another.
        SeenFromAwake = Instance;
    }

    public PersistentProbe? SeenFromAwake { get; private set; }
}

public sealed class SceneProbe : SingletonMono<SceneProbe>
{
}

/// <summary>Runs <see cref="Read"/> when its object is destroyed: at a scene unload or when the host shuts down.</summary>
public sealed class ShutdownReader : Behaviour
{
    public Action? Read;

    protected override void OnDestroy() => Read?.Invoke();
}

[Collection(SceneCollection.Name)]
public sealed class SingletonTests
{
    /// <summary>
    /// Runs one frame after the request, so the new scene is in place when the caller goes on.
    /// </summary>
    private static void Load(HeadlessGame game, string scene)
    {
        SceneLoader.LoadScene(scene);
        game.RunFrames(1);
    }

    [Fact]
    public void PersistentManagerIsBuiltFromItsTemplateOnceAndSurvivesSceneLoads()
    {
        using var game = EmptyScenes.Start();
        game.Host.Resources.RegisterPrefab("Managers/PersistentProbe", go => go.AddComponent<PersistentProbe>());

        var first = PersistentProbe.Instance;

        Assert.NotNull(first);
        Assert.Equal("(singleton) PersistentProbe", first.GameObject.Name);
        Assert.Same(first, first.SeenFromAwake);
        Assert.Equal(1, first.Awakes);
        Assert.Equal("PersistentProbe", first.GetClassName());
        Load(game, "B");
        // Engine objects convert to bool, and a destroyed one gives false although the C#
        // reference is not null. Assert.NotNull could not tell the difference.
        Assert.True(first);
        Assert.Same(first, PersistentProbe.Instance);
        Assert.Single(ObjectLifetime.FindObjectsOfType<PersistentProbe>());
    }

    [Fact]
    public void APersistentManagerDestroyedDuringTheRunIsBuiltAgain()
    {
        using var game = EmptyScenes.Start();
        game.Host.Resources.RegisterPrefab("Managers/PersistentProbe", go => go.AddComponent<PersistentProbe>());
        var manager = PersistentProbe.Instance!;

        // The object goes away only as the frame runs, so Instance is read again after it.
        ObjectLifetime.Destroy(manager.GameObject);
        game.RunFrames(1);
        var again = PersistentProbe.Instance;

        Assert.NotNull(again);
        Assert.NotSame(manager, again);
        Assert.Single(ObjectLifetime.FindObjectsOfType<PersistentProbe>());
    }

    [Fact]
    public void WhileTheHostShutsDownAPersistentManagerIsNeitherFoundNorBuilt()
    {
        var builds = 0;
        var seen = new List<PersistentProbe?>();
        // The block form matters: the host shuts down at the closing brace and the reader's
        // OnDestroy runs there, so the results can be checked only afterwards.
        using (var game = EmptyScenes.Start())
        {
            game.Host.Resources.RegisterPrefab("Managers/PersistentProbe", go =>
            {
                builds++;
                go.AddComponent<PersistentProbe>();
            });
            new GameObject("Reader").AddComponent<ShutdownReader>().Read = () => seen.Add(PersistentProbe.Instance);
            // Builds the manager once before shutdown, so the count of 1 at the end means that the
            // read during shutdown built nothing more.
            Assert.NotNull(PersistentProbe.Instance);
        }

        Assert.Equal([null], seen);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void PersistentManagerPlacedInASceneIsUsedButNotKeptAcrossLoads()
    {
        using var game = EmptyScenes.Start();
        // No template is registered, so the accessor can only have found this object. It was not
        // built by the accessor, so it goes away with its scene.
        var placed = new GameObject("Placed").AddComponent<PersistentProbe>();

        Assert.Same(placed, PersistentProbe.Instance);
        Load(game, "B");
        Assert.False(placed);
    }

    [Fact]
    public void PersistentManagerWithoutTemplateYieldsNothing()
    {
        using var game = EmptyScenes.Start();
        Assert.Null(PersistentProbe.Instance);
        // A failed build must not leave an empty object behind under the singleton's name.
        Assert.Null(GameObject.Find("(singleton) PersistentProbe"));
    }

    [Fact]
    public void EachHostBuildsItsOwnManagers()
    {
        PersistentProbe first;
        using (var game = EmptyScenes.Start())
        {
            game.Host.Resources.RegisterPrefab("Managers/PersistentProbe", go => go.AddComponent<PersistentProbe>());
            first = PersistentProbe.Instance!;
        }
        // The first host is already disposed here, so a reference held over in static state would
        // show up as the same object.
        using var again = EmptyScenes.Start();
        again.Host.Resources.RegisterPrefab("Managers/PersistentProbe", go => go.AddComponent<PersistentProbe>());
        var second = PersistentProbe.Instance;
        Assert.NotNull(second);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void SceneSingletonIsMadeOnDemandAndStartsOverAfterASceneChange()
    {
        using var game = EmptyScenes.Start();
        Assert.True(SceneProbe.IsNull);

        var first = SceneProbe.Instance;

        Assert.Equal("SceneProbe", first.GameObject.Name);
        Assert.False(SceneProbe.IsNull);
        Assert.Same(first, SceneProbe.Instance);
        Load(game, "B");
        Assert.True(SceneProbe.IsNull);
        var second = SceneProbe.Instance;
        Assert.NotSame(first, second);
        Assert.True(second);
    }

    [Fact]
    public void ASceneSingletonLeftInAnUnloadedSceneIsRemovedByTheNextReadNotByIsNull()
    {
        using var game = EmptyScenes.Start();
        SceneProbe? stray = null;
        // The reader runs while its scene is unloading, so the probe it asks for is created in a
        // scene that is going away and outlives it.
        new GameObject("Reader").AddComponent<ShutdownReader>().Read = () => stray = SceneProbe.Instance;

        Load(game, "B");

        Assert.True(SceneProbe.IsNull);
        game.RunFrames(1);
        Assert.True(stray); // asking whether there is one destroys nothing
        // This read finds that the stray belongs to an unloaded scene, removes it and makes a new
        // one in the loaded scene. The frame after it lets the removal happen.
        var fresh = SceneProbe.Instance;
        game.RunFrames(1);
        Assert.True(fresh.GameObject.Scene.IsLoaded);
        Assert.False(stray);
    }

    [Fact]
    public void SecondSceneSingletonRemovesItsOwnObject()
    {
        using var game = EmptyScenes.Start();
        var first = new GameObject("One").AddComponent<SceneProbe>();
        var secondObject = new GameObject("Two");
        // The second probe finds the first already registered and destroys its whole GameObject,
        // not just the component.
        secondObject.AddComponent<SceneProbe>();
        game.RunFrames(1);

        Assert.False(secondObject);
        Assert.True(first);
        Assert.Same(first, SceneProbe.Instance);
    }
}
