using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Select;

namespace Game.Ui.Older.Select;

/// <summary>The hero-unlock offer: the hero, its skill wheel, its stat bars, the store price with the price before the sale, try and close.</summary>
public sealed record ControlUIUnlockHeroView(
    UiNode Root,
    Label Title,
    Image PosHero,
    SkillWheelView Wheel,
    IReadOnlyList<Image> Bars,
    Button BtnBuy,
    Label TxtPrice,
    UiNode SaleObj,
    Label TxtSale,
    Button BtnTry,
    Button BtnClose,
    IReadOnlyList<Framework.LocalizedText> Texts);
