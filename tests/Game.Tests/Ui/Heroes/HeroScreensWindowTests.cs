/*
 * Passes three hero scenes to SceneShots.AtTwoSizes in one call, with xUnit's output helper, for a
 * test that needs a real window.
 */
using Game.Ui.Heroes.Showcase;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Heroes;

[Collection(SceneCollection.Name)]
public sealed class HeroScreensWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheHeroChoiceOnAnUnownedAndACreatedHeroAndTheUnlockPageInTheWindow()
    {
        SceneShots.AtTwoSizes("Hero screens", output, HeroesScene.Name, HeroesScene.CreatedName, HeroesScene.UnlockName);
    }
}
