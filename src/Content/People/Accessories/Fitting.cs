namespace Homeroom.Content.People;

/// <summary>
/// Shows a <see cref="Wearable"/> where it belongs. The rules pose and scale its object differently for each kind of body, and no one pivot
/// suits them all, so the model undoes that pose and sits on the bone itself. Loose, it stands on the object's origin.
/// </summary>
sealed class Fitting(Wearable wearable) : Component
{
    static readonly Vector3 Palm = new(0.08f, -0.03f, 0);

    bool isStale = true;

    public Covering Covers => wearable.Covers;

    SceneObject Unscaled => field ??= new("Fit", Object);

    MeshView View => field ??= wearable.Model.AddTo(new SceneObject("Model", Unscaled));

    protected override void OnCreate()
    {
        View.DrawDistance = Figures.AccessoryDistance;
        Object.Add(new ShownWithBody(View));
        Fit();
    }

    protected override void OnReparented() => isStale = true;

    // The rules give the pose after the parent, so it is read only when the frame is over.
    protected override void OnAfterFrame()
    {
        if (isStale)
            Fit();
        isStale = false;
    }

    void Fit()
    {
        Bounds bounds = wearable.Model.Mesh.Bounds;
        Quaternion? worn = UprightOn(wearable.Bone);
        View.Mesh = (worn == null ? wearable.Model : wearable.Worn).Mesh;
        if (worn is { } upright)
        {
            Place(upright, wearable.KeepsItsPlace ? Object.LocalPosition : Vector3.Zero);
        }
        else if (UprightOn(HumanBone.RightHand) is { } right)
        {
            Place(right, right * (Palm - bounds.Centre));
        }
        else if (UprightOn(HumanBone.LeftHand) is { } left)
        {
            Place(left, left * (Palm with { X = -Palm.X } - bounds.Centre));
        }
        else
        {
            Unscaled.LocalScale = Vector3.One;
            View.Object.SetLocalPose(-(bounds.Centre with { Y = bounds.Min.Y }), Quaternion.Identity);
        }
        if (Object.Get<BoxShape>() is { } box)
            (box.Centre, box.Turn) = (Object.ToLocal(View.Object.ToWorld(bounds.Centre)), View.Object.LocalRotation);
    }

    /// <summary>The figure's axes in the parent's space, if the parent is a bone with this role.</summary>
    Quaternion? UprightOn(HumanBone role) => Object.Parent is { } parent ? Skeleton.Having(role, parent.Name)?.AxesOf(role).Inverted : null;

    /// <summary>Gives the model a pose in the space of the object's parent.</summary>
    void Place(Quaternion rotation, Vector3 position)
    {
        Quaternion undo = Object.LocalRotation.Inverted;
        Unscaled.LocalScale = Vector3.One / Object.LocalScale;
        View.Object.SetLocalPose(undo * (position - Object.LocalPosition), undo * rotation);
    }
}
