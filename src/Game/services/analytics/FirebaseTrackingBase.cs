/*
 * Builds analytics events and user properties and hands them to the client that BaseTracking
 * supplies. Public event methods build a parameter array and go through LogEvent, which reads the
 * root's state to send, keep or drop. When the dependency check is answered, the root calls
 * PushEventCachedToServer or DropCache once; in its frame update it calls PushDueProperties.
 * Properties take a separate queue from events, and that queue is filled only once the client is
 * ready.
 */
using Engine.Timing;

namespace Game.Services.Analytics;

/// <summary>
/// The analytics tracker: turns the game's happenings into events with typed parameters, kept until the client is
/// ready, and pushes the player's user properties a frame after they are set. Nothing is built while the gate is
/// closed; user properties and the user id set before the client is ready are lost, as nothing remembers them.
/// </summary>
public class FirebaseTrackingBase
{
    /// <summary>The most events kept while the dependency check is pending; the oldest go first.</summary>
    public const int MaxCachedEvents = 10_000;

    private readonly BaseTracking _root;
    private readonly IAnalyticsClient _client;
    /// <summary>
    /// Entries are added at the end with the frame they were set in, so frames never fall along the
    /// list as long as the frame count only rises. PushDueProperties relies on that order.
    /// </summary>
    private readonly List<(string Name, string Value, int Frame)> _properties = [];
    /// <summary>
    /// Never set back, so a full cache is warned of once per tracker and not at every dropped
    /// event.
    /// </summary>
    private bool _warnedFull;
    /// <summary>
    /// These two fields must not become readonly: Lower changes the struct, and on a readonly field
    /// it would change a copy and remember nothing. Source and source id have one each, so that
    /// they do not push each other out.
    /// </summary>
    private LowerCache _sources;
    private LowerCache _sourceIds;

    /// <summary>
    /// BaseTracking.Init sets the state to Waiting before it makes this tracker, so events logged
    /// from then on are kept.
    /// </summary>
    internal FirebaseTrackingBase(BaseTracking root, IAnalyticsClient client)
    {
        _root = root;
        _client = client;
        // Done without asking the gate or the state, before the dependency check has been asked
        // for.
        SetAnalyticsCollectionEnabled(true);
    }

    /// <summary>
    /// Holds events in the order logged. LogEvent adds here only while the gate is open and the
    /// state is neither Ready nor Failed.
    /// </summary>
    public List<FirebaseTrackingData> listEventCache { get; } = [];

    /// <summary>Whether a call may build anything: the gate is open and the client has not failed.</summary>
    protected bool Accepts => BaseTracking.IsValidTracking && _root.State != TrackingState.Failed;

    private void SetAnalyticsCollectionEnabled(bool enabled) => _client.SetAnalyticsCollectionEnabled(enabled);

    /// <summary>An event straight to the client, past the gate and the cache.</summary>
    public void SetCurrentScreen(string screenName, AnalyticsParameter[] parameters) => _client.LogEvent(screenName, parameters);

    /// <summary>Sends when ready, keeps while waiting, drops when the gate is closed or the client failed.</summary>
    protected void LogEvent(string eventName, AnalyticsParameter[] args)
    {
        // Asked here as well as in the event methods, because derived classes can call LogEvent
        // directly.
        if (!Accepts)
        {
            return;
        }
        if (_root.IsReady)
        {
            _client.LogEvent(eventName, args);
            return;
        }
        // The limit is checked before adding: with 10,000 events waiting, the next one removes the
        // oldest and the count stays at 10,000.
        if (listEventCache.Count >= MaxCachedEvents)
        {
            // Removing the first entry shifts the rest down, which keeps the sending order but
            // costs a pass over the list for each event beyond the limit.
            listEventCache.RemoveAt(0);
            if (!_warnedFull)
            {
                _warnedFull = true;
                Log.Warning("analytics", $"The analytics client is not ready and {MaxCachedEvents} events wait: the oldest are dropped from now on.");
            }
        }
        listEventCache.Add(new FirebaseTrackingData(eventName, args));
    }

