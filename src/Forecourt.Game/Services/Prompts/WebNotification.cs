/*
 * Fetches a JSON record over HTTPS and posts its message as a five-star review through the
 * reputation manager. GetRequest does the fetching and filtering, and remembers the last message
 * so that a repeat is dropped. When the record has a target, Upload then posts an empty record to
 * the same address.
 */
using System.Net.Http.Json;
using System.Text.Json;

namespace Forecourt.Game.Services;

/// <param name="target">When not empty, the message is cleared on the server once it has been taken.</param>
public sealed record WebNotificationData(string? message, string? target);

/// <summary>Can fetch a one-off message from the developers and show it as a review. The game never starts the poll.</summary>
[OutlivesScene]
public sealed class WebNotification(Uri host, HttpClient client) : Component
{
    const string EndpointPath = "/api/tolvane";
    const int Stars = 5;
    const int Experience = 31;

    public static WebNotification? instance;

    /// <summary>
    /// The endpoint path begins with a slash, so it replaces any path that the host address
    /// carries.
    /// </summary>
    public readonly Uri url = new(host, EndpointPath);
    public string lastNotification = "";

    public IEnumerable<Wait> GetRequest()
    {
        // The message goes to the players as a review, so it has to come from the developers' own server.
        if (url.Scheme != Uri.UriSchemeHttps)
        {
            Log.Error($"{url.Segments[^1]}: Error: the address is not HTTPS.");
            yield break;
        }
        var request = client.GetFromJsonAsync<WebNotificationData>(url);
        // Failure and cancellation also count as completed, so the result may only be read after
        // the check below.
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully)
        {
            // A status code is present only when the server answered: a 404 logs "HTTP Error", a
            // failed connection plain "Error".
            var kind = request.Exception?.InnerException is HttpRequestException { StatusCode: not null }
                ? "HTTP Error"
                : "Error";
            Log.Error($"{url.Segments[^1]}: {kind}: {ErrorOf(request)}");
            yield break;
        }
        // A repeat stops here too, so it doesn't send the clearing request again.
        if (request.Result is not { message: not (null or "" or "Empty") } data || data.message == lastNotification)
            yield break;

        lastNotification = data.message;
        // These two words are remembered and can still be cleared on the server, but post no
        // review.
        if (data.message is not ("sendstranger" or "Money"))
            PostReview(data.message);
        if (!string.IsNullOrEmpty(data.target))
            Run(Upload());
    }

    protected override void Started()
    {
        if (instance.Exists())
        {
            Entity.Destroy();
            return;
        }
        instance = this;
        Entity.OutlivesScene = true;
    }

    static void PostReview(string message) =>
        ReputationManager.instance?.OnRating(
            new Rating
            {
                message = message,
                from = "Developer",
                ratingAmount = Stars,
                exp = Experience,
            }
        );

    /// <summary>
    /// A timeout cancels the task and leaves its Exception null, hence the fallback text.
    /// </summary>
    static string ErrorOf(Task request) => request.Exception?.InnerException?.Message ?? "The request timed out.";

    IEnumerable<Wait> Upload()
    {
        var request = PostEmptyRecord();
        yield return Wait.Until(() => request.IsCompleted);
        Log.Info(request.IsCompletedSuccessfully ? "Form upload complete!" : ErrorOf(request));
    }

    async Task PostEmptyRecord()
    {
        using var body = new StringContent(
            JsonSerializer.Serialize(new WebNotificationData("", "")),
            null,
            "application/json"
        );
        using var response = await client.PostAsync(url, body).ConfigureAwait(false);
        // Turns an error status into a failed task, which Upload then logs.
        response.EnsureSuccessStatusCode();
    }
}
