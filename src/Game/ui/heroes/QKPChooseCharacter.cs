/*
 * Runs the hero choice as a chain: a toggle change calls SelectHero, which fades a black cover in,
 * swaps the backdrop behind it and ends in OnHeroShown. There a hero with a slot is loaded, while
 * one without gets the create or buy controls from ShowUncreated. The chain shares three ids:
 * currentHeroID is the hero asked for, curSelectHeroId the hero last shown, playingHeroId the one
 * the back button returns to. A curSelectHeroId of -1 means that the next created hero shown is
 * confirmed and closes the panel.
 */
using System.Collections;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweens;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Heroes;

/// <summary>
/// The hero choice: pick the hero to play, create a hero with a name, buy one for soul or in the store,
/// or try it. Heroes are addressed by hero id (toggle index = hero id); a hero with a slot is loaded the
/// moment it is selected, and the first selection after opening fresh confirms it and closes the panel.
/// </summary>
public sealed class QKPChooseCharacter : QKBasePanel
{
    private GameManager _game = null!;

    public const float CoverSeconds = 0.3f;
    public const float TrialReturnSeconds = 2f;
    public const string FlashPlatiumOffer = "QKPopupFlashPlatiumOffer";
    public const string CreateKey = "create";
    public const string TryKey = "try_hero";

    private QKPChooseCharacterView _view = null!;
    private QKToggleGroup _groupHeroToggle = null!;
    private QKCharacterInfo _statInfo = null!;
    private QKCharacterCreatedInfo _panelEquip = null!;
    private HeroBackdrop _backdrop = null!;
    private QKItemMoney _gold = null!;
    private QKItemMoney _platium = null!;
    private TweenHandle _cover;
    private readonly Action _onHeroShown;
    private readonly Action _onCovered;

    public QKPChooseCharacter()
    {
        _onHeroShown = OnHeroShown;
        // Reads currentHeroID when the cover is full, not when the fade starts, so the backdrop
        // gets the latest hero asked for.
        _onCovered = () => _backdrop.Show(currentHeroID, _onHeroShown);
    }

    /// <summary>
    /// Follows currentHeroID only in OnHeroShown, so the two differ while a change is under way.
    /// Set to -1 to make the next created hero close the panel.
    /// </summary>
    public int curSelectHeroId { get; private set; } = -1;

    public int playingHeroId { get; set; }

    public int currentHeroID { get; private set; }

    /// <summary>
    /// False while the requirement toast plays, so repeated taps do not start a second one; it does
    /// not hold back a purchase.
    /// </summary>
    public bool canClickBtnGem { get; private set; } = true;

    /// <summary>
    /// The row of the hero ShowUncreated showed last, null when that hero has none. Showing a
    /// created hero leaves it unchanged.
    /// </summary>
    public PurchaseHeroData? dataIap { get; private set; }

    public QKPChooseCharacterView View => _view;

    public QKToggleGroup groupHeroToggle => _groupHeroToggle;

    public QKCharacterInfo statInfo => _statInfo;

    public QKCharacterCreatedInfo panelEquip => _panelEquip;

    public HeroBackdrop Backdrop => _backdrop;

    /// <summary>Only while a slot holds a hero is there somewhere to go back to.</summary>
    public override bool CanClose
    {
        // The back button's visibility is part of the rule, not just its display: hiding or
        // showing the button also changes whether the panel may close.
        get => base.CanClose && _view.BackBtn.Visible;
        set => base.CanClose = value;
    }

