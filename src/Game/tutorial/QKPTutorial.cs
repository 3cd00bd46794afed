using System.Collections;
using Engine.Routines;
using Engine.Timing;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Tutorial;

/// <summary>
/// The guided tutorial's overlay: one step at a time, a short text and a frame that follows a control of the
/// screen underneath; a tap presses that control for the player and goes on. Screens call <see cref="Run"/> at
/// the moments a group may begin; the catalogue's conditions decide whether one does.
/// </summary>
public sealed class QKPTutorial : QKBasePanel
{
    public const float TypeSeconds = 0.5f;

    /// <summary>
    /// How often, in seconds of the unpaused clock, the text box and skip button look again for a clear place while a
    /// step shows: by time, not by frames, so a slow machine's boxes keep up with the screen as a fast one's do.
    /// </summary>
    public const float PlaceEverySeconds = 0.2f;

    private static readonly string[] _stepNames = BuildStepNames();

    private QKPTutorialView _view = null!;
    private RoutineHandle? _typing;
    private bool _canClose;
    private bool _waitingForWindow;
    private readonly List<Engine.Mathematics.Rect> _shown = [];
    private readonly List<Engine.Mathematics.Rect> _dimmed = [];
    private readonly Feature.WindowsOverLesson _windows = new();
    private readonly List<Engine.Mathematics.Rect> _places = [];
    private readonly List<System.Numerics.Vector2> _shapes = [];
    private Engine.Mathematics.Rect? _lastFrame;
    private float _placeAt;
    private bool _framedShown;
    // The room each figure of the world has taken while the step shows, as it sways and strikes its poses.
    private readonly Dictionary<Engine.Rendering.Renderer, Engine.Mathematics.Rect> _figureRoom = [];
    private bool _figureGrew;

    public static TutorialState State => GameManager.Current.Part<TutorialState>();

    public static List<TutorialStep> listTutorialStep => State.Steps;

    /// <summary>The live panel, or null before the scene's first step.</summary>
    public static QKPTutorial? tutControl => State.Panel is { IsDestroyed: false } panel ? panel : null;

    /// <summary>Every tutorial is off: switched off for good, or skipped for this run.</summary>
    public static bool isTurnOffTut
    {
        get => State.TurnedOff || State.SkipTutorials;
        set => State.TurnedOff = value;
    }

    /// <summary>Skips every tutorial for this run only; the title screen's reset leaves it on and nothing saves it.</summary>
    public static bool SkipTutorials
    {
        get => State.SkipTutorials;
        set => State.SkipTutorials = value;
    }

    /// <summary>Set while the panel has opened and no group was passed since: the first combine and craft cost nothing.</summary>
    public static bool isFreeFee
    {
        get => State.FreeFee;
        set => State.FreeFee = value;
    }

    public static bool isTutorialPause => State.Pause;

    public UiNode rectFocus => _view.Frame;

    public UiNode touchRegion => _view.TouchRegion;

    public UiNode? targetRectFocus { get; private set; }

    public UiNode? targetRectTouch { get; private set; }

    public Label txtTut => _view.Text;

    public UiNode txtTutBox => _view.TextBox;

    public int CurrentStep { get; private set; } = (int)TypeStepTutorial.None;

    public int curTut { get; private set; } = -1;

    /// <summary>Only the tutorial decides: the panel's interactable flag plays no part.</summary>
    public override bool CanClose
    {
        get => _canClose;
        set => _canClose = value;
    }

    /// <summary>Reads the passed groups from the profile; a repeated or unknown value is kept and counts once.</summary>
    public static void Init()
    {
        var state = State;
        state.Passed.Clear();
        if (GameManager.Current.dataPlayerCreated is { } profile)
        {
            state.Passed.UnionWith(profile.stepsTutorialPassed);
        }
    }

    public static bool CheckPassed(TypeStepTutorial step) => State.Passed.Contains((int)step);

    /// <summary>
    /// Marks a group passed, in the profile too, and saves it; ends the free fee. Passing the craft or combine
    /// group also empties the tutorial's pretend amounts, so nothing real is ever made free by them.
    /// </summary>
    public static void SetPass(TypeStepTutorial step)
    {
        var state = State;
        state.FreeFee = false;
        var manager = GameManager.Current;
        if (step is TypeStepTutorial.Craft or TypeStepTutorial.Combine)
        {
            manager.Wallet.Fake.Clear();
        }
        state.Passed.Add((int)step);
        if (manager.dataPlayerCreated is { } profile && !profile.stepsTutorialPassed.Contains((int)step))
        {
            profile.stepsTutorialPassed.Add((int)step);
            manager.SaveDataPlayerCreated();
        }
    }

