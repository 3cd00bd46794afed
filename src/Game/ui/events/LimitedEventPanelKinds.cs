using Game.Data;
using Game.Events.Hub;
using K = Game.Data.LimitedEventType;

namespace Game.Ui.Events;

/// <summary>The newer panel's tab buttons, in the column's order, with the title each shows.</summary>
public static class LimitedEventPanelKinds
{
    public static IReadOnlyList<(LimitedEventType Kind, string TitleKey)> All { get; } =
    [
        (K.EventBingo, "event_bingo_title"),
        (K.Event7ChallengeDays, "7_challenge_days_event_title"),
        (K.EventLogin2, "event_login2_title"),
        (K.EventViral1, "viral_event_title"),
        (K.EventJigsaw, "puzzle_event_title"),
        (K.EventLoginVipContribution, "event_vip_contribute_title"),
        (K.EventSaleBundle, "event_sale_bundle_title"),
        (K.EventGachaNew, "event_gacha_new_title"),
        (K.EventExchangeNew, "event_exchange_new_title"),
        (K.EventAlmightyNew, "event_almighty_chest_title"),
    ];

    /// <summary>The kind's title in the newer panel, else its older hub's, else the hub's own title.</summary>
    public static string TitleKeyOf(LimitedEventType kind)
    {
        foreach (var (k, key) in All)
        {
            if (k == kind)
            {
                return key;
            }
        }
        return LimitedEventHubKinds.Has(kind) ? LimitedEventHubKinds.Of(kind).TitleKey : ControlUILimitedEventBuilder.TitleKey;
    }
}
