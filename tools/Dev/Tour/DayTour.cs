using Homeroom.Game;
using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>Photographs the cast as the day goes by. The game's own camera takes the pictures, so that balloons and detail follow it.</summary>
sealed class DayTour(GameSession game, string folder)
{
    /// <summary>The waits between the pictures pass at this system speed.</summary>
    const float Hurry = 4;

    [Tour("day")]
    static void Run(string folder)
    {
        using GameSession game = StartQuietDay(language: SystemLanguage.Japanese);
        foreach (Component rig in Lens.Components.Where(part => part is not (Camera or Speaker)))
            rig.Enabled = false;
        var tour = new DayTour(game, folder);
        tour.Morning();
        tour.Gatherings();
        tour.Lunch();
        tour.Clubs();
        tour.Evening();
    }

    static SceneObject Lens => Camera.Main?.Object ?? throw new InvalidOperationException("The scene has no main camera");

    static SceneObject WayPoint(string name) => Scene.Require($"/WayPoint/{name}");

    static int CountNear(Vector3 place, float range, Func<Character, bool>? which = null) =>
        Main.chcc.Count(one => one.IsInPlay && one.Position.DistanceTo(place) < range && which?.Invoke(one) != false);

    void Morning()
    {
        Await(() => CountNear(Map.Gate, 5) >= 7);
        Shoot("gate", Map.Gate + new Vector3(9, 2, -3), Map.Gate + new Vector3(1, 1, 0));
        SceneObject lockers = Scene.Require("/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker (2)");
        Await(() => CountNear(lockers.Position, 5) >= 9);
        ShootAround("shoe-lockers", lockers.Position + lockers.Forward);

        Await(() => Manager.state == st.gotoClassRoom);
        Character teacher = Main.SchoolCast.First(one => one is { type: CharacterKind.Teacher, state: st.gotoClassRoom });
        SceneObject spot = teacher.goal!;
        Await(() => teacher.isGoal);
        Shoot("lesson-greeting", Beside(spot, 2.5f, 2, 0), Beside(spot, 0, 0.7f, 4));
        Await(() => Manager.datetime >= TimeOfDay.At(8, 15) && teacher.isAnime("BlackBoard"));
        Shoot("lesson", Beside(spot, 2.5f, 2, 6.5f), Beside(spot, 0, 1, 1));
        Shoot("lesson-class", Beside(spot, 2.5f, 2, 0), Beside(spot, 0, 0.7f, 4));

        Await(() => Manager.datetime >= TimeOfDay.At(8, 42));
        ShootAround("corridor", Busiest(one => one.IsStudent && !one.isSitdown));
        ShootAround("staff-room", Main.StaffRoomChair(2)!.Position);
    }

    void Gatherings()
    {
        Await(() => Manager.datetime >= TimeOfDay.At(9));
        Manager.AllSchoolMeetings();
        Await(() => Person(0).fukidasi?.Text == "こんにちわ");
        SceneObject stage = WayPoint("Gym0");
        Shoot("assembly", Beside(stage, 2.5f, 2.4f, -1.5f), Beside(stage, 0, 0.5f, 6));

        Await(() => Manager.datetime >= TimeOfDay.At(10));
        Manager.physicalMeasure();
        Await(() => Manager.datetime >= TimeOfDay.At(10, 25) && Main.chcc[Main.mesure1] is { isGoal: true });
        ShootAround("health-check", WayPoint("nurse2").Position);
    }

    void Lunch()
    {
        Await(() => Manager.datetime >= TimeOfDay.At(11, 29));
        foreach (Character one in Main.SchoolCast)
            one.hungry = MathF.Max(one.hungry, 40);
        Vector3 counter = Scene.Require("/School/shop2").Position;
        Await(() => CountNear(counter, 3) >= 5);
        ShootAround("lunch-counter", counter);
        Vector3 tables = Main.freeSeat[15].Position;
        Await(() => CountNear(tables, 6, one => one.isSitdown) >= 8);
        ShootAround("lunch", tables);

        Await(() => Main.chcc.Any(one => one.cafeState == CafeState.Served));
        ShootAround("cafe", Main.chcc.First(one => one.cafeState == CafeState.Served).Position);
    }

    void Clubs()
    {
        Await(() => Manager.datetime >= TimeOfDay.At(15, 40));
        (string, st)[] clubs =
        [
            ("tennis", st.toTennisClub), ("swimming", st.toSwimmingClub), ("game", st.toGameClub), ("karate", st.toKarateClub),
            ("basketball", st.toBaskeClub),
        ];
        foreach ((string name, st activity) in clubs)
            ShootAround($"club-{name}", Busiest(one => one.Activity == activity));
    }

    void Evening()
    {
        foreach (int no in (int[])[0, 5])
        {
            Await(() => Person(no) is { state: st.home or st.home2, isSitdown: true });
            ShootAround($"evening-{no}", Person(no).Position, distance: 3);
        }
        Await(() => Person(1).isAnime("Sleep"));
        ShootAround("night", Person(1).Position, distance: 3);
    }

    static Vector3 Beside(SceneObject anchor, float right, float up, float ahead) => anchor.Position + anchor.Rotation * new Vector3(right, up, ahead);

    static Vector3 Busiest(Func<Character, bool> which) => Main.chcc.Where(which).MaxBy(one => CountNear(one.Position, 4, which))!.Position;

    void Await(Func<bool> moment, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(moment))] string what = "")
    {
        Main.speed4 = Hurry;
        game.Until(moment, within: 1200, what);
        Main.speed4 = 1;
    }

    /// <summary>Looks at a place from the side that has the most room, with nobody right before the lens.</summary>
    void ShootAround(string name, Vector3 place, float distance = 5)
    {
        Vector3 target = place + Vector3.Up;
        Vector3 best = Enumerable.Range(0, 24)
            .Select(step => Quaternion.Euler(-14, step * 15, 0) * Vector3.Forward)
            .Select(way => target + way * (Physics.Raycast(target, way, out RayHit wall, distance, Layers.DefaultMask) ? wall.Distance - 0.4f : distance))
            .MaxBy(eye => eye.DistanceTo(target) - CountNear(eye + Vector3.Down, 1.8f) + Facing(eye));
        Shoot(name, best, target);

        float Facing(Vector3 eye) => Vector3.Dot(Main.chcc.MinBy(one => one.Position.DistanceTo(place))!.Forward, (eye - target).Unit) / 2;
    }

    void Shoot(string name, Vector3 eye, Vector3 target)
    {
        Lens.SetPose(eye, Quaternion.Looking(target - eye));
        game.Seconds(1.1f);
        game.Picture().Save(folder, $"day-{name}");
    }
}
