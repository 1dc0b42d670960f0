namespace Homeroom.Game;

// Low things behind the player out of doors.
public sealed partial class TPSCamera
{
    /// <summary>
    /// The steps, in degrees, by which the boom may rise over a hedge, a flower bed, a bench or a car behind the player, up to the
    /// highest rise, and how fast it rises and comes down again.
    /// </summary>
    const float RiseStep = 5, HighestRise = 20, RiseSpeed = 90;

    /// <summary>
    /// How far the boom may rise to see her over a car or a hedge between the lens and her, that leaves the boom whole but hides her
    /// from the waist down.
    /// </summary>
    const float HighestRiseToSeeHer = 45;

    /// <summary>
    /// The shares of her height, from her feet, at which she must be seen past what stands between: below the lowest, about her
    /// knees, a kerb, a flower bed or a fence's footing may hide her feet, as a low wall would.
    /// </summary>
    static readonly float[] SeenAt = [0.45f, 0.7f];

    /// <summary>Degrees by which the boom stands higher than the player set it, to keep its whole length over something low.</summary>
    float rise;

    float riseAim;
    int riseSearchIn;

    /// <summary>
    /// Out of doors a hedge or a parked car behind the player, lower than the head, would pull the lens in to it or turn it far
    /// aside, the player then filling the picture or seen from the side; and one beside her that leaves the boom whole would stand
    /// between the lens and her, hiding her from the waist down. The smallest rise that keeps the whole boom and shows her lifts the
    /// lens over it instead, or, where none shows her, the smallest that keeps the whole boom; the view keeps the tilt that the
    /// player set, so the horizon stays where it was and the player shows a little lower. A wall, a fence or a tree that no small
    /// rise clears is left to the turns aside.
    /// </summary>
    void RiseOverLowThings(Character player, Vector3 lookPoint, bool isCut)
    {
        if (!isOutOfDoors || main.env1.Fps)
            riseAim = 0;
        else if (isCut || --riseSearchIn <= 0 || riseAim > 0 && !KeepsWholeBoom(riseAim))
        {
            riseSearchIn = FramesBetweenSearches;
            riseAim = LiftThatShowsHer() ?? LiftThatKeepsWholeBoom();
        }
        // Where no rise keeps the whole boom any more, the turns aside look for room at the pitch that the player set, from there.
        bool isHemmedIn = riseAim == 0 && rise > 0 && !KeepsWholeBoom(0);
        rise = isCut || isHemmedIn ? riseAim : Maths.MoveTowards(rise, riseAim, RiseSpeed * Clock.Delta);

        float? LiftThatShowsHer()
        {
            for (float lift = 0; lift <= HighestRiseToSeeHer && PitchWith(lift) <= HighestPitch; lift += RiseStep)
            {
                // She is looked for from where the lens stands, turned round a post as it may be. A rise that brings the lens up
                // against a pillar or a wall would have the picture clear it away before the lens.
                Vector3 eye = lookPoint + BoomWith(lift, dodge) * distance;
                if (KeepsWholeBoom(lift, dodge) && ShowsHer(eye) && (lift == 0 || !Physics.AnySolidWithin(eye, ClearingPlaces.SolidWholeFrom)))
                    return lift;
            }
            return null;
        }

        float LiftThatKeepsWholeBoom()
        {
            for (float lift = 0; lift <= HighestRise; lift += RiseStep)
            {
                if (KeepsWholeBoom(lift))
                    return lift;
            }
            return 0;
        }

        bool KeepsWholeBoom(float lift, float turn = 0) => Room(lookPoint, BoomWith(lift, turn), distance) >= distance - FullBoomSlack;

        float PitchWith(float lift) => MathF.Max(verticalAngle, lowestBoom) + lift;

        Vector3 BoomWith(float lift, float turn = 0) =>
            Quaternion.Euler(MathF.Min(PitchWith(lift), HighestPitch), horizontalAngle + turn, 0) * Vector3.Back;

        bool ShowsHer(Vector3 eye)
        {
            Vector3 feet = player.Position;
            float height = player.playerHead!.Position.Y + OverTheHead - feet.Y;
            foreach (float share in SeenAt)
            {
                if (IsHidden(eye, feet + Vector3.Up * (height * share)))
                    return false;
            }
            return true;
        }
    }

