using Game.Battle.Heroes.Mage;
using Game.Battle.Projectiles;
using Xunit;

namespace Game.Tests.Battle.Heroes.Mage;

[Collection(SceneCollection.Name)]
public sealed class MageAimTests
{
    public static TheoryData<float[], bool, int> Layouts => new()
    {   // dummies' x (the mage stands at -6 facing right), the first is a special boss, the chosen dummy (-1 none)
        { [-3f], false, 0 },
        { [-9f], false, -1 },            // behind
        { [16f], false, -1 },            // out of range (22 away)
        { [-9f, 2f, -2f], false, 2 },    // the nearest in front
        { [-2f, -2f], false, 0 },        // equally near: the earlier one stays
        { [-3f], true, -1 },             // a special boss alone is never aimed at
        { [-3f, 0f], true, 1 },
    };

    [Theory, MemberData(nameof(Layouts))]
    public void TheMageAimsAtTheNearestFoeInFront(float[] xs, bool firstIsSpecialBoss, int chosen)
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        var dummies = xs.Select(x => arena.Mode.SpawnDummy(0, x)).ToList();
        dummies[0].isBoss = firstIsSpecialBoss;
        dummies[0].isSpecial = firstIsSpecialBoss;

        var target = mage.GetEnemyDirection();

        Assert.Same(chosen < 0 ? null : dummies[chosen], target);
    }

    [Fact]
    public void WithNoFoeInFrontAShotFliesNineOrTenAhead()
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        var seen = new HashSet<float>();
        for (var i = 0; i < 40; i++)
        {
            var go = Game.Foundation.SmartPool.Instance.Spawn(mage.mageBullet!, mage.Transform.Position + new System.Numerics.Vector3(0f, 1.4f, 0f), default);
            var bullet = go.GetComponent<MageBulletController>()!;
            mage.Shot(bullet);
            // Its path ends on the point it was sent to.
            var end = bullet.spline!.GetPoint(1f);
            Assert.Equal(go.Transform.Position.Y, end.Y, 3);
            seen.Add(MathF.Round(end.X - mage.Transform.Position.X, 2));
            Game.Foundation.SmartPool.Instance.Despawn(go);
        }
        Assert.Equal(new HashSet<float> { 9f, 10f }, seen);
    }

    [Fact]
    public void TheMagesAttackShotsHurtAFoeInFront()
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        var dummy = arena.Mode.SpawnDummy(0, -1f);
        var full = dummy.stat!.health!.Hp;
        var bot = mage.GameObject.AddComponent<Game.Battle.Actions.PlayerAIController>();
        mage.playerAI = bot;
        bot.StartAi(false);
        bot.IsAttack_ = true;
        arena.Arena.Game.RunUntil(() => dummy.stat.health.Hp < full, 200, "a magic bullet to land");
    }
}
