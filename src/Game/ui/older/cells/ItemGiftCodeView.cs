using Engine.Ui.Widgets;

namespace Game.Ui.Older.Cells;

/// <summary>The widgets of an older reward cell: the button, the picture with its stand-in glyph, the name and the amount.</summary>
public sealed record ItemGiftCodeView(Button Root, Image Picture, Label Glyph, Label Name, Label Value);
