using System.Text.Json;
using Engine.Hosting;
using Engine.Rendering;
using Game.App;
using Game.Data;
using Game.Save;
using Game.Services.Analytics;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;

namespace Game.Services.Platform.Social;

/// <summary>
/// The social actions and their rewards, kept across scenes: signing in, liking the page and joining the country's
/// group (paid once per device, after the player comes back from the page), sharing and inviting (paid per action,
/// counted per day). The network is reached only through the facade and through links.
/// </summary>
public sealed class FBManager : SingletonMonoDontDestroy<FBManager>
{
    public const string TemplatePath = "Managers/" + nameof(FBManager);
    public const string KeyLike = ShortDataOthers.KeyIsLike;
    public const string KeyJoinGroup = ShortDataOthers.KeyIsJoinGroup;
    public const string KeyCanReceive = ShortDataOthers.KeyIsCanReceive;
    public const string KeyReceivedData = "ReceivedData";
    public const string Source = "facebook";
    public const float BrowserDelay = 0.5f;
    public const float CheckDelay = 0.2f;

    private FacebookManager? _facade;
    private SocialLinks? _links;
    private bool _isLike;
    private bool _isJoinGroup;
    private bool _isCanReceive;
    private FacebookCacheReward? _offered;
    private TypeFacebookAction? _asked;

    /// <summary>Run once after a sign-in started by <see cref="Login"/> went through, then forgotten.</summary>
    public event Action? finishLogin;

    /// <summary>Run after every granted reward.</summary>
    public event Action? OnChange;

    /// <summary>The social network as this game reaches it; the running game's facade unless replaced.</summary>
    public FacebookManager Facade
    {
        get => _facade ?? FacebookManager.Instance;
        set => _facade = value;
    }

    public SocialLinks Links
    {
        get => _links ??= SocialLinks.Load(GameHost.Require().Resources);
        set => _links = value;
    }

    /// <summary>Opens a link; false when it did not. Only web addresses open on this system, app links are refused.</summary>
    public Func<string, bool> OpenLink { get; set; } = static url => url.Length > 0 && StorePage.TryOpenLink(url, "social");

    /// <summary>Whether the game lost the focus since the last page or group link was opened.</summary>
    public bool isLeaveApp { get; set; }

    /// <summary>The one pending reward, the latest stored.</summary>
    public FacebookCacheReward? facebookCacheReward { get; private set; }

    /// <summary>The picture the share window shows and shares.</summary>
    public Texture? screenshotTexture { get; set; }

    public bool IsLike
    {
        get => _isLike;
        set => _isLike = Store(KeyLike, value);
    }

    public bool IsJoinGroup
    {
        get => _isJoinGroup;
        set => _isJoinGroup = Store(KeyJoinGroup, value);
    }

    public bool IsCanReceive
    {
        get => _isCanReceive;
        set => _isCanReceive = Store(KeyCanReceive, value);
    }

    public static void RegisterTemplate(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterPrefab(TemplatePath, static go => go.AddComponent<FBManager>());
    }

    /// <summary>Makes the manager, so that a reward left pending by an earlier run is offered once the menu is up.</summary>
    public static void Ensure() => _ = Instance;

    protected override void Awake()
    {
        className = nameof(FBManager);
        LoadFlags();
        Net.VersionRequired.OpenFanpageOnApp ??= OpenFanpageOnApp;
    }

    // The scene that made the manager has loaded already: it gets the check a later load would give.
    protected override void Start() => OnSceneLoaded(null, LoadSceneMode.Single);

    protected override void OnDestroy()
    {
        if (Net.VersionRequired.OpenFanpageOnApp == OpenFanpageOnApp)
        {
            Net.VersionRequired.OpenFanpageOnApp = null;
        }
    }

