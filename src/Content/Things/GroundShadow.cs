namespace Homeroom.Content.Things;

/// <summary>The soft shade under something that moves along the ground.</summary>
static class GroundShadow
{
    /// <summary>Lays a row of spots along z, so that the shade turns with its owner. The sizes are in metres.</summary>
    public static void AddShadow(this SceneObject owner, float width, float length)
    {
        int spots = (int)MathF.Ceiling(length / width);
        foreach (int i in Enumerable.Range(0, spots))
        {
            var spot = new SceneObject("shade", owner) { LocalPosition = Vector3.Forward * length * ((i + 0.5f) / spots - 0.5f) * 0.85f };
            spot.Add(new BlobShadow { Radius = width * 0.75f });
        }
    }
}
