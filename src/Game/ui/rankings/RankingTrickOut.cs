using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes.Trick;
using Game.Net;
using Game.Services.Ranking;

namespace Game.Ui.Rankings;

/// <summary>
/// The trick-mode top ten on its mode window: the last list at once, then the server's. Out of the server's reach
/// the window tells the mode's story instead; the battle reads the kept list to post only a point that can enter.
/// </summary>
public sealed class RankingTrickOut : Behaviour
{
    public const int Rows = 10;

    public UiNode gridParent { get; set; } = null!;

    public Label textStory { get; set; } = null!;

    /// <summary>Shown instead of the rows while no list with players has come.</summary>
    public Label textEmpty { get; set; } = null!;

    public List<TopRankView> viewTopTrick { get; } = [];

    /// <summary>The list last received; an empty one before the first.</summary>
    public static RankResultData dataRank
    {
        get => TrickRanking.Current.dataRank ??= new RankResultData();
        set => TrickRanking.Current.dataRank = value;
    }

    public void GetRank()
    {
        FillTopUserData(dataRank);
        ServerManager.Instance?.GetTime(time =>
        {
            if (IsDestroyed || SceneLoader.ActiveScene.Name != RankingPVEOut.MainMenuScene)
            {
                return;
            }
            if (time.Length == 0)
            {
                gridParent.Visible = false;
                textEmpty.Visible = false;
                textStory.Visible = true;
                return;
            }
            RankHelper.GetRankData(new RankPostData { type = RankType.TrickMode, limit = Rows, startRank = 0 }, FillTopUserData);
        });
    }

    public void GetRankTrickMode() => GetRank();

    /// <summary>
    /// A list without users leaves the shown rows, or says no one is ranked yet when none were shown; otherwise it is
    /// kept and fills the rows, clearing the places past it.
    /// </summary>
    public void FillTopUserData(RankResultData result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (IsDestroyed)
        {
            return;
        }
        if (result.users.Count == 0)
        {
            if (dataRank.users.Count == 0 && !textStory.Visible)
            {
                gridParent.Visible = false;
                textEmpty.Visible = true;
            }
            return;
        }
        gridParent.Visible = true;
        textStory.Visible = false;
        textEmpty.Visible = false;
        dataRank = result;
        for (var place = 0; place < viewTopTrick.Count; place++)
        {
            if (RankingRows.UserAt(result, place) is { } user)
            {
                FillToRow(viewTopTrick[place], user);
            }
            else if (place >= result.users.Count)
            {
                FillClearToRow(viewTopTrick[place], place);
            }
        }
    }

    private static void FillToRow(TopRankView row, RankMapData user)
    {
        row.ShowPlace(user.Rank);
        row.nameUser.Text = HeroNames.Shown(user.Name);
        row.id = user.UserId;
        row.point1?.Text = UtilityGame.Format("{0}", RankingRows.TrickRounds(user.Point));
        row.point2?.Text = TimeFormats.Seconds(RankingRows.TrickSeconds(user.Point));
    }

    private static void FillClearToRow(TopRankView row, int place)
    {
        row.Clear();
        row.ShowPlace(place);
    }
}
