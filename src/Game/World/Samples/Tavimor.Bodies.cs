namespace Homeroom.Game;

/// <summary>Components for trying out a single body.</summary>
public static partial class Tavimor
{
    /// <summary>Walks with the stick, crouches (B), swings (X) and logs walkable spots nearby (A).</summary>
    public sealed partial class test : Component
    {
        const float FullSpeed = 12;
        const int Probes = 50;
        const float ProbeRange = 5;

        public bool isCrouch;

        NavAgent agent = null!;
        Animator anim = null!;
        SceneObject cameraTransform = null!;

        /// <summary>The bone of that name in the first skinned mesh below an object.</summary>
        public static SceneObject? GetBone(SceneObject _obj, string _bone) =>
            _obj.GetBelow<SkinnedView>()?.Bones.FirstOrDefault(bone => bone.Name == _bone);

        /// <param name="flag">Animated, not limp.</param>
        /// <param name="flag2">The colliders are triggers.</param>
        public void restoreRagDoll(bool flag, bool flag2) => RagdollSwitch.Set(Object, flag, flag2);

        protected override void OnPrepare()
        {
            (agent, anim, cameraTransform) = (Object.Require<NavAgent>(), Object.Require<Animator>(), Scene.Require("Camera"));
            FindFaceBones();
            restoreRagDoll(true, true);
        }

        protected override void OnFrame()
        {
            Walk(Input.Axis(InputAxis.Horizontal), Input.Axis(InputAxis.Vertical));
            if (Input.WasPressed(PadButton.B))
                anim.SetBool("Crouch", isCrouch = !isCrouch);
            if (Input.WasPressed(PadButton.X))
                anim.SetTrigger("Swing");
            if (Input.WasPressed(PadButton.A))
                ProbeSurface();
        }

        void Walk(float ax, float ay)
        {
            float speed = (ax * ax + ay * ay) * FullSpeed;
            anim.SetFloat("speed", speed);
            if (speed == 0)
                return;
            Rotation = Quaternion.Looking((cameraTransform.Right * ax + cameraTransform.Forward * ay).Flat);
            Position += Forward * (speed * Clock.Delta);
        }

        void ProbeSurface()
        {
            for (int i = 0; i < Probes; i++)
            {
                Vector3 near = Position + new Vector3(Offset(), Offset(), Offset());
                if (Navigation.Sample(near, ProbeRange, out Vector3 spot, Navigation.GroundArea) && !agent.Raycast(spot, out _))
                    Log.Info($"flag={true}/{false} x={spot.X} y={spot.Y} z={spot.Z}");
            }

            static float Offset() => Rng.Range(-ProbeRange, ProbeRange);
        }
    }

    /// <summary>One of a couple: the body's name says which of the two poses it holds.</summary>
    public sealed class test2 : Component
    {
        /// <summary>The drag of every limp part.</summary>
        public float ragDrag = 1;

        /// <inheritdoc cref="test.restoreRagDoll"/>
        public void restoreRagDoll(bool flag, bool flag2) => RagdollSwitch.Set(Object, flag, flag2, ragDrag);

        protected override void OnPrepare()
        {
            restoreRagDoll(true, true);
            if (Object.Name is ball.KickerName or ball.PasserName)
                Object.Require<Animator>().CrossFade(Object.Name == ball.KickerName ? "Kiss" : "Hug", 0);
        }
    }
}
