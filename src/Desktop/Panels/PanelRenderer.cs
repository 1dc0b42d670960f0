namespace Homeroom.Desktop;

/// <summary>Draws the callouts and the canvases over the picture, all from one atlas. Needs the open window.</summary>
public sealed class PanelRenderer : IDisposable
{
    const float PressedBrightness = 0.86f;
    const float PressedDepth = 2;
    const float BarWidth = 6;
    const float ShortestBar = 28;
    const float TrackAlpha = 0.2f;
    const float ChoiceRing = 3;
    const float ChoiceCapSize = 24;

    /// <summary>What a cap that had to come down keeps between itself and the button over it, in cap sizes.</summary>
    const float ChoiceCapGap = 0.08f;

    /// <summary>The width of a cap of one letter, in cap sizes.</summary>
    static readonly float CapWidth = TextPainter.CapArea(Vector2.Zero, 0, 1).Size.X;

    static readonly CardStyle BarStyle = new(Radius: BarWidth);

    readonly GlyphAtlas atlas = new(grows: true);
    readonly QuadBatch batch;
    readonly ShapePainter shapes;
    readonly TextPainter texts;
    readonly CalloutPainter callouts;
    float scale;

    public PanelRenderer()
    {
        batch = new QuadBatch(atlas);
        shapes = new ShapePainter(atlas, batch);
        texts = new TextPainter(atlas, batch, shapes);
        callouts = new CalloutPainter(shapes, texts);
        if (!Typefaces.HasCjk)
            Log.Warning(Typefaces.MissingFontAdvice);
    }

    /// <summary>Lays out the panels and gathers what they show, for <see cref="Send"/>. Needs no target.</summary>
    public void Prepare()
    {
        UiEvents.FindHovered();
        atlas.TakePainted();
        batch.Begin();
        for (int i = 0; i < Canvas.Shown.Count; i++)
            Canvas.Shown[i].Arrange();
        callouts.Draw();
        for (int i = 0; i < Canvas.Shown.Count; i++)
        {
            Canvas canvas = Canvas.Shown[i];
            scale = canvas.Scale;
            DrawChildren(canvas.Object, Vector2.Zero);
        }
        DrawChoice();
        if (!Typefaces.HasCjk)
            texts.Notice(Typefaces.MissingFontAdvice);
    }

    /// <summary>Draws what <see cref="Prepare"/> gathered. Call last, outside any 3D mode, on a target of the screen's size.</summary>
    public void Send() => batch.Send();

    /// <summary>What the panels are drawn from.</summary>
    internal GlyphAtlas Atlas => atlas;

    public void Dispose() => atlas.Dispose();

    static Colour LookOf(UiImage image, UiButton? button)
    {
        if (button == null || (UiEvents.Hovered != button && UiKeyGrid.Front?.Chosen != button && !button.IsPressed))
            return image.Colour;
        Colour lit = Colour.Blend(image.Colour, button.Highlight with { A = 1 }, button.Highlight.A);
        return button.IsPressed ? lit * PressedBrightness : lit;
    }

    /// <summary>
    /// The button that keys would press gets a ring, and the cap of the key that presses it on its top right corner, over everything:
    /// nothing lies over a button that can be chosen.
    /// </summary>
    void DrawChoice()
    {
        if (UiKeyGrid.Front is not { Chosen: { } button } grid || button.Object.Get<UiRect>() is not { } rect || UiField.Focused != null)
            return;
        float canvasScale = rect.PixelScale;
        ScreenRect area = rect.OnScreen.Grown(new(ChoiceRing * canvasScale));
        float radius = (button.Object.Get<UiImage>()?.Style.Radius ?? 0) + ChoiceRing;
        shapes.Card(area, Colour.Clear, new CardStyle(radius, grid.Ring, ChoiceRing), canvasScale);
        string key = KeyBindings.CapOf(grid.Press);
        float size = ChoiceCapSize * canvasScale;
        float places = key.Length / 2;
        texts.Cap(ChoiceCapMiddle(button, area, places, size), key, places, size);
    }

    /// <summary>Where the cap of the key that presses the highlighted button stands, if a button is highlighted.</summary>
    internal static ScreenRect? ChoiceCap()
    {
        if (UiKeyGrid.Front is not { Chosen: { } button } grid || button.Object.Get<UiRect>() is not { } rect || UiField.Focused != null)
            return null;
        float size = ChoiceCapSize * rect.PixelScale;
        float places = KeyBindings.CapOf(grid.Press).Length / 2;
        Vector2 middle = ChoiceCapMiddle(button, rect.OnScreen.Grown(new(ChoiceRing * rect.PixelScale)), places, size);
        return TextPainter.CapArea(middle, places, size);
    }

