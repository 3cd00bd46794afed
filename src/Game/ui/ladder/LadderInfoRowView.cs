using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Ladder;

/// <summary>A dashboard row's widgets: its five figures and loss marks, the beaten icon and the two selection looks.</summary>
public sealed record LadderInfoRowView(Button Root, Label Rank, Label NameUser, Label Level, Label BattlePoint, Label Win, Label PlayOff,
    UiNode IconDefeat, UiNode SelectedObj, UiNode UnSelectedObj, Button? WinTest);
