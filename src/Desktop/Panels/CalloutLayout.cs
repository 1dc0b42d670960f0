using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Homeroom.Game;

namespace Homeroom.Desktop;

/// <summary>One callout in its place for this picture.</summary>
/// <param name="Card">
/// The room that it takes on the screen: a balloon's has a strip below, for the short tail of a balloon straight over its speaker.
/// </param>
/// <param name="Body">What is drawn of it, a balloon without its tail.</param>
/// <param name="Speaker">The top of the speaker's head on the screen, where the callout would have stood.</param>
/// <param name="Tail">A balloon's tail, from its edge to <paramref name="Speaker"/>, however far the balloon had to move.</param>
/// <param name="Opacity">How far it has faded in: one that was held back for want of room comes in softly once it has some.</param>
public readonly record struct PlacedCallout(
    TextView Text, TextLayout Layout, ScreenRect Card, ScreenRect Body, Vector2 Speaker, CalloutTail Tail, float Opacity = 1);

/// <summary>A wedge from the edge of a balloon to the head of its speaker.</summary>
/// <param name="Root">The middle of its base, on the balloon's edge.</param>
/// <param name="Width">How wide it is at its root, in pixels; a callout without a tail has none.</param>
public readonly record struct CalloutTail(Vector2 Root, Vector2 Tip, float Width)
{
    public bool IsEmpty => Width <= 0;

    /// <summary>
    /// The tail that leaves a balloon toward its speaker, aimed from a point far enough inside the balloon that its base clears the
    /// rounded corners. A speaker behind the balloon itself has none.
    /// </summary>
    public static CalloutTail Between(ScreenRect body, Vector2 speaker, float width, float radius)
    {
        if (body.Contains(speaker))
            return default;
        Vector2 inset = new(MathF.Min(radius + width / 2, body.Size.X / 2), MathF.Min(radius, body.Size.Y / 2));
        Vector2 aim = Vector2.Clamp(speaker, body.Min + inset, body.Max - inset);
        Vector2 way = speaker - aim;
        float leaves = MathF.Min(Exit(aim.X, way.X, body.Min.X, body.Max.X), Exit(aim.Y, way.Y, body.Min.Y, body.Max.Y));
        return new(aim + way * MathF.Min(leaves, 1), speaker, width);
    }

    /// <summary>The share of the way at which a line from inside a span passes its end.</summary>
    static float Exit(float from, float way, float min, float max) =>
        way > 0 ? (max - from) / way : way < 0 ? (min - from) / way : float.PositiveInfinity;

    /// <summary>Whether the tail passes over a rectangle; its width is left out, as the gaps between callouts allow for it.</summary>
    public bool Crosses(ScreenRect area)
    {
        if (IsEmpty)
            return false;
        (float enter, float leave) = (0f, 1f);
        Vector2 way = Tip - Root;
        return Clip(Root.X, way.X, area.Min.X, area.Max.X, ref enter, ref leave)
            && Clip(Root.Y, way.Y, area.Min.Y, area.Max.Y, ref enter, ref leave);
    }

    static bool Clip(float from, float way, float min, float max, ref float enter, ref float leave)
    {
        if (way == 0)
            return from > min && from < max;
        (float a, float b) = ((min - from) / way, (max - from) / way);
        (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        return enter < leave;
    }

    /// <summary>Whether two tails cross each other.</summary>
    public bool Crosses(CalloutTail other)
    {
        if (IsEmpty || other.IsEmpty)
            return false;
        static float Side(Vector2 a, Vector2 b, Vector2 point) => (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
        return Side(Root, Tip, other.Root) * Side(Root, Tip, other.Tip) < 0
            && Side(other.Root, other.Tip, Root) * Side(other.Root, other.Tip, Tip) < 0;
    }
}

/// <summary>
/// Finds each callout of a camera a place over its speaker where it covers no other callout, nothing of the panels, no other
/// speaker's head and no face but its own speaker's, and lies whole on the screen: it rises, then moves aside, and one that finds no room is left out until it does. A
/// balloon needs a place from which its tail crosses nothing on the way to its speaker; it looks a little farther for one, and waits
/// if there is none.
/// </summary>
public sealed class CalloutLayout
{
    /// <summary>Beyond this many metres a callout has its smaller letters.</summary>
    const float NearRange = 6;

    /// <summary>Doors farther off than a balloon can be read are not looked at.</summary>
    const float ScreenRange = 16;

    const float BalloonWidth = 250;
    public const float TailHeight = 8;

    /// <summary>The tail's width where it leaves the balloon, and the balloon's corner radius, which the tail keeps clear of.</summary>
    public const float TailWidth = 15, BalloonRadius = 14;
    /// <summary>
    /// The room left between two callouts and between a callout and the panels, in canvas units: two names edge to edge read as one.
    /// </summary>
    public const float Gap = 8;

    /// <summary>
    /// The player's own head with the room just over it, in metres from its joint. Another's callout there would read as the player's:
    /// one whose speaker the head hides is hidden with them, and the others keep clear of it.
    /// </summary>
    const float HeadBelow = 0.05f, HeadAbove = 0.4f, HeadHalfWidth = 0.16f;

    /// <summary>
    /// The face of one whose name or words are shown, in metres from the head's joint: the callouts of everybody else, and the numbers
    /// that rise from the player, keep clear of it, so that a speaker is seen as she speaks. Her own name and balloon stand over it.
    /// </summary>
    const float FaceBelow = 0.04f, FaceAbove = 0.22f, FaceHalfWidth = 0.12f;

    /// <summary>A panel element larger than this share of the screen lies behind or over everything, and is not kept clear.</summary>
    const float BackdropShare = 0.4f;

    /// <summary>How long a callout that was held back for want of room takes to fade in, in seconds.</summary>
    public const float FadeSeconds = 0.25f;

    /// <summary>Callouts that were held back show at once, as in a picture that should show how things settle.</summary>
    public static bool ShowsSettled { get; set; }

    [ResetsStatics]
    static void ResetSettled() => ShowsSettled = false;

    /// <summary>The share of the way to its place that a callout goes in a second.</summary>
    const float SettlingRate = 14;

    /// <summary>How much farther than its usual reach a balloon may go to find a place from which its tail crosses nothing.</summary>
    const float FartherReach = 1.3f;

    public static readonly Vector2 BalloonPadding = new(12, 6);

    /// <summary>By <see cref="Callout"/>: sizes, and how far it may rise or move aside to find room, in canvas units.</summary>
    static readonly (float NearSize, float FarSize, float MostRise, float MostShift)[] Looks =
        [default, (14, 12, 24, 40), (18, 14, 130, 140), (22, 18, 200, 200)];

    readonly ConditionalWeakTable<TextView, Memory> memories = [];
    readonly List<(TextView Text, Vector3 Point, bool WasShown)> candidates = [];
    readonly List<MeshView> screens = [];
    readonly List<ScreenRect> taken = [];
    readonly List<ScreenRect> panels = [];
    readonly List<PlacedCallout> placed = [];

    /// <summary>
    /// The order in which the candidates choose their places, by their index, and the best arrangement found this picture: a balloon
    /// that waits for room tries choosing before the others, and they make room for it, where that shows more balloons.
    /// </summary>
    readonly List<int> order = [], bestOrder = [], placedFrom = [];
    readonly List<(int Who, int Before)> waitingOnes = [], bestWaitingOnes = [];
    readonly List<PlacedCallout> bestPlaced = [];

    /// <summary>
    /// Which candidates were let choose before which, by their index, in the order of this picture and of the best found; and, for the
    /// next picture, whose they are.
    /// </summary>
    readonly List<(int Who, int Before)> promotions = [], bestPromotions = [];
    readonly List<(TextView Who, TextView Before)> keptPromotions = [];

    /// <summary>How many arrangements a picture tries beyond the first, so that a crowd costs no more than a few.</summary>
    const int MostRearrangements = 3;

    /// <summary>The faces turned to the camera of those whose callouts are on the screen, and whose they are.</summary>
    readonly List<(ScreenRect Area, SceneObject Owner)> faces = [];
    readonly List<ScreenRect> facesToClear = [];

    /// <summary>Where the tails of this picture's balloons end, which no other callout may cover, or that tail would cross it.</summary>
    readonly List<ScreenRect> tailEnds = [];

    /// <summary>The end of the tail of the balloon being placed, which is its own to cover.</summary>
    ScreenRect ownTailEnd;

    /// <summary>The places that one search tries: corners left and right by their distance from the wanted one, and heights.</summary>
    readonly List<(float Shift, float X)> columns = [];
    readonly List<float> rows = [];
    float scale, gap;

    /// <summary>The callouts of the last <see cref="Arrange"/>, in the order in which they took their places.</summary>
    public IReadOnlyList<PlacedCallout> Placed => placed;

    /// <summary>The panel elements that the last <see cref="Arrange"/> kept clear.</summary>
    public IReadOnlyList<ScreenRect> Panels => panels;

    /// <summary>
    /// How many balloons of the last <see cref="Arrange"/> wait for room: they found free places, but from each their tail would cross
    /// another callout or tail, and could not be followed to its speaker.
    /// </summary>
    public int Waiting { get; private set; }

    /// <summary>Places the callouts that the camera sees. The canvases must have been arranged for this picture.</summary>
    public IReadOnlyList<PlacedCallout> Arrange(Camera camera)
    {
        scale = MathF.Min(Screen.Width / Canvas.DesignSize.X, Screen.Height / Canvas.DesignSize.Y);
        gap = Gap * scale;
        placed.Clear();
        taken.Clear();
        Waiting = 0;
        CollectPanels(camera.Area);
        KeepPlayersHeadClear(camera);
        Collect(camera);
        tailEnds.Clear();
        foreach ((TextView text, Vector3 point, _) in candidates)
        {
            if (text.Callout == Callout.Balloon)
                tailEnds.Add(TailEndAt(point.AsVector2()));
        }
        PlaceAsBefore(camera.Area);
        if (waitingOnes.Count > 0)
            Rearrange(camera.Area);
        Remember();
        return placed;
    }

    /// <summary>
    /// Places the candidates in the order that the last picture chose, where it let a balloon choose before another: as long as that
    /// is worth as much as the order of the candidates themselves, it holds, so that a crowd's balloons and names do not swap between
    /// two arrangements from one picture to the next.
    /// </summary>
    void PlaceAsBefore(ScreenRect view)
    {
        PlainOrder();
        foreach ((TextView whoText, TextView beforeText) in keptPromotions)
        {
            (int who, int before) = (IndexOf(whoText), IndexOf(beforeText));
            if (who < 0 || before < 0)
                continue;
            if (order.IndexOf(who) > order.IndexOf(before))
                Promote(who, before);
            promotions.Add((who, before));
        }
        PlaceAll(view);
        if (promotions.Count == 0)
            return;
        Keep(placed, bestPlaced);
        Keep(order, bestOrder);
        Keep(waitingOnes, bestWaitingOnes);
        Keep(promotions, bestPromotions);
        int keptWorth = Shown().Worth;
        PlainOrder();
        PlaceAll(view);
        if (Shown().Worth > keptWorth)
            return;
        Keep(bestPlaced, placed);
        Keep(bestOrder, order);
        Keep(bestWaitingOnes, waitingOnes);
        Keep(bestPromotions, promotions);
        Waiting = waitingOnes.Count;
        placedFrom.Clear();
        foreach (PlacedCallout one in placed)
            placedFrom.Add(IndexOf(one.Text));
        taken.Clear();
        foreach (PlacedCallout one in placed)
            taken.Add(one.Card);
    }

    void PlainOrder()
    {
        order.Clear();
        for (int i = 0; i < candidates.Count; i++)
            order.Add(i);
        promotions.Clear();
    }

    /// <summary>Lets one candidate choose its place just before another.</summary>
    void Promote(int who, int before)
    {
        order.Remove(who);
        order.Insert(order.IndexOf(before), who);
    }

    int IndexOf(TextView text)
    {
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].Text == text)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Places the candidates in the order given, and notes which balloons wait for room, each with the first balloon placed before it
    /// that its tail would cross, or that crosses it.
    /// </summary>
    void PlaceAll(ScreenRect view)
    {
        placed.Clear();
        placedFrom.Clear();
        taken.Clear();
        waitingOnes.Clear();
        foreach (int i in order)
        {
            (TextView text, Vector3 point, _) = candidates[i];
            if (Place(i, text, point, view) is var before and not NotWaiting)
                waitingOnes.Add((i, before));
        }
        Waiting = waitingOnes.Count;
    }

    /// <summary>What <see cref="Place"/> says of a callout that was placed, or had no room at all.</summary>
    const int NotWaiting = -2;

    /// <summary>
    /// Where a balloon waits because one placed before it took the room over its speaker's head, or the way up to it, it chooses
    /// before that one, which then finds another place: in a row of seated speakers a few pixels apart, the one in the middle has
    /// its balloon over its head with the tail up between the others' names, and theirs stand to either side. The arrangement worth
    /// the most is kept, and of those the one whose balloons stand nearest their speakers; where none is worth more than the first,
    /// the first, so that callouts already shown keep their places.
    /// </summary>
    void Rearrange(ScreenRect view)
    {
        Keep(placed, bestPlaced);
        Keep(order, bestOrder);
        Keep(waitingOnes, bestWaitingOnes);
        Keep(promotions, bestPromotions);
        (int firstShown, float _) = Shown();
        (int bestShown, float bestWay) = (firstShown, float.PositiveInfinity);
        for (int tries = 0, next = 0; tries < MostRearrangements && next < bestWaitingOnes.Count; next++)
        {
            (int who, int before) = bestWaitingOnes[next];
            if (before < 0)
                continue;
            tries++;
            Keep(bestOrder, order);
            Keep(bestPromotions, promotions);
            Promote(who, before);
            promotions.Add((who, before));
            PlaceAll(view);
            (int shown, float way) = Shown();
            if (shown < bestShown || shown == bestShown && (shown == firstShown || way >= bestWay))
                continue;
            (bestShown, bestWay) = (shown, way);
            Keep(placed, bestPlaced);
            Keep(order, bestOrder);
            Keep(waitingOnes, bestWaitingOnes);
            Keep(promotions, bestPromotions);
            next = -1;
        }
        Keep(bestPlaced, placed);
        Keep(bestPromotions, promotions);
        Waiting = bestWaitingOnes.Count;
    }

    /// <summary>
    /// What an arrangement is worth, and how far its balloons stand from their speakers in all. Each balloon counts, and each callout
    /// already shown in the last picture counts again, a balloon as much as a new one and a name half as much: a balloon that comes
    /// in is not worth one that goes, nor worth more than another's name going with it, so that the arrangement does not swap from one
    /// picture to the next.
    /// </summary>
    (int Worth, float Way) Shown()
    {
        (int count, float way) = (0, 0f);
        foreach (PlacedCallout one in placed)
        {
            bool wasShown = memories.TryGetValue(one.Text, out Memory? memory) && memory.ShownIn == arrangement;
            if (one.Text.Callout != Callout.Balloon)
            {
                count += wasShown ? 1 : 0;
                continue;
            }
            count += wasShown ? 4 : 2;
            way += Vector2.Distance(one.Tail.Root, one.Tail.Tip);
        }
        return (count, way);
    }

    static void Keep<T>(List<T> from, List<T> to)
    {
        to.Clear();
        to.AddRange(from);
    }

    /// <summary>What each candidate keeps for the next picture: where it was shown, or that it was held back.</summary>
    void Remember()
    {
        // A balloon let choose before another keeps that turn for the next picture while it is shown.
        keptPromotions.Clear();
        foreach ((int who, int before) in promotions)
        {
            foreach (PlacedCallout one in placed)
            {
                if (one.Text == candidates[who].Text)
                {
                    keptPromotions.Add((candidates[who].Text, candidates[before].Text));
                    break;
                }
            }
        }
        arrangement++;
        foreach (PlacedCallout one in placed)
            memories.GetOrCreateValue(one.Text).Show(one.Card.Min, arrangement);
        foreach ((TextView text, _, _) in candidates)
        {
            Memory memory = memories.GetOrCreateValue(text);
            if (memory.ShownIn != arrangement)
                memory.HoldBack();
        }
    }

    int arrangement;

    /// <summary>What is drawn of the panels that are shown: each element that paints something, and not the veils behind windows.</summary>
    void CollectPanels(ScreenRect view)
    {
        panels.Clear();
        float backdrop = view.Size.X * view.Size.Y * BackdropShare;
        for (int i = 0; i < Canvas.Shown.Count; i++)
            CollectPanels(Canvas.Shown[i].Object, backdrop, Canvas.Shown[i].Scale);
    }

    void CollectPanels(SceneObject parent, float backdrop, float canvasScale)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            if (!child.Active)
                continue;
            if (child.Get<UiRect>() is { } rect && IsPainted(child) && rect.OnScreen is { IsEmpty: false } area
                && area.Size.X * area.Size.Y < backdrop)
                panels.Add(IsGlassOnly(child, out UiText? label) ? TextPainter.GlassOf(label, rect, area, canvasScale, Glass(label)) : area);
            CollectPanels(child, backdrop, canvasScale);
        }
    }

    /// <summary>Where the camera sees the player's head, which the callouts of everybody else keep clear of.</summary>
    void KeepPlayersHeadClear(Camera camera)
    {
        (playersHead, playersHeadOwner) = (default, null);
        if (!Main.Current.Exists() || Main.ThePlayer is not { playerHead: { } head } player || !head.Exists() || !player.Object.Active)
            return;
        Vector3 right = camera.Object.Rotation * Vector3.Right * HeadHalfWidth;
        Vector3 neck = head.Position + Vector3.Down * HeadBelow, crown = head.Position + Vector3.Up * HeadAbove;
        var area = new ScreenRect(new(float.PositiveInfinity), new(float.NegativeInfinity));
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[neck - right, neck + right, crown - right, crown + right])
        {
            Vector3 seen = camera.WorldToScreen(corner);
            if (seen.Z <= camera.Near)
                return;
            area = new ScreenRect(Vector2.Min(area.Min, seen.AsVector2()), Vector2.Max(area.Max, seen.AsVector2()));
        }
        ScreenRect view = camera.Area;
        if (area.Size.X * area.Size.Y < view.Size.X * view.Size.Y * BackdropShare)
            (playersHead, playersHeadOwner, playersHeadDepth) = (area, player.Object, camera.WorldToScreen(head.Position).Z);
    }

    /// <summary>
    /// Keeps the face of one whose callout is on the screen clear, if she faces the camera, whether or not the callout itself can be seen:
    /// one hidden behind the player's head still has a face beside it.
    /// </summary>
    void AddFace(TextView text, Camera camera)
    {
        if (text.Object.GetAbove<Character>() is not { playerHead: { } head } speaker || !head.Exists())
            return;
        // The back of a head is no face to keep clear.
        if (Vector3.Dot(speaker.Forward, camera.Position - head.Position) <= 0 || HasFace(speaker.Object))
            return;
        ScreenRect area = SeenBox(camera, head.Position, FaceBelow, FaceAbove, FaceHalfWidth);
        if (!area.IsEmpty)
            faces.Add((area, speaker.Object));
    }

    bool HasFace(SceneObject owner)
    {
        foreach ((_, SceneObject other) in faces)
        {
            if (other == owner)
                return true;
        }
        return false;
    }

    /// <summary>What the camera sees of an upright box about a head, or nothing where part of it is behind the camera.</summary>
    static ScreenRect SeenBox(Camera camera, Vector3 head, float below, float above, float halfWidth)
    {
        Vector3 right = camera.Object.Rotation * Vector3.Right * halfWidth;
        Vector3 low = head + Vector3.Down * below, high = head + Vector3.Up * above;
        var area = new ScreenRect(new(float.PositiveInfinity), new(float.NegativeInfinity));
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[low - right, low + right, high - right, high + right])
        {
            Vector3 seen = camera.WorldToScreen(corner);
            if (seen.Z <= camera.Near)
                return default;
            area = new ScreenRect(Vector2.Min(area.Min, seen.AsVector2()), Vector2.Max(area.Max, seen.AsVector2()));
        }
        return area;
    }

    /// <summary>The player's head while a callout of somebody else is placed; empty while the player's own is.</summary>
    ScreenRect playersHead, headToClear;
    SceneObject? playersHeadOwner;
    float playersHeadDepth;

    /// <summary>Whether a speaker stands behind the player's head as the camera sees it.</summary>
    bool IsBehindPlayersHead(TextView text, Vector3 point) =>
        playersHeadOwner != null && point.Z > playersHeadDepth && playersHead.Contains(point.AsVector2())
        && text.Object.GetAbove<Character>()?.Object != playersHeadOwner;

    /// <summary>
    /// Whether all that an element paints is a text on its glass, as a prompt or a notice is: that glass is fitted to the text, and
    /// the rest of the element's room is free.
    /// </summary>
    static bool IsGlassOnly(SceneObject element, [NotNullWhen(true)] out UiText? label)
    {
        label = element.Get<UiText>() is { Enabled: true, Backdrop.A: > 0, Text.Length: > 0 } text ? text : null;
        return label != null && element.Get<UiImage>() is not { Enabled: true } && element.Get<UiField>() == null;
    }

    LayoutCache Glass(UiText label) => glassLayouts.GetOrCreateValue(label);

    readonly ConditionalWeakTable<UiText, LayoutCache> glassLayouts = [];

    static bool IsPainted(SceneObject element) =>
        element.Get<UiImage>() is { Enabled: true } image && (image.Colour.A > 0.05f || image.Sprite != null)
        || element.Get<UiText>() is { Enabled: true, Text.Length: > 0 }
        || element.Get<UiField>() != null;

    /// <summary>
    /// No names on the title, where the town walks past the player's character. In the order in which they choose their places: kind by kind, those that were shown before the others, so that they keep their
    /// places, then the nearest first.
    /// </summary>
    void Collect(Camera camera)
    {
        candidates.Clear();
        screens.Clear();
        faces.Clear();
        foreach (View view in View.Running)
        {
            if (view is MeshView { HidesCallouts: true } screen && screen.Position.DistanceTo(camera.Position) < ScreenRange)
                screens.Add(screen);
        }
        foreach (View view in View.Running)
        {
            if (view is not TextView { Callout: not Callout.None, Text.Length: > 0 } text || text.Callout == Callout.Tag && Main.isTopMenu)
                continue;
            Vector3 point = camera.WorldToScreen(text.Position);
            if (point.Z <= camera.Near || point.Z >= text.CalloutRange || !camera.Area.Contains(point.AsVector2()))
                continue;
            AddFace(text, camera);
            if (IsInSight(text, camera) && !IsBehindPlayersHead(text, point))
                candidates.Add((text, point, memories.TryGetValue(text, out Memory? memory) && memory.IsShown));
        }
        candidates.Sort(static (a, b) => (a.Text.Callout, !a.WasShown, a.Point.Z).CompareTo((b.Text.Callout, !b.WasShown, b.Point.Z)));
    }

    bool IsInSight(TextView text, Camera camera)
    {
        foreach (MeshView screen in screens)
        {
            if (IsBetween(screen, camera.Position, text.Position))
                return false;
        }
        return !camera.LeavesOut(text.Object) && !Physics.Linecast(camera.Position, text.Position, Layers.DefaultMask);
    }

    static bool IsBetween(MeshView screen, Vector3 eye, Vector3 target)
    {
        (Vector3 from, Vector3 to) = (screen.Object.ToLocal(eye), screen.Object.ToLocal(target));
        return from.Z * to.Z < 0 && screen.Mesh?.Bounds.Contains(Vector3.Lerp(from, to, from.Z / (from.Z - to.Z))) == true;
    }

    /// <summary>
    /// Places one callout where there is room for it, if there is. Of a balloon that waits for room it says the first balloon placed
    /// before it that is in the way of its tail, or -1; otherwise <see cref="NotWaiting"/>.
    /// </summary>
    int Place(int index, TextView text, Vector3 point, ScreenRect view)
    {
        bool isBalloon = text.Callout == Callout.Balloon;
        (float nearSize, float farSize, float mostRise, float mostShift) = Looks[(int)text.Callout];
        float fontSize = MathF.Round((point.Z < NearRange ? nearSize : farSize) * scale);
        Memory memory = memories.GetOrCreateValue(text);
        var room = new Vector2(BalloonWidth * scale, float.PositiveInfinity);
        TextLayout layout = memory.Layouts.Of(new(text.Text, fontSize, room, TextAlign.Centre));
        Vector2 padding = isBalloon ? BalloonPadding * scale : Vector2.Zero;
        Vector2 size = new Vector2(layout.Width, layout.Height + (isBalloon ? TailHeight * scale : 0)) + 2 * padding;
        if (size.X > view.Size.X || size.Y > view.Size.Y)
            return NotWaiting;

        SceneObject? owner = text.Object.GetAbove<Character>()?.Object;
        headToClear = playersHeadOwner != null && owner != playersHeadOwner ? playersHead : default;
        facesToClear.Clear();
        foreach ((ScreenRect area, SceneObject face) in faces)
        {
            if (face != owner)
                facesToClear.Add(area);
        }
        Vector2 speaker = point.AsVector2();
        ownTailEnd = TailEndAt(speaker);
        Vector2 wanted = new(speaker.X - size.X / 2, speaker.Y);
        var shape = new Shape(speaker, isBalloon ? TailHeight * scale : 0, TailWidth * scale, BalloonRadius * scale);
        (Vector2? found, bool isPointed) = FindRoomReachingFarther(wanted, size, view, mostRise, mostShift, shape);
        // Her name stays only under her balloon: beside it, or under another's, it would read as somebody else's, so it gives way.
        if (isBalloon && OwnTagIndex(owner) is >= 0 and var ownTag
            && (found is not { } over || !isPointed || !IsStackedOver(new(over, over + size), placed[ownTag].Card)))
        {
            DropPlaced(ownTag);
            (found, isPointed) = FindRoomReachingFarther(wanted, size, view, mostRise, mostShift, shape);
        }
        if (found is not { } corner || !isPointed)
            return found is { } free ? FirstInTheWay(new(free, free + size), shape) : NotWaiting;
        // Gliding from the last place is only for the eye: where the glide would cover something, or point across it, it jumps.
        Vector2 shown = memory.Glide(corner);
        var glide = new ScreenRect(shown, shown + size);
        if (!IsFree(glide, view) || isBalloon && !IsClearlyPointed(glide, shape) && IsClearlyPointed(new(corner, corner + size), shape))
            shown = corner;
        var card = new ScreenRect(shown, shown + size);
        taken.Add(card);
        placed.Add(new PlacedCallout(text, layout, card, shape.Body(card), speaker, isBalloon ? shape.Tail(card) : default,
            memory.OpacityShown));
        placedFrom.Add(index);
        return NotWaiting;
    }

    /// <summary>The first placed balloon whose card the tail from this card would cross, or whose tail crosses it, by its candidate.</summary>
    int FirstInTheWay(ScreenRect card, Shape shape)
    {
        CalloutTail tail = shape.Tail(card);
        for (int i = 0; i < placed.Count; i++)
        {
            PlacedCallout other = placed[i];
            if (other.Text.Callout == Callout.Balloon && (tail.Crosses(other.Card) || tail.Crosses(other.Tail) || other.Tail.Crosses(card)))
                return placedFrom[i];
        }
        return -1;
    }

    /// <summary>
    /// A place within the usual reach, or else a little farther: for a balloon with no room, or none from which its tail crosses nothing.
    /// </summary>
    (Vector2? Corner, bool IsPointed) FindRoomReachingFarther(Vector2 wanted, Vector2 size, ScreenRect view, float mostRise, float mostShift,
        Shape shape)
    {
        (Vector2? found, bool isPointed) = FindRoom(wanted, size, view, mostRise * scale, mostShift * scale, shape);
        return isPointed || found == null && shape.TailRoom == 0
            ? (found, isPointed)
            : FindRoom(wanted, size, view, mostRise * scale * FartherReach, mostShift * scale * FartherReach, shape);
    }

    /// <summary>Where among the placed callouts the name tag of this speaker is, or -1.</summary>
    int OwnTagIndex(SceneObject? owner)
    {
        if (owner == null)
            return -1;
        for (int i = 0; i < placed.Count; i++)
        {
            if (placed[i].Text.Callout == Callout.Tag && placed[i].Text.Object.GetAbove<Character>()?.Object == owner)
                return i;
        }
        return -1;
    }

    /// <summary>Whether a card sits over a tag, with the tag under some of it, so that the two read as one speaker's.</summary>
    static bool IsStackedOver(ScreenRect card, ScreenRect tag) =>
        card.Min.Y >= tag.Max.Y && card.Min.X < tag.Max.X && card.Max.X > tag.Min.X;

    /// <summary>Takes a placed callout out of this picture, and frees its room.</summary>
    void DropPlaced(int index)
    {
        taken.Remove(placed[index].Card);
        placed.RemoveAt(index);
        placedFrom.RemoveAt(index);
    }

    /// <summary>The tip of a tail with the bit just over it, where it leaves the head for its balloon.</summary>
    ScreenRect TailEndAt(Vector2 speaker)
    {
        var half = new Vector2(TailWidth / 2 * scale, 0);
        return new ScreenRect(speaker - half, speaker + half + new Vector2(0, TailHeight * scale));
    }

    /// <summary>How a callout's card becomes the balloon and its tail.</summary>
    readonly record struct Shape(Vector2 Speaker, float TailRoom, float TailWidth, float Radius)
    {
        public ScreenRect Body(ScreenRect card) => card with { Min = card.Min + new Vector2(0, TailRoom) };

        public CalloutTail Tail(ScreenRect card) => TailRoom > 0 ? CalloutTail.Between(Body(card), Speaker, TailWidth, Radius) : default;
    }

    /// <summary>
    /// Whether a balloon in this card would point at its speaker over nothing else: it has a tail, which crosses no panel on the way, no
    /// other callout, its own name tag aside, and no other tail, and no other tail passes over its card, the strip where its own tail leaves included: one that
    /// passed just under the balloon would seem to cross its tail.
    /// </summary>
    bool IsClearlyPointed(ScreenRect card, Shape shape)
    {
        CalloutTail tail = shape.Tail(card);
        if (tail.IsEmpty)
            return false;
        // Across a notice or a button it would cut through the panel's words; a speaker hidden behind a panel is pointed at all the same.
        foreach (ScreenRect panel in panels)
        {
            if (tail.Crosses(panel) && !panel.Contains(tail.Tip))
                return false;
        }
        foreach (PlacedCallout other in placed)
        {
            bool isOwnTag = Vector2.DistanceSquared(other.Speaker, shape.Speaker) < 1;
            if (!isOwnTag && tail.Crosses(other.Card) || tail.Crosses(other.Tail) || other.Tail.Crosses(card))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The free corner nearest to the wanted one, above it or to either side, so that in a crowd a callout moves aside before it climbs
    /// far over its speaker. A card that must move stops just clear of what is in its way, so only the edges of those are tried. A
    /// balloon takes the nearest from which its tail crosses nothing, where there is one, and says whether it found one.
    /// </summary>
    (Vector2? Corner, bool IsPointed) FindRoom(Vector2 wanted, Vector2 size, ScreenRect view, float mostRise, float mostShift, Shape shape)
    {
        Vector2 start = Vector2.Clamp(wanted, view.Min, view.Max - size);
        var reach = new ScreenRect(start - new Vector2(mostShift, 0), start + size + new Vector2(mostShift, mostRise));
        columns.Clear();
        rows.Clear();
        columns.Add((0, start.X));
        rows.Add(start.Y);
        AddEdges(CollectionsMarshal.AsSpan(taken), reach, start, size);
        AddEdges(CollectionsMarshal.AsSpan(panels), reach, start, size);
        AddEdges(new ReadOnlySpan<ScreenRect>(in headToClear), reach, start, size);
        AddEdges(CollectionsMarshal.AsSpan(tailEnds), reach, start, size);
        AddEdges(CollectionsMarshal.AsSpan(facesToClear), reach, start, size);
        columns.Sort();
        rows.Sort();
        (Vector2? pointed, Vector2? nearest) = (null, null);
        (float pointedWay, float nearestWay) = (float.PositiveInfinity, float.PositiveInfinity);
        foreach ((float shift, float x) in columns)
        {
            if (shift >= pointedWay)
                break;
            if (shift > mostShift || x < view.Min.X || x + size.X > view.Max.X)
                continue;
            foreach (float y in rows)
            {
                float rise = y - start.Y;
                if (rise < 0)
                    continue;
                float way = MathF.Sqrt(shift * shift + rise * rise);
                if (rise > mostRise || way >= pointedWay)
                    break;
                var corner = new Vector2(x, y);
                var card = new ScreenRect(corner, corner + size);
                if (!IsFree(card, view))
                    continue;
                if (shape.TailRoom == 0 || IsClearlyPointed(card, shape))
                {
                    (pointed, pointedWay) = (corner, way);
                    break;
                }
                if (way < nearestWay)
                    (nearest, nearestWay) = (corner, way);
            }
        }
        return pointed != null ? (pointed, true) : (nearest, nearest != null && shape.TailRoom == 0);
    }

    void AddEdges(ReadOnlySpan<ScreenRect> obstacles, ScreenRect reach, Vector2 start, Vector2 size)
    {
        foreach (ScreenRect obstacle in obstacles)
        {
            if (obstacle.IsEmpty || reach.Intersect(obstacle).IsEmpty)
                continue;
            foreach (float x in (ReadOnlySpan<float>)[obstacle.Max.X + gap, obstacle.Min.X - gap - size.X])
                columns.Add((MathF.Abs(x - start.X), x));
            rows.Add(obstacle.Max.Y + gap);
        }
    }

    bool IsFree(ScreenRect card, ScreenRect view)
    {
        if (card.Min.X < view.Min.X || card.Min.Y < view.Min.Y || card.Max.X > view.Max.X || card.Max.Y > view.Max.Y)
            return false;
        // A little less than the gap, so that a card that was put just clear of another is not found to touch it.
        ScreenRect spaced = card.Grown(new(gap - 0.5f));
        if (!headToClear.IsEmpty && !spaced.Intersect(headToClear).IsEmpty)
            return false;
        foreach (ScreenRect other in taken)
        {
            if (!spaced.Intersect(other).IsEmpty)
                return false;
        }
        foreach (ScreenRect panel in panels)
        {
            if (!spaced.Intersect(panel).IsEmpty)
                return false;
        }
        foreach (ScreenRect face in facesToClear)
        {
            if (!spaced.Intersect(face).IsEmpty)
                return false;
        }
        // Not grown: a tail may pass close beside another's card.
        foreach (ScreenRect end in tailEnds)
        {
            if (end != ownTailEnd && !card.Intersect(end).IsEmpty)
                return false;
        }
        return true;
    }

    /// <summary>What is kept of a callout from one picture to the next.</summary>
    sealed class Memory
    {
        const float LongestAbsence = 0.25f;

        Vector2 corner;
        float lastShown = float.NegativeInfinity;

        /// <summary>It was held back for want of room, and has not been shown since.</summary>
        bool isHeldBack;

        /// <summary>When it came in after being held back.</summary>
        float fadingSince = float.NegativeInfinity;

        /// <summary>How far it has faded in if it is shown in this picture.</summary>
        public float OpacityShown =>
            ShowsSettled ? 1 : Maths.Clamp01((Clock.Time - (ComesBack ? Clock.Time : fadingSince) + Clock.FrameSeconds) / FadeSeconds);

        /// <summary>It was held back and has been away long enough that showing it now brings it in afresh.</summary>
        bool ComesBack => isHeldBack && Clock.Time - lastShown > LongestAbsence;

        public LayoutCache Layouts { get; } = new();

        public bool IsShown => Clock.Time - lastShown <= LongestAbsence;

        /// <summary>The arrangement in which it was last shown.</summary>
        public int ShownIn { get; private set; }

        /// <summary>Where it shows on its way to a new place: it glides there, unless it has only just appeared.</summary>
        public Vector2 Glide(Vector2 wanted)
        {
            float elapsed = Clock.Time - lastShown;
            return elapsed > LongestAbsence ? wanted : Vector2.Lerp(corner, wanted, MathF.Min(SettlingRate * elapsed, 1));
        }

        /// <summary>It is shown in this picture, with its corner here.</summary>
        public void Show(Vector2 at, int arrangement)
        {
            if (ComesBack)
                fadingSince = Clock.Time;
            (isHeldBack, lastShown, corner, ShownIn) = (false, Clock.Time, at, arrangement);
        }

        /// <summary>It is not shown in this picture, though it would be; when it is, it fades in.</summary>
        public void HoldBack()
        {
            lastShown = float.NegativeInfinity;
            isHeldBack = true;
        }
    }
}
