/*
 * Gathers the conversions between values and display text, numbers, times and colours, and sends
 * them on to TextFormats, NumberFormats, TimeFormats, ColorFormats and MemberNames. No result is
 * altered or cached on the way, so a change of output belongs in those classes.
 */
using Game.Economy;

namespace Game.Foundation;

public static partial class UtilityGame
{
    public const string ErrorContent = TextFormats.ErrorContent;
    /// <summary>
    /// With no further arguments args is an empty array, but a single literal null is taken as the
    /// array itself, so args arrives as null. An object array passed alone is spread over the
    /// placeholders.
    /// </summary>
    public static string Format(string? format, params object?[]? args) => TextFormats.Format(format, args);
    public static string ConvertToImageFont(TypeResources resourceType) => TextFormats.ConvertToImageFont(resourceType);
    public static string RemoveSign4VietnameseString(string str) => TextFormats.RemoveSign4VietnameseString(str);
    public static bool IsNameValid(string? name) => TextFormats.IsNameValid(name);

    public static string FormatNumber(long number) => NumberFormats.FormatNumber(number);
    public static string ConvertKMT(int amount) => NumberFormats.ConvertKMT(amount);
    /// <summary>
    /// A long argument also lands here, because C# converts long to float implicitly but not to
    /// int. Float keeps about seven digits, so 16,777,217 arrives as 16,777,216.
    /// </summary>
    public static string ConvertKMT(float amount) => NumberFormats.ConvertKMT(amount);

    public static DateTime ConvertStringTime(string time) => TimeFormats.ConvertStringTime(time);
    public static string ConvertTimeToString(DateTime time) => TimeFormats.ConvertTimeToString(time);
    public static string ConvertIntTimeToString(int time, TimeCountFormat format) => TimeFormats.ConvertIntTimeToString(time, format);
    public static string TimeSpanToString(TimeSpan span) => TimeFormats.TimeSpanToString(span);
    public static Vector2 ConvertTime(int countTime) => TimeFormats.ConvertTime(countTime);
    public static int ConvertSecond(Vector2 time) => TimeFormats.ConvertSecond(time);

    public static Color ConvertHexColorToColor(string? hexColor) => ColorFormats.ConvertHexColorToColor(hexColor);
    public static Color HexToColor(string hex) => ColorFormats.HexToColor(hex);
    public static string GetStringColorRarity(int rarity) => ColorFormats.GetStringColorRarity(rarity);
    /// <summary>
    /// Callers holding the enum need no cast; the compiler picks between this overload and the int
    /// one by argument type.
    /// </summary>
    public static string GetStringColorRarity(RarityAccessoryType rarity) => ColorFormats.GetStringColorRarity(rarity);
    public static Color GetColorRarity(int rarity) => ColorFormats.GetColorRarity(rarity);
    public static Color GetColorRarity(RarityAccessoryType rarity) => ColorFormats.GetColorRarity(rarity);
    public static Color GetColorRaritySkin(RarityCostume rarity) => ColorFormats.GetColorRaritySkin(rarity);

    public static string GetLocalizeMember(TypePremiumUser type) => MemberNames.GetLocalizeMember(type);
    public static string GetMemberStringAndColor(TypePremiumUser type) => MemberNames.GetMemberStringAndColor(type);
    public static (Color First, Color Second) GetColorPodium(int heroId) => ColorFormats.GetColorPodium(heroId);
    public static Color BorderSkillColor(int idHero) => ColorFormats.BorderSkillColor(idHero);
}