    /// <summary>Free while the fee flag is up and the group is still open.</summary>
    public static bool IsFree(TypeStepTutorial step) => isFreeFee && !CheckPassed(step);

    /// <summary>Offers the first group whose conditions hold at this moment.</summary>
    public static void Run()
    {
        if (isTurnOffTut || QKPanel.Control is null)
        {
            return;
        }
        var panel = QKPanel.Get<QKPTutorial>();
        if (WindowFirst())
        {
            panel.AfterWindow(-1);
            return;
        }
        panel.RunTutorial();
    }

    public static void NextTutorial()
    {
        if (isTurnOffTut || tutControl is not { } panel)
        {
            return;
        }
        panel.RunTutorial(panel.curTut + 1);
    }

    public static void TutorialPause(bool pause)
    {
        if (pause)
        {
            UtilityGame.PauseGame();
        }
        else
        {
            UtilityGame.UnPauseGame();
        }
        State.Pause = pause;
    }

    public static bool IsTutorialPause() => State.Pause;

    public void Bind(QKPTutorialView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.TapArea.Clicked += OnTapTutorialPanel;
        view.Frame.Clicked += OnTapTutorialPanel;
        view.Skip.Clicked += OnClickSkip;
        State.Panel = this;
    }

    /// <summary>Walks the main steps in order and stops at the first that starts.</summary>
    public void RunTutorial()
    {
        if (isTurnOffTut || tutControl is null)
        {
            return;
        }
        var steps = listTutorialStep;
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i].isMainStep && RunTutorial(i))
            {
                return;
            }
        }
    }

    /// <summary>Starts step <paramref name="idx"/> now or later, or refuses it.</summary>
    public bool RunTutorial(int idx)
    {
        var steps = listTutorialStep;
        if (idx < 0 || idx >= steps.Count)
        {
            return false;
        }
        var wait = steps[idx].condition?.Invoke() ?? 0f;
        if (wait < 0f)
        {
            return false;
        }
        if (wait == 0f)
        {
            StartStep(idx);
        }
        else
        {
            StartLater(wait, idx);
        }
        return true;
    }

    // Its own method: a closure over the index made in the caller would cost every refused step an allocation.
    private void StartLater(float wait, int idx) => Later(wait, () => StartStep(idx));

    public void OnTapTutorialPanel()
    {
        // Not before the fade-in has ended.
        if (Root.Alpha != 1f || curTut < 0 || curTut >= listTutorialStep.Count)
        {
            return;
        }
        var step = listTutorialStep[curTut];
        // A step that goes on by what its press opens waits while the framed control is still hidden (a map still
        // turning in): the press would reach nothing and the lesson would go on past it.
        if (step.onTap is null && targetRectFocus is { IsVisibleInTree: false })
        {
            return;
        }
        if (step.lifeTime >= 0f)
        {
            CanClose = true;
            Close();
        }
        Press(targetRectFocus);
        Services.Analytics.BaseTracking.Instance?.firebase?.LogCompleteTutorial(
            NameOf(CurrentStep), curTut.ToString(CultureInfo.InvariantCulture));
        if (step.onTap is { } tap)
        {
            tap();
        }
        else
        {
            NextTutorial();
        }
    }

    public void OnClickSkip() => TutorialSkip.Skip(this, (TypeStepTutorial)CurrentStep);

    public void ForceClose()
    {
        CanClose = true;
        Close();
    }

    public override void Close()
    {
        base.Close();
        CanClose = false;
        // Fading out it takes no more touches: they belong to the screen the step handed back.
        Root.Enabled = QKPanel.IsLast(this);
    }

    protected override void OnOpen()
    {
        CanClose = false;
        isFreeFee = true;
        Ui.MainMenu.QKPMainMenu.isOpening = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(GameManager.Instance?.Part<TutorialState>().Panel, this))
        {
            State.Panel = null;
        }
    }

    protected override void LateUpdate()
    {
        // A first start's language question comes first: the step gives way and is offered again once it is answered.
        if (curTut >= 0 && LanguageChooser.IsOver(this))
        {
            var idx = curTut;
            ForceClose();
            AfterWindow(idx);
        }
        else if (curTut >= 0 && curTut < listTutorialStep.Count && QKPanel.IsLast(this) && !_windows.AnyOpened()
            && LessonKeys.WentDown(listTutorialStep[curTut].keys))
        {
            // The key that does what the step asks goes on as a tap does; not a key meant for a message over the step.
            // Letters typed at a framed field go on and into it, as if the field had been tapped first.
            var field = targetRectFocus;
            OnTapTutorialPanel();
            if (listTutorialStep[curTut].keys == LessonAsk.Type)
            {
                LessonKeys.TypeInto(field);
            }
        }
        FollowTargets();
    }

    // Step idx, or the first group whose moment has come when idx is below 0, once the window before it has closed.
    private void AfterWindow(int idx)
    {
        // On the stack's object: a closed panel's own routines do not run.
        if (_waitingForWindow || QKPanel.Control is not { } control)
        {
            return;
        }
        _waitingForWindow = true;
        control.StartRoutine(WaitForWindow(idx));
    }

    /// <summary>
    /// A window the player must answer first: the language question of a first start, or a message or announcement
    /// (a level-up, a reward) standing on top. A step opened over it would leave it dimmed under the cover with a
    /// dead OK; the step waits, and is offered again once it closes.
    /// </summary>
    public static bool WindowFirst() => LanguageChooser.IsOpen
        || QKPanel.Control is not null && QKPanel.GetLast() is Ui.Result.QKControlUIBonusLevelUp or QKPPopup or Ui.Events.QKPRewardPopup or Ui.Events.QKPopupReceiveSingleReward;

    private IEnumerator WaitForWindow(int idx)
    {
        while (WindowFirst())
        {
            yield return null;
        }
        _waitingForWindow = false;
        if (idx < 0)
        {
            RunTutorial();
        }
        else
        {
            RunTutorial(idx);
        }
    }

    /// <summary>Lays the frame, and the touch region, over their targets; the frame's scale divides both.</summary>
    public void FollowTargets()
    {
        var target = targetRectFocus;
        var frame = _view.Frame;
        var framed = target is not null && frame.Visible;
        // A control still turning in (a map) takes the keys once the frame round it can be pressed.
        if (framed && !_framedShown && target!.IsVisibleInTree && UiSystem.Current?.Navigator is { } keys && keys.CanReach(frame))
        {
            _framedShown = true;
            keys.Refocus(frame);
        }
        var frameScale = frame.WorldTransform.Scale.X;
        if (framed && frameScale != 0f)
        {
            Place(frame, target!, frameScale);
            if (targetRectTouch is { } touch)
            {
                Place(_view.TouchRegion, touch, frameScale);
            }
        }
        KeepClear(framed ? frame.WorldRect : null);
    }

    // The text and the skip button never cover the framed control, and cover as little as they can of the screen
    // underneath (none of it where there is room): the text as near the framed control as it can, the skip button
    // towards the top. Asked again now and then, since the screens under a step come and go.
    private void KeepClear(Engine.Mathematics.Rect? frame)
    {
        // A framed control on the move (a map turning in) takes its boxes along at once.
        var moved = frame is { } now && _lastFrame is { } before && System.Numerics.Vector2.DistanceSquared(now.Min, before.Min) > 1f;
        _lastFrame = frame;
        var screen = Root.WorldRect;
        // A figure reaching out of the room it took so far (a hero raising a new sword) moves the boxes at once.
        _figureGrew = false;
        LessonPlacement.Figures(screen, NoteFigure);
        var clock = Time.UnscaledElapsed;
        if (clock < _placeAt && !moved && !_figureGrew)
        {
            return;
        }
        // A hair early: a frame's own rounding does not put the next look off by a whole frame.
        _placeAt = clock + PlaceEverySeconds - 0.001f;
        // The hero on the home's podium is kept clear too, with a little room besides.
        LessonPlacement.CollectShown(Root, screen, _shown, RoomOf, _dimmed);
        // A frame round the whole screen (the battle's controls together) rules nothing out: the boxes go over it.
        if (frame is { } f && f.Width * f.Height >= screen.Width * screen.Height * 0.9f)
        {
            frame = null;
        }
        if (_view.TextBox.Visible)
        {
            var near = frame?.Center ?? new System.Numerics.Vector2(screen.Center.X, screen.YMax - (screen.Height / 4f));
            _shown.Add(SettleBox(frame, near));
        }
        // The skip button keeps to the screen's edges where it can, out of the way of the step's own touches.
        Settle(_view.Skip, null, new System.Numerics.Vector2(screen.Center.X, screen.Y), frame, edgesFirst: true);
    }

    private void NoteFigure(Engine.Rendering.Renderer figure, Engine.Mathematics.Rect rect)
    {
        if (!_figureRoom.TryGetValue(figure, out var room))
        {
            _figureRoom[figure] = rect;
            _figureGrew = true;
            return;
        }
        var grown = Engine.Mathematics.Rect.FromMinMax(System.Numerics.Vector2.Min(room.Min, rect.Min), System.Numerics.Vector2.Max(room.Max, rect.Max));
        if (grown != room)
        {
            _figureRoom[figure] = grown;
            _figureGrew |= grown.Width > room.Width + 1f || grown.Height > room.Height + 1f;
        }
    }

    private Engine.Mathematics.Rect RoomOf(Engine.Rendering.Renderer figure, Engine.Mathematics.Rect rect)
    {
        var room = _figureRoom.TryGetValue(figure, out var taken) ? taken : rect;
        var gap = new System.Numerics.Vector2(LessonPlacement.Gap);
        return Engine.Mathematics.Rect.FromMinMax(System.Numerics.Vector2.Min(room.Min, rect.Min) - gap, System.Numerics.Vector2.Max(room.Max, rect.Max) + gap);
    }

    // The text box in the first of its shapes (one line, then narrower and taller) that has a place covering nothing,
    // else in the shape and place covering least.
    private Engine.Mathematics.Rect SettleBox(Engine.Mathematics.Rect? frame, System.Numerics.Vector2 near)
    {
        var box = _view.TextBox;
        var scale = box.WorldTransform.Scale;
        var (shape, place, least) = (box.SizeDelta, box.WorldRect, float.PositiveInfinity);
        foreach (var option in _shapes)
        {
            LessonPlacement.Places(Root.WorldRect, new System.Numerics.Vector2(option.X * scale.X, option.Y * scale.Y), frame, near, _places);
            var at = _places[LessonPlacement.Pick(_places, frame, _shown, _dimmed)];
            var cover = LessonPlacement.Cover(at, _shown, _dimmed) + (frame is { } f && at.Overlaps(f) ? float.MaxValue / 2f : 0f);
            if (cover < least)
            {
                (shape, place, least) = (option, at, cover);
            }
            if (cover <= 0f)
            {
                break;
            }
        }
        if (box.SizeDelta != shape)
        {
            box.SizeDelta = shape;
            UiSystem.Current?.LayoutAll();
        }
        var anchored = LessonPlacement.AnchoredFor(box, place);
        if (System.Numerics.Vector2.DistanceSquared(anchored, box.AnchoredPosition) > 0.25f)
        {
            box.AnchoredPosition = anchored;
        }
        return place;
    }

    private Engine.Mathematics.Rect Settle(UiNode node, Engine.Mathematics.Rect? beside, System.Numerics.Vector2 near, Engine.Mathematics.Rect? frame, bool edgesFirst)
    {
        var scale = node.WorldTransform.Scale;
        LessonPlacement.Places(Root.WorldRect, new System.Numerics.Vector2(node.SizeDelta.X * scale.X, node.SizeDelta.Y * scale.Y), beside, near, _places, edgesFirst);
        var place = _places[LessonPlacement.Pick(_places, frame, _shown, _dimmed)];
        var anchored = LessonPlacement.AnchoredFor(node, place);
        if (System.Numerics.Vector2.DistanceSquared(anchored, node.AnchoredPosition) > 0.25f)
        {
            node.AnchoredPosition = anchored;
        }
        return place;
    }

    // The shapes the box may take for the step's whole text (not what is typed in so far), within its bounds: as
    // its lines run, then wrapped onto two and three lines for a narrower box where the screen is crowded.
    private void FitBox(string text)
    {
        _shapes.Clear();
        if (_view.Measure is not { } measure)
        {
            _shapes.Add(_view.TextBox.SizeDelta);
            return;
        }
        measure.Text = text;
        measure.Wrap = false;
        measure.Fit = ContentFit.Both;
        var size = measure.GetPreferredSize();
        var lineCount = 1 + text.Count(static c => c == '\n');
        var line = size.Y / lineCount;
        var pad = QKPTutorialBuilder.BoxPadding * 2f;
        var (max, min) = (QKPTutorialBuilder.BoxMax, QKPTutorialBuilder.BoxMin);
        var inner = max.X - pad.X;
        // A line longer than the box is wrapped: as many lines again as it is boxes long.
        var lines = MathF.Max(1f, MathF.Ceiling(size.X / inner));
        // Its letters as they are, then smaller (the label shrinks its text to the box), each wrapped onto more lines.
        foreach (var letters in (ReadOnlySpan<float>)[1f, 0.8f, 0.65f])
        {
            foreach (var wrapped in (ReadOnlySpan<float>)[1f, 2f, 3f])
            {
                // A little wider than a share of the line: words do not break where the share would.
                var width = MathF.Min(inner, wrapped == 1f ? size.X : (size.X / wrapped) * 1.15f) * letters;
                var height = line * lineCount * MathF.Max(wrapped, lines) * letters;
                var shape = System.Numerics.Vector2.Clamp(new(width + pad.X, height + pad.Y), min, max);
                if (!_shapes.Contains(shape))
                {
                    _shapes.Add(shape);
                }
            }
        }
        _view.TextBox.SizeDelta = _shapes[0];
        UiSystem.Current?.LayoutAll();
    }

    private static void Place(UiNode node, UiNode target, float frameScale)
    {
        var parent = node.Parent!;
        node.Pivot = target.Pivot;
        node.AnchoredPosition = parent.WorldTransform.Inverse(target.WorldPivot) - parent.LayoutRect.Min;
        node.SizeDelta = target.Size * (target.WorldTransform.Scale.X / frameScale);
    }

    private void StartStep(int idx)
    {
        if (WindowFirst())
        {
            AfterWindow(idx);
            return;
        }
        var step = listTutorialStep[idx];
        Root.Enabled = true;
        Open(isKeepParent: true);
        CurrentStep = (int)step.Step;
        step.OnStartTutorial?.Invoke();
        curTut = idx;
        StopRoutine(_typing);
        _view.Text.Text = "";
        _view.TextBox.Visible = step.content is not null;
        if (step.content is { } content)
        {
            var text = content() + LessonKeys.Hint(step.keys);
            FitBox(text);
            _typing = StartRoutine(TypeText(text));
        }
        targetRectFocus = step.rectFocus?.Invoke();
        _view.Frame.Visible = targetRectFocus is not null;
        targetRectTouch = step.RectTouch?.Invoke();
        _view.TouchRegion.Visible = targetRectTouch is not null;
        _windows.Remember(targetRectFocus);
        _placeAt = 0f;
        _framedShown = false;
        _figureRoom.Clear();
        if (targetRectFocus is null)
        {
            // Keys in use go to what the step asks for: the cover's tap here, the framed control once it shows.
            UiSystem.Current?.Navigator.Refocus(_view.TapArea);
        }
        FollowTargets();
        if (step.lifeTime > 0f)
        {
            Later(step.lifeTime, () => TimeOut(idx));
        }
    }

    private void TimeOut(int idx)
    {
        var step = listTutorialStep[idx];
        if (step.OnTimeOut is { } timeOut)
        {
            timeOut();
        }
        else if (curTut == idx)
        {
            OnTapTutorialPanel();
        }
    }

    // Counted in real time while the game is paused, else in game time.
    private static void Later(float seconds, Action call)
    {
        if (QKPanel.Control is not { } control)
        {
            return;
        }
        if (Time.TimeScale <= 0f)
        {
            control.StartDelayMethodRealTime(seconds, call);
        }
        else
        {
            control.StartDelayMethod(seconds, call);
        }
    }

    private IEnumerator TypeText(string text)
    {
        var visible = TypedText.VisibleLength(text);
        var label = _view.Text;
        var start = Time.UnscaledElapsed;
        while (true)
        {
            var shown = (int)MathF.Min(visible, MathF.Ceiling(visible * ((Time.UnscaledElapsed - start) / TypeSeconds)));
            label.Text = TypedText.Prefix(text, shown);
            if (shown >= visible)
            {
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Presses a button's click, or switches a toggle on, as the player's touch would; a screen shut to touches while the step leads still takes it.</summary>
    public static void Press(UiNode? target)
    {
        switch (target)
        {
            case Button button:
                button.ClickOnBehalf();
                break;
            case Toggle { IsOn: false } toggle:
                toggle.PlayerClick();
                break;
        }
    }

    public static string NameOf(int step) => step >= 0 && step < _stepNames.Length ? _stepNames[step] : ((TypeStepTutorial)step).ToString();

    private static string[] BuildStepNames()
    {
        var names = new string[(int)TypeStepTutorial.Skill + 1];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = ((TypeStepTutorial)i).ToString();
        }
        return names;
    }
}
