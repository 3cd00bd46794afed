namespace Game.Ui.Spend;

/// <summary>Keeps a ladder and its progress widget in step after a claim on either.</summary>
public interface IListenerCallBackAccumulateSpend
{
    void RefreshAfterClaimFromOther(int id);

    void InitListener(IListenerCallBackAccumulateSpend listener);

    void ReceiveAndCallRefreshToOther(int id);
}
