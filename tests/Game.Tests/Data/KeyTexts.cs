using Game.Data;

namespace Game.Tests.Data;

/// <summary>Shows every text key as its own text while it lives, so a test can read which key was asked for.</summary>
internal sealed class KeyTexts : IDisposable
{
    public KeyTexts() => DesignTexts.Source = static key => key;

    public void Dispose() => DesignTexts.Source = null;
}
