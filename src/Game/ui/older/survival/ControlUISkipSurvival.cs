using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Survival;

/// <summary>
/// The survival skip dialog: a ticket for every started ten minutes survived. It opens at no cost, and its skip
/// starts an ordinary run through the survival request.
/// </summary>
public sealed class ControlUISkipSurvival : SkipDialogBase
{
    public const int SecondsPerTicket = 600;

    public Engine.Ui.Widgets.Label txtTime => view.Reached;

    protected override string Source => Services.Analytics.ItemSources.SkipSurvival;

    /// <summary>Tickets for a time survived: one per started ten minutes, none for none.</summary>
    public static int TicketsFor(int timeOver) => (int)Math.Ceiling(timeOver / (double)SecondsPerTicket);

    /// <summary>"mm:ss" of a time survived.</summary>
    public static string TimeText(int timeOver) =>
        (timeOver / 60).ToString("D2", CultureInfo.InvariantCulture) + ":" + (timeOver % 60).ToString("D2", CultureInfo.InvariantCulture);

    public void SetValueDialog(int timeOver, long gold, int soul, long exp, int soulRequire, int staminaRequire) =>
        SetValues(TimeText(timeOver), gold, exp, soulRequire, staminaRequire, TicketsFor(timeOver));

    public void UpdateInfor(int timeOver, long gold, long exp, int soul, int soulRequire, int staminaRequire)
    {
        this.soulRequire = soulRequire;
        this.staminaRequire = staminaRequire;
    }

    // Nothing is known of the run to skip, so the dialog opens at no cost.
    protected override void OnOpen() => SetValueDialog(0, 0, 0, 0, 0, 0);

    protected override ISkipHandOver? HandOverTarget => controlsUI?.controlsUI.Window<ControlRequestServival>(TypeWindowInMainMenu.Survival);
}
