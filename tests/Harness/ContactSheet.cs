/*
 * Builds one grid image from captioned pictures: Add stores cells in order, then Save sizes the
 * sheet from all of them and has Paint draw each into its place.
 */
using Homeroom.Content;
using SkiaSharp;

namespace Homeroom.Harness;

/// <summary>Pictures side by side in rows, each with a caption below it.</summary>
public sealed class ContactSheet(int columns)
{
    const int Gap = 4;
    const int CaptionHeight = 22;
    const int CaptionSize = 14;

    readonly List<(string Caption, Picture Picture)> cells = [];

    public ContactSheet Add(string caption, Picture picture)
    {
        cells.Add((caption, picture));
        return this;
    }

    /// <inheritdoc cref="Picture.Save"/>
    public void Save(string folder, string name)
    {
        // Every cell takes the size of the largest picture, so mixed sizes still line up. Max
        // throws on an empty list, so Add must come first.
        int cellWidth = cells.Max(cell => cell.Picture.Width) + Gap;
        int cellHeight = cells.Max(cell => cell.Picture.Height) + CaptionHeight;
        int width = Math.Min(columns, cells.Count) * cellWidth + Gap;
        // Rounds up so that a part-filled last row gets its height: 7 cells in 3 columns give (7 +
        // 2) / 3 = 3 rows.
        int height = (cells.Count + columns - 1) / columns * cellHeight + Gap;
        new Picture(width, height, Painter.Pixels(width, height, painter => Paint(painter, cellWidth, cellHeight))).Save(folder, name);
    }

    void Paint(Painter painter, int cellWidth, int cellHeight)
    {
        painter.Fill(Colour.Hex(0x252A36));
        foreach ((int index, (string caption, Picture picture)) in cells.Index())
        {
            (int x, int y) = (Gap + index % columns * cellWidth, Gap + index / columns * cellHeight);
            using SKImage image = picture.ToImage();
            painter.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            painter.Text(caption, x + picture.Width / 2, y + picture.Height + CaptionHeight / 2, CaptionSize, Colour.White, picture.Width);
        }
    }
}
