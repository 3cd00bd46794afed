using Game.App;

namespace Game.Services;

/// <summary>The ads facade the screens call; it records each start with the place that asked.</summary>
public sealed class AdsManager
{
    private readonly List<string> _locations = [];

    public static AdsManager Instance => GameManager.Current.Part<AdsManager>();

    public IReadOnlyList<string> InitLocations => _locations;

    public void Init(string location) => _locations.Add(location);
}
