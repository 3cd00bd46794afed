using Engine.Ui;

namespace Game.Ui.Helpers;

/// <summary>
/// The layout a <see cref="DrovikWrap{T}"/> works on. Rows grow along the scroll axis from 0: rightwards
/// for a horizontal list, downwards for a vertical one, where the real indexes are 0, -1, -2 ...
/// </summary>
public sealed class DrovikWrapContentInfo : Behaviour
{
    /// <summary>The node whose children are the cells: the content of a scroll view.</summary>
    public UiNode? grid;

    /// <summary>The scroll view's offset at the top of the list.</summary>
    public Vector2 startOffsetScroll;

    public int itemSize = 100;
    public bool cullContent = true;

    /// <summary>The real indexes that may be shown; equal values mean no limit.</summary>
    public int minIndex;
    public int maxIndex;

    public bool hideInactive;
}
