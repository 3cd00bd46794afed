using Game.App;

namespace Game.Services;

/// <summary>The store until a real one is wired in: it is ready as soon as it starts and sells nothing.</summary>
public sealed class IAPManager
{
    public static IAPManager Instance => GameManager.Current.Part<IAPManager>();

    public bool IsInitialized { get; private set; }

    public void Init() => IsInitialized = true;
}
