using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// A one-line message that unfolds and folds away by itself, kept across scene loads. It runs on the
/// game's scaled time, unlike the panels. A new message restarts the animation.
/// </summary>
public sealed class QKToast : Behaviour
{
    public const string Path = "QKPrefabs/QKToast";
    public const float UnfoldSeconds = 0.75f;
    public const int CanvasSortOrder = 200;

    // Needs no reset for a new host: the old host destroyed the toast, and a destroyed one counts as empty.
    private static QKToast? _instance;

    private readonly Action<Vector2> _setScale;
    private UiNode _box = null!;
    private TweenHandle _unfold;

    public QKToast()
    {
        _setScale = scale => _box.Scale = scale;
    }

    public static QKToast? instance => _instance is { IsDestroyed: false } live ? live : null;

    public Label txtMessage { get; private set; } = null!;

    public UiNode Box => _box;

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterPrefab(Path, go => go.AddComponent<QKToast>());
    }

    public static void Show(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        var toast = instance;
        if (toast is null)
        {
            var prefab = Resources.LoadPrefab(Path) ?? throw new InvalidOperationException($"No toast at \"{Path}\".");
            toast = ObjectLifetime.Instantiate(prefab).GetComponent<QKToast>()!;
        }
        toast.Play(message);
    }

    protected override void Awake()
    {
        if (instance is not null && !ReferenceEquals(instance, this))
        {
            ObjectLifetime.Destroy(GameObject);
            return;
        }
        _instance = this;
        ObjectLifetime.DontDestroyOnLoad(GameObject);
        var canvas = GameObject.AddComponent<UiCanvas>();
        canvas.SortOrder = CanvasSortOrder;
        var view = QKToastBuilder.Build(canvas.Root);
        _box = view.Box;
        txtMessage = view.Message;
    }

    private void Play(string message)
    {
        txtMessage.Text = message;
        _unfold.Kill();
        _box.Scale = new Vector2(1f, 0f);
        _unfold = Tweening.To(_setScale, _box.Scale, Vector2.One, UnfoldSeconds)
            .SetTarget(_box).SetEase(Ease.OutQuint).SetLoops(2, LoopType.Yoyo).Handle;
    }
}
