/*
 * Stands a kicker facing a victim and checks that the foot overlaps a part of the victim while the
 * animator is in the kick's state, which Foot asks through its delegate at the moment of each
 * overlap.
 */
using Homeroom.Content.People;

namespace Homeroom.Content.Tests;

public class HitBoxTests
{
    [Theory]
    [InlineData("Kick", 0.45f)]
    [InlineData("Kick", 0.7f)]
    [InlineData("Kick2", 0.7f)]
    public void AKickThatNobodySeesLandsDuringItsState(string kick, float distance)
    {
        using var session = GameSession.Start(() => Clock.PhysicsStep = 0.04f);
        var kicker = new Mannequin(Vector3.Zero, limp: false);
        var victim = new Mannequin(Vector3.Forward * distance, limp: false, yaw: 180);
        Animator animator = kicker.Root.Add<Animator>().Bind(HumanMotion.Graph, kicker.Rig);
        victim.Root.Add<Animator>().Bind(HumanMotion.Graph, victim.Rig);
        Foot foot = kicker[HumanBone.RightFoot].Add(new Foot(() => animator.State(0).Is(kick)));
        session.Seconds(1);

        animator.SetTrigger(kick);
        session.Seconds(1.3f);

        // The second condition rejects the victim's root itself, so the hit must be on an object
        // below it, such as a limb.
        Assert.Contains(foot.Hits, part => part.Root == victim.Root && part != victim.Root);
    }

    sealed class Foot(Func<bool> isKicking) : Component
    {
        public List<SceneObject> Hits { get; } = [];

        protected override void OnOverlapBegin(Collider other)
        {
            if (isKicking())
                Hits.Add(other.Object);
        }
    }
}
