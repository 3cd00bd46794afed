namespace Game.App;

/// <summary>The hero choice's record steps: a hero looked at, and a created hero made the playing one.</summary>
public sealed class HeroChoice(GameManager game)
{
    /// <summary>The playing hero's record is written as it stands before the choice covers it to show another.</summary>
    public void Look() => game.SaveDataPlayer();

    /// <summary>The hero in slot <paramref name="slotIndex"/> is loaded, kept as the profile's playing hero, its play clock started, and the profile saved.</summary>
    public void Play(int slotIndex)
    {
        var profile = game.dataPlayerCreated ?? throw new InvalidOperationException("No profile is loaded.");
        game.Slots.SelectPlayerStartGame(slotIndex);
        profile.curHeroPlay = game.selectedHeroId;
        game.ChangeCharacter();
        game.StartTimeSlotPlay();
        game.SaveDataPlayerCreated();
        // Counted from 1, as a new hero's 1 and the level-ups are: the record keeps it from 0.
        game.dataAccount?.userTrackingData.SetHero(profile.curHeroPlay, (game.currentDataPlayer?.Level ?? 0) + 1);
    }
}
