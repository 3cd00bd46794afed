/*
 * Checks what the archer looses when a shooting event arrives, by calling ShootEvent directly
 * instead of waiting for an animation to raise it. The shot type, the animation name and the event
 * name together choose the number of arrows, their template and the hit they carry. Arrows are
 * collected from the scene through ArcherArena and traced back to their template by name. Further
 * tests cover the fan's aims, the charge shot's hit and the archer's own hits while it dashes.
 */
using Game.Battle.Combat;
using Game.Battle.Heroes.Archer;
using Game.Battle.Projectiles;
using Xunit;

namespace Game.Tests.Battle.Heroes.Archer;

[Collection(SceneCollection.Name)]
public sealed class ArcherShotTests
{
    /// <summary>
    /// SkillDamage is compared with the hit's isSkill, and Kind with its attack type. They are
    /// separate because the slide's arrows are of kind Skill while isSkill stays false.
    /// </summary>
    public sealed record Volley(int Arrows, string Template, bool SkillDamage, CharacterAttackType Kind, int Id);

    private const string Plain = "ArcherArrow";
    private const string Heavy = "ArcherArrowAttackC";
    private const string ShootArrow = ArcherController.EventShootArrow;

    /// <summary>
    /// With the Normal type the animation picks the volley: attack_a gives one plain arrow,
    /// attack_c one heavy arrow, attack_d five and attack_e three. The two shoot_arrow_5 rows give
    /// five plain arrows with an ordinary hit, even under TyphoonBlow, which fires nothing on the
    /// usual shooting event.
    /// </summary>
    public static TheoryData<ArcherSkillType, string, string, Volley> Dispatch => new()
    {
        { ArcherSkillType.Normal, "attack_a", ShootArrow, new(1, Plain, false, CharacterAttackType.NormalAttack, 0) },
        { ArcherSkillType.Normal, "attack_c", ShootArrow, new(1, Heavy, false, CharacterAttackType.NormalAttack, 0) },
        { ArcherSkillType.Normal, "attack_d", ShootArrow, new(5, Plain, false, CharacterAttackType.NormalAttack, 0) },
        { ArcherSkillType.Normal, "attack_e", ShootArrow, new(3, Plain, false, CharacterAttackType.NormalAttack, 0) },
        { ArcherSkillType.Normal, "jump_attack", ShootArrow, new(5, Plain, false, CharacterAttackType.JumpAttack, 0) },
        { ArcherSkillType.Normal, "skill_slide_combo_end", ShootArrow, new(1, Heavy, false, CharacterAttackType.Skill, 38) },
        { ArcherSkillType.ArrowRain, "skill_1", ShootArrow, new(5, Plain, true, CharacterAttackType.Skill, 35) },
        { ArcherSkillType.MultiShot, "skill_3", ShootArrow, new(1, Plain, true, CharacterAttackType.Skill, 37) },
        { ArcherSkillType.SlideCombo, "skill_4", ShootArrow, new(5, Plain, false, CharacterAttackType.Skill, 38) },
        { ArcherSkillType.TyphoonBlow, "skill_5", "shoot_arrow_5", new(5, Plain, false, CharacterAttackType.NormalAttack, 0) },
        { ArcherSkillType.ChargeShot, "attack_a", "shoot_arrow_5", new(5, Plain, false, CharacterAttackType.NormalAttack, 0) },
    };

    [Theory, MemberData(nameof(Dispatch))]
    public void AShootingEventFiresTheArrowsOfTheShotType(ArcherSkillType type, string animation, string eventName, Volley expected)
    {
        using var f = new ArcherArena();
        f.Archer.typeShoot = type;
        f.Archer.ShootEvent(animation, eventName);
        // No frame runs between the event and this count, so the arrows are seen before they can
        // move, hit or return to the pool.
        var arrows = ArcherArena.Arrows();
        Assert.Equal(expected.Arrows, arrows.Count);
        foreach (var arrow in arrows)
        {
            Assert.Equal(expected.Template, TemplateOf(arrow.GameObject));
            var hit = arrow.damageController!.GetDamage()!;
            Assert.Equal(expected.SkillDamage, hit.isSkill);
            Assert.Equal((expected.Kind, expected.Id), (hit.DamageInfo!.attackType, hit.DamageInfo.id));
            // The hit has to name the archer itself as its owner, not merely some character.
            Assert.Same(f.Archer, hit.characterController);
        }
    }

