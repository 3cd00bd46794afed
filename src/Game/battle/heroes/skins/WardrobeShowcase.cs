using Engine.Rendering;

namespace Game.Battle.Heroes.Skins;

/// <summary>
/// The six heroes side by side in menu pose, a row per look: gear at levels 0, 30 and 60, then the
/// crimson and the celestial costume.
/// </summary>
public sealed class WardrobeShowcase : Behaviour
{
    public const string SceneName = "WardrobeShowcase";

    private static readonly (string Label, int Level, int Costume)[] _rows =
        [("Lv 1", 0, -1), ("Lv 31", 30, -1), ("Lv 61", 60, -1), ("Crimson", 0, 1), ("Celestial", 0, 2)];

    // Rows this far apart, heroes at this scale, fit all five rows with their feet above the screen's bottom.
    public const float RowStep = 1.85f;
    public const float TopRow = 3.3f;
    public const float HeroScale = 0.8f;

    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        Arena.ShowcaseLand.Dress(0, TopRow - (RowStep * (_rows.Length - 1)) - 0.45f);
        new GameObject("Wardrobe").AddComponent<WardrobeShowcase>();
    }

    protected override void Start()
    {
        HeroSkeletons.Register(Resources.Registry);
        for (var row = 0; row < _rows.Length; row++)
        {
            var (label, level, costume) = _rows[row];
            var y = TopRow - (row * RowStep);
            var text = new GameObject("Label" + row).AddComponent<TextRenderer>();
            text.Text = label;
            text.FontSize = 22f;
            // Dark ink on the land's light sky.
            text.Color = new Color(0.12f, 0.1f, 0.08f);
            text.Transform.Position = new Vector3(-8.1f, y + 0.7f, 0f);
            for (var heroId = 0; heroId < HeroSkeletons.Count; heroId++)
            {
                var go = new GameObject("Hero" + heroId + "_" + row);
                go.SetActive(false);
                HeroFigure.Build(go, heroId);
                go.Transform.Position = new Vector3(-5.6f + (heroId * 2.45f), y - 0.4f, 0f);
                go.Transform.LocalScale = new Vector3(HeroScale, HeroScale, 1f);
                var look = SkinPlayer.LookOfLevel(level);
                go.GetComponent<SkinPlayer>()!.SetSkin(heroId, look, look, costume);
            }
        }
    }
}
