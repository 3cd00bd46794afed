using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Quests;

/// <summary>One quest line's widgets: the bar's fill sits in its track, which also holds the progress text.</summary>
public sealed record QKQuestViewView(UiNode Root, Label Description, Image Track, Image Slider, Label Progress, QKButton Action, Image Noti,
    IReadOnlyList<QKItemView> Rewards);
