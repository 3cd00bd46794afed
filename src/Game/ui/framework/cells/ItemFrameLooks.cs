using Engine.Rendering;
using Game.Economy;

namespace Game.Ui.Framework.Cells;

/// <summary>
/// The item-frame sprites, drawn from shapes: a border, background and tag for every accessory rarity,
/// a background per material rarity for materials, crystals and cards, and a border and background per
/// currency tier. Each rarity keeps its colour from the rarity texts, so a cell matches its name's colour.
/// </summary>
public static class ItemFrameLooks
{
    private static readonly Dictionary<string, FrameLook> _looks = Build();

    /// <summary>The look of a frame sprite name, or null for a name no frame has.</summary>
    public static FrameLook? Of(string spriteName)
    {
        ArgumentNullException.ThrowIfNull(spriteName);
        return _looks.GetValueOrDefault(spriteName);
    }

    public static IReadOnlyCollection<string> Names => _looks.Keys;

    /// <summary>The colour a rarity is shown in; the punk rarity, white in the texts, is a plain grey here.</summary>
    public static Color RarityColor(int rarity) =>
        rarity <= 0 ? new Color(0.62f, 0.62f, 0.64f) : ColorFormats.GetColorRarity(Math.Min(rarity, (int)RarityAccessoryType.ULTIMATE));

    private static Dictionary<string, FrameLook> Build()
    {
        var looks = new Dictionary<string, FrameLook>(StringComparer.Ordinal)
        {
            [ItemFrames.BorderNormal] = Border(new Color(0.55f, 0.47f, 0.36f)),
        };
        foreach (var rarity in Enum.GetValues<RarityAccessoryType>())
        {
            var color = RarityColor((int)rarity);
            looks[QKItemView.GetBorderAccessory((int)rarity)] = Border(color);
            looks[QKItemView.GetBackgroundAccessory((int)rarity)] = Background(color);
            looks[QKItemView.GetTierAccessory((int)rarity)] = new FrameLook(color, Darker(color), 2f, SpriteShape.Capsule);
        }
        foreach (var rarity in Enum.GetValues<RarityMaterialType>())
        {
            // Material rarities start one step above the accessories' lowest.
            var color = RarityColor((int)rarity + 1);
            looks[QKItemView.GetBackgroundMaterial((int)rarity)] = Background(color);
            looks[QKItemView.GetBackgroundCrytal((int)rarity)] = Background(Color.Lerp(color, new Color(0.55f, 0.85f, 1f), 0.35f));
            looks[QKItemView.GetBackgroundCard((int)rarity)] = Background(Color.Lerp(color, new Color(0.95f, 0.85f, 0.6f), 0.35f));
        }
        Color[] tiers = [new(0.72f, 0.56f, 0.36f), new(0.62f, 0.74f, 0.86f), new(1f, 0.80f, 0.25f)];
        foreach (var tier in Enum.GetValues<RarityCurrencyType>())
        {
            looks[QKItemView.GetBackgroundCurrency((int)tier)] = Background(tiers[(int)tier]);
        }
        looks[QKItemView.GetBorderCurrency((int)RarityCurrencyType.TIER3)] = Border(tiers[(int)RarityCurrencyType.TIER3]);
        return looks;
    }

    private static FrameLook Border(Color color) => new(Color.Clear, color, 4f, SpriteShape.RoundedRect);

    private static FrameLook Background(Color color) => new(Darker(color), Color.Clear, 0f, SpriteShape.RoundedRect);

    private static Color Darker(Color color) => new(color.R * 0.38f, color.G * 0.38f, color.B * 0.38f, 1f);
}
