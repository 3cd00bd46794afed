using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Events.Shared;

namespace Game.Ui.Events.BuyTogether;

/// <summary>The widgets of the buy-together tab.</summary>
public sealed record BuyTogetherView(UiNode Root, ScrollView Scroll, Func<EventBuyTogetherElement> NewRow, EventBuyTogetherCount Count, Button Info,
    InputField Cheat, Button CheatSend);

/// <summary>The accumulate box: its gift, its glow while it can be taken, the tick once taken, the count.</summary>
public sealed record EventBuyTogetherCount(UiNode Root, Button GiftBox, UiNode Glow, Label Tick, Label CountText, EventItemRow Items);
