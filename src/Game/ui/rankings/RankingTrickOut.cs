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
                textStory.Visible = true;
                return;
            }
            RankHelper.GetRankData(new RankPostData { type = RankType.TrickMode, limit = Rows, startRank = 0 }, FillTopUserData);
        });
    }

    public void GetRankTrickMode() => GetRank();

    /// <summary>A list without users changes nothing; otherwise it is kept and fills the rows, clearing the places past it.</summary>
    public void FillTopUserData(RankResultData result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (result.users.Count == 0 || IsDestroyed)
        {
            return;
        }
        gridParent.Visible = true;
        textStory.Visible = false;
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