    public void Bind(QKPChooseCharacterView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        _backdrop = HeroBackdrop.Build(view.Backdrop, Transform);
        _statInfo = new GameObject("StatInfo", Transform).AddComponent<QKCharacterInfo>();
        _statInfo.Bind(view.StatInfo);
        _panelEquip = new GameObject("PanelEquip", Transform).AddComponent<QKCharacterCreatedInfo>();
        var cells = new List<QKItemView>();
        foreach (var cellView in view.EquipCells)
        {
            var cell = new GameObject(cellView.Root.Name, Transform).AddComponent<QKItemView>();
            cell.Bind(cellView);
            cells.Add(cell);
        }
        _panelEquip.Bind(view.PanelEquip, view.EquipNames, view.EquipLevels, view.EquipIcons, cells, game, view.EquipNoneWorn);
        _gold = new GameObject("Gold", Transform).AddComponent<QKItemMoney>();
        _gold.Bind(view.Gold);
        _platium = new GameObject("Platium", Transform).AddComponent<QKItemMoney>();
        _platium.Bind(view.Platium);
        _groupHeroToggle = GameObject.AddComponent<QKToggleGroup>();
        _groupHeroToggle.Init(view.HeroToggles);
        _groupHeroToggle.onToggleChanged += SelectHero;
        view.BackBtn.Clicked += EscapeClick;
        view.BtnCreate.Clicked += ClickCreate;
        view.BtnRandomName.Clicked += RandomName;
        view.BtnBuyByGem.Clicked += ClickBuyByGem;
        view.BtnIAP.Clicked += ClickBuyByIAP;
        view.BtnTry.Clicked += ClickTry;
        view.ToastRequire.Visible = false;
        _panelEquip.Hide();
        view.StatInfo.Root.Visible = false;
        view.CreateArea.Visible = false;
        view.LockArea.Visible = false;
        var purchase = HeroPurchase.Current;
        // These are assigned, not added, so the panel bound last is the one that answers. CanClose
        // is read at the time of asking.
        purchase.purchaseHeroFinish = BuyHeroComplete;
        purchase.canFinish = () => CanClose;
    }

    protected override void OnOpen()
    {
        EventDispatcher.Instance.PostEvent(EventID.CheckNotiCharacter);
        FillTexts();
        var profile = Profile;
        // The return routine sets the playing hero and the back button itself, since one of its
        // paths closes the panel before either is needed.
        if (HeroTrial.Current.finishTryHero)
        {
            StartRoutine(BackTryHeroFinish());
        }
        else
        {
            if (_groupHeroToggle.CurentToggleIdx == -1)
            {
                // The clamp keeps the saved id within the toggles: -1 becomes 0 and 6 becomes 5.
                // With curSelectHeroId still at -1, a created hero is loaded and the panel closes
                // by itself.
                _groupHeroToggle.SelectToggle(Math.Clamp(profile.curHeroPlay, 0, HeroStates.HeroCount - 1));
            }
            else if (HeroStates.IsCreated(profile, currentHeroID))
            {
                // The hero is already selected, so no cover change runs; only the equipment is
                // drawn again, as it may have changed since.
                _panelEquip.ShowInfo();
            }
            playingHeroId = profile.curHeroPlay;
            ShowBack();
        }
        InitMoney();
    }

    /// <summary>
    /// Does not close the panel directly: it selects the playing hero again with curSelectHeroId at
    /// -1, and OnHeroShown closes once that hero is loaded. Looking at hero 4 while playing 2 thus
    /// loads 2 first, then closes.
    /// </summary>
    public override void EscapeClick()
    {
        if (!CanClose)
        {
            return;
        }
        curSelectHeroId = -1;
        var profile = Profile;
        if (!HeroStates.IsCreated(profile, playingHeroId))
        {
            // The hero that was playing has no slot any more: back goes to the first hero that has one.
            playingHeroId = profile.listPlayerCreated[0].idPlayer;
        }
        // Selecting the toggle that is already on would be no change, so SelectHero is called
        // directly to start the chain.
        if (_groupHeroToggle.CurentToggleIdx == playingHeroId)
        {
            SelectHero(playingHeroId);
        }
        else
        {
            _groupHeroToggle.SelectToggle(playingHeroId);
        }
    }

    public void SelectHero(int heroId)
    {
        // A toggle group with nothing chosen reports -1, which is no hero.
        if (heroId < 0)
        {
            return;
        }
        currentHeroID = heroId;
        // The page takes no input until OnHeroShown enables it again, so nothing can be clicked
        // for a hero that is not shown yet.
        Root.Enabled = false;
        QKNoti.CheckNewHero(heroId);
        new HeroChoice(_game).Look();
        // Stops a fade still running from an earlier change, so that only one drives the cover.
        _cover.Kill();
        _cover = _view.BlackCover.FadeTo(1f, CoverSeconds).SetRealTime().OnComplete(_onCovered).Handle;
    }

