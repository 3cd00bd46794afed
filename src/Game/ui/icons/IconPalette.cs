/*
 * Gives the icon tables named colours to share and turns a rarity number into a colour by a
 * clamped lookup, so callers such as the item icons can ask for one tier above a piece's own
 * without checking the range.
 */
namespace Game.Ui.Icons;

/// <summary>The colours of the icon tables: one per element, and the rarity tiers from common to mythic.</summary>
public static class IconPalette
{
    public static readonly Color Fire = new(1f, 0.5f, 0.16f);
    public static readonly Color Ember = new(1f, 0.82f, 0.3f);
    public static readonly Color Lightning = new(1f, 0.88f, 0.25f);
    public static readonly Color Wind = new(0.5f, 0.92f, 0.78f);
    public static readonly Color Earth = new(0.72f, 0.52f, 0.3f);
    public static readonly Color Abyss = new(0.62f, 0.38f, 0.95f);
    public static readonly Color Steel = new(0.84f, 0.88f, 0.94f);
    public static readonly Color Blood = new(0.92f, 0.24f, 0.28f);
    public static readonly Color Life = new(0.48f, 0.88f, 0.42f);
    public static readonly Color Gold = new(1f, 0.78f, 0.22f);
    public static readonly Color Ice = new(0.45f, 0.74f, 1f);
    public static readonly Color Wood = new(0.55f, 0.36f, 0.18f);
    public static readonly Color Stone = new(0.6f, 0.6f, 0.64f);
    public static readonly Color Paper = new(0.96f, 0.9f, 0.74f);
    public static readonly Color Rose = new(0.96f, 0.5f, 0.7f);

    /// <summary>Rarity 0 (common) to 6; a higher rarity takes the last.</summary>
    public static Color Rarity(int rarity) => _rarities[Math.Clamp(rarity, 0, _rarities.Length - 1)];

    /// <summary>
    /// The index is the rarity, so the order runs from the lowest tier up and a swap recolours
    /// every icon tinted by tier. Rarity takes its upper bound from the length: with seven entries,
    /// 9 gives index 6 and -1 gives index 0. An empty table would make the clamp throw.
    /// </summary>
    private static readonly Color[] _rarities =
    [
        new(0.72f, 0.72f, 0.7f), new(0.45f, 0.82f, 0.4f), new(0.4f, 0.65f, 1f), new(0.7f, 0.45f, 0.95f),
        new(1f, 0.72f, 0.2f), new(1f, 0.4f, 0.3f), new(0.95f, 0.35f, 0.75f),
    ];
}
