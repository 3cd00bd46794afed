using Engine.Ui.Widgets;

namespace Game.Ui.Older.Accessories.Chooser;

/// <summary>The widgets of a chooser cell, as its builder laid them out.</summary>
public sealed record ChooseItemCellView(Button Root, Image Icon, Label Glyph, Image LevelBadge, Label Level, Image Recipe, Label RecipeGlyph, Label Tick,
    Image Blocked, Label State);
