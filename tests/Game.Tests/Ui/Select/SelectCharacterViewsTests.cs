/*
 * Compares what the select screens show with the profile and hero data behind them: stat bars,
 * slot list and preview, tabs, and the skill wheel. Tests that need the scene build a
 * SelectCharacterGame, change an index or click a button, run frames so that changes and
 * animations finish, then read the widgets. The bar test works on StatsCreateCharacter alone, and
 * the last test calls the skill text lookup directly, using the game only for its loaded data.
 */
using Engine.Ui.Widgets;
using Game.Save;
using Game.Ui.Select;
using Xunit;

namespace Game.Tests.Ui.Select;

[Collection(SceneCollection.Name)]
public sealed class SelectCharacterViewsTests
{
    /// <summary>
    /// The width is 100 + 200 * attack / 80, held at 300. Attack 40 gives 200; attack 120 would
    /// give 400 and is cut to 300.
    /// </summary>
    public static TheoryData<float, float> Attacks => new()
    {
        // level-0 attack, damage bar width with the bars from 100 to 300
        { 0f, 100f }, { 40f, 200f }, { 80f, 300f },
        { 120f, 300f }, // past the full value the bar stops at its frame
    };

    [Theory, MemberData(nameof(Attacks))]
    public void ABarGrowsWithItsValueAndStopsAtItsMaximum(float attack, float width)
    {
        var bars = Enumerable.Range(0, 5).Select(i => new Image("Bar" + i)).ToList();
        var stats = new StatsCreateCharacter(bars, 100f, 300f);

        stats.LoadInfoHero(new DataLevel { Attack = attack, Def = 70f, HpMax = 500f, SpeedAttack = 1f, Speed = 5f });

        Assert.Equal(width, bars[0].SizeDelta.X);
        // The bars come in the order attack, defence, health. Defence 70 reaches the full 300, and
        // health 500 lands on 200, halfway between the ends.
        Assert.Equal(300f, bars[1].SizeDelta.X);
        Assert.Equal(200f, bars[2].SizeDelta.X);
    }

    [Fact]
    public void TheSlotListShowsEachSlotAndAReincarnatedHerosAuraAndTitle()
    {
        using var game = new SelectCharacterGame(g =>
        {
            SelectCharacterGame.AddSlot(g, 0, "Plain");
            var reborn = g.dataPlayerCreated!.AddSlot(1, "Reborn");
            // The slot's hero record holds the level the list shows.
            reborn.dataPlayer = new DataPlayer { namePlayer = "Reborn", rebirthLevel = 2, _lvPlayer = 41 };
        });
        var list = SelectCharacterGame.Manager.slotList.itemSlots;
        var preview = Engine.Scenes.ObjectLifetime.FindObjectOfType<SlotPreview>()!;

        Assert.Equal(2, list.Count);
        // The stored level counts from zero, so 41 is shown as 42.
        Assert.Equal(("Reborn", "Lv.42", "banner_hero1"), (list[1].View.NamePlayer.Text, list[1].View.Level.Text, list[1].bannerName));
        Assert.False(list[0].View.NameRebirth.Visible);
        Assert.True(list[1].View.NameRebirth.Visible);
        // The preview starts on slot 0, the plain hero, so the aura must be hidden before the
        // selection moves.
        Assert.False(preview.View.Aura.Visible);
        // A slot never started has no hero record: no stats.
        Assert.Equal("-", preview.View.Damage.Text);

        SelectCharacterData.Instance.dataPlayer.Index = 1;
        game.Settle();
        Assert.True(preview.View.Aura.Visible);
        // The aura's name ends in the rebirth level, here 2.
        Assert.Equal("vfx_rebirth_lv2", preview.auraName);
        Assert.Equal("Reborn", preview.View.NamePlayer.Text);

        SelectCharacterData.Instance.dataPlayer.Index = 0;
        game.Settle();
        Assert.False(preview.View.Aura.Visible);
        // Going back must clear the name as well as hide the widget.
        Assert.Equal("", preview.auraName);
    }

