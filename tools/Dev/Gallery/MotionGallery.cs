/*
 * Draws human motion clips as strips of frames, and a set of IK poses from two sides. Strips
 * places a fresh actor for each clip, strikes it at six times and destroys it, whereas Reaches
 * keeps one actor and swaps the delegate that its Reacher component runs in the IK pass. Both
 * build their scene with Stage and take pictures through Shot, so framing is the same throughout
 * apart from the scale.
 */
using Homeroom.Content;
using Homeroom.Content.People;
using Homeroom.Content.Things;

namespace Homeroom.Dev;

/// <summary>Every human clip as a strip of six frames, with what it is played with, and the reaches of the IK pass.</summary>
static class MotionGallery
{
    const int FramesPerStrip = 6, StripsPerSheet = 8;
    const int Width = 150, Height = 230;
    const string Boy = "Tavimor/m01_h_noRag", Maid = "Tavimor/vedir";
    const string Officer = "Tavimor/p_Ruzavu", Zombie = "Tavimor/ZomOyaji_noRag";

    /// <summary>What the right hand holds in a clip, and how the rules put it there.</summary>
    static readonly Dictionary<string, (string Path, Vector3 Position, Vector3 Angles)> Held = new()
    {
        ["Swing"] = ("Axe", new(0.095f, 0.009f, 0.315f), new(52.637f, -64.62f, 24.749f)),
        ["Swing2"] = ("katana", new(0.036f, 0.008f, -0.252f), new(5.171f, 6.75f, -14.138f)),
        ["Swing3"] = ("Bat", new(0.152f, -0.033f, 0.284f), new(3.606f, 199.939f, 257.7f)),
        ["Stabbing"] = ("Knife", new(0.1132f, 0.0036f, 0.105f), new(75, -26.763f, 49.873f)),
        ["Aim"] = ("Ak-47", new(0.218f, 0.029f, -0.01f), new(-14.221f, 105.561f, 82.5f)),
        ["AimP"] = ("Pistol", new(0.0574f, -0.0114f, 0.0162f), new(-11.385f, 94.729f, 92.856f)),
        ["Eat"] = ("foods/Cola", new(0.086f, -0.048f, 0.007f), Vector3.Zero),
    };

