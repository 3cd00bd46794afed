namespace Game.Battle.Heroes.Skins;

/// <summary>The skin and pose names every hero skeleton carries, as the skin view asks for them.</summary>
public static class SkinNames
{
    public const string SkinBase = "skin_base";
    public const string CustomSkin = "Custom Skin";
    public const string OutfitPrefix = "outfit/outfit_";
    public const string WeaponPrefix = "weapon/weapon_";
    public const string Bow6 = "weapon/bow_6";
    public const string Sword6 = "weapon/sword_6";

    /// <summary>The highest outfit and weapon look; the looks run 0 to this.</summary>
    public const int TopLook = 6;

    /// <summary>The menu idles, played in this order; the first is also the looped one.</summary>
    public static readonly string[] Idles = ["idle_1", "idle_2", "idle_3"];

    public static readonly string[] Victory = ["victory", "victory_2"];
    public static readonly string[] Lose = ["lose"];

    public static string Outfit(int index) => OutfitPrefix + index.ToString(CultureInfo.InvariantCulture);

    public static string Weapon(int index) => WeaponPrefix + index.ToString(CultureInfo.InvariantCulture);

    public static string FullSet(int heroId, int skinId) => UtilityGame.GetFullAnimationName(skinId, heroId);
}
