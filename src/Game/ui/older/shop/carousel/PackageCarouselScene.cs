/*
 * Builds a scene that shows each money package as a page in one long row, seen through a clipping
 * view. Build first makes sure there is a camera, a language and a selected hero, then lays out
 * the pages, the dots and the arrows. Last it binds them to a PackageUIController, which the
 * arrows' click handlers step back or forward.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Ui.Framework.Cells;
using Game.Ui.Older.Select;
using Game.Ui.Shop;

namespace Game.Ui.Older.Shop.Carousel;

/// <summary>
/// "PackageCarousel": the money packages as pages of a carousel with arrows and page dots, swiped or stepped, for
/// the package pages of the older shop to be built on.
/// </summary>
public static class PackageCarouselScene
{
    public const string Name = "PackageCarousel";

    public static readonly Vector2 PageSize = new(520f, 420f);

    public const float PageGap = 40f;

    public static void RegisterAll() => SceneLoader.Register(Name, _ => Build());

    public static PackageUIController Build()
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var manager = GameManager.Current;
        // The created players must be loaded before the lines below, which read the hero's index
        // from them.
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        // A negative index means hero 0 has not been created yet, so one is made to let the scene
        // open without an earlier game.
        if (manager.dataPlayerCreated!.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        // The index is asked for again because the hero may only just have been created, and the
        // first answer would then be -1.
        manager.Slots.SelectPlayerStartGame(manager.dataPlayerCreated.IndexOfHero(0));
        var canvas = UiCanvas.Create("Carousel");
        var owner = new GameObject("PackageCarousel");
        var root = canvas.Root;
        root.AddImage("Back", Anchor.Stretch, color: new Color(0.08f, 0.09f, 0.14f, 1f));
        var title = root.AddLabel("Title", Localize.GetLocalizedString("shop_tab_package"), 40f, Anchor.Top, size: new Vector2(600f, 56f), position: new Vector2(0f, 20f), alignment: Alignment.Center);
        title.FontId = 1;
        var view = root.AddNode("View", Anchor.Center, size: new Vector2(1100f, PageSize.Y), position: new Vector2(0f, 10f));
        // The view is 1100 wide and a page with its gap takes 560, so without clipping a row of
        // several pages would run out over the arrows and beyond.
        view.ClipChildren = true;
        view.BlocksPointer = true;
        var mark = view.AddNode("PointCenter", Anchor.Center, size: new Vector2(4f, 4f));
        var row = view.AddNode("Conten", Anchor.Left);
        var packages = ObjectDataManager.Instance?.listPackageData ?? [];
        for (var i = 0; i < packages.Count; i++)
        {
            Page(row, owner.Transform, packages[i], i);
        }
        // Three packages give 3 * 560 = 1680. With no packages the row still keeps the width of
        // one page instead of shrinking to 0.
        row.SizeDelta = new Vector2(Math.Max(1, packages.Count) * (PageSize.X + PageGap), PageSize.Y);
        var dots = root.AddNode("PointLight", Anchor.Bottom, size: new Vector2(600f, 24f), position: new Vector2(0f, -60f));
        dots.Layout = new LinearLayout(true, 14f) { ChildAlignment = Alignment.Center };
        var first = dots.AddImage("Point0", Anchor.Center, new Vector2(18f));
        first.Shape = SpriteShape.Ellipse;
        var left = Arrow(root, "BtnLeft", "<", -600f);
        var right = Arrow(root, "BtnRight", ">", 600f);
        var index = owner.AddComponent<DataIndex>();
        var points = new PointSelectItemPackage(dots);
        // The points are set up with the package count before the carousel receives them in Bind.
        points.Init(packages.Count, 0);
        var carousel = owner.AddComponent<PackageUIController>();
        carousel.Bind(index, row, mark, points, left, right);
        // CheckClickButton comes after the step, so it works on the state the step has left.
        left.Clicked += () => { carousel.Back(); carousel.CheckClickButton(); };
        right.Clicked += () => { carousel.Next(); carousel.CheckClickButton(); };
        return carousel;
    }

    /// <summary>
    /// Pages are placed by number and not by a layout: page 2 starts at 2 * 560 = 1120. The same
    /// pitch sets the row's width in Build, so both must change together.
    /// </summary>
    private static void Page(UiNode row, Transform owner, PackageData package, int number)
    {
        var page = row.AddPanel("Page" + number.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.Left, PageSize,
            new Vector2(number * (PageSize.X + PageGap), 0f), package.isMostPopular || package.isBestValue ? new Color(0.36f, 0.24f, 0.12f) : new Color(0.16f, 0.19f, 0.28f));
        page.Shape = SpriteShape.RoundedRect;
        page.Roundness = 0.08f;
        // The page lets the pointer through, while the view around it has blocking switched on.
        page.BlocksPointer = false;
        var name = page.AddLabel("Name", package.Name, 30f, Anchor.Top, size: new Vector2(PageSize.X - 40f, 44f), position: new Vector2(0f, 20f), alignment: Alignment.Center);
        name.FontId = 1;
        // Best value wins when a package has both marks, and with neither no label is added. The
        // page's warmer colour is the same for either mark.
        var mark = package.isBestValue ? "label_best_value" : package.isMostPopular ? "most_popular" : null;
        if (mark is not null)
        {
            page.AddLabel("Special", Localize.GetLocalizedString(mark), 22f, Anchor.Top, size: new Vector2(PageSize.X - 40f, 30f), position: new Vector2(0f, 66f), alignment: Alignment.Center)
                .Color = new Color(1f, 0.6f, 0.4f);
        }
        var rewards = page.AddNode("Rewards", Anchor.Center, size: new Vector2(PageSize.X - 40f, 200f), position: new Vector2(0f, 10f));
        // Two lines of cells take 88 + 12 + 88 = 188 of the node's 200 height, so a third line
        // would run past it.
        rewards.Layout = new GridLayout { CellSize = new Vector2(88f), CellSpacing = new Vector2(12f), ChildAlignment = Alignment.Center };
        var count = 0;
        foreach (var item in package.Rewards.allItem)
        {
            var cell = QKItemViewBuilder.Create(rewards, owner, "Reward" + (count++).ToString(System.Globalization.CultureInfo.InvariantCulture), 88f);
            cell.SetItem(item);
        }
        var price = page.AddLabel("Price", ShopTexts.StorePrice(package.idStore, package.price), 30f, Anchor.Bottom,
            size: new Vector2(240f, 52f), position: new Vector2(0f, -24f), alignment: Alignment.Center);
        price.FontId = 1;
        price.Color = new Color(0.5f, 0.95f, 0.55f);
    }

    /// <summary>
    /// At 600 from the centre, a button 64 wide covers 568 to 632, just outside the view's edge at
    /// 550. The height offset of 10 matches the view's own.
    /// </summary>
    private static Button Arrow(UiNode root, string name, string text, float x)
    {
        var button = root.AddButton(name, text, Anchor.Center, size: new Vector2(64f), position: new Vector2(x, 10f));
        button.Shape = SpriteShape.Ellipse;
        return button;
    }
}
