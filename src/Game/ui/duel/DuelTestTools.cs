using Engine.Hosting;
using Game.Net;

namespace Game.Ui.Duel;

/// <summary>The duel lists' developer taps: only a test build that carries the operator credential may act for another player.</summary>
public static class DuelTestTools
{
    public static bool Available =>
        UtilityGame.IS_TEST && GameHost.Current is { } host && DeveloperSettings.Load(host.Resources).operatorCredential.Length > 0;
}
