/*
 * Checks two kinds of tab. Tabs of the first kind share one Rx subject: a button publishes its
 * tab's name, and each tab opens or closes itself by comparing that name with its own. Tabs of the
 * second kind belong to a bar that tells its buttons to focus or unfocus and refreshes the chosen
 * button's content. Private subclasses log those calls, or throw from Open to see whether the
 * other tabs keep working.
 */
using System.Reactive.Subjects;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Older.Tabs;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

[Collection(SceneCollection.Name)]
public sealed class OlderWidgetTabTests
{
    /// <summary>
    /// Nobody checks that a published name exists: "nothing" matches no tab, so the selected one
    /// closes and no page is left open. Publishing the name of the tab already selected leaves it
    /// open.
    /// </summary>
    public static TheoryData<string, string[]> Publications => new()
    {
        // name published while "craft" is selected: the pages shown
        { "chest", ["chest"] },
        { "craft", ["craft"] },
        { "nothing", [] },
    };

    [Theory, MemberData(nameof(Publications))]
    public void OnePublicationOpensTheNamedTabAndClosesTheSelectedOne(string published, string[] shown)
    {
        using var game = HeadlessGame.Start();
        var group = new Subject<string>();
        var tabs = Tabs(group, "inventory", "craft", "chest");
        // The selection is set before the first frame runs, so the tabs begin with "craft" as the
        // selected one.
        tabs[1].isSelect = true;
        game.RunFrames(1);

        group.OnNext(published);

        // The visible page and the isSelect flag are compared separately, because a tab that
        // updated one without the other would otherwise pass.
        Assert.Equal(shown, tabs.Where(t => t.Page!.Visible).Select(t => t.tabName));
        Assert.Equal(shown, tabs.Where(t => t.isSelect).Select(t => t.tabName));
    }

    [Fact]
    public void ATabButtonPublishesItsNameAndATabWhosePageFailsLeavesTheOthersSwitching()
    {
        using var game = HeadlessGame.Start();
        var group = new Subject<string>();
        var tabs = Tabs(group, "a", "b");
        tabs[0].isSelect = true;
        var broken = new GameObject("broken").AddComponent<ThrowingTab>();
        broken.Bind(group, "c");
        game.RunFrames(1);

        // A subject calls its subscribers synchronously, so an exception that escaped one tab
        // would surface here in the publisher and could keep later subscribers from hearing the
        // name. The test expects one logged error instead, and working tabs afterwards.
        broken.OnSelectTab();
        tabs[1].OnSelectTab();

        Assert.Single(game.Errors);
        game.Errors.Clear();
        // Tab "a" has to close although the page that should replace it failed to open.
        Assert.False(tabs[0].Page!.Visible);
        Assert.True(tabs[1].Page!.Visible);
    }

    [Fact]
    public void ATabBarFocusesOneButtonAndRefreshesItsContent()
    {
        using var game = HeadlessGame.Start();
        var bar = new GameObject("bar").AddComponent<BaseControlUiTab>();
        var buttons = Enumerable.Range(0, 3).Select(i => new GameObject("tab" + i).AddComponent<RecordingTab>()).ToArray();
        bar.allTabButton.AddRange(buttons);
        var content = new GameObject("content").AddComponent<RecordingContent>();
        buttons[1].content = content;
        bar.Init();
        game.RunFrames(1);

        buttons[1].ClickButton();
        buttons[2].ClickButton();

        // Two clicks give two looks per button, so initialising the bar logs none. The clicked
        // button gets "focus" and the others "unfocus", even when they were already unfocused.
        Assert.Equal(["unfocus", "unfocus"], buttons[0].Looks);
        Assert.Equal(["focus", "unfocus"], buttons[1].Looks);
        Assert.Equal(["unfocus", "focus"], buttons[2].Looks);
        // The content is refreshed when its own tab is clicked, not when the next tab takes over.
        Assert.Equal(["init", "refresh"], content.Calls);
    }

    private static TabPage[] Tabs(Subject<string> group, params string[] names)
    {
        var canvas = new GameObject("ui").AddComponent<UiCanvas>();
        // The spread fills an array at once, so each tab is created a single time; a lazy query
        // would build new tabs on every enumeration.
        return [.. names.Select(name =>
        {
            var tab = new GameObject(name).AddComponent<TabPage>();
            tab.Bind(group, name, canvas.Root.AddNode(name), canvas.Root.AddButton(name + "Button", name));
            return tab;
        })];
    }

    /// <summary>
    /// Takes the name to answer to in Bind and fails as soon as it is told to open. Close does
    /// nothing, so any error in the test comes from Open.
    /// </summary>
    private sealed class ThrowingTab : ITabUi
    {
        private ISubject<string>? _group;

        public void Bind(ISubject<string> group, string name)
        {
            _group = group;
            tabName = name;
        }

        protected override ISubject<string>? GetcCurrentTab() => _group;

        public override void Open() => throw new InvalidOperationException("a page that cannot open");

        public override void Close() { }
    }

    private sealed class RecordingTab : BaseTabNoel
    {
        public List<string> Looks { get; } = [];

        public override void Focus() => Looks.Add("focus");

        public override void UnFocus() => Looks.Add("unfocus");

        public override void SetNotification(bool shown) { }
    }

    private sealed class RecordingContent : BaseTabContent
    {
        public List<string> Calls { get; } = [];

        public override bool IsNotification => false;

        public override void Init() => Calls.Add("init");

        public override void Refresh() => Calls.Add("refresh");
    }
}
