using Game.App;
using Engine.Hosting;
using Game.Economy.Gifts;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Menu.Settings.Gift;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.GiftCode;

/// <summary>
/// The daily window's gift-code page: the player types a code, the page checks it with the gift-code service,
/// reads the answer whole (a gift that cannot be granted whole is never claimed), claims it, and grants it the
/// moment the claim is stored, saving before anything else runs. A code that asks for a new name opens the name
/// window instead and claims nothing.
/// </summary>
public sealed class ControlUIGiftCode : ContentUIEvent
{
    public const int IdGame = GiftCodeForm.IdGame;
    public const string UsedKey = "skill_noti_gift_code_used";
    public const string NotValidKey = "skill_noti_gift_code_not_valid";
    public const string WaitingKey = "waiting";
    public const string ErrorTitle = "Error";
    public const string ErrorText = "Error, Contact us to support!";
    public const float ErrorLineSpacing = 45f;

    private GiftCodeView _view = null!;
    private GameManager _game = null!;

    public GiftCodeView View => _view;

    /// <summary>The gift of the last good check; cleared once granted.</summary>
    public GiftPlan? giftCodeData { get; private set; }

    /// <summary>A claim is under way: another is not sent.</summary>
    public bool isWaitData { get; private set; }

    /// <summary>Claims sent by this page, for the tests that count them.</summary>
    public int ClaimsSent { get; private set; }

    /// <summary>The preview's cells.</summary>
    public List<ItemGiftCode> listItemsShow { get; } = [];

    public static string SkillNotiGiftCodeUsed => Localize.GetLocalizedString(UsedKey);

    public static string SkillNotiGiftCodeNotValid => Localize.GetLocalizedString(NotValidKey);

    public void Bind(GiftCodeView view, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Check.Clicked += ClickGetItemInGiftCode;
        view.Claim.Clicked += ClickReceive;
    }

    public override void Init()
    {
    }

    /// <summary>Each time the page shows it starts clean.</summary>
    public void Show() => ResetUIData();

    public void ClickGetItemInGiftCode()
    {
        _view.Notification.Visible = false;
        _view.Check.Enabled = false;
        var typed = _view.Code.Text.Trim();
        if (!GiftCodeForm.Post(_game, GiftCodeForm.CheckRoute, typed, (status, body) => OnChecked(typed, status, body)))
        {
            Fail(0);
        }
    }

    public void ClickReceive()
    {
        if (isWaitData || giftCodeData is not { } plan)
        {
            return;
        }
        PopupManager.Instance?.OpenWaiting(Localize.GetLocalizedString(WaitingKey));
        isWaitData = true;
        ClaimsSent++;
        ResetUIData();
        if (!GiftCodeForm.Post(_game, GiftCodeForm.ClaimRoute, plan.Code, (status, _) => OnClaimed(plan, status)))
        {
            OnClaimed(plan, 0);
        }
    }

    /// <summary>Grants the stored gift; a grant the wallet refuses keeps it and, asked to, says so.</summary>
    public void ReceiveItems(bool isShowPopup)
    {
        if (giftCodeData is not { } plan)
        {
            return;
        }
        if (!GiftCodeNotices.Grant(plan))
        {
            Log.Warning("gift", "A checked gift code could not be granted.");
            if (isShowPopup && PopupManager.Instance is { } popups)
            {
                popups.UpdateInfo(ErrorTitle, ErrorText, ErrorLineSpacing);
                popups.OpenInfo();
            }
            return;
        }
        if (plan.Uncheat && plan.SpentMoney <= 0f)
        {
            ClosePanelGiftCode();
        }
        giftCodeData = null;
    }

    public void ResetUIData()
    {
        _view.Code.Text = "";
        _view.Notification.Visible = false;
        _view.Claim.Visible = false;
        _view.Check.Visible = true;
        _view.Check.Enabled = true;
        _view.Code.Confirms = _view.Check;
        ResetListItems();
    }

    public void StartGiftCode() => ResetUIData();

    public void ShowBoardItems()
    {
        _view.Claim.Visible = true;
        _view.Check.Visible = false;
        _view.Code.Confirms = _view.Claim;
    }

    public void ShowNotification(string text)
    {
        _view.Notification.Text = text;
        _view.Notification.Visible = true;
    }

