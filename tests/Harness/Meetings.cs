using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>Places where bodies come close, set up in a rehearsal: a desk between two, a landing where walkers turn.</summary>
public static class Meetings
{
    /// <summary>
    /// The player on one side of a classroom desk, facing it, and student <paramref name="no"/> on the other, near enough to talk to.
    /// The desk's seat is taken, so that A talks rather than sits.
    /// </summary>
    public static Character AcrossADesk(this Rehearsal stage, int no)
    {
        SceneObject ownSeat = Character.getMyDesk(no)!;
        Scene.All<chair>().MinBy(one => one.Object.Position.DistanceTo(ownSeat.Position))!.reserveNo = no;
        NavMarker desk = Scene.All<NavMarker>().Where(marker => marker.Role == NavRole.Detour)
            .MinBy(marker => marker.Object.Position.DistanceTo(ownSeat.Position))!;
        Vector3 size = desk.Object.Require<BoxShape>().Size * Vector3.Abs(desk.Object.WorldScale);
        (Vector3 across, float halfDepth) =
            size.X < size.Z ? (desk.Object.Right.Flat.Unit, size.X / 2) : (desk.Object.Forward.Flat.Unit, size.Z / 2);
        Vector3 middle = desk.Object.Position with { Y = ownSeat.Position.Y };
        Navigation.Sample(middle - across * (halfDepth + 0.22f), 0.2f, out Vector3 oneSide);
        stage.Game.DropPlayerAt(oneSide, Quaternion.Looking(across).Angles.Y);
        return stage.Call(no, middle + across * (halfDepth + 0.22f));
    }

    /// <summary>
    /// The way up the stairs from the ground floor, and students 10 and 11 who stand on its landing, just where everybody who goes up
    /// turns: talking together, or waiting where they have arrived.
    /// </summary>
    public static (Character One, Character Other, Vector3 Foot, Vector3 Top) StandOnTheLanding(this Rehearsal stage, bool talking)
    {
        Navigation.Sample(new Vector3(-23.7f, 0, 16.2f), 1, out Vector3 foot);
        Navigation.Sample(new Vector3(-23.8f, 4, 12.2f), 1, out Vector3 top);
        var path = new NavPath();
        Navigation.FindPath(foot, top, path);
        Vector3[] turn = [.. path.Corners.Where(corner => MathF.Abs(corner.Y - 2) < 0.1f)];
        if (turn.Length < 2)
            throw new InvalidOperationException($"The way up turns on no landing: {string.Join(" ", path.Corners)}");
        Character one = stage.Call(10, turn[0]), other = stage.Call(11, turn[0] + (turn[1] - turn[0]).Flat.Unit * 1.1f);
        if (talking && !(one.startTalk(other.no, "") && other.startTalk2(one.no, "")))
            throw new InvalidOperationException("No talk began on the landing");
        stage.Game.Frames(2);
        return (one, other, foot, top);
    }

    /// <summary>Student <paramref name="no"/> seated at a place, facing a way, as a routine seats somebody.</summary>
    public static Character SeatAt(this Rehearsal stage, int no, Vector3 place, float yaw)
    {
        Character sitter = stage.Call(no, place);
        sitter.Object.SetPose(place, Quaternion.Yaw(yaw));
        sitter.anim!.SetBool("SitDown", true);
        sitter.isSitdown = true;
        stage.Game.Seconds(1);
        return sitter;
    }

    /// <summary>
    /// The way up the stairs from the ground floor, and students 10 and 11 who talk on its landing: student 10 where the day can leave
    /// somebody, at the end of the railing between the two flights that everybody going up turns round, on the rim of the walkable
    /// surface or just off it.
    /// </summary>
    public static (Character One, Vector3 Foot, Vector3 Top) TalkAtTheEndOfTheRailing(this Rehearsal stage, Vector3 place)
    {
        Navigation.Sample(new Vector3(-23.7f, 0, 16.2f), 1, out Vector3 foot);
        Navigation.Sample(new Vector3(-23.8f, 4, 12.2f), 1, out Vector3 top);
        Character one = stage.Call(10, place), other = stage.Call(11, new Vector3(-18, 2, 15.2f));
        if (!(one.startTalk(other.no, "") && other.startTalk2(one.no, "")))
            throw new InvalidOperationException("No talk began on the landing");
        one.Position = place;
        stage.Game.Frames(2);
        return (one, foot, top);
    }

    /// <summary>Sends a character walking to a point at a speed, as a routine would.</summary>
    public static void SendTo(this Character walker, Vector3 goal, float speed)
    {
        (walker.goal, walker.goalNo, walker.goalPos, walker.speed) = (null, RosterLayout.Nobody, goal, speed);
        walker.calcPath();
        walker.isGoal = walker.isGoal2 = false;
    }
}
