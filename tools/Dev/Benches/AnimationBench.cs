/*
 * Measures what a frame costs with many animated people in the scene. Run times the same yard
 * twice, with AlwaysPosed on and then off, so the difference between the results is the price of
 * posing. Measure builds the scene, warms it up and times Engine.Step, which drives each
 * Stroller's walk and its IK callback.
 */
using Homeroom.Content.People;

namespace Homeroom.Dev;

/// <summary>A school's worth of bodies, with bone colliders and an IK pass, walking circles in a yard.</summary>
static class AnimationBench
{
    const int Bodies = 65;
    const int PerRow = 9;
    const float Spacing = 3;

    [Bench("animation")]
    static void Run()
    {
        Measure("walkers_posed", alwaysPosed: true);
        Measure("walkers_unseen", alwaysPosed: false);
    }

    static void Measure(string name, bool alwaysPosed)
    {
        using var session = GameSession.Start(() =>
        {
            Clock.PhysicsStep = 0.03f;
            Blocks.Floor();
            for (int i = 0; i < Bodies; i++)
            {
                // Nine to a row, 3 apart: body 10 stands at (3, 0, 3). The differing yaws and the
                // speeds from 1 to 2.5 keep the bodies out of step.
                var body = new Mannequin(new Vector3(i % PerRow, 0, i / PerRow) * Spacing, limp: false, yaw: i * 50);
                Animator animator = body.Rig.Animate(HumanMotion.Graph);
                animator.AlwaysPosed = alwaysPosed;
                animator.SetFloat("speed", 1 + i % 4 * 0.5f);
                body.Root.Add(new Stroller(animator));
            }
        });
        Bench.WarmUp(Engine.Step);
        Timing frame = Bench.Measure(3000, Engine.Step);
        Bench.Report($"{name}_frame_ms", frame.MeanMs);
        Bench.Report($"{name}_median_ms", frame.MedianMs);
        Bench.Report($"{name}_alloc_bytes_per_frame", frame.BytesPerRun);
    }

    sealed class Stroller(Animator animator) : Component
    {
        protected override void OnFrame()
        {
            // One degree a frame closes the circle after 360 frames, so nobody wanders off during
            // the 3000 measured.
            Object.Turn(0, 1, 0);
            Position += Forward * animator.GetFloat("speed") * Clock.Delta;
        }

        protected override void OnPoseIk(IkPass ik)
        {
            // Equals a point 3 ahead of the body, shifted by the offsets of both hands, so the
            // pass has to work out both goals.
            ik.LookAtPosition = ik[IkGoal.LeftHand].Position + ik[IkGoal.RightHand].Position - Position + Forward * 3;
            ik.SetLookAtWeights(1, 0.2f, 0.5f, 0.6f, 1);
        }
    }
}
