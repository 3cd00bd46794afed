using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Economy;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Registry;

namespace Game.Ui.Hud.Trick;

/// <summary>
/// The battle's gift: a short offer of rewards with amounts drawn from their ranges, up to two redraws, and one reward
/// drawn by the running rates once the video was watched. The first offer of the battle stays.
/// </summary>
public sealed class ControlUIBonus : AnimatorPanel
{
    public const int Redraws = 2;

    // The videos asked for after one that did not pay.
    public const string FailedRequest = "ui_bonus_failed";
    public const string SkippedRequest = "ui_bonus_skipped";
    public const string NoAdsRequest = "ui_bonus_not_have_ads";

    public UiNode claimGift = null!;
    public UiNode showGift = null!;
    public ItemGiftCode itemClaim = null!;
    public Label resetTime = null!;
    public Button resetButton = null!;
    public Button watchButton = null!;
    public Button closeButton = null!;
    public List<GiftAdsRow> listRow = [];
    public int resetTimeRemain = Redraws;
    public List<ItemRangeAndRate> itemRangeAndRates = [];
    public List<ItemRate> items = [];
    public Action? closeBonus;

    /// <summary>The reward the video won, or none yet.</summary>
    public ItemRate? Claimed { get; private set; }

    public void Bind(UiNode root, UIAniamtionOnOff record, (UiNode Show, UiNode Claim) views, ItemGiftCode claim, Label redraws, (Button Reset, Button Watch, Button Close) buttons, List<GiftAdsRow> rows)
    {
        BindRoot(root);
        BindPanel(record);
        (showGift, claimGift) = views;
        itemClaim = claim;
        resetTime = redraws;
        (resetButton, watchButton, closeButton) = buttons;
        listRow = rows;
        resetButton.Clicked += OnClickResetGift;
        watchButton.Clicked += OnClickWatchVideo;
        closeButton.Clicked += OnClickClose;
        resetTime.Text = RedrawText(resetTimeRemain);
    }

    public override void Open()
    {
        if (panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
        OpenPanelOnly();
    }

    public override void Close()
    {
        if (!panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
        ClosePanelOnly();
    }

    /// <summary>The first offer of the battle; later ones change nothing.</summary>
    public void Init(List<ItemRangeAndRate> ranges)
    {
        ArgumentNullException.ThrowIfNull(ranges);
        if (itemRangeAndRates.Count > 0)
        {
            return;
        }
        itemRangeAndRates = ranges;
        RefrestItem();
        showGift.Visible = true;
        claimGift.Visible = false;
    }

    /// <summary>Each reward's amount drawn from its range; the reward keeps its own kind.</summary>
    public void RefrestItem()
    {
        items = [];
        foreach (var entry in itemRangeAndRates)
        {
            var range = entry.itemRange;
            var low = Math.Min(range.valueRange.firstValue, range.valueRange.secondValue);
            var high = Math.Max(range.valueRange.firstValue, range.valueRange.secondValue);
            items.Add(new ItemRate(range.type, range.id, RandNumber.Random(low, high), entry.rate));
        }
        var previous = 0f;
        var total = items.Count > 0 ? items[^1].rate : 0f;
        for (var i = 0; i < listRow.Count; i++)
        {
            if (i < items.Count)
            {
                listRow[i].FillItem(items[i], total > 0f ? (items[i].rate - previous) / total : 0f);
                previous = items[i].rate;
            }
            else
            {
                listRow[i].Hide();
            }
        }
    }

    public void OnClickResetGift()
    {
        if (resetTimeRemain < 1)
        {
            return;
        }
        RefrestItem();
        resetTimeRemain--;
        resetTime.Text = RedrawText(resetTimeRemain);
        resetButton.Enabled = resetTimeRemain >= 1;
    }

    public static string RedrawText(int left) => left.ToString(CultureInfo.InvariantCulture) + "/" + Redraws.ToString(CultureInfo.InvariantCulture);

    public void OnClickWatchVideo()
    {
        var source = "ads_end_" + ModeManager.currentModePlay;
        var ready = AdsManager.HaveAds;
        Services.Analytics.BaseTracking.Instance?.firebase?.ButtonClick(source, ready ? "True" : "False", 0);
        if (!ready)
        {
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("notification_dont_have_ads"));
            AdsManager.Instance.RequestVideo(NoAdsRequest);
            return;
        }
        AdsManager.Instance.ShowAds(Services.Ads.AdsPlacement.ADS_ENDGAME, source, OnVideoWatched, () => CloseAfter(FailedRequest), () => CloseAfter(SkippedRequest));
    }

    // A video that did not pay asks for the next one before the popup goes.
    private void CloseAfter(string request)
    {
        AdsManager.Instance.RequestVideo(request);
        OnClickClose();
    }

    /// <summary>The video was watched: a reward is drawn and paid, and the video counts among the account's bonus videos.</summary>
    public void OnVideoWatched()
    {
        ClaimData(RandNumber.Random01());
        var account = game.dataAccount;
        if (account?.rewardAdsMain is { } ads)
        {
            ads.countVideoBonus++;
        }
        Services.Analytics.BaseTracking.Instance?.firebase?.EventAdsReward(account?.userTrackingData.numberAds ?? 0,
            Services.Analytics.TarvoParamNames.AdTypeReward, "ads_end_" + ModeManager.currentModePlay);
    }

    /// <summary>The first reward whose running rate passes the draw's share of the total is granted; an empty offer grants nothing.</summary>
    public void ClaimData(float draw)
    {
        if (ManagerModeBase.Instance is { isClaimGift: true })
        {
            return;
        }
        showGift.Visible = false;
        claimGift.Visible = true;
        // The rates run up to the table's total weight, not to 1: the draw is a share of that total.
        var threshold = draw * (items.Count > 0 ? items[^1].rate : 0f);
        Claimed = items.Find(item => item.rate > threshold) ?? new ItemRate(TypeResources.None, -1, 0, 0f);
        itemClaim.SetItem(Claimed);
        if (ManagerModeBase.Instance is { } run)
        {
            run.isClaimGift = true;
        }
        EndGameAdRewards.PayGift(Claimed, ModeManager.currentModePlay, ManagerModeBase.Instance?.FullIdStage ?? 0);
    }

    public void OnClickClose()
    {
        Close();
        closeBonus?.Invoke();
    }
}
