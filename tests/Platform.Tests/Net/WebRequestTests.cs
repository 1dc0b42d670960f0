/*
 * Tests web requests against a bare TCP listener on this machine, so that the exact request line
 * can be read and any bytes sent as a reply. A test starts a request with Get, then Serve accepts
 * it, answers and waits for its end. Error and Text are checked after that. Where no request may
 * arrive, the listener's Pending must be false.
 */
using System.Net.Sockets;
using System.Text;

namespace Homeroom.Platform.Tests;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port. Address shows the real one, which is known once the
    /// constructor has started the listener.
    /// </summary>
    readonly TcpListener server = new(System.Net.IPAddress.Loopback, 0);

    public WebRequestTests() => server.Start();

    string Address => $"http://{server.LocalEndpoint}";

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A blank becomes a plus, so a real plus has to be escaped. Other characters are written as
    /// their UTF-8 bytes in lower-case hex, three of them for 桜, and null counts as empty.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("a b+c", "a+b%2bc")]
    [InlineData("桜\n\u007f", "%e6%a1%9c%0a%7f")]
    [InlineData("A-z_0.9~*()", "A-z_0.9~*()")]
    [InlineData("@&;:<>=?\"'/\\!#%$,{}|^[]`", "%40%26%3b%3a%3c%3e%3d%3f%22%27%2f%5c%21%23%25%24%2c%7b%7d%7c%5e%5b%5d%60")]
    public void ValuesAreEscaped(string? value, string escaped) => Assert.Equal(escaped, WebRequest.Escape(value));

    [Fact]
    public void TheQueryGoesOutByteForByteAndTheReplyIsEmptyUntilItIsThere()
    {
        // Holds things a URL parser likes to tidy: lower-case escapes, an escaped A (%41) and bare
        // angle brackets. They must arrive unchanged.
        const string target = "/share.cgi?act=add&val=%e6%a1%9c+%41<>a%3ab";
        var request = WebRequest.Get(Address + target);
        Assert.Equal((false, null, ""), (request.IsDone, request.Error, request.Text));
        // The reply names a charset that does not exist, and the text must still be read as UTF-8.
        Assert.Equal($"GET {target} HTTP/1.1", Serve(request, "HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=bogus\r\n\r\n桜"));
        Assert.Equal((null, "桜"), (request.Error, request.Text));
    }

    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\n\r\n", 5, "404 Not Found")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n", WebRequest.MaxReplyBytes + 1, "")]
    [InlineData("garbage\r\n\r\n", 5, "")]
    public void ABadReplyIsAnErrorWithoutText(string head, int length, string error)
    {
        var request = WebRequest.Get(Address);
        Serve(request, head + new string('x', length));
        Assert.Contains(error, request.Error);
        Assert.Equal("", request.Text);
    }

    [Fact]
    public void ARedirectIsNotFollowedAndIsAnError()
    {
        using var elsewhere = new TcpListener(System.Net.IPAddress.Loopback, 0);
        elsewhere.Start();
        var request = WebRequest.Get(Address);
        // The redirect carries a body of its own, which must not turn up as Text. The second
        // listener shows whether the request went on to it.
        Serve(request, $"HTTP/1.1 302 Found\r\nLocation: http://{elsewhere.LocalEndpoint}/\r\nContent-Length: 4\r\n\r\nbody");
        Assert.Equal(("302 Found", ""), (request.Error, request.Text));
        Assert.False(elsewhere.Pending());
    }

    /// <summary>
    /// The last address is filled in with the running server's own, so it could be reached; its
    /// line break would add a header line, and the request must fail before connecting.
    /// </summary>
    [Theory]
    [InlineData("no address")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("{0}/?a\r\nForged:1")]
    public void ABadAddressIsAnError(string address)
    {
        var request = WebRequest.Get(string.Format(address, Address));
        AwaitEnd(request);
        Assert.NotNull(request.Error);
        Assert.False(server.Pending());
    }

    /// <summary>
    /// Waits at most 30 seconds, so a request that hangs fails its test.
    /// </summary>
    static void AwaitEnd(WebRequest request) => Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(30)));

    /// <summary>Answers one request and returns its first line.</summary>
    string Serve(WebRequest request, string reply)
    {
        List<string> lines = [];
        using (TcpClient client = server.AcceptTcpClient())
        {
            var reader = new StreamReader(client.GetStream());
            // Reads up to the blank line that ends the headers, or to the end of the stream.
            while (reader.ReadLine() is { Length: > 0 } line)
                lines.Add(line);
            // This overload hands back a socket error instead of throwing, so a client that hangs
            // up during an overlong reply does not fail the test here.
            client.Client.Send(Encoding.UTF8.GetBytes(reply), SocketFlags.None, out _);
        }
        // Comes after the connection is closed, because for a reply without a Content-Length the
        // close is what marks its end.
        AwaitEnd(request);
        return lines[0];
    }
}
