using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>Places where many speak at once, reached through the travel panel and seen through the game's camera, held still.</summary>
public static partial class RealGame
{
    static readonly (Vector3 Eye, Vector3 Target) staffRoomView = (new(-28.8f, 2, 7.5f), new(-33, 0.9f, 1));
    static readonly (Vector3 Eye, Vector3 Target) diningHallView = (new(-27, 2, 30.5f), new(-33, 1, 35));

    /// <summary>
    /// The staff room in the middle of the first break: once the staff have sat down, neighbours at the desks chat
    /// through the game's own conversations, beside the remarks that teachers make on their own.
    /// </summary>
    public static void VisitStaffRoomAtBreak(this GameSession game)
    {
        game.PlayUntil(8, 29);
        game.Click(TravelButton.StaffRoom);
        game.Until(() => SeatedStaff(staffRoomView.Target, 6).Count >= 5, within: 300);
        List<Character> seated = SeatedStaff(staffRoomView.Target, 6);
        while (seated.Count >= 2)
        {
            Character one = seated[0];
            Character neighbour = seated.Skip(1).MinBy(other => other.Position.DistanceTo(one.Position))!;
            if (one.startTalk(neighbour.no, Phrases.Pair("お話しよう", "我们能聊聊?")))
                neighbour.startTalk2(one.no, "");
            seated.Remove(one);
            seated.Remove(neighbour);
        }
        game.Until(() => Talkers(staffRoomView.Target, 6) >= 4, within: 30);
        if (Manager.datetime >= TimeOfDay.At(8, 55))
            throw new InvalidOperationException($"the break is nearly over at {TimeOfDay.Text(Manager.datetime)}");
        Watch(game, staffRoomView);
    }

    /// <summary>The dining hall at lunch, among those who queue and those who eat.</summary>
    public static void VisitLunch(this GameSession game)
    {
        game.Click(TravelButton.Lunch);
        foreach (Character one in Main.SchoolCast)
            one.hungry = MathF.Max(one.hungry, 40);
        game.Click(TravelButton.Shop);
        game.Until(() => Talkers(diningHallView.Target, 7) >= 5, within: 300);
        Watch(game, diningHallView);
    }

    static List<Character> SeatedStaff(Vector3 place, float range) =>
    [
        .. Main.chcc.Where(one => one is { IsInPlay: true, IsStaff: true, isCommunicate: false }
            && one.anim?.GetBool("SitDown") == true && one.Position.DistanceTo(place) < range),
    ];

    static int Talkers(Vector3 place, float range) =>
        Main.chcc.Count(one => one is { IsInPlay: true, IsPlayer: false, IsSilent: false }
            && one.Position.DistanceTo(place) < range && MathF.Abs(one.Position.Y - place.Y) < 1.5f);

    static void Watch(GameSession game, (Vector3 Eye, Vector3 Target) view)
    {
        SceneObject lens = Camera.Main!.Object;
        foreach (Component rig in lens.Components.Where(part => part is not (Camera or Speaker)))
            rig.Enabled = false;
        lens.SetPose(view.Eye, Quaternion.Looking(view.Target - view.Eye));
        game.Seconds(1.1f);
    }
}
