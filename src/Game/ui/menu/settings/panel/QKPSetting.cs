/*
 * Runs the settings panel: Bind wires the view's widgets to handlers, OnOpen loads the current
 * volumes, and the buttons open other panels or popups. A gift-code claim goes from the account
 * check to the service, and its reply comes back through OnClaimGiftCode, which leaves the outcome
 * to Answer. While a claim is out, isClick blocks a second one and the code that was sent is kept
 * for checking the reply. Bind has to run before Start and OnOpen, since both use the view.
 */
using Engine.Hosting;
using Game.App;
using Game.Economy.Gifts;
using Game.Net;
using Game.Net.QeltoGiftCode;
using Game.Services;
using Game.Services.Platform;
using Game.Ui.Framework;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Menu.Settings.Gift;

namespace Game.Ui.Menu.Settings.Panel;

/// <summary>
/// The home screen's settings: music and sound volumes, the gift-code claim, and the ways to the news, the
/// language, the community pages, the collection and the credits. A claim needs the account the saves belong to;
/// its reply is checked whole and granted in one step, and one that fails its check grants nothing.
/// </summary>
public sealed class QKPSetting : QKBasePanel
{
    private GameManager _game = null!;

    public const string WarningLoginKey = "warning_login_google";
    public const string NotValidKey = "skill_noti_gift_code_not_valid";
    public const string UsedKey = "skill_noti_gift_code_used";
    public const string DisconnectKey = "disconnect_server";
    public const string NewfeedKey = "update_released_description";
    public const string CreditsHeaderKey = "credits";
    public const string CreditsTextKey = "credits_text";
    public const string ConfirmKey = "confirm";
    public const string CollectionHeader = "collection";

    private QKPSettingView _view = null!;
    /// <summary>
    /// Made at the first claim and then kept, so the gift-code settings are read once per panel.
    /// </summary>
    private GiftCodeService? _giftCodeService;
    /// <summary>
    /// The code as it was sent. The reply is checked against this and not against the field, whose
    /// text can change in the meantime.
    /// </summary>
    private string _claimedCode = "";

    public QKPSettingView View => _view;

    /// <summary>A claim is under way: another press sends nothing.</summary>
    public bool isClick { get; private set; }

    /// <summary>The last reply that passed its check; kept until the next one.</summary>
    public GiftPlan? GiftCodeData { get; private set; }

    /// <summary>
    /// Call it once per view: the handlers are added, so a second call with the same view would run
    /// each click twice.
    /// </summary>
    public void Bind(QKPSettingView view, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.Background.Clicked += Close;
        view.Close.Clicked += Close;
        view.Claim.Clicked += OnClickConfirmGiftCode;
        view.News.Clicked += OnClickNewfeed;
        view.Language.Clicked += OnClickLanguage;
        view.Community.Clicked += OnClickCommunity;
        view.Collection.Clicked += OnClickCollection;
        view.Credits.Clicked += OnClickCredit;
        view.Music.Changed += value => SoundManager.Instance?.SetSoundBGMUI(value);
        view.Sfx.Changed += value => SoundManager.Instance?.SetSoundSEUI(value);
    }

    protected override void Start() => LocalizedLabels.Bind(Transform, _view.Keyed);

    /// <summary>
    /// Without a sound manager the sliders keep the values they have; the code field is emptied
    /// either way.
    /// </summary>
    protected override void OnOpen()
    {
        if (SoundManager.Instance is { } sound)
        {
            _view.Music.Value = sound.GetValueSliderBGM();
            _view.Sfx.Value = sound.GetValueSliderSE();
        }
        _view.GiftCode.Text = "";
    }

    /// <summary>
    /// A claim is sent only when a profile exists, is marked as logged in with Google and matches
    /// the signed-in account. Any other case shows the login warning, whose button leads to the
    /// save panel.
    /// </summary>
    public void OnClickConfirmGiftCode()
    {
        if (_game.dataPlayerCreated is { isLoggedGoogle: true } profile && LocalSignIn.IsCorrectAccount(profile))
        {
            if (isClick)
            {
                return;
            }
            // Set before sending: the reply clears it, so a reply that came back during the call
            // would otherwise leave it set and block later claims.
            isClick = true;
            ClaimGiftCode(profile);
            return;
        }
        QKPanel.Get<QKPPopup>().InitAndOpen(QKPPopup.HeaderKey, WarningLoginKey, new ButtonData(Localize.GetLocalizedString(ConfirmKey), () =>
        {
            FeaturePanels.Open(SaveLoadFeature.Panel, isKeepParent: true, closeAll: false);
            HomeButtons.Track("SaveLoad", 1);
        }));
    }

