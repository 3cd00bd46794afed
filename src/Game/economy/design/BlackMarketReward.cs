/*
 * Turns reward text into a kind, an id, a base amount and a growth through TryParse; GetReward
 * then works out the amount for a given level.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Economy;

/// <summary>The reward of a black-market offer: Kind:id:value:subValue; it grows with the hero's level.</summary>
public sealed class BlackMarketReward
{
    public int id;
    public TypeResources type;
    public int value;
    /// <summary>
    /// Added once per displayed level: value 100 and subValue 5 give 150 at level 10. GetReward
    /// multiplies as long, so a large growth does not overflow int.
    /// </summary>
    public int subValue;

    public BlackMarketReward()
    {
    }

    public static bool TryParse(string? text, [NotNullWhen(true)] out BlackMarketReward? reward, out string error)
    {
        reward = null;
        // Split yields at least one part even for null text, so parts[0] exists; parts[1] needs
        // the length test below.
        var parts = (text ?? "").Split(ItemText.PartSeparator);
        if (!ItemText.TryParseKind(parts[0], out var kind))
        {
            error = $"unknown reward kind in '{text}'";
            return false;
        }
        if (parts.Length < 2 || !ItemText.TryParseId(parts[1], kind == TypeResources.Resources, out var id)
            || !ItemText.TryParseInt(parts, 2, out var value) || !ItemText.TryParseInt(parts, 3, out var subValue))
        {
            error = $"black-market reward '{text}' needs an id, a value and a growth";
            return false;
        }
        reward = new BlackMarketReward { type = kind, id = id, value = value, subValue = subValue };
        error = "";
        return true;
    }

    /// <summary>The reward for a hero shown at <paramref name="displayedLevel"/> (the stored level + 1).</summary>
    public Item GetReward(int displayedLevel) => new(type, id, value + ((long)subValue * displayedLevel));
}
