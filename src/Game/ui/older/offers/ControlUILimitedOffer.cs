/*
 * Turns the account's active limited-offer packs into carousel pages and keeps pages, dots and the
 * current index in step. Opening runs Init, which hides the pooled pages and dots, takes one of
 * each per active pack, picks a page to focus and starts a routine that centres it a frame later.
 * The arrows and that routine go through CenterIndex; the carousel answers through
 * OnCenterOnChild, which lights the dot and marks the pack as seen. A purchase arrives as an event
 * and ends in OnBuyComplete. Bind has to run first, as it supplies the factories that fill the
 * pools.
 */
using System.Collections;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.Offers;

/// <summary>
/// Every active limited-offer pack as one page of a snapping carousel, a dot per page: a single page for a
/// pack of one bundle, a page of rows for a pack of several. It opens on the pack to focus, else the first
/// one not yet seen, else where it was left.
/// </summary>
public sealed class ControlUILimitedOffer : AnimatorPanel
{
    public const string SpritePointFocus = "package_tap_1";
    public const string SpritePointNotFocus = "package_tap_2";
    public static readonly Engine.Mathematics.Color FocusColor = ControlUILimitedOfferLook.Focus;
    public static readonly Engine.Mathematics.Color NotFocusColor = ControlUILimitedOfferLook.NotFocus;

    /// <summary>
    /// Pools: pages and dots are hidden and reused between builds, and new ones are made when a
    /// build needs more than exist.
    /// </summary>
    private readonly List<LimitedOfferTabSingle> _tabSingles = [];
    private readonly List<LimitedOfferTabMulti> _tabMulties = [];
    private readonly List<Image> _listPoint = [];
    private Func<LimitedOfferTabSingle> _newSingle = null!;
    private Func<LimitedOfferTabMulti> _newMulti = null!;
    private Func<Image> _newPoint = null!;
    private IDisposable? _buyListener;
    /// <summary>
    /// Page index picked by the last build, -1 when there is none; CentreAfterLayout uses it once
    /// and clears it.
    /// </summary>
    private int _focus = -1;

    public UiNode grid { get; private set; } = null!;

    public UiNode gridPoint { get; private set; } = null!;

    public UiNode buttonNextBack { get; private set; } = null!;

    public CenterOnChild centerOnChild { get; private set; } = null!;

    /// <summary>
    /// Page i here belongs to dot i in _listPoint; Init takes both in the same step.
    /// </summary>
    public List<LimitedOfferTab> listObjectActive { get; } = [];

    public Image? currentPoint { get; private set; }

    /// <summary>
    /// Survives a rebuild, so a build with nothing to focus on returns to this index, clamped to
    /// the new page count.
    /// </summary>
    public int currentShow { get; private set; }

    /// <summary>
    /// Next free slot in the pool of single pages; Init sets it back to 0 and TakeSingle moves it
    /// on.
    /// </summary>
    public int indexSingle { get; private set; }

    public int indexMulti { get; private set; }

    public IReadOnlyList<Image> listPoint => _listPoint;

    /// <summary>The pack to centre on at the next build, set on leaving for a trial; -1 when none.</summary>
    public static int packFocus
    {
        get => ControlShowButtonMain.PackFocus;
        set => ControlShowButtonMain.PackFocus = value;
    }

    /// <summary>
    /// The centre must already be bound to its scroll view, because that view's content node is
    /// read here as the page grid.
    /// </summary>
    public void Bind(OlderPopupFrame frame, CenterOnChild centre, UiNode dots, UiNode arrows, Button next, Button back, Button close,
        Func<LimitedOfferTabSingle> newSingle, Func<LimitedOfferTabMulti> newMulti, Func<Image> newPoint)
    {
        ArgumentNullException.ThrowIfNull(centre);
        ArgumentNullException.ThrowIfNull(next);
        ArgumentNullException.ThrowIfNull(back);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.LimitedOffer;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (centerOnChild, grid, gridPoint, buttonNextBack) = (centre, centre.Scroll!.Content, dots, arrows);
        (_newSingle, _newMulti, _newPoint) = (newSingle, newMulti, newPoint);
        centre.onCenter += OnCenterOnChild;
        next.Clicked += Next;
        back.Clicked += Back;
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
        // The handle is kept so that OnDestroy can end the listening.
        _buyListener = EventDispatcher.Instance.RegisterListener(EventID.BuyLimitedOfferSuccess, (_, bundle) =>
        {
            if (bundle is LimitedOfferData data)
            {
                // The window stays open while the right bar still shows its limited-offer button;
                // a missing main menu counts as not shown, so the window closes.
                OnBuyComplete(data, SceneMainMenu.controls?.controlsUI.controlPanelRight.IsShown(ControlUIPanelRight.LimitedOffer) == true);
            }
        });
    }

    protected override void OnOpen()
    {
        Init();
        // A lone page is marked as seen here, without waiting for the carousel to report it
        // centred.
        if (listObjectActive.Count == 1)
        {
            MarkViewed(listObjectActive[0]);
        }
        base.OnOpen();
    }

    protected override void OnDestroy() => _buyListener?.Dispose();

