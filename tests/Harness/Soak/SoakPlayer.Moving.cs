/*
 * Moves the player through the stick and buttons, and checks that it can still act. Errands reach
 * a target through GoTo, which finds a path, warps nearer if the walk is long or has no complete
 * path, and then steers corner by corner in short steps of game time. Steer turns a world
 * direction into stick values and leaves the stick pushed, so callers centre it when they are
 * done. ProveAbleToAct throws a SoakFailure if repeated attempts to walk and press fail.
 */
using Homeroom.Content.Places;
using Homeroom.Game;

namespace Homeroom.Harness;

// Getting about, and the proof that the player still can.
sealed partial class SoakPlayer
{
    const float LongestWalk = 12, PatienceSeconds = 60;

    /// <summary>
    /// Shared by GoTo and NextCorner; a new search overwrites the corners of the last one.
    /// </summary>
    readonly NavPath path = new();

    static bool IsRiding => Me.isMobile || Me.isSki || Me.isBus || Me.isStraddle != RosterLayout.Nobody;

    /// <summary>Fails unless the player can leave whatever it is in, walk away and work the buttons.</summary>
    public void ProveAbleToAct()
    {
        // One heading may lead straight into a wall, so a failed attempt is repeated with a new
        // one until patience runs out.
        for (float end = Clock.Time + PatienceSeconds; Clock.Time < end;)
        {
            GetBackToPlay();
            GetFree();
            (Vector3 start, Vector3 heading) = (Me.Position, dice.Heading());
            // PassUntil calls this before each frame, so the stick is aimed afresh while the
            // distance is measured. More than 1 from the start within 3 s counts as walking.
            bool moves = PassUntil(() => SteerAway(start, heading) > 1, 3);
            LetGoOfControls();
            if (moves && AnswersButtons())
                return;
        }
        throw new SoakFailure($"The player could not act for {PatienceSeconds} s");
    }

    float SteerAway(Vector3 start, Vector3 heading)
    {
        Steer(heading);
        return (Me.Position - start).Flat.Length();
    }

    /// <summary>
    /// The first Y must open the message window and the second closes it again. The wait inside
    /// Press gives the window time to appear. A player that is not human passes without a press.
    /// </summary>
    bool AnswersButtons()
    {
        if (!Me.IsHuman)
            return true;
        Press(PadButton.Y);
        bool answers = Me.messageWindow;
        Press(PadButton.Y);
        return answers;
    }

    /// <summary>Presses what closes the menu that is open or ends the ride.</summary>
    void GetFree()
    {
        // The flags are read one after another, so a later test sees what the earlier press has
        // changed.
        if (Me.isCommunicate)
            Press(PadButton.X);
        if (Me.itemWindow)
            Press(PadButton.B);
        if (Me.messageWindow)
            Press(PadButton.Y);
        if (Me.lockerWindow || IsRiding)
            Press(PadButton.A);
    }

    /// <summary>
    /// Turns a world direction into stick axes: x is its share to the right of the view, y its
    /// share ahead. With the view along +Z, a direction along +X gives (1, 0).
    /// </summary>
    void Steer(Vector3 direction, float push = 1)
    {
        bool turnsItself = Manager.env1.Fps || Main.vr == 1;
        Vector3 ahead = (turnsItself ? Me.Forward : Me.mainCamera.Forward).Flat.Unit;
        Vector3 way = direction.Flat.Unit;
        (float x, float y) = (Vector3.Dot(way, Vector3.Cross(Vector3.Up, ahead)), Vector3.Dot(way, ahead));
        // Here the stick either turns or walks. Within about 14 degrees of the goal (cosine above
        // 0.97) it pushes straight ahead, otherwise fully to the nearer side; a goal exactly
        // behind turns right.
        if (turnsItself)
            (x, y) = y > 0.97f ? (0, 1) : (x < 0 ? -1 : 1, 0);
        game.LeftStick(x * push, y * push);
    }

    void Roam(float seconds)
    {
        for (float end = Clock.Time + seconds; Clock.Time < end && IsPlaying;)
        {
            Steer(dice.Heading(), dice.Chance(70) ? 1 : dice.NextSingle());
            game.RightStick(dice.Chance(20) ? dice.Between(-1, 1) : 0, dice.Chance(10) ? dice.Between(-1, 1) : 0);
            // The last stretch may run past the end by up to half of the time asked for: Roam(8)
            // can last nearly 12 s.
            Pass(dice.Between(0.2f, seconds / 2));
        }
        game.LeftStick(0, 0);
        game.RightStick(0, 0);
    }

