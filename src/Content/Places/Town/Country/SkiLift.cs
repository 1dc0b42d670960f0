/*
 * Builds a chair lift between two points of the mountain map, with fixed chairs on the return
 * cable and one live chair for the player. The cables, masts, anchors and live chair derive from
 * the same start and goal, so moving a point on the map moves them together. The live chair does
 * not carry anybody: it watches the player after each frame and copies their pose while they seem
 * to be riding. Otherwise it goes back to wait near the start.
 */
using static Homeroom.Content.Places.Map.Mountain;

namespace Homeroom.Content.Places;

/// <summary>The chair lift with its stations, and the skis. Its rider goes in a straight line from start to goal.</summary>
static class SkiLift
{
    /// <summary>
    /// Used for the cables and for the top of the chair's hanger, so a chair placed on the ground
    /// line reaches its cable.
    /// </summary>
    const float CableHeight = 3;
    const float Gauge = 4;
    const int Towers = 4;
    const int Chairs = 9;

    /// <summary>
    /// One model serves the fixed chairs and the live one. Its origin is on the line below the
    /// cable, not at the seat.
    /// </summary>
    static readonly Model Chair = Model.Of(mesh =>
    {
        mesh.Paint(Palette.Red).Box(new(0, 0.39f, -0.07f), new(0.8f, 0.06f, 0.42f)).Box(new(0, 0.72f, -0.3f), new(0.8f, 0.3f, 0.05f));
        mesh.Paint(Palette.Iron)
            .Tube([new(-0.4f, 0.35f, -0.3f), new(0.44f, 0.35f, -0.3f), new(0.44f, 2.3f, -0.1f), new(0, CableHeight, 0)], 0.03f, 4);
    });

    public static void Build()
    {
        using var site = new Site("Ski lift");
        site.Anchor("liftStart", LiftStart.X, LiftStart.Z, 90);
        site.Anchor("liftGoal", LiftGoal.X, LiftGoal.Z, 90, LiftGoal.Y);
        var back = new Vector3(0, 0, Gauge);
        var up = new Vector3(0, CableHeight, 0);
        foreach (Vector3 line in (Vector3[])[up, up + back])
        {
            site.Paint(Palette.Charcoal).Mesh.Cylinder(LiftStart + line, LiftGoal + line, 0.035f, 3, caps: false);
        }
        // Runs from 0 to 5, which gives a mast at each end besides the four between them.
        for (int i = 0; i <= Towers + 1; i++)
        {
            // The float divisor matters: whole numbers would put each mast but the last at the
            // start. Half the gauge centres the mast between the cables, and its crossbar reaches
            // 0.3 past both.
            Vector3 top = Vector3.Lerp(LiftStart, LiftGoal, i / (Towers + 1f)) + up + back / 2;
            site.Paint(Palette.Teal).Solid(top.X, 0, top.Z, 0.45f, top.Y + 0.3f, 0.45f)
                .Paint(Palette.Yellow).Box(top.X, top.Y, top.Z, 0.3f, 0.25f, Gauge + 0.6f);
        }
        for (int i = 0; i < Chairs; i++)
        {
            // The half step keeps chairs off the stations: the first hangs at 1/18 of the way and
            // the last at 17/18.
            using (site.At(Vector3.Lerp(LiftStart, LiftGoal, (i + 0.5f) / Chairs) + back, -90))
            {
                site.Mesh.Add(Chair);
            }
        }
        // A separate object, since the chairs added to the site's mesh cannot move by themselves.
        Chair.Place("Lift chair", null).Add<LiftChair>();
        Base(site);
        using (site.At(LiftGoal, -90))
        {
            site.Stand(-3.5f, -6, 0, sign => sign.Signpost("山頂 Summit", 2, Palette.DarkWood));
            site.Thing("Ski", -2, 0, -3.5f);
            site.Item("RocketLauncher", -1.5f, 0, -7.5f, 90);
        }
    }

