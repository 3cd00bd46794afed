/*
 * Paints one item into a bound set of nodes and passes taps on it to an action. Bind must run
 * first; after that SetItem can be called again and again to reuse the cell. Each SetItem stores
 * the item, resets visibility through SetActive, paints the sprites chosen by ItemFrames, then
 * lets FillDetail set icon, name and amount for the kind. A tap goes from the root node to
 * OnClickItem, which needs both an item and an action. The static naming methods also serve
 * ItemFrames and ItemFrameLooks, which keeps frame names and drawn looks matched.
 */
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Cells;

/// <summary>
/// The standard reward cell: frame and background by kind and rarity, the icon, the amount in short form,
/// an accessory's level and rarity tag, a recipe's blueprint. A tap runs the cell's action, or shows the
/// item's information when none was given.
/// </summary>
public sealed class QKItemView : Behaviour
{
    public const string ItemInfoPanel = "QKPItemViewInfomation";

    /// <summary>
    /// Looked up by rarity number through RarityName, so an enum value has to equal its position in
    /// the ascending list of values for the right name to come out.
    /// </summary>
    private static readonly string[] _accessoryRarities = LowerNames<RarityAccessoryType>();
    private static readonly string[] _materialRarities = LowerNames<RarityMaterialType>();
    private static readonly string[] _currencyTiers = LowerNames<RarityCurrencyType>();

    /// <summary>
    /// Kept in a field so that Bind subscribes and OnDestroy unsubscribes the very same delegate.
    /// </summary>
    private readonly Action _onClick;
    private QKItemViewView _view = null!;
    private QKItemViewBorderPatrol _patrol = null!;
    private Action<Item>? _defaultClick;
    /// <summary>
    /// Stays -1 until SetDataIndex is called, so a cell never given an index matches no real list
    /// position.
    /// </summary>
    private int _dataIndex = -1;

    public QKItemView()
    {
        _onClick = OnClickItem;
    }

    public static readonly System.Numerics.Vector2 scaleDefault = new(0.9f);
    public static readonly System.Numerics.Vector2 scaleMaterial = new(0.7f);
    public static readonly System.Numerics.Vector2 scaleBluePrint = new(0.4f);
    public static readonly System.Numerics.Vector2 scaleCurrency = new(0.75f);

    public Item? item { get; private set; }

    public Action<Item>? OnClick { get; private set; }

    public int tierId { get; private set; }

    public string nameItem { get; private set; } = "";

    /// <summary>
    /// The item that description is built from, and its cached text. FillDetail sets the item and
    /// clears the text together; changing one without the other would leave the previous item's
    /// description in place.
    /// </summary>
    private Item? _described;
    private string? _description;

    /// <summary>What the item is and does; made on first read, since a scrolling grid rebinds cells that nobody reads.</summary>
    public string description => _description ??= _described is { } shown ? Describe(shown).Replace("<i>", "", StringComparison.Ordinal) : "";

    /// <summary>The frame sprites shown, by name: what the cell's border, background and tag are drawn from.</summary>
    public string BorderSprite { get; private set; } = ItemFrames.BorderNormal;

    public string CoverSprite { get; private set; } = "";

    public string TierSprite { get; private set; } = "";

    /// <summary>One colour per rarity for the moving border light; set by the cell's screen.</summary>
    public IReadOnlyList<Color> rarityColors { get; set; } = DefaultRarityColors();

    public QKItemViewView View => _view;

    public QKItemViewBorderPatrol borderLightPatrol => _patrol;

    /// <summary>
    /// Skins and pets, like accessories, recipes and heroes, show no count: an accessory's value is
    /// its level and a skin's value picks the skin, so printing it as an amount would mislead.
    /// </summary>
    public bool IsActiveTextNumber => item is { } i && i.value != 0
        && i.type is not (TypeResources.Recipes or TypeResources.Accessory or TypeResources.Skin or TypeResources.Hero or TypeResources.PetSupport);

    /// <summary>
    /// Level 0 shows no tag, so "+0" is written by SetItem but stays hidden, while level 3 appears
    /// as "+3".
    /// </summary>
    public bool IsActiveTextPlus => item is { type: TypeResources.Accessory, value: > 0 };

    public bool IsActiveTier => item is { type: TypeResources.Accessory or TypeResources.FragmentRarityAccessory };

    public bool IsActiveBluePrint => item is { type: TypeResources.Recipes };

