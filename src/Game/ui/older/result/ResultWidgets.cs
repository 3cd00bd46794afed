using System.Globalization;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Result;

/// <summary>A time and a best time, each as minutes and seconds of two digits.</summary>
public sealed class TimeWinLose(Label lbTime, Label lbBestTime)
{
    public Label lbTime { get; } = lbTime;

    public Label lbBestTime { get; } = lbBestTime;

    public void UpdateUI(int time, int bestTime)
    {
        lbTime.Text = Clock(time);
        lbBestTime.Text = Clock(bestTime);
    }

    /// <summary>Seconds as "mm:ss"; a whole hour reads 60:00.</summary>
    public static string Clock(int seconds) =>
        (seconds / 60).ToString("D2", CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("D2", CultureInfo.InvariantCulture);
}

/// <summary>The stars won: the first n shown.</summary>
public sealed class StarWinLose(IReadOnlyList<UiNode> sprStars)
{
    public IReadOnlyList<UiNode> sprStars { get; } = sprStars;

    public void UpdateUI(int number)
    {
        for (var i = 0; i < sprStars.Count; i++)
        {
            sprStars[i].Visible = i < number;
        }
    }
}

/// <summary>The two wings round a result's title: bright with their sparkles after a win, dull after a loss.</summary>
public sealed class WingWinLose(IReadOnlyList<UiNode> listEffects, Image sprLeftWing, Image sprRightWing)
{
    public const string WING_WIN = "win_popup";
    public const string WING_LOSE = "lose_popup";

    private static readonly Engine.Mathematics.Color _win = new(1f, 0.82f, 0.3f);
    private static readonly Engine.Mathematics.Color _lose = new(0.45f, 0.45f, 0.52f);

    public IReadOnlyList<UiNode> listEffects { get; } = listEffects;

    public Image sprLeftWing { get; } = sprLeftWing;

    public Image sprRightWing { get; } = sprRightWing;

    /// <summary>0 after a win, 1 after a loss, 2 before the first result.</summary>
    public int state { get; private set; } = 2;

    /// <summary>The wing drawing both sides show.</summary>
    public string Sprite { get; private set; } = "";

    public void UpdateUI(bool isWin)
    {
        state = isWin ? 0 : 1;
        foreach (var effect in listEffects)
        {
            effect.Visible = state != 1;
        }
        Sprite = state == 1 ? WING_LOSE : WING_WIN;
        sprLeftWing.Color = sprRightWing.Color = state == 1 ? _lose : _win;
    }
}
