/*
 * Follows one free trial from the create window through the trial scene and its end popup to the
 * home's hero choice. The steps depend on each other: each wait brings up the scene or object that
 * the next step uses, and the trial's flags in static state carry the tried hero across the scene
 * changes.
 */
using Engine.Scenes;
using Game.Battle.Modes.Trial;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Result.Trial;
using Xunit;

namespace Game.Tests.Ui.Select;

[Collection(SceneCollection.Name)]
public sealed class SelectCharacterTrialTests
{
    [Fact]
    public void AHeroTriedFromCreateComesBackToTheHomesHeroChoiceOnThatHero()
    {
        // One slot makes the scene open on the list, where the create entry is clicked.
        using var game = new SelectCharacterGame(g => SelectCharacterGame.AddSlot(g, 0, "Tester"));
        SelectCharacterGame.Manager.View.Select.CreateEntry.Click();
        game.Settle();
        var create = SelectCharacterGame.Create;
        create.playerDataIndex.Index = 3;
        game.Settle();
        Assert.True(create.isTryFree);

        create.OnClickTry();
        game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayHeroTryingMode), 600, "the trial");
        var mode = ObjectLifetime.FindObjectOfType<ManagerHeroTryingMode>()!;
        // The trial is ended only after the hero has come under control.
        game.Game.RunUntil(() => mode.mController?.isControl == true, 600, "the hero's entrance to end");
        Assert.Equal(3, mode.dataHero!.h);
        // Starting the trial has used up the free try.
        Assert.False(create.isTryFree);

        mode.GameOver(false);
        game.Game.RunUntil(() => QKPanel.Get<QKPopupEndTryHero>().Root.Visible, 1000, "the end popup");
        QKPanel.Get<QKPopupEndTryHero>().EscapeClick();
        game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.QKMainMenu), 600, "the home");
        game.Game.RunUntil(() => QKPanel.GetLast() is QKPChooseCharacter { curSelectHeroId: 3 }, 600, "the hero choice on the tried hero");

        Assert.False(global::Game.App.GameManager.Current.isTryingHero);
        // The flag can outlast the popup's arrival, so it is waited for.
        game.Game.RunUntil(() => !HeroTrial.Current.finishTryHero, 600, "the return to finish");
        // Trying a hero creates no slot; only the first one is there.
        Assert.Single(SelectCharacterGame.Profile.listPlayerCreated);
    }
}
