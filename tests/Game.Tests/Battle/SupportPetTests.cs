/*
 * Exercises the support pet: how it follows and faces, gathers coins, leaves sparkles and settles
 * on the home screen. The battle tests create the hero before spawning the pet, then usually run a
 * frame and place the pet relative to its hover point, which is the owner's position plus offSet.
 * From there they either call one pet method directly or let the arena run and look at the result.
 * The home screen test uses the same controller with a fixed anchor as owner.
 */
using System.Numerics;
using Game.Battle.Pets;
using Xunit;

namespace Game.Tests.Battle;

[Collection(SceneCollection.Name)]
public sealed class SupportPetTests
{
    /// <summary>
    /// A positive x puts the pet behind its spot and a negative one ahead of it. The idle zone ends
    /// somewhere between 1.5 and 3 on the positive side, so changing its size may move a case to
    /// another animation.
    /// </summary>
    public static TheoryData<string, float, bool, string, float> Poses => new()
    {
        // what, x from the hover point, has a flying-back animation, animation, y turn
        { "near its spot it idles", 1.5f, true, "idle", 0f },
        { "behind, it flies back unmirrored", 3f, true, "fly2", 0f },
        { "behind without a flying-back animation it flies mirrored", 3f, false, "fly", 180f },
        { "ahead it flies", -3f, true, "fly", 0f },
    };

