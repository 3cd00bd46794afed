using Engine.Ui.Widgets;

namespace Game.Ui.Quests.Older;

/// <summary>The older quest window's widgets: the two tab buttons and the two lists.</summary>
public sealed record PanelQuestAchievementView(Button Close, Button BtnQuest, Button BtnAchievement, ScrollView QuestList, ScrollView AchievementList);
