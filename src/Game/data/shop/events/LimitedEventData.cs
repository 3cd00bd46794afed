/*
 * Holds the design rows of the limited events and answers three questions about them: whether a
 * kind has data, how many packs its schedule may choose from, and which raid roster a pack number
 * means. Fields start as null and are filled from outside or by the loaders in the other half of
 * the class. IsHasData asks a list for at least one row but a holder object only for being
 * present. PackCount is a separate switch and sometimes counts a different list, so a new kind has
 * to be considered in both; one left out of them gets false and 0.
 */
using Game.Economy;

namespace Game.Data;

/// <summary>
/// Every limited-event kind's design rows, as the downloaded data carries them: one field per kind (or per table
/// of a kind), a list, a list of packs or a holder. A field the data leaves out stays absent and its kind never runs.
/// </summary>
public sealed partial class LimitedEventData
{
    /// <summary>
    /// One pack per table, yet PackCount has no case for this kind and gives 0, however many packs
    /// are loaded.
    /// </summary>
    public List<EventContinuousSpendData>? allDataEventContinuousSpend;
    public List<EventLadderData>? allDataEventLadder;
    /// <summary>
    /// Decides alone whether EventViral has data, although PackCount gives that kind a fixed 2
    /// without looking at any rows.
    /// </summary>
    public List<EventViralData>? allDataEventViral;
    /// <summary>
    /// Checked under its own kind, EventViral1, and not as part of EventViral.
    /// </summary>
    public List<EventViral1>? allDataEventViral1;
    public List<EventStageReward>? allDataEventStage;
    /// <summary>
    /// Decides alone whether EventLogin has data; the second list below is not consulted.
    /// </summary>
    public List<EventLoginData>? allDataEventLogin;
    /// <summary>
    /// May be null or empty while IsHasData returns true for EventLogin, so code that picks this
    /// variant cannot take that answer as proof of rows here.
    /// </summary>
    public List<EventLoginDataLogic2>? allDataEventLoginLogic2;
    public List<EventExchangeGroupData>? allDataEventExchange;
    /// <summary>
    /// The position in the list is the hero, because the tables are loaded in hero order; PackCount
    /// gives 0 for this kind.
    /// </summary>
    public List<EventLevelChallengesData>? allDataEventLevelChallenges;
    /// <summary>
    /// Uses the same row type as allDataEventStage. Halloween runs only when this, the trick-mode
    /// list and the survival rate are all non-null; the two lists may be empty and still pass.
    /// </summary>
    public List<EventStageReward>? halloweenCampignReward;
    public List<HalloweenRewardData>? halloweenTrickModeReward;
    public ItemRate? rateSurvivalHalloween;
    /// <summary>
    /// Null means the kind has no data; a present object passes even if its lists are empty. The
    /// same holds for the other single-object kinds.
    /// </summary>
    public EventWheelData? eventWheelData;
    public EventWheelData? eventSuperWheelData;
    public EventAlmightyKeyData? eventAlmightyKeyData;
    public List<EventSalePackData>? listEventSalePack;
    /// <summary>
    /// A pack's id equals its index here, since the loader takes it from the table's place.
    /// </summary>
    public List<DataEventSpend>? eventSpendData;
    /// <summary>
    /// Best read through GetDataEventRaidBot, which handles an absent list and a pack number out of
    /// range.
    /// </summary>
    public List<EventRaidBotData>? allDataEventRaidBot;
    /// <summary>
    /// After loading, the offers' rates are running totals and not single weights, so adding,
    /// removing or reordering offers afterwards would make the totals wrong.
    /// </summary>
    public List<EventWeekendOfferPackData>? listEventWeekendPackOffer;
    /// <summary>
    /// Neither IsHasData nor PackCount looks at this pack, so it can be null while the weekend
    /// offer runs.
    /// </summary>
    public EventWeekendOfferPackData? eventWeenkendPackOfferOverride;
    /// <summary>
    /// Decides whether the kind has data, while its pack count comes from listEventGrayGachaRoll.
    /// With rows here and no roll packs, the kind has data but a count of 0.
    /// </summary>
    public List<EventGrayGachaPackData>? listEventGrayGacha;
    public List<EventGrayGachaRollPackData>? listEventGrayGachaRoll;
    public List<EventGrayGachaResetPackData>? listEventGrayGachaReset;
    public List<EventGrayGachaDataShop>? listeventGrayGachaShop;
    /// <summary>
    /// Supplies the pack count, but the kind has data only when listEventAmazingPackReward has rows
    /// too.
    /// </summary>
    public List<EventAmazingPackData>? listEventAmazingPack;
    public List<EventAmazingRewardsPackData>? listEventAmazingPackReward;
    /// <summary>
    /// Split like the gray gacha: this list decides whether the kind has data, and
    /// listEventSpecialRoll gives the pack count.
    /// </summary>
    public List<EventSpecialPackData>? listEventSpecial;
    public List<EventSpecialRollPackData>? listEventSpecialRoll;
    public List<EventSpecialResetPackData>? listEventSpecialReset;
    public List<EventSpecialAccumulatePackData>? listEventSpecialAccumulate;
    public List<EventSpecialAccumulateNumberPackData>? listEventSpecialAccumulateNumber;
    public List<EventLimitedSalePackData>? listEventLimitedSalePackData;
    public List<EventBuyTogetherPackData>? listEventBuyTogether;
    public List<EventDynamicPack>? listEventDynamicPack;
    /// <summary>
    /// Read under the EventJigsaw kind, for both the data check and the pack count.
    /// </summary>
    public List<EventPuzzlePack>? listEventPuzzlePack;
    public List<Event7ChallengeDaysPack>? listEvent7ChallengeDaysPack;
    /// <summary>
    /// The object's presence is enough for the kind to have data, but the packs are counted in its
    /// listEventBingoRewardPack, so an empty list there gives 0.
    /// </summary>
    public EventBingoData? eventBingoData;
    /// <summary>
    /// Belongs to the separate kind EventLogin2; it is not the second variant of EventLogin, which
    /// is allDataEventLoginLogic2.
    /// </summary>
    public EventLoginData2? eventLoginData2;
    public EventVipContributeData? eventVipContributeData;
    public List<EventSaleBundleData>? listEventSaleBundlePack;
    public EventGachaNewData? eventGachaNewData;
    /// <summary>
    /// Read under EventAlmightyNew, whereas eventAlmightyKeyData belongs to EventAlmightyKey.
    /// </summary>
    public EventAlmightyChestData? eventAlmightyChestData;
    public List<EventExchangeNewData>? eventExchangeNewDatas;

