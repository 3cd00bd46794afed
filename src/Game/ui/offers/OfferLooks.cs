namespace Game.Ui.Offers;

/// <summary>The colours the offer popups write names in.</summary>
public static class OfferLooks
{
    private static readonly string[] _tiers = ["#FFFFFF", "#7CFC7C", "#5AB4FF", "#C77DFF", "#FFB347", "#FF5A5A"];

    /// <summary>A support pet's rarity colour as a colour-tag value; rarities past the last take the last.</summary>
    public static string TierColor(int rarity) => _tiers[Math.Clamp(rarity, 0, _tiers.Length - 1)];
}
