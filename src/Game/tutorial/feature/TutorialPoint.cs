using System.Collections;
using Engine.Rendering;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Hud.Controls;

namespace Game.Tutorial.Feature;

/// <summary>
/// One step of a placed tutorial: where the overlay opens its hole and how large, the hand and the text box, how
/// the player finishes it (a tap in the hole or outside, a drag, a joystick move, a timer), and what it presses for
/// the player then. Steps do not know each other: their lists, wired by the tutorial's layout, call the next one.
/// </summary>
public sealed class TutorialPoint : Behaviour
{
    public const string MoveLeft = "MoveLeft";
    public const string MoveRight = "MoveRight";
    public const int FitPadding = 16;

    private RoutineHandle? _show;
    private InputField? _editing;
    private bool _warned;
    private bool _registered;
    private bool _shown;

    public TypeTutorials typeTutorials { get; set; } = TypeTutorials.NONE;

    public bool fixedWidth { get; set; }

    /// <summary>Keeps the height and scales the width; wins over <see cref="fixedWidth"/>.</summary>
    public bool fixedHeight { get; set; }

    /// <summary>The marker whose centre is the hole's centre.</summary>
    public UiNode? posObj { get; set; }

    /// <summary>When set to a tag other than "Untagged", the hole follows the first scene object with that tag.</summary>
    public string posTargetTag { get; set; } = "";

    /// <summary>What a finished step presses for the player, in order.</summary>
    public List<UiNode> clickTargets { get; } = [];

    /// <summary>Finds the marker when the step shows, for a layout whose windows are built later; it replaces <see cref="posObj"/>.</summary>
    public Func<UiNode?>? findMarker { get; set; }

    /// <summary>Finds the targets when the step finishes, replacing <see cref="clickTargets"/>.</summary>
    public Func<IEnumerable<UiNode?>>? findTargets { get; set; }

    public float delayTime { get; set; } = 0.5f;

    /// <summary>Shows only once <see cref="findMarker"/> gives a node on show.</summary>
    public bool waitForMarker { get; set; }

    public (int X, int Y) boxSize { get; set; }

    /// <summary>The hole takes the marker's size, plus <see cref="FitPadding"/>, when the step shows.</summary>
    public bool fitMarker { get; set; }

    public bool isUseCircle { get; set; }

    public int circleR { get; set; } = 75;

    public bool isShowHand { get; set; } = true;

    public bool isHandUp { get; set; } = true;

    public bool isHandDrag { get; set; }

    public bool isHandReverse { get; set; }

    public bool isShowTextBox { get; set; }

    public TextBoxPosType textBoxPosType { get; set; } = TextBoxPosType.Top;

    public (int X, int Y) textBoxSize { get; set; } = (300, 150);

    public string textBoxContentKey { get; set; } = "";

    public float centerArrow { get; set; }

    public bool isHideArrow { get; set; }

    /// <summary>"MoveLeft" or "MoveRight": the joystick move that finishes the step.</summary>
    public string enableActionName { get; set; } = "";

    public DragOutType dragOutType { get; set; } = DragOutType.None;

    public bool isHideSkipButton { get; set; }

    /// <summary>0 or more: the game pauses that many real seconds after the step shows.</summary>
    public float delayPauseGame { get; set; } = -1f;

    public bool isHideTutorialImmediate { get; set; }

    public bool isTutorialTheEnd { get; set; }

    public float autoFinishTime { get; set; }

    public KitJoystick? joystick { get; set; }

    /// <summary>What the step asks for: the key doing it finishes the step as the control would.</summary>
    public LessonAsk lessonAsk { get; set; }

    public bool isPlaying { get; private set; }

    public TutorialEvent onUserClick { get; } = new();

    public TutorialEvent onUserClickOutSide { get; } = new();

    public TutorialEvent onUserDragOut { get; } = new();

    public TutorialEvent onNextTutorial { get; } = new();

    /// <summary>The screen's aspect against 16:9.</summary>
    public static float Ratio => TutorialGeometry.Ratio(ScreenAspect());

    public (int X, int Y) BoxSizeConvert => TutorialGeometry.BoxSizeConvert(boxSize, fixedWidth, fixedHeight, Ratio);

    public int CircleRConvert => TutorialGeometry.CircleRConvert(circleR, Ratio);

    private bool HasHole => isUseCircle ? circleR >= 1 : boxSize != (0, 0);

