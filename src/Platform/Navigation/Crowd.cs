namespace Homeroom.Platform;

/// <summary>
/// Local avoidance among the navigation agents. Once a frame it files every agent that others must keep clear of into a grid;
/// a walker then bends its step round those it is about to meet, and is pushed off those it already stands in. It looks no further
/// than the next second and changes no path.
/// </summary>
static class Crowd
{
    const float CellSize = 2;
    const int Buckets = 256;

    /// <summary>Two bodies this much further apart than their radii still count as too close.</summary>
    const float Margin = 0.12f;

    /// <summary>How far ahead a meeting is foreseen, in seconds.</summary>
    const float Horizon = 1.2f;

    /// <summary>Bodies on floors this far apart do not meet.</summary>
    const float SameLevel = 1;

    /// <summary>Agents slower than this, in metres a second, are not walking past; one faster is not looked for further off.</summary>
    const float SlowestWalker = 0.3f, FastestWalker = 2.5f;

    /// <summary>How much wider than a standing body a footprint may be, so that a search for bodies near a point finds it.</summary>
    const float WidestExtra = 0.1f;

    /// <summary>A longer move between two frames is a placement; it gives no speed.</summary>
    const float LongestStep = 0.25f;

    static readonly List<NavAgent> members = [];
    static readonly int[] firstInBucket = new int[Buckets];
    static int[] nextInBucket = [];
    static Vector3[] places = [], speeds = [], wishes = [];
    static float[] radii = [];

    /// <summary>Whether each filed agent sits, so that its knees, not its feet, are what others keep clear of.</summary>
    static bool[] sits = [];
    static NavAgent?[] filed = [];

    /// <summary>Which way each filed agent walks, and how fast; zero for one that stands and shows no way it means to go.</summary>
    static Vector3[] headings = [];
    static float[] paces = [];

    /// <summary>
    /// A little over one: a body whose squared distance is this much over the squared reach lies beyond the reach however the square
    /// root rounds, so it is passed over without one.
    /// </summary>
    const float FarEnough = 1.001f;
    static int filedCount, filedFrame = -1;

    internal static void Join(NavAgent agent) => members.Add(agent);

    internal static void Leave(NavAgent agent) => members.Remove(agent);

    /// <summary>
    /// Bends a wanted velocity round the others: away from where it would meet them within <see cref="Horizon"/>, and out of anybody
    /// it stands in. The result is never faster than the wish.
    /// </summary>
    internal static Vector3 Steer(NavAgent self, Vector3 wanted, out bool isAnybodyNear)
    {
        isAnybodyNear = false;
        File();
        Vector3 here = self.Position;
        float speed = wanted.Flat.Length();
        Vector3 heading = wanted.Flat / speed;
        Vector3 right = new(heading.Z, 0, -heading.X);
        Vector3 push = Vector3.Zero;
        float reach = speed * Horizon + 2 * self.Radius + Margin;
        (int fromX, int toX, int fromZ, int toZ) = CellsAround(here, reach);
        for (int x = fromX; x <= toX; x++)
        {
            for (int z = fromZ; z <= toZ; z++)
            {
                for (int i = firstInBucket[Bucket(x, z)]; i >= 0; i = nextInBucket[i])
                {
                    if (filed[i] == self)
                        continue;
                    Vector3 apart = places[i] - here;
                    if (MathF.Abs(apart.Y) > SameLevel)
                        continue;
                    apart.Y = 0;
                    if (apart.LengthSquared() >= reach * reach * FarEnough)
                        continue;
                    float room = self.Radius + radii[i] + Margin, distance = apart.Length();
                    if (distance >= reach)
                        continue;
                    isAnybodyNear = true;
                    if (distance < room)
                    {
                        // Already too close: out of the other's way. Two on one spot part to either side, by their places in the list.
                        Vector3 away = distance > 1e-3f ? -apart / distance : right * MathF.Sign(i - self.crowdSlot + 0.5f);
                        push += away * ((room - distance) / room * 2);
                        continue;
                    }

                    Vector3 closing = wanted.Flat - speeds[i];
                    float closingSquared = closing.LengthSquared();
                    if (closingSquared < 1e-4f)
                        continue;
                    float when = Vector3.Dot(apart, closing) / closingSquared;
                    if (when <= 0 || when > Horizon)
                        continue;
                    Vector3 nearest = apart - closing * when;
                    float miss = nearest.Length();
                    if (miss >= room)
                        continue;
                    // The side the other passes on; head on, both keep to the right.
                    Vector3 aside = miss > 1e-3f ? -nearest / miss : right;
                    if (Vector3.Dot(aside, right) * Vector3.Dot(-nearest, right) < 0 && miss < room * 0.3f)
                        aside = right;
                    push += aside * ((room - miss) / room * (1 - when / Horizon));
                }
            }
        }
        return push == Vector3.Zero ? wanted : wanted + push * speed;
    }

