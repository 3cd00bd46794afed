using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Select;

/// <summary>The character select scene's two windows, its count label and the factory of one slot item.</summary>
public sealed record SelectCharacterView(
    UiNode Root,
    SelectWindowView Select,
    CreateWindowView Create,
    IReadOnlyList<Framework.LocalizedText> Texts);

/// <summary>The select window: the slot list with its create entry, the chosen slot's preview, start and delete.</summary>
public sealed record SelectWindowView(
    UiNode Root,
    Label Count,
    ScrollView List,
    Func<UiNode, int, ItemSlotView> AddItem,
    Button CreateEntry,
    Button Start,
    Button Delete,
    SlotPreviewView Preview);

/// <summary>One slot of the list: the hero's banner, the slot's and the hero's names, the level, the rebirth title and the event mark.</summary>
public sealed record ItemSlotView(Button Widget, Image Banner, Label NameCharacter, Label NamePlayer, Label Level, Label NameRebirth, UiNode EventLabel);

/// <summary>The chosen slot: the hero with its aura, its name and stats, its four pieces and its accessories.</summary>
public sealed record SlotPreviewView(
    Image Portrait,
    Image Aura,
    Label NamePlayer,
    Label Damage,
    Label Defense,
    Label Health,
    IReadOnlyList<EquipIconView> Pieces,
    IReadOnlyList<Icon> Accessories);

/// <summary>An equipment piece's icon and its level.</summary>
public sealed record EquipIconView(Icon Image, Label Level);

/// <summary>The create window: hero choice, the hero, the skill wheel, the info and stats tabs, and the name, buy, try and lock boxes.</summary>
public sealed record CreateWindowView(
    UiNode Root,
    Button Back,
    IReadOnlyList<Toggle> Heroes,
    Image Portrait,
    SkillWheelView Wheel,
    PanelRightView Right,
    UiNode NameBox,
    InputField Name,
    Button Random,
    Button Next,
    Button Try,
    Button TryPrice,
    PurchaseBoxView Purchase,
    UiNode Unlock,
    Label UnlockText);

/// <summary>The wheel's ring with one icon per skill, and the chosen skill's name and description.</summary>
public sealed record SkillWheelView(UiNode Ring, IReadOnlyList<Button> Icons, Label SkillName, Label SkillDescription);

/// <summary>The info and stats tabs with their pages.</summary>
public sealed record PanelRightView(Button BtnInfo, Button BtnStats, UiNode InfoPage, UiNode StatsPage, Label HeroName, Label HeroDescription,
    IReadOnlyList<Image> Bars);

/// <summary>The store button with its price and the price before the sale, and the soul button.</summary>
public sealed record PurchaseBoxView(UiNode Root, Button BtnBuyIap, Label TxtPrice, UiNode SalePrice, Label TxtSalePrice, Button BtnBuyGem, Label TxtGem);
