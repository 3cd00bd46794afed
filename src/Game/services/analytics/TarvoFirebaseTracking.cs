/*
 * Translates what happens in the game into analytics events and passes them to the inherited
 * tracker methods. Earned, spent and bought items, single or grouped, all run through One, which
 * drops small amounts and picks the inherited call by Flow. Methods that build an event themselves
 * ask the inherited Accepts first, so a closed gate costs no parameter array and the event is
 * dropped, not kept. Tutorial steps, level-ups and event points skip that question and go straight
 * to inherited methods. The last two also swallow failures, because they read live game state.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Net;

namespace Game.Services.Analytics;

/// <summary>
/// The game's own analytics vocabulary over the tracker: resource flows with their source tags, tutorial steps,
/// spawn points, survival runs, hero stats, level-ups and event points. Amounts go as single-precision floats, so
/// amounts above 16,777,216 lose their last digits, as the reports have always had them.
/// </summary>
public sealed class TarvoFirebaseTracking : FirebaseTrackingBase
{
    internal TarvoFirebaseTracking(BaseTracking root, IAnalyticsClient client)
        : base(root, client)
    {
    }

    /// <summary>
    /// Indexed by position, while BranchOf looks names up by the kind's numeric value. The two
    /// agree only while the kinds run 0, 1, 2 and on without gaps or two names for one value; keep
    /// that when adding a kind. Values outside the array, including negative ones, which turn into
    /// huge unsigned numbers, fall back to ToString.
    /// </summary>
    private static readonly string[] _branches = [.. Enum.GetValues<TypeResources>().Select(k => k.ToString())];

    // The kind's name without formatting it on every grant.
    private static string BranchOf(TypeResources kind) => (uint)kind < (uint)_branches.Length && _branches[(int)kind] is { } name ? name : kind.ToString();

    /// <summary>
    /// Groups kinds coarsely for the reports; kinds without an arm here, even undefined values,
    /// count as "item". The exact kind is not lost, since One sends its name as the branch.
    /// </summary>
    public static string GetResourcesCategory(TypeResources kind) => kind switch
    {
        TypeResources.Resources => "money",
        TypeResources.PowerUp => "powerUp",
        TypeResources.Level => "level",
        TypeResources.Hero => "hero",
        _ => "item",
    };

    /// <summary>
    /// Unpacks the item and takes the same path as the overload with separate kind, id and value,
    /// so both yield the same event.
    /// </summary>
    public void EarnItem(Item item, string? source, string? sourceId) => One(Flow.Earn, item.type, item.id, item.value, source, sourceId);

    public void SpendItem(Item item, string? source, string? sourceId) => One(Flow.Spend, item.type, item.id, item.value, source, sourceId);

    public void BuyItem(Item item, string? source, string? sourceId) => One(Flow.Buy, item.type, item.id, item.value, source, sourceId);

    public void EarnItem(TypeResources kind, int id, long value, string? source, string? sourceId) => One(Flow.Earn, kind, id, value, source, sourceId);

    public void SpendItem(TypeResources kind, int id, long value, string? source, string? sourceId) => One(Flow.Spend, kind, id, value, source, sourceId);

    public void BuyItem(TypeResources kind, int id, long value, string? source, string? sourceId) => One(Flow.Buy, kind, id, value, source, sourceId);

    /// <summary>One "earn_resource" per merged item of the group (equal kind and id summed) above 0.</summary>
    public void EarnItems(ItemGroup group, string? source, string? sourceId) => Each(Flow.Earn, group, source, sourceId);

    /// <summary>
    /// Merges like EarnItems: if the group holds the same kind and id as 3 and 4, one spend of 7 is
    /// reported, not two.
    /// </summary>
    public void SpendItems(ItemGroup group, string? source, string? sourceId) => Each(Flow.Spend, group, source, sourceId);

    public void BuyItems(ItemGroup group, string? source, string? sourceId) => Each(Flow.Buy, group, source, sourceId);

    /// <summary>
    /// Shared by the three group methods; only the flow differs between them.
    /// </summary>
    private void Each(Flow flow, ItemGroup group, string? source, string? sourceId)
    {
        // Checked before the gate, so a null group throws even while nothing is being reported.
        ArgumentNullException.ThrowIfNull(group);
        // One asks the gate too, but asking here first spares merging the group for nothing.
        if (!Accepts)
        {
            return;
        }
        foreach (var item in group.GetItemStackValue())
        {
            // One applies the minimum amount to the merged sum, so a stack that comes to 0 sends
            // nothing while the others still go out.
            One(flow, item.type, item.id, item.value, source, sourceId);
        }
    }

    // Amounts below 1 are not reported; nothing is built while the gate is closed.
    private void One(Flow flow, TypeResources kind, int id, long value, string? source, string? sourceId)
    {
        // Zero and negative amounts stop here, so a loss cannot be reported as a negative earning;
        // it has to go through the spend methods.
        if (value < 1 || !Accepts)
        {
            return;
        }
        // Built once for all three flows. Kind Resources with id 2 gives category "money", the
        // kind's own name as branch and the id as text.
        var (category, branch, itemId) = (GetResourcesCategory(kind), BranchOf(kind), Text(id));
        switch (flow)
        {
            case Flow.Earn:
                EarnResource(category, branch, itemId, value, source, sourceId);
                break;
            case Flow.Spend:
                SpendResource(category, branch, itemId, value, source, sourceId);
                break;
            // Buy arrives here. A new Flow member without its own case would be reported as a
            // purchase as well.
            default:
                BuyResource(category, branch, itemId, value, source, sourceId);
                break;
        }
    }

    /// <summary>
    /// Does not ask Accepts, so the parameter is built even while the gate is closed; whether to
    /// send is left to TutorialBegin.
    /// </summary>
    public void LogBeginTutorial(string tutorialName) => TutorialBegin([new(TarvoParamNames.SCRIPT, tutorialName)]);

    /// <summary>
    /// Sends the same two keys as LogSkipTutorial, so finished and skipped tutorials can be
    /// compared by script and step.
    /// </summary>
    public void LogCompleteTutorial(string tutorialName, string step) =>
        TutorialComplete([new(TarvoParamNames.SCRIPT, tutorialName), new(TarvoParamNames.STEP, step)]);

    public void LogSkipTutorial(string tutorialName, string step) =>
        TutorialSkip([new(TarvoParamNames.SCRIPT, tutorialName), new(TarvoParamNames.STEP, step)]);

    /// <summary>
    /// Pairs with LogSpawnPointEnd through the stage and spawn point index; nothing is remembered
    /// here between the two calls.
    /// </summary>
    public void LogSpawnPointStart(int stageId, int spawnPointIndex, int attack, int defence, int health)
    {
        if (Accepts)
        {
            LogEvent(TarvoParamNames.SpawnPointStart,
            [
                AnalyticsParameter.Of(TarvoParamNames.STAGE, stageId),
                AnalyticsParameter.Of(TarvoParamNames.SpawnPointId, spawnPointIndex),
                AnalyticsParameter.Of(TarvoParamNames.Atk, attack),
                AnalyticsParameter.Of(TarvoParamNames.Def, defence),
                AnalyticsParameter.Of(TarvoParamNames.Hp, health),
            ]);
        }
    }

    /// <summary>
    /// The counts and the time left are sent as given. The caller has to count them per spawn
    /// point, because this class keeps no totals.
    /// </summary>
    public void LogSpawnPointEnd(int stageId, int spawnPointIndex, bool win, int jump, int dash, int skill1, int skill2, int skill3, int skill4,
        int timeLeft, int health)
    {
        if (Accepts)
        {
            // Win goes as 1 or 0, so averaging it gives a win rate. Health uses the same key as in
            // LogSpawnPointStart, which lets the two values be compared.
            LogEvent(TarvoParamNames.SpawnPointEnd,
            [
                AnalyticsParameter.Of(TarvoParamNames.STAGE, stageId),
                AnalyticsParameter.Of(TarvoParamNames.SpawnPointId, spawnPointIndex),
                AnalyticsParameter.Of(TarvoParamNames.WIN, win ? 1 : 0),
                AnalyticsParameter.Of(TarvoParamNames.Jump, jump),
                AnalyticsParameter.Of(TarvoParamNames.Dash, dash),
                AnalyticsParameter.Of(TarvoParamNames.Skill1, skill1),
                AnalyticsParameter.Of(TarvoParamNames.Skill2, skill2),
                AnalyticsParameter.Of(TarvoParamNames.Skill3, skill3),
                AnalyticsParameter.Of(TarvoParamNames.Skill4, skill4),
                AnalyticsParameter.Of(TarvoParamNames.TimeLeft, timeLeft),
                AnalyticsParameter.Of(TarvoParamNames.Hp, health),
            ]);
        }
    }

    /// <summary>
    /// The caller must pass the same session id to LogSurvivalEnd, as it is the only value the two
    /// events share.
    /// </summary>
    public void LogSurvivalStart(string sessionId, int ticket, int attack, int defence, int health,
        bool powerUpAttack, bool powerUpHealth, bool powerUpDefence, bool powerUpSpeed, int equipment1, int equipment2)
    {
        if (Accepts)
        {
            // The four power-up flags are sent as 1 or 0, present even when not used, so an unused
            // power-up differs from a missing parameter.
            LogEvent(TarvoParamNames.SurvivalStart,
            [
                AnalyticsParameter.Of(TarvoParamNames.SessionId, sessionId),
                AnalyticsParameter.Of(TarvoParamNames.Ticket, ticket),
                AnalyticsParameter.Of(TarvoParamNames.Atk, attack),
                AnalyticsParameter.Of(TarvoParamNames.Def, defence),
                AnalyticsParameter.Of(TarvoParamNames.Hp, health),
                AnalyticsParameter.Of(TarvoParamNames.PowerUpAttack, powerUpAttack ? 1 : 0),
                AnalyticsParameter.Of(TarvoParamNames.PowerUpHp, powerUpHealth ? 1 : 0),
                AnalyticsParameter.Of(TarvoParamNames.PowerUpDef, powerUpDefence ? 1 : 0),
                AnalyticsParameter.Of(TarvoParamNames.PowerUpSpeed, powerUpSpeed ? 1 : 0),
                AnalyticsParameter.Of(TarvoParamNames.Equipment1, equipment1),
                AnalyticsParameter.Of(TarvoParamNames.Equipment2, equipment2),
            ]);
        }
    }

    /// <summary>
    /// Duration is passed on without conversion, so its unit is whatever the caller measured in.
    /// </summary>
    public void LogSurvivalEnd(string sessionId, int jump, int dash, int skill1, int skill2, int skill3, int skill4, int duration, int enemies)
    {
        if (Accepts)
        {
            LogEvent(TarvoParamNames.SurvivalEnd,
            [
                AnalyticsParameter.Of(TarvoParamNames.SessionId, sessionId),
                AnalyticsParameter.Of(TarvoParamNames.Jump, jump),
                AnalyticsParameter.Of(TarvoParamNames.Dash, dash),
                AnalyticsParameter.Of(TarvoParamNames.Skill1, skill1),
                AnalyticsParameter.Of(TarvoParamNames.Skill2, skill2),
                AnalyticsParameter.Of(TarvoParamNames.Skill3, skill3),
                AnalyticsParameter.Of(TarvoParamNames.Skill4, skill4),
                AnalyticsParameter.Of(TarvoParamNames.Duration, duration),
                AnalyticsParameter.Of(TarvoParamNames.Enemies, enemies),
            ]);
        }
    }

    /// <summary>
    /// Takes the stats as finished text and neither parses nor rounds them. Ten of the twelve
    /// arguments could be swapped without a compiler error changing anything, so check their order
    /// at the call.
    /// </summary>
    public void LogCharacterStat(string heroId, string level, string attack, string attackSpeed, string defence, string health,
        string critDamage, string critRate, string speed, string combatPower, string equipment1, string equipment2)
    {
        if (Accepts)
        {
            LogEvent(TarvoParamNames.CharacterStat,
            [
                AnalyticsParameter.Of(TarvoParamNames.CharacterId, heroId),
                AnalyticsParameter.Of(TarvoParamNames.LevelChar, level),
                AnalyticsParameter.Of(TarvoParamNames.AtkChar, attack),
                AnalyticsParameter.Of(TarvoParamNames.AtkSpd, attackSpeed),
                AnalyticsParameter.Of(TarvoParamNames.DefChar, defence),
                AnalyticsParameter.Of(TarvoParamNames.HpChar, health),
                AnalyticsParameter.Of(TarvoParamNames.CritDmg, critDamage),
                AnalyticsParameter.Of(TarvoParamNames.CritRate, critRate),
                AnalyticsParameter.Of(TarvoParamNames.SpeedChar, speed),
                AnalyticsParameter.Of(TarvoParamNames.CpChar, combatPower),
                AnalyticsParameter.Of(TarvoParamNames.Equipment_1, equipment1),
                AnalyticsParameter.Of(TarvoParamNames.Equipment_2, equipment2),
            ]);
        }
    }

    public void LogShowScreen(string screenName, string popupName)
    {
        if (Accepts)
        {
            // Both names are sent together, so a screen without a popup still carries the popup
            // key.
            LogEvent(TarvoParamNames.ShowScreen,
                [AnalyticsParameter.Of(TarvoParamNames.ScreenName, screenName), AnalyticsParameter.Of(TarvoParamNames.PopupName, popupName)]);
        }
    }

    public void LogEventBingoDone(string questName)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.EventBingoDone, [AnalyticsParameter.Of(TarvoParamNames.QuestName, questName)]);
        }
    }

    public void LogEventBingoFirstOpen(IReadOnlyList<string> questNames)
    {
        // Checked ahead of the gate, so a null list throws whether or not events are accepted.
        ArgumentNullException.ThrowIfNull(questNames);
        if (Accepts)
        {
            // One parameter for each quest name; an empty list still sends the event, without
            // parameters.
            var args = new AnalyticsParameter[questNames.Count];
            for (var i = 0; i < args.Length; i++)
            {
                // Keys count from 1 while the list counts from 0: three names become quest_1,
                // quest_2 and quest_3. The key shows the position in the list, so the caller's
                // order matters.
                args[i] = AnalyticsParameter.Of("quest_" + Text(i + 1), questNames[i]);
            }
            LogEvent(TarvoEventName.EventBingoFirstOpen, args);
        }
    }

    /// <summary>
    /// The value is text here, unlike the numeric amounts of the resource methods.
    /// </summary>
    public void LogEventBingoComplete(string itemName, string value)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.EventBingoComplete,
                [AnalyticsParameter.Of(TarvoParamNames.ItemName, itemName), AnalyticsParameter.Of(TarvoParamNames.Value, value)]);
        }
    }

    /// <summary>
    /// One event name covers all quest actions; the action parameter tells them apart.
    /// </summary>
    public void LogEvent7daysQuestAction(string questName, string action)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.Event7daysQuestAction,
                [AnalyticsParameter.Of(TarvoParamNames.QuestName, questName), AnalyticsParameter.Of(TarvoParamNames.Action, action)]);
        }
    }

    /// <summary>Raises the tracked hero level when <paramref name="level"/> is above it, then sends the level-up; never throws.</summary>
    public void LogLevelUp(int level)
    {
        // Covers the look-up of the game state as well as the sending, since either may fail while
        // the game is starting or closing.
        try
        {
            var game = GameManager.Current;
            // Runs before the event is sent, so the tracked level is raised even if the report
            // then fails. Without an account only this step is skipped. The outcome is not looked
            // at, so a level that is not above the tracked one is still reported.
            game.dataAccount?.userTrackingData.RaiseLevelHero(level);
            LevelUp(level, Text(game.selectedHeroId));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A level-up is never broken by its report.
        }
    }

    /// <summary>A limited-event score as an "event_point" earning under the event's current pack; never throws.</summary>
    public void LogEarnPointEvent(LimitedEventType kind, int value, string? source, string? sourceId)
    {
        // Checked before any look-up, so a score of 0 or less does not touch the server manager.
        if (value <= 0)
        {
            return;
        }
        try
        {
            // With no server manager or event module the pack becomes 0 and the score is still
            // reported, under id "0".
            var pack = ServerManager.Instance?.ModuleEvent?.GetIdEvent(kind, 100) ?? 0;
            // The kind shows only through the pack id, because category and branch are fixed. A
            // score of 5 with no module goes out as event_point, event_amazing, "0", 5.
            EarnResource(ItemSources.EventPoint, ItemSources.EventAmazing, Text(pack), value, source, sourceId);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A score is never broken by its report.
        }
    }

    /// <summary>Hands the event to the social-network facade, which sends nothing.</summary>
    public static void LogEventFacebook(string eventName, string description, string value) =>
        Platform.FacebookManager.Instance.LogEvent(eventName, description, value, -999f);

    public static void LogBecomePremiumUser(int premiumUserType)
    {
        _ = premiumUserType;
    }

    /// <summary>
    /// Chooses the inherited call inside One; the member itself is never sent, so renaming one does
    /// not alter the reports.
    /// </summary>
    private enum Flow
    {
        Earn,
        Spend,
        Buy,
    }
}
