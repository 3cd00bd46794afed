using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Shop;

/// <summary>An offer cell's own widgets beyond the shop cell's: the amount, the mark's text and the first-purchase badge.</summary>
public sealed record OfferCellView(Label ItemValue, Label MostPop, UiNode FirstPurchase, Label FirstPurchaseText, Label AddedValue);