    /// <summary>
    /// Takes out of a step whatever would bring it nearer to anybody it already almost stands in; the knees and chair of those who
    /// sit are kept at <paramref name="fromSitters"/>, when that is given, and else at the same distance.
    /// </summary>
    internal static Vector3 KeepOut(NavAgent self, Vector3 step, float distance, float? fromSitters = null)
    {
        File();
        Vector3 here = self.Position, there = here + step;
        Span<Vector3> ways = stackalloc Vector3[MostNearby];
        int count = 0;
        (int fromX, int toX, int fromZ, int toZ) = CellsAround(there, MathF.Max(distance, fromSitters ?? 0) + WidestExtra);
        for (int x = fromX; x <= toX; x++)
        {
            for (int z = fromZ; z <= toZ; z++)
            {
                for (int i = firstInBucket[Bucket(x, z)]; i >= 0; i = nextInBucket[i])
                {
                    float reach = (sits[i] ? fromSitters ?? distance : distance) + radii[i] - self.Radius, further = reach + LongestStep;
                    if (filed[i] == self || (places[i] - there).Flat.LengthSquared() >= further * further)
                        continue;
                    // Where the other stands now: one that has stepped already this frame is kept clear of where it got to.
                    Vector3 place = sits[i] || filed[i]!.Object.IsDestroyed ? places[i] : filed[i]!.Position;
                    Vector3 apart = place - here;
                    if (MathF.Abs(apart.Y) > SameLevel || (place - there).Flat.LengthSquared() >= reach * reach)
                        continue;
                    Vector3 towards = apart.Flat.Unit;
                    if (count < ways.Length)
                        ways[count++] = towards;
                    float closer = Vector3.Dot(step, towards);
                    if (closer > 0)
                        step -= towards * closer;
                }
            }
        }

        // Taking out the way towards one can put back some of the way towards another, as between two who stand close together:
        // what still leads nearer to any of them after a second look is not taken at all.
        if (count < 2)
            return step;
        for (int i = 0; i < count; i++)
        {
            float closer = Vector3.Dot(step, ways[i]);
            if (closer > 0)
                step -= ways[i] * closer;
        }
        foreach (Vector3 towards in ways[..count])
        {
            if (Vector3.Dot(step, towards) > 1e-6f)
                return Vector3.Zero;
        }
        return step;
    }

    /// <summary>The most bodies that one step is kept clear of at once.</summary>
    const int MostNearby = 8;

    /// <summary>
    /// Whether a walker held up must make way: one that goes first by the order of the list is held up as well, and each stands in
    /// the other's way. Only one of two ever yields, so the other walks on.
    /// </summary>
    internal static bool MustYield(NavAgent self)
    {
        File();
        Vector3 here = self.Position, mine = self.wish.Flat;
        if (self.crowdSlot < 0 || mine.LengthSquared() < 1e-6f)
            return false;
        float reach = KeptApartReach;
        (int fromX, int toX, int fromZ, int toZ) = CellsAround(here, reach);
        for (int x = fromX; x <= toX; x++)
        {
            for (int z = fromZ; z <= toZ; z++)
            {
                for (int i = firstInBucket[Bucket(x, z)]; i >= 0; i = nextInBucket[i])
                {
                    if (i >= self.crowdSlot || sits[i] || wishes[i] == Vector3.Zero)
                        continue;
                    Vector3 apart = places[i] - here;
                    if (MathF.Abs(apart.Y) > SameLevel)
                        continue;
                    apart.Y = 0;
                    float room = self.Radius + radii[i] + Margin;
                    if (apart.Length() < reach && IsInTheWay(apart, mine, room) && IsInTheWay(-apart, wishes[i].Flat, room))
                        return true;
                }
            }
        }
        return false;
    }

