/*
 * Pairs the catalogue's packages with ready-made rows by index. The shop hands over the game
 * before it calls Init, which needs it for the hero id; after that Update calls the rows each
 * frame while the tab is shown.
 */
using Game.Data;
using Game.Services;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Shop;

/// <summary>The package tab: one row per catalogue package, each filling itself when first in sight.</summary>
public sealed class ControlUIPackage : ContentTabShop
{
    public ItemUIPackage[] listPackages { get; private set; } = [];

    public void Bind(ItemUIPackage[] rows) => listPackages = rows ?? throw new ArgumentNullException(nameof(rows));

    public override void Init()
    {
        var packages = ObjectDataManager.Instance?.listPackageData ?? [];
        var hero = game.selectedHeroId;
        for (var i = 0; i < packages.Count && i < listPackages.Length; i++)
        {
            listPackages[i].LoadInfo(TypeTabShop.Package, packages[i], hero, IAPManager.Instance.GetPriceStringById(packages[i].idStore));
        }
        // Rows beyond the catalogue are hidden: 3 packages over 5 rows hide rows 3 and 4.
        for (var i = packages.Count; i < listPackages.Length; i++)
        {
            listPackages[i].widget.Visible = false;
        }
    }

    protected override void Update()
    {
        // Hiding a tab only clears Root.Visible, so the check has to be made here.
        if (!IsShown)
        {
            return;
        }
        foreach (var row in listPackages)
        {
            row.Active();
        }
    }
}