    /// <summary>Sends every kept event in the order kept; the gate is not asked again.</summary>
    public void PushEventCachedToServer()
    {
        // The root sets its state to Ready before calling this. An event logged during the loop
        // therefore goes straight to the client and does not change the list, which would make the
        // foreach throw.
        foreach (var cached in listEventCache)
        {
            cached.LogEvent(_client);
        }
        // Cleared after the loop, so a second call finds nothing and sends no event twice.
        listEventCache.Clear();
    }

    /// <summary>
    /// Called when the check fails. Accepts is false from then on, so the list does not fill again.
    /// </summary>
    internal void DropCache() => listEventCache.Clear();

    public void SetUserId(string userId)
    {
        // Hidden before the gate is asked, so the id is given to the log's filter even when it is
        // not sent. There is no log before BaseTracking.Init.
        _root.Log?.Hide(userId);
        if (BaseTracking.IsValidTracking && _root.IsReady)
        {
            _client.SetUserId(userId);
        }
    }

    /// <summary>Pushed a frame later, name and value in lower case; dropped when the gate is closed or the client not ready.</summary>
    protected void SetUserProperty(string name, string property)
    {
        if (BaseTracking.IsValidTracking && _root.IsReady)
        {
            // The frame is kept with the pair so that PushDueProperties can tell this frame's
            // entries from earlier ones.
            _properties.Add((name, property, Time.FrameCount));
        }
    }

    /// <summary>Pushes the properties set on earlier frames, in the order they were set.</summary>
    internal void PushDueProperties()
    {
        if (_properties.Count == 0)
        {
            return;
        }
        // Read once, so that every entry in this pass is compared with the same frame.
        var frame = Time.FrameCount;
        var due = 0;
        // Strictly earlier frames only: a property set in frame 100 stays while the count is 100
        // and goes at 101. The loop may stop at the first entry not yet due, because those behind
        // it are no older.
        while (due < _properties.Count && _properties[due].Frame < frame)
        {
            var (name, value, _) = _properties[due];
            // Lower-casing covers values too, so an id such as "AB-12" arrives as "ab-12". The
            // invariant form keeps the result independent of the device's language.
            _client.SetUserProperty(name.ToLowerInvariant(), value.ToLowerInvariant());
            due++;
        }
        // Takes out just the pushed entries at the front; with none due it removes nothing.
        _properties.RemoveRange(0, due);
    }

    // ---- user properties

    public void SetProperty_Level(int level) => SetUserProperty(BasePropertyNames.LEVEL, Text(level));

    public void SetProperty_HeroId(int heroId) => SetUserProperty(BasePropertyNames.HERO_ID, Text(heroId));

    public void SetProperty_SessionPlay(int count) => SetUserProperty(BasePropertyNames.SESSION_PLAY, Text(count));

    public void SetProperty_Vip(int vip) => SetUserProperty(BasePropertyNames.VIP, Text(vip));

    public void SetProperty_StageHighest(int stageId) => SetUserProperty(BasePropertyNames.STAGE_MAX, Text(stageId));

    public void SetProperty_StageNormalHighest(int stageId) => SetUserProperty(BasePropertyNames.STAGE_MAX_NORMAL, Text(stageId));

    public void SetProperty_StageLast(int stageId) => SetUserProperty(BasePropertyNames.STAGE_LAST, Text(stageId));

    public void SetProperty_IAPCount(int count) => SetUserProperty(BasePropertyNames.IAP_COUNT, Text(count));

    public void SetProperty_VirturalMoneyAchieve(long total) => SetUserProperty(BasePropertyNames.VIRTURAL_MONEY_ACHIEVE, Text(total));

    public void SetProperty_VirturalMoneySpend(long total) => SetUserProperty(BasePropertyNames.VIRTURAL_MONEY_SPEND, Text(total));

