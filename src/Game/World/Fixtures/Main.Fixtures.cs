namespace Homeroom.Game;

// The fixtures that the manager holds or builds.
public sealed partial class Main
{
    /// <summary>The template of a wall three metres long.</summary>
    public const string FencePiece = "StoneFence_Wall_LOD2";
    const int FencePitch = 3;

    /// <summary>Set by the scene.</summary>
    public incinerator incinerator = null!;

    /// <summary>Walls in a plot under "/Fence2", for a scene that wants it.</summary>
    public static void setFence()
    {
        SceneObject parent = Scene.Require("/Fence2");
        Log.Info($"{parent} {FencePiece}");
        Run(new(-42, 0, -124), Vector3.Right, 31, -90);
        Run(new(-42, 0, 33), Vector3.Right, 31, -90);
        Run(new(-44, 0, -122), Vector3.Forward, 52, 0);
        Run(new(50, 0, -122), Vector3.Forward, 52, 0);

        void Run(Vector3 start, Vector3 along, int count, float yaw)
        {
            for (int i = 0; i < count; i++)
                Copies.Under(parent, FencePiece, start + along * (FencePitch * i), new Vector3(0, yaw, 0));
        }
    }
}
