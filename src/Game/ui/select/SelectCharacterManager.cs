using System.Collections;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Foundation.Scenes;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Heroes;

namespace Game.Ui.Select;

/// <summary>
/// The character select scene: which of its two windows is shown, the slot count, starting a slot into the
/// older main menu, deleting one after a question, the back key, and the end of a hero trial taken up on load.
/// </summary>
public sealed class SelectCharacterManager : Behaviour, IEscapeHandler
{
    private static SelectCharacterManager? _instance;
    private GameManager _game = null!;

    private SelectCharacterView _view = null!;
    private bool _isChangeScene;

    /// <summary>The scene's manager; none outside this scene.</summary>
    public static SelectCharacterManager? Instance
    {
        get
        {
            if (_instance is null || _instance.GameObject is null)
            {
                _instance = ObjectLifetime.FindObjectOfType<SelectCharacterManager>();
            }
            return _instance;
        }
    }

    public Older.Loading.ControlUILoading loading { get; private set; } = null!;

    public ControlUICreateCharacter createCharacter { get; private set; } = null!;

    public ControlSlotPlayer slotList { get; private set; } = null!;

    /// <summary>Raised after a slot is deleted; the select window's views refresh.</summary>
    public event Action? changeData;

    public UiNode createWindow => _view.Create.Root;

    public UiNode selectWindow => _view.Select.Root;

    public Button buttonBack => _view.Create.Back;

    public SelectCharacterView View => _view;

    /// <summary>The profile's hero slots, in their order.</summary>
    public static List<DataCreatePlayerInfo> dataCreatePlayerInfos => Profile.listPlayerCreated;

    public void Bind(SelectCharacterView view, Older.Loading.ControlUILoading overlay, ControlUICreateCharacter create, ControlSlotPlayer slots, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        _game = game ?? throw new ArgumentNullException(nameof(game));
        _view = view;
        loading = overlay;
        createCharacter = create;
        slotList = slots;
        _instance = this;
        view.Create.Back.Clicked += BackButton;
        view.Select.CreateEntry.Clicked += ShowCreate;
        var data = SelectCharacterData.Instance;
        view.Select.Start.Clicked += data.ButtonStart;
        view.Select.Delete.Clicked += data.ButtonDelete;
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    protected override void Start()
    {
        loading.TurnOffLoading();
        UpdateNumberSlot();
        buttonBack.Visible = dataCreatePlayerInfos.Count > 0;
        if (HeroTrial.Current.finishTryHero)
        {
            BackTryHeroFinish();
        }
        else if (dataCreatePlayerInfos.Count > 0)
        {
            ShowSelect();
        }
        else
        {
            ShowCreate();
        }
        StartRoutine(FirstFrame());
        this.RegisterListener(EventID.EscapeButton, (_, _) => BackButton());
    }

    // After every object of the scene has started.
    private static IEnumerator FirstFrame()
    {
        yield return null;
        var handOff = DataSceneManager.Instance;
        if (handOff.finishTutorialTryHero)
        {
            handOff.finishTutorialTryHero = false;
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("popup_after_try_hero"));
        }
    }

    public bool OnEscape()
    {
        PopupManager.Instance.EscapeButtonClick();
        return true;
    }

    public void UpdateNumberSlot() =>
        _view.Select.Count.Text = dataCreatePlayerInfos.Count.ToString(CultureInfo.InvariantCulture) + "/"
            + UtilityGame.MAX_NUMBER_SLOT.ToString(CultureInfo.InvariantCulture);

    /// <summary>The select window; its items come in again when it was hidden.</summary>
    public void ShowSelect()
    {
        var shown = selectWindow.Visible;
        selectWindow.Visible = true;
        createWindow.Visible = false;
        if (!shown)
        {
            slotList.RunAnimation();
        }
    }

