namespace Game.App;

/// <summary>One step of the start-up: a name to tell it by and what it starts.</summary>
public sealed record StartUpStep(string Name, Action<SceneLoadData> Run);
