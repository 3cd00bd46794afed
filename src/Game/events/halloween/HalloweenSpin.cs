using Engine.Diagnostics;
using Game.Data;
using Game.Economy;
using Game.Foundation;

namespace Game.Events.Halloween;

/// <summary>
/// The trick-or-treat spin's rules: a spin costs a fixed number of pumpkins, the slot is drawn by the rows'
/// weights before the ring moves, and a row names its prize by kind: a costume as hero and skin, anything else a
/// resource whose amount grows with the hero's level.
/// </summary>
public static class HalloweenSpin
{
    public const int Price = 50;
    public const string Costume = "Costume";
    public const string SpendSource = "spin_halloween";
    public const string RewardSource = "halloween_spin";

    /// <summary>The row's prize for a hero of that level; null (and the row logged) when its kind is none the game knows.</summary>
    public static Item? Prize(ItemSpinHalloweenData row, int heroLevel)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.type == Costume)
        {
            return new Item(TypeResources.Skin, row.GetHeroId(), row.GetSkinId());
        }
        if (Enum.TryParse<TypeResourcesValue>(row.type, ignoreCase: false, out var kind) && Enum.IsDefined(kind))
        {
            return new Item(TypeResources.Resources, (int)kind, row.ValueAt(heroLevel));
        }
        Log.Warning("event", $"A trick-or-treat row names '{row.type}', which is no prize; its slot stays empty.");
        return null;
    }

    /// <summary>The row whose share of the total weight holds <paramref name="roll"/>, a number in [0, total); the last row past the end.</summary>
    public static int Draw(IReadOnlyList<ItemSpinHalloweenData> rows, float roll)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var running = 0f;
        for (var i = 0; i < rows.Count; i++)
        {
            running += rows[i].rate;
            if (roll < running)
            {
                return i;
            }
        }
        return Math.Max(rows.Count - 1, 0);
    }

    public static int Draw(IReadOnlyList<ItemSpinHalloweenData> rows, Random random)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(random);
        return Draw(rows, random.NextSingle() * rows.Sum(static r => r.rate));
    }
}
