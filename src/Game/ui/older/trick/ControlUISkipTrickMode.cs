using Game.Ui.Older.Registry;
using Game.Ui.Older.Survival;

namespace Game.Ui.Older.Trick;

/// <summary>
/// The trick-mode skip dialog: the round, gold and experience of the last run, a ticket for every ten rounds
/// begun; its skip starts a run flagged as a skip through the trick-mode request.
/// </summary>
public sealed class ControlUISkipTrickMode : SkipDialogBase
{
    public const int StaminaRequire = 20;

    public Engine.Ui.Widgets.Label txtRound => view.Reached;

    protected override string Source => Services.Analytics.ItemSources.SkipTrickMode;

    /// <summary>Rounds 0 to 9 cost one ticket, 10 to 19 two, and so on.</summary>
    public static int TicketsFor(int round) => round / UtilityGame.ROUNDSKIPTRICKMODE + 1;

    public void UpdateSkipBattleInfo()
    {
        var hero = game.currentDataPlayer;
        SetValueDialog(hero?.skipRoundTrickMode ?? 0, 0, hero?.skipGoldTrickMode ?? 0, 0, hero?.skipExpTrickMode ?? 0, 0, StaminaRequire);
    }

    public void SetValueDialog(int round, int timeOver, long gold, int soul, long exp, int soulRequire, int staminaRequire) =>
        SetValues(round.ToString(CultureInfo.InvariantCulture), gold, exp, soulRequire, staminaRequire, TicketsFor(round));

    protected override void OnOpen() => UpdateSkipBattleInfo();

    protected override ISkipHandOver? HandOverTarget => controlsUI?.controlsUI.Window<ControlRequestTrickMode>(TypeWindowInMainMenu.TrickGame);
}
