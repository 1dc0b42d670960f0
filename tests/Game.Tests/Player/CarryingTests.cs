/*
 * Equips things on three different characters and checks which bone each thing hangs from and, to
 * within a millimetre, where on it. Each case goes through itemEquipRightHand or itemEquipTorso,
 * and the result is read back from the thing's parent and local position.
 */
using static Homeroom.Game.Tests.Aftermath;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class CarryingTests
{
    /// <summary>The maid's and the officer's bodies take their own column of the table, on their own bones.</summary>
    [Fact]
    public void EachRigHoldsThingsWhereItsOwnColumnSays()
    {
        using GameSession game = StartArena();
        (int No, string Template, bool InHand, string Bone, Vector3 Place)[] cases =
        [
            (Maid, "bag", true, "Spine1_M", new(0.387f, -0.087f, -0.238f)),
            (Maid, "bag", false, "Spine1_M", new(0.274f, -0.21f, -0.1f)),
            (Officer, "Pistol", true, "Wrist_R", new(-0.0513f, 0.0098f, -0.0184f)),
            (Officer, "foods/Cake", false, "Wrist_L", new(0.1f, -0.06f, 0.021f)),
            (Girl, "bag", true, "Spine", new(0.274f, -0.21f, -0.1f)),
            (Girl, "Pistol", true, "RightHand", new(0.0574f, -0.0114f, 0.0162f)),
        ];
        foreach ((int no, string template, bool inHand, string bone, Vector3 place) in cases)
        {
            Character carrier = CallOn(no, 3);
            SceneObject thing = Copies.Of(template);
            if (inHand)
                carrier.itemEquipRightHand(thing);
            else
                carrier.itemEquipTorso(thing);
            // Comparing pairs puts the template's name into the failure message beside the bone.
            Assert.Equal((template, bone), (template, thing.Parent?.Name));
            Assert.True(thing.LocalPosition.DistanceTo(place) < 0.001f, $"{template} on #{no}: {thing.LocalPosition}");
            // The next case may use the same carrier, so the thing is destroyed and a frame run
            // first.
            thing.Destroy();
            game.Frames();
        }
    }
}
