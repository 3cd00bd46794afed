/*
 * Presents the tier the hero now holds, with a growing emblem and a localized title. Bind has to
 * come first, since opening the panel runs Init on the bound view and game. Nothing is granted or
 * saved here; the code only reads the hero's level.
 */
using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Rebirth;

/// <summary>The widgets of the rebirth congratulation.</summary>
public sealed record QKPRebirthCongratsView(UiNode Root, RebirthEmblemView Icon, Label TextTier, Button ButtonClose);

/// <summary>Celebrates a finished rebirth: the new tier's emblem grows in and its title is shown.</summary>
public sealed class QKPRebirthCongrats : QKBasePanel
{
    private GameManager _game = null!;

    public static readonly Vector2 startScale = new(0.2f);
    public static readonly Vector2 endScale = new(1.2f);

    private QKPRebirthCongratsView _view = null!;

    public QKPRebirthCongratsView View => _view;

    public void Bind(QKPRebirthCongratsView view, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.ButtonClose.Clicked += Close;
    }

    protected override void OnOpen() => Init();

    public void Init()
    {
        var plate = _view.Icon.Plate;
        plate.Scale = startScale;
        Tweening.To(s => plate.Scale = s, startScale, endScale, 1f).SetEase(Ease.OutQuad).SetRealTime();
        // The level is used as it stands, with no 1 added, so the rebirth must have raised it
        // before this panel opens.
        var r = _game.currentDataPlayer?.rebirthLevel ?? 0;
        RebirthEmblem.ShowTier(_view.Icon, r);
        // Without rebirth data an empty key is looked up instead of a title.
        _view.TextTier.Text = Localize.GetLocalizedString(RebirthAction.Data?.GetRebirthLeveData(r).title ?? "");
    }
}
