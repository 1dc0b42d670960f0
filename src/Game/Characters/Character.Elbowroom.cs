namespace Homeroom.Game;

// People walk their paths as if they were alone. Where two would stand in each other, their bodies are drawn a step apart.
public sealed partial class Character
{
    const float Elbowroom = 0.55f;

    /// <summary>Paths keep about this far from walls.</summary>
    const float WidestSidestep = 0.3f;

    const float SidestepRate = 6;

    /// <summary>Beyond this distance from the camera nobody can tell.</summary>
    const float SidestepRange = 22;

    const int FramesPerLookAround = 4;

    Vector3 sidestep, wantedSidestep;

    bool StandsFree => IsInPlay && !isDead && !isRagDoll && !isSitdown && !isCrouch && !freeze && Object.Parent == null;

    void KeepElbowroom(IkPass ik)
    {
        if (IsPlayer || distCamera > SidestepRange || !StandsFree)
            wantedSidestep = Vector3.Zero;
        else if ((Clock.Frame + no) % FramesPerLookAround == 0)
            wantedSidestep = StepFromNeighbours();
        sidestep = Vector3.Blend(sidestep, wantedSidestep, SidestepRate * Clock.Delta);
        if (sidestep.LengthSquared() > 1e-6f)
            ik.BodyPosition += sidestep;
    }

    Vector3 StepFromNeighbours()
    {
        (Vector3 here, Vector3 step) = (Position, Vector3.Zero);
        foreach (Character other in Main.chcc)
        {
            Vector3 away = here - other.Position;
            if (away.LengthSquared() >= Elbowroom * Elbowroom || other == this || other.no == talkingNo || !other.StandsFree)
                continue;

            // The lean to one side parts two who are on the very same spot, and lets two who meet head on pass.
            Vector3 way = (away.Flat + Right * (no < other.no || Vector3.Dot(Forward, other.Forward) < 0 ? 0.1f : -0.1f)).Unit;
            step += way * ((Elbowroom - away.Length()) * (other.IsPlayer ? 1 : 0.6f));
        }
        return step.Length() > WidestSidestep ? step.Unit * WidestSidestep : step;
    }
}
