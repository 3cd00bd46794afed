using System.Numerics;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace TestSupport;

/// <summary>Drives widgets by their node path the way a player would: taps and drags at their place on screen.</summary>
public static class UiDriver
{
    /// <summary>The node at a path inside any canvas; fails the test when there is none.</summary>
    public static UiNode Node(this HeadlessGame game, string path)
    {
        ArgumentNullException.ThrowIfNull(game);
        UiSystem.Require().LayoutAll();
        return UiSystem.Require().Find(path) ?? throw new Xunit.Sdk.XunitException($"No widget at {path}.");
    }

    /// <summary>Whether the node exists, is visible down its tree and not faded out.</summary>
    public static bool IsShown(this HeadlessGame game, string path)
    {
        ArgumentNullException.ThrowIfNull(game);
        var node = UiSystem.Current?.Find(path);
        return node is not null && node.IsVisibleInTree && node.EffectiveAlpha > 0f;
    }

    /// <summary>Taps the middle of a widget; fails when something else would take the tap there.</summary>
    public static void Click(this HeadlessGame game, string path)
    {
        if (game.TapTaker(path) is { } other)
        {
            throw new Xunit.Sdk.XunitException($"{path} cannot be tapped: {other} takes the pointer there.");
        }
        game.Tap(game.Node(path).WorldRect.Center);
    }

    /// <summary>Whether a tap on the middle of the widget reaches it (not scrolled away nor covered).</summary>
    public static bool CanTap(this HeadlessGame game, string path) => game.TapTaker(path) is null;

    // What takes a tap on the widget's middle instead of it, or null when the widget takes it.
    private static string? TapTaker(this HeadlessGame game, string path)
    {
        var node = game.Node(path);
        var hit = UiSystem.Require().HitTest(node.WorldRect.Center);
        // A caption that lets the pointer through to its button counts as tapped with it.
        var takes = hit is not null && (ReferenceEquals(hit, node) || hit.IsDescendantOf(node)
            || !node.BlocksPointer && node.IsEnabledInTree && node.IsDescendantOf(hit));
        return takes ? null : hit?.Path ?? "nothing";
    }

    /// <summary>Drags a slider's handle to a share of its track (0 to 1), a few frames long.</summary>
    public static void DragSlider(this HeadlessGame game, string path, float to)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.Node(path) is not Slider slider)
        {
            throw new Xunit.Sdk.XunitException($"{path} is not a slider.");
        }
        var rect = slider.WorldRect;
        var radius = rect.Height * 0.5f;
        Vector2 At(float share) => new(rect.X + radius + (rect.Width - 2f * radius) * share, rect.Center.Y);
        var input = game.Host.InputState;
        input.SetPointer(At(slider.Normalized), true);
        game.RunFrames(1);
        for (var step = 1; step <= 4; step++)
        {
            input.SetPointer(At(slider.Normalized + (to - slider.Normalized) * step / 4f), true);
            game.RunFrames(1);
        }
        input.SetPointer(At(to), false);
        game.RunFrames(1);
    }
}