    /// <summary>
    /// Over the ring's top edge at the right, clear of the corner marks that tiles carry. Where another button stands that close above,
    /// as a window's close button over its first row or one row of a list over the next, the cap comes down until it clears that
    /// button, as long as a third of it stays over the edge; where the rows lie closer than that, as the settings' arrows do, it stands
    /// beside the ring on the right, and where that is taken too, just inside the ring's corner.
    /// </summary>
    static Vector2 ChoiceCapMiddle(UiPointerTarget button, ScreenRect ring, float places, float size)
    {
        var over = new Vector2(ring.Max.X - (places / 2 + 0.9f) * size, ring.Max.Y + 0.1f * size);
        float above = LowestButtonUnder(TextPainter.CapArea(over, places, size), button);
        if (above == float.PositiveInfinity)
            return over;
        var lowered = over with { Y = above - (0.5f + ChoiceCapGap) * size };
        if (lowered.Y >= ring.Max.Y - 0.2f * size && LowestButtonUnder(TextPainter.CapArea(lowered, places, size), button) == float.PositiveInfinity)
            return lowered;
        var beside = new Vector2(ring.Max.X + ((places + CapWidth) / 2 + ChoiceCapGap) * size, ring.Centre.Y);
        if (LowestButtonUnder(TextPainter.CapArea(beside, places, size), button) == float.PositiveInfinity)
            return beside;
        return over with { Y = ring.Max.Y - 0.62f * size };
    }

    /// <summary>The lowest bottom edge of the other buttons that lie under <paramref name="cap"/>, or infinity.</summary>
    static float LowestButtonUnder(ScreenRect cap, UiPointerTarget chosen)
    {
        float lowest = float.PositiveInfinity;
        for (int i = 0; i < Canvas.Shown.Count; i++)
            lowest = MathF.Min(lowest, LowestButtonUnder(Canvas.Shown[i].Object, cap, chosen));
        return lowest;
    }

    static float LowestButtonUnder(SceneObject parent, ScreenRect cap, UiPointerTarget chosen)
    {
        float lowest = float.PositiveInfinity;
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            if (!child.Active)
                continue;
            if (child.Get<UiButton>() is { IsRunning: true } other && other != chosen && child.Get<UiRect>() is { } rect
                && !cap.Intersect(rect.OnScreen).IsEmpty)
                lowest = MathF.Min(lowest, rect.OnScreen.Min.Y);
            lowest = MathF.Min(lowest, LowestButtonUnder(child, cap, chosen));
        }
        return lowest;
    }

    void DrawChildren(SceneObject parent, Vector2 shift)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            if (!child.Active)
                continue;
            if (child.Get<UiRect>() is not { } rect)
                DrawChildren(child, shift);
            else if (rect.PixelScale > 0)
                Draw(child, rect, shift);
        }
    }

    void Draw(SceneObject element, UiRect rect, Vector2 shift)
    {
        UiButton? button = element.Get<UiButton>();
        if (button is { IsPressed: true })
            shift.Y -= PressedDepth * scale;
        ScreenRect area = ScreenRect.Around(rect.OnScreen.Centre + shift, rect.OnScreen.Size);
        ScreenRect outer = batch.Clip;

        if (element.Get<UiImage>() is { Enabled: true } image)
            DrawImage(image, LookOf(image, button), rect, area);
        batch.Clip = outer;
        if (element.Get<UiText>() is { Enabled: true } label)
            texts.Label(label, rect, area, scale);
        if (element.Get<UiField>() is { } field)
            texts.Field(field, area, scale);

        batch.Clip = rect.Clips ? outer.Intersect(area) : outer;
        DrawChildren(element, shift);
        if (element.Get<UiScrollList>() is { } list)
            DrawBar(list, area);
        batch.Clip = outer;
    }

    void DrawImage(UiImage image, Colour colour, UiRect rect, ScreenRect area)
    {
        if (image.Fill < 1)
            batch.Clip = batch.Clip.Intersect(area with { Max = area.Min + area.Size * new Vector2(image.Fill, 1) });
        if (image.Sprite == null)
            shapes.Card(area, colour, image.Style, rect.PixelScale);
        else
            shapes.Sprite(area, image.Sprite, colour, rect.Size * scale);
    }

    void DrawBar(UiScrollList list, ScreenRect view)
    {
        float total = list.ContentHeight * scale;
        if (total <= view.Size.Y + 1)
            return;
        ScreenRect track = view with { Min = view.Min with { X = view.Max.X - BarWidth * scale } };
        float length = MathF.Max(view.Size.Y * view.Size.Y / total, ShortestBar * scale);
        float top = view.Max.Y - (view.Size.Y - length) * list.Offset * scale / (total - view.Size.Y);
        shapes.Card(track, list.BarColour with { A = TrackAlpha }, BarStyle, scale);
        shapes.Card(new ScreenRect(track.Min with { Y = top - length }, track.Max with { Y = top }), list.BarColour, BarStyle, scale);
    }
}
