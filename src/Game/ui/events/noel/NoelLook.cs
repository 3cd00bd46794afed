/*
 * Holds the palette shared by the winter window's builders, so that a colour changed here changes
 * wherever they use it.
 */
namespace Game.Ui.Events.Noel;

/// <summary>The winter window's colours.</summary>
public static class NoelLook
{
    public static readonly Color Frame = new(0.1f, 0.16f, 0.28f, 0.98f);
    public static readonly Color Strip = new(0.07f, 0.1f, 0.2f, 0.95f);
    public static readonly Color Tab = new(0.16f, 0.26f, 0.42f);
    public static readonly Color Selected = new(0.78f, 0.16f, 0.2f);
    public static readonly Color Page = new(0.12f, 0.2f, 0.34f, 0.96f);
    /// <summary>
    /// Black at about a third opacity, so what lies behind the page area still shows through.
    /// </summary>
    public static readonly Color Fade = new(0f, 0f, 0f, 0.35f);
    public static readonly Color Snow = new(0.92f, 0.96f, 1f);
    public static readonly Color Gold = new(1f, 0.81f, 0.32f);
    public static readonly Color Pine = new(0.18f, 0.55f, 0.3f);
    public static readonly Color Badge = new(0.95f, 0.2f, 0.2f);
    public static readonly Color Row = new(0.17f, 0.27f, 0.44f);
    /// <summary>
    /// The green of the bank's earned amount, made translucent because it covers the whole row.
    /// </summary>
    public static readonly Color Glow = new(0.3f, 0.93f, 0.42f, 0.35f);
}
