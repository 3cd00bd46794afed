/*
 * Checks how each hero class's spine controller turns body moves into animations. Hero sets up a
 * hero by id and waits until it has control; the tests then call moves such as Run, Dash or
 * GetHurt and read the clip on the track concerned. The gunner gets the most rows because the gun
 * in hand changes or suppresses its moves. The last test covers what the end of an entrance
 * restores, and it depends on a static game mode.
 */
using System.Numerics;
using Engine.Physics;
using Game.Battle.Actions;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Heroes.Archer;
using Game.Battle.Heroes.Gunner;
using Game.Battle.Heroes.Hammer;
using Game.Battle.Heroes.Mage;
using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Animation;

[Collection(SceneCollection.Name)]
public sealed class HeroSpineControllerTests
{
    /// <summary>
    /// Waiting for control keeps the entrance's own animation and its ending out of what the tests
    /// measure.
    /// </summary>
    private static PlayerController Hero(ArenaGame arena, int heroId)
    {
        var hero = ShooterShowcase.SetUpHero(arena.Mode, heroId, new Vector3(-4f, TestArenaScene.GroundTop, 0f));
        arena.Game.RunUntil(() => hero.isControl, 60, "the entrance to end");
        return hero;
    }

    [Theory]
    [InlineData(0, typeof(SlashSpineController))]
    [InlineData(2, typeof(GunnerSpineController))]
    [InlineData(3, typeof(WarHammerSpineController))]
    [InlineData(5, typeof(MageSpineController))]
    public void EachHeroGetsTheControllerOfItsClassOnce(int heroId, Type controller)
    {
        using var arena = new ArenaGame();
        var hero = Hero(arena, heroId);
        Assert.IsType(controller, hero.SpineController);
        // Two reads must return the same object, so the controller is made once per hero and then
        // kept.
        Assert.Same(hero.SpineController, hero.SpineController);
    }

    // The gun in hand decides the body moves: none with the flame thrower up, the laser set with the laser gun
    // (its landing on track 0). "plain" stands for the hero's own move of that name.
    public static TheoryData<GunnerController.AttackType, string, int, string> GunnerMoves => new()
    {
        { GunnerController.AttackType.FlameThrower, "jump", 0, "" },
        { GunnerController.AttackType.FlameThrower, "hurt", 2, "" },
        { GunnerController.AttackType.FlameThrower, "dash", 3, "" },
        { GunnerController.AttackType.FlameThrower, "die", 0, "" },
        { GunnerController.AttackType.FlameThrower, "land", 1, "" },
        { GunnerController.AttackType.Normal, "jump", 0, "plain" },
        { GunnerController.AttackType.Normal, "hurt", 2, "plain" },
        { GunnerController.AttackType.Normal, "dash", 3, "plain" },
        { GunnerController.AttackType.Normal, "land", 1, "plain" },
        { GunnerController.AttackType.Laser, "jump", 0, GunnerSpineController.JumpStartLaser },
        { GunnerController.AttackType.Laser, "hurt", 2, GunnerSpineController.HurtLaser },
        { GunnerController.AttackType.Laser, "dash", 3, GunnerSpineController.DashLaser },
        { GunnerController.AttackType.Laser, "land", 0, GunnerSpineController.JumpLandingLaser },
        { GunnerController.AttackType.Laser, "land", 1, "" },
    };

    /// <summary>
    /// Each row checks one track only, so a move that switches tracks takes two rows: the laser
    /// landing must appear on track 0 and leave track 1 empty.
    /// </summary>
    [Theory, MemberData(nameof(GunnerMoves))]
    public void TheGunnersBodyMovesFollowTheGunInHand(GunnerController.AttackType mode, string move, int track, string expected)
    {
        using var arena = new ArenaGame();
        var gunner = (GunnerController)Hero(arena, 2);
        var spine = gunner.SpineController;
        var view = spine.View;
        gunner.typeShoot = mode;
        // Tracks are emptied after the gun is chosen, so an empty result means that the move
        // played nothing and isn't hidden by a clip left from before.
        spine.ClearTracks();

        // The chosen move is run here, and the result is the name that the hero's own data gives
        // for it. Any name not listed, here "land", falls to the last arm.
        var plain = move switch
        {
            "jump" => Do(spine.StartAnimJump, view.a_jump),
            "hurt" => Do(spine.GetHurt, view.a_getHurt),
            "dash" => Do(spine.Dash, view.a_dash),
            "die" => Do(spine.PlayAnimDie, gunner.a_die),
            _ => Do(spine.EndAnimJump, view.a_jump_land),
        };

        // For the normal gun's "dash" the expected value is the view's a_dash; for the flame
        // thrower it is an empty string, whatever the view names.
        Assert.Equal(expected == "plain" ? plain : expected, spine.GetCurrentAnimation(track));
    }

