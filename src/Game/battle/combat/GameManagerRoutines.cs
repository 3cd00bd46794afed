namespace Game.Battle.Combat;

/// <summary>The game manager's persistent routine host: it survives scene loads and stops its routines at each.</summary>
public sealed class GameManagerRoutines : Behaviour
{
    public const string ObjectName = "GameManager";

    public static GameManagerRoutines Create()
    {
        var go = new GameObject(ObjectName);
        ObjectLifetime.DontDestroyOnLoad(go);
        return go.AddComponent<GameManagerRoutines>();
    }

    protected override void Awake() => SceneLoader.SceneUnloaded += OnSceneUnloaded;

    protected override void OnDestroy() => SceneLoader.SceneUnloaded -= OnSceneUnloaded;

    private void OnSceneUnloaded(Scene scene) => StopAllRoutines();
}
