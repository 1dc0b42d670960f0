namespace Homeroom.Game;

/// <summary>A sailing ship: the arrows sail it, Z, X and C fire to the left, ahead and to the right, and the wheel zooms.</summary>
public sealed class Controller : Component
{
    const float BallSeconds = 3;
    const float TurretDegreesPerPixel = 0.1f;

    public required Template Cannon_ball;

    /// <summary>The cannons on each side. A big ship also has two in the bow.</summary>
    public int numberCannons;
    public bool is_big;
    public float maxSpeed = 10, speed = 7, shooting_speed = 2000;

    /// <summary>Milliseconds between shots.</summary>
    public float firedelay = 100;

    /// <summary>Where the camera is while the ship lies still, and how far that can be zoomed.</summary>
    public float maxHeight = 14, maxDist = 10, maxHeightM = 16, maxDistM = 16, minHeightM = 8, minDistM = 8;

    /// <summary>Shots that were asked for.</summary>
    bool left_cannons, right_cannons, forward_cannons;

    /// <summary>The phase of the swell.</summary>
    float t;

    /// <summary>Where the mouse was in the last frame.</summary>
    Vector2 prev_p;
    Body rb = null!;

    /// <summary>The roll, negative to one side.</summary>
    float Heel => Maths.AngleBetween(0, Object.Angles.Z);

    protected override void OnPrepare()
    {
        rb = Object.Require<Body>();
        StartRoutine(ServeCannons());
    }

    protected override void OnFrame()
    {
        float way = rb.Velocity.Length();
        if (Input.IsHeld(Key.Up) && way < maxSpeed)
            rb.AddForce(Forward * (speed * Clock.Delta * Clock.FramesPerSecond));
        if ((Input.IsHeld(Key.Left) || Input.IsHeld(Key.Right)) && rb.AngularVelocity.Length() < 1)
            Steer(Input.Axis(InputAxis.Horizontal), way);
        RightAndSway(way);

        right_cannons |= Input.IsHeld(Key.C);
        forward_cannons |= Input.IsHeld(Key.X);
        left_cannons |= Input.IsHeld(Key.Z);
        adjust_camera(Input.Axis(InputAxis.MouseWheel), way);
        if (Input.IsLeftMouseHeld)
            Object.Child("gg")?.Turn(0, (Input.PointerPosition.X - prev_p.X) * TurretDegreesPerPixel, 0);
        prev_p = Input.PointerPosition;
    }

    /// <summary>The ship leans out of the turn, the less the more it leans already.</summary>
    void Steer(float helm, float way)
    {
        float opt = (MathF.Abs(Heel) + 10) / 10;
        Object.Turn(0, 0, helm * way * Clock.Delta * 10 / opt);
        rb.AddTorque(Up * (helm * Clock.Delta * 30 * (way + 1)));
    }

    void RightAndSway(float way)
    {
        float change = MathF.Sin(t) * (way + 1) * 3 - Heel;
        Object.Angles = new Vector3(0, Object.Angles.Y, Heel + change * Clock.Delta);
        t += Clock.Delta;
    }

    IEnumerator<Wait> ServeCannons()
    {
        while (true)
        {
            if (left_cannons)
                Fire("ln_", Rng.Range(0, numberCannons), "l");
            if (right_cannons)
                Fire("rn_", Rng.Range(0, numberCannons), "");
            if (forward_cannons && is_big)
                Fire("fn_", Rng.Between(1, 2), "f");
            left_cannons = right_cannons = forward_cannons = false;
            yield return Wait.Seconds(firedelay / 1000);
        }
    }

    void Fire(string label, int cannon, string side)
    {
        string name = cannon == 0 ? $"spawn{side}" : $"spawn{cannon}{side}";
        Log.Info(label + name);
        if (Object.Child($"SpawnPoints/{name}") is { } muzzle)
            Inst_ball(muzzle);
    }

    void Inst_ball(SceneObject pos)
    {
        SceneObject shot = Cannon_ball.Create(pos.Position, pos.Rotation);
        shot.Require<Body>().AddForce(pos.Forward * shooting_speed);
        shot.Destroy(BallSeconds);
    }

    /// <summary>Speed draws the camera down and in, towards half of its resting height and distance.</summary>
    void adjust_camera(float zoom, float way)
    {
        bool isAtLimit = zoom > 0 ? maxHeight <= minHeightM || maxDist <= minDistM : maxHeight >= maxHeightM || maxDist >= maxDistM;
        if (!isAtLimit)
            (maxHeight, maxDist) = (maxHeight - 8 * zoom, maxDist - 2 * zoom);
        FollowShip.height = Maths.Blend(Maths.Blend(FollowShip.height, maxHeight / 2, way / 3), maxHeight, 0.1f);
        FollowShip.distance = Maths.Blend(Maths.Blend(FollowShip.distance, maxDist / 2, way / 15), maxDist, 0.2f);
    }
}
