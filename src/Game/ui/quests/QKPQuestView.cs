using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Quests;

/// <summary>The quest panel's widgets; the lines live in the scroll view's content.</summary>
public sealed record QKPQuestView(UiNode Root, Button Background, Button Close, IReadOnlyList<Toggle> Tabs, ScrollView List);
