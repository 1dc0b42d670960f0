using System.Net;
using System.Net.Sockets;
using System.Text;
using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>A stand-in for the sharing server: plain HTTP without log-in, and nothing kept but in memory.</summary>
public sealed class ShareServer : IDisposable
{
    public const string Loopback = "127.0.0.1";

    readonly HttpListener listener = new();
    readonly ShareBoard board = new();

    /// <param name="port">0 takes any free one.</param>
    /// <param name="host">The address to listen on; "*" for all of them.</param>
    public ShareServer(int port = 0, string host = Loopback)
    {
        port = port == 0 ? FreePort() : port;
        Address = $"http://{host}:{port}";
        listener.Prefixes.Add($"{Address}/");

        // The listener answers only to the names that it was given.
        if (host == Loopback)
            listener.Prefixes.Add($"http://localhost:{port}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Lets a test answer in the server's place, by act: a text is the reply, null leaves the request to the server.</summary>
    public Func<string?, Task<string?>>? Impostor { get; set; }

    /// <summary>Answers a query string as a request would be.</summary>
    public string? Answer(string query)
    {
        Dictionary<string, string> values = Parse(query);

        // The value is cut before it is unescaped, since a part may hold the separator too.
        string[] parts = values.TryGetValue("val", out string? value) ? value.Split(Main.PartSeparator) : [];
        lock (board)
        {
            return board.Answer(values.GetValueOrDefault("act"), values.GetValueOrDefault("no"), [.. parts.Select(WebUtility.UrlDecode)!]);
        }
    }

    public void Dispose() => listener.Close();

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    static Dictionary<string, string> Parse(string query) =>
        query.Split('&').Select(pair => pair.Split('=', 2)).DistinctBy(pair => pair[0]).ToDictionary(pair => pair[0], pair => pair[^1]);

    async Task Serve()
    {
        try
        {
            while (true)
                _ = Reply(await listener.GetContextAsync());
        }
        catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
            // The listener was closed.
        }
    }

    async Task Reply(HttpListenerContext context)
    {
        using HttpListenerResponse response = context.Response;
        if (context.Request.HttpMethod != "GET" || context.Request.RawUrl?.Split('?', 2) is not ["/share.cgi", var query])
        {
            response.StatusCode = (int)HttpStatusCode.NotFound;
            return;
        }
        string? reply = (Impostor is { } impostor ? await impostor(Parse(query).GetValueOrDefault("act")) : null) ?? Answer(query);
        byte[] body = Encoding.UTF8.GetBytes(reply ?? "");
        response.StatusCode = (int)(reply == null ? HttpStatusCode.BadRequest : HttpStatusCode.OK);
        (response.ContentType, response.ContentLength64) = ("text/plain; charset=utf-8", body.Length);
        await response.OutputStream.WriteAsync(body);
    }
}
