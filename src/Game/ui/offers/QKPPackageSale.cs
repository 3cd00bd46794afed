using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Offers;

/// <summary>Base of the offer popups: one may name the panel to open when it closes, which is how the start-up offers chain.</summary>
public abstract class QKPPackageSale : QKBasePanel
{
    /// <summary>The game the offer is shown for, handed to it when it is bound.</summary>
    protected GameManager Game { get; private set; } = null!;

    /// <summary>Set while the chain is built; the first close opens it and forgets it.</summary>
    public QKBasePanel? nextPanel { get; set; }

    public void InitNextPanel(QKBasePanel? panel) => nextPanel = panel;

    protected void BindGame(GameManager game) => Game = game ?? throw new ArgumentNullException(nameof(game));

    /// <summary>Closes, then opens the next panel of the chain even when this one could not close.</summary>
    public override void Close()
    {
        base.Close();
        var next = nextPanel;
        nextPanel = null;
        if (next is Squad.QKPMightySquad squad)
        {
            Squad.QKPMightySquad.TryOpenInMain(squad);
            return;
        }
        if (next is Bonus.QKPBonus)
        {
            Bonus.QKPBonus.TryOpenInMainMenu(Game);
            return;
        }
        next?.Open(true);
    }
}
