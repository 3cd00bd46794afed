using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;

namespace Game.Ui.Arena;

/// <summary>The player's own arena history: season elo, lifetime win rate and fights, best season and the prize ranks reached.</summary>
public sealed class QKPPersonalInformation : QKBasePanel
{
    private GameManager _game = null!;

    public const string RootName = nameof(QKPPersonalInformation);

    /// <summary>
    /// Chooses the text that replaces a zero: a grey 0 for ZeroType, the shared grey no-value text
    /// for NAType.
    /// </summary>
    public enum DefaultTypeData
    {
        ZeroType = 0,
        NAType = 1,
    }

    private readonly List<Label> _rankHistoryTxt = [];

    public ArenaHeroCardView heroPreview { get; private set; } = null!;

    public Label eloPointTxt { get; private set; } = null!;

    public Label totalBattleTxt { get; private set; } = null!;

    public Label totalWinTxt { get; private set; } = null!;

    public Label winRateTxt { get; private set; } = null!;

    public Label bestWinRateTxt { get; private set; } = null!;

    public IReadOnlyList<Label> rankHistoryTxt => _rankHistoryTxt;

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, (layer, parent, game) =>
    {
        var (root, window, _, close) = ArenaWindowBuilder.Build(layer, RootName, "arena_personal_title", new Vector2(900f, 520f));
        var panel = new GameObject(RootName, parent).AddComponent<QKPPersonalInformation>();
        panel.BindRoot(root);
        panel._game = game;
        panel.heroPreview = ArenaHeroCard.Build(window, "HeroPreview", Anchor.TopLeft, new Vector2(60f, 90f), 220f, panel.Transform);
        var stats = window.AddNode("Stats", Anchor.TopRight, size: new Vector2(520f, 400f), position: new Vector2(-40f, 80f));
        panel.eloPointTxt = ArenaWindowBuilder.Line(stats, "Elo", 0f, 520f);
        panel.winRateTxt = ArenaWindowBuilder.Line(stats, "WinRate", 36f, 520f);
        panel.bestWinRateTxt = ArenaWindowBuilder.Line(stats, "BestWinRate", 72f, 520f);
        panel.totalWinTxt = ArenaWindowBuilder.Line(stats, "TotalWin", 108f, 520f);
        panel.totalBattleTxt = ArenaWindowBuilder.Line(stats, "TotalBattle", 144f, 520f);
        ArenaWindowBuilder.Line(stats, "HistoryTitle", 196f, 520f).Text = Localize.GetLocalizedString("arena_rank_history");
        // One label per history line. Init indexes the texts by the number of these labels, so
        // both sides must keep to RankHistoryText.Lines.
        for (var i = 0; i < RankHistoryText.Lines; i++)
        {
            panel._rankHistoryTxt.Add(ArenaWindowBuilder.Line(stats, "History" + i.ToString(CultureInfo.InvariantCulture), 232f + (i * 32f), 520f, 22f));
        }
        close.Clicked += panel.Close;
        return panel;
    });

    public void OpenAndInit()
    {
        // Filling comes first: if no hero is selected, Init throws and the panel is not opened.
        Init();
        Open(true);
    }

    public void Init()
    {
        var game = _game;
        // A selected hero is a precondition, checked before any label changes.
        var hero = game.currentDataPlayer ?? throw new InvalidOperationException("No hero is selected.");
        ArenaHeroCard.Show(heroPreview, game.GetDataPlayerInGamePlay(), hero.namePVP);
        eloPointTxt.Text = UtilityGame.Format("{0}: {1}", Localize.GetLocalizedString("pvp_lobby_reward_last_season"), hero.eloWeek);
        // Without a single fight there is no rate to speak of, so the grey text replaces the
        // percent.
        var rate = hero.totalPvpBattleCount < 1 ? ArenaLook.GreyNoValue : Percent(hero.LifeTimeWinRating);
        winRateTxt.Text = ShownText.Of(Localize.GetLocalizedString("pvp_lobby_win") + ": " + rate);
        // A best rate of 0 counts as none recorded; passing it on to Percent would give a red 0.0%
        // instead.
        var best = hero.highestWinrate <= 0f ? ArenaLook.GreyNoValue : Percent(hero.highestWinrate);
        bestWinRateTxt.Text = ShownText.Of(Localize.GetLocalizedString("pvp_best_win_rate") + ": " + best);
        totalWinTxt.Text = Localize.GetLocalizedString("pvp_total_win") + ": " + SimpleInt(hero.totalWinBattleCount, DefaultTypeData.ZeroType);
        totalBattleTxt.Text = Localize.GetLocalizedString("pvp_opponent_total") + ": " + SimpleInt(hero.totalPvpBattleCount, DefaultTypeData.ZeroType);
        // Missing prize data or a hero without a history becomes an empty list, so the lines are
        // still built and no null reaches RankHistoryText.
        var rows = ObjectDataManager.Instance?.managerPvpData?.listPrizeRankWeekData ?? [];
        var lines = RankHistoryText.Of(hero.rankHistoryRecord ?? [], rows);
        for (var i = 0; i < _rankHistoryTxt.Count; i++)
        {
            // Relies on RankHistoryText.Of returning at least as many lines as there are labels,
            // even for an empty history; a shorter result would throw here.
            _rankHistoryTxt[i].Text = lines[i];
        }
    }

    /// <summary>
    /// Zero is the only value replaced; a negative number is printed as it is. SimpleInt(0,
    /// ZeroType) gives a grey 0 and SimpleInt(12, ZeroType) a plain 12.
    /// </summary>
    public static string SimpleInt(int value, DefaultTypeData type) =>
        value != 0 ? value.ToString(CultureInfo.InvariantCulture) : Empty(type);

    /// <summary>
    /// Compares with exactly 0 and does not round, so 0.001 is printed as a number and not
    /// replaced.
    /// </summary>
    public static string SimpleFloat(float value, DefaultTypeData type) =>
        value != 0f ? value.ToString(CultureInfo.InvariantCulture) : Empty(type);

    /// <summary>A win rating as a coloured percent: red below one half, green from it.</summary>
    public static string Percent(float rating) =>
        (rating < 0.5f ? "<color=red>" : "<color=green>") + (rating * 100f).ToString("F1", CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// Any type other than NAType falls to the grey 0. Its colour tag is left open too, so it
    /// belongs at the end of a label.
    /// </summary>
    private static string Empty(DefaultTypeData type) => type == DefaultTypeData.NAType ? ArenaLook.GreyNoValue : "<color=#808080ff>0";
}
