using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Result;

/// <summary>A time and a best time on the game's clock.</summary>
public sealed class TimeWinLose(Label lbTime, Label lbBestTime)
{
    public Label lbTime { get; } = lbTime;

    public Label lbBestTime { get; } = lbBestTime;

    public void UpdateUI(int time, int bestTime)
    {
        lbTime.Text = TimeFormats.Clock(time);
        lbBestTime.Text = Framework.PlainValues.Clock(bestTime);
    }
}

/// <summary>The stars won lit, the rest dim.</summary>
public sealed class StarWinLose(IReadOnlyList<Label> sprStars)
{
    public IReadOnlyList<Label> sprStars { get; } = sprStars;

    public void UpdateUI(int number) => Game.Ui.Result.StarRow.Paint(sprStars, number, Game.Ui.Result.StarRow.Gold);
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
