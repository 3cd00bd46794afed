using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Shop;

/// <summary>A quick offer popup's widgets: its title, the shortage notice, the close button and one mark per cell.</summary>
public sealed record OfferPopupView(UiNode Root, Label Title, Label Notice, Button Close, IReadOnlyList<UiNode> Popular);
