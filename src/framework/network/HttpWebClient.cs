namespace Tavix;

/// <summary>The real client, for a host that offers the network. An answer that is too slow or too large is a failure.</summary>
/// <param name="timeout">For the whole answer, body included.</param>
public sealed class HttpWebClient(TimeSpan timeout, HttpMessageHandler? transport = null) : IWebClient, IDisposable
{
    public const int MostBytes = 8 << 20;

    readonly HttpClient client = new(transport ?? new SocketsHttpHandler()) { Timeout = timeout, MaxResponseContentBufferSize = MostBytes };

    public PageRequest Get(Uri address, string? userAgent)
    {
        var request = new PageRequest();
        CoroutineHandler.Start(Deliver(Task.Run(() => Fetch(address, userAgent)), request));
        return request;
    }

    public void Dispose() => client.Dispose();

    static IEnumerator Deliver(Task<byte[]> fetch, PageRequest request)
    {
        do yield return null;
        while (!fetch.IsCompleted);

        if (fetch.IsCompletedSuccessfully) request.Data = fetch.Result;
        else request.Error = fetch.Exception?.InnerException?.Message ?? "The request timed out.";
        request.Finish();
    }

    async Task<byte[]> Fetch(Uri address, string? userAgent)
    {
        using var message = new HttpRequestMessage(HttpMethod.Get, address);
        if (userAgent is not null) message.Headers.TryAddWithoutValidation("User-Agent", userAgent);
        using var answer = await client.SendAsync(message);
        return await answer.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }
}
