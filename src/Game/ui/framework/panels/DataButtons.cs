/*
 * Keeps one sprite per button type in a list indexed by the type's number, and registers a single
 * shared table under Path for QKButton to load.
 */
namespace Game.Ui.Framework.Panels;

/// <summary>The styled buttons' looks by <see cref="QKButton.Type"/>, loaded from "Data/ButtonsData".</summary>
public sealed class DataButtons
{
    public const string Path = "Data/ButtonsData";

    public DataButtons(IReadOnlyList<ButtonSprite> listButtonSprite)
    {
        ArgumentNullException.ThrowIfNull(listButtonSprite);
        // Only the count is checked: entries must also follow the enum's order, since
        // GetSprite(Type.Purchase) simply reads index 2.
        if (listButtonSprite.Count != Enum.GetValues<QKButton.Type>().Length)
        {
            throw new ArgumentException("One look per button type is needed.", nameof(listButtonSprite));
        }
        this.listButtonSprite = listButtonSprite;
    }

    public IReadOnlyList<ButtonSprite> listButtonSprite { get; }

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var data = new DataButtons(GameTheme.ButtonSprites);
        registry.Register(Path, () => data);
    }

    public bool IsCommonButton(ButtonSprite? sprite)
    {
        foreach (var common in listButtonSprite)
        {
            // Matching is by reference, so an equal sprite built elsewhere is not common and keeps
            // its look when disabled.
            if (ReferenceEquals(common, sprite))
            {
                return true;
            }
        }
        return false;
    }

    public ButtonSprite GetSprite(QKButton.Type type) => listButtonSprite[(int)type];
}
