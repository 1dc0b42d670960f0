using SkiaSharp;

namespace Homeroom.Desktop;

/// <summary>Draws cards and sprites on whole pixels. A rounded card is a disc from the atlas, cut in four and pulled apart.</summary>
sealed class ShapePainter(GlyphAtlas atlas, QuadBatch batch)
{
    /// <summary>The radius of the disc whose centre fills square cards.</summary>
    const int PlainRadius = 4;

    static readonly Colour ShadowColour = Colour.Hex(0x101830, 0.26f);

    /// <param name="scale">Pixels for one unit of the style's lengths.</param>
    /// <param name="opacity">How much of its shadow is drawn, for a card that fades in.</param>
    public void Card(ScreenRect area, Colour colour, CardStyle style, float scale, float opacity = 1)
    {
        area = Snapped(area);
        int radius = (int)MathF.Min(MathF.Round(style.Radius * scale), MathF.Min(area.Size.X, area.Size.Y) / 2);
        if (area.IsEmpty)
            return;
        int reach = (int)MathF.Round(style.Shadow * scale);
        Colour shadow = ShadowColour with { A = ShadowColour.A * opacity };
        if (reach > 0)
            Slices(area.Grown(new(reach)), new TileKey(TileKind.Shadow, radius + reach, reach, 0), shadow, shadow);
        if (colour.A > 0)
            Slices(area, new TileKey(TileKind.Disc, radius, 0, 0), colour * (1 - style.Shading), colour);
        float rim = MathF.Max(MathF.Round(style.BorderWidth * scale), 1);
        if (style.BorderWidth > 0)
            Slices(area, new TileKey(TileKind.Ring, Math.Max(radius, (int)rim + 1), rim, 0), style.Border, style.Border);
    }

    /// <summary>
    /// A tapering wedge from a base of the given width to a point, with a straight stretch of that width behind the base, its sides
    /// softened over a pixel.
    /// </summary>
    public void Wedge(Vector2 root, Vector2 tip, float width, float back, Colour colour)
    {
        Span<Vector2> left = stackalloc Vector2[3], right = stackalloc Vector2[3];
        Span<Vector2> leftOut = stackalloc Vector2[3], rightOut = stackalloc Vector2[3];
        WedgeSides(root, tip, width, back, left, right, leftOut, rightOut);
        Vector2 texel = SolidTexel();
        Colour clear = colour with { A = 0 };
        for (int i = 0; i < 2; i++)
        {
            Quad([left[i], left[i + 1], right[i + 1], right[i]], [colour, colour, colour, colour], texel);
            Quad([left[i], left[i + 1], left[i + 1] + leftOut[i + 1], left[i] + leftOut[i]], [colour, colour, clear, clear], texel);
            Quad([right[i], right[i + 1], right[i + 1] + rightOut[i + 1], right[i] + rightOut[i]], [colour, colour, clear, clear], texel);
        }
    }

    /// <summary>The soft shadow that a card of this style casts, around a <see cref="Wedge"/> of the same shape.</summary>
    public void WedgeShadow(Vector2 root, Vector2 tip, float width, float back, CardStyle style, float scale, float opacity = 1)
    {
        float reach = MathF.Round(style.Shadow * scale);
        if (reach <= 0)
            return;
        Span<Vector2> left = stackalloc Vector2[3], right = stackalloc Vector2[3];
        Span<Vector2> leftOut = stackalloc Vector2[3], rightOut = stackalloc Vector2[3];
        WedgeSides(root, tip, width, back, left, right, leftOut, rightOut);
        Vector2 texel = SolidTexel();
        Colour edge = ShadowColour with { A = ShadowColour.A * 0.7f * opacity }, clear = ShadowColour with { A = 0 };
        for (int i = 0; i < 2; i++)
        {
            Quad([left[i], left[i + 1], left[i + 1] + leftOut[i + 1] * reach, left[i] + leftOut[i] * reach],
                [edge, edge, clear, clear], texel);
            Quad([right[i], right[i + 1], right[i + 1] + rightOut[i + 1] * reach, right[i] + rightOut[i] * reach],
                [edge, edge, clear, clear], texel);
        }
        // Round the point, so that the shadow does not end in a notch.
        Vector2 along = Vector2.Normalize(tip - root);
        Quad([tip, left[2] + leftOut[2] * reach, tip + along * reach, right[2] + rightOut[2] * reach], [edge, clear, clear, clear], texel);
    }

