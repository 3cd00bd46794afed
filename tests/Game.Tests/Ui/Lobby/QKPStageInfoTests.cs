/*
 * Checks the panel of a single stage: which difficulties can be chosen, what its header, cost,
 * story and drops show, when a fight, auto run or sweep is allowed, and how ranking replies fill
 * its rows. Tests set wins and resources on a LobbyGame first and then call Open, because the
 * panel works out its toggles and buttons from that state. A started fight is recognised by its
 * traces: the stamina paid, the auto goal and the ranking key. Ranking replies are handed in
 * directly through FillTopUserData, without a server.
 */
using Game.Economy;
using Game.Foundation;
using Game.Services.Ranking;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;
using Game.Ui.Rankings;
using Xunit;

namespace Game.Tests.Ui.Lobby;

[Collection(SceneCollection.Name)]
public sealed class QKPStageInfoTests
{
    /// <summary>
    /// The next flag tells the panel it was opened as the follow-up of a won stage, in which case
    /// the remembered difficulty may replace the one in the key.
    /// </summary>
    private static QKPStageInfo Open(LobbyGame game, TypeLevelMap difficulty, int map, int stage, bool next = false)
    {
        var panel = QKPanel.Get<QKPStageInfo>();
        panel.Open(new StageKey(difficulty, map, stage), next);
        game.Settle();
        return panel;
    }

    private static bool[] Toggles(QKPStageInfo panel) => [.. panel.View.LevelToggles.Select(t => t.Enabled)];

    /// <summary>
    /// A stage must first be reached by a win on the stage before it, for which one star is enough,
    /// even across maps as from 0:14 to 1:0. Each harder difficulty then needs three stars on the
    /// one below: Extreme at 1 star still leaves Nightmare shut.
    /// </summary>
    public static TheoryData<string, int, int, bool[]> ToggleCases => new()
    {   // wins before opening (difficulty:map:stage:stars, ";"), map, stage | toggles Normal..Hell
        { "", 0, 0, [true, false, false, false, false] },
        { "", 1, 0, [false, false, false, false, false] },
        { "Normal:0:14:1", 1, 0, [true, false, false, false, false] },
        { "Normal:0:4:3", 0, 5, [true, false, false, false, false] },
        { "Normal:0:5:3", 0, 5, [true, true, false, false, false] },
        { "Normal:0:5:2", 0, 5, [true, false, false, false, false] },
        { "Normal:0:5:3;Hard:0:5:3;Extreme:0:5:1", 0, 5, [true, true, true, false, false] },
        { "Normal:0:5:3;Hard:0:5:3;Extreme:0:5:3;Nightmare:0:5:3", 0, 5, [true, true, true, true, true] },
    };

