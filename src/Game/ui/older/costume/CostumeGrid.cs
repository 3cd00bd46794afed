using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;

namespace Game.Ui.Older.Costume;

/// <summary>
/// One tab's list of the costume window: its cells are made anew for every fill, in list order, and the
/// empty notice shows exactly when the list is empty.
/// </summary>
public sealed class CostumeGrid<TCell>(ScrollView scroll, Label notiNone, Func<UiNode, string, TCell> makeCell, Func<TCell, UiNode> rootOf)
{
    private readonly List<TCell> _cells = [];

    public ScrollView Scroll { get; } = scroll;

    public Label notiNone { get; } = notiNone;

    public IReadOnlyList<TCell> skinsItem => _cells;

    public void UpdateInfo(IReadOnlyList<SkinData> skins, Action<TCell, SkinData> fill)
    {
        ArgumentNullException.ThrowIfNull(skins);
        ArgumentNullException.ThrowIfNull(fill);
        foreach (var cell in _cells)
        {
            rootOf(cell).RemoveFromParent();
        }
        _cells.Clear();
        for (var i = 0; i < skins.Count; i++)
        {
            var cell = makeCell(Scroll.Content, "Skin" + i.ToString(CultureInfo.InvariantCulture));
            fill(cell, skins[i]);
            _cells.Add(cell);
        }
        Scroll.Content.MarkLayoutDirty();
        Scroll.SetOffset(System.Numerics.Vector2.Zero);
        notiNone.Visible = skins.Count == 0;
    }
}