    /// <summary>Walks up to something, which may be moving, and says whether it got there.</summary>
    bool GoTo(SceneObject? goal, float reach, Func<bool>? isThere = null)
    {
        // An errand begun inside another must leave the ride or conversation of the outer one
        // alone.
        if (!isMeddling)
            GetFree();
        if (!goal.Exists() || !IsPlaying)
            return false;
        diary.Did($"goes to {goal} at {goal.Position:0.0}");
        if (!Navigation.FindPath(Me.Position, goal.Position, path) || !path.IsComplete || path.Length > LongestWalk)
            CutWalkShort(goal.Position);
        bool hasArrived = false;
        for (float end = Clock.Time + 6; Clock.Time < end && IsPlaying && goal.Exists() && !hasArrived; Pass(0.05f))
        {
            float distance = (goal.Position - Me.Position).Flat.Length();
            // A given isThere replaces the distance test for arrival, but reach still stops the
            // stick.
            hasArrived = isThere?.Invoke() ?? distance < reach;
            Steer(NextCorner(goal.Position) - Me.Position, hasArrived || distance < reach ? 0 : distance < 1 ? 0.7f : 1);
        }
        game.LeftStick(0, 0);
        return hasArrived && IsPlaying && goal.Exists();
    }

    /// <summary>
    /// Skips the first corner, where the player stands, and the last, which the goal itself
    /// replaces. Corners within 0.3 are passed over, or the player would stick at one it has
    /// already reached.
    /// </summary>
    Vector3 NextCorner(Vector3 goal) => Navigation.FindPath(Me.Position, goal, path) && path.Corners.Count > 2
        ? path.Corners.Skip(1).SkipLast(1).FirstOrDefault(corner => corner.DistanceTo(Me.Position) > 0.3f, goal)
        : goal;

    /// <summary>Arrives a few steps from a place, as the travel panel would if it listed it.</summary>
    void CutWalkShort(Vector3 place)
    {
        if (Me.freeze || Me.isRagDoll)
            return;
        // This point at sea level is used only if no walkable ground above the sea lies within 4
        // of the place, and the place is not north of the sea. Otherwise the ray along the ground
        // overwrites it, or no warp takes place.
        Vector3 start = (place + dice.Heading() * 2) with { Y = Map.Coast.SeaLevel };
        if (Navigation.Sample(place, 4, out Vector3 beside) && beside.Y > Map.Coast.SeaLevel)
            Navigation.Raycast(beside, beside + dice.Heading() * 2, out start);
        else if (place.Z > Map.Coast.Sea.North)
            return;
        Main.warp(Me, start + Vector3.Up * Map.Hair);
        Pass(0.1f);
    }

    void Fly()
    {
        game.Hold(PadButton.HeldR);
        Roam(dice.Between(1, 6));
        game.Release(PadButton.HeldR);
        Fumble(2);
        Roam(2);
        SeeThrough(5);
    }

    void Drive()
    {
        // The helicopter and the car stand in pens, which open when the offer before them is taken up.
        if (dice.PickOrNone(Scene.All<VehicleOffer>().Where(pen => pen.airwall.Active)) is { } offer && dice.Chance(50))
        {
            GoTo(offer.Object, 0.2f, () => offer.rewardpanel.Active);
            ClickSomethingOn(offer.rewardpanel);
        }
        SceneObject? vehicle = dice.Pick(Me.mobiles);
        // The first two vehicles count as reached within 1.1, the others within 1.9.
        if (!GoTo(vehicle, 0.5f, () => Me.Position.DistanceTo(vehicle!.Position) < (Array.IndexOf(Me.mobiles, vehicle) < 2 ? 1.1f : 1.9f)))
            return;
        if (Main.chcc[Me.lover] is { IsInPlay: true, freeze: false, isRagDoll: false } lover && lover.Object.Parent == null)
            lover.Position = Me.Position;
        Press(PadButton.A);
        if (dice.Chance(70))
            game.Hold(PadButton.HeldR);
        // Next(4) gives 0 to 3, so there are one to four legs.
        for (int leg = dice.Next(4); leg >= 0; leg--)
        {
            Roam(6);
            Press(dice.Pick([PadButton.X, PadButton.B]));
        }
        SeeThrough(1);
    }

    void RideBoard()
    {
        if (!GoToThing(dice.PickOrNone(Things.Where(thing => thing.Name == "Ski"))))
            return;
        Press(PadButton.A);
        SeeThrough(1);
        // The lift is tried only if the board was really mounted and the start comes within 1.8 in
        // 6 s; otherwise the ride goes straight on to roaming.
        if (Me.isSki && PassUntil(() => SteerToLift() < 1.8f, 6))
        {
            Press(PadButton.A);
            SeeThrough(14);
        }
        Roam(10);
        SeeThrough(2);

        float SteerToLift()
        {
            Steer(Manager.liftStart.Position - Me.Position, 0.6f);
            return Me.Position.DistanceTo(Manager.liftStart.Position);
        }
    }
}
