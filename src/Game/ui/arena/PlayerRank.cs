using Engine.Ui.Widgets;
using Game.Net;

namespace Game.Ui.Arena;

/// <summary>The rank badge: gold, silver and bronze medals for the first three places, a plain one for the rest or none.</summary>
public sealed class PlayerRank(Image rankIcon, Label rankTxt, Label? textSeason = null)
{
    public static readonly Color[] lsSprite =
    [
        new(1f, 0.8f, 0.2f), new(0.8f, 0.83f, 0.88f), new(0.8f, 0.5f, 0.25f), new(0.35f, 0.35f, 0.5f),
    ];

    public Image rankIcon { get; } = rankIcon;

    public Label rankTxt { get; } = rankTxt;

    /// <summary>The image index shown: 0 to 2 for the first three places, 3 otherwise.</summary>
    public int IconIndex { get; private set; } = 3;

    /// <summary>Shows a 0-based place; below 0 there is none.</summary>
    public void Init(int rank)
    {
        if (rank < 0)
        {
            rankTxt.Text = ArenaLook.NoValue;
            rankTxt.Color = ArenaLook.Grey;
            SetIcon(3);
        }
        else
        {
            rankTxt.Color = Color.White;
            SetIcon(rank <= 2 ? rank : 3);
            rankTxt.Text = rank > 10000 ? "10000+" : (rank + 1).ToString(CultureInfo.InvariantCulture);
        }
        if (textSeason is not null)
        {
            ServerManager.Instance?.GetSession((er, season) =>
            {
                if (er == ErrorCode.Success && season > 0)
                {
                    textSeason.Text = UtilityGame.Format(Localize.GetLocalizedString("pvp_opponent_history_season"), season);
                }
            });
        }
    }

    private void SetIcon(int index)
    {
        IconIndex = index;
        rankIcon.Color = lsSprite[index];
    }
}
