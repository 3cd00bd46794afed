/*
 * Covers loading and unloading scenes: single, additive and asynchronous loads, unknown names,
 * objects that survive a load, and parts tied to one scene. A test registers a builder under a
 * name, requests a load and then runs frames, because the load is carried out at the end of a
 * frame and not in the call. Probe counts its destruction. Loader follows an asynchronous load
 * from a routine, so its object must outlive the scene it starts in.
 */
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Scenes;

[Collection(SceneCollection.Name)]
public sealed class SceneLoadingTests
{
    private sealed class Probe : Behaviour
    {
        public int Destroyed;
        protected override void OnDestroy() => Destroyed++;
    }

    private sealed class Loader : Behaviour
    {
        public readonly List<float> Progress = [];
        public bool Done;

        /// <summary>
        /// Notes the progress once per frame until the load is done. Done is set after the loop, so
        /// it shows that the routine itself reached its end, not just that the load finished. The
        /// name must be registered: for an unknown scene LoadSceneAsync returns null and the loop
        /// would throw.
        /// </summary>
        public System.Collections.IEnumerator LoadAsync(string name)
        {
            var operation = SceneLoader.LoadSceneAsync(name)!;
            while (!operation.IsDone)
            {
                Progress.Add(operation.Progress);
                yield return null;
            }
            Done = true;
        }
    }

    private sealed class Tally
    {
        public int Count;
    }

    // A scene's part is one object for the scene's life; the same scene loaded again asks afresh.
    [Fact]
    public void AScenesPartIsMadeOnceAndGoesWithTheScene()
    {
        var made = 0;
        // Both scene builders raise the same counter, so it tells how many parts were really made.
        // The first part starts at 1 and the added 10 makes 11.
        using var game = HeadlessGame.StartScene("First", s => s.GetOrAddPart(() => new Tally { Count = ++made }).Count += 10);
        SceneLoader.Register("Again", s => s.GetOrAddPart(() => new Tally { Count = ++made }).Count += 10);
        var first = SceneLoader.ActiveScene;
        // The scene already has a Tally, so the factory given here goes unused and the same object
        // comes back.
        Assert.Same(first.FindPart<Tally>(), first.GetOrAddPart(() => new Tally()));
        Assert.Equal(11, first.FindPart<Tally>()!.Count);

        SceneLoader.LoadScene("Again");
        game.RunFrames(1);

        var again = SceneLoader.ActiveScene;
        Assert.NotSame(first, again);
        // The new scene made a second part, so its count is 2 + 10 = 12. A part carried over from
        // the first scene would read 11 + 10 = 21 and leave the counter at 1.
        Assert.Equal((2, 12), (made, again.FindPart<Tally>()!.Count));
        Assert.Null(again.FindPart<Probe>());
    }

    [Fact]
    public void ASingleLoadDestroysSceneObjectsAndKeepsPersistentOnes()
    {
        using var game = HeadlessGame.StartScene("First", s =>
        {
            new GameObject("Local").AddComponent<Probe>();
            var keeper = new GameObject("Keeper");
            keeper.AddComponent<Probe>();
            // Just the parent is marked as persistent below; this child shows that its children
            // are carried along.
            _ = new GameObject("KeeperChild", keeper.Transform);
            ObjectLifetime.DontDestroyOnLoad(keeper);
        });
        SceneLoader.Register("Second", s => _ = new GameObject("Fresh"));
        var local = GameObject.Find("Local")!;
        var keeper = GameObject.Find("Keeper")!;
        var loaded = new List<string>();
        // Subscribed after the first scene has loaded, so the list is expected to hold Second
        // alone.
        SceneLoader.SceneLoaded += (scene, _) => loaded.Add(scene.Name);

        SceneLoader.LoadScene("Second");
        Assert.True(local != null); // loads happen at the end of the frame
        game.RunFrames(1);

        Assert.True(local == null);
        Assert.True(keeper != null);
        Assert.NotNull(GameObject.Find("KeeperChild"));
        Assert.NotNull(GameObject.Find("Fresh"));
        Assert.Equal("Second", SceneLoader.ActiveScene.Name);
        Assert.Equal(["Second"], loaded);
        Assert.Equal(0, keeper.GetComponent<Probe>()!.Destroyed);
    }

    [Fact]
    public void AnAdditiveLoadKeepsTheActiveSceneAndItsObjects()
    {
        using var game = HeadlessGame.StartScene("Base", s => _ = new GameObject("BaseThing"));
        SceneLoader.Register("Overlay", s => _ = new GameObject("OverlayThing"));
        SceneLoader.LoadScene("Overlay", LoadSceneMode.Additive);
        game.RunFrames(1);
        Assert.Equal("Base", SceneLoader.ActiveScene.Name);
        Assert.NotNull(GameObject.Find("BaseThing"));
        var overlay = GameObject.Find("OverlayThing")!;
        Assert.Equal("Overlay", overlay.Scene.Name);
        // Unloading takes effect at once, unlike loading: no frame runs before the object compares
        // equal to null.
        Assert.True(SceneLoader.UnloadScene(overlay.Scene));
        Assert.True(overlay == null);
    }

