namespace Game.Ui.Heroes;

/// <summary>Where a hero trial was started.</summary>
public enum SourceTryHero
{
    Unlock = 0,
    CreateChar = 1,
    LimitedOffer = 2,
    FirstPurchase = 3,
    AdvancePack = 4,
    TryCostume = 5,
}