    [Theory]
    [InlineData(GunnerController.AttackType.Normal, "idle", "run")]
    [InlineData(GunnerController.AttackType.Laser, GunnerSpineController.IdleLaser, GunnerSpineController.RunLaser)]
    [InlineData(GunnerController.AttackType.FlameThrower, GunnerSpineController.IdleFire, GunnerSpineController.WalkFire)]
    public void TheGunnerIdlesAndRunsInItsGunsWay(GunnerController.AttackType mode, string idle, string run)
    {
        using var arena = new ArenaGame();
        var gunner = (GunnerController)Hero(arena, 2);
        var spine = gunner.SpineController;
        gunner.typeShoot = mode;

        // Run comes before Idle so that each call has to change track 0 and can't pass on the clip
        // already there.
        spine.Run();
        Assert.Equal(run, spine.GetCurrentAnimation(0));
        spine.Idle();
        Assert.Equal(idle, spine.GetCurrentAnimation(0));
        // The idle test must recognise the idle of the current gun, not just the plain one.
        Assert.True(spine.IsAnimIdle());
    }

    /// <summary>
    /// Pairs a move with its expected name, so that a switch arm can run the one and return the
    /// other.
    /// </summary>
    private static string Do(Action move, string name)
    {
        move();
        return name;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void OnlyTheGunnerBreaksIntoARunWhileItAttacks(int heroId, bool runs)
    {
        using var arena = new ArenaGame();
        var hero = Hero(arena, heroId);
        // Starting from idle means that a run clip found later can only come from the Run call
        // made during the attack.
        hero.SpineController.Idle();
        hero.isAttack = true;

        hero.SpineController.Run();

        Assert.Equal(runs, hero.SpineController.CheckAnimation(hero.a_run));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void TheMagesDashCutsWhatPlaysOnTheOtherTracks(int heroId, bool attackKept)
    {
        using var arena = new ArenaGame();
        var hero = Hero(arena, heroId);
        var spine = hero.SpineController;
        // Takes the first clip of the hero's first attack, so the hero needs at least one authored
        // attack with one clip.
        var attack = spine.GetAnimAttacks()[0].anim[0].name_anim;
        spine.PlayAttack(attack);

        spine.Dash();

        Assert.Equal(spine.View.a_dash, spine.GetCurrentAnimation(3));
        // The dash plays on track 3 and the attack on track 1, so they can overlap: hero 0 keeps
        // its attack, while the mage's track 1 is emptied.
        Assert.Equal(attackKept ? attack : "", spine.GetCurrentAnimation(1));
    }

    [Theory]
    [InlineData(TypeMode.None, true)]
    [InlineData(TypeMode.PVPMode, false)]
    public void AnEntranceOrDashEndingWithoutControlFreesTheBodyAndOutsideFightsGivesControlAndTheBot(TypeMode mode, bool control)
    {
        using var arena = new ArenaGame();
        var hero = Hero(arena, 0);
        var bot = hero.GameObject.AddComponent<PlayerAIController>();
        hero.playerAI = bot;
        // Paused beforehand, so an unpaused bot at the end shows that the entrance's end released
        // it.
        bot.Pause(true);
        var body = hero.GetComponent<Rigidbody2D>()!;
        // The mode is static and outlives the arena, so it is remembered here and put back in the
        // finally block even when an assertion fails; later tests would otherwise run in the wrong
        // mode.
        var was = ModeManager.currentModePlay;
        try
        {
            ModeManager.currentModePlay = mode;
            // All four values are set opposite to what the end of the entrance should leave, so
            // none of the later checks can pass by default.
            hero.isControl = false;
            hero.isAttack = true;
            body.BodyType = RigidbodyType2D.Kinematic;
            hero.rootCollider!.SetActive(true);

            hero.SpineController.SetAnimShow();
            // The entrance plays on track 3, the same one as the dash, and an empty name there
            // marks its end.
            arena.Game.RunUntil(() => hero.SpineController.GetCurrentAnimation(3) == "", 200, "the entrance to end");

            Assert.Equal(control, hero.isControl);
            // Control and bot go together: with TypeMode.None the hero regains control and the bot
            // resumes, while in PVPMode both stay held. The body, root collider and attack flag
            // are reset in either mode.
            Assert.Equal(!control, bot.IsPauseUpdateAi);
            Assert.Equal(RigidbodyType2D.Dynamic, body.BodyType);
            Assert.False(hero.rootCollider.ActiveSelf);
            Assert.False(hero.isAttack);
        }
        finally
        {
            ModeManager.currentModePlay = was;
        }
    }
}
