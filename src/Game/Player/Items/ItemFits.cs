/*
 * Looks up, by an object's name, the bone it hangs on and its local pose there. There is one table
 * for the right hand and one for the second slot, each in a version for the school rig and one for
 * the adult rig, and a further table for headwear. Character.AttachByRig prefers the adult row on
 * an adult body; where that is null it takes the school row, which Character.Attach turns with
 * ToAdultRig. Names match exactly, case included. Nothing here changes after the static fields are
 * set, so lookups may come in any order.
 */
using static Homeroom.Game.CarryingBone;

namespace Homeroom.Game;

/// <summary>
/// Character.Attach turns these values into scene objects and sends whatever it does not name to
/// the torso, while ToAdultRig gives whatever is not a hand the turn of the torso and head. A new
/// member therefore compiles without an arm of its own, but lands on the torso until both switches
/// know it.
/// </summary>
public enum CarryingBone
{
    /// <summary>
    /// As the first member this is zero, so a default Fit means the origin of the right hand. On
    /// the adult rig a chair or broom has no row for the hand, and its school fit arrives here
    /// turned by ToAdultRig.
    /// </summary>
    RightHand,
    /// <summary>
    /// Takes stowed things that have no row. On the school rig their spot is the right palm's with
    /// x negated, plus a half turn: a Shark goes from (0.086, 0.24, 0.007) to (-0.086, 0.24,
    /// 0.007).
    /// </summary>
    LeftHand,
    /// <summary>
    /// Also serves some things of the first slot, such as the bag and the skis, because the bone
    /// comes from the fit and not from the slot.
    /// </summary>
    Torso,
    /// <summary>
    /// Worn answers with this bone for all headwear; the rock and the stowed mask use it too.
    /// </summary>
    Head,
}

/// <summary>A local pose on a bone of the school rig. Without a scale the thing keeps its size.</summary>
public readonly record struct Fit(CarryingBone Bone, Vector3 Position, Vector3 Angles = default, float? Scale = null);

/// <summary>Where each thing sits on a body, by its object name.</summary>
public static class ItemFits
{
    /// <summary>
    /// Shared by InHand, Stowed and StowedOnAdult, so an edit moves the bag in three tables. In the
    /// adult table the same numbers count as that rig's own, so Attach applies them without the
    /// ToAdultRig turn.
    /// </summary>
    static readonly Fit Bag = new(Torso, new(0.274f, -0.21f, -0.1f), new(26.9f, -87.6f, -5.36f));
    /// <summary>
    /// Used for both slots of the school rig, so the shield sits on the same spot whichever slot
    /// holds it. RaisedShield is a separate pose that no name leads to; a caller has to choose it.
    /// </summary>
    static readonly Fit Shield = new(Torso, new(-0.216f, 0.065f, 0.2f), new(0, -39.5f, 0));
    /// <summary>
    /// One unit along the head bone's own y axis, with no turn and no scale, in either slot.
    /// </summary>
    static readonly Fit Rock = new(Head, new(0, 1, 0));

    /// <summary>The shield as a crouching body holds it.</summary>
    public static readonly Fit RaisedShield = new(Torso, new(-0.05f, 0.22f, 0.42f), new(-32, -8, 3));

