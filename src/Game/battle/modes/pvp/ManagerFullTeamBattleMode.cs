using Engine.Physics;
using Engine.Timing;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Save;
using Game.Ui.Hud.TeamBattle;

namespace Game.Battle.Modes.Pvp;

/// <summary>
/// Team against team: one hero of each side fights at a time, both on autoplay. A fallen hero is replaced by the
/// next of its team and gives 90 s back to the clock; a round that runs out replaces both. The battle ends, frozen
/// on the end panel, when a side has no hero left. Nothing is granted or reported.
/// </summary>
public sealed class ManagerFullTeamBattleMode : ManagerPVPMode
{
    /// <summary>Where a replaced hero waits, out of sight.</summary>
    public static readonly Vector3 OffStage = new(0f, 12f, 0f);

    public int curSlotTeam1;
    public int curSlotTeam2;
    public List<DataPlayerInGamePlay> listDataTeam1 = [];
    public List<DataPlayerInGamePlay> listDataTeam2 = [];

    /// <summary>The ready-and-fight overlay played before each new pair fights.</summary>
    public ControlUIReadyFight? controlUIReadyFight;

    /// <summary>The end step ran: one side has no hero left.</summary>
    public bool isTeamOver { get; private set; }

    /// <summary>Whether the player's side won, once the battle is over.</summary>
    public bool team1Won { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        AutoFighters.DisableControls();
    }

    protected override void LoadSceneData()
    {
        var handOff = DataSceneManager.Instance;
        curSlotTeam1 = 0;
        curSlotTeam2 = 0;
        listDataTeam1 = handOff.listDataTeam1;
        listDataTeam2 = handOff.listDataTeam2;
        if (listDataTeam1.Count == 0 || listDataTeam2.Count == 0)
        {
            throw new InvalidOperationException("A full-team battle needs a hero on each side.");
        }
        dataHero = listDataTeam1[0];
        dataEnemy = listDataTeam2[0];
        // One map number drives traps, ground and background here as in every fight.
        mapId = Math.Clamp(handOff.mapId, 0, MapCount - 1);
        nameEnemy = dataEnemy.n;
        namePlayer = dataHero.n;
    }

    protected override void InitPlayer()
    {
        InsPlayer(dataHero!, false);
        InsPlayer(dataEnemy!, true);
    }

    /// <summary>Places a side's hero from its record at its start point, on autoplay, as that side's current hero.</summary>
    public PlayerController InsPlayer(DataPlayerInGamePlay record, bool isEnemy)
    {
        ArgumentNullException.ThrowIfNull(record);
        record.h = Math.Clamp(record.h, 0, UtilityGame.MAX_HERO_ID);
        var go = InitHero(record) ?? throw new InvalidOperationException($"Hero {record.h} has no fighting template.");
        var hero = go.GetComponent<PlayerController>() ?? throw new InvalidOperationException($"Hero {record.h}'s template has no controller.");
        hero.id = record.h;
        hero.isEnemy = isEnemy;
        go.SetActive(true);
        if (go.GetComponent<Rigidbody2D>() is { } body)
        {
            body.BodyType = RigidbodyType2D.Dynamic;
        }
        hero.LoadDataHero(record, isEnemy);
        hero.UpdateInfo();
        hero.RecoveryFullHP();
        hero.isControl = false;
        ListenToUltimate(hero);
        go.Name = isEnemy ? "Enemy" : "Player";
        if ((isEnemy ? mapController?.posStartEnemy : mapController?.posStartPlayer) is { } start)
        {
            go.Transform.Position = start.Transform.Position;
        }
        AddPotionBuffs(go);
        AutoFighters.SetAutoPlayer(hero, !UtilityGame.IS_TEST);
        hero.GamePlayStart();
        if (isEnemy)
        {
            eTransform = go;
            eController = hero;
        }
        else
        {
            if (mController is { } old)
            {
                listPlayers.Remove(old);
            }
            mTransform = go;
            mController = hero;
            listPlayers.Add(hero);
            controlUI.SetValueEXPProcess(hero.GetPercentEXP, false);
        }
        return hero;
    }

