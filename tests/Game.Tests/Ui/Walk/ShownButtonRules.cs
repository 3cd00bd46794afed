using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using TestSupport;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// What a dimmed button must do when the player presses it anyway: answer, mostly by saying why it is dimmed. One that
/// lets the press through to what lies under it, or takes it and changes nothing on the screen, leaves the player
/// guessing.
/// </summary>
internal static class ShownButtonRules
{
    /// <summary>The dimmed buttons shown under <paramref name="root"/>: switched off themselves on a screen that takes touches.</summary>
    public static List<Button> Dimmed(UiNode root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var found = new List<Button>();
        void Walk(UiNode node)
        {
            if (!node.Visible || node.Alpha <= 0f)
            {
                return;
            }
            if (node is Button { Enabled: false } button && (button.Parent?.IsEnabledInTree ?? true) && button.EffectiveAlpha > 0f && OnScreen(button))
            {
                if (!IsChosenTab(button))
                {
                    found.Add(button);
                }
                return;
            }
            if (!node.Enabled)
            {
                return;
            }
            foreach (var child in node.Children)
            {
                Walk(child);
            }
        }
        Walk(root);
        return found;
    }

    /// <summary>Why a press on the dimmed <paramref name="button"/> answers nothing, or null; the press is made.</summary>
    public static string? Silent(HeadlessGame game, string where, Button button)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(button);
        // A cover laid over it on its own card (a padlock) may answer in its place; a press that falls through to what
        // lies under the card does not.
        var taker = UiSystem.Require().HitTest(button.WorldRect.Center);
        var covered = taker is not null && !ReferenceEquals(taker, button) && !taker.IsDescendantOf(button) && button.Parent is { } card && taker.IsDescendantOf(card);
        if (!button.AnswersWhenOff && !covered)
        {
            return $"{where}: {button.Path}: a dimmed button that answers nothing";
        }
        if (!covered && !game.CanTap(button.Path))
        {
            return null;
        }
        if (Game.Ui.Framework.Panels.QKToast.instance is { } toast)
        {
            toast.txtMessage.Text = "";
        }
        var before = Shown();
        game.Tap(button.WorldRect.Center);
        game.RunFrames(3);
        return Shown().SequenceEqual(before) ? $"{where}: {button.Path}: a dimmed button that answers nothing" : null;
    }

    // The chosen tab or entry of a strip is switched off while it is shown: pressed again it rightly changes nothing.
    // A strip is a row of tabs or of a list's rows, or three entries or more of which only this one is off; a pair of
    // actions is no strip, nor is a bar of actions where one is dimmed with a reason to give.
    private static bool IsChosenTab(Button button)
    {
        var strip = button.Parent;
        var named = button.Name.Contains("tab", StringComparison.OrdinalIgnoreCase) || strip?.Name.Contains("tab", StringComparison.OrdinalIgnoreCase) == true
            || strip?.Parent?.Name.Contains("tab", StringComparison.OrdinalIgnoreCase) == true;
        var others = strip?.Children.OfType<Button>().Where(b => b != button && b.Visible).ToList() ?? [];
        // A list's rows are named alike but for their number ("Item0", "Item1").
        static string Stem(string name) => name.TrimEnd("0123456789".ToCharArray());
        var rows = others.Count > 0 && others.TrueForAll(b => Stem(b.Name) == Stem(button.Name)) && Stem(button.Name) != button.Name;
        // One wired to say why it is off is a dimmed action, whatever row it stands in: a chosen tab has nothing to refuse.
        if (button.AnswersWhenOff)
        {
            return false;
        }
        return (named || rows ? others.Count > 0 : others.Count > 1) && others.TrueForAll(static b => b.Enabled);
    }

    private static bool OnScreen(UiNode node)
    {
        var center = node.WorldRect.Center;
        return center.X >= 0f && center.Y >= 0f && center.X < CanvasScaler.DesignWidth && center.Y < CanvasScaler.DesignHeight;
    }

    // Every shown node with its text: what the player sees, a clock's digits left out.
    private static List<string> Shown()
    {
        var seen = new List<string>();
        void Walk(UiNode node)
        {
            if (!node.Visible || node.Alpha <= 0f)
            {
                return;
            }
            seen.Add(node is Label label ? node.Path + "=" + new string([.. label.Text.Where(static c => !char.IsAsciiDigit(c))]) : node.Path);
            foreach (var child in node.Children)
            {
                Walk(child);
            }
        }
        foreach (var canvas in ObjectLifetime.FindObjectsOfType<UiCanvas>())
        {
            Walk(canvas.Root);
        }
        return seen;
    }
}
