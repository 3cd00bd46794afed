using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Spend;

/// <summary>
/// Which step of a sideways strip of spend tiers sits in the middle, and the back and next arrows that move it:
/// the spend ladder, the spend event and the winter season's spend page share it.
/// </summary>
public sealed class StepStrip
{
    private readonly CenterOnChild _centre;
    private readonly Button _back;
    private readonly Button _next;
    private readonly bool _nextOnFirst;
    private Func<int, UiNode> _step = static _ => throw new InvalidOperationException("The strip has no steps yet.");

    // With nextOnFirst, next shows on the first step even when it is the only one (the winter page's rule).
    public StepStrip(CenterOnChild centre, Button back, Button next, bool nextOnFirst = false)
    {
        ArgumentNullException.ThrowIfNull(centre);
        (_centre, _back, _next, _nextOnFirst) = (centre, back, next, nextOnFirst);
        centre.onCenter += OnCenter;
    }

    public int Index { get; private set; }

    public int Count { get; private set; }

    /// <summary>Starts over on the first of <paramref name="count"/> steps, each the node <paramref name="step"/> gives.</summary>
    public void Reset(int count, Func<int, UiNode> step)
    {
        (Count, _step, Index) = (count, step, 0);
        ShowArrows();
    }

    /// <summary>The strip settled on <paramref name="centred"/>, by a drag or a centring.</summary>
    public void OnCenter(UiNode? centred)
    {
        for (var i = 0; i < Count; i++)
        {
            if (ReferenceEquals(_step(i), centred))
            {
                Index = i;
                ShowArrows();
                return;
            }
        }
    }

    public void Next() => CenterIndex(Index + 1);

    public void Back() => CenterIndex(Index - 1);

    public void CenterIndex(int position)
    {
        if (Count == 0)
        {
            return;
        }
        Index = Math.Clamp(position, 0, Count - 1);
        _centre.CenterOn(_step(Index));
        ShowArrows();
    }

    private void ShowArrows()
    {
        _back.Visible = Index != 0;
        _next.Visible = (_nextOnFirst && Index == 0) || Index < Count - 1;
    }
}
