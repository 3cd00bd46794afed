using Game.Data;

namespace Game.Ui.Pets;

/// <summary>How the pet screens draw and name a pet: its tint on the fairy figure, its tier colour and its texts.</summary>
public static class PetLooks
{
    public const string SkeletonPath = "skeletons/pet_fairy";

    // Tier colour tags by rarity 1 to 3.
    private static readonly string[] _htmlTierColor = ["<#2984B7>", "<#A042BE>", "<#FF6400FF>"];

    private static readonly Color[] _tints =
    [
        new(0.55f, 0.9f, 1f), new(0.6f, 1f, 0.55f), new(1f, 0.6f, 0.3f), new(0.85f, 0.6f, 1f),
    ];

    private static readonly Color[] _plates = [new(0.16f, 0.52f, 0.72f), new(0.63f, 0.26f, 0.75f), new(1f, 0.39f, 0f)];

    /// <summary>The colour tag of a tier; white outside tiers 1 to 3.</summary>
    public static string GetTierColor(int rarity) => rarity is >= 1 and <= 3 ? _htmlTierColor[rarity - 1] : "<#ffffff>";

    /// <summary>A text with tier tags in the form the labels draw.</summary>
    public static string Shown(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Heroes.ShownText.Of(text.Replace("<#", "<color=#", StringComparison.Ordinal));
    }

    public static Color Tint(int petId) => _tints[Math.Abs(petId - 1) % _tints.Length];

    public static Color Plate(int rarity) => _plates[Math.Clamp(rarity, 1, 3) - 1];

    public static string Name(PetSupportData pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        return pet.ShownName;
    }

    /// <summary>The effect line: soul then gold bonus in whole percent, halves going to the even neighbour.</summary>
    public static string Effect(PetSupportData pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        var soul = Percent(pet.bonusSoulEndGame);
        var gold = Percent(pet.bonusGoldEndGame);
        // A bonus of nothing is left out of the line, never written as "+0%".
        return UtilityGame.Format(Localize.GetLocalizedString(pet.BonusKey(soul, gold)), soul, gold);
    }

    /// <summary>A bonus in whole percent, halves to the even neighbour: 0.125 reads 12.</summary>
    public static int Percent(float bonus) => (int)Math.Round(bonus * 100.0, MidpointRounding.ToEven);

    /// <summary>Sold through the store: a store id that is neither empty nor absent.</summary>
    public static bool IsIAP(string? idStore) => !string.IsNullOrEmpty(idStore);
}