    static void Base(Site site)
    {
        using (site.At(LiftStart, -90))
        {
            site.Paint(Palette.Yellow).Mesh.Disc(new(0, Floors.PaintLift, 0), 1, Vector3.Up, 16);
            site.Stand(2, 0.3f, 0, mast => mast.Sign("リフト Lift", 0, 2.2f, 2, 0.55f, Palette.Red));
            site.Thing("Ski", -8, 0, 1, 180);
            site.Thing("Ski", -9.5f, 0, 1, 180);
            site.Stand(-12, 0, 20, Snowman);
        }
        using (site.At(LiftStart + new Vector3(-4, 0, 20), 180))
        {
            var lodge = Plot.Around(0, 0, 11, 7);
            Finish logs = Finishes.Planks.Tinted(Palette.DarkWood.Shaded(1.15f));
            site.Use(logs).Box(0, 0, 0, lodge.Width, 0.1f, lodge.Depth).ShadeAround(lodge);
            site.UpperStorey(lodge, 0, logs, Palette.White, Palette.White);
            site.Stand(0, lodge.North + 0.9f, 0, front => front.Sign("スキー場 Ski lodge", 0, 3.1f, 4, 0.7f, Palette.Red));
            site.Stand(0, lodge.North + 0.7f, 0, bench => bench.Bench(3));
        }
    }

    static void Snowman(Site site)
    {
        // The body sinks 0.1 into the snow, and the head overlaps it by 0.2, so neither seems to
        // hover.
        site.Paint(Palette.White).Barrier(0, 0, 0, 0.9f, 1.6f, 0.9f).Mesh.Sphere(new(0, 0.5f, 0), 0.6f).Sphere(new(0, 1.3f, 0), 0.4f);
        site.Paint(Palette.Red).Mesh
            .Cylinder(new(0, 1.62f, 0), new(0, 1.95f, 0), 0.24f, 8, endRadius: 0.17f).Torus(new(0, 1, 0), Vector3.Up, 0.32f, 0.08f, 8, 4);
        site.Paint(Palette.Orange).Mesh.Cone(new(0, 1.3f, 0.36f), new(0, 1.28f, 0.65f), 0.06f, 5);
        site.Paint(Palette.Black).Mesh.Mirror(() => site.Mesh.Sphere(new(0.14f, 1.42f, 0.35f), 0.045f, 5));
        site.Shadow(0, 0, 2, 2);
    }

    /// <summary>
    /// Waits a step up the line from the start, its seat towards whoever stands there, and goes along under the player for as
    /// long as the lift carries them.
    /// </summary>
    sealed class LiftChair : Component
    {
        /// <summary>
        /// The greatest distance from the straight line at which a frozen player still counts as
        /// riding.
        /// </summary>
        const float OnTheLine = 0.25f;

        /// <summary>Far enough from the start that the seat clears somebody standing on it.</summary>
        const float WaitingAhead = 1;

        static readonly Vector3 Way = LiftGoal - LiftStart;
        /// <summary>
        /// Flattened before it is scaled, so the chair waits at the start's own height however
        /// steep the line is.
        /// </summary>
        static readonly Vector3 Waiting = LiftStart + Way.Flat.Unit * WaitingAhead;

        SceneObject? player;

        protected override void OnAfterFrame()
        {
            // Looked up again only when the remembered player is gone, so a replaced player is
            // picked up on the next frame.
            player = player.Exists() ? player : Scene.FindByTag("Player");
            Vector3 rider = player?.Position ?? LiftStart;
            // The rider's share of the way, 0 at the start and 1 at the goal; somebody beside the
            // middle of the line gets 0.5.
            float along = Vector3.Dot(rider - LiftStart, Way) / Way.LengthSquared();
            bool seated = player?.Get<Character>()?.freeze == true;
            // A player may be frozen for other reasons, so being close to the line is required
            // too. The chair lets go at 0.99, just short of the goal.
            if (player != null && seated && along is >= 0 and < 0.99f && rider.DistanceTo(LiftStart + Way * along) < OnTheLine)
            {
                Object.SetPose(rider, player.Rotation);
            }
            else if (Position != Waiting)
            {
                Object.SetPose(Waiting, Quaternion.Yaw(-90));
            }
        }
    }
}
