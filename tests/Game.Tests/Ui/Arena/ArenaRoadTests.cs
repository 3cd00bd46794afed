/*
 * Plays the arena the way a player meets it: lobby, opponent search, versus screen, fight, result
 * and next search, with checks on the hero, the wallet and the panel stack between the steps.
 * Searches, scene changes and animations take time, so each step waits with Until or RunUntil for
 * a named state and often settles before the next click. The lobby has to be valid before Fight is
 * called, and the versus screen is ready once findMatchingData is set. Flags on the hero record
 * tie the steps together, since they decide what a player who leaves or restarts is charged.
 */
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Economy;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Services;
using Game.Services.Ads;
using Game.Tests.Battle.Pvp;
using Game.Ui.Arena;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Arena;

/// <summary>The arena from the home screen's button to a fight and back into a search, against the game's own server.</summary>
[Collection(SceneCollection.Name)]
public sealed class ArenaRoadTests
{
    /// <summary>
    /// Click takes the full path of a button, so this prefix with "Fight" gives
    /// "Panels/QKArenaMatch/Content/Fight".
    /// </summary>
    private const string Match = "Panels/QKArenaMatch/Content/";

    [Fact]
    public void TheArenaButtonLeadsThroughTheLobbyAndAVersusToAFightAndFindNewSearchesAgain()
    {
        using var arena = new ArenaGame();
        var wallet = GameManager.Current.Wallet;

        HomeButtons.OnArenaMode();
        var lobby = ArenaGame.Lobby;
        arena.Until(() => lobby._isValidToFight, "the arena board");
        arena.Menu.Settle();
        Assert.True(QKPanel.IsLast(lobby));

        lobby.Fight();
        var match = QKPanel.Get<QKArenaMatch>();
        // Get hands out the panel object before it is shown, so the wait asks for both its place
        // on the stack and the opponent's data.
        arena.Until(() => QKPanel.stackPanel.Contains(typeof(QKArenaMatch)) && match.findMatchingData is not null, "the versus screen");
        arena.Menu.Settle(90);
        // Nobody else is on the server: a bot named as a stranger.
        Assert.Contains(' ', match.enemyData.name);
        // The flag is raised as soon as an opponent is shown. It is what lets a later lobby charge
        // a player who closed the game here.
        Assert.True(ArenaGame.Hero.isFindMatchingPVP);
        // Both cards show the fighters in their looks: the player's hero and the bot's.
        Assert.Equal((0, match.enemyData.data.h), (match.View.MyHero.Preview!.heroPreview.heroID, match.View.EnemyHero.Preview!.heroPreview.heroID));
        Assert.True(match.View.EnemyHero.Preview.heroPreview.animator!.IsValid);
        // The balances are read after the search, so the difference below is the price of the
        // fight alone: one ticket and five stamina.
        var (tickets, stamina) = (wallet.GetResource(TypeResourcesValue.ArenaTicket), wallet.GetResourceStamina());

        arena.Menu.Game.Click(Match + "Fight");
        // Waiting for isBattleStarted as well as the scene's name matters, because the charge and
        // the battle's state are read straight afterwards.
        arena.Menu.Game.RunUntil(() => SceneLoader.ActiveScene.Name == GameplayPVPScene.Name && global::Game.Battle.Modes.ManagerModeBase.Instance is ManagerPVPMode { isBattleStarted: true },
            1200, "the arena fight");
        Assert.Equal((tickets - 1, stamina - 5), (wallet.GetResource(TypeResourcesValue.ArenaTicket), wallet.GetResourceStamina()));
        Assert.Equal(match.enemyData.name, PvpGame.Mode.nameEnemy);
        Assert.True(ArenaGame.Hero.isPlayingBattlePVP);

        PvpGame.Mode.GameOver(false);
        arena.Menu.Game.RunUntil(() => QKPanel.GetLast() is QKPPvpWinLose, 1200, "the arena result");
        arena.Menu.Settle();
        // The flag is down by the time the result shows, so closing the game from here on does not
        // count as an abandoned fight.
        Assert.False(ArenaGame.Hero.isPlayingBattlePVP);
        arena.Menu.Game.Click("Panels/QKPPvpWinLose/Content/FindNew");
        arena.Menu.Game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name, 1200, "the menu");
        var again = ArenaGame.Lobby;
        // Fight already counted one search on the lobby used before the battle. A count of 1 here
        // therefore belongs to the menu's new lobby, which started searching without a click.
        arena.Until(() => again.SearchCount == 1 && again.arenaMatch?.findMatchingData is not null, "a new search");
        // Searching again takes nothing; the next ticket and stamina would go when a fight starts.
        Assert.Equal((tickets - 1, stamina - 5), (wallet.GetResource(TypeResourcesValue.ArenaTicket), wallet.GetResourceStamina()));
        Assert.Equal(TypeEventScene.None, SceneManager.Instance!.eventChangeScene);
    }

    [Fact]
    public void AnOpponentShownHoldsAcrossARestartSoTheLobbyChargesTheLeave()
    {
        using var arena = new ArenaGame();
        var lobby = arena.OpenLobby();
        lobby.Fight();
        var match = QKPanel.Get<QKArenaMatch>();
        arena.Until(() => QKPanel.stackPanel.Contains(typeof(QKArenaMatch)) && match.findMatchingData is not null, "the versus screen");
        arena.Menu.Settle();
        // The elo is noted before the restart, so the later difference holds the leave's penalty
        // and nothing else.
        var elo = ArenaGame.Hero.eloWeek;

        arena.Restart();

        // The flag still being set after the restart shows that it was saved when the opponent
        // appeared, not kept in memory.
        Assert.True(ArenaGame.Hero.isFindMatchingPVP);
        // The record belongs to the running season, so the check after the penalty keeps it.
        ArenaGame.Hero.sessionPVP = arena.ServerSeason();
        arena.OpenLobby();
        // The leave's price, 15, as a player who closed the game on the versus screen pays it.
        Assert.Equal((false, elo - 15, 15), (ArenaGame.Hero.isFindMatchingPVP, ArenaGame.Hero.eloWeek, ArenaGame.Hero.unnoticeLoseBattlePoint));
    }

    [Fact]
    public void TheVideoFightHandsOverAFightBuffedByTheDesignedShare()
    {
        using var arena = new ArenaGame();
        // Half as strong again, as the design data says and the versus screen tells.
        Game.Data.ObjectDataManager.Instance!.managerPvpData!.adsBuffStat = 150;
        var lobby = arena.OpenLobby();
        lobby.Fight();
        var match = QKPanel.Get<QKArenaMatch>();
        arena.Until(() => match.findMatchingData is not null, "the versus screen");
        arena.Menu.Settle(90);

        ((AdvertisementService)AdvertisementManager.Instance).Local!.Answer = AdsAnswer.Watch;
        // A video has to be loaded and reported by HaveAds before StartBattleByWatchAd, or there
        // would be none to play.
        AdvertisementManager.Instance.LoadAds();
        arena.Until(() => AdsManager.HaveAds, "a video");
        match.StartBattleByWatchAd();
        arena.Until(() => QKPanel.GetLast() is QKPPopupAdsArena, "the buff popup");
        arena.Menu.Settle();
        arena.Menu.Game.Click("Panels/QKPPopupAdsArena/Content/Window/Fight");
        arena.Menu.Game.RunUntil(() => SceneLoader.ActiveScene.Name == GameplayPVPScene.Name, 1200, "the arena fight");

        Assert.True(DataSceneManager.Instance.isPowerUpVideo);
        // The player starts with 3 tickets, so 2 left means the video adds a buff but does not
        // replace the ticket.
        Assert.Equal(2, GameManager.Current.Wallet.GetResource(TypeResourcesValue.ArenaTicket));
        var battle = Game.Battle.Modes.ManagerModeBase.Instance!;
        // The scene becomes active before both heroes have their stats, and reading them earlier
        // would meet null.
        arena.Menu.Game.RunUntil(() => battle.mController?.stat?.physicalDamage is not null && battle.GetEnemy()?.stat?.physicalDamage is not null, 600, "both heroes");
        var hero = battle.mController!.stat!;
        var rival = battle.GetEnemy()!.stat!;
        // A design value of 150 means 150 percent: a base damage of 200 would end at 300. The
        // rival's final value must equal its base, as the buff is for the player's side alone.
        Assert.Equal(hero.physicalDamage!.BaseValue * 1.5f, hero.physicalDamage.FinalValue, 2);
        Assert.Equal(hero.physicalDefense!.BaseValue * 1.5f, hero.physicalDefense.FinalValue, 2);
        Assert.Equal(rival.physicalDamage!.BaseValue, rival.physicalDamage.FinalValue, 2);
    }

    [Fact]
    public void FindNextCostsEloAndEndsTheStreakAndLeavingCostsTheQuitElo()
    {
        // A streak of 4 beforehand makes its fall to 0 visible.
        using var arena = new ArenaGame(game => game.currentDataPlayer!.battleStreak = 4);
        var lobby = arena.OpenLobby();
        lobby.Fight();
        var match = QKPanel.Get<QKArenaMatch>();
        arena.Until(() => match.findMatchingData is not null, "the versus screen");
        arena.Menu.Settle(90);
        var hero = ArenaGame.Hero;

        var lost = match.View.ValueSubEloFindNext;
        var rest = match.startPositionSubElo;
        arena.Menu.Game.Click(Match + "FindNext");
        // Half way through its rise the elo it cost is up and fading.
        arena.Menu.RunSeconds(0.5f);
        Assert.True(lost.Visible);
        // Y shrinks as the label rises. The margin of 1 at both ends proves that it is under way,
        // neither still at rest nor already at the top.
        Assert.InRange(lost.AnchoredPosition.Y, rest.Y - QKArenaMatch.SubEloRise + 1f, rest.Y - 1f);
        Assert.InRange(lost.Alpha, 0.05f, 0.95f);
        arena.Until(() => lobby.SearchCount == 2 && QKPanel.GetLast() is QKArenaMatch, "the next opponent");
        arena.Menu.Settle(90);
        // The season and lifetime elo both fall from 1000 to 998, and the streak ends without a
        // lost fight. The day's count stands at 2 after two searches.
        Assert.Equal((998, 998, 0, 2), (hero.eloWeek, hero.eloLifeTime, hero.battleStreak, hero.numFindNextToday));
        Assert.False(lost.Visible);
        // The label returns to its resting place, so the next rise starts from there and not from
        // where this one ended.
        Assert.Equal(rest, lost.AnchoredPosition);

        arena.Menu.Game.Click(Match + "Leave");
        arena.Menu.Settle();
        // The button without an action comes first: "no", then "yes".
        arena.Menu.ClickPopupButton(1);
        arena.Menu.RunSeconds(1.5f);
        arena.Until(() => !QKPanel.stackPanel.Contains(typeof(QKArenaMatch)), "the lobby again");
        // Leaving takes 15 from 998. The flag has to fall with it, or opening the lobby again
        // would charge the same leave twice.
        Assert.Equal((983, 983, false), (hero.eloWeek, hero.eloLifeTime, hero.isFindMatchingPVP));
    }

    [Fact]
    public void AnOpponentWhoseRecordDoesNotReadShowsNoVersusAndChargesNothing()
    {
        using var arena = new ArenaGame();
        var lobby = arena.OpenLobby();
        var before = (ArenaGame.Hero.isFindMatchingPVP, ArenaGame.Hero.numFindNextToday);

        // The result is handed straight to the lobby, with a name and a level but a dt that does
        // not parse as a record.
        lobby.OnSearchingSuccess(new FindMatchingData { er = 200, na = "Broken", dt = "not a record", lv = 3 });
        arena.Menu.Settle();

        Assert.DoesNotContain(typeof(QKArenaMatch), QKPanel.stackPanel);
        // The flag must stay as it was: raised here, it would make a later lobby charge for an
        // opponent the player never saw.
        Assert.Equal(before, (ArenaGame.Hero.isFindMatchingPVP, ArenaGame.Hero.numFindNextToday));
        Assert.Equal(3, GameManager.Current.Wallet.GetResource(TypeResourcesValue.ArenaTicket));
    }
}
