namespace Homeroom.Game;

// What is under the player: ground, something to ride on, or water; and the sound of walking on it.
public sealed partial class Character
{
    /// <summary>Rays start this far above the soles, which may lie a hair inside the floor.</summary>
    const float RayLift = 0.05f;

    const float GroundRayLength = 10;
    const float TouchingDistance = 0.1f;

    /// <summary>The sea lies south of this line.</summary>
    const float SeaEdge = -200;

    /// <summary>The heights of the feet at which swimming begins, and at which the sea bears a body.</summary>
    const float SwimLevel = -1.2f, FloatLevel = -1.5f;

    const float BuoyantSpeed = 1;
    const float SwimmingPace = 2, RunningPace = 2.5f;

    public bool isGround;

    /// <summary>The player is carried by the bus or an animal, which <see cref="busName"/> names.</summary>
    public bool isBus;

    public string busName = "";

    bool IsOverSea => Position.Z < SeaEdge;

    /// <summary>Hangs from nothing any more, and stands upright whatever tilt its carrier had.</summary>
    void Detach()
    {
        Object.SetParent(null);
        Rotation = Quaternion.Yaw(Object.Angles.Y);
    }

    void FindGround()
    {
        isGround = false;
        if (isMobile || isSki)
            return;
        isGround = cc is { Enabled: true, IsGrounded: true } || Position.Y <= FloatLevel;
        if (CastShadow(Position) is not { } ground)
            return;

        bool isAnimal = ground.Name == "goat" || (ground.Name is "Shark" or "Tuna" && ground != holdItem && ground != holdItem2);
        if ((isAnimal || ground.Name == "bus") && Object.Parent == null)
        {
            (isBus, busName) = (true, ground.Name);
            Object.SetParent(ground);
            if (isAnimal)
                anim?.CrossFade("Seiza", 0);
        }
        else if (isBus && ground.Name is not ("bus" or "goat" or "Shark" or "Tuna"))
        {
            LeaveRide();
        }
    }

    /// <summary>Lays the player's shadow on what is below a point, notes whether that is touched, and returns it.</summary>
    SceneObject? CastShadow(Vector3 from)
    {
        if (!Physics.Raycast(from + Vector3.Up * RayLift, Vector3.Down, out RayHit hit, GroundRayLength, Layers.DefaultMask))
            return null;
        main.shadow.Position = hit.Point + Vector3.Up * 0.01f;
        isGround |= hit.Distance - RayLift < TouchingDistance;
        return hit.Object;
    }

    /// <summary>The vehicle or the board that is ridden, or else the body itself.</summary>
    SceneObject Mover => isMobile || isSki ? Object.Parent ?? Object : Object;

    /// <summary>Nobody flies or sails out of the world, and whoever has slipped under it is put back on top.</summary>
    void StayInWorld()
    {
        if (main.worldLimits is not { } limits)
            return;
        SceneObject mover = Mover;
        Vector3 place = Vector3.Clamp(mover.Position, limits.Min, limits.Max);
        if (place == mover.Position)
            return;
        if (mover.Position.Y < limits.Min.Y)
        {
            Vector3 sky = place with { Y = limits.Max.Y };
            bool hasGround = Physics.Raycast(sky, Vector3.Down, out RayHit top, limits.Size.Y, Layers.DefaultMask);
            place = (hasGround ? top.Point : main.Spawn.Position) + Vector3.Up;
        }
        mover.Position = place;
    }

    void PoseInWater()
    {
        bool isDeep = Position.Y <= SwimLevel;
        bool swims = (isSwim || isDeep) && speed >= SwimmingPace;
        anim?.SetBool("Swim", swims);
        if (swims)
            speed *= 0.4f;
        if (swims || isDeep || !isJump)
            SetFlyMove(isDeep && !swims ? FlyMove.Climbing : FlyMove.None);
    }

    void SoundFootsteps()
    {
        FootStep gait = speed <= 0 || isJump || !isGround || isSwim ? FootStep.None
            : speed <= RunningPace ? FootStep.Walking
            : FootStep.Running;
        if (gait == main.footStep)
            return;
        StopFootsteps();
        if (gait == FootStep.None)
            return;
        main.footStep = gait;
        main.audioSource2.Pitch = speed / 10 + (gait == FootStep.Walking ? 0.9f : 0.4f);
        main.playSoundLoop2(gait == FootStep.Walking ? main.se31 : main.se14);
    }

    static void StopFootsteps()
    {
        main.footStep = FootStep.None;
        main.stopSound2();
    }
}

public sealed partial class Main
{
    /// <summary>Which loop of the player's footsteps is playing.</summary>
    public FootStep footStep;

    /// <summary>The space that the player may move in. Set by the scene.</summary>
    public Bounds? worldLimits;
}

public enum FootStep
{
    None,
    Walking,
    Running,
}
