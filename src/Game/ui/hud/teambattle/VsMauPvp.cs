using Engine.Ui.Widgets;

namespace Game.Ui.Hud.TeamBattle;

/// <summary>A bar and a filled image that follow <see cref="value"/> (0 to 1), set from outside; either may be absent.</summary>
public sealed class VsMauPvp : Behaviour
{
    public ProgressBar? slider;

    public Image? sprite;

    public float value;

    protected override void Update()
    {
        if (slider is { } bar && bar.Value != value)
        {
            bar.Value = value;
        }
        if (sprite is { } fill && fill.FillAmount != value)
        {
            fill.FillAmount = value;
        }
    }
}
