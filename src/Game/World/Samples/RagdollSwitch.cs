namespace Homeroom.Game;

/// <summary>Switches a body outside the cast between its animated pose and a ragdoll.</summary>
static class RagdollSwitch
{
    /// <summary>Bones that the body lacks are skipped. Without a <paramref name="drag"/> they keep their own.</summary>
    public static void Set(SceneObject body, bool animated, bool triggers, float? drag = null)
    {
        body.Get<Body>()?.IsKinematic = animated;
        foreach (string name in RigNames.School.Falling)
        {
            if (RigNames.Find(body, name) is not { } bone)
            {
                Log.Info($"FindDeep fail :{name}");
                continue;
            }
            if (bone.Get<Body>() is { } part)
                (part.Drag, part.IsKinematic) = (drag ?? part.Drag, animated);
            bone.Get<Collider>()?.IsTrigger = triggers;
        }
    }
}
