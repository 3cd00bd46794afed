using Game.App;
using Game.Save;
using Game.Services.Analytics;

namespace Game.Ui.Heroes;

/// <summary>
/// Making a new hero slot, the one road of every hero screen: the trimmed name must be valid and the hero owned
/// or free; a free hero becomes owned, and the account's birth is set once, by the server's clock.
/// </summary>
public static class HeroCreation
{
    /// <summary>The new slot, or null (logged) when the name or the hero is refused; nothing is changed then.</summary>
    public static DataCreatePlayerInfo? Create(GameManager game, int heroId, string? name)
    {
        ArgumentNullException.ThrowIfNull(game);
        var trimmed = name?.Trim() ?? "";
        if (!UtilityGame.IsNameValid(trimmed))
        {
            return null;
        }
        var slot = new HeroAcquisition(game).Create(heroId, trimmed);
        if (slot is not null)
        {
            BaseTracking.Instance?.firebase?.ButtonClick("Character", "Create", heroId);
        }
        return slot;
    }
}
