/*
 * Shows one localized question title as a button and, on a click, hands the title, question and
 * answer texts to the question-and-answer popup before opening it. Bind and the three keys must be
 * set before Start, which looks the title up once. The click finds the PanelController anew each
 * time and does nothing when there is none.
 */
using Engine.Ui.Widgets;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Cells;

/// <summary>A question of the help list; touching it opens its answer in the question-and-answer window.</summary>
public sealed class ItemProblem : Behaviour
{
    private readonly Action _click;
    private Button? _button;

    public ItemProblem()
    {
        _click = OnClickProblem;
    }

    public Label title { get; private set; } = null!;

    public string keyTitle { get; set; } = "";

    public string keyQuestion { get; set; } = "";

    public string keyAnswer { get; set; } = "";

    public void Bind(Button button, Label label)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(label);
        _button = button;
        title = label;
        button.Clicked += _click;
    }

    protected override void Start() => title.Text = Localize.GetLocalizedString(keyTitle);

    public void OnClickProblem()
    {
        try
        {
            if (ObjectLifetime.FindObjectOfType<PanelController>() is not { } registry)
            {
                return;
            }
            // The texts are looked up at the click and filled in before the popup opens. A popup
            // that is not an IQAndA is still opened, only without being filled.
            if (registry.GetPanelPopup(TypeWindowInMainMenu.QAndA) is IQAndA answers)
            {
                answers.FillData(Localize.GetLocalizedString(keyTitle), Localize.GetLocalizedString(keyQuestion), Localize.GetLocalizedString(keyAnswer));
            }
            registry.OpenPopupAndCloseParent(TypeWindowInMainMenu.QAndA);
        }
        catch (Exception e)
        {
            // A failure while filling or opening ends here as a logged warning and does not reach
            // the button's click event.
            Log.Warning("ui", $"{Transform.Path}: the answer did not open: {e.Message}");
        }
    }

    protected override void OnDestroy() => _button?.Clicked -= _click;
}
