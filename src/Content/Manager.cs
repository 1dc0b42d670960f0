/*
 * Wires one Main component to the world, the on-screen controls, the models and the sounds. Build
 * creates Main before the canvas, because the canvas takes Main.OnClick as the receiver of its
 * button codes, and the canvas before GivePanels and Rewards, because both take parts from it. The
 * Give methods return nothing and work by setting fields on the Main passed to them; GivePanels
 * also calls GiveControls. A missing point or incinerator ends the build with an exception instead
 * of leaving a null in Main.
 */
using Homeroom.Content.Panels;
using Homeroom.Content.People;
using Homeroom.Content.Places;
using Homeroom.Content.Sounds;
using Homeroom.Content.Things;

namespace Homeroom.Content;

/// <summary>Builds "/Main" and the canvas, and hands the manager all that it needs by reference.</summary>
static class Manager
{
    /// <summary>
    /// The landmarks must already hold their points and incinerator, as GivePlaces throws on a null
    /// among them. The clock hands are passed on unchecked.
    /// </summary>
    public static void Build(Landmarks landmarks)
    {
        var holder = new SceneObject("Main");
        // The edition is read from the settings here, once, and is set before the component joins
        // the object.
        holder.Add(new PlatformManager { UserSetVersion = Settings.Current.Edition });
        Main main = holder.Add<Main>();
        main.ads = holder.Add<RewardAdsScript>();
        Bridge.Build();
        GivePlaces(main, landmarks);
        // The delegate is bound to this Main, so the component has to exist by now.
        GameCanvas canvas = GameCanvas.Build(main.OnClick);
        GivePanels(main, canvas);
        Rewards.Attach(landmarks.Offers, canvas);
        GiveLooks(main);
        GiveSounds(main);
    }

    static void GivePlaces(Main main, Landmarks landmarks)
    {
        // Keeps the length and order of the landmarks, so an index means the same point on both
        // sides. One null entry throws, and main.points is then not set.
        main.points = Array.ConvertAll(landmarks.Points, point => point ?? throw new InvalidOperationException("A point has no anchor"));
        main.worldLimits = Map.Limits;
        (main.ClockLong, main.ClockShort) = (landmarks.LongHand, landmarks.ShortHand);
        main.incinerator = landmarks.Incinerator ?? throw new InvalidOperationException("There is no incinerator");
        main.snowMaterials = Finishes.UnderSnow;
    }

    static void GivePanels(Main main, GameCanvas canvas)
    {
        main.loadingpanel = canvas.Loading;
        (main.LockItems, main.LockSprite, main.UnLockSprite) = (canvas.LockItems, Sprites.Locked, Sprites.Unlocked);
        (main.flyPanel, main.videoImg) = (canvas.FlyOffer.Panel, canvas.Controls.RewardMark.Object);
        GiveControls(main, canvas.Controls);

        // The screen sits on Main's object and is only handed the veil, which HudPanel leaves
        // inactive.
        main.Object.Add(new GameOverScreen(canvas.GameOverVeil));
        Pickers.Attach(canvas);
    }

    /// <summary>
    /// Turns the built controls into input components: one Joypad for each button and a touch
    /// handler with a stick for each side.
    /// </summary>
    static void GiveControls(Main main, TouchControls controls)
    {
        (main._joypadA, main._joypadB) = (Button(PadButton.A), Button(PadButton.B));
        (main._joypadX, main._joypadY, main._joypadL) = (Button(PadButton.X), Button(PadButton.Y), Button(PadButton.L));
        (main._joypadR, main.newButtonR) = (Button(PadButton.HeldR), Button(PadButton.ClickedR));
        // The reward button is a control of its own and not an entry of controls.Buttons, so the
        // local function below can't serve it.
        main.RewardBtn = controls.Reward.Add<Joypad>();
        (StickParts left, StickParts right) = (controls.LeftStick, controls.RightStick);
        // The handler goes on the touch area and the stick on its base. The inner Add runs first,
        // as the stick takes the handler in its constructor.
        main._joystickL = left.Base.Add(new Joystick(left.Area.Add<TouchEventHandler>(), left.Cursor));
        main._joystickR = right.Base.Add(new JoystickR(right.Area.Add<TouchEventHandlerR>(), right.Cursor));

        // Adds a new Joypad at each call, so ask for each button once; a second call would put
        // another on the same object.
        Joypad Button(PadButton button) => controls.Buttons[button].Add<Joypad>();
    }

    static void GiveLooks(Main main)
    {
        // Looks.Hair is read once and the same value goes to all three fields.
        main.hairMaterials = main.hair01 = main.hair02 = Looks.Hair;
        main.NakahairMaterials = Looks.InnerHair;
        (main.costuneMaterials, main.faceMaterials) = (Looks.Costumes, Looks.Faces);
        (main.maleHairFace, main.maleCos, main.maleMesh) = (Looks.BoyHeads, Looks.BoyCostumes, Looks.Boy);
        (main.fixedClothes, main.fixedHeads) = ([.. Figures.FixedClothes, .. Wigs.OwnColours, .. StaffAttire.Materials],
            [.. Figures.FixedHeads, .. Looks.WomenFaces]);
        // Three sets from the same method at falling detail: this one names no detail, the next
        // two ask for Middle and Far.
        main.humanoidMeshes = Looks.GirlSet(index => Looks.Girl(index));
        main.humanoidMeshesLOD = Looks.GirlSet(index => Looks.Girl(index, Detail.Middle));
        main.humanoidMeshesLOD2 = Looks.GirlSet(index => Looks.Girl(index, Detail.Far));
        main.humanoidMeshes2 = Looks.GirlSet(Looks.SecondGirl);
        (main.LODMESH_L, main.LODFaceMat) = (Looks.ReducedGirl, Looks.Faces[0]);
        (main.armBands, main.syringeMat) = (ArmBands.Designs, [.. Tools.SyringeMaterials]);
        (main.black, main.Decal) = (Blasts.Charred, BloodPool.Stain);
    }

    /// <summary>
    /// The field names tell only numbers, so the right-hand side shows which sound each one is.
    /// Pairs match by position: a sound added on one side needs its field at the same place on the
    /// other.
    /// </summary>
    static void GiveSounds(Main main)
    {
        (main.se, main.se22, main.se29) = (Effects.SchoolChime, Effects.Click, Effects.Fanfare);
        (main.se1, main.se2, main.se9) = (Effects.RifleShot, Effects.PistolShot, Effects.Reload);
        (main.se33, main.se34, main.se6, main.se27) = (Effects.Flame, Effects.Explosion, Effects.Splat, Effects.Punch);
        (main.se3, main.se4, main.se28) = (Effects.GirlYelp, Effects.GirlWail, Effects.BoyYelp);
        (main.se5, main.se15, main.se21) = (Effects.ZombieGroan, Effects.ZombieBite, Effects.ZombieRoar);
        (main.se11, main.se12, main.se23, main.se24) = (Effects.Cash, Effects.Flush, Effects.Drinking, Effects.Eating);
        (main.se31, main.se14, main.se25, main.se35) = (Effects.Walking, Effects.Running, Effects.Motor, Effects.Rotor);
        main.se26 = Effects.Meow;
        (main.se19, main.se18, main.se17) = (Tunes.School, Tunes.Pursuit, Tunes.Zombies);
        (main.se32, main.se20) = (Tunes.Sea, Tunes.GameOver);
    }
}
