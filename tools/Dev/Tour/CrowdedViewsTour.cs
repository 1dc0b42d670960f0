using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>The crowded moments of the day from the eight sides that <c>bench views</c> and <c>bench sections</c> measure.</summary>
static class CrowdedViewsTour
{
    const int Sides = 8;
    const int FramesToSettle = 70;

    [Tour("crowded-views")]
    static void Run(string folder)
    {
        using GameSession game = StartQuietDay();
        Crowds.Measure(name =>
        {
            Vector3 crowd = Crowds.Thickest;
            for (int side = 0; side < Sides; side++)
            {
                Crowds.Face(crowd, side * 360f / Sides);
                for (int i = 0; i < FramesToSettle; i++)
                    Engine.Step();
                game.Window.Show();
                game.Picture().Save(folder, $"crowded-{name.Replace('_', '-')}-{side}");
            }
        });
    }
}
