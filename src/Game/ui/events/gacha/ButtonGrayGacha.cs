using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.Gacha;

/// <summary>A price button: a currency picture and its amount, or a store price text alone.</summary>
public sealed class ButtonGrayGacha : Behaviour
{
    public float xImg = -1f;
    public float xNoImg = 30f;
    public const float SpriteSide = 80f;

    private Label _glyph = null!;

    public Button button { get; private set; } = null!;
    public Image costSprite { get; private set; } = null!;
    public Label costLabel { get; private set; } = null!;

    public void Bind(Button view, Image sprite, Label glyph, Label label)
    {
        button = view;
        costSprite = sprite;
        _glyph = glyph;
        costLabel = label;
    }

    /// <summary>With a sprite the label sits beside the currency picture; without, it takes the place alone.</summary>
    public void Init(bool isShowSprite, int currencyId, string price)
    {
        costSprite.Visible = isShowSprite;
        if (isShowSprite)
        {
            ItemIconLooks.Show(costSprite, _glyph, UtilityGame.GetIconFromType(new Item(TypeResources.Resources, currencyId, 1)));
            costSprite.SizeDelta = new Vector2(SpriteSide * 0.5f);
        }
        costLabel.Text = price ?? "";
        costLabel.AnchoredPosition = costLabel.AnchoredPosition with { X = isShowSprite ? xImg + (SpriteSide * 0.3f) : xNoImg - 30f };
    }

    public void SetEnable(bool enable) => button.Enabled = enable;
}
