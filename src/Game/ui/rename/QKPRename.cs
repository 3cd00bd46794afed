/*
 * Takes a new hero name through local checks, a server check and the paid change. OnSubmitName
 * validates the input and sends it off, OnChecked receives the answer, and Apply performs the
 * rename, starts the backup and closes the window. IsChecking allows one request at a time, and
 * the _opening counter ties an answer to the opening that asked for it. Bind must come before any
 * of this, as it supplies the view and the game.
 */
using Game.App;
using Game.Data;
using Game.Net;
using Game.Save;
using Game.Services.Backup;
using Game.Services.Platform;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.Rename;

/// <summary>
/// The player's name as others see it: checked here, then by the game server, and only then paid for, applied, saved,
/// pushed and backed up. The first rename of a hero without a PvP name is free.
/// </summary>
public sealed class QKPRename : QKBasePanel
{
    private GameManager _game = null!;

    public const int MinLength = 4;
    public const int MaxLength = 16;
    public const string Source = HeroRename.Source;

    private QKPRenameView _view = null!;

    // Bumped at each close: a server answer for an earlier opening finds another number and is dropped.
    private int _opening;

    public QKPRenameView View => _view;

    /// <summary>A name check is on its way; confirm stays off until it answers.</summary>
    public bool IsChecking { get; private set; }

    /// <summary>
    /// Read from the data at each call; missing data gives a price of 0.
    /// </summary>
    public static int Price => ObjectDataManager.Instance?.RenamePrice?.platinumPrice ?? 0;

    public void Bind(QKPRenameView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _view = view ?? throw new ArgumentNullException(nameof(view));
        BindRoot(view.Root);
        view.BgCloseButton.Clicked += Close;
        view.CloseButton.Clicked += Close;
        view.ConfirmButton.Clicked += OnSubmitName;
    }

    public void InitAndOpen() => Open(isKeepParent: true);

    // However it is opened (here or by the home's button), the price line follows whether this rename is free.
    protected override void OnOpen()
    {
        var free = CanRenameFree;
        // Price and free note are set as opposites, so exactly one of them shows.
        _view.PriceObject.Visible = !free;
        _view.FreeText.Visible = free;
        _view.PriceText.Text = ShopTexts.Rich(UtilityGame.Format("<sprite=1> {0}", Price));
        _view.WarnText.Visible = false;
    }

    public bool CanRenameFree => HeroRename.IsFree(_game);

    public void OnSubmitName()
    {
        if (IsChecking)
        {
            return;
        }
        var manager = _game;
        // A free rename skips the price check. This only tests the balance; HeroRename.Apply can
        // still refuse once the server has answered.
        if (!CanRenameFree && !HeroRename.HoldsPrice(manager, Price))
        {
            ShopShortage.OpenPlatium();
            return;
        }
        if (manager.dataPlayerCreated is { } signed && !LocalSignIn.IsCorrectAccount(signed))
        {
            QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("backup_diffirent_account"),
                new ButtonData(Localize.GetLocalizedString("confirm"), null));
        }
        // Trimmed before measuring, so spaces around a name do not count: " Bob " has 3 characters
        // and is too short. The field is emptied at once, so a rejected name has to be typed
        // again.
        var name = _view.NameInput.Text.Trim();
        _view.NameInput.Text = "";
        if (name.Length < MinLength || name.Length > MaxLength)
        {
            Warn(Localize.GetLocalizedString("pvp_sign_name_warn_long"));
            return;
        }
        if (!UtilityGame.IsNameValid(name))
        {
            Warn(UtilityGame.NameInvalid);
            return;
        }
        if (ServerManager.Instance is not { } server || manager.dataPlayerCreated is not { } profile)
        {
            Log.Warning("ui", "No game server client: the name is not checked.");
            return;
        }
        _view.WarnText.Visible = false;
        // The lock is set before the request goes out. Set afterwards, an answer arriving during
        // the call would clear it first and leave confirm disabled.
        IsChecking = true;
        _view.ConfirmButton.Enabled = false;
        // Copied to a local so the callback keeps the number of this opening; reading the field
        // there would give the current one and the comparison could not fail.
        var opening = _opening;
        server.CheckRequiredChangeName(DataPlayer.GetPVPId(profile, manager.selectedSlotId, false), name, code => OnChecked(opening, name, code));
    }

    protected override void OnClose()
    {
        // A request sent in opening 3 finds 4 after this and is dropped. That answer no longer
        // releases the button, so the lock is cleared here.
        _opening++;
        IsChecking = false;
        _view.ConfirmButton.Enabled = true;
    }

    private void OnChecked(int opening, string name, int code)
    {
        // Comes before any use of the view, which may be gone or belong to a newer opening.
        if (opening != _opening || IsDestroyed)
        {
            return;
        }
        IsChecking = false;
        _view.ConfirmButton.Enabled = true;
        switch (code)
        {
            case ErrorCode.Success:
                Apply(name);
                return;
            case ErrorCode.Change_Name:
                Warn(UtilityGame.NameExisted);
                return;
            default:
                ServerManager.Instance?.GetErrorCode(code);
                return;
        }
    }

    private void Apply(string name)
    {
        var manager = _game;
        // The hero or account may have been unloaded while the server was answering; then nothing
        // is changed.
        if (manager.currentDataPlayer is null || manager.dataAccount is null)
        {
            return;
        }
        // False leaves the window open and leads to the shop, with no backup and no success
        // notice.
        if (!HeroRename.Apply(manager, name, Price))
        {
            ShopShortage.OpenPlatium();
            return;
        }
        // The rename is already applied at this point. Both callbacks end in the success notice;
        // BackedUp also saves the slots first.
        SaveCloudManager.Instance.BackupDataToServer(isAuto: false, BackedUp, Notify);
        Close();
    }

    private void BackedUp()
    {
        HeroRename.SaveSlots(_game);
        Notify();
    }

    private static void Notify() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString("noti_rename_success"),
            new ButtonData(Localize.GetLocalizedString("confirm"), null));

    /// <summary>
    /// The warning stays until the next opening or until a later name passes the local checks.
    /// </summary>
    private void Warn(string text)
    {
        _view.WarnText.Text = text;
        _view.WarnText.Visible = true;
    }
}
