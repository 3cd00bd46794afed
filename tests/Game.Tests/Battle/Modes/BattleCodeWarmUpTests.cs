using System.Globalization;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Ui.MainMenu;
using Game.Tests.Road;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Modes;

/// <summary>The home's background warm-up of the battle's code.</summary>
[Collection(SceneCollection.Name)]
public sealed class BattleCodeWarmUpTests
{
    // What a fight runs every step: the warm-up must reach it in each of the three libraries.
    [Theory]
    [InlineData(typeof(nkast.Aether.Physics2D.Dynamics.World))]
    [InlineData(typeof(PhysicsWorld))]
    [InlineData(typeof(Engine.Animation.SkeletonRenderer))]
    [InlineData(typeof(ManagerPVEMode))]
    [InlineData(typeof(EnemyController))]
    public void TheWarmUpReadiesTheTypesAFightRunsEveryStep(Type hot)
    {
        Assert.Contains(hot, BattleCodeWarmUp.BattleTypes());
        Assert.NotEmpty(BattleCodeWarmUp.Readied(hot));
    }

    // A static constructor run off the game's thread could read the game's state there: such types wait for their first use.
    [Fact]
    public void NoTypeWithAStaticConstructorIsReadiedOffTheGamesThread()
    {
        var withConstructor = BattleCodeWarmUp.BattleTypes().Where(t => t.TypeInitializer is not null).ToList();
        Assert.NotEmpty(withConstructor);
        Assert.All(withConstructor, t => Assert.Empty(BattleCodeWarmUp.Readied(t)));
        Assert.All(BattleCodeWarmUp.BattleTypes().SelectMany(BattleCodeWarmUp.Readied), m => Assert.False(m.ContainsGenericParameters, m.ToString()));
    }

    // Readying everything throws nothing out, and the campaign's first stage still starts and plays after it.
    [Fact]
    public void AfterTheWarmUpTheFirstStageStartsAndPlays()
    {
        BattleCodeWarmUp.PrepareAll();
        using var folder = TempFolder.Create();
        using var game = HeadlessGame.Start(userData: folder.Path, frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        try
        {
            SceneLoader.LoadScene(QKMainMenuScene.Name);
            game.RunFrames(60);
            var battle = FirstStageRoad.Fight(game);
            game.RunFrames(120);
            Assert.False(battle.mController!.isDead);
            game.AssertNoErrors();
        }
        finally
        {
            DeviceLanguage.Override = null;
        }
    }
}
