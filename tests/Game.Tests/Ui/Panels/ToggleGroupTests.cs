/*
 * Checks how a toggle group keeps its current index, its toggles and its change event in step,
 * with and without the right to be empty. Make places three toggles on a canvas and hands them to
 * the group; the tests then select by code or by a click and compare. Index -1 means that no
 * toggle is on. The canSwitchOff flag is set before Init, and listeners are added after it.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Panels;

[Collection(SceneCollection.Name)]
public sealed class ToggleGroupTests : IDisposable
{
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    [Theory]
    [InlineData(false, 1, new[] { 0, 1 })]
    [InlineData(true, -1, new[] { 0, 1, -1 })]
    public void TappingTheCurrentToggleSwitchesItOffOnlyWhenTheGroupAllowsIt(bool canSwitchOff, int current, int[] raised)
    {
        using var stack = new PanelStackGame(_userData);
        var (group, toggles) = Make(canSwitchOff);
        var changes = new List<int>();
        // The listener joins after Init, so the list holds only what the selection and the two
        // clicks raise.
        group.onToggleChanged += changes.Add;

        group.SelectToggle(0);
        stack.Game.Click("Tab1");
        // The second click lands on the toggle that is already on. With canSwitchOff false nothing
        // more is raised and the list stays 0, 1; with it true the toggle goes off and -1 is
        // added.
        stack.Game.Click("Tab1");

        Assert.Equal(current, group.CurentToggleIdx);
        Assert.Equal(raised, changes);
        Assert.False(toggles[0].IsOn);
        Assert.Equal(current == 1, toggles[1].IsOn);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, -1)]
    public void SelectingNoneByCodeLeavesTheCurrentOnUnlessTheGroupMayBeEmpty(bool canSwitchOff, int current)
    {
        using var stack = new PanelStackGame(_userData);
        var (group, toggles) = Make(canSwitchOff);
        var on = QKButton.DataButtons.GetSprite(QKButton.Type.Action);
        group.SetSprite(on, QKButton.DataButtons.GetSprite(QKButton.Type.Disabled));
        group.SelectToggle(2);

        group.SelectToggle(-1);

        Assert.Equal(current, group.CurentToggleIdx);
        Assert.Equal(current == 2, toggles[2].IsOn);
        // The colour must follow the state too: the toggle keeps the on sprite's fill only while
        // it is still the current one.
        Assert.Equal(current == 2, toggles[2].Color == on.Fill);
    }

    private static (QKToggleGroup Group, Toggle[] Toggles) Make(bool canSwitchOff)
    {
        var go = new GameObject("Tabs");
        var canvas = go.AddComponent<UiCanvas>();
        var toggles = new Toggle[3];
        for (var i = 0; i < toggles.Length; i++)
        {
            // A step of 180 for a width of 160 leaves a gap of 20 between toggles, so a click on
            // Tab1 cannot hit its neighbours.
            toggles[i] = canvas.Root.AddToggle("Tab" + i, "Tab", anchor: Anchor.TopLeft, size: new Vector2(160f, 60f), position: new Vector2(20f + i * 180f, 20f));
        }
        var group = go.AddComponent<QKToggleGroup>();
        group.canSwitchOff = canSwitchOff;
        group.Init(toggles);
        return (group, toggles);
    }
}
