using Game.App;

namespace Game.Effects;

/// <summary>The current battle's hero, set by the battle mode that runs; none outside a battle.</summary>
public sealed class CurrentBattle
{
    public static CurrentBattle Current => GameManager.Current.Part<CurrentBattle>();

    public IBattleHero? mController { get; set; }
}