    /// <summary>
    /// The corners down each side of a wedge (behind the base, at the base, at the point) and the outward way at each; the point is a
    /// pixel wide, so that it does not vanish.
    /// </summary>
    static void WedgeSides(Vector2 root, Vector2 tip, float width, float back,
        Span<Vector2> left, Span<Vector2> right, Span<Vector2> leftOut, Span<Vector2> rightOut)
    {
        Vector2 along = Vector2.Normalize(tip - root);
        var across = new Vector2(-along.Y, along.X);
        (float half, float point) = (width / 2, 0.5f);
        float length = Vector2.Distance(root, tip);
        Vector2 taper = Vector2.Normalize(along * (half - point) + across * length);
        ReadOnlySpan<Vector2> spine = [root - along * back, root, tip];
        ReadOnlySpan<float> halves = [half, half, point];
        ReadOnlySpan<Vector2> outs = [across, Vector2.Normalize(across + taper), taper];
        for (int i = 0; i < 3; i++)
        {
            left[i] = spine[i] + across * halves[i];
            right[i] = spine[i] - across * halves[i];
            leftOut[i] = outs[i];
            rightOut[i] = Mirror(outs[i], along);
        }
        static Vector2 Mirror(Vector2 way, Vector2 axis) => 2 * Vector2.Dot(way, axis) * axis - way;
    }

    /// <summary>Draws four corners anticlockwise whichever way they were given, as the window drops shapes turned the other way.</summary>
    void Quad(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Colour> colours, Vector2 texel)
    {
        float area = 0;
        for (int i = 0; i < 4; i++)
            area += corners[i].X * corners[(i + 1) % 4].Y - corners[(i + 1) % 4].X * corners[i].Y;
        if (area >= 0)
        {
            batch.Draw(corners, colours, texel);
            return;
        }
        batch.Draw([corners[3], corners[2], corners[1], corners[0]], [colours[3], colours[2], colours[1], colours[0]], texel);
    }

    /// <summary>A texel in the middle of the plain disc, which is wholly covered.</summary>
    Vector2 SolidTexel()
    {
        var key = new TileKey(TileKind.Disc, PlainRadius, 0, 0);
        if (!atlas.TryFind(key, out AtlasTile tile))
            tile = AddDisc(key, PlainRadius);
        return new(tile.X + tile.Width / 2, tile.Y + tile.Height / 2);
    }

    /// <summary>
    /// A sprite is painted on another thread when it is first shown, and is left out of the pictures until then.
    /// </summary>
    /// <param name="restingSize">Its size in pixels when nothing scales it: it is resampled for that once, to stay crisp.</param>
    public void Sprite(ScreenRect area, Texture sprite, Colour tint, Vector2 restingSize)
    {
        Vector2 size = Vector2.Clamp(Vector2.Round(restingSize), Vector2.One, new(sprite.Width, sprite.Height));
        var key = new TileKey(TileKind.Picture, 0, size.X, size.Y, sprite);
        if (!atlas.TryAdd(key, () => SpriteTile(key, sprite), out AtlasTile tile))
            return;

        // A stretched sprite is sampled from the middle of its outer texels, or its edges would fade into the tile's border.
        Vector2 inset = (Vector2.One - Vector2.Min(size / Vector2.Round(restingSize), Vector2.One)) / 2;
        var from = new Vector2(tile.X + inset.X, tile.Y + tile.Height - inset.Y);
        batch.Draw(Snapped(area), from, new(tile.X + tile.Width - inset.X, tile.Y + inset.Y), tint, tint);
    }

