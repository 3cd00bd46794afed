using Engine.Ui.Widgets;

namespace Game.Ui.Result;

/// <summary>A result's stars: the ones earned drawn lit, the rest dim, so no star reads as won that was not.</summary>
public static class StarRow
{
    public static readonly Color Lit = new(1f, 1f, 1f, 1f);
    public static readonly Color Dim = new(0.5f, 0.52f, 0.6f, 0.5f);

    /// <summary>The older panels' stars stand on their window, not on a lit bar, and burn gold.</summary>
    public static readonly Color Gold = new(1f, 0.85f, 0.3f);

    public static void Paint(IReadOnlyList<Label> stars, int earned) => Paint(stars, earned, Lit);

    public static void Paint(IReadOnlyList<Label> stars, int earned, Color lit)
    {
        ArgumentNullException.ThrowIfNull(stars);
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Visible = true;
            stars[i].Color = i < earned ? lit : Dim;
        }
    }
}
