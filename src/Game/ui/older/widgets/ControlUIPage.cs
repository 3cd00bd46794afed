/*
 * Keeps a page index in step with a CenterOnChild list and its next and back buttons. A button
 * press goes through CenterIndex to CenterOn, which scrolls and raises onCenter; OnCenter then
 * stores the index and refreshes the buttons. A drag ends in the same event, so both routes leave
 * the same state. Bind must come first, as without pages CenterIndex does nothing.
 */
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Widgets;

/// <summary>
/// Pages in a centring scroll list with next and back buttons. The current page is kept while the
/// window is closed, so <see cref="OpenLast"/> shows the page last seen.
/// </summary>
public sealed class ControlUIPage : Behaviour
{
    private readonly Action<UiNode?> _onCenter;
    private readonly Action _next;
    private readonly Action _back;
    private IReadOnlyList<UiNode> _pages = [];

    public ControlUIPage()
    {
        _onCenter = OnCenter;
        _next = Next;
        _back = Back;
    }

    public CenterOnChild? controlCenterChildren { get; private set; }

    public Button? nextBtn { get; private set; }

    public Button? backbtn { get; private set; }

    public IReadOnlyList<UiNode> allChildren => _pages;

    public int numberChild { get; private set; }

    public int indexCurrentChild { get; private set; }

    public void Bind(CenterOnChild center, Button next, Button back, IReadOnlyList<UiNode> pages)
    {
        ArgumentNullException.ThrowIfNull(center);
        ArgumentNullException.ThrowIfNull(next);
        ArgumentNullException.ThrowIfNull(back);
        ArgumentNullException.ThrowIfNull(pages);
        controlCenterChildren = center;
        nextBtn = next;
        backbtn = back;
        // The list is kept by reference but counted once below, so its length must not change
        // after Bind.
        _pages = pages;
        center.onCenter += _onCenter;
        next.Clicked += _next;
        back.Clicked += _back;
        indexCurrentChild = 0;
        numberChild = pages.Count;
        // Sets the buttons for page 0 without scrolling; CenterFirstPage or OpenLast does the
        // scrolling.
        ShowButtons();
    }

    public void CenterFirstPage() => CenterIndex(0);

    public void Next() => CenterIndex(indexCurrentChild + 1);

    public void Back() => CenterIndex(indexCurrentChild - 1);

    public void OpenLast() => CenterIndex(indexCurrentChild);

    public void CenterIndex(int index)
    {
        if (numberChild == 0)
        {
            return;
        }
        // Clamping makes a step past either end centre the end page again: with three pages, Next
        // on index 2 asks for 3 and gets 2.
        indexCurrentChild = Math.Clamp(index, 0, numberChild - 1);
        // The buttons are not refreshed here but through onCenter, which CenterOn raises only once
        // it has a scroll view.
        controlCenterChildren?.CenterOn(_pages[indexCurrentChild]);
    }

    private void OnCenter(UiNode? page)
    {
        if (page is null)
        {
            return;
        }
        for (var i = 0; i < _pages.Count; i++)
        {
            // Matches by identity; a centred child that is not one of the pages leaves the index
            // as it was.
            if (ReferenceEquals(_pages[i], page))
            {
                indexCurrentChild = i;
                break;
            }
        }
        ShowButtons();
    }

    private void ShowButtons()
    {
        if (nextBtn is null || backbtn is null)
        {
            return;
        }
        // With three pages, index 0 shows only next, index 1 both, and index 2 only back.
        var first = indexCurrentChild == 0;
        backbtn.Visible = !first;
        nextBtn.Visible = first || indexCurrentChild < numberChild - 1;
    }

    /// <summary>
    /// The list and buttons are checked for null because Bind may never have run.
    /// </summary>
    protected override void OnDestroy()
    {
        if (controlCenterChildren is not null)
        {
            controlCenterChildren.onCenter -= _onCenter;
        }
        if (nextBtn is not null)
        {
            nextBtn.Clicked -= _next;
        }
        if (backbtn is not null)
        {
            backbtn.Clicked -= _back;
        }
    }
}
