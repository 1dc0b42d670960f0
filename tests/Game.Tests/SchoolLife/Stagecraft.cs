using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>Sets up small scenes in the real school while the clock stands and everybody else keeps still.</summary>
static class Stagecraft
{
    /// <summary>Open, level floor: the middle of the gym.</summary>
    public static Vector3 Floor => Scene.Require("/WayPoint/baske").Position;

    public static GameSession StillSchool(float speed = 1)
    {
        GameSession game = StartQuietDay(speed: speed, language: SystemLanguage.Japanese);
        Main.speed3 = 0;
        foreach (Character one in Main.chcc.Where(one => !one.IsPlayer))
        {
            one.StartState(st.idle);
            (one.isGoal, one.timer2, one.hungry, one.urine) = (true, 1e6f, 0, 0);
        }
        return game;
    }

    /// <summary>Stands somebody in the gym, facing its middle.</summary>
    public static Character Enter(int no, float x, float z = 0)
    {
        Character one = Put(no, Floor + new Vector3(x, 0, z));
        one.LookAtNow2(Floor);
        return one;
    }

    public static Character Put(int no, Vector3 place)
    {
        Person(no).agent.Warp(place);
        return Person(no);
    }

    public static string Says(this Character one) => one.fukidasi!.Text;

    public static void PlayOut(this GameSession game, IEnumerator<Wait> scene)
    {
        Routine routine = ThePlayer.StartRoutine(scene);
        game.Until(() => !routine.IsRunning, within: 12);
    }

    public static bool IsAchieved(MissionNo mission) => Manager.mis1.locked[(int)mission] != MissionState.NotAchieved;
}
