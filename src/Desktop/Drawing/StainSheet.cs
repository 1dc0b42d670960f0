using Homeroom.Content;
using SkiaSharp;

namespace Homeroom.Desktop;

/// <summary>The texture that holds the decals on one slot of a body's mesh, laid out by that slot's own texture coordinates.</summary>
static class StainSheet
{
    const int Side = 256;

    public static uint Upload((Decal[] Decals, Mesh Mesh, int Slot) stains)
    {
        byte[] pixels = Painter.Pixels(Side, Side, painter =>
            Array.ForEach(stains.Decals, decal => Stamp(painter.Canvas, decal, stains.Mesh, stains.Mesh.Slots[stains.Slot])));
        return GpuTexture.Upload(GpuTexture.Bled(pixels, Side), Side, Side, repeats: false);
    }

    /// <summary>Draws each triangle that faces the decal where its texture lies, filled with the part of the decal that meets it.</summary>
    static void Stamp(SKCanvas canvas, Decal decal, Mesh mesh, int[] triangles)
    {
        if (mesh.Uvs is not { } uvs)
            return;
        int[] corners = [.. triangles.Chunk(3).Where(Faces).SelectMany(triangle => triangle)];
        SKPoint[] onSheet = Array.ConvertAll(corners, corner => new SKPoint(uvs[corner].X * Side, uvs[corner].Y * Side));
        SKPoint[] onPicture = Array.ConvertAll(corners, corner => OnPicture(decal, mesh.Positions[corner]));

        var format = new SKImageInfo(decal.Picture.Width, decal.Picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var picture = SKImage.FromPixelCopy(format, decal.Picture.Pixels);
        using SKShader shader =
            picture.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawVertices(SKVertexMode.Triangles, onSheet, onPicture, null, paint);

        bool Faces(int[] triangle) => triangle.Sum(corner => mesh.Normals[corner].Z) < 0 == decal.OnBack;
    }

    static SKPoint OnPicture(Decal decal, Vector3 point)
    {
        Vector2 offset = (new Vector2(point.X, point.Y) - decal.Centre) / DecalPainter.DecalSize;
        offset = Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(decal.Turn)));
        return new((0.5f + offset.X) * decal.Picture.Width, (0.5f - offset.Y) * decal.Picture.Height);
    }
}
