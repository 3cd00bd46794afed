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
        private string Label => Name;
        protected override void Awake() => Calls.Add(Label + ".Awake");
        protected override void OnEnable() => Calls.Add(Label + ".OnEnable");
        protected override void Start() => Calls.Add(Label + ".Start");
        protected override void Update() => Calls.Add(Label + ".Update");
        protected override void LateUpdate() => Calls.Add(Label + ".LateUpdate");
        protected override void OnDisable() => Calls.Add(Label + ".OnDisable");
        protected override void OnDestroy() => Calls.Add(Label + ".OnDestroy");
    }

    [Fact]
    public void CallbacksRunInOrder()
    {
        Recorder.Calls.Clear();
        using var game = HeadlessGame.Start();
        var go = new GameObject("a");
        go.AddComponent<Recorder>();
        game.RunFrames(1);
        ObjectLifetime.Destroy(go);
        game.RunFrames(1);
        Assert.Equal(
            ["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"],
            Recorder.Calls);
        Assert.True(go == null);
    }
}
