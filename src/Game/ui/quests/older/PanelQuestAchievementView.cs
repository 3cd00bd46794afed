using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Quests.Older;

/// <summary>
/// The older quest window's widgets: the two tab buttons, the quest list, the achievement list whose few rows
/// wrap around as it scrolls, and the layer over both where claimed rewards rise.
/// </summary>
public sealed record PanelQuestAchievementView(Button Close, Button BtnQuest, Button BtnAchievement, ScrollView QuestList, WrapContentList AchievementList,
    UiNode PanelEffect);
