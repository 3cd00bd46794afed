using Engine.Timing;
using Engine.Tweens;

namespace Game.Tutorial.Feature;

/// <summary>
/// The one overlay of the placed tutorials, kept across scenes: it darkens all but a hole around the step's target,
/// shows the hand or a tap prompt, the text box and skip, blocks input while a step comes and goes, pauses the game
/// when a step asks, turns taps, drags and time-outs into the step's calls, and ends or skips the running tutorial.
/// A window opened over the lesson (the pause, a message) is drawn and used above it: the overlay steps aside, and
/// its clocks stand, until the window closes. Other screens read <see cref="isPlaying"/> to hold their popups back.
/// </summary>
public sealed class QKTutorialUIMananger : SingletonMonoDontDestroy<QKTutorialUIMananger>
{
    public const string TapAnimation = "bam";
    public const string DragAnimation = "vuot";
    public const float FadeSeconds = 0.4f;
    public const float ArrowWidth = 40f;
    public const float LockerAlpha = 0.75f;

    private static QKTutorialUIMananger? _live;

    private readonly WindowsOverLesson _windows = new();
    private TutorialOverlayView _view = null!;
    private TypeTutorials _type = TypeTutorials.NONE;
    private float _pauseIn = -1f;
    private float _finishIn = -1f;
    private DragOutType _dragType;
    private bool _tapAnywhere;

    /// <summary>The overlay when one exists; unlike <see cref="SingletonMonoDontDestroy{T}.Instance"/> it builds none.</summary>
    public static QKTutorialUIMananger? Live => EngineObject.IsEmpty(_live) ? null : _live;

    /// <summary>Every placed tutorial is off: the run's skip switch or the player's choice.</summary>
    public static bool isTurnOffTutorial => QKPTutorial.isTurnOffTut;

    /// <summary>Whether a placed tutorial runs now; false when there is no overlay.</summary>
    public static bool IsRunning => Live is { isPlaying: true };

    public TutorialOverlaySettings Settings { get; set; } = TutorialOverlaySettings.Default;

    public TutorialOverlayView View => _view;

    public string step { get; set; } = "";

    public bool isPlaying { get; private set; }

    public TutorialController? playingTutorial { get; private set; }

    public bool isShow { get; private set; }

    public bool isShowComplete { get; private set; }

    public string actionName { get; private set; } = "";

    public bool isCanDragOut { get; private set; }

    public float autoFinishTime { get; private set; }

    public bool AutoFinish => autoFinishTime > 0f;

    /// <summary>A window opened over the running lesson: the overlay neither shows nor takes input until it closes.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>A step of the running lesson paused the game; it stays paused until the lesson ends.</summary>
    public bool HoldsGameStill { get; private set; }

    public TutorialListeners OnSkipButtonClick { get; } = new();

    public TutorialListeners OnClickButtonClickHere { get; } = new();

    public TutorialListeners OnDragOutButtonClickHere { get; } = new();

    public TutorialListeners OnClickButtonOutSide { get; } = new();

    /// <summary>The step's tutorial; a change logs that tutorial's beginning.</summary>
    public TypeTutorials Type
    {
        get => _type;
        set
        {
            if (value != _type)
            {
                Analytics()?.LogBeginTutorial(TutorialName(value));
            }
            _type = value;
        }
    }

    /// <summary>A tutorial's name in analytics; the first battle's carries the tutorial map's index.</summary>
    public static string TutorialName(TypeTutorials type) =>
        type == TypeTutorials.TUT_START ? $"{type}_{MapIndex().ToString(System.Globalization.CultureInfo.InvariantCulture)}" : type.ToString();

    public void Bind(TutorialOverlayView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        className = nameof(QKTutorialUIMananger);
        view.ClickButton.Clicked += ClickButtonClickHere;
        view.ClickButton.Dragged += ClickButton_OnDragOutEvent;
        view.Outside.Clicked += ClickOutSiteButton;
        view.SkipButton.Clicked += OnClickSkipButton;
        // A touch in the hole is not a touch outside it.
        view.Outside.HitFilter = point => !(view.ClickButton.IsVisibleInTree && view.ClickButton.WorldRect.Contains(point));
    }

