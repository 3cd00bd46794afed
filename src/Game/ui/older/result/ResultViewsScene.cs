using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Hud.Trick;

namespace Game.Ui.Older.Result;

/// <summary>
/// "ResultViews": the windows a battle scene may show over its end, side by side to look at: the continue
/// offer (Soul and video) and the get-stronger advice with a won stage's buttons.
/// </summary>
public static class ResultViewsScene
{
    public const string Name = "ResultViews";
    public const int ShownSoul = 20;

    public static void RegisterAll() => SceneLoader.Register(Name, Build);

    private static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        // The advice reads the selected hero's record.
        Game.Ui.MainMenu.MenuProfile.Ensure();
        var root = new GameObject(Name);
        var canvas = root.AddComponent<UiCanvas>();
        var offer = ControlUIContinueBuilder.Create(canvas.Root, root.Transform);
        offer.Init("", continueByGem: true, continueByVideo: true, ShownSoul);
        offer.Open();
        offer.Root.GetChild(offer.Root.ChildCount - 1).AnchoredPosition = new Vector2(-340f, 0f);
        var advice = TrickHudBuilder.BuildLoss(canvas.Root, root.Transform);
        advice.Open();
        advice.InitWinPVE();
        advice.Root.GetChild(advice.Root.ChildCount - 1).AnchoredPosition = new Vector2(310f, 0f);
        // Side by side, neither dims the other.
        foreach (var layer in new[] { offer.panel.bgLayer, advice.panel.bgLayer })
        {
            if (layer is not null)
            {
                layer.Visible = false;
            }
        }
    }
}
