/*
 * Builds a motor boat as one still drawing in centimetres, with simple colliders for its decks.
 * Plan holds the half widths, Waterline turns them into a whole ring at a given height, and Body
 * stacks such rings into the hull, the deck and the raised foredeck. Rail reuses the forward
 * stations of Plan. ShadowWidth is left unset, so Vehicle.Furnish adds no shadow.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>A motor boat. Its origin is on the waterline, and its deck can be walked on.</summary>
static class Boat
{
    const float Deck = 50;
    const float Gunwale = 84;

    /// <summary>Half the width at each station, from the stern to the bow.</summary>
    static readonly Vector2[] Plan = Of(92, -230, 104, -120, 106, 0, 96, 100, 70, 190, 36, 255, 2, 295);

    public static readonly Vehicle Design = new("yacht", Body)
    {
        Capsule = (0.4f, -0.3f, 0.5f),
        Anchors =
        [
            new(RiderAnchor.RightHand, new(60, 130, -26), new(0.582f, 0.929f, -0.658f), new(4.996f, 0, 0)) { Angles = new(-25, 0, -60) },
            new(RiderAnchor.LeftHand, new(30, 130, -26), new(0.359f, 0.903f, -0.633f)) { Angles = new(-25, 0, 60) },
            new(RiderAnchor.Trunk, new(45, 122, -62), new(0.469f, 0.783f, -1.049f)),
            new(RiderAnchor.Gaze, new(45, 160, 300), new(0.652f, 1.175f, 0.856f)),
            new(RiderAnchor.RightFoot, new(55, Deck + 7, -24), new(0.533f, 0.263f, -0.529f)),
            new(RiderAnchor.LeftFoot, new(35, Deck + 7, -24), new(0.282f, 0.294f, -0.546f)),
        ],
        Extras = AddDeck,
    };

    /// <summary>
    /// Furnish has just given the hull the root's IgnoreRaycast layer, so this has to run
    /// afterwards to leave it on Default. The boxes simplify the drawing: a floor with its top at
    /// Deck as far forward as z = 110, then a block with its top at Gunwale.
    /// </summary>
    static void AddDeck(SceneObject hull)
    {
        hull.Layer = Layers.Default;
        hull.Add(new Body { IsKinematic = true });
        hull.Add(Centimetres.Box(new(-100, 0, -230), new(100, Deck, 110)));
        hull.Add(Centimetres.Box(new(-55, 0, 110), new(55, Gunwale, 230)));
    }

    /// <summary>The hull's outline at a height; lower down it is narrower and the bow falls back.</summary>
    static Vector3[] Waterline(float y, float breadth)
    {
        // Points ahead of z = 0 are drawn back by half of what the breadth loses: at 0.82 the
        // factor is 0.91, so the bow moves from 295 to 268. The seven stations and their mirror
        // images in reverse order give fourteen points, from one stern corner round the bow to the
        // other, without repeating the first.
        Vector3[] side = [.. Plan.Select(at => new Vector3(at.X * breadth, y, at.Y > 0 ? at.Y * (0.5f + breadth / 2) : at.Y))];
        return [.. side, .. side.Reverse().Select(point => point with { X = -point.X })];
    }

    static void Body(MeshBuilder b)
    {
        b.Paint(Red).Loft([Waterline(-50, 0.15f), Waterline(-25, 0.62f), Waterline(12, 0.82f)]);
        // This band and the two after it start from the ring that ended the one below; a new
        // height or breadth has to go into both, or a gap opens.
        b.Paint(White).Loft([Waterline(12, 0.82f), Waterline(56, 0.95f)], caps: false);
        b.Paint(Blue).Loft([Waterline(56, 0.95f), Waterline(70, 0.98f)], caps: false);
        b.Paint(White).Loft([Waterline(70, 0.98f), Waterline(Gunwale, 1)], caps: false);
        // The first point is added again because a sheet does not close on itself; without it the
        // inside would stay open at the stern.
        b.Sheet([.. new[] { Waterline(Gunwale, 0.99f), Waterline(Deck, 0.86f) }.Select(ring => (Vector3[])[.. ring, ring[0]])]);
        b.Paint(DarkWood).Tube([.. Waterline(Gunwale, 1), Waterline(Gunwale, 1)[0]], 4, 4);
        b.Paint(PaleWood).Cap(Waterline(Deck, 0.9f), Vector3.Up);
        b.Paint(Wood).Repeat(9, new(18, 0, 0), _ => b.Quad(new(-72, Deck + 0.5f, -105), new(2, 250), Vector3.Up));
        // The test keeps z = 0, so five stations a side remain and the four rings have ten
        // matching points for Loft to join.
        Vector3[] Foredeck(float y, float breadth) => [.. Waterline(y, breadth).Where(point => point.Z >= 0)];
        b.Paint(White).Loft([Foredeck(Deck, 0.88f), Foredeck(Gunwale, 0.97f), Foredeck(104, 0.78f), Foredeck(110, 0.4f)]);
        b.Paint(Navy).Box(new(0, 108, 0), new(150, 26, 22), 6);
        b.Paint(DarkWood).Torus(new(45, 130, -19), new(0, 0.45f, -1), 15, 1.8f, 12, 4);
        b.Paint(Silver).Cylinder(new(45, 130, -19), new(45, 116, 0), 2.4f, 6).Beam(new(30, 130, -19), new(60, 130, -19), new(2, 3));
        b.Cylinder(new(45, Deck, -60), new(45, 86, -60), 5, 8).Cylinder(new(-70, Gunwale, -228), new(-70, 190, -245), 1.4f, 4);
        b.Tube([new(45, 84, -60), new(45, 84, -88), new(45, 112, -89)], 2.4f, 4).Mirror(() => Rail(b));
        b.Paint(Palette.Sky).Box(new(45, 90, -60), new(44, 10, 40), 4);
        b.Box(new(45, 112, -84), new(42, 36, 8), 4).Box(new(0, 66, -200), new(156, 32, 46), 7);
        b.Paint(Charcoal).Box(new(0, 92, -250), new(38, 46, 52), 12).Box(new(0, 20, -252), new(12, 110, 22), 4);
        b.Paint(Red).ExtrudeX(Of(-245, 188, -241, 160, -290, 168), -70.5f, -69.5f);
        b.Paint(Orange).Mirror(() => b.Torus(new(103, 58, -130), new(1, -0.2f, 0), 16, 5.5f));
        Vector3[] screen = [new(-84, 100, -14), new(-66, 104, 30), new(0, 108, 48), new(66, 104, 30), new(84, 100, -14)];
        // The top edge is drawn in and back, the middle from z = 48 to 21.6, so the screen slopes
        // towards the stern.
        Vector3[] top = [.. screen.Select(point => new Vector3(point.X * 0.92f, 150, point.Z * 0.7f - 12))];
        b.Paint(Silver).Tube([screen[0], .. top, screen[^1]], 1.8f, 4);
        b.Use(Materials.Glass).Paint(Palette.Sky).Sheet([screen, top]);
    }

    static void Rail(MeshBuilder b)
    {
        Vector3[] rail = [.. Plan[3..].Select(at => new Vector3(at.X * 0.95f, 120, at.Y - 4))];
        b.Tube([new(98, Gunwale, 50), .. rail], 1.5f, 4);
        foreach (Vector3 post in rail)
            b.Cylinder(post with { Y = Gunwale }, post, 1.2f, 4, caps: false);
    }
}
