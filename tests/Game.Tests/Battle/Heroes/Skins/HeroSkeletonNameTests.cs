/*
 * Compares the names that code and design data use for skins and poses with what each hero's
 * skeleton really holds, and checks that the looks can be told apart. The names come from the
 * constants, the skin rows and the equipment tables, while the skeleton comes from the library. A
 * name missing there would otherwise show up only when a menu or a battle asks for it.
 */
using Game.Battle.Heroes.Skins;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle.Heroes.Skins;

/// <summary>Every skin and pose the skin view, the skin rows and the equipment looks name is in each hero's skeleton.</summary>
[Collection(SceneCollection.Name)]
public sealed class HeroSkeletonNameTests
{
    public static TheoryData<int> Heroes => [0, 1, 2, 3, 4, 5];

    [Theory, MemberData(nameof(Heroes))]
    public void EveryNamedSkinAndPoseExists(int heroId)
    {
        // The game has to exist first, since it registers the skeletons and loads the design data
        // that the static lookups below read.
        using var game = new SkinGame(heroId);
        var data = SkinGame.Skeleton(heroId);
        var design = ObjectDataManager.Instance!;
        var skins = new List<string> { SkinNames.SkinBase, SkinNames.Bow6, SkinNames.Sword6 };
        // Looks run from 0 up to and including TopLook.
        for (var look = 0; look <= SkinNames.TopLook; look++)
        {
            skins.Add(SkinNames.Outfit(look));
            skins.Add(SkinNames.Weapon(look));
        }
        foreach (var row in design.GetListSkinData(heroId))
        {
            skins.Add(SkinNames.FullSet(heroId, row.id));
            skins.Add(row.animationSkinName);
        }
        var equipment = design.equipmentCollection!;
        skins.AddRange(equipment.GetWeapon(heroId)!.listEquipmentLink.Select(l => l.skin));
        skins.AddRange(equipment.GetArmor(heroId)!.listEquipmentLink.Select(l => l.skin));
        var poses = SkinNames.Idles.Concat(SkinNames.Victory).Concat(SkinNames.Lose).Append("idle");

        // Missing names are gathered before the assert, so one run reports them together instead
        // of stopping at the first.
        var missing = skins.Distinct().Where(s => data.FindSkin(s) is null).Concat(poses.Where(p => data.FindAnimation(p) is null)).ToList();
        Assert.True(missing.Count == 0, "missing from the skeleton: " + string.Join(", ", missing));
        // The idle poses found in the skeleton must match the named ones in order as well as in
        // content.
        Assert.Equal(SkinNames.Idles, SkinPlayer.IdleVariants(data));
        game.Game.AssertNoErrors();
    }

    [Theory, MemberData(nameof(Heroes))]
    public void EachGearStepChangesTheLookAndTheCostumesDifferFromTheGear(int heroId)
    {
        using var game = new SkinGame(heroId);
        var torsos = Enumerable.Range(0, SkinNames.TopLook + 1).Select(l => SkinGame.Of(heroId, SkinNames.Outfit(l), "torso")!.Color).ToList();
        // The archer and the gunner show their weapon in slots of their own; the other heroes
        // share one slot name.
        var weaponSlot = heroId switch { 1 => "bow_upper", 2 => "gun_barrel", _ => "weapon" };
        var weapons = Enumerable.Range(0, SkinNames.TopLook + 1).Select(l => SkinGame.Of(heroId, SkinNames.Weapon(l), weaponSlot)!.Radius).ToList();

        Assert.Equal(torsos.Count, torsos.Distinct().Count());
        // Being already sorted, together with the distinct check below, means that each weapon
        // step is strictly larger than the one before.
        Assert.Equal(weapons.OrderBy(w => w), weapons);
        Assert.Equal(weapons.Count, weapons.Distinct().Count());
        // The costume of skin 1 must not share its torso colour with any gear step, or wearing it
        // would look like plain gear.
        var crimson = SkinGame.Of(heroId, SkinNames.FullSet(heroId, 1), "torso")!.Color;
        Assert.DoesNotContain(crimson, torsos);
    }
}
