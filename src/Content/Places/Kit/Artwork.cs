namespace Homeroom.Content.Places;

/// <summary>
/// A painted sign, poster or screen. They share large sheets, so that a room full of them is one draw call. Those that name a price
/// share sheets of their own, painted once for each text set, and show the one that the game's texts are in.
/// </summary>
public sealed class Artwork
{
    const int SheetSize = 2048;
    const int Margin = 4;

    /// <summary>
    /// What comes after a full sheet is mostly a few pictures more, and a software renderer keeps every texel of a sheet in memory, so
    /// later sheets are shorter.
    /// </summary>
    const int LaterSheetsShorter = 4;

    static readonly Dictionary<(string, Colour, Colour, int), Artwork> Labels = [];
    static readonly List<Artwork> priced = [];
    static Sheet sheet = new(SheetSize, SheetSize, followsLanguage: false);

    /// <summary>The priced pictures fill less than half of a square.</summary>
    static Sheet pricedSheet = new(SheetSize / 2, SheetSize / 4, followsLanguage: true);

    readonly Sheet home;

    /// <summary>
    /// Keep the result in a static field. <paramref name="draw"/> paints from (0, 0) to the given size, over the background.
    /// </summary>
    public Artwork(int width, int height, Colour background, Action<Painter> draw)
        : this(width, height, background, (painter, _) => draw(painter), followsLanguage: false)
    {
    }

    /// <summary>A picture that names prices: <paramref name="draw"/> is told whether to write them in the second text set's money.</summary>
    public Artwork(int width, int height, Colour background, Action<Painter, bool> draw)
        : this(width, height, background, draw, followsLanguage: true)
    {
    }

    Artwork(int width, int height, Colour background, Action<Painter, bool> draw, bool followsLanguage)
    {
        ref Sheet on = ref followsLanguage ? ref pricedSheet : ref sheet;
        if (!on.TryPlace(width, height, out Vector2 corner))
        {
            int least = (int)BitOperations.RoundUpToPowerOf2((uint)(height + 2 * Margin));
            on = new Sheet(on.Width, Math.Max(on.Width / LaterSheetsShorter, least), followsLanguage);
            on.TryPlace(width, height, out corner);
        }
        on.Drawings.Add((painter, secondSet) =>
        {
            painter.Canvas.Save();
            painter.Canvas.Translate(corner.X, corner.Y);
            painter.Canvas.ClipRect(new(-Margin, -Margin, width + Margin, height + Margin));
            draw(painter.Rect(-Margin, -Margin, width + 2 * Margin, height + 2 * Margin, background), secondSet);
            painter.Canvas.Restore();
        });
        home = on;
        Material = on.Material;
        var size = new Vector2(on.Width, on.Height);
        Area = new Vector4(corner / size, (corner.X + width) / size.X, (corner.Y + height) / size.Y);
        Aspect = (float)width / height;
        if (followsLanguage)
            priced.Add(this);
    }

    /// <summary>Every picture that names a price.</summary>
    public static IReadOnlyList<Artwork> Priced => priced;

    public Material Material { get; }

    /// <summary>Its part of the sheet: left, top, right, bottom.</summary>
    public Vector4 Area { get; }

    /// <summary>Width over height.</summary>
    public float Aspect { get; }

    /// <summary>Whether its prices change with the text set, which a <see cref="PriceLanguage"/> in the scene sees to.</summary>
    public bool FollowsLanguage => home.FollowsLanguage;

    /// <summary>Its sheet as painted for one text set.</summary>
    public Texture Painting(bool secondSet) => home.Painting(secondSet);

    /// <summary>Has every sheet of priced pictures show the money of one text set.</summary>
    public static void ShowPrices(bool secondSet)
    {
        foreach (Sheet priced in priced.Select(artwork => artwork.home).Distinct())
            priced.Material.SwapTexture(priced.Painting(secondSet));
    }

    /// <summary>One line of text on a plain ground. A price in it, written as "¥120", is shown in the money of the texts.</summary>
    public static Artwork Label(string text, Colour ink, Colour ground, float aspect)
    {
        const int Height = 64;
        int width = (int)(Height * aspect);
        if (!Labels.TryGetValue((text, ink, ground, width), out Artwork? label))
        {
            label = Prices.Has(text)
                ? new Artwork(width, Height, ground, (painter, secondSet) =>
                    painter.Text(Prices.Written(text, secondSet), width / 2f, Height / 2f, 42, ink, width - 16))
                : new Artwork(width, Height, ground, painter => painter.Text(text, width / 2f, Height / 2f, 42, ink, width - 16));
            Labels[(text, ink, ground, width)] = label;
        }
        return label;
    }

    /// <summary>Filled in rows. Once it has been painted it takes nothing more.</summary>
    sealed class Sheet
    {
        readonly Texture first, second;
        int x;
        int y;
        int rowHeight;
        bool painted;

        public Sheet(int width, int height, bool followsLanguage)
        {
            (Width, Height) = (width, height);
            FollowsLanguage = followsLanguage;
            first = Painter.Texture(width, height, painter => Paint(painter, secondSet: false));
            second = followsLanguage ? Painter.Texture(width, height, painter => Paint(painter, secondSet: true)) : first;
            Material = new Material { Texture = first };
        }

        public int Width { get; }

        public int Height { get; }

        public bool FollowsLanguage { get; }

        public Material Material { get; }

        public List<Action<Painter, bool>> Drawings { get; } = [];

        public Texture Painting(bool secondSet) => secondSet ? second : first;

        public bool TryPlace(int width, int height, out Vector2 corner)
        {
            if (x + width + 2 * Margin > Width)
            {
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            }
            corner = new(x + Margin, y + Margin);
            x += width + 2 * Margin;
            rowHeight = Math.Max(rowHeight, height + 2 * Margin);
            return !painted && y + rowHeight <= Height;
        }

        void Paint(Painter painter, bool secondSet)
        {
            painted = true;
            Drawings.ForEach(draw => draw(painter, secondSet));
        }
    }
}