    /// <summary>
    /// Gives a fit for any name: one without a row goes to the palm, where only the height varies,
    /// 0.24 for Shark, 0.1 for Tuna and -0.048 for the rest. Character.AttachInHand calls this on
    /// the adult rig too, where the result counts only if InHandOnAdult gives null. Angles may lie
    /// outside a single turn; the -456.829 of notepc equals -96.829. Only M4_Rifle sets a scale,
    /// and Attach leaves the size alone for the others.
    /// </summary>
    public static Fit InHand(string name) => name switch
    {
        "bag" => Bag,
        "shield" => Shield,
        "Rock" => Rock,
        "Ski" => new(Torso, new(0.198f, 0.076f, -0.096f), new(-17.837f, 17.4f, -82.5f)),
        "notepc" => new(RightHand, new(0.442f, 0.003f, 0.217f), new(-43.558f, -456.829f, -37.477f)),
        "Sword" => new(RightHand, new(0.0724f, -0.0093f, -0.049f), new(0, 0, 191)),
        "chair" or "Chair" => new(RightHand, new(0.78f, 0.145f, -0.194f), new(-87.8f, 199.4f, -94.68f)),
        "Knife" => new(RightHand, new(0.1132f, 0.0036f, 0.105f), new(75, -26.763f, 49.873f)),
        "Axe" => new(RightHand, new(0.095f, 0.009f, 0.315f), new(52.637f, -64.62f, 24.749f)),
        "Bat" => new(RightHand, new(0.152f, -0.033f, 0.284f), new(3.606f, 199.939f, 257.7f)),
        "tacticKnife" => new(RightHand, new(0.0673f, -0.0996f, 0.0761f), new(53.932f, -78.283f, -15.862f)),
        "katana" => new(RightHand, new(0.036f, 0.008f, -0.252f), new(5.171f, 6.75f, -14.138f)),
        "UZI" => new(RightHand, new(0.0283f, -0.0174f, 0.0198f), new(-12.449f, 93.23f, 83.08f)),
        "Revolver" => new(RightHand, new(0.1046f, -0.0042f, 0.0441f), new(0.133f, 2.19f, 194.79f)),
        "Pistol" => new(RightHand, new(0.0574f, -0.0114f, 0.0162f), new(-11.385f, 94.729f, 92.856f)),
        "flamegun" => new(RightHand, new(0.163f, -0.02f, -0.053f), new(-17.132f, 100.9f, 91)),
        "M4_Rifle" => new(RightHand, new(0.0441f, -0.0292f, -0.0016f), new(-19.291f, 101, 83.984f), Scale: 0.9f),
        "Ak-47" => new(RightHand, new(0.218f, 0.029f, -0.01f), new(-14.221f, 105.561f, 82.5f)),
        "Shotgun" => new(RightHand, new(0.304f, 0.031f, -0.041f), new(-12, 101.6f, 83.7f)),
        "Broom" => new(RightHand, new(0.257f, -0.036f, -0.248f), new(0, -29, 0)),
        "Neko01" or "Neko02" => new(RightHand, new(0.101f, -0.6f, 0), new(0, -65, 0)),
        "Lighter" => new(RightHand, new(0.052f, -0.03f, -0.109f), new(33, -60, -100)),
        "RocketLauncher" => new(RightHand, new(0.1756f, 0.0233f, -0.1906f), new(9.98f, 285, -86)),
        "syringe" => new(RightHand, new(0.0686f, -0.014f, 0.0181f), new(72.3f, 0, -106.6f)),
        _ => new(RightHand, Palm(name)),
    };

