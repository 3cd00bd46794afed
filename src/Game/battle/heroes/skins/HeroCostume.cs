namespace Game.Battle.Heroes.Skins;

/// <summary>
/// A costume as the skeleton draws it: an outfit and weapon look recoloured whole. Null colours keep the
/// hero's own. <see cref="AnimationSkinName"/> is the skin row's name for the same look.
/// </summary>
public sealed record HeroCostume(int SkinId, string AnimationSkinName, int Look, string? Cloth, string? Metal, string? WeaponTint)
{
    /// <summary>The costumes every hero has, by skin id, matching the skin rows.</summary>
    public static readonly HeroCostume[] All =
    [
        new(0, "default", 1, null, null, null),
        new(1, "crimson", 4, "b3202a", "e0b84a", "ff5a4a"),
        new(2, "celestial", 6, "e8eef8", "ffd75e", "8fe0ff"),
        new(3, "festival", 5, "2f8f5b", "f2c14e", "ff7bd5"),
    ];
}
