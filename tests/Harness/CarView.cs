using Homeroom.Content.Places;
using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>The parked cars in the car park, and how much of the player the still scenery hides from the lens.</summary>
public static class CarView
{
    /// <summary>
    /// The cars parked in the car park: the boxes of their bodies below the windows, as the content names them. The one in the
    /// gunman's yard is left out: he shoots whoever comes near it.
    /// </summary>
    public static List<BoxShape> Cars() =>
        [.. Physics.OverlapSphere(Map.Town.CarPark.Middle(), 30, Layers.DefaultMask).OfType<BoxShape>().Where(box => box.Object.Name == "parked car")];

    /// <summary>
    /// Places by each parked car, close to a side or an end of it and a little farther off, each with the way she faces: away from
    /// the car, along it and towards it.
    /// </summary>
    public static IEnumerable<(string Car, Vector3 Spot, float Yaw)> Spots()
    {
        foreach ((int index, BoxShape car) in Cars().Index())
        {
            foreach (float gap in (float[])[0.35f, 1])
            {
                foreach (Vector3 side in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
                {
                    (Vector3 spot, float away) = Beside(car, side, gap);
                    foreach (float yaw in (float[])[away, away + 90, away + 180])
                        yield return ($"car {index}", spot, Maths.Wrap(yaw, 360));
                }
            }
        }
    }

    /// <summary>
    /// The bicycle, the scooter and the jeep standing in the car park: the first two where they wait, the jeep moved out of its pen
    /// to the middle of the lot, turned across it, as if she had left it there.
    /// </summary>
    public static List<(MobileKind Kind, SceneObject Vehicle)> ParkedVehicles()
    {
        Plot lot = Map.Town.CarPark;
        SceneObject jeep = Main.ThePlayer!.mobiles[(int)MobileKind.Car]!;
        if (!Navigation.Sample(new Vector3(lot.MiddleX - 6, 0, lot.MiddleZ - 1), 0.5f, out Vector3 middle))
            throw new InvalidOperationException("no floor in the middle of the car park");
        jeep.SetPose(middle, Quaternion.Yaw(90));
        return [.. ((MobileKind[])[MobileKind.Bicycle, MobileKind.Scooter, MobileKind.Car]).Select(kind => (kind, Main.ThePlayer!.mobiles[(int)kind]!))];
    }

    /// <summary>The box round a vehicle's drawn parts.</summary>
    public static Bounds BodyOf(SceneObject vehicle) =>
        vehicle.GetAllBelow<MeshView>().Aggregate(Bounds.Empty, (box, view) => box.Including(view.WorldBounds));

    /// <summary>Places on the ground a pace off each side of a vehicle, each with the way away from it.</summary>
    public static IEnumerable<(Vector3 Spot, float Away)> BesideVehicle(SceneObject vehicle)
    {
        Bounds body = BodyOf(vehicle);
        foreach (Vector3 side in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
            yield return (body.Centre.Flat + side * (MathF.Abs(Vector3.Dot(body.Size, side)) / 2 + 1), Quaternion.Looking(side).Angles.Y);
    }

    /// <summary>A place on the ground a gap off a side of a car, its own right, left, front or back, and the way away from the car.</summary>
    public static (Vector3 Spot, float Away) Beside(BoxShape car, Vector3 side, float gap)
    {
        Vector3 half = car.Size / 2, centre = car.Object.ToWorld(car.Centre), outwards = car.Object.Rotation * side;
        float reach = MathF.Abs(Vector3.Dot(side, half));
        return ((centre + outwards * (reach + gap)).Flat, Quaternion.Looking(outwards).Angles.Y);
    }

    /// <summary>Points over the player's body, from her feet to the top of her head, across her as the lens sees her.</summary>
    static IEnumerable<Vector3> BodyPoints(Camera camera, Character player)
    {
        const int Rows = 12;
        Vector3 feet = player.Position + Vector3.Up * 0.05f, top = player.playerHead!.Position + Vector3.Up * 0.12f;
        Vector3 across = camera.Object.Right;
        for (int row = 0; row < Rows; row++)
        {
            float share = row / (Rows - 1f);
            Vector3 at = Vector3.Lerp(feet, top, share);
            float width = share > 0.85f ? 0.08f : share > 0.45f ? 0.18f : 0.1f;
            foreach (float side in (float[])[-1, 0, 1])
                yield return at + across * width * side;
        }
    }

    /// <summary>
    /// The share of points over the player's body that the lens sees past the still scenery: a point is hidden where a solid, neither
    /// a see-through sheet nor a body, stands before it and the picture does not clear it there.
    /// </summary>
    public static float ShareUnhidden()
    {
        Camera camera = Camera.Main!;
        Character player = Main.ThePlayer!;
        Vector3 eye = camera.Position;
        ClearingPlaces? places = null;
        if (camera.ClearsSightTo is { } line)
            (places = new ClearingPlaces()).Gather(eye, line);
        int all = 0, seen = 0;
        foreach (Vector3 point in BodyPoints(camera, player))
        {
            all++;
            seen += IsSeen(point) ? 1 : 0;
        }
        return seen / (float)Math.Max(all, 1);

        bool IsSeen(Vector3 point)
        {
            Vector3 from = eye;
            for (int tries = 0; tries < 8 && Physics.Linecast(from, point, out RayHit hit, Layers.DefaultMask | 1 << Layers.IgnoreRaycast); tries++)
            {
                bool passes = hit.Collider.IsTrigger || hit.Collider.IsLattice || hit.Object.GetAbove<Character>() != null
                    || camera.ShareShown(hit.Object) < 0.5f
                    || places != null && places.ShownAt(hit.Point, Vector3.Dot(hit.Point - eye, camera.Object.Forward)) < 0.5f;
                if (!passes)
                    return false;
                from = hit.Point + (point - from).Unit * 0.01f;
            }
            return true;
        }
    }

    /// <summary>
    /// The share of the picture in which a parked car or a hedge, nearer to the lens than <paramref name="within"/>, is drawn whole:
    /// the picture is cut into cells, and a cell whose middle first meets such a solid that near counts where the picture there is
    /// nearly all as it is with nothing cleared.
    /// </summary>
    public static float WholeBeforeTheLens(GameSession game, float within)
    {
        const int Columns = 32, Rows = 18;
        const float MostlyAlike = 0.8f;
        Camera camera = Camera.Main!;
        Vector3 eye = camera.Position;
        Vector2 spread = camera.Lens.Spread;
        List<(int Column, int Row)> near = [];
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                Vector2 at = new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows) * 2 - Vector2.One;
                Vector3 way = (camera.Rotation * new Vector3(at.X * spread.X, at.Y * spread.Y, 1)).Unit;
                if (Physics.Raycast(eye, way, out RayHit hit, within, Layers.DefaultMask) && hit.Collider.IsClearedInTheWay)
                    near.Add((column, row));
            }
        }
        if (near.Count == 0)
            return 0;
        Picture drawn = game.Picture();
        SightLine? line = camera.ClearsSightTo;
        camera.ClearsSightTo = null;
        Picture whole = game.Picture();
        // The panels over the picture are alike in both: they show alike again over a picture of the sky.
        (Vector3 position, Quaternion rotation) = (camera.Object.Position, camera.Object.Rotation);
        camera.Object.SetPose(position + Vector3.Up * 300, Quaternion.Euler(-80, 0, 0));
        Picture panels = game.Picture();
        camera.Object.SetPose(position, rotation);
        camera.ClearsSightTo = line;
        if (Environment.GetEnvironmentVariable("SEE_THROUGH_PICTURES") is { } folder)
        {
            drawn.Save(folder, $"near {Clock.Frame}, cleared");
            whole.Save(folder, $"near {Clock.Frame}, whole");
        }
        int wholeCells = 0;
        (int width, int height) = (drawn.Width / Columns, drawn.Height / Rows);
        foreach ((int column, int row) in near)
        {
            int alike = 0, world = 0;
            // Rows of cells count from the bottom of the screen, and the picture's rows from its top.
            int top = drawn.Height - (row + 1) * height;
            for (int y = top; y < top + height; y++)
            {
                for (int x = column * width; x < (column + 1) * width; x++)
                {
                    if (Same(drawn, panels, x, y))
                        continue;
                    world++;
                    alike += Same(drawn, whole, x, y) ? 1 : 0;
                }
            }
            wholeCells += world > width * height / 4 && alike >= MostlyAlike * world ? 1 : 0;
        }
        return wholeCells / (float)(Columns * Rows);
    }

    /// <summary>
    /// How many pixels round the player, cleared away as a parked car or a hedge is cut round her, stand alone: a cut with a dotted
    /// rim, that leaves a car's lamp as bright dots floating at its edge. The picture is compared with one in which nothing is
    /// cleared round her, the sight line moved to right before the lens, so that what is cleared there goes alike in both.
    /// </summary>
    public static int SpecklesRoundHer(GameSession game)
    {
        Camera camera = Camera.Main!;
        Character player = Main.ThePlayer!;
        if (camera.ClearsSightTo is not { } line)
            return 0;
        Picture drawn = game.Picture();
        // Down to her floor, which is never cleared.
        Vector3 before = camera.Position + camera.Object.Forward * 0.2f;
        camera.ClearsSightTo = new SightLine(before with { Y = line.Feet.Y }, before);
        Picture whole = game.Picture();
        camera.ClearsSightTo = line;
        if (Environment.GetEnvironmentVariable("SEE_THROUGH_PICTURES") is { } folder)
        {
            drawn.Save(folder, $"cut {Clock.Frame}, cleared");
            whole.Save(folder, $"cut {Clock.Frame}, whole");
        }
        Vector3 across = camera.Object.Right * (SightLine.Radius + 0.2f);
        Vector3 head = player.playerHead!.Position + Vector3.Up * 0.3f, feet = player.Position;
        Bounds box = Bounds.Of([.. ((Vector3[])[feet - across, feet + across, head - across, head + across]).Select(camera.WorldToScreen)]);
        int speckles = 0;
        for (int y = Math.Max(1, (int)box.Min.Y); y < Math.Min(Screen.Height - 1, (int)box.Max.Y); y++)
        {
            for (int x = Math.Max(1, (int)box.Min.X); x < Math.Min(Screen.Width - 1, (int)box.Max.X); x++)
            {
                int row = Screen.Height - 1 - y;
                if (Same(drawn, whole, x, row))
                    continue;
                int changedBeside = (Same(drawn, whole, x - 1, row) ? 0 : 1) + (Same(drawn, whole, x + 1, row) ? 0 : 1)
                    + (Same(drawn, whole, x, row - 1) ? 0 : 1) + (Same(drawn, whole, x, row + 1) ? 0 : 1);
                speckles += changedBeside == 0 ? 1 : 0;
            }
        }
        return speckles;
    }

    static bool Same(Picture one, Picture other, int x, int y)
    {
        int first = 4 * (y * one.Width + x);
        return one.Pixels[first] == other.Pixels[first] && one.Pixels[first + 1] == other.Pixels[first + 1]
            && one.Pixels[first + 2] == other.Pixels[first + 2];
    }
}
