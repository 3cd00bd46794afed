using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Quests.Rewards;

/// <summary>The reward window's widgets: the cells lie in the scroll view's grid.</summary>
public sealed record RewardItemsView(Label Title, Label Descriptions, ScrollView Scroll, UiNode Grid, Button Claim, Button Spin1, Button Spin10);
