using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Shop;

/// <summary>A quick offer popup's widgets: its title, the shortage notice, the close button, one mark per cell and the amount held.</summary>
public sealed record OfferPopupView(UiNode Root, Label Title, Label Notice, Button Close, IReadOnlyList<UiNode> Popular, QKAutoUpdateResource Held);