    /// <summary>
    /// Whether the rows hold data for a kind, so that it may run. The viral and login kinds count their first
    /// variant's rows only, whichever variant the schedule picks; Christmas needs none; the puzzle never runs.
    /// </summary>
    public bool IsHasData(LimitedEventType kind) => kind switch
    {
        LimitedEventType.EventWheel => eventWheelData is not null,
        LimitedEventType.EventSuperWheel => eventSuperWheelData is not null,
        LimitedEventType.EventAlmightyKey => eventAlmightyKeyData is not null,
        LimitedEventType.EventBingo => eventBingoData is not null,
        LimitedEventType.EventLogin2 => eventLoginData2 is not null,
        LimitedEventType.EventLoginVipContribution => eventVipContributeData is not null,
        LimitedEventType.EventGachaNew => eventGachaNewData is not null,
        LimitedEventType.EventContinuousSpend => allDataEventContinuousSpend is { Count: > 0 },
        LimitedEventType.EventLadder => allDataEventLadder is { Count: > 0 },
        LimitedEventType.EventViral => allDataEventViral is { Count: > 0 },
        LimitedEventType.EventLogin => allDataEventLogin is { Count: > 0 },
        LimitedEventType.EventStage => allDataEventStage is { Count: > 0 },
        LimitedEventType.EventExchange => allDataEventExchange is { Count: > 0 },
        LimitedEventType.EventLevelChallenges => allDataEventLevelChallenges is { Count: > 0 },
        LimitedEventType.EventSale => listEventSalePack is { Count: > 0 },
        LimitedEventType.EventSpend => eventSpendData is { Count: > 0 },
        LimitedEventType.EventRaidBot => allDataEventRaidBot is { Count: > 0 },
        LimitedEventType.EventWeekendOffer => listEventWeekendPackOffer is { Count: > 0 },
        LimitedEventType.EventGrayGacha => listEventGrayGacha is { Count: > 0 },
        LimitedEventType.EventSpecial => listEventSpecial is { Count: > 0 },
        LimitedEventType.Event7ChallengeDays => listEvent7ChallengeDaysPack is { Count: > 0 },
        LimitedEventType.EventLimitedSale => listEventLimitedSalePackData is { Count: > 0 },
        LimitedEventType.EventBuyTogether => listEventBuyTogether is { Count: > 0 },
        LimitedEventType.EventDynamic => listEventDynamicPack is { Count: > 0 },
        LimitedEventType.EventViral1 => allDataEventViral1 is { Count: > 0 },
        LimitedEventType.EventJigsaw => listEventPuzzlePack is { Count: > 0 },
        LimitedEventType.EventSaleBundle => listEventSaleBundlePack is { Count: > 0 },
        LimitedEventType.EventAmazing => listEventAmazingPack is { Count: > 0 } && listEventAmazingPackReward is { Count: > 0 },
        LimitedEventType.EventExchangeNew => eventExchangeNewDatas is { Count: > 0 },
        LimitedEventType.EventAlmightyNew => eventAlmightyChestData is not null,
        LimitedEventType.Halloween => halloweenCampignReward is not null && halloweenTrickModeReward is not null && rateSurvivalHalloween is not null,
        LimitedEventType.Noel => true,
        _ => false,
    };

