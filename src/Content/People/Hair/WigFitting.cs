namespace Homeroom.Content.People;

/// <summary>
/// Gives hair the form that suits what its wearer has on. The rules put hats and bags on and off without telling anybody.
/// </summary>
sealed class WigFitting(MeshView view, Func<Covering, Mesh> formUnder) : Component
{
    Covering fitted;

    protected override void OnAfterFrame()
    {
        // Hats hang from the head, and the bag from the spine below neck and chest.
        SceneObject? head = Object.Parent;
        Covering covering = (WornOn(head) & Covering.Crown) | (WornOn(head?.Parent?.Parent?.Parent) & Covering.Back);
        if (covering != fitted)
            view.Mesh = formUnder(fitted = covering);
    }

    static Covering WornOn(SceneObject? bone)
    {
        Covering covering = Covering.None;
        for (int i = 0; i < bone?.Children.Count; i++)
            covering |= bone.Children[i].Get<Fitting>()?.Covers ?? Covering.None;
        return covering;
    }
}
