using Engine.Ui.Widgets;

namespace Game.Ui.Shop;

/// <summary>A row with a title and a share written as a percentage with two decimals.</summary>
public sealed class QKItemPercent(Label title, Label percent)
{
    public Label m_Title { get; } = title ?? throw new ArgumentNullException(nameof(title));

    public Label m_Percent { get; } = percent ?? throw new ArgumentNullException(nameof(percent));

    public void Init(string text, float fraction)
    {
        m_Title.Text = text;
        m_Percent.Text = UtilityGame.Format("{0}%", (fraction * 100f).ToString("0.00", CultureInfo.InvariantCulture));
    }
}
