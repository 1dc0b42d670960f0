/*
 * Builds a fixed scene in its constructor: sun, main camera, yard, hut, furnished room, figure,
 * mirror and effects, with positions that are tuned to each other. Materials and textures are
 * static, so all instances share them. LetItSnow and ShowOutlines therefore work without an
 * instance, and the shaders they swap in stay on those materials for scenes built later. Splash is
 * different: it paints on the figure of its own instance.
 */
using Homeroom.Content;

namespace Homeroom.Harness;

/// <summary>
/// A small scene that uses every drawing feature: a hut with a lit room in a yard, a pond, a bending figure and some effects.
/// </summary>
public sealed class Showroom
{
    static readonly Colour wall = Colour.Hex(0xF4EBDA);
    static readonly Colour wood = Colour.Hex(0xD9A562);
    static readonly Colour navy = Colour.Hex(0x3A4C86);
    static readonly Colour blossom = Colour.Hex(0xF9B8CE);

    static readonly Material lawn = Materials.Textured("Lawn", 128, 128, painter =>
        painter.Fill(Colour.Hex(0x8CC966)).Noise(Colour.Hex(0x6FB455, 0.6f)).Speckle(Colour.Hex(0xB4E08A), 120));

    /// <summary>
    /// Only the two crossing diagonals are painted; the cutout drops the rest, so one looks through
    /// the fence.
    /// </summary>
    static readonly Material lattice = Materials.Textured("Lattice", 32, 32, painter =>
        painter.Line(0, 0, 32, 32, Colour.White, 6).Line(32, 0, 0, 32, Colour.White, 6), Transparency.Cutout);

    static readonly Material skin = new() { Name = "Figure" };
    static readonly Material water =
        new() { Shader = Shaders.Water, Colour = Colour.Hex(0x3FB4E6, 0.85f), Transparency = Transparency.Blended };
    static readonly Texture splash = Painter.Texture(64, 64, painter => painter.Circle(32, 32, 16, Colour.Red).Speckle(Colour.Red, 9, 5));
    static readonly Texture badge =
        Painter.Texture(64, 64, painter => painter.Circle(32, 32, 30, Colour.Hex(0xFFD23F)).Text("!", 32, 32, 48, navy));

    public Showroom()
    {
        Sun = new SceneObject("Sun") { LocalAngles = new(48, 35, 0) }.Add<Sun>();
        Camera = new SceneObject("Camera") { Tag = Camera.MainTag, LocalPosition = new(-1, 2, -6.5f), LocalAngles = new(6, 8, 0) }
            .Add<Camera>();
        Model.Of(Yard).Place("Yard", null);
        Model.Of(Hut).Place("Hut", null, new(2.5f, 0, 6));
        // The room stands at the same place as the hut, so that the interior box can use the hut's
        // own coordinates. Move both together.
        FurnishRoom(new SceneObject("Room") { LocalPosition = new(2.5f, 0, 6) });
        // Turned by 180 degrees to face the main camera, which stands at z -6.5.
        Figure = AddFigure(new SceneObject("Figure") { LocalPosition = new(-0.6f, 0, -2.5f), LocalAngles = new(0, 180, 0) });
        AddMirror();
        AddEffects();
    }

    public Sun Sun { get; }

    public Camera Camera { get; }

    /// <summary>Two bones and one blend shape, which swells its head.</summary>
    public SkinnedView Figure { get; }

    /// <summary>
    /// Changes just the lawn and what is drawn with the painted material; water, lattice, lamps and
    /// glass keep their shaders.
    /// </summary>
    public static void LetItSnow(float amount)
    {
        foreach (Material material in (Material[])[lawn, Materials.Painted])
        {
            material.SwapShader(Shaders.Snow);
            material.SetFloat(Shaders.SnowAmount, amount);
        }
    }

    public static void ShowOutlines() => skin.SwapShader(Shaders.ToonOutline);

    /// <summary>
    /// The point is in the figure's space, 1.5 in front of it. With the half turn of the figure it
    /// lands at (-0.65, 0.8, -4) in the world, between figure and camera, and from there the
    /// unrotated z axis points at the figure.
    /// </summary>
    public void Splash() => DecalPainter.Paint(Figure.Object, Figure.Object.ToWorld(new(0.05f, 0.8f, 1.5f)), Quaternion.Identity, splash);

