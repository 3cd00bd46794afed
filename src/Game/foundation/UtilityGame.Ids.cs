using System.Globalization;
using System.Numerics;
using System.Reflection;
using Engine.Diagnostics;

namespace Game.Foundation;

public static partial class UtilityGame
{
    /// <summary>
    /// The full stage id: difficulty digits (<see cref="TypeLevelMap"/> value - 1), then the map and the
    /// stage from 1 in two digits each. Normal, map 0, stage 4 is 10105. Stored ids depend on this formula.
    /// </summary>
    public static int GetStageId(TypeLevelMap dificult, int mapId, int stageId) =>
        (int)dificult * 10000 + mapId * 100 + stageId - 9899;

    /// <summary>The exact inverse of <see cref="GetStageId"/>, difficulty included.</summary>
    public static void ParseStageId(int fullStageId, out TypeLevelMap dificult, out int mapId, out int stageId)
    {
        stageId = fullStageId % 100 - 1;
        mapId = fullStageId % 10000 / 100 - 1;
        dificult = (TypeLevelMap)(fullStageId / 10000 + 1);
    }

    /// <summary>The difficulty number 1 to 5; Normal and anything unknown give 1.</summary>
    public static int GetTypeMapId(TypeLevelMap typeMap) => typeMap switch
    {
        TypeLevelMap.Hard or TypeLevelMap.Extreme or TypeLevelMap.Nightmare or TypeLevelMap.Hell => (int)typeMap - 1,
        _ => 1,
    };

    public static TypeLevelMap GetTypeLevelMap(int type) => type is >= 3 and <= 6 ? (TypeLevelMap)type : TypeLevelMap.Normal;

    /// <summary>The difficulty named in lower case; any other text (other letter case included) is None.</summary>
    public static TypeLevelMap GetTypeLevelMap(string type) => type switch
    {
        "normal" => TypeLevelMap.Normal,
        "hard" => TypeLevelMap.Hard,
        "extreme" => TypeLevelMap.Extreme,
        "nightmare" => TypeLevelMap.Nightmare,
        "hell" => TypeLevelMap.Hell,
        _ => TypeLevelMap.None,
    };

    public static int GetHeroId(int index) => slotCharacter[index];

    /// <summary>The first slot holding the hero; slot 0 (and a log line) when none does.</summary>
    public static int GetIndexHero(int heroId)
    {
        var slots = slotCharacter;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] == heroId)
            {
                return i;
            }
        }
        Log.Warning("game", Format("Not hero id {0} on list index", heroId));
        return 0;
    }

    public static Vector2 RadianToVector2(float radian) => new(MathF.Cos(radian), MathF.Sin(radian));

    public static Vector2 RadianToVector2Inverse(float radian) => new(MathF.Sin(radian), MathF.Cos(radian));

    public static Vector2 DegreeToVector2(float degree) => RadianToVector2(degree * 0.017453292f);

    public static Vector2 DegreeToVector2Inverse(float degree) => RadianToVector2Inverse(degree * 0.017453292f);

    /// <summary>True for the kinds kept in the inventory rather than the wallet.</summary>
    public static bool IsItemInventory(TypeResources type) => type is TypeResources.Accessory or TypeResources.Materials
        or TypeResources.Recipes or TypeResources.Cards or TypeResources.Crystals or TypeResources.KeyItem
        or TypeResources.FragmentAccessory or TypeResources.FragmentRarityAccessory;

    public static bool IsUnixWithSameId(TypeResources type) =>
        type is TypeResources.Accessory or TypeResources.Recipes or TypeResources.RarityItem;

    public static TypeResources GetTypeResource(string type) => XMathf.ParseEnum<TypeResources>(type);

    /// <summary>Calls <paramref name="action"/> with every declared value, in ascending order of the values.</summary>
    public static void ForEachEnum<T>(Action<T>? action) where T : struct, Enum
    {
        if (action is null)
        {
            return;
        }
        foreach (var value in Enum.GetValues<T>())
        {
            action(value);
        }
    }

    /// <summary>
    /// A weighted pick over running-total rates: sorts the list by rate, draws r below the largest rate,
    /// and answers the first id whose rate is above r (0 when none is).
    /// </summary>
    public static int GetRateId(List<RateItem> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        if (items.Count == 0)
        {
            return 0;
        }
        items.Sort(static (a, b) => a.rate.CompareTo(b.rate));
        var r = RandNumber.Random(0f, items[^1].rate);
        foreach (var item in items)
        {
            if (item.rate > r)
            {
                return item.idItem;
            }
        }
        return 0;
    }

    /// <summary>A version text "a.b.c" as a × 10000 + b × 100 + c; a malformed text throws.</summary>
    public static int ConvertVersionToNumber(string version)
    {
        ArgumentNullException.ThrowIfNull(version);
        var parts = version.Split('.');
        if (parts.Length < 3)
        {
            throw new FormatException($"Version '{version}' has fewer than three parts.");
        }
        return int.Parse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture) * 10000
            + int.Parse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture) * 100
            + int.Parse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>The application's version text, without build metadata.</summary>
    public static string GetVersion()
    {
        var assembly = Assembly.GetEntryAssembly() ?? typeof(UtilityGame).Assembly;
        var version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        var plus = version.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? version : version[..plus];
    }
}
