using Game.Foundation;
using Game.Services;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Result;

/// <summary>
/// A rewarded video for the result's doubling. No ad network is wired: a test build finishes at once, any
/// other build says there are no ads and nothing is granted.
/// </summary>
public static class RewardedVideo
{
    public const string NoAdsKey = "no_ads";

    /// <summary>True when the finish ran.</summary>
    public static bool Show(string location, Action onFinish)
    {
        ArgumentNullException.ThrowIfNull(onFinish);
        AdsManager.Instance.Init(location);
        if (!UtilityGame.IS_TEST)
        {
            QKToast.Show(Localize.GetLocalizedString(NoAdsKey));
            return false;
        }
        onFinish();
        return true;
    }
}
