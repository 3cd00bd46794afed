using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Shop;

/// <summary>The banner telling how many VIP points a purchase gives: the number and the VIP-point icon.</summary>
public sealed class BannerVipPoint(UiNode banner, Label? vipPointText)
{
    public UiNode Banner { get; } = banner ?? throw new ArgumentNullException(nameof(banner));

    public Label? vipPointText { get; } = vipPointText;

    /// <summary>The cell's own number; below 1 the whole banner hides.</summary>
    public void SetVipPointText(int value)
    {
        if (vipPointText is null)
        {
            return;
        }
        Banner.Visible = value >= 1;
        if (value >= 1)
        {
            vipPointText.Text = ShopTexts.Rich(UtilityGame.Format("{0}<sprite=5>", value));
        }
    }
}