    public static string GetBackgroundAccessory(int rarity) => "icon_accessory_background_" + RarityName(_accessoryRarities, rarity);
    public static string GetBorderAccessory(int rarity) => "icon_accessory_border_" + RarityName(_accessoryRarities, rarity);
    public static string GetTierAccessory(int rarity) => "icon_tag_" + RarityName(_accessoryRarities, rarity);
    public static string GetBackgroundCurrency(int tier) => "icon_currency_background_" + RarityName(_currencyTiers, tier);

    /// <summary>Only the top tier has a border of its own.</summary>
    public static string GetBorderCurrency(int tier) =>
        tier == (int)RarityCurrencyType.TIER3 ? "icon_currency_border_" + RarityName(_currencyTiers, tier) : ItemFrames.BorderNormal;

    public static string GetBackgroundMaterial(int rarity) => "icon_material_background_" + RarityName(_materialRarities, rarity);
    public static string GetBackgroundCard(int rarity) => "icon_card_background_" + RarityName(_materialRarities, rarity);
    public static string GetBackgroundCrytal(int rarity) => "icon_crystal_background_" + RarityName(_materialRarities, rarity);

    public void Bind(QKItemViewView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        _defaultClick = ShowInformation;
        // Each call creates another patrol object and adds another click subscription, so bind a
        // cell once.
        _patrol = new GameObject("BorderLight", Transform).AddComponent<QKItemViewBorderPatrol>();
        _patrol.Bind(view.Root, view.BorderLight);
        view.Root.Clicked += _onClick;
        // No item is set yet, so this hides the icon, cover and texts until the first SetItem.
        SetActive();
    }

