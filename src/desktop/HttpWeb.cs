/*
 * Fetches text over HTTP on a pool thread through one HttpClient, made at the first request and
 * then shared, and turns the listed failures into a null reply.
 */
namespace Towerwake.Desktop;

/// <summary>Real HTTP requests, off the game's thread.</summary>
sealed class HttpWeb(HttpMessageHandler? handler = null) : IWeb
{
    /// <summary>
    /// This is 65,536 bytes; a longer reply makes HttpClient throw, so the caller gets null.
    /// </summary>
    const int MaxReplyBytes = 64 << 10;

    readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(handler ?? new SocketsHttpHandler()) { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = MaxReplyBytes });

    public Task<string?> GetText(string url) => Task.Run(async () =>
    {
        try
        {
            return await client.Value.GetStringAsync(url);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException
            or InvalidOperationException or UriFormatException or NotSupportedException)
        {
            return null;
        }
    });
}
