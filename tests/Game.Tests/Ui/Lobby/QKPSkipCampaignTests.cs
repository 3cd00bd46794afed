/*
 * Checks the sweep panel, which replays a won stage for tickets and stamina, together with
 * StageSweep, which draws the item drops. The panel tests prepare stage 2 of map 0 through Open
 * and then enter the flow at ClickSkip, CheckSkip or ConfirmSkip, depending on whether the
 * question, the shortage check or the spending is under test. The drop tests replace a row of the
 * shared drop table with GiveStageDrops and mostly call StageSweep directly. Refused sweeps are
 * checked by wallet, sweep count and dropped groups staying as they were.
 */
using Game.Campaign;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Tests.Net;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Lobby;

[Collection(SceneCollection.Name)]
public sealed class QKPSkipCampaignTests
{
    /// <summary>
    /// Stages 0 to 2 are won first, so the swept stage 2 counts as cleared. The limit goes into the
    /// stage's design data and the used count into its Normal state, and both must be set before
    /// the panel opens and reads them.
    /// </summary>
    private static QKPSkipCampaign Open(LobbyGame game, int skipLimit, int used, bool serverTime = true)
    {
        LobbyGame.WinUpTo(0, 3);
        LobbyGame.Maps.GetDataStageRaw(0, 2).skip = skipLimit;
        LobbyGame.Maps.GetDataStage(TypeLevelMap.Normal, 0, 2)!.skipState = used;
        if (!serverTime)
        {
            // Stopping the server before the panel opens leaves the sweep without a server time to
            // ask for.
            game.StopServer();
        }
        var panel = QKPanel.Get<QKPSkipCampaign>();
        panel.Open(TypeLevelMap.Normal, 0, 2);
        game.Settle();
        return panel;
    }

    /// <summary>
    /// What counts is limit minus used: 10 - 9 leaves 1, enough for one sweep but not for ten, and
    /// a limit of -1 leaves less than one, so both buttons stay off.
    /// </summary>
    public static TheoryData<int, int, bool, bool> Buttons => new()
    {   // design limit, sweeps used | once, ten times
        { 10, 9, true, false },
        { 10, 0, true, true },
        { 10, 10, false, false },
        { -1, 0, false, false },
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASweepBacksTheRecordsUpForASignedInPlayer(bool signedIn)
    {
        using var game = new LobbyGame();
        using var server = LoopbackServer.Start();
        // The sweep asks the server's clock before it goes on; at noon, the day's mark cannot pass midnight meanwhile.
        server.Reply(Config.RouterTime, 200, $$"""{"er":200,"ti":"{{ManualClock.DevicesNoon.UtcDateTime:yyyyMMddHHmmss}}"}""");
        ServerClient.Start(game.Game, server.BaseUrl);
        ServerClient.AnswerFirstContact(server);
        server.Reply(Config.RouterBackupData, 200, """{"er":200,"vd":1}""");
        LobbyGame.SetResource(TypeResourcesValue.Skip, 3);
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 100);
        var profile = LobbyGame.Manager.dataPlayerCreated!;
        Game.Services.Platform.LocalSignIn.SignIn(profile);
        // The local sign-in runs in both cases, so this flag is the one difference that decides
        // whether a backup is sent.
        profile.isLoggedGoogle = signedIn;
        var panel = Open(game, 10, 0);

        panel.ConfirmSkip(1);
        // The stored day mark is the sign that the backup was answered. It is awaited only when
        // signed in, because otherwise no mark is written and the wait could not be met.
        if (signedIn)
        {
            game.Game.RunUntilAnswered(() => GamePrefs.Store.HasKey(UtilityGame.KeyTimeAutoBackup), "the backup");
        }
        game.Settle();

        var backups = server.Requests.Where(r => r.Path == Config.RouterBackupData).ToList();
        Assert.Equal(signedIn ? 1 : 0, backups.Count);
        if (signedIn)
        {
            Assert.Equal(profile.idGoogle, backups[0].Form[0].Value);
        }
        // The expected mark is built from the server's time by the same rule the backup uses.
        // Without a sign-in the key is missing and GetInt returns its default of 0.
        var mark = signedIn ? Game.Services.Backup.DailyBackupRule.Mark(UtilityGame.CurrentTimeServerNowTimeZoneZero) : 0;
        Assert.Equal(mark, GamePrefs.Store.GetInt(UtilityGame.KeyTimeAutoBackup, 0));
    }

