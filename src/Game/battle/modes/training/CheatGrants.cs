using Game.App;
using Game.Data;
using Game.Economy;
using Game.Ui.Upgrade;

namespace Game.Battle.Modes.Training;

/// <summary>
/// The developer's changes to the player's records: currencies, the hero's level and equipment levels, and item
/// grants by text. A number that is not whole changes nothing.
/// </summary>
public static class CheatGrants
{
    public const string TestSource = "test";
    public const string CheatSource = "cheat";
    public const string Multi = "multi";

    public static bool TryWhole(string? text, out int value) =>
        int.TryParse(text?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryWhole(string? text, out long value) =>
        long.TryParse(text?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Adds the amount of a currency, saved (test mode only); a 32-bit amount unless <paramref name="wide"/>.</summary>
    public static bool Currency(string? text, TypeResourcesValue currency, bool wide)
    {
        if (!UtilityGame.IS_TEST)
        {
            return false;
        }
        if (!TryAmount(text, wide, out var amount))
        {
            Log.Warning(CheatManager.Channel, $"'{text}' is not a whole amount of {currency}.");
            return false;
        }
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)currency, amount, TestSource, "", isSave: true);
        return true;
    }

    /// <summary>The current hero's piece at the entered level minus 1, kept within the equipment table's levels, saved.</summary>
    public static bool Equipment(string? text, EquipmentType type)
    {
        if (!TryWhole(text, out int entered) || GameManager.Current.currentDataPlayer is not { } hero || EquipmentLevels.Piece(hero, type) is not { } piece)
        {
            return false;
        }
        piece.level = Math.Clamp(entered - 1, 0, HighestEquipmentLevel());
        SaveStat();
        return true;
    }

    /// <summary>The current hero's level at the entered number minus 1, within the hero levels; not saved here.</summary>
    public static bool Level(string? text)
    {
        if (!TryWhole(text, out int entered) || GameManager.Current.HeroLv is not { } level)
        {
            return false;
        }
        level.SetLevel(Math.Clamp(entered - 1, 0, UtilityGame.MAX_HERO_LEVEL));
        return true;
    }

    public static void SaveStat()
    {
        var game = GameManager.Current;
        game.SaveDataPlayer();
        game.SaveDataPlayerCreated();
    }

    /// <summary>
    /// "multi:low:high" grants one of every accessory whose rarity lies in that range and saves once, even for none;
    /// otherwise the text is one reward ("Kind:id:amount"). The number of grants; nothing for text of neither form.
    /// </summary>
    public static int Items(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return 0;
        }
        var game = GameManager.Current;
        var parts = text.Split(':');
        if (parts[0].Trim() == Multi)
        {
            if (parts.Length < 3 || !TryWhole(parts[1], out int low) || !TryWhole(parts[2], out int high)
                || ObjectDataManager.Instance?.accessoriesData is not { } data)
            {
                Log.Warning(CheatManager.Channel, $"'{text}' is not multi:low:high.");
                return 0;
            }
            var count = 0;
            foreach (var row in data.listAccessoriesData)
            {
                if (row.rarity >= low && row.rarity <= high)
                {
                    game.Wallet.AddResource(new Item(TypeResources.Accessory, row.id, 1), CheatSource, "", isSave: false);
                    count++;
                }
            }
            game.SaveDataPlayerCreated();
            return count;
        }
        if (!Item.TryParse(text, out var item, out var error))
        {
            Log.Warning(CheatManager.Channel, $"Nothing granted: {error}");
            return 0;
        }
        if (item.value <= 0)
        {
            Log.Warning(CheatManager.Channel, $"Nothing granted: '{text}' has no amount.");
            return 0;
        }
        game.Wallet.AddResource(item, CheatSource, "", isSave: true);
        return 1;
    }

    private static bool TryAmount(string? text, bool wide, out long amount)
    {
        if (wide)
        {
            return TryWhole(text, out amount);
        }
        var read = TryWhole(text, out int narrow);
        amount = narrow;
        return read;
    }

    private static int HighestEquipmentLevel() =>
        ObjectDataManager.Instance?.equipmentCollection?.ListEquipmentDataLevel is { Count: > 0 } rows
            ? Math.Min(rows.Count - 1, UtilityGame.MAX_EQUIPMENT_LEVEL)
            : UtilityGame.MAX_EQUIPMENT_LEVEL;
}
