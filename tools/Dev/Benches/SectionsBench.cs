using Homeroom.Desktop;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>
/// Where one picture of each crowded moment goes, stage by stage, on the clock and on the processor time of the thread that sends
/// the triangles, with the game held still. Each figure is the mean of a picture over eight sides of the crowd.
/// </summary>
static class SectionsBench
{
    const int Sides = 8;
    const int Pictures = 12;
    const int FramesToSettle = 70;

    [Bench("sections")]
    static void Run()
    {
        using GameSession game = RealGame.StartQuietDay();
        Crowds.Measure(name => Measure(game, name));
    }

    static void Measure(GameSession game, string name)
    {
        Vector3 crowd = Crowds.Thickest;
        var sums = new (double Wall, double Processor)[Enum.GetValues<PictureSection>().Length];
        for (int side = 0; side < Sides; side++)
        {
            Crowds.Face(crowd, side * 360f / Sides);
            for (int i = 0; i < FramesToSettle; i++)
                Engine.Step();
            game.Window.Show();
            PictureSections.Take();
            PictureSections.On = true;
            for (int i = 0; i < Pictures; i++)
                game.Window.Show();
            PictureSections.On = false;
            foreach ((PictureSection section, double wall, double processor) in PictureSections.Take())
                sums[(int)section] = (sums[(int)section].Wall + wall, sums[(int)section].Processor + processor);
        }
        const int pictures = Sides * Pictures;
        double wallTotal = 0, processorTotal = 0;
        foreach (PictureSection section in Enum.GetValues<PictureSection>())
        {
            (double wall, double processor) = (sums[(int)section].Wall / pictures, sums[(int)section].Processor / pictures);
            (wallTotal, processorTotal) = (wallTotal + wall, processorTotal + processor);
            string key = $"{name}_{section.ToString().ToLowerInvariant()}";
            Bench.Report($"{key}_ms", wall);
            Bench.Report($"{key}_sender_ms", processor);
        }
        Bench.Report($"{name}_picture_ms", wallTotal);
        Bench.Report($"{name}_sender_ms", processorTotal);
    }
}
