namespace Homeroom.Content.Places;

/// <summary>A painted sign, poster or screen. They share large sheets, so that a room full of them is one draw call.</summary>
public sealed class Artwork
{
    const int SheetSize = 2048;
    const int Margin = 4;

    static readonly Dictionary<(string, Colour, Colour, int), Artwork> Labels = [];
    static Sheet sheet = new();

    /// <summary>
    /// Keep the result in a static field. <paramref name="draw"/> paints from (0, 0) to the given size, over the background.
    /// </summary>
    public Artwork(int width, int height, Colour background, Action<Painter> draw)
    {
        if (!sheet.TryPlace(width, height, out Vector2 corner))
        {
            sheet = new Sheet();
            sheet.TryPlace(width, height, out corner);
        }
        sheet.Drawings.Add(painter =>
        {
            painter.Canvas.Save();
            painter.Canvas.Translate(corner.X, corner.Y);
            painter.Canvas.ClipRect(new(-Margin, -Margin, width + Margin, height + Margin));
            draw(painter.Rect(-Margin, -Margin, width + 2 * Margin, height + 2 * Margin, background));
            painter.Canvas.Restore();
        });
        Material = sheet.Material;
        Area = new Vector4(corner.X, corner.Y, corner.X + width, corner.Y + height) / SheetSize;
        Aspect = (float)width / height;
    }

    public Material Material { get; }

    /// <summary>Its part of the sheet: left, top, right, bottom.</summary>
    public Vector4 Area { get; }

    /// <summary>Width over height.</summary>
    public float Aspect { get; }

    /// <summary>One line of text on a plain ground.</summary>
    public static Artwork Label(string text, Colour ink, Colour ground, float aspect)
    {
        const int Height = 64;
        int width = (int)(Height * aspect);
        if (!Labels.TryGetValue((text, ink, ground, width), out Artwork? label))
        {
            label = new Artwork(width, Height, ground, painter => painter.Text(text, width / 2f, Height / 2f, 42, ink, width - 16));
            Labels[(text, ink, ground, width)] = label;
        }
        return label;
    }

    /// <summary>Filled in rows. Once it has been painted it takes nothing more.</summary>
    sealed class Sheet
    {
        int x;
        int y;
        int rowHeight;
        bool painted;

        public Sheet() => Material = new Material { Texture = Painter.Texture(SheetSize, SheetSize, Paint) };

        public Material Material { get; }

        public List<Action<Painter>> Drawings { get; } = [];

        public bool TryPlace(int width, int height, out Vector2 corner)
        {
            if (x + width + 2 * Margin > SheetSize)
            {
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            }
            corner = new(x + Margin, y + Margin);
            x += width + 2 * Margin;
            rowHeight = Math.Max(rowHeight, height + 2 * Margin);
            return !painted && y + rowHeight <= SheetSize;
        }

        void Paint(Painter painter)
        {
            painted = true;
            Drawings.ForEach(draw => draw(painter));
        }
    }
}
