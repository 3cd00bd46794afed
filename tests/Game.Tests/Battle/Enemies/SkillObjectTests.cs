using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>Every skill object an ordinary kind casts has a part that takes its caster, or a cast would leave it lying idle.</summary>
[Collection(SceneCollection.Name)]
public sealed class SkillObjectTests
{
    [Fact]
    public void EverySkillObjectOfEveryKindTakesItsCaster()
    {
        using var arena = new EnemyArena();
        foreach (var kind in EnemyTemplates.Kinds.Where(k => !k.IsBoss))
        {
            var template = Resources.LoadPrefab(EnemyTemplates.PathOf(kind.Id))!;
            var copy = template.Instantiate();
            copy.SetActive(false);
            foreach (var skill in copy.GetComponent<EnemyController>()!.listObjSkill)
            {
                var cast = skill.Instantiate();
                cast.SetActive(false);
                Assert.True(cast.GetComponents<IEnemySkillObject>().Length > 0, $"enemy {kind.Id}'s {skill.Name} takes no caster");
                ObjectLifetime.Destroy(cast);
            }
            ObjectLifetime.Destroy(copy);
        }
    }
}
