namespace Game.Foundation;

/// <summary>The shown names of membership levels, plain and in their colour markup.</summary>
public static class MemberNames
{
    private static readonly string[] _keys =
        ["none_member", "gold_member", "platium_member", "diamond_member", "luxury_member", "supreme_member", "big_boss"];

    // Indexed by level; None has no colour because it is never shown coloured.
    private static readonly string[] _colors =
        ["", "[FCFF27FF]", "[58FF17FF]", "[FF06D9FF]", "[515EFFFF]", "[FF4F00FF]", "[FD0F0FFF]"];

    /// <summary>The level's name in the chosen language; a value outside the levels gives its number's text.</summary>
    public static string GetLocalizeMember(TypePremiumUser type) =>
        IsLevel(type) ? Localize.GetLocalizedString(_keys[(int)type]) : type.ToString();

    /// <summary>A member level's name in its colour markup; None and unknown values give the plain enum name.</summary>
    public static string GetMemberStringAndColor(TypePremiumUser type) =>
        IsLevel(type) && type != TypePremiumUser.None
            ? _colors[(int)type] + GetLocalizeMember(type) + "[-]"
            : type.ToString();

    private static bool IsLevel(TypePremiumUser type) => type >= TypePremiumUser.None && type <= TypePremiumUser.BigBoss;
}
