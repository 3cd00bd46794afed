using Engine.Ui;

namespace Game.Ui.Older.Result;

/// <summary>
/// A row of drop cells that is refilled battle after battle: cells in use go back to a reuse stack of their kind
/// before the next fill, recipes and the other kinds apart.
/// </summary>
public sealed class DropStrip(UiNode grid, Transform owner)
{
    private readonly Stack<ItemAccessoryWinLose> _activeRecipes = new();
    private readonly Stack<ItemAccessoryWinLose> _deactiveRecipes = new();
    private readonly Stack<ItemAccessoryWinLose> _activeMaterials = new();
    private readonly Stack<ItemAccessoryWinLose> _deactiveMaterials = new();

    public UiNode gridMaterial { get; } = grid ?? throw new ArgumentNullException(nameof(grid));

    public IReadOnlyCollection<ItemAccessoryWinLose> listActiveRecipes => _activeRecipes;

    public IReadOnlyCollection<ItemAccessoryWinLose> listActiveMaterials => _activeMaterials;

    public void Clear()
    {
        Recycle(_activeRecipes, _deactiveRecipes);
        Recycle(_activeMaterials, _deactiveMaterials);
    }

    /// <summary>One cell; a recipe's quantity is always 0 (its count is told by its copies).</summary>
    public ItemAccessoryWinLose CreateItem(TypeResources kind, int itemId, long value, int times)
    {
        var (active, spare) = kind == TypeResources.Recipes ? (_activeRecipes, _deactiveRecipes) : (_activeMaterials, _deactiveMaterials);
        var cell = spare.Count > 0 ? spare.Pop() : ItemAccessoryWinLose.Create(gridMaterial, owner, kind + "Cell");
        cell.UpdateInfo(kind, itemId, kind == TypeResources.Recipes ? 0 : value, times);
        cell.Root.Scale = Vector2.One;
        active.Push(cell);
        return cell;
    }

    /// <summary>Each recipe unit its own cell; each chest item one cell with its count; materials none.</summary>
    public void Fill(IEnumerable<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> drops)
    {
        ArgumentNullException.ThrowIfNull(drops);
        Clear();
        foreach (var (kind, items) in drops)
        {
            foreach (var (itemId, count) in items)
            {
                if (kind == TypeResources.Recipes)
                {
                    for (var i = 0; i < count; i++)
                    {
                        CreateItem(kind, itemId, 0, 1);
                    }
                }
                else if (kind == TypeResources.ChestItem)
                {
                    CreateItem(kind, itemId, count, 0);
                }
            }
        }
        gridMaterial.MarkLayoutDirty();
    }

    private static void Recycle(Stack<ItemAccessoryWinLose> active, Stack<ItemAccessoryWinLose> spare)
    {
        while (active.Count > 0)
        {
            var cell = active.Pop();
            cell.Hide();
            spare.Push(cell);
        }
    }
}
