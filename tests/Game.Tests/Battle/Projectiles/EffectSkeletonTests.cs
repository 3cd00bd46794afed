/*
 * Guards the animation names kept in effect players against typing errors and changed skeleton
 * files. Each template is loaded and spawned, the skeleton of each of its players is looked up in
 * the library, and the names must exist there.
 */
using System.Numerics;
using System.Reflection;
using Engine.Animation;
using Engine.Resources;
using Game.Battle.Heroes.Archer;
using Game.Battle.Heroes.Gunner;
using Game.Battle.Projectiles;
using Game.Foundation;
using Game.Tests.Battle.Heroes.Gunner;
using Xunit;

namespace Game.Tests.Battle.Projectiles;

[Collection(SceneCollection.Name)]
public sealed class EffectSkeletonTests
{
    // Every template an effect player shows itself on.
    [Theory]
    [InlineData(ArcherTemplates.SmokePath)]
    [InlineData(ArcherTemplates.ImpactPath)]
    [InlineData(GunnerTemplates.SkyRocketPath)]
    [InlineData(GunnerTemplates.FlashPath)]
    [InlineData(GunnerTemplates.SparkPath)]
    [InlineData(GunnerTemplates.ExplosionPath)]
    [InlineData(GunnerTemplates.LaserPath)]
    [InlineData(GunnerTemplates.FlamePath)]
    public void EveryEffectAPlayerNamesIsAnAnimationOfItsSkeletonFile(string template)
    {
        using var f = new GunnerArena();
        var go = SmartPool.Instance.Spawn(Resources.LoadPrefab(template)!, Vector3.Zero, Vector3.Zero);
        // Players without a skeleton have no animation to check and are left out.
        var players = go.GetComponents<WeaponEffectController>().Where(p => p.skeletonAnimation is not null).ToList();
        Assert.NotEmpty(players);

        foreach (var player in players)
        {
            var skeleton = player.skeletonAnimation!;
            var data = SkeletonLibrary.Current.Load(skeleton.SkeletonPath!);
            Assert.NotNull(data);
            // Reflection collects the value of each public string field, inherited ones included,
            // and treats it as an animation name. A new public string field with another purpose
            // on such a player would therefore fail this test.
            var names = player.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => field.FieldType == typeof(string)).Select(field => (string)field.GetValue(player)!).ToList();
            // Assert.All passes on an empty list, so without this check a player with no names
            // would go unnoticed.
            Assert.NotEmpty(names);
            Assert.All(names, name => Assert.True(data.FindAnimation(name) is not null, $"{skeleton.SkeletonPath} has no '{name}'"));
        }
    }
}
