using Homeroom.Desktop;

namespace Homeroom.Harness;

// Pictures. They need a display, which ./test and ./dev provide.
public sealed partial class GameSession
{
    /// <summary>A narrow lens shows a model's shape with little distortion.</summary>
    const float PortraitFieldOfView = 24;

    GameWindow? window;

    /// <summary>The real window, opened when it is first needed and closed with the session.</summary>
    public GameWindow Window => window ??= new GameWindow(paced: false);

    /// <summary>What the player would see now: the cameras' view and the panels.</summary>
    public Picture Picture() => Checked(new(Screen.Width, Screen.Height, Window.Capture()));

    /// <summary>The world from any point, without panels; with <paramref name="only"/>, nothing but that object before the sky.</summary>
    public Picture PictureFrom(Vector3 eye, Vector3 target, int width = Screen.DefaultWidth, int height = Screen.DefaultHeight,
        float fieldOfView = Camera.DefaultFieldOfView, SceneObject? only = null)
    {
        var lens =
            new Lens(eye, Quaternion.Looking(target - eye), fieldOfView, (float)width / height, Camera.DefaultNear, Camera.DefaultFar);
        return Checked(new(width, height, Window.Capture(lens, width, height, only)));
    }

    /// <summary>One object alone, filling the picture. At yaw 0 the eye is on its +z side; a positive pitch looks down on it.</summary>
    public Picture PictureOf(SceneObject subject, float yaw = 30, float pitch = 15, int width = 256, int height = 256)
    {
        Bounds box = subject.GetAllBelow<View>().Where(view => view.IsRunning).Aggregate(Bounds.Empty, Including);
        if (box.IsEmpty)
            box = Bounds.Around(subject.Position, Vector3.One);
        Quaternion turn = Quaternion.Euler(pitch, yaw + 180, 0);
        Vector3 half = box.Transformed(Matrix4x4.CreateFromQuaternion(turn.Inverted)).Size / 2;
        float spread = MathF.Max(half.Y, half.X * height / width) * 1.04f;
        float distance = spread / MathF.Tan(PortraitFieldOfView / 2 * Maths.DegreesToRadians) + half.Z / 2 + Camera.DefaultNear;
        return PictureFrom(box.Centre + turn * Vector3.Back * distance, box.Centre, width, height, PortraitFieldOfView, subject);
    }

    /// <summary>A skinned view's own bounds allow for any pose, and would leave it small in the picture.</summary>
    static Bounds Including(Bounds box, View view) => view switch
    {
        SkinnedView { Mesh: { Skin: { } skin, BindPoses: { } poses } mesh, Bones: { Length: > 0 } bones } => mesh.Positions
            .Select((position, i) => Vector3.Transform(position, poses[skin[i].Bone0] * bones[skin[i].Bone0].WorldMatrix))
            .Aggregate(box, (grown, point) => grown.Including(point)),
        FlatView => box.Including(view.Position),
        _ => box.Including(view.WorldBounds),
    };

    Picture Checked(Picture picture)
    {
        ThrowOnFault();
        return picture;
    }
}
