using System.Globalization;
using System.Text;

namespace Homeroom.Platform;

/// <summary>An HTTP GET that runs in the background and is polled. The query goes out byte for byte as it was given.</summary>
public sealed class WebRequest
{
    /// <summary>A longer reply is an error.</summary>
    public const int MaxReplyBytes = 256 * 1024;

    /// <summary>A redirect is not followed, so what answers it is not the reply.</summary>
    const int FirstErrorStatus = 300;
    const string EscapedCharacters = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    /// <summary>Callers give up much sooner; this only frees the connections of the requests that they abandoned.</summary>
    static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(20);

    static readonly UriCreationOptions Verbatim = new() { DangerousDisablePathAndQueryCanonicalization = true };

    static readonly Lazy<HttpClient> Client = new(() => new HttpClient(new SocketsHttpHandler { UseProxy = false, UseCookies = false, AllowAutoRedirect = false })
    {
        Timeout = GiveUpAfter,
        MaxResponseContentBufferSize = MaxReplyBytes,
    });

    readonly Task<Reply> reply;

    WebRequest(string url) => reply = Task.Run(() => Fetch(url));

    public bool IsDone => reply.IsCompleted;

    /// <summary>Why the request failed; null when it succeeded or is still under way.</summary>
    public string? Error => IsDone ? reply.Result.Error : null;

    /// <summary>The reply as UTF-8 text; empty when the request failed or is still under way.</summary>
    public string Text => IsDone ? reply.Result.Text : "";

    /// <summary>Starts a request and returns at once. A bad address is reported as its error.</summary>
    public static WebRequest Get(string url) => new(url);

    /// <summary>Escapes one value of a query: UTF-8, "+" for a space, lower-case hexadecimal digits.</summary>
    public static string Escape(string? value)
    {
        var escaped = new StringBuilder();
        foreach (byte code in Encoding.UTF8.GetBytes(value ?? ""))
        {
            char character = (char)code;
            if (character == ' ')
            {
                escaped.Append('+');
            }
            else if (IsPrintable(character) && !EscapedCharacters.Contains(character))
            {
                escaped.Append(character);
            }
            else
            {
                escaped.Append(CultureInfo.InvariantCulture, $"%{code:x2}");
            }
        }
        return escaped.ToString();
    }

    static bool IsPrintable(char character) => character is > ' ' and <= '~';

    static async Task<Reply> Fetch(string url)
    {
        // Nothing escapes the address for us, so a space or a line break in it could forge a header.
        if (!url.All(IsPrintable) || !Uri.TryCreate(url, Verbatim, out var address) || address.Scheme is not ("http" or "https"))
            return new Reply("", "Malformed address");
        try
        {
            using var response = await Client.Value.GetAsync(address);
            int status = (int)response.StatusCode;
            return status >= FirstErrorStatus
                ? new Reply("", $"{status} {response.ReasonPhrase}")
                : new Reply(Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()), null);
        }
        catch (Exception failure)
        {
            // Whatever the other end does, it is this request's error and never the game's.
            return new Reply("", failure.Message);
        }
    }

    readonly record struct Reply(string Text, string? Error);
}
