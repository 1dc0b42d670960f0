/*
 * Shows two limp mannequins as their collider shapes at five moments, one collapsing and one
 * thrown from the stairs. Run builds the scene, strikes the thrown one, gives the enabled
 * colliders visible models through Reveal and then advances the clock from moment to moment. Both
 * bodies live in one simulation, 20 m apart on the X axis.
 */
using Homeroom.Content;

namespace Homeroom.Dev;

/// <summary>Ragdolls shown as their colliders: one collapsing, and one thrown down stairs.</summary>
static class RagdollGallery
{
    const int Width = 320, Height = 300;

    static readonly Colour Stone = Colour.Hex(0xd9d4c7), Grass = Colour.Hex(0x7fb069);
    static readonly Colour Trunk = Colour.Hex(0x35508c), Limb = Colour.Hex(0xe8935a);
    static readonly float[] Moments = [0.05f, 0.3f, 0.6f, 1, 5];

    [Gallery("ragdoll")]
    static void Run(string folder)
    {
        using var session = GameSession.Start(() => Clock.PhysicsStep = PhysicsBench.Step);
        Blocks.Floor();
        var standing = new Mannequin(Vector3.Right * 20, limp: true);
        var thrown = new Mannequin(Blocks.Stairs(12) + Vector3.Back, limp: true, yaw: 180);
        thrown.Strike(new Vector3(0, 30, -70));
        Scene.All<Collider>().FindAll(collider => collider.Enabled).ForEach(Reveal);

        List<(string Caption, Picture Standing, Picture Thrown)> frames = [];
        foreach (float moment in Moments)
        {
            // The moments are clock times, so only the difference is run: from 0.05 to 0.3 is 0.25
            // seconds. The list must stay in ascending order.
            session.Seconds(moment - Clock.Time);
            frames.Add(($"{moment} s", Portrait(standing), Portrait(thrown)));
        }
        var sheet = new ContactSheet(Moments.Length);
        // Pictures are taken in pairs but added body by body, which gives each mannequin a row.
        frames.ForEach(frame => sheet.Add($"collapsing, {frame.Caption}", frame.Standing));
        frames.ForEach(frame => sheet.Add($"thrown, {frame.Caption}", frame.Thrown));
        sheet.Save(folder, "ragdoll");

        Picture Portrait(Mannequin body)
        {
            Vector3 hips = body[HumanBone.Hips].Position;
            return session.PictureFrom(hips + new Vector3(2, 0.7f, -1.5f), hips, Width, Height, fieldOfView: 42);
        }
    }

    static void Reveal(Collider collider) => Model.Of(mesh =>
    {
        switch (collider)
        {
            case BoxShape box:
                mesh.Paint(box.Body != null ? Trunk : box.Position.Y < 0 ? Grass : Stone).Box(box.Centre, box.Size, bevel: 0.02f);
                break;
            case SphereShape ball:
                mesh.Paint(Limb).Sphere(ball.Centre, ball.Radius);
                break;
            case CapsuleShape capsule:
                // Height includes the round caps: 0.5 with radius 0.1 puts the cap centres 0.15
                // either side of the middle.
                Vector3 half = Vector3.Zero.WithElement((int)capsule.Axis, capsule.Height / 2 - capsule.Radius);
                mesh.Paint(Limb).Capsule(capsule.Centre - half, capsule.Centre + half, capsule.Radius);
                break;
        }
    }).AddTo(collider.Object);
}
