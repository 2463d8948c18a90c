/*
 * Gives the game a survey wall that talks to the embedded server over HTTP. Create returns a Wall
 * bound to one config, whose addresses are all built and signed by Url. RequestSurveyUpdate asks
 * for the status, remembers whether there are surveys and then tells the receiver. GetImage uses
 * that memory to choose between the banner and a blank picture.
 */
using System.Collections;
using System.Text.Json;
using Tavrin.Platform.Walls;

namespace Tavrin.LocalServices.Walls;

/// <summary>Stands in for the survey SDK, with the embedded server as its provider.</summary>
public sealed class SampleSurveys(string server) : ISurveySdk
{
    /// <summary>
    /// Read only in Create, so walls that exist already keep working.
    /// </summary>
    public bool IsFailing { get; set; }

    public ISurveyWall Create(SurveyConfig config) =>
        IsFailing ? throw new InvalidOperationException("The survey service is unavailable.") : new Wall(server, config);

    private sealed class Wall(string server, SurveyConfig config) : ISurveyWall
    {
        private const int TimeoutSeconds = 10;

        private ISurveyCallbacks? receiver;
        private bool showsBanner;
        private bool hasSurveys;

        public string SurveysListUrl => Url("");

        public void SetCallbacks(ISurveyCallbacks receiver) => this.receiver = receiver;

        public void ShowBannerIfSurveysAvailable(bool show) => showsBanner = show;

        /// <summary>
        /// The body runs only as the caller steps through it, so its exceptions surface there and
        /// not at the call.
        /// </summary>
        public IEnumerator RequestSurveyUpdate(bool includeUnpaidTransactions)
        {
            using var request = new WebRequest("GET", Url("/status")) { Timeout = TimeoutSeconds };
            yield return request.Send();
            if (request.Result != WebResult.Success)
                throw new IOException(request.Error);

            var status = JsonSerializer.Deserialize<SurveyStatus>(request.ResponseText);
            if (status?.Unpaid is null)
                throw new JsonException("The reply lists no transactions.");

            // Stored before the callbacks, so that a GetImage started by one of them sees the new
            // state.
            hasSurveys = status.Available > 0;
            receiver?.OnSurveysUpdated();
            if (includeUnpaidTransactions)
                receiver?.OnTransactionsUpdated(status.Unpaid);
        }

        public IEnumerator GetImage(Action<BannerImage?> onSuccess, Action<string> onError)
        {
            yield return null;
            onSuccess(showsBanner && hasSurveys ? SurveyBanner.Draw(config.Style) : SurveyBanner.Blank);
        }

        public void MarkTransactionAsPaid(string messageId) =>
            new WebRequest("POST", Url("/paid/" + Uri.EscapeDataString(messageId))) { Timeout = TimeoutSeconds }.Send();

        /// <summary>
        /// The path goes before the query, so it must be empty or start with a slash, with its
        /// parts already escaped: player "p 1" and "/status" give "/p%201/status?signature=" and
        /// the signature.
        /// </summary>
        private string Url(string path) =>
            $"{server}/surveys/{Uri.EscapeDataString(config.AppId)}/{Uri.EscapeDataString(config.PlayerId)}{path}"
            + $"?signature={WallAccess.Sign(config.PlayerId, config.SecureHash)}";
    }
}

/// <summary>The provider's answer to a survey update.</summary>
internal sealed record SurveyStatus(int Available, SurveyTransaction?[]? Unpaid);
