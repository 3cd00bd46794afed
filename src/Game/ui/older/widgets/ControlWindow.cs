namespace Game.Ui.Older.Widgets;

/// <summary>
/// A window's open, hidden or closed state in a list of its own, apart from the window registry:
/// windows open on top of each other, and closing the top one reopens the one below if it was hidden.
/// </summary>
public sealed class ControlWindow : Behaviour
{
    public const int Opened = 0;
    public const int Hidden = 1;
    public const int Closed = 2;

    private static readonly List<ControlWindow> _totalWindows = [];
    private static readonly List<ControlWindow> _currentWindows = [];

    /// <summary>Every live window, in the order they were made.</summary>
    public static IReadOnlyList<ControlWindow> totalWindows => _totalWindows;

    /// <summary>The open or hidden windows in opening order.</summary>
    public static IReadOnlyList<ControlWindow> currentWindows => _currentWindows;

    public static ControlWindow? lastWindow => _currentWindows.Count > 0 ? _currentWindows[^1] : null;

    public int window { get; set; }

    public int state { get; private set; } = Closed;

    public event Action? OnOpen;
    public event Action? OnClose;
    public event Action? OnShow;
    public event Action? OnHide;

    /// <summary>Opens every window of that id, in the order they were made; each is closed first when asked.</summary>
    public static void OpenWindow(int id, bool closeLast)
    {
        for (var i = 0; i < _totalWindows.Count; i++)
        {
            var each = _totalWindows[i];
            if (each.window != id)
            {
                continue;
            }
            if (closeLast)
            {
                each.Close();
            }
            each.Open();
        }
    }

    public static void HideLastWindow()
    {
        if (lastWindow is { state: Opened } top)
        {
            top.Hide();
        }
    }

    public void Open()
    {
        state = Opened;
        _currentWindows.Remove(this);
        _currentWindows.Add(this);
        OnOpen?.Invoke();
    }

    public void Close()
    {
        state = Closed;
        _currentWindows.Remove(this);
        OnClose?.Invoke();
        if (lastWindow is { state: Hidden } below)
        {
            below.Open();
        }
    }

    public void Hide()
    {
        state = Hidden;
        OnHide?.Invoke();
    }

    public void Show()
    {
        state = Opened;
        OnShow?.Invoke();
    }

    public void OpenAndHideLastWindow()
    {
        HideLastWindow();
        Open();
    }

    public void OpenAndCloseLastWindow()
    {
        Close();
        Open();
    }

    protected override void Awake()
    {
        if (!_totalWindows.Contains(this))
        {
            _totalWindows.Add(this);
        }
    }

    // A window whose scene is gone must not be opened, nor stand on top, by a later call.
    protected override void OnDestroy()
    {
        _totalWindows.Remove(this);
        _currentWindows.Remove(this);
    }
}
