namespace Homeroom.Content.People;

/// <summary>What painting faces and clothes needs beyond <see cref="Painter"/>.</summary>
static class Strokes
{
    /// <summary>Draws twice: as given, and mirrored about x = 0.</summary>
    public static Painter BothSides(this Painter painter, Action draw)
    {
        draw();
        return painter.Scaled(-1, 1, draw);
    }

    public static Painter Scaled(this Painter painter, float x, float y, Action draw)
    {
        painter.Canvas.Save();
        painter.Canvas.Scale(x, y);
        draw();
        painter.Canvas.Restore();
        return painter;
    }

    /// <summary>Draws only inside an outline.</summary>
    public static Painter Within(this Painter painter, string outline, Action draw)
    {
        using var path = SkiaSharp.SKPath.ParseSvgPathData(outline);
        painter.Canvas.Save();
        painter.Canvas.ClipPath(path, antialias: true);
        draw();
        painter.Canvas.Restore();
        return painter;
    }

    /// <summary>A piece of cloth with a line round it.</summary>
    public static Painter Piece(this Painter painter, string outline, Colour cloth, Colour? edge = null, float width = 0.3f) =>
        painter.Path(outline, cloth).Path(outline, edge ?? cloth.Seam(), width);

    /// <summary>The colour of seams and folds on a cloth.</summary>
    public static Colour Seam(this Colour cloth) => cloth.Shaded(0.6f);

    public static Colour Faint(this Colour colour, float opacity) => colour with { A = opacity };
}
