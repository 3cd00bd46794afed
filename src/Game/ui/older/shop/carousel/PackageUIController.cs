using System.Collections;
using Engine.Input;
using Engine.Routines;
using Engine.Ui;
using Game.Ui.Older.Select;

namespace Game.Ui.Older.Shop.Carousel;

/// <summary>
/// A paged carousel: the row's children are the pages and the current page sits on a centre mark. Arrows step a
/// page, a swipe far enough off the mark turns one, and every change glides the row onto the mark and lights its dot.
/// </summary>
public sealed class PackageUIController : Behaviour
{
    /// <summary>How long after an arrow tap a release is not read as a swipe, in game seconds.</summary>
    public const float ClickGuardSeconds = 0.3f;

    private RoutineHandle? _glide;
    private RoutineHandle? _clickGuard;
    private bool _dragging;

    public DataIndex controller { get; private set; } = null!;

    public PointSelectItemPackage? pointSelect { get; private set; }

    public UiNode conten { get; private set; } = null!;

    public UiNode? btnLeft { get; private set; }

    public UiNode? btnRight { get; private set; }

    public UiNode pointCenter { get; private set; } = null!;

    /// <summary>The share of the remaining distance covered per frame of a glide.</summary>
    public float smooth { get; set; } = 0.2f;

    /// <summary>How far off the mark a page must be left by a swipe to turn the page.</summary>
    public float deltaDrag { get; set; } = 1f;

    public float lastPosConten { get; private set; }

    public float lastPosMouse { get; private set; }

    public bool isLerp { get; private set; }

    public bool isClickButton { get; private set; }

    public int PageCount => conten.ChildCount;

    public void Bind(DataIndex index, UiNode row, UiNode mark, PointSelectItemPackage? dots, UiNode? left, UiNode? right)
    {
        ArgumentNullException.ThrowIfNull(index);
        (controller, conten, pointCenter) = (index, row ?? throw new ArgumentNullException(nameof(row)), mark ?? throw new ArgumentNullException(nameof(mark)));
        (pointSelect, btnLeft, btnRight) = (dots, left, right);
        controller.changeIndex += OnChangeIndex;
        // Bound after its enabling: it is shown now.
        if (GameObject.ActiveInHierarchy && Enabled)
        {
            OnEnable();
        }
    }

    public void Back()
    {
        StopGlide();
        if (controller.Index > 0)
        {
            controller.Index--;
        }
    }

    public void Next()
    {
        StopGlide();
        if (controller.Index < PageCount - 1)
        {
            controller.Index++;
        }
    }

    /// <summary>An arrow was tapped: its release must not turn a page as a swipe would.</summary>
    public void CheckClickButton()
    {
        isClickButton = true;
        _clickGuard = RestartRoutine(_clickGuard, ClearClickButton());
    }

    /// <summary>How far the current page's centre lies right of the mark, in design pixels.</summary>
    public float Distance()
    {
        UiSystem.Current?.LayoutAll();
        return conten.ChildCount == 0 ? 0f : Page().WorldRect.Center.X - pointCenter.WorldRect.Center.X;
    }

    protected override void OnEnable()
    {
        if (controller is null)
        {
            return;
        }
        PlaceOnMark();
        OnChangeIndex();
    }

    protected override void Update()
    {
        var x = Input.PointerPosition.X;
        if (Input.PointerDown && !isClickButton && conten.Parent is { } view && view.WorldRect.Contains(Input.PointerPosition))
        {
            lastPosConten = lastPosMouse = x;
            _dragging = true;
        }
        if (Input.PointerUp)
        {
            var wasDragging = _dragging;
            _dragging = false;
            if (wasDragging && Math.Abs(x - lastPosMouse) > (int)Engine.Ui.CanvasScaler.DesignWidth / 20 && !isClickButton)
            {
                Swipe();
                return;
            }
        }
        if (_dragging && Input.PointerHeld)
        {
            // The row follows the pointer while it is dragged.
            MoveRow(x - lastPosConten);
            lastPosConten = x;
        }
    }

    protected override void LateUpdate()
    {
        if (!isLerp && !Input.PointerHeld)
        {
            PlaceOnMark();
        }
    }

    protected override void OnDestroy()
    {
        if (controller is not null)
        {
            controller.changeIndex -= OnChangeIndex;
        }
    }

    private void Swipe()
    {
        var distance = Distance();
        if (distance > deltaDrag)
        {
            if (controller.Index > 0)
            {
                controller.Index--;
            }
        }
        else if (distance < -deltaDrag && controller.Index < PageCount - 1)
        {
            controller.Index++;
        }
        StopGlide();
        StartGlide();
    }

    private void OnChangeIndex()
    {
        var index = controller.Index;
        var last = PageCount - 1;
        // An end hides its own arrow and shows the other, so two pages never hide both; a single page hides
        // only the left one and leaves the right as it was.
        if (index == 0)
        {
            SetShown(btnLeft, false);
            if (last > 0)
            {
                SetShown(btnRight, true);
            }
        }
        else if (index == last)
        {
            SetShown(btnRight, false);
            SetShown(btnLeft, true);
        }
        else
        {
            SetShown(btnLeft, true);
            SetShown(btnRight, true);
        }
        StopGlide();
        StartGlide();
        pointSelect?.Select(index);
    }

    private void StartGlide()
    {
        if (GameObject.ActiveInHierarchy && PageCount > 0)
        {
            _glide = RestartRoutine(_glide, Glide());
        }
    }

    private void StopGlide()
    {
        StopRoutine(_glide);
        isLerp = false;
    }

    private IEnumerator Glide()
    {
        isLerp = true;
        var distance = Distance();
        var target = conten.AnchoredPosition.X - distance;
        var share = Math.Clamp(smooth, 0f, 1f);
        while (Math.Abs(distance) > 0.01f)
        {
            var from = conten.AnchoredPosition;
            conten.AnchoredPosition = new Vector2(from.X + ((target - from.X) * share), from.Y);
            distance = Distance();
            yield return WaitForEndOfFrame.Instance;
        }
        conten.AnchoredPosition = new Vector2(target, conten.AnchoredPosition.Y);
        isLerp = false;
    }

    private IEnumerator ClearClickButton()
    {
        yield return new WaitForSeconds(ClickGuardSeconds);
        isClickButton = false;
    }

    private void PlaceOnMark()
    {
        if (PageCount > 0)
        {
            MoveRow(-Distance());
        }
    }

    private void MoveRow(float dx)
    {
        var from = conten.AnchoredPosition;
        conten.AnchoredPosition = new Vector2(from.X + dx, from.Y);
    }

    private UiNode Page() => conten.GetChild(Math.Clamp(controller.Index, 0, conten.ChildCount - 1));

    private static void SetShown(UiNode? node, bool shown)
    {
        if (node is not null)
        {
            node.Visible = shown;
        }
    }
}
