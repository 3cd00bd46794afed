/*
 * Keeps one event tab button in step with its kind: shown or hidden, selected or not, countdown
 * and red dot. SetOn is the entry point; it checks that the kind runs and passes on to InitStatus
 * for the countdown and dot. A press only tells the onClickTab listeners and leaves the button's
 * look alone, so whoever handles the selection calls SetOn. When the countdown completes, the
 * button is checked again and the notice event is posted.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Events.Model;
using Game.Net;
using Game.Save;
using Game.Ui.Framework.Countdown;

namespace Game.Ui.Events;

/// <summary>
/// One kind's tab button in the newer panel: hidden while its kind does not run, otherwise its countdown and a red
/// dot while the kind's notice marker stands or its family has something to claim. Selecting it takes the marker away.
/// </summary>
public sealed class ButtonLimitedEvent
{
    private readonly GameManager _game;

    public ButtonLimitedEvent(LimitedEventType eventType, Button btn, UiNode mask, QKCountTime countTimeEvent, UiNode objNoti, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(btn);
        ArgumentNullException.ThrowIfNull(mask);
        ArgumentNullException.ThrowIfNull(countTimeEvent);
        ArgumentNullException.ThrowIfNull(objNoti);
        this.eventType = eventType;
        this.btn = btn;
        this.mask = mask;
        this.countTimeEvent = countTimeEvent;
        this.objNoti = objNoti;
        btn.Clicked += () => OnSelect(true);
        countTimeEvent.onCompleted += OnFinishEvent;
    }

    public LimitedEventType eventType { get; }

    /// <summary>
    /// Called in the order added, each with this button's kind.
    /// </summary>
    public List<Action<LimitedEventType>> onClickTab { get; } = [];

    public UiNode mask { get; }

    public Button btn { get; }

    public QKCountTime countTimeEvent { get; }

    public UiNode objNoti { get; }

    public bool IsShown => btn.Visible;

    /// <summary>The button for the current selection.</summary>
    public void SetOn(bool selected)
    {
        if (!ServerModuleEvent.Instance.IsEnable(eventType))
        {
            btn.Visible = false;
            return;
        }
        mask.Visible = !selected;
        // The selected button takes no further press, so an open tab is not chosen again.
        btn.Enabled = !selected;
        InitStatus(selected);
    }

    /// <summary>
    /// Also drops the selected look when the kind still runs.
    /// </summary>
    public void CheckEnable() => SetOn(false);

    /// <summary>
    /// Shows the button without asking whether the kind runs; SetOn makes that check first.
    /// </summary>
    public void InitStatus(bool selected)
    {
        btn.Visible = true;
        countTimeEvent.InitTimeLimitedEvent(ServerModuleEvent.Instance.GetTimeStartEvent(eventType, GetTimeEventByType()));
        var game = _game;
        objNoti.Visible = LimitedEventNotice.Has(game.dataAccount?.listNotiChecked, eventType);
        // Something to claim outranks the marker: the dot stays on and the marker is kept even
        // when selected, until a later selected call finds nothing to claim.
        if (LimitedEventContentBadges.Holds(eventType, game))
        {
            objNoti.Visible = true;
            return;
        }
        if (selected)
        {
            LimitedEventNotice.Remove(game, eventType);
            objNoti.Visible = false;
        }
    }

    public void OnSelect(bool selected)
    {
        if (!selected)
        {
            return;
        }
        // Goes through a copy, so a listener may add or remove listeners; the change counts from
        // the next press.
        foreach (var action in onClickTab.ToArray())
        {
            action(eventType);
        }
    }

    public void OnFinishEvent()
    {
        // Comes before the event, so listeners find the button already updated.
        CheckEnable();
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
    }

    public TimeEvent? GetTimeEventByType() => _game.dataAccount is { } account ? LimitedEventPeriods.Stored(account, eventType) : null;
}
