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
        Vector2 padding = TextBox.PaddingOf(label) * rect.PixelScale;
        Vector2 size = new Vector2(layout.Width, layout.Height) * zoom;
        Vector2 slack = area.Size - 2 * padding - size;
        Vector2 min = area.Min + padding + slack * new Vector2(label.Align.Share, 1 - label.Vertical.Share);
        if (label.Backdrop.A > 0)
            shapes.Card(new ScreenRect(min, min + size).Grown(padding), label.Backdrop, BackdropStyle, rect.PixelScale);

        var topLeft = new Vector2(min.X, min.Y + size.Y);
        if (!label.Shrinks)
            batch.Clip = batch.Clip.Intersect(area);
        Outlined(layout, topLeft, zoom, label.Colour, label.Outline);
        if (label.ShowsKeys)
            KeyCaps(layout, topLeft, zoom);
    }

    public void Outlined(TextLayout layout, Vector2 topLeft, float zoom, Colour colour, Colour outline)
    {
        if (outline.A > 0)
            Glyphs(layout, topLeft, zoom, outline, MathF.Max(layout.Size * OutlineShare, 1));
        Glyphs(layout, topLeft, zoom, colour, 0);
    }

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

    /// <summary>A key's cap round a point, for letters of a size; a longer name takes more places, each one letter wide.</summary>
    public void Cap(Vector2 middle, string key, float places, float size)
    {
        shapes.Card(ScreenRect.Around(middle, (CapSize + new Vector2(places, 0)) * size), CapFace, CapStyle, size);
        float letterSize = MathF.Round(size * CapLetter);
        if (!capLetters.TryGetValue((key, letterSize), out TextLayout? letter))
            capLetters[(key, letterSize)] = letter = TextLayout.Of(key, letterSize);
        Glyphs(letter, middle + new Vector2(-letter.Width, letter.Height) / 2, 1, CapInk, 0);
    }

    void Glyphs(TextLayout layout, Vector2 topLeft, float zoom, Colour colour, float outline)
    {
        ScreenRect reach = batch.Clip.Grown(new(layout.Size * UiText.LineSpacing * zoom));
        for (int i = 0; i < layout.Glyphs.Count; i++)
        {
            PlacedGlyph glyph = layout.Glyphs[i];
            Vector2 pen = topLeft + new Vector2(glyph.X, -glyph.Baseline) * zoom;
            if (!reach.Contains(pen) || KeyMarks.IsRoom(layout, i))
                continue;
            var pixel = new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y));
            int phase = layout.Size <= LargestPhasedSize ? (int)((pen.X - pixel.X) * GlyphAtlas.Phases) : 0;
            AtlasTile tile = atlas.Glyph(glyph.Rune, layout.Size, outline, phase);
            Vector2 min = pixel + new Vector2(tile.Left, -tile.Top - tile.Height) * zoom;
            batch.Draw(new ScreenRect(min, min + new Vector2(tile.Width, tile.Height) * zoom), tile, colour);
        }
    }
}
