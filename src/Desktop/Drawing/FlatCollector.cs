/*
 * Lays out each sprite as one quad and each text as one quad per glyph, twice over if it has an
 * outline. Both go the same way: AxesOf gives the across and down vectors, CornerOf places the top
 * left corner by the pivot, and DepthOf gives the distance to sort by. Letters come from an atlas
 * that is made on first use, and Upload must follow the collecting so that its mipmaps match the
 * glyphs.
 */
using System.Runtime.CompilerServices;

namespace Homeroom.Desktop;

/// <summary>Turns the world's sprites and texts into quads.</summary>
sealed class FlatCollector(GpuStore store, WorldQuads quads) : IDisposable
{
    /// <summary>The size in the atlas of all letters in the world, and of their outlines, in pixels.</summary>
    const float LetterPixels = 40;
    const float OutlinePixels = 4.5f;

    /// <summary>Text is drawn up to this many times its own height away; beyond that it is a smudge.</summary>
    const float Legibility = 220;

    /// <summary>How much nearer each step of <see cref="FlatView.Order"/> counts when sorting, in metres.</summary>
    const float OrderStep = 0.04f;

    /// <summary>
    /// Keys are held weakly, so a layout goes when its text view does.
    /// </summary>
    readonly ConditionalWeakTable<TextView, LaidOut> layouts = [];
    GlyphAtlas? atlas;

    /// <summary>It is large, and many games never show a letter in the world.</summary>
    GlyphAtlas Atlas => atlas ??= new(lettersOnly: true);

    public void Collect(SpriteView sprite, in Lens lens)
    {
        if (sprite.Texture == null)
            return;
        (Vector3 across, Vector3 down) = AxesOf(sprite, lens, sprite.Size);
        quads.Add(CornerOf(sprite, across, down), across, down, sprite.Colour);
        quads.Issue(Features.Textured, store.IdOf(sprite.Texture), DepthOf(sprite, lens));
    }

    public void Collect(TextView text, in Lens lens)
    {
        (Vector3 across, Vector3 down) = AxesOf(text, lens, new Vector2(text.Size / LetterPixels));
        // One step down is one atlas pixel in the world, so 40 of them make the text's height: at
        // a height of 0.2 it is dropped beyond 44 metres, before any layout is made.
        if (lens.Eye.DistanceTo(text.Position) > down.Length() * LetterPixels * Legibility)
            return;
        TextLayout layout = LayoutOf(text);
        Vector3 corner = CornerOf(text, across * layout.Width, down * layout.Height);
        // The outline's quads go in first, so that the letters cover them.
        if (text.Outline.A > 0)
            AddLetters(layout, corner, across, down, text.Outline, OutlinePixels);
        AddLetters(layout, corner, across, down, text.Colour, 0);
        quads.Issue(Features.Glyphs, Atlas.Texture.Id, DepthOf(text, lens));
    }

    /// <summary>Call between collecting and drawing.</summary>
    public void Upload() => atlas?.UpdateMipmaps();

    public void Dispose() => atlas?.Dispose();

    static (Vector3 Across, Vector3 Down) AxesOf(FlatView view, in Lens lens, Vector2 size)
    {
        // The matrix's rows carry the object's scale, so a view that faces the camera takes only
        // their lengths and keeps its size while its rotation is ignored.
        Vector3 right = view.Object.WorldMatrix.X.AsVector3() * size.X;
        Vector3 up = view.Object.WorldMatrix.Y.AsVector3() * size.Y;
        return view.FacesCamera
            ? (lens.Rotation * Vector3.Right * right.Length(), lens.Rotation * Vector3.Down * up.Length())
            : (right, -up);
    }

    /// <summary>
    /// The pivot counts up from the bottom left, while down runs from the top: with a pivot of
    /// (0.5, 0) the corner lies half a width left and a full height above the position.
    /// </summary>
    static Vector3 CornerOf(FlatView view, Vector3 across, Vector3 down) =>
        view.Position - across * view.Pivot.X - down * (1 - view.Pivot.Y);

    /// <summary>
    /// Depth is measured along the camera's forward axis, and an order of 3 takes 0.12 off it, so
    /// that view is drawn after its equals.
    /// </summary>
    static float DepthOf(FlatView view, in Lens lens) =>
        Vector3.Dot(view.Position - lens.Eye, lens.Rotation * Vector3.Forward) - view.Order * OrderStep;

    TextLayout LayoutOf(TextView text)
    {
        TextAlign align = text.Pivot.X switch { < 0.25f => TextAlign.Left, > 0.75f => TextAlign.Right, _ => TextAlign.Centre };
        // The width limit is turned into atlas pixels: 2 metres at a text size of 0.2 become 400.
        // A change of colour alone keeps the layout.
        var wanted = (text.Text, Width: text.MaxWidth / text.Size * LetterPixels, align);
        if (!layouts.TryGetValue(text, out LaidOut? known) || known.Of != wanted)
            layouts.AddOrUpdate(text, known = new LaidOut(wanted, TextLayout.Of(text.Text, LetterPixels, wanted.Width, align)));
        return known.Layout;
    }

    void AddLetters(TextLayout layout, Vector3 corner, Vector3 across, Vector3 down, Colour colour, float outline)
    {
        for (int i = 0; i < layout.Glyphs.Count; i++)
        {
            PlacedGlyph glyph = layout.Glyphs[i];
            AtlasTile tile = Atlas.Glyph(glyph.Rune, LetterPixels, outline);
            // Dividing by the atlas size turns the tile's pixel edges into shares of the texture:
            // left, top, right, bottom.
            Vector4 part = new Vector4(tile.X, tile.Y, tile.X + tile.Width, tile.Y + tile.Height) / new Vector4(Atlas.Size, Atlas.Size.X, Atlas.Size.Y);
            Vector3 topLeft = corner + across * (glyph.X + tile.Left) + down * (glyph.Baseline + tile.Top);
            quads.Add(topLeft, across * tile.Width, down * tile.Height, colour, part);
        }
    }

    sealed record LaidOut((string Text, float Width, TextAlign Align) Of, TextLayout Layout);
}