    /// <summary>
    /// Receives the service's reply to a claim. The flag is cleared first, so a failure further
    /// down cannot keep the player from claiming again.
    /// </summary>
    public void OnClaimGiftCode(int logicCode, string? data)
    {
        isClick = false;
        Log.Info("gift", $"OnClaimGiftCode: logicCode={logicCode}");
        try
        {
            // Only the three exception kinds named in the filter become the disconnect popup;
            // others pass to the caller, and the field then keeps its text.
            Answer(logicCode, data);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or KeyNotFoundException)
        {
            Log.Warning("gift", "The gift code's answer could not be handled: " + e.Message);
            Popup(QKPPopup.HeaderKey, DisconnectKey);
        }
        _view.GiftCode.Text = "";
    }

    public static void OnCheckGiftCode(int logicCode, string? data) =>
        Log.Info("gift", $"OnCheckGiftCode: logicCode={logicCode} data={data}");

    /// <summary>
    /// Shows the release text in a popup with an empty header; it does not open the news panel.
    /// </summary>
    public static void OnClickNewfeed() => Popup("", NewfeedKey);

    public static void OnClickLanguage() => FeaturePanels.Open(nameof(QKPLanguage), isKeepParent: false, closeAll: false);

    public static void OnClickCommunity() => QKPanel.Get<QKPCommunity>().Open(isKeepParent: true);

    public static void OnClickCollection() => Popup(CollectionHeader, ComingSoon.TextKey);

    /// <summary>The credits, left-aligned under their own header.</summary>
    public static void OnClickCredit()
    {
        var popup = QKPanel.Get<QKPPopup>();
        popup.InitAndOpen(CreditsHeaderKey, CreditsTextKey, Array.Empty<ButtonData>());
        popup.SetTextAlignment(Engine.Ui.Alignment.Left);
    }

    private void ClaimGiftCode(Save.DataCreatePlayer profile)
    {
        _claimedCode = _view.GiftCode.Text;
        var outbound = new GiftCodeOutbound(AuthProvider.GOOGLE, "1_" + PlayerToken.SocialIdOf(profile)) { Code = _claimedCode };
        Log.Info("gift", "Claim gift code sent");
        Service().ClaimGiftCode(outbound);
    }

    /// <summary>
    /// Falls back to default settings when the server manager, its settings or their gift-code part
    /// is missing. Both callbacks are set on the option before the service is made from it.
    /// </summary>
    private GiftCodeService Service()
    {
        if (_giftCodeService is null)
        {
            var option = (ServerManager.Instance?.Settings?.giftCode ?? new GiftCodeSettings()).Option();
            option.CheckGiftCodeCallback = OnCheckGiftCode;
            option.ClaimGiftCodeCallback = OnClaimGiftCode;
            _giftCodeService = new GiftCodeService(option);
        }
        return _giftCodeService;
    }

    private void Answer(int logicCode, string? data)
    {
        switch (logicCode)
        {
            case LogicCode.SUCCESS:
                // A reply that fails the check ends here: nothing is granted, and GiftCodeData
                // still holds the plan of an earlier claim, if there was one.
                if (!GiftCodeCheck.TryRead(_game, data, _claimedCode, BuildSettings.IsTestBuild(GameHost.Require().Resources), out var plan, out var error))
                {
                    Log.Warning("gift", "The gift code's reply is refused whole: " + error);
                    Popup(QKPPopup.HeaderKey, DisconnectKey);
                    return;
                }
                // Stored before granting, so GiftCodeData already holds this plan if Grant throws.
                GiftCodeData = plan;
                GiftCodeNotices.Grant(plan);
                return;
            case LogicCode.GIFT_CODE_NOT_FOUND:
                Popup(QKPPopup.HeaderKey, NotValidKey);
                return;
            case LogicCode.ALREADY_CLAIMED:
                Popup(QKPPopup.HeaderKey, UsedKey);
                return;
            // Any other code gets the same message as a reply that failed its check; the log tells
            // the two apart.
            default:
                Popup(QKPPopup.HeaderKey, DisconnectKey);
                return;
        }
    }

    private static void Popup(string header, string message) => QKPanel.Get<QKPPopup>().InitAndOpen(header, message);
}
