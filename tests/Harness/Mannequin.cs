namespace Homeroom.Harness;

/// <summary>A <see cref="BareRig"/> with a ragdoll, under a root that is fitted out like a character's.</summary>
public sealed class Mannequin
{
    const float WalkerHeight = 1.2f;

    public Mannequin(Vector3 position, bool limp, float yaw = 0)
    {
        Root.Subtree().ForEach(thing => thing.Layer = Layers.IgnoreRaycast);
        Root.Add(new Body { IsKinematic = !limp });
        Root.Add(new Walker { Height = WalkerHeight, Centre = Vector3.Up * WalkerHeight / 2, Enabled = !limp });
        Ragdoll.Build(Root, role => this[role], limp);
        Root.SetPose(position, Quaternion.Yaw(yaw));
        Parts = this[HumanBone.Hips].GetAllBelow<Body>();
    }

    public Rig Rig { get; } = BareRig.Build();

    public SceneObject Root => Rig.Model;

    public List<Body> Parts { get; }

    public SceneObject this[HumanBone role] => Rig.Bone(role);

    /// <summary>Pushes hips and spine, each with the whole impulse, as a blow does.</summary>
    public void Strike(Vector3 impulse)
    {
        this[HumanBone.Hips].Require<Body>().AddImpulse(impulse);
        this[HumanBone.Spine].Require<Body>().AddImpulse(impulse);
    }
}
