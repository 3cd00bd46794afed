using BenchmarkDotNet.Attributes;
using Game.Data;

namespace Bench.Data;

/// <summary>
/// The hot look-ups over the shipped mode, shop and offer data: a local price with its exchange-rate row
/// cached, a purchase's product id looked for in every catalogue list (found in none, the longest walk),
/// and the survival stage of a moment of the run.
/// </summary>
[MemoryDiagnoser]
public class ModeShopDataBenchmarks
{
    private DataBenchHost _host = null!;
    private DataQKSurvial _survival = null!;
    private string _product = "";
    private string _country = "";

    [GlobalSetup]
    public void Setup()
    {
        _host = new DataBenchHost();
        ObjectDataManager.RegisterTemplate(_host.Game.Host.Resources);
        var registry = ObjectDataManager.Instance ?? throw new InvalidOperationException("No registry.");
        _survival = registry.QKSurvialData ?? throw new InvalidOperationException("The survival asset is missing.");
        _product = "no.such.product";
        _country = "VN";
        ObjectDataHelper.GetLocalPrice(4.99f, _country);
    }

    [Benchmark]
    public string LocalPriceWithACachedRow() => ObjectDataHelper.GetLocalPrice(4.99f, _country);

    [Benchmark]
    public bool ProductIdOverEveryList() =>
        ObjectDataHelper.FindShopItemValueIAPBuyProductID(_product) is null
        && ObjectDataHelper.FindShopSkinDataIAPBuyProductID(_product) is null
        && ObjectDataHelper.FindPackageDataByProductID(_product) is null
        && ObjectDataHelper.FindLimitefOfferDataByProductID(_product) is null
        && ObjectDataHelper.FindInvesmentDataByProductID(_product) is null
        && ObjectDataHelper.FindHeroDataIAPByProductID(_product) is null;

    [Benchmark]
    public int SurvivalStageOfATime() => _survival.TimeToIdxTimeStage(700f) + _survival.TimeToIdxTimeStage(2000f);

    [GlobalCleanup]
    public void Cleanup() => _host.Game.Dispose();
}
