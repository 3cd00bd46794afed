using Game.App;

namespace Game.Services;

/// <summary>The ads facade the screens call; it records each start with the place that asked.</summary>
public sealed class AdsManager
{
    private readonly List<string> _locations = [];

    public static AdsManager Instance => GameManager.Current.Part<AdsManager>();

    public IReadOnlyList<string> InitLocations => _locations;

    public void Init(string location) => _locations.Add(location);

    /// <summary>
    /// Shows a rewarded video and answers once whether it was watched to the end. There is no ads network
    /// in this build: with the test flag a video counts as watched at once, otherwise there are no ads.
    /// </summary>
    public void ShowAds(string location, Action<bool> finished)
    {
        ArgumentNullException.ThrowIfNull(finished);
        _locations.Add(location);
        if (!Foundation.UtilityGame.IS_TEST)
        {
            Engine.Diagnostics.Log.Info("ads", "No ads to show.");
        }
        finished(Foundation.UtilityGame.IS_TEST);
    }

    /// <summary>Whether a rewarded video is ready: only with the test flag, as there is no ads network in this build.</summary>
    public static bool HaveAds => Foundation.UtilityGame.IS_TEST;

    /// <summary>How many interstitials were asked for.</summary>
    public int InterstitialAsks { get; private set; }

    /// <summary>Interstitials never show in this build; the caller treats the answer as a failure.</summary>
    public bool ShowInterstitialAds()
    {
        InterstitialAsks++;
        return false;
    }
}