    // The chosen hero stands as the home shows it: in its costume when one is worn, else in its gear.
    [Fact]
    public void TheChosenHeroStandsInTheCostumeItWears()
    {
        using var game = new SelectCharacterGame(g =>
        {
            var dressed = g.dataPlayerCreated!.AddSlot(2, "Dressed");
            dressed.activeSkinId = 3;
            dressed.isActiveSkin = true;
            dressed.dataPlayer = new DataPlayer { namePlayer = "Dressed", activeSkinId = 3 };
            // The same hero kind as the first slot, so the costume is what differs between the
            // two.
            SelectCharacterGame.AddSlot(g, 2, "Plain");
        });
        var preview = Engine.Scenes.ObjectLifetime.FindObjectOfType<SlotPreview>()!;

        SelectCharacterData.Instance.dataPlayer.Index = 0;
        game.Settle();
        Assert.Equal((2, 3), (preview.Figure!.HeroId, preview.Figure.SkinId));
        // The figure is a sibling of the flat portrait, under the same parent, and the portrait is
        // hidden while the figure stands in for it.
        var shown = Engine.Ui.UiSystem.Require().Find(preview.View.Portrait.Parent!.Path + "/Figure2")!;
        Assert.True(shown.IsVisibleInTree);
        Assert.False(preview.View.Portrait.Visible);

        SelectCharacterData.Instance.dataPlayer.Index = 1;
        game.Settle();
        // A skin id of -1 means that no costume is worn.
        Assert.Equal(-1, preview.Figure!.SkinId);
    }

