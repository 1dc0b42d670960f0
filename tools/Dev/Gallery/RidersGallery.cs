/*
 * Seats a girl on each vehicle template and photographs her from two sides. Run parents the rider
 * to the vehicle and adds a Rider component, whose IK pass pulls body, hands and feet to anchors
 * found in the vehicle by name. The second that runs before the pictures lets that pass take
 * effect.
 */
using Homeroom.Content.Things;

namespace Homeroom.Dev;

/// <summary>A rider on the anchors of each vehicle.</summary>
static class RidersGallery
{
    [Gallery("riders")]
    static void Run(string folder)
    {
        using var game = GameSession.Start(() => Blocks.Floor());
        var sheet = new ContactSheet(columns: 4);
        foreach (string path in Templates.Paths.Where(path => path.StartsWith("Mobiles/")))
        {
            SceneObject vehicle = Props.Lay(path, null, Vector3.Zero);
            SceneObject rider = FittingRoom.Girl();
            rider.SetPose(vehicle.Position, vehicle.Rotation);
            rider.SetParent(vehicle);
            rider.Add(new Rider(vehicle));
            game.Seconds(1);
            Vector3 trunk = vehicle.FindNamed("gravity")?.Position ?? vehicle.Position;
            sheet.Add(path, game.PictureFrom(trunk + new Vector3(-3, 0.6f, 0.4f), trunk, 440, 380, 40));
            sheet.Add("from the front", game.PictureFrom(trunk + new Vector3(1.4f, 1.4f, 2.4f), trunk, 440, 380, 40));
            // The rider is a child of the vehicle and goes with it, leaving the spot free for the
            // next.
            vehicle.Destroy();
        }
        sheet.Save(folder, "riders");
    }

    sealed class Rider(SceneObject vehicle) : Component
    {
        /// <summary>
        /// Hands take the grip's rotation as well; feet have weight 0 and follow the position only.
        /// </summary>
        static readonly (IkGoal Goal, string Anchor, float RotationWeight)[] Limbs =
        [
            (IkGoal.RightHand, "RightGrip", 1), (IkGoal.LeftHand, "LeftGrip", 1),
            (IkGoal.RightFoot, "RightFoot", 0), (IkGoal.LeftFoot, "LeftFoot", 0),
        ];

        protected override void OnPoseIk(IkPass ik)
        {
            ik.BodyPosition = Anchor("gravity").Position;
            ik.LookAtPosition = Anchor("BikeLookAt").Position;
            ik.SetLookAtWeights(1, 1, 0, 0, 1);
            foreach ((IkGoal goal, string anchor, float rotationWeight) in Limbs)
            {
                (ik[goal].Position, ik[goal].PositionWeight) = (Anchor(anchor).Position, 1);
                (ik[goal].Rotation, ik[goal].RotationWeight) = (Anchor(anchor).Rotation, rotationWeight);
            }
        }

        /// <summary>
        /// Matches part of a name and falls back to the vehicle itself, so a missing anchor draws
        /// the limb to the vehicle's own position.
        /// </summary>
        SceneObject Anchor(string name) => vehicle.FindContaining(name) ?? vehicle;
    }
}