    [Theory, MemberData(nameof(Buttons))]
    public void TheSweepButtonsFollowTheSweepsLeft(int limit, int used, bool once, bool tenTimes)
    {
        using var game = new LobbyGame();

        var panel = Open(game, limit, used);

        Assert.Equal(once, panel.View.BtnSkip1.Enabled);
        Assert.Equal(tenTimes, panel.View.BtnSkip10.Enabled);
        // The label shows the plain difference, so a limit of -1 with nothing used ends in -1.
        Assert.EndsWith((limit - used).ToString(System.Globalization.CultureInfo.InvariantCulture), panel.View.TxtTurn.Text);
    }

    [Fact]
    public void WithoutTheServerTimeNothingIsSpentAndThePanelClosesAgain()
    {
        using var game = new LobbyGame();
        LobbyGame.SetResource(TypeResourcesValue.Skip, 10);
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 100);
        // Tickets and stamina are plentiful, which leaves the missing server time as the only
        // reason for the refusal.
        var panel = Open(game, 10, 0, serverTime: false);

        panel.ConfirmSkip(1);
        game.Settle();

        Assert.Equal(10, LobbyGame.Manager.Wallet.GetResourceSkip());
        Assert.Equal(100, LobbyGame.Manager.Wallet.GetResourceStamina());
        Assert.Equal(0, LobbyGame.Maps.GetDataStage(TypeLevelMap.Normal, 0, 2)!.skipState);
        Assert.Equal("This needs an internet connection.", LobbyGame.ShownPopup().txtMessage.Text);
        // A refused sweep must release the panel again, or the player would be stuck in it once
        // the popup is gone.
        Assert.True(panel.CanClose);
    }

    [Fact]
    public void TenSweepsPayTenTicketsAndTenCostsAndGrantTenTimesTheRewards()
    {
        using var game = new LobbyGame();
        LobbyGame.SetResource(TypeResourcesValue.Skip, 12);
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 100);
        var panel = Open(game, 10, 0);
        var gold = LobbyGame.Manager.Wallet.GetResourceGold();
        // The reward is read before the sweep and stands for one sweep; the first row is the gold
        // the wallet is checked against.
        var perSweep = panel.listItem[0].value;

        panel.ConfirmSkip(10);
        game.Settle();

        // Twelve tickets less ten leave 2, and 100 stamina less ten times 5 leaves 50. The used
        // count reaches the limit of 10, which is why the single-sweep button goes off as well.
        Assert.Equal(2, LobbyGame.Manager.Wallet.GetResourceSkip());
        Assert.Equal(50, LobbyGame.Manager.Wallet.GetResourceStamina());
        Assert.Equal(gold + 10 * perSweep, LobbyGame.Manager.Wallet.GetResourceGold());
        Assert.Equal(10, LobbyGame.Maps.GetDataStage(TypeLevelMap.Normal, 0, 2)!.skipState);
        Assert.False(panel.View.BtnSkip1.Enabled);
        // The row keeps showing the reward of one sweep; the factor of ten belongs to the payment
        // and must not leak into the shown item.
        Assert.Equal(perSweep, panel.listItem[0].value);
    }

    [Theory]
    [InlineData(TypeResourcesValue.Skip)]
    [InlineData(TypeResourcesValue.Stamina)]
    public void ShortTicketsOrStaminaOfferTheWayToThemAndSpendNothing(TypeResourcesValue missing)
    {
        using var game = new LobbyGame();
        LobbyGame.SetResource(TypeResourcesValue.Skip, missing == TypeResourcesValue.Skip ? 0 : 10);
        // A sweep of this stage costs 5 stamina, so 4 is one short. The other resource is kept
        // ample so that the popup can only name the missing one.
        LobbyGame.SetResource(TypeResourcesValue.Stamina, missing == TypeResourcesValue.Stamina ? 4 : 100);
        var panel = Open(game, 10, 0);

        panel.CheckSkip(1);
        game.Settle();

        Assert.Contains(Game.Ui.Heroes.ShownText.Icon(missing), LobbyGame.ShownPopup().txtMessage.Text);
        Assert.Equal(0, LobbyGame.Maps.GetDataStage(TypeLevelMap.Normal, 0, 2)!.skipState);
    }

    [Fact]
    public void TheSweepQuestionShowsTheTicketAndStaminaIconsInItsTextWithTheirWidthCounted()
    {
        using var game = new LobbyGame();
        var panel = Open(game, 10, 0);

        panel.ClickSkip(1);
        game.Settle();

        var message = LobbyGame.ShownPopup().txtMessage;
        var segments = message.Segments;
        var icons = segments.Where(s => s.IconKind is not null).ToList();
        // The order matters, as the sentence names the ticket before the stamina. Comparing the
        // ids as a sequence also catches an icon shown twice.
        Assert.Equal([(int)TypeResourcesValue.Skip, (int)TypeResourcesValue.Stamina], icons.Select(s => s.IconId));
        Assert.All(icons, s => Assert.Equal(Game.Ui.Icons.IconKinds.Currency, s.IconKind));
        Assert.DoesNotContain(segments, s => s.Text.Contains(" T", StringComparison.Ordinal) || s.Text.Contains("sprite", StringComparison.Ordinal));
        // Whatever follows an icon on its line starts after the icon's width.
        foreach (var icon in icons)
        {
            // An icon's width grows with its font size, and the small tolerance absorbs float
            // rounding in the layout. If the width were not counted, the following text would be
            // drawn over the icon.
            Assert.Equal(Engine.Ui.TextLayout.IconAdvance * icon.Size, icon.Width, 0.01f);
            Assert.All(segments.Where(s => s.Y == icon.Y && s.X > icon.X), s => Assert.True(s.X >= icon.X + icon.Width - 0.01f));
        }
    }

    /// <summary>
    /// Replaces the stage's whole drop entry with one row per difficulty, so that a draw finds the
    /// same groups on whichever difficulty it asks for. The rows get their own lists but share the
    /// group objects. Index 2 serves map 0 stage 2 here.
    /// </summary>
    internal static void GiveStageDrops(int index, params MapItemDropGroupData[] groups)
    {
        var table = Game.Data.ObjectDataManager.Instance!.accessoriesData!.allMapDropData;
        var rows = new List<MapItemDropTypeMapData>();
        foreach (var level in UtilityGame.listTypeMap)
        {
            rows.Add(new MapItemDropTypeMapData { typeMap = level, dropGroup = [.. groups] });
        }
        table[index] = new MapItemDropData { dataDrop = rows };
    }

    [Fact]
    public void ASweepWhoseDrawsDoNotFitTheBagSpendsNothingAndKeepsItsGuaranteedGroup()
    {
        using var game = new LobbyGame();
        LobbyGame.SetResource(TypeResourcesValue.Skip, 10);
        LobbyGame.SetResource(TypeResourcesValue.Stamina, 100);
        var panel = Open(game, 10, 0);
        // A rate of 100 out of 100 makes the draw certain, so with the material bag full the sweep
        // is bound to produce an item that has no room.
        GiveStageDrops(2, new MapItemDropGroupData { group = 7, totalRate = 100, reward = [new ItemRate(TypeResources.Materials, 3, 1, 100)] });
        Game.Tests.Economy.Bags.Fill(LobbyGame.Manager.dataPlayerCreated!, TypeResources.Materials);
        var gold = LobbyGame.Manager.Wallet.GetResourceGold();

        panel.ConfirmSkip(1);
        game.Settle();

        Assert.Equal((10L, 100L, gold), (LobbyGame.Manager.Wallet.GetResourceSkip(), LobbyGame.Manager.Wallet.GetResourceStamina(), LobbyGame.Manager.Wallet.GetResourceGold()));
        Assert.Equal(0, LobbyGame.Maps.GetDataStage(TypeLevelMap.Normal, 0, 2)!.skipState);
        // A guaranteed group is given once per account. Had the refused sweep recorded group 7,
        // the player would have lost that item without getting it.
        Assert.DoesNotContain(7, LobbyGame.Manager.Counter.allTimeCounterData.allGroupDroppedItemMap[2]);
    }

    [Fact]
    public void AGuaranteedGroupGivesItsItemOncePerAccountOverEveryDifficulty()
    {
        using var game = new LobbyGame();
        GiveStageDrops(2, new MapItemDropGroupData { group = 7, totalRate = 100, reward = [new ItemRate(TypeResources.Materials, 3, 1, 100)] });
        var sweep = new StageSweep(LobbyGame.Manager, Game.Data.ObjectDataManager.Instance);

        sweep.UpdateAccessory(3, TypeLevelMap.Normal, 0, 2);
        // Three sweeps give one item instead of three, since the group is used up by the first
        // draw.
        Assert.Equal(1, sweep.resourceAccessory[TypeResources.Materials][3]);
        sweep.UpdateAccessory(5, TypeLevelMap.Hard, 0, 2);

        // The second call starts from an empty result, and group 7 is remembered by stage index
        // without the difficulty, so five sweeps on Hard add nothing.
        Assert.Empty(sweep.resourceAccessory);
        Assert.Equal([7], LobbyGame.Manager.Counter.allTimeCounterData.allGroupDroppedItemMap[2]);
    }

    [Fact]
    public void TenSweepsDrawTenTimesFromTheSeededRandomNumbers()
    {
        using var game = new LobbyGame();
        // A total of 99 keeps the group out of the once-per-account rule that a rate of 100 falls
        // under, so it can drop on every sweep. The three items share it evenly at 33.
        GiveStageDrops(2, new MapItemDropGroupData
        {
            group = 1,
            totalRate = 99,
            reward = [new ItemRate(TypeResources.Materials, 1, 1, 33), new ItemRate(TypeResources.Materials, 2, 1, 33), new ItemRate(TypeResources.Materials, 3, 1, 33)],
        });
        var sweep = new StageSweep(LobbyGame.Manager, Game.Data.ObjectDataManager.Instance);

        sweep.UpdateAccessory(10, TypeLevelMap.Normal, 0, 2);

        var drawn = sweep.resourceAccessory[TypeResources.Materials];
        // Ten draws that each restarted the random numbers from one seed would repeat a single
        // item; more than one kind shows that the sequence moves on.
        Assert.True(drawn.Count > 1, "ten draws in one frame all gave the same item");
        // A draw gives one piece, so ten draws give at most 10; the lower bound of 8 leaves room
        // for the 1 in 100 that misses.
        Assert.InRange(drawn.Values.Sum(), 8, 10);
    }

    [Fact]
    public void TheFirstStageOfTheFirstMapDrawsNothing()
    {
        using var game = new LobbyGame();
        // The group is certain to drop, so an empty result can only come from the rule that leaves
        // out map 0 stage 0.
        GiveStageDrops(0, new MapItemDropGroupData { group = 1, totalRate = 100, reward = [new ItemRate(TypeResources.Materials, 1, 1, 100)] });
        var sweep = new StageSweep(LobbyGame.Manager, Game.Data.ObjectDataManager.Instance);

        sweep.UpdateAccessory(10, TypeLevelMap.Normal, 0, 0);

        Assert.Empty(sweep.resourceAccessory);
    }
}
