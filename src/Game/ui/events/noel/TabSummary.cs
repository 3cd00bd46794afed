using Engine.Ui.Widgets;

namespace Game.Ui.Events.Noel;

/// <summary>The winter window's first page: the season's dates, what it offers, and a way to its shop.</summary>
public sealed class TabSummary : NoelPage
{
    public Label labelTimeEvent { get; private set; } = null!;

    public override bool IsNotification => false;

    public void Bind(Engine.Ui.UiNode root, Label time, Button shop)
    {
        ArgumentNullException.ThrowIfNull(shop);
        Root = root;
        labelTimeEvent = time;
        shop.Clicked += EventShopOnclick;
    }

    public override void Init()
    {
        var window = Game.dataAccount?.dataEventNoel.timeEvent;
        labelTimeEvent.Text = UtilityGame.Format("{0} - {1}", Day(window?.timeStart), Day(window?.timeEnd));
    }

    // The dates may come after the page was made: the schedule's reply stores them.
    public override void Refresh() => Init();

    public void EventShopOnclick() => window?.controlUiTab.Focus(UiTabNoel.Shop);

    private static string Day(string? text) =>
        EndTimes.TryParse(text, out var time) ? time.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture) : "";
}
