using System.Runtime.CompilerServices;

namespace Homeroom.Desktop;

/// <summary>Draws labels and text fields, with glyphs made for the very size at which they show.</summary>
sealed class TextPainter(GlyphAtlas atlas, QuadBatch batch, ShapePainter shapes)
{
    /// <summary>Larger letters are placed on whole pixels, which spares room in the atlas.</summary>
    const float LargestPhasedSize = 28;
    const float OutlineShare = 0.11f;
    const float FieldPadding = 12;
    const float NoticeSize = 16;
    const float CaretWidth = 2;
    const float PlaceholderAlpha = 0.45f;

    // A key cap is measured in font sizes.
    const float CapLetter = 0.72f;
    static readonly Vector2 CapMiddle = new(0.45f, 0.36f), CapSize = new(0.88f, 1);
    /// <summary>As the caps beside buttons: a rim keeps a cap apart from a pale button as well as from a dark strip.</summary>
    static readonly CardStyle CapStyle = new(Radius: 0.22f, Colour.Hex(0x9AA4C4), BorderWidth: 0.05f, Shading: 0.12f);
    static readonly Colour CapFace = Colour.White, CapInk = Colour.Hex(0x26325A);

    static readonly CardStyle BackdropStyle = new(Radius: 12);
    static readonly CardStyle CaretStyle = new();

    readonly ConditionalWeakTable<Component, LayoutCache> layouts = [];
    readonly Dictionary<(string Key, float Size), TextLayout> capLetters = [];
    TextLayout? notice;

    /// <param name="scale">The canvas's scale; the label's own may differ while it pulses.</param>
    public void Label(UiText label, UiRect rect, ScreenRect area, float scale)
    {
        if (label.Text.Length == 0)
            return;
        TextLayout layout = layouts.GetOrCreateValue(label).Of(TextBox.Of(label, rect, scale));
        float zoom = rect.PixelScale / scale;
        (Vector2 min, Vector2 size) = Placed(label, rect, area, layout, zoom);
        var topLeft = new Vector2(min.X, min.Y + size.Y);
        // The glass behind a text waits for its letters with it: alone it would show as an empty card.
        if (!IsReady(layout, topLeft, zoom, label.Outline))
            return;
        if (label.Backdrop.A > 0)
            shapes.Card(GlassOf(label, rect, min, size), label.Backdrop, BackdropStyle, rect.PixelScale);

        if (!label.Shrinks)
            batch.Clip = batch.Clip.Intersect(area);
        Outlined(layout, topLeft, zoom, label.Colour, label.Outline);
        if (label.ShowsKeys)
            KeyCaps(layout, topLeft, zoom);
    }

    /// <summary>Where the letters of a label lie in its area: its corner nearest the origin, and their size.</summary>
    static (Vector2 Min, Vector2 Size) Placed(UiText label, UiRect rect, ScreenRect area, TextLayout layout, float zoom)
    {
        Vector2 padding = TextBox.PaddingOf(label) * rect.PixelScale;
        Vector2 size = new Vector2(layout.Width, layout.Height) * zoom;
        Vector2 slack = area.Size - 2 * padding - size;
        return (area.Min + padding + slack * new Vector2(label.Align.Share, 1 - label.Vertical.Share), size);
    }

    static ScreenRect GlassOf(UiText label, UiRect rect, Vector2 min, Vector2 size) =>
        new ScreenRect(min, min + size).Grown(TextBox.PaddingOf(label) * rect.PixelScale);

    /// <summary>The piece of glass that a label with a backdrop is drawn on, fitted to its text, on a canvas of that scale.</summary>
    public static ScreenRect GlassOf(UiText label, UiRect rect, ScreenRect area, float scale, LayoutCache layouts)
    {
        TextLayout layout = layouts.Of(TextBox.Of(label, rect, scale));
        (Vector2 min, Vector2 size) = Placed(label, rect, area, layout, rect.PixelScale / scale);
        return GlassOf(label, rect, min, size);
    }

    /// <summary>
    /// Whether every letter that <see cref="Outlined"/> would draw is in the atlas. Those that are not are painted on other threads, so
    /// that a picture which first shows many letters is not held up by them; until then the text is left out, a picture or two.
    /// </summary>
    public bool IsReady(TextLayout layout, Vector2 topLeft, float zoom, Colour outline) =>
        (outline.A <= 0 || AreInAtlas(layout, topLeft, zoom, OutlineOf(layout))) & AreInAtlas(layout, topLeft, zoom, 0);

    /// <summary>Draws the text from the atlas, painting at once any letter that is not there yet.</summary>
    public void Outlined(TextLayout layout, Vector2 topLeft, float zoom, Colour colour, Colour outline)
    {
        if (outline.A > 0)
            Glyphs(layout, topLeft, zoom, outline, OutlineOf(layout));
        Glyphs(layout, topLeft, zoom, colour, 0);
    }

    static float OutlineOf(TextLayout layout) => MathF.Max(layout.Size * OutlineShare, 1);