    /// <summary>A current hero fell (<paramref name="isEnemy"/>: the other side's): the next of its team comes in, or the battle ends.</summary>
    public override void GameOver(bool isEnemy)
    {
        if (isTeamOver)
        {
            return;
        }
        SetControl(false);
        if (isEnemy)
        {
            curSlotTeam2++;
        }
        else
        {
            curSlotTeam1++;
        }
        if ((isEnemy ? curSlotTeam2 >= listDataTeam2.Count : curSlotTeam1 >= listDataTeam1.Count))
        {
            ShowPopupGameOver();
            return;
        }
        if (isEnemy)
        {
            dataEnemy = listDataTeam2[curSlotTeam2];
        }
        else
        {
            dataHero = listDataTeam1[curSlotTeam1];
        }
        ReduceStacks(mController);
        ReduceStacks(eController);
        totalTimePlay = TeamBattleClock.AfterFall(totalTimePlay);
        var fallen = isEnemy ? eController : mController;
        this.StartDelayMethod(1f, () =>
        {
            if (isTeamOver)
            {
                return;
            }
            SendOffStage(fallen);
            InsPlayer(isEnemy ? dataEnemy! : dataHero!, isEnemy);
            UpdateUI();
            this.StartDelayMethod(0.5f, PlayReadyFight);
        });
    }

    /// <summary>One second of the clock; it runs on across hero changes, and a round out of time changes both heroes.</summary>
    public override void TimeCountOver()
    {
        if (isTeamOver)
        {
            return;
        }
        var (played, shown, timeOver) = TeamBattleClock.Tick(totalTimePlay);
        totalTimePlay = played;
        controlUI.SetTimeOverState(shown / 60, shown % 60);
        if (timeOver)
        {
            TimeOver();
        }
    }

    /// <summary>Both current heroes ran out of time: both sides bring their next hero, or the battle ends.</summary>
    public override void TimeOver()
    {
        if (isTeamOver)
        {
            return;
        }
        SetControl(false);
        if (mController is { } hero)
        {
            hero.isDead = true;
        }
        if (eController is { } rival)
        {
            rival.isDead = true;
        }
        curSlotTeam1++;
        curSlotTeam2++;
        if (curSlotTeam1 >= listDataTeam1.Count || curSlotTeam2 >= listDataTeam2.Count)
        {
            ShowPopupGameOver();
            return;
        }
        dataHero = listDataTeam1[curSlotTeam1];
        dataEnemy = listDataTeam2[curSlotTeam2];
        SendOffStage(mController);
        SendOffStage(eController);
        InsPlayer(dataHero, false);
        InsPlayer(dataEnemy, true);
        this.StartDelayMethod(0.5f, PlayReadyFight);
        UpdateUI();
    }

    /// <summary>The end step: the HUD's end panel over a frozen game. No result, grant or report follows.</summary>
    public void ShowPopupGameOver()
    {
        isTeamOver = true;
        isGameFinished = true;
        // The player's side won when the other side ran out first; on a shared time-out, the side with heroes left wins.
        team1Won = curSlotTeam2 >= listDataTeam2.Count && curSlotTeam1 < listDataTeam1.Count;
        CancelInvoke();
        UpdateUI();
        (controlUI as ControlUITeamBattle ?? controlUIPVP as ControlUITeamBattle)?.ShowTeamWin();
        Time.TimeScale = 0f;
    }

    public override void WinGame()
    {
    }

    public override void LoseGame()
    {
    }

    public override void ReplayGame() => AutoFighters.Replay();

    private void PlayReadyFight()
    {
        if (isTeamOver)
        {
            return;
        }
        if (controlUIReadyFight is null)
        {
            StartPair();
            return;
        }
        controlUIReadyFight.onFinishAnim = StartPair;
        controlUIReadyFight.PlayReadyFight();
    }

    private void StartPair()
    {
        if (isTeamOver)
        {
            return;
        }
        StrengthOfHeroes();
        SetControl(true);
    }

    private void SetControl(bool on)
    {
        if (mController is { } hero)
        {
            hero.isControl = on;
        }
        if (eController is { } rival)
        {
            rival.isControl = on;
        }
    }

    private static void ReduceStacks(PlayerController? hero)
    {
        if (hero?.stat is not StatPlayerController stat)
        {
            return;
        }
        if (stat.pandoraBox is { Enable: true } box)
        {
            box.ReduceTheStack(0.4f);
        }
        if (stat.holyGrail is { IsEnable: true } grail)
        {
            grail.ReduceTheStack(0.4f);
        }
    }

    private static void SendOffStage(PlayerController? hero)
    {
        if (hero is null || EngineObject.IsEmpty(hero))
        {
            return;
        }
        if (hero.GameObject.GetComponent<Rigidbody2D>() is { } body)
        {
            body.BodyType = RigidbodyType2D.Kinematic;
            body.Velocity = Vector2.Zero;
        }
        hero.Transform.Position = OffStage;
    }
}
