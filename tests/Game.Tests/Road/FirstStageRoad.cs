using Engine.Scenes;
using Game.Battle.Modes;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;
using Game.Ui.MainMenu;
using TestSupport;

namespace Game.Tests.Road;

/// <summary>The player's road from the home screen into stage 1-1: the map, the stage's window, Fight.</summary>
internal static class FirstStageRoad
{
    /// <summary>Walks from the open home screen into the first stage's fight and waits for the hero to take control.</summary>
    public static ManagerPVEMode Fight(HeadlessGame game)
    {
        PressFight(game);
        return AwaitHero(game);
    }

    /// <summary>From the open home screen: the map, stage 1-1's window, its Fight button.</summary>
    public static void PressFight(HeadlessGame game)
    {
        HomeButtons.OnSelectMapClick();
        game.RunFrames(40);
        QKPanel.Get<QKPSelectMap>().btnStages[0].button.Click();
        game.RunFrames(40);
        QKPanel.Get<QKPStageInfo>().OnFightClick();
    }

    /// <summary>Waits, after a Fight from either menu, for the battle scene and the hero's entrance.</summary>
    public static ManagerPVEMode AwaitHero(HeadlessGame game)
    {
        game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayPVEMode), 600, "the battle scene");
        var battle = (ManagerPVEMode)ManagerModeBase.Instance!;
        game.RunUntil(() => battle.mController is { isControl: true }, 300, "the hero's entrance");
        return battle;
    }
}
