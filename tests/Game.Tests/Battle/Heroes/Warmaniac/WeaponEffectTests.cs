/*
 * Loads a Warmaniac with a given costume and weapon level and checks which skin its attack effect
 * wears.
 */
using Engine.Animation;
using Game.Battle.Heroes.Warmaniac;
using Game.Save;
using Game.Tests.Battle.Heroes.Mage;
using Xunit;

namespace Game.Tests.Battle.Heroes.Warmaniac;

[Collection(SceneCollection.Name)]
public sealed class WeaponEffectTests
{
    /// <summary>
    /// A costume with a skin of its own wins over the weapon level, as 2 with level 300 shows.
    /// Costume 4 has none and falls back to the level. Level 50 gives look 1 and 300 gives look 6,
    /// which is also the cap for 499.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "weapon/weapon_0")]
    [InlineData(-1, 50, "weapon/weapon_1")]
    [InlineData(-1, 300, "weapon/weapon_6")]
    // Looks past the skeleton's last weapon keep its top look.
    [InlineData(-1, 499, "weapon/weapon_6")]
    [InlineData(1, 0, "crimson")]
    [InlineData(2, 300, "celestial")]
    [InlineData(3, 0, "festival")]
    [InlineData(4, 50, "weapon/weapon_1")]
    public void TheWeaponEffectWearsTheCostumeElseTheLookOfTheWeaponsLevel(int skin, int weaponLevel, string expected)
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<WarmaniacController>(WarmaniacTemplates.WarmaniacHeroId);

        hero.LoadDataHero(new DataPlayerInGamePlay { h = WarmaniacTemplates.WarmaniacHeroId, l = 4, n = "Hero", w = weaponLevel, sn = skin }, false);

        var skeleton = hero.effectAttackE!.GetComponent<SkeletonAnimator>()!.Skeleton!;
        Assert.Equal(expected, skeleton.Skin!.Name);
        Assert.NotNull(skeleton.Data.FindSkin(expected));
    }
}
