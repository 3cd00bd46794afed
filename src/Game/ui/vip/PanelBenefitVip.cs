/*
 * Pages through the VIP levels and fills the benefit list, the title and both chests from the row
 * of the level shown. Bind must come first, as it supplies the view, the chests and the game.
 * SetData then picks a page, and arrow presses or swipes move currentPage by one; both paths end
 * in OnSwipePage, which rereads the row and hands it to the chests. The chests share isFreeze with
 * the page and raise it while they open, which stops paging until the reward is shown.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Data;

namespace Game.Ui.Vip;

/// <summary>
/// One page per VIP level: the level's benefits and its two chests, paged with the arrows or a sideways swipe and
/// held still while a chest opens. Badges on the arrows point to reached levels whose free chest is unclaimed.
/// </summary>
public sealed class PanelBenefitVip : Behaviour
{
    private GameManager _game = null!;

    /// <summary>World units per design pixel at the default camera.</summary>
    public const float PixelsPerUnit = 72f;

    private PanelBenefitVipView _view = null!;

    public float sizeCell { get; set; } = 44f;

    /// <summary>How far (world units, in either axis) a press must travel to count as a swipe.</summary>
    public float swipeResist { get; set; } = 1f;

    /// <summary>
    /// Zero-based index into Rows, and equal to the row's id, since SetData takes it from there;
    /// titles show it plus one, so page 0 reads as level 1.
    /// </summary>
    public int currentPage { get; private set; }

    /// <summary>
    /// Set by a chest's Freeze and cleared in its ShowPopupReward. Paging in between would swap the
    /// chest's row, so the claim event would carry another level and the popup another level's
    /// items.
    /// </summary>
    public bool isFreeze { get; set; }

    public List<string> listBenefit { get; private set; } = [];

    public Vector3 firstTouchPosition { get; private set; }

    public Vector3 finalTouchPosition { get; private set; }

    public float swipeAngle { get; private set; }

    public PremiumUserData? data { get; private set; }

    public QKPVip? owner { get; set; }

    public ExclusiveChest exclusiveChestNormal { get; private set; } = null!;

    public ExclusiveSpecialChest exclusiveChestVip { get; private set; } = null!;

    public PanelBenefitVipView View => _view;

    /// <summary>
    /// Call once per view: a second call would add the arrow handlers again, and one press would
    /// turn two pages.
    /// </summary>
    public void Bind(PanelBenefitVipView view, ExclusiveChest normal, ExclusiveSpecialChest vip, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(normal);
        ArgumentNullException.ThrowIfNull(vip);
        _view = view;
        exclusiveChestNormal = normal;
        exclusiveChestVip = vip;
        view.ButtonNext.Clicked += NextPageBenefit;
        view.ButtonBack.Clicked += PreviousPageBenefit;
        view.SwipeArea.Down = p => OnPointDown(p);
        view.SwipeArea.Up = p => OnPointUp(p);
    }

    private IReadOnlyList<PremiumUserData> Rows => _game.Premium.Rows;

    /// <summary>
    /// The last page index, not a count: QKPVip needs more than this many rows before it fills the
    /// page.
    /// </summary>
    private static int Top => UtilityGame.MAX_LEVEL_VIP;

    public int GetNumberOfCells() => listBenefit.Count;

    public float GetCellViewSize(int index) => sizeCell;

    public void GetCellView(UiNode cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell is ItemBenefit benefit && index >= 0 && index < listBenefit.Count)
        {
            benefit.SetText(listBenefit[index]);
            benefit.Visible = true;
        }
    }

    public void SetData(PremiumUserData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        data = row;
        currentPage = row.id;
        RefreshBadges();
        OnSwipePage();
    }

    public void SetDataChest(PremiumUserData row)
    {
        exclusiveChestNormal.SetDataPreview(row, this);
        exclusiveChestVip.SetDataPreview(row, this);
    }

    public void EnableButtonSwitchPage()
    {
        _view.ButtonNext.Visible = currentPage != Top;
        _view.ButtonBack.Visible = currentPage != 0;
    }

    public void OnSwipePage()
    {
        var rows = Rows;
        // A page without a row leaves the former list, title and chests in place.
        if (currentPage < 0 || currentPage >= rows.Count)
        {
            return;
        }
        listBenefit = VipBenefits.GetBenefitsByVipLevel(currentPage, rows, _game.Premium.Perks);
        data = rows[currentPage];
        _view.TitleBenefit.Text = UtilityGame.Format(Localize.GetLocalizedString("vip_privilege"), data.id + 1);
        _view.List.CellSize = new Vector2(_view.List.CellSize.X, sizeCell);
        _view.List.SetItemCount(GetNumberOfCells(), keepPosition: false);
        SetDataChest(data);
    }

    public void PreviousPageBenefit()
    {
        if (isFreeze || currentPage <= 0)
        {
            return;
        }
        currentPage--;
        _view.ButtonNext.Visible = true;
        RefreshBadges();
        OnSwipePage();
        _view.ButtonBack.Visible = currentPage != 0;
    }

    public void NextPageBenefit()
    {
        if (isFreeze || currentPage + 1 > Top)
        {
            return;
        }
        currentPage++;
        _view.ButtonBack.Visible = true;
        RefreshBadges();
        OnSwipePage();
        _view.ButtonNext.Visible = currentPage != Top;
    }

    public void OnPointDown(Vector2 screen) => firstTouchPosition = ToWorld(screen);

    public void OnPointUp(Vector2 screen)
    {
        finalTouchPosition = ToWorld(screen);
        CalculateAngle();
    }

    /// <summary>A sideways swipe pages: rightwards back, leftwards on; short or mostly upright ones do nothing.</summary>
    public void CalculateAngle()
    {
        var dx = finalTouchPosition.X - firstTouchPosition.X;
        var dy = finalTouchPosition.Y - firstTouchPosition.Y;
        if (MathF.Abs(dx) <= swipeResist && MathF.Abs(dy) <= swipeResist)
        {
            return;
        }
        // Degrees from -180 to 180, with 0 pointing right: a move of (3, 0.5) gives about 9.5 and
        // pages back, (-3, 0.5) gives about 170.5 and pages on, (2, 2) gives 45 and does nothing.
        swipeAngle = MathF.Atan2(dy, dx) * 180f / MathF.PI;
        Log.Info("vip", "swipe " + swipeAngle.ToString("0.#", CultureInfo.InvariantCulture));
        if (swipeAngle > -15f && swipeAngle <= 15f)
        {
            PreviousPageBenefit();
        }
        else if (swipeAngle > 165f || swipeAngle <= -165f)
        {
            NextPageBenefit();
        }
    }

    /// <summary>Next: an unclaimed reached level after the page; back: one before it. Paid packs raise none.</summary>
    public void RefreshBadges()
    {
        var reached = _game.maxLevelPremiumUser;
        // Without an account the list is empty, so each reached level counts as unclaimed.
        var claimed = _game.dataAccount?.premiumData.listInstantReward ?? [];
        var next = false;
        // On page 2 with level 4 reached and 0, 1 and 3 claimed, level 4 lights the next badge and
        // the back one stays off; the page shown is in neither range.
        for (var i = currentPage + 1; i <= reached; i++)
        {
            next |= !claimed.Contains(i);
        }
        var back = false;
        for (var i = 0; i < currentPage && i <= reached; i++)
        {
            back |= !claimed.Contains(i);
        }
        _view.NotificationNext.Visible = next;
        _view.NotificationBack.Visible = back;
    }

    public void ShowChest()
    {
        exclusiveChestNormal.ShowChest();
        exclusiveChestVip.ShowChest();
    }

    public void HideChest()
    {
        exclusiveChestNormal.HideChest();
        exclusiveChestVip.HideChest();
    }

    private static Vector3 ToWorld(Vector2 screen)
    {
        // Without a camera, screen pixels are scaled by hand, and y is negated because it grows
        // downward on screen and upward in the world: (144, 72) becomes (2, -1).
        var world = Camera2D.Main is { } camera ? camera.ScreenToWorld(screen) : new Vector2(screen.X, -screen.Y) / PixelsPerUnit;
        return new Vector3(world, 0f);
    }
}
