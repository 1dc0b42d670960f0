/*
 * Plays eight seconds of the real game from a seed, with a heap of falling bodies, and prints a
 * hash of the state after each second. Comparing the output of two runs with one seed shows the
 * first second in which they differ.
 */
using System.Security.Cryptography;
using System.Text;
using Homeroom.Game;

namespace Homeroom.Dev;

/// <summary>Plays a fixed stretch of the real game, to show that a seed repeats a run exactly.</summary>
public static class Replay
{
    const int Seconds = 8;
    const int Fallers = 6;

    [Command("replay", "[SEED]", "plays a short morning in which bodies fall, and prints a digest of the state after each second")]
    static int Run(string[] arguments)
    {
        // A missing or unreadable seed counts as 1.
        using var game = RealGame.Start(new() { Seed = int.TryParse(arguments.FirstOrDefault(), out int seed) ? seed : 1 });
        // Takes one person of each type, and of those the last six.
        DropInAHeap([.. Main.chcc.Where(person => !person.IsPlayer).DistinctBy(person => person.type).TakeLast(Fallers)]);
        for (int second = 1; second <= Seconds; second++)
        {
            game.Seconds(1);
            Console.WriteLine($"{second} s: {Main.chcc.Count(person => person.isRagDoll)} limp, {Digest()}");
        }
        return 0;
    }

    static void DropInAHeap(Character[] people)
    {
        foreach ((int layer, Character person) in people.Index())
        {
            person.StopAllRoutines();
            person.SwitchOffMovement();
            (person.isDead, person.ztimer) = (true, 2 * Seconds);
            // Each layer starts 1.8 higher and 0.1 further aside, so layer 2 begins 4.6 up and 0.2
            // across.
            person.Position = RealGame.Manager.Spawn.Position + new Vector3(0.1f * layer, 1 + 1.8f * layer, 0);
            person.restoreRagDoll(person.no, false, false);
        }
    }

    /// <summary>
    /// The R format keeps small differences from being rounded away. The order of bodies and people
    /// counts too.
    /// </summary>
    static string Digest()
    {
        IEnumerable<string> state =
        [
            .. Scene.All<Body>().Select(body => $"{body.Position:R} {body.Rotation} {body.Velocity:R}"),
            .. Main.chcc.Select(person => $"{person.state} {person.Look} {person.hungry:R} {person.emotion:R} {person.goalPos:R}"),
        ];
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', state))));
    }
}
