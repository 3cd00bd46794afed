using System.Collections;
using Game.App;
using Game.Data;
using Game.Net;
using Game.Services.Platform;
using Game.Ui.Duel;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>
/// The older PvP windows to look at, for a signed-in hero 0 at level 20 talking to the game's own server:
/// "PvpMode" (the hub), "PvpNameOld" (the name window refusing a name off the rule), "Duel" (the duel window
/// reached through the hub, three rivals followed and a search for the others) and "DuelResult" and "DuelResultLost" (the duel's
/// result panel after a win and after a loss), "PvpOld" (the older PvP window on the season's board), "PvpOldVs" (its versus screen after a
/// search), "PvpOldRollOver" (the window entered in a new season with last season's 7th-place prize still waiting), "DuelAdmin" (the team tool with two blue players and one red found by name), "PvpRewardOld" (the season reward
/// popup for rank 7) and "PvpResultOld" (the older PvP result after a win of 25 points on a streak of 3).
/// </summary>
public static class OlderPvpScenes
{
    public const int ShownLevel = 20;
    public const int Rivals = 12;
    public const int Followed = 3;

    public enum Shown
    {
        PvpMode,
        PvpNameOld,
        Duel,
        DuelResult,
        DuelResultLost,
        DuelAdmin,
        PvpOld,
        PvpOldVs,
        PvpOldRollOver,
        PvpRewardOld,
        PvpResultOld,
    }

    public static void RegisterAll()
    {
        foreach (var shown in Enum.GetValues<Shown>())
        {
            SceneLoader.Register(shown.ToString(), scene => Build(scene, shown));
        }
    }

    /// <summary>Rival <paramref name="n"/>'s name in these scenes and their tests.</summary>
    public static string RivalName(int n) => "Rival " + n.ToString("00", CultureInfo.InvariantCulture);

    private static void Build(Scene scene, Shown shown)
    {
        if (shown is Shown.DuelResult or Shown.DuelResultLost)
        {
            DuelResultScene.Build(scene, won: shown == Shown.DuelResult);
            return;
        }
        var menu = OlderMainMenuScene.Build(scene);
        new GameObject(nameof(OlderPvpScenes)).AddComponent<Opener>().Bind(shown, menu.Game);
    }

    private sealed class Opener : Behaviour
    {
        private Shown _shown;
        private GameManager _game = null!;

        public void Bind(Shown shown, GameManager game) => (_shown, _game) = (shown, game);

        protected override void Start()
        {
            var shown = _shown;
            var game = _game;
            if (game.dataPlayerCreated is not { } profile || game.currentDataPlayer is not { } hero)
            {
                return;
            }
            LocalSignIn.SignIn(profile);
            if (shown != Shown.PvpNameOld && hero.namePVP.Length == 0)
            {
                hero.namePVP = hero.namePlayer.Length > 0 ? hero.namePlayer : "Tester";
            }
            game.HeroLv?.SetLevel(ShownLevel);
            game.SaveDataPlayer();
            switch (shown)
            {
                case Shown.PvpMode:
                    OlderMenuClicks.Keep(TypeWindowInMainMenu.ArenaMode);
                    break;
                case Shown.PvpNameOld:
                    ControlUINamePVP.OpenFor(ControlUINamePVP.Opener.Duel);
                    if (ControlUINamePVP.Window is { } name)
                    {
                        name.txtNamePVP.Text = "Duel,ist";
                        name.OnSubmitName();
                    }
                    break;
                case Shown.Duel:
                    StartRoutine(OpenDuel(game, admin: false));
                    break;
                case Shown.DuelAdmin:
                    StartRoutine(OpenDuel(game, admin: true));
                    break;
                case Shown.PvpOld:
                case Shown.PvpOldVs:
                    StartRoutine(OpenArena(game, shown == Shown.PvpOldVs));
                    break;
                case Shown.PvpOldRollOver:
                    // Last season's prize found the bag full; the roll-over on entry pays it.
                    hero.sessionPVP = 1;
                    hero.pendingSeasonPrizes.Add(new Save.PendingSeasonPrize { kind = Save.PendingSeasonPrize.Arena, season = 1, place = 7, elo = 1240 });
                    StartRoutine(OpenArena(game, versus: false));
                    break;
                case Shown.PvpRewardOld:
                    OpenReward(hero);
                    break;
                case Shown.PvpResultOld:
                    QKPanel.Get<ControlUIWinLosePVP>().UpdateWinLose(true, hero.namePVP, hero._lvPlayer, 25, 0, 0, 0, 0, 1025, 0.6f, 40, 3, 150, 12);
                    break;
            }
        }