    /// <summary>Makes the created hero in slot <paramref name="slotIndex"/> the playing hero.</summary>
    public void LoadData(int slotIndex)
    {
        var manager = _game;
        // Must come before the podium is handled, which compares its hero with the selectedHeroId
        // of the hero now playing.
        new HeroChoice(manager).Play(slotIndex);
        _backdrop.SetSkin(0);
        // The home screen's podium stands the loaded hero, dressed from the save, for when this panel closes.
        if (MainMenu.QKHeroBGController.Instance?.CurrentBG is { } podium)
        {
            // The same hero may still wear something else now, so its skin is refreshed; only
            // another hero needs the model changed.
            if (podium.heroId == manager.selectedHeroId)
            {
                podium.Skin?.RefreshSkin();
            }
            else
            {
                podium.ChangeHero(manager.selectedHeroId);
            }
        }
    }

    public void ClickCreate()
    {
        // Takes the hero on show, whose name field the player filled in, not one merely asked for.
        var hero = curSelectHeroId;
        if (HeroCreation.Create(_game, hero, _view.IpNamePlayer.Text) is null)
        {
            // Only a bad name gets a popup; when creation fails for another reason the page stays
            // as it is. The name is judged without its outer spaces.
            if (!UtilityGame.IsNameValid(_view.IpNamePlayer.Text.Trim()))
            {
                QKPanel.Get<QKPPopup>(PopupPriority.High).InitAndOpen("", "name_invalid");
            }
            return;
        }
        playingHeroId = hero;
        // Makes the new hero count as confirmed: SelectHero finds its slot, loads it and closes
        // the panel.
        curSelectHeroId = -1;
        _view.BackBtn.Visible = true;
        SelectHero(playingHeroId);
    }

    public void RandomName()
    {
        var design = ObjectDataManager.Instance ?? throw new InvalidOperationException("The design tables are not loaded.");
        _view.IpNamePlayer.Text = design.GetRandomCharacterFirstName() + " " + design.GetRandomCharacterLastName();
    }

