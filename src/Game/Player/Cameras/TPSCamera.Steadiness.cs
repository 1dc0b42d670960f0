namespace Homeroom.Game;

// Keeping a turn aside from the walls indoors steady.
public sealed partial class TPSCamera
{
    /// <summary>
    /// How much more than enough room a smaller turn aside, or the way that the player set, needs before the camera goes back to it
    /// while she walks or the view turns fast. A head that bobs as she walks moves the boom's room by a few centimetres, and at a
    /// turn that just has enough the camera would go to and fro.
    /// </summary>
    const float AimSlack = 0.3f, StillSlack = 0.05f;

    /// <summary>
    /// The steps, in degrees, by which the turn aside indoors follows the room. Walking into a corner, the room behind her shrinks
    /// bit by bit, and the turn grows with it a step at a time, each too small to see, rather than in a few large turns.
    /// </summary>
    const float AimStep = 5;

    /// <summary>How many steps the turn aside may come back towards the way that the player set in one frame.</summary>
    const int StepsBackAtOnce = 3;

    /// <summary>
    /// A leap of the lens, in metres within a frame, that shows as a cut; a turn aside still to go, in degrees, that is more than
    /// a step behind the room; and one that goes far round.
    /// </summary>
    const float CutLeap = 0.3f, SwingAcross = 15, WideSwing = 90;

    /// <summary>
    /// A turn aside is steadied only while she walks, or the view is turned fast by hand: that is when one turn aside follows another.
    /// Otherwise the camera goes back as soon as there is room. Outside a shut cubicle it is never steadied: the camera looks at the
    /// door from the way the player set, and a turn aside kept in the narrow room beyond would leave the cubicle's wall between the
    /// lens and her.
    /// </summary>
    bool IsSteadied => cubicleDoor == null && (isWalking || turned > FastTurn * Clock.Delta);

    /// <summary>
    /// Indoors she stands, and the view is not turned: nothing but the camera itself would move the picture. Out of doors, where
    /// walls beside the lens are rare, the camera keeps its usual ways.
    /// </summary>
    bool IsAtRest => !isOutOfDoors && !isWalking && turned == 0;

    /// <summary>A turn of the view by hand faster than this, in degrees a second, sweeps the boom past wall after wall.</summary>
    const float FastTurn = 120;

    /// <summary>
    /// Whether the turn aside was taken a step farther to take the lens off a wall beside it, and is kept while she stands there and
    /// the view is not turned: turning back, it would find the wall near again.
    /// </summary>
    bool isTurnedOffTheSide;

    /// <summary>Whether the last search of both sides found no way with room enough, and so is not made again at once.</summary>
    bool foundNoRoom;

