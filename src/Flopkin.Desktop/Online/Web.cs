/*
 * Makes one GET request per call, with a client of its own, and returns the body as text. Every
 * failure reaches the caller through the returned task.
 */
using System.Net;
using Flopkin.Platform.Online;

namespace Flopkin.Desktop.Online;

/// <summary>Fetches a text, within limits of time and size, and off the game's thread.</summary>
internal sealed class Web(INetwork network, Func<HttpMessageHandler>? connect = null)
{
    public const int LargestAnswer = 4 * 1024 * 1024;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    public Task<string> Get(Uri address) => Task.Run(async () =>
    {
        // This may block until the network's first check ends, so it is asked inside the task.
        if (!network.IsReachable)
            throw new HttpRequestException("There is no network.");

        // Disposing the client disposes its handler too, so connect must make a new one for each
        // call.
        using var client = new HttpClient(connect?.Invoke() ?? new SocketsHttpHandler());
        (client.Timeout, client.MaxResponseContentBufferSize) = (Timeout, LargestAnswer);
        using var answer = await client.GetAsync(address);
        // Tested before EnsureSuccessStatusCode, which would throw a general error. A Retry-After
        // of 120 seconds gives a time two minutes ahead, and no delay gives the present.
        if (answer.StatusCode == HttpStatusCode.TooManyRequests)
            throw new FetchThrottledException(DateTime.UtcNow + (answer.Headers.RetryAfter?.Delta ?? TimeSpan.Zero));
        return await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    });
}
