using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Hud.Trick;
using Game.Ui.Lobby.Survival;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Hud;

/// <summary>The trick and survival HUDs with a combo running: the count stands clear of the panels at the top right, and the lucky wheel's pointer clear of its title.</summary>
[Collection(SceneCollection.Name)]
public sealed class ModeHudLayoutTests(ITestOutputHelper output)
{
    public static TheoryData<string, string, string[]> Cases => new()
    {
        { TrickScenes.RoundComboName, "Combo", ["Round", "Gift", "Surrender", "HeroPanel", "Auto"] },
        { SurvivalScenes.TopThreeName, "Combo", ["RankingSurvivalIn", "HeroPanel", "Enemies", "Auto"] },
        { TrickScenes.LuckyWheelName, "Pointer", ["Title", "Rotate", "Back"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheShownPartStandsClearOfItsNeighbours(string scene, string shown, string[] neighbours)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.LoadScene(scene);
        game.RunUntil(() => Visible(shown) is not null && neighbours.All(n => Visible(n) is not null), 600, "the parts on screen");

        var part = Bounds(Visible(shown)!);
        foreach (var name in neighbours)
        {
            var other = Bounds(Visible(name)!);
            Assert.False(part.Overlaps(other), $"{shown} {part} lies over {name} {other}");
        }
    }

    [WindowFact]
    public void TheModeHudsWithAComboAndTheLuckyWheelInTheWindowAtTwoSizes()
    {
        SceneShots.AtTwoSizes("Mode HUDs", output, TrickScenes.RoundComboName, SurvivalScenes.TopThreeName, TrickScenes.LuckyWheelName);
    }

    // A flipped node's rect runs backwards; its bounds do not.
    private static Engine.Mathematics.Rect Bounds(UiNode node)
    {
        var rect = node.WorldRect;
        return Engine.Mathematics.Rect.FromMinMax(System.Numerics.Vector2.Min(rect.Min, rect.Max), System.Numerics.Vector2.Max(rect.Min, rect.Max));
    }

    // The first node of the name drawn on any canvas of the scene.
    private static UiNode? Visible(string name) =>
        ObjectLifetime.FindObjectsOfType<UiCanvas>().SelectMany(c => Walk(c.Root)).FirstOrDefault(n => n.Name == name && IsShown(n));

    private static bool IsShown(UiNode node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (!at.Visible)
            {
                return false;
            }
        }
        return true;
    }

    private static IEnumerable<UiNode> Walk(UiNode node) => node.Children.SelectMany(Walk).Prepend(node);
}
