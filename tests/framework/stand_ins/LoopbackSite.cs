using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Machines.Tests.Framework;

/// <summary>A web server on this computer, and the game's real client with every request led to it.</summary>
/// <param name="pages">Answers a path and query with a body, or with null for "not found".</param>
sealed class LoopbackSite(Func<string, string?> pages) : IWebClient, IDisposable
{
    /// <summary>A body that is begun and never finished.</summary>
    public const string Endless = "endless";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<PageRequest> requests = [];
    HttpWebClient? client;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);

    public ConcurrentQueue<string> Asked { get; } = [];

    public PageRequest Get(Uri address, string? userAgent)
    {
        if (client is null)
        {
            client = new(Timeout, new SocketsHttpHandler { UseProxy = false });
            listener.Start();
            new Thread(Serve) { IsBackground = true }.Start();
        }

        requests.Add(client.Get(new($"http://{listener.LocalEndpoint}{address.PathAndQuery}"), userAgent));
        return requests[^1];
    }

    /// <summary>Steps the game until every request, and every one that follows from it, is done.</summary>
    public void Settle(Run run)
    {
        for (; requests.Exists(request => !request.IsDone); run.Step()) Thread.Sleep(5);
        run.Wait(1.5f);
    }

    public void Dispose()
    {
        client?.Dispose();
        listener.Dispose();
    }

    void Serve()
    {
        try
        {
            while (true) Answer(listener.AcceptTcpClient());
        }
        catch (Exception closed) when (closed is SocketException or IOException or InvalidOperationException)
        {
            // The test is over, or the game has hung up.
        }
    }

    void Answer(TcpClient caller)
    {
        using var stream = caller.GetStream();
        var reader = new StreamReader(stream);
        if (reader.ReadLine()?.Split(' ') is not [_, var path, ..]) return;

        while (reader.ReadLine() is { Length: > 0 }) continue;
        Asked.Enqueue(path);
        var page = pages(path);
        stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {(page is null ? "404 Not Found" : "200 OK")}\r\nConnection: close\r\n\r\n{page}"));
        if (page == Endless) stream.ReadByte();
    }
}
