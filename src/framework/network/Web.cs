using System.Text;

namespace Tavix;

/// <summary>Fetches pages. Every request ends, well or badly, on the main thread and on a later frame.</summary>
public interface IWebClient
{
    PageRequest Get(Uri address, string? userAgent);
}

public sealed class PageRequest : Operation
{
    /// <summary>Null for success.</summary>
    public string? Error { get; set; }

    public byte[] Data { get; set; } = [];

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');
}

public static class Web
{
    /// <summary>
    /// Where the platform has no client, or the address has no host, nothing is sent and the request fails on the next frame.
    /// </summary>
    public static PageRequest Get(string address, string? userAgent = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "http"))
            return Failure("No host is set.");
        return Game.Host.Service<IWebClient>()?.Get(link, userAgent) ?? Failure("The platform has no network client.");
    }

    static PageRequest Failure(string error)
    {
        var request = new PageRequest { Error = error };
        NextFrameCall.Add(request.Finish);
        return request;
    }
}
