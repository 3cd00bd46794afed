using Game.Save;

namespace Game.Economy;

/// <summary>The analytics total of a currency inside the account's tracking record.</summary>
public delegate ref long CurrencyCounter(UserTrackingData tracking);