        private static void OpenReward(Save.DataPlayer hero)
        {
            const int Rank = 7;
            OlderMenuClicks.Keep(TypeWindowInMainMenu.RewardPVP);
            var rows = ObjectDataManager.Instance?.managerPvpData?.listPrizeRankWeekData ?? [];
            var row = rows.FirstOrDefault(r => Arena.ItemRewardSeason.IsSelected(r, Rank - 1));
            var start = Foundation.ServerClock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            ControlUIPVPReward.Window?.UpdateInfo(Rank, new ServerTime(start, start), hero.eloWeek, 0, 0, row?.listPrizeResources ?? []);
        }

        private static IEnumerator PushRivals(ServerManager server)
        {
            var delivered = 0;
            for (var n = 0; n < Rivals; n++)
            {
                DuelRivals.Push(server, n, RivalName(n), _ => delivered++);
            }
            while (delivered < Rivals)
            {
                yield return null;
            }
        }

        private static IEnumerator OpenArena(GameManager game, bool versus)
        {
            if (ServerManager.Instance is not { } server)
            {
                yield break;
            }
            yield return PushRivals(server);
            game.HeroLv?.SetLevel(Battle.Modes.ModeManager.RequireLevelToUnlockPVP + 5);
            PvpArenaEntry.Open(game);
            while (ControlUIPVPMainMenu.Window is not { IsOpened: true })
            {
                yield return null;
            }
            if (versus)
            {
                ControlUIPVPMainMenu.Window!.OnClickFind();
            }
        }

        private static IEnumerator OpenDuel(GameManager game, bool admin)
        {
            if (ServerManager.Instance is not { } server)
            {
                yield break;
            }
            yield return PushRivals(server);
            if (game.dataAccount is { } account)
            {
                account.duelMode.listFollower = [.. Enumerable.Range(0, Followed).Select(DuelRivals.PvpIdOf)];
            }
            OlderMenuClicks.Keep(TypeWindowInMainMenu.ArenaMode);
            ControlUIPVPMode.Window?.SelectDuelMode();
            ControlUIPVPMode.Window?.PlayAutoMode();
            while (ControlUIDuelMode.Window is not { IsOpened: true })
            {
                yield return null;
            }
            var window = ControlUIDuelMode.Window!;
            if (!admin)
            {
                window.View.NameSearch.Text = "Rival";
                window.Search();
                yield break;
            }
            // As the server's join reply says for an account the operator marked.
            game.IsAdmin = true;
            ControlUIDuelMode.AdminMode();
            var tool = ControlUIDuelModeAdmin.Window!;
            tool.View.NameSearch.Text = "Rival";
            tool.Search();
            while (tool.waitingResult)
            {
                yield return null;
            }
            yield return null;
            var found = tool.View.SearchResultContainer.Children.OfType<InfoRowDuelModeAdminDragDrop>().ToList();
            for (var i = 0; i < 3 && i < found.Count; i++)
            {
                var team = i < 2 ? tool.View.ContainerTeamBlue : tool.View.ContainerTeamRed;
                found[i].OnBeginDrag(new Engine.Ui.PointerEvent(team.WorldRect.Center, default, team.WorldRect.Center));
                found[i].OnEndDrag(new Engine.Ui.PointerEvent(team.WorldRect.Max - new System.Numerics.Vector2(4f), default, team.WorldRect.Center));
            }
        }
    }
}
