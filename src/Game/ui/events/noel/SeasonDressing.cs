/*
 * Builds the seasonal decorations of the older menu and switches them by the event schedule. Place
 * creates a holder object with one decoration component per season, draws both groups hidden,
 * sends them behind the rest of the menu and publishes the result as Current. The components
 * restore a remembered season when they start; OnSchedule later passes them the real answer, with
 * winter taking precedence. Both groups only draw shapes and let the pointer through.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Data;
using Game.Net;

namespace Game.Ui.Events.Noel;

/// <summary>
/// The older menu's seasonal dressing from shapes: a garland of lights, snowflakes and a snow drift for winter,
/// bats and a pumpkin row for Halloween; each season swaps out the menu's plain top line.
/// </summary>
public sealed class SeasonDressing : Behaviour
{
    /// <summary>
    /// Garland colours, repeated in this order along the wire.
    /// </summary>
    private static readonly Color[] _bulbs =
    [
        new(0.95f, 0.25f, 0.25f), new(0.3f, 0.85f, 0.4f), new(1f, 0.85f, 0.3f), new(0.35f, 0.6f, 1f),
    ];

    /// <summary>
    /// The dressing placed last, or null once that one is destroyed.
    /// </summary>
    public static SeasonDressing? Current { get; private set; }

    public ShowUiNoel noel { get; private set; } = null!;

    public ShowUiHalloween halloween { get; private set; } = null!;

    /// <summary>Lays both dressings out hidden over <paramref name="root"/>; the stored keys decide at the first frame.</summary>
    public static SeasonDressing Place(Transform owner, UiNode root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var holder = new GameObject(nameof(SeasonDressing), owner);
        var dressing = holder.AddComponent<SeasonDressing>();
        // The plain top line that either season hides; it is seen only while neither dressing is
        // on.
        var plain = root.AddImage("PlainTrim", Anchor.StretchTop, size: new Vector2(0f, 6f), position: new Vector2(0f, 92f), color: new Color(0.3f, 0.34f, 0.5f));
        plain.BlocksPointer = false;
        dressing.noel = holder.AddComponent<ShowUiNoel>();
        // The same node goes into both hide lists, so whichever season is enabled removes it.
        dressing.noel.hideObject.Add(plain);
        dressing.noel.showObject.Add(Winter(root));
        dressing.halloween = holder.AddComponent<ShowUiHalloween>();
        dressing.halloween.hideObject.Add(plain);
        dressing.halloween.showObject.Add(Autumn(root));
        // Behind the menu's buttons and windows.
        foreach (var node in (UiNode[])[.. dressing.noel.showObject, .. dressing.halloween.showObject, plain])
        {
            // Each call puts the node behind all its siblings, so the last one handled ends up
            // rearmost: the plain line, then Halloween, then winter, then the menu.
            node.SetAsFirstSibling();
        }
        Current = dressing;
        return dressing;
    }

    /// <summary>
    /// The schedule's answer: winter when its event runs now, Halloween only when it runs and winter does not.
    /// </summary>
    public void OnSchedule()
    {
        var events = ServerModuleEvent.Instance;
        // Both components are told the result even when it is false, because that call also clears
        // the stored key for the next visit. It does not take down a dressing that already shows.
        var winter = events.IsEnable(LimitedEventType.Noel);
        noel.EnableEvent(winter);
        halloween.EnableEvent(events.IsEnable(LimitedEventType.Halloween) && !winter);
    }

    protected override void OnDestroy()
    {
        // A newer dressing may have taken over Current before this one is destroyed, and must not
        // be cleared by it.
        if (ReferenceEquals(Current, this))
        {
            Current = null;
        }
    }

    private static UiNode Winter(UiNode root)
    {
        var group = root.AddNode("WinterDressing", Anchor.Stretch);
        group.BlocksPointer = false;
        // Hiding the group hides its children with it, so the decoration switches one node for the
        // whole season.
        group.Visible = false;
        var wire = group.AddImage("Garland", Anchor.StretchTop, size: new Vector2(0f, 4f), position: new Vector2(0f, 96f), color: new Color(0.15f, 0.4f, 0.2f));
        wire.BlocksPointer = false;
        for (var i = 0; i < 24; i++)
        {
            // 24 bulbs stand 80 apart, from x 40 to x 1880.
            var x = 40f + (i * 80f);
            // Odd bulbs hang 6 lower than even ones, and the colour index wraps round the palette.
            var bulb = group.AddImage("Bulb" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, size: new Vector2(16f, 22f),
                position: new Vector2(x, 96f + (i % 2 * 6f)), color: _bulbs[i % _bulbs.Length]);
            bulb.Shape = SpriteShape.Ellipse;
            bulb.BlocksPointer = false;
        }
        for (var i = 0; i < 14; i++)
        {
            // The remainders scatter the flakes without a random source, so they fall in the same
            // places on each build. Flake 12 gets x 380 + 1164 % 1100 = 444 and y 150 + 636 % 380
            // = 406. Sizes cycle through 20, 28 and 36.
            var flake = group.AddLabel("Flake" + i.ToString(CultureInfo.InvariantCulture), "❄", 20f + (i % 3 * 8f), Anchor.TopLeft, size: new Vector2(48f),
                position: new Vector2(380f + (i * 97f % 1100f), 150f + (i * 53f % 380f)), alignment: Alignment.Center);
            flake.Color = new Color(0.85f, 0.93f, 1f, 0.7f);
            flake.BlocksPointer = false;
        }
        // Offsets grow downwards, so a negative one lifts the drift above the bottom edge.
        var drift = group.AddImage("Drift", Anchor.StretchBottom, size: new Vector2(0f, 26f), position: new Vector2(0f, -126f), color: new Color(0.92f, 0.96f, 1f, 0.95f));
        drift.Shape = SpriteShape.Capsule;
        drift.BlocksPointer = false;
        return group;
    }

    private static UiNode Autumn(UiNode root)
    {
        var group = root.AddNode("HalloweenDressing", Anchor.Stretch);
        group.BlocksPointer = false;
        group.Visible = false;
        var web = group.AddImage("Web", Anchor.StretchTop, size: new Vector2(0f, 4f), position: new Vector2(0f, 96f), color: new Color(0.55f, 0.3f, 0.7f));
        web.BlocksPointer = false;
        for (var i = 0; i < 10; i++)
        {
            // Ten pumpkins 190 apart, from x 60 to x 1770, in a row above the bottom edge.
            var pumpkin = group.AddImage("Pumpkin" + i.ToString(CultureInfo.InvariantCulture), Anchor.BottomLeft, size: new Vector2(46f, 38f),
                position: new Vector2(60f + (i * 190f), -130f), color: new Color(0.98f, 0.5f, 0.1f));
            pumpkin.Shape = SpriteShape.Ellipse;
            pumpkin.BlocksPointer = false;
            var stem = pumpkin.AddImage("Stem", Anchor.Top, size: new Vector2(8f, 10f), position: new Vector2(0f, -6f), color: new Color(0.25f, 0.5f, 0.15f));
            stem.BlocksPointer = false;
        }
        for (var i = 0; i < 8; i++)
        {
            // Scattered like the snowflakes: bat 5 gets x 420 + 655 = 1075 and y 140 + 355 % 300 =
            // 195.
            var bat = group.AddImage("Bat" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, size: new Vector2(44f, 20f),
                position: new Vector2(420f + (i * 131f % 1000f), 140f + (i * 71f % 300f)), color: new Color(0.2f, 0.1f, 0.25f, 0.85f));
            bat.Shape = SpriteShape.Triangle;
            bat.BlocksPointer = false;
        }
        return group;
    }
}
