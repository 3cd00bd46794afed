using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.GachaNew;

/// <summary>The new gacha panel's widgets, as its builder lays them out.</summary>
public sealed record GachaNewView(
    UiNode Root,
    IReadOnlyList<ItemGiftCode> ItemViews,
    UiNode Pointer,
    UiNode FuncContainer,
    Button SpinFirst,
    Button SpinSecond,
    Label DesFirst,
    Label DesSecond,
    Label PriceFirst,
    Label PriceSecond,
    Label TimeRemain,
    Label Token,
    UiNode RectToken,
    IReadOnlyList<EventGachaSpecialRewardUI> Specials,
    EventGachaReviewSpecialReward Preview,
    PanelGachaRewardContainerSecondOption RewardList,
    Button Skip,
    Button Exchange,
    Button Rule);
