/*
 * Plays the first morning once per language, in a new session each time, and takes pictures at the
 * title, the gate, the lesson and the corridor. The helpers must run in this order, because each
 * waits for a state that the game reaches after the one before: people at the gate, a lesson
 * begun, the lesson over.
 */
using Homeroom.Content.Places;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>The first morning as a player sees it, through the game's camera and with the HUD, in each language.</summary>
static class MorningTour
{
    [Tour("morning")]
    static void Run(string folder)
    {
        foreach (SystemLanguage language in PanelViews.Languages)
        {
            using GameSession game = Start(new() { Language = language });
            void Shoot(string name) => game.Picture().Save(folder, $"morning-{language}-{name}".ToLowerInvariant());

            game.Seconds(1);
            Shoot("title");
            game.Click(TitleButton.NewGameWithoutZombies);
            StandAtGate(game);
            Shoot("gate");
            SitInClass(game);
            Shoot("lesson");
            StepIntoCorridor(game);
            Shoot("corridor");
        }
    }

    static int CountNear(Vector3 place) => Main.chcc.Count(one => one.IsInPlay && one.Position.DistanceTo(place) < 5);

    static void StandAtGate(GameSession game)
    {
        game.Until(() => CountNear(Map.Gate) >= 7, within: 120);
        game.DropPlayerAt(Map.Gate + new Vector3(-5, 0, 1), 90);
        game.Seconds(1.1f);
    }

    /// <summary>Should the player's class have PE, it waits for the next lesson.</summary>
    static void SitInClass(GameSession game)
    {
        Character teacher = Person(RosterLayout.TeacherStartNo);
        // speed4 is raised for this wait only and goes back to 1 before the player sits down. The
        // wait needs both the lesson's flag and the teacher playing BlackBoard.
        Main.speed4 = 4;
        game.Until(() => Main.startStudy[0] && teacher.isAnime("BlackBoard"), within: 600);
        Main.speed4 = 1;
        game.Click(TravelButton.OwnSeat);
        game.Seconds(0.5f);
        game.Press(PadButton.A);
        // The camera takes the yaw of the player's chair, so this must come after she has been
        // sent to her seat.
        Orbit.horizontalAngle = ThePlayer.myChair!.Angles.Y;
        game.Seconds(5);
        game.Until(() => ThePlayer.mesTimer < 0, within: 60);
        game.Frames(2);
    }

    static void StepIntoCorridor(GameSession game)
    {
        game.Until(() => Manager.state == st.finStudy, within: 600);
        game.Seconds(8);
        SceneObject lectern = Main.getMyDesk(RosterLayout.TeacherStartNo + 2)!;
        var way = new NavPath();
        // Neighbouring corners are paired into legs and the longest is kept: legs of 3, 12 and 5
        // give the one of 12. The path needs at least two corners, since MaxBy throws on an empty
        // sequence of tuples.
        Navigation.FindPath(ThePlayer.Position, lectern.Position, way);
        (Vector3 from, Vector3 to) = way.Corners.Zip(way.Corners.Skip(1)).MaxBy(leg => leg.First.DistanceTo(leg.Second));
        game.Hold(Key.W, 0.5f);
        game.Seconds(2);

        // The path hugs the wall; the picture is better from the middle of the corridor.
        Quaternion along = Quaternion.Looking((to - from).Flat);
        // On a leg of 12 this is 3.6 from its start and 1.2 to the right, facing along it.
        game.DropPlayerAt(Vector3.Blend(from, to, 0.3f) + along * Vector3.Right * 1.2f, along.Angles.Y);
        game.Seconds(1.1f);
    }
}