    /// <summary>
    /// Checks in order: a soul price must exist, the unlock stage must be cleared, then the wallet
    /// must hold enough. Each failure ends differently: nothing, the requirement toast, or the
    /// offer panel. After a purchase the page is not redrawn here; the announcement or Update sees
    /// to that.
    /// </summary>
    public void ClickBuyByGem()
    {
        if (dataIap is not { } row || row.gem < 0)
        {
            return;
        }
        var profile = Profile;
        if (!HeroStates.IsRowUnlocked(profile, row) && !profile.characterUnlocks.Contains(row.heroId))
        {
            if (canClickBtnGem)
            {
                StartRoutine(PlayToastRequire());
            }
            return;
        }
        if (!_game.Wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, row.gem))
        {
            FeaturePanels.Open(FlashPlatiumOffer, isKeepParent: true, closeAll: false);
            return;
        }
        HeroStore.BuyBySoul(_game, row);
    }

    // A hero paid for here or on another screen waits for the server's check: its button says so until the grant.
    // The grant re-selects the hero only while the panel can close; on a fresh profile the shown hero is refreshed
    // here instead, so a hero just owned is offered to create and never sold again.
    protected override void Update()
    {
        if (_view is null || !_view.BuyArea.Visible || dataIap is not { } row)
        {
            return;
        }
        var profile = Profile;
        // Equal ids mean the cover change is finished. A hero without a slot that has become owned
        // is shown again as creatable, which hides the buy area, so this runs once per grant.
        if (curSelectHeroId == currentHeroID && profile.IndexOfHero(currentHeroID) < 0 && HeroStates.IsOwnedOrFree(profile, currentHeroID))
        {
            ShowUncreated(profile);
            return;
        }
        Framework.PendingPurchaseButton.Show(_view.BtnIAP, null, row, HeroStore.StoreText(row), HeroStore.CanBuyInStore(row));
    }

    public void ClickBuyByIAP()
    {
        if (HeroStore.CanBuyInStore(dataIap))
        {
            HeroStore.BuyIAP(dataIap!);
        }
    }

    public void BuyHeroComplete(int heroId) => SelectHero(heroId);

    public void ClickTry() => HeroTrial.Current.Start(SourceTryHero.CreateChar, curSelectHeroId);

    public IEnumerator BackTryHeroFinish()
    {
        var trial = HeroTrial.Current;
        // Goes back to the hero that was tried, clamped to the existing toggles.
        _groupHeroToggle.SelectToggle(Math.Clamp(DataSceneManager.Instance.heroId, 0, HeroStates.HeroCount - 1));
        if (trial.sourceTryHero == SourceTryHero.AdvancePack)
        {
            ExecuteClose();
            yield break;
        }
        playingHeroId = Profile.curHeroPlay;
        ShowBack();
        // ClickBuyByIAP reads dataIap, which ShowUncreated fills only after the 0.3 second cover
        // and the backdrop change; the wait leaves time for both. It counts real seconds, whatever
        // the game's time scale.
        yield return new WaitForSecondsRealtime(TrialReturnSeconds);
        if (trial.buyTryHero)
        {
            ClickBuyByIAP();
        }
        // Cleared at the end, so the next OnOpen takes the ordinary path again.
        trial.finishTryHero = false;
        trial.buyTryHero = false;
    }

    /// <summary>
    /// Despite its name, true shows the offer's buttons and false hides them. It works on dataIap,
    /// which must already be the shown hero's row.
    /// </summary>
    public void LockedHero(bool unlocked)
    {
        var row = dataIap;
        // A requirement already met is not told as one still to meet.
        _view.TxtRequire.Text = row is null || HeroStates.IsRowUnlocked(Profile, row) ? "" : HeroStates.TextUnlock(row);
        // A gem price of -1 means no soul price and hides the button, as does a missing row; 0 or
        // 250 leaves it visible.
        _view.BtnBuyByGem.Visible = unlocked && row is { gem: not -1 };
        // Also shown for a hero the store does not sell: its text then gives the reason in place
        // of a price.
        _view.BtnIAP.Visible = unlocked;
        _view.BtnTry.Visible = unlocked;
    }

    public void InitMoney()
    {
        var wallet = _game.Wallet;
        _gold.Init(TypeResourcesValue.Gold, wallet.GetResourceGold(), isCanChangeValue: true);
        _platium.Init(TypeResourcesValue.Soul, wallet.GetResourceSoul(), isCanChangeValue: true);
    }

    private DataCreatePlayer Profile =>
        _game.dataPlayerCreated ?? throw new InvalidOperationException("No profile is loaded.");

    private void ShowBack() => _view.BackBtn.Visible = HeroStates.HasAnyHero(Profile);

    private void OnHeroShown()
    {
        Root.Enabled = true;
        // Kept before it is overwritten, since the old value decides below whether this selection
        // closes the panel.
        var old = curSelectHeroId;
        curSelectHeroId = currentHeroID;
        var profile = Profile;
        var slot = profile.IndexOfHero(currentHeroID);
        if (slot < 0)
        {
            ShowUncreated(profile);
        }
        else
        {
            _view.StatInfo.Root.Visible = false;
            _view.CreateArea.Visible = false;
            _view.LockArea.Visible = false;
            // Has to run before the equipment summary, which reads the hero that is loaded.
            LoadData(slot);
            // Opening fresh on created hero 2 gives old = -1 and closes; with the panel still open
            // on 2, tapping created hero 3 gives old = 2 and shows its equipment. Showing an
            // uncreated hero first also uses up the -1.
            if (old == -1)
            {
                ExecuteClose();
                Tutorial.QKPTutorial.Run();
            }
            else
            {
                _panelEquip.ShowInfo();
            }
        }
        _cover.Kill();
        _cover = _view.BlackCover.FadeTo(0f, CoverSeconds).SetRealTime().Handle;
    }

    /// <summary>
    /// Has three outcomes: an owned or free hero gets the name field, one with a purchase row gets
    /// the offer, and one with neither gets only its description. Update calls it again when
    /// ownership changes while the offer is open.
    /// </summary>
    private void ShowUncreated(DataCreatePlayer profile)
    {
        _statInfo.ShowInfo(currentHeroID, showName: true);
        _panelEquip.Hide();
        var row = HeroStates.Row(currentHeroID);
        dataIap = row;
        var vip = HeroStates.VipPoints(row);
        // A hero the store does not sell brings no VIP points: no "0 VIP" under the button.
        _view.NumberVipPoint.Text = vip > 0 ? ShownText.Of(UtilityGame.Format("{0}<sprite=5>", vip)) : "";
        var owned = HeroStates.IsOwnedOrFree(profile, currentHeroID);
        _view.CreateArea.Visible = owned;
        if (owned)
        {
            _view.IpNamePlayer.Text = "";
            _backdrop.SetSkin(0);
        }
        else
        {
            _backdrop.SetSkin(6);
        }
        // Without a purchase row a hero cannot be bought: only a grant makes it creatable.
        var buyable = !owned && row is not null;
        _view.LockArea.Visible = buyable;
        _view.BuyArea.Visible = buyable;
        if (buyable)
        {
            SetLabel(_view.BtnBuyByGem, ShownText.Of(row!.gem.ToString(CultureInfo.InvariantCulture) + "<sprite=1>"));
            Framework.PendingPurchaseButton.Show(_view.BtnIAP, null, row, HeroStore.StoreText(row), HeroStore.CanBuyInStore(row));
            _view.LockArea.Enabled = true;
            // Reads dataIap, so the row has to be stored above before this call.
            LockedHero(true);
        }
    }

    /// <summary>
    /// Runs at each opening, so the texts follow the current language. The toggle index serves as
    /// the hero id, and names stay blank while the hero table is missing.
    /// </summary>
    private void FillTexts()
    {
        var design = ObjectDataManager.Instance;
        for (var i = 0; i < _view.HeroToggles.Count; i++)
        {
            var name = design?.heroCollection is not null ? design.GetHero(i).Name : "";
            if (_view.HeroToggles[i].Label is { } label)
            {
                label.Text = name;
            }
        }
        SetLabel(_view.BtnCreate, Localize.GetLocalizedString(CreateKey));
        SetLabel(_view.BtnTry, Localize.GetLocalizedString(TryKey));
    }

    private static void SetLabel(Engine.Ui.Widgets.Button button, string text)
    {
        if (button.Label is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Plays the steps of _toastSteps one after another, 1.8 seconds in all, on unscaled time so a
    /// paused game does not freeze it.
    /// </summary>
    private IEnumerator PlayToastRequire()
    {
        canClickBtnGem = false;
        var toast = _view.ToastRequire;
        if (toast.Find("Text") is Engine.Ui.Widgets.Label text)
        {
            text.Text = dataIap is null ? "" : HeroStates.TextUnlock(dataIap);
        }
        toast.Visible = true;
        foreach (var (from, to, seconds) in _toastSteps)
        {
            for (var t = 0f; t < seconds; t += Time.UnscaledDeltaTime)
            {
                // Halfway through the first step, at 0.2 of 0.4 seconds, the scale is 0.6, midway
                // between 0.1 and 1.1.
                toast.Scale = System.Numerics.Vector2.Lerp(new(from), new(to), t / seconds);
                yield return null;
            }
            // Frames seldom end exactly on the step's length, so the end scale is set outright
            // before the next step starts from it.
            toast.Scale = new(to);
        }
        toast.Visible = false;
        canClickBtnGem = true;
    }

    // Grows in past full size, settles, holds a second, shrinks away.
    private static readonly (float From, float To, float Seconds)[] _toastSteps = [(0.1f, 1.1f, 0.4f), (1.1f, 1f, 0.1f), (1f, 1f, 1f), (1f, 0.1f, 0.3f)];

}
