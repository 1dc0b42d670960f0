/*
 * Draws the navigation patches of the practice building and one path through it as a flat picture.
 * Run builds the scene, asks Navigation for the path, then sends patches and path corners through
 * the same Project, so the trail lies on the surfaces it crosses. The pixels are encoded as PNG
 * with Skia.
 */
using Homeroom.Content;
using SkiaSharp;

namespace Homeroom.Dev;

/// <summary>The walkable surface of the practice building with its storeys drawn apart, and a path from the yard to the top.</summary>
static class NavigationGallery
{
    const int Width = 1280, Height = 720;

    static readonly Colour Backdrop = Colour.Hex(0x1d2433), Low = Colour.Hex(0x4f9d69), High = Colour.Hex(0x6fa8ea);
    static readonly Colour Seam = Colour.Hex(0x1d2433, 0.3f), Trail = Colour.Hex(0xffd84d);

    [Gallery("navigation")]
    static void Run(string folder)
    {
        using var session = GameSession.Start(() => PracticeBuilding.Build());
        float top = PracticeBuilding.FloorHeight(PracticeBuilding.Storeys - 1);
        var path = new NavPath();
        Navigation.FindPath(new(12, 0, -3), new(11, top, 0.7f), path);

        var pixels = Painter.Pixels(Width, Height, painter =>
        {
            painter.Fill(Backdrop);
            // Lower patches come first, so that higher storeys are painted over them.
            foreach (var patch in Navigation.Patches.OrderBy(patch => patch[0].Y))
            {
                var outline = Array.ConvertAll(patch, Project);
                painter.Polygon(outline, Colour.Blend(Low, High, patch[0].Y / top)).Polygon(outline, Seam, stroke: 1);
            }
            var corners = path.Corners.Select(Project).ToList();
            // Pairs each corner with the next; a path of fewer than two corners draws nothing.
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
                painter.Line(from.X, from.Y, to.X, to.Y, Trail, width: 2.5f).Circle(to.X, to.Y, 4, Colour.White);
        });
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888), pixels);
        using var png = image.Encode();
        File.WriteAllBytes(Path.Combine(folder, "navigation.png"), png.ToArray());
    }

    /// <summary>
    /// Picture Y grows downwards, so height is subtracted, at 62 pixels a metre. The path's start
    /// (12, 0, -3) lands at (235, 709).
    /// </summary>
    static Vector2 Project(Vector3 point) => new(40 + point.X * 17.5f + point.Z * 5, 670 - point.Z * 13 - point.Y * 62);
}
