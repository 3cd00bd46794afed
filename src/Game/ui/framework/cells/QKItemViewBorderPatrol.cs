using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Cells;

/// <summary>
/// A spot of light, tinted with the item's rarity colour, that runs round a cell's border without end: along the top
/// to the left, down, along the bottom, across the cut lower-right corner in 0.4 s and up, 4.4 s a lap on a
/// 130-wide cell. The path and the light's size follow the cell's width; the extra scale widens the path only.
/// Path points are y-up, as a designer reads them; the layout is y-down.
/// </summary>
public sealed class QKItemViewBorderPatrol : Behaviour
{
    public const float BaseSize = 130f;
    public const float BaseEdge = 60f;
    public const float BaseShortEdge = 22f;

    public static readonly Vector2 LeftTop = new(-BaseEdge, BaseEdge);
    public static readonly Vector2 LeftBottom = new(-BaseEdge, -BaseEdge);
    public static readonly Vector2 RightBottomDown = new(BaseEdge - BaseShortEdge, -BaseEdge);
    public static readonly Vector2 RightBottomUp = new(BaseEdge, -BaseEdge + BaseShortEdge);
    public static readonly Vector2 RightTop = new(BaseEdge, BaseEdge);

    private static readonly Vector2[] _path = [LeftTop, LeftBottom, RightBottomDown, RightBottomUp, RightTop];
    private static readonly float[] _pathTime = [1f, 1f, 1f, 0.4f, 1f];

    private readonly Action<Vector2> _place;
    private Image _image = null!;
    private UiNode _itemViewParent = null!;
    private Vector2 _laidOutSize;
    private float _ratio = 1f;
    private float _additionalRatio = 1f;
    private Color _imageColor = Color.White;
    private TweenHandle _sequence;

    public QKItemViewBorderPatrol() => _place = Place;

    public Image Light => _image;

    /// <summary>Parent width over <see cref="BaseSize"/>.</summary>
    public float Ratio => _ratio;

    public float AdditionalRatio => _additionalRatio;

    /// <summary>Where the light is on its path, y-up.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Seconds of one lap.</summary>
    public static float LapSeconds => _pathTime.Sum();

    public bool IsRunning => _sequence.IsActive;

    public void Bind(UiNode itemViewParent, Image light)
    {
        ArgumentNullException.ThrowIfNull(itemViewParent);
        ArgumentNullException.ThrowIfNull(light);
        _itemViewParent = itemViewParent;
        _image = light;
        _laidOutSize = light.SizeDelta;
    }

    protected override void Start() => StartPatrol();

    /// <summary>Stores the colour; a running light starts its lap again in it, one not started yet takes it when it starts.</summary>
    public void SetColor(Color color)
    {
        _imageColor = color;
        if (IsRunning)
        {
            StartPatrol();
        }
    }

    public void SetAdditionalRatio(float additionalRatio)
    {
        _additionalRatio = additionalRatio;
        if (IsRunning)
        {
            StartPatrol();
        }
    }

    public void StartPatrol()
    {
        if (_image is null)
        {
            return;
        }
        _image.Color = _imageColor;
        _sequence.Kill();
        _ratio = _itemViewParent.SizeDelta.X / BaseSize;
        // From the laid-out size each time, so a restart never grows it again.
        _image.SizeDelta = _laidOutSize * _ratio;
        var from = RightTop * _ratio;
        Place(from);
        var sequence = Tweening.Sequence();
        for (var i = 0; i < _path.Length; i++)
        {
            var to = _path[i] * (_ratio * _additionalRatio);
            sequence.Append(Tweening.To(_place, from, to, _pathTime[i]).SetEase(Ease.Linear));
            from = to;
        }
        _sequence = sequence.SetLoops(-1).SetRealTime().SetTarget(this).Handle;
    }

    protected override void OnEnable() => _sequence.Play();

    protected override void OnDisable() => _sequence.Pause();

    protected override void OnDestroy()
    {
        _sequence.Kill();
        base.OnDestroy();
    }

    private void Place(Vector2 point)
    {
        Position = point;
        _image.AnchoredPosition = new Vector2(point.X, -point.Y);
    }
}
