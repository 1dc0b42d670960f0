/*
 * Runs the replay program in three processes at once, two with seed 7 and one with seed 8, and
 * compares the digests they print: equal seeds must agree and different seeds must differ.
 */
using System.Diagnostics;
using Homeroom.Dev;

namespace Homeroom.Game.Tests;

public class ReplayTests
{
    /// <summary>Hash codes and addresses differ between processes, so an order that depends on them shows only here.</summary>
    [Fact]
    public async Task TwoProcessesWithOneSeedReachTheSameStateRagdollsIncluded()
    {
        string[] runs = await Task.WhenAll(Play(seed: 7), Play(seed: 7), Play(seed: 8));

        Assert.Contains("8 s: 6 limp", runs[0]);
        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    static async Task<string> Play(int seed)
    {
        string[] arguments = [typeof(Replay).Assembly.Location, "replay", $"{seed}"];
        using var program = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(3));
        using CancellationTokenRegistration stop = patience.Token.Register(program.Kill);
        // Reading to the end before waiting keeps the child from blocking on a full pipe. The kill
        // after three minutes ends the read too, and the exit code then fails the test.
        string digests = await program.StandardOutput.ReadToEndAsync();
        await program.WaitForExitAsync();
        Assert.Equal(0, program.ExitCode);
        return digests;
    }
}
