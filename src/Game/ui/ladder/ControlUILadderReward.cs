/*
 * Builds the popup once in Create, with its value labels empty, and leaves filling them to
 * UpdateInfo, which overwrites the same labels on each call. Register ties Create to the
 * LadderReward window type, the key by which callers look the window up before they fill it. The
 * OK button and a click on the frame's layer both end in Close.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Ladder;

/// <summary>The season reward window: last season's rank, the rank now, its wins, its dates and the ladder points given.</summary>
public sealed class ControlUILadderReward : AnimatorPanel
{
    public static readonly Vector2 Size = new(760f, 500f);

    public Label lbOldRank { get; private set; } = null!;

    public Label lbNewRank { get; private set; } = null!;

    public Label lbTime { get; private set; } = null!;

    public Label lbTotalWin { get; private set; } = null!;

    public Label lbReward { get; private set; } = null!;

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.LadderReward, (layer, parent) => Create(layer, parent));

    public static ControlUILadderReward Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.LadderReward), parent).AddComponent<ControlUILadderReward>();
        window.windowType = TypeWindowInMainMenu.LadderReward;
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.LadderReward), Size);
        window.BindRoot(frame.Root);
        window.BindPanel(frame.Panel);
        var w = frame.Window;
        w.AddLabel("Title", Localize.GetLocalizedString("ladder_season_reward"), 34f, Anchor.Top, new Vector2(680f, 48f), new Vector2(0f, 20f), Alignment.Center).FontId = 1;
        window.lbTime = w.AddLabel("Time", "", 24f, Anchor.Top, new Vector2(680f, 34f), new Vector2(0f, 74f), Alignment.Center);
        // The four rows step by 54 from 130; at 44 tall, each leaves a gap of 10 before the next,
        // so a fifth would start at 346.
        window.lbOldRank = Line(w, "OldRank", "ladder_last_rank", 130f);
        window.lbNewRank = Line(w, "NewRank", "ladder_new_rank", 184f);
        window.lbTotalWin = Line(w, "TotalWin", "ladder_total_win", 238f);
        window.lbReward = Line(w, "Reward", "ladder_reward", 292f);
        window.lbReward.Color = LadderLayout.Gold;
        var ok = w.AddButton("Ok", Localize.GetLocalizedString("ok"), Anchor.Bottom, new Vector2(240f, 64f), new Vector2(0f, -30f));
        ok.Clicked += window.Close;
        frame.Layer.Clicked += window.Close;
        return window;
    }

    /// <summary>
    /// The rank now comes before last season's, and the figures are all plain ints, so swapped
    /// arguments still compile and show wrong values. A rank missing from the table gives an empty
    /// name.
    /// </summary>
    public void UpdateInfo(int currentRank, int lastRank, int lastWinBattle, int lastSeason, int currentSession, DateTime timeStart, DateTime timeEnd, int ladderPoint)
    {
        lbOldRank.Text = LadderRules.RankName(lastRank);
        lbNewRank.Text = LadderRules.RankName(currentRank);
        lbTotalWin.Text = lastWinBattle.ToString(CultureInfo.InvariantCulture);
        lbReward.Text = Heroes.ShownText.Of(ladderPoint.ToString(CultureInfo.InvariantCulture) + UtilityGame.LadderPointSymbol);
        // With a start of 10 June, current season 10 and last season 9, the offset is -2 days and
        // the text reads "(08/06 - 09/06)".
        lbTime.Text = LadderRules.RewardPeriodText(timeStart, currentSession, lastSeason);
    }

    /// <summary>
    /// Offsets of -170 and 170 with widths of 320 leave 20 between caption and value. Only the
    /// value label is returned, as the caption is not written again.
    /// </summary>
    private static Label Line(UiNode window, string name, string captionKey, float y)
    {
        window.AddLabel(name + "Caption", Localize.GetLocalizedString(captionKey), 26f, Anchor.Top, new Vector2(320f, 44f), new Vector2(-170f, y), Alignment.Right);
        return window.AddLabel(name, "", 28f, Anchor.Top, new Vector2(320f, 44f), new Vector2(170f, y));
    }
}
