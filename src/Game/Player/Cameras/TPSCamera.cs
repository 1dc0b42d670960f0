namespace Homeroom.Game;

/// <summary>The game's camera. It circles the player, keeps out of walls, and serves the first person and the stereo view too.</summary>
public sealed class TPSCamera : Component
{
    public const float NearPlane = 0.1f;

    /// <summary>The room that the lens needs around it, so that no corner of the picture cuts into a wall.</summary>
    public const float Clearance = 0.17f;

    const float LowestPitch = -60, HighestPitch = 70;

    /// <summary>The lowest pitch at which the camera itself stands; a body that flies or swims is seen from above.</summary>
    const float UsualLowestBoom = -6, BoomOverLyingBody = 34;

    const float AutoSwingSpeed = 50, RisingSpeed = 180;

    /// <summary>The <see cref="cameraRotateSpeed"/> of the usual setting.</summary>
    const float UsualRotateSpeed = 70;

    /// <summary>Pushed nearer than this, the camera rises to look over the head instead of into it.</summary>
    const float CrampedDistance = 0.9f;

    /// <summary>How far it then rises, in metres, and tilts down, in degrees.</summary>
    const float CrampedLift = 0.65f, CrampedDip = 14;

    /// <summary>A side with less room than this is no place to watch somebody sit or talk from.</summary>
    const float LeastRoom = 1.6f;

    /// <summary>Seen from nearer than this to the line between them, one of two who talk hides the other.</summary>
    const float TalkAngle = 50;

    const float RoundingSpeed = 200;

    /// <summary>Somebody who stands this near to the lens would fill the picture, and is left out of it.</summary>
    const float InTheLens = 1.1f;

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
        if (Main.isTopMenu || !main.loadComplete || Main.chcc[playerNo] is not { } player || !player.playerHead.Exists())
            return;
        Vector3 head = player.playerHead.Position;
        bool isCut = player.Position.DistanceTo(lastPlace) > LongestStep;
        if (isCut)
            (horizontalAngle, verticalAngle) = (player.Object.Angles.Y, 10);
        distance = DistanceFor(player);
        FollowHead(player, head, isCut);

        Vector2 turn = TurnInput();
        Character? partner = player.isCommunicate ? Main.chcc[player.talkingNo] : null;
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
        LeaveOutThoseInTheLens(player);
    }

    /// <summary>The first of the pad, a finger, the right mouse button and the stick on the screen that is in use.</summary>
    static Vector2 TurnInput()
    {
        var pad = new Vector2(main.joystickRx(), main.joystickRy());
        if (pad != Vector2.Zero)
            return pad;
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (ScreenSide.RightHalf.Contains(Input.Touches[i].Position))
                return Input.Touches[i].Delta * 0.12f;
        }
        if (Input.IsRightMouseHeld)
            return new Vector2(Input.Axis(InputAxis.MouseX), Input.Axis(InputAxis.MouseY)) * 10;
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
        player.isSleep ? 55
        : player.isBath || player.isAnime("Bath") ? 30
        : player.isSitdown || player.isStraddle != Nobody ? 15
        : LowestPitch;

    /// <summary>How far the lens gets from a point in a direction.</summary>
    static float Room(Vector3 from, Vector3 direction, float wanted) => Physics.SweepBall(from, Clearance, direction, wanted);

    /// <summary>Eases after the head, so that neither its bobbing nor the steps of a stair shake the picture.</summary>
    void FollowHead(Character player, Vector3 head, bool isCut)
    {
        Vector3 wanted = head - player.Position + Vector3.Down * 0.2f;
        if (Main.isGunUse)
            wanted += Right * 0.5f;
        float climb = player.Object.Parent != null || player.freeze ? 0 : player.Position.Y - lastPlace.Y;
        Offset = isCut ? wanted : Vector3.Blend(Offset + Vector3.Down * climb, wanted, 9 * Clock.Delta);
        lastPlace = player.Position;
    }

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
            if (HasRoomAt(player, horizontalAngle + toGo))
                horizontalAngle += toGo * 4 * Clock.Delta;
        }
    }

    bool HasRoomAt(Character player, float yaw) =>
        Room(LookPoint(player), Quaternion.Euler(verticalAngle, yaw, 0) * Vector3.Back, distance) >= LeastRoom;

    /// <summary>A camera that walls have pushed up to the player keeps the people around it.</summary>
    void LeaveOutThoseInTheLens(Character player)
    {
        List<SceneObject> hidden = Object.Require<Camera>().SeesThrough;
        hidden.Clear();
        float reach = main.env1.Fps ? 0 : MathF.Min(InTheLens, dist / 2);
        foreach (Character other in Main.chcc)
        {
            Vector3 offset = Position - other.Position;
            if (offset.Flat.Length() < reach && offset.Y is > 0 and < 2 && other != player && !other.isSitdown && !other.isDead)
                hidden.Add(other.Object);
        }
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
        Vector3 place = PlaceBehind(LookPoint(player), isStereo ? -player.Forward : Boom(player), isCut);
        Quaternion view =
            isStereo ? Quaternion.Looking(player.Forward) : Quaternion.Euler(ViewPitch + CrampedDip * Cramp, horizontalAngle, 0);
        if (isStereo)
        {
            Quaternion attitude = Input.Attitude;
            place += view * Vector3.Left * Room(place, view * Vector3.Left, 0.2f);
            view *= Quaternion.Euler(90, 0, 0) * new Quaternion(-attitude.X, -attitude.Y, attitude.Z, attitude.W);
        }
        target.SetPose(place, view);
        float share = isStereo && !isCut ? 15 * Clock.Delta : 1;
        Object.SetPose(Vector3.Blend(Position, place, share), Quaternion.Blend(Rotation, view, share));
    }

    /// <summary>The way from the player to the camera. To look up the camera tilts, rather than dive to the floor.</summary>
    Vector3 Boom(Character player)
    {
        bool liesFlat = player.isJump || player.anim?.GetBool("Swim") == true;
        lowestBoom = Maths.MoveTowards(lowestBoom, liesFlat ? BoomOverLyingBody : UsualLowestBoom, 60 * Clock.Delta);
        return Quaternion.Euler(MathF.Max(verticalAngle, lowestBoom), horizontalAngle, 0) * Vector3.Back;
    }

    /// <summary>A head that leans, or the point beside the shoulder, may lie in a wall; above the feet there is always room.</summary>
    Vector3 LookPoint(Character player)
    {
        Vector3 above = player.Position + Vector3.Up * MathF.Max(Offset.Y, 2 * Clearance);
        return above + Offset.Flat.Unit * Room(above, Offset.Flat.Unit, Offset.Flat.Length());
    }

    /// <summary>Gives way to a wall at once, and backs out again gently.</summary>
    Vector3 PlaceBehind(Vector3 lookPoint, Vector3 back, bool isCut)
    {
        float room = Room(lookPoint, back, distance);
        dist = isCut || room < dist ? room : Maths.Blend(dist, room, 5 * Clock.Delta);
        Vector3 place = lookPoint + back * dist;
        return place + Vector3.Up * Room(place, Vector3.Up, CrampedLift * Cramp);
    }
}
