/*
 * Checks the running game for broken states and throws a SoakFailure with a description at the
 * first one. SoakPlayer calls AfterFrame after each frame it steps; at every look that checks
 * places and the timed rules, and less often it counts objects. The counts and the heap are
 * compared with values taken on construction, so the watch must be made when the first scene is
 * already up. CheckMemory is called separately, at the end of a run.
 */
using Homeroom.Content.Places;
using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>Looks the game over twice a second, and fails on what must never be.</summary>
sealed class SoakWatch
{
    /// <summary>
    /// A census falls on every 300th frame.
    /// </summary>
    const int FramesPerLook = 30, LooksPerCensus = 10;

    /// <summary>Below the bed of the sea, and below the floor of the pool and the pond.</summary>
    const float UnderSea = -6, UnderLand = -3.5f;

    /// <summary>How many more objects there may be than in the new scene: apart from the characters, and on any one of them.</summary>
    const int SpareObjects = 1500, SpareObjectsOnBody = 100;

    /// <summary>Room for the models and clips that are made on first use.</summary>
    const long SpareBytes = 80 << 20;

    readonly SoakDiary diary;
    /// <summary>
    /// For each character and rule, the clock time when the state was first seen and the play time
    /// counted since.
    /// </summary>
    readonly Dictionary<(Character, string), (float Began, float Seconds)> spells = [];
    /// <summary>
    /// Weak references, so that the watch does not itself keep old scenes alive.
    /// </summary>
    readonly List<WeakReference<Main>> scenes = [];
    readonly int firstObjects = ObjectsBesideCharacters();
    readonly int firstObjectsOnBody = Main.chcc.Max(person => Size(person.Object));
    readonly long firstBytes = GC.GetTotalMemory(forceFullCollection: true);

    public SoakWatch(SoakDiary diary)
    {
        this.diary = diary;
        SoakCorners.List(diary);
    }

    /// <summary>
    /// The flags are the names of all public fields that hold true, found by reflection, so a new
    /// public bool field shows up without a change here.
    /// </summary>
    public static string Describe(Character person)
    {
        IEnumerable<string> flags =
            from field in typeof(Character).GetFields()
            where field.GetValue(person) is true
            select field.Name;
        return $"#{person.no} {person.type} in {person.state} at {person.Position:0.00} ({person.Object.Path}), "
            + $"{(person.isRagDoll ? "limp" : person.anim.OrNone()?.State().Name)}, "
            + $"agent {person.agent.Enabled}, walker {person.cc.Enabled}, "
            + $"holding {person.holdItem.OrNone()?.Name ?? "nothing"}: {string.Join(' ', flags)}";
    }

    public void AfterFrame()
    {
        if (Clock.Frame % FramesPerLook != 0 || !Main.Current.loadComplete)
            return;
        // Must come before the rules are checked, since a new scene clears their times.
        NoteScene();
        SoakCorners.NoteReached(diary);
        CheckPlace(Camera.Main?.Object, mayBeLow: true);
        foreach (Character person in Main.chcc)
        {
            CheckPlace(person.Object, mayBeLow: person.isExit);
            CheckPlace(person.playerHead, mayBeLow: person.isExit);
            CheckRules(person);
        }
        if (Clock.Frame % (FramesPerLook * LooksPerCensus) == 0)
            TakeCensus();
    }

    /// <summary>Neither the heap nor the number of scenes that it holds may grow.</summary>
    public void CheckMemory()
    {
        // The forced collection must precede the count of scenes, or dead ones not yet collected
        // would be counted as kept.
        long grown = GC.GetTotalMemory(forceFullCollection: true) - firstBytes;
        int kept = scenes.Count(scene => scene.TryGetTarget(out _));
        diary.Note("memory", $"{grown >> 20} MB more than at the start, with {kept} of {scenes.Count} scenes in it");
        if (grown > SpareBytes || kept > 2)
            throw new SoakFailure($"The heap has grown by {grown >> 20} MB, and holds {kept} scenes");
    }

    /// <summary>
    /// Counts the thing itself and everything below it: a parent with two bare children gives 3.
    /// </summary>
    static int Size(SceneObject thing) => 1 + thing.Children.Sum(Size);

    /// <summary>
    /// Characters are subtracted wherever they hang, so what they carry is left to the separate
    /// limit per body.
    /// </summary>
    static int ObjectsBesideCharacters() => Scene.Roots.Sum(Size) - Main.chcc.Sum(person => Size(person.Object));

    /// <summary>
    /// mayBeLow waives the depth limit, but a position or direction that is not finite fails
    /// regardless.
    /// </summary>
    static void CheckPlace(SceneObject? thing, bool mayBeLow)
    {
        if (!thing.Exists())
            return;
        Vector3 place = thing.Position;
        bool isFinite = place.AllFinite && thing.Forward.AllFinite;
        // South of the beach's northern edge the limit is -6, elsewhere -3.5, so a height of -4
        // passes in the sea and fails inland.
        if (isFinite && (mayBeLow || place.Y > (place.Z < Map.Coast.Beach.North ? UnderSea : UnderLand)))
            return;
        string whose = thing.GetAbove<Character>() is { } person ? $"; {Describe(person)}" : "";
        throw new SoakFailure($"{thing} is {(isFinite ? "under the world" : "nowhere")}, at {place}{whose}");
    }

    void NoteScene()
    {
        if (scenes is [.., var last] && last.TryGetTarget(out Main? known) && known == Main.Current)
            return;
        scenes.Add(new(Main.Current));
        // Times from the old scene mean nothing in the new one, and their keys would keep its
        // characters on the heap.
        spells.Clear();
    }

    void CheckRules(Character person)
    {
        // Times stand still here: they neither grow nor start again.
        if (Main.pause || Main.isGameOver || Main.isTopMenu)
            return;
        foreach ((string what, float limit, Func<Character, bool> holds) in SoakRules.All)
        {
            if (!holds(person))
            {
                // A single look at which the state is absent starts the count afresh.
                spells.Remove((person, what));
                continue;
            }
            (float began, float seconds) = spells.GetValueOrDefault((person, what), (Clock.Time, 0));
            // Adds the length of one look rather than reading the clock, so paused time does not
            // count. The test below uses the value from before this addition: at half a second a
            // look, a limit of 3 is broken at the eighth look in a row, with 3.5.
            spells[(person, what)] = (began, seconds + FramesPerLook * Clock.FrameSeconds);
            if (seconds > limit)
                throw new SoakFailure($"Ever since {began:0.0} s {what}: {Describe(person)}");
        }
    }

    void TakeCensus()
    {
        // Shots may fly off anywhere before they are cleared away.
        foreach (Body body in Scene.All<Body>())
            CheckPlace(body.Object, mayBeLow: body.IsKinematic || ItemNames.CodeOf(body.Object.Name) == ItemCode.None);
        if (ObjectsBesideCharacters() > firstObjects + SpareObjects)
            throw new SoakFailure($"Objects pile up: {Commonest(Scene.Roots)}");
        // The limit is 100 above the largest character at the start, not above the person's own
        // first size.
        if (Main.chcc.FirstOrDefault(person => Size(person.Object) > firstObjectsOnBody + SpareObjectsOnBody) is { } laden)
            throw new SoakFailure($"Objects pile up on {Describe(laden)}: {Commonest(laden.Object.Subtree(includeInactive: true))}");

        static string Commonest(IEnumerable<SceneObject> things) =>
            string.Join(", ", things.CountBy(thing => thing.Name).OrderByDescending(kind => kind.Value).Take(5));
    }
}
