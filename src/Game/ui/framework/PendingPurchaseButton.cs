using Engine.Ui.Widgets;
using Game.Services;
using Game.Services.Store;

namespace Game.Ui.Framework;

/// <summary>
/// The money button of a row sold once, as its purchase stands: while paid and waiting for the server's check it is
/// dimmed, reads that it waits and says why when pressed; else it shows the screen's price and state.
/// </summary>
public static class PendingPurchaseButton
{
    /// <summary>Shows <paramref name="row"/>'s button; answers whether its purchase waits.</summary>
    public static bool Show(Button button, Label? text, object row, string price, bool enabled = true)
    {
        var pending = Dim(button, row, enabled);
        if ((text ?? button.Label) is { } label)
        {
            var shown = pending ? Localize.GetLocalizedString(IAPPurchaseRoad.PendingLabelKey) : price;
            if (label.Text != shown)
            {
                label.Text = shown;
            }
        }
        return pending;
    }

    /// <summary>As <see cref="Show"/>, leaving the button's texts as the screen set them.</summary>
    public static bool Dim(Button button, object row, bool enabled = true)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(row);
        var pending = IAPManager.Instance.IsPending(row);
        button.Dim(pending ? Localize.GetLocalizedString(IAPPurchaseRoad.WaitingKey) : null);
        if (!pending && !enabled)
        {
            button.Enabled = false;
        }
        return pending;
    }
}
