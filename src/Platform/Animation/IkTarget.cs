namespace Homeroom.Platform;

public enum IkGoal { LeftFoot, RightFoot, LeftHand, RightHand }

/// <summary>
/// Where one wrist or ankle is to go, in the world. Each pass starts it at the animated pose with both weights 0. With no rotation,
/// fingers or toes point along +z, palm or sole down.
/// </summary>
public sealed class IkTarget
{
    const float FloorTolerance = 0.015f;

    readonly IkPass pass;
    readonly Limb limb;

    /// <summary>From a goal's own axes to the way the hand or foot lies at rest.</summary>
    readonly Quaternion restFacing;

    Vector3? position;
    Quaternion? rotation;

    internal IkTarget(IkPass pass, HumanBone upper, Vector3 pole, float restYaw)
    {
        (this.pass, Upper, restFacing) = (pass, (int)upper, Quaternion.Yaw(restYaw));
        var middle = pass.Rig.RestPosition(upper + 1);
        limb = new Limb(middle - pass.Rig.RestPosition(upper), pass.Rig.RestPosition(upper + 2) - middle, pole);
    }

    public Vector3 Position
    {
        get => Model.ToWorld(position ?? pass.PositionOf(End));
        set => position = Model.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Model.Rotation * (rotation ?? pass.TurnOf(End) * restFacing);
        set => rotation = Model.Rotation.Inverted * value;
    }

    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }

    int Upper { get; }

    int End => Upper + 2;

    SceneObject Model => pass.Rig.Model;

    internal void Clear() => (position, rotation, PositionWeight, RotationWeight) = (null, null, 0, 0);

    internal void Solve()
    {
        if (PositionWeight <= 0 && RotationWeight <= 0)
            return;
        Reach(Vector3.Blend(pass.PositionOf(End), position ?? pass.PositionOf(End), PositionWeight));
        if (rotation is { } wanted)
            pass.SetTurn(End, Quaternion.Blend(pass.TurnOf(End), wanted * restFacing.Inverted, RotationWeight));
    }

    /// <summary>Lowers a foot by <paramref name="drop"/> but never into the floor, unless it has a goal of its own.</summary>
    internal void KeepOnFloor(float drop)
    {
        var lowest = pass.Rig.RestPosition((HumanBone)End).Y - FloorTolerance;
        var ankle = pass.PositionOf(End);
        if (PositionWeight <= 0 && (drop != 0 || ankle.Y < lowest))
            Reach(ankle with { Y = Math.Max(ankle.Y - drop, lowest) });
    }

    /// <summary>A hand goes with its forearm; a foot keeps its angle to the floor.</summary>
    void Reach(Vector3 place)
    {
        var (root, endTurn) = (pass.PositionOf(Upper), pass.TurnOf(End));

        // The joint goes on bending about the hinge that the clip gives it, carried along with the limb.
        var carried = Quaternion.Between(pass.PositionOf(End) - root, place - root);
        var hinge = carried * pass.TurnOf(Upper) * Vector3.Cross(limb.Upper, limb.Pole);
        var (upper, lower) = limb.Solve(place - root, Vector3.Cross(hinge, place - root));
        pass.SetTurn(Upper, upper);
        pass.SetTurn(Upper + 1, lower);
        if ((HumanBone)End is HumanBone.LeftFoot or HumanBone.RightFoot)
            pass.SetTurn(End, endTurn);
    }
}
