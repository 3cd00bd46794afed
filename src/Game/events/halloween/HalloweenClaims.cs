/*
 * Pays a campaign or trick-mode reward row at most once per Halloween record. Each claim method
 * checks its own list in that record through HalloweenProgress, adds the row's key, then hands the
 * items to the shared Grant.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Services.Analytics;
using Game.Ui.MainMenu;

namespace Game.Events.Halloween;

/// <summary>
/// The Halloween claims: the record is written first, then the wallet grants (and saves), the reward window is
/// asked for and the badges hear of it. A claimed row claims nothing again.
/// </summary>
public static class HalloweenClaims
{
    public const string CampaignTitleKey = "event_halloween_campaign";
    public const string TrickModeTitleKey = "event_halloween_trickmode";

    public static bool ClaimCampaign(GameManager game, EventStageReward row)
    {
        ArgumentNullException.ThrowIfNull(row);
        // A missing account or record ends here with false, before IsClaimed could read it.
        if (game.dataAccount?.dataEventHalloween is not { } record || HalloweenProgress.IsClaimed(record, row))
        {
            return false;
        }
        // HalloweenProgress.CampaignHolds compares this list's count with the completed stages',
        // so a duplicate id would skew the badge.
        record.allRewardStageReceived.Add(row.id);
        Grant(game, row.rewardItems, ItemSources.EventHalloweenCampaign, row.id, CampaignTitleKey);
        return true;
    }

    public static bool ClaimTrickMode(GameManager game, HalloweenRewardData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (game.dataAccount?.dataEventHalloween is not { } record || HalloweenProgress.IsClaimed(record, row))
        {
            return false;
        }
        // Trick-mode rows are keyed by index, the same value IsClaimed looks up; storing another
        // key would let the row pay again.
        record.listRewardTrickMode.Add(row.index);
        Grant(game, row.rewards, ItemSources.EventHalloweenTrickMode, row.index, TrickModeTitleKey);
        return true;
    }

    private static void Grant(GameManager game, List<Item> items, string source, int id, string titleKey)
    {
        game.Wallet.ReceiveItem(new ItemGroup(items), source, id.ToString(CultureInfo.InvariantCulture));
        game.Bus.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = items,
            isShowSkinOfAllHero = true,
            title = Localize.GetLocalizedString(titleKey),
            descriptions = UtilityGame.NotificationRecieved,
            isKeepParent = false,
        });
        // Posted after the claim is recorded, so a listener that rereads the record finds the row
        // claimed.
        game.Bus.PostEvent(EventID.UpdateNotiEventHalloween);
    }
}