    /// <summary>In the second slot.</summary>
    public static Fit Stowed(string name) => name switch
    {
        "bag" => Bag,
        "shield" => Shield,
        "Rock" => Rock,
        "Ski" => new(Torso, new(0.001f, 0.082f, -0.245f), new(-99.3f, 60.8f, -52.6f)),
        "Anbumask" => new(Head, new(0.0007f, -0.0038f, 0.0042f)),
        "Bat" => new(Torso, new(-0.054f, 0.086f, -0.18f), new(-73.6f, 304, -192)),
        "notepc" => new(LeftHand, new(-0.442f, 0.003f, -0.217f), new(-43.558f, 83.171f, -37.477f)),
        "Axe" => new(Torso, new(-0.054f, 0.086f, -0.18f), new(180, -339, 74)),
        "Sword" or "katana" => new(Torso, new(-0.15f, 0.52f, -0.07f), new(72, 116, -71)),
        "M4_Rifle" => new(Torso, new(-0.114f, 0.262f, -0.161f), new(64.5f, 140.1f, 41.2f)),
        "UZI" => new(Torso, new(-0.102f, 0.286f, -0.173f), new(62.5f, 117.8f, 18.1f)),
        "Ak-47" => new(Torso, new(-0.039f, 0.105f, -0.219f), new(71.2f, 139.6f, 40.6f)),
        "Shotgun" => new(Torso, new(-0.026f, 0.014f, -0.221f), new(69.8f, 127f, 28.9f)),
        "flamegun" => new(Torso, new(-0.103f, 0.133f, -0.17f), new(66f, 136.4f, 44.8f)),
        "Pistol" or "Pistol2" => new(Torso, new(0.175f, -0.014f, -0.014f), new(64.2f, 100.7f, 103.4f)),
        "Revolver" => new(Torso, new(0.194f, -0.059f, 0.014f), new(2.2f, 0.4f, 118.8f)),
        "syringe" => new(Torso, new(0.177f, -0.037f, 0.01f), new(170, 6.66f, -0.4f)),
        "tacticKnife" => new(Torso, new(-0.05f, 0.149f, -0.076f), new(3.2f, 0.349f, -80)),
        "Knife" => new(Torso, new(0.038f, 0.172f, -0.103f), new(3.9f, -19.4f, -77.8f)),
        "Lighter" => new(Torso, new(0.2f, -0.2f, 0.04f), new(12.6f, -100, 3.3f)),
        "Broom" => new(Torso, new(-0.052f, 0.21f, -0.14f), new(-64, -70.7f, -12)),
        "chair" or "Chair" => new(Torso, new(0, -0.222f, -0.29f), new(0, 180, 0)),
        "Neko01" or "Neko02" => new(LeftHand, new(-0.059f, -0.6f, -0.01f), new(0, -65, 0)),
        "RocketLauncher" => new(Torso, new(0.264f, 0.33f, -0.11f), new(90, 0, 97)),
        _ => new(LeftHand, Palm(name) * new Vector3(-1, 1, 1), new(0, 180, 0)),
    };

    /// <summary>
    /// In the right hand of the maid's and the officer's rig, whose bone axes these numbers were fitted to. None where they do not
    /// fit our meshes: those things are held as on the school rig.
    /// </summary>
    public static Fit? InHandOnAdult(string name) => name switch
    {
        "bag" => new(Torso, new(0.387f, -0.087f, -0.238f), new(5.42f, -172.18f, -88.5f)),
        "Ski" => new(Torso, new(0.012f, 0.03f, -0.195f), new(-83.6f, -29.6f, 39.06f)),
        "shield" => AdultShield,
        "Rock" => AdultRock,
        "notepc" => new(RightHand, new(-0.235f, 0.293f, 0.237f), new(-4.3f, 155.6f, -8.29f)),
        "Sword" => new(RightHand, new(-0.062f, -0.049f, -0.015f), new(-81.4f, -131, -74.2f)),
        "chair" or "Chair" or "Broom" => null,
        "Knife" => new(RightHand, new(-0.1224f, 0.1f, 0.013f), new(-26.2f, -189.6f, 76.6f)),
        "Axe" => new(RightHand, new(-0.197f, 0.24f, -0.04f), new(-6.7f, -200, 75.29f)),
        "Bat" => new(RightHand, new(-0.155f, 0.393f, -0.03f), new(77.15f, 93.2f, -197.1f)),
        "tacticKnife" => new(RightHand, new(-0.091f, 0.106f, -0.06f), new(-26.2f, -189.6f, 76.6f)),
        "katana" => new(RightHand, new(-0.0709f, -0.25f, -0.052f), new(-95.7f, 180, 0)),
        "UZI" => new(RightHand, new(-0.0176f, 0.0177f, -0.0133f), new(4.73f, -96, -9.89f)),
        "Revolver" => new(RightHand, new(-0.1036f, 0.0382f, -0.0071f), new(262.7f, 141.4f, 227.7f)),
        "Pistol" => new(RightHand, new(-0.0513f, 0.0098f, -0.0184f), new(6.12f, -82.9f, -13.06f)),
        "flamegun" => new(RightHand, new(-0.129f, -0.0505f, -0.0048f), new(18, -60.45f, 9.98f)),
        "M4_Rifle" => new(RightHand, new(-0.0354f, 0.0093f, -0.0236f), new(22.2f, 289, 6.926f), Scale: 0.9f),
        "Ak-47" => new(RightHand, new(-0.183f, -0.02f, 0.022f), new(22.2f, -71, 6.926f)),
        "Shotgun" => new(RightHand, new(-0.279f, -0.08f, 0.06f), new(22.2f, -71, 6.926f)),
        "Neko01" or "Neko02" => new(RightHand, new(0.0936f, -0.675f, -0.373f)),
        "Lighter" => new(RightHand, new(-0.0806f, -0.093f, -0.09f), new(-24.8f, 161.9f, -9.45f)),
        "RocketLauncher" => new(RightHand, new(-0.169f, -0.217f, 0.0326f), new(-15, -257.5f, -4.98f)),
        "syringe" => new(RightHand, new(-0.089f, 0.1135f, -0.02f), new(4.73f, -29.5f, 6.7f)),

        // Turned as on every other body, so that a dish stays level.
        _ => new(RightHand, new(-0.0958f, 0.0068f, -0.0094f), new(-90, 180, 0)),
    };

