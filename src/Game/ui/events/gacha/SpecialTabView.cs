using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Events.Gacha;

/// <summary>The widgets of the special roll's page, made by its builder.</summary>
public sealed record SpecialTabView(
    UiNode Root,
    UiNode Rule,
    UiNode Content,
    Button Start,
    Button RuleButton,
    ItemCoinEventSpecial Coin,
    IReadOnlyList<RewardsItemSpecial> Rewards,
    UIAccumulateEventSpecial Accumulate,
    UiNode Removed,
    Button Confirm,
    UiNode RollReset,
    ButtonGrayGacha Rotate,
    ButtonGrayGacha Reset,
    Label CountRotate,
    Label CountReset);
