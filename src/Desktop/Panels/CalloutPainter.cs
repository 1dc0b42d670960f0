using System.Runtime.CompilerServices;

namespace Homeroom.Desktop;

/// <summary>Draws the world's callouts over the picture, as crisp as the panels, and keeps them from covering each other.</summary>
sealed class CalloutPainter(ShapePainter shapes, TextPainter texts)
{
    /// <summary>Beyond this many metres a callout has its smaller letters.</summary>
    const float NearRange = 6;

    /// <summary>Doors farther off than a balloon can be read are not looked at.</summary>
    const float ScreenRange = 16;

    const float BalloonWidth = 250;
    const float TailHeight = 8;
    const float Gap = 2;

    /// <summary>The strip along the top of the screen that is left to the HUD.</summary>
    const float Headroom = 74;

    /// <summary>The share of the way to its place that a callout goes in a second.</summary>
    const float SettlingRate = 14;

    static readonly Colour Paper = Colour.Hex(0xFFFDFA);
    static readonly CardStyle BalloonStyle = new(Radius: 14, Shadow: 5);
    static readonly CardStyle TailStyle = new();
    static readonly Vector2 BalloonPadding = new(12, 6);

    /// <summary>By <see cref="Callout"/>. One that would have to rise farther than it may, to find room, is left out.</summary>
    static readonly (float NearSize, float FarSize, float MostRise)[] Looks = [default, (14, 12, 0), (18, 14, 130), (22, 18, 200)];

    readonly ConditionalWeakTable<TextView, Memory> memories = [];
    readonly List<(TextView Text, Vector3 Point)> shown = [];
    readonly List<MeshView> screens = [];
    readonly List<ScreenRect> taken = [];
    float scale;

    public void Draw()
    {
        scale = MathF.Min(Screen.Width / Canvas.DesignSize.X, Screen.Height / Canvas.DesignSize.Y);
        foreach (Camera camera in Camera.Running)
        {
            if (camera.Target != null)
                continue;
            Collect(camera);
            taken.Clear();
            foreach ((TextView text, Vector3 point) in shown)
                Draw(text, point, camera.Area);
        }
    }

    /// <summary>In the order in which they choose their places: kind by kind, the nearest first.</summary>
    void Collect(Camera camera)
    {
        shown.Clear();
        screens.Clear();
        foreach (View view in View.Running)
        {
            if (view is MeshView { HidesCallouts: true } screen && screen.Position.DistanceTo(camera.Position) < ScreenRange)
                screens.Add(screen);
        }
        foreach (View view in View.Running)
        {
            if (view is not TextView { Callout: not Callout.None, Text.Length: > 0 } text)
                continue;
            Vector3 point = camera.WorldToScreen(text.Position);
            if (point.Z > camera.Near && point.Z < text.CalloutRange && camera.Area.Contains(point.AsVector2()) && IsInSight(text, camera))
                shown.Add((text, point));
        }
        shown.Sort(static (a, b) => (a.Text.Callout, a.Point.Z).CompareTo((b.Text.Callout, b.Point.Z)));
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

    void Draw(TextView text, Vector3 point, ScreenRect view)
    {
        bool isBalloon = text.Callout == Callout.Balloon;
        (float nearSize, float farSize, float mostRise) = Looks[(int)text.Callout];
        float fontSize = MathF.Round((point.Z < NearRange ? nearSize : farSize) * scale);
        Memory memory = memories.GetOrCreateValue(text);
        var room = new Vector2(BalloonWidth * scale, float.PositiveInfinity);
        TextLayout layout = memory.Layouts.Of(new(text.Text, fontSize, room, TextAlign.Centre));
        Vector2 padding = isBalloon ? BalloonPadding * scale : Vector2.Zero;
        float tail = isBalloon ? TailHeight * scale : 0;
        Vector2 size = new Vector2(layout.Width, layout.Height + tail) + 2 * padding;

        Vector2 highest = Vector2.Max(view.Max - size - new Vector2(0, Headroom * scale), view.Min);
        Vector2 corner = Vector2.Clamp(new(point.X - size.X / 2, point.Y), view.Min, highest);
        float rise = RiseToRoom(new(corner, corner + size));
        if (rise > mostRise * scale || corner.Y + rise > highest.Y)
            return;
        taken.Add(new(corner + new Vector2(0, rise), corner + size + new Vector2(0, rise)));

        corner.Y += memory.Settle(rise);
        var card = new ScreenRect(corner + new Vector2(0, tail), corner + size);
        if (isBalloon)
            DrawBalloon(card, point.X);
        texts.Outlined(layout, new(card.Min.X + padding.X, card.Max.Y - padding.Y), 1, text.Colour, text.Outline);
    }

    float RiseToRoom(ScreenRect wanted)
    {
        float rise = 0;
        for (int i = 0; i < taken.Count; i++)
        {
            var lift = new Vector2(0, rise);
            if (taken[i].Intersect(new(wanted.Min + lift, wanted.Max + lift)).IsEmpty)
                continue;
            rise = taken[i].Max.Y + Gap - wanted.Min.Y;
            i = -1;
        }
        return rise;
    }

    /// <summary>The tail is made of rows of pixels, each a little shorter than the one above.</summary>
    void DrawBalloon(ScreenRect card, float speakerX)
    {
        shapes.Card(card, Paper, BalloonStyle, scale);
        int rows = (int)(TailHeight * scale);
        float inset = MathF.Min(BalloonStyle.Radius * scale + rows, card.Size.X / 2);
        float x = MathF.Round(MathF.Min(MathF.Max(speakerX, card.Min.X + inset), card.Max.X - inset));
        for (int row = 0; row <= rows; row++)
            shapes.Card(ScreenRect.Around(new(x, card.Min.Y + 0.5f - row), new(2 * (rows - row), 1)), Paper, TailStyle, scale);
    }

    /// <summary>What is kept of a callout from one picture to the next.</summary>
    sealed class Memory
    {
        const float LongestAbsence = 0.25f;

        float rise;
        float lastShown = float.NegativeInfinity;

        public LayoutCache Layouts { get; } = new();

        /// <summary>Glides to a new height, unless it has only just appeared.</summary>
        public float Settle(float wanted)
        {
            float elapsed = Clock.Time - lastShown;
            lastShown = Clock.Time;
            return rise = elapsed > LongestAbsence ? wanted : Maths.Blend(rise, wanted, SettlingRate * elapsed);
        }
    }
}
