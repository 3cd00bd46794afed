using Engine.Ui;
using Game.App;
using Game.Battle.Modes;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;

namespace Game.Ui.AutoShop;

/// <summary>How an automatic run goes: the chosen stage again and again, or on to the next after each win. Either starts the stage.</summary>
public sealed class QKChooseAuto : QKBasePanel
{
    private GameManager _game = null!;

    private QKChooseAutoView _view = null!;

    public QKChooseAutoView View => _view;

    public void Bind(QKChooseAutoView view, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        _view = view ?? throw new ArgumentNullException(nameof(view));
        BindRoot(view.Root);
        view.Background.Clicked += Close;
        view.Close.Clicked += Close;
        view.Help.Clicked += () =>
        {
            var popup = QKPanel.Get<QKPPopup>();
            popup.InitAndOpen(Localize.GetLocalizedString("auto_mode"), Localize.GetLocalizedString("auto_mode_info"));
            popup.SetTextAlignment(Alignment.TopLeft);
            Close();
        };
        view.SelectAutoRepeat.Clicked += OnClickAutoRepeat;
        view.SelectAutoNextStage.Clicked += OnClickAutoNextStage;
    }

    public void OnClickAutoRepeat() => Choose(repeat: true);

    public void OnClickAutoNextStage() => Choose(repeat: false);

    // Turning a choice on with none on before starts a fresh run: the last run's finds and stamina are cleared.
    private void Choose(bool repeat)
    {
        var auto = _game.AutoPlay;
        if (repeat)
        {
            auto.SetAutoRepeat(true);
        }
        else
        {
            auto.SetAutoNextStage(true);
        }
        auto.SetAutoAttack((int)TypeMode.PVEMode, true);
        auto.SetAutoSkill((int)TypeMode.PVEMode, true);
        Close();
        if (QKPanel.HasPanel(nameof(QKPStageInfo)))
        {
            QKPanel.Get<QKPStageInfo>().CheckCanFight(true);
        }
    }
}
