using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Heroes.Skins;
using Game.Ui.Older.Cells;

namespace Game.Ui.FightData;

/// <summary>One accessory slot of the fight-data view: the item cell, its level badge and the empty-slot picture.</summary>
public sealed record FightDataAccessorySlot(ItemGiftCode Item, UiNode LevelBadge, Label LevelItem, UiNode SpriteNoItem);

/// <summary>The fight-data view's widgets, as its builder names them; the hero views and their figures go by hero id.</summary>
public sealed record ControlUIFightDataView(UiNode Root, Image Window, Button Layer, Button Close, Button ButtonFight, Label TxtName,
    IReadOnlyList<SkinPlayer> PlayerView, IReadOnlyList<SkeletonGraphic> Figures, Image Aura,
    Label NameRebirth, IReadOnlyList<FightDataAccessorySlot> Accessories, Label Atk, Label Armor, Label Health, UiNode GridSkill, IReadOnlyList<ButtonSkill> SpriteSkills);
