/*
 * Checks two selection models, one keyed by string and one by integer index, together with the
 * items that follow them. Tests change the model directly or through an item's button, then read
 * how often the model raised its change event and which looks the items took on. The recording
 * subclasses at the end make this visible by logging a word for each look instead of drawing it,
 * so a look that is repeated or skipped shows up in the list. Item leaves binding to the test,
 * while Equip binds at once.
 */
using Engine.Scenes;
using Game.Ui.Older.Select;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

[Collection(SceneCollection.Name)]
public sealed class OlderWidgetSelectTests
{
    /// <summary>
    /// Select on the key already current is silent, whereas ChangeSelect raises even then and
    /// copies the key into the last key, giving "a" twice. UnSelect acts when its key is the
    /// current one, so "b" changes nothing here. Whenever an event is raised, the key that was
    /// current becomes the last key.
    /// </summary>
    public static TheoryData<string, string, int, string, string?> Transitions => new()
    {
        // operation on a controller at "a", its key: changes raised, current key, last key
        { "Select", "a", 0, "a", null },
        { "Select", "b", 1, "b", "a" },
        { "ChangeSelect", "a", 1, "a", "a" },
        { "UnSelect", "b", 0, "a", null },
        { "UnSelect", "a", 1, "", "a" },
        { "UnSelectCurrent", "", 1, "", "a" },
    };

    [Theory, MemberData(nameof(Transitions))]
    public void AKeyedSelectionRaisesOnlyOnARealChange(string operation, string key, int raised, string current, string? last)
    {
        var controller = new SelectController("a");
        var count = 0;
        controller.changeSelect += () => count++;

        switch (operation)
        {
            case "Select": controller.Select(key); break;
            case "ChangeSelect": controller.ChangeSelect(key); break;
            case "UnSelect": controller.UnSelect(key); break;
            // UnSelectCurrent takes no argument, so the key in its row goes unused.
            default: controller.UnSelectCurrent(); break;
        }

        Assert.Equal((raised, current, last), (count, controller.currentKey, controller.lastKey));
    }

    [Fact]
    public void ItemsShowTheSelectedLookExactlyWhileTheirKeyIsCurrent()
    {
        using var game = HeadlessGame.Start();
        var controller = new SelectController("sword");
        var sword = Item("sword");
        var twin = Item("sword");
        var shield = Item("shield");
        foreach (var item in new[] { sword, twin, shield })
        {
            item.InitSelect(controller);
        }
        // Binding shows a look at once, chosen by comparing the item's key with the controller's
        // current key.
        Assert.Equal(["select"], sword.Looks);
        Assert.Equal(["normal"], shield.Looks);

        shield.ButtonSelect();
        controller.UnSelectCurrent();

        // When the shield's selection is dropped the swords log nothing more: an item reacts when
        // its own state changes, not on every event. Two items with the same key go through the
        // same looks independently.
        Assert.Equal(["select", "unselect"], sword.Looks);
        Assert.Equal(sword.Looks, twin.Looks);
        Assert.Equal(["normal", "select", "unselect"], shield.Looks);
    }

    [Fact]
    public void AnItemThatSelectsItselfWhenAlreadyCurrentShowsNoLookUntilSelectedAgain()
    {
        using var game = HeadlessGame.Start();
        var controller = new SelectController("a");
        var item = Item("a");
        // This must be set before InitSelect, which is where the item selects itself.
        item.startSelect = true;

        item.InitSelect(controller);
        // Selecting a key that is already current raises no event, so the item never hears of its
        // own selection. It also logs no "unselect" when "b" takes over, since the final list
        // holds a single entry.
        Assert.Empty(item.Looks);
        controller.Select("b");
        controller.Select("a");

        Assert.Equal(["select"], item.Looks);
    }

    [Fact]
    public void ADestroyedItemNoLongerHearsItsController()
    {
        using var game = HeadlessGame.Start();
        var controller = new SelectController("a");
        var item = Item("b");
        item.InitSelect(controller);

        ObjectLifetime.Destroy(item.GameObject);
        // A frame runs between Destroy and the next selection, so the destruction has been carried
        // out by the time the event is raised.
        game.RunFrames(1);
        controller.Select("b");

        Assert.Equal(["normal"], item.Looks);
    }