    [Fact]
    public void TheSlotItemsComeInOneAfterAnotherEachTimeTheListShows()
    {
        using var game = new SelectCharacterGame(g =>
        {
            for (var i = 0; i < 3; i++)
            {
                SelectCharacterGame.AddSlot(g, i, "Slot" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        });
        var items = SelectCharacterGame.Manager.slotList.itemSlots.Select(static i => i.View.Widget).ToList();

        // The second round shows that the entrance plays again after the list was hidden, and not
        // just on the first load.
        for (var shown = 0; shown < 2; shown++)
        {
            // In the second round no frame has run since ShowSelect, so that call itself must put
            // the items back to zero.
            Assert.All(items, static w => Assert.Equal(0f, w.Alpha));
            var firstSeen = new int?[items.Count];
            for (var frame = 0; frame < 90; frame++)
            {
                game.Settle(1);
                for (var i = 0; i < items.Count; i++)
                {
                    // Keeps the first frame in which the item was visible: the entry stays null
                    // while the alpha is 0, and once set it is not overwritten.
                    firstSeen[i] ??= items[i].Alpha > 0f ? frame : null;
                }
            }
            // A tenth of a second apart at 60 frames a second.
            Assert.InRange(firstSeen[1]!.Value - firstSeen[0]!.Value, 5, 7);
            Assert.InRange(firstSeen[2]!.Value - firstSeen[1]!.Value, 5, 7);
            Assert.All(items, static w => Assert.Equal(1f, w.Alpha));

            SelectCharacterGame.Manager.ShowCreate();
            game.Settle(1);
            SelectCharacterGame.Manager.ShowSelect();
        }
    }

    [Fact]
    public void TheStatsTabShowsFirstAndOnlyTheHiddenTabsButtonTakesTaps()
    {
        using var game = new SelectCharacterGame();
        var right = SelectCharacterGame.Create.controllPanelRight;
        game.Settle();
        Assert.True(right.View.StatsPage.Visible);
        Assert.False(right.View.InfoPage.Visible);
        // The shown page's own button is disabled, so a tap cannot flip to the page that is
        // already up.
        Assert.False(right.View.BtnStats.Enabled);
        Assert.True(right.View.BtnInfo.Enabled);

        right.View.BtnInfo.Click();
        game.Settle();
        Assert.True(right.View.InfoPage.Visible);
        // A full scale means the flip has ended, which the settle frames outlast.
        Assert.Equal(1f, right.View.InfoPage.Scale.X);
        Assert.False(right.View.BtnInfo.Enabled);
        Assert.True(right.View.BtnStats.Enabled);
        Assert.Equal(global::Game.Data.ObjectDataManager.Instance!.GetHero(0).Name, right.View.HeroName.Text);
    }

    [Fact]
    public void TheShownPagesTabLooksChosenAfterEveryTap()
    {
        using var game = new SelectCharacterGame();
        var right = SelectCharacterGame.Create.controllPanelRight;
        game.Settle();
        AssertChosen(right.View.BtnStats, right.View.BtnInfo);

        // Info, stats, then info again, so that the info tab is also checked after it was left
        // once.
        foreach (var (tap, chosen, other) in new[]
        {
            (right.View.BtnInfo, right.View.BtnInfo, right.View.BtnStats),
            (right.View.BtnStats, right.View.BtnStats, right.View.BtnInfo),
            (right.View.BtnInfo, right.View.BtnInfo, right.View.BtnStats),
        })
        {
            tap.Click();
            game.Settle();
            AssertChosen(chosen, other);
        }
    }

    // The chosen tab is filled as the hero row's chosen hero, brighter than the other, and each caption reads on its fill.
    private static void AssertChosen(Button chosen, Button other)
    {
        var theme = global::Game.Ui.Framework.GameTheme.Theme.Toggle;
        // Compares the painted colour and not the button's own, because the chosen tab is disabled
        // and its tint changes what is seen.
        Assert.Equal(theme.OnColor, Fill(chosen));
        Assert.Equal(theme.Color, Fill(other));
        Assert.True(Brightness(Fill(chosen)) > Brightness(Fill(other)));
        Assert.All([chosen, other], tab => Assert.True(Engine.Mathematics.Color.Contrast(Fill(tab), tab.Label!.Color) >= 4.5f, tab.Name));
        Assert.True(chosen.Scale.X > other.Scale.X);
    }

    // What the button paints: its colour, tinted while it takes no taps.
    private static Engine.Mathematics.Color Fill(Button button) =>
        button.State == ButtonState.Disabled ? button.Color * button.DisabledTint : button.Color;

    /// <summary>
    /// A plain sum of the channels without alpha, good enough to rank two fills.
    /// </summary>
    private static float Brightness(Engine.Mathematics.Color c) => c.R + c.G + c.B;

    [Fact]
    public void TheWheelTurnsTheChosenSkillToTheBottomAndAnotherHeroPutsItBack()
    {
        using var game = new SelectCharacterGame();
        var create = SelectCharacterGame.Create;
        var wheel = create.skills;

        create.skillDataIndex.Index = 2;
        // Turning takes longer than a tab flip, so it gets 120 frames, two seconds at 60 a second.
        game.Settle(120);
        Assert.Equal(global::Game.Data.ObjectDataManager.Instance!.GetSkill<global::Game.Data.SkillActive>(0, SkillWheelTurner.SkillIndexes[2])!.Name, wheel.SkillName);
        Assert.False(wheel.Wheel.IsTurning);
        // The wheel may stop a little short of the bottom, so the angle left is held against the
        // stop limit and not against zero.
        Assert.True(global::Game.Ui.Heroes.SkillWheel.AngleToBottom(wheel.Wheel.PositionOf(2)) <= global::Game.Ui.Heroes.SkillWheel.StopDegrees);
        var turned = wheel.Wheel.Angle;
        Assert.NotEqual(0f, turned);

        create.skillDataIndex.Index = 0;
        game.Settle();
        // Choosing skill 0 again does not turn the wheel: the angle must be exactly what it was.
        Assert.Equal(turned, wheel.Wheel.Angle);

        create.playerDataIndex.Index = 1;
        game.Settle();
        // Another hero resets both the angle and the chosen skill, so nothing carries over from
        // the last wheel.
        Assert.Equal((0f, 0), (wheel.Wheel.Angle, create.skillDataIndex.Index));
        Assert.NotEqual("", wheel.SkillName);
    }

    [Fact]
    public void EveryHerosWheelShowsItsOwnActiveSkills()
    {
        using var game = new SelectCharacterGame();
        var create = SelectCharacterGame.Create;
        var design = global::Game.Data.ObjectDataManager.Instance!;
        for (var hero = 0; hero < global::Game.Ui.Heroes.HeroStates.HeroCount; hero++)
        {
            create.playerDataIndex.Index = hero;
            game.Settle(2);
            // Kind and id are compared in wheel order, so the right skills in the wrong places
            // would fail too.
            var shown = create.View.Wheel.Icons.Select(b => (Engine.Ui.Widgets.Icon)b.Find("Icon")!).Select(i => (i.Kind, i.Id));
            var skills = SkillWheelTurner.SkillIndexes.Select(i => (global::Game.Ui.Icons.IconKinds.Skill, design.GetSkill<global::Game.Data.SkillActive>(hero, i)!.Id));
            Assert.Equal(skills, shown);
        }
    }

    [Fact]
    public void ABasicAttackWithoutItsHerosTextWarnsAndShowsTheSkillsOwn()
    {
        using var game = new SelectCharacterGame();
        var skill = new global::Game.Data.Skill { Id = (int)global::Game.Battle.Heroes.SkillTypeName.BasicAttackNV3 };
        Assert.Equal(global::Game.Foundation.Localize.GetLocalizedString("basic_attack_2"), Game.Ui.SkillTree.SkillDescription.Text(skill, 2));

        // Removing the entry from the strings in use makes the same call miss its key and fall
        // back to the skill's own description.
        global::Game.Foundation.Localize.CurrentLanguageStrings.Remove("basic_attack_2");
        var warnings = new List<string>();
        void Heard(Engine.Diagnostics.LogEntry entry) => warnings.Add(entry.Message);
        // The handler is added only around the second call, so the first one, which finds its
        // text, is not recorded.
        Engine.Diagnostics.Log.Written += Heard;
        try
        {
            Assert.Equal(skill.Description, Game.Ui.SkillTree.SkillDescription.Text(skill, 2));
        }
        finally
        {
            Engine.Diagnostics.Log.Written -= Heard;
        }
        Assert.Contains("basic_attack_2 null", warnings);
    }
}
