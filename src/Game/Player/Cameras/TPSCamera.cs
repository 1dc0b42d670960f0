namespace Homeroom.Game;

/// <summary>The game's camera. It circles the player, keeps out of walls, and serves the first person and the stereo view too.</summary>
public sealed partial class TPSCamera : Component
{
    public const float NearPlane = 0.1f;

    /// <summary>The room that the lens needs around it, so that no corner of the picture cuts into a wall.</summary>
    public const float Clearance = 0.17f;

    const float LowestPitch = -60, HighestPitch = 70;

    /// <summary>The lowest pitch at which the camera itself stands; a body that flies or swims is seen from above.</summary>
    const float UsualLowestBoom = -6, BoomOverLyingBody = 34;

    const float AutoSwingSpeed = 50, RisingSpeed = 180;

    /// <summary>The pitch from which a shut cubicle is watched: below the top of its walls.</summary>
    const float InCubicle = 15;

    /// <summary>The <see cref="cameraRotateSpeed"/> of the usual setting.</summary>
    const float UsualRotateSpeed = 70;

    /// <summary>Pushed nearer than this, the camera rises to look over the head instead of into it.</summary>
    const float CrampedDistance = 0.9f;

    /// <summary>How far it then rises, in metres.</summary>
    const float CrampedLift = 0.65f;

    /// <summary>A boom this long leaves the lens clear of the head, without rising over it.</summary>
    const float ClearOfTheHead = 1.35f;

    /// <summary>
    /// Nearer than this to the player's head, a face or the back of a head would fill the picture: the lens rises over it, and where
    /// a ceiling stops it, the player is left out of the picture rather than shown that close.
    /// </summary>
    const float KeepFromHead = 0.9f, InTheHead = 0.62f;

    /// <summary>The steps, in degrees, by which the camera looks aside for room out of doors, up to the widest turn.</summary>
    const float DodgeStep = 20, WidestDodge = 140, DodgeSpeed = 160;

    /// <summary>
    /// The steps and the widest turn by which the camera goes round a thin thing that would shorten the boom though there is room
    /// enough, and how much short of the whole boom still counts as whole.
    /// </summary>
    const float RoundStep = 10, WidestTurnRound = 30, FullBoomSlack = 0.05f;

    /// <summary>
    /// With no ceiling this near over the head, and outside the rooms, the player is out of doors, where such a turn is made; indoors
    /// it is a wall. A hall's roof is higher, but the hall is a room. Beside a house, the eaves of its roof may reach far out over
    /// the street, well above her.
    /// </summary>
    const float LowCeiling = 4;

    bool isOutOfDoors;

    /// <summary>Whether the camera takes the player to be out of doors, under the sky or under a roof high above her.</summary>
    public bool IsOutOfDoors => isOutOfDoors;

    /// <summary>While the turn aside leaves room, a smaller one is looked for only this often.</summary>
    const int FramesBetweenSearches = 6;

    /// <summary>How near the edge of the picture the point looked at may come, in degrees of the view.</summary>
    const float FrameMargin = 15;

    /// <summary>What the lens keeps clear of: walls, and the furniture on the other layer.</summary>
    const int SolidMask = Layers.DefaultMask | 1 << Layers.IgnoreRaycast;

    /// <summary>A side with less room than this is no place to watch somebody sit or talk from.</summary>
    const float LeastRoom = 1.6f;

    /// <summary>
    /// Seen from nearer than this to the line between them, one of two who talk hides the other, or turns a back to the lens: from
    /// nearly side on, both faces show.
    /// </summary>
    const float TalkAngle = 80;

    const float RoundingSpeed = 200;

    /// <summary>Somebody who stands this near to the lens would fill the picture, and is left out of it.</summary>
    const float InTheLens = 1.1f;

    /// <summary>Nearer than this to the lens, even one who sits fills a corner of the picture.</summary>
    const float NearTheLens = 1.2f;

    /// <summary>A longer move of the player within a frame is a change of place, which the camera does not ease into.</summary>
    const float LongestStep = 2;

    /// <summary>The yaw and the pitch of the orbit, in degrees.</summary>
    public float horizontalAngle, verticalAngle;

    /// <summary>The radius that the situation asks for.</summary>
    public float distance = 5;

    /// <summary>The radius that the walls leave.</summary>
    public float dist;

    /// <summary>The point looked at, from the player's feet.</summary>
    public Vector3 Offset;

    /// <summary>The pivot, which is placed first; the camera then takes its place from it.</summary>
    SceneObject target = null!;

    Vector3 lastPlace = new(float.MaxValue);

    /// <summary>The player has turned the camera since sitting down or beginning to talk, so it is left where it is.</summary>
    bool isPlacedByHand;

    float lowestBoom = UsualLowestBoom;

    /// <summary>Degrees by which walls have turned the camera aside from the way that the player set.</summary>
    float dodge;

