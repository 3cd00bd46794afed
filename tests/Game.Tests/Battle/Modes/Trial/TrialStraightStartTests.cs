using Engine.Scenes;
using Game.App;
using Game.Battle.Modes.Trial;
using Game.Ui.Framework.Panels;
using Game.Ui.Result.Trial;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Modes.Trial;

/// <summary>
/// A trial opened straight into its scene fights by itself to the end popup, whichever hero the profile starts with:
/// a hero whose air attack has no landing strike comes down ready to fight on, and a flyer backs off to its own height.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class TrialStraightStartTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheProfilesFirstHeroFightsByItselfToTheEndPopup(int hero)
    {
        using var game = HeadlessGame.Start(frameDelta: TrialGame.FrameDelta, seed: 7);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        manager.Slots.CreateHero(hero, "Tester");
        manager.Slots.SelectPlayerStartGame(0);
        manager.isTryingHero = false;

        SceneLoader.LoadScene(GameplayHeroTryingScene.Name);
        game.RunFrames(1);
        var mode = ObjectLifetime.FindObjectOfType<ManagerHeroTryingMode>()!;
        Assert.Equal(hero, mode.dataHero!.h);
        game.RunUntil(() => QKPanel.Get<QKPopupEndTryHero>().Root.Visible, 12000, "the end popup");
        game.AssertNoErrors();
    }
}
