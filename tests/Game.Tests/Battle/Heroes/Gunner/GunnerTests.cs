/*
 * Checks the gunner's shots and skills: the hit each shot type carries, the damage a skill keeps,
 * the flame's hold on the gunner, where rain rockets land and how an unplayable skill is refused.
 * Shots are triggered by calling the gunner directly, skills by slot number through
 * gunnerSkillController. Several tests replace a skill's level data or kind before using it,
 * because the runner reads them when the slot is used. A counter on the gunner's stats,
 * theLastBullet, shows which shots count.
 */
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Heroes;
using Game.Battle.Heroes.Gunner;
using Game.Battle.Projectiles;
using Xunit;

namespace Game.Tests.Battle.Heroes.Gunner;

[Collection(SceneCollection.Name)]
public sealed class GunnerTests
{
    /// <summary>
    /// Inactive copies are left out, so only bullets now in the scene are returned.
    /// </summary>
    private static List<NormalBulletMovement> Flying() =>
        [.. ObjectLifetime.FindObjectsOfType<NormalBulletMovement>().Where(b => b.GameObject.ActiveInHierarchy)];

    /// <summary>
    /// Counted tells whether firing raised the theLastBullet counter. The other values are read
    /// from the bullet and the hit it carries.
    /// </summary>
    public sealed record Shot(float Damage, bool Counted, CharacterAttackType Kind, int Id, TypeNormalBullet Bullet);

    // (shot type, dashing) -> what a front-gun event fires; a damage of -1 is the hero's own hit, whatever its spread.
    public static TheoryData<GunnerController.AttackType, bool, Func<GunnerController, Shot>> GunShots => new()
    {
        { GunnerController.AttackType.Normal, false, _ => new(-1f, true, CharacterAttackType.NormalAttack, 0, TypeNormalBullet.Normal) },
        { GunnerController.AttackType.Normal, true, _ => new(0f, false, CharacterAttackType.NormalAttack, 0, TypeNormalBullet.Normal) },
        { GunnerController.AttackType.Combo, false, g => new(g.gunnerSkillController.damageSkillComboShoot.MagicDamage, false, CharacterAttackType.Skill, 29, TypeNormalBullet.Combo) },
    };

