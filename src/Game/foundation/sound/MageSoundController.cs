namespace Game.Foundation;

/// <summary>The mage sounds only through the clips every hero has and its skills' own clips.</summary>
public sealed class MageSoundController : PlayerSoundController
{
}
