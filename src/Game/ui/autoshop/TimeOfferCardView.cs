using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.AutoShop;

/// <summary>The widgets of one offer card: the video card has the icon and the glow, the money card the VIP points.</summary>
public sealed record TimeOfferCardView(UiNode Root, Button ButtonBuy, Label TextPrice, Label TextBoostTime, Label TextChance, Image IconAds, Image FxButtonAds, Label TextVipPoint);
