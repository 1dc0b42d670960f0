/*
 * Builds camera-facing quads for particles and lines and level ones for blob shadows. Each
 * collecting method adds its quads to the shared WorldQuads and ends with one Issue, which names
 * the shader features, the texture and the distance to sort by, so one method's quads never mix
 * with the next one's.
 */
using Homeroom.Content;

namespace Homeroom.Desktop;

/// <summary>Turns particles, lines and blob shadows into quads.</summary>
sealed class EffectCollector(GpuStore store, WorldQuads quads)
{
    /// <summary>A particle this near would fill the picture, slowly and to no purpose.</summary>
    const float NearestParticle = 0.5f;

    /// <summary>Lines and streaks are never narrower than this share of their distance: about a pixel.</summary>
    const float Hairline = 0.002f;

    const float BlobReach = 45;

    static readonly Colour blobColour = Colour.Hex(0x1C2148, 0.27f);
    /// <summary>
    /// White, so that the quad's colour alone decides the look; it serves both blobs and particles
    /// without a texture.
    /// </summary>
    static readonly Texture dot = Painter.Texture(32, 32, painter => painter.Glow(16, 16, 16, Colour.White, core: 0.45f), repeats: false);

    public void Collect(Emitter emitter, in Lens lens, in Lighting light)
    {
        ParticleStyle style = emitter.Style;
        // Sunlight holds only what the sun adds to the shade, so the sum is the full light of a
        // sunlit spot.
        Vector3 brightness = style.Lit ? light.Shade + light.Sunlight : Vector3.One;
        var tint = new Colour(brightness.X, brightness.Y, brightness.Z);
        (Vector3 right, Vector3 up) = (lens.Rotation * Vector3.Right, lens.Rotation * Vector3.Up);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            Vector3 away = particle.Position - lens.Eye;
            if (away.LengthSquared() < NearestParticle * NearestParticle)
                continue;
            float life = particle.Age / particle.Lifetime;
            float size = Maths.Blend(style.Size.Start, style.Size.End, life) * particle.Scale;
            (float sin, float cos) = MathF.SinCos(particle.Angle * Maths.DegreesToRadians);
            // At angle 0 the quad runs right and down; at 90 degrees its across points up and its
            // down points right.
            Vector3 across = (right * cos + up * sin) * size;
            Vector3 down = (right * sin - up * cos) * size;
            if (style.Streak > 0)
            {
                // A streak ignores the angle and lies along its velocity: at speed 10, streak 0.05
                // and size 0.1 it is 0.6 long. Its width is at right angles to both motion and
                // line of sight.
                down = particle.Velocity * style.Streak + particle.Velocity.Unit * size;
                across = Vector3.Cross(down, away).Unit * MathF.Max(size, away.Length() * Hairline);
            }
            Colour colour = Colour.Blend(style.Colour.Start, style.Colour.End, life) * tint;
            quads.Add(particle.Position - (across + down) / 2, across, down, colour);
        }
        Features features = Features.Textured | (style.Additive ? Features.Additive : Features.None);
        quads.Issue(features, store.IdOf(style.Texture ?? dot), lens.Eye.DistanceTo(emitter.WorldBounds.Centre));
    }

    /// <summary>All blobs go in one call, before anything else that is see-through.</summary>
    public void CollectBlobs(ReadOnlySpan<View> views, in Sight sight, in Lighting light)
    {
        foreach (View view in views)
        {
            if (view is not BlobShadow blob || !sight.Includes(blob) || !sight.Shows(blob.WorldBounds, BlobReach))
                continue;
            Interior? room = Interior.At(blob.Position + Vector3.Up);
            // Outdoors a blob is left out when the sun casts shadows; in a room that does not
            // matter, only whether the sight looks into it.
            if (room == null ? light.CastsShadows : !sight.LooksInto(room))
                continue;
            if (blob.FindSpot() is { } box)
                quads.Add(box.Min, Vector3.Right * box.Size.X, Vector3.Forward * box.Size.Z, blobColour);
        }
        // See-through calls are sorted from far to near, so the greatest distance comes first.
        quads.Issue(Features.Textured, store.IdOf(dot), float.MaxValue);
    }

    public void Collect(LineView line, in Lens lens)
    {
        for (int i = 1; i < line.Points.Count; i++)
            quads.Add(EdgeAt(line, i - 1, lens.Eye), EdgeAt(line, i, lens.Eye));
        // The whole line sorts by its first point, so it needs at least one; a single point adds
        // no quad.
        quads.Issue(Features.None, 0, lens.Eye.DistanceTo(line.Points[0]));
    }

    static QuadEdge EdgeAt(LineView line, int index, Vector3 eye)
    {
        List<Vector3> points = line.Points;
        float share = (float)index / (points.Count - 1);
        Vector3 point = points[index];
        // The direction runs from the previous point to the next, so neighbouring quads share one
        // edge and leave no gap at a bend.
        Vector3 along = points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)];
        float width = MathF.Max(Maths.Blend(line.StartWidth, line.EndWidth, share), eye.DistanceTo(point) * Hairline);
        Vector3 side = Vector3.Cross(along, line.LiesFlat ? Vector3.Up : eye - point).Unit * (width / 2);
        return new(point - side, point + side, Colour.Blend(line.StartColour, line.EndColour, share));
    }
}
