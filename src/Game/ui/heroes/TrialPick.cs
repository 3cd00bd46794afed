using Game.App;
using Game.Economy;

namespace Game.Ui.Heroes;

/// <summary>
/// Who fights in the trial a try button starts: the offered hero, in the offered costume, or the player's own hero
/// with an offered support pet. A pet id of 0 is no pet, a skin of -1 the preset's own look.
/// </summary>
public readonly record struct TrialPick(int HeroId, int SkinId = -1, int PetId = 0)
{
    /// <summary>The trial one offered item gives; none for an item that cannot be tried.</summary>
    public static TrialPick? Of(Item reward) => reward?.type switch
    {
        TypeResources.Hero => new TrialPick(reward.id),
        TypeResources.Skin => new TrialPick(reward.id, (int)Math.Clamp(reward.value, 0, int.MaxValue)),
        TypeResources.PetSupport => new TrialPick(GameManager.Current.selectedHeroId, PetId: reward.id),
        _ => null,
    };

    /// <summary>A pack's hero, dressed in the pack's costume of that hero when it holds one; none when the pack holds no hero.</summary>
    public static TrialPick? OfPack(IEnumerable<Item> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        var list = rewards.ToList();
        if (list.Find(static r => r.type == TypeResources.Hero) is not { } hero)
        {
            return null;
        }
        var costume = list.Find(r => r.type == TypeResources.Skin && r.id == hero.id);
        return new TrialPick(hero.id, costume is null ? -1 : (int)Math.Clamp(costume.value, 0, int.MaxValue));
    }
}
