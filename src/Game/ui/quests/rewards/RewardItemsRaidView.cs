using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Cells;

namespace Game.Ui.Quests.Rewards;

/// <summary>The raid reward window's widgets: the granted rewards in the scroll view's grid, the bonus cell and its video button.</summary>
public sealed record RewardItemsRaidView(Label Title, Label Descriptions, ScrollView Scroll, UiNode Grid, ItemGiftCode BonusAdsItem, Button ButtonGift,
    Button Close);
