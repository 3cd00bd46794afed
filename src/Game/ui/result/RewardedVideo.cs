using Game.Foundation;
using Game.Services;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Result;

/// <summary>A rewarded video for the result's doubling, through the ads facade; without one, a toast says so.</summary>
public static class RewardedVideo
{
    public const string NoAdsKey = "no_ads";

    /// <summary>True when the finish ran.</summary>
    public static bool Show(string location, Action onFinish)
    {
        ArgumentNullException.ThrowIfNull(onFinish);
        var finished = false;
        AdsManager.Instance.ShowAds(location, watched =>
        {
            if (!watched)
            {
                QKToast.Show(Localize.GetLocalizedString(NoAdsKey));
                return;
            }
            finished = true;
            onFinish();
        });
        return finished;
    }
}