    /// <summary>Whether something solid, neither a sheet that the eye sees through nor a body, stands between the lens and a point.</summary>
    static bool IsHidden(Vector3 eye, Vector3 point)
    {
        Vector3 from = eye;
        for (int tries = 0; tries < 4; tries++)
        {
            if (!Physics.Linecast(from, point, out RayHit hit, SolidMask))
                return false;
            if (!hit.Collider.IsTrigger && !hit.Collider.IsLattice && hit.Object.GetAbove<Character>() == null)
                return true;
            from = hit.Point + (point - from).Unit * 0.01f;
        }
        return false;
    }
}

// Vehicles that nobody rides, out of doors.
public sealed partial class TPSCamera
{
    /// <summary>The vehicles that may stand about where she walks, left where she got off them.</summary>
    static readonly MobileKind[] ParkedKinds = [MobileKind.Bicycle, MobileKind.Scooter, MobileKind.Car];

    /// <summary>How far round a vehicle's body its wheels, bars and mirrors reach.</summary>
    const float VehicleReach = 0.1f;

    /// <summary>A vehicle this near the lens fills a side of the picture.</summary>
    const float VehicleBeforeTheLens = 1;

    /// <summary>The drawn parts of each vehicle, found once.</summary>
    readonly Dictionary<SceneObject, MeshView[]> vehicleViews = [];

    /// <summary>How many points from her feet to her head the way from the lens is tried to, for a vehicle in the way.</summary>
    const int SightsToHer = 5;

    /// <summary>Half the width of her body with her arms by her sides.</summary>
    const float BodyHalfWidth = 0.25f;

    /// <summary>
    /// Out of doors a bicycle, the scooter or the jeep that nobody rides fades out of the picture, as a body in the way does, where
    /// it stands between the lens and her or right before the lens: parked, it would otherwise hide her from the waist down or fill a
    /// side of the picture, while a parked car there is cleared away round her.
    /// </summary>
    void LeaveOutVehiclesInTheWay(Character player, Vector3 head)
    {
        if (!isOutOfDoors || main.env1.Fps)
            return;
        List<SceneObject> hidden = Object.Require<Camera>().SeesThrough;
        Vector3 eye = Position, feet = player.Position + Vector3.Up * 0.1f, top = head + Vector3.Up * OverTheHead;
        foreach (MobileKind kind in ParkedKinds)
        {
            if ((int)kind >= player.mobiles.Length || player.mobiles[(int)kind] is not { } vehicle || !vehicle.Exists() || !vehicle.Active
                || player.isMobile && player.mobileNo == kind)
                continue;
            if (!vehicleViews.TryGetValue(vehicle, out MeshView[]? views))
                vehicleViews[vehicle] = views = [.. vehicle.GetAllBelow<MeshView>()];
            Bounds body = Bounds.Empty;
            foreach (MeshView view in views)
                body = body.Including(view.WorldBounds);
            if (body.IsEmpty)
                continue;
            body = body.Grown(VehicleReach);
            if (body.NearestPoint(eye).DistanceTo(eye) < VehicleBeforeTheLens || StandsBetween(ClearingBox.Of(body)))
                hidden.Add(vehicle);
        }

        // Down the middle of her and down each side, as the lens sees her.
        bool StandsBetween(in ClearingBox box)
        {
            Vector3 across = Object.Right * BodyHalfWidth;
            for (int i = 0; i < SightsToHer; i++)
            {
                Vector3 point = Vector3.Lerp(feet, top, i / (SightsToHer - 1f));
                if (box.Crosses(eye, point) || box.Crosses(eye, point - across) || box.Crosses(eye, point + across))
                    return true;
            }
            return false;
        }
    }
}