    protected override void OnEnable() => SceneLoader.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            isLeaveApp = true;
            return;
        }
        if (SceneMainMenu.controls is not null)
        {
            Invoke(nameof(CheckReceive), CheckDelay);
        }
    }

    public void Login() => Facade.Login(() =>
    {
        var done = finishLogin;
        finishLogin = null;
        done?.Invoke();
        TrackLogin();
    }, static () =>
    {
        if (PopupManager.Instance is { } popups)
        {
            popups.controlUIWaiting.canCloseWaiting = true;
            popups.CloseWaiting();
        }
    });

    public void Logout() => Facade.Logout();

    /// <summary>Opens the page; its reward waits for the player's return only once the page really opened.</summary>
    public void LikeFB()
    {
        _asked = IsLike ? null : TypeFacebookAction.Like;
        OpenFanpageOnApp();
    }

    public void OpenFanpageOnApp()
    {
        isLeaveApp = false;
        Opened(OpenLink(Links.FanpageOnApp));
        Invoke(nameof(OpenFanpageOnBrowzer), BrowserDelay);
    }

    public void OpenFanpageOnBrowzer() => OpenOnBrowser(Links.FanpageUrl);

    /// <summary>Opens the group; its reward waits for the player's return only once the group really opened.</summary>
    public void JoinGroupFB()
    {
        _asked = IsJoinGroup ? null : TypeFacebookAction.JoinGroup;
        OpenGroupOnApp();
    }

    public void OpenGroupOnApp()
    {
        isLeaveApp = false;
        Opened(OpenLink(Links.GroupOnApp(GroupFacebookId())));
        Invoke(nameof(OpenGroupOnBrowzer), BrowserDelay);
    }

    public void OpenGroupOnBrowzer() => OpenOnBrowser(Links.GroupUrl(GroupFacebookId()));

    public void ShareFB()
    {
        var facade = Facade;
        if (!facade.IsLogin)
        {
            facade.Login(() =>
            {
                ShareFB();
                TrackLogin();
            }, null);
            return;
        }
        facade.ShareLink(Links.shareLink, OnShareSuccess,
            static () => Notify(UtilityGame.Format(UtilityGame.NotiShareFacebookCancel)),
            static () => Notify(UtilityGame.NotiShareFacebookError));
    }

    public void InviteFB()
    {
        var facade = Facade;
        if (!facade.IsLogin)
        {
            facade.Login(() =>
            {
                InviteFB();
                TrackLogin();
            }, null);
            return;
        }
        facade.InviteFriend(UtilityGame.InviteDialogTittle, UtilityGame.InviteDialogMessage, OnInviteSuccess,
            static () => Notify(UtilityGame.Format(UtilityGame.NotiInviteFacebookCancel)),
            static () => Notify(UtilityGame.Format(UtilityGame.NotiInviteFacebookError)));
    }

    /// <summary>
    /// The share is paid as soon as it went through, and its notice waits behind any open popup, so a popup
    /// already up can no longer cost the player the reward.
    /// </summary>
    public void OnShareSuccess()
    {
        var reward = GetShareReward();
        var counter = GameManager.Current.Counter;
        if (!Grant(reward, TypeFacebookAction.Share))
        {
            return;
        }
        counter.AddShareNumber(1);
        Notify(UtilityGame.Format(UtilityGame.NotiShareFacebookSuccess, UtilityGame.GetSymbolItem(reward.reward.id), reward.reward.value));
        InvokeOnChange();
        if (counter.allSlotDailyCounterData.shareNumber >= (SocialRewards.Data?.shareMaxTurnPerDay ?? 0))
        {
            Notify(UtilityGame.NotiShareRunOutTurn);
        }
    }

    /// <summary>An invite of <paramref name="friends"/> friends: paid at once like a share, and counted even when it pays 0.</summary>
    public void OnInviteSuccess(int friends)
    {
        var reward = GetInviteReward(friends);
        var counter = GameManager.Current.Counter;
        if (!Grant(reward, TypeFacebookAction.Invite))
        {
            return;
        }
        counter.AddInviteNumber(1);
        Notify(UtilityGame.Format(UtilityGame.NotiInviteFacebookSuccess, UtilityGame.GetSymbolItem(reward.reward.id), reward.reward.value));
        InvokeOnChange();
        if (counter.allSlotDailyCounterData.inviteNumber >= (SocialRewards.Data?.inviteMaxTurnPerDay ?? 0))
        {
            Notify(UtilityGame.NotiInviteRunOutTurn);
        }
    }

    /// <summary>Offers the pending reward held in this run; a stored one waits for the next scene load.</summary>
    public void CheckReceive()
    {
        if (IsCanReceive && facebookCacheReward is { } pending)
        {
            ReceiveReward(pending);
        }
    }

    /// <summary>Offers <paramref name="pending"/> in a popup whose closing grants it, once.</summary>
    public void ReceiveReward(FacebookCacheReward pending)
    {
        ArgumentNullException.ThrowIfNull(pending);
        var item = pending.facebookReward.reward;
        if (pending.facebookReward.IsEmpty || ReferenceEquals(_offered, pending) || PopupManager.Instance is not { } popups)
        {
            return;
        }
        _offered = pending;
        popups.OpenNotification(UtilityGame.Format(pending.notification, UtilityGame.GetSymbolItem(item.id), item.value), isYesNo: false,
            close: () => GrantPending(pending));
    }

    /// <summary>The group of the player's country, else the default group.</summary>
    public string GroupFacebookId() =>
        SocialRewards.GroupOf(ObjectDataManager.Instance?.allfbgroupidData?.allFacebookGroupId, UtilityGame.country_code, Links.groupId);

    public static FacebookReward GetLikeReward() => SocialRewards.Like(SocialRewards.Data);

    public static FacebookReward GetJoinGroupReward() => SocialRewards.JoinGroup(SocialRewards.Data);

    public static FacebookReward GetShareReward() =>
        SocialRewards.Share(SocialRewards.Data, GameManager.Current.Counter.allSlotDailyCounterData.shareNumber);

    public static FacebookReward GetInviteReward(int friends) => SocialRewards.Invite(SocialRewards.Data, friends);

    public void LikeReward() => IsLike = true;

    public void JoinGroupReward() => IsJoinGroup = true;

    public static string GetDataValueForKey(IReadOnlyDictionary<string, object?> values, string key)
    {
        ArgumentNullException.ThrowIfNull(values);
        return values.TryGetValue(key, out var value) ? value?.ToString() ?? "" : "";
    }

    /// <summary>Makes this the one pending reward, kept across restarts.</summary>
    public void SetFacebookCacheReward(string notification, FacebookReward reward, TypeFacebookAction action)
    {
        var pending = new FacebookCacheReward(notification, reward, action);
        facebookCacheReward = pending;
        var json = JsonSerializer.Serialize(pending, FacebookCacheRewardJson.Default.FacebookCacheReward);
        if (json.Length == 0)
        {
            return;
        }
        GamePrefs.Store.SetString(KeyReceivedData, json);
        IsCanReceive = true;
    }

    /// <summary>
    /// The stored pending reward, read at a scene load of the main menu. Only its action is trusted: the reward and
    /// the text come from the design and the texts, so an edited record cannot grant another item.
    /// </summary>
    public void ReadStoredReward()
    {
        var text = GamePrefs.Store.GetString(KeyReceivedData, "");
        Log.Info("social", "Pending social reward: " + text);
        if (text.Length == 0)
        {
            _isCanReceive = false;
            return;
        }
        FacebookCacheReward? stored;
        try
        {
            stored = JsonSerializer.Deserialize(text, FacebookCacheRewardJson.Default.FacebookCacheReward);
        }
        catch (JsonException e)
        {
            Log.Warning("social", "The pending social reward does not read (" + e.Message + "); it is dropped.");
            stored = null;
        }
        if (stored is not { Action: TypeFacebookAction.Like or TypeFacebookAction.JoinGroup })
        {
            IsCanReceive = false;
            return;
        }
        var action = stored.Action;
        var notification = action == TypeFacebookAction.Like ? UtilityGame.NotiLikeFacebookSuccess : UtilityGame.NotiJoinGroupFacebookSuccess;
        facebookCacheReward = new FacebookCacheReward(notification, SocialRewards.ForPending(SocialRewards.Data, action), action);
        ReceiveReward(facebookCacheReward);
    }

    private void OnSceneLoaded(Scene? scene, LoadSceneMode mode)
    {
        // A restore may have rewritten the flags while this manager lived on.
        LoadFlags();
        if (SceneMainMenu.controls is not null && IsCanReceive && facebookCacheReward is null)
        {
            ReadStoredReward();
        }
        else if (SceneMainMenu.controls is not null)
        {
            CheckReceive();
        }
    }

    private void GrantPending(FacebookCacheReward pending)
    {
        _offered = null;
        // The offer may have waited behind another popup; a reward already paid or replaced is not paid again.
        if (!IsCanReceive || !ReferenceEquals(facebookCacheReward, pending))
        {
            return;
        }
        if (!Grant(pending.facebookReward, pending.Action))
        {
            return;
        }
        if (pending.Action == TypeFacebookAction.JoinGroup)
        {
            IsJoinGroup = true;
        }
        else
        {
            IsLike = true;
        }
        IsCanReceive = false;
        facebookCacheReward = null;
        InvokeOnChange();
    }

    private static bool Grant(FacebookReward reward, TypeFacebookAction action)
    {
        if (reward.IsEmpty)
        {
            return false;
        }
        if (reward.reward.value <= 0)
        {
            return true;
        }
        var result = GameManager.Current.Wallet.AddResource(reward.reward, Source, action.ToString(), isSave: true);
        if (!result.Success)
        {
            Log.Warning("social", $"The {action} reward was not granted: {result.Error}");
        }
        return result.Success;
    }

    private void OpenOnBrowser(string url)
    {
        if (isLeaveApp)
        {
            return;
        }
        var opened = OpenLink(url);
        Opened(opened);
        if (!opened)
        {
            // Nothing opened at all: there is nothing the player did, so nothing waits to be paid for it.
            _asked = null;
            Ui.Framework.Panels.QKToast.Show(Localize.GetLocalizedString(Ui.Framework.Panels.ComingSoon.TextKey));
        }
    }

    // The page or group asked for opened: its reward becomes the pending one.
    private void Opened(bool opened)
    {
        if (!opened || _asked is not { } action)
        {
            return;
        }
        _asked = null;
        if (action == TypeFacebookAction.Like)
        {
            SetFacebookCacheReward(UtilityGame.NotiLikeFacebookSuccess, GetLikeReward(), action);
        }
        else
        {
            SetFacebookCacheReward(UtilityGame.NotiJoinGroupFacebookSuccess, GetJoinGroupReward(), action);
        }
    }

    private void InvokeOnChange()
    {
        try
        {
            OnChange?.Invoke();
        }
        catch (InvalidOperationException e)
        {
            Log.Warning("social", "A social change listener failed: " + e.Message);
        }
    }

    private void LoadFlags()
    {
        var prefs = GamePrefs.Store;
        _isLike = prefs.GetInt(KeyLike, UtilityGame.FALSE) == UtilityGame.TRUE;
        _isJoinGroup = prefs.GetInt(KeyJoinGroup, UtilityGame.FALSE) == UtilityGame.TRUE;
        _isCanReceive = prefs.GetInt(KeyCanReceive, UtilityGame.FALSE) == UtilityGame.TRUE;
    }

    private static bool Store(string key, bool value)
    {
        GamePrefs.Store.SetInt(key, value ? UtilityGame.TRUE : UtilityGame.FALSE);
        return value;
    }

    private static void Notify(string text) => PopupManager.Instance?.OpenNotification(text, isYesNo: false);

    private static void TrackLogin() => BaseTracking.Instance?.appsflyer?.FacebookLogin();
}
