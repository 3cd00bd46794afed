using Engine.Ui;
using Game.Ui.Icons;
using P = Engine.Ui.IconPart;

namespace Game.Ui.Vip;

/// <summary>
/// The VIP level pictures "VIP_0" to "VIP_10" drawn from shapes: a crowned medal whose metal climbs with the level
/// and a pip for each level shown, so neighbouring levels still read apart.
/// </summary>
public static class VipIcons
{
    public const int Top = 10;

    private static readonly Color[] _metals =
    [
        new(0.55f, 0.55f, 0.58f), // no VIP yet
        new(0.72f, 0.45f, 0.24f), new(0.76f, 0.5f, 0.28f), new(0.8f, 0.55f, 0.3f),
        new(0.7f, 0.74f, 0.8f), new(0.76f, 0.8f, 0.86f), new(0.82f, 0.86f, 0.92f),
        new(0.95f, 0.76f, 0.2f), new(0.98f, 0.8f, 0.24f), new(1f, 0.84f, 0.3f),
        new(0.86f, 0.3f, 0.9f),
    ];

    public static IconPart[]? Draw(int level)
    {
        if (level < 0 || level > Top)
        {
            return null;
        }
        var metal = _metals[level];
        var parts = new List<IconPart>
        {
            P.Circle(0.5f, 0.56f, 0.42f, IconParts.Dark(metal, 0.5f)),
            P.Circle(0.5f, 0.56f, 0.36f, metal),
            P.Circle(0.5f, 0.56f, 0.27f, IconParts.Dark(metal, 0.8f)),
            // The crown over the medal.
            P.Triangle(0.3f, 0.2f, 0.36f, 0.04f, 0.42f, 0.2f, metal),
            P.Triangle(0.44f, 0.2f, 0.5f, 0f, 0.56f, 0.2f, metal),
            P.Triangle(0.58f, 0.2f, 0.64f, 0.04f, 0.7f, 0.2f, metal),
            P.Box(0.5f, 0.21f, 0.42f, 0.06f, metal),
        };
        parts.AddRange(IconParts.Star(0.5f, 0.56f, 0.18f, 0.08f, 5, IconParts.Light(metal, 0.6f)));
        for (var pip = 0; pip < level; pip++)
        {
            var angle = MathF.PI * (0.15f + (0.7f * (level == 1 ? 0.5f : pip / (float)(level - 1))));
            parts.Add(P.Circle(0.5f + (0.46f * MathF.Cos(angle)), 0.56f + (0.4f * MathF.Sin(angle)), 0.035f, IconParts.Light(metal, 0.3f)));
        }
        return [.. parts];
    }
}
