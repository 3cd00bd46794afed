/*
 * Checks the hero preview figure and the card around it by feeding them player snapshots and
 * reading back what they show. Most tests start a shop game, build a card on a fresh canvas
 * through the shared helper, and hand a snapshot either to the card's `Init` or straight to the
 * preview's `SetSkinByData`. One test posts a costume event instead and expects the figure to
 * follow. The game must be started before the card is built, because the helper runs that game's
 * frames.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Save;
using Game.Tests.Ui.Shop;
using Game.Ui.Heroes.Preview;
using Game.Ui.Skins;
using Xunit;

namespace Game.Tests.Ui.Skins;

/// <summary>The preview figure's looks, scale and animations, and the hero card's pet, accessories and stats.</summary>
[Collection(SceneCollection.Name)]
public sealed class HeroPreviewTests
{
    /// <summary>
    /// Builds the card on its own canvas and runs two frames before returning it, so tests work on
    /// a card that has already been through the frame loop.
    /// </summary>
    private static QKHeroDataPreview Card(ShopGame game, bool accessories = true)
    {
        var canvas = new Engine.Scenes.GameObject("Canvas").AddComponent<UiCanvas>();
        var card = QKHeroDataPreviewBuilder.Create(canvas.Root, canvas.Transform, "Card", withAccessories: accessories);
        game.Game.RunFrames(2);
        return card;
    }

    /// <summary>
    /// The rows sit on the edges of the level bands: 8 still gives look 0, 9 starts look 1 and 18
    /// stays in it. Levels 59 and 100 both give 6.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 1)]
    [InlineData(18, 1)]
    [InlineData(59, 6)]
    [InlineData(100, 6)]
    public void LevelsGiveTheirLookIndex(int level, int look) => Assert.Equal(look, PreviewHeroSkin.LookOf(level));

    /// <summary>
    /// Skin -1 means no costume. A costume alone does not enlarge the figure: hero 2 with skin 1
    /// gets the large scale, while hero 5 with skin 2 keeps the default one. Hero 5 also has no
    /// intro.
    /// </summary>
    [Theory]
    [InlineData(0, -1, false, "show")]
    [InlineData(2, 1, true, "show")]
    [InlineData(3, -1, false, "show skill_1")]
    [InlineData(5, 2, false, "")]
    public void ASnapshotDressesTheHeroScalesItAndPlaysItsIntroThenItsIdles(int hero, int skin, bool large, string intro)
    {
        using var game = new ShopGame();
        var card = Card(game);
        card.Init(new DataPlayerInGamePlay { h = hero, sn = skin, a = 20, w = 9 }, flipPet: false);
        var preview = card.heroPreview;

        Assert.Equal(skin, preview.SkinId);
        Assert.Equal(large ? PreviewHeroSkin.LargeScale : preview.defaultScale, preview.Scale);
        // An empty intro is handled apart because splitting an empty string yields one empty
        // entry, not none. "show skill_1" becomes show, skill_1, idle_1; the empty intro leaves
        // just idle_1.
        var expected = (intro.Length == 0 ? [] : intro.Split(' ')).Append("idle_1").ToList();
        // Compares only the start of the queue, so whatever is queued after the first idle does
        // not matter here.
        Assert.Equal(expected, preview.Queued.Take(expected.Count));
        // The dressed skeletons carry three idles, so the variants turn after the idle.
        Assert.Equal(["idle_1", "idle_2", "idle_3"], preview.animations);
        var skeleton = preview.animator!.Skeleton!;
        Assert.Equal(skin < 0 ? "Custom Skin" : "full_set/Skin_Character" + hero + "Skin" + skin, skeleton.Skin!.Name);
    }

    [Fact]
    public void InABattleResultTheFigureLoopsTheWinOrLossPose()
    {
        using var game = new ShopGame();
        var preview = Card(game).heroPreview;
        // The battle flags are set before the snapshot is applied. The second call must replace
        // the queue, not extend it: after the loss it holds lose alone, without the earlier
        // victory.
        preview.isBattle = true;
        preview.isWin = true;
        preview.SetSkinByData(new DataPlayerInGamePlay { h = 1 });
        Assert.Equal(["victory"], preview.Queued);
        preview.isWin = false;
        preview.SetSkinByData(new DataPlayerInGamePlay { h = 1 });
        Assert.Equal(["lose"], preview.Queued);
    }

    [Fact]
    public void TheWarmaniacNeverTurnsThroughIdleVariants()
    {
        using var game = new ShopGame();
        var preview = Card(game).heroPreview;
        preview.SetSkinByData(new DataPlayerInGamePlay { h = 4 });
        Assert.Empty(preview.animations);
    }

    /// <summary>
    /// Pet 0 means no pet, so its mirroring is not checked. Pet 1 is shown unmirrored and pet 2
    /// mirrored, although both are initialised with flipPet false.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, "")]
    [InlineData(1, true, false, "fly")]
    [InlineData(2, true, true, "fly")]
    public void ThePetShowsMirroredUnlessItIsPetOne(int pet, bool shown, bool mirrored, string animation)
    {
        using var game = new ShopGame();
        var card = Card(game);
        card.Init(new DataPlayerInGamePlay { h = 0, ps = pet }, flipPet: false);

        Assert.Equal(shown, card.petSkeleton.Visible);
        if (shown)
        {
            Assert.Equal(mirrored, card.petSkeleton.FlipX);
        }
        Assert.Equal(animation, card.PetAnimation);
        Assert.Equal("fly_run", QKHeroDataPreview.PetStartOf(9));
        Assert.Equal("fly_run", QKHeroDataPreview.PetStartOf(10));
    }

    /// <summary>
    /// The list is read in pairs, one pair for each slot. 1, 2, 3, 1 fills two of the six slots; in
    /// 1, 2, -1, 0 the second pair starts with -1 and counts as empty. Equip buttons must be the
    /// exact opposite of the filled slots.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 1 }, new[] { true, true, false, false, false, false })]
    [InlineData(new[] { 1, 2, -1, 0 }, new[] { true, false, false, false, false, false })]
    public void AccessorySlotsShowTheirPairsAndTheRestTheirEquipButtons(int[] list, bool[] filled)
    {
        using var game = new ShopGame();
        var card = Card(game);
        card.Init(new DataPlayerInGamePlay { h = 0, al = [.. list] }, flipPet: false);
        var slots = card.accessoriesContainer!;

        Assert.Equal(filled, slots.items.Select(static i => i.View.Root.Visible));
        Assert.Equal(filled.Select(static f => !f), slots.lsEquipBtn.Select(static b => b.Visible));
        Assert.False(slots.droneGate!.Visible);
    }

    [Fact]
    public void AnotherSnapshotReplacesTheStatsAndAnUnknownHeroGetsWhitePodiums()
    {
        using var game = new ShopGame();
        var card = Card(game);
        var own = GameManager.Current.GetDataPlayerInGamePlay();
        card.Init(own, flipPet: false);
        var first = card.basicStat.txtAtk.Text;
        Assert.EndsWith("ATK", first, StringComparison.Ordinal);

        // A second snapshot is taken and strengthened, and the attack text is compared with the
        // string saved earlier, which shows that a repeated `Init` refreshes the stats.
        var stronger = GameManager.Current.GetDataPlayerInGamePlay();
        stronger.l = 90;
        stronger.w = 200;
        card.Init(stronger, flipPet: false);
        Assert.NotEqual(first, card.basicStat.txtAtk.Text);

        // 17 serves as the hero id without a podium colour of its own, which must fall back to
        // white.
        card.heroPreview.ChangeColorPodium(17);
        Assert.Equal(Engine.Mathematics.Color.White, card.heroPreview.borderPodium!.Color);
    }

    [Fact]
    public void ASelectedCostumeDressesThePreviewOnItsOwnHero()
    {
        using var game = new ShopGame();
        var preview = Card(game).heroPreview;
        var skin = ObjectDataManager.Instance!.GetSkinData(2, 2)!;
        // The preview is reached only through the event, so it has to exist before the post. No
        // snapshot was applied to it, so hero 2 and skin 2 can only come from the posted row.
        Game.Foundation.EventDispatcher.Instance.PostEvent(Game.Foundation.EventID.SelectCostumePreview, null, skin);

        Assert.Equal((2, 2), (preview.heroID, preview.SkinId));
        Assert.Equal(PreviewHeroSkin.LargeScale, preview.Scale);
    }
}
