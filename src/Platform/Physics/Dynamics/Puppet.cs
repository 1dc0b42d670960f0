using Jitter2.Dynamics;

namespace Homeroom.Platform;

/// <summary>A rigid body that goes wherever an object is put, with the velocity that it takes to get there.</summary>
class Puppet
{
    /// <summary>What moves farther in one step was teleported, and pushes nothing on the way.</summary>
    const float LongestMove = 1;

    const float Arrived = 1e-4f;

    readonly SceneObject leader;
    readonly bool staysUpright;
    bool isSteered;

    public Puppet(SceneObject leader, bool staysUpright = false)
    {
        (this.leader, this.staysUpright) = (leader, staysUpright);
        Rigid = Simulation.World.CreateRigidBody();
        (Rigid.MotionType, Rigid.Friction) = (MotionType.Static, 0);
        (Rigid.Position, Rigid.Orientation) = (Goal.Position, Goal.Rotation);
    }

    public RigidBody Rigid { get; }

    protected RigidPose Goal => new(leader.Position, staysUpright ? Quaternion.Identity : leader.Rotation);

    /// <summary>Starts it after its object; it stops by itself when it has arrived.</summary>
    public void Follow()
    {
        if (isSteered)
            return;
        isSteered = true;
        Simulation.Puppets.Add(this);
        if (Rigid.MotionType == MotionType.Static)
            Rigid.MotionType = MotionType.Kinematic;
    }

    public void Steer(float seconds)
    {
        RigidPose goal = Goal;
        Vector3 way = goal.Position - (Vector3)Rigid.Position;
        Quaternion turn = goal.Rotation * ((Quaternion)Rigid.Orientation).Inverted;
        Vector3 spin = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W);
        if (way.Length() > LongestMove)
            (Rigid.Position, Rigid.Orientation) = (goal.Position, goal.Rotation);
        if (way.Length() > LongestMove || way.Length() + spin.Length() < Arrived)
        {
            (way, spin) = (Vector3.Zero, Vector3.Zero);
            Halt();
        }
        (Rigid.Velocity, Rigid.AngularVelocity) = (way / seconds, spin / seconds);
    }

    public virtual void Drop()
    {
        Halt();
        Simulation.World.Remove(Rigid);
    }

    void Halt()
    {
        if (isSteered)
            Simulation.Puppets.Remove(this);
        isSteered = false;
    }
}