    /// <summary>In the second slot of the maid's and the officer's rig. Some rows are the school's numbers on these bones.</summary>
    public static Fit? StowedOnAdult(string name) => name switch
    {
        "Ski" => new(Torso, new(0.126f, -0.263f, -0.054f), new(-180.4f, 98.7f, -4.97f)),
        "bag" => Bag,
        "shield" => AdultShield,
        "Anbumask" => new(Head, new(-0.02f, -0.03f, -0.008f), new(-81.1f, 52.7f, 37.8f)),
        "Rock" => AdultRock,
        "Bat" => new(Torso, new(-0.068f, -0.235f, -0.045f), new(-178.6f, 93.7f, 30.4f)),
        "Broom" => null,
        "notepc" => new(Torso, new(-0.043f, -0.166f, -0.115f), new(64.76f, 332.7f, -212)),
        "Axe" => new(Torso, new(-0.063f, -0.194f, -0.03f), new(-75.37f, 26.8f, -198.3f)),
        "Sword" => new(Torso, new(-0.313f, -0.129f, 0.109f), new(-1.29f, 104.9f, -0.356f)),
        "M4_Rifle" or "Ak-47" or "Shotgun" => new(Torso, new(-0.068f, -0.235f, -0.045f), new(-1.4f, -86.3f, -9.94f)),
        "UZI" => new(Torso, new(-0.134f, 0.29f, -0.127f), new(70, 78, -15)),
        "Pistol" => new(Torso, new(0.12f, -0.14f, 0.012f), new(78, 8.6f, 1.91f)),
        "Revolver" => new(Torso, new(0.191f, -0.026f, -0.146f), new(-81, 164.26f, 14.5f)),
        "syringe" => new(Torso, new(0.166f, -0.0246f, -0.148f), new(-171, 10.3f, -10.89f)),
        "katana" => new(Torso, new(-0.515f, -0.09f, 0.1f), new(5, 92.3f, 0.204f)),
        "tacticKnife" => new(Torso, new(0.257f, -0.058f, -0.217f), new(-4.2f, -185, -135)),
        "Knife" => new(Torso, new(0.227f, -0.07f, -0.132f), new(5.057f, -173, -131.6f)),
        "Lighter" => new(Torso, new(0.095f, -0.118f, 0.026f), new(82.3f, -192, -93.6f)),
        "chair" or "Chair" => new(Torso, new(0, -0.222f, -0.29f), new(0, 180, 0)),
        "Neko01" or "Neko02" => new(LeftHand, new(0.12f, -0.58f, -0.014f)),
        "RocketLauncher" => new(Torso, new(0.145f, -0.461f, -0.137f), new(-1.4f, -86.3f, -12.6f)),
        _ => new(LeftHand, new(0.1f, -0.06f, 0.021f)),
    };