    /// <summary>How near another must be to hold a walker up.</summary>
    const float KeptApartReach = 0.75f;

    /// <summary>Whether a body at an offset lies ahead on a way, within a distance of its line.</summary>
    static bool IsInTheWay(Vector3 offset, Vector3 way, float room)
    {
        Vector3 heading = way.Unit;
        float ahead = Vector3.Dot(offset, heading);
        return ahead > 0 && (offset - heading * ahead).Length() < room;
    }

    /// <summary>
    /// Whether any agent but this one, on its feet and on the same floor, stands within a distance of a line, or, walking on as it
    /// walks now, comes within it in the next <paramref name="seconds"/>.
    /// </summary>
    internal static bool IsAnybodyAlong(NavAgent self, Vector3 from, Vector3 to, float distance, float seconds = 0)
    {
        File();
        Vector3 line = (to - from).Flat;
        float length = line.Length();
        Vector3 heading = length > 1e-4f ? line / length : Vector3.Zero;
        float reach = length / 2 + distance + WidestExtra + FastestRunner * seconds;
        (int fromX, int toX, int fromZ, int toZ) = CellsAround((from + to) / 2, reach);
        int looks = seconds > 0 ? LooksAhead : 0;
        for (int x = fromX; x <= toX; x++)
        {
            for (int z = fromZ; z <= toZ; z++)
            {
                for (int i = firstInBucket[Bucket(x, z)]; i >= 0; i = nextInBucket[i])
                {
                    if (filed[i] == self || sits[i] || MathF.Abs(places[i].Y - from.Y) > SameLevel)
                        continue;
                    for (int look = 0; look <= looks; look++)
                    {
                        Vector3 offset = (places[i] + speeds[i] * (look == 0 ? 0 : seconds * look / looks) - from).Flat;
                        float along = Math.Clamp(Vector3.Dot(offset, heading), 0, length);
                        if ((offset - heading * along).LengthSquared() < distance * distance)
                            return true;
                        if (speeds[i] == Vector3.Zero)
                            break;
                    }
                }
            }
        }
        return false;
    }

    /// <summary>How often along the next moments a walker is looked for, and the fastest that anybody runs, in metres a second.</summary>
    const int LooksAhead = 8;
    const float FastestRunner = 6;

