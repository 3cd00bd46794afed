using Engine.Ui.Widgets;

namespace Game.Ui.Vip;

/// <summary>A line of the VIP page's benefit list.</summary>
public sealed class ItemBenefit : Image
{
    public ItemBenefit()
        : base("ItemBenefit")
    {
    }

    public Label textDescription { get; set; } = null!;

    public void SetText(string text) => textDescription.Text = VipText.Of(text);
}
