using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Shop;

/// <summary>The widgets of one shop row; the optional labels and badges are absent from the popup's smaller cells.</summary>
public sealed record ItemUIShopView(UiNode Root, Label Price, Label Value, Label? ValueBonus, Label? ValueNoBonus, Label Name, Label? Bonus,
    UiNode? FirstPurchase, UiNode? MostPopular, UiNode? BestChoice, Button Buy, UiNode Bought, Icon? Icon);
