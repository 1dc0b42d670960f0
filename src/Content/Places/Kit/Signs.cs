namespace Homeroom.Content.Places;

/// <summary>Things that hang on a wall at z = 0 and are read from +z. The given (x, y) is their middle.</summary>
public static class Signs
{
    const float BoardDepth = 0.04f;

    /// <summary>A bare picture, as wide as given, just in front of <paramref name="z"/>.</summary>
    public static void Poster(this Site site, Artwork picture, float x, float y, float width, float z = 0) =>
        site.Mesh.Use(picture.Material).Paint(Colour.White)
            .Quad(new(x, y, z + 0.012f), new(width, width / picture.Aspect), Vector3.UnitZ, picture.Area);

    /// <summary>A picture on a board with a rim.</summary>
    public static void Framed(this Site site, Artwork picture, float x, float y, float width, Colour frame, float rim = 0.05f)
    {
        site.Paint(frame).Mesh.Box(new(x, y, BoardDepth / 2), new(width + 2 * rim, width / picture.Aspect + 2 * rim, BoardDepth));
        site.Poster(picture, x, y, width, BoardDepth);
    }

    /// <summary>A board with one line of text, white on navy unless told otherwise.</summary>
    public static void Sign(
        this Site site, string text, float x, float y, float width, float height, Colour? ground = null, Colour? ink = null)
    {
        Artwork label = Artwork.Label(text, ink ?? Palette.White, ground ?? Palette.Navy, width / height);
        site.Framed(label, x, y, width, ground ?? Palette.Navy, height * 0.06f);
    }

    /// <summary>A string of pennants that sags between two points.</summary>
    public static void Bunting(this Site site, Vector3 from, Vector3 to)
    {
        Colour[] colours = [Palette.Pink, Palette.Yellow, Palette.Teal, Palette.White, Palette.Orange];
        int count = (int)(from.DistanceTo(to) / 0.35f);
        site.Mesh.Use(Materials.TwoSided);
        for (int i = 0; i < count; i++)
        {
            site.Mesh.Paint(colours[i % colours.Length]).Polygon(Along(i), Along(i + 1), Along(i + 0.5f) + Vector3.Down * 0.3f);
        }

        Vector3 Along(float step) => Vector3.Lerp(from, to, step / count) + Vector3.Down * 0.4f * MathF.Sin(MathF.PI * step / count);
    }

    /// <summary>A sign on two legs, standing at the origin.</summary>
    public static void Signpost(this Site site, string text, float width = 1.8f, Colour? ground = null)
    {
        const float Middle = 1.5f, Height = 0.45f;
        site.Sign(text, 0, Middle, width, Height, ground);
        site.Paint(Palette.Iron).Mesh.Mirror(() => site.Box(width / 2 - 0.15f, 0, -0.03f, 0.06f, 1.7f, 0.06f));
        // Nobody walks through the board on its legs, and the camera goes round it rather than looking through it from behind.
        float rim = Height * 0.06f;
        site.Barrier(0, 0, BoardDepth / 2, width + 2 * rim, Middle + Height / 2 + rim, 0.1f);
    }
}
