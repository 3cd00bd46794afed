namespace Game.Foundation;

/// <summary>Which hero stands in which character slot.</summary>
public static class HeroSlots
{
    public static int GetHeroId(int index) => RunFlags.slotCharacter[index];

    /// <summary>The first slot holding the hero; slot 0 (and a log line) when none does.</summary>
    public static int GetIndexHero(int heroId)
    {
        var slots = RunFlags.slotCharacter;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] == heroId)
            {
                return i;
            }
        }
        Log.Warning("game", TextFormats.Format("Not hero id {0} on list index", heroId));
        return 0;
    }
}
