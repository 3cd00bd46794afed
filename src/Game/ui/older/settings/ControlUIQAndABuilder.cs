/*
 * Builds the question window in code and registers the factory that makes it. Create attaches the
 * component, lays out the popup frame and labels, then passes them to Bind; the texts start empty
 * and wait for FillData.
 */
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Settings;

/// <summary>Lays out the question window: a title, the question in bold and the answer under it.</summary>
public static class ControlUIQAndABuilder
{
    public static readonly Vector2 Size = new(860f, 520f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.QAndA, (layer, parent) => Create(layer, parent));

    public static ControlUIQAndA Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.QAndA), parent).AddComponent<ControlUIQAndA>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.QAndA), Size);
        var body = frame.Window;
        // 860 - 160 leaves a title 700 wide with 80 free on each side, which clears the close
        // button's 52 plus its inset of 20.
        var title = body.AddLabel("Title", "", 34f, Anchor.Top, size: new Vector2(Size.X - 160f, 50f), position: new Vector2(0f, 20f), alignment: Alignment.Center);
        title.FontId = 1;
        title.BestFit = true;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));
        var question = body.AddLabel("Question", "", 26f, Anchor.Top, size: new Vector2(Size.X - 80f, 10f), position: new Vector2(0f, 100f), alignment: Alignment.TopLeft);
        question.FontId = 1;
        question.Wrap = true;
        // The height of 10 is only a start: with wrapping on, the label's height follows its text
        // at the fixed width of 780.
        question.Fit = ContentFit.Height;
        var answer = body.AddLabel("Answer", "", 23f, Anchor.Top, size: new Vector2(Size.X - 80f, 10f), position: new Vector2(0f, 190f), alignment: Alignment.TopLeft);
        answer.Wrap = true;
        answer.Fit = ContentFit.Height;
        window.Bind(frame, close, title, question, answer);
        return window;
    }
}
