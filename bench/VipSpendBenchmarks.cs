/*
 * Times the VIP panel, the VIP level look-up and the spend ladder's refresh, with a separate setup
 * for each of the two scenes involved. A setup fills only the field its own benchmarks use, so a
 * new benchmark must be added to the targets of the setup that loads its scene.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.App;
using Game.Ui.Framework.Panels;
using Game.Ui.Spend;
using Game.Ui.Vip;
using TestSupport;

namespace Bench;

/// <summary>
/// Spending's screens: the VIP panel opened warm over its ten pages, the player's VIP level, and the spend ladder's
/// bar and steps drawn again after a purchase.
/// </summary>
[MemoryDiagnoser]
public class VipSpendBenchmarks
{
    private HeadlessGame _game = null!;
    private QKPVip _vip = null!;
    private UIAccumulateSpend _ladder = null!;

    [GlobalSetup(Targets = [nameof(OpenVipPanel), nameof(GetVipLevelUser)])]
    public void SetupVip()
    {
        _game = MenuBench.LoadScene("VipLevel3");
        _vip = QKPanel.Get<QKPVip>();
        // Three untimed openings come first, so the measurement leaves out the cost of the first
        // one.
        for (var i = 0; i < 3; i++)
        {
            OpenVipPanel();
        }
    }

    [GlobalSetup(Target = nameof(LadderAfterPurchase))]
    public void SetupLadder()
    {
        _game = MenuBench.LoadScene("SpendLadder");
        // Failing here stops the run with a clear message instead of a null reference in the first
        // refresh.
        _ladder = ObjectLifetime.FindObjectOfType<UIAccumulateSpend>() ?? throw new InvalidOperationException("The spend ladder did not open.");
        for (var i = 0; i < 3; i++)
        {
            LadderAfterPurchase();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void OpenVipPanel()
    {
        _vip.Open();
        _vip.ExecuteClose();
    }

    [Benchmark]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
    public int GetVipLevelUser() => GameManager.Current.GetVipLevelUser();

    [Benchmark]
    public void LadderAfterPurchase() => _ladder.Refresh();
}
