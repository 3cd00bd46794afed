using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Ladder;

/// <summary>A board tab's button: its selected and unselected looks and its label's colour.</summary>
public sealed class ButtonLeaderBoard(LeaderBoardTab tabType, Button button, UiNode objectSelect, UiNode objectUnSelect, Label textLabel)
{
    public LeaderBoardTab tabType { get; } = tabType;

    public Button Button { get; } = button;

    public void Select(LeaderBoardTab currentTab, Color colorSelect, Color colorUnSelect)
    {
        var selected = currentTab == tabType;
        objectSelect.Visible = selected;
        objectUnSelect.Visible = !selected;
        textLabel.Color = selected ? colorSelect : colorUnSelect;
    }
}
