/*
 * Runs one day of the daily gift from display to claim. Bind comes first, then UpdateItem, which
 * takes the day's look and grant from DailyGiftDay and keeps the grant in itemResource.
 * CreateEffect adds the highlight, which also marks the cell as claimable. A click on a marked
 * cell, while the game reports today's gift uncollected, passes the kept grant to DailyGiftClaim
 * and on success calls SetCollected; any other click opens the reward's detail.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Cells;

/// <summary>
/// One day of the daily gift: its picture and amount, the ratio badge, the collected mark and, on
/// today's uncollected day, a highlight; touching that day grants it once, any other touch shows the
/// reward's detail.
/// </summary>
public sealed class ItemDailyReward : Behaviour
{
    public const float PictureSide = 100f;

    public static readonly (Color Top, Color Bottom) gemColor = (new(0.75f, 0.55f, 1f), new(0.45f, 0.25f, 0.9f));
    public static readonly (Color Top, Color Bottom) goldColor = (new(1f, 0.92f, 0.45f), new(0.95f, 0.6f, 0.15f));
    public static readonly (Color Top, Color Bottom) skipColor = (new(0.55f, 0.95f, 1f), new(0.2f, 0.6f, 0.95f));

    /// <summary>
    /// One delegate is kept so that OnDestroy removes the same handler that Bind added.
    /// </summary>
    private readonly Action _onClick;
    private readonly AccessoryDataItem _detail = new();
    private ItemDailyRewardView _view = null!;
    private GameManager _game = null!;

    public ItemDailyReward()
    {
        _onClick = OnClickButton;
    }

    public int id { get; private set; }

    public ItemDaily? itemData { get; private set; }

    public TypeResources typeItem { get; private set; }

    /// <summary>What the day grants, rebuilt by each update; empty when the reward is none.</summary>
    public ItemGroup itemResource { get; private set; } = new();

    /// <summary>The highlight on today's uncollected day; null otherwise.</summary>
    public Image? objEffect { get; private set; }

    public string spriteName { get; private set; } = "";

    public (Color Top, Color Bottom) valueColor { get; private set; } = (Color.White, Color.White);

    /// <summary>
    /// The overlay's visibility is itself the state, so there is no separate flag to keep in step.
    /// </summary>
    public bool IsCollected => _view.Collected.Visible;

    public ItemDailyRewardView View => _view;

    /// <summary>
    /// Call it once per cell: a second call would subscribe the click handler again, and OnDestroy
    /// removes it only once, from the latest view.
    /// </summary>
    public void Bind(ItemDailyRewardView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        _game = game ?? throw new ArgumentNullException(nameof(game));
        view.Root.Clicked += _onClick;
    }

    /// <summary>
    /// The day counts from 0. With ratio 3 and a reward of 500 gold, itemResource holds 1500 while
    /// the amount label is made from 500 and the badge reads "x3".
    /// </summary>
    public void UpdateItem(int day, ItemDaily daily)
    {
        ArgumentNullException.ThrowIfNull(daily);
        // itemData and id are stored before the labels are filled, because GetItemValue and
        // GetItemName read them.
        itemData = daily;
        id = day;
        typeItem = daily.reward.type;
        var ratio = DataCreatePlayer.RatioDailyGift;
        _view.Ratio.Visible = ratio > 1;
        _view.Ratio.Text = "x" + ratio.ToString(CultureInfo.InvariantCulture);
        _view.Value.Text = GetItemValue();
        _view.Name.Text = GetItemName();
        var look = DailyGiftDay.Of(day, daily.reward, ratio);
        itemResource = new ItemGroup();
        if (look.Grant is { } grant)
        {
            itemResource.allItem.Add(grant);
        }
        // Overrides the visibility set above: kinds granted unmultiplied must not show a badge,
        // even when the ratio is above 1.
        if (!look.ShowsRatio)
        {
            _view.Ratio.Visible = false;
        }
        valueColor = look.Color switch
        {
            DailyGiftColor.Gold => goldColor,
            DailyGiftColor.Gem => gemColor,
            DailyGiftColor.Skip => skipColor,
            _ => (Color.White, Color.White),
        };
        // The label takes only the top colour; the full gradient stays readable in valueColor.
        _view.Value.Color = valueColor.Top;
        spriteName = look.Sprite;
        // A reward of kind None has no grant, so there is no icon to look up and the picture stays
        // as it was.
        if (look.Grant is not null)
        {
            ItemIconLooks.Show(_view.Picture, _view.Glyph, UtilityGame.GetIconFromType(look.Grant));
        }
        _view.Picture.SizeDelta = new Vector2(PictureSide);
    }

    /// <summary>Empty for skins and pets; else the reward's amount in short form, before the ratio.</summary>
    public string GetItemValue() => itemData?.reward is not { } reward || reward.type is TypeResources.Skin or TypeResources.PetSupport
        ? ""
        : UtilityGame.ConvertKMT((float)reward.value);

    public string GetItemName() => "<b>" + Localize.GetLocalizedString("day") + " " + (id + 1).ToString(CultureInfo.InvariantCulture) + "</b>";

    /// <summary>
    /// Removing the highlight also ends the right to claim, since OnClickButton tests for it.
    /// Passing false enables the button again but does not bring the highlight back; that takes
    /// another CreateEffect.
    /// </summary>
    public void SetCollected(bool collected)
    {
        _view.Collected.Visible = collected;
        _view.Root.Enabled = !collected;
        if (collected && objEffect is not null)
        {
            objEffect.RemoveFromParent();
            objEffect = null;
        }
    }

    private static readonly Vector2 HighlightScale = new(1.2f, 1f);

    public void CreateEffect()
    {
        if (objEffect is not null)
        {
            return;
        }
        // The highlight is stretched 1.2 times across: drawn that much narrower, it rings the card evenly.
        var ring = _view.Root.SizeDelta + new Vector2(12f);
        // For the 120 by 150 card the ring is 132 by 162: the width is set to 132 / 1.2 = 110 and
        // the scale brings it back to 132. The fill is clear, so only the outline shows.
        objEffect = _view.Root.AddImage("Effect", Anchor.Center, new Vector2(ring.X / HighlightScale.X, ring.Y), new Vector2(0.5f, 1f), Color.Clear);
        objEffect.Scale = HighlightScale;
        objEffect.OutlineColor = new Color(1f, 0.85f, 0.3f);
        objEffect.OutlineThickness = 4f;
        objEffect.Shape = SpriteShape.RoundedRect;
        objEffect.BlocksPointer = false;
    }

    public void OnClickButton()
    {
        var game = _game;
        // Both tests are needed: the highlight tells which day this is, while the game's own
        // record catches a gift collected since the highlight was made.
        if (objEffect is null || game.IsCollectedDailyReward())
        {
            OpenItemDetail();
            return;
        }
        // The list is the one built by the last UpdateItem, so the ratio read then is the one
        // granted. On failure the highlight and the button stay as they are.
        if (!new DailyGiftClaim(game).Claim(itemResource.allItem).Success)
        {
            // Not collected for nothing: the player can try again.
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        SetCollected(true);
    }

    public void OpenItemDetail()
    {
        if (itemData?.reward is not { } reward)
        {
            return;
        }
        // An exception while opening the detail is logged and goes no further, so the click
        // handler returns normally.
        try
        {
            RewardDetails.Show(reward, 0, selectedHeroRule: false, [TypeResourcesValue.CoinNormal, TypeResourcesValue.CoinVip], this, _detail);
        }
        catch (Exception e)
        {
            Log.Warning("ui", $"{Transform.Path}: the detail of {reward} did not open: {e.Message}");
        }
    }

    /// <summary>
    /// Enabling can come before Bind or the first UpdateItem, hence both checks. The refresh picks
    /// up a changed ratio or language but leaves the collected mark and the highlight alone.
    /// </summary>
    protected override void OnEnable()
    {
        if (_view is not null && itemData is not null)
        {
            UpdateItem(id, itemData);
        }
    }

    protected override void OnDestroy()
    {
        if (_view is not null)
        {
            _view.Root.Clicked -= _onClick;
        }
    }
}
