using Engine.Hosting;

namespace Game.Services.Platform;

/// <summary>
/// The stored-instance pattern of the platform facades: the stored instance, else a live one in the scene, else a
/// new object of the facade's name carrying its implementation, kept across scene loads. Once the game is closing
/// no object is made any more: the stored one, or nothing.
/// </summary>
public abstract class PlatformSingleton<T> : Behaviour where T : PlatformSingleton<T>
{
    private static T? _instance;

    protected static T? Find<TService>(string objectName) where TService : T, new()
    {
        if (!EngineObject.IsEmpty(_instance))
        {
            return _instance;
        }
        if (GameHost.Current is not { IsShuttingDown: false })
        {
            return null;
        }
        _instance = ObjectLifetime.FindObjectOfType<T>();
        if (EngineObject.IsEmpty(_instance))
        {
            var made = new GameObject(objectName);
            _instance = made.AddComponent<TService>();
            ObjectLifetime.DontDestroyOnLoad(made);
        }
        return _instance;
    }
}
