/*
 * Presses the try button of each kind of offer and follows the trial it starts into the battle
 * scene. Press prepares the offer named by the row's text and clicks its button; the theory then
 * waits for the scene and for the hero's entrance, and checks the hero, costume, pet, skills,
 * clock and auto time. The expected numbers in Tries must match the rewards that Press puts into
 * the offers, so the two have to be changed together.
 */
using System.Numerics;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Battle.InputButtons;
using Game.Battle.Modes.Trial;
using Game.Economy;
using Game.Economy.Offers;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Save;
using Game.Tests.Offers;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;
using Game.Ui.Inventory;
using Game.Ui.Offers;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Offers;
using Xunit;

namespace Game.Tests.Battle.Modes.Trial;

/// <summary>
/// The try buttons of the offers, pressed as a player presses them: each trial plays the offered hero (in the offered
/// costume, with the offered pet) at the trial's level with its skills learned and answering their keys, its clock
/// counting the time played and the auto time showing what the player holds.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class TrialFromOfferTests
{
    private const int Pet = 1;

    public static TheoryData<string, int, int, int> Tries => new()
    {   // the try button, the hero that fights, the costume it wears (-1: the preset's), the pet it takes (0: none)
        { "first purchase", 2, 3, 0 },
        { "hero pack", 4, -1, 0 },
        { "offer of a hero", 5, -1, 0 },
        { "offer of a costume", 3, 2, 0 },
        { "offer of a pet", 0, -1, Pet },
    };

    [Theory]
    [MemberData(nameof(Tries))]
    public void ATrialPlaysTheOfferedHeroWithItsSkillsItsClockAndTheRealAutoTime(string button, int hero, int skin, int pet)
    {
        using var game = new OfferGame();
        var account = OfferGame.Account;
        // Gives the player one hour of auto time, 3600 seconds. The HUD must then show 60m, or 59m
        // once some of it has run off during the trial.
        BoughtTime.AddTimeStack(account.dataAutoSystemShop, 3600, UtilityGame.CurrentTimeServerNowTimeZoneZero);
        Press(game, button);
        game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayHeroTryingMode), 600, "the trial");
        var mode = ObjectLifetime.FindObjectOfType<ManagerHeroTryingMode>()!;
        // The active scene alone isn't enough: the hero takes no input until its entrance is over,
        // and the key press below would be lost.
        game.Game.RunUntil(() => mode.mController?.isControl == true, 600, "the hero's entrance to end");
        var fighter = mode.mController!;

        Assert.Equal((hero, hero), (mode.dataHero!.h, fighter.id));
        Assert.Equal(DataSceneManager.Instance.listDataTryingHero[hero].heroLevel, mode.dataHero.l);
        // A costume of -1 in the row means the offer names none, so the trial preset's own skin is
        // expected.
        Assert.Equal(skin >= 0 ? skin : DataSceneManager.Instance.listDataTryingHero[hero].skinId, mode.dataHero.sn);
        Assert.Equal(pet, mode.dataHero.ps);
        var controls = InputGameController.controls!;
        // Each skill slot must hold a skill and have an unlocked button; a skill that is learned
        // but locked would fail here.
        for (var slot = 0; slot < InputGameController.MAX_SKILL; slot++)
        {
            Assert.NotNull(fighter.SkillController.GetSkill(slot));
            Assert.False(controls.btnSkill[slot]!.isLock, $"skill button {slot + 1} is locked");
        }

        // Slots count from zero, so slot 1 is the second skill and answers to the key 2.
        var skill = fighter.SkillController.GetSkill(1)!;
        var before = skill.UsedTime;
        // The key is held for one frame and then released, as in a short tap. A changed UsedTime
        // proves that the skill was really used, and 30 frames are allowed for it.
        game.Game.Host.InputState.SetKey(Key.Digit2, true);
        game.Game.RunFrames(1);
        game.Game.Host.InputState.SetKey(Key.Digit2, false);
        game.Game.RunUntil(() => skill.UsedTime != before, 30, "the second skill to answer its key");

        // Waiting for two seconds makes sure that the clock has moved before its text is compared
        // with the time played.
        game.Game.RunUntil(() => mode.TotalTimePlay >= 2, 400, "two seconds on the trial's clock");
        var hud = (ControlUIModeBase)mode.controlUI;
        Assert.Equal(ControlUIModeBase.ClockText(0, mode.TotalTimePlay), hud.txtTime.Text);
        Assert.Matches("^(59|60)m", hud.autoControl!.timeAuto!.Text);
        game.Game.AssertNoErrors();
    }

    [Fact]
    public void AFirstPurchasePackWithoutAHeroShowsNoTryButton()
    {
        using var game = new OfferGame();
        // The pack gets no hero among its rewards, so there is nothing to try: the popup still
        // opens, but its try button stays hidden.
        OfferGame.UseRows([OfferGame.Row(1, PackageType.FirstPurchase)], (1, "first"));
        var first = QKPanel.Get<QKPopupFirstPurchase>();
        first.Open();
        game.Settle();

        Assert.True(OfferGame.IsShown(first));
        Assert.False(first.View.Try!.Visible);
    }

    /// <summary>
    /// Brings up the offer and clicks its own button, so the trial starts by the same path as for a
    /// player. In the two popup cases the rewards are added before Open and the game settles before
    /// the click.
    /// </summary>
    private static void Press(OfferGame game, string button)
    {
        switch (button)
        {
            case "first purchase":
                OfferGame.UseRows([OfferGame.Row(1, PackageType.FirstPurchase)], (1, "first"));
                OfferGame.Packs.packageDatas[0].rewards.AddRange([new Item(TypeResources.Hero, 2, 1), new Item(TypeResources.Skin, 2, 3)]);
                var first = QKPanel.Get<QKPopupFirstPurchase>();
                first.Open();
                game.Settle();
                first.View.Try!.Click();
                break;
            case "hero pack":
                // Two packs are offered, with heroes 1 and 4. Moving right selects the second, so
                // a trial with hero 4 shows that the button follows the selected pack and not the
                // first.
                OfferGame.UseRows([OfferGame.Row(1, PackageType.AdvancePack), OfferGame.Row(4, PackageType.AdvancePack)], (1, "adv1"), (4, "adv4"));
                OfferGame.Packs.packageDatas[0].rewards.Add(new Item(TypeResources.Hero, 1, 1));
                OfferGame.Packs.packageDatas[1].rewards.Add(new Item(TypeResources.Hero, 4, 1));
                var packs = QKPanel.Get<QKPAdvancePack>();
                packs.Open();
                game.Settle();
                packs.SelectRight();
                packs.View.Try.Click();
                break;
            // The three limited offers share one path and differ only in the reward. A text that
            // matches no case ends up here as the pet offer, so a misspelt row would not be
            // reported as unknown.
            default:
                var reward = button switch
                {
                    "offer of a hero" => new Item(TypeResources.Hero, 5, 1),
                    "offer of a costume" => new Item(TypeResources.Skin, 3, 2),
                    _ => new Item(TypeResources.PetSupport, Pet, 1),
                };
                // The offer's cell is built on a canvas of its own, so no popup has to be opened
                // around it.
                var holder = new GameObject("Offer");
                var canvas = holder.AddComponent<UiCanvas>();
                var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(canvas.Root, holder.Transform);
                var element = new LimitedElementWithTry(cell, InventoryLook.Action(canvas.Root, "Try", "Try", Anchor.Center, new Vector2(100f), Vector2.Zero, Color.White));
                element.FillData(7, reward);
                // Checked before the click, since a click made in code says nothing about whether
                // a player could see the button.
                Assert.True(element.buttonTry.Visible);
                element.buttonTry.Click();
                break;
        }
    }
}
