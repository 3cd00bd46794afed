using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Helpers;

/// <summary>
/// A long list shown by a few cells under a scroll view: a cell that leaves the window on one side moves
/// to the other and is bound to the row now there. A scroll step moves each cell at most once; a jump
/// lays the cells out afresh (<see cref="GoToIndex"/>). The wrap rule is the engine's wrap-content list's.
/// </summary>
public class DrovikWrap<T> where T : UiNode
{
    public delegate void OnInitializeItem(T go, int wrapIndex, int realIndex);

    protected readonly Dictionary<UiNode, T> mChildrenT = new(ReferenceEqualityComparer.Instance);
    protected readonly List<UiNode> mChildren = [];
    private readonly Action<Vector2> _onMove;

    public DrovikWrap()
    {
        _onMove = _ => OnMove(mPanel!);
    }

    public DrovikWrapContentInfo? infoWrap { get; private set; }

    public OnInitializeItem? onInitializeItem { get; set; }

    public UiNode? mTrans { get; private set; }

    /// <summary>The clipping panel: our scroll view clips its content itself, so it is also <see cref="mScroll"/>.</summary>
    public ScrollView? mPanel { get; private set; }

    public ScrollView? mScroll { get; private set; }

    public bool mHorizontal { get; private set; }

    public bool mFirstTime { get; private set; } = true;

    public bool isStarted { get; private set; }

    public IReadOnlyList<UiNode> Children => mChildren;

    private DrovikWrapContentInfo Info => infoWrap ?? throw new InvalidOperationException($"{nameof(DrovikWrap<T>)} has not been started.");

    public virtual void Start(DrovikWrapContentInfo wrapInfo)
    {
        ArgumentNullException.ThrowIfNull(wrapInfo);
        if (isStarted)
        {
            ReloadContent();
            return;
        }
        infoWrap = wrapInfo;
        mFirstTime = true;
        Refresh();
        isStarted = true;
        mFirstTime = false;
    }

    public void Refresh()
    {
        SortBasedOnScrollMovement();
        WrapContent(false);
        if (mScroll is { } scroll)
        {
            scroll.OffsetChanged -= _onMove;
            scroll.OffsetChanged += _onMove;
        }
    }

    public virtual void OnMove(ScrollView panel) => WrapContent(false);

    public bool CacheScrollView()
    {
        mTrans = Info.grid;
        mPanel = null;
        for (var node = mTrans; node is not null; node = node.Parent)
        {
            if (node is ScrollView view)
            {
                mPanel = view;
                break;
            }
        }
        mScroll = mPanel;
        if (mScroll is null || mScroll.Horizontal == mScroll.Vertical)
        {
            return false;
        }
        mHorizontal = mScroll.Horizontal;
        return true;
    }

    public virtual void SortBasedOnScrollMovement()
    {
        if (!CacheScrollView())
        {
            return;
        }
        Collect(recordComponents: true);
        if (mHorizontal)
        {
            mChildren.Sort((a, b) => a.AnchoredPosition.X.CompareTo(b.AnchoredPosition.X));
        }
        else
        {
            // Highest first in the list's own up-pointing axis: the smallest distance down.
            mChildren.Sort((a, b) => a.AnchoredPosition.Y.CompareTo(b.AnchoredPosition.Y));
        }
        ResetChildPositions(true);
    }

    public virtual void SortAlphabetically()
    {
        if (!CacheScrollView())
        {
            return;
        }
        Collect(recordComponents: false);
        mChildren.Sort((a, b) => CultureInfo.CurrentCulture.CompareInfo.Compare(a.Name, b.Name));
        ResetChildPositions(true);
    }

    private void Collect(bool recordComponents)
    {
        mChildren.Clear();
        foreach (var child in mTrans!.Children)
        {
            if (Info.hideInactive && !child.IsVisibleInTree)
            {
                continue;
            }
            mChildren.Add(child);
            if (recordComponents && child is T component)
            {
                mChildrenT[child] = component;
            }
        }
    }

    public virtual void ResetChildPositions(bool isUpdate)
    {
        for (var i = 0; i < mChildren.Count; i++)
        {
            SetAlong(mChildren[i], mHorizontal ? i * Info.itemSize : -i * Info.itemSize);
            if (isUpdate)
            {
                UpdateItem(mChildren[i], i);
            }
        }
    }

    public virtual void UpdateItem(UiNode item, int index)
    {
        if (onInitializeItem is null)
        {
            return;
        }
        if (!mChildrenT.TryGetValue(item, out var component))
        {
            throw new InvalidOperationException($"{item.Name} is not one of the list's cells.");
        }
        onInitializeItem(component, index, WrapContentStep.RealIndex(Along(item), Info.itemSize));
    }

    public void ReloadContent()
    {
        if (mFirstTime)
        {
            return;
        }
        for (var i = 0; i < mChildren.Count; i++)
        {
            UpdateItem(mChildren[i], i);
        }
    }

