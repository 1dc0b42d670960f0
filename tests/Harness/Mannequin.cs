namespace Homeroom.Harness;

/// <summary>A bare skeleton with a ragdoll and no skin, under a root that is fitted out like a character's.</summary>
public sealed class Mannequin
{
    const float RootHeight = 1.2f;

    // In the T-pose, for the right side.
    static readonly Vector3[] Arm = [new(0.135f, 1.215f, 0), new(0.355f, 1.215f, 0), new(0.565f, 1.215f, 0)];
    static readonly Vector3[] Leg = [new(0.072f, 0.788f, 0), new(0.072f, 0.47f, 0), new(0.072f, 0.07f, 0)];
    static readonly Vector3[] Places =
    [
        .. new[] { 0.88f, 0.95f, 1.09f, 1.265f, 1.33f }.Select(height => Vector3.Up * height),
        .. Arm.Select(Mirrored), .. Arm, .. Leg.Select(Mirrored), .. Leg,
    ];

    readonly List<SceneObject> bones = [];

    public Mannequin(Vector3 position, bool limp, float yaw = 0)
    {
        Root = new SceneObject("mannequin") { Layer = Layers.IgnoreRaycast };
        Root.Add(new Body { IsKinematic = !limp });
        Root.Add(new Walker { Height = RootHeight, Centre = Vector3.Up * RootHeight / 2, Enabled = !limp });
        foreach (HumanBone role in Enum.GetValues<HumanBone>())
        {
            SceneObject parent = role == HumanBone.Hips ? Root : bones[HumanFigure.ParentOf(role)];
            bones.Add(new SceneObject(role.ToString(), parent) { Position = Places[(int)role], Layer = Layers.IgnoreRaycast });
        }
        Ragdoll.Build(Root, role => this[role], limp);
        Root.SetPose(position, Quaternion.Yaw(yaw));
        Parts = this[HumanBone.Hips].GetAllBelow<Body>();
    }

    public SceneObject Root { get; }

    public List<Body> Parts { get; }

    public SceneObject this[HumanBone role] => bones[(int)role];

    /// <summary>Pushes hips and spine, each with the whole impulse, as a blow does.</summary>
    public void Strike(Vector3 impulse)
    {
        this[HumanBone.Hips].Require<Body>().AddImpulse(impulse);
        this[HumanBone.Spine].Require<Body>().AddImpulse(impulse);
    }

    static Vector3 Mirrored(Vector3 place) => place with { X = -place.X };
}
