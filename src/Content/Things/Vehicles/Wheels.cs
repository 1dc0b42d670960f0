using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

static class Wheels
{
    /// <summary>A tyre on a pressed steel rim, with holes that show it turning.</summary>
    public static void Draw(MeshBuilder b, Vector3 centre, Vector3 axle, float radius, float width, Colour rim)
    {
        // Round to the eye when walked up to; the plain form halves the sixteen it is given to the eight it needs from afar.
        int sides = b.Plain ? 16 : 24;
        using (b.At(Poses.Of(Vector3.Zero, scale: new(radius, radius, width / 2)) * Poses.Facing(centre, axle)))
        {
            b.Paint(Charcoal).Lathe(Vector3.Zero, Vector3.Forward, Of(0.6, -0.9, 0.86, -1, 1, -0.6, 1, 0.6, 0.86, 1, 0.6, 0.9), sides);
            b.MirrorZ(() =>
            {
                b.Paint(rim).Lathe(Vector3.Zero, Vector3.Forward, Of(0.6, 0.9, 0.52, 0.6, 0.2, 0.6, 0.16, 1, 0, 1), 16);
                foreach (Vector2 hole in Circle(0.37f, 5))
                    b.Paint(Charcoal).Disc(new(hole, 0.64f), 0.09f, Vector3.Forward, 6);
            });
        }
    }
}
