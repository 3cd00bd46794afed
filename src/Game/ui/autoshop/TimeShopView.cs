using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.AutoShop;

/// <summary>The widgets of a time shop: the time bought, the reset clock, the multiplier pictures or the VIP text, the three cards.</summary>
public sealed record TimeShopView(UiNode Root, Button Background, Button Close, Button Help, Label Title, Label TextTimeStack, Label TextTimeResetChance,
    Label TextVipBenefit, UiNode IconMultiply, UiNode X2, UiNode X3, IReadOnlyList<TimeOfferCardView> Cards);
