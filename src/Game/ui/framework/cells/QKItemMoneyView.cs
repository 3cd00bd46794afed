using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Cells;

/// <summary>The parts of a currency counter: icon with its glyph, the amount, and the buy button with its plus.</summary>
public sealed record QKItemMoneyView(Engine.Ui.UiNode Root, Image Icon, Label IconGlyph, Label Value, Button Buy, Label IconPlus);
