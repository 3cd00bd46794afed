/*
 * Makes the popup that compares three hero stats before and after a video power-up. Register
 * stores Create under the popup's path, and Create joins a new ControlUIPowerUpVideo to the
 * widgets from Build. One keyed list passes through the title, stat rows and buttons, and Bind
 * hands it to LocalizedLabels. The stat numbers are not set here: the popup writes them each time
 * it goes from closed to open.
 */
using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.PowerUp;

/// <summary>Lays out the video power-up popup: a title, three stats before and after, and continue and watch buttons.</summary>
public static class ControlUIPowerUpVideoBuilder
{
    public const string TitleKey = "power_up_video_title";
    public const string ContinueKey = "continue";
    public const string WatchKey = "watch_ads";

    public static void Register(ResourceRegistry registry) => OlderPopupResource.Register(registry, PopupType.PowerUpVideo, Create);

    public static ControlUIPowerUpVideo Create(UiNode layer, Transform parent)
    {
        var popup = new GameObject(nameof(PopupType.PowerUpVideo), parent).AddComponent<ControlUIPowerUpVideo>();
        popup.Bind(Build(layer));
        return popup;
    }

    /// <summary>
    /// Expects a layer to build under; the popup's object and clicks are left to Create and Bind.
    /// </summary>
    public static ControlUIPowerUpVideoView Build(UiNode layer)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(PopupType.PowerUpVideo), new Vector2(620f, 360f));
        var window = frame.Window;
        var keyed = new List<LocalizedText>();
        var title = LocalizedLabels.Keyed(window.AddLabel("Title", "", 32f, Anchor.Top, size: new Vector2(440f, 52f), position: new Vector2(0f, 24f),
            alignment: Alignment.Center), TitleKey, keyed);
        title.FontId = 1;
        title.BestFit = true;
        var stats = window.AddNode("Stats", Anchor.Top, size: new Vector2(480f, 150f), position: new Vector2(0f, 96f));
        stats.Layout = new LinearLayout(horizontal: false, 6f);
        // StatRow is shared with the level-up popup, so a change to its layout or keys shows in
        // both.
        var atk = ControlUIBonusLevelUpBuilder.StatRow(stats, "Atk", ControlUIBonusLevelUpBuilder.AtkKey, keyed);
        var def = ControlUIBonusLevelUpBuilder.StatRow(stats, "Def", ControlUIBonusLevelUpBuilder.DefKey, keyed);
        var hp = ControlUIBonusLevelUpBuilder.StatRow(stats, "Hp", ControlUIBonusLevelUpBuilder.HpKey, keyed);
        // Centred at -130 and 130 with a width of 220, the two buttons leave a gap of 40 between
        // them. The blank text is only a start; Keyed ties the label to its key.
        var continueButton = window.AddButton("Continue", " ", Anchor.Bottom, size: new Vector2(220f, 64f), position: new Vector2(-130f, -28f));
        LocalizedLabels.Keyed(continueButton.Label!, ContinueKey, keyed);
        var watch = window.AddButton("Watch", " ", Anchor.Bottom, size: new Vector2(220f, 64f), position: new Vector2(130f, -28f));
        LocalizedLabels.Keyed(watch.Label!, WatchKey, keyed);
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 20f));
        // Continue and watch are both Buttons, so their order here decides which click handler
        // each one gets.
        return new ControlUIPowerUpVideoView(frame, atk, def, hp, continueButton, watch, close, keyed);
    }
}
