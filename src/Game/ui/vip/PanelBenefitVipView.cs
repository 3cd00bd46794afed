using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Vip;

/// <summary>The VIP page's widgets: the list of benefits, its title, the arrows with their badges and the swipe area.</summary>
public sealed record PanelBenefitVipView(RecycledList List, Label TitleBenefit, UiNode NotificationBack, UiNode NotificationNext, Button ButtonNext,
    Button ButtonBack, VipSwipeArea SwipeArea);
