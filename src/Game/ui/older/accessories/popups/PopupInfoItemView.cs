using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Accessories.Popups;

/// <summary>The widgets of the item info popup: the picture, the stars and rarity, the name, description and stat.</summary>
public sealed record PopupInfoItemView(Image Icon, Label Glyph, UiNode StarGroup, IReadOnlyList<Label> Stars, Label NameLabel, Label Descriptions, Label StatText, Label Rarity);
