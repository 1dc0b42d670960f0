namespace Homeroom.Game;

/// <summary>Sits beside the animator of a model child and runs the IK pass for the character above it.</summary>
public sealed class IK : Component
{
    Character? c1 => field ??= Object.GetAbove<Character>();

    protected override void OnPoseIk(IkPass ik) => c1?.PoseModel(ik);
}
