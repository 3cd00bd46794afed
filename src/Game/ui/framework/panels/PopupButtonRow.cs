using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// A message popup's row of buttons, made as needed: those without an action (cancel, close) first, each group in
/// its given order, the first of a pair coloured as the way out, the first with an action the one the keys start on.
/// A tap hands its slot's action to the popup.
/// </summary>
public sealed class PopupButtonRow(Transform owner, UiNode row, List<Button> templates, Action<Action?> clicked)
{
    private readonly List<QKButton> _buttons = [];
    private readonly List<Action?> _actions = [];

    public IReadOnlyList<QKButton> Buttons => _buttons;

    /// <summary>Takes over the buttons the popup was built with.</summary>
    public void AddBuilt()
    {
        foreach (var button in templates)
        {
            Add(button);
        }
    }

    public void Fill(ButtonData[] given)
    {
        ArgumentNullException.ThrowIfNull(given);
        row.Visible = given.Length > 0;
        var ordered = given.Where(b => b.action is null).Concat(given.Where(b => b.action is not null)).ToArray();
        while (_buttons.Count < ordered.Length)
        {
            Add(QKPPopupBuilder.AddButton(row, templates));
        }
        var data = QKButton.DataButtons;
        // The keys start on the first that does something, the way on rather than the way out; else on the last.
        var primary = Array.FindIndex(ordered, b => b.action is not null) is var acting and >= 0 ? acting : ordered.Length - 1;
        for (var i = 0; i < _buttons.Count; i++)
        {
            var used = i < ordered.Length;
            _buttons[i].button.Visible = used;
            _buttons[i].button.IsDefault = used && i == primary;
            _actions[i] = used ? ordered[i].action : null;
            if (!used)
            {
                continue;
            }
            var negative = ordered.Length == 2 && i == 0 && ordered[i].action is null;
            _buttons[i].Sprite = data.GetSprite(negative ? QKButton.Type.Negative : QKButton.Type.Positive);
            ordered[i].ApplyTo(_buttons[i]);
        }
    }

    private void Add(Button button)
    {
        var slot = _buttons.Count;
        var styled = new GameObject(button.Name, owner).AddComponent<QKButton>();
        styled.Bind(button);
        _buttons.Add(styled);
        _actions.Add(null);
        button.Clicked += () => clicked(_actions[slot]);
    }
}
