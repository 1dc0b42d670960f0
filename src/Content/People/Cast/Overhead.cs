/*
 * Hangs the floating display on a character as child objects whose names the rules look up.
 * Pictures and heart style are made once and shared by all characters, while the views that show
 * them are added per character. The pictures, the second name and the hearts start switched off.
 * Ghosts take only the name tag, with a longer range, and the rising text is a template of its
 * own.
 */
using static Homeroom.Content.Palette;

namespace Homeroom.Content.People;

/// <summary>What floats above a character: name tag, speech balloon, emotion marks and hearts.</summary>
static class Overhead
{
    public const float Height = 1.7f;

    const float NameRange = 8;

    /// <summary>The marks bounce by two of their own units.</summary>
    const float MarkScale = 0.03f;

    const string HeartOutline = "M32 57 C8 40 3 28 5 20 C8 6 26 5 32 19 C38 5 56 6 59 20 C61 28 56 40 32 57Z";

    /// <summary>
    /// Drawn, like the other marks, on a square of 64 units: a circle of radius 28 about (32, 32)
    /// leaves a margin of 4 for its outline.
    /// </summary>
    static readonly Texture Smile = Mark(painter => painter.Circle(32, 32, 28, Yellow).Circle(32, 32, 28, Orange, 3)
        .Path("M16 28 Q21 18 27 28 M37 28 Q43 18 48 28", Brown, 3.5f).Path("M19 37 H45 Q43 51 32 51 Q21 51 19 37Z", Brick));

    static readonly Texture Tears = Mark(painter => painter
        .Piece("M24 4 Q42 30 42 42 A18 18 0 0 1 6 42 Q6 30 24 4Z M52 8 Q60 20 60 25 A8 8 0 0 1 44 25 Q44 20 52 8Z", Palette.Sky, Blue, 2.5f)
        .Path("M14 41 Q14 50 22 52", White, 3.5f));

    static readonly Texture Alarm = Mark(painter => painter.Piece("M32 5 L60 57 H4Z", Red, White, 4).Line(32, 22, 32, 39, White, 6)
        .Circle(32, 49, 3.6f, White));

    /// <summary>
    /// The tint starts as plain white, which leaves the texture's pink unchanged, and fades to
    /// clear over a heart's life.
    /// </summary>
    static readonly ParticleStyle Hearts = new()
    {
        Rate = 7,
        Loops = true,
        Lifetime = (0.9f, 1.4f),
        Volume = new(0.35f, 0.15f, 0.35f),
        Spread = 35,
        Speed = (0.25f, 0.5f),
        Size = (0.07f, 0.15f),
        Colour = (Colour.White, Colour.White.Faint(0)),
        Texture = Mark(painter => painter.Piece(HeartOutline, Pink, White, 3)),
    };

    /// <summary>Every object is active, so that it can be found, but nothing shows until the rules ask.</summary>
    public static void AddTo(SceneObject character)
    {
        var display = new SceneObject("characterUI", character) { LocalPosition = new(0, Height, 0) };
        var balloon = new SceneObject("FukidasiImage", display);
        new SceneObject("FukidasiText", balloon).Add(new TextView { Callout = Callout.Balloon, Colour = Navy });
        var marks = new SceneObject("Marks", display) { LocalScale = new(MarkScale) };
        (string, Texture)[] pictures = [("SmileImage", Smile), ("NamidaImage", Tears), ("WarnImage", Alarm)];
        foreach ((string name, Texture picture) in pictures)
        {
            // The three marks share one spot, and the view is disabled, not the object. In metres,
            // with MarkScale, the offset is 0.24 to the side and 0.12 down, and the size 0.18.
            new SceneObject(name, marks) { LocalPosition = new(8, -4, 0) }
                .Add(new SpriteView { Texture = picture, Size = new(6), Order = 1, Enabled = false });
        }
        AddNameTag(display, NameRange);
        // A child of the character and not of the display, so its height of 1.35 counts from the
        // feet.
        new SceneObject("HeartParticle", character) { LocalPosition = new(0, 1.35f, 0.15f) }
            .Add(new Emitter(Hearts) { PlaysAtOnce = false });
    }

    /// <summary>The rules write the name twice; the first copy has an outline of its own, so the second is not drawn.</summary>
    public static void AddNameTag(SceneObject display, float range)
    {
        new SceneObject("StatusText", display).Add(new TextView { Callout = Callout.Tag, CalloutRange = range, Outline = Navy });
        new SceneObject("StatusTextOutline", display).Add(new TextView { Enabled = false });
    }

    public static void FurnishRisingText(SceneObject text)
    {
        text.Add(new TextView { Callout = Callout.Notice });
        text.Add<point>();
    }

    /// <summary>
    /// The scale of 2 spreads the 64 units over 128 pixels, so coordinates in a drawing stay below
    /// 64. Without repeats, one edge does not bleed into the opposite one.
    /// </summary>
    static Texture Mark(Action<Painter> draw) =>
        Painter.Texture(128, 128, painter => painter.Scaled(2, 2, () => draw(painter)), repeats: false);
}
