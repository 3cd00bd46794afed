/*
 * Shows the outcome of one spin: Bind stores the widgets, Init fills them from the spin's figures
 * and the running battle's ledger, and Open and Close switch the panel with its sound. Bind has to
 * come first, because Init writes straight into the title, the gold and soul cells and the grid.
 * Init may run again for a later spin, as it clears the cells of the one before. CreateItem reads
 * the stored bonus and luck, so Init sets both before it adds a cell.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Economy;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Registry;

namespace Game.Ui.Hud.Trick;

/// <summary>
/// The lucky wheel's outcome: a title, the run's gold and soul with the multiplier and, when lucky, a cell for every
/// recipe copy and every material collected (their extra copies are granted by the battle).
/// </summary>
public sealed class SpinRewardController : AnimatorPanel
{
    public Label title = null!;
    public UiNode grid = null!;
    public ItemSpinRewardEndGame gold = null!;
    public ItemSpinRewardEndGame gem = null!;
    public Button btnClose = null!;
    public int bonus;
    public bool lucky;
    private readonly List<ItemSpinRewardEndGame> _cells = [];

    public IReadOnlyList<ItemSpinRewardEndGame> Cells => _cells;

    public void Bind(UiNode root, UIAniamtionOnOff record, Label titleLabel, UiNode cells, ItemSpinRewardEndGame goldCell, ItemSpinRewardEndGame soulCell, Button close)
    {
        BindRoot(root);
        BindPanel(record);
        title = titleLabel;
        grid = cells;
        gold = goldCell;
        gem = soulCell;
        btnClose = close;
    }

    /// <summary>The title's text key of a lucky slot: it names the slot's multiplier.</summary>
    public static string LuckyTitleKey(int multiplier) => "win_" + multiplier.ToString(CultureInfo.InvariantCulture);

    public void Init(long goldValue, int soulValue, int multiplier, bool isLucky)
    {
        lucky = isLucky;
        bonus = multiplier;
        // With a multiplier of 3 a lucky spin asks for the text "win_3"; an unlucky one draws its
        // text by a random number, so its title can differ from spin to spin.
        title.Text = Localize.GetLocalizedString(isLucky
            ? LuckyTitleKey(multiplier)
            : "unlucky_" + RandNumber.Random(1, 7).ToString(CultureInfo.InvariantCulture));
        gold.Init(new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, goldValue), multiplier, isLucky);
        gem.Init(new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, soulValue), multiplier, isLucky);
        // A cell lives in two places, as a game object and as a node in the grid, so both are
        // removed. This runs before the early return, or an unlucky spin would still show the last
        // lucky one's cells.
        foreach (var cell in _cells)
        {
            ObjectLifetime.Destroy(cell.GameObject);
            cell.View.Root.RemoveFromParent();
        }
        _cells.Clear();
        if (!isLucky || ManagerModeBase.Instance is not { } run)
        {
            return;
        }
        if (run.ledger.resourceAccessory.TryGetValue(TypeResources.Recipes, out var recipes))
        {
            // Recipes are laid out copy by copy: a count of 3 gives three cells of amount 1, while
            // 3 of one material give a single cell showing 3.
            foreach (var (id, count) in recipes)
            {
                for (var i = 0; i < count; i++)
                {
                    CreateItem(TypeResources.Recipes, id, 1);
                }
            }
        }
        if (run.ledger.resourceAccessory.TryGetValue(TypeResources.Materials, out var materials))
        {
            foreach (var (id, count) in materials)
            {
                CreateItem(TypeResources.Materials, id, count);
            }
        }
    }

    public void CreateItem(TypeResources type, int id, int value)
    {
        var cell = ItemGiftCodeBuilder.Create<ItemSpinRewardEndGame>(grid, Transform, "Item" + _cells.Count.ToString(CultureInfo.InvariantCulture));
        cell.Init(new Item(type, id, value), bonus, lucky);
        _cells.Add(cell);
    }

    public override void Open()
    {
        // Opening an open panel returns here, so the sound isn't played twice.
        if (panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
        OpenPanelOnly();
    }

    public override void Close()
    {
        if (!panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
        ClosePanelOnly();
    }
}
