/*
 * Turns each table row into an investment fund, in table order, and replaces the list.
 */
namespace Game.Data;

public sealed class DataInvestment
{
    public List<InvestmentData> listInvestmentData = [];

    public void LoadInvestmentData(TextAsset table) =>
        listInvestmentData = DesignTable.Read(table).Rows.Select(static r => new InvestmentData(r)).ToList();
}
