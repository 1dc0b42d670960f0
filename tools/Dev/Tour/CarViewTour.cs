using Homeroom.Content.Places;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>
/// The game's camera beside the parked cars: she stands by a side or an end of each car in the car park, and a pace off each side of the
/// bicycle, the scooter and the jeep standing there, and the right mouse turns the
/// camera once round at the usual tilt, from low and from above; the frames in which the car hides much of her are counted, with a
/// picture of the worst at each car.
/// </summary>
static class CarViewTour
{
    const int Width = 480, Height = 270;

    /// <summary>A frame in which less than this share of her shows counts as hidden.</summary>
    const float Hidden = 0.9f;

    [Tour("car-view")]
    static void Run(string folder)
    {
        using GameSession game = StartQuietDay();
        Screen.Resize(Width, Height);
        game.PlayUntil(8, 3);
        var sheet = new ContactSheet(columns: 4);
        int allFrames = 0, allHidden = 0, allFaults = 0;
        float allWorst = 1;
        List<(string Name, Vector3 Spot, float Yaw)> spots = [.. CarView.Spots()];
        foreach ((MobileKind kind, SceneObject vehicle) in CarView.ParkedVehicles())
        {
            foreach ((Vector3 beside, float away) in CarView.BesideVehicle(vehicle))
            {
                foreach (float yaw in (float[])[away, away + 90, away + 180])
                    spots.Add(($"{kind}", beside, Maths.Wrap(yaw, 360)));
            }
        }
        foreach ((string car, Vector3 spot, float yaw) in spots)
        {
            if (!Navigation.Sample(spot, 0.3f, out Vector3 floor))
                continue;
            game.DropPlayerAt(floor, yaw);
            game.Seconds(0.5f);
            int frames = 0, hidden = 0, faults = 0;
            float worst = 1;
            string worstAt = "";
            Picture? worstPicture = null;
            void Watch(string how)
            {
                if (Clock.Frame % 5 != 0)
                    return;
                frames++;
                faults += LensCheck.Fault() is null ? 0 : 1;
                // Only where the scenery stands before her is the picture itself looked at: the clearing may show her through it.
                float shown = CarView.ShareUnhidden();
                if (shown < Hidden)
                    shown = LensCheck.ShareOfThePlayerShown(game, "car view");
                hidden += shown < Hidden ? 1 : 0;
                if (shown < worst)
                    (worst, worstAt, worstPicture) = (shown, $"{how}, lens at {Camera.Main!.Position}, boom {Orbit.dist:0.00}", shown < Hidden ? game.Picture() : null);
            }
            foreach ((string how, int tilt) in new (string, int)[] { ("level", 0), ("from low", 12), ("from above", -30) })
            {
                game.RightDrag(new(0, MathF.Sign(tilt) * 2), Math.Abs(tilt));
                game.RightDrag(new(2, 0), 300, () => Watch($"{how} at {Orbit.verticalAngle:0}"));
                game.RightDrag(new(0, -MathF.Sign(tilt) * 2), Math.Abs(tilt));
            }
            string name = $"{car} {spot.X:0.0} {spot.Z:0.0} facing {yaw:0}";
            Console.WriteLine($"{name}: {frames} frames, {hidden} with under {Hidden:P0} of her shown, worst {worst:P0} ({worstAt}), {faults} spoilt");
            if (worstPicture != null)
                sheet.Add($"{name}, {worst:P0} shown", worstPicture);
            (allFrames, allHidden, allFaults, allWorst) = (allFrames + frames, allHidden + hidden, allFaults + faults, MathF.Min(allWorst, worst));
        }
        sheet.Save(folder, "car-view");
        Console.WriteLine($"In all: {allFrames} frames, {allHidden} with under {Hidden:P0} of her shown, worst {allWorst:P0}, {allFaults} spoilt");
    }
}
