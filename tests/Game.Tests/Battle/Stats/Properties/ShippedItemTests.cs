/*
 * Checks the shipped accessory and pet tables against the code that relies on them: stat kinds
 * with a handler must be granted by some listed item, and accessory names must lead to a template
 * in the resource registry.
 */
using Game.Battle.Combat.Stats;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle.Stats.Properties;

[Collection(SceneCollection.Name)]
public sealed class ShippedItemTests
{
    [Fact]
    public void EveryHandledKindIsGrantedByAnAccessoryOrAPetAPlayerCanOwn()
    {
        using var arena = new ArenaGame();
        var data = ObjectDataManager.Instance!.accessoriesData!;
        var owned = new HashSet<int>();
        foreach (var accessory in data.listAccessoriesData)
        {
            // An item holds property ids, not stat kinds, so each id is looked up in
            // PropertiesDataDict for its statType. An id missing from that dictionary throws here
            // and fails the test.
            owned.UnionWith(accessory.listIdsPropertype.Select(id => data.PropertiesDataDict[id].statType));
        }
        foreach (var pet in ObjectDataManager.Instance.petSupportData!.listPetSupportData)
        {
            owned.UnionWith(pet.ListIdsPropertype.SelectMany(g => g).Select(id => data.PropertiesDataDict[id].statType));
        }
        // Starts from the enum, so a kind that gains a handler but no item lands in the message.
        var missing = Enum.GetValues<StatType>().Where(PropertyRules.IsHandled).Where(t => !owned.Contains((int)t)).ToList();
        Assert.True(missing.Count == 0, "no item grants " + string.Join(", ", missing));
    }

    [Fact]
    public void EveryAccessoryHasItsTemplateAndEverySpecialEffectToo()
    {
        using var arena = new ArenaGame();
        var registry = arena.Game.Host.Resources;
        // The three constants are added by hand because they are effect templates looked up under
        // the same prefix.
        var names = ObjectDataManager.Instance!.accessoriesData!.listAccessoriesData.Select(a => a.Name)
            .Concat([DongSonDrum.TemplateName, ArvilasProtection.TemplateName, PhilosopherStone.EffectName]);
        Assert.All(names, name => Assert.True(registry.Exists(Accessories.PathPrefix + name), name));
    }
}
