/*
 * Wraps a button so that each click flips a selected flag, and the flag's setter repaints the
 * button, which keeps colour and state in step.
 */
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Accessories.Popups;

/// <summary>A toggle of the sell chooser: one kind or one rarity, lit while chosen.</summary>
public sealed class ItemButtonChoseSell
{
    public static readonly Color On = new(0.3f, 0.7f, 0.95f);
    public static readonly Color Off = new(0.25f, 0.28f, 0.36f);

    private bool _isSelect;

    public ItemButtonChoseSell(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        Button = button;
        button.Clicked += OnClickChose;
        // Goes through the property, so the button takes the Off colour at once.
        IsSelect = false;
    }

    public Button Button { get; }

    public bool IsSelect
    {
        get => _isSelect;
        set
        {
            _isSelect = value;
            Button.Color = value ? On : Off;
        }
    }

    public void OnClickChose() => IsSelect = !IsSelect;
}