    [Fact]
    public void AnAsyncLoadReportsRisingProgressThenCompletes()
    {
        using var game = HeadlessGame.StartScene("Start", s => new GameObject("L").AddComponent<Loader>());
        SceneLoader.Register("Next", s => _ = new GameObject("NextThing"));
        var loader = GameObject.Find("L")!.GetComponent<Loader>()!;
        // The single load destroys the objects of the old scene, and the routine that watches it
        // runs on one of them.
        ObjectLifetime.DontDestroyOnLoad(loader.GameObject);
        loader.StartRoutine(loader.LoadAsync("Next"));
        game.RunUntil(() => loader.Done, maxFrames: 30, "the async load");
        Assert.NotNull(GameObject.Find("NextThing"));
        Assert.True(loader.Progress.Count >= 2);
        // Equal to its own sorted copy, so the progress never falls; repeated values are allowed.
        Assert.Equal(loader.Progress.OrderBy(p => p), loader.Progress);
        // Values are noted just while the load is unfinished, so 1 must not turn up. 0.9 is where
        // a load waits for its activation.
        Assert.All(loader.Progress, p => Assert.InRange(p, 0f, 0.9f));
    }

    [Fact]
    public void AnAsyncLoadWaitsAtNinetyPercentUntilActivationIsAllowed()
    {
        using var game = HeadlessGame.StartScene("Start", _ => { });
        SceneLoader.Register("Held", s => _ = new GameObject("HeldThing"));
        var operation = SceneLoader.LoadSceneAsync("Held")!;
        // Set before any frame runs, since the load could otherwise complete first.
        operation.AllowSceneActivation = false;
        game.RunFrames(10);
        Assert.False(operation.IsDone);
        Assert.Equal(0.9f, operation.Progress);
        operation.AllowSceneActivation = true;
        // One frame is enough once activation is allowed, because the load was already waiting at
        // 0.9.
        game.RunFrames(1);
        Assert.True(operation.IsDone);
        Assert.NotNull(GameObject.Find("HeldThing"));
    }

    [Fact]
    public void AnUnknownSceneIsLoggedAndNothingChanges()
    {
        using var game = HeadlessGame.StartScene("Here", s => _ = new GameObject("Stays"));
        SceneLoader.LoadScene("Nowhere");
        // Each of the two calls logs one error, which makes the two counted below. This one also
        // returns null in place of an operation.
        Assert.Null(SceneLoader.LoadSceneAsync("Nowhere"));
        game.RunFrames(1);
        Assert.Equal(2, game.Errors.Count);
        Assert.Contains("Nowhere", game.Errors[0].Message, StringComparison.Ordinal);
        game.Errors.Clear();
        Assert.NotNull(GameObject.Find("Stays"));
        Assert.Equal("Here", SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void FindObjectsOfTypeSearchesEveryLoadedSceneAndThePersistentOne()
    {
        using var game = HeadlessGame.StartScene("One", s => new GameObject("a").AddComponent<Probe>());
        SceneLoader.Register("Two", s => new GameObject("b").AddComponent<Probe>());
        SceneLoader.LoadScene("Two", LoadSceneMode.Additive);
        game.RunFrames(1);
        var keeper = new GameObject("c");
        keeper.AddComponent<Probe>();
        // Takes c to the persistent scene, so the three probes lie in three different scenes and
        // the search has to visit each of them.
        ObjectLifetime.DontDestroyOnLoad(keeper);
        Assert.Equal(3, ObjectLifetime.FindObjectsOfType<Probe>().Length);
        Assert.NotNull(ObjectLifetime.FindObjectOfType<Probe>());
    }

    [Fact]
    public void ARoutineCanWaitForAnAsyncLoad()
    {
        using var game = HeadlessGame.StartScene("Start", _ => { });
        SceneLoader.Register("Target", s => _ = new GameObject("TargetThing"));
        var waiter = new GameObject("w").AddComponent<Loader>();
        // The load is a single one, so the waiting object must be persistent to outlive the scene
        // it was made in.
        ObjectLifetime.DontDestroyOnLoad(waiter.GameObject);
        var done = false;
        waiter.StartRoutine(Wait());
        game.RunUntil(() => done, maxFrames: 30, "the yielded load");
        Assert.NotNull(GameObject.Find("TargetThing"));

        System.Collections.IEnumerator Wait()
        {
            // Yielding the operation itself suspends the routine until the load completes, so done
            // turning true proves that the routine was resumed afterwards.
            yield return SceneLoader.LoadSceneAsync("Target");
            done = true;
        }
    }
}
