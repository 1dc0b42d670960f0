/*
 * Runs a ShareServer inside this process until it is interrupted. Parse takes one option pair off
 * the front and calls itself on the rest, so "--port 8080" alone keeps the loopback host, and the
 * first of a repeated option wins. Run turns a null from Parse into a usage error.
 */
using System.Net;
using Homeroom.Game;

namespace Homeroom.Dev;

static class ShareServerCommand
{
    const string Usage = "[--port N] [--host H]";

    [Command("share-server", Usage, "runs a stand-in for the sharing server; --host '*' lets other machines in")]
    static int Run(string[] arguments)
    {
        if (Parse(arguments) is not var (port, host))
        {
            Console.Error.WriteLine($"Usage: ./dev share-server {Usage}");
            return Program.UsageError;
        }
        try
        {
            using var server = new ShareServer(port, host);
            Console.WriteLine($"Sharing at {server.Address} (plain HTTP, no log-in). Ctrl+C stops it.");
            // Keeps the process, and with it the server, alive; the return below is not reached.
            Thread.Sleep(Timeout.Infinite);
            return 0;
        }
        catch (Exception error) when (error is HttpListenerException or ArgumentException)
        {
            Console.Error.WriteLine($"Cannot listen on {host}:{port}: {error.Message}");
            return 1;
        }
    }

    /// <summary>Without arguments it listens where a fresh game looks.</summary>
    static (int Port, string Host)? Parse(string[] arguments) => arguments switch
    {
        [] => (new Uri(new Settings().SharingServer).Port, ShareServer.Loopback),
        ["--port", var number, .. var rest] when ushort.TryParse(number, out ushort port) && Parse(rest) is { } more => (port, more.Host),
        ["--host", var host, .. var rest] when Parse(rest) is { } more => (more.Port, host),
        _ => null,
    };
}