    /// <summary>
    /// The same animation and event fire one arrow under the Normal type, so an empty result here
    /// comes from the shot type alone.
    /// </summary>
    [Theory]
    [InlineData(ArcherSkillType.TyphoonBlow)]
    [InlineData(ArcherSkillType.AttackA)]
    [InlineData(ArcherSkillType.AttackC)]
    [InlineData(ArcherSkillType.AttackD)]
    [InlineData(ArcherSkillType.GodOfWind)]
    [InlineData(ArcherSkillType.ShootPower)]
    [InlineData(ArcherSkillType.SlideComboEnd)]
    [InlineData(ArcherSkillType.JumpShot)]
    [InlineData(ArcherSkillType.None)]
    public void AShotTypeWithoutArrowsFiresNothing(ArcherSkillType type)
    {
        using var f = new ArcherArena();
        f.Archer.typeShoot = type;
        f.Archer.ShootEvent("attack_a", ShootArrow);
        Assert.Empty(ArcherArena.Arrows());
    }

    [Fact]
    public void TheFanFiresFromItsPairsInOrderAndTheJumpShotFlashesAtTheFirstOrigin()
    {
        using var f = new ArcherArena();
        f.Archer.ShootEvent("jump_attack", ShootArrow);
        var arrows = ArcherArena.Arrows();
        // The list holds pairs of origin and aim, so the odd indices are the aims: 1, 3, 5 and so
        // on. Each arrow's target has to lie within a thousandth of a unit of one of them.
        var aims = f.Archer.listPosShootCombo.Where((_, i) => i % 2 == 1).Select(t => t.Position).ToList();
        Assert.All(arrows, a => Assert.Contains(aims, aim => (aim - a.targetPos).Length() < 0.001f));
        // The flash is searched for among the archer's direct children, and an inactive copy does
        // not count as shown.
        var flash = f.Archer.Transform.Children.FirstOrDefault(c => TemplateOf(c.GameObject) == "ArcherJumpFlash" && c.GameObject.ActiveSelf);
        Assert.NotNull(flash);
    }

    [Fact]
    public void TheChargeShotPushesBackWithTheHeldDamageAndNoCritical()
    {
        using var f = new ArcherArena();
        // The held damage is written straight into the runner, without playing the skill, so
        // finding 321 on the hit proves that the shot reads it from there.
        f.Archer.archerSkillController.damageSkillChargeShot.MagicDamage = 321f;
        f.Archer.isDamageFall = true;
        f.Archer.typeShoot = ArcherSkillType.ChargeShot;
        f.Archer.ShootEvent("skill_2", ShootArrow);
        // Single fails on no shot as well as on two, and the filter leaves out inactive copies.
        var shot = Engine.Scenes.ObjectLifetime.FindObjectsOfType<ChargeShotMovement>().Single(s => s.GameObject.ActiveInHierarchy);
        var hit = shot.GetComponent<PushBackShotController>()!.GetDamage()!;
        Assert.Equal(321f, hit.damage);
        // isFall is expected because isDamageFall was set on the archer above.
        Assert.True(hit.isPushBack && hit.isFall && hit.isSkill && !hit.isCrit);
        Assert.Equal(ArcherStats.ChargeShot.DistancePushBack, hit.distancePushBack);
    }

    [Fact]
    public void TheArchersOwnHitsCarryNoPassivesAndAreHarmlessWhileItDashes()
    {
        using var f = new ArcherArena();
        // One hit goes through both calls. The first, without a dash, must leave it able to hurt
        // and add no magic damage, so the change to harmless afterwards can only come from IsDash.
        var hit = new DamageAttack { damage = 10f };
        f.Archer.UpdateDamagePassive(hit);
        Assert.True(hit.canHurt);
        Assert.Equal(0f, hit.damageMagic);
        f.Archer.IsDash = true;
        f.Archer.UpdateDamagePassive(hit);
        Assert.False(hit.canHurt);
    }

    // Pooled copies are named after their template with a running number.
    private static string TemplateOf(Engine.Scenes.GameObject go) => go.Name.Contains('_', StringComparison.Ordinal) ? go.Name[..go.Name.LastIndexOf('_')] : go.Name;
}
