/*
 * Checks that screen builders cope with text keys missing from the current language. A HudGame
 * supplies the running game, then a test removes entries from the live string table, builds a
 * screen under a bare layer node and inspects its button labels. The table is shared static state,
 * so the removed entries are put back in a finally block, even when an assertion fails.
 */
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Foundation;
using Game.Tests.Ui.Hud;
using Game.Ui.Lobby.Raid;
using Game.Ui.Menu.Settings.Panel;
using Game.Ui.Older.Popups;
using Game.Ui.Result;
using Xunit;

namespace Game.Tests.Ui;

/// <summary>A text key missing from the language gives empty text: the screens that style or fill their buttons' labels still build.</summary>
[Collection(SceneCollection.Name)]
public sealed class MissingTextBuilderTests
{
    /// <summary>
    /// These names select an arm of Build; a name without an arm throws there and fails its test.
    /// </summary>
    public static TheoryData<string> Screens => new() { "Result", "Notification", "BuyTurn", "Setting", "RaidMode" };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AScreenBuildsWithEveryTextMissing(string screen)
    {
        using var game = new HudGame();
        var strings = Localize.CurrentLanguageStrings;
        // A real copy is needed: Clear empties the live dictionary, and a second reference to it
        // would be empty too.
        var shipped = new Dictionary<string, string>(strings);
        strings.Clear();
        try
        {
            var layer = new UiNode("Layer");
            Build(screen, layer, new GameObject("Owner").Transform);
            var labels = Nodes(layer).OfType<Button>().Where(b => b.Label is not null).Select(b => b.Label!.Text).ToList();
            // Guards the next check, which would pass on an empty list if the screen had no
            // labelled buttons.
            Assert.NotEmpty(labels);
            // A label of one space fails, while an empty label is accepted.
            Assert.DoesNotContain(labels, text => text == " ");
        }
        finally
        {
            // Refills the same dictionary object, so code that already holds it sees the texts
            // again.
            foreach (var (key, text) in shipped)
            {
                strings[key] = text;
            }
        }
    }

    [Fact]
    public void TheResultPanelsCancelButtonKeepsAnEmptyLabelForAMissingKey()
    {
        using var game = new HudGame();
        var strings = Localize.CurrentLanguageStrings;
        var cancel = strings["cancel"];
        strings.Remove("cancel");
        try
        {
            var (view, _) = QKControlUIPVEWinLoseBuilder.Build(new UiNode("Layer"));
            // With exactMatch off, a class derived from Button is accepted as well.
            var button = Assert.IsType<Button>(view.Root.Find("Content/Window/ToastAutoNext/Cancel"), exactMatch: false);
            Assert.Equal("", button.Label!.Text);
        }
        finally
        {
            strings["cancel"] = cancel;
        }
    }

    /// <summary>
    /// The result is typed as object because the builders return different types; the test reads
    /// the finished nodes from the layer instead.
    /// </summary>
    private static object Build(string screen, UiNode layer, Transform owner) => screen switch
    {
        "Result" => QKControlUIPVEWinLoseBuilder.Build(layer),
        "Notification" => ControlUINotificationBuilder.Build(layer, Localize.GetLocalizedString),
        "BuyTurn" => ControlUiBuyTurnBuilder.Build(layer),
        "Setting" => QKPSettingBuilder.Build(layer),
        "RaidMode" => QKPRaidModeBuilder.Create(layer, owner, GameManager.Current),
        _ => throw new ArgumentOutOfRangeException(nameof(screen), screen, null),
    };

    /// <summary>
    /// Walks depth first and yields a node before its children, so buttons at any depth are found.
    /// </summary>
    private static IEnumerable<UiNode> Nodes(UiNode node)
    {
        yield return node;
        foreach (var child in node.Children)
        {
            foreach (var inner in Nodes(child))
            {
                yield return inner;
            }
        }
    }
}
