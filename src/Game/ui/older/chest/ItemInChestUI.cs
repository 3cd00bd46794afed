using Engine.Tweens;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.Cells;

namespace Game.Ui.Older.Chest;

/// <summary>The widgets of one result cell of the chest-opening window.</summary>
public sealed record ItemInChestUIView(Image ItemBox, ItemView Item, Label NumberLabel, Image SkeletonSpecialItem, Label StarGrid);

/// <summary>
/// One result of an opening: a recipe shows the accessory it makes with that accessory's rarity frame and stars
/// (a glow over rare ones and above); anything else shows on the plain frame with its count. A filled cell grows in
/// from nothing.
/// </summary>
public sealed class ItemInChestUI : Engine.Scenes.Behaviour
{
    public const float GrowSeconds = 0.3f;
    public const int RareRarity = 3;

    public static readonly string[] itemBoxSpriteNames = Older.BlackMarket.ItemBlackMarketView.itemBoxSpriteNames;

    /// <summary>The special glow's skins, from rarity 3 up; a rarity past the list takes the last.</summary>
    public static readonly string[] skinAnims = ["unique", "legend", "relic"];

    private static readonly Color[] _boxColors =
    [
        new(0.3f, 0.3f, 0.34f), new(0.45f, 0.55f, 0.45f), new(0.3f, 0.5f, 0.8f), new(0.6f, 0.35f, 0.8f), new(0.9f, 0.6f, 0.2f), new(0.85f, 0.25f, 0.25f),
    ];

    private static readonly Color[] _glowColors = [new(0.7f, 0.4f, 1f, 0.35f), new(1f, 0.75f, 0.2f, 0.4f), new(1f, 0.3f, 0.3f, 0.45f)];

    private ItemInChestUIView _view = null!;
    private TweenHandle _grow;

    public ItemInChestUIView View => _view;

    public string itemBox { get; private set; } = itemBoxSpriteNames[0];

    /// <summary>The special glow's skin, empty while it is hidden.</summary>
    public string specialSkin { get; private set; } = "";

    public int stars { get; private set; }

    public void Bind(ItemInChestUIView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
    }

    public void FillDataAndActive(ChestResultItem itemResult)
    {
        ArgumentNullException.ThrowIfNull(itemResult);
        _view.SkeletonSpecialItem.Visible = false;
        specialSkin = "";
        _view.ItemBox.Visible = true;
        _view.Item.SetItem(itemResult.reward);
        if (itemResult.item is RecipeData recipe && AccessoriesHelper.GetAccessoryData(recipe.idAccessory) is { } accessory)
        {
            var rarity = accessory.rarity;
            _view.NumberLabel.Visible = false;
            if (rarity >= RareRarity)
            {
                specialSkin = skinAnims[Math.Clamp(rarity - RareRarity, 0, skinAnims.Length - 1)];
                _view.SkeletonSpecialItem.Color = _glowColors[Math.Clamp(rarity - RareRarity, 0, _glowColors.Length - 1)];
                _view.SkeletonSpecialItem.Visible = true;
            }
            stars = rarity + 1;
            _view.StarGrid.Visible = true;
            _view.StarGrid.Text = new string('★', stars);
            if (rarity < itemBoxSpriteNames.Length)
            {
                SetBox(rarity);
            }
        }
        else
        {
            stars = 0;
            _view.NumberLabel.Visible = true;
            _view.StarGrid.Visible = false;
            SetBox(0);
        }
        _view.NumberLabel.Text = "x" + itemResult.count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var box = _view.ItemBox;
        box.Scale = Vector2.Zero;
        _grow.Kill();
        _grow = Tweening.To(s => box.Scale = s, Vector2.Zero, Vector2.One, GrowSeconds).SetEase(Ease.OutBack).SetTarget(box).Handle;
    }

    public void Hide()
    {
        _grow.Kill();
        _view.ItemBox.Visible = false;
    }

    private void SetBox(int rarity)
    {
        itemBox = itemBoxSpriteNames[rarity];
        _view.ItemBox.Color = _boxColors[rarity];
    }

    protected override void OnDestroy() => _grow.Kill();
}
