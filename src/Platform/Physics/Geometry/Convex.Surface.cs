namespace Homeroom.Platform;

readonly partial struct Convex
{
    // Corner numbers have one bit for each axis; the faces are wound so that their normals point out.
    static readonly int[] BoxCorners =
        [0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3, 0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6];

    /// <summary>Appends the surface as three corners for each triangle. A rounded form gives the box around it.</summary>
    public void AddTriangles(List<Vector3> corners)
    {
        if (IsTriangle)
        {
            corners.AddRange(a, b, c);
            return;
        }
        Vector3 reach = Half + new Vector3(Radius);
        foreach (int corner in BoxCorners)
        {
            Vector3 side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            corners.Add(Centre + ToWorld(side * reach));
        }
    }
}