    /// <summary>The turn aside that the last search for room found, and the frames until the next search.</summary>
    float dodgeAim;
    int searchIn;

    /// <summary>The right mouse button was down in the last frame.</summary>
    bool isDragging;

    /// <summary>Where the camera looks while the player sits in a shut cubicle.</summary>
    Vector3? cubicleDoor;

    /// <summary>The way in which the camera looks from its boom, after any turn aside.</summary>
    float BoomYaw => horizontalAngle + dodge;

    /// <summary>A camera that is raised over a lying body tilts down with it.</summary>
    float ViewPitch => verticalAngle + Math.Clamp(lowestBoom - verticalAngle, 0, lowestBoom - UsualLowestBoom) * 0.6f;

    /// <summary>From 0, with room enough, to 1, pressed right up to the player.</summary>
    float Cramp => Maths.Ease(1 - dist / CrampedDistance);

    static Main main => Main.Current;

    static float cameraRotateSpeed => (Main.isGunUse ? 45 : UsualRotateSpeed) * Math.Clamp(main.env1.cameraSpeed, 0.2f, 1.5f);

    /// <summary>Before the others, so that whatever faces the camera finds it in its place.</summary>
    protected override int RunOrder => -1;

    protected override void OnPrepare()
    {
        Enabled = Scene.Find("/Main") != null;
        target = Scene.Require("Target");
        if (Enabled && Main.isTopMenu)
            Object.SetPose(WorldShape.TitleView, Quaternion.Euler(WorldShape.TitleAngles));
        target.SetPose(Position, Rotation);
    }

    protected override void OnAfterFrame()
    {
        if (Main.isTopMenu)
            LeaveOutThoseBeforeThePreview();
        if (Main.isTopMenu || !main.loadComplete || Main.chcc[playerNo] is not { } player || !player.playerHead.Exists())
        {
            ClearSightTo(null);
            return;
        }
        Vector3 head = player.playerHead.Position;
        bool isCut = player.Position.DistanceTo(lastPlace) > LongestStep;
        if (isCut)
            (horizontalAngle, verticalAngle) = (player.Object.Angles.Y, 10);
        distance = DistanceFor(player);
        GatherNear(head, isCut);
        FollowHead(player, head, isCut);

        Vector2 turn = TurnInput();
        Character? partner = DealingWith(player);
        bool isSettled = !main.env1.Fps && !player.isMobile && (player.isSitdown || partner != null);
        isPlacedByHand = isSettled && (isPlacedByHand || turn != Vector2.Zero);
        if (isSettled && !isPlacedByHand)
            FindView(player, partner);
        else if (!isSettled && main.env1.autoCam && turn == Vector2.Zero)
            SwingBehind(player);
        if (Main.vr != 1)
            Orbit(turn * (cameraRotateSpeed / UsualRotateSpeed), main.env1.Fps ? LowestPitch : LowestPitchFor(player));

        if (main.env1.Fps)
            LookFromHead(player, head, isLookingAbout: turn != Vector2.Zero || Input.IsRightMouseHeld);
        else
            LookAtPlayer(player, isCut);
        LeaveOutThoseInTheLens(player, head);
        LeaveOutVehiclesInTheWay(player, head);
        Fade(player, isCut);
        ClearSightTo(player);
    }

