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

    public static FindMatchingData Bot() => GameManager.Current.GetBotFindMatching(RandomName());
}