    /// <summary>
    /// The total is the running amount and not the change, since a user property holds one value
    /// and a later push replaces it.
    /// </summary>
    public void SetProperty_CustomMoneyAchieve(string currency, long total) =>
        SetUserProperty(BasePropertyNames.CUSTOM_MONEY_ACHIEVE + currency, Text(total));

    public void SetProperty_CustomMoneySpend(string currency, long total) =>
        SetUserProperty(BasePropertyNames.CUSTOM_MONEY_SPEND + currency, Text(total));

    /// <summary>
    /// Written with a point whatever the device's language, so 12.5 goes as "12.5" and never as
    /// "12,5".
    /// </summary>
    public void SetProperty_Revenue(float revenue) => SetUserProperty(BasePropertyNames.REVENUE, revenue.ToString(CultureInfo.InvariantCulture));

    public void SetProperty_AppsflyerId(string id) => SetUserProperty(BasePropertyNames.APPSFLYER_ID, id);

    public void SetProperty_CreatedTimestamp(long seconds) => SetUserProperty(BasePropertyNames.CREATED_TIMESTAMP, Text(seconds));

    public void SetProperty_OnlineTime(long seconds) => SetUserProperty(BasePropertyNames.ONLINE_TIME, Text(seconds));

    public void SetProperty_RewardAdsWatchCount(int count) => SetUserProperty(BasePropertyNames.NUMBER_ADS, Text(count));

    public void SetProperty_InterstitialAdsCount(int count) => SetUserProperty(BasePropertyNames.INTERSTITIAL_ADS, Text(count));

    // ---- events

    public void TabToPlay(IEnumerable<KeyValuePair<string, string>>? custom = null)
    {
        // LogEvent asks the same question, but asking first spares building the parameters for an
        // event that would be dropped. The other event methods do this for the same reason.
        if (Accepts)
        {
            LogEvent(TarvoEventName.TAB_TO_PLAY, With([], custom));
        }
    }

