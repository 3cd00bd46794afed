namespace Game.App;

/// <summary>
/// One step of the start-up: a name to tell it by and what it starts. A step the game cannot be played
/// without names the text that tells the player what could not start; the start ends there if it fails.
/// Any other step that fails is left behind and the start goes on.
/// </summary>
public sealed record StartUpStep(string Name, Action<SceneLoadData> Run, string? FailureKey = null)
{
    public bool IsNeeded => FailureKey is not null;
}
