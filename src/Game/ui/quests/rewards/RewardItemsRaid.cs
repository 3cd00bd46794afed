/*
 * Shows the rewards of a raid stage and lets the player add a bonus for a video. Bind wires the
 * widgets once, and Open then fills them anew each time the window is used. A click on the gift
 * button asks for an ad, and only the ad's watched callback leads on to Claim, the path ClaimData
 * also takes. Claim grants the bonus, closes the window and posts the whole haul as an event. The
 * gift button's Enabled flag is the shared state that keeps the bonus to one grant per opening.
 */
using Game.App;
using Game.Battle.Modes.Raid;
using Game.Economy;
using Game.Services;
using Game.Services.Analytics;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Quests.Rewards;

/// <summary>
/// The window after a won or skipped raid stage: the stage's rewards, already granted, and a bonus the player adds
/// by watching a video, once per opening.
/// </summary>
public sealed class RewardItemsRaid : AnimatorPanel
{
    /// <summary>The raid row's layout turns from centred to left-aligned at this many cells.</summary>
    public const int CentredBelow = 4;

    public static readonly string Source = RaidVideoBonus.Source;

    private RewardItemsRaidView _view = null!;
    private RewardCellRow _row = null!;

    public List<Item> origin { get; private set; } = [];
    public Item? bonus { get; private set; }
    public int indexItemView => _row.Count;

    public RewardItemsRaidView View => _view;

    public IEnumerable<Game.Ui.Older.Cells.ItemGiftCode> ShownCells => _row.Shown;

    /// <summary>
    /// Must run before Open, which uses both the view and the row. Binding the same view twice
    /// would attach the click handlers twice.
    /// </summary>
    public void Bind(OlderPopupFrame frame, RewardItemsRaidView view)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        windowType = TypeWindowInMainMenu.RewardRaidMode;
        _row = new RewardCellRow(view.Scroll, view.Grid, Transform, RewardItemsRaidBuilder.ViewWidth);
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        view.ButtonGift.Clicked += OnClickWatchVideo;
        view.Close.Clicked += Close;
    }

    /// <summary>Fills the window with the granted rewards and the video's bonus; the caller opens it.</summary>
    public void Open(IReadOnlyList<Item> items, Item? bonusItem)
    {
        ArgumentNullException.ThrowIfNull(items);
        // The window can be opened again, and an earlier claim leaves the button disabled, which
        // would block the new bonus.
        _view.ButtonGift.Enabled = true;
        // New Item objects are built, so this window holds neither the caller's list nor its
        // entries.
        origin = [.. items.Select(i => new Item(i))];
        bonus = bonusItem is null ? null : new Item(bonusItem);
        _row.Fill(origin);
        _row.Layout(CentredBelow);
        // Without a bonus both the cell and the button are hidden, and Claim returns early because
        // bonus is null.
        _view.BonusAdsItem.View.Root.Visible = bonus is not null;
        _view.ButtonGift.Visible = bonus is not null;
        if (bonus is not null)
        {
            _view.BonusAdsItem.SetItem(bonus);
        }
    }

    public void OnClickWatchVideo()
    {
        // Read once, so the tracked value and the branch below agree.
        var ready = AdsManager.HaveAds;
        BaseTracking.Instance?.firebase?.ButtonClick(Source, ready ? "True" : "False", 0);
        if (!ready)
        {
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString(AdsManager.NoVideoKey));
            AdsManager.Instance.RequestVideo("reward_raid_not_have_ads");
            return;
        }
        // Only the first callback grants anything; the other two just request another video, each
        // under its own label.
        AdsManager.Instance.ShowAds(Services.Ads.AdsPlacement.ADS_ENDGAME, Source, Watched,
            () => AdsManager.Instance.RequestVideo("reward_raid_failed"), () => AdsManager.Instance.RequestVideo("reward_raid_skipped"));
    }

    private void Watched() => Claim(watched: true);

    /// <summary>Grants the bonus once, closes, and shows everything the stage brought in the reward window.</summary>
    public void ClaimData() => Claim(watched: false);

    private void Claim(bool watched)
    {
        // A disabled button means the bonus is already taken, so a second call, by either path,
        // stops before the grant.
        if (!_view.ButtonGift.Enabled || bonus is null)
        {
            return;
        }
        var handOff = DataSceneManager.Instance;
        var manager = game;
        // A failed grant leaves the window open and the button enabled, so the player can try
        // again.
        if (!new RaidVideoBonus(manager).Claim(bonus, handOff.idModeRaid, handOff.idStageRaid, watched).Success)
        {
            return;
        }
        _view.ButtonGift.Enabled = false;
        Close();
        // Joins the rewards granted earlier with the bonus: two stage rewards and one bonus make a
        // list of three.
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = [.. origin, bonus],
            isShowSkinOfAllHero = false,
            title = Localize.GetLocalizedString("win_6"),
            descriptions = Localize.GetLocalizedString("you_receive_item"),
            isKeepParent = true,
        });
        BaseTracking.Instance?.firebase?.EventAdsReward(manager.dataAccount?.userTrackingData.numberAds ?? 0, AdsManager.RewardType, Source);
    }
}
