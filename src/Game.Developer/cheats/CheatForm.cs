/*
 * Places controls on a page by a running row and column, so callers give names and captions but no
 * positions. Each control method takes its place from Next, directly or through Caption, which
 * puts a label first and returns the spot beside it. The order of calls is therefore the order on
 * the page.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Developer.Cheats;

/// <summary>Lays developer controls out on a page in two columns of captioned rows, top to bottom.</summary>
internal sealed class CheatForm(UiNode page)
{
    public const float RowHeight = 54f;
    public const float ColumnWidth = 520f;
    private const float CaptionWidth = 190f;
    private static readonly Color _buttonColor = new(0.25f, 0.45f, 0.65f);
    private int _row;
    private int _column;

    public UiNode Page => page;

    /// <summary>The next controls go to the top of the second column.</summary>
    public void NextColumn()
    {
        // The column is set, not advanced, so call this once per form; a second call would lay new
        // rows over those already in column two.
        _column = 1;
        _row = 0;
    }

    public InputField Input(string name, string caption, Action<string> submitted)
    {
        var at = Caption(caption);
        // The input is 520 - 190 - 10 = 320 wide, filling what the caption leaves of the column.
        var input = page.AddInputField(name, "", Anchor.TopLeft, new Vector2(ColumnWidth - CaptionWidth - 10f, RowHeight - 10f), at);
        input.Submitted += submitted;
        return input;
    }

    public Button Button(string name, string caption, Action clicked)
    {
        var button = page.AddButton(name, caption, Anchor.TopLeft, new Vector2(ColumnWidth - 20f, RowHeight - 10f), Next());
        button.Color = _buttonColor;
        button.Clicked += clicked;
        return button;
    }

    public Toggle Toggle(string name, string caption, Action<bool> changed)
    {
        var toggle = page.AddToggle(name, caption, null, Anchor.TopLeft, new Vector2(ColumnWidth - 20f, RowHeight - 10f), Next());
        toggle.Changed += changed;
        return toggle;
    }

    public CheatChoice Choice(string name, string caption)
    {
        var at = Caption(caption);
        return CheatChoice.Build(page, name, at, new Vector2(ColumnWidth - CaptionWidth - 10f, RowHeight - 10f));
    }

    public Label Text(string name, string text = "")
    {
        var label = page.AddLabel(name, text, 22f, Anchor.TopLeft, new Vector2(ColumnWidth - 20f, RowHeight - 10f), Next(), Alignment.Left);
        label.Color = new Color(1f, 0.9f, 0.5f);
        return label;
    }

    private Vector2 Caption(string caption)
    {
        var at = Next();
        // Spaces become underscores in the node name, so "Enemy id" is named "Enemy_idCaption"
        // while the shown text keeps its space.
        page.AddLabel(caption.Replace(' ', '_') + "Caption", caption, 22f, Anchor.TopLeft, new Vector2(CaptionWidth, RowHeight - 10f), at, Alignment.Left);
        return at + new Vector2(CaptionWidth, 0f);
    }

    private Vector2 Next()
    {
        // Column 1, row 2 gives x = 20 + 540 = 560 and y = 10 + 108 = 118. Each call uses up a
        // row, so call it once per control.
        var at = new Vector2(20f + _column * (ColumnWidth + 20f), 10f + _row * RowHeight);
        _row++;
        return at;
    }
}
