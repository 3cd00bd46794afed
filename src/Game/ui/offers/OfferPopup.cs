using Game.App;
using Game.Data;
using Game.Economy.Offers;

namespace Game.Ui.Offers;

/// <summary>
/// An offer popup of one kind: it shows the last row of its kind that can open (every row asked starts its timer),
/// that row's pack with rewards, prices, VIP points and countdown, and closes, handing over to the chain, when none can.
/// A purchase posts the reward event, on which it looks again.
/// </summary>
public abstract class OfferPopup : QKPPackageSale
{
    private SalePopupView _view = null!;

    public abstract PackageType Category { get; }

    public SalePopupView View => _view;

    /// <summary>The row shown; none while nothing of the kind can open.</summary>
    public PackageConditionData? packData { get; private set; }

    public void Bind(SalePopupView view, GameManager game)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        BindGame(game);
        BindRoot(view.Root);
        view.Close.Clicked += () => Close();
        foreach (var cell in view.Cells)
        {
            var banner = cell.Banner;
            cell.Price._onLoaded = row => banner.SetVipPointText(row.vipPoint);
        }
        this.RegisterListener(EventID.ReceiveItemData, (_, _) =>
        {
            if (GameObject.ActiveInHierarchy && CanClose)
            {
                LoadData();
            }
        });
    }

    public override void Open(bool isKeepParent = false)
    {
        base.Open(isKeepParent);
        LoadData();
    }

    public void LoadData()
    {
        packData = null;
        var conditions = ObjectDataManager.Instance?.PackageCondition;
        var packs = ObjectDataManager.Instance?.PackageDatas;
        if (conditions is not null && packs is not null)
        {
            foreach (var row in conditions.GetDataByCategory(Category))
            {
                if (row.CanOpen(Game))
                {
                    packData = row;
                    var rows = packs.RowsOf(row.idPack);
                    for (var i = 0; i < _view.Cells.Count && i < rows.Count; i++)
                    {
                        _view.Cells[i].Price._Data = rows[i];
                    }
                }
            }
        }
        if (packData is null)
        {
            Close();
            return;
        }
        ShowTime(packData);
        _view.Title.Text = packData.PackName;
        foreach (var cell in _view.Cells)
        {
            if (cell.Price._Data is { } row)
            {
                ShowRewards(cell, row);
            }
        }
    }

    protected virtual void ShowRewards(SaleCell cell, PackData row) => cell.ShowRewards(row.GetRewardConverted(Game));

    private void ShowTime(PackageConditionData row)
    {
        var timer = _view.Timer;
        timer._selectedExchange = row;
        timer.InitTimePack((int)Category);
        timer.UpdateTimeEnd();
    }
}
