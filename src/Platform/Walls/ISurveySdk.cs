using System.Collections;

namespace Tavrin.Platform.Walls;

/// <summary>The survey provider. Main thread only.</summary>
public interface ISurveySdk
{
    /// <summary>May throw.</summary>
    ISurveyWall Create(SurveyConfig config);
}

/// <summary>One player's surveys. The caller runs the routines, and the callbacks come from inside them.</summary>
public interface ISurveyWall
{
    string SurveysListUrl { get; }

    void SetCallbacks(ISurveyCallbacks receiver);

    void ShowBannerIfSurveysAvailable(bool show);

    IEnumerator? RequestSurveyUpdate(bool includeUnpaidTransactions);

    IEnumerator GetImage(Action<BannerImage?> onSuccess, Action<string> onError);

    /// <summary>Until this is called, the transaction comes again with every update.</summary>
    void MarkTransactionAsPaid(string messageId);
}

/// <summary>Hears the results of a survey update.</summary>
public interface ISurveyCallbacks
{
    void OnSurveysUpdated();

    void OnTransactionsUpdated(SurveyTransaction?[]? unpaidTransactions);
}

/// <summary>Four bytes a pixel (red, green, blue, alpha), row by row from the bottom.</summary>
public sealed record BannerImage(int Width, int Height, byte[] Pixels);
