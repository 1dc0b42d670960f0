using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>What a player would call a spoilt picture from the game's camera: a lens inside something, or the player out of sight.</summary>
public static class LensCheck
{
    /// <summary>A body, roughly: a column from the shins to the neck, and a ball for the head.</summary>
    const float BodyRadius = 0.2f, HeadRadius = 0.14f;

    /// <summary>Nearer than this to a surface, the near plane cuts into it.</summary>
    const float Lens = 0.1f;

    /// <summary>A head that takes more of the picture's height than this fills it, a face or the back of a head and nothing else.</summary>
    const float MostOfThePicture = 0.4f;

    /// <summary>How many pictures were spoilt, and how the first few were.</summary>
    public static string Report(IReadOnlyCollection<string> faults) =>
        $"{faults.Count} spoilt frames, the first: {string.Join("; ", faults.Take(3))}";

    /// <summary>What is wrong with the picture, or null when nothing is.</summary>
    public static string? Fault()
    {
        if (Camera.Main is not { } camera || Main.ThePlayer is not { } player || player.playerHead.OrNone() is not { } head)
            return null;
        Vector3 eye = camera.Position;
        if (SolidAt(eye) is { } solid)
            return $"the lens at {eye} is in {solid.Object.Path}";
        if (DoorLeaves.All().FirstOrDefault(leaf => DoorLeaves.Holds(leaf, eye, Lens)) is { } inLeaf)
            return $"the lens at {eye} is in {inLeaf.Path}";
        List<Bounds> screens = [];
        SightScreens.Gather(screens, eye, float.MaxValue);
        // One who stands in a bush, or backs into a curtain, has the lens come out of it with her.
        Vector3 within = player.playerHead.OrNone()?.Position ?? player.Position;
        if (screens.FindIndex(box => box.Contains(eye) && !box.Grown(TPSCamera.Clearance).Contains(within)) is >= 0 and int inScreen)
            return $"the lens at {eye} is in a screen at {screens[inScreen].Centre}";
        foreach (Character other in Main.chcc)
        {
            if (other.isExit || other.Object.Active == false || camera.LeavesOut(other.Object) || other.playerHead.OrNone() is not { } itsHead)
                continue;
            if (IsInBody(eye, other, itsHead.Position))
                return $"the lens at {eye} is inside {(other == player ? "the player" : $"character {other.no}")}";
        }
        if (camera.LeavesOut(player.Object))
            return null;
        float nearHead = eye.DistanceTo(head.Position);
        if (2 * HeadRadius / (nearHead * 2 * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians)) > MostOfThePicture)
            return $"the player's head fills the picture, the lens {nearHead:0.00} m from it";
        Vector3 seen = camera.WorldToScreen(head.Position);
        if (seen.Z < camera.Near || seen.X < 0 || seen.Y < 0 || seen.X > Screen.Width || seen.Y > Screen.Height)
            return $"the player's head is off the picture, at {seen}";
        if (WallBetween(eye, head.Position) is { } wall)
            return $"{wall.Object.Path} stands between the lens and the player";
        // A shut cubicle hides whoever sits in it; the camera then waits outside its door.
        bool isInCubicle = player.isSitdown && Main.Toilet02 == player.no;
        Vector3 sight = head.Position - eye;
        if (!isInCubicle && DoorLeaves.All().FirstOrDefault(leaf => DoorLeaves.Sweep(leaf, eye, 0, sight.Unit, sight.Length()) < sight.Length()) is { } shut)
            return $"{shut.Path} stands between the lens and the player";
        // A head that brushes a plant is partly in its leaves, which then cover some of it from anywhere.
        if (screens.FindIndex(box => !box.Grown(HeadRadius).Contains(head.Position) && SightScreens.Sweep(box, eye, 0, sight.Unit, sight.Length()) < sight.Length())
            is >= 0 and int screen)
            return $"a screen at {screens[screen].Centre} stands between the lens and the player";
        foreach (Character other in Main.chcc)
        {
            if (other == player || other.isExit || camera.LeavesOut(other.Object) || other.playerHead.OrNone() is not { } itsHead)
                continue;
            if (Covers(eye, head.Position, other, itsHead.Position))
                return $"character {other.no} stands between the lens and the player";
        }
        (Vector2 low, Vector2 high, float depth) = Outline(camera, player.Position, head.Position);
        Vector3 playersMiddle = (player.Position + head.Position) / 2;
        foreach (Character other in Main.chcc)
        {
            if (other == player || other.isExit || !other.Object.Active || camera.LeavesOut(other.Object) || player.IsJoinedTo(other)
                || other.playerHead.OrNone() is not { } itsHead)
                continue;
            (Vector2 itsLow, Vector2 itsHigh, float itsDepth) = Outline(camera, other.Position, itsHead.Position);
            // Under a floor or behind a wall nobody is seen at all.
            Vector3 middle = (other.Position + itsHead.Position) / 2;
            // One much farther from the lens than the player stands aside at the edge of the picture, whatever its depth.
            if (itsDepth <= camera.Near || itsDepth > depth - 0.3f || middle.DistanceTo(eye) > playersMiddle.DistanceTo(eye) + FartherAside
                || Physics.Linecast(eye, middle, out RayHit between, Layers.DefaultMask) && !between.Collider.IsTrigger)
                continue;
            float covered = Overlap(itsLow, itsHigh, low, high) / Overlap(low, high, low, high);
            float filled = Overlap(itsLow, itsHigh, Vector2.Zero, Vector2.One);
            if (covered > MostOfThePlayer || filled > MostOfThePicture / 4)
                return $"character {other.no} at {other.Position}, nearer, covers {covered:P0} of the player and {filled:P0} of the picture";
        }
        return null;
    }

    /// <summary>
    /// A wall, a cupboard, a door or a screen this near to the lens shows as a blur of its colour; beside the lens, at a slant, it
    /// can take up much of the picture while the player stands clear in the middle.
    /// </summary>
    public const float NearSurface = 0.8f;

    /// <summary>
    /// The share of the picture, sampled on a grid, in which the first thing seen is nearer than <see cref="NearSurface"/>, and not so
    /// near that the picture clears it away.
    /// </summary>
    public static float NearShare(Camera camera)
    {
        const int Columns = 16, Rows = 9;
        Vector3 eye = camera.Position;
        List<Bounds> screens = [];
        SightScreens.Gather(screens, eye, NearSurface);
        List<SceneObject> leaves = [];
        DoorLeaves.Gather(leaves, eye, NearSurface + 3);
        Vector2 spread = camera.Lens.Spread;
        ClearingPlaces? places = null;
        if (camera.ClearsSightTo is { } line)
            (places = new ClearingPlaces()).Gather(eye, line);
        int near = 0;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                Vector2 at = new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows) * 2 - Vector2.One;
                Vector3 way = (camera.Rotation * new Vector3(at.X * spread.X, at.Y * spread.Y, 1)).Unit;
                float free = Physics.SweepBall(eye, 0.01f, way, NearSurface, Layers.DefaultMask | 1 << Layers.IgnoreRaycast);
                // Still scenery right before the lens is cleared away to a share of its pixels; under half of them is no blur.
                if (places != null && free < NearSurface && places.ShownAt(eye + way * free, free * Vector3.Dot(way, camera.Object.Forward)) < 0.5f)
                    free = NearSurface;
                foreach (SceneObject leaf in leaves)
                    free = DoorLeaves.Sweep(leaf, eye, 0, way, free);
                foreach (Bounds screen in screens)
                    free = screen.Contains(eye) ? free : SightScreens.Sweep(screen, eye, 0, way, free);
                near += free < NearSurface ? 1 : 0;
            }
        }
        return near / (float)(Columns * Rows);
    }

    /// <summary>
    /// The share of the player's outline that somebody nearer to the lens spoils; a tenth of the whole picture is spoilt as well, a
    /// body as near as a pace and a half.
    /// </summary>
    const float MostOfThePlayer = 0.35f;

    /// <summary>How much farther from the lens than the player somebody stands aside, never in the way.</summary>
    const float FartherAside = 1.5f;

    /// <summary>The box that a body fills in the picture, as shares of the screen, and the depth of its middle.</summary>
    static (Vector2 Low, Vector2 High, float Depth) Outline(Camera camera, Vector3 feet, Vector3 head)
    {
        Vector3 across = camera.Object.Right * BodyRadius;
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (Vector3 point in (Vector3[])[feet - across, feet + across, head + Vector3.Up * HeadRadius - across, head + Vector3.Up * HeadRadius + across])
        {
            Vector3 seen = camera.WorldToScreen(point);
            // Behind the lens a point would show mirrored: it reaches past the edge of the picture on its own side.
            Vector2 share = seen.Z > camera.Near ? new Vector2(seen.X, seen.Y) / Screen.Size
                : new(Vector3.Dot(point - camera.Position, camera.Object.Right) < 0 ? -1 : 2, 0.5f);
            (low, high) = (Vector2.Min(low, share), Vector2.Max(high, share));
        }
        return (low, high, camera.WorldToScreen((feet + head) / 2).Z);
    }

    static float Overlap(Vector2 low, Vector2 high, Vector2 otherLow, Vector2 otherHigh)
    {
        Vector2 size = Vector2.Max(Vector2.Min(high, otherHigh) - Vector2.Max(low, otherLow), Vector2.Zero);
        return MathF.Max(size.X * size.Y, 1e-6f);
    }

    /// <summary>What keeps somebody's face from showing, or null when it shows: on the picture, turned no more than a little past side on to the lens, with nothing before it.</summary>
    public static string? FaceHidden(Character who)
    {
        const float WidestTurn = 105;
        if (Camera.Main is not { } camera || who.playerHead.OrNone() is not { } head)
            return "no camera or no head";
        Vector3 eye = camera.Position, seen = camera.WorldToScreen(head.Position);
        if (camera.LeavesOut(who.Object))
            return $"character {who.no} is left out";
        if (seen.Z < camera.Near || seen.X < 0 || seen.Y < 0 || seen.X > Screen.Width || seen.Y > Screen.Height)
            return $"character {who.no}'s head is off the picture";
        float turn = who.Forward.Flat.AngleTo((eye - head.Position).Flat);
        if (turn > WidestTurn)
            return $"character {who.no} turns {turn:0}° from the lens";
        if (Physics.Linecast(eye, head.Position, out RayHit wall, Layers.DefaultMask) && !wall.Collider.IsTrigger)
            return $"{wall.Object.Path} stands before character {who.no}";
        foreach (Character other in Main.chcc)
        {
            if (other != who && !other.isExit && !camera.LeavesOut(other.Object) && other.playerHead.OrNone() is { } itsHead
                && Covers(eye, head.Position, other, itsHead.Position))
                return $"character {other.no} stands before character {who.no}";
        }
        return null;
    }

    /// <summary>
    /// The first solid that hides one point from another. A fence, a railing or a panel that the eye sees through hides nothing: the
    /// picture clears it away between the lens and the player.
    /// </summary>
    static Collider? WallBetween(Vector3 from, Vector3 to)
    {
        while (Physics.Linecast(from, to, out RayHit wall, Layers.DefaultMask))
        {
            if (!wall.Collider.IsLattice)
                return wall.Collider.IsTrigger || IsUnseen(wall.Object) ? null : wall.Collider;
            from = wall.Point + (to - from).Unit * 0.01f;
        }
        return null;
    }

    /// <summary>
    /// A collider whose own view is switched off, such as the pool's floor that swimmers stand on above their drawn bodies, hides
    /// nothing from the lens.
    /// </summary>
    static bool IsUnseen(SceneObject thing) => thing.Get<View>() is { Enabled: false };

    static Collider? SolidAt(Vector3 eye) =>
        Physics.OverlapSphere(eye, Lens, Layers.AllMask).Find(solid => !solid.IsTrigger && solid.Object.GetAbove<Character>() == null);

    static bool IsInBody(Vector3 eye, Character body, Vector3 head) =>
        eye.DistanceTo(head) < HeadRadius + Lens * 0.5f
        || (body.Position.Y + 0.3f < eye.Y && eye.Y < head.Y - HeadRadius && (eye - body.Position).Flat.Length() < BodyRadius);

    /// <summary>Whether the line from the lens to the head passes through the other's head or body.</summary>
    static bool Covers(Vector3 eye, Vector3 target, Character body, Vector3 head)
    {
        const int Samples = 24;
        for (int i = 1; i < Samples; i++)
        {
            Vector3 point = Vector3.Lerp(eye, target, i / (float)Samples);
            if (point.DistanceTo(target) < HeadRadius * 2)
                break;
            if (IsInBody(point, body, head))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The share of the player's pixels, as she is drawn alone before the sky, at which the picture looks more like her than like the
    /// picture that leaves her out: how much of her is seen, whatever stands before her.
    /// </summary>
    public static float ShareOfThePlayerShown(GameSession game, string name)
    {
        Camera camera = Camera.Main!;
        Character player = Main.ThePlayer!;
        Vector3 head = player.playerHead!.Position + Vector3.Up * 0.15f, feet = player.Position;
        Picture with = game.Picture();
        camera.SeesThrough.Add(player.Object);
        Picture without = game.Picture();
        camera.SeesThrough.Remove(player.Object);
        Vector3 ahead = camera.Position + camera.Object.Forward;
        Picture alone = game.PictureFrom(camera.Position, ahead, Screen.Width, Screen.Height, camera.FieldOfView, player.Object);
        Picture sky = game.PictureFrom(camera.Position, ahead, Screen.Width, Screen.Height, camera.FieldOfView, camera.Object);
        if (Environment.GetEnvironmentVariable("SEE_THROUGH_PICTURES") is { } folder)
        {
            with.Save(folder, $"{name}, with");
            alone.Save(folder, $"{name}, alone");
        }
        int seen = 0, body = 0;
        Vector3 across = camera.Object.Right * 0.3f;
        Bounds box = Bounds.Of([.. ((Vector3[])[feet - across, feet + across, head - across, head + across]).Select(camera.WorldToScreen)]);
        for (int y = Math.Max(0, (int)box.Min.Y); y < Math.Min(Screen.Height, (int)box.Max.Y); y++)
        {
            for (int x = Math.Max(0, (int)box.Min.X); x < Math.Min(Screen.Width, (int)box.Max.X); x++)
            {
                int row = Screen.Height - 1 - y;
                if (Gap(alone[x, row], sky[x, row]) < 0.1f)
                    continue;
                body++;
                seen += Gap(with[x, row], alone[x, row]) < Gap(with[x, row], without[x, row]) ? 1 : 0;
            }
        }
        return seen / (float)Math.Max(body, 1);

        static float Gap(Colour a, Colour b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
    }
}
