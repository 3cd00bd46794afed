/*
 * Shows one question with its answer in a popup window and closes it again. Bind must run first,
 * since it hands over the three labels FillData writes to and wires the two ways to close.
 */
using Engine.Ui.Widgets;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Settings;

/// <summary>One question of the help list with its answer.</summary>
public sealed class ControlUIQAndA : AnimatorPanel, IQAndA
{
    public Label title { get; private set; } = null!;

    public Label question { get; private set; } = null!;

    public Label answer { get; private set; } = null!;

    public void Bind(OlderPopupFrame frame, Button close, Label titleLabel, Label questionLabel, Label answerLabel)
    {
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.QAndA;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (title, question, answer) = (titleLabel, questionLabel, answerLabel);
        close.Clicked += OnClickCloseButton;
        frame.Layer.Clicked += OnClickOutSide;
    }

    public void FillData(string title, string question, string answer)
    {
        // A null text shows as an empty label, and each call replaces all three, so nothing stays
        // from the question shown before.
        this.title.Text = title ?? "";
        this.question.Text = question ?? "";
        this.answer.Text = answer ?? "";
    }

    public void OnClickCloseButton() => Close();

    public void OnClickOutSide() => Close();
}
