using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// The general message box: a header, a message and any number of buttons. A click closes the popup
/// first and then runs the button's action, so an action may open the popup again at once. A message
/// asked for from elsewhere while one is showing waits its turn with its own buttons.
/// </summary>
public sealed class QKPPopup : QKBasePanel
{
    public const string HeaderKey = "notification";

    /// <summary>How a message's text sits unless its caller sets its own.</summary>
    public const Alignment DefaultAlignment = Alignment.Center;

    private static readonly (string Tag, Alignment Alignment)[] _alignTags =
    [
        ("<align=left>", Alignment.Left), ("<align=right>", Alignment.Right), ("<align=center>", Alignment.Center),
    ];

    private readonly List<QKItemView> _cells = [];
    private PopupButtonRow _buttons = null!;
    private readonly Queue<PendingMessage> _waiting = new();
    private QKPPopupView _view = null!;
    private PendingMessage? _newest;
    private PendingMessage? _shown;
    private Action? _backgroundAction;
    private Action? _closeAction;
    private bool _isShowing;
    private bool _inButtonClick;

    public Label txtHeader => _view.Header;

    public Label txtMessage => _view.Message;

    public Button btnBG => _view.Background;

    public Button btnClose => _view.Close;

    public IReadOnlyList<QKButton> buttons => _buttons.Buttons;

    public Action? onClose { get; private set; }

    public Action? overrideEscapeClick { get; private set; }

    public int WaitingCount => _waiting.Count;

    public void Bind(QKPPopupView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        // The popup's own bindings: the background and the close button close it.
        view.Background.Clicked += () => RunThenClose(_backgroundAction);
        view.Close.Clicked += () => RunThenClose(_closeAction);
        _buttons = new PopupButtonRow(Transform, view.ButtonRow, view.Buttons, RunThenClose);
        _buttons.AddBuilt();
        foreach (var cell in view.Cells)
        {
            AddCell(cell);
        }
    }

    /// <summary>The reward cells made so far, shown or hidden.</summary>
    public IReadOnlyList<QKItemView> cells => _cells;

    public ScrollView srListItem => _view.Items;

    public void InitAndOpen(string header, string message, params ButtonData[]? buttons) => Enqueue(header, message, canClose: true, null, buttons);

    /// <summary>With a reward cell for each item; a tap on a cell shows what the item is.</summary>
    public void InitAndOpen(string header, string message, IReadOnlyList<Item>? rewards, params ButtonData[]? buttons) =>
        Enqueue(header, message, canClose: true, rewards, buttons);

    /// <summary>With <paramref name="canClose"/> false, neither the background nor the back key closes the popup.</summary>
    public void InitAndOpen(string header, string message, bool canClose, params ButtonData[]? buttons) => Enqueue(header, message, canClose, null, buttons);

    private void Enqueue(string header, string message, bool canClose, IReadOnlyList<Item>? rewards, ButtonData[]? buttons)
    {
        ArgumentNullException.ThrowIfNull(header);
        ArgumentNullException.ThrowIfNull(message);
        var (alignment, text) = LeadingAlignment(message);
        var pending = new PendingMessage(header, text, canClose, rewards is null ? [] : [.. rewards], buttons ?? []) { Alignment = alignment };
        _newest = pending;
        if (_isShowing && !_inButtonClick)
        {
            _waiting.Enqueue(pending);
            return;
        }
        Show(pending);
    }

    public void SetOnClose(Action? callback, bool isBgInteractable, bool overrideBackKey)
    {
        onClose = callback;
        btnBG.Enabled = isBgInteractable;
        if (isBgInteractable)
        {
            _backgroundAction = callback;
        }
        _closeAction = callback;
        if (overrideBackKey)
        {
            overrideEscapeClick = callback;
        }
    }

    public void SetButtonSpacing(float spacing) => _view.ButtonRow.Layout!.Spacing = spacing;

    /// <summary>The alignment of the message asked for last, shown or waiting; every other message keeps its own.</summary>
    public void SetTextAlignment(Alignment alignment)
    {
        if (_newest is not { } message)
        {
            return;
        }
        message.Alignment = alignment;
        if (ReferenceEquals(message, _shown))
        {
            txtMessage.Alignment = alignment;
        }
    }

