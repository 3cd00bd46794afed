namespace Game.Foundation;

/// <summary>The slash hero sounds only through the clips every hero has and its skills' own clips.</summary>
public sealed class SlashSoundController : PlayerSoundController
{
}
