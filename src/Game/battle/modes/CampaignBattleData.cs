using Game.App;

namespace Game.Battle.Modes;

/// <summary>Where campaign battles find their stage rows and records: the registry once wired, else the profile and the starter stages.</summary>
public static class CampaignBattleData
{
    public static ICampaignBattleData Current
    {
        get => GameManager.Current.Part<Holder>().data ??= new RegistryCampaignData(new ProfileCampaignData());
        set => GameManager.Current.Part<Holder>().data = value;
    }

    public sealed class Holder
    {
        public ICampaignBattleData? data;
    }
}