    /// <summary>Begins a run: input is locked until the first step has faded in.</summary>
    public void StartTutorial(TutorialController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (isTurnOffTutorial)
        {
            return;
        }
        playingTutorial = controller;
        isPlaying = true;
        HoldsGameStill = false;
        Uncover(null);
        _view.Root.Visible = true;
        _view.Locker.Visible = true;
    }

    public void ShowClickHere(TutorialShow show)
    {
        ArgumentNullException.ThrowIfNull(show);
        Uncover(show.Marker);
        _view.Root.Visible = true;
        isShow = true;
        _view.ClickHereObj.Visible = true;
        // The overlay's units are y up from the screen's centre; the layout's y points down.
        _view.ClickHereObj.AnchoredPosition = new Vector2(show.Position.X, -show.Position.Y);
        SetClickHereSize(show.BoxSize, show.IsCircle, show.Radius);
        // A step finished by a joystick move lets the touch through the hole to the joystick.
        _view.ClickButton.BlocksPointer = show.ActionName.Length == 0;
        _view.HandParent.Visible = show.ShowHand;
        _view.TapOnScreen.Visible = !show.ShowHand;
        if (show.ShowHand)
        {
            ShowHand(show.HandUp, show.HandDrag, show.HandReverse);
        }
        _view.TextBoxParent.Visible = show.ShowTextBox;
        Engine.Mathematics.Rect? bubble = null;
        if (show.ShowTextBox)
        {
            // The step's side and the arrow's place along the box are the layout's to choose: the first pair that keeps
            // the bubble on the screen and off what the screen shows, the step's own first.
            var (side, centre, rect, size, reach) = FitBubble(show);
            bubble = rect;
            var distance = TutorialGeometry.BoxDistance(side, show.BoxSize, show.IsCircle, show.Radius);
            ShowTextBox(side, size, show.TextKey, distance, centre, show.HideArrow, reach);
            _view.TextLabel.Text += show.TextHint;
        }
        _tapAnywhere = show.TapAnywhere;
        _view.SkipButton.Visible = !show.HideSkipButton;
        if (_view.SkipButton.Visible)
        {
            PlaceSkip(show, bubble);
        }
        isShowComplete = false;
        EffectShow(() =>
        {
            _view.Locker.Visible = false;
            isShowComplete = true;
        });
        actionName = show.ActionName;
        isCanDragOut = false;
        _dragType = show.DragOut;
        _pauseIn = show.PauseDelay;
        // Keys in use go to the hole, or to the tap outside where the hole takes no tap.
        Engine.Ui.UiSystem.Current?.Navigator.Refocus(_view.ClickButton.Visible && _view.ClickButton.BlocksPointer ? _view.ClickButton : _view.Outside);
        autoFinishTime = show.AutoFinishTime;
        _finishIn = autoFinishTime > 0f ? autoFinishTime : -1f;
    }

    public void SetClickHereSize((int X, int Y) box, bool isCircle, int radius)
    {
        var hole = TutorialGeometry.Hole(box, isCircle, radius, Settings);
        _view.CircleLocker.SizeDelta = hole.CircleSize;
        _view.CircleLocker.Visible = hole.CircleShown;
        if (hole.ButtonSize is { } size)
        {
            _view.ClickButton.SizeDelta = size;
        }
        _view.ClickButton.Visible = !hole.IsClosed;
        Place(_view.RightLocker, new Vector2(hole.Right, 0f));
        Place(_view.LeftLocker, new Vector2(hole.Left, 0f));
        Place(_view.TopLocker, new Vector2(0f, hole.Top));
        Place(_view.BottomLocker, new Vector2(0f, hole.Bottom));
        _view.RightLocker.SizeDelta = _view.RightLocker.SizeDelta with { Y = hole.SideHeight };
        _view.LeftLocker.SizeDelta = _view.LeftLocker.SizeDelta with { Y = hole.SideHeight };
    }