    /// <summary>Whether any agent but this one stands within a distance of a point.</summary>
    internal static bool IsTaken(NavAgent self, Vector3 point, float distance)
    {
        File();
        (int fromX, int toX, int fromZ, int toZ) = CellsAround(point, distance + WidestExtra);
        for (int x = fromX; x <= toX; x++)
        {
            for (int z = fromZ; z <= toZ; z++)
            {
                for (int i = firstInBucket[Bucket(x, z)]; i >= 0; i = nextInBucket[i])
                {
                    Vector3 apart = places[i] - point;
                    float reach = distance + radii[i] - self.Radius;
                    if (filed[i] != self && MathF.Abs(apart.Y) <= SameLevel && apart.Flat.LengthSquared() < reach * reach)
                        return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// The velocity of a standing agent that gives way: out of those it stands in, at most <paramref name="rate"/>, and aside, at
    /// most <paramref name="asideRate"/>, from the way of a walker about to pass where it stands. It steps to the side of that way
    /// that it already stands on; met head on, to the walker's left, as the walker keeps to its right. Onward is the way those
    /// walkers go, as fast as aside, for when there is no room aside.
    /// </summary>
    internal static (Vector3 Out, Vector3 Aside, Vector3 Onward) GiveWay(NavAgent self, float rate, float asideRate)
    {
        File();
        Vector3 here = self.Position, push = Vector3.Zero, aside = Vector3.Zero, onward = Vector3.Zero;
        float reach = 2 * self.Radius + Margin + FastestWalker * Horizon;
        (int fromX, int toX, int fromZ, int toZ) = CellsAround(here, reach);
        for (int x = fromX; x <= toX; x++)
        {
            for (int z = fromZ; z <= toZ; z++)
            {
                for (int i = firstInBucket[Bucket(x, z)]; i >= 0; i = nextInBucket[i])
                {
                    Vector3 apart = places[i] - here;
                    if (filed[i] == self || MathF.Abs(apart.Y) > SameLevel)
                        continue;
                    apart.Y = 0;
                    float room = self.Radius + radii[i] + Margin, speed = paces[i];

                    // Most of those round about stand, and stand clear: they need no more than a look.
                    if (speed == 0 && apart.LengthSquared() >= room * room * FarEnough)
                        continue;
                    float distance = apart.Length();
                    if (distance < room)
                    {
                        // Two on the very same spot part along the line of their numbers in the list, so they part opposite ways.
                        Vector3 away = distance > 1e-3f ? -apart / distance : new Vector3(MathF.Sign(i - self.crowdSlot + 0.5f), 0, 0);
                        push += away * ((room - distance) / room);
                    }
                    if (speed == 0)
                        continue;
                    Vector3 heading = headings[i];
                    float ahead = -Vector3.Dot(apart, heading), horizon = speed * Horizon + room;
                    if (ahead < -self.Radius || ahead > horizon)
                        continue;
                    Vector3 offWay = -apart - heading * ahead;
                    float off = offWay.Length();
                    if (off >= room)
                        continue;
                    Vector3 side = off > 0.05f ? offWay / off : new Vector3(-heading.Z, 0, heading.X);
                    float need = (room - off) / room * (1 - MathF.Max(ahead, 0) / horizon);
                    aside += side * need;
                    onward += heading * need;
                }
            }
        }
        float scale = aside.Length() > 1 ? asideRate / aside.Length() : asideRate;
        return (push.Length() > 1 ? push.Unit * rate : push * rate, aside * scale, onward.Unit * (aside.Length() * scale));
    }

    /// <summary>Files the agents that block, once a frame, with the speed each has had since the last.</summary>
    static void File()
    {
        if (filedFrame == Clock.Frame)
            return;
        filedFrame = Clock.Frame;
        if (filed.Length < members.Count)
        {
            int size = Math.Max(64, members.Count * 2);
            (filed, places, speeds, wishes, radii, sits, nextInBucket) = (new NavAgent[size], new Vector3[size], new Vector3[size],
                new Vector3[size], new float[size], new bool[size], new int[size]);
            (headings, paces) = (new Vector3[size], new float[size]);
        }
        Array.Fill(firstInBucket, -1);
        Array.Clear(filed);
        filedCount = 0;
        foreach (NavAgent agent in members)
        {
            Vector3 place = agent.Position;
            Vector3 moved = place - agent.lastPlace;
            bool isWalking = agent.lastFrame == Clock.Frame - 1 && moved.Flat.LengthSquared() < LongestStep * LongestStep;
            Vector3 speed = isWalking && Clock.Delta > 0 ? moved.Flat / Clock.Delta : Vector3.Zero;
            (agent.lastPlace, agent.lastFrame) = (place, Clock.Frame);
            agent.crowdSlot = -1;
            if (!agent.Blocks)
                continue;
            int slot = filedCount++;
            agent.crowdSlot = slot;
            (Vector3 centre, float radius) = agent.Footprint ?? (place, agent.Radius);
            (filed[slot], places[slot], speeds[slot], radii[slot], sits[slot]) = (agent, centre, speed, radius, agent.Footprint != null);
            wishes[slot] = agent.wishFrame >= Clock.Frame - 1 ? agent.wish : Vector3.Zero;
            int bucket = Bucket(Cell(centre.X), Cell(centre.Z));
            nextInBucket[slot] = firstInBucket[bucket];
            firstInBucket[bucket] = slot;

            // Which way each walks, and how fast, for those who step aside; a walker held up still shows where it means to go.
            Vector3 velocity = speed;
            float pace = velocity.Length();
            if (pace < SlowestWalker)
                (velocity, pace) = (wishes[slot], wishes[slot].Length());
            (headings[slot], paces[slot]) = pace < SlowestWalker ? (Vector3.Zero, 0) : (velocity / pace, pace);
        }
    }

    static (int, int, int, int) CellsAround(Vector3 here, float reach) =>
        (Cell(here.X - reach), Cell(here.X + reach), Cell(here.Z - reach), Cell(here.Z + reach));

    static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    static int Bucket(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) % Buckets);

    [ResetsStatics]
    static void Reset()
    {
        members.Clear();
        Array.Clear(filed);
        (filedCount, filedFrame) = (0, -1);
    }
}
