using Game.App;

namespace Game.Stage;

/// <summary>The stage ranking view's key: difficulty x 1,000,000 + map x 1,000 + stage of the stage last started.</summary>
public static class RankingPVEOut
{
    public static int key
    {
        get => GameManager.Current.Part<Key>().Value;
        set => GameManager.Current.Part<Key>().Value = value;
    }

    private sealed class Key
    {
        public int Value;
    }
}
