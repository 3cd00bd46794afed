using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Daily;

/// <summary>The starter-gift page's widgets: the day grid and the special day's preview (a skin, or an item with its name and amount).</summary>
public sealed record StarterGiftView(
    UiNode Root,
    ScrollView Scroll,
    UiNode Grid,
    Label DaySpecial,
    UiNode SkinObject,
    Image Skin,
    Label SkinGlyph,
    UiNode ItemObject,
    Image ItemSprite,
    Label ItemGlyph,
    Label NameItem,
    Label DescriptionItem);
