/*
 * Opens the older main menu in a chosen language, clicks through to the lucky wheel chooser and
 * inspects the drawn nodes. Start builds the menu over a temporary folder and OpenChooser returns
 * the chooser's window node, from which both tests look up the Peasant and Royal entries by name.
 * One test compares the plates of the two wheels; the other enters each wheel and compares the
 * text sizes of its prize names.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Foundation;
using Game.Tests.Ui.Older;
using Game.Ui.Older.LuckyWheel;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.LuckyWheel;

/// <summary>The older menu's lucky wheels as the player sees them: the chooser draws each wheel, and a wheel's prize names read in one size.</summary>
[Collection(SceneCollection.Name)]
public sealed class LuckyWheelLookTests
{
    /// <summary>
    /// The language number is stored before SetLanguageSelected runs, since that call takes no
    /// argument and has to find the choice in the preferences.
    /// </summary>
    private static OlderMainMenuGame Start(TempFolder folder, LanguageType language) =>
        new(folder.Path, _ =>
        {
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            LanguageManager.SetLanguageSelected();
        });

    /// <summary>
    /// Settles before the click so the button is in place, and again afterwards so the window can
    /// be found.
    /// </summary>
    private static UiNode OpenChooser(OlderMainMenuGame menu)
    {
        menu.Settle();
        menu.Game.Click(OlderMainMenuGame.Menu.controlsUI.controlPanelRight.ButtonOf("buttonLuckyWheel")!.Path);
        menu.Settle();
        return OlderMainMenuGame.Menu.controlsUI.View!.Windows.Find("LuckyPrize/Content/Window")!;
    }

    // Each choice shows its wheel: plates of the wheel's own colours round a hub, under the pointer; not a plain disc.
    [Fact]
    public void TheChooserDrawsEachWheelWithItsPlatesHubAndPointer()
    {
        // Declared before the menu so that it is disposed after it; the menu is given this
        // folder's path.
        using var folder = TempFolder.Create();
        using var menu = Start(folder, LanguageType.English);
        var chooser = OpenChooser(menu);

        var colours = new List<HashSet<string>>();
        foreach (var name in (string[])["Peasant", "Royal"])
        {
            var disc = chooser.Find<Image>(name + "/Disc")!;
            var plates = disc.Find("Face")!.Children.OfType<Image>().Where(static i => i.Name.StartsWith("Plate", StringComparison.Ordinal)).ToList();
            Assert.True(plates.Count >= 6, name + " has no prize plates round its rim");
            Assert.True(plates.Select(static p => p.Color.ToString()).Distinct().Count() >= 2, name + "'s plates are all one colour");
            Assert.NotNull(disc.Find("Face/Hub"));
            Assert.True(chooser.Find<Label>(name + "/Pointer")!.IsVisibleInTree);
            colours.Add([.. plates.Select(static p => p.Color.ToString())]);
        }
        // Compares the colours as sets, so the same colours in another order still count as alike,
        // while sharing only some of them is allowed.
        Assert.False(colours[0].SetEquals(colours[1]), "the two wheels look alike");
    }

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Russian)]
    [InlineData(LanguageType.Vietnamese)]
    [InlineData(LanguageType.Finnish)]
    public void AWheelsPrizeNamesReadInOneSize(LanguageType language)
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder, language);
        var chooser = OpenChooser(menu);
        foreach (var name in (string[])["Peasant", "Royal"])
        {
            menu.Game.Click(chooser.Find(name)!.Path);
            menu.Settle();
            var wheel = OlderMainMenuGame.Menu.controlsUI.Window<ControlUILuckyPrizeWheel>(TypeWindowInMainMenu.LuckyPrizeWheel)!;
            // Lays everything out before measuring, so the segment sizes read below belong to the
            // finished text.
            UiSystem.Require().LayoutAll();

            // Takes the largest text segment of each visible, non-empty name. Icon segments are
            // skipped because their size says nothing about the lettering, and a name made only of
            // icons counts as 0 instead of failing in Max.
            var sizes = wheel.View.Items.Select(static s => s.itemView.View.Name).Where(static n => n.IsVisibleInTree && n.Text.Length > 0)
                .Select(static n => (n.Text, Size: n.Segments.Where(static g => g.IconKind is null).Select(static g => g.Size).DefaultIfEmpty(0f).Max())).ToList();
            // Needs exactly one distinct size, so a wheel that shows no names at all fails too.
            // The message lists each name with its size to point at the odd one.
            Assert.True(sizes.Select(static s => s.Size).Distinct().Count() == 1, name + ": " + string.Join(", ", sizes.Select(static s => $"'{s.Text}' {s.Size}")));
            wheel.Close();
            menu.Settle();
            // The next wheel is clicked through the chooser, so it is reopened if closing the
            // wheel left it hidden. The loop keeps the node it already holds, so reopening has to
            // show that same node.
            if (!chooser.IsVisibleInTree)
            {
                OpenChooser(menu);
            }
        }
    }
}
