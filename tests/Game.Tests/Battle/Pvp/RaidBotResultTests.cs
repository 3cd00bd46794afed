/*
 * Plays raid-bot fights to their end in the auto-battle scene and checks the result dialog, the
 * wallet and the account's event lists. Fight prepares the account and a one-bot event before the
 * scene runs. Each test then fells one fighter and waits for isGameFinished before reading the
 * dialog. A win puts the bot on passList at once, while the reward is paid only by Claim, which
 * also fills rewardedList. A loss leaves both lists empty and offers a retry that costs the bot's
 * stamina.
 */
using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Data;
using Game.Economy;
using Game.Events.RaidBot;
using Game.Foundation;
using Game.Save;
using Game.Services;
using Game.Ui.Events.RaidBot;
using Game.Ui.Hud.TeamBattle;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>The raid-bot fight's result dialog in the auto-battle scene, after a real fight.</summary>
[Collection(SceneCollection.Name)]
public sealed class RaidBotResultTests
{
    private const int BotId = 7;
    private const int Gold = 1000;

    /// <summary>
    /// The event data is replaced as a whole with one package holding one bot, so the tests don't
    /// depend on the real event tables. The reward id set here must match that bot's id. The
    /// stamina parameter sets the retry's price.
    /// </summary>
    private static AutoGame Fight(int stamina = 5) => new(GameplayAutoScene.EventRaidName, manager =>
    {
        ManagerEventRaidBotMode.rewardId = BotId;
        manager.LoadPlayerCreated();
        manager.dataAccount ??= new DataAccount();
        manager.dataAccount.dataEventRaidBot.eventPackage = 0;
        DynamicDataLoader.Instance.Events = new LimitedEventData
        {
            allDataEventRaidBot =
            [
                new EventRaidBotData
                {
                    listEventRow =
                    [
                        new EventRaidBotRow
                        {
                            id = BotId, stamina = stamina, dataPlayerInGame = new DataPlayerInGamePlay { n = "Grim", h = 1, l = 3 },
                            reward = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, Gold)],
                        },
                    ],
                },
            ],
        };
    });

    // The bot's costume and the costume the fighter wears once handed over; 99 is a costume no hero has.
    [Theory]
    [InlineData(99, -1, true)]
    [InlineData(-1, -1, false)]
    public void ABotWhoseCostumeIsMissingIsHandedOverInItsHerosOwnLookAndStillFights(int costume, int worn, bool logged)
    {
        // The bot is built here rather than by Fight because the test needs its own reference, to
        // compare the row with the fighter after the hand-over.
        var bot = new EventRaidBotRow
        {
            id = BotId,
            stamina = 5,
            dataPlayerInGame = new DataPlayerInGamePlay { n = "Grim", h = 1, l = 3, sn = costume },
            reward = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, Gold)],
        };
        var warnings = new List<string>();
        void Collect(Engine.Diagnostics.LogEntry entry)
        {
            // Other systems may log during a whole fight, so only warnings on the event channel
            // are kept.
            if (entry.Level == Engine.Diagnostics.LogLevel.Warning && entry.Channel == "event")
            {
                warnings.Add(entry.Message);
            }
        }
        Engine.Diagnostics.Log.Written += Collect;
        try
        {
            using var game = new AutoGame(GameplayAutoScene.EventRaidName, manager =>
            {
                manager.LoadPlayerCreated();
                manager.dataAccount ??= new DataAccount();
                manager.dataAccount.dataEventRaidBot.eventPackage = 0;
                // The same bot object goes into the event data and into the hand-over below, so
                // the result is booked on the row that was fought.
                DynamicDataLoader.Instance.Events = new LimitedEventData { allDataEventRaidBot = [new EventRaidBotData { listEventRow = [bot] }] };
            }, handOver: () => RaidBotFight.HandOver(GameManager.Current, bot));
            var raid = game.Fighting<ManagerEventRaidBotMode>();
            var enemy = raid.eController!;

            // Costume 99 arrives as -1 while the hero stays 1, so only the look is dropped. The
            // next check reads the skin component as well, since the record alone would not prove
            // what the fighter wears.
            Assert.Equal((1, worn), (enemy.dataPlayerIngame!.h, enemy.dataPlayerIngame.sn));
            Assert.Equal(worn, enemy.GetComponent<Game.Battle.Heroes.Skins.SkinPlayer>()!.SkinId);
            // The bot's own row must keep 99. The replacement belongs to the fighter's data and
            // must not be written back into the event's design.
            Assert.Equal(costume, bot.dataPlayerInGame.sn);
            AutoGame.Fell(enemy);
            game.RunUntil(() => raid.isGameFinished, 600, "the raid-bot fight's win");
            Assert.True(Dialog(raid).buttonClaim.Visible);
            Assert.Equal([BotId], GameManager.Current.dataAccount!.dataEventRaidBot.passList);
        }
        finally
        {
            // Log.Written is static, so the handler is removed even when an assertion fails; left
            // in place, it would go on collecting from later tests.
            Engine.Diagnostics.Log.Written -= Collect;
        }
        Assert.Equal(logged, warnings.Exists(w => w.Contains("Raid bot " + BotId, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The mode holds its HUD under a more general type; in this scene it is the team-battle HUD,
    /// which owns the raid dialog. Call this only once the scene's mode is fighting.
    /// </summary>
    private static ControlUIWinLoseRaidBotEvent Dialog(ManagerEventRaidBotMode raid) => ((ControlUITeamBattle)raid.controlUIPVP!).PanelWinLoseRaidBot!;

    [Fact]
    public void AWinShowsTheClaimWhichPaysOnce()
    {
        using var game = Fight();
        var raid = game.Fighting<ManagerEventRaidBotMode>();
        var wallet = GameManager.Current.Wallet;
        // The balance is read before the fight ends, so any gold paid by the win itself would show
        // up as a difference.
        var gold = wallet.GetResourceGold();
        AutoGame.Fell(raid.eController);
        game.RunUntil(() => raid.isGameFinished, 600, "the raid-bot fight's win");
        var dialog = Dialog(raid);

        Assert.True(dialog.Root.Visible);
        Assert.True(dialog.headerWin.Visible);
        Assert.False(dialog.headerLose.Visible);
        Assert.True(dialog.buttonClaim.Visible);
        Assert.False(dialog.buttonRetry.Visible);
        Assert.Equal(1f, dialog.spriteParentReward.Alpha);
        Assert.False(dialog.labelNoReward.Visible);
        // The win itself pays nothing; the claim pays what the dialog shows, once.
        Assert.Equal(gold, wallet.GetResourceGold());
        // Only visible cells are compared, because the list may keep hidden ones. Exactly one
        // cell, with 1000 gold, must be showing.
        Assert.Equal([Gold], dialog.uIShowItemsData.listItems.Where(static c => c.View.Root.Visible).Select(static c => c.ItemData!.value));
        dialog.Claim();
        // The second claim must change nothing: the gold ends 1000 above the start, not 2000, and
        // the id stands in rewardedList a single time.
        dialog.Claim();

        Assert.True(dialog.panelReward.Visible);
        Assert.Equal([BotId], GameManager.Current.dataAccount!.dataEventRaidBot.rewardedList);
        Assert.Equal(gold + Gold, wallet.GetResourceGold());
        Assert.Equal([BotId], GameManager.Current.dataAccount.dataEventRaidBot.passList);
    }

    [Fact]
    public void ALossOffersARetryForTheBotsStaminaAndLeavesTheBotOpen()
    {
        using var game = Fight();
        var raid = game.Fighting<ManagerEventRaidBotMode>();
        // The counter and the gold are read before the fall, as later checks compare against them:
        // the counter must rise by one and the gold must stay.
        var joined = GameManager.Current.Counter.allTimeCounterData.joinedBattesArena;
        var gold = GameManager.Current.Wallet.GetResourceGold();
        AutoGame.Fell(raid.mController);
        game.RunUntil(() => raid.isGameFinished, 600, "the raid-bot fight's loss");
        var dialog = Dialog(raid);

        // The loss pays nothing: the bot's reward shows faded as the prize of a win, over the line that says so.
        Assert.Equal(gold, GameManager.Current.Wallet.GetResourceGold());
        Assert.Equal(ControlUIWinLoseRaidBotEvent.LoseAlpha, dialog.spriteParentReward.Alpha);
        Assert.True(dialog.labelNoReward.Visible);
        Assert.Equal(Localize.GetLocalizedString("raid_no_reward"), dialog.labelNoReward.Text);
        Assert.Empty(GameManager.Current.dataAccount!.dataEventRaidBot.rewardedList);

        // A loss is a fight joined too.
        Assert.Equal(joined + 1, GameManager.Current.Counter.allTimeCounterData.joinedBattesArena);
        Assert.True(dialog.headerLose.Visible);
        Assert.False(dialog.buttonClaim.Visible);
        Assert.True(dialog.buttonRetry.Visible);
        // The cost spaced from the action and shown as the stamina icon, not glued to the currency's word.
        Assert.Equal(Localize.GetLocalizedString("replay") + " (-5 <icon=currency:3>)", dialog.labelRetry.Text);
        Assert.Empty(GameManager.Current.dataAccount!.dataEventRaidBot.passList);
    }

    [Fact]
    public void ARetryShortOfStaminaSpendsNothing()
    {
        // A price of a million is more than the hero holds, which forces the refusal.
        using var game = Fight(stamina: 1_000_000);
        var raid = game.Fighting<ManagerEventRaidBotMode>();
        AutoGame.Fell(raid.mController);
        game.RunUntil(() => raid.isGameFinished, 600, "the raid-bot fight's loss");
        var held = GameManager.Current.Wallet.GetResourceStamina();

        ControlUIWinLoseRaidBotEvent.Retry(GameManager.Current);
        // A retry that went through would need frames to replace the battle, so a few are run
        // before checking that the same mode is still in place.
        game.Game.RunFrames(2);

        Assert.Equal(held, GameManager.Current.Wallet.GetResourceStamina());
        Assert.Same(raid, Game.Battle.Modes.ManagerModeBase.Instance);
    }
}