    public override void EscapeClick()
    {
        if (overrideEscapeClick is not null)
        {
            overrideEscapeClick();
            return;
        }
        if (!btnClose.Visible)
        {
            return;
        }
        onClose?.Invoke();
        Close();
    }

    /// <summary>
    /// A rules text written with a leading "&lt;align=left&gt;" (or right, center) is laid out that way; the tag itself is
    /// never shown. Any other message keeps the default alignment.
    /// </summary>
    public static (Alignment Alignment, string Message) LeadingAlignment(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        foreach (var (tag, alignment) in _alignTags)
        {
            if (message.StartsWith(tag, StringComparison.OrdinalIgnoreCase))
            {
                return (alignment, message[tag.Length..]);
            }
        }
        return (DefaultAlignment, message);
    }

    /// <summary>Resolves a text that may be a key: the localised text unless it is blank or begins with "#".</summary>
    public static string Resolve(string text)
    {
        var localized = Localize.GetLocalizedString(text);
        return string.IsNullOrWhiteSpace(localized) || localized.StartsWith('#') ? text : localized;
    }

    protected override void OnOpen() => _isShowing = true;

    protected override void OnClose()
    {
        _isShowing = false;
        if (!_inButtonClick)
        {
            ShowWaiting();
        }
    }

    private void Show(PendingMessage pending)
    {
        onClose = null;
        overrideEscapeClick = null;
        _backgroundAction = null;
        _closeAction = null;
        var header = Resolve(pending.Header);
        txtHeader.Text = header.Length == 0 ? Localize.GetLocalizedString(HeaderKey) : header;
        txtMessage.Text = Resolve(pending.Message);
        txtMessage.Alignment = pending.Alignment;
        _shown = pending;
        btnBG.Enabled = pending.CanClose;
        btnClose.Visible = pending.CanClose;
        FillCells(pending.Rewards, pending.Buttons.Length > 0);
        _buttons.Fill(pending.Buttons);
        Open(isKeepParent: true);
    }

    // A message with neither items nor buttons (the credits) takes the buttons' room too, so a long one stays readable.
    private void FillCells(Item[] rewards, bool hasButtons)
    {
        var shown = rewards.Length > 0;
        _view.Items.Visible = shown;
        var (position, size) = shown ? QKPPopupBuilder.MessageWithItems : hasButtons ? QKPPopupBuilder.MessageAlone : QKPPopupBuilder.MessageOnly;
        txtMessage.AnchoredPosition = position;
        txtMessage.SizeDelta = size;
        if (!shown)
        {
            return;
        }
        while (_cells.Count < rewards.Length)
        {
            AddCell(QKPPopupBuilder.AddCell(_view.Items, _view.Cells));
        }
        for (var i = 0; i < _cells.Count; i++)
        {
            var used = i < rewards.Length;
            _cells[i].View.Root.Visible = used;
            if (used)
            {
                _cells[i].SetItem(rewards[i]);
            }
        }
        _view.Items.Content.SizeDelta = new System.Numerics.Vector2(QKPPopupBuilder.RowWidth(rewards.Length), 0f);
        _view.Items.SetOffset(System.Numerics.Vector2.Zero);
    }

    private void AddCell(QKItemViewView view)
    {
        var cell = new GameObject(view.Root.Name, Transform).AddComponent<QKItemView>();
        cell.Bind(view);
        _cells.Add(cell);
    }

    // Closing first lets the action open the popup again at once; a waiting message comes after it.
    private void RunThenClose(Action? action)
    {
        _inButtonClick = true;
        try
        {
            Close();
            action?.Invoke();
        }
        finally
        {
            _inButtonClick = false;
        }
        ShowWaiting();
    }

    private void ShowWaiting()
    {
        if (!_isShowing && _waiting.Count > 0)
        {
            Show(_waiting.Dequeue());
        }
    }

    private sealed record PendingMessage(string Header, string Message, bool CanClose, Item[] Rewards, ButtonData[] Buttons)
    {
        public Alignment Alignment { get; set; } = DefaultAlignment;
    }
}
