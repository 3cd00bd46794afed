using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Cells;

/// <summary>
/// The older screens' reward cell: any reward with its picture, name and amount; a tap opens the
/// reward's detail (item information, costume view, pet detail, hero information or coin information).
/// </summary>
public class ItemGiftCode : Behaviour
{
    public const float DefaultWidthMax = 100f;
    public const float DefaultHeightMax = 88f;
    public const float DefaultWidthMaxSkinOrHero = 120f;
    public const float DefaultHeightMaxSkinOrHero = 103f;
    public const string RandomSprite = "randomlogin";
    public const string RandomTitleKey = "box_random_rewards_title";
    public const string FragmentOverlay = "fragment_piece";

    private readonly Action _onClick;
    private readonly Action<Vector2> _setScale;
    private ItemGiftCodeView _view = null!;
    private TweenHandle _effect;
    private Label? _fragmentGlyph;

    public ItemGiftCode()
    {
        _onClick = OnClick;
        _setScale = s => _view.Picture.Scale = s;
    }

    public float widthMax { get; set; } = DefaultWidthMax;
    public float heightMax { get; set; } = DefaultHeightMax;
    public float widthMaxSkinOrHero { get; set; } = DefaultWidthMaxSkinOrHero;
    public float heightMaxSkinOrHero { get; set; } = DefaultHeightMaxSkinOrHero;
    public bool isCustomPositionWithSkinOrHero { get; set; }
    public Vector2 positionCustomSkinOrHero { get; set; }
    public bool isLockSizeForSkinOrHero { get; set; }
    public Vector2 positionOrigin { get; set; }

    /// <summary>The reward shown; null when cleared.</summary>
    public Item? ItemData { get; private set; }

    /// <summary>The random box shown instead of a reward.</summary>
    public bool isRandomBox { get; private set; }

    public int level { get; private set; }

    public bool isXValue { get; private set; }

    /// <summary>The picture's sprite name as the atlases name it.</summary>
    public string spriteName { get; private set; } = "";

    /// <summary>The fragment overlay, made the first time a fragment is shown.</summary>
    public Image? sprFragment { get; private set; }

    public string fragmentSpriteName { get; private set; } = "";

    public AccessoryDataItem accessoryDataItem { get; } = new();

    public ItemGiftCodeView View => _view;

    protected virtual bool IsItemView => false;

    public void Bind(ItemGiftCodeView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        positionOrigin = view.Picture.AnchoredPosition;
        view.Root.Clicked += _onClick;
    }

    public void SetItem(Item? item, bool xValue = false, int itemLevel = 0)
    {
        Clear();
        ItemData = item;
        isXValue = xValue;
        level = itemLevel;
        if (isCustomPositionWithSkinOrHero)
        {
            _view.Picture.AnchoredPosition = positionOrigin;
        }
        if (item is null)
        {
            return;
        }
        switch (item.type)
        {
            case TypeResources.None:
                break;
            case TypeResources.Resources:
                SetInfo(UtilityGame.GetSpriteNameResources(item.id, (int)Math.Clamp(item.value, 0L, int.MaxValue)),
                    ResourcesUtil.GetNameFromType(item.type, item.id), item.value);
                break;
            case TypeResources.Skin:
                SetInfo(item.id, (int)item.value, item.value);
                break;
            case TypeResources.Hero:
                SetInfo(item.id, HeroName(item.id));
                break;
            case TypeResources.PetSupport:
                SetInfo(item.id);
                break;
            case TypeResources.Random:
                SetItemRandom();
                break;
            case TypeResources.PowerUp or TypeResources.Level or TypeResources.EventCoin:
                // No inventory record: the kind's own name and icon, with the amount.
                ShowPicture(UtilityGame.GetIconFromType(item), item.type + "_" + item.id.ToString(CultureInfo.InvariantCulture), widthMax, heightMax);
                _view.Name.Text = UtilityGame.GetLocalizeFromType(item.type, item.id);
                _view.Value.Text = Amount(UtilityGame.ConvertKMT((float)item.value));
                break;
            default:
                ShowInventory(item);
                break;
        }
        CallAfterSet();
    }