    /// <summary>Shows <paramref name="shown"/>; without an action a tap shows the item's information.</summary>
    public void SetItem(Item? shown, Action<Item>? onClick = null)
    {
        // The item is stored before SetActive because the IsActive properties read it; the other
        // way round, the cell would take its visibility from the previous item.
        item = shown;
        SetActive();
        if (shown is null)
        {
            (_described, _description) = (null, null);
            // An empty slot keeps its plain border while SetActive has hidden the icon and cover.
            // OnClick is left as it was, but OnClickItem ignores taps while there is no item.
            ShowFrame(_view.Border, BorderSprite = ItemFrames.BorderNormal);
            return;
        }
        // Each rebind replaces the action, so a reused cell does not run the one given for an
        // earlier item.
        OnClick = onClick ?? _defaultClick;
        _view.SelectMask.Visible = false;
        _view.DisableMask.Visible = false;
        var frame = ItemFrames.Of(shown);
        ShowFrame(_view.Border, BorderSprite = frame.Border);
        ShowFrame(_view.Cover, CoverSprite = frame.Cover);
        if (frame.Tier is { } tier)
        {
            ShowFrame(_view.Tier, TierSprite = tier);
        }
        if (frame.TierId is { } id)
        {
            tierId = id;
        }
        // Runs after SetActive and the frame on purpose: it hides the icon of a recipe that
        // SetActive has just shown, and its tierId for skins and pets must be the last one
        // written.
        FillDetail(shown);
        if (shown.type == TypeResources.Accessory)
        {
            _view.TextPlus.Text = "+" + shown.value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>An inventory entry: an accessory shows its level, anything else its count.</summary>
    public void SetItemAccessories(ItemAccessories? entry, Action<Item>? onClick = null) =>
        SetItem(entry is null ? null : new Item(entry.type, entry.idItem, entry.type == TypeResources.Accessory ? entry.level : entry.count), onClick);

    /// <summary>
    /// Derives the visibility of the parts from the current item. It also switches the border light
    /// off, so SetBorderLightPatrol has to be called after SetItem to have any effect.
    /// </summary>
    public void SetActive()
    {
        var shown = item;
        _view.Icon.Visible = shown is not null;
        _view.TextNumber.Visible = IsActiveTextNumber;
        _view.TextPlus.Visible = IsActiveTextPlus;
        _view.Tier.Visible = IsActiveTier;
        _view.BluePrint.Visible = IsActiveBluePrint;
        _view.TextStatus.Visible = false;
        _view.TextStatus.Text = " ";
        _view.Cover.Visible = shown is not null && shown.type is not (TypeResources.Skin or TypeResources.Hero);
        _view.BorderLight.Visible = false;
    }

    public void SetBorderLightPatrol(bool visible, int rarity, float additionalRatio)
    {
        _view.BorderLight.Visible = visible;
        if (visible)
        {
            var colors = rarityColors;
            // A rarity outside the list falls back to the first colour, so -1 uses colors[0];
            // rarityColors must therefore hold at least one entry.
            SetBorderLightPatrol(true, rarity >= 0 && rarity < colors.Count ? colors[rarity] : colors[0], additionalRatio);
        }
    }

    public void SetBorderLightPatrol(bool visible, Color color, float additionalRatio)
    {
        _view.BorderLight.Visible = visible;
        if (visible)
        {
            _patrol.SetColor(color);
            _patrol.SetAdditionalRatio(additionalRatio);
        }
    }

    public void OnClickItem()
    {
        if (item is { } shown && OnClick is { } click)
        {
            click(shown);
        }
    }

    /// <summary>
    /// Empties the item and its action only. What is drawn stays as it is until the next SetItem or
    /// SetActive, but taps do nothing.
    /// </summary>
    public void ClearItem()
    {
        item = null;
        OnClick = null;
    }

    /// <summary>
    /// Turns taps off altogether, without falling back to the information panel; the next SetItem
    /// with an item sets an action again.
    /// </summary>
    public void RemoveOnClick() => OnClick = null;

    public void SetDataIndex(int index) => _dataIndex = index;

    public bool IsDataIndex(int index) => _dataIndex == index;

    public int DataIndex => _dataIndex;

    protected override void OnDestroy()
    {
        // A cell destroyed before Bind has no view and nothing to unsubscribe.
        if (_view is not null)
        {
            _view.Root.Clicked -= _onClick;
        }
    }

    private void FillDetail(Item shown)
    {
        nameItem = UtilityGame.GetLocalizeFromType(shown.type, shown.id);
        ItemIconLooks.Show(_view.Icon, _view.IconGlyph, UtilityGame.GetIconFromType(shown));
        // The starting scale for each kind. Cases below override it where needed, which also
        // undoes the scale left by the item this cell showed before.
        _view.Icon.Scale = scaleDefault;
        _described = shown;
        _description = null;
        switch (shown.type)
        {
            case TypeResources.Resources:
                _view.Icon.Scale = scaleCurrency;
                break;
            case TypeResources.Recipes:
                var recipe = AccessoriesHelper.GetRecipesData(shown.id);
                _view.Icon.Visible = false;
                ItemIconLooks.Show(_view.BluePrint, _view.BluePrintGlyph, UtilityGame.GetItemSprite(recipe.spriteName));
                _view.BluePrintGlyph.Visible = false;
                // Both images share one glyph label, so this second Show decides whether the glyph
                // is seen and what it says.
                ItemIconLooks.Show(_view.IconBluePrint, _view.BluePrintGlyph, UtilityGame.GetIconFromType(shown));
                // Works out to 0.4 / 0.9, about 0.44, which gives scaleBluePrint again when
                // multiplied by the default scale.
                _view.IconBluePrint.Scale = scaleBluePrint / scaleDefault;
                break;
            case TypeResources.EventCoin or TypeResources.FragmentAccessory or TypeResources.FragmentRarityAccessory:
                _view.Icon.Scale = scaleMaterial;
                break;
            case TypeResources.Skin:
                // A skin reward carries the hero as its id and the skin as its value; skins rank above the item rarities.
                var data = ObjectDataManager.Instance;
                // The id is checked against the skin list before the lookup. Without design data
                // or with an id out of range, skin is null and the name set at the top of this
                // method stays.
                var skin = data is not null && shown.id >= 0 && shown.id < data.listSkinsData.Count ? data.GetSkinData(shown.id, (int)shown.value) : null;
                if (skin is not null)
                {
                    nameItem = skin.AnimationSkinName;
                    // The offset of 3 places skins above item rarities: a skin of rarity 2 gets
                    // tierId 5. Pets use the same offset.
                    tierId = skin.rarity + 3;
                }
                break;
            case TypeResources.PetSupport:
                _view.Icon.Scale = System.Numerics.Vector2.One;
                if (ObjectDataManager.Instance?.GetPetSuportData(shown.id) is { } pet)
                {
                    tierId = pet.rarity + 3;
                }
                break;
            case TypeResources.Hero:
                break;
            default:
                // A kind with an item record gets the smaller material scale, except accessories,
                // which keep the default; without a record the error is logged and the default
                // scale stays.
                if (AccessoriesHelper.GetItemData(shown.type, shown.id) is not null)
                {
                    _view.Icon.Scale = shown.type == TypeResources.Accessory ? scaleDefault : scaleMaterial;
                }
                else
                {
                    Log.Error("ui", "Khong co loai TypeResources " + shown.type);
                }
                break;
        }
        // The value is a long, so it is clamped before the cast to int: 3,000,000,000 becomes
        // 2,147,483,647 instead of wrapping to a negative number.
        _view.TextNumber.Text = UtilityGame.ConvertKMT((int)Math.Clamp(shown.value, 0L, int.MaxValue));
    }

    private static string Describe(Item shown)
    {
        switch (shown.type)
        {
            case TypeResources.Resources:
                return "<color=#83adc1>" + UtilityGame.GetDesLocalizeResources((TypeResourcesValue)shown.id);
            case TypeResources.Recipes:
                var recipe = AccessoriesHelper.GetRecipesData(shown.id);
                return recipe.GetStat((int)shown.value) + "\n\n" + recipe.GetDescription() + "\n";
            case TypeResources.Skin:
                return "<color=#83adc1>" + Localize.GetLocalizedString("des_skin");
            case TypeResources.EventCoin or TypeResources.FragmentAccessory or TypeResources.FragmentRarityAccessory
                or TypeResources.PetSupport or TypeResources.Hero:
                // Kinds without an item record of their own: the name says it all.
                return "";
            default:
                if (AccessoriesHelper.GetItemData(shown.type, shown.id) is not { } record)
                {
                    return "";
                }
                // The stat lines above what the kind is for, as a recipe shows them.
                var stat = record.GetStat((int)shown.value);
                // An empty stat is left out with its blank line, so the description does not start
                // with a gap.
                return stat.Length == 0 ? record.GetDescription() : stat + "\n\n" + record.GetDescription();
        }
    }

    /// <summary>
    /// Tries three sources in order: a texture for the name, then the shapes of ItemFrameLooks,
    /// then the plain colour of the sprite.
    /// </summary>
    private static void ShowFrame(Engine.Ui.Widgets.Image image, string spriteName)
    {
        if (spriteName.Length == 0)
        {
            // Cells are reused, so an empty name has to clear the earlier fill and rim; otherwise
            // the last item's background would stay visible.
            image.Color = Color.Clear;
            image.OutlineThickness = 0f;
            return;
        }
        var sprite = UtilityGame.GetFrameSprite(spriteName);
        if (sprite.Texture is { } texture)
        {
            image.Texture = texture;
            image.Color = Color.White;
        }
        else if (ItemFrameLooks.Of(spriteName) is { } look)
        {
            look.ApplyTo(image);
        }
        else
        {
            image.Texture = null;
            image.Color = sprite.Color;
        }
    }

    /// <summary>The item information panel on <paramref name="shown"/>; without that panel in the game, a tap says it is coming.</summary>
    public static void ShowInformation(Item shown)
    {
        // The panel must exist and also implement IItemInformation; failing either test leads to
        // the coming-soon notice. HasPanel is asked first, so Get runs only for a panel that is
        // there.
        if (!QKPanel.HasPanel(ItemInfoPanel) || QKPanel.Get(ItemInfoPanel) is not IItemInformation panel)
        {
            ComingSoon.Show(ItemInfoPanel);
            return;
        }
        panel.InitAndOpen(shown);
    }

    /// <summary>
    /// An index outside the names becomes its number instead of throwing: -1 gives "icon_tag_-1".
    /// ItemFrameLooks has no look under such a name, so ShowFrame then uses a texture or the
    /// sprite's colour.
    /// </summary>
    private static string RarityName(string[] names, int index) =>
        index >= 0 && index < names.Length ? names[index] : index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Enum.GetValues sorts by numeric value, and that order becomes the array index; TIER3, for
    /// example, becomes "tier3".
    /// </summary>
    private static string[] LowerNames<T>() where T : struct, Enum =>
        [.. Enum.GetValues<T>().Select(static v => v.ToString().ToLowerInvariant())];

    /// <summary>
    /// Follows the same ascending enum order, so SetBorderLightPatrol can index the list by rarity,
    /// and the light matches the frame because both take their colour from RarityColor.
    /// </summary>
    private static Color[] DefaultRarityColors() =>
        [.. Enum.GetValues<RarityAccessoryType>().Select(static r => ItemFrameLooks.RarityColor((int)r))];
}
