/*
 * Times the making of clothes, hair and students, mostly as single cold runs. Their order matters:
 * what one step has made is no longer charged to the next, so student_ms, taken after the first
 * student and the hair, shows the repeated cost.
 */
using Homeroom.Content.People;

namespace Homeroom.Dev;

static class PeopleBench
{
    /// <summary>Meshes and textures are made only once, so each is timed once, with the compiler's warming up included.</summary>
    [Bench("people")]
    static void Run()
    {
        using var game = GameSession.Start();
        // The ToArray is needed because Select is lazy: without it the sets for the details would
        // not be made at all.
        Once("wardrobe_ms", () => _ = (Looks.BoySet(), Looks.GirlSet(Looks.SecondGirl),
            Enum.GetValues<Detail>().Select(detail => Looks.GirlSet(i => Looks.Girl(i, detail))).ToArray()));
        Once("first_student_ms", () => FittingRoom.Girl());
        Once("all_hair_ms", () =>
            Templates.Paths.Where(path => path.StartsWith("hairs/")).ToList().ForEach(path => Templates.Load(path).Create()));
        Bench.Report("student_ms", Bench.Measure(50, () => FittingRoom.Girl()).MeanMs);
        Once("all_costume_textures_ms", () => Array.ForEach(Looks.Costumes, costume => _ = costume.Texture?.Pixels));
    }

    static void Once(string name, Action make) => Bench.Report(name, Bench.Measure(1, make).MeanMs);
}