    /// <summary>
    /// The stage id goes as a number and comes before the custom entries.
    /// </summary>
    public void UnlockStage(int stageId, IEnumerable<KeyValuePair<string, string>>? custom = null)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.UNLOCK_STAGE, With([AnalyticsParameter.Of(BaseParamNames.ID, stageId)], custom));
        }
    }

    public void ButtonClick(string buttonCategory, string buttonName, int buttonId)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.BUTTON_CLICK,
            [
                AnalyticsParameter.Of(BaseParamNames.CATEGORY, buttonCategory),
                AnalyticsParameter.Of(BaseParamNames.NAME, buttonName),
                AnalyticsParameter.Of(BaseParamNames.ID, buttonId),
            ]);
        }
    }

    /// <summary>
    /// Earning, spending and buying share Resource and differ in the event name alone. The value is
    /// sent with the sign the caller gives it, so spending is not negated here.
    /// </summary>
    public void EarnResource(string itemCategory, string itemBranch, string itemId, float value, string? source, string? sourceId) =>
        Resource(TarvoEventName.EARN_RESOURCE, itemCategory, itemBranch, itemId, value, source, sourceId);

    public void SpendResource(string itemCategory, string itemBranch, string itemId, float value, string? source, string? sourceId) =>
        Resource(TarvoEventName.SPEND_RESOURCE, itemCategory, itemBranch, itemId, value, source, sourceId);

    public void BuyResource(string itemCategory, string itemBranch, string itemId, float value, string? source, string? sourceId) =>
        Resource(TarvoEventName.BUY_RESOURCE, itemCategory, itemBranch, itemId, value, source, sourceId);

    public void StageStart(int stage, IEnumerable<KeyValuePair<string, string>>? custom = null)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.STAGE_START, With([AnalyticsParameter.Of(TarvoParamNames.STAGE, stage)], custom));
        }
    }

    public void FirstStageStart(int stage, IEnumerable<KeyValuePair<string, string>>? custom = null)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.FIRST_STAGE_START, With([AnalyticsParameter.Of(TarvoParamNames.STAGE, stage)], custom));
        }
    }

    public void StageEnd(int stage, bool win, int star, int jump, int dash, int skill1, int skill2, int skill3, int skill4)
    {
        if (Accepts)
        {
            // The win flag goes as the number 1 or 0. Parameters are told apart by key, so each
            // count must stay beside its own name when this list is edited.
            LogEvent(TarvoEventName.STAGE_END,
            [
                AnalyticsParameter.Of(TarvoParamNames.WIN, win ? 1 : 0),
                AnalyticsParameter.Of(TarvoParamNames.STAR, star),
                AnalyticsParameter.Of(TarvoParamNames.STAGE, stage),
                AnalyticsParameter.Of(TarvoParamNames.Jump, jump),
                AnalyticsParameter.Of(TarvoParamNames.Dash, dash),
                AnalyticsParameter.Of(TarvoParamNames.Skill1, skill1),
                AnalyticsParameter.Of(TarvoParamNames.Skill2, skill2),
                AnalyticsParameter.Of(TarvoParamNames.Skill3, skill3),
                AnalyticsParameter.Of(TarvoParamNames.Skill4, skill4),
            ]);
        }
    }

    /// <summary>
    /// The caller chooses the event name here, so it is sent as given, with no check against the
    /// known names.
    /// </summary>
    public void FirstWinStage(int stage, string eventName, IEnumerable<KeyValuePair<string, string>>? custom = null)
    {
        if (Accepts)
        {
            LogEvent(eventName, With([AnalyticsParameter.Of(TarvoParamNames.STAGE, stage)], custom));
        }
    }

    public void RatingGame(int star)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.RatingGame, [AnalyticsParameter.Of(TarvoParamNames.STAR, star)]);
        }
    }

    public void OnlineTime(int time)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.OnlineTime, [AnalyticsParameter.Of(TarvoParamNames.Time, time)]);
        }
    }

    public void LevelUp(int level, string character, IEnumerable<KeyValuePair<string, string>>? custom = null)
    {
        if (Accepts)
        {
            LogEvent(StandardNames.EventLevelUp, With(
            [
                AnalyticsParameter.Of(StandardNames.ParamLevel, level),
                AnalyticsParameter.Of(StandardNames.ParamCharacter, character),
            ], custom));
        }
    }

    /// <summary>
    /// Logging in and signing up share Account, which hides the id from the log before anything
    /// else.
    /// </summary>
    public void UserLogin(string method, string id, IEnumerable<KeyValuePair<string, string>>? custom = null) =>
        Account(StandardNames.EventLogin, method, id, custom);

    public void SignUp(string method, string id, IEnumerable<KeyValuePair<string, string>>? custom = null) =>
        Account(StandardNames.EventSignUp, method, id, custom);

    /// <summary>
    /// Viewing and presenting an item send the same three parameters through Item; the event name
    /// alone tells them apart.
    /// </summary>
    public void ViewItem(string productId, string name, string category) => Item(StandardNames.EventViewItem, productId, name, category);

    public void PresentItem(string productId, string name, string category) => Item(StandardNames.EventViewPromotion, productId, name, category);

    public void HeroUpgrade(string metric, int level)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.HERO_UPGRADE,
                [AnalyticsParameter.Of(TarvoParamNames.METRIC, metric), AnalyticsParameter.Of(TarvoParamNames.METRIC_LEVEL, level)]);
        }
    }

    public void SkillUpgrade(int skill_id, int level)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.SKILL_UPGRADE,
                [AnalyticsParameter.Of(TarvoParamNames.SKILL_ID, skill_id), AnalyticsParameter.Of(TarvoParamNames.SKILL_LEVEL, level)]);
        }
    }

    public void UnlockMode(string modeName)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.UNLOCK_MODE, [AnalyticsParameter.Of(TarvoParamNames.MODE_NAME, modeName)]);
        }
    }

    /// <summary>
    /// The three protected tutorial methods can be reached only through a derived class, while the
    /// first-tutorial pair below is public.
    /// </summary>
    protected void TutorialBegin(IEnumerable<KeyValuePair<string, string>>? custom) => Custom(StandardNames.EventTutorialBegin, custom);

    protected void TutorialComplete(IEnumerable<KeyValuePair<string, string>>? custom) => Custom(StandardNames.EventTutorialComplete, custom);

    protected void TutorialSkip(IEnumerable<KeyValuePair<string, string>>? custom) => Custom(TarvoEventName.TUTORIAL_SKIP, custom);

    public void FirstTutorialStart(IEnumerable<KeyValuePair<string, string>>? custom = null) => Custom(TarvoEventName.FIRST_TUTORIAL_START, custom);

    public void FirstTutorialEnd(IEnumerable<KeyValuePair<string, string>>? custom = null) => Custom(TarvoEventName.FIRST_TUTORIAL_END, custom);

    public void UnlockAchievement(int achievementId, IEnumerable<KeyValuePair<string, string>>? custom = null)
    {
        if (Accepts)
        {
            // The achievement id is sent as text, unlike the stage id in UnlockStage, so changing
            // it to a number would change the parameter's type in the reports.
            LogEvent(StandardNames.EventUnlockAchievement, With([AnalyticsParameter.Of(StandardNames.ParamAchievementId, Text(achievementId))], custom));
        }
    }

    /// <summary>An ad shown; the category and whether the request succeeded are taken but not sent.</summary>
    public void EventAdsImpression(string category, string adsType, string source, bool isRequestSuccess, IEnumerable<KeyValuePair<string, string>>? custom = null)
    {
        _ = category;
        _ = isRequestSuccess;
        if (Accepts)
        {
            // The source goes under the ad location key, as it does in EventAdsReward.
            LogEvent(TarvoEventName.ADS_IMPRESSION, With(
            [
                AnalyticsParameter.Of(TarvoParamNames.AD_TYPE, adsType),
                AnalyticsParameter.Of(TarvoParamNames.AD_LOCATION, source),
            ], custom));
        }
    }

    /// <summary>A rewarded video paid out; the count goes as text.</summary>
    public void EventAdsReward(int countAds, string type, string source)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.ADS_REWARD,
            [
                AnalyticsParameter.Of(TarvoParamNames.AD_NTH, Text(countAds)),
                AnalyticsParameter.Of(TarvoParamNames.AD_TYPE, type),
                AnalyticsParameter.Of(TarvoParamNames.AD_LOCATION, source),
            ]);
        }
    }

    public void EventAdsRequest(string type, string location)
    {
        if (Accepts)
        {
            LogEvent(TarvoEventName.ADS_REQUEST,
                [AnalyticsParameter.Of(TarvoParamNames.AD_TYPE, type), AnalyticsParameter.Of(TarvoParamNames.AD_LOCATION, location)]);
        }
    }

    /// <summary>The fixed parameters, then each custom entry as a text parameter in its order; entries without a key are skipped.</summary>
    protected static AnalyticsParameter[] With(AnalyticsParameter[] fixedParameters, IEnumerable<KeyValuePair<string, string>>? custom)
    {
        // Checked before custom is looked at, so a null array throws even when there are no custom
        // entries.
        ArgumentNullException.ThrowIfNull(fixedParameters);
        if (custom is null)
        {
            // The caller's own array is returned, not a copy, so it must not be changed after the
            // event is logged.
            return fixedParameters;
        }
        var all = new List<AnalyticsParameter>(fixedParameters);
        // Read through at once, so changes the caller makes to its collection later do not reach
        // an event that waits in the cache. Keys are not compared with the fixed ones: a custom
        // "id" in UnlockStage gives two parameters of that name.
        foreach (var (key, value) in custom)
        {
            if (!string.IsNullOrEmpty(key))
            {
                // A null value is sent as empty text, while a null or empty key drops the whole
                // entry.
                all.Add(AnalyticsParameter.Of(key, value ?? ""));
            }
        }
        return [.. all];
    }

    /// <summary>
    /// Takes a long so that int counts and long totals share it. The invariant culture keeps the
    /// digits and the minus sign the same on every device.
    /// </summary>
    protected static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    private void Resource(string eventName, string itemCategory, string itemBranch, string itemId, float value, string? source, string? sourceId)
    {
        if (!Accepts)
        {
            return;
        }
        // NaN is caught before the event is built, since it is no amount. Zero, negative and
        // infinite values pass this test.
        if (float.IsNaN(value))
        {
            Log.Warning("analytics", $"A {eventName} of {itemBranch} {itemId} has no amount (NaN): it is not sent.");
            return;
        }
        // The float is widened to double without rounding, so 2.5 stays 2.5 but 0.1 is sent as
        // about 0.10000000149. Source and source id are put in lower case, while category, brand
        // and item id keep theirs.
        LogEvent(eventName,
        [
            AnalyticsParameter.Of(StandardNames.ParamItemCategory, itemCategory),
            AnalyticsParameter.Of(StandardNames.ParamItemBrand, itemBranch),
            AnalyticsParameter.Of(StandardNames.ParamItemId, itemId),
            AnalyticsParameter.Of(StandardNames.ParamValue, (double)value),
            AnalyticsParameter.Of(StandardNames.ParamSource, _sources.Lower(Present(source, "source", eventName))),
            AnalyticsParameter.Of(BaseParamNames.SOURCE_ID, _sourceIds.Lower(Present(sourceId, "source id", eventName))),
        ]);
    }

    /// <summary>
    /// Only null is replaced by "0"; an empty text is returned as it is and gives no warning. The
    /// result is never null, which LowerCache needs.
    /// </summary>
    private static string Present(string? value, string what, string eventName)
    {
        if (value is not null)
        {
            return value;
        }
        Log.Warning("analytics", $"A {eventName} came without a {what}: it is sent as \"0\".");
        return "0";
    }

    private void Account(string eventName, string method, string id, IEnumerable<KeyValuePair<string, string>>? custom)
    {
        // The account id names the player: kept out of every log.
        _root.Log?.Hide(id);
        // Asked only after the id has been hidden, so a closed gate or a failed client does not
        // leave the id open to the log.
        if (Accepts)
        {
            LogEvent(eventName, With([AnalyticsParameter.Of(StandardNames.ParamMethod, method), AnalyticsParameter.Of(BaseParamNames.ID, id)], custom));
        }
    }

    private void Item(string eventName, string productId, string name, string category)
    {
        if (Accepts)
        {
            LogEvent(eventName,
            [
                AnalyticsParameter.Of(StandardNames.ParamItemId, productId),
                AnalyticsParameter.Of(StandardNames.ParamItemName, name),
                AnalyticsParameter.Of(StandardNames.ParamItemCategory, category),
            ]);
        }
    }

    /// <summary>
    /// Serves the events that have no fixed parameters; with custom null the event goes out with an
    /// empty array.
    /// </summary>
    private void Custom(string eventName, IEnumerable<KeyValuePair<string, string>>? custom)
    {
        if (Accepts)
        {
            LogEvent(eventName, With([], custom));
        }
    }

    // A group's items share their source: it is lower-cased once.
    private struct LowerCache
    {
        /// <summary>
        /// Null until the first call. Lower is never given null by Resource, so that first call
        /// always differs from it and fills both fields.
        /// </summary>
        private string? _from;
        private string? _to;

        public string Lower(string text)
        {
            // Compares the object and not the letters, which is cheap. Equal text in another
            // string object is just lower-cased again, so the result is the same. For example, ten
            // items passed with one "Shop" string lower-case it once.
            if (!ReferenceEquals(text, _from))
            {
                _from = text;
                _to = text.ToLowerInvariant();
            }
            // Cannot be null here: either the branch above has just set it or an earlier call did.
            return _to!;
        }
    }
}