    static void Yard(MeshBuilder b)
    {
        // 250 repeats over 1000 units make each tile of grass 4 units wide.
        b.Use(lawn).Quad(default, new(1000), Vector3.Up, new(0, 0, 250, 250));
        // Lies 0.03 above the lawn, as two surfaces at one height would flicker. The torus below
        // has the same centre and radius and so hides the rim.
        b.Use(water).Disc(new(3.4f, 0.03f, -0.6f), 2, Vector3.Up, 24);
        // 10 by 3 repeats on 4 by 1.2 units keep the lattice square, at 0.4 a tile.
        b.Use(lattice).Quad(new(-5, 0.6f, 2.5f), new(4, 1.2f), Vector3.Back, new(0, 0, 10, 3));
        b.Use(Materials.Lamp).Sphere(new(-2.4f, 3, 2), 0.25f);
        // A material stays in use for the shapes that follow, so the painted one must be chosen
        // again after the lamp.
        b.Use(Materials.Painted).Paint(navy).Cylinder(new(-2.4f, 0, 2), new(-2.4f, 2.8f, 2), 0.05f);
        b.Paint(wall).Torus(new(3.4f, 0, -0.6f), Vector3.Up, 2, 0.15f, 24);
        b.Repeat(12, new(-3, 0, 9), _ => b.Paint(wood * 0.6f).Cylinder(new(-5, 0, 6), new(-5, 2.5f, 6), 0.2f)
            .Paint(blossom).Ellipsoid(new(-5, 3.4f, 6), new(2, 1.4f, 2), 14));
    }

    static void Hut(MeshBuilder b)
    {
        b.Paint(wood).Block(new(-3, 0, -2), new(3, 0.05f, 2));
        b.Paint(wall).Block(new(-3, 0, 2), new(3, 3, 2.2f)).Mirror(() => b.Block(new(3, 0, -2.2f), new(3.2f, 3, 2.2f)));
        // The front wall covers x 1 to 3 only. The glass further down covers -3 to -1, which
        // leaves a doorway 2 wide between them.
        b.Block(new(1, 0, -2.2f), new(3, 3, -2)).Block(new(-3, 2.9f, -2), new(3, 3, 2));
        // The profile is given as z and height. The eaves reach 0.5 beyond the front and back
        // walls, and the ends 0.4 beyond the side walls.
        b.Paint(Colour.Hex(0xC8584E)).ExtrudeX([new(-2.7f, 3), new(0, 4.4f), new(2.7f, 3)], -3.6f, 3.6f);
        // Stands 0.01 in front of the wall's outer face at z -2.2, so that the two don't share a
        // plane.
        b.Use(Materials.Lamp).Paint(Colour.Hex(0x9CCBEA)).Quad(new(2, 1.7f, -2.21f), new(1.2f, 1), Vector3.Back);
        b.Use(Materials.Glass).Quad(new(-2, 1.5f, -2.1f), new(2, 3), Vector3.Back);
    }

    static void FurnishRoom(SceneObject room)
    {
        // Matches the inside of the hut: between the walls, and up to the underside of the ceiling
        // at 2.9.
        room.Add(new Interior { Box = new(new(-3, 0, -2), new(3, 2.9f, 2)) });
        // Half of 0.5 below a centre at 0.3 puts the underside at 0.05, which is the top of the
        // hut's floor.
        Model stool = Model.Of(b => b.Paint(navy).Box(new(0, 0.3f, 0), new(0.5f), bevel: 0.04f));
        for (int i = 0; i < 4; i++)
            stool.Place("Stool", room, new(i - 2.2f, 0, 0.5f), new(0, 20 * i, 0));
    }

