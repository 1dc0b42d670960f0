using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>Lets the town live through a day and a night, counts who gets where they are going, and notes everybody who is stuck.</summary>
/// <param name="gatherings">The day has both an assembly and a health check.</param>
public sealed class DayWatch(GameSession game, bool gatherings = false)
{
    /// <summary>Somebody is stuck after so many seconds at system speed 1, and sooner at higher speeds, when phases are short.</summary>
    const float Patience = 60, LeastPatience = 20;

    /// <summary>The same for standing in a queue that does not move. It outlasts a meal and the longest rest.</summary>
    const float QueuePatience = 150, LeastQueuePatience = 50;

    const string WaitsInVain = "waits for something that does not come";

    /// <summary>Shuffling about within this distance is not walking.</summary>
    const float Progress = 0.5f;

    const int FramesPerLook = 4;

    readonly Dictionary<Character, Trouble> troubles = [];
    readonly Dictionary<Character, Errand> underWay = [];
    readonly HashSet<Character> dead = [];

    public List<Phase> Phases { get; } = [];

    public List<string> Stuck { get; } = [];

    /// <summary>What was logged as a fault, and every death: a town left to itself has none.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Runs until the next morning's first lesson.</summary>
    public void RunDay()
    {
        int tomorrow = Main.Current.day + 1;
        RunUntil(() => Main.Current.day == tomorrow && Main.Current.datetime >= TimeOfDay.FirstLesson - TimeOfDay.Minute);
    }

    public void RunUntil(Func<bool> isOver)
    {
        while (!isOver())
        {
            if (gatherings)
                RealGame.KeepGatherings();
            Faults.AddRange(game.FaultsOf(Engine.Step));
            if (Clock.Frame % FramesPerLook == 0)
                Look();
        }
    }

    /// <summary>What is wrong with somebody if it lasts; null when nothing is.</summary>
    static string? SymptomOf(Character one) => one switch
    {
        { freeze: true } => "left frozen",
        { isCommunicate: true } => null,
        { state: st.talking } => "left in a conversation that is over",
        _ when !IsOnFurniture(one) && !Navigation.Sample(one.Position, Navigation.StepHeight, out _) => "off the walkable surface",
        { isGoal: false } => "wants to walk and does not",
        { HasRoutines: false } when !IsAtLastingPost(one) => "left with nothing to do",
        { HasRoutines: true } when !MayStayForHours(one) => WaitsInVain,
        _ => null,
    };

    static bool IsOnFurniture(Character one) => one.isSitdown || one.isAnime("Sleep");

    /// <summary>These routines end once their character is in place.</summary>
    static bool IsAtLastingPost(Character one) =>
        one.state is st.gotoClassRoom or st.allSchoolMeetings
        || one is { type: CharacterKind.Principal or CharacterKind.Shopkeeper, state: st.freetime };

    static bool MayStayForHours(Character one) =>
        one.state is st.gotoClassRoom or st.toGameClub or st.toKarateClub or st.home or st.home2 or st.cafeMaid
        || one is { IsSchoolCast: true, IsStudent: false, state: st.freetime or st.physicalMeasure };

    /// <summary>Changes whenever the queue that somebody is in moves up. A maid's purse grows with each dish served.</summary>
    static (st, CafeState, int) TurnOf(Character one) => (one.state, one.cafeState, one.state switch
    {
        st.physicalMeasure => Main.mesure1,
        st.actToilet => HashCode.Combine(Main.Toilet01, Main.Toilet02),
        st.cafe => Main.chcc.Where(maid => maid.type == CharacterKind.Maid).Sum(maid => maid.money),
        _ => 0,
    });

    static float PatienceWith(string symptom) => symptom == WaitsInVain
        ? MathF.Max(QueuePatience / Main.speed4, LeastQueuePatience)
        : MathF.Max(Patience / Main.speed4, LeastPatience);

    void Look()
    {
        Main main = Main.Current;
        if (Phases is not [.., var phase] || phase.State != main.state)
            Phases.Add(phase = new Phase(main.state, TimeOfDay.Text(main.datetime)));
        foreach (Character one in Main.chcc)
        {
            Count(one, phase);
            if (one.isDead && dead.Add(one))
                Faults.Add($"{TimeOfDay.Text(main.datetime)} #{one.no} ({one.type}, {one.state}) died at {one.Position:0.0}");
            if (one.IsInPlay && !one.IsUnderPlayerControl)
                Examine(one);
            else
                troubles.Remove(one);
        }
    }

    void Count(Character one, Phase phase)
    {
        if (!one.isGoal)
            (underWay[one] = phase.ErrandOf(one.Activity)).SetOff.Add(one.no);
        else if (underWay.Remove(one, out Errand? errand) && one.Position.DistanceTo(one.goalPos) < 2)
            errand.Arrived.Add(one.no);
    }

    void Examine(Character one)
    {
        string? symptom = SymptomOf(one);
        if (!troubles.TryGetValue(one, out Trouble trouble) || trouble.Symptom != symptom || GetsOn(one, trouble))
        {
            troubles[one] = new Trouble(symptom, Clock.Time, one.Position, TurnOf(one));
        }
        else if (symptom != null && Clock.Time - trouble.Since > PatienceWith(symptom))
        {
            Stuck.Add($"{TimeOfDay.Text(Main.Current.datetime)} #{one.no} ({one.type}, {one.state}) {symptom}: "
                + $"at {one.Position:0.0}, bound for {one.goal?.Path} {one.goalPos:0.0}");
            troubles[one] = trouble with { Since = float.PositiveInfinity };
        }
    }

    static bool GetsOn(Character one, Trouble trouble)
    {
        bool hasMoved = one.Position.DistanceTo(trouble.Place) > Progress;
        return trouble.Symptom == WaitsInVain ? hasMoved || TurnOf(one) != trouble.Turn : hasMoved && !one.isGoal;
    }

    readonly record struct Trouble(string? Symptom, float Since, Vector3 Place, (st, CafeState, int) Turn);

    /// <summary>The numbers of those who set off on a walk in one state, and of those among them who got there.</summary>
    public sealed record Errand(HashSet<int> SetOff, HashSet<int> Arrived);

    public sealed record Phase(st State, string Began)
    {
        public SortedDictionary<st, Errand> Errands { get; } = [];

        public Errand ErrandOf(st state) => Errands.TryGetValue(state, out Errand? errand) ? errand : Errands[state] = new([], []);

        public override string ToString() => $"{Began} {State}: " + string.Join(", ",
            Errands.Select(errand => $"{errand.Key} {errand.Value.Arrived.Count}/{errand.Value.SetOff.Count}"));
    }
}
