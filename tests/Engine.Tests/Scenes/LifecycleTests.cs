/*
 * Fixes the order and timing of behaviour callbacks: creation, the update passes of a frame,
 * activation and destruction, including changes made while an update pass is running. Recorder
 * writes its callbacks into one static list as name and callback, so a test can compare the whole
 * sequence across objects, and its static hook lets a test act from inside Update. Both statics
 * outlive a test, so the constructor resets them before each one.
 */
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Scenes;

[Collection(SceneCollection.Name)]
public sealed class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public static readonly List<string> Calls = [];
        /// <summary>
        /// Runs after the Update entry has been recorded, so whatever it causes appears later in
        /// the list.
        /// </summary>
        public static Action<Recorder>? OnUpdate;
        protected override void Awake() => Calls.Add(Name + ".Awake");
        protected override void OnEnable() => Calls.Add(Name + ".OnEnable");
        protected override void Start() => Calls.Add(Name + ".Start");
        protected override void Update()
        {
            Calls.Add(Name + ".Update");
            OnUpdate?.Invoke(this);
        }
        protected override void LateUpdate() => Calls.Add(Name + ".LateUpdate");
        protected override void OnDisable() => Calls.Add(Name + ".OnDisable");
        protected override void OnDestroy() => Calls.Add(Name + ".OnDestroy");
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this runs before every one. A
    /// leftover hook would otherwise fire during the next test's updates.
    /// </summary>
    public LifecycleTests()
    {
        Recorder.Calls.Clear();
        Recorder.OnUpdate = null;
    }

    [Fact]
    public void CallbacksRunInOrderAndDestroyWaitsForTheEndOfTheFrame()
    {
        using var game = HeadlessGame.Start();
        var go = new GameObject("a");
        go.AddComponent<Recorder>();
        game.RunFrames(1);
        // Called between frames, yet the object still gets a full Update and LateUpdate in the
        // next frame before OnDisable and OnDestroy.
        ObjectLifetime.Destroy(go);
        Assert.True(go != null); // still there until the frame ends
        game.RunFrames(1);
        Assert.Equal(
            ["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"],
            Recorder.Calls);
        // The variable still holds its reference; a destroyed object compares equal to null and
        // converts to false all the same.
        Assert.True(go == null);
        Assert.False(go);
    }

    [Fact]
    public void AnObjectMadeDuringUpdateStartsOnTheNextFrameNotInTheMiddleOfThisOne()
    {
        using var game = HeadlessGame.Start();
        new GameObject("maker").AddComponent<Recorder>();
        game.RunFrames(1);
        Recorder.OnUpdate = r =>
        {
            // The Find check limits the hook to one creation, since maker updates again in the
            // second frame.
            if (r.Name == "maker" && GameObject.Find("late") is null)
            {
                new GameObject("late").AddComponent<Recorder>();
            }
        };
        Recorder.Calls.Clear();
        game.RunFrames(2);
        // Awake and OnEnable run inside AddComponent, in the middle of maker's update. Start waits
        // for the next frame, where it comes even before maker's Update.
        Assert.Equal(
            ["maker.Update", "late.Awake", "late.OnEnable", "maker.LateUpdate",
             "late.Start", "maker.Update", "late.Update", "maker.LateUpdate", "late.LateUpdate"],
            Recorder.Calls);
    }

    [Fact]
    public void DestroyingOthersDuringUpdateSkipsNobodyAndCallsNobodyTwice()
    {
        using var game = HeadlessGame.Start();
        var objects = Enumerable.Range(0, 5).Select(i => new GameObject("o" + i)).ToArray();
        foreach (var go in objects)
        {
            go.AddComponent<Recorder>();
        }
        game.RunFrames(1);
        Recorder.OnUpdate = r =>
        {
            // o1 destroys one object that has already updated in this frame and one whose turn is
            // still to come. o3 must still get that update, and the second frame then runs o1, o2
            // and o4. The hook fires again there, on objects that are already destroyed.
            if (r.Name == "o1")
            {
                ObjectLifetime.Destroy(objects[0]);
                ObjectLifetime.Destroy(objects[3]);
            }
        };
        Recorder.Calls.Clear();
        game.RunFrames(2);
        var updates = Recorder.Calls.Where(c => c.EndsWith(".Update", StringComparison.Ordinal)).ToList();
        Assert.Equal(["o0.Update", "o1.Update", "o2.Update", "o3.Update", "o4.Update", "o1.Update", "o2.Update", "o4.Update"], updates);
        Assert.True(objects[0] == null && objects[3] == null);
    }

    [Fact]
    public void DeactivatingAParentDisablesChildrenAndReactivatingEnablesThemWithoutASecondAwakeOrStart()
    {
        using var game = HeadlessGame.Start();
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        child.AddComponent<Recorder>();
        game.RunFrames(1);
        parent.SetActive(false);
        // The child's own flag stays true and just its effective state follows the parent, which
        // is why reactivating the parent is enough to bring it back.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        // This frame must add nothing to the list: there is no Update between OnDisable and the
        // second OnEnable.
        game.RunFrames(1);
        parent.SetActive(true);
        game.RunFrames(1);
        Assert.Equal(
            ["c.Awake", "c.OnEnable", "c.Start", "c.Update", "c.LateUpdate", "c.OnDisable", "c.OnEnable", "c.Update", "c.LateUpdate"],
            Recorder.Calls);
    }

    [Fact]
    public void AnObjectBuiltInactiveAwakesOnlyWhenFirstActivated()
    {
        using var game = HeadlessGame.Start();
        var go = new GameObject("i");
        // Has to come before AddComponent, which would otherwise run Awake and OnEnable at once.
        go.SetActive(false);
        go.AddComponent<Recorder>();
        game.RunFrames(1);
        Assert.Empty(Recorder.Calls);
        go.SetActive(true);
        // Start is missing here because no frame has run since the activation.
        Assert.Equal(["i.Awake", "i.OnEnable"], Recorder.Calls);
    }

    [Fact]
    public void AThrowingUpdateIsLoggedWithItsPathAndTheOthersStillRun()
    {
        using var game = HeadlessGame.Start();
        var root = new GameObject("root");
        new GameObject("bad", root.Transform).AddComponent<Thrower>();
        // Made after the thrower, so its update is due after the exception and shows that the pass
        // went on.
        new GameObject("good").AddComponent<Recorder>();
        game.RunFrames(1);
        Assert.Contains("good.Update", Recorder.Calls);
        var error = Assert.Single(game.Errors);
        Assert.Contains("root/bad", error.Message, StringComparison.Ordinal);
        game.Errors.Clear();
    }

    [Fact]
    public void DestroyingAComponentKeepsTheObject()
    {
        using var game = HeadlessGame.Start();
        var go = new GameObject("k");
        var recorder = go.AddComponent<Recorder>();
        game.RunFrames(1);
        ObjectLifetime.Destroy(recorder);
        game.RunFrames(1);
        Assert.True(recorder == null);
        Assert.True(go != null);
        Assert.Null(go.GetComponent<Recorder>());
    }

    [Fact]
    public void DelayedDestroyHappensAfterItsGameTime()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.1f);
        var go = new GameObject("d");
        ObjectLifetime.Destroy(go, 0.5f);
        // Four frames of 0.1 s reach 0.4 s, short of the 0.5 s delay. The fifth reaches it, and
        // the object is gone when that frame ends.
        game.RunFrames(4);
        Assert.True(go != null);
        game.RunFrames(1);
        Assert.True(go == null);
    }
}