    // Inventory kinds show their record's picture and name; fragments have no record of their own and
    // show the accessory or rarity they make.
    private void ShowInventory(Item item)
    {
        var fragment = item.type is TypeResources.FragmentAccessory or TypeResources.FragmentRarityAccessory;
        var record = fragment ? null : AccessoriesHelper.GetItemData(item.type, item.id);
        // The tables give a blank record for an id they lack; a rarity recipe (below 0) has none of its own.
        var rarityRecipe = item.type == TypeResources.Recipes && item.id < 0;
        if (!fragment && (record is null || (record.id != item.id && !rarityRecipe)))
        {
            Log.Warning("ui", $"{Transform.Path}: no item {item.type} {item.id} to show.");
            ItemData = null;
            return;
        }
        sprFragment?.Visible = false;
        var icon = UtilityGame.GetIconFromType(item);
        ShowPicture(icon, record?.spriteName ?? icon.Path[(icon.Path.LastIndexOf('/') + 1)..], widthMax, heightMax);
        _view.Name.Text = record?.NameLocalize is { Length: > 0 } recordName ? recordName : UtilityGame.GetLocalizeFromType(item.type, item.id);
        _view.Value.Text = Amount(item.value.ToString(CultureInfo.InvariantCulture));
        _view.Value.SetAsLastSibling();
        if (fragment)
        {
            ShowFragment(FragmentOverlay);
        }
        if (item.type == TypeResources.Recipes && IsItemView && this is ItemView view)
        {
            view.SetItemAccessory(RecipeOverlay(item.id));
        }
    }

    private void ShowFragment(string fragmentSprite)
    {
        if (sprFragment is null)
        {
            sprFragment = _view.Picture.AddImage("Fragment", Anchor.BottomLeft, new Vector2(34f), new Vector2(-4f, 4f));
            sprFragment.BlocksPointer = false;
            _fragmentGlyph = sprFragment.AddLabel("Glyph", "", ItemGiftCodeBuilder.Readable(14f, _view.Root.Scale.Y), Anchor.Stretch, alignment: Alignment.Center);
        }
        sprFragment.Visible = true;
        fragmentSpriteName = fragmentSprite;
        ItemIconLooks.Show(sprFragment, _fragmentGlyph!, UtilityGame.GetItemSprite(fragmentSprite));
    }

    /// <summary>A currency or in-game item from the shared atlas, with its name and amount.</summary>
    public void SetInfo(string sprite, string nameKey, long amount)
    {
        ShowShared(sprite);
        Fit(widthMax, heightMax);
        var name = Localize.GetLocalizedString(nameKey);
        // A currency whose wallet key has no text is named by its design name.
        _view.Name.Text = name.Length == 0 && ItemData is { type: TypeResources.Resources } currency
            ? UtilityGame.GetLocalizeFromType(currency.type, currency.id)
            : name;
        _view.Value.Text = Amount(UtilityGame.ConvertKMT((float)amount));
        CallAfterSet();
    }

    /// <summary>The same without a name and without resizing (the event coin counters).</summary>
    public void SetInfo(string sprite, long amount)
    {
        ShowShared(sprite);
        _view.Value.Text = Amount(UtilityGame.ConvertKMT((float)amount));
    }

    /// <summary>A hero's skin; hero -1 is the selected hero. The amount is not shown.</summary>
    public void SetInfo(int heroId, int skinId, long amount)
    {
        var hero = heroId < 0 ? Game.App.GameManager.Current.selectedHeroId : heroId;
        var data = ObjectDataManager.Instance;
        if (data is null || hero < 0 || hero >= data.listSkinsData.Count || data.GetSkinData(hero, skinId) is not { } skin)
        {
            return;
        }
        _view.Name.Text = skin.AnimationSkinName;
        _view.Value.Text = "";
        ShowPicture(UtilityGame.GetIconFromType(new Item(TypeResources.Skin, hero, skinId)), UtilityGame.GetSkinName(hero, skinId), widthMaxSkinOrHero, heightMaxSkinOrHero);
        PlaceSkinOrHero();
    }

    public void SetInfo(int heroId, string heroName)
    {
        _view.Name.Text = heroName;
        _view.Value.Text = "";
        ShowPicture(UtilityGame.GetIconFromType(new Item(TypeResources.Hero, heroId, 1)), UtilityGame.GetSpriteHeroName(heroId), widthMaxSkinOrHero, heightMaxSkinOrHero);
        PlaceSkinOrHero();
    }

    public void SetInfo(int petId)
    {
        var pet = ObjectDataManager.Instance?.GetPetSuportData(petId);
        _view.Name.Text = pet is null ? "" : UtilityGame.GetLocalizeFromType(TypeResources.PetSupport, petId);
        _view.Value.Text = "";
        ShowPicture(UtilityGame.GetIconFromType(new Item(TypeResources.PetSupport, petId, 1)), petId.ToString(CultureInfo.InvariantCulture), widthMaxSkinOrHero, heightMaxSkinOrHero);
        PlaceSkinOrHero();
    }

