using Game.Foundation;
using Game.Services;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Result;

/// <summary>A rewarded video for the result's doubling, through the ads facade; without one, a message says none can be shown now.</summary>
public static class RewardedVideo
{
    public const string NoAdsKey = "notification_no_ads";
    public const string ConfirmKey = "confirm";

    /// <summary>True when the finish ran.</summary>
    public static bool Show(string location, Action onFinish)
    {
        ArgumentNullException.ThrowIfNull(onFinish);
        var finished = false;
        AdsManager.Instance.ShowAds(location, watched =>
        {
            if (!watched)
            {
                QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString(NoAdsKey), new ButtonData(Localize.GetLocalizedString(ConfirmKey), null));
                return;
            }
            finished = true;
            onFinish();
        });
        return finished;
    }
}
