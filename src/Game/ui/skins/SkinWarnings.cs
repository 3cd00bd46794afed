/*
 * Tests the selected skin against the tab and the game's state, and the first matching case gives
 * the key. It only reads that state.
 */
using Game.App;
using Game.Data;

namespace Game.Ui.Skins;

/// <summary>Why the costume panel cannot sell or dress the selected costume: a text key, or none.</summary>
public static class SkinWarnings
{
    public const string NotUnlocked = "costume_note_own";
    public const string OtherHero = "costume_note_change";
    public const string EventSkin = "costume_note_event";

    public static string? KeyOf(SkinData skin, TabShopCostume tab, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(skin);
        ArgumentNullException.ThrowIfNull(game);
        // A missing profile or a missing unlock list counts as not unlocked.
        var unlocked = game.dataPlayerCreated?.characterUnlocks is { } heroes && heroes.Contains(skin.playerId);
        if (!unlocked && tab == TabShopCostume.Owned)
        {
            return NotUnlocked;
        }
        // Comes after the unlock test, so a skin of a locked hero gives NotUnlocked even when
        // another hero is selected.
        if (skin.playerId != game.selectedHeroId && tab == TabShopCostume.Owned)
        {
            return OtherHero;
        }
        return skin.isEvent && tab == TabShopCostume.Latest ? EventSkin : null;
    }
}
