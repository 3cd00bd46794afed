/*
 * Builds the trick-mode request window with its ranking board beside it. Register hands Create to
 * the window registry; Create lays out the view, binds it to the window's behaviour, then shifts
 * the panel and attaches the board.
 */
using Engine.Ui;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Survival;

namespace Game.Ui.Older.Trick;

public static class ControlRequestTrickModeBuilder
{
    /// <summary>The window moves left to make room for the top-ten board on its right.</summary>
    public static readonly System.Numerics.Vector2 WindowShift = new(-(Rankings.RankingsBuilder.TrickSize.X + 10f) / 2f, 0f);

    /// <summary>
    /// Measured between centres, leaving a gap of 10: widths of 600 and 400 would give 510, with
    /// the window shifted by -205.
    /// </summary>
    public static readonly System.Numerics.Vector2 RankingPosition = new((ModeRequestBuilder.Size.X + Rankings.RankingsBuilder.TrickSize.X) / 2f + 10f, 0f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.TrickGame, (layer, parent) => Create(layer, parent));

    public static ControlRequestTrickMode Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.TrickGame), parent).AddComponent<ControlRequestTrickMode>();
        var view = ModeRequestBuilder.Build(layer, nameof(TypeWindowInMainMenu.TrickGame), "mode_trick_name", "mode_trick_rule", withTurns: false, withTestField: false);
        window.Bind(view);
        view.Title.Parent!.AnchoredPosition += WindowShift;
        // The window's OnOpen asks this board for the rank; left null, that step is skipped.
        window.rankingTrick = Rankings.RankingsBuilder.AddTrickRanking(view.Title.Parent!, window.Transform, RankingPosition);
        return window;
    }
}