    /// <summary>The hole's centre in the overlay's units; the screen's centre when there is nothing to find.</summary>
    public Vector3 Pos
    {
        get
        {
            try
            {
                if (string.IsNullOrEmpty(posTargetTag) || posTargetTag == GameObject.Untagged)
                {
                    if (posObj is null)
                    {
                        if (HasHole)
                        {
                            Warn("has no marker; the hole stays at the centre");
                        }
                        return Vector3.Zero;
                    }
                    return QKTutorialUIMananger.Instance?.ToOverlay(posObj.WorldRect.Center) ?? Vector3.Zero;
                }
                if (GameObject.FindWithTag(posTargetTag) is not { } tagged || Camera2D.Main is not { } camera)
                {
                    Warn($"finds nothing tagged \"{posTargetTag}\"; the hole stays at the centre");
                    return Vector3.Zero;
                }
                return (tagged.Transform.Position - camera.Transform.Position) * (1f / camera.OrthographicSize);
            }
            catch (Exception e)
            {
                Warn(e.Message);
                return Vector3.Zero;
            }
        }
    }

    /// <summary>Shows the step once: after <see cref="delayTime"/> real seconds the overlay shows it.</summary>
    public void ShowClickHere()
    {
        if (isPlaying)
        {
            return;
        }
        isPlaying = true;
        Guard(() =>
        {
            GameObject.SetActive(true);
            _show = StartRoutine(Show());
        });
    }

    /// <summary>Makes the step's object active without showing anything.</summary>
    public void ShowDialog() => Guard(() => GameObject.SetActive(true));

    public void NextTutorialPoint()
    {
        if (QKTutorialUIMananger.isTurnOffTutorial)
        {
            return;
        }
        Guard(onNextTutorial.Fire);
    }

    /// <summary>Finishes the step: its list, its targets pressed, the hole hidden, the tutorial ended on the last step.</summary>
    public void ClickHere() => Finish(pressTargets: true);

