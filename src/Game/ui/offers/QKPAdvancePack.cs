/*
 * Keeps a list of the hero packs that can open and a current page, and drives one view from them.
 * Opening the popup, or receiving item data while it shows, runs LoadPack, which rebuilds the
 * list, settles on a hero, finds that hero's page and lets ShowPack fill the view. The arrows go
 * through Select, which moves the page without rebuilding. Bind must run first, since it supplies
 * the view and game the rest read. The open flag and the trial hero are static, so they do not
 * depend on one instance of the popup.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Offers;
using Game.Ui.Heroes;

namespace Game.Ui.Offers;

/// <summary>
/// The hero packs: one page per hero pack that can open, paged with the arrows, each with its hero, its other rewards,
/// price and countdown. A trial started here comes back to the same page, and a purchase chosen on its result starts.
/// </summary>
public sealed class QKPAdvancePack : QKPPackageSale
{
    private AdvancePackView _view = null!;

    /// <summary>True from an opening until a close button, the back key or an empty page list.</summary>
    public static bool statusOpen { get; set; }

    /// <summary>The hero of a trial started here; -1 when none.</summary>
    public static int currentTryingHeroId { get; set; } = -1;

    public List<PackData> availableList { get; } = [];

    public PackageConditionData? currentPackCondition { get; private set; }

    /// <summary>
    /// The key that survives a reload: LoadPack looks the page up again by this hero, as its index
    /// may shift when packs drop out.
    /// </summary>
    public int currentPackHeroId { get; private set; }

    public int currentPackIndex { get; private set; }

    public int currentPackCount { get; private set; }

    public bool openMostExpireValidPack { get; private set; }

    public AdvancePackView View => _view;

    /// <summary>The hero-pack offers, in table order.</summary>
    public static List<PackageConditionData> PackData => ObjectDataManager.Instance?.PackageCondition?.GetDataByCategory(PackageType.AdvancePack) ?? [];

    public void Bind(AdvancePackView view, GameManager game)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        BindGame(game);
        BindRoot(view.Root);
        view.Close.Clicked += CloseByButton;
        view.Left.Clicked += SelectLeft;
        view.Right.Clicked += SelectRight;
        view.Try.Clicked += OnTestHero;
        view.Cell.Price._onLoaded = row => view.Cell.Banner.SetVipPointText(row.vipPoint);
        // Asks CanOpen again after items arrive, so a pack that can no longer open leaves the
        // pages.
        this.RegisterListener(EventID.ReceiveItemData, (_, _) =>
        {
            if (GameObject.ActiveInHierarchy && CanClose)
            {
                LoadPack();
            }
        });
    }

    public override void Open(bool isKeepParent = false)
    {
        // Must precede LoadPack, which closes the popup at the first row that cannot open while
        // this is false.
        statusOpen = true;
        base.Open(isKeepParent);
        LoadPack();
    }

    public void OpenFromIcon()
    {
        // Raised only around Open, which runs LoadPack before returning; later reloads then keep
        // the hero being viewed.
        openMostExpireValidPack = true;
        Open(true);
        openMostExpireValidPack = false;
    }

    public override void EscapeClick()
    {
        statusOpen = false;
        base.EscapeClick();
    }

    public void ClickBuyByIap() => _view.Cell.Price.BuyClick();

    public void SelectLeft() => Select(currentPackIndex - 1);

    public void SelectRight() => Select(currentPackIndex + 1);

    public void OnTestHero()
    {
        currentTryingHeroId = currentPackHeroId;
        HeroTrial.Current.Start(SourceTryHero.AdvancePack, currentPackHeroId);
    }

    public void LoadPack()
    {
        var rows = PackData;
        var packs = ObjectDataManager.Instance?.PackageDatas;
        var open = new List<PackageConditionData>();
        foreach (var row in rows)
        {
            if (row.CanOpen(Game))
            {
                open.Add(row);
            }
            else if (!statusOpen)
            {
                Close();
                return;
            }
        }
        availableList.Clear();
        foreach (var row in open)
        {
            // Only a pack's first row becomes its page; a pack without rows gets none.
            if (packs?.RowsOf(row.idPack) is [var first, ..])
            {
                availableList.Add(first);
            }
        }
        currentPackCount = availableList.Count;
        if (currentPackCount == 0)
        {
            statusOpen = false;
            Close();
            return;
        }
        // A trial's hero wins and is used up here, then the soonest-ending pack if asked for;
        // otherwise the previous hero stays.
        if (currentTryingHeroId >= 0)
        {
            currentPackHeroId = currentTryingHeroId;
            currentTryingHeroId = -1;
        }
        else if (openMostExpireValidPack)
        {
            var best = double.MaxValue;
            foreach (var page in availableList)
            {
                var row = ConditionOf(page);
                var start = row.StartTime(Game);
                // A row with no start time counts its full duration. With a duration of 3600, one
                // started 600 seconds ago gives 3000 and is preferred; on a tie the earlier page
                // stays.
                var left = PackageConditionData.IsUnset(start)
                    ? row.duration
                    : Math.Abs((start.DateTime.AddSeconds(row.duration) - UtilityGame.CurrentTimeServerNowTimeZoneZero).TotalSeconds);
                if (left < best)
                {
                    best = left;
                    currentPackHeroId = HeroOf(page);
                }
            }
        }
        var index = availableList.FindIndex(p => HeroOf(p) == currentPackHeroId);
        // The wanted hero has no page, so the first page and its hero take over.
        if (index < 0)
        {
            index = 0;
            currentPackHeroId = HeroOf(availableList[0]);
        }
        currentPackIndex = index;
        currentPackCondition = ConditionOf(availableList[index]);
        ShowPack();
        var trial = HeroTrial.Current;
        if (trial.sourceTryHero == SourceTryHero.AdvancePack)
        {
            // Runs after ShowPack, which has given the price button this page's row. Clearing the
            // flag afterwards keeps a later reload from buying again.
            if (trial.buyTryHero)
            {
                _view.Cell.Price.BuyClick();
            }
            trial.buyTryHero = false;
        }
    }

    public void ShowPack()
    {
        // With three pages, index 0 shows only the right arrow and index 2 only the left.
        _view.Left.Visible = currentPackIndex > 0;
        _view.Right.Visible = currentPackIndex < currentPackCount - 1;
        var page = availableList[currentPackIndex];
        _view.Cell.Price._Data = page;
        // The hero is left out here because it has its own cell below.
        _view.Cell.ShowRewards(page.GetReward(Game).FindAll(static r => r.type != TypeResources.Hero));
        _view.Clock._selectedExchange = currentPackCondition;
        _view.Clock.InitTimePack((int)PackageType.AdvancePack);
        _view.Clock.UpdateTimeEnd();
        _view.Hero.SetItem(new Item(TypeResources.Hero, currentPackHeroId, 1), static _ => { });
        var name = ObjectDataManager.Instance?.heroCollection is not null ? ObjectDataManager.Instance.GetHero(currentPackHeroId).Name : "";
        _view.HeroName.Text = name;
        _view.Detail.Text = UtilityGame.Format(Localize.GetLocalizedString("advance_pack_desc"), name);
        _view.Title.Text = UtilityGame.Format(Localize.GetLocalizedString("advance_pack_name"), name);
    }

    private void Select(int index)
    {
        // Paging stops at both ends instead of wrapping round.
        if (index < 0 || index >= currentPackCount)
        {
            return;
        }
        currentPackIndex = index;
        currentPackHeroId = HeroOf(availableList[index]);
        currentPackCondition = ConditionOf(availableList[index]);
        ShowPack();
    }

    private void CloseByButton()
    {
        statusOpen = false;
        Close();
    }

    /// <summary>
    /// Gives -1 for a pack without a hero reward.
    /// </summary>
    private int HeroOf(PackData page) => page.GetReward(Game).Find(static r => r.type == TypeResources.Hero)?.id ?? -1;

    private static PackageConditionData ConditionOf(PackData page) => ObjectDataManager.Instance!.PackageCondition!.GetDataConditionByPackId(page.id);
}