    /// <summary>
    /// Setting the same value twice raises once, as [1, 1] shows. The item bound at 1 changes its
    /// look when the index arrives at 1 or leaves it; going to 2 and then 0 raises two events but
    /// leaves it at "normal".
    /// </summary>
    public static TheoryData<int[], int, string[]> Indexes => new()
    {
        // indexes set in turn: how many changes, and the looks of the item bound at 1
        { [1], 1, ["normal", "equip"] },
        { [1, 1], 1, ["normal", "equip"] },
        { [1, -1], 2, ["normal", "equip", "unequip"] },
        { [2, 0], 2, ["normal"] },
    };

    [Theory, MemberData(nameof(Indexes))]
    public void AnIndexRaisesOncePerNewValueAndItemsFollowIt(int[] values, int changes, string[] looks)
    {
        using var game = HeadlessGame.Start();
        var data = new GameObject("data").AddComponent<DataIndex>();
        var raised = 0;
        data.changeIndex += () => raised++;
        var item = Equip(data, 1);

        // Keeps its own record of the value before the latest real change, to compare with
        // LastIndex. A repeated value must not count: after [1, 1] the last index is still the
        // starting one, not 1.
        var last = data.Index;
        foreach (var value in values)
        {
            if (value != data.Index)
            {
                last = data.Index;
            }
            data.Index = value;
        }

        Assert.Equal(changes, raised);
        Assert.Equal(last, data.LastIndex);
        Assert.Equal(looks, item.Looks);
    }

    [Fact]
    public void AnItemBoundTwiceHearsEachChangeTwiceWithTheSameLook()
    {
        using var game = HeadlessGame.Start();
        var data = new GameObject("data").AddComponent<DataIndex>();
        var item = Equip(data, 1);
        // InitEquip has already bound the item, so this binds it a second time and logs a second
        // "normal". The later changes still log one look apiece.
        item.UpdateInfo();

        item.ButtonEquip();
        item.ButtonUnEquip("");

        Assert.Equal(["normal", "normal", "equip", "unequip"], item.Looks);
        // Unequipping sets the index to -1, and the index that was equipped moves to LastIndex.
        Assert.Equal(-1, data.Index);
        Assert.Equal(1, data.LastIndex);
    }

    [Fact]
    public void DestroyingOneItemLeavesTheOthersBoundToTheIndex()
    {
        using var game = HeadlessGame.Start();
        var data = new GameObject("data").AddComponent<DataIndex>();
        var gone = Equip(data, 1);
        var kept = Equip(data, 2);
        gone.UpdateInfo();

        ObjectLifetime.Destroy(gone.GameObject);
        game.RunFrames(1);
        // The new index is the one the surviving item is bound at, so its "equip" shows that its
        // subscription outlived the other item's destruction.
        data.Index = 2;

        Assert.Equal(["normal", "normal"], gone.Looks);
        Assert.Equal(["normal", "equip"], kept.Looks);
    }

    [Fact]
    public void ButtonsOfAnUnboundItemLogAndDoNothing()
    {
        using var game = HeadlessGame.Start();
        var keyed = Item("a");
        var indexed = new GameObject("equip").AddComponent<RecordingEquip>();

        keyed.ButtonSelect();
        indexed.ButtonEquip();

        // One error comes from each button. They are expected, and are cleared from the list
        // before the game is disposed.
        Assert.Equal(2, game.Errors.Count);
        game.Errors.Clear();
    }

    /// <summary>
    /// The key has to be in place before InitSelect compares it with the controller's; callers bind
    /// the item themselves afterwards.
    /// </summary>
    private static RecordingSelect Item(string key)
    {
        var item = new GameObject(key).AddComponent<RecordingSelect>();
        item.key = key;
        return item;
    }

    /// <summary>
    /// Binds straight away, so the item's looks already begin with "normal" when a test receives
    /// it.
    /// </summary>
    private static RecordingEquip Equip(DataIndex data, int index)
    {
        var item = new GameObject("equip" + index).AddComponent<RecordingEquip>();
        item.InitEquip(data, index);
        return item;
    }

    private sealed class RecordingSelect : SelectBase
    {
        public List<string> Looks { get; } = [];

        protected override void Normal() => Looks.Add("normal");

        protected override void Select() => Looks.Add("select");

        protected override void UnSelect() => Looks.Add("unselect");
    }

    private sealed class RecordingEquip : ItemEquip
    {
        public List<string> Looks { get; } = [];

        protected override void Normal() => Looks.Add("normal");

        protected override void Equip() => Looks.Add("equip");

        protected override void UnEquip() => Looks.Add("unequip");
    }
}
