/*
 * Builds the static widgets of the showcase and returns the window layer with the buttons keyed by
 * node name. The names in Actions are a contract with OlderWindowsShowcase.Bind, which looks each
 * one up, so a renamed entry fails there with a missing key and a new one does nothing until it is
 * wired.
 */
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Showcase;

/// <summary>Lays out the showcase: a dark backdrop, the windows' layer, and a column of buttons down the left that open each popup.</summary>
public static class OlderWindowsShowcaseBuilder
{
    public const string ColumnName = "Popups";

    /// <summary>The buttons of the column, by node name and caption.</summary>
    public static readonly (string Name, string Caption)[] Actions =
    [
        ("Windows", "Windows"),
        ("Message", "Message"),
        ("YesNo", "Yes / No"),
        ("YesNoCancel", "Yes / No / Cancel"),
        ("TwoMessages", "Two messages"),
        ("Info", "Info"),
        ("BigInfo", "Big info"),
        ("BuyTurn", "Buy turns"),
        ("LevelUp", "Level up"),
        ("Waiting", "Waiting"),
        ("NotEnough", "Not enough soul"),
    ];

    private static readonly Vector2 _button = new(230f, 50f);

    public static OlderWindowsShowcaseView Build(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        parent.AddImage("Backdrop", Anchor.Stretch, color: new Color(0.12f, 0.15f, 0.22f));
        var windows = parent.AddNode("Windows");
        // Height follows the number of actions: 11 buttons of 50 plus 8 spacing each give 638.
        var column = parent.AddNode(ColumnName, Anchor.Left, size: new Vector2(_button.X, Actions.Length * (_button.Y + 8f)), position: new Vector2(20f, 0f));
        column.Layout = LinearLayout.Column(8f);
        var buttons = new Dictionary<string, Button>();
        foreach (var (name, caption) in Actions)
        {
            var button = column.AddButton(name, caption, Anchor.TopLeft, size: _button);
            button.Label!.FontSize = 22f;
            buttons[name] = button;
        }
        // The layer was added before the column, so it is moved to the end to keep opened windows
        // in front of the buttons.
        windows.SetAsLastSibling();
        return new OlderWindowsShowcaseView(windows, buttons);
    }
}
