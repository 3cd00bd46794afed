using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Bonus;

/// <summary>A growth-fund tab's widgets.</summary>
public sealed record GrowthFundTabView(
    UiNode Root,
    RecycledList List,
    Label Name,
    Label Level,
    Label Exp,
    Image SliderExp,
    Image Avatar,
    Label Price,
    Label VipPoint,
    Label Description,
    Button Buy,
    Label Activated,
    Button Next,
    Button Previous);
