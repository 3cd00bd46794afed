using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Battle.Heroes.Skins;
using Game.Save;
using Game.Ui.Heroes.Art;
using Game.Ui.Icons;
using Game.Ui.Select;

namespace Game.Ui.FightData;

/// <summary>How a fight record looks on the ladder and fight-data screens: the hero, its rebirth aura and its accessories.</summary>
public static class FightRecordLook
{
    public const string IconName = "Icon";

    /// <summary>The hero of the record; an id outside the heroes is shown as the nearest one.</summary>
    public static void Portrait(Image portrait, DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(portrait);
        ArgumentNullException.ThrowIfNull(data);
        portrait.Texture = HeroArt.Avatar(Math.Clamp(data.h, 0, UtilityGame.MAX_HERO_ID));
        portrait.Color = Engine.Mathematics.Color.White;
    }

    /// <summary>
    /// Dresses a hero view in the record's look: its gear levels, or its costume, with the look ids the record's look
    /// code carries (weapon id times ten plus armour id plus one; none at 0 or below) in place of the levels' looks.
    /// </summary>
    public static void Dress(SkinPlayer view, DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(data);
        var (weapon, armor) = data.ms <= 0 ? (-1, -1) : (data.ms / 10, (data.ms % 10) - 1);
        view.UpdateInfoSkinNew2(data.w, data.a, data.sn >= 0, data.sn, weapon, armor);
    }

    /// <summary>
    /// The rebirth aura and title for level <paramref name="rebirth"/>: none at 0, and none for a level the rebirth
    /// table has no row for. The effect's name ("vfx_rebirth_lv" and the level) when shown, else empty.
    /// </summary>
    public static string Rebirth(Image aura, Label title, int rebirth)
    {
        ArgumentNullException.ThrowIfNull(aura);
        ArgumentNullException.ThrowIfNull(title);
        var row = rebirth > 0 ? RowOf(rebirth) : null;
        aura.Visible = row is not null;
        title.Visible = rebirth > 0;
        title.Text = row is null ? "" : Localize.GetLocalizedString(row.title);
        if (row is null)
        {
            return "";
        }
        aura.Color = RebirthAuras.Of(rebirth);
        return "vfx_rebirth_lv" + rebirth.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The accessory slots from pairs of id and level: an id below 0 shows an empty slot; the level badge is "+n"
    /// below 10 and "Max" from 10, none below 1. Slots past the pairs are empty.
    /// </summary>
    public static void Accessories(IReadOnlyList<(Image Sprite, Label Level)> slots, IReadOnlyList<int> pairs)
    {
        ArgumentNullException.ThrowIfNull(slots);
        ArgumentNullException.ThrowIfNull(pairs);
        var count = pairs.Count / 2;
        for (var i = 0; i < slots.Count; i++)
        {
            var (sprite, level) = slots[i];
            var id = i < count ? pairs[2 * i] : -1;
            sprite.Visible = id >= 0;
            level.Visible = false;
            if (id < 0)
            {
                level.Text = "";
                continue;
            }
            var icon = sprite.Find(IconName) as Icon ?? sprite.AddIcon(IconName, IconKinds.Accessory, id, Anchor.Stretch);
            icon.BlocksPointer = false;
            icon.Show(IconKinds.Accessory, id);
            if (Ladder.LadderRules.AccessoryLevel(pairs[2 * i + 1]) is { } badge)
            {
                level.Visible = true;
                level.Text = badge;
            }
        }
    }

    private static RebirthLevelData? RowOf(int rebirth)
    {
        var rows = ObjectDataManager.Instance?.rebirthData?.rebirthLevelData;
        if (rows is null)
        {
            return null;
        }
        foreach (var row in rows)
        {
            if (row.level == rebirth)
            {
                return row;
            }
        }
        return null;
    }
}