    static ScreenRect Snapped(ScreenRect area)
    {
        Vector2 min = Vector2.Round(area.Min, MidpointRounding.AwayFromZero);
        return new ScreenRect(min, min + Vector2.Round(area.Size));
    }

    static void PaintDisc(SKCanvas canvas, TileKey key, int radius)
    {
        using var ink =
            new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = key.Kind == TileKind.Ring, StrokeWidth = key.Size };
        using SKShader? fade = key.Kind == TileKind.Shadow ? ShadowFade(radius, key.Size) : null;
        ink.Shader = fade;
        canvas.DrawCircle(0, 0, ink.IsStroke ? radius - key.Size / 2 : radius, ink);
    }

    /// <summary>Clear under the card, which may be translucent, and darkest at its edge.</summary>
    static SKShader ShadowFade(float radius, float reach)
    {
        float edge = radius - reach;
        SKColor white = SKColors.White;
        return SKShader.CreateRadialGradient(
            SKPoint.Empty,
            radius,
            [white.WithAlpha(0), white, white.WithAlpha(110), white.WithAlpha(30), white.WithAlpha(0)],
            [MathF.Max(edge - 1, 0) / radius, edge / radius, (edge + reach * 0.3f) / radius, (edge + reach * 0.65f) / radius, 1],
            SKShaderTileMode.Clamp);
    }

    /// <summary>The key's code is the corner radius.</summary>
    void Slices(ScreenRect area, TileKey key, Colour bottom, Colour top)
    {
        int radius = key.Code;
        if (!atlas.TryFind(key, out AtlasTile tile))
            tile = AddDisc(key, radius > 0 ? radius : PlainRadius);
        var centre = new Vector2(tile.X + tile.Width / 2, tile.Y + tile.Height / 2);
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + radius, area.Max.X - radius, area.Max.X];
        ReadOnlySpan<float> ys = [area.Min.Y, area.Min.Y + radius, area.Max.Y - radius, area.Max.Y];
        ReadOnlySpan<float> texels = [-radius, 0, 0, radius];
        for (int row = 0; row < 3; row++)
        {
            Colour lower = Colour.Blend(bottom, top, (ys[row] - area.Min.Y) / area.Size.Y);
            Colour upper = Colour.Blend(bottom, top, (ys[row + 1] - area.Min.Y) / area.Size.Y);
            for (int column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && key.Kind != TileKind.Disc)
                    continue;
                var slice = new ScreenRect(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
                Vector2 from = centre + new Vector2(texels[column], -texels[row]);
                batch.Draw(slice, from, centre + new Vector2(texels[column + 1], -texels[row + 1]), lower, upper);
            }
        }
    }

    AtlasTile AddDisc(TileKey key, int radius) =>
        atlas.Add(key, new SKRectI(-radius, -radius, radius, radius), canvas => PaintDisc(canvas, key, radius));

    /// <summary>The sprite resampled for the key's size. It runs on any thread.</summary>
    static (SKRectI Bounds, Action<SKCanvas> Paint) SpriteTile(TileKey key, Texture sprite)
    {
        var format = new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bounds = SKRectI.Create((int)key.Size, (int)key.Detail);
        return (bounds, canvas =>
        {
            using SKImage straight = SKImage.FromPixelCopy(format, sprite.Pixels);

            // Shrinking averages texels, which darkens the edges unless they are premultiplied first.
            using var surface = SKSurface.Create(format.WithAlphaType(SKAlphaType.Premul));
            surface.Canvas.DrawImage(straight, 0, 0, SKSamplingOptions.Default);
            using SKImage image = surface.Snapshot();
            canvas.DrawImage(image, bounds, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }
}
