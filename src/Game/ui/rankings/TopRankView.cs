using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Net;
using Game.Services.Backup;
using Game.Ui.Framework;

namespace Game.Ui.Rankings;

/// <summary>
/// One row of a top list: the place (a medal for the first three), name, level and one or two figures. Each view
/// shows only the widgets it was built with.
/// </summary>
public sealed class TopRankView
{
    private string _id = "";

    public TopRankView(UiNode root, Label nameUser)
    {
        Root = root;
        this.nameUser = nameUser;
    }

    public UiNode Root { get; }

    public UiNode? normalRankObj { get; init; }

    public Label? rank { get; init; }

    public Label? level { get; init; }

    public Image? specialRank { get; init; }

    public Label? specialRankText { get; init; }

    public Label nameUser { get; }

    public Label? point1 { get; init; }

    public Label? point2 { get; init; }

    /// <summary>The player's id without the slot digit a PvP id ends with; an empty id keeps the one held.</summary>
    public string id
    {
        get => _id;
        set
        {
            if (!string.IsNullOrEmpty(value))
            {
                _id = value[..^1];
            }
        }
    }

    public void Clear()
    {
        rank?.Text = "";
        level?.Text = "";
        point1?.Text = "";
        point2?.Text = "";
        nameUser.Text = "...";
    }

    /// <summary>The medal of places 1 to 3 (0-based <paramref name="place"/> below 3), else the plain place number.</summary>
    public void ShowPlace(int place)
    {
        var special = place < RankingLook.Medals.Length;
        if (specialRank is { } medal)
        {
            medal.Visible = special;
            if (special)
            {
                medal.Color = RankingLook.Medals[place];
                specialRankText?.Text = UtilityGame.Format("{0}", place + 1);
            }
        }
        normalRankObj?.Visible = !special;
        if (!special)
        {
            rank?.Text = UtilityGame.Format("{0}", place + 1);
        }
    }

    /// <summary>Test builds only: asks, then loads this player's cloud backup onto the device.</summary>
    public void OnClickSetIdTest()
    {
        if (!UtilityGame.IS_TEST)
        {
            return;
        }
        var shown = nameUser.Text;
        var held = _id;
        PopupManager.Instance.OpenNotification(UtilityGame.Format("{0}: {1}", shown, held), () =>
        {
            if (ServerManager.Instance is { } server)
            {
                server.idTest = held;
            }
            SaveCloudManager.Instance.RestoreAllData();
        });
    }
}
