using Game.App;

namespace Game.Battle.Modes;

/// <summary>Where campaign battles find their stage rows and records: the campaign map registry, unless a test sets its own.</summary>
public static class CampaignBattleData
{
    public static ICampaignBattleData Current
    {
        get => GameManager.Current.Part<Holder>().data ??= new RegistryCampaignData();
        set => GameManager.Current.Part<Holder>().data = value;
    }

    public sealed class Holder
    {
        public ICampaignBattleData? data;
    }
}