    /// <summary>A text that is too long slides left, to keep the caret in view.</summary>
    public void Field(UiField field, ScreenRect area, float scale)
    {
        bool focused = UiField.Focused == field;
        bool empty = field.Text.Length == 0;
        float size = MathF.Round(field.Size * scale);
        if (focused && field.Object.Get<UiImage>() is { } card)
            shapes.Card(area, Colour.Clear, new CardStyle(card.Style.Radius, field.FocusColour, CaretWidth), scale);

        ScreenRect inner = area.Grown(new(-FieldPadding * scale, 0));
        inner = inner with { Max = inner.Max with { X = MathF.Max(inner.Min.X, inner.Max.X - field.EndRoom * scale) } };
        float caret = focused ? TextLayout.Measure(field.Text.AsSpan(0, field.Caret), size) : 0;
        float left = inner.Min.X - MathF.Max(caret - inner.Size.X, 0);
        var box = new TextBox(empty ? field.Placeholder : field.Text, size, new(float.PositiveInfinity), TextAlign.Left);
        TextLayout layout = layouts.GetOrCreateValue(field).Of(box);
        Colour ink = empty ? field.Colour with { A = PlaceholderAlpha } : field.Colour;
        batch.Clip = batch.Clip.Intersect(inner.Grown(new(CaretWidth * scale, 0)));
        Glyphs(layout, new(left, area.Centre.Y + layout.Height / 2), 1, ink, 0);
        if (focused && Clock.Frame % Clock.FramesPerSecond < Clock.FramesPerSecond * 2 / 3)
            shapes.Card(
                ScreenRect.Around(new(left + caret, area.Centre.Y), new(CaretWidth * scale, size)), field.FocusColour, CaretStyle, scale);
    }

    /// <summary>A line from the program itself, along the bottom of the window.</summary>
    public void Notice(string text)
    {
        notice ??= TextLayout.Of(text, NoticeSize);
        var topLeft = new Vector2(NoticeSize, notice.Height);
        Glyphs(notice, topLeft, 1, Colour.Black, NoticeSize * OutlineShare);
        Glyphs(notice, topLeft, 1, Colour.White, 0);
    }

    void KeyCaps(TextLayout layout, Vector2 topLeft, float zoom)
    {
        float size = layout.Size * zoom;
        for (int i = 0; i < layout.Glyphs.Count; i++)
        {
            if (KeyMarks.KeyAt(layout, i) is not { } key)
                continue;
            float places = KeyMarks.WidthAt(layout, i) - 1;
            Vector2 middle = topLeft + new Vector2(layout.Glyphs[i].X, -layout.Glyphs[i].Baseline) * zoom
                + (CapMiddle + new Vector2(places / 2, 0)) * size;
            Cap(middle, key, places, size);
        }
    }

    /// <summary>What a cap round a point covers, with as many places as <see cref="Cap"/> gives it.</summary>
    public static ScreenRect CapArea(Vector2 middle, float places, float size) =>
        ScreenRect.Around(middle, (CapSize + new Vector2(places, 0)) * size);

    /// <summary>A key's cap round a point, for letters of a size; a longer name takes more places, each one letter wide.</summary>
    public void Cap(Vector2 middle, string key, float places, float size)
    {
        shapes.Card(CapArea(middle, places, size), CapFace, CapStyle, size);
        float letterSize = MathF.Round(size * CapLetter);
        if (!capLetters.TryGetValue((key, letterSize), out TextLayout? letter))
            capLetters[(key, letterSize)] = letter = TextLayout.Of(key, letterSize);
        Glyphs(letter, middle + new Vector2(-letter.Width, letter.Height) / 2, 1, CapInk, 0);
    }

    void Glyphs(TextLayout layout, Vector2 topLeft, float zoom, Colour colour, float outline)
    {
        ScreenRect reach = Reach(layout, zoom);
        for (int i = 0; i < layout.Glyphs.Count; i++)
        {
            if (!IsDrawn(layout, i, topLeft, zoom, reach, out Vector2 pixel, out int phase))
                continue;
            AtlasTile tile = atlas.Glyph(layout.Glyphs[i].Rune, layout.Size, outline, phase);
            Vector2 min = pixel + new Vector2(tile.Left, -tile.Top - tile.Height) * zoom;
            batch.Draw(new ScreenRect(min, min + new Vector2(tile.Width, tile.Height) * zoom), tile, colour);
        }
    }

    /// <summary>Asks for every letter that is drawn, so that all those missing are painted together.</summary>
    bool AreInAtlas(TextLayout layout, Vector2 topLeft, float zoom, float outline)
    {
        ScreenRect reach = Reach(layout, zoom);
        bool all = true;
        for (int i = 0; i < layout.Glyphs.Count; i++)
        {
            if (IsDrawn(layout, i, topLeft, zoom, reach, out _, out int phase))
                all &= atlas.TryGlyph(layout.Glyphs[i].Rune, layout.Size, outline, phase, out _);
        }
        return all;
    }

    ScreenRect Reach(TextLayout layout, float zoom) => batch.Clip.Grown(new(layout.Size * UiText.LineSpacing * zoom));

    /// <summary>Whether a letter is drawn, and if so on which pixel and at which phase within it.</summary>
    static bool IsDrawn(TextLayout layout, int i, Vector2 topLeft, float zoom, ScreenRect reach, out Vector2 pixel, out int phase)
    {
        PlacedGlyph glyph = layout.Glyphs[i];
        Vector2 pen = topLeft + new Vector2(glyph.X, -glyph.Baseline) * zoom;
        (pixel, phase) = (new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y)), 0);
        if (!reach.Contains(pen) || KeyMarks.IsRoom(layout, i))
            return false;
        if (layout.Size <= LargestPhasedSize)
            phase = (int)((pen.X - pixel.X) * GlyphAtlas.Phases);
        return true;
    }
}
