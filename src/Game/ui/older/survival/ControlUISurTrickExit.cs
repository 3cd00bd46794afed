using Engine.Ui.Widgets;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Survival;

/// <summary>
/// What a survival or trick run cut off by leaving the game brought: its time or round, gold, soul and experience.
/// The menu has paid it already; the window clears the hero's marker when it is made, so it shows once.
/// </summary>
public sealed class ControlUISurTrickExit : AnimatorPanel
{
    public Label txtHeaderTimeRound { get; private set; } = null!;

    public Label txtTimeRound { get; private set; } = null!;

    public Label txtGold { get; private set; } = null!;

    public Label txtSoul { get; private set; } = null!;

    public Label txtExp { get; private set; } = null!;

    public void Bind(SurTrickExitView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.SurvivalExit;
        BindRoot(view.Root);
        BindPanel(view.Panel);
        (txtHeaderTimeRound, txtTimeRound, txtGold, txtSoul, txtExp) = (view.Header, view.TimeRound, view.Gold, view.Soul, view.Exp);
        view.Ok.Clicked += Close;
        view.Close.Clicked += Close;
        Fill();
    }

    /// <summary>A negative marker is a trick round, a positive one seconds survived, on the game's clock.</summary>
    public static string TimeOrRound(int value) =>
        value < 0 ? (-value).ToString(CultureInfo.InvariantCulture) : TimeFormats.Clock(value);

    private void Fill()
    {
        if (game.currentDataPlayer is not { } hero)
        {
            return;
        }
        var value = hero.exitSurTrickTimeOrRound;
        txtHeaderTimeRound.Text = Localize.GetLocalizedString(value < 0 ? "round" : "time");
        txtTimeRound.Text = TimeOrRound(value);
        txtGold.Text = UtilityGame.ConvertKMT(hero.exitSurTrickGold);
        txtSoul.Text = UtilityGame.ConvertKMT(hero.exitSurTrickSoul);
        txtExp.Text = UtilityGame.ConvertKMT(hero.exitSurTrickExp);
        Battle.Modes.Survival.RunExitMarker.Clear(hero, game);
    }
}
