using System.Collections;
using Engine.Routines;
using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes.Survival;
using Game.Campaign;
using Game.Data;
using Game.Economy;
using Game.Net;
using Game.Save;
using Game.Services.Ranking;
using Game.Ui.Framework;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby.Survival;

/// <summary>
/// The survival lobby: the best time on the scale of time stages, the idle chest, the plays left today, four
/// power-ups for the next run, the fight button, the top list, and the payout of a run the game never finished.
/// </summary>
public sealed class QKPSurvival : QKBasePanel
{
    private GameManager _game = null!;

    public const string IdleSource = SurvivalEntry.IdleSource;
    public const string PlaySource = SurvivalEntry.PlaySource;
    public const string TicketSource = SurvivalEntry.TicketSource;
    public const string TicketSourceId = SurvivalEntry.TicketSourceId;
    public const float OpenSeconds = 0.733f;
    public const int RankRows = 5;
    // The idle chest's take and its rate, with the language's own second.
    public const string IdleRateKey = "survival_idle_rate";

    /// <summary>What a press on the idle chest says before it has filled.</summary>
    public const string IdleEmptyKey = "survival_idle_empty";

    private QKPSurvivalView _view = null!;
    private readonly List<ItemPowerUpSurvival> _powerUps = [];
    private readonly List<ItemRankSurvival> _rows = [];
    private RoutineHandle? _idle;

    public int curIdxTimeStage;
    public DataQKSurvial.DataTimeStage? dataTimeStage;

    /// <summary>The price of the next play: free, or one survival ticket.</summary>
    public Item priceFight = new();

    public Label txtTimeBest => _view.TimeBest;
    public IReadOnlyList<Label> listTxtTimeStage => _view.StageLabels;
    public UiNode rectTimeStage => _view.StageFill;
    public Button boxNextTimeStage => _view.NextStageBox;
    public Label txtExpPerSecond => _view.ExpPerSecond;
    public Label txtGoldPerSecond => _view.GoldPerSecond;
    public Label txtCountTimeIdle => _view.IdleTime;
    public UiNode rectTimeIdle => _view.IdleFill;
    public Label txtFight => _view.FightLabel;
    public Button btnIdle => _view.Chest;
    public Button btnFight => _view.Fight;
    public IReadOnlyList<ItemPowerUpSurvival> powerUps => _powerUps;
    public IReadOnlyList<ItemRankSurvival> listItemRank => _rows;

    private static DataQKSurvial Table => ObjectDataManager.Instance?.QKSurvialData ?? throw new InvalidOperationException("The survival table is not loaded.");

    private UserDataQKSurvival? Record => _game.dataAccount?.dataQKSurvival;

    private SurvivalEntry Entry => new(_game, Table.TotalTurnADay);

    public void Bind(QKPSurvivalView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        for (var i = 0; i < view.PowerUps.Count; i++)
        {
            var cell = view.PowerUps[i];
            _powerUps.Add(new ItemPowerUpSurvival(i, cell.Price, cell.Description, cell.Tick, cell.Button, game));
        }
        foreach (var row in view.Ranks)
        {
            _rows.Add(new ItemRankSurvival(row.Row, row.Rank, row.Level, row.Face, row.Name, row.Time, row.Rebirth, row.RebirthLevel));
        }
        view.Chest.Clicked += OnIdleClick;
        view.NextStageBox.Clicked += OnBoxOnTimeStageClick;
        view.Fight.Clicked += OnFightClick;
        view.BuyTicket.Clicked += OnBuyTicketClick;
        view.Help.Clicked += OnHelpClick;
        view.Close.Clicked += Close;
    }

