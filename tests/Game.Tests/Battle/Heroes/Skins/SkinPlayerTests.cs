/*
 * Checks how a hero figure is dressed and animated: gear levels and costume ids go in, and the
 * tests read back the skin name, the attachment drawn in a slot and the animation on track 0. A
 * scene test opens a SkinGame first, then fills the saved record if it needs one, makes a figure
 * and calls one of its dressing or posing methods. SkinGame.Of finds the attachment that a named
 * skin holds and SkinGame.Shown the one drawn, so Assert.Same on the pair proves which skin a slot
 * was filled from. The rules for levels, idle names and copied entries are checked on plain
 * values.
 */
using Engine.Animation;
using Engine.Mathematics;
using Engine.Scenes;
using Game.App;
using Game.Battle.Heroes.Skins;
using Xunit;

namespace Game.Tests.Battle.Heroes.Skins;

/// <summary>
/// xUnit runs the classes of one collection one after another. These tests need that because they
/// change state reached through static members, such as GameManager.Current and SkinGame.Record.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SkinPlayerTests
{
    /// <summary>
    /// The rows fit (level + 1) / 10 in whole numbers, held between 0 and 6: 18 gives 19 / 10 = 1,
    /// 19 gives 20 / 10 = 2, and 499 would give 50 but stays at 6. A new look therefore starts at a
    /// level ending in 9, and -1 still answers a valid look.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(8, 0)]
    [InlineData(9, 1)]
    [InlineData(18, 1)]
    [InlineData(19, 2)]
    [InlineData(58, 5)]
    [InlineData(59, 6)]
    [InlineData(70, 6)]
    [InlineData(499, 6)]
    public void AnEquipmentLevelGivesItsLook(int level, int look) => Assert.Equal(look, SkinPlayer.LookOfLevel(level));

    /// <summary>
    /// The two levels of a row lead to different looks, so a mix-up of armour and weapon would
    /// show. In the last row 30 gives 31 / 10 = 3 and 60 gives 61 / 10 = 6.
    /// </summary>
    public static TheoryData<int, int, int, string, string> SavedGear => new()
    {
        // hero, armour level, weapon level, outfit shown, weapon shown
        { 0, 8, 9, "outfit/outfit_0", "weapon/weapon_1" },
        { 0, 70, 0, "outfit/outfit_6", "weapon/weapon_0" },
        { 3, 30, 60, "outfit/outfit_3", "weapon/weapon_6" },
    };

    [Theory, MemberData(nameof(SavedGear))]
    public void RefreshDressesTheSelectedHeroInItsSavedGear(int heroId, int armour, int weapon, string outfit, string weaponSkin)
    {
        using var game = new SkinGame(heroId);
        SkinGame.Record.itemArmor.level = armour;
        SkinGame.Record.itemWeapon.level = weapon;
        var view = SkinGame.Figure(heroId);

        view.RefreshSkin();

        Assert.True(view.GameObject.ActiveSelf);
        // The worn skin is a mix under one fixed name, so the name alone does not tell what is in
        // it. The next three checks do: torso from the outfit, weapon from the weapon skin, head
        // from the base skin.
        Assert.Equal(SkinNames.CustomSkin, view.anim!.Skeleton!.Skin!.Name);
        Assert.Same(SkinGame.Of(heroId, outfit, "torso"), SkinGame.Shown(view, "torso"));
        Assert.Same(SkinGame.Of(heroId, weaponSkin, "weapon"), SkinGame.Shown(view, "weapon"));
        Assert.Same(SkinGame.Of(heroId, SkinNames.SkinBase, "head"), SkinGame.Shown(view, "head"));
        game.Game.AssertNoErrors();
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 1)]
    public void ACostumeIsWornWholeWithoutOutfitOrWeapon(int heroId, int skinId)
    {
        using var game = new SkinGame(heroId);
        SkinGame.Record.activeSkinId = skinId;
        // Level 70 alone would dress the torso in outfit_6, so the last check fails if saved
        // armour is still mixed into a costume.
        SkinGame.Record.itemArmor.level = 70;
        var view = SkinGame.Figure(heroId);

        view.RefreshSkin();

        var fullSet = "full_set/Skin_Character" + heroId + "Skin" + skinId;
        Assert.Equal(fullSet, view.anim!.Skeleton!.Skin!.Name);
        Assert.Same(SkinGame.Of(heroId, fullSet, "torso"), SkinGame.Shown(view, "torso"));
        Assert.NotSame(SkinGame.Of(heroId, "outfit/outfit_6", "torso"), SkinGame.Shown(view, "torso"));
    }

    [Fact]
    public void WithoutARecordTheSwordHeroWearsThePlainestGear()
    {
        using var game = new SkinGame();
        // No slot is selected, so there is no saved record to read. The figure made for hero 3
        // then has to change its id, its skeleton path and its gear to those of hero 0 at look 0.
        GameManager.Current.selectedSlotIndex = -1;
        var view = SkinGame.Figure(3);

        view.RefreshSkin();

        Assert.Equal(0, view.HeroId);
        Assert.Equal(HeroSkeletons.PathOf(0), view.dataAsset);
        Assert.Same(SkinGame.Of(0, "outfit/outfit_0", "torso"), SkinGame.Shown(view, "torso"));
    }

    [Fact]
    public void AMenuFigureCyclesItsThreeIdlesOnePerCompletion()
    {
        using var game = new SkinGame();
        var view = SkinGame.Figure(0);
        var played = new List<string>();
        view.SetSkin(0, 0, 0, -1);
        // Start notices are raised on the next update, so the first idle's is heard too.
        view.anim!.State!.Start += e => played.Add(e.AnimationName);

        // The limit of 1200 frames makes a cycle that stalls fail here instead of running on.
        game.Game.RunUntil(() => played.Count >= 6, 60 * 20, "six idles");

        // idle_1 starts twice before the cycle moves on. After that each start takes the next
        // variant, and idle_3 wraps round to idle_1.
        Assert.Equal(["idle_1", "idle_1", "idle_2", "idle_3", "idle_1", "idle_2"], played.Take(6));
    }

    [Fact]
    public void ASingleIdleLoopsAndQueuesNothing()
    {
        using var game = new SkinGame();
        var view = SkinGame.Figure(0);
        view.GameObject.SetActive(true);
        var data = SingleIdle();
        // The animator and the view each hold skeleton data, so both are given the fixture;
        // otherwise the view would still refer to the skeleton with three idles.
        view.anim!.Initialize(data);
        view.data = data;

        view.SetChangeAnimationIdle();

        var current = view.anim.State!.GetCurrent(0)!;
        Assert.Equal("idle_1", current.AnimationName);
        // A lone variant has to loop, because with nothing queued behind it no other idle would
        // follow its end.
        Assert.True(current.Loop);
        Assert.Null(current.Next);
        Assert.Equal(["idle_1"], view.animations);
    }

    /// <summary>
    /// A variant starts with "idle" in lower case and has a digit as its sixth character; the fifth
    /// may be anything, so idleX9 counts. "idle" and "idle_" are too short to have a sixth
    /// character and must be passed over without an error. The second row shows that the order is
    /// the skeleton's, not sorted.
    /// </summary>
    [Theory]
    [InlineData(new[] { "idle", "idle_1", "idle_a", "idleX9", "run_1", "Idle_3", "big_idle_4" }, new[] { "idle_1", "idleX9" })]
    [InlineData(new[] { "idle_2", "idle_1" }, new[] { "idle_2", "idle_1" })]
    [InlineData(new[] { "idle_" }, new string[0])]
    public void IdleVariantsAreIdleNamesWithADigitSixthInSkeletonOrder(string[] names, string[] variants)
    {
        var clips = names.Select(n => new AnimationClip(n, 1f, [], [])).ToArray();
        var data = new SkeletonData("fixture", [new BoneData(0, "root", null, 0f, 0f, 0f, 0f, 1f, 1f)], [], [], clips);
        Assert.Equal(variants, SkinPlayer.IdleVariants(data));
    }

    [Fact]
    public void TheWarmaniacGetsNoIdleFromTheView()
    {
        using var game = new SkinGame(4);
        var view = SkinGame.Figure(4);

        view.SetSkin(4, 0, 0, -1);

        // Hero 4 stays on the plain idle, and its empty list of variants leaves nothing to cycle
        // through.
        Assert.Equal("idle", view.anim!.State!.GetCurrent(0)!.AnimationName);
        Assert.Empty(view.animations);
    }

    [Fact]
    public void ABattleHeroHandsItsIdlesToItsCombatantAndKeepsItsTracks()
    {
        using var game = new SkinGame(0);
        SkinGame.Record.itemWeapon.level = 30;
        var hero = HeroObjects.InstanceHero(0)!;
        var view = hero.GetComponent<SkinPlayer>()!;

        // The object comes back inactive but already dressed: weapon level 30 gives look 3. The
        // idle variants are known to the controller, while track 0 keeps the plain idle, where a
        // menu figure would have started idle_1.
        Assert.False(hero.ActiveSelf);
        Assert.Same(SkinGame.Of(0, "weapon/weapon_3", "weapon"), SkinGame.Shown(view, "weapon"));
        var controller = hero.GetComponent<Game.Battle.Combat.BaseCharacterController>()!;
        Assert.True(controller.IsExtraIdle("idle_2"));
        Assert.Equal("idle", view.anim!.State!.GetCurrent(0)!.AnimationName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APoseOnAHiddenViewWaitsUntilTheViewIsShown(bool victory)
    {
        using var game = new SkinGame();
        var view = SkinGame.Figure(0);
        view.SetSkin(0, 0, 0, -1);
        view.GameObject.SetActive(false);
        // The routine runs on an object of its own, which stays active while the view is hidden.
        // It can therefore wait for the view and go on once that is shown.
        new GameObject("Runner").AddComponent<RoutineHost>().StartRoutine(victory ? view.PlayVictory() : view.PlayLose());

        game.Game.RunFrames(5);
        Assert.Equal("idle_1", view.anim!.State!.GetCurrent(0)!.AnimationName);

        view.GameObject.SetActive(true);
        game.Game.RunFrames(2);
        var current = view.anim.State.GetCurrent(0)!;
        // The pose may be any name in the view's own list for that outcome, so the test asks for
        // membership and not for one fixed name.
        Assert.Contains(current.AnimationName, victory ? view.victory : view.lose);
        Assert.True(current.Loop);
    }

    [Fact]
    public void CopiedEntriesReplaceThoseOfTheSameSlotAndName()
    {
        var old = Box("blade", 1f);
        var fresh = Box("blade", 2f);
        var other = Box("guard", 3f);
        var source = new Skin("source");
        source.SetAttachment(0, fresh);
        source.SetAttachment(1, other);
        var destination = new Skin("destination");
        destination.SetAttachment(0, old);
        destination.SetAttachment(2, other);

        // An entry is keyed by slot and name together. Blade in slot 0 is in both skins and is
        // replaced, guard in slot 1 is added, and guard in slot 2 stays although its name is the
        // same, which makes 3 entries.
        SkinPlayer.AddSkinEntries(source, destination);

        Assert.Same(fresh, destination.GetAttachment(0, "blade"));
        Assert.Same(other, destination.GetAttachment(1, "guard"));
        Assert.Same(other, destination.GetAttachment(2, "guard"));
        Assert.Equal(3, destination.Count);
    }

    [Fact]
    public void CopyingAMissingSkinLogsNullSkinAndKeepsTheDestination()
    {
        using var game = new SkinGame();
        var destination = new Skin("destination");
        destination.SetAttachment(0, Box("blade", 1f));

        SkinPlayer.AddSkinEntries(null, destination);

        Assert.Equal(1, destination.Count);
        Assert.Contains(game.Game.Errors, e => e.Message == "null skin");
        // The logged error is the expected result, so it is taken off the list once it has been
        // checked.
        game.Game.Errors.Clear();
    }

    public static TheoryData<int, int, string, bool> SkinNameCases => new()
    {
        // hero, the view's skin id, name answered, logged as missing
        { 1, 1, "crimson", false },
        { 2, 2, "celestial", false },
        { 2, 9, "default", true },
        { 9, 1, "", true },
    };

    [Theory, MemberData(nameof(SkinNameCases))]
    public void TheSkinNameComesFromTheViewsCostumeWithAFallback(int heroId, int skinId, string name, bool missing)
    {
        using var game = new SkinGame();
        var view = SkinGame.Figure(0);
        view.SkinId = skinId;

        // The -5 disagrees with the id the view holds, so "crimson" can only come from
        // view.SkinId. A known hero with an unknown id, 2 with 9, answers "default", while the
        // unknown hero 9 answers an empty name; both are logged.
        Assert.Equal(name, view.GetSkinName(heroId, -5));

        Assert.Equal(missing, game.Game.Errors.Any(e => e.Message == $"miss skin hero {heroId}.{skinId}"));
        game.Game.Errors.Clear();
    }

    public static TheoryData<int, int, bool, int, int, int, string?, string> AskedLooks => new()
    {
        // weapon level, armour level, costume, skin id, weapon mix, armour mix, full set worn (or none), weapon shown
        // (the look changes every ten levels, as in battle; the level row's icon id is the menu icon's)
        { 60, 8, false, -1, -1, -1, null, "weapon/weapon_6" },
        { 60, 8, false, -1, 5, -1, null, "weapon/weapon_5" },
        { 0, 0, true, 2, -1, -1, "full_set/Skin_Character1Skin2", "" },
    };

    [Theory, MemberData(nameof(AskedLooks))]
    public void AnAskedLookIsRecordedAndDrawn(int weapon, int armour, bool costume, int skinId, int weaponMix, int armourMix, string? fullSet, string weaponSkin)
    {
        using var game = new SkinGame(1);
        var view = SkinGame.Figure(1);

        // A mix of -1 leaves the level in charge, so weapon level 60 gives look 6; a mix of 5
        // overrides it and gives weapon_5.
        view.UpdateInfoSkinNew2(weapon, armour, costume, skinId, weaponMix, armourMix);

        Assert.True(view.GameObject.ActiveSelf);
        Assert.Equal(costume, view.isActiveSkin);
        Assert.Equal(costume ? skinId : -1, view.SkinId);
        // A costume is one whole skin, so the checks of separate weapon and armour names hold only
        // for rows without one.
        if (fullSet is not null)
        {
            Assert.Equal(fullSet, view.anim!.Skeleton!.Skin!.Name);
            return;
        }
        Assert.Equal(weaponSkin, view.weaponSkinName);
        Assert.Equal("outfit/outfit_0", view.armorSkinName);
        Assert.Same(SkinGame.Of(1, weaponSkin, "bow_upper"), SkinGame.Shown(view, "bow_upper"));
        Assert.Same(SkinGame.Of(1, "outfit/outfit_0", "torso"), SkinGame.Shown(view, "torso"));
    }

    [Fact]
    public void TheSameWeaponLookAgainRaisesNoUpdateButTakingOffACostumeRaisesBoth()
    {
        using var game = new SkinGame(0);
        var view = SkinGame.Figure(0);
        view.UpdateInfoSkin(30, 30, false, -1);
        Assert.True(view.isUpdateWeapon && view.isUpdateArmor);

        // Levels 30 and 31 both give look 3, so neither flag may be raised: the flags follow the
        // look and not the level.
        view.UpdateInfoSkin(31, 30, false, -1);
        Assert.False(view.isUpdateWeapon);
        Assert.False(view.isUpdateArmor);

        view.UpdateInfoSkin(0, 0, true, 1);
        Assert.True(view.isActiveSkin);
        Assert.Equal("full_set/Skin_Character0Skin1", view.anim!.Skeleton!.Skin!.Name);

        // Leaving the costume has to rebuild both parts, so both flags are raised. Level 100 would
        // give look 10 and is held at 6.
        view.UpdateInfoSkin(100, 100, false, -1);
        Assert.False(view.isActiveSkin);
        Assert.True(view.isUpdateWeapon && view.isUpdateArmor);
        Assert.Equal("weapon/weapon_6", view.weaponSkinName);
        Assert.Equal(SkinNames.CustomSkin, view.anim.Skeleton.Skin!.Name);
    }

    [Theory]
    [InlineData(0, "weapon/sword_6")]
    [InlineData(1, "weapon/bow_6")]
    [InlineData(5, "weapon/bow_6")]
    public void ThePreviewShowsTheTopGear(int heroId, string weapon)
    {
        using var game = new SkinGame(heroId);
        var view = SkinGame.Figure(heroId);
        view.SetSkin(heroId, 0, 0, -1);

        view.TestNewSkin();

        // Among these heroes only hero 1 carries its weapon in bow_upper; hero 5 also gets bow_6
        // but shows it in the slot named weapon.
        var slot = heroId == 1 ? "bow_upper" : "weapon";
        Assert.Same(SkinGame.Of(heroId, weapon, slot), SkinGame.Shown(view, slot));
        Assert.Same(SkinGame.Of(heroId, "outfit/outfit_6", "torso"), SkinGame.Shown(view, "torso"));
    }

    private static Attachment Box(string name, float width) =>
        new(name, AttachmentShape.Box, new System.Numerics.Vector2(width, 1f), System.Numerics.Vector2.Zero, 0f, Color.White);

    /// <summary>
    /// There are two clips but only one variant, since "idle" has no sixth character.
    /// </summary>
    private static SkeletonData SingleIdle() => new("fixture", [new BoneData(0, "root", null, 0f, 0f, 0f, 0f, 1f, 1f)], [], [],
        [new AnimationClip("idle", 1f, [], []), new AnimationClip("idle_1", 1f, [], [])]);

    private sealed class RoutineHost : Behaviour
    {
    }
}
