using static Homeroom.Platform.AnimatorState;

namespace Homeroom.Content.People;

/// <summary>
/// The state graph of every human body, whatever its rig. Its layers: whole body, aim, gestures of the upper body, swings.
/// </summary>
public static class HumanMotion
{
    const float SlowestWalk = 0.1f;
    const float SlowestRun = 2.3f;

    /// <summary>The player covers half as much ground again as "speed" says; everybody else covers just that.</summary>
    const float MostGroundPerSpeed = 1.5f;

    const float SitFade = 0.5f;
    const float FloorFade = 0.4f;

    /// <summary>Only hits in a swing's state count; it begins once the weapon is drawn back, clear of whoever is in front.</summary>
    const float SwingFade = 0.18f;

    const int Climbing = 1, Sinking = 2, Flying = 3;

    static readonly Gait OnFoot = new(PaceOnFoot, MovingClips.Upright);
    static readonly Gait GrownOnFoot = new(PaceOnFoot, MovingClips.GrownUpright);
    static readonly Gait Crouched = new(PaceOnFoot, MovingClips.Crouched);
    static readonly Gait Waddle = new(PaceOnFoot, PiggybackClips.Waddle);
    static readonly Gait Shamble = new(body => Math.Max(body.GroundSpeed, 0.3f), ZombieClips.Shamble);
    static readonly Gait Crawl = new(body => body.GroundSpeed, ZombieClips.Crawl);

    /// <summary>The bools that take a body off its feet.</summary>
    static readonly string[] Postures =
        ["SitDown", "SitDown2", "Piano", "Sleep", "Bath", "Crouch", "CrouchAim", "APPREHENDED", "Swim", "ZomCrawl"];

    /// <summary>Done with the whole body when standing, and with trunk and arms alone in any other posture.</summary>
    static readonly (string Trigger, Clip Clip)[] Gestures =
    [
        ("damage", FightingClips.Damage), ("Surprised", GestureClips.Surprised), ("Greet", GestureClips.Greet),
        ("Greet2", GestureClips.Greet2), ("Greet4", GestureClips.Greet4), ("Joy", GestureClips.Joy), ("Sad", GestureClips.Sad),
        ("HeartInjection", GestureClips.HeartInjection),
    ];

    static readonly (string Trigger, Clip Clip)[] Swings =
        [("Swing", FightingClips.Swing), ("Swing2", FightingClips.Swing2), ("Swing3", FightingClips.Swing3)];

    public static StateGraph Graph { get; } = new(
        ["speed", "AnimSpeed", "FlyMove", "Aim", "AimP", "BlackBoard", "Board", "Zombie", "ZomWalk", "ZomEat", .. Postures],
        new StateLayer([.. Actions(), .. PinnedStates(), .. HeldStates()]),
        AimLayer(),
        GestureLayer(),
        SwingLayer());

    static AnimatorState[] Actions() =>
    [
        .. Gestures.Select(gesture => OnTheMove(gesture.Trigger, gesture.Clip) with { When = IsOnFeet }),
        .. Swings.Select(swing => OnTheMove(swing.Trigger, swing.Clip)),
        OnTheMove("Fire", ShootingClips.Fire) with { When = IsOnFeet },
        OnTheMove("Punch", FightingClips.Punch),
        OnTheMove("Pickup", HandlingClips.Pickup) with { When = IsOnFeet },
        Action("Kick", FightingClips.Kick),
        Action("Kick2", FightingClips.Kick2),
        Action("Nage", FightingClips.Nage),
        Action("Stabbing", FightingClips.Stabbing),
        Action("ZomAttack", ZombieClips.Attack),
        OnTheMove("Roll", GestureClips.Roll),
        Action("Tobibako", AirAndWaterClips.Tobibako),
    ];

    static AnimatorState[] PinnedStates() =>
    [
        Pinned("Seiza", PiggybackClips.Rider, IsCarried),
        Pinned("Seiza", RestingClips.Seiza, body => !HasPosture(body) && !body.GetBool("Zombie")),
        Pinned("Kiss", GestureClips.Kiss, body => !IsMoving(body)),
        Pinned("Hug", GestureClips.Hug, body => !IsMoving(body)),
    ];

    /// <summary>Highest priority first.</summary>
    static AnimatorState[] HeldStates() =>
    [
        WhileSet("ZomEat", ZombieClips.Eat, FloorFade),
        Moving("ZomCrawl", Crawl, body => body.GetBool("ZomCrawl")) with { FadeIn = FloorFade, FadeOut = FloorFade },
        Moving("ZomWalk", Shamble, body => body.GetBool("ZomWalk")),
        WhileSet("Zombie", ZombieClips.Idle),
        WhileSet("Sleep", RestingClips.Sleep, SitFade),
        WhileSet("APPREHENDED", RestingClips.Apprehended, FloorFade),
        Held("SitDown", PiggybackClips.Rider, body => body.GetBool("SitDown") && IsCarried(body)),
        WhileSet("SitDown", RestingClips.SitDown, SitFade),
        WhileSet("SitDown2", RestingClips.SitDown2, SitFade),
        WhileSet("Piano", RestingClips.Piano, SitFade),
        WhileSet("Bath", RestingClips.Bath, FloorFade),
        WhileSet("Swim", AirAndWaterClips.Swim, FloorFade),
        WhileSet("Board", AirAndWaterClips.Board),
        InTheAir("Climb", AirAndWaterClips.Climb, Climbing),
        InTheAir("Sink", AirAndWaterClips.Sink, Sinking) with { FadeOut = AirAndWaterClips.LandingSeconds },
        InTheAir("Fly", AirAndWaterClips.Fly, Flying),
        Moving("CrouchWalk", Waddle, body => IsCreeping(body) && IsCarrying(body)),
        Moving("CrouchWalk", Crouched, IsCreeping),
        Held("CrouchIdle", PiggybackClips.Carrier, body => IsCrouching(body) && IsCarrying(body)),
        Held("CrouchIdle", MovingClips.CrouchIdle, IsCrouching),
        WhileSet("BlackBoard", RestingClips.BlackBoard, FloorFade),
        Moving("Run", OnFoot, body => body.GetFloat("speed") >= SlowestRun),
        Moving("Walk", GrownOnFoot, body => IsMoving(body) && IsGrown(body)),
        Moving("Walk", OnFoot, IsMoving),
        Held("idle", MovingClips.GrownIdleAtEase, body => IsGrown(body) && IsArmed(body)),
        Held("idle", MovingClips.GrownIdle, IsGrown),
        Held("idle", MovingClips.Idle),
    ];