    protected override void OnOpen()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (Record is { } record && record.dataPowerUp is not { Length: 4 })
        {
            record.dataPowerUp = new bool[4];
        }
        showTimeStage();
        showRank();
        StopRoutine(_idle);
        _idle = StartRoutine(IECountTimeIdle());
        ShowLastSessionReward();
    }

    /// <summary>The best time, the stage scale, the power-ups and the price and label of the fight.</summary>
    public void showTimeStage()
    {
        var table = Table;
        var best = Record?.timeBest ?? 0;
        // No run yet reads as a dash, never as a time that looks earned.
        txtTimeBest.Text = UtilityGame.Format("{0} \n <color=#84F401FF>{1}</color>", Localize.GetLocalizedString("best_time"), best > 0 ? TimeFormats.Clock(best) : Framework.PlainValues.None);
        curIdxTimeStage = table.TimeToIdxTimeStage(best);
        var scale = SurvivalStageScale.Of(table, curIdxTimeStage);
        for (var k = 0; k < listTxtTimeStage.Count && k < scale.Minutes.Length; k++)
        {
            listTxtTimeStage[k].Text = TimeFormats.BareMinutes(scale.Minutes[k]);
        }
        var width = _view.StageTrack.SizeDelta.X - 8f;
        rectTimeStage.SizeDelta = new Vector2(scale.Fill * width, rectTimeStage.SizeDelta.Y);
        // The box sits over the label of the next stage.
        var label = listTxtTimeStage[Math.Min(scale.BoxLabel, listTxtTimeStage.Count - 1)];
        boxNextTimeStage.AnchoredPosition = new Vector2(label.AnchoredPosition.X, boxNextTimeStage.AnchoredPosition.Y);
        dataTimeStage = table.GetDataTimeStage(curIdxTimeStage);
        var played = Record?.countPlay ?? 0;
        priceFight = played < table.freeTurnADay ? new Item() : new Item(TypeResources.Resources, (int)TypeResourcesValue.SurvivalTicket, 1);
        txtFight.Text = priceFight.type == TypeResources.None
            ? Localize.GetLocalizedString("free")
            : Localize.GetLocalizedString("fight") + UtilityGame.Format(" {0}/{1}", table.TotalTurnADay - played, table.TotalTurnADay - table.freeTurnADay);
        _view.Tickets.Text = UtilityGame.Format("{0}", _game.Wallet.GetResourceSurvivalTicket());
        foreach (var powerUp in _powerUps)
        {
            powerUp.Refresh();
        }
    }

    /// <summary>The idle chest, refreshed once a second while the lobby is shown.</summary>
    public IEnumerator IECountTimeIdle()
    {
        while (true)
        {
            RefreshIdle();
            yield return new WaitForSecondsRealtime(1f);
        }
    }

    public void RefreshIdle()
    {
        var table = Table;
        var milestones = Record?.timeMilestoneIdle ?? [];
        var seconds = SurvivalIdle.IdleSeconds(milestones, UtilityGame.CurrentTimeServerNowTimeZoneZero, table.maxIdleTime);
        btnIdle.Dim(seconds > 5 ? null : Localize.GetLocalizedString(IdleEmptyKey));
        txtCountTimeIdle.Text = SurvivalIdle.Clock(seconds);
        var rewards = getIdleRewards();
        var rates = dataTimeStage ?? table.GetDataTimeStage(curIdxTimeStage);
        txtExpPerSecond.Text = Localize.GetFormatedLocalizedString(IdleRateKey, UtilityGame.ConvertKMT((float)rewards[1].value), rates.expPerSecond);
        txtGoldPerSecond.Text = Localize.GetFormatedLocalizedString(IdleRateKey, UtilityGame.ConvertKMT((float)rewards[0].value), rates.goldPerSecond);
        var width = _view.IdleTrack.SizeDelta.X - 8f;
        var fraction = table.maxIdleTime > 0 ? (float)seconds / table.maxIdleTime : 0f;
        rectTimeIdle.SizeDelta = new Vector2(fraction * width, rectTimeIdle.SizeDelta.Y);
        if (rectTimeIdle.ChildCount > 1)
        {
            var pulse = rectTimeIdle.GetChild(1);
            Tweening.Kill(pulse);
            Tweening.To(s => pulse.Scale = s, Vector2.One, new Vector2(1.1f), 0.2f).SetLoops(2, LoopType.Yoyo).SetRealTime().SetTarget(pulse);
        }
    }

    /// <summary>Gold, then experience, that the chest holds now.</summary>
    public List<Item> getIdleRewards() =>
        SurvivalIdle.GetIdleRewards(Table, Record?.timeMilestoneIdle ?? [], ref curIdxTimeStage, UtilityGame.CurrentTimeServerNowTimeZoneZero);

    public void OnIdleClick()
    {
        if (!UtilityGame.haveTimeServer)
        {
            Notice(Localize.GetLocalizedString("notification"), "internet_required");
            return;
        }
        if (Record is not { } record)
        {
            return;
        }
        var bundle = new ItemGroup(getIdleRewards());
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        var idleMinutes = SurvivalIdle.IdleSeconds(record.timeMilestoneIdle, now, Table.maxIdleTime) / 60;
        if (!Entry.ClaimIdle(bundle.allItem, now).Success)
        {
            return;
        }
        _game.questManager.AddSurvivalIdleTime(idleMinutes);
        btnIdle.Dim(Localize.GetLocalizedString(IdleEmptyKey));
        if (_view.ChestAnimator.State is { } state)
        {
            state.ClearTracks();
            state.SetAnimation(0, "open", false);
            state.AddAnimation(0, "idle", true, OpenSeconds);
        }
        this.StartDelayMethodRealTime(OpenSeconds, () =>
            QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("you_get"), bundle.allItem, new ButtonData(Localize.GetLocalizedString("confirm"), null)));
    }

    public void OnBoxOnTimeStageClick()
    {
        var next = Table.GetDataTimeStage(curIdxTimeStage + 1);
        QKPanel.Get<QKPPopup>().InitAndOpen("", UtilityGame.Format(Localize.GetLocalizedString("idle_reward"),
            Icons.CurrencyAmount.Of(TypeResourcesValue.EXP, UtilityGame.ConvertKMT(next.expPerSecond)), Icons.CurrencyAmount.Of(TypeResourcesValue.Gold, UtilityGame.ConvertKMT(next.goldPerSecond))),
            new ButtonData(Localize.GetLocalizedString("confirm"), null));
    }

    /// <summary>Starts a run: free plays first, then a ticket each, up to the plays of the day; never without the server's time.</summary>
    public void OnFightClick()
    {
        if (!UtilityGame.haveTimeServer)
        {
            Notice("", "internet_required");
            return;
        }
        if (Record is not { } record)
        {
            return;
        }
        var table = Table;
        if (record.countPlay >= table.TotalTurnADay)
        {
            Notice("", "you_have_no_turn");
            return;
        }
        if (priceFight.type != TypeResources.None && !_game.Wallet.CheckResource(priceFight))
        {
            OnBuyTicketClick();
            return;
        }
        if (!Entry.Play(priceFight, 0).Success)
        {
            return;
        }
        DataSceneManager.Instance.dataPlayer = _game.GetDataPlayerInGamePlay();
        MapLevelManager.StartSurvival(record.dataPowerUp);
    }

    public void OnBuyTicketClick()
    {
        var price = Table.priceTicket;
        QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("ticket_survival_buy"),
            new ButtonData(Heroes.ShownText.Of(UtilityGame.Format("<sprite={0}>{1}", price.id, price.value)), BuyTicket),
            new ButtonData(Localize.GetLocalizedString("cancel"), null));
    }

    /// <summary>One survival ticket for the table's price; without it, the offer of Soul packs. The fight does not start.</summary>
    public void BuyTicket()
    {
        var wallet = _game.Wallet;
        var price = Table.priceTicket;
        if (!wallet.CheckResource(price))
        {
            FeaturePanels.Open(ItemPowerUpSurvival.SoulOffer, isKeepParent: true, closeAll: false);
            return;
        }
        Entry.BuyTicket(price);
        showTimeStage();
    }

    public static void OnHelpClick() => QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("guide"), Localize.GetLocalizedString("survival_description"));

    public static void OnClickBuyPlatium() => FeaturePanels.Open("QKPShop", isKeepParent: false, tab: (int)TabShop.Platium);

    public static void OnClickBuyGold() => FeaturePanels.Open("QKPShop", isKeepParent: false, tab: (int)TabShop.Package);

    /// <summary>Test builds: a new day's plays.</summary>
    public void OnCheatNewDayClick()
    {
        if (UtilityGame.IS_TEST && Record is { } record)
        {
            record.NewDay();
            Close();
        }
    }

    /// <summary>Test builds: no best time, no plays, an empty chest.</summary>
    public void OnCheatResetTimeStage()
    {
        if (UtilityGame.IS_TEST && Record is { } record)
        {
            record.timeBest = 0;
            record.countPlay = 0;
            record.timeMilestoneIdle.Clear();
            Close();
        }
    }

    /// <summary>The empty list's notice, the cached top list at once, and the server's list when it answers.</summary>
    public void showRank()
    {
        ShowRows(0);
        if (SurvivalRanking.Current.listRankData is { } cached)
        {
            FillTopUserData(cached);
        }
        ServerManager.Instance?.GetTime(time =>
        {
            if (time.Length > 0)
            {
                RankHelper.GetRankData(new RankPostData { type = RankType.Survival, limit = _rows.Count, startRank = 0, mapId = 0 }, FillTopUserData);
            }
        });
    }

    /// <summary>Keeps and shows a top list; one without users (the service off or out of reach) leaves the rows and the cache alone.</summary>
    public void FillTopUserData(RankResultData result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (result.users is not { Count: > 0 } users || IsDestroyed)
        {
            return;
        }
        SurvivalRanking.Current.listRankData = result;
        var ordered = users.OrderBy(u => u.Rank).ToList();
        for (var i = 0; i < _rows.Count && i < ordered.Count; i++)
        {
            _rows[i].SetData(ordered[i]);
        }
        ShowRows(ordered.Count);
    }

    /// <summary>The rows that have a player; with none, the notice that nobody is ranked yet stands in their place.</summary>
    public bool NoRankingShown => _view.NoRanking.Visible;

    private void ShowRows(int filled)
    {
        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].Root.Visible = i < filled;
        }
        _view.NoRanking.Visible = filled == 0;
    }

    /// <summary>A run's time for the ranking, when it can enter the list.</summary>
    public static void SentTimeSurvivalServer(long seconds) => SurvivalRanking.Current.SentTimeSurvivalServer(seconds);

    /// <summary>Pays a run the game never finished and says what it brought; a run that collected nothing only records its time.</summary>
    public void ShowLastSessionReward()
    {
        var shown = SurvivalRecovery.PayLastSession(_game, SentTimeSurvivalServer);
        if (shown.Count > 0)
        {
            QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notice"), Localize.GetLocalizedString("last_session_survival_desc"), shown,
                new ButtonData(Localize.GetLocalizedString("ok"), null));
        }
        // A recovered run may have raised the best time.
        showTimeStage();
    }

    private static void Notice(string header, string key) =>
        QKPanel.Get<QKPPopup>().InitAndOpen(header, Localize.GetLocalizedString(key), new ButtonData(Localize.GetLocalizedString("confirm"), null));
}
