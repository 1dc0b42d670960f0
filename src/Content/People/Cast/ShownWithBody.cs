namespace Homeroom.Content.People;

/// <summary>The rules hide a character by switching off the views that they know. This hides one that they do not.</summary>
sealed class ShownWithBody(View view) : Component
{
    SkinnedView? body;

    protected override void OnPrepare() => FindBody();

    protected override void OnReparented() => FindBody();

    protected override void OnAfterFrame() => view.Enabled = !body.Exists() || body.Enabled;

    void FindBody() => body = Object.GetAbove<Animator>()?.Object.GetAllBelow<Eyelids>().FirstOrDefault()?.Object.Get<SkinnedView>();
}