    /// <summary>
    /// Used for both slots of the adult rig, in the axes of its bones, so it must not be turned
    /// again by ToAdultRig. Static fields are set in the order they are written; standing below the
    /// tables does no harm because only method bodies read this one, but a field initialiser
    /// further up would get an empty Fit.
    /// </summary>
    static readonly Fit AdultShield = new(Torso, new(-0.119f, 0.173f, 0.176f), new(-38.4f, -5.31f, -88.14f));
    /// <summary>
    /// The adult counterpart of Rock. The offset is again about 1.0 long, but runs mostly along
    /// negative x because this rig's head bone has other axes.
    /// </summary>
    static readonly Fit AdultRock = new(Head, new(-0.94f, 0.28f, 0.19f), new(0, 0, 90));

    /// <summary>Headwear, which grows with the head that it is on; none for anything else.</summary>
    public static Fit? Worn(string name, Sex sex)
    {
        // The numbers are for the school rig; Character.AcceEquip passes them on as such, so an
        // adult body gets them turned. On null it attaches nothing. The cats have rows here as
        // well as in the slot tables, so the method that is called, not the name, decides whether
        // one is worn or carried.
        return name switch
        {
            "PoliceCap" => Hat(new(0, -1.946f, 0), default, boyScale: 1.1f, boyLift: -0.198f),
            "ArmyHat" => Hat(new(0.001f, 0.0708f, 0.013f), new(-92.6f, 5.824f, -5.92f), 1.1f, 0.004f),
            "CapHat" => Hat(new(0.0051f, 0.0961f, 0.0152f), new(-92.9f, 3.45f, -3.42f), 1.1f, 0.005f),
            "CowboyHat" => Hat(new(0, 0.092f, 0.0161f), new(-90, 0, 0), 1.1f, 0.017f),
            "EarFlapsHat" => Hat(new(0, 0.0984f, 0.0136f), new(-90, 0, 0), 1.1f, 0.005f),
            "WinterHat" => Hat(new(0, 0.107f, 0.0159f), new(-90, 0, 0), 1.1f, 0.005f),
            "Neko01" or "Neko02" => Hat(new(0, -0.396f, 0.013f), default, 1, 0.015f),
            "Headphone" => Hat(new(0, 0.215f, 0), default, 1, 0.015f),
            "Hairband" => Hat(new(0, -0.017f, 0), default, 1, 0.015f),
            "Soldier_helmet" => Hat(new(0, -1.37f, 0.05f), default, 1.05f, 0.006f),
            _ => null,
        };

        // Any sex but Boy ignores boyScale and boyLift and gets scale 1. For a boy the ArmyHat
        // rises from 0.0708 to 0.0748 at scale 1.1, and the PoliceCap drops from -1.946 to -2.144.
        // The scale is always given, and Attach sets it outright instead of multiplying, so
        // putting a hat on again, or on another head, does not add up.
        Fit Hat(Vector3 position, Vector3 angles, float boyScale, float boyLift) =>
            sex == Sex.Boy ? new(Head, position + Vector3.Up * boyLift, angles, boyScale) : new(Head, position, angles, 1);
    }

    /// <summary>Turns a fit into the axes of the maid's and the officer's bones, which lie where the school rig's do.</summary>
    public static Quaternion ToAdultRig(CarryingBone bone) => bone switch
    {
        RightHand => Quaternion.Looking(Vector3.UnitY, Vector3.UnitZ).Inverted,
        LeftHand => Quaternion.Yaw(180),
        _ => Quaternion.Euler(-90, 90, 0),
    };

    /// <summary>Where the right hand holds anything without a fit of its own. The big fish are kept clear of the body.</summary>
    static Vector3 Palm(string name) => new(0.086f, name switch { "Shark" => 0.24f, "Tuna" => 0.1f, _ => -0.048f }, 0.007f);
}
