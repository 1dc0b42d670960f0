namespace Homeroom.Desktop;

readonly record struct QuadEdge(Vector3 Left, Vector3 Right, Colour Colour);

/// <summary>The unlit quads of one pass, made afresh each time: particles, lines, sprites and letters.</summary>
sealed class WorldQuads : IDisposable
{
    const int MostQuads = Geometry.MostVertices / 4;
    const int IndicesPerQuad = 6;

    static readonly Vector4 wholePicture = new(0, 0, 1, 1);
    static readonly Material blended = new() { Shader = Shaders.Unlit, Transparency = Transparency.Blended, TwoSided = true };
    static readonly Material additive = new() { Shader = Shaders.Unlit, Transparency = Transparency.Additive, TwoSided = true };

    readonly Vertex[] vertices = new Vertex[4 * MostQuads];
    readonly Geometry geometry;
    readonly DrawList list;
    int count;
    int issued;

    public WorldQuads(DrawList list)
    {
        this.list = list;
        int[] corners = [0, 1, 2, 0, 2, 3];
        ushort[] indices = [.. Enumerable.Range(0, MostQuads).SelectMany(quad => corners.Select(corner => (ushort)(4 * quad + corner)))];
        geometry = new Geometry(vertices, indices, changes: true);
    }

    /// <summary>A rectangle from its top left corner, showing a part (left, top, right, bottom) of the picture.</summary>
    public void Add(Vector3 corner, Vector3 across, Vector3 down, Colour colour, Vector4? part = null) =>
        Add(new(corner, corner + across, colour), new(corner + down, corner + across + down, colour), part);

    /// <summary>A quad between two edges.</summary>
    public void Add(QuadEdge top, QuadEdge bottom, Vector4? part = null)
    {
        if (count == MostQuads)
            return;
        Vector4 uv = part ?? wholePicture;
        (uint above, uint below) = (Vertex.Pack(top.Colour), Vertex.Pack(bottom.Colour));
        int first = 4 * count++;
        vertices[first] = new() { Position = top.Left, Uv = new(uv.X, uv.Y), Colour = above };
        vertices[first + 1] = new() { Position = top.Right, Uv = new(uv.Z, uv.Y), Colour = above };
        vertices[first + 2] = new() { Position = bottom.Right, Uv = new(uv.Z, uv.W), Colour = below };
        vertices[first + 3] = new() { Position = bottom.Left, Uv = new(uv.X, uv.W), Colour = below };
    }

    /// <summary>Makes one draw call of the quads added since the last.</summary>
    public void Issue(Features features, uint picture, float distance)
    {
        if (count == issued)
            return;
        DrawCall call = list.Add(new Surface(geometry, features.HasFlag(Features.Additive) ? additive : blended, features), distance);
        call.Indices = (issued * IndicesPerQuad, (count - issued) * IndicesPerQuad);
        call.Picture = picture;
        issued = count;
    }

    /// <summary>Sends the quads to the graphics card and starts afresh.</summary>
    public void Upload()
    {
        if (count > 0)
            geometry.Overwrite(vertices.AsSpan(0, 4 * count));
        count = issued = 0;
    }

    public void Dispose() => geometry.Dispose();
}
