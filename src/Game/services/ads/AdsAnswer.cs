namespace Game.Services.Ads;

/// <summary>How the stand-in network ends a video.</summary>
public enum AdsAnswer
{
    /// <summary>Rewarded, then closed.</summary>
    Watch,

    /// <summary>Closed before it paid out.</summary>
    Skip,

    /// <summary>The video fails to show.</summary>
    Fail,

    /// <summary>Never ready.</summary>
    None,

    /// <summary>Closed, then rewarded.</summary>
    Late,

    /// <summary>Rewarded twice, then closed.</summary>
    Double,
}

public static class AdsAnswers
{
    /// <summary>The switch's value; an unknown one is <see cref="AdsAnswer.None"/>, with a warning.</summary>
    public static AdsAnswer Parse(string? text)
    {
        switch (text?.Trim().ToLowerInvariant())
        {
            case "watch":
            case "" or null:
                return AdsAnswer.Watch;
            case "skip":
                return AdsAnswer.Skip;
            case "fail":
                return AdsAnswer.Fail;
            case "none":
                return AdsAnswer.None;
            case "late":
                return AdsAnswer.Late;
            case "double":
                return AdsAnswer.Double;
            default:
                Log.Warning("ads", $"Unknown {AdsSettings.AnswerVariable} value '{text}': no ads are ready.");
                return AdsAnswer.None;
        }
    }
}
