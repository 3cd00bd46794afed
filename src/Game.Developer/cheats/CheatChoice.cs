/*
 * Keeps a list of captions and the index of the chosen one, and shows that caption between two
 * buttons. Build creates the controls and routes both buttons to Select, which is where the index
 * and the visible text change together. There is no change event, so a caller reads Index or
 * Caption when it needs the choice.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Developer.Cheats;

/// <summary>A one-line list picker: the chosen caption between a back and a forward button; filling it selects the first.</summary>
public sealed class CheatChoice
{
    private readonly List<string> _options = [];
    private Label _caption = null!;

    /// <summary>
    /// -1 exactly while there are no options, in which case Caption is empty.
    /// </summary>
    public int Index { get; private set; } = -1;

    public string Caption => Index >= 0 ? _options[Index] : "";

    public IReadOnlyList<string> Options => _options;

    public Button Back { get; private set; } = null!;

    public Button Forward { get; private set; } = null!;

    internal static CheatChoice Build(UiNode parent, string name, Vector2 at, Vector2 size)
    {
        var choice = new CheatChoice();
        var box = parent.AddPanel(name, Anchor.TopLeft, size, at, new Color(0.12f, 0.14f, 0.2f));
        choice.Back = box.AddButton("Back", "<", Anchor.Left, new Vector2(size.Y));
        choice.Forward = box.AddButton("Forward", ">", Anchor.Right, new Vector2(size.Y));
        choice._caption = box.AddLabel("Caption", "", 20f, Anchor.Stretch, alignment: Alignment.Center);
        choice._caption.SetInsets(size.Y, 0f, size.Y, 0f);
        choice._caption.BlocksPointer = false;
        choice.Back.Clicked += () => choice.Select(choice.Index - 1);
        choice.Forward.Clicked += () => choice.Select(choice.Index + 1);
        return choice;
    }

    public void SetOptions(IEnumerable<string> options)
    {
        _options.Clear();
        _options.AddRange(options);
        Select(0);
    }

    /// <summary>Wraps around at both ends.</summary>
    public void Select(int index)
    {
        // The second modulo lifts negative remainders: with 3 options, -1 gives (-1 + 3) % 3 = 2
        // and 3 gives 0. The empty case is split off to avoid dividing by zero.
        Index = _options.Count == 0 ? -1 : ((index % _options.Count) + _options.Count) % _options.Count;
        _caption.Text = Caption;
    }
}
