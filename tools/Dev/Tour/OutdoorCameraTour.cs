/*
 * Measures how often the game's camera gives a bad view out of doors. Run takes the player to each
 * of Places, turns the camera through four quarters and walks her with W, D, S and A, while the
 * local Watch counts faults, near frames and short booms. Watch shares its counters and pictures
 * with the loop body, so they start afresh at each place. The pictures go to one contact sheet and
 * the figures to the console, per place and in all.
 */
using Homeroom.Content.Places;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>
/// The game's camera out of doors, where a newcomer goes in the first hour: at each place the camera goes slowly round the player
/// and the player then walks a square, and the frames with a spoilt picture, a near blur or a lens pressed close are counted.
/// </summary>
static class OutdoorCameraTour
{
    const int Width = 480, Height = 270;

    /// <summary>A picture in which more than this share is nearer than a short pace, and a boom shorter than this out of doors.</summary>
    const float NearBlur = 0.25f, Close = 1.8f;

    /// <summary>Where the player stands, facing which way, and by how many frames of the mouse she first tilts the view up.</summary>
    public static readonly (string Name, Vector3 Spot, float Yaw, int Tilt)[] Places =
    [
        ("gate", Map.Gate + Vector3.Right * 2, 90, 0),
        ("yard", new(-40, 0, 12), 0, 0),
        ("school's front wall", new(-37.2f, 0, 2), 0, 0),
        ("car park, lamp by the hedge", new(Map.Town.CarPark.MiddleX + 0.6f, 0, Map.Town.CarPark.South + 1.2f), 180, 0),
        ("car park, back to the hedge, looking up", new(Map.Town.CarPark.MiddleX + 3, 0, Map.Town.CarPark.South + 0.45f), 0, 20),
        ("weapon stall's signpost", new(-63.2f, 0, -22), 270, 0),
        ("town square", Map.Town.StationSquare.Middle(), 90, 0),
        ("shop street", new(Map.Town.Shop.East + 1.5f, 0, Map.Town.Shop.MiddleZ), 0, 0),
        ("bus stop", Map.Streets.BusStop, 0, 0),
        ("sports ground", Map.School.Field.Middle(), 0, 0),
        ("pool side", new(Map.School.Pool.MiddleX, Map.School.RaisedFloor, Map.School.Pool.North - 1), 90, 0),
        ("swimming", Map.School.Pool.Middle(Map.School.RaisedFloor), 90, 0),
    ];

    [Tour("outdoor-camera")]
    static void Run(string folder)
    {
        using GameSession game = Play();
        Screen.Resize(Width, Height);
        game.PlayUntil(8, 3);
        var sheet = new ContactSheet(columns: 4);
        int allFrames = 0, allFaults = 0, allNear = 0, allClose = 0;
        foreach ((string name, Vector3 spot, float yaw, int tilt) in Places)
        {
            // The player is dropped at the sampled floor point, not at the spot itself. A place
            // where no floor is found is reported and left out of the totals.
            if (!Navigation.Sample(spot, 2, out Vector3 floor))
            {
                Console.WriteLine($"{name}: no floor at {spot}");
                continue;
            }
            int frames = 0, faults = 0, near = 0, close = 0;
            float worstShare = 0;
            string? first = null;
            Picture? worst = null, spoilt = null;
            string worstAt = "";
            // Being a set, it names a solid once, however many frames it shortened the boom.
            HashSet<string> shortenedBy = [];
            void Watch()
            {
                frames++;
                // Every fault is counted, but only the first at a place keeps its text and
                // picture.
                if (LensCheck.Fault() is { } fault)
                {
                    faults++;
                    if (first == null)
                    {
                        first = $"frame {Clock.Frame}: {fault}";
                        spoilt = game.Picture();
                    }
                }
                float share = LensCheck.NearShare(Camera.Main!);
                // A picture is taken only when the share beats both the limit and the worst so
                // far. Shares of 0.10, 0.30, 0.28 and 0.40 give three near frames and two
                // pictures, of which the one at 0.40 stays.
                if (share > NearBlur && share > worstShare)
                {
                    worst = game.Picture();
                    worstAt = $"lens at {Camera.Main!.Position}, looking {Camera.Main.Object.Angles.Y:0}";
                }
                // Raised only after the comparison above, which could otherwise never succeed.
                // Shares under the limit count too, so a worst share is printed even for a place
                // without a near picture.
                worstShare = MathF.Max(worstShare, share);
                near += share > NearBlur ? 1 : 0;
                if (Orbit.dist < Close)
                {
                    close++;
                    // With CAMERA_DEBUG set, each frame with a short boom prints private fields of
                    // the camera, found by name through reflection; a renamed field just drops out
                    // of the line.
                    if (Environment.GetEnvironmentVariable("CAMERA_DEBUG") != null)
                    {
                        var f = typeof(TPSCamera).GetFields(System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance);
                        Console.WriteLine($"  {name} {Clock.Frame} dist {Orbit.dist:0.00} " + string.Join(" ", f.Where(x => x.Name is "slide" or "slideAim" or "dodge" or "dodgeAim" or "isOutOfDoors").Select(x => $"{x.Name}={x.GetValue(Orbit)}")));
                    }
                    // What the boom was shortened by: the nearest solid round the lens.
                    if (Physics.OverlapSphere(Camera.Main!.Position, TPSCamera.Clearance + 0.1f, Layers.DefaultMask | 1 << Layers.IgnoreRaycast)
                        .Find(solid => !solid.IsTrigger) is { } by)
                        shortenedBy.Add(by.Object.Path);
                }
            }
            game.DropPlayerAt(floor, yaw);
            // This second and the tilt after it run without Watch, so their frames are not
            // counted.
            game.Seconds(1);
            game.RightDrag(new(0, 2), tilt);
            for (int turn = 0; turn < 4; turn++)
            {
                // The caption takes 75 frames of 2, or 150 of mouse travel, for a quarter turn, so
                // these figures and the captions belong together.
                game.RightDrag(new(2, 0), 75, Watch);
                sheet.Add($"{name}, {(turn + 1) * 90}°", game.Picture());
            }
            foreach (Key key in (Key[])[Key.W, Key.D, Key.S, Key.A])
            {
                game.Hold(key);
                // The condition is never true, so the walk lasts its full 2 seconds; it is there
                // to call Watch as the game runs.
                game.TryUntil(() => { Watch(); return false; }, within: 2);
                game.Release(key);
            }
            sheet.Add($"{name}, walked", game.Picture());
            // Each place has added five pictures by now. The next two come only where there is
            // something to show, so the sheet's rows do not line up with the places.
            if (worst != null)
                sheet.Add($"{name}, nearest, {worstShare:P0}", worst);
            if (spoilt != null)
                sheet.Add($"{name}, first spoilt", spoilt);
            Console.WriteLine($"{name}: {frames} frames, {faults} spoilt, {near} over {NearBlur:P0} near (worst {worstShare:P0}), {close} with the boom under {Close} m"
                + (first == null ? "" : $"; first: {first}") + (worst == null ? "" : $"; nearest with the {worstAt}") + (shortenedBy.Count == 0 ? "" : $"; the boom shortened by {string.Join(", ", shortenedBy.Take(4))}"));
            (allFrames, allFaults, allNear, allClose) = (allFrames + frames, allFaults + faults, allNear + near, allClose + close);
        }
        sheet.Save(folder, "camera-outdoors");
        Console.WriteLine($"In all: {allFrames} frames, {allFaults} spoilt, {allNear} near, {allClose} close");
    }
}
