namespace Homeroom.Content.People;

/// <summary>The rules hide a character by switching off the views that they know. This hides one that they do not.</summary>
sealed class ShownWithBody(View view) : Component
{
    SkinnedView? body;
    Character? owner;

    /// <summary>A wader's feet are far below the place where it counts as standing.</summary>
    bool IsShadowOnWater => view is BlobShadow && owner is { inWater: true };

    protected override void OnPrepare() => FindBody();

    protected override void OnReparented() => FindBody();

    protected override void OnAfterFrame() => view.Enabled = (!body.Exists() || body.Enabled) && !IsShadowOnWater;

    void FindBody()
    {
        body = (Object.GetAbove<Animator>()?.Object ?? Object).GetAllBelow<Eyelids>().FirstOrDefault()?.Object.Get<SkinnedView>();
        owner = Object.GetAbove<Character>();
    }
}
