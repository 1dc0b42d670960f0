/*
 * Follows one school day from the morning gate to the evening at home and photographs its scenes.
 * The stages run in the order of the clock, because Await can only let time pass until a scene has
 * come about. Each stage waits for people to arrive, then calls Shoot with a fixed view or
 * ShootAround, which searches for a clear one. All pictures share the game's main camera, which
 * Shoot moves by hand.
 */
using Homeroom.Game;
using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>Photographs the cast as the day goes by. It uses the game's camera, which balloons and detail follow.</summary>
sealed class DayTour(GameSession game, string folder)
{
    /// <summary>The waits between the pictures pass at this system speed.</summary>
    const float Hurry = 4;

    [Tour("day")]
    static void Run(string folder)
    {
        using GameSession game = StartQuietDay(language: SystemLanguage.Japanese);
        // Only the camera and the speaker stay enabled on this object, so that no other component
        // on it can move the lens away from the pose Shoot gives it.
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

    /// <summary>
    /// Without a filter everyone in play within range counts: the missing call gives null, which is
    /// not false.
    /// </summary>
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
        // The spot is kept from here on, so all three lesson pictures are framed from the same
        // place.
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
        Await(() => Person(0).fukidasi?.Text == "こんにちわ");
        SceneObject stage = WayPoint("Gym0");
        Shoot("assembly", Beside(stage, 2.5f, 2.4f, -1.5f), Beside(stage, 0, 0.5f, 6));

        // The time is tested first, so the index is not used before 10:25.
        Await(() => Manager.datetime >= TimeOfDay.At(10, 25) && Main.chcc[Main.mesure1] is { isGoal: true });
        ShootAround("health-check", WayPoint("nurse2").Position);
    }

    void Lunch()
    {
        Await(() => Manager.datetime >= TimeOfDay.At(11, 29));
        // Raises hunger to at least 40 and leaves higher values alone: 10 becomes 40, 70 stays.
        foreach (Character one in Main.SchoolCast)
            one.hungry = MathF.Max(one.hungry, 40);
        Vector3 counter = Scene.Require("/School/shop2").Position;
        Await(() => CountNear(counter, 3) >= 5);
        ShootAround("lunch-counter", counter);
        Vector3 tables = Main.freeSeat[15].Position;
        Await(() => CountNear(tables, 6, one => one.isSitdown) >= 8);
        ShootAround("lunch", tables);

        Character maid = Main.chcc.First(one => one.type == CharacterKind.Maid);
        Await(() => maid.freeze);
        ShootAround("cafe", maid.Position);
    }

    void Clubs()
    {
        Await(() => Manager.datetime >= TimeOfDay.At(15, 10));
        (string, st)[] clubs =
        [
            ("tennis", st.toTennisClub), ("swimming", st.toSwimmingClub), ("game", st.toGameClub), ("karate", st.toKarateClub),
            ("basketball", st.toBaskeClub),
        ];
        foreach ((string name, st activity) in clubs)
        {
            // One member at the goal is enough to end the wait, while the picture centres on the
            // member with the most fellow members around.
            Await(() => Main.chcc.Any(one => one.Activity == activity && one.isGoal));
            ShootAround($"club-{name}", Busiest(one => one.Activity == activity));
        }
    }

    void Evening()
    {
        ShootAround("evening-house", AwaitResting(st.home).Position, 3.5f);
        SceneObject atDesk = AwaitResting(st.home2);
        Shoot("evening-flat", Beside(atDesk, -1.4f, 1.7f, -2), Beside(atDesk, 0.4f, 1, 0));
    }

    SceneObject AwaitResting(st home)
    {
        // Asked again after the wait to fetch the person, so the condition must still hold then.
        Character? Resting() => Main.chcc.FirstOrDefault(one => one.state == home && one.isAnime("SitDown"));
        Await(() => Resting() != null);
        return Resting()!.Object;
    }

    /// <summary>
    /// The offset is in the anchor's own directions, so the same numbers give the same view however
    /// the anchor is turned.
    /// </summary>
    static Vector3 Beside(SceneObject anchor, float right, float up, float ahead) =>
        anchor.Position + anchor.Rotation * new Vector3(right, up, ahead);

    /// <summary>
    /// At least one person must match, since MaxBy gives null for none and reading the position
    /// would throw.
    /// </summary>
    static Vector3 Busiest(Func<Character, bool> which) => Main.chcc.Where(which).MaxBy(one => CountNear(one.Position, 4, which))!.Position;

    /// <summary>
    /// Callers leave out the last argument, and the text of their condition is passed on as the
    /// description of the wait. Speed returns to 1 so that the pause in Shoot passes at the normal
    /// rate.
    /// </summary>
    void Await(Func<bool> moment, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(moment))] string what = "")
    {
        Main.speed4 = Hurry;
        game.Until(HasCome, within: 1200, what);
        Main.speed4 = 1;

        bool HasCome()
        {
            KeepGatherings();
            return moment();
        }
    }

    /// <summary>Looks at a place from the side that has the most room, with nobody in the way.</summary>
    void ShootAround(string name, Vector3 place, float distance = 5)
    {
        Vector3 target = place + Vector3.Up;
        Vector3 front = Main.chcc.MinBy(one => one.Position.DistanceTo(place))!.Forward;
        // Tries 24 directions 15° apart, a full circle, and keeps the eye with the highest merit.
        Shoot(name, Enumerable.Range(0, 24).Select(step => EyeTowards(step * 15)).MaxBy(Merit), target);

        Vector3 EyeTowards(float yaw)
        {
            Vector3 way = Quaternion.Euler(-9, yaw, 0) * Vector3.Forward;
            bool isBlocked = Physics.Raycast(target, way, out RayHit wall, distance, Layers.DefaultMask);
            // A wall in the way pulls the eye in to 0.6 before it: hit at 3, the eye stands at 2.4
            // instead of 5.
            return target + way * (isBlocked ? wall.Distance - 0.6f : distance);
        }

        // Room counts in full, and facing the person nearest the place adds up to a half. Each
        // person close to the eye, or to a point between it and the place, costs one: a distance
        // of 5 seen from the front scores about 5.5, with two people in the way about 3.5. The eye
        // is lowered to the place's height for counting, as distances are measured to people's
        // positions.
        float Merit(Vector3 eye) => eye.DistanceTo(target) + Vector3.Dot(front, (eye - target).Unit) / 2
            - CountNear(eye with { Y = place.Y }, 2) - CountNear(Vector3.Blend(place, eye with { Y = place.Y }, 0.55f), 1.2f);
    }

    void Shoot(string name, Vector3 eye, Vector3 target)
    {
        Lens.SetPose(eye, Quaternion.Looking(target - eye));
        // Game time has to pass between the move and the picture, so that balloons and detail can
        // follow the lens.
        game.Seconds(1.1f);
        game.Picture().Save(folder, $"day-{name}");
    }
}