    public void ShowHand(bool handUp, bool handDrag, bool handReverse)
    {
        // The mirror goes on the skeleton's root: a drawn node does not take a negative scale.
        if (_view.Hand.Animator is { } animator)
        {
            animator.Initialize(false);
            if (animator.Skeleton?.FindBone("root") is { } root)
            {
                root.ScaleX = handReverse ? -1f : 1f;
                root.ScaleY = handUp ? -1f : 1f;
            }
            animator.State?.ClearTracks();
            animator.State?.SetAnimation(0, handDrag ? DragAnimation : TapAnimation, true);
        }
    }

    /// <summary>Lays the bubble out; <paramref name="settings"/> the layout's distances for this step, the overlay's own without.</summary>
    public void ShowTextBox(TextBoxPosType side, (int X, int Y) size, string key, float distance, float centerArrow, bool hideArrow, TutorialOverlaySettings? settings = null)
    {
        _view.TextLabel.Text = TutorialTexts.Get(key ?? "");
        _view.BgrTextBox.SizeDelta = new Vector2(size.X, size.Y);
        var layout = TutorialGeometry.TextBox(side, size, distance, centerArrow, hideArrow, ArrowWidth, settings ?? Settings);
        _view.HorizontalArrow.Visible = layout.Arrow == TextBoxArrow.Horizontal;
        _view.VerticalArrow.Visible = layout.Arrow == TextBoxArrow.Vertical;
        if (layout.BoxPosition is not { } box)
        {
            return;
        }
        Place(_view.BgrTextBox, box);
        var arrow = layout.Arrow == TextBoxArrow.Horizontal ? _view.HorizontalArrow : _view.VerticalArrow;
        arrow.Rotation = layout.ArrowRotation;
        arrow.Mirror = layout.ArrowScale;
        Place(arrow, layout.ArrowPosition);
    }

    public void EffectShow(Action complete)
    {
        Tweening.Kill(_view.ClickHereObj);
        SetColours();
        _view.ClickHereObj.Alpha = 0f;
        _view.Hand.Visible = false;
        _view.ClickHereObj.FadeTo(1f, FadeSeconds).SetTarget(_view.ClickHereObj).SetRealTime().SetEase(Ease.Linear).OnComplete(() =>
        {
            _view.Hand.Visible = true;
            complete();
        });
    }

    public void EffectHide(Action complete)
    {
        Tweening.Kill(_view.ClickHereObj);
        _view.Hand.Visible = false;
        _view.ClickHereObj.FadeTo(0f, FadeSeconds).SetTarget(_view.ClickHereObj).SetRealTime().SetEase(Ease.Linear).OnComplete(complete);
    }

    public void HideTutorial(bool immediate)
    {
        isShowComplete = false;
        _view.Locker.Visible = true;
        if (immediate)
        {
            _view.ClickHereObj.Visible = false;
            _view.SkipButton.Visible = false;
            RefreshRoot();
            return;
        }
        if (isShow)
        {
            EffectHide(() =>
            {
                _view.ClickHereObj.Visible = false;
                RefreshRoot();
            });
            isShow = false;
        }
    }

    /// <summary>Ends the running tutorial as completed: its record written, the game unpaused, input free.</summary>
    public void EndTutorial()
    {
        StopClocks();
        HandBackKeys();
        playingTutorial?.CompleteTutorial();
        UtilityGame.SetTimeScale(1f);
        HoldsGameStill = false;
        isPlaying = false;
        _view.Locker.Visible = false;
        _view.SkipButton.Visible = false;
        _view.TapOnScreen.Visible = false;
        RefreshRoot();
    }

    public void OnClickSkipButton()
    {
        if (OnSkipButtonClick.IsLive)
        {
            OnSkipButtonClick.Invoke();
        }
        HideTutorial(false);
        _view.SkipButton.Visible = false;
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        playingTutorial?.Skip();
        EndTutorial();
        if (_type != TypeTutorials.NONE)
        {
            Analytics()?.LogSkipTutorial(TutorialName(_type), step);
        }
    }

    public void ClickButtonClickHere()
    {
        if (OnClickButtonClickHere.IsLive)
        {
            if (_type != TypeTutorials.NONE)
            {
                Analytics()?.LogCompleteTutorial(TutorialName(_type), step);
            }
            OnClickButtonClickHere.Invoke();
        }
        if (AutoFinish)
        {
            StopClocks();
        }
    }

