/*
 * Shows the emblem of the tier after the hero's and offers a way to the rebirth feature. Bind must
 * run before the panel opens, because OnOpen calls Init, which uses the bound view and game. Every
 * opening restarts the emblem's growth and sets a preference flag.
 */
using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Rebirth;

/// <summary>The widgets of the rebirth-ready announcement.</summary>
public sealed record QKPRebirthAbleView(UiNode Root, RebirthEmblemView Icon, Button ButtonNow, Button ButtonClose);

/// <summary>Tells once per tier that a rebirth has become possible, with the next tier's emblem, and leads to the rebirth panel.</summary>
public sealed class QKPRebirthAble : QKBasePanel
{
    private GameManager _game = null!;

    public static readonly Vector2 startScale = new(0.4f);

    private QKPRebirthAbleView _view = null!;

    public QKPRebirthAbleView View => _view;

    public void Bind(QKPRebirthAbleView view, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.ButtonNow.Clicked += RebirtNowClick;
        view.ButtonClose.Clicked += Close;
    }

    protected override void OnOpen() => Init();

    public void Init()
    {
        var plate = _view.Icon.Plate;
        plate.Scale = startScale;
        // The callback writes the scale on each step; OutBack swings a little past full size
        // before settling at 1.
        Tweening.To(s => plate.Scale = s, startScale, Vector2.One, 0.6f).SetEase(Ease.OutBack).SetRealTime();
        // Without hero data the level counts as 0, so tier 1 is shown; a hero at level 2 sees the
        // emblem of tier 3.
        var r = _game.currentDataPlayer?.rebirthLevel ?? 0;
        RebirthEmblem.ShowTier(_view.Icon, r + 1);
        _game.Prefs.SetInt(UtilityGame.NotificationRebirthAble, UtilityGame.TRUE);
    }

    public static void RebirtNowClick() => QKGotoFeature.Goto(MainFeature.Rebirth);
}
