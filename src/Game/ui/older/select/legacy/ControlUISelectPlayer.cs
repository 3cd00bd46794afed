/*
 * Switches between the legacy select and create windows and routes the back key. Bind must come
 * first, as it supplies the view, slot manager, create window, loading screen and game state that
 * the other instance methods use. ChangeToSelectChar and ChangeToCreateChar hide one window, show
 * the other and then refresh the shown one; many remaining methods just forward to the slot
 * manager, the create window or the loading screen.
 */
using Engine.Ui;
using Game.App;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Older.Select.Legacy;

/// <summary>
/// The legacy select and create pair: exactly one window shows; the back key closes a popup, else steps from
/// create to select, else asks to quit. Its start and delete hooks do nothing: the character select scene starts,
/// creates and deletes.
/// </summary>
public sealed class ControlUISelectPlayer : Behaviour, IEscapeHandler
{
    private LegacySelectView _view = null!;
    private GameManager _game = null!;
    private QKControlUILoading _loading = null!;

    public ManagerCreateSelectSlotPlayer slotPlayerControl { get; private set; } = null!;

    public CreateCharacterUI createChar { get; private set; } = null!;

    public bool IsSelectOpen => _view.Select.Root.Visible;

    public bool IsCreateOpen => _view.Create.Root.Visible;

    public LegacySelectView View => _view;

    public void Bind(LegacySelectView view, QKControlUILoading loading, ManagerCreateSelectSlotPlayer slots, CreateCharacterUI create, GameManager game)
    {
        _view = view;
        _game = game;
        _loading = loading;
        slotPlayerControl = slots;
        createChar = create;
        // Only the create window is hidden here; the visibility of the select window is left as
        // the view has it.
        view.Create.Root.Visible = false;
    }

    /// <summary>
    /// The back key reaches BackWindow as an EscapeButton event, not by a direct call from
    /// OnEscape.
    /// </summary>
    protected override void Start() => this.RegisterListener(EventID.EscapeButton, (_, _) => BackWindow());

    public bool OnEscape()
    {
        // Hands the key to the popup manager and reports it as handled in every case.
        PopupManager.Instance.EscapeButtonClick();
        return true;
    }

    public void BackWindow()
    {
        var popups = PopupManager.Instance;
        // Popups come first: while one is open, or a notification is opening, the key closes the
        // notification and the windows behind stay as they are.
        if (!popups.IsAllPopupClose || popups.IsNotificationOpening)
        {
            popups.CloseNotificationPopUp();
            return;
        }
        if (IsCreateOpen)
        {
            ChangeToSelectChar();
            return;
        }
        // Reached only with no popup open and the create window hidden; QuitGame is passed as the
        // callback of a yes/no question, not called here.
        popups.OpenNotification(UtilityGame.NotiQuitGame, AppControl.QuitGame, isYesNo: true);
    }

    public void ChangeToSelectChar()
    {
        ClosewindowCreateChar();
        OpenwindowSelectChar();
        var manager = _game;
        slotPlayerControl.LoadAnimCharSelect(manager.selectedHeroId);
        var items = slotPlayerControl.listSlotPlayer;
        // The saved index may be negative, past the end of the list, or point at a create or
        // unlock item, which has no dataPlayerInfo. With 3 items, index 3 fails the check and
        // nothing is reselected.
        if (manager.selectedSlotIndex >= 0 && manager.selectedSlotIndex < items.Count && items[manager.selectedSlotIndex].dataPlayerInfo is not null)
        {
            items[manager.selectedSlotIndex].SelectCharacter();
        }
    }

    public void ChangeToCreateChar()
    {
        ClosewindowSelectChar();
        OpenwindowCreateChar();
        // OnShown resets the tabs before a hero is chosen. SelectCharCreate returns early when the
        // first hero is locked or already chosen, so LoadAnimChar sets the model picture
        // separately.
        createChar.OnShown();
        createChar.SelectCharCreate(0);
        createChar.LoadAnimChar(0);
    }

    public void OpenwindowSelectChar() => _view.Select.Root.Visible = true;

    public void ClosewindowSelectChar() => _view.Select.Root.Visible = false;

    public void OpenwindowCreateChar() => _view.Create.Root.Visible = true;

    public void ClosewindowCreateChar() => _view.Create.Root.Visible = false;

    public void SetInitDataSlot(int slotId, DataCreatePlayerInfo? slot, bool isCreate, bool isUnLock) =>
        slotPlayerControl.InitDataListSlot(slotId, slot, isCreate, isUnLock);

    public void LoadInfoCharCreate(int slotIndex) => createChar.LoadDataListChar(slotIndex);

    public void SelectCharCreate(int heroIndex) => createChar.SelectCharCreate(heroIndex);

    public void SetActiveButtonBackCreateChar(bool shown) => createChar.SetActiveButtonBack(shown);

    public void ClearList() => slotPlayerControl.Clear();

    public void TurnOnLoading() => _loading.TurnOnLoading();

    public void TurnOffLoading() => _loading.TurnOffLoading();

    public static void StartGame(int slotIndex)
    {
    }

    public static void DeletePlayer(int slotIndex)
    {
    }
}
