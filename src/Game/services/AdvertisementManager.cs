using Game.App;

namespace Game.Services;

/// <summary>The ads client until a real one is wired in: it records what it was asked and shows nothing.</summary>
public sealed class AdvertisementManager
{
    private readonly List<string> _calls = [];

    public static AdvertisementManager Instance => GameManager.Current.Part<AdvertisementManager>();

    public IReadOnlyList<string> Calls => _calls;

    public void Init() => _calls.Add(nameof(Init));

    public void LoadAds() => _calls.Add(nameof(LoadAds));
}
