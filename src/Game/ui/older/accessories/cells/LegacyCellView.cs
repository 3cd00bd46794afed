using Engine.Ui.Widgets;

namespace Game.Ui.Older.Accessories.Cells;

/// <summary>The widgets of one older item cell: the button with its icon, the count, the level, equip and max badges, the sale tick and the outline.</summary>
public sealed record LegacyCellView(Button Root, Image Icon, Label Glyph, Label Count, Image LevelBadge, Label Level, Image EquipBadge, Label Equip,
    Label MaxLevel, Label Tick, Image Outline);