    [Gallery("motion")]
    static void Strips(string folder)
    {
        using GameSession session = Stage();
        // A clip used by several states is shown once, under the name it has where it is first
        // met.
        var clips = HumanMotion.Graph.Layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips)
            .DistinctBy(entry => entry.Clip);
        foreach ((int page, (string Name, Clip Clip)[] strips) in clips.Chunk(StripsPerSheet).Index())
        {
            // Twelve columns put two strips side by side, so a full page of eight strips has four
            // rows.
            var sheet = new ContactSheet(2 * FramesPerStrip);
            foreach ((string name, Clip clip) in strips)
                AddStrip(session, sheet, name, clip);
            sheet.Save(folder, $"motion-{page + 1}");
        }
    }

    [Gallery("ik")]
    static void Reaches(string folder)
    {
        (string Name, Action<IkPass> Pass)[] reaches =
        [
            ("umbrella hand", ik => Put(ik[IkGoal.LeftHand], new(-0.15f, 1.1f, 0.2f))),
            ("out of reach", ik => Put(ik[IkGoal.RightHand], new(0.5f, 1.8f, 0.5f))),
            ("foot on a step", ik => Put(ik[IkGoal.RightFoot], new(0.1f, 0.4f, 0.35f))),
            ("look", ik => Look(ik, new(1, 1.7f, 0.8f), body: 0.2f, head: 0.5f)),
            ("cart", ik => Grip(ik, new(0.18f, 1.07f, 0.27f))),
            ("bicycle", Ride),
        ];
        using GameSession session = Stage();
        Reacher reacher = Actor(Officer).Model.Add<Reacher>();
        var sheet = new ContactSheet(reaches.Length);
        foreach (float yaw in (float[])[20, 80])
        {
            foreach ((string name, Action<IkPass> pass) in reaches)
            {
                // The pass must be set before the frame runs, because OnPoseIk reads it during
                // that frame and the picture is taken afterwards.
                reacher.Pass = pass;
                session.Frames();
                sheet.Add(name, Shot(session, yaw, scale: 1.6f));
            }
        }
        sheet.Save(folder, "ik");
    }

    /// <summary>
    /// The box is 0.02 thick and centred at -0.01, which puts its top at height 0, where the actors
    /// stand.
    /// </summary>
    static GameSession Stage() => GameSession.Start(() =>
        Model.Of(floor => floor.Paint(Palette.Sand).Box(new(0, -0.01f, 0), new(3, 0.02f, 3))).Place("Floor", null));

    static Rig Actor(string template)
    {
        Animator animator = Templates.Load(template).Place(null).Require<Animator>();
        animator.AlwaysPosed = true;
        // Chalk and pen are hidden where the template has them; one without them passes through
        // unchanged.
        animator.Object.FindNamed("chalk01_white")?.Active = false;
        animator.Object.FindNamed("writing_implements01_pen")?.Active = false;
        return animator.Rig ?? throw new InvalidOperationException($"{template} has no rig");
    }

    static void AddStrip(GameSession session, ContactSheet sheet, string name, Clip clip)
    {
        Rig rig = Actor(name.StartsWith("Zom") ? Zombie : name == "HeartInjection" ? Maid : Boy);
        AddProps(name, rig);
        for (int frame = 0; frame < FramesPerStrip; frame++)
        {
            // An action begins and ends standing, and does the most in its first half.
            float progress = (float)frame / FramesPerStrip;
            // A loop is sampled evenly from 0 to 5/6 of its length, so the last frame doesn't
            // repeat the first. Other clips are sampled at 0.16 of the length for frame 0, about
            // 0.46 for frame 3 and 0.79 for frame 5, with the steps growing wider towards the end.
            float time = clip.Length * (clip.Loops ? progress : 0.16f + 0.38f * progress + 0.45f * progress * progress);
            rig.Strike(clip, time);
            sheet.Add(frame == 0 ? name : $"{time:0.00} s", Shot(session, yaw: name.Contains("m/s") ? 75 : 40));
        }
        // The props hang below the model or its hand bone and go with it. One frame then runs
        // before the next actor is placed.
        rig.Model.Destroy();
        session.Frames();
    }

    static void AddProps(string clip, Rig rig)
    {
        if (Held.TryGetValue(clip, out var held))
            Templates.Load(held.Path).Place(rig.Bone(HumanBone.RightHand)).SetLocalPose(held.Position, Quaternion.Euler(held.Angles));
        // "SitDown2" and "Piano" match this test and the next, so they get both chair and desk.
        if (clip is "SitDown" or "SitDown2" or "Piano")
            SchoolFurniture.Chair.Place("Chair", rig.Model);
        if (clip is "SitDown2" or "Piano")
            SchoolFurniture.Desk.Place("Desk", rig.Model, Vector3.Forward * 0.28f);
    }

    static Picture Shot(GameSession session, float yaw, float scale = 1)
    {
        var target = new Vector3(0, 0.86f, 0.1f);
        // From 6 m away, a field of view of 18.5 degrees shows about 1.95 m at the target. The
        // scale changes only the pixel size: 1.6 gives 240 by 368 with the same framing.
        Vector3 eye = target + Quaternion.Euler(-8, yaw, 0) * Vector3.Forward * 6;
        return session.PictureFrom(eye, target, (int)(Width * scale), (int)(Height * scale), fieldOfView: 18.5f);
    }

    static void Put(IkTarget target, Vector3 position) => (target.Position, target.PositionWeight) = (position, 1);

    static void Grip(IkPass ik, Vector3 right)
    {
        // The left hand mirrors the right across X: (0.18, 1.07, 0.27) gives (-0.18, 1.07, 0.27).
        foreach ((IkGoal hand, Vector3 position) in new[] { (IkGoal.RightHand, right), (IkGoal.LeftHand, right with { X = -right.X }) })
        {
            Put(ik[hand], position);
            (ik[hand].Rotation, ik[hand].RotationWeight) = (Quaternion.Identity, 1);
        }
    }

    static void Look(IkPass ik, Vector3 at, float body, float head)
    {
        ik.LookAtPosition = at;
        // The head value fills two of the weights, so passing 0, as Ride does, clears both.
        ik.SetLookAtWeights(1, body, head, head, 1);
    }

    static void Ride(IkPass ik)
    {
        ik.BodyPosition = new Vector3(0, 1.02f, -0.15f);
        Grip(ik, new(0.22f, 1, 0.3f));
        Put(ik[IkGoal.RightFoot], new(0.12f, 0.45f, 0.15f));
        Put(ik[IkGoal.LeftFoot], new(-0.12f, 0.2f, -0.05f));
        Look(ik, new(0, 0, 2.5f), body: 1, head: 0);
    }

    sealed class Reacher : Component
    {
        public Action<IkPass>? Pass { get; set; }

        protected override void OnPoseIk(IkPass ik) => Pass?.Invoke(ik);
    }
}
