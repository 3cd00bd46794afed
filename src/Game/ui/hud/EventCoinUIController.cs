using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Hud;

/// <summary>
/// The battle's event-coin counter: the total so far beside a coin that pulses once when coins come in. A new total
/// during a pulse only changes the number, so a quick run of pickups plays one pulse.
/// </summary>
public sealed class EventCoinUIController : Behaviour
{
    public const float HalfPulseSeconds = 0.4f;

    private readonly Action<Vector2> _scale;
    private UiNode _root = null!;

    public EventCoinUIController() => _scale = s => sprCoin.Scale = s;

    public Label lbEventCoin { get; private set; } = null!;

    public UiNode sprCoin { get; private set; } = null!;

    public Vector3 scaleTo { get; set; } = new(0.8f, 0.8f, 1f);

    public Vector3 scaleFrom { get; set; } = new(0.5f, 0.5f, 0.5f);

    public bool isAnimation { get; private set; }

    /// <summary>Pulses played so far.</summary>
    public int Pulses { get; private set; }

    public void Bind(UiNode root, Label label, UiNode coin)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(label);
        ArgumentNullException.ThrowIfNull(coin);
        _root = root;
        lbEventCoin = label;
        sprCoin = coin;
        coin.Scale = new Vector2(scaleFrom.X, scaleFrom.Y);
        root.Visible = false;
    }

    public void UpdateCoin(int value)
    {
        _root.Visible = true;
        lbEventCoin.Text = value.ToString(CultureInfo.InvariantCulture);
        if (value <= 0 || isAnimation)
        {
            return;
        }
        isAnimation = true;
        Pulses++;
        var rest = new Vector2(scaleFrom.X, scaleFrom.Y);
        var top = new Vector2(scaleTo.X, scaleTo.Y);
        Tweening.Sequence()
            .Append(Tweening.To(_scale, rest, top, HalfPulseSeconds).SetEase(Ease.InBack))
            .Append(Tweening.To(_scale, top, rest, HalfPulseSeconds).SetEase(Ease.OutBack))
            .AppendCallback(() => isAnimation = false)
            .SetTarget(this);
    }

    protected override void OnDestroy() => Tweening.Kill(this);
}