    static SkinnedView AddFigure(SceneObject root)
    {
        var waist = new SceneObject("Waist", root) { LocalPosition = new(0, 0.7f, 0), LocalAngles = new(0, 0, 18) };
        // Below 0.5 a vertex follows the root alone, above 0.9 the waist alone, and at 0.7 each by
        // half, which makes the bend smooth. The bind matrices take mesh positions into the space
        // of each bone, so they must be in the order of Bones and undo the waist's height of 0.7.
        Mesh plain = new MeshBuilder().Weigh(position => SkinWeights.Between(0, 1, Maths.Progress(0.5f, 0.9f, position.Y)))
            .Paint(Colour.Hex(0x7FB2F0)).Lathe([new(0.26f, 0), new(0.24f, 0.4f), new(0.2f, 0.7f), new(0.18f, 1), new(0, 1.15f)], 16)
            .Paint(Colour.Hex(0xFFDFC4)).Sphere(new(0, 1.3f, 0), 0.2f, 16)
            .BuildSkinned([Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -0.7f, 0)]).Mesh;
        // A blend shape needs one offset for each vertex, so those that stay put get zero. The
        // head starts at 1.1; its radius grows from 0.2 to 0.32 at full weight.
        Vector3[] swelling = [.. plain.Positions.Select((position, i) => position.Y > 1.12f ? plain.Normals[i] * 0.12f : default)];
        // Projects the texture flat from the front: x from -0.3 to 0.3 becomes 0 to 1, and height
        // 1.5 to 0 becomes 0 to 1. Front and back share their texels, so a decal on one side also
        // shows on the other.
        var mesh = new Mesh(plain)
        {
            Uvs = Array.ConvertAll(plain.Positions, position => new Vector2(0.5f + position.X / 0.6f, 1 - position.Y / 1.5f)),
            BlendShapes = [new("Swollen", swelling)],
        };
        return root.Add(new SkinnedView { Mesh = mesh, Material = skin, Bones = [root, waist], RootBone = waist });
    }

    static void AddMirror()
    {
        var target = new RenderTarget(256, 256) { Mirrored = true };
        var glass = new Material { Shader = Shaders.Unlit, Texture = target };
        // The frame's front is at z 0.01, just behind the picture at 0.
        Model.Of(b => b.Paint(navy).Box(new(0, 0, 0.04f), new(1.3f, 1.3f, 0.06f)).Paint(Colour.White).Use(glass)
            .Quad(default, new(1.2f), Vector3.Back, new(0, 0, 1, 1))).Place("Mirror", null, new(-2.6f, 0.65f, 0));
        // Sits 0.1 in front of the glass, so the mirror itself is behind it, and looks back
        // towards the figure. It has no main tag, which belongs to the other camera.
        new SceneObject("MirrorCamera") { LocalPosition = new(-2.6f, 0.65f, -0.1f), LocalAngles = new(0, 150, 0) }
            .Add(new Camera { Target = target });
    }

    static void AddEffects()
    {
        // Mixes Japanese, Chinese and accented Spanish with a line break, so that one label tries
        // all of these glyphs.
        new SceneObject("Label") { LocalPosition = new(-0.4f, 2, -2.5f) }
            .Add(new TextView { Text = "さくら 樱花\n¡Mañana!", Size = 0.18f, Outline = navy, FacesCamera = true });
        new SceneObject("Badge") { LocalPosition = new(0.3f, 2, -2.5f) }.Add(new SpriteView { Texture = badge, Size = new(0.3f) });
        new SceneObject("Line")
            .Add(new LineView { StartColour = Colour.Red, EndColour = Colour.Blue, StartWidth = 0.06f, EndWidth = 0.06f })
            .SetPoints(new(-3.5f, 0.2f, -2), new(-2.5f, 0.5f, -1.5f), new(-1.5f, 0.2f, -1));
        // Rises from the middle of the pond. At a speed of 5.5 against a gravity of 9.8, a drop
        // going straight up climbs about 1.5.
        new SceneObject("Fountain") { LocalPosition = new(3.4f, 0, -0.6f) }.Add(new Emitter(new()
        {
            Rate = 120, Loops = true, Spread = 12, Speed = (4.5f, 5.5f), Gravity = 9.8f, Size = (0.05f, 0.05f), Streak = 0.03f, Lit = true,
        }));
        new SceneObject("Fire") { LocalPosition = new(0.6f, 0.1f, 0.5f) }.Add(new Emitter(new()
        {
            Rate = 30, Loops = true, Spread = 15, Size = (0.5f, 0.1f), Additive = true,
            Colour = (Colour.Hex(0xFF7020), Colour.Hex(0xFF2000, 0.3f)),
        }));
    }
}
