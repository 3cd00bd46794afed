/*
 * Shows one bundle of the board and lets the player strike it out. Bind supplies the widgets and
 * the game, and Init then sets the bundle and calls UpdateUI, which reads the mark from the saved
 * record. A tap goes through OnClick to ChooseRemove or ShowItemGroup, depending on whether the
 * strike-out is confirmed. ChooseRemove changes the record first and then redraws from it, so the
 * cell holds no choice of its own.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Gacha;

/// <summary>One bundle of the special board: struck out by the player, drawn in this cycle, or still to draw.</summary>
public sealed class RewardsItemSpecial : Behaviour
{
    private GameManager _game = null!;

    public const string StruckMark = "✕";
    public const string DrawnMark = "✓";
    /// <summary>
    /// About 0.59, for bundles out of play; FullAlpha, about 0.98, is for a strike-out that can
    /// still be undone.
    /// </summary>
    public const float DimAlpha = 150f / 255f;
    public const float FullAlpha = 250f / 255f;

    private static readonly Color _struck = new(0.9f, 0.25f, 0.22f);
    private static readonly Color _drawn = new(0.45f, 0.85f, 0.4f);

    public Label xvSprite { get; private set; } = null!;
    public UiNode frameObj { get; private set; } = null!;
    public Button btnReward { get; private set; } = null!;
    public ItemGiftCode cell { get; private set; } = null!;
    /// <summary>
    /// The bundle's place on the board, and the key under which the record keeps strike-outs and
    /// draws. It is -1 until Init runs.
    /// </summary>
    public int id { get; private set; } = -1;
    public ItemGroup itemgr { get; private set; } = new();
    /// <summary>
    /// Copied from the record by UpdateUI and read by ChooseRemove to decide between striking out
    /// and restoring.
    /// </summary>
    public bool isRemove { get; private set; }

    private UserDataEventSpecial Record => _game.dataAccount!.dataEventSpecial;

    public void Bind(ItemGiftCode item, Label mark, UiNode frame, Button button, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        cell = item;
        xvSprite = mark;
        frameObj = frame;
        btnReward = button;
        btnReward.Clicked += OnClick;
    }

    /// <summary>Shows bundle <paramref name="index"/>; an empty bundle (a pack shorter than the board) leaves the cell blank.</summary>
    public void Init(int index, ItemGroup bundle)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        id = index;
        itemgr = bundle;
        // Only the first item stands for the bundle in the cell; ShowItemGroup lists them all.
        cell.SetItem(bundle.allItem.Count > 0 ? bundle.allItem[0] : null);
        cell.View.Root.Visible = bundle.allItem.Count > 0;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var record = Record;
        // The frame marks a bundle that can still be chosen, so it goes once the strike-out is
        // confirmed and never surrounds a blank cell.
        frameObj.Visible = !record.isRemoved && itemgr.allItem.Count > 0;
        // A strike-out is tested before a draw, so an id found in both lists would show as struck.
        if (record.IsBlock(id))
        {
            isRemove = true;
            Mark(StruckMark, _struck, record.isRemoved ? DimAlpha : FullAlpha);
        }
        else if (record.IsContains(id))
        {
            isRemove = false;
            Mark(DrawnMark, _drawn, DimAlpha);
        }
        else
        {
            isRemove = false;
            xvSprite.Visible = false;
            cell.View.Root.Alpha = 1f;
        }
    }

    /// <summary>Before the strike-out is confirmed a tap strikes out or restores the bundle; after, it shows the bundle.</summary>
    public void OnClick()
    {
        if (Record.isRemoved)
        {
            ShowItemGroup();
        }
        else
        {
            ChooseRemove();
        }
    }

    public void ChooseRemove()
    {
        var record = Record;
        // An empty bundle cannot be struck out, so a blank cell never uses up one of the limited
        // choices.
        if (record.isRemoved || itemgr.allItem.Count == 0)
        {
            return;
        }
        // Restoring comes before the limit check; otherwise a player at the limit could not take a
        // choice back. A missing list counts as zero strike-outs.
        if (isRemove)
        {
            record.RemoveListBlock(id);
        }
        else if ((record.idBlock?.Count ?? 0) >= global::Game.Events.Gacha.SpecialRules.BlockCount)
        {
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("special_event_max"), isYesNo: false);
            return;
        }
        else
        {
            record.AddListBlock(id);
        }
        UpdateUI();
    }

    /// <summary>
    /// Posts a new list holding the bundle's items, so adding to or removing from the posted list
    /// leaves the bundle as it is.
    /// </summary>
    public void ShowItemGroup() => this.PostEvent(EventID.ReceiveItemData, new ItemDataPost
    {
        data = [.. itemgr.allItem],
        isShowSkinOfAllHero = true,
        title = Localize.GetLocalizedString("event_special_rewards_title"),
        descriptions = Localize.GetLocalizedString("event_special_rewards_des"),
        isKeepParent = false,
    });

    /// <summary>
    /// Sets text, colour and opacity together, so a cell going from struck to drawn keeps nothing
    /// of the old mark.
    /// </summary>
    private void Mark(string text, Color color, float alpha)
    {
        xvSprite.Text = text;
        xvSprite.Color = color;
        xvSprite.Visible = true;
        cell.View.Root.Alpha = alpha;
    }
}
