using Engine.Animation;
using Game.Battle.Heroes.Skins;

namespace Game.Ui.Offers.Squad;

/// <summary>A squad hero shown in its top outfit and weapon, playing an idle.</summary>
public static class SquadFigure
{
    /// <summary>The weapon word of the free hero's weapon skin.</summary>
    public static string WeaponWord(int heroId) => heroId switch
    {
        1 => "bow",
        2 => "gun",
        3 => "weapon",
        4 => "spear",
        _ => "sword",
    };

    /// <summary>
    /// Dresses <paramref name="figure"/> as <paramref name="heroId"/> in skin_base, outfit 6 and <paramref name="weaponSkin"/>;
    /// a weapon skin the skeleton lacks falls back to its plain top weapon, so no hero shows empty-handed.
    /// </summary>
    public static void Dress(SkeletonAnimator figure, int heroId, string weaponSkin, string idle)
    {
        ArgumentNullException.ThrowIfNull(figure);
        HeroSkeletons.Register(Resources.Registry);
        var path = HeroSkeletons.PathOf(heroId);
        if (SkeletonLibrary.Current.Load(path) is not { } data)
        {
            return;
        }
        figure.SkeletonPath = path;
        figure.Initialize(data);
        var skeleton = figure.Skeleton!;
        var custom = new Skin(SkinNames.CustomSkin);
        var weapon = data.FindSkin(weaponSkin) ?? data.FindSkin(SkinNames.Weapon(SkinNames.TopLook));
        SkinPlayer.AddSkinEntries(data.FindSkin(SkinNames.SkinBase), custom);
        SkinPlayer.AddSkinEntries(data.FindSkin(SkinNames.Outfit(SkinNames.TopLook)), custom);
        SkinPlayer.AddSkinEntries(weapon, custom);
        skeleton.SetSkin(custom);
        skeleton.SetSlotsToSetupPose();
        var pose = data.FindAnimation(idle) is not null ? idle : SkinNames.Idles[0];
        if (data.FindAnimation(pose) is not null)
        {
            figure.State?.SetAnimation(0, pose, true);
        }
    }
}
