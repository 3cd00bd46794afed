using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Accessories.Popups;

/// <summary>The widgets of the older item detail popup.</summary>
public sealed record PopupInventoryView(Image Icon, Label Glyph, Label TxtName, Label TxtRarity, Label TxtTier, Label TxtDescript, Label TxtStat, Label TxtSell,
    Label TxtSlider, Label TxtNotiCanNotEquip, Button BtnEquip, Button BtnUnEquip, Button BtnSell, Button BtnOptain, Button BtnCraftRecipe, Button BtnOpenChest, Button BtnCraft, Button BtnCraftRandom, Slider Slider,
    UiNode Star, UiNode GridButton, Button Close);
