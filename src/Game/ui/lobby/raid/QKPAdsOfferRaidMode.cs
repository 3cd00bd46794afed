/*
 * Offers a second payout of raid rewards in return for a watched rewarded video. Bind must run
 * once before the panel is opened, since it supplies the view, both reward containers, the shine
 * and the game. InitAndOpen then copies the rewards and fills the two containers, and a click on
 * Watch asks for the ad. The payout, the toast and the success event all hang on the ad callback,
 * so closing the panel by hand grants nothing.
 */
using Game.App;
using Game.Economy;
using Game.Services;
using Game.Ui.Framework.Panels;
using Game.Ui.Result;

namespace Game.Ui.Lobby.Raid;

/// <summary>
/// The raid's double-reward offer: the rewards just granted beside the same list doubled; a watched rewarded video
/// grants the list once more. Opened from a raid result, the lobby after an unclaimed win, and a skip.
/// </summary>
public sealed class QKPAdsOfferRaidMode : QKBasePanel
{
    private GameManager _game = null!;

    public const int REWARD_MULTIPLIER = 2;
    public const string AdsSource = "ads_end_RaidMode";
    public const string GrantSource = "raid_mode";
    public const string GrantSourceId = "raid_ads_reward";

    private QKPAdsOfferRaidModeView _view = null!;

    /// <summary>
    /// Holds the rewards as first granted until the video is watched, and the combined totals after
    /// that.
    /// </summary>
    public List<Item> listReward { get; private set; } = [];

    public QKRaidRewardContainer currentRewardContainer { get; private set; } = null!;

    public QKRaidRewardContainer newRewardContainer { get; private set; } = null!;

    public ShineEffect uIShiny { get; private set; } = null!;

    public QKPAdsOfferRaidModeView View => _view;

    /// <summary>
    /// Returns null after the coming-soon notice when the panel is not available, so callers must
    /// allow for no panel.
    /// </summary>
    public static QKPAdsOfferRaidMode? Open(IReadOnlyList<Item> rewards, bool shining)
    {
        if (!QKPanel.HasPanel(nameof(QKPAdsOfferRaidMode)))
        {
            ComingSoon.Show(nameof(QKPAdsOfferRaidMode));
            return null;
        }
        var panel = QKPanel.Get<QKPAdsOfferRaidMode>();
        panel.InitAndOpen(rewards, shining);
        return panel;
    }

    public void Bind(QKPAdsOfferRaidModeView view, QKRaidRewardContainer current, QKRaidRewardContainer doubled, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _view = view ?? throw new ArgumentNullException(nameof(view));
        BindRoot(view.Root);
        currentRewardContainer = current;
        newRewardContainer = doubled;
        uIShiny = new ShineEffect(view.Shine);
        view.Watch.Clicked += OnClickWatchAds;
        view.Close.Clicked += Close;
    }

    public void InitAndOpen(IReadOnlyList<Item> rewards, bool shining)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        Open(isKeepParent: true);
        if (shining)
        {
            uIShiny.Play();
        }
        else
        {
            uIShiny.Stop();
        }
        // Copies the rewards, so the doubling after the video leaves the caller's list, such as
        // the lobby's previousReward, unchanged.
        listReward = [.. rewards.Select(r => new Item(r))];
        currentRewardContainer.Init(listReward, 1);
        newRewardContainer.Init(listReward, REWARD_MULTIPLIER);
    }

    public void OnClickWatchAds() => AdsManager.Instance.ShowAds(Services.Ads.AdsPlacement.ADS_ENDGAME, AdsSource, OnWatched);

    private void OnWatched()
    {
        var manager = _game;
        // Pays the list before it is doubled, because the first grant has already happened: a
        // reward of 50 pays 50 more, and only then does the loop turn the entry into 100, the
        // total to announce. Doubling first would pay 100 on top of the first 50.
        Battle.Modes.EndGameAdRewards.PayRaidAgain(listReward, GrantSource, GrantSourceId);
        for (var i = 0; i < listReward.Count; i++)
        {
            var reward = listReward[i];
            listReward[i] = new Item(reward.type, reward.id, reward.value * REWARD_MULTIPLIER);
        }
        Engine.Diagnostics.Log.Info("analytics", "rewarded_ad " + (manager.dataAccount?.userTrackingData.numberAds ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture)
            + " reward battle_result");
        Close();
        QKToast.Show(Localize.GetLocalizedString("mode_raid_x2_success_toast"));
        // Sends a fresh list, so listeners do not share the panel's own one.
        EventDispatcher.Instance.PostEvent(EventID.WatchAdsRaidSuccess, null, (IReadOnlyList<Item>)[.. listReward]);
    }
}

/// <summary>The widgets of the double-reward offer.</summary>
public sealed record QKPAdsOfferRaidModeView(Engine.Ui.UiNode Root, Engine.Ui.Widgets.Button Watch, Engine.Ui.Widgets.Button Close, Engine.Ui.UiNode Shine);
