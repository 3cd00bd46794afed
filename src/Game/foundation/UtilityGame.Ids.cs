/*
 * Collects id conversions, angle vectors, resource kinds, weighted items, traits and version
 * helpers. Nearly all of it is plain forwarding; AddTraitsCharacter adds a null check, and
 * CheckOverrideUniqueItem fetches the loaded profile from GameManager before asking
 * OwnedUniqueItems.
 */
using Game.App;
using Game.Economy;

namespace Game.Foundation;

public static partial class UtilityGame
{
    public static int GetStageId(TypeLevelMap dificult, int mapId, int stageId) => StageIds.GetStageId(dificult, mapId, stageId);
    /// <summary>
    /// Hard, map 2, stage 9 has the id 20310. Reading it back, 20310 / 10000 + 1 is 3 (Hard), 310 /
    /// 100 - 1 is map 2, and 10 - 1 is stage 9.
    /// </summary>
    public static void ParseStageId(int fullStageId, out TypeLevelMap dificult, out int mapId, out int stageId) => StageIds.ParseStageId(fullStageId, out dificult, out mapId, out stageId);
    public static int GetTypeMapId(TypeLevelMap typeMap) => StageIds.GetTypeMapId(typeMap);
    /// <summary>
    /// Takes the stored enum value, not the number from GetTypeMapId: Hard gives 2 there, and 2
    /// here gives Normal. Unknown numbers also become Normal, while unknown text in the string
    /// overload becomes None.
    /// </summary>
    public static TypeLevelMap GetTypeLevelMap(int type) => StageIds.GetTypeLevelMap(type);
    public static TypeLevelMap GetTypeLevelMap(string type) => StageIds.GetTypeLevelMap(type);

    public static int GetHeroId(int index) => HeroSlots.GetHeroId(index);
    public static int GetIndexHero(int heroId) => HeroSlots.GetIndexHero(heroId);

    public static Vector2 RadianToVector2(float radian) => AngleVectors.RadianToVector2(radian);
    public static Vector2 RadianToVector2Inverse(float radian) => AngleVectors.RadianToVector2Inverse(radian);
    public static Vector2 DegreeToVector2(float degree) => AngleVectors.DegreeToVector2(degree);
    public static Vector2 DegreeToVector2Inverse(float degree) => AngleVectors.DegreeToVector2Inverse(degree);

    public static bool IsItemInventory(TypeResources type) => ResourceKinds.IsItemInventory(type);
    public static bool IsUnixWithSameId(TypeResources type) => ResourceKinds.IsUnixWithSameId(type);
    public static TypeResources GetTypeResource(string type) => ResourceKinds.GetTypeResource(type);
    public static void ForEachEnum<T>(Action<T>? action) where T : struct, Enum => ResourceKinds.ForEachEnum(action);

    public static int GetRateId(List<RateItem> items) => RateDraw.GetRateId(items);

    /// <summary>
    /// With an input of 200 and a value of 10, a percent buff gives 220, a flat buff 210 and a
    /// percent debuff 180.
    /// </summary>
    public static float AddTraitsCharacter(float input, TraitsCharacters trait)
    {
        ArgumentNullException.ThrowIfNull(trait);
        return trait.Apply(input);
    }

    /// <summary>True when the reward is a pet, hero or skin the loaded player already owns; false before a profile loads.</summary>
    public static bool CheckOverrideUniqueItem(Item item) => OwnedUniqueItems.IsOwned(GameManager.Instance?.dataPlayerCreated, item);

    public static int ConvertVersionToNumber(string version) => AppVersion.ConvertVersionToNumber(version);
    public static string GetVersion() => AppVersion.GetVersion();
}