    /// <summary>
    /// The first of the pad, a finger, the right mouse button and the stick on the screen that is in use. The mouse turns only from
    /// the frame after its button went down: what it moved before that, on the way in from outside the window, say, is no drag.
    /// </summary>
    Vector2 TurnInput()
    {
        bool wasDragging = isDragging;
        isDragging = Input.IsRightMouseHeld;
        var pad = new Vector2(main.joystickRx(), main.joystickRy());
        if (pad != Vector2.Zero)
            return pad;
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (ScreenSide.RightHalf.Contains(Input.Touches[i].Position))
                return Input.Touches[i].Delta * 0.12f;
        }
        if (Input.IsRightMouseHeld)
            return !wasDragging ? Vector2.Zero : new Vector2(Input.Axis(InputAxis.MouseX), Input.Axis(InputAxis.MouseY)) * 10;
        return main._joystickR?.Position ?? Vector2.Zero;
    }

    static float DistanceFor(Character player) =>
        main.env1.Fps ? 0.5f
        : player.mobileNo is MobileKind.Boat or MobileKind.Helicopter ? 10
        : player.mobileNo == MobileKind.Car ? 5.5f
        : Main.iOS && player.isSleep && !player.IsBoy ? 5
        : Main.vr == 1 ? 2
        : Main.isGunUse ? 2.5f
        : 3;

    /// <summary>Somebody who lies or sits is seen from above.</summary>
    static float LowestPitchFor(Character player) =>
        Doorways.IsInCubicle(player) ? InCubicle :
        player.isSleep ? 55
        : player.isBath || player.isAnime("Bath") ? 30
        : player.isSitdown || player.isStraddle != Nobody ? 15
        : LowestPitch;

    /// <summary>
    /// The leaves of the doors and the screens within reach of the boom: they are drawn, but have no colliders. They are gathered again
    /// once the head has gone some way from where they last were, or after a while, for doors that come and go.
    /// </summary>
    readonly List<SceneObject> leavesNear = [];
    readonly List<Bounds> screensNear = [];
    Vector3 gatheredAt = new(float.MaxValue);
    float gatheredFor;
    int gatherIn;

    /// <summary>How far the head may go before what is near is gathered again, and how often that happens anyway, in frames.</summary>
    const float GatherSlack = 1;
    const int FramesBetweenGathers = 30;

    /// <summary>How far the lens gets from a point in a direction: up to walls, furniture, the leaves of doors and screens.</summary>
    float Room(Vector3 from, Vector3 direction, float wanted, float clearance = Clearance)
    {
        float room = SweepSolids(from, direction, wanted, clearance);
        foreach (SceneObject leaf in leavesNear)
            room = DoorLeaves.Sweep(leaf, from, clearance, direction, room);
        foreach (Bounds screen in screensNear)
            room = SightScreens.Sweep(screen, from, !isOutOfDoors && Touches(screen, from) ? 0 : clearance, direction, room);
        return room;
    }

    /// <summary>
    /// The last few sweeps against walls and furniture. The same sweep from the same point comes up again and again in a frame, and
    /// frame after frame while neither the player nor the camera moves; fixed solids stay where they are, but it is swept afresh now
    /// and then all the same.
    /// </summary>
    readonly (Vector3 From, Vector3 Direction, float Wanted, float Clearance, float Room, int Frame)[] swept =
        new (Vector3, Vector3, float, float, float, int)[8];
    int nextSwept;
    const int FramesSweptKept = 10;

    float SweepSolids(Vector3 from, Vector3 direction, float wanted, float clearance)
    {
        foreach (var (at, way, asked, ball, room, frame) in swept)
        {
            if (at == from && way == direction && asked == wanted && ball == clearance && Clock.Frame - frame < FramesSweptKept && frame <= Clock.Frame)
                return room;
        }
        float free = Physics.SweepBall(from, clearance, direction, wanted, SolidMask, LatticeMargin);
        swept[nextSwept] = (from, direction, wanted, clearance, free, Clock.Frame);
        nextSwept = (nextSwept + 1) % swept.Length;
        return free;
    }

    void GatherNear(Vector3 head, bool isCut)
    {
        if (!isCut && --gatherIn > 0 && head.DistanceTo(gatheredAt) < GatherSlack && distance <= gatheredFor)
            return;
        (gatheredAt, gatherIn, gatheredFor) = (head, FramesBetweenGathers, distance);
        // A leaf is hung from one edge and is no wider than a double doorway; the boom reaches no farther than the distance asked.
        float reach = distance + Clearance + GatherSlack;
        DoorLeaves.Gather(leavesNear, head, reach + 3);
        SightScreens.Gather(screensNear, head, reach);
        // A ceiling or a floor overhead is looked for from below and from above.
        isOutOfDoors = Interior.At(head) == null && !Physics.Raycast(head, Vector3.Up, out _, LowCeiling, Layers.DefaultMask)
            && !Physics.Raycast(head + Vector3.Up * LowCeiling, Vector3.Down, out _, LowCeiling - 0.3f, Layers.DefaultMask);
    }

    /// <summary>
    /// Eases after the head, so that neither its bobbing nor the steps of a stair shake the picture. Standing about, she shifts her
    /// weight from one leg to the other and her head sways by a few centimetres: while she stands indoors, the point looked at lets
    /// the head go that far from it before it follows, or the lens would drift with every breath and never come to rest. Beside a
    /// wall that the boom grazes, a centimetre at the point moves the lens by ten.
    /// </summary>
    void FollowHead(Character player, Vector3 head, bool isCut)
    {
        Vector3 wanted = head - player.Position + Vector3.Down * 0.2f;
        if (Main.isGunUse)
            wanted += Right * 0.5f;
        float climb = player.Object.Parent != null || player.freeze ? 0 : player.Position.Y - lastPlace.Y;
        stillFor = !isCut && !isOutOfDoors && player.Position == lastPlace && player is { ax: 0, ay: 0 } ? stillFor + Clock.Delta : 0;
        Offset = isCut ? wanted : Vector3.Blend(Offset + Vector3.Down * climb, wanted, 9 * Clock.Delta);
        Vector3 gap = Offset - steadyOffset;
        steadyOffset = stillFor < SettlingStance ? Offset : gap.Length() > HeadSway ? Offset - gap.Unit * HeadSway : steadyOffset;
        lastPlace = player.Position;
    }

    /// <summary>The point looked at, from the player's feet, held still against the sway of her head while she stands.</summary>
    Vector3 steadyOffset;

    /// <summary>
    /// How long she has stood still, in seconds; and how long, once she has stopped or been put somewhere, her head takes to settle
    /// into her stance, while the point still follows it.
    /// </summary>
    float stillFor;
    const float SettlingStance = 0.5f;

    /// <summary>How far, in metres, the head may sway from the point looked at before the point follows it.</summary>
    const float HeadSway = 0.04f;

    /// <summary>Leaves a camera alone that is nearly behind the player, or nearly in front.</summary>
    void SwingBehind(Character player)
    {
        float gap = Maths.AngleBetween(horizontalAngle, player.Object.Angles.Y);
        if (MathF.Abs(gap) is >= 30 and <= 150)
            horizontalAngle += MathF.Sign(gap) * AutoSwingSpeed * Clock.Delta;
    }

    /// <summary>Goes round to the front of a seat that stands against a wall, and to the side of two who talk.</summary>
    void FindView(Character player, Character? partner)
    {
        float step = RoundingSpeed * Clock.Delta;
        if (player.isSitdown && !HasRoomAt(player, horizontalAngle))
        {
            horizontalAngle += Math.Clamp(Maths.AngleBetween(horizontalAngle, player.Object.Angles.Y + 180), -step, step);
        }
        else if (partner != null && player is { isSitdown: false, ax: 0, ay: 0 })
        {
            float line = Quaternion.Looking((partner.Position - player.Position).Flat).Angles.Y;
            float off = Maths.Wrap(horizontalAngle - line + 90, 180) - 90;
            float toGo = MathF.CopySign(MathF.Max(TalkAngle - MathF.Abs(off), 0), off);
            // Where a wall stands on that side, the other side of the line is looked at.
            if (toGo != 0 && !HasRoomAt(player, horizontalAngle + toGo))
                toGo = -MathF.CopySign(TalkAngle + MathF.Abs(off), off);
            if (toGo != 0 && HasRoomAt(player, horizontalAngle + toGo))
                horizontalAngle += toGo * 4 * Clock.Delta;
        }
    }

    /// <summary>
    /// On the title nobody passes between the lens and the player's character, whose look is being chosen: whoever comes nearer to the
    /// lens than a little behind the character is left out of the picture.
    /// </summary>
    void LeaveOutThoseBeforeThePreview()
    {
        const float Behind = 1;
        List<SceneObject> hidden = Object.Require<Camera>().SeesThrough;
        hidden.Clear();
        if (Main.chcc[playerNo] is not { } player)
            return;
        float preview = player.Position.Flat.DistanceTo(Position.Flat) + Behind;
        foreach (Character other in Main.chcc)
        {
            if (other is not null && other != player && other.Object.Exists() && other.Position.Flat.DistanceTo(Position.Flat) < preview)
                hidden.Add(other.Object);
        }
    }

    bool HasRoomAt(Character player, float yaw) =>
        Room(LookPoint(player), Quaternion.Euler(verticalAngle, yaw, 0) * Vector3.Back, distance) >= LeastRoom;

    /// <summary>
    /// Leaves out of the picture whoever stands or sits right before the lens or between it and the player, and the player too when
    /// walls have pressed the lens into its head. One who carries the player, or is held by the player, is part of the player's picture.
    /// </summary>
    void LeaveOutThoseInTheLens(Character player, Vector3 head)
    {
        List<SceneObject> hidden = Object.Require<Camera>().SeesThrough;
        hidden.Clear();
        if (main.env1.Fps)
        {
            leftOut.Clear();
            return;
        }
        float reach = MathF.Min(InTheLens, dist / 2);
        Vector3 chest = Vector3.Lerp(player.Position, head, 0.7f);
        Camera camera = Object.Require<Camera>();
        Footprint seen = Footprint.Of(camera, player.Position, head);
        Character? partner = DealingWith(player);
        Footprint? partnerSeen = partner?.playerHead.OrNone() is { } partnersHead ? Footprint.Of(camera, partner.Position, partnersHead.Position) : null;
        foreach (Character other in Main.chcc)
        {
            // Whoever stands, sits or lies, no part of the body is farther than this from the feet.
            const float Reach = 1.6f;
            Vector3 feet = other.Position;
            if (other == player || other.isDead || other.isExit || player.IsJoinedTo(other) || other.playerHead.OrNone() is not { } itsHead)
                continue;
            Vector3 offset = Position - feet, top = itsHead.Position;
            bool isNear = DistanceToSegment(feet.Flat, Position.Flat, head.Flat) <= Reach;
            bool isAtTheLens = isNear && (offset.Flat.Length() < reach && offset.Y is > 0 and < 2
                || DistanceToSegment(Position, feet + Vector3.Up * 0.3f, top + Vector3.Up * 0.15f) < NearTheLens);
            if (isAtTheLens || isNear && (Blocks(feet, top, Position, head) || Blocks(feet, top, Position, chest))
                || other != partner && IsNotFartherThanThePlayer((feet + top) / 2)
                    && HidesInThePicture(Footprint.Of(camera, feet, top), IsLeftOut(other)) && !IsWalledOff((feet + top) / 2))
                LeaveOut(other);
        }
        if (Position.DistanceTo(head) < InTheHead)
            LeaveOut(player);

        // Those left out lately stay out a little longer, unless they have gone or joined the player.
        for (int i = leftOut.Count - 1; i >= 0; i--)
        {
            (Character who, int until) = leftOut[i];
            if (until < Clock.Frame || !who.Object.Exists() || who.isExit || who != player && player.IsJoinedTo(who))
                leftOut.RemoveAt(i);
            else if (!hidden.Contains(who.Object))
                hidden.Add(who.Object);
        }

        // Nearer than the player, somebody who covers much of the player or of the other who talks, or who fills much of the
        // picture, stands in the way, though the line of sight to the head passes beside them. One who was left out already stays
        // out while still nearer than the player, so that nobody on the edge of it blinks.
        bool HidesInThePicture(Footprint body, bool isOut)
        {

            if (body.Distance > seen.Distance + FartherThanThePlayer)
                return false;
            if (isOut && body.Depth < seen.Depth)
                return true;
            return body.Depth < seen.Depth - 0.3f && body.Depth > NearPlane
                && (body.Covers(seen) > MostOfTheSeen || body.Area > MostOfThePicture
                    || partnerSeen is { } other && body.Depth < other.Depth - 0.3f && body.Covers(other) > MostOfTheSeen);
        }

        // Most of the cast is far off: they are passed over before their outline is worked out.
        bool IsNotFartherThanThePlayer(Vector3 middle) => middle.DistanceTo(camera.Position) <= seen.Distance + FartherThanThePlayer;

        // Under a floor, or behind a wall, nobody is seen anyway.
        bool IsWalledOff(Vector3 middle) => Physics.Linecast(Position, middle, out RayHit wall, Layers.DefaultMask) && !wall.Collider.IsTrigger;

        bool IsLeftOut(Character who)
        {
            foreach ((Character one, _) in leftOut)
            {
                if (one == who)
                    return true;
            }
            return false;
        }

        void LeaveOut(Character who)
        {
            hidden.Add(who.Object);
            for (int i = 0; i < leftOut.Count; i++)
            {
                if (leftOut[i].Who == who)
                {
                    leftOut[i] = (who, Clock.Frame + FramesLeftOut);
                    return;
                }
            }
            leftOut.Add((who, Clock.Frame + FramesLeftOut));
        }
    }

    /// <summary>
    /// Whoever was left out of the picture lately, and the frame up to which each stays out: somebody on the edge of the line of sight
    /// would otherwise blink in and out from frame to frame.
    /// </summary>
    readonly List<(Character Who, int Until)> leftOut = [];

    const int FramesLeftOut = 20;

    /// <summary>
    /// Shares of the player's outline in the picture, and of the whole picture, that somebody nearer may cover before being left out.
    /// </summary>
    const float MostOfTheSeen = 0.15f, MostOfThePicture = 0.07f;

    /// <summary>
    /// Somebody this much farther from the lens than the player stands aside, even if nearer in depth, and is never in the way. One
    /// who was left out stays out while nearer in depth, and not so far, even once the turning camera has left them out of the
    /// picture anyway: turned back, it would otherwise show them for a moment.
    /// </summary>
    const float FartherThanThePlayer = 1.5f;

    /// <summary>The box that a body fills in the picture, as shares of the screen, and its depth before the lens.</summary>
    readonly record struct Footprint(Vector2 Low, Vector2 High, float Depth, float Distance)
    {
        /// <summary>Half the width of a body with its arms by its sides, and how far hair and hands reach past the head and the feet.</summary>
        const float HalfWidth = 0.25f, OverTheHead = 0.15f;

        public static Footprint Of(Camera camera, Vector3 feet, Vector3 head)
        {
            Vector3 across = camera.Object.Right * HalfWidth;
            Vector2 low = new(float.MaxValue), high = new(float.MinValue);
            Vector3 middle = (feet + head) / 2;
            float depth = camera.WorldToScreen(middle).Z;
            Span<Vector3> ends = [feet, head + Vector3.Up * OverTheHead];
            foreach (Vector3 end in ends)
            {
                for (int side = -1; side <= 1; side += 2)
                {
                    Vector3 at = camera.WorldToScreen(end + across * side);
                    // A point behind the lens would show mirrored; it stands as far out as the picture goes.
                    Vector2 share = at.Z > camera.Near ? new Vector2(at.X, at.Y) / Screen.Size : new(side < 0 ? -1 : 2, 0.5f);
                    (low, high) = (Vector2.Min(low, share), Vector2.Max(high, share));
                }
            }
            return new(low, high, depth, middle.DistanceTo(camera.Position));
        }

        /// <summary>The share of the picture that it fills.</summary>
        public float Area => Overlap(new(Vector2.Zero, Vector2.One, 0, 0));

        /// <summary>The share of another's box that it covers.</summary>
        public float Covers(Footprint other)
        {
            Vector2 size = other.High - other.Low;
            return Overlap(other) / MathF.Max(size.X * size.Y, 1e-6f);
        }

        float Overlap(Footprint other)
        {
            Vector2 size = Vector2.Max(Vector2.Min(High, other.High) - Vector2.Max(Low, other.Low), Vector2.Zero);
            return size.X * size.Y;
        }
    }

    /// <summary>Whether a body, from its feet to its head, comes into the line of sight from the lens to the player's head.</summary>
    static bool Blocks(Vector3 feet, Vector3 head, Vector3 eye, Vector3 seen)
    {
        const float BodyReach = 0.3f;
        Vector3 sight = seen - eye;
        float length = sight.Length();
        if (length < 0.01f || MathF.Min(FlatGap(feet), FlatGap(head)) > BodyReach + 0.3f)
            return false;
        Vector3 bottom = feet + Vector3.Up * 0.3f;
        for (float along = 0.05f; along < length - BodyReach; along += 0.1f)
        {
            if (DistanceToSegment(eye + sight * (along / length), bottom, head) < BodyReach)
                return true;
        }
        return false;

        float FlatGap(Vector3 point) => DistanceToSegment(point.Flat, eye.Flat, seen.Flat);
    }

    static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 way = to - from;
        float share = Math.Clamp(Vector3.Dot(point - from, way) / MathF.Max(way.LengthSquared(), 1e-6f), 0, 1);
        return point.DistanceTo(from + way * share);
    }

    void Orbit(Vector2 turn, float lowest)
    {
        horizontalAngle = Maths.Wrap(horizontalAngle + turn.X * 1.2f, 360);
        verticalAngle = Math.Clamp(verticalAngle - turn.Y, MathF.Min(lowest, verticalAngle + RisingSpeed * Clock.Delta), HighestPitch);
    }

    /// <summary>A look about starts from straight ahead, and ends there.</summary>
    void LookFromHead(Character player, Vector3 head, bool isLookingAbout)
    {
        if (!isLookingAbout)
            (horizontalAngle, verticalAngle) = (player.Object.Angles.Y, 0);
        Vector3 eyes = head + Vector3.Up * 0.1f;
        eyes += player.Forward * Room(eyes, player.Forward, 0.2f);
        target.SetPose(eyes, isLookingAbout ? Quaternion.Euler(verticalAngle, horizontalAngle, 0) : player.Rotation);
        Object.SetPose(target.Position, target.Rotation);
    }

    void LookAtPlayer(Character player, bool isCut)
    {
        bool isStereo = Main.vr == 1;
        Vector3 lookPoint = LookPoint(player);
        bool cutsAside = !isStereo && Dodge(player, lookPoint, isCut);
        Vector3 back = isStereo ? -player.Forward : Boom(player);
        Vector3 place = PlaceBehind(lookPoint, back, isCut, cutsAside, player.playerHead!.Position);
        Vector3 aside = isStereo ? Vector3.Zero : Aside(place, back);
        place += aside;
        Quaternion view = isStereo ? Quaternion.Looking(player.Forward) : ViewFrom(place, Seen(player, lookPoint) + aside, back);
        if (isStereo)
        {
            Quaternion attitude = Input.Attitude;
            place += view * Vector3.Left * Room(place, view * Vector3.Left, 0.2f);
            view *= Quaternion.Euler(90, 0, 0) * new Quaternion(-attitude.X, -attitude.Y, attitude.Z, attitude.W);
        }
        target.SetPose(place, view);
        if (!isStereo)
            EdgeOffWalls(place, aside, back, view, isCut || cutsAside);
        // A cut aside takes its step off the wall beside the new place at once, not in the next frame: that would be a second cut.
        if (cutsAside)
        {
            place -= aside;
            aside = Aside(place, back);
            place += aside;
            view = ViewFrom(place, Seen(player, lookPoint) + aside, back);
            target.SetPose(place, view);
        }
        float share = isStereo && !isCut ? 15 * Clock.Delta : 1;
        Object.SetPose(Vector3.Blend(Position, place, share), Quaternion.Blend(Rotation, view, share));
    }

    /// <summary>The way from the player to the camera. To look up the camera tilts, rather than dive to the floor.</summary>
    Vector3 Boom(Character player)
    {
        bool liesFlat = player.isJump || player.anim?.GetBool("Swim") == true;
        lowestBoom = Maths.MoveTowards(lowestBoom, liesFlat ? BoomOverLyingBody : UsualLowestBoom, 60 * Clock.Delta);
        return Quaternion.Euler(BoomPitch, BoomYaw, 0) * Vector3.Back;
    }

    float BoomPitch => MathF.Min(MathF.Max(verticalAngle, lowestBoom) + rise, HighestPitch);

    /// <summary>
    /// Turns aside from a wall or a cupboard that leaves too little room behind the player, to the nearest way that has it, and back
    /// again once the way that the player set is clear. Says whether it cut there at once.
    /// </summary>
    bool Dodge(Character player, Vector3 lookPoint, bool isCut)
    {
        float enough = MathF.Min(distance, LeastRoom);
        searchIn--;
        NoteStep(player, isCut);
        RiseOverLowThings(player, lookPoint, isCut);
        LookAheadFrom(lookPoint);
        float room = RoomAt(lookPoint, 0);
        // Walking towards the lens, the player turns with it: were it to turn back towards the wall that it left, she would follow it
        // there, and press it against that wall again and again. So it stays turned aside while she walks its way.
        bool isComing = player.ay < 0 && dodgeAim != 0 && RoomAt(lookPoint, dodgeAim) >= enough;
        if (isComing)
            searchIn = FramesBetweenSearches;
        else if (!isOutOfDoors)
            AimIndoors(lookPoint, enough, isCut);
        else if (room >= distance - FullBoomSlack)
            dodgeAim = 0;
        else if (room >= enough)
        {
            // Out of doors a lamp post, a trunk or a sign behind the player would pull the lens in to it, the player then filling
            // the picture: a small turn round it keeps the whole boom. A wall or a hedge leaves no such turn, and the boom stays short.
            if (isCut || searchIn <= 0 || MathF.Abs(dodgeAim) > WidestTurnRound || RoomAt(lookPoint, dodgeAim) < distance - FullBoomSlack)
                (dodgeAim, searchIn) = (TurnRound(lookPoint), FramesBetweenSearches);
        }
        else if (isCut || dodgeAim == 0 || searchIn <= 0 || RoomAt(lookPoint, dodgeAim) < enough)
            (dodgeAim, searchIn) = (NearestRoomAside(lookPoint, enough, DodgeStep), FramesBetweenSearches);

        // Pressed up to the head, the lens would rise over it and look straight down on the player, and on its way round to the side
        // with room it would pass through the wall: where that side has room enough to stand clear of the head, it cuts there at once.
        // Indoors it does so only where the turn still has some way to go, or the lens would otherwise leap in, to the head past a
        // wall's edge or a cupboard's corner, or on its way far round to the other side: one cut in place of a leap in and a climb
        // out again. A turn that follows the room as it shrinks lags a step behind, and sweeps on.
        // The nearer the lens has been pushed to the head, the faster it gets out of the way. Indoors the turn keeps up with a turn
        // of the view by hand, so that the boom stays where the room is while the view sweeps along a wall.
        float speed = DodgeSpeed * (1 + 3 * Cramp) + (isOutOfDoors ? 0 : turned / MathF.Max(Clock.Delta, 1e-4f));
        float next = isCut ? dodgeAim : Maths.MoveTowards(dodge, dodgeAim, speed * Clock.Delta);
        float roomNext = next == dodgeAim || isCut ? float.MaxValue : RoomAt(lookPoint, next);
        // Where the room shrinks under the lens both on the way it stands and on the next step of the turn, it leaps in whatever the
        // turn does: it then cuts to the turn aimed at instead, once, rather than leap in now and cut aside a moment later.
        bool isLeaping = isOutOfDoors ? roomNext < CrampedDistance
            : roomNext < CrampedDistance && (roomNext < dist - CutLeap || MathF.Abs(dodgeAim - next) > SwingAcross)
                || roomNext < dist - CutLeap && (MathF.Abs(dodgeAim - next) > WideSwing || RoomAt(lookPoint, dodge) < dist - CutLeap);
        bool cutsAside = isLeaping && RoomAt(lookPoint, dodgeAim) >= MathF.Min(enough, ClearOfTheHead);
        if (cutsAside)
            dodgeAim = LastingTurn(lookPoint, enough);
        else if (!isCut && !isOutOfDoors)
            next = SweepBeforeTheWall(lookPoint, next);
        dodge = cutsAside ? dodgeAim : next;
        return cutsAside;
    }

    /// <summary>The smallest turn, on the side it is turned to first, that leaves enough room; or the one that leaves the most.</summary>
    float NearestRoomAside(Vector3 lookPoint, float enough, float step)
    {
        float side = dodge < 0 ? -1 : 1, most = 0, best = 0;
        for (float turn = step; turn <= WidestDodge; turn += step)
        {
            float onSide = RoomOnTheWay(lookPoint, side * turn), across = RoomOnTheWay(lookPoint, -side * turn);
            (float room, float way) = across > onSide + 0.2f ? (across, -side * turn) : (onSide, side * turn);
            if (room > most + 0.2f)
                (most, best) = (room, way);
            if (room >= enough)
                break;
        }
        return best;
    }

    /// <summary>The smallest turn either way, up to a few steps, that leaves the whole boom; or none.</summary>
    float TurnRound(Vector3 lookPoint)
    {
        float side = dodge < 0 ? -1 : 1;
        for (float turn = RoundStep; turn <= WidestTurnRound; turn += RoundStep)
        {
            if (RoomAt(lookPoint, side * turn) >= distance - FullBoomSlack)
                return side * turn;
            if (RoomAt(lookPoint, -side * turn) >= distance - FullBoomSlack)
                return -side * turn;
        }
        return 0;
    }

    float RoomAt(Vector3 lookPoint, float turn, float clearance = Clearance) =>
        Room(lookPoint, Quaternion.Euler(BoomPitch, horizontalAngle + turn, 0) * Vector3.Back, distance, clearance);

    /// <summary>
    /// Looks at the point behind which the camera stands, tilted as the player asked, but never so far that it leaves the picture.
    /// </summary>
    Quaternion ViewFrom(Vector3 place, Vector3 lookPoint, Vector3 back)
    {
        Vector3 toLook = lookPoint - place;
        float flat = toLook.Flat.Length();
        float atPoint = flat < 1e-3f && toLook.Y > -1e-3f ? BoomPitch : MathF.Atan2(-toLook.Y, flat) * Maths.RadiansToDegrees;
        float boom = MathF.Asin(Math.Clamp(back.Y, -1, 1)) * Maths.RadiansToDegrees;
        float keep = Object.Require<Camera>().FieldOfView / 2 - FrameMargin;
        float pitch = Math.Clamp(atPoint + ViewPitch - boom, atPoint - keep, atPoint + keep);
        return Quaternion.Euler(pitch, BoomYaw, 0);
    }

    /// <summary>
    /// A head that leans, or the point beside the shoulder, may lie in a wall; above the feet there is always room. Indoors the point
    /// keeps a little farther from a wall than the lens does: a head that bobs against the wall would otherwise bring the point in
    /// and out of touch with it, and the room along the wall would come and go from frame to frame.
    /// </summary>
    Vector3 LookPoint(Character player)
    {
        cubicleDoor = Doorways.IsInCubicle(player) ? cubicleDoor ?? Doorways.CubicleDoor() : null;
        if (cubicleDoor is { } door)
            return door;
        Vector3 above = player.Position + Vector3.Up * MathF.Max(steadyOffset.Y, 2 * Clearance);
        return above + steadyOffset.Flat.Unit * Room(above, steadyOffset.Flat.Unit, steadyOffset.Flat.Length(), isOutOfDoors ? Clearance : WaryClearance);
    }

    /// <summary>
    /// The point that the view is turned to. In the pool the body stands on an unseen floor at the deck's height and is drawn sunk
    /// in the water below it: the boom still starts above that floor, but the view looks down at the head where it shows.
    /// </summary>
    Vector3 Seen(Character player, Vector3 lookPoint) =>
        player is { inPool: true, inWater: true } && cubicleDoor == null
            ? lookPoint with { Y = MathF.Min(lookPoint.Y, player.Position.Y + steadyOffset.Y) }
            : lookPoint;

    /// <summary>
    /// Backing out slows as the lens nears the room it has; this much more, in metres a second, lets it get there and rest once she
    /// stands and the view is still, rather than creep on by a millimetre a frame for a second or two after the view was turned.
    /// </summary>
    const float BackOutFinish = 0.3f;

    /// <summary>
    /// Gives way to a wall at once, and backs out again gently; indoors it comes in smoothly before a wall that it will meet in a
    /// moment. Pressed up to the head, it rises over it.
    /// </summary>
    Vector3 PlaceBehind(Vector3 lookPoint, Vector3 back, bool isCut, bool cutsAside, Vector3 head)
    {
        float room = Room(lookPoint, back, distance);
        float wanted = isCut || isOutOfDoors ? room : MathF.Min(MathF.Min(room, sweepWaitsFor), RoomSoon(lookPoint, back));
        // A cut aside goes straight to the place that it can keep: not out to a wall that her walk brings in again at once.
        dist = cutsAside ? wanted
            : isCut || room < dist ? room
            : wanted < dist ? MathF.Max(wanted, dist - PullInAt(dist) * Clock.Delta)
            : StepAcrossLattices(lookPoint, back, Maths.MoveTowards(Maths.Blend(dist, wanted, 5 * Clock.Delta), wanted, IsAtRest ? BackOutFinish * Clock.Delta : 0), room);
        Vector3 place = lookPoint + back * dist;
        float aside = (place - head).Flat.Length();
        float overHead = aside < KeepFromHead ? head.Y - place.Y + MathF.Sqrt(KeepFromHead * KeepFromHead - aside * aside) : 0;
        return place + Vector3.Up * Room(place, Vector3.Up, MathF.Max(CrampedLift * Cramp, overHead));
    }
}
