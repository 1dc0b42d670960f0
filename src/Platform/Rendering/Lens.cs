namespace Homeroom.Platform;

/// <summary>One view of the world: from where, how wide and how deep.</summary>
/// <param name="FieldOfView">From the bottom of the picture to its top, in degrees.</param>
/// <param name="Aspect">The picture's width over its height.</param>
public readonly record struct Lens(Vector3 Eye, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    public Matrix4x4 WorldToClip
    {
        get
        {
            Vector2 spread = Spread;
            var projection = new Matrix4x4
            {
                M11 = 1 / spread.X,
                M22 = 1 / spread.Y,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            return Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * projection;
        }
    }
}