    /// <summary>
    /// Indoors the turn aside follows the room as it grows or shrinks: out by a step where the turn has too little room, and back by
    /// steps while the turn nearer to the way that the player set has room to spare. It looks on the other side only when its own
    /// side has no room left, and cuts across only if it must.
    /// </summary>
    void AimIndoors(Vector3 lookPoint, float enough, bool isCut)
    {
        if (isCut || !IsAtRest)
            isTurnedOffTheSide = false;
        else if (nearSideLeft != 0 && dodge == dodgeAim && MathF.Abs(dodgeAim) < WidestDodge
            && RoomOnTheWay(lookPoint, dodgeAim - nearSideLeft * AimStep) >= enough)
        {
            // A wall stays near at a side of the picture though the lens has edged as far off it as it can: the boom turns away
            // from that side by a step, which takes the lens off the wall, and keeps that turn while she stands there.
            (dodgeAim, isTurnedOffTheSide, foundNoRoom) = (dodgeAim - nearSideLeft * AimStep, true, false);
            return;
        }
        if (isTurnedOffTheSide && RoomOnTheWay(lookPoint, dodgeAim) >= enough)
            return;
        float slack = IsSteadied ? AimSlack : StillSlack, whole = distance - FullBoomSlack;
        float straight = RoomOnTheWay(lookPoint, 0);
        bool isHeld = Clock.Frame - cutAsideAt is >= 0 and < FramesAimHeld && IsSteadied;
        if (straight >= MathF.Min(enough + slack, whole) && !isHeld || dodgeAim == 0 && straight >= enough)
        {
            (dodgeAim, foundNoRoom) = (0, false);
            return;
        }
        float side = MathF.Sign(dodgeAim);
        if (!isCut && side != 0 && RoomOnTheWay(lookPoint, dodgeAim) >= enough)
        {
            foundNoRoom = false;
            // A step back is taken only where the step beyond it has room too: a wall's edge, or the wall that she is pressed
            // against, takes all the room away within a degree or two, and the boom would come to rest at that edge.
            float spare = MathF.Min(enough + slack, whole);
            for (int step = 0; step < StepsBackAtOnce && MathF.Abs(dodgeAim) > AimStep && !isHeld; step++)
            {
                if (RoomOnTheWay(lookPoint, dodgeAim - side * AimStep) < spare || RoomOnTheWay(lookPoint, dodgeAim - 2 * side * AimStep) < spare)
                    break;
                dodgeAim -= side * AimStep;
            }
            return;
        }
        // Where no way had room enough at the last look, the camera looks again only now and then, unless the turn it took has
        // hardly any room left.
        if (!isCut && foundNoRoom && searchIn > 0 && RoomOnTheWay(lookPoint, dodgeAim) >= CrampedDistance)
            return;
        if (!isCut && side != 0 && FartherOnItsSide(lookPoint, side, enough))
            return;
        float aim = NearestRoomAside(lookPoint, enough, AimStep);
        if (RoomOnTheWay(lookPoint, aim) < enough && aheadPoint != null)
        {
            // Where no way has room both here and where she is going, as in a corner that she walks into, the way with room here
            // serves, on the side that the camera is turned to.
            aheadPoint = null;
            if (!isCut && side != 0 && FartherOnItsSide(lookPoint, side, enough))
                return;
            aim = NearestRoomAside(lookPoint, enough, AimStep);
        }
        dodgeAim = aim;
        (foundNoRoom, searchIn) = (RoomOnTheWay(lookPoint, dodgeAim) < enough, FramesBetweenSearches);
    }

