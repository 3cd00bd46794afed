using Game.App;
using Game.Net;
using Game.Services.Ranking;
using Game.Ui.Lobby;

namespace Game.Ui.Rankings;

/// <summary>
/// The three fastest clears of a stage on the stage request window. The lists received stay cached for the run
/// (shared with the newer stage panel), and the campaign reads the cache to post only a time that can enter.
/// </summary>
public sealed class RankingPVEOut : Behaviour
{
    public const int Rows = 3;
    public const string MainMenuScene = "mainMenu";

    public List<TopRankView> viewTopPVE { get; } = [];

    /// <summary>The stage last shown or started: difficulty x 1,000,000 + map x 1,000 + stage.</summary>
    public static int key
    {
        get => GameManager.Current.Part<Key>().Value;
        set => GameManager.Current.Part<Key>().Value = value;
    }

    public static Dictionary<int, RankResultData> dataRank => StageRanks.Current.dataRank;

    /// <summary>A clear time is worth posting when the stage has no list yet or the time beats the list's threshold.</summary>
    public static bool ShouldPost(int seconds) => !dataRank.TryGetValue(key, out var ranked) || seconds < ranked.minPoint;

    public void GetRankPVE(TypeLevelMap difficulty, int mapIndex, int stageIndex)
    {
        foreach (var row in viewTopPVE)
        {
            row.Clear();
        }
        key = new StageKey(difficulty, mapIndex, stageIndex).RankingKey;
        if (dataRank.TryGetValue(key, out var cached))
        {
            FillTopUserData(cached);
        }
        ServerManager.Instance?.GetTime(time =>
        {
            if (IsDestroyed || time.Length == 0 || Engine.Scenes.SceneLoader.ActiveScene.Name != MainMenuScene)
            {
                return;
            }
            RankHelper.GetRankData(new RankPostData { type = RankType.Campaign, limit = Rows, startRank = 0, mapId = key }, FillTopUserData);
        });
    }

    /// <summary>Caches the list under the shown stage; an empty threshold becomes the largest, so any time beats it.</summary>
    public void FillTopUserData(RankResultData result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (result.minPoint == 0)
        {
            result.minPoint = int.MaxValue;
        }
        dataRank[key] = result;
        if (IsDestroyed)
        {
            return;
        }
        for (var i = 0; i < viewTopPVE.Count; i++)
        {
            viewTopPVE[i].Root.Visible = true;
            if (RankingRows.UserAt(result, i) is { } user)
            {
                FillToRow(viewTopPVE[i], user);
            }
        }
    }

    private static void FillToRow(TopRankView row, RankMapData user)
    {
        row.ShowPlace(user.Rank);
        row.nameUser.Text = HeroNames.Shown(user.Name);
        row.id = user.UserId;
        row.point1?.Text = RankingRows.MinutesSeconds(user.Point);
    }

    private sealed class Key
    {
        public int Value;
    }
}