    public void OpenPanelGiftCode()
    {
        if (_view.PanelButtons.IsOpen)
        {
            return;
        }
        Play(_view.PanelButtons, open: true);
        ResetUIData();
    }

    public void ClosePanelGiftCode()
    {
        if (_view.PanelButtons.IsOpen)
        {
            Play(_view.PanelButtons, open: false);
        }
    }

    public void OpenPanelItemsGiftCode()
    {
        if (!_view.PanelItems.IsOpen)
        {
            Play(_view.PanelItems, open: true);
        }
    }

    public void ClosePanelItemsGiftCode()
    {
        if (_view.PanelItems.IsOpen)
        {
            Play(_view.PanelItems, open: false);
        }
    }

    /// <summary>Fills the contents preview from <paramref name="gift"/>.</summary>
    public void CreateItems(Economy.Gifts.GiftCode gift)
    {
        ArgumentNullException.ThrowIfNull(gift);
        ResetListItems();
        listItemsShow.AddRange(GiftCodePreview.Fill(_view.Grid, Transform, gift));
    }

    public void ResetListItems()
    {
        foreach (var cell in listItemsShow)
        {
            ObjectLifetime.Destroy(cell.GameObject);
        }
        listItemsShow.Clear();
        _view.Grid.ClearChildren();
    }

    /// <summary>The name window, for a code that asks for a new name; no feature follows it.</summary>
    public static void OpenNameWindow() => Pvp.ControlUINamePVP.OpenNameWindow();

    private void OnChecked(string typed, int status, string? body)
    {
        if (status != 200)
        {
            Fail(status);
            return;
        }
        if (!GiftCodeCheck.Reads(body))
        {
            // Not the service's gift: nothing is kept, the check stays off until the page is reset.
            ShowNotification("Error :" + UtilityGame.DisconnectServer);
            return;
        }
        if (!GiftCodeCheck.TryRead(_game, body, typed, BuildSettings.IsTestBuild(GameHost.Require().Resources), GiftReader.Page, out var plan, out var error))
        {
            Log.Warning("gift", "The gift code's answer is refused whole: " + error);
            _view.Check.Enabled = true;
            if (PopupManager.Instance is { } popups)
            {
                popups.UpdateInfo(ErrorTitle, ErrorText, ErrorLineSpacing);
                popups.OpenInfo();
            }
            return;
        }
        giftCodeData = plan;
        if (plan.CodeEvent.Length == 0)
        {
            Decide(plan);
            return;
        }
        if (!GiftCodeForm.Post(_game, GiftCodeForm.CheckRoute, plan.CodeEvent.Trim(), (eventStatus, _) =>
            {
                if (eventStatus == 200)
                {
                    Decide(plan);
                }
                else
                {
                    Fail(eventStatus);
                }
            }))
        {
            Fail(0);
        }
    }

    private void Decide(GiftPlan plan)
    {
        if (!plan.ChangeName)
        {
            ClickReceive();
            return;
        }
        giftCodeData = null;
        ResetUIData();
        OpenNameWindow();
    }

    private void OnClaimed(GiftPlan plan, int status)
    {
        if (status == 200)
        {
            // Granted and saved the moment the claim is stored; the event code's claim follows.
            ReceiveItems(true);
            if (plan.CodeEvent.Length > 0)
            {
                GiftCodeForm.Post(_game, GiftCodeForm.ClaimRoute, plan.CodeEvent, static (_, _) => { });
            }
        }
        else
        {
            Fail(status);
        }
        isWaitData = false;
        // The overlay refuses a close within its first second; the second call closes it then.
        PopupManager.Instance?.CloseWaiting();
        PopupManager.Instance?.CloseWaiting();
    }

    private void Fail(int status)
    {
        _view.Check.Enabled = true;
        ShowNotification(status switch
        {
            403 => SkillNotiGiftCodeUsed,
            404 => SkillNotiGiftCodeNotValid,
            _ => UtilityGame.DisconnectServer,
        });
    }

    private static void Play(UIAniamtionOnOff panel, bool open)
    {
        panel.IsOpen = open;
        panel.animOn.Play(!open);
        if (open)
        {
            panel.EnableLayer();
        }
        else
        {
            panel.DisableLayer();
        }
        SoundManager.Instance?.PlayAudioSE(open ? TypeSoundSE.ShowPopUp : TypeSoundSE.HidePopUp);
    }
}