    public void ClickOutSiteButton()
    {
        // A "tap the screen" step takes a tap anywhere as the tap in its hole.
        if (_tapAnywhere && !OnClickButtonOutSide.IsSet)
        {
            ClickButtonClickHere();
            return;
        }
        if (OnClickButtonOutSide.IsSet)
        {
            if (_type != TypeTutorials.NONE)
            {
                Analytics()?.LogCompleteTutorial(_type.ToString(), step);
            }
            OnClickButtonOutSide.Invoke();
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.TutorialClickOutSide);
        }
        if (AutoFinish)
        {
            StopClocks();
        }
    }

    public void ClickButton_OnDragOutEvent()
    {
        if (!OnDragOutButtonClickHere.IsLive)
        {
            return;
        }
        var moved = _view.ClickButton.DragX;
        isCanDragOut = (_dragType == DragOutType.Left && moved <= -1f) || (_dragType == DragOutType.Right && moved >= 1f);
        if (isCanDragOut)
        {
            OnDragOutButtonClickHere.Invoke();
        }
    }

    /// <summary>A tutorial that reads complete is stored as complete and its object removed.</summary>
    public static void CheckCompeleteTutorial(TutorialController? controller)
    {
        if (EngineObject.IsEmpty(controller) || !controller!.IsComplete)
        {
            return;
        }
        controller.IsComplete = true;
        ObjectLifetime.Destroy(controller.GameObject);
    }

    // Sides in the order they are tried: the step's own, the opposite one, then the other two.
    private static TextBoxPosType[] SidesFrom(TextBoxPosType side) => side switch
    {
        TextBoxPosType.Top => [TextBoxPosType.Top, TextBoxPosType.Bottom, TextBoxPosType.Left, TextBoxPosType.Right],
        TextBoxPosType.Bottom => [TextBoxPosType.Bottom, TextBoxPosType.Top, TextBoxPosType.Left, TextBoxPosType.Right],
        TextBoxPosType.Left => [TextBoxPosType.Left, TextBoxPosType.Right, TextBoxPosType.Top, TextBoxPosType.Bottom],
        TextBoxPosType.Right => [TextBoxPosType.Right, TextBoxPosType.Left, TextBoxPosType.Top, TextBoxPosType.Bottom],
        _ => [side],
    };

    private static readonly float[] _centres = [0f, 0.45f, -0.45f, 0.85f, -0.85f];

    private readonly List<Engine.Mathematics.Rect> _shown = [];
    private readonly List<Engine.Mathematics.Rect> _places = [];

    /// <summary>
    /// The side and arrow place for a step's bubble: wholly on the screen, off the hole and off what the screen shows
    /// where it can be; else on the screen covering least; the step's own when nothing fits on the screen.
    /// </summary>
    private (TextBoxPosType Side, float Centre, Engine.Mathematics.Rect? Rect, (int X, int Y) Size, TutorialOverlaySettings Reach) FitBubble(TutorialShow show)
    {
        var screen = _view.Root.WorldRect;
        var hole = HoleRect(show);
        LessonPlacement.CollectShown(_view.Root, screen, _shown);
        var best = (show.TextBoxSide, show.CenterArrow, (Engine.Mathematics.Rect?)null, show.TextBoxSize, Settings);
        var least = float.PositiveInfinity;
        var shapes = BubbleShapes(TutorialTexts.Get(show.TextKey ?? "") + show.TextHint, show.TextBoxSize);
        // Beside the hole first; where a row of buttons leaves no room there, a little farther out along the same side.
        foreach (var further in _reaches)
        {
            var reach = Settings with { boxDeltaX = Settings.boxDeltaX + further, boxDeltaY = Settings.boxDeltaY + further };
            foreach (var size in shapes)
            {
                foreach (var side in SidesFrom(show.TextBoxSide))
                {
                    var distance = TutorialGeometry.BoxDistance(side, show.BoxSize, show.IsCircle, show.Radius);
                    foreach (var offset in _centres)
                    {
                        var centre = Math.Clamp(show.CenterArrow + offset, -0.9f, 0.9f);
                        var layout = TutorialGeometry.TextBox(side, size, distance, centre, show.HideArrow, ArrowWidth, reach);
                        if (layout.BoxPosition is not { } at)
                        {
                            return best;
                        }
                        var rect = WorldRectOf(new Vector2(show.Position.X + at.X, show.Position.Y + at.Y), new Vector2(size.X, size.Y));
                        if (!screen.Contains(rect.Min) || !screen.Contains(rect.Max - Vector2.One))
                        {
                            continue;
                        }
                        var cover = LessonPlacement.Cover(rect, _shown) + (hole is { } h && rect.Overlaps(h) ? float.MaxValue / 2f : 0f);
                        // Farther out counts against a place a little, so that near and clear wins.
                        if (cover + further < least)
                        {
                            (best, least) = ((side, centre, rect, size, reach), cover + further);
                        }
                        if (cover <= 0f)
                        {
                            return best;
                        }
                    }
                }
            }
        }
        return best;
    }

    private static readonly float[] _reaches = [0f, 80f, 180f, 300f];

    // The bubble's sizes, tried in turn: fitted to the text on one line, on two and on three, then the step's own.
    private List<(int X, int Y)> BubbleShapes(string text, (int X, int Y) own)
    {
        _bubbles.Clear();
        if (_view.Measure is { } measure && text.Length > 0)
        {
            measure.Text = text;
            measure.Fit = Engine.Ui.ContentFit.Both;
            var size = measure.GetPreferredSize();
            var lineCount = 1 + text.Count(static c => c == '\n');
            var line = size.Y / lineCount;
            foreach (var lines in (ReadOnlySpan<int>)[1, 2, 3])
            {
                if (lines > 1 && lineCount > 1)
                {
                    break;
                }
                // A little wider than a share of the line: words do not break where the share would.
                var width = lines == 1 ? size.X : size.X / lines * 1.15f;
                var shape = ((int)MathF.Ceiling(MathF.Min(width + BubblePadding.X, BubbleMax.X)), (int)MathF.Ceiling((line * lines * lineCount) + BubblePadding.Y));
                if (shape.Item1 >= BubbleMin.X && shape.Item2 <= BubbleMax.Y && !_bubbles.Contains(shape))
                {
                    _bubbles.Add(shape);
                }
            }
        }
        _bubbles.Add(own);
        return _bubbles;
    }

    private static readonly Vector2 BubblePadding = new(2f * 23f, 2f * 15f);
    private static readonly Vector2 BubbleMax = new(620f, 220f);
    private static readonly Vector2 BubbleMin = new(140f, 60f);
    private readonly List<(int X, int Y)> _bubbles = [];

    // The skip button where it covers nothing the screen shows, the hole or the bubble, keeping to the screen's edges
    // where it can (a menu's own corner buttons, settings and back, stay in sight).
    private void PlaceSkip(TutorialShow show, Engine.Mathematics.Rect? bubble)
    {
        var skip = _view.SkipButton;
        var screen = _view.Root.WorldRect;
        LessonPlacement.CollectShown(_view.Root, screen, _shown);
        if (bubble is { } b)
        {
            _shown.Add(b);
        }
        var scale = skip.WorldTransform.Scale;
        var size = new Vector2(skip.SizeDelta.X * scale.X, skip.SizeDelta.Y * scale.Y);
        LessonPlacement.Places(screen, size, null, new Vector2(screen.XMax, screen.Y), _places, edgesFirst: true);
        var place = _places[LessonPlacement.Pick(_places, HoleRect(show), _shown)];
        skip.AnchoredPosition = LessonPlacement.AnchoredFor(skip, place);
    }

    // The hole of a step, in world units; none for a step that closes the screen.
    private Engine.Mathematics.Rect? HoleRect(TutorialShow show)
    {
        var hole = TutorialGeometry.Hole(show.BoxSize, show.IsCircle, show.Radius, Settings);
        return hole.IsClosed || hole.ButtonSize is not { } size ? null : WorldRectOf(new Vector2(show.Position.X, show.Position.Y), size);
    }

    // A rect of the overlay's units (centre y up from the screen's centre, size) as a world rect.
    private Engine.Mathematics.Rect WorldRectOf(Vector2 centre, Vector2 size)
    {
        var root = _view.Root;
        var half = root.LayoutRect.Size / 2f;
        var transform = root.WorldTransform;
        var min = transform.Apply(new Vector2(centre.X - (size.X / 2f) + half.X, half.Y - centre.Y - (size.Y / 2f)) + root.LayoutRect.Min);
        var max = transform.Apply(new Vector2(centre.X + (size.X / 2f) + half.X, half.Y - centre.Y + (size.Y / 2f)) + root.LayoutRect.Min);
        return new Engine.Mathematics.Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>A point of the screen (canvas world units) in the overlay's units: y up from the centre.</summary>
    public Vector3 ToOverlay(Vector2 world)
    {
        var root = _view.Root;
        var local = root.WorldTransform.Inverse(world) - root.LayoutRect.Min;
        var size = root.LayoutRect.Size;
        return new Vector3(local.X - (size.X / 2f), (size.Y / 2f) - local.Y, 0f);
    }

    /// <summary>A rectangle of the screen's size in the overlay's units.</summary>
    public Vector2 SizeInOverlay(Engine.Mathematics.Rect world)
    {
        var min = ToOverlay(world.Min);
        var max = ToOverlay(world.Max);
        return new Vector2(MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y));
    }

    protected override void Awake() => _live = this;

    // The step's clocks count the frames' time as the game gives it (a stalled frame counts a third of a second at
    // most), so a slow machine still shows a timed step, and they stand while a window is over the lesson.
    protected override void Update()
    {
        if (!isPlaying)
        {
            return;
        }
        var covered = _windows.AnyOpened();
        if (covered != IsCovered)
        {
            IsCovered = covered;
            RefreshRoot();
        }
        if (covered)
        {
            return;
        }
        var delta = Time.UnscaledDeltaTime;
        if (_pauseIn >= 0f && (_pauseIn -= delta) <= 0f)
        {
            _pauseIn = -1f;
            UtilityGame.SetTimeScale(0f);
            HoldsGameStill = true;
        }
        if (_finishIn > 0f && (_finishIn -= delta) <= 0f)
        {
            _finishIn = -1f;
            if (OnClickButtonOutSide.IsSet)
            {
                ClickOutSiteButton();
            }
            else
            {
                ClickButtonClickHere();
            }
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_live, this))
        {
            _live = null;
        }
    }

    private static Services.Analytics.TarvoFirebaseTracking? Analytics() => Services.Analytics.BaseTracking.Instance?.firebase;

    private static int MapIndex()
    {
        var remote = ObjectLifetime.FindObjectOfType<Data.RemoteConfigValue>();
        return EngineObject.IsEmpty(remote) ? 0 : remote!.IndexMapTutorials;
    }

    private static void Place(Engine.Ui.UiNode node, Vector2 overlay) => node.AnchoredPosition = new Vector2(overlay.X, -overlay.Y);

    private void SetColours()
    {
        var dark = new Color(0f, 0f, 0f, LockerAlpha);
        _view.RightLocker.Color = dark;
        _view.LeftLocker.Color = dark;
        _view.TopLocker.Color = dark;
        _view.BottomLocker.Color = dark;
        _view.CircleLocker.Color = dark;
    }

    // The overlay takes touches while a tutorial runs or its last hole fades out, and not after, nor under a window.
    private void RefreshRoot()
    {
        _view.Root.Visible = !IsCovered && (isPlaying || _view.ClickHereObj.Visible);
        if (!isPlaying && !_view.Root.Visible)
        {
            HandBackKeys();
        }
    }

    // What is open as a step shows is the lesson's own.
    private void Uncover(Engine.Ui.UiNode? marker)
    {
        _windows.Remember(marker);
        IsCovered = false;
    }

    // The keys the lesson took go back to the game: where they steer a hero, no ring is left for the next Enter to
    // press (it would fall to the pause button); elsewhere the focus finds the screen's own control again.
    private void HandBackKeys()
    {
        if (Engine.Ui.UiSystem.Current?.Navigator is { ArrowsClaimed: true } keys
            && (keys.Focus is null || keys.Focus.IsDescendantOf(_view.Root)))
        {
            keys.Drop();
        }
    }

    private void StopClocks()
    {
        _pauseIn = -1f;
        _finishIn = -1f;
    }
}
