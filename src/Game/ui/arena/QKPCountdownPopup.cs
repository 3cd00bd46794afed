using Engine.Reactive;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Arena;

/// <summary>
/// A message popup whose message holds a live countdown, counted in real time so a paused game does not stop
/// it. When the time is up, or any of its buttons is pressed, it closes and runs its end action once.
/// </summary>
public sealed class QKPCountdownPopup : QKBasePanel
{
    private PopupButtonRow _buttons = null!;
    private QKPPopupView _view = null!;
    private Action? _onEndCountTime;
    private IDisposable? _iTimer;
    private bool _canClose;

    public string message { get; private set; } = "";

    public string timeString { get; private set; } = "";

    public int timeRemain { get; private set; }

    public TimeCountFormat format { get; private set; }

    public Label txtHeader => _view.Header;

    public Label txtMessage => _view.Message;

    public Button btnClose => _view.Close;

    public IReadOnlyList<QKButton> buttons => _buttons.Buttons;

    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, (layer, parent) =>
    {
        var view = QKPPopupBuilder.Build(layer);
        view.Root.Name = nameof(QKPCountdownPopup);
        var popup = new Engine.Scenes.GameObject(nameof(QKPCountdownPopup), parent).AddComponent<QKPCountdownPopup>();
        popup.Bind(view);
        return popup;
    });

    public void Bind(QKPPopupView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.Items.Visible = false;
        view.Background.Clicked += () =>
        {
            if (_canClose)
            {
                Close();
            }
        };
        view.Close.Clicked += Close;
        _buttons = new PopupButtonRow(Transform, view.ButtonRow, view.Buttons, action =>
        {
            EndCount();
            action?.Invoke();
        });
        _buttons.AddBuilt();
    }

    /// <summary>
    /// Fills and opens the popup: <paramref name="header"/> is a text key or a text (empty gives "notification"),
    /// <paramref name="format"/> the message with "{0}" where the time goes, <paramref name="time"/> in seconds.
    /// </summary>
    public void InitAndOpen(string header, string format, int time, TimeCountFormat timeFormat, Action? onComplete, bool canClose, params ButtonData[]? buttons)
    {
        ArgumentNullException.ThrowIfNull(header);
        ArgumentNullException.ThrowIfNull(format);
        StopTimer();
        _iTimer = FrameStreams.Interval(1f, realtime: true).Subscribe(_ => UpdateTimeEnd());
        _onEndCountTime = () =>
        {
            ExecuteClose();
            onComplete?.Invoke();
        };
        message = format;
        timeRemain = time;
        this.format = timeFormat;
        _canClose = canClose;
        _view.Background.Enabled = canClose;
        btnClose.Visible = canClose;
        var resolved = QKPPopup.Resolve(header);
        txtHeader.Text = resolved.Length == 0 ? Localize.GetLocalizedString(QKPPopup.HeaderKey) : resolved;
        UpdateTimeText();
        WriteMessage();
        _buttons.Fill(buttons ?? []);
        Open(isKeepParent: true);
    }

    public void UpdateTimeText() => timeString = CountdownText.Clock(timeRemain, format, timeString);

    /// <summary>One second: the time goes down; at 0 the popup closes and its end action runs.</summary>
    public void UpdateTimeEnd()
    {
        timeRemain--;
        if (timeRemain > 0)
        {
            UpdateTimeText();
            WriteMessage();
            return;
        }
        timeRemain = 0;
        UpdateTimeText();
        WriteMessage();
        EndCount();
    }

    // The back key does nothing: the countdown decides.
    public override void EscapeClick()
    {
    }

    protected override void OnClose()
    {
        StopTimer();
        _onEndCountTime = null;
    }

    protected override void OnDestroy() => StopTimer();

    private void EndCount()
    {
        StopTimer();
        var end = _onEndCountTime;
        _onEndCountTime = null;
        end?.Invoke();
    }

    private void WriteMessage() => txtMessage.Text = UtilityGame.Format(message, timeString);

    private void StopTimer()
    {
        _iTimer?.Dispose();
        _iTimer = null;
    }
}