    static StateLayer AimLayer() => new(
        Action("Fire", ShootingClips.RifleRecoil, body => body.GetBool("Aim")) with { FadeIn = 0.03f },
        Action("Fire", ShootingClips.PistolRecoil, body => body.GetBool("AimP")) with { FadeIn = 0.03f },
        Action("Fire", ShootingClips.Fire),
        Held("Aim", ShootingClips.Aim, body => body.GetBool("Aim") && CanAim(body)),
        Held("AimP", ShootingClips.AimP, body => body.GetBool("AimP") && CanAim(body)),
        Held("rest", null)) { Mask = BoneRange.UpperBody, Steady = true };

    static StateLayer GestureLayer() => new(
    [
        .. Gestures.Select(gesture => Action(gesture.Trigger, gesture.Clip, body => !IsOnFeet(body))),
        Action("Pickup", HandlingClips.Pickup),
        Action("Eat", HandlingClips.Eat),
        Held("rest", null),
    ]) { Mask = BoneRange.UpperBody };

    static StateLayer SwingLayer() => new(
    [
        .. Swings.Select(swing => Action(swing.Trigger, swing.Clip) with { FadeIn = SwingFade }),
        Action("Punch", FightingClips.Punch),
        Held("rest", null),
    ]) { Mask = BoneRange.UpperBody, Steady = true };

    static AnimatorState WhileSet(string name, Clip clip, float fade = 0.25f) =>
        Held(name, clip, body => body.GetBool(name)) with { FadeIn = fade, FadeOut = fade };

    static AnimatorState InTheAir(string name, Clip clip, int flyMove) =>
        Held(name, clip, body => body.GetInteger("FlyMove") == flyMove) with { FadeIn = 0.3f };

    /// <summary>An action that gives way to walking, so that the feet never slide; a higher layer may play on with the arms.</summary>
    static AnimatorState OnTheMove(string trigger, Clip clip) => Action(trigger, clip) with { Gait = OnFoot };

    static float PaceOnFoot(Animator body)
    {
        var speed = Math.Max(0, body.GetFloat("speed"));
        return Math.Clamp(body.GroundSpeed, speed, speed * MostGroundPerSpeed);
    }

    /// <summary>A grown-up's head is smaller for the body than a child's: that is how the staff, who wear the students' body, are known.</summary>
    static bool IsGrown(Animator body) => body.Rig?[HumanBone.Head] is { LocalScale.X: < Anatomy.GrownHead + 0.05f };

    /// <summary>
    /// Whether the right hand bears a gun that is part of the figure, as an officer's is, which joined hands would wave about. What the
    /// rules put into a hand and take away again does not count, or the body would sway from one way of standing to the other.
    /// </summary>
    static bool IsArmed(Animator body)
    {
        if (body.Rig?[HumanBone.RightHand] is not { } hand)
            return false;
        foreach (SceneObject held in hand.Children)
        {
            if (held.Get<ShownWithBody>() != null)
                return true;
        }
        return false;
    }

    static bool IsMoving(Animator body) => body.GetFloat("speed") > SlowestWalk;

    /// <summary>
    /// Someone who carries the player keeps a "speed" when they stop; only "AnimSpeed" drops, and others never have it set.
    /// </summary>
    static bool IsHalted(Animator body) => body.GetFloat("AnimSpeed") == 0 && body.GroundSpeed < SlowestWalk;

    static bool IsCrouching(Animator body) => body.GetBool("Crouch") || body.GetBool("CrouchAim");

    static bool IsCreeping(Animator body) => IsCrouching(body) && IsMoving(body) && !IsHalted(body);

    /// <summary>No parameter tells of a piggyback ride: the rules hang the carrier's body under the rider's hips.</summary>
    static bool IsCarried(Animator body) => body.Rig?[HumanBone.Hips]?.Children[^1].GetBelow<Animator>() is not null;

    static bool IsCarrying(Animator body) => body.Object.Parent?.GetAbove<Animator>() is { Rig.IsHumanoid: true };

    static bool IsOnFeet(Animator body) => !HasPosture(body) && !body.State(0).Is("Seiza");

    static bool HasPosture(Animator body)
    {
        foreach (var posture in Postures)
        {
            if (body.GetBool(posture))
                return true;
        }
        return body.GetInteger("FlyMove") != 0;
    }

    static bool CanAim(Animator body) => !body.GetBool("Sleep") && !body.GetBool("Swim") && !body.GetBool("Zombie");
}
