/*
 * Offers a category's check rows and returns the ticked ones as lists of values grouped by
 * resource kind. InitAndOpen takes the rows from RowsOf, writes them into reused toggles and
 * encodes each kind and value in the toggle's name. OnConfirmClick decodes those names, so both
 * methods must agree on the format. The result goes to the callback given at opening; closing by
 * the other button reports nothing.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy.Items;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Inventory;

/// <summary>
/// Picks what the grid's selling mode chooses at once: rarities of accessories, rarities of recipes and
/// materials, or everything. Each row's name is its kind and value joined by "_".
/// </summary>
public sealed class QKPFilter : QKBasePanel
{
    private Label _title = null!;
    private UiNode _rows = null!;
    private Button _confirm = null!;

    public Action<Dictionary<TypeResources, List<int>>>? onConfirm { get; private set; }

    public Dictionary<TypeResources, List<int>> dataFilter { get; private set; } = [];

    public UiNode filter2 => _rows;

    public void Bind(UiNode root, Label title, UiNode rows, Button confirm, Button close)
    {
        ArgumentNullException.ThrowIfNull(confirm);
        ArgumentNullException.ThrowIfNull(close);
        BindRoot(root);
        _title = title;
        _rows = rows;
        _confirm = confirm;
        _confirm.Clicked += OnConfirmClick;
        close.Clicked += Close;
    }

    /// <summary>The rows a category offers: (kind, value, label).</summary>
    public static List<(TypeResources Kind, int Value, string Label)> RowsOf(InventoryCategory tab)
    {
        // Equipment yields seven accessory rows, values 0 to 6. Material yields six recipe rows, 0
        // to 5, plus one materials row with value 6. Any other category gets a single row of kind
        // None.
        var rows = new List<(TypeResources, int, string)>();
        switch (tab)
        {
            case InventoryCategory.Equipment:
                for (var i = 0; i < 7; i++)
                {
                    rows.Add((TypeResources.Accessory, i, UtilityGame.GetLocalizeRarity(i)));
                }
                break;
            case InventoryCategory.Material:
                for (var i = 0; i < 6; i++)
                {
                    rows.Add((TypeResources.Recipes, i, UtilityGame.GetLocalizeRarity(i)));
                }
                rows.Add((TypeResources.Materials, 6, Localize.GetLocalizedString("materials")));
                break;
            default:
                rows.Add((TypeResources.None, 0, Localize.GetLocalizedString("all")));
                break;
        }
        return rows;
    }

    public void InitAndOpen(InventoryCategory tab, Action<Dictionary<TypeResources, List<int>>> confirm)
    {
        onConfirm = confirm;
        // A new dictionary for each opening, so the one already handed to an earlier callback is
        // not changed.
        dataFilter = [];
        _title.Text = Localize.GetLocalizedString("filter");
        var rows = RowsOf(tab);
        // Covers both the rows needed and the toggles left from earlier openings. Going from seven
        // rows to one still loops seven times, so the six spare toggles get hidden.
        var count = Math.Max(rows.Count, _rows.ChildCount);
        for (var i = 0; i < count; i++)
        {
            // Toggles are added one at a time as the loop reaches the end of the column, so
            // GetChild below has a child at this index.
            if (i == _rows.ChildCount)
            {
                QKPFilterBuilder.AddRow(_rows, i);
            }
            var toggle = (Toggle)_rows.GetChild(i);
            toggle.Visible = i < rows.Count;
            if (i >= rows.Count)
            {
                continue;
            }
            var (kind, value, label) = rows[i];
            toggle.IsOn = false;
            toggle.Name = ((int)kind).ToString(CultureInfo.InvariantCulture) + "_" + value.ToString(CultureInfo.InvariantCulture);
            if (toggle.Label is { } text)
            {
                text.Text = label;
            }
        }
        Open(isKeepParent: true);
    }

    public void OnConfirmClick()
    {
        for (var i = 0; i < _rows.ChildCount; i++)
        {
            // Hidden toggles keep the name and tick of an earlier category, so visibility is
            // checked as well as the tick.
            if (_rows.GetChild(i) is not Toggle { Visible: true, IsOn: true } row)
            {
                continue;
            }
            var parts = row.Name.Split('_');
            var kind = (TypeResources)int.Parse(parts[0], CultureInfo.InvariantCulture);
            // The first ticked row of a kind creates its list and later ones extend it: accessory
            // rows 1 and 3 end as one key holding [1, 3]. With nothing ticked the callback
            // receives an empty dictionary.
            if (!dataFilter.TryGetValue(kind, out var values))
            {
                dataFilter[kind] = values = [];
            }
            values.Add(int.Parse(parts[1], CultureInfo.InvariantCulture));
        }
        var chosen = dataFilter;
        Close();
        onConfirm?.Invoke(chosen);
    }
}
