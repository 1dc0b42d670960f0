/*
 * Times the baking of navigation data, then path finding and point sampling, in a practice
 * building with a town of boxes scattered about. The scene is built as the session starts, and the
 * bakes come before the walks because paths are searched in what they leave behind.
 */
namespace Homeroom.Dev;

static class NavigationBench
{
    const int TownBoxes = 3500;
    const int Walks = 500;

    [Bench("navigation")]
    static void Run()
    {
        using var session = GameSession.Start(() =>
        {
            PracticeBuilding.Build(groundSize: 800);
            ScatterTown();
        });
        Bench.Report("nav_cold_bake_ms", Bench.Measure(1, Navigation.Bake).MeanMs);
        Bench.Report("nav_repeated_bake_ms", Bench.Measure(1, Navigation.Bake).MeanMs);

        // One seeded sequence serves the school, the town and the samples in turn, so a change to
        // one of them shifts the spots of those after it.
        var random = new Random(1);
        MeasureWalks("school", () => PracticeBuilding.RandomSpot(random));
        MeasureWalks("town", () => new(random.Next(-70, 70), 0, random.Next(60, 200)));
        Timing sample = Bench.Measure(20_000, () => Navigation.Sample(PracticeBuilding.RandomSpot(random), 3, out _));
        Bench.Report("nav_sample_ms", sample.MeanMs);
    }

    static void MeasureWalks(string place, Func<Vector3> randomSpot)
    {
        var path = new NavPath();
        List<(Vector3 From, Vector3 To)> walks = [];
        // Goes on drawing pairs until enough have a path of about 100 metres, so the spots given
        // must be able to lie that far apart.
        while (walks.Count < Walks)
        {
            var (from, to) = (randomSpot(), randomSpot());
            if (Navigation.FindPath(from, to, path) && path.Length is > 90 and < 110)
                walks.Add((from, to));
        }
        int next = 0;
        Bench.WarmUp(Walk);
        // Four whole rounds of the walks, so each counts equally wherever the warm-up left the
        // index.
        Timing timing = Bench.Measure(Walks * 4, Walk);
        Bench.Report($"nav_{place}_100m_path_ms", timing.MeanMs);
        Bench.Report($"nav_{place}_100m_path_p99_ms", timing.P99Ms);
        Bench.Report($"nav_{place}_path_alloc_bytes", timing.BytesPerRun);

        void Walk()
        {
            var (from, to) = walks[next++ % Walks];
            Navigation.FindPath(from, to, path);
        }
    }

    static void ScatterTown()
    {
        Vector3[] houseKerbAndPoles = [new(7, 12, 8), new(12, 0.3f, 2), new(0.3f, 6, 0.3f), new(0.2f, 3, 3)];
        var random = new Random(2);
        for (int i = 0; i < TownBoxes; i++)
        {
            var place = new Vector3(random.NextSingle() * 420 - 210, 0, 30 + random.NextSingle() * 360);
            // Four sizes and a turn for one box in three make a pattern that repeats after twelve,
            // so boxes of each size occur both turned and straight.
            PracticeBuilding.Box(place, houseKerbAndPoles[i % houseKerbAndPoles.Length], new(0, i % 3 == 0 ? random.Next(90) : 0, 0));
        }
    }
}
