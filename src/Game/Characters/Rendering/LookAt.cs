namespace Homeroom.Game;

/// <summary>Turns any animated head towards a point, taking up a moved point only now and then.</summary>
public sealed class LookAt : Component
{
    const float RetargetSeconds = 5;
    const float DegreesPerSecond = 360;

    public SceneObject? head;
    public Vector3 lookAtTargetPosition;

    /// <summary>The seconds that the look takes to fade out and in.</summary>
    public float lookAtCoolTime = 0.2f, lookAtHeatTime = 0.2f;

    public bool looking = true;

    /// <summary>The target in use, and the point that the gaze has reached.</summary>
    Vector3 lookAtTargetPosition0, lookAtPosition;

    float lookAtWeight;
    float timer = 1;

    protected override void OnPrepare()
    {
        if (head != null)
        {
            lookAtTargetPosition = lookAtTargetPosition0 = lookAtPosition = head.Position + Forward;
            return;
        }
        Log.Warning("No head transform - LookAt disabled");
        Enabled = false;
    }

    protected override void OnPoseIk(IkPass ik)
    {
        CountDown(ref timer);
        if (head == null || (!looking && timer <= 0))
            return;
        if (timer <= 0)
            (timer, lookAtTargetPosition0) = (RetargetSeconds, lookAtTargetPosition);

        (Vector3 gaze, Vector3 wanted) = (lookAtPosition - head.Position, lookAtTargetPosition0 - head.Position);
        float share = DegreesPerSecond * Clock.Delta / MathF.Max(gaze.AngleTo(wanted), float.Epsilon);
        Quaternion turn = Quaternion.Blend(Quaternion.Identity, Quaternion.Between(gaze, wanted), share);
        lookAtPosition = head.Position + turn * gaze.Unit * wanted.Length();
        lookAtWeight = Maths.MoveTowards(lookAtWeight, looking ? 1 : 0, Clock.Delta / (looking ? lookAtHeatTime : lookAtCoolTime));
        ik.SetLookAtWeights(lookAtWeight, 0.2f, 0.5f, 0.6f, 0.5f);
        ik.LookAtPosition = lookAtPosition;
    }
}
