/*
 * Checks how a hero takes damage, dies, revives, loads its stats and reacts to stuns, freezes and
 * combos, using a real arena per test. Hits are made by building a hit box for an owner over a
 * target and striking with it, then comparing health before and after; deaths are forced by taking
 * more health than the hero has. Arena mode settings that feed the stat load have to be set before
 * the hero is created, because the load reads them then. Attacker and Rival supply the opponents,
 * and the shared xUnit collection keeps the tests from running in parallel over the static
 * managers.
 */
using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Battle.Modes;
using Game.Data;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle;

[Collection(SceneCollection.Name)]
public sealed class HeroTests
{
    [Fact]
    public void ADashingHeroTakesNoHitsAndItsOwnHitsCannotHurt()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var enemy = Attacker(arena, hero);
        // The same box strikes during and after the dash, so the dash is the only thing that can
        // explain the different outcome.
        var box = ArenaGame.HitBoxOver(enemy, hero, PlayerController.TagEnemyAttack, TypeCharacter.Enemy);
        hero.StartDash();
        var hp = hero.stat!.health!.Hp;
        arena.Strike(box);
        Assert.Equal(hp, hero.stat.health.Hp);
        Assert.False(hero.GetDamage(0f).canHurt);
        hero.EndDash();
        arena.Strike(box);
        Assert.True(hero.stat.health.Hp < hp);
        Assert.True(hero.GetDamage(0f).canHurt);
    }

    [Fact]
    public void AReadyFullDodgeIgnoresAPlainHitButNeverASkillHit()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var enemy = Attacker(arena, hero);
        // A loop time of 0.05 s lets the dodge become ready well within the 0.1 s that is run
        // next.
        hero.statPlayer.dodgeAttack!.SetDodgeAttackLoopTime(0.05f);
        arena.RunSeconds(0.1f);
        var plain = ArenaGame.HitBoxOver(enemy, hero, PlayerController.TagEnemyAttack, TypeCharacter.Enemy);
        var hp = hero.stat!.health!.Hp;
        arena.Strike(plain);
        Assert.Equal(hp, hero.stat.health.Hp);

        // The plain hit may have used up the dodge, so it gets time to become ready again;
        // otherwise the skill hit could land just because no dodge was available.
        arena.RunSeconds(0.1f);
        var skill = ArenaGame.HitBoxOver(enemy, hero, PlayerController.TagEnemyAttack, TypeCharacter.Enemy);
        skill.isChilds = true;
        skill.isSkill = true;
        arena.Strike(skill);
        Assert.True(hero.stat.health.Hp < hp);
    }

    [Fact]
    public void ARivalFromTheSameTemplateStillHurtsButAHeroNeverHurtsItself()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var rival = Rival(arena, x: 3f);
        // Equal names show that a hit's owner cannot be told by object name. The two boxes below
        // also share tag and character type, leaving the owner as the only difference.
        Assert.Equal(hero.GameObject.Name, rival.GameObject.Name);
        var own = ArenaGame.HitBoxOver(hero, hero, PlayerController.TagPlayerAttack, TypeCharacter.Actor);
        var hp = hero.stat!.health!.Hp;
        arena.Strike(own);
        Assert.Equal(hp, hero.stat.health.Hp);
        var rivals = ArenaGame.HitBoxOver(rival, hero, PlayerController.TagPlayerAttack, TypeCharacter.Actor);
        arena.Strike(rivals);
        Assert.True(hero.stat.health.Hp < hp);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void ADashPastAGateEndsOneUnitInsideIt(float direction)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var camera = ManagerStateCamera.Instance!;
        // A still camera keeps the gates where they are.
        camera.playerTarget = null;
        camera.GetComponent<Engine.Cameras.CameraFollow2D>()!.RemoveAllTargets();
        hero.FlipPlayer(direction < 0f);
        hero.StartDash();
        // The large bonus speed makes the hero reach the gate before the dash ends, so the final
        // position comes from the clamp and not from the length of the dash.
        hero.bonusSpeed = 400f;
        hero.MoveHorizontal(direction);
        arena.Game.RunUntil(() => !hero.IsDash, 100, "the dash to end at a gate");
        // The inner side is to the left of the right gate and to the right of the left one, hence
        // the opposite signs.
        var gate = direction > 0f ? camera.posRightGate - 1f : camera.posLeftGate + 1f;
        Assert.Equal(gate, hero.positionX, 1);
    }

    [Fact]
    public void RevivesRestoreTheirShareOfHealthAndGiveControlBackAfterTheEntrance()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var health = hero.stat!.health!;
        // GetFinal(0f) gives the maximum health, so twice that kills from any health level.
        health.Minus(health.GetFinal(0f) * 2f);
        Assert.True(hero.isDead);
        Assert.Equal(1, arena.Mode.gameOvers);
        hero.ReviveGameOver();
        var revive = ObjectDataManager.Instance!.dataReviveValue;
        Assert.False(hero.isDead);
        // The hero was dead, so the revive's share of the maximum is all the health it has.
        Assert.Equal(health.GetFinal(0f) * revive.gameOverPercentHpRevive, health.Hp, 1);
        Assert.False(hero.isControl);
        arena.Game.RunUntil(() => hero.isControl, 60, "control after the revive's entrance");

        // A time-over revive finds the hero alive and adds its share to what is left. Starting
        // from 10 tells adding apart from setting, and leaves room below the maximum.
        health.Hp = 10f;
        hero.ReviveTimeOver();
        Assert.Equal(10f + health.GetFinal(0f) * revive.timeOverPercentHpRevive, health.Hp, 1);
    }

    [Fact]
    public void AfterACampaignVictoryTheHeroCannotDie()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        // The protection is checked with both conditions in place: the campaign mode and a battle
        // already won. Even a loss of 1e9 health must then cause neither death nor a game over.
        ModeManager.currentModePlay = TypeMode.PVEMode;
        arena.Mode.isWinGame = true;
        hero.stat!.health!.Minus(1e9f);
        Assert.False(hero.isDead);
        Assert.Equal(0, arena.Mode.gameOvers);
    }

    [Fact]
    public void ThePhilosopherStoneRevivesOncePerBattle()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var stone = hero.statPlayer.philosopherStone!;
        stone.AddBonus(new Bonus(0f, 0.05f));
        // The health given back follows this share, half of the maximum, and not the 0.05 of the
        // bonus. The second lethal loss finds the stone spent and kills.
        stone.PercentRebornHp = 0.5f;
        var health = hero.stat!.health!;
        health.Minus(1e9f);
        Assert.False(hero.isDead);
        Assert.Equal(health.GetFinal(0f) * 0.5f, health.Hp, 1);
        health.Minus(1e9f);
        Assert.True(hero.isDead);
    }

    [Fact]
    public void TheStatLoadTakesTheDictionaryThePowerUpsAndSkipsUnknownIds()
    {
        using var arena = new ArenaGame();
        // Each id picks the entry of buffPricePercent at its index. Id 0 appears twice and gives
        // physical damage 0.1 + 0.1, so 1.2 times the base with two bonuses; id 3 gives physical
        // defense 0.4, so 1.4 times; id 7 has no entry and is passed over. Health gets nothing and
        // stays at its base value.
        arena.Mode.dataPowerUp = [0, 0, 7, 3];
        arena.Mode.buffPricePercent = [new Vector2(0f, 0.1f), new Vector2(0f, 0.2f), new Vector2(0f, 0.3f), new Vector2(0f, 0.4f)];
        var hero = arena.Hero(x: 0f);
        var stats = Game.App.GameManager.Current.GetStatsByDataPlayerInGame(hero.dataPlayerIngame!);
        var damage = hero.stat!.physicalDamage!;
        Assert.Equal(stats[(int)StatType.PhysicalDamage] * 1.2f, damage.FinalValue, 2);
        Assert.Equal(2, damage.BonusCount);
        Assert.Equal(stats[(int)StatType.PhysicalDefense] * 1.4f, hero.stat.physicalDefense!.FinalValue, 2);
        Assert.Equal(stats[(int)StatType.Health], hero.stat.health!.FinalValue);
    }

    [Fact]
    public void WithoutPremiumNoGoldOrExperienceBonusIsAdded()
    {
        using var arena = new ArenaGame();
        // Ratios well above 1 would show up in the hero's stats if they were applied without
        // premium.
        arena.Mode.ratioGold = 3f;
        arena.Mode.ratioExp = 3f;
        var hero = arena.Hero(x: 0f);
        Assert.Equal(1f, hero.statPlayer.addGoldDrop!.FinalValue);
        Assert.Equal(0, hero.statPlayer.addExpRecieve!.BonusCount);
    }

    [Fact]
    public void ASecondStatLoadRetiresTheFirstAndItsLoops()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var first = hero.stat!;
        // Loading again replaces the stat object instead of refilling it, so references kept from
        // before point at a retired one.
        hero.UpdateInfo();
        Assert.NotSame(first, hero.stat);
        Assert.True(first.IsRetired);
        Assert.False(hero.stat!.IsRetired);
    }

    [Fact]
    public void ASnapshotWhoseHeroHasNoLevelRowsIsRefused()
    {
        using var arena = new ArenaGame();
        ObjectDataManager.Instance!.GetHero(0).ListDataLevel.Clear();
        var error = Assert.Throws<InvalidOperationException>(() => arena.Mode.SetUpHero(new DataPlayerInGamePlay { h = 0 }));
        // Checking the message ties the exception to the missing level rows, since
        // InvalidOperationException alone could come from elsewhere.
        Assert.Contains("no level rows", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ALevelRiseWhilePlayingHealsThirtyPercentOfTheNewLevel()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(level: 0, x: 0f);
        var health = hero.stat!.health!;
        // Starting from 1 keeps the heal clear of the maximum. If level 1 had a maximum of 1000,
        // health would end at 1 + 300 = 301.
        health.Hp = 1f;
        var level1 = hero.dataLevel[1].HpMax;
        hero.Level.SetLevel(1);
        Assert.Equal(1f + 0.3f * level1, health.Hp, 1);
        // Setting the level already held is not a rise and must not heal again; below, a real rise
        // while isPlaying is false must not heal either.
        hero.Level.SetLevel(1);
        Assert.Equal(1f + 0.3f * level1, health.Hp, 1);
        hero.isPlaying = false;
        hero.Level.SetLevel(2);
        Assert.Equal(1f + 0.3f * level1, health.Hp, 1);
    }

    [Fact]
    public void AHeroStunShortensNothingAndDropsWhatItWasDoing()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        hero.StartDash();
        hero.isAttack = true;
        hero.EndDash();
        // The dash is already over here, so the attack flag is what the stun has to clear.
        hero.isAttack = true;
        hero.Stun(2f);
        Assert.True(hero.isStun);
        Assert.False(hero.isAttack);
        Assert.False(hero.IsDash);
    }

    [Fact]
    public void AComboInThreeSecondsRaisesDamageAndLapsesAfterThem()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var combo = hero.statPlayer.comboHit!;
        combo.Percent = 0.01f;
        // The accessory's property links the combo into the damage chain.
        ((PlayerPhysicalDamage)hero.stat!.physicalDamage!).comboHit = combo;
        var dummy = arena.Dummy(x: 2f);
        var told = new List<int>();
        // The using declaration ends the listener before the arena, as locals are disposed in
        // reverse order.
        using var listen = Game.Foundation.EventDispatcherExtension.RegisterListener(hero, Game.Foundation.EventID.ComboHit, (_, p) => told.Add((int)p!));
        var plain = hero.stat.physicalDamage.FinalValue;
        for (var i = 0; i < 5; i++)
        {
            hero.statPlayer.OnPlayerAttackNormalEnemy(dummy);
            // One second between hits stays inside the three-second window, so the count climbs to
            // 5, and 5 times 0.01 gives the factor 1.05.
            arena.RunSeconds(1f);
        }
        Assert.Equal(plain * 1.05f, hero.stat.physicalDamage.GetFinal(0f), 2);
        // One second has already passed since the last hit, so 2.1 more makes 3.1 and the combo
        // lapses, which listeners hear as a final 0.
        arena.RunSeconds(2.1f);
        Assert.Equal(0, combo.Total);
        Assert.Equal([1, 2, 3, 4, 5, 0], told);
    }

    [Fact]
    public void AFreezeStopsThePoseAMomentLaterAndItsEndRestartsIt()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        hero.isAttack = true;
        hero.SetFreeze(true);
        Assert.True(hero.isFreeze);
        Assert.False(hero.isAttack);
        // The freeze flag and the dropped attack come at once, but the skeleton keeps running
        // briefly and is off by 0.12 s. Ending the freeze turns it back on without any delay.
        Assert.True(hero.Skeleton!.Enabled);
        arena.RunSeconds(0.12f);
        Assert.False(hero.Skeleton.Enabled);
        hero.EndFreeze();
        Assert.True(hero.Skeleton.Enabled);
        Assert.False(hero.isFreeze);
    }

    private static TrainingDummy Attacker(ArenaGame arena, PlayerController hero)
    {
        var dummy = arena.Dummy(x: hero.positionX + 4f);
        // Gives the dummy a physical damage of 40, so that its hits visibly lower the hero's
        // health.
        dummy.stat!.physicalDamage = new EnemyPhysicalDamage(40f, 0f);
        return dummy;
    }

    /// <summary>
    /// Makes a second hero from the sword hero's template and brings it to the point where it can
    /// act. UpdateInfo creates the stats, so it must come before the health is filled, and the wait
    /// at the end also runs the rest of the arena, including the first hero.
    /// </summary>
    private static PlayerController Rival(ArenaGame arena, float x)
    {
        var go = Engine.Resources.Resources.LoadPrefab(ArenaTemplates.SwordHeroPath)!.Instantiate();
        go.Transform.Position = new Vector3(x, TestArenaScene.GroundTop, 0f);
        go.SetActive(true);
        var rival = go.GetComponent<PlayerController>()!;
        rival.LoadDataHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Rival" }, true);
        rival.isEnemy = true;
        rival.UpdateInfo();
        rival.RecoveryFullHP();
        rival.GamePlayStart();
        arena.Game.RunUntil(() => rival.isControl, 60, "the rival's entrance to end");
        return rival;
    }
}
