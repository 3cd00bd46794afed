using Game.App;
using Game.Data;
using Game.Net;

namespace Game.Ui.Arena;

/// <summary>A bot opponent for the arena, named as a stranger: a random first and last name joined by a space.</summary>
public static class ArenaBotName
{
    public static string RandomName()
    {
        var names = ObjectDataManager.Instance ?? throw new InvalidOperationException("The design data is not loaded.");
        return names.GetRandomCharacterFirstName().Trim() + " " + names.GetRandomCharacterLastName().Trim();
    }

    /// <summary>
    /// As <see cref="RandomName()"/>, for a fight opened by itself: drawn on a generator of its own, seeded by the frame,
    /// so the game's seeded draws stay with the fight's map and bot.
    /// </summary>
    public static string StrangerName() => RandomName(new Random(Engine.Timing.Time.FrameCount));

    private static string RandomName(Random random)
    {
        var names = ObjectDataManager.Instance?.nameData ?? throw new InvalidOperationException("The design data is not loaded.");
        return Pick(names.firstName, random) + " " + Pick(names.lastName, random);
    }

    public static FindMatchingData Bot(GameManager game) => game.GetBotFindMatching(RandomName());

    private static string Pick(string[] names, Random random) => names.Length == 0 ? "" : names[random.Next(0, names.Length)].Trim();
}
