/*
 * Holds the colours shared by the Halloween windows, so that a change here reaches each place that
 * reads them; Area alone is slightly see-through, with an alpha of 0.95.
 */
namespace Game.Ui.Events.Halloween;

/// <summary>The Halloween windows' night colours.</summary>
public static class HalloweenLook
{
    public static readonly Color Night = new(0.12f, 0.07f, 0.16f);
    public static readonly Color Button = new(0.42f, 0.2f, 0.08f);
    public static readonly Color Area = new(0.08f, 0.05f, 0.11f, 0.95f);
    public static readonly Color Orange = new(1f, 0.58f, 0.12f);
    public static readonly Color Dot = new(0.9f, 0.15f, 0.15f);
    public static readonly Color Card = new(0.22f, 0.13f, 0.28f);
    public static readonly Color Glow = new(0.3f, 1f, 0.26f);
}