    /// <summary>
    /// The expectation is a function because the combo's damage lives on a gunner that does not
    /// exist yet when the rows are built.
    /// </summary>
    [Theory, MemberData(nameof(GunShots))]
    public void AGunEventFiresTheBulletOfTheShotType(GunnerController.AttackType type, bool dashing, Func<GunnerController, Shot> expect)
    {
        using var f = new GunnerArena();
        var g = f.Gunner;
        // Has to be set before the expectation is worked out and before the shot, as both read it.
        // The combo row then expects 77.
        g.gunnerSkillController.damageSkillComboShoot.MagicDamage = 77f;
        g.typeShoot = type;
        g.IsDash = dashing;
        var counter = g.statPlayer.theLastBullet!;
        var before = counter.CurrentBullet;
        var expected = expect(g);
        g.ShootEvent("attack_a", "shoot_gun_normal_front");
        var bullet = Assert.Single(Flying());
        var hit = bullet.damageController!.GetDamage()!;
        var actual = new Shot(hit.damage, counter.CurrentBullet > before, hit.DamageInfo!.attackType, hit.DamageInfo.id, bullet.typeNormalBullet);
        // A row with -1 only asks for some positive damage. The real figure is then replaced by
        // -1, so that one record comparison can still check everything else.
        if (expected.Damage < 0f)
        {
            Assert.True(actual.Damage > 0f);
            actual = actual with { Damage = -1f };
        }
        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// A gun bullet fired in a dash is neither harmful nor counted. The laser differs: its damage
    /// is zero, but the counter still goes up by one.
    /// </summary>
    [Fact]
    public void TheLaserFiredWhileDashingDoesNoDamageButCounts()
    {
        using var f = new GunnerArena();
        var g = f.Gunner;
        g.IsDash = true;
        var before = g.statPlayer.theLastBullet!.CurrentBullet;
        g.DelayFireLaser(0f);
        f.Arena.Game.RunFrames(3);
        var laser = g.bulletLaserController!;
        Assert.Equal(0f, laser.laserDamageController!.GetDamage()!.damage);
        Assert.Equal(before + 1, g.statPlayer.theLastBullet.CurrentBullet);
    }

    /// <summary>
    /// The columns are the level's attack, the passive magic damage, the ratio and the damage kept.
    /// An attack of 100 with ratio 4 keeps 25, while a ratio of 0 means no division and keeps the
    /// full 100.
    /// </summary>
    public static TheoryData<float, float, float, float> BigBangs => new()
    {
        { 100f, 0f, 4f, 25f },
        { 100f, 0f, 0f, 100f },
        { 90f, 0f, 1f, 90f },
    };

    [Theory, MemberData(nameof(BigBangs))]
    public void BigBangKeepsItsDamageDividedByTheRowsRatio(float level, float passive, float ratio, float kept)
    {
        using var f = new GunnerArena();
        var runner = f.Gunner.gunnerSkillController;
        var skill = runner.GetSkill(0)!;
        Assert.Equal(SkillTypeName.BigBang, skill.TypeName);
        skill.DataLevel = new Game.Data.DataSkillLevel { Attack = level, ratioDivisionDamage = ratio };
        // Confirms that the hero adds no passive damage of its own, so the kept figure comes from
        // the level's attack and the ratio alone.
        Assert.Equal(passive, f.Gunner.GetPassiveMagicDamage());
        Assert.True(runner.UseSkillIndex(0));
        Assert.Equal(kept, runner.damageSkillBigBang.MagicDamage, 2);
    }

    [Fact]
    public void UltraTechnologySetsTheLaserMultiplierAndLeavesTheGunnerFree()
    {
        using var f = new GunnerArena();
        var runner = f.Gunner.gunnerSkillController;
        var skill = runner.GetSkill(2)!;
        Assert.Equal(SkillTypeName.UltraTechnology, skill.TypeName);
        // AttackPer is a bonus on top of the normal damage, so 0.5 becomes a multiplier of 1 + 0.5
        // = 1.5.
        skill.DataLevel = new Game.Data.DataSkillLevel { AttackPer = 0.5f, timeCoolDown = 5f };
        Assert.True(runner.UseSkillIndex(2));
        Assert.Equal(1.5f, runner.damageSkillUltraTechnology);
        // Unlike skills that hold the hero until their animation ends, this one only switches the
        // shot type, so the gunner can act at once.
        Assert.False(f.Gunner.isSkill);
        Assert.Equal(GunnerController.AttackType.Laser, f.Gunner.typeShoot);
    }

    [Fact]
    public void TheFlameBurnsInFrontTurnsWithTheGunnerAndBlocksJumpsAndAttacks()
    {
        using var f = new GunnerArena();
        var g = f.Gunner;
        var runner = g.gunnerSkillController;
        Assert.Equal(SkillTypeName.Flamethrower, runner.GetSkill(4)!.TypeName);
        Assert.True(runner.UseSkillIndex(4));
        // The flame comes some time after the skill is accepted. The pattern also fails on a null
        // controller, so the wait covers both a missing flame and one not yet shown.
        f.Arena.Game.RunUntil(() => g.bulletFlameController is { GameObject.ActiveSelf: true }, 60, "the flame");
        Assert.True(g.isJumpBlock);
        Assert.False(g.isCanMove);
        var first = g.bulletFlameController!;
        g.isChangeGun = false;
        g.OnFlipPlayer(false);
        // After the turn the first flame may be inactive, detached or still the current one. What
        // may not happen is an old flame burning on the gun beside a new one.
        Assert.False(first.GameObject.ActiveSelf && first.Transform.Parent is not null && first != g.bulletFlameController);
        // Exactly one flame is left to remove, so turning neither lost it nor doubled it.
        Assert.Equal(1, g.RemoveFlameThrower());
        // Turning while the gun changes puts it out and lights none.
        g.ShootFlameThrower();
        // With this set, the turn removes the flame just lit and starts no other, so there is
        // nothing left to remove.
        g.isChangeGun = true;
        g.OnFlipPlayer(true);
        Assert.Equal(0, g.RemoveFlameThrower());
        // The skill runs its full time even though its flame is already out. The extra second lets
        // it end and give back movement, jumping and the normal shot.
        f.Arena.RunSeconds(GunnerStats.FlameThrower.Duration + 1f);
        Assert.False(g.isSkill);
        Assert.True(g.isCanMove);
        Assert.False(g.isJumpBlock);
        Assert.Equal(GunnerController.AttackType.Normal, g.typeShoot);
    }

    [Fact]
    public void RainRocketsAlwaysLandInFront()
    {
        using var f = new GunnerArena(x: 0f);
        var g = f.Gunner;
        g.FlipPlayer(true);
        g.ShootBulletRain();
        f.Arena.RunSeconds(1.2f);
        var rockets = Flying().Where(b => b.typeNormalBullet == TypeNormalBullet.Combo).ToList();
        // Needed because the check below would pass on an empty list.
        Assert.NotEmpty(rockets);
        // The gunner was flipped to face left, so in front means a smaller X than its own.
        Assert.All(rockets, r => Assert.True(r.Transform.Position.X < g.Transform.Position.X, "a rocket behind the gunner"));
    }

    [Fact]
    public void AKindTheGunnerCannotPlayIsRefusedWithoutCooldown()
    {
        using var f = new GunnerArena();
        var runner = f.Gunner.gunnerSkillController;
        var skill = runner.GetSkill(1)!;
        // The kind is changed on the slot's own skill, so the call gets as far as a known slot and
        // is refused for its kind. The use time read next must come back unchanged.
        skill.TypeName = SkillTypeName.MachineWar;
        var used = skill.UsedTime;
        Assert.False(runner.UseSkillIndex(1));
        Assert.Equal(used, skill.UsedTime);
        Assert.False(f.Gunner.isSkill);
    }
}
