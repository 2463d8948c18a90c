namespace Tavrin.Platform.Walls;

/// <summary>What the survey provider is started with. Not a record, so that printing it can't give the secret away.</summary>
public sealed class SurveyConfig
{
    public required string AppId { get; init; }

    public required string PlayerId { get; init; }

    public required string SecureHash { get; init; }

    public required SurveyStyle Style { get; init; }

    public string? Email { get; init; }

    public string? SubId1 { get; init; }

    public string? SubId2 { get; init; }

    public string[]? ExtraInfo { get; init; }
}

/// <summary>The look of the survey banner. Colours are six hexadecimal digits.</summary>
public sealed record SurveyStyle(
    BannerPosition Position, string Text, int TextSize, string TextColor, string BackgroundColor, bool RoundedCorners);

/// <summary>The place that the banner is drawn for.</summary>
public enum BannerPosition
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