    /// <summary>An inventory item; the count is exact, never shortened.</summary>
    public void SetItemInventory(string sprite, string itemName, long count)
    {
        sprFragment?.Visible = false;
        ShowPicture(UtilityGame.GetItemSprite(sprite), sprite, widthMax, heightMax);
        _view.Name.Text = itemName;
        _view.Value.Text = Amount(count.ToString(CultureInfo.InvariantCulture));
        // The amount sits above the picture.
        _view.Value.SetAsLastSibling();
    }

    public void SetItemInventory(string sprite, string fragmentSprite, string itemName, long count)
    {
        SetItemInventory(sprite, itemName, count);
        ShowFragment(fragmentSprite);
    }

    public void SetItemRandom()
    {
        isRandomBox = true;
        ShowPicture(UtilityGame.GetItemSprite(RandomSprite), RandomSprite, widthMax, heightMax);
        _view.Value.Text = "1";
        _view.Name.Text = Localize.GetLocalizedString(RandomTitleKey);
    }

    /// <summary>A currency amount of the event exchange: the item is kept, the counter is the nameless form.</summary>
    public void SetItemGrayGacha(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        ItemData = item;
        SetInfo(((TypeResourcesValue)item.id).ToString(), item.value);
    }

    public virtual void Clear()
    {
        ItemData = null;
        isRandomBox = false;
        sprFragment?.Visible = false;
    }

    public virtual void OnClick()
    {
        if (ItemData is not { } item)
        {
            return;
        }
        // A bad record or a missing window leaves the tap without effect; the screen goes on.
        try
        {
            RewardDetails.Show(item, level, selectedHeroRule: true, CoinsWithInfo, this, accessoryDataItem);
        }
        catch (Exception e)
        {
            Log.Warning("ui", $"{Transform.Path}: the detail of {item} did not open: {e.Message}");
        }
    }

    public void PlayEffect()
    {
        _effect.Kill();
        _view.Picture.Scale = new Vector2(0.4f);
        _effect = Tweening.To(_setScale, new Vector2(0.4f), Vector2.One, 0.3f).SetEase(Ease.OutBack).SetTarget(_view.Picture).Handle;
    }

    protected virtual void CallAfterSet() { }

    protected override void OnDisable() => sprFragment?.Visible = false;

    protected override void OnDestroy()
    {
        _effect.Kill();
        if (_view is not null)
        {
            _view.Root.Clicked -= _onClick;
        }
    }

    private static ReadOnlySpan<TypeResourcesValue> CoinsWithInfo =>
        [TypeResourcesValue.CoinNormal, TypeResourcesValue.CoinVip, TypeResourcesValue.CoinRed, TypeResourcesValue.Lantern, TypeResourcesValue.Pumpkin];

    private string Amount(string number) => isXValue ? "x" + number : number;

    private void ShowShared(string sprite)
    {
        // A sprite the atlas lacks keeps its stand-in; the labels are still set.
        spriteName = sprite;
        var shown = ItemData is { type: TypeResources.Resources } currency ? UtilityGame.GetIconFromType(new Item(TypeResources.Resources, currency.id, 1)) : UtilityGame.GetItemSprite(sprite);
        ItemIconLooks.Show(_view.Picture, _view.Glyph, shown);
        _view.Root.Visible = true;
    }

    private void ShowPicture(RewardSprite sprite, string name, float width, float height)
    {
        spriteName = name;
        ItemIconLooks.Show(_view.Picture, _view.Glyph, sprite);
        Fit(width, height);
        _view.Root.Visible = true;
    }

    private void PlaceSkinOrHero()
    {
        if (isCustomPositionWithSkinOrHero)
        {
            _view.Picture.AnchoredPosition = positionCustomSkinOrHero;
        }
        CallAfterSet();
    }

    private void Fit(float width, float height)
    {
        if (isLockSizeForSkinOrHero && width == widthMaxSkinOrHero)
        {
            return;
        }
        // The drawn icons are square: the largest square that fits, never larger.
        var side = MathF.Min(width, height);
        _view.Picture.SizeDelta = new Vector2(side);
    }

    private static string HeroName(int heroId) =>
        ObjectDataManager.Instance?.heroCollection is not null ? ObjectDataManager.Instance.GetHero(heroId).Name : "";

    /// <summary>A recipe below 0 is a rarity recipe ("rarityAccessory3" for -3); else the accessory it makes.</summary>
    internal static string RecipeOverlay(int recipeId) =>
        recipeId < 0
            ? "rarityAccessory" + (-recipeId).ToString(CultureInfo.InvariantCulture)
            : AccessoriesHelper.GetAccessoryData(AccessoriesHelper.GetRecipesData(recipeId).idAccessory).spriteName;
}
