/*
 * Checks how a hero's id decides its action classes, dash push and dash cooldown, and when a dash
 * is allowed. Most tests build a hero in an arena and read or execute its InputHandler, while the
 * rebirth test calls DashCooldown.Seconds directly with RebirthRows as its design table. A dash is
 * timed by comparing Time.Elapsed with timeToDash and the seconds in timeNextDash. The clock and
 * scenes are static, so the class joins the scene collection, whose classes xUnit does not run in
 * parallel with each other.
 */
using Engine.Physics;
using Engine.Timing;
using Game.App;
using Game.Battle.Actions;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Data;
using Game.Save;
using Game.Tests.Battle.Heroes.Mage;
using Xunit;

namespace Game.Tests.Battle.Actions;

[Collection(SceneCollection.Name)]
public sealed class HeroVariantTests
{
    public static TheoryData<int, Type, Type, Type, Type, float, float> Variants => new()
    {   // hero id, attack, jump attack, normal move, skill move, dash cooldown, dash push
        { 0, typeof(DefaultAttack), typeof(DefaultJumpAttack), typeof(DefaultNormalMove), typeof(SlashSkillMove), 3f, 25f },
        { 1, typeof(DefaultAttack), typeof(DefaultJumpAttack), typeof(ArcherNormalMove), typeof(ArcherSkillMove), 4f, 25f },
        { 2, typeof(GunnerAttack), typeof(GunnerJumpAttack), typeof(GunnerNormalMove), typeof(GunnerSkillMove), 2f, 13f },
        { 3, typeof(DefaultAttack), typeof(DefaultJumpAttack), typeof(DefaultNormalMove), typeof(SlashSkillMove), 2.5f, 25f },
        { 4, typeof(DefaultAttack), typeof(DefaultJumpAttack), typeof(DefaultNormalMove), typeof(SpearSkillMove), 3f, 25f },
        { 5, typeof(DefaultAttack), typeof(DefaultJumpAttack), typeof(DefaultNormalMove), typeof(SlashSkillMove), 3f, 25f },
    };

    [Theory, MemberData(nameof(Variants))]
    public void EachHeroGetsItsOwnActionsDashCooldownAndPush(int heroId, Type attack, Type jumpAttack, Type normalMove, Type skillMove,
        float cooldown, float push)
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<PlayerController>(heroId, x: 0f);
        // A fresh action set, so the variants come from the factories and not from a hero's own set-up.
        var input = InputHandler.GetInstance(hero);
        Assert.IsType(attack, input.attack);
        Assert.IsType(jumpAttack, input.jumpAttack);
        Assert.IsType(normalMove, input.normalMove);
        Assert.IsType(skillMove, input.skillMove);
        Assert.IsType<UseSkillFourth>(input.useSkillFourth);
        Assert.Equal(cooldown, input.timeNextDash);
        // Facing left makes the push negative, so hero 2's 13 must read as -13 to one decimal. The
        // dash comes from the hero's own InputHandler, not from the fresh set above.
        hero.FlipPlayer(true);
        hero.InputHandler.dash.Execute();
        Assert.Equal(-push, hero.GetComponent<Rigidbody2D>()!.Velocity.X, 1);
    }

    [Fact]
    public void AGunnerDashesAgainOnlyOnceItsTwoSecondsHavePassed()
    {
        using var arena = new HeroArena();
        var gunner = arena.Hero<PlayerController>(2, x: 0f);
        var input = gunner.InputHandler;
        // Backdating the last dash tests both sides of the limit without running frames: 1.99 s
        // ago is still inside hero 2's cooldown of 2, and 2.01 s ago is just past it.
        input.timeToDash = Time.Elapsed - 1.99f;
        Assert.False(input.CanDash);
        input.timeToDash = Time.Elapsed - 2.01f;
        Assert.True(input.CanDash);
    }

    [Fact]
    public void TheExtraDashWindowAllowsOneDashInsideTheCooldownAndThenShowsTheCooldown()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var doubleDash = ((StatPlayerController)hero.stat!).doubleDash!;
        doubleDash.Time = 1f;
        var input = hero.InputHandler;
        input.dash.Execute();
        arena.Game.RunUntil(() => !hero.IsDash, 60, "the first dash to end");
        Assert.True(doubleDash.IsRunning);
        // The first dash has already started the ordinary cooldown, so it is the running window
        // that allows this second dash.
        Assert.True(input.CanDash);
        input.dash.Execute();
        Assert.True(hero.IsDash);
        Assert.False(doubleDash.CanDash);
        // The closed window hands the button the hero's real cooldown.
        Assert.Equal(input.timeNextDash, hero.timeToNextDash);
        arena.Game.RunUntil(() => !hero.IsDash, 60, "the extra dash to end");
        // The window is spent and the cooldown still runs, so Execute must do nothing and leave
        // IsDash false.
        input.dash.Execute();
        Assert.False(hero.IsDash);
    }

    /// <summary>
    /// The passive takes its fraction off the class's seconds: 4 x (1 - 0.2) = 3.2 for hero 1, and
    /// 2 x (1 - 0.5) = 1 for hero 2. Rebirth level 0 or passive level 0 keeps the full 4, even with
    /// a value of 0.2 in the row.
    /// </summary>
    public static TheoryData<int, int, int, float, float> Rebirths => new()
    {   // hero id, rebirth level, dash passive level it grants, the passive's value, cooldown
        { 1, 0, 1, 0.2f, 4f },
        { 1, 3, 0, 0.2f, 4f },
        { 1, 3, 1, 0.2f, 3.2f },
        { 2, 5, 2, 0.5f, 1f },
        // An id past the table takes the last class's seconds.
        { 9, 0, 0, 0f, 3f },
    };

    [Theory, MemberData(nameof(Rebirths))]
    public void ARebirthDashPassiveShortensTheCooldown(int heroId, int rebirth, int passiveLevel, float value, float seconds) =>
        Assert.Equal(seconds, DashCooldown.Seconds(heroId, rebirth, new RebirthRows(passiveLevel, value)), 4);

    private sealed class RebirthRows(int passiveLevel, float value) : IHeroStatDesign
    {
        /// <summary>
        /// Ignores the rebirth level, so in the row with rebirth 0 and passive level 1 it is
        /// DashCooldown that has to leave the passive out.
        /// </summary>
        public int GetGodPassiveLevel(int rebirthLevel, int godPassiveId) => godPassiveId == DashCooldown.DashCooldownPassive ? passiveLevel : 0;

        /// <summary>
        /// Answers only for the granted level; a lookup at any other level gets 0, and the expected
        /// shorter cooldown would not appear.
        /// </summary>
        public float GetGodPassiveValue(int godPassiveId, int level) => level == passiveLevel ? value : 0f;

        public DataLevel GetHeroDataLevel(int heroId, int level) => throw new NotSupportedException();

        public EquipmentDataLevel? GetEquipmentDataLevel(int level) => null;

        public Skill? GetSkill(int heroId, int skillIndex) => null;

        public PetSupportData? GetPetSuportData(int petId) => null;

        public AccessoryData? GetAccessoryData(int id) => null;

        public PropertyData? GetPropertyData(int id) => null;
    }
}
