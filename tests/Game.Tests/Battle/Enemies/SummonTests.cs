using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The bog witch's summon calls a leech in five units to the right of where she casts it, whichever way she faces.</summary>
[Collection(SceneCollection.Name)]
public sealed class SummonTests
{
    public static TheoryData<float> HeroSides => new() { -5f, 5f };

    [Theory, MemberData(nameof(HeroSides))]
    public void TheSummonCallsALeechFiveUnitsToTheRightOfTheCall(float heroOffset)
    {
        using var arena = new EnemyArena();
        const float witchX = 0f;
        arena.Hero(x: witchX + heroOffset);
        var witch = arena.Mode.SpawnEnemy(new DataEnemyInfo(14, 26, false, 0, 0, 0f), new Vector3(witchX, TestArenaScene.GroundTop, 0f));
        // Only the summon, so the cast is certain.
        witch.list_a_attack = [witch.list_a_attack[^1]];
        EnemyController? minion = null;
        var expectedX = 0f;
        using var listener = witch.RegisterListener(EventID.SpawnEnemy, (_, e) =>
        {
            if (e is EnemyController called && !ReferenceEquals(called, witch))
            {
                minion = called;
                expectedX = witch.posAttacks[0].Position.X + ManagerSkillCall.Offset;
            }
        });
        arena.Game.RunUntil(() => minion is not null, 400, "the witch's summon");
        Assert.Equal(9, minion!.id);
        Assert.Equal(expectedX, minion.Transform.Position.X, 3);
        Assert.Equal(0f, minion.Transform.Position.Z);
        Assert.True(minion.dontCountDie);
        // The call itself is put away at once.
        Assert.DoesNotContain(Engine.Scenes.ObjectLifetime.FindObjectsOfType<ManagerSkillCall>(), c => c.GameObject.ActiveInHierarchy);
    }
}
