using Homeroom.Content.Places;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>Brings about the moments of a school day at which most people are together, in any running game.</summary>
static class Crowds
{
    const float Hurry = 4;
    const float CrowdRadius = 8;
    const int MostFramesToWait = 1200 * Clock.FramesPerSecond;

    /// <summary>In the order of the day: each goes on from the one before.</summary>
    public static readonly (string Name, Action BringAbout)[] Moments =
    [
        ("gate", AtTheGate), ("lesson", () => HurryTo(8, 15)), ("break", () => HurryTo(8, 42)), ("assembly", Assembly), ("lunch", Lunch),
    ];

    /// <summary>Brings about each moment in turn, and measures it by its name; the gate in rain too, right after the gate.</summary>
    public static void Measure(Action<string> measure)
    {
        foreach ((string name, Action bringAbout) in Moments)
        {
            bringAbout();
            measure(name);
            if (name != "gate")
                continue;
            Manager.onButtonClick(ButtonGroup.Move, (int)TravelButton.Rain);
            measure("gate_in_rain");
            Manager.onButtonClick(ButtonGroup.Move, (int)TravelButton.Sunny);
        }
    }

    /// <summary>Where the person stands who has the most others around.</summary>
    public static Vector3 Thickest =>
        Main.SchoolCast.Where(one => one is { IsInPlay: true, IsPlayer: false }).MaxBy(one => CountNear(one.Position))!.Position;

    /// <summary>Sets the player down before a place, facing it, as far back as there is room.</summary>
    public static void Face(Vector3 place, float yaw)
    {
        const float standOff = 5;
        Quaternion turn = Quaternion.Yaw(yaw);
        Navigation.Sample(place, standOff, out place);
        Navigation.Raycast(place, place + turn * Vector3.Back * standOff, out Vector3 reached);
        ThePlayer.Object.SetPose(reached, turn);
        Orbit.horizontalAngle = yaw;
    }

    /// <summary>Waits until the crowd there begins to thin.</summary>
    public static void AtTheGate()
    {
        const int leastCrowd = 8;
        int most = 0;
        HurryUntil(() =>
        {
            int now = CountNear(Map.Gate);
            most = Math.Max(most, now);
            return now >= leastCrowd && now < most;
        });
    }

    static void Assembly()
    {
        HurryTo(9);
        Manager.AllSchoolMeetings();
        HurryTo(9, 22);
    }

    static void Lunch()
    {
        HurryTo(9, 35);
        Manager.datetime = TimeOfDay.At(11, 15);
        HurryTo(11, 29);
        foreach (Character one in Main.SchoolCast)
            one.hungry = MathF.Max(one.hungry, 40);
        HurryTo(11, 45);
    }

    static int CountNear(Vector3 place) =>
        Main.chcc.Count(one => one.IsInPlay && one.Position.DistanceTo(place) < CrowdRadius && MathF.Abs(one.Position.Y - place.Y) < 2);

    static void HurryTo(int hour, int minute = 0) => HurryUntil(() => Manager.datetime >= TimeOfDay.At(hour, minute));

    static void HurryUntil(Func<bool> moment)
    {
        Main.speed4 = Hurry;
        for (int frame = 0; !moment(); frame++)
        {
            if (frame == MostFramesToWait)
                throw new TimeoutException("The school day does not go on");
            Engine.Step();
        }
        Main.speed4 = 1;
    }
}