    /// <summary>Rebuilds every page from the account's armed packs that are active now.</summary>
    public void Init()
    {
        currentPoint = null;
        _focus = -1;
        listObjectActive.Clear();
        indexSingle = 0;
        indexMulti = 0;
        // The whole pool is hidden first; the loop over the packs shows again just the pages and
        // dots it takes.
        foreach (var page in _tabSingles)
        {
            page.Root.Visible = false;
        }
        foreach (var page in _tabMulties)
        {
            page.Root.Visible = false;
        }
        foreach (var dot in _listPoint)
        {
            dot.Visible = false;
        }
        // One reading of the clock serves the whole pass, so the packs are judged at the same
        // moment.
        var now = UtilityGame.CurrentTimeServerTimeZoneZero;
        var offers = game.dataAccount?.limitedOffer;
        foreach (var entry in offers?.dataPackList ?? [])
        {
            if (ObjectDataHelper.GetLimitedOfferDataPack(entry.id) is not { } pack || !offers!.IsActive(pack, now))
            {
                continue;
            }
            // Runs before the page is added, so the count equals the index that page is about to
            // get.
            TakePoint(listObjectActive.Count);
            LimitedOfferTab page = pack.type == TypeLimitedOffer.MultiPack ? TakeMulti() : TakeSingle();
            page.Root.Visible = true;
            page.UpdateShowBundle(pack, game);
            listObjectActive.Add(page);
            // The pack asked for outranks an unseen one. With A seen, B unseen and C asked for,
            // _focus becomes 1 at B and then 2 at C; with C first it is 0, and B no longer passes
            // the test below. If the pack asked for is not active, packFocus keeps its value for a
            // later build.
            if (pack.id == packFocus)
            {
                _focus = listObjectActive.Count - 1;
                packFocus = -1;
            }
            else if (_focus < 0 && !entry.viewed)
            {
                _focus = listObjectActive.Count - 1;
            }
        }
        var several = listObjectActive.Count >= 2;
        buttonNextBack.Visible = several;
        gridPoint.Visible = several;
        grid.MarkLayoutDirty();
        gridPoint.MarkLayoutDirty();
        StartRoutine(CentreAfterLayout());
    }

    /// <summary>The page the next centring lands on: the focus found by the last build, else the last visit's page.</summary>
    public int PendingCentre => _focus >= 0 ? _focus : currentShow;

    public void Next()
    {
        if (listObjectActive.Count > 0)
        {
            // Wraps round at the end: from page 2 of 3, (2 + 1) % 3 gives page 0.
            CenterIndex((currentShow + 1) % listObjectActive.Count);
        }
    }

    public void Back()
    {
        if (listObjectActive.Count > 0)
        {
            // The count is added because % keeps the sign in C#: from page 0 of 3, (0 + 3 - 1) % 3
            // gives 2, while -1 % 3 would give -1.
            CenterIndex((currentShow + listObjectActive.Count - 1) % listObjectActive.Count);
        }
    }

    public void ClickToPack(int index) => CenterIndex(index);

    public void CenterIndex(int index)
    {
        // With no pages the upper bound would be -1, and Math.Clamp throws when the upper bound is
        // below the lower.
        if (listObjectActive.Count == 0)
        {
            return;
        }
        currentShow = Math.Clamp(index, 0, listObjectActive.Count - 1);
        centerOnChild.CenterOn(listObjectActive[currentShow].Root);
    }

    /// <summary>
    /// Null, or a node that is no page of this build, dims the old dot and leaves currentShow as it
    /// was.
    /// </summary>
    public void OnCenterOnChild(UiNode? centred)
    {
        if (currentPoint is not null)
        {
            currentPoint.Color = NotFocusColor;
        }
        var index = listObjectActive.FindIndex(p => p.Root == centred);
        if (index < 0)
        {
            return;
        }
        MarkViewed(listObjectActive[index]);
        currentShow = index;
        if (index < _listPoint.Count)
        {
            currentPoint = _listPoint[index];
            currentPoint.Color = FocusColor;
        }
    }

    /// <summary>After a purchase the store's road has written and saved: the reward window, the single page gone, the multi page rebuilt.</summary>
    public void OnBuyComplete(LimitedOfferData data, bool isKeep)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!isKeep)
        {
            Close();
        }
        OfferReceipt.Post(this, data.bundleBuy, true, UtilityGame.NotificationRecieved, UtilityGame.NotificationRecieved);
        foreach (var page in _tabSingles)
        {
            // Hidden pool pages may still hold a pack from an earlier build, so they are not
            // asked.
            if (page.Root.Visible && page.OnBuyComplete(data))
            {
                currentShow = 0;
            }
        }
        foreach (var page in _tabMulties)
        {
            if (page.Root.Visible)
            {
                page.OnBuyComplete(data, game);
            }
        }
    }

    public bool IsFocused(Image dot) => dot == currentPoint;

    /// <summary>
    /// Refreshes the main menu's offer button if the account's Viewed call returns true; with no
    /// pack on the page or no account nothing happens.
    /// </summary>
    private void MarkViewed(LimitedOfferTab page)
    {
        if (page.limitedOfferPack is { } pack && game.dataAccount?.limitedOffer?.Viewed(pack.id) == true)
        {
            SceneMainMenu.controls?.controlShowButtonMain?.ProcessActiveLimitedOffer();
        }
    }

    private IEnumerator CentreAfterLayout()
    {
        // Gives the layouts that Init marked dirty a frame to settle before a page's position is
        // used.
        yield return null;
        // Read before _focus is cleared, since PendingCentre depends on it.
        var index = PendingCentre;
        _focus = -1;
        CenterIndex(index);
    }

    private LimitedOfferTabSingle TakeSingle()
    {
        if (indexSingle >= _tabSingles.Count)
        {
            _tabSingles.Add(_newSingle());
        }
        return _tabSingles[indexSingle++];
    }

    private LimitedOfferTabMulti TakeMulti()
    {
        if (indexMulti >= _tabMulties.Count)
        {
            _tabMulties.Add(_newMulti());
        }
        return _tabMulties[indexMulti++];
    }

    private void TakePoint(int index)
    {
        while (_listPoint.Count <= index)
        {
            _listPoint.Add(_newPoint());
        }
        _listPoint[index].Visible = true;
        // A reused dot may still carry the focus colour from the last build.
        _listPoint[index].Color = NotFocusColor;
    }
}
