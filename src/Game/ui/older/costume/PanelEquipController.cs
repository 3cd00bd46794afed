/*
 * Pages through a list of skins and redraws figure, name, hero info and prices for the one at the
 * current index. Bind wires the widgets once, then Show stores the list and either opens the
 * window, whose OnOpen draws it, or redraws directly. Next and Back move the index and redraw
 * through the same UpdateInfo. While open from a costume window, the panel keeps its own Close in
 * that window's finishPurchase list and takes it out again in OnClose.
 */
using Engine.Ui.Widgets;
using Game.Battle.Heroes.Skins;
using Game.Data;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Select;

namespace Game.Ui.Older.Costume;

/// <summary>
/// The skin detail window: one skin of a list on its hero's figure, its name, arrows through the list and, when
/// opened to buy, the buy buttons. A purchase ends it through the costume window's finish callbacks.
/// </summary>
public sealed class PanelEquipController : AnimatorPanel
{
    public const int FigureWeaponLevel = 1;
    public const int FigureArmorLevel = 1;

    /// <summary>
    /// One delegate kept for the panel's lifetime, so the entry that Show adds is the one OnClose
    /// removes.
    /// </summary>
    private readonly Action _closeOnPurchase;
    private SkinPlayer[] _skinPlayers = [];
    private SkeletonGraphic[] _figures = [];
    private LegacySkinPrices _prices = null!;

    public PanelEquipController()
    {
        _closeOnPurchase = Close;
    }

    public List<SkinData> skinDatas { get; private set; } = [];

    public int index { get; private set; }

    public bool isPurchase { get; private set; }

    public ControlCostume? controller { get; private set; }

    public Button btnBack { get; private set; } = null!;

    public Button btnNext { get; private set; } = null!;

    public Label txtName { get; private set; } = null!;

    public Label txtHero { get; private set; } = null!;

    /// <summary>The shown skin's hero: its name and story, and its level-0 stats.</summary>
    public ControlPanelRight controllPanelRight { get; private set; } = null!;

    public LegacySkinPrices Prices => _prices;

    public IReadOnlyList<SkinPlayer> skinPlayers => _skinPlayers;

    /// <summary>
    /// Null for an empty list, where index is still 0; redraw and purchases then do nothing.
    /// </summary>
    public SkinData? Shown => index >= 0 && index < skinDatas.Count ? skinDatas[index] : null;

    /// <summary>
    /// Call once, before Show: it fills the fields declared with null!, and a second call would add
    /// the click handlers again, so one click on Next would skip a skin.
    /// </summary>
    public void Bind(OlderPopupFrame frame, SkinPlayer[] figures, SkeletonGraphic[] graphics, Label name, Label hero, ControlPanelRight panelRight,
        LegacySkinPrices prices, Button back, Button next, Button buy1, Button buy2Money, Button buy2Soul, Button close)
    {
        ArgumentNullException.ThrowIfNull(panelRight);
        ArgumentNullException.ThrowIfNull(back);
        ArgumentNullException.ThrowIfNull(next);
        ArgumentNullException.ThrowIfNull(buy1);
        ArgumentNullException.ThrowIfNull(buy2Money);
        ArgumentNullException.ThrowIfNull(buy2Soul);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.SkinEquip;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (_skinPlayers, _figures, txtName, txtHero, _prices, btnBack, btnNext) = (figures, graphics, name, hero, prices, back, next);
        controllPanelRight = panelRight;
        back.Clicked += Back;
        next.Clicked += Next;
        buy1.Clicked += BuyIap;
        buy2Money.Clicked += BuyIap;
        buy2Soul.Clicked += BuyGem;
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
    }

    /// <summary>Opens on the list at the index, in place of the current window, which the back step returns to.</summary>
    public void Show(ControlCostume? costume, List<SkinData> skins, int at, bool purchase)
    {
        // The list may be empty but not null. The start index is clamped into it: 7 in a list of 5
        // becomes 4, and an empty list gives 0.
        ArgumentNullException.ThrowIfNull(skins);
        (controller, skinDatas, index, isPurchase) = (costume, skins, Math.Clamp(at, 0, Math.Max(0, skins.Count - 1)), purchase);
        // Show can run again while the window is open, so the check keeps the callback from being
        // listed twice.
        if (costume is not null && !costume.finishPurchase.Contains(_closeOnPurchase))
        {
            costume.finishPurchase.Add(_closeOnPurchase);
        }
        var registry = controllerPanel ?? SceneMainMenu.controls?.controlsUI.controllerPanel;
        // Opening goes through the registry only when another window is current. If this one
        // already is, or no registry exists, the content is redrawn in place. The fields are set
        // beforehand because OnOpen reads them.
        if (registry is not null && registry.currentWindow != TypeWindowInMainMenu.SkinEquip)
        {
            registry.OpenPopupAndCloseParent(TypeWindowInMainMenu.SkinEquip);
        }
        else
        {
            UpdateInfo();
        }
    }

    protected override void OnOpen() => UpdateInfo();

    protected override void OnClose()
    {
        controller?.finishPurchase.Remove(_closeOnPurchase);
        base.OnClose();
    }

    public void Next()
    {
        if (index < skinDatas.Count - 1)
        {
            index++;
            UpdateInfo();
        }
    }

    public void Back()
    {
        if (index > 0)
        {
            index--;
            UpdateInfo();
        }
    }

    public void UpdateInfo()
    {
        if (Shown is not { } skin)
        {
            return;
        }
        SetValue(skin);
        // Each arrow hides at its end of the list; with a single skin, index 0 is both first and
        // last, so both hide.
        btnBack.Visible = index != 0;
        btnNext.Visible = index != skinDatas.Count - 1;
        // The position in both arrays is the hero id, so they must be in the same order and
        // _figures at least as long as _skinPlayers. A skin whose playerId lies past the end shows
        // no figure.
        for (var hero = 0; hero < _skinPlayers.Length; hero++)
        {
            var shown = hero == skin.playerId;
            _figures[hero].Visible = shown;
            if (shown)
            {
                _skinPlayers[hero].SetSkin(hero, SkinPlayer.LookOfLevel(FigureArmorLevel), SkinPlayer.LookOfLevel(FigureWeaponLevel), skin.id);
            }
            else
            {
                _skinPlayers[hero].GameObject.SetActive(false);
            }
        }
        // Without the hero design data the hero name is blanked, while the right panel keeps what
        // it last showed.
        if (ObjectDataManager.Instance is { heroCollection: not null } design)
        {
            txtHero.Text = design.GetHero(skin.playerId).Name;
            controllPanelRight.LoadInfoHero(design.GetHero(skin.playerId), design.GetHeroDataLevel(skin.playerId, 0));
        }
        else
        {
            txtHero.Text = "";
        }
    }

    public void SetValue(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        // The flag from Show decides this on every redraw, so paging through a list opened only
        // for viewing never brings the buy buttons back.
        if (isPurchase)
        {
            _prices.SetValue(skin);
        }
        else
        {
            _prices.Hide();
        }
        txtName.Text = skin.SkinName;
    }

    public void BuyIap()
    {
        if (Shown is { } skin)
        {
            LegacySkins.BuyMoney(skin);
        }
    }

    public void BuyGem()
    {
        if (Shown is { } skin)
        {
            LegacySkins.BuyGem(game, skin);
        }
    }
}
