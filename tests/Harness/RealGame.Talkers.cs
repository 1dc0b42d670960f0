using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>Places where many speak at once, reached through the travel panel and seen through the game's camera, held still.</summary>
public static partial class RealGame
{
    static readonly (Vector3 Eye, Vector3 Target) staffRoomView = (new(-28.8f, 2, 7.5f), new(-33, 0.9f, 1));
    static readonly (Vector3 Eye, Vector3 Target) diningHallView = (new(-27, 2, 30.5f), new(-33, 1, 35));

    /// <summary>The staff room from the first break on, once several there have something to say.</summary>
    public static void VisitStaffRoomAtBreak(this GameSession game)
    {
        game.PlayUntil(8, 29);
        game.Click(TravelButton.StaffRoom);
        game.Until(() => Talkers(staffRoomView.Target, 6) >= 3, within: 600);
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
