using System.Runtime.CompilerServices;

namespace Homeroom.Platform;

/// <summary>The six planes around what a projection shows.</summary>
public readonly struct Frustum
{
    readonly Sides sides;

    /// <param name="worldToClip">Maps what is shown to -w..w on all three axes.</param>
    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            sides[2 * axis] = columns.W + columns[axis];
            sides[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only when the box is wholly outside.</summary>
    public bool Touches(in Bounds box)
    {
        if (box.IsEmpty)
            return false;
        var centre = new Vector4(box.Centre, 1);
        var half = new Vector4(box.Size / 2, 0);
        foreach (Vector4 side in sides)
        {
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), half) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    struct Sides
    {
        Vector4 first;
    }
}
