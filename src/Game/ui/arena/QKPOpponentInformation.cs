/*
 * Fills one window from two sources: the fight record gives the hero card, accessory slots and
 * owned heroes, and the board row gives name, level, rank, elo, win rate and fights. Register
 * builds a fixed set of slots and avatars once, and Init only recolours, hides or rewrites them.
 * Show is the entry point and runs Init before Open. Last season's rank is in neither source, so
 * Init asks the server for it and the badge is filled by the callback.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Net;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;

namespace Game.Ui.Arena;

/// <summary>Another arena player from a board row: his hero, rank now and last season, level, elo, win rate, fights and owned heroes.</summary>
public sealed class QKPOpponentInformation : QKBasePanel
{
    public const string RootName = nameof(QKPOpponentInformation);
    /// <summary>
    /// Number of slot images built, not of accessories worn; Init dims the slots that have nothing
    /// in them.
    /// </summary>
    public const int AccessorySlots = 4;
    /// <summary>
    /// Upper limit of owned heroes drawn. A player with more still has the full number in avtCount.
    /// </summary>
    public const int Avatars = 6;

    private readonly List<Image> _lsItemBG = [];
    private readonly List<Image> _avatars = [];

    public ArenaHeroCardView heroPreview { get; private set; } = null!;

    public PlayerRank currentRank { get; private set; } = null!;

    public PlayerRank previousRank { get; private set; } = null!;

    public Label nameTxt { get; private set; } = null!;

    public Label lvlTxt { get; private set; } = null!;

    public Label rankTxt { get; private set; } = null!;

    public Label eloTxt { get; private set; } = null!;

    public Label winRateTxt { get; private set; } = null!;

    public Label totalBattleTxt { get; private set; } = null!;

    public IReadOnlyList<Image> lsItemBG => _lsItemBG;

    public int avtCount { get; private set; }

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, (layer, parent) =>
    {
        var (root, window, _, close) = ArenaWindowBuilder.Build(layer, RootName, "arena_opponent_title", new Vector2(900f, 540f));
        var panel = new GameObject(RootName, parent).AddComponent<QKPOpponentInformation>();
        panel.BindRoot(root);
        panel.heroPreview = ArenaHeroCard.Build(window, "HeroPreview", Anchor.TopLeft, new Vector2(60f, 90f), 220f, panel.Transform);
        for (var i = 0; i < AccessorySlots; i++)
        {
            // A step of 64 with a width of 56 leaves 8 between slots: they start at 50, 114, 178
            // and 242.
            var slot = window.AddImage("Accessory" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, size: new Vector2(56f),
                position: new Vector2(50f + (i * 64f), 380f), color: ArenaLook.Gold);
            slot.Shape = Engine.Rendering.SpriteShape.RoundedRect;
            panel._lsItemBG.Add(slot);
        }
        var stats = window.AddNode("Stats", Anchor.TopRight, size: new Vector2(520f, 440f), position: new Vector2(-40f, 70f));
        panel.currentRank = ArenaBadgeBuilder.Build(stats, "CurrentRank", Anchor.TopLeft, new Vector2(40f, 0f), 80f);
        panel.previousRank = ArenaBadgeBuilder.Build(stats, "PreviousRank", Anchor.TopRight, new Vector2(-40f, 0f), 80f);
        panel.nameTxt = ArenaWindowBuilder.Line(stats, "Name", 100f, 520f, 28f);
        panel.lvlTxt = ArenaWindowBuilder.Line(stats, "Level", 140f, 520f);
        panel.rankTxt = ArenaWindowBuilder.Line(stats, "Rank", 174f, 520f);
        panel.eloTxt = ArenaWindowBuilder.Line(stats, "Elo", 208f, 520f);
        panel.winRateTxt = ArenaWindowBuilder.Line(stats, "WinRate", 242f, 520f);
        panel.totalBattleTxt = ArenaWindowBuilder.Line(stats, "TotalBattle", 276f, 520f);
        for (var i = 0; i < Avatars; i++)
        {
            var avatar = stats.AddImage("Avatar" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, size: new Vector2(64f),
                position: new Vector2(30f + (i * 78f), 330f));
            avatar.Shape = Engine.Rendering.SpriteShape.RoundedRect;
            // The glyph label has to stay the first child of its avatar, because Init finds it
            // with GetChild(0) and casts it to Label.
            avatar.AddLabel("Glyph", "", 30f, Anchor.Stretch, alignment: Alignment.Center).Color = new Engine.Mathematics.Color(0.1f, 0.1f, 0.15f);
            panel._avatars.Add(avatar);
        }
        close.Clicked += panel.Close;
        return panel;
    });

    /// <summary>Fills the panel with that player's record and row and opens it over the board.</summary>
    public static void Show(DataPlayerInGamePlay data, BaseUserLeaderBoard baseData)
    {
        var panel = QKPanel.Get<QKPOpponentInformation>();
        panel.Init(data, baseData);
        panel.Open(true);
    }

    public void Init(DataPlayerInGamePlay data, BaseUserLeaderBoard baseData)
    {
        // Both arguments are checked before any widget is touched, so a null cannot leave the
        // panel half filled.
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(baseData);
        ArenaHeroCard.Show(heroPreview, data, "");
        currentRank.Init(baseData.rk);
        // The badge is written when the answer arrives, by id and name of the row. Any code but
        // Success passes -1, a negative rank like the one the rank line below shows as no value.
        ServerManager.Instance?.GetLastRank(baseData.id, baseData.na, (er, last) => previousRank.Init(er == ErrorCode.Success ? last : -1));
        nameTxt.Text = HeroNames.Shown(baseData.na);
        // Levels count from 0 in the data and from 1 on screen: lv 0 is shown as 1.
        lvlTxt.Text = UtilityGame.Format("{0} {1}", Localize.GetLocalizedString("level"), baseData.lv + 1);
        var rank = Localize.GetLocalizedString("rank");
        // Ranks also count from 0, so rk 0 is shown as 1. A negative rk means there is no rank to
        // show and gives the grey text.
        rankTxt.Text = ShownText.Of(baseData.rk < 0 ? rank + " " + ArenaLook.GreyNoValue
            : baseData.rk > 10000 ? rank + " 10000+"
            : UtilityGame.Format("{0} {1}", rank, baseData.rk + 1));
        for (var i = 0; i < _lsItemBG.Count; i++)
        {
            // Only the first half of the list is looked at, and a negative entry there is an empty
            // slot. With 8 entries the slots read indexes 0 to 3; with 4 entries only slots 0 and
            // 1 can light up. The count test comes first, so a short or empty list is never
            // indexed past its end.
            var worn = i < data.al.Count / 2 && data.al[i] >= 0;
            _lsItemBG[i].Alpha = worn ? 1f : 0.6f;
        }
        eloTxt.Text = UtilityGame.Format("{0}: {1}", Localize.GetLocalizedString("pvp_lobby_reward_last_season"), baseData.el);
        // The rate is a fraction, so 0.4567 becomes a red 45.7%. The colour is chosen before
        // rounding: 0.4996 prints as 50.0% and is still red. The colour tag stays open, so the
        // percent has to remain the last part of the text.
        winRateTxt.Text = ShownText.Of(Localize.GetLocalizedString("pvp_lobby_win") + (baseData.wr < 0.5f ? ": <color=red>" : ": <color=green>")
            + (baseData.wr * 100f).ToString("F1", CultureInfo.InvariantCulture) + "%");
        totalBattleTxt.Text = UtilityGame.Format("{0}: {1}", Localize.GetLocalizedString("pvp_opponent_total"), baseData.bc);
        // Counts the whole list, also the heroes beyond the last avatar.
        avtCount = data.lh.Count;
        for (var i = 0; i < _avatars.Count; i++)
        {
            // Avatars past the end of the list are hidden, not removed, so a later player with
            // more heroes can use them again. With 2 heroes, avatars 0 and 1 show and the other 4
            // are hidden.
            var shown = i < data.lh.Count;
            _avatars[i].Visible = shown;
            if (shown)
            {
                _avatars[i].Color = ArenaLook.HeroColor(data.lh[i]);
                ((Label)_avatars[i].GetChild(0)).Text = ArenaLook.HeroGlyph(data.lh[i]);
            }
        }
    }
}
