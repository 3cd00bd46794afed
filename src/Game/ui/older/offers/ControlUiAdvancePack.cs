/*
 * Steps through the account's own advance packs by id and draws the one reached. Back, Next and
 * Init all go through Step, which asks the saved list for a neighbour of idCurrent, finds the
 * design data of that id and hands it to FillUI, which stores the new position and redraws the
 * dots. Bind must run before the window opens, as it supplies the widgets and the dot factory.
 * sizePack remembers the list length of the last Init, so reopening keeps the page unless the
 * count has changed. A purchase event either restarts the paging or closes the window, then posts
 * the receipt.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Save;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Offers;

/// <summary>
/// Pages through the player's own advance packs, one pack at a time with a dot per pack; the arrows wrap. A pack
/// bought leaves the list, and the window closes once the list is empty.
/// </summary>
public sealed class ControlUiAdvancePack : AnimatorPanel
{
    public const string SpriteNameFocus = "package_tap_1";
    public const string SpriteNameNormal = "package_tap_2";

    private Func<Image> _newDot = null!;

    public AdvancePackElement element { get; private set; } = null!;

    public Button nextButton { get; private set; } = null!;

    public Button backButton { get; private set; } = null!;

    public UiNode dotGrid { get; private set; } = null!;

    public List<Image> dotSprites { get; } = [];

    public AdvancePackData? currentAdvancePack { get; private set; }

    /// <summary>
    /// Id of the pack on show, not its place in the list; -1 means no position, from which a step
    /// enters at an end.
    /// </summary>
    public int idCurrent { get; private set; } = -1;

    /// <summary>
    /// Starts at -1, which no real count equals, so the first OnOpen runs Init even with an empty
    /// list.
    /// </summary>
    public int sizePack { get; private set; } = -1;

    private UserAdvancePackData? Packs => game.dataAccount?.advancePackData;

    public void Bind(OlderPopupFrame frame, AdvancePackElement pack, Button next, Button back, UiNode dots, Func<Image> newDot, Button close)
    {
        ArgumentNullException.ThrowIfNull(next);
        ArgumentNullException.ThrowIfNull(back);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.AdvancePackage;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (element, nextButton, backButton, dotGrid, _newDot) = (pack, next, back, dots, newDot);
        dotSprites.Add(newDot());
        next.Clicked += Next;
        back.Clicked += Back;
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
        // A payload of another type is ignored, since the handler needs the bought pack for its
        // receipt.
        this.RegisterListener(EventID.BuyAdvancePackageSuccess, (_, payload) =>
        {
            if (payload is AdvancePackData bought)
            {
                BuyCompletePopup(bought);
            }
        });
    }

    /// <summary>A sprite name per dot: the focused one lit.</summary>
    public static string DotSprite(bool focus) => focus ? SpriteNameFocus : SpriteNameNormal;

    protected override void OnOpen()
    {
        element.itemsGrid.Reset();
        var count = Packs?.advanpackList.Count ?? 0;
        if (sizePack < 0 || sizePack != count)
        {
            Init();
        }
    }

    /// <summary>
    /// Entering backwards from -1 is the same restart that Back makes when it wraps, so paging
    /// begins where Back lands after running off its end.
    /// </summary>
    public void Init()
    {
        idCurrent = -1;
        Back();
        sizePack = Packs?.advanpackList.Count ?? 0;
    }

    /// <summary>
    /// The tuple is evaluated left to right, so the call has set index before the second element
    /// reads it.
    /// </summary>
    public void Back() => Step(static (packs, id) => (packs.GetBack(id, out var index), index));

    public void Next() => Step(static (packs, id) => (packs.GetNext(id, out var index), index));

    public void BuyCompletePopup(AdvancePackData pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        // The store's road has taken the pack off the list and saved it.
        SceneMainMenu.controls?.controlsUI.TryShowAdvancePack(true);
        // The pattern also fails on a missing account, so that case closes the window as an empty
        // list does.
        if (Packs is not { advanpackList.Count: > 0 })
        {
            Close();
        }
        else
        {
            Init();
        }
        OfferReceipt.Post(this, pack.rewardData, false, Localize.GetLocalizedString("advance_pack_title"), UtilityGame.NotificationRecieved);
    }

    public void FillUI(AdvancePackData pack, int index)
    {
        ArgumentNullException.ThrowIfNull(pack);
        currentAdvancePack = pack;
        // The next step starts from this id, so it has to follow what is shown.
        idCurrent = pack.id;
        element.Init(pack);
        InitDot(index);
    }

    public void InitDot(int index)
    {
        var count = Packs?.advanpackList.Count ?? 0;
        // The >= keeps one dot more than there are packs: with 3 packs the pool grows to 4, dots 0
        // to 2 show and dot 3 stays hidden. Dots are reused and hidden, not removed.
        while (count >= dotSprites.Count)
        {
            dotSprites.Add(_newDot());
        }
        nextButton.Visible = backButton.Visible = count > 1;
        for (var i = 0; i < dotSprites.Count; i++)
        {
            var focus = i == index;
            dotSprites[i].Color = focus ? ControlUILimitedOffer.FocusColor : ControlUILimitedOffer.NotFocusColor;
            dotSprites[i].Visible = i < count;
        }
        dotGrid.MarkLayoutDirty();
    }

    // Paging wraps: no entry past either end starts again from -1, which is the other end.
    private void Step(Func<UserAdvancePackData, int, (UserAdvancePackState? Entry, int Index)> step)
    {
        if (Packs is not { advanpackList.Count: > 0 } packs)
        {
            return;
        }
        var (entry, index) = step(packs, idCurrent);
        // One retry is enough: the list is known not to be empty, and -1 leads in from the other
        // end.
        if (entry is null)
        {
            idCurrent = -1;
            (entry, index) = step(packs, idCurrent);
        }
        if (entry is not null && GetAdvancePackData(entry.id) is { } pack)
        {
            FillUI(pack, index);
        }
    }

    public static AdvancePackData? GetAdvancePackData(int id) =>
        ObjectDataManager.Instance?.advancePackData?.advancePackageData.Find(p => p.id == id);
}
