/*
 * Spends winter keys on opening one chest or Multi chests at once. Bind must run first, since it
 * supplies the label and buttons; Init then runs the first Refresh. Refresh rebuilds totalKey from
 * the wallet, and FillData turns its count into the label and the button states. Both buttons end
 * in Open, which checks slots and keys, opens through ChestOpening, and shows the popup only on
 * success.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Economy.Chest;
using Game.Events.Noel;
using Game.Ui.Chest;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Noel;

/// <summary>
/// The chest page: the winter keys held, and one chest or ten opened with them. The keys go in the same step that
/// draws and grants the chest's contents, before the opening popup shows them.
/// </summary>
public sealed class TabChest : NoelPage
{
    public const int Multi = 10;

    public Button buttonOpenSingle { get; private set; } = null!;

    public Button buttonOpenMulti { get; private set; } = null!;

    public Label keyNumberText { get; private set; } = null!;

    /// <summary>The chest row opened here, which is also its key's item id.</summary>
    public int idChest { get; set; } = NoelBadges.ChestKeyId;

    public ItemStack totalKey { get; } = new(TypeResources.KeyItem, NoelBadges.ChestKeyId, 0, 0);

    /// <summary>
    /// Reads the count left by the last Refresh, not the wallet itself.
    /// </summary>
    public override bool IsNotification => totalKey.count > 0;

    public void Bind(UiNode root, Label keys, Button single, Button multi)
    {
        ArgumentNullException.ThrowIfNull(single);
        ArgumentNullException.ThrowIfNull(multi);
        Root = root;
        keyNumberText = keys;
        buttonOpenSingle = single;
        buttonOpenMulti = multi;
        // Bind once: binding the same buttons again would subscribe the handlers twice, so one
        // click would open twice.
        single.Clicked += RequestOpenSingleChest;
        multi.Clicked += RequestOpenMultiChest;
    }

    public override void Init() => Refresh();

    public override void Refresh()
    {
        // An unknown chest id leaves the count, label and buttons as they were; the event below is
        // still posted.
        if (ChestOpening.Chest(Game, idChest) is not null)
        {
            // Cleared before summing, or each refresh would add to the last total. Matching stacks
            // of 4 and 7 give 11.
            totalKey.count = 0;
            foreach (var stack in Game.Wallet.GetResourceKey())
            {
                if (stack.idItem == idChest)
                {
                    totalKey.idOnInventory = stack.idOnInventory;
                    totalKey.count += stack.count;
                }
            }
            FillData();
        }
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEventNoel);
    }

    public void FillData()
    {
        keyNumberText.Text = "x" + totalKey.count.ToString(CultureInfo.InvariantCulture);
        buttonOpenSingle.Enabled = totalKey.count > 0;
        buttonOpenMulti.Enabled = totalKey.count >= Multi;
    }

    public void RequestOpenSingleChest() => Open(1);

    public void RequestOpenMultiChest() => Open(Multi);

    private void Open(int count)
    {
        var game = Game;
        // A missing player profile counts as full, so nothing is spent.
        if (game.dataPlayerCreated?.IsFullSlot(TypeResources.Recipes) ?? true)
        {
            EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { callBackPlay = null, typeSlot = TypeResources.Recipes });
            return;
        }
        if (totalKey.count < count)
        {
            return;
        }
        var result = ChestOpening.Open(Game, idChest, new Item(TypeResources.KeyItem, idChest, count), count);
        // Runs before the result is checked, so the label and buttons follow the wallet after a
        // failure too.
        Refresh();
        if (!result.Success)
        {
            Log.Warning("noel", "The winter chest did not open: " + result.Error);
            return;
        }
        QKPanel.Get<QKPopupOpenChest>().InitAndOpen(idChest, buttonOpenSingle.WorldRect.Center, result.Rewards, tutorial: false);
    }
}
