using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Older.Popups;

/// <summary>The widgets of the quantity picker: the count between minus and plus, the total price and the buy button.</summary>
public sealed record ControlUiBuyTurnView(
    OlderPopupFrame Frame,
    Label Title,
    Label Number,
    Label Price,
    Button Dec,
    Button Inc,
    Button Buy,
    Button Close,
    IReadOnlyList<LocalizedText> Texts);
