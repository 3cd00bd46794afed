using System.Runtime.CompilerServices;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework;

/// <summary>
/// The one way a screen dims an action: a dimmed button keeps its reason and says it in the toast when pressed,
/// so the player never meets a grey button that does nothing without a word.
/// </summary>
public static class DimmedButton
{
    private static readonly ConditionalWeakTable<Button, Reason> _reasons = [];

    /// <summary>Lights the button when <paramref name="reason"/> is null; otherwise dims it with that reason.</summary>
    public static void Dim(this Button button, string? reason)
    {
        ArgumentNullException.ThrowIfNull(button);
        // Made on the first call only: a screen refreshing its buttons adds no listener.
        _reasons.GetValue(button, static b => new Reason(b)).Text = reason;
        button.Enabled = reason is null;
    }

    /// <summary>Lights the button when <paramref name="allowed"/>; otherwise dims it with <paramref name="reason"/>, asked only then.</summary>
    public static void DimUnless(this Button button, bool allowed, Func<string> reason)
    {
        ArgumentNullException.ThrowIfNull(reason);
        button.Dim(allowed ? null : reason());
    }

    /// <summary>What a press on the dimmed button says, or null when it is lit or was dimmed without this door.</summary>
    public static string? ReasonOf(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        return !button.Enabled && _reasons.TryGetValue(button, out var reason) ? reason.Text : null;
    }

    private sealed class Reason
    {
        public Reason(Button button) => button.Refused += Say;

        public string? Text { get; set; }

        private void Say()
        {
            if (!string.IsNullOrEmpty(Text))
            {
                QKToast.Show(Text);
            }
        }
    }
}