    // A step finished by its key presses nothing more: the key has done what the step asked.
    private void Finish(bool pressTargets) => Guard(() =>
    {
        onUserClick.FireOnce();
        if (findTargets is not null)
        {
            clickTargets.Clear();
            foreach (var found in findTargets())
            {
                if (found is not null)
                {
                    clickTargets.Add(found);
                }
            }
        }
        if (pressTargets)
        {
            foreach (var target in clickTargets.ToArray())
            {
                Press(target);
            }
        }
        var overlay = QKTutorialUIMananger.Instance;
        overlay?.HideTutorial(isHideTutorialImmediate);
        if (isTutorialTheEnd)
        {
            overlay?.EndTutorial();
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.TutorialComplete);
        }
        GameObject.SetActive(false);
    });

    protected override void OnEnable() => Guard(() =>
    {
        if (QKTutorialUIMananger.Instance is not { } overlay)
        {
            return;
        }
        overlay.Type = typeTutorials;
        overlay.step = GameObject.Name;
        overlay.OnClickButtonClickHere.Add(this, OnClickHere);
        if (onUserClickOutSide.HasListeners)
        {
            overlay.OnClickButtonOutSide.Add(this, OnOutside);
        }
        if (onUserDragOut.HasListeners)
        {
            overlay.OnDragOutButtonClickHere.Add(this, OnDragOut);
        }
        _registered = true;
        if (joystick is not null)
        {
            joystick.MovedLeft += OnMoveLeft;
            joystick.MovedRight += OnMoveRight;
        }
    });

    protected override void OnDisable()
    {
        Unregister();
        StopAllRoutines();
        CancelInvoke();
        if (joystick is not null)
        {
            joystick.MovedLeft -= OnMoveLeft;
            joystick.MovedRight -= OnMoveRight;
        }
    }

    protected override void OnDestroy()
    {
        Unregister();
        StopAllRoutines();
        CancelInvoke();
    }

    // An input field among the targets goes on once its editing ends; the asked key goes on once the step has shown.
    protected override void Update()
    {
        // Not while a window opened over the lesson takes the keys.
        if (_shown && lessonAsk != LessonAsk.None && QKTutorialUIMananger.Live is { isShowComplete: true, IsCovered: false } overlay
            && overlay.step == GameObject.Name && LessonKeys.WentDown(lessonAsk))
        {
            _shown = false;
            if (lessonAsk == LessonAsk.AnyKey)
            {
                overlay.ClickButtonClickHere();
            }
            else if (lessonAsk == LessonAsk.Type)
            {
                // Letters typed at the framed field go on as its tap does; the field, focused before the keys are
                // handed out this frame, takes them.
                Finish(pressTargets: true);
            }
            else
            {
                Finish(pressTargets: false);
            }
            return;
        }
        if (_editing is { IsFocused: false } field)
        {
            _editing = null;
            field.Submitted -= OnSubmitted;
            field.ConfirmHeld = null;
            field.ConfirmHeld = null;
            NextTutorialPoint();
        }
    }

    private static float ScreenAspect()
    {
        var size = Engine.Hosting.GameHost.Current?.Platform.WindowSize ?? new Vector2(TutorialGeometry.DesignWidth, TutorialGeometry.DesignHeight);
        return size.Y > 0f ? size.X / size.Y : TutorialGeometry.DesignAspect;
    }

    private IEnumerator Show()
    {
        yield return new WaitForSecondsRealtime(delayTime);
        while (waitForMarker && findMarker?.Invoke() is not { IsVisibleInTree: true })
        {
            yield return null;
        }
        _show = null;
        if (findMarker is not null)
        {
            posObj = findMarker();
        }
        if (fitMarker && posObj is not null && QKTutorialUIMananger.Instance is { } overlay)
        {
            var size = overlay.SizeInOverlay(posObj.WorldRect);
            var fitted = ((int)size.X + FitPadding, (int)size.Y + FitPadding);
            boxSize = fitted;
            circleR = (Math.Max(fitted.Item1, fitted.Item2) + 1) / 2;
        }
        Guard(() => QKTutorialUIMananger.Instance?.ShowClickHere(new TutorialShow(Pos, BoxSizeConvert, isUseCircle, CircleRConvert, isShowHand, isHandUp,
            isHandDrag, isHandReverse, isShowTextBox, textBoxPosType, textBoxSize, textBoxContentKey, centerArrow, isHideArrow, isHideSkipButton,
            enableActionName, dragOutType, delayPauseGame, autoFinishTime)
        {
            // A field's own lesson text says how to enter it.
            TextHint = lessonAsk == LessonAsk.Type ? "" : LessonKeys.Hint(lessonAsk),
            TapAnywhere = lessonAsk == LessonAsk.AnyKey,
            Marker = posObj,
        }));
        _shown = true;
    }

    private void Press(UiNode target)
    {
        if (target.Canvas is null)
        {
            return;
        }
        switch (target)
        {
            case Button button:
                button.Click();
                break;
            case InputField field:
                field.Focus();
                _editing = field;
                field.Submitted += OnSubmitted;
                // The Enter that ends the editing goes on to the next step, not to the field's own confirm.
                field.ConfirmHeld = () => ReferenceEquals(_editing, field);
                break;
            case KitButton kit when Battle.InputButtons.InputGameController.controls is { } controls:
                controls.Press(kit.Action);
                controls.Release(kit.Action);
                break;
        }
    }

    private void OnSubmitted(string text)
    {
        if (_editing is { } field)
        {
            _editing = null;
            field.Submitted -= OnSubmitted;
            NextTutorialPoint();
        }
    }

    private void OnClickHere()
    {
        ClickHere();
        QKTutorialUIMananger.Instance?.OnClickButtonClickHere.Remove(OnClickHere);
    }

    private void OnOutside()
    {
        onUserClickOutSide.FireOnce();
        QKTutorialUIMananger.Instance?.OnClickButtonOutSide.Remove(OnOutside);
    }

    private void OnDragOut()
    {
        onUserDragOut.FireOnce();
        QKTutorialUIMananger.Instance?.OnDragOutButtonClickHere.Remove(OnDragOut);
    }

    private void OnMoveLeft()
    {
        if (enableActionName == MoveLeft)
        {
            ClickHere();
        }
        if (joystick is not null)
        {
            joystick.MovedLeft -= OnMoveLeft;
        }
    }

    private void OnMoveRight()
    {
        if (enableActionName == MoveRight)
        {
            ClickHere();
        }
        if (joystick is not null)
        {
            joystick.MovedRight -= OnMoveRight;
        }
    }

    private void Unregister()
    {
        if (!_registered || QKTutorialUIMananger.Live is not { } overlay)
        {
            return;
        }
        _registered = false;
        overlay.OnClickButtonClickHere.Remove(OnClickHere);
        overlay.OnClickButtonOutSide.Remove(OnOutside);
        overlay.OnDragOutButtonClickHere.Remove(OnDragOut);
    }

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Warn(e.Message);
        }
    }

    // Once per step, so a broken step is seen without flooding the log; the tutorial keeps waiting.
    private void Warn(string what)
    {
        if (_warned)
        {
            return;
        }
        _warned = true;
        Log.Warning("tutorial", $"Step {GameObject.Name}: {what}.");
    }
}
