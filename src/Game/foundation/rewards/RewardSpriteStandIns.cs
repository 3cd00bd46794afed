namespace Game.Foundation;

/// <summary>Makes the stand-in of a sprite path: the folder names the kind, the name picks colour and glyph.</summary>
internal static class RewardSpriteStandIns
{
    private static readonly Dictionary<string, string> _kindsByFolder = new(StringComparer.Ordinal)
    {
        [UtilityGame.SpriteItemPath] = "item",
        [UtilityGame.SpriteItemShopPath] = "shop",
        [UtilityGame.SpriteItemSkinPath] = "avatar",
        [UtilityGame.SpriteItemVipPath] = "vip",
        [UtilityGame.SpriteFramePath] = "frame",
    };

    public static RewardSprite Make(string folder, string name, Engine.Rendering.Texture? texture)
    {
        var kind = _kindsByFolder.GetValueOrDefault(folder, "sprite");
        var id = StableId(name);
        return new RewardSprite(folder + name, texture, kind, id, ColorOf(id), GlyphOf(name));
    }

    // The same name gives the same stand-in in every run (string.GetHashCode changes per process).
    private static int StableId(string name)
    {
        var hash = 17;
        foreach (var c in name)
        {
            hash = unchecked(hash * 31 + c);
        }
        return hash & 0x7FFFFFFF;
    }

    private static Color ColorOf(int id)
    {
        var hue = id % 360 / 60f;
        var x = 1f - MathF.Abs(hue % 2f - 1f);
        var (r, g, b) = (int)hue switch
        {
            0 => (1f, x, 0f),
            1 => (x, 1f, 0f),
            2 => (0f, 1f, x),
            3 => (0f, x, 1f),
            4 => (x, 0f, 1f),
            _ => (1f, 0f, x),
        };
        return new Color(0.3f + 0.55f * r, 0.3f + 0.55f * g, 0.3f + 0.55f * b);
    }

    // Initials of the name's words ("huge_gold" gives "HG"), at most two; digits kept.
    private static string GlyphOf(string name)
    {
        var glyph = new System.Text.StringBuilder(2);
        foreach (var word in name.Split(['_', ' ', '-'], StringSplitOptions.RemoveEmptyEntries))
        {
            glyph.Append(char.ToUpperInvariant(word[0]));
            if (glyph.Length == 2)
            {
                break;
            }
        }
        return glyph.Length == 0 ? "?" : glyph.ToString();
    }
}