    /// <summary>Takes the first turn beyond the one aimed at, on its side, that has room enough, and a step beyond too.</summary>
    bool FartherOnItsSide(Vector3 lookPoint, float side, float enough)
    {
        for (float turn = MathF.Abs(dodgeAim) + AimStep; turn <= WidestDodge; turn += AimStep)
        {
            if (RoomOnTheWay(lookPoint, side * turn) >= enough && RoomOnTheWay(lookPoint, side * MathF.Min(turn + AimStep, WidestDodge)) >= enough)
            {
                (dodgeAim, foundNoRoom) = (side * turn, false);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// For this many frames after the camera cut aside, while she walks or the view turns fast, it does not turn back: a chain of
    /// cuts within a moment reads as a flicker.
    /// </summary>
    const int FramesAimHeld = 30;

    /// <summary>The frame at which the camera last cut aside.</summary>
    int cutAsideAt = int.MinValue / 2;

    /// <summary>How far ahead, in seconds of her walk, a cut aside looks for room: it is to last.</summary>
    const float CutLookAhead = 1;

    /// <summary>
    /// Where the camera cuts aside, the turn beyond that has room to spare, now and as far as her walk takes her in a while, so
    /// that it does not cut again soon; or the turn that it aimed at.
    /// </summary>
    float LastingTurn(Vector3 lookPoint, float enough)
    {
        cutAsideAt = Clock.Frame;
        if (isOutOfDoors || dodgeAim == 0)
            return dodgeAim;
        float side = MathF.Sign(dodgeAim), spare = MathF.Min(enough + AimSlack, distance - FullBoomSlack);
        Vector3? far = PointAhead(lookPoint, CutLookAhead);
        for (float turn = MathF.Abs(dodgeAim); turn <= WidestDodge; turn += AimStep)
        {
            if (RoomAt(lookPoint, side * turn, WaryClearance) >= spare && (far is not { } ahead || RoomAt(ahead, side * turn, WaryClearance) >= enough))
                return side * turn;
        }
        return dodgeAim;
    }

    /// <summary>Where the player stood in the last frame.</summary>
    Vector3 steppedFrom;

    /// <summary>How far the view was turned in the last frame, in degrees, and the way it looked before.</summary>
    float turned, turnedFrom;

    /// <summary>Which way the view was turned by hand in the last frame, in degrees a second.</summary>
    float turnRate;

    /// <summary>The player walks, or pushes the stick against a wall.</summary>
    bool isWalking;

    void NoteStep(Character player, bool isCut)
    {
        Vector3 feet = player.Position;
        isWalking = !isCut && (feet - steppedFrom).Flat != Vector3.Zero || player.ax != 0 || player.ay != 0;
        walk = !isCut && Clock.Delta > 0 ? (feet - steppedFrom).Flat / Clock.Delta : Vector3.Zero;
        stridingFor = walk.Length() < SlowestStride ? 0 : stridingFor + Clock.Delta;
        if (stridingFor < SettledStride && player.ax == 0 && player.ay == 0)
            walk = Vector3.Zero;
        float turn = isCut ? 0 : Maths.AngleBetween(turnedFrom, horizontalAngle);
        (turned, turnRate) = (MathF.Abs(turn), turn / MathF.Max(Clock.Delta, 1e-4f));
        (steppedFrom, turnedFrom) = (feet, horizontalAngle);
    }

    /// <summary>
    /// How near to a screen, past the lens's clearance, a point counts as touching it. A player pressed into a corner by a
    /// curtain or a pot plant brings the point looked at to the edge of that clearance, and a head that bobs takes it in and
    /// out of it: each sweep from it then finds no room at all in one frame and the whole boom in the next, and the camera cuts
    /// aside and back. From a point that touches the screen, the sweep keeps out of the screen itself only.
    /// </summary>
    const float Touch = 0.05f;

    static bool Touches(in Bounds screen, Vector3 from) => screen.Grown(Clearance + Touch).Contains(from);

    /// <summary>How fast, and which way, she walked in the last frame, in metres a second.</summary>
    Vector3 walk;

    /// <summary>
    /// How far ahead, in seconds of her walk, the camera looks for room for a turn aside indoors. Walking into a corner, a turn that
    /// only just has room now would soon give way to a wider one; a turn that also has room where she will be in a moment lasts.
    /// </summary>
    const float LookAhead = 0.5f;

    /// <summary>
    /// Slower than this, in metres a second, she is pressed against something, or sets off, or stops: where she is going tells
    /// nothing yet.
    /// </summary>
    const float SlowestStride = 0.3f;

    /// <summary>
    /// A step or two that the stick does not take, as she sits down or is pushed, is no walk yet: for this long, in seconds, she
    /// has moved on before the camera looks ahead. Where she walks by the stick it looks ahead from her first step: she is at full
    /// pace at once, and running into a corner she would be in it before the camera had seen it coming.
    /// </summary>
    const float SettledStride = 0.1f;

    float stridingFor;

    /// <summary>Where the point looked at will be in a moment, if she walks on as she walks now: indoors, while she walks.</summary>
    Vector3? aheadPoint;

    void LookAheadFrom(Vector3 lookPoint) => aheadPoint = isOutOfDoors || cubicleDoor != null ? null : PointAhead(lookPoint, LookAhead);

    /// <summary>Where her walk takes a point within so many seconds, up to what stops it; or null while she does not walk.</summary>
    Vector3? PointAhead(Vector3 point, float seconds)
    {
        if (walk == Vector3.Zero)
            return null;
        // She passes beside a plant or a curtain that the lens keeps out of: only walls and furniture stop the point, which keeps
        // as far from them as it does where she stands.
        Vector3 way = walk * seconds;
        float length = way.Length();
        return point + way / length * Physics.SweepBall(point, WaryClearance, way / length, length, SolidMask);
    }

    /// <summary>
    /// The room that a turn leaves both now and where her walk is taking her. Indoors it is looked for with a lens a little wider
    /// than it is: a boom that runs along a wall right beside her has room along it from one point and none from a point a few
    /// millimetres off, and the turn aside would come to rest at that edge. Outside a shut cubicle the camera looks from its
    /// narrow doorway, which leaves no more room than the lens needs.
    /// </summary>
    float RoomOnTheWay(Vector3 lookPoint, float turn)
    {
        float clearance = isOutOfDoors || cubicleDoor != null ? Clearance : WaryClearance;
        float room = RoomAt(lookPoint, turn, clearance);
        return aheadPoint is { } ahead ? MathF.Min(room, RoomAt(ahead, turn, clearance)) : room;
    }

    /// <summary>The lens's clearance and a margin, for the room that a turn aside is chosen by indoors.</summary>
    const float WaryClearance = Clearance + 0.05f;

    /// <summary>
    /// How far ahead, in seconds, the boom looks for a wall that it will meet as she walks, and as the view turns, and how fast it
    /// then comes in, in metres a second. Swept along a wall by the turn or by her walk, the boom would meet the wall's end, or a
    /// wall at a slant, and the lens jump in to it: a wall that the boom will meet in a moment brings the lens in smoothly before
    /// it gets there.
    /// </summary>
    const float SoonTime = 0.4f, TurnSoonTime = 0.25f, PullInSpeed = 6;

    /// <summary>
    /// A long boom comes in faster, by this share of its length in a second: the picture changes as much by a metre at 3 m as by
    /// two thirds of one at 2 m, and she may run so fast at a slanting wall that the boom must come in a metre in a few frames.
    /// </summary>
    const float PullInShare = 3;

    /// <summary>How fast the lens comes in, in metres a second, with the boom this long.</summary>
    static float PullInAt(float boom) => MathF.Max(PullInSpeed, PullInShare * boom);

    /// <summary>How much longer than the room that it will have in so many seconds the boom may be now, to come in to it in time.</summary>
    static float PulledInWithin(float room, float seconds) =>
        MathF.Max(PullInSpeed * seconds, room * (MathF.Exp(PullInShare * seconds) - 1));

    /// <summary>How many points along her walk, up to the moment ahead, the boom looks for a wall from.</summary>
    const int SamplesOnTheWay = 8;

    /// <summary>The widest turn, in degrees, that the boom is looked ahead along.</summary>
    const float WidestTurnAhead = 30;

    /// <summary>
    /// Where the turn aside would sweep the boom on to a way with much less room than the lens stands out now, along a wall at a
    /// slant or past a wall's end, the lens would leap in. The turn then waits while the lens comes in smoothly, and goes on once
    /// it is near enough. While the view is turned fast by hand the turn keeps up with it instead.
    /// </summary>
    float SweepBeforeTheWall(Vector3 lookPoint, float next)
    {
        sweepWaitsFor = float.MaxValue;
        if (next == dodge || turned > FastTurn * Clock.Delta)
            return next;
        float room = RoomAt(lookPoint, next);
        if (room >= dist - CutLeap * 0.7f)
            return next;
        sweepWaitsFor = room;
        return dodge;
    }

    /// <summary>The room of the way that the turn aside waits to sweep on to, which the lens comes in to first; or none.</summary>
    float sweepWaitsFor = float.MaxValue;

    /// <summary>
    /// How far the lens may stand out now so that it can come in smoothly to the room that the boom will have in a moment, as she
    /// walks on and the turn goes on: indoors only. Running into a wall, she gets there sooner than the moment.
    /// </summary>
    float RoomSoon(Vector3 lookPoint, Vector3 back)
    {
        float room = float.MaxValue;
        float swing = Math.Clamp(dodgeAim - dodge, -DodgeSpeed * TurnSoonTime, DodgeSpeed * TurnSoonTime) + turnRate * TurnSoonTime;
        Vector3 swung = Quaternion.Euler(BoomPitch, BoomYaw + Math.Clamp(swing, -WidestTurnAhead, WidestTurnAhead), 0) * Vector3.Back;
        if (MathF.Abs(swing) > 1)
        {
            float there = Room(lookPoint, swung, distance);
            room = there + PulledInWithin(there, TurnSoonTime);
        }
        if (PointAhead(lookPoint, SoonTime) is { } ahead)
        {
            // The boom may meet the end of a wall or a cupboard's corner on the way and have passed it again by the end of it. What
            // it meets soonest must be seen soonest, so the points lie closer together near her.
            float seconds = ahead.DistanceTo(lookPoint) / walk.Length();
            for (int sample = 1; sample <= SamplesOnTheWay; sample++)
            {
                float share = sample * sample / (float)(SamplesOnTheWay * SamplesOnTheWay);
                Vector3 on = Vector3.Lerp(lookPoint, ahead, share);
                float there = MathF.Abs(swing) > 1 ? MathF.Min(Room(on, back, distance), Room(on, swung, distance)) : Room(on, back, distance);
                room = MathF.Min(room, there + PulledInWithin(there, seconds * share));
            }
        }
        return room;
    }
}