    [Theory, MemberData(nameof(Poses))]
    public void ThePetAnimatesAndFacesByTheWayToItsHoverPoint(string what, float away, bool hasFly2, string animation, float turn)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var pet = arena.Mode.SpawnSupportPet();
        if (!hasFly2)
        {
            // Points the flying-back animation at a name meant not to resolve, which makes the pet
            // fall back to "fly" turned by 180 degrees.
            pet.fly2AnimName = "missing";
        }
        arena.Game.RunFrames(1);
        // Set after the frame has run, so the pet's own movement in that frame cannot alter the
        // distance under test. FollowOwner is then called by hand for exactly one step.
        pet.Transform.Position = hero.Transform.Position + pet.offSet + new Vector3(away, 0f, 0f);
        pet.FollowOwner(1f / 60f);
        Assert.True(animation == pet.GetCurrentAnimation(), what);
        Assert.True(MathF.Abs(turn - pet.Transform.LocalEulerAngles.Y) < 0.01f, what);
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 120f)]
    public void TheFollowClosesTheSameShareOfTheWayEachSecondAtAnyFrameRate(float frameDelta)
    {
        using var arena = new EnemyArena(frameDelta);
        var hero = arena.Hero();
        var pet = arena.Mode.SpawnSupportPet();
        arena.Game.RunFrames(1);
        var spot = hero.Transform.Position + pet.offSet;
        pet.Transform.Position = spot + new Vector3(10f, 0f, 0f);
        arena.RunSeconds(1f);
        // 60 frames a second keep 98 % of the way each: 0.98^60 of it is left after a second.
        Assert.Equal(10f * MathF.Pow(1f - PetSupportController.FollowShare, 60f), pet.Transform.Position.X - spot.X, 1);
    }

    [Fact]
    public void ThePetGathersTheCoinsOfAKillIntoTheBattlesGold()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        arena.Mode.SpawnSupportPet();
        var enemy = arena.Enemy(gold: 12, x: 2f);
        enemy.takeDamage!.Execute(EnemyArena.HitFrom(hero, 1e6f));
        // Summed before another frame runs, while the coins still lie in the list. Their total may
        // exceed coin_drop, so the final gold is compared with the coins themselves.
        var gold = arena.Mode.listCoinInGame.Sum(c => c.value);
        Assert.True(gold >= enemy.coin_drop);
        arena.Game.RunUntil(() => arena.Mode.listCoinInGame.Count == 0, 600, "the pet to gather the coins");
        Assert.Equal(gold, arena.Mode.goldCollected);
    }

    public static TheoryData<string, string, string?> StepEvents => new()
    {
        // what, event, bone the sparkle shows at (none: no sparkle)
        { "a step event's last digit names its bone", "foot_step_2", "foot_step2" },
        { "the first wing", "foot_step_1", "foot_step1" },
        { "a big step names a bone this pet lacks", "foot_step_hellboy", null },
        { "any other event leaves nothing", "claim_hit", null },
    };

    [Theory, MemberData(nameof(StepEvents))]
    public void AStepEventLeavesASparkleAtTheBoneItNames(string what, string name, string? bone)
    {
        using var arena = new EnemyArena();
        arena.Hero();
        var pet = arena.Mode.SpawnSupportPet();
        arena.Game.RunFrames(1);
        // The frame already run may have left sparkles, so only the difference counts.
        var before = Sparks().Length;
        pet.HandleEvent(null!, new Engine.Animation.AnimationEvent(name, 0f));
        var sparks = Sparks();
        Assert.True((bone is null ? 0 : 1) == sparks.Length - before, what);
        if (bone is not null)
        {
            Assert.True(pet.GetComponent<Engine.Animation.SkeletonAnimator>()!.TryGetBonePosition(bone, out var at), what);
            // Takes the last entry as the new sparkle, which depends on FindObjectsOfType listing
            // it last if older ones exist. Only x and y are compared, since the bone position is
            // two-dimensional.
            var spark = sparks[^1].Transform.Position;
            Assert.True(Vector2.Distance(at, new Vector2(spark.X, spark.Y)) < 1e-3f, what);
        }
    }

    [Fact]
    public void AFlyingPetLeavesSparklesThatGoBackToThePool()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var pet = arena.Mode.SpawnSupportPet();
        arena.Game.RunFrames(1);
        // Eight units ahead is well outside the idle zone, so the pet has to fly and beat its
        // wings.
        pet.Transform.Position = hero.Transform.Position + pet.offSet + new Vector3(-8f, 0f, 0f);
        arena.Game.RunUntil(() => Sparks().Length > 0, 60, "a sparkle from the wing beats");
        // Once the pet idles by its spot no new sparkle comes, and the last ones are put away.
        pet.Transform.Position = hero.Transform.Position + pet.offSet;
        // The wait must outlast the life of the last sparkle; a longer-lived one would still be
        // found here.
        arena.RunSeconds(0.8f);
        Assert.Empty(Sparks());
    }

    private static PetStepSpark[] Sparks() => [.. Engine.Scenes.ObjectLifetime.FindObjectsOfType<PetStepSpark>()];

    [Fact]
    public void OnTheHomeScreenTheEquippedPetSettlesBesideTheHeroAndIdles()
    {
        using var folder = TestSupport.TempFolder.Create();
        // The pet is equipped in the callback, ahead of Settle, so the home screen has one to
        // show.
        using var menu = new Ui.MainMenu.MainMenuGame(folder.Path, game => game.currentDataPlayer!.activePetSupportId = 2);
        menu.Settle();
        var go = Ui.MainMenu.MainMenuGame.Home.PetSupportObj!;
        var pet = go.GetComponent<PetSupportController>()!;
        var anchor = Game.Ui.MainMenu.QKHeroBGController.Instance!.posShowPet;
        Assert.Same(anchor, pet.owner);
        Assert.Equal(Game.Ui.MainMenu.QKPMainMenu.PetOffset, pet.offSet);
        // The follow closes a share of the remaining way and so only nears the spot. At 98 % kept
        // per sixtieth, four seconds leave about 0.8 % of the distance, hence the 0.1 tolerance.
        menu.RunSeconds(4f);
        var spot = anchor.Position + pet.offSet;
        Assert.True(Vector3.Distance(spot, go.Transform.Position) < 0.1f, $"{go.Transform.Position} against {spot}");
        Assert.Equal("idle", pet.GetCurrentAnimation());
        Assert.Equal(0f, pet.Transform.LocalEulerAngles.Y);
    }
}