    /// <summary>The create window, unless every slot is taken: then a message, and the windows stay.</summary>
    public void ShowCreate()
    {
        if (dataCreatePlayerInfos.Count >= UtilityGame.MAX_NUMBER_SLOT)
        {
            PopupManager.Instance.OpenNotification(UtilityGame.Format(Localize.GetLocalizedString("max_slots"), UtilityGame.MAX_NUMBER_SLOT));
            return;
        }
        createWindow.Visible = true;
        selectWindow.Visible = false;
        createCharacter.controllPanelRight.OnCLickStats();
    }

    public void HasData()
    {
        buttonBack.Visible = true;
        ShowSelect();
    }

    public void HasNotData()
    {
        buttonBack.Visible = false;
        ShowCreate();
    }

    public void BackButton()
    {
        if (createWindow.Visible && buttonBack.Visible)
        {
            ShowSelect();
            return;
        }
        Quit();
    }

    public static void Quit() => PopupManager.Instance.OpenNotification(UtilityGame.NotiQuitGame, AppControl.QuitGame, isYesNo: true);

    /// <summary>Starts the slot at <paramref name="slotIndex"/> and leaves for the older main menu, once.</summary>
    public void PlayGamePlayer(int slotIndex)
    {
        if (_isChangeScene || slotIndex < 0 || slotIndex >= dataCreatePlayerInfos.Count)
        {
            return;
        }
        _isChangeScene = true;
        ControlSlotPlayer.idSlotOld = slotIndex;
        var manager = _game;
        manager.Slots.SelectPlayerStartGame(slotIndex);
        (manager.dataPlayerCreated ?? throw new InvalidOperationException("No profile is loaded.")).curHeroPlay = manager.selectedHeroId;
        manager.StartTimeSlotPlay();
        loading.TurnOnLoading();
        SetHeroLevel();
        SceneManager.Instance?.LoadScence(NameScene.mainMenu, true);
    }

    /// <summary>Asks whether to delete the slot; on yes removes it and runs <paramref name="ok"/> while slots remain.</summary>
    public void DeleteSlotPlayer(int slotIndex, Action? ok)
    {
        if (slotIndex < 0 || slotIndex >= dataCreatePlayerInfos.Count)
        {
            return;
        }
        var slot = dataCreatePlayerInfos[slotIndex];
        var message = UtilityGame.Format(UtilityGame.NotiDeleteHero, HeroNames.Shown(slot.namePlayer), slot._lvPlayer + 1);
        PopupManager.Instance.OpenNotification(message, () =>
        {
            RemovePlayer(slotIndex);
            if (dataCreatePlayerInfos.Count > 0)
            {
                ok?.Invoke();
                changeData?.Invoke();
                UpdateNumberSlot();
            }
            else
            {
                UpdateNumberSlot();
                HasNotData();
            }
        }, isYesNo: true);
    }

    public void RemovePlayer(int slotIndex)
    {
        var slotId = dataCreatePlayerInfos[slotIndex].indexCreate;
        _game.Slots.RemovePlayer(slotId);
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.DeleteChar);
    }

    /// <summary>The game manager's hero level follows the started slot's record.</summary>
    public void SetHeroLevel()
    {
        var manager = _game;
        if (manager.HeroLv is not { } level || manager.currentDataPlayer is not { } hero)
        {
            return;
        }
        level.SetLevel(hero._lvPlayer);
        level.UnlockAll = hero.rebirthLevel > 0;
        level.SetCurrentExp(hero._expPlayer);
    }

    /// <summary>The end of a trial: the create window on the tried hero, its store purchase when the player chose to buy.</summary>
    public void BackTryHeroFinish()
    {
        var trial = HeroTrial.Current;
        ShowCreate();
        createCharacter.playerDataIndex.Index = UtilityGame.GetIndexHero(DataSceneManager.Instance.heroId);
        if (trial.buyTryHero)
        {
            createCharacter.OnClickBuyIap();
        }
        trial.finishTryHero = false;
        trial.buyTryHero = false;
    }

    private static DataCreatePlayer Profile =>
        GameManager.Current.dataPlayerCreated ?? throw new InvalidOperationException("No profile is loaded.");
}
