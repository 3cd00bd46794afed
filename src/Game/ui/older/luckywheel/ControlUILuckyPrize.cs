/*
 * Lets the player pick one of two wheels and passes the choice to the wheel window. Both buttons
 * lead to one method that sets the wheel's type and then opens it in place of this window. The
 * coin texts are filled once, when the component starts.
 */
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>The choice of wheel: Peasant or Royal, each showing the coins of a ten-draw; choosing opens the wheel in its place.</summary>
public sealed class ControlUILuckyPrize : AnimatorPanel
{
    public Label textPrize1 { get; private set; } = null!;

    public Label textPrize2 { get; private set; } = null!;

    public void Bind(OlderPopupFrame frame, Label prize1, Label prize2, Button peasant, Button royal, Button close)
    {
        ArgumentNullException.ThrowIfNull(peasant);
        ArgumentNullException.ThrowIfNull(royal);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.LuckyPrize;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        textPrize1 = prize1;
        textPrize2 = prize2;
        peasant.Clicked += OnClickPeasantRraw;
        royal.Clicked += OnClickRoyalDraw;
        close.Clicked += Close;
    }

    /// <summary>
    /// Both wheels share one ten-draw cost, so a cost of 10 puts "x10" on both labels.
    /// </summary>
    protected override void Start()
    {
        var cost = "x" + ControlUILuckyPrizeWheel.Data.coinMultiCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        textPrize1.Text = cost;
        textPrize2.Text = cost;
    }

    public void OnClickPeasantRraw() => Choose(ControlUILuckyPrizeWheel.TypeLuckyPrize.Peasant);

    public void OnClickRoyalDraw() => Choose(ControlUILuckyPrizeWheel.TypeLuckyPrize.Royal);

    private void Choose(ControlUILuckyPrizeWheel.TypeLuckyPrize type)
    {
        if (controllerPanel?.GetPanelControl<ControlUILuckyPrizeWheel>(TypeWindowInMainMenu.LuckyPrizeWheel) is not { } wheel)
        {
            return;
        }
        // Set before opening, because the wheel reads its type while it opens to choose its look,
        // prizes and coin. Without a wheel panel nothing opens and this window stays.
        wheel.type = type;
        controllerPanel.OpenPopupAndCloseParent(TypeWindowInMainMenu.LuckyPrizeWheel);
    }
}
