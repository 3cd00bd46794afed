/*
 * Fills the shop's fund tab from the fund catalogue when the tab is first shown, taking row
 * widgets from a pool that grows through the factory given to Bind. Bind must therefore run before
 * the tab is shown. Later showings reset the scroll position and keep the rows already filled.
 */
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Shop;

namespace Game.Ui.Older.Investment;

/// <summary>The shop's fund tab: one row per fund, made once and reused; the list starts at the top each time it is shown.</summary>
public sealed class UITabInvestment : ContentTabShop
{
    private Func<UiItemInvestment>? _newRow;

    public ScrollView scrollView { get; private set; } = null!;

    public List<UiItemInvestment> listItems { get; } = [];

    public List<UiItemInvestment> listItem { get; } = [];

    public int index { get; private set; }

    public void Bind(ScrollView scroll, Func<UiItemInvestment> newRow)
    {
        scrollView = scroll ?? throw new ArgumentNullException(nameof(scroll));
        _newRow = newRow;
    }

    public void Open() => Show(true);

    public void Close() => Show(false);

    /// <summary>
    /// Appends to listItem without clearing it, so it relies on the caller to run it while that
    /// list is empty.
    /// </summary>
    public void Generate()
    {
        index = 0;
        foreach (var fund in ObjectDataManager.Instance?.listInvestmentData ?? [])
        {
            if (index >= listItems.Count && _newRow is not null)
            {
                listItems.Add(_newRow());
            }
            var row = listItems[index];
            row.Root.Visible = true;
            row.Init(fund);
            listItem.Add(row);
            index++;
        }
        scrollView.Content.MarkLayoutDirty();
    }

    public static void OnClickInfoInvestmentButton() =>
        SceneMainMenu.controls?.controlsUI.OpenInfoPopup(UtilityGame.InvestmentInfomationTitle, UtilityGame.InvestmentInfomation, 0f);

    protected override void OnShown()
    {
        scrollView.SetOffset(System.Numerics.Vector2.Zero);
        // Filled rows mark the work as done. With no catalogue loaded the list stays empty, and
        // the next showing tries again.
        if (listItem.Count > 0)
        {
            return;
        }
        foreach (var row in listItems)
        {
            row.Root.Visible = false;
        }
        Generate();
    }
}
