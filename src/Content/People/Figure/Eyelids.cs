namespace Homeroom.Content.People;

/// <summary>
/// Blinks, and keeps the eyes of the sleeping and the fallen shut. The shut eyes are a painted mask that waits inside the head,
/// until a bone of its own swells it out over the face.
/// </summary>
sealed class Eyelids(SceneObject bone, SceneObject hips) : Component
{
    /// <summary>The bone's number, after those of <see cref="HumanBone"/>.</summary>
    public const int Bone = (int)HumanBone.RightFoot + 1;

    /// <summary>The size of the mask at rest, against the face's.</summary>
    public const float Hidden = 0.8f;

    const float Shown = 1.008f;
    const int BlinkFrames = 7;
    const int ShortestPause = 170;

    bool isShut;

    Animator? Animator => field ??= Object.GetAbove<Animator>();

    protected override void OnSeen()
    {
        int period = ShortestPause + Object.Id * 37 % ShortestPause;
        bool shut = (Clock.Frame + Object.Id * 53) % period < BlinkFrames
            || hips.Get<Body>() is { IsKinematic: false }
            || Animator?.GetBool("Sleep") == true;
        if (shut != isShut)
            bone.LocalScale = new(shut ? Shown / Hidden : 1);
        isShut = shut;
    }
}
