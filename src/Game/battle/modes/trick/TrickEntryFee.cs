using Game.App;
using Game.Economy;

namespace Game.Battle.Modes.Trick;

/// <summary>A trick-mode run's start: its stamina and, past the free plays, its soul, then the day's play counted.</summary>
public static class TrickEntryFee
{
    public static void Pay(int stamina, int soul, string source)
    {
        var game = GameManager.Current;
        if (stamina > 0)
        {
            game.SubStatmina(stamina, source, "");
        }
        if (soul > 0)
        {
            game.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul, source, "");
        }
        game.Stamina.UpdatePlayTrickMode(1);
    }
}