    /// <summary>
    /// The number of packs the schedule's pack variant of a kind must stay below; 0 for a kind without packs (or
    /// without rows), which then always plays its first. The viral and login kinds choose between two variants.
    /// </summary>
    public int PackCount(LimitedEventType kind) => kind switch
    {
        LimitedEventType.EventViral or LimitedEventType.EventLogin => 2,
        LimitedEventType.EventSale => listEventSalePack?.Count ?? 0,
        LimitedEventType.EventSpend => eventSpendData?.Count ?? 0,
        LimitedEventType.EventRaidBot => allDataEventRaidBot?.Count ?? 0,
        LimitedEventType.EventWeekendOffer => listEventWeekendPackOffer?.Count ?? 0,
        LimitedEventType.EventGrayGacha => listEventGrayGachaRoll?.Count ?? 0,
        LimitedEventType.EventAmazing => listEventAmazingPack?.Count ?? 0,
        LimitedEventType.EventSpecial => listEventSpecialRoll?.Count ?? 0,
        LimitedEventType.Event7ChallengeDays => listEvent7ChallengeDaysPack?.Count ?? 0,
        LimitedEventType.EventLimitedSale => listEventLimitedSalePackData?.Count ?? 0,
        LimitedEventType.EventBuyTogether => listEventBuyTogether?.Count ?? 0,
        LimitedEventType.EventDynamic => listEventDynamicPack?.Count ?? 0,
        LimitedEventType.EventBingo => eventBingoData?.listEventBingoRewardPack.Count ?? 0,
        LimitedEventType.EventJigsaw => listEventPuzzlePack?.Count ?? 0,
        LimitedEventType.EventSaleBundle => listEventSaleBundlePack?.Count ?? 0,
        LimitedEventType.EventExchangeNew => eventExchangeNewDatas?.Count ?? 0,
        _ => 0,
    };

    /// <summary>The raid bots of a pack; an index outside the packs (negative too) plays the first.</summary>
    public EventRaidBotData? GetDataEventRaidBot(int pack) =>
        allDataEventRaidBot is not { Count: > 0 } packs ? null : packs[pack >= 0 && pack < packs.Count ? pack : 0];
}