    [Theory, MemberData(nameof(ToggleCases))]
    public void TheDifficultiesOpenFromTheStarsWon(string wins, int map, int stage, bool[] expected)
    {
        using var game = new LobbyGame();
        // Dropping empty entries lets the empty string mean no wins; otherwise it would yield one
        // blank part and Enum.Parse would throw.
        foreach (var win in wins.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = win.Split(':');
            LobbyGame.Win(Enum.Parse<TypeLevelMap>(parts[0]), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture),
                int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[3], System.Globalization.CultureInfo.InvariantCulture));
        }

        var panel = Open(game, TypeLevelMap.Normal, map, stage);

        Assert.Equal(expected, Toggles(panel));
    }

    [Fact]
    public void TheNextStageOpensOnTheRememberedDifficultyWhenItIsOpen()
    {
        using var game = new LobbyGame();
        LobbyGame.Win(TypeLevelMap.Normal, 0, 3, 3);
        LobbyGame.Maps.typeLevelMap = TypeLevelMap.Hard;

        // The key asks for Hell, but with next set the remembered Hard is taken. It is open thanks
        // to the three stars on Normal, so toggle 1 is chosen.
        var panel = Open(game, TypeLevelMap.Hell, 0, 3, next: true);

        Assert.Equal(TypeLevelMap.Hard, panel.typeLevelMap);
        Assert.Equal(1, panel.groupLevelToggle.CurentToggleIdx);
        Assert.Equal(TypeLevelMap.Hard, LobbyGame.Maps.typeLevelMap);
        // Opening also records the stage as the selected one, which the stage map reads when the
        // player comes back.
        Assert.Equal((0, 3), (LobbyGame.Maps.mapIdSelected, LobbyGame.Maps.stageIdSelected));
    }

    [Fact]
    public void TheHeaderCostAndStoryComeFromTheStage()
    {
        using var game = new LobbyGame();
        // Winning stages 0 to 5 makes stage 6 reachable, so both stages opened below are playable
        // ones.
        LobbyGame.WinUpTo(1, 6);

        var sixth = Open(game, TypeLevelMap.Normal, 1, 5);
        // The header counts from 1 while the key counts from 0, so map 1 stage 5 reads 2-6.
        Assert.Equal("Stage 2-6", sixth.View.TxtHeader.Text);
        Assert.Contains(Localize.GetLocalizedString("stage_description_map_1_group_0"), sixth.View.TxtDescription.Text);
        Assert.Contains("-" + LobbyGame.Maps.listAllMap[1].listMapState[5].stamina, sixth.View.TxtStaminaSpend.Text);

        // Stages 5 and 6 lie on either side of a change of story group, so this pair catches a
        // group boundary that is off by one.
        var seventh = Open(game, TypeLevelMap.Normal, 1, 6);
        Assert.Contains(Localize.GetLocalizedString("stage_description_map_1_group_1"), seventh.View.TxtDescription.Text);
    }

    [Fact]
    public void AStageOutsideTheRegistryOpensNoPanel()
    {
        using var game = new LobbyGame();
        var panel = QKPanel.Get<QKPStageInfo>();

        // Map 7 is not in the registry. The panel must stay off the stack instead of opening empty
        // or throwing.
        panel.Open(new StageKey(TypeLevelMap.Normal, 7, 0), false);
        game.Settle();

        Assert.DoesNotContain(typeof(QKPStageInfo), QKPanel.stackPanel);
    }

    public static TheoryData<long, bool> StaminaCases => new()
    {   // stamina held against a cost of 5 | battle starts
        { 5, true },
        { 4, false },
    };

    /// <summary>
    /// The pair 5 and 4 marks the edge: stamina equal to the cost starts the battle and leaves 0,
    /// while one less starts nothing and keeps the 4.
    /// </summary>
    [Theory, MemberData(nameof(StaminaCases))]
    public void FightStartsWithStaminaAtLeastTheCostAndPaysItOnce(long stamina, bool starts)
    {
        using var game = new LobbyGame();
        LobbyGame.SetResource(TypeResourcesValue.Stamina, stamina);
        var panel = Open(game, TypeLevelMap.Normal, 0, 0);

        panel.OnFightClick();

        // Checked before Settle, because payment happens within the click. The same check after
        // Settle shows that the work following it does not charge a second time.
        Assert.Equal(starts ? 0 : stamina, LobbyGame.Manager.Wallet.GetResourceStamina());
        Assert.Equal(starts ? TypeLevelMap.Normal : TypeLevelMap.None, AutoNextGoal.Current.goalTypeLevelMapAuto);
        Assert.Equal(starts ? new StageKey(TypeLevelMap.Normal, 0, 0).RankingKey : 0, RankingPVEOut.key);
        game.Settle();
        Assert.Equal(starts ? 0 : stamina, LobbyGame.Manager.Wallet.GetResourceStamina());
    }

    [Fact]
    public void AFullMaterialBagAsksFirstAndItsFightStartsWithoutTheAutoGoal()
    {
        using var game = new LobbyGame(profile => profile.slotInventoryUnlockFree = 0);
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 20);
        // Adding a new id on each pass fills one slot after another. The cap of 400 keeps the loop
        // from running on if the bag never fills, and the assertion after it then reports that.
        for (var i = 0; LobbyGame.Profile.IsFullSlot(TypeResources.Materials) == false && i < 400; i++)
        {
            LobbyGame.Manager.Wallet.AddResource(TypeResources.Materials, i, 1, "test", "0");
        }
        Assert.True(LobbyGame.Profile.IsFullSlot(TypeResources.Materials));
        var panel = Open(game, TypeLevelMap.Normal, 0, 0);

        panel.OnFightClick();
        game.Settle();

        var popup = LobbyGame.ShownPopup();
        // The question costs nothing by itself; the 5 stamina are taken only when Fight is
        // clicked, leaving 15.
        Assert.Equal(20, LobbyGame.Manager.Wallet.GetResourceStamina());
        Assert.Equal(["Expand", "Fight"], popup.buttons.Where(b => b.button.Visible).Select(b => b.button.Label!.Text));
        popup.buttons[1].button.Click();
        Assert.Equal(15, LobbyGame.Manager.Wallet.GetResourceStamina());
        // An auto goal would send the player on to further stages with a bag that is still full,
        // so this way of starting leaves it at None.
        Assert.Equal(TypeLevelMap.None, AutoNextGoal.Current.goalTypeLevelMapAuto);
    }

    [Fact]
    public void AnAutoRunWithoutBoughtTimeStopsWithTimeOutAndSpendsNothing()
    {
        using var game = new LobbyGame();
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 20);
        var panel = Open(game, TypeLevelMap.Normal, 0, 0);

        Assert.False(panel.View.RemainTimeText.Visible);
        Assert.False(panel.CheckAutoValid());
        // The argument asks for an auto run. Stamina of 20 would be enough, so the missing auto
        // time is what stops it.
        panel.CheckCanFight(true);

        Assert.Equal(20, LobbyGame.Manager.Wallet.GetResourceStamina());
        Assert.False(panel.IsAutoClockRunning);
    }

    [Fact]
    public void TheSweepButtonNeedsThreeStarsAtTheShownDifficulty()
    {
        using var game = new LobbyGame();
        LobbyGame.Win(TypeLevelMap.Normal, 0, 2, 3);
        LobbyGame.Win(TypeLevelMap.Hard, 0, 2, 2);
        var panel = Open(game, TypeLevelMap.Normal, 0, 2);
        Assert.True(panel.View.BtnSkip.Enabled);

        // Moving to Hard makes the panel judge the button again by that difficulty's own 2 stars;
        // the three on Normal do not carry over.
        panel.groupLevelToggle.SelectToggle(1);

        Assert.False(panel.View.BtnSkip.Enabled);
    }

    [Fact]
    public void AnItemInTwoDropGroupsIsListedOnceAndNoDropsHideTheHeading()
    {
        using var game = new LobbyGame();
        LobbyGame.WinUpTo(0, 2);
        var table = Game.Data.ObjectDataManager.Instance!.accessoriesData!.allMapDropData;
        // Only Normal gets a row, so a lookup on Hell finds nothing. Item 5 stands in both groups
        // with different amounts and must still give one cell, which makes two cells with item 4.
        table[2] = new MapItemDropData
        {
            dataDrop =
            [
                new MapItemDropTypeMapData
                {
                    typeMap = TypeLevelMap.Normal,
                    dropGroup =
                    [
                        new MapItemDropGroupData { group = 1, totalRate = 30, reward = [new ItemRate(TypeResources.Materials, 4, 1, 10), new ItemRate(TypeResources.Materials, 5, 1, 20)] },
                        new MapItemDropGroupData { group = 2, totalRate = 30, reward = [new ItemRate(TypeResources.Materials, 5, 2, 30)] },
                    ],
                },
            ],
        };

        var panel = Open(game, TypeLevelMap.Normal, 0, 2);

        Assert.Equal([(TypeResources.Materials, 4), (TypeResources.Materials, 5)],
            StageRewards.GetItemInMap(new StageKey(TypeLevelMap.Normal, 0, 2)).Select(i => (i.type, i.id)));
        Assert.Equal(2, panel.DropCells.Count(c => c.View.Root.Visible));
        Assert.True(panel.View.DropsHeading.Visible);

        // This stage drops nothing on Hell: no cells and no heading.
        panel.OnLevelClick(4);
        Assert.Empty(StageRewards.GetItemInMap(new StageKey(TypeLevelMap.Hell, 0, 2)));
        Assert.False(panel.View.DropsHeading.Visible);
        // The cells are reused between difficulties, so the ones filled for Normal have to be
        // hidden again.
        Assert.All(panel.DropCells, c => Assert.False(c.View.Root.Visible));
    }

    [Fact]
    public void ARankReplyForTheShownStageFillsTheRowsByRankAndIsCachedWithAnOpenMinimum()
    {
        using var game = new LobbyGame();
        var panel = Open(game, TypeLevelMap.Normal, 0, 0);
        var key = panel.RankKey;

        // The users arrive with rank 2 first, so the rows can only be right if they are placed by
        // rank and not by arrival or points.
        panel.FillTopUserData(new RankResultData
        {
            minPoint = 0,
            users = [new RankMapData { Name = "B", Rank = 2, Point = 70, MapId = key }, new RankMapData { Name = "A", Rank = 1, Point = 55, MapId = key }],
        });

        // A minimum of 0 in the reply is stored as the largest int, which leaves the board open: a
        // time in seconds of any length still lies below it.
        Assert.Equal(int.MaxValue, StageRanks.Current.dataRank[key].minPoint);
        Assert.StartsWith("A\n", panel.View.ListTxtRank[0].Text);
        Assert.Contains("55s", panel.View.ListTxtRank[0].Text);
        Assert.StartsWith("B\n", panel.View.ListTxtRank[1].Text);
        Assert.Equal("", panel.View.ListTxtRank[2].Text);
    }

    [Fact]
    public void AStaleRankReplyIsCachedUnderItsOwnKeyButFillsNoRows()
    {
        using var game = new LobbyGame();
        var panel = Open(game, TypeLevelMap.Normal, 0, 0);
        var other = new StageKey(TypeLevelMap.Hard, 0, 0).RankingKey;

        // The reply carries the key of the Hard stage while Normal is shown, as when the player
        // switches before it arrives. It is kept for later, but its user must not appear in these
        // rows.
        panel.FillTopUserData(new RankResultData { minPoint = 40, users = [new RankMapData { Name = "Late", Rank = 1, Point = 40, MapId = other }] });
        // A reply without users names no stage to cache; the first row then carries the
        // placeholder and the others stay empty.
        panel.FillTopUserData(new RankResultData());

        Assert.True(StageRanks.Current.dataRank.ContainsKey(other));
        Assert.Equal(["No records yet", "", ""], panel.View.ListTxtRank.Select(row => row.Text));
    }
}