    public void UpdateElementIndex(int index, int realindex)
    {
        _ = realindex; // the row comes from the cell's place
        if (onInitializeItem is null)
        {
            return;
        }
        Log.Debug("ui", $"redraw cell {index}");
        UpdateItem(mChildren[index], index);
    }

    public void ResetScroll()
    {
        if (mScroll is null)
        {
            return;
        }
        SetScroll(Info.startOffsetScroll);
        ResetChildPositions(true);
        ReloadContent();
    }

    /// <summary>Scrolls a vertical list so that row <paramref name="index"/> is the first shown (held at the last full window).</summary>
    public void GoToIndex(int index)
    {
        if (mScroll is null)
        {
            return;
        }
        var info = Info;
        var last = info.maxIndex - info.minIndex - mChildren.Count + 2;
        var target = Math.Min(index, last);
        var extra = index > last ? (int)mScroll.ViewSize.Y % info.itemSize : 0;
        var shift = extra + target * info.itemSize;
        SetScroll(info.startOffsetScroll + new Vector2(0f, shift));
        RecalculatorChildToJump(target);
        ReloadContent();
    }

    public virtual void RecalculatorChildToJump(int index)
    {
        var info = Info;
        for (var j = 0; j < mChildren.Count; j++)
        {
            var cell = mChildren[j];
            SetAlong(cell, mHorizontal ? info.itemSize * (index + j) : -info.itemSize * (index + j));
            cell.Visible = true;
            if (WrapContentStep.RealIndex(Along(cell), info.itemSize) < info.minIndex)
            {
                // Past the end: shown one slot before the first instead.
                SetAlong(cell, mHorizontal ? info.itemSize * (index - 1) : info.itemSize * (1 - index));
            }
            UpdateItem(cell, j);
        }
        FitContent();
    }

    public virtual void WrapContent(bool isReset)
    {
        _ = isReset;
        if (mScroll is not { } scroll || mChildren.Count == 0)
        {
            return;
        }
        var info = Info;
        var size = info.itemSize;
        var extents = size * mChildren.Count * 0.5f;
        var span = 2f * extents;
        // The window in the list's own axis (y up for a vertical list).
        var offset = scroll.Offset;
        var (low, high) = mHorizontal
            ? (offset.X, offset.X + scroll.ViewSize.X)
            : (-(offset.Y + scroll.ViewSize.Y), -offset.Y);
        var centre = (low + high) * 0.5f;
        var allWithinRange = true;
        for (var i = 0; i < mChildren.Count; i++)
        {
            var cell = mChildren[i];
            var position = Along(cell);
            var spans = Math.Clamp(WrapContentStep.SpansToWrap(position, centre, extents), -1, 1);
            if (spans != 0)
            {
                var candidate = position + spans * span;
                if (WrapContentStep.InRange(WrapContentStep.RealIndex(candidate, size), info.minIndex, info.maxIndex))
                {
                    SetAlong(cell, candidate);
                    position = candidate;
                    UpdateItem(cell, i);
                }
                else
                {
                    allWithinRange = false;
                }
            }
            else if (mFirstTime)
            {
                UpdateItem(cell, i);
            }
            if (info.cullContent && !(UiSystem.Current?.IsPressed(cell) ?? false))
            {
                cell.Visible = WrapContentStep.IsInside(position, low - size, high + size);
            }
        }
        // A refused move means an end was reached: from then on the view keeps inside its content.
        scroll.Movement = allWithinRange ? ScrollMovement.Unrestricted : ScrollMovement.Elastic;
        FitContent();
    }

    /// <summary>A cell's place along the scroll axis, in the list's own axis (y up for a vertical list).</summary>
    public float Along(UiNode cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        return mHorizontal ? cell.AnchoredPosition.X : -cell.AnchoredPosition.Y;
    }

    private void SetAlong(UiNode cell, float along) =>
        cell.AnchoredPosition = mHorizontal ? cell.AnchoredPosition with { X = along } : cell.AnchoredPosition with { Y = -along };

    private void SetScroll(Vector2 offset)
    {
        var scroll = mScroll!;
        var movement = scroll.Movement;
        scroll.Movement = ScrollMovement.Unrestricted; // placed exactly; the next wrap sets the restriction again
        scroll.SetOffset(offset);
        scroll.Movement = movement;
    }

    // The content reaches from the list's start to the cell farthest along, so an end holds where the cells end.
    private void FitContent()
    {
        var far = 0f;
        foreach (var cell in mChildren)
        {
            far = MathF.Max(far, (mHorizontal ? Along(cell) : -Along(cell)) + Info.itemSize);
        }
        var content = mScroll!.Content;
        content.SizeDelta = mHorizontal ? content.SizeDelta with { X = far } : content.SizeDelta with { Y = far };
    }
}
