namespace Homeroom.Desktop;

/// <summary>Turns the meshes that move into draw calls: like ones as instances, skinned ones with their bones.</summary>
sealed class MeshCollector(GpuStore store, DrawList list)
{
    /// <summary>A door, and whoever passes through it, is in no room, but is still lit by the lamps.</summary>
    const float Doorway = 0.2f;

    /// <summary>A shadow is a soft patch on the ground, so its caster is drawn as coarsely as it would be from this much farther off.</summary>
    const float ShadowCoarsening = 20;

    /// <param name="shown">The share of its pixels that are drawn, as it fades out of the picture or back in.</param>
    public void Collect(MeshView view, in Sight sight, float shown = 1)
    {
        if (view.Mesh is not { } mesh || (sight.ForShadows && !view.CastsShadows))
            return;
        Bounds bounds = view.WorldBounds;
        float reach = view.DrawDistance ?? (IsLoose(view) ? 1 : 2) * Sight.ReachOf(view, bounds);
        if (!sight.Shows(bounds, reach))
            return;
        bool indoors = Interior.At(bounds.Centre, Doorway) != null;
        if (indoors && !sight.LooksInto(Interior.At(bounds.Centre)))
            return;

        float distance = sight.Eye.DistanceTo(bounds.Centre) * sight.Coarseness;
        mesh = mesh.SeenFrom(distance + (sight.ForShadows ? ShadowCoarsening : 0));
        // A body's box is wide enough for any pose, so the one of somebody just behind the lens holds the lens too.
        if (view is SkinnedView skin && !sight.Shows(bounds = skin.PoseBounds(mesh), float.PositiveInfinity))
            return;
        Geometry[][] slots = store.SlotsOf(view, mesh);
        ReadOnlySpan<Material> materials = view.SlotMaterials;
        Features features = (view.ReceivesShadows && !indoors ? Features.Shadowed : Features.None) | (shown < 1 ? Features.Faded : Features.None);
        bool mirrored = view.Object.WorldMatrix.GetDeterminant() < 0;
        for (int slot = 0; slot < slots.Length && slot < materials.Length; slot++)
        {
            if (!sight.Draws(materials[slot]))
                continue;
            uint stains = view is SkinnedView { Decals: [_, ..] decals } ? store.IdOf(decals, mesh, slot) : 0;
            foreach (Geometry piece in slots[slot])
                Add(view, mesh, new Surface(piece, materials[slot], features, indoors, mirrored, shown), stains, sight.DistanceTo(bounds));
        }
    }

    /// <summary>
    /// Whether it is a whole that moves by itself, as a thing that lies or flies loose, or an animal's body, and so is seen from as far
    /// as its own size calls for. What moves otherwise may be a part of something larger, like what is held or worn, and must not
    /// vanish before it.
    /// </summary>
    static bool IsLoose(MeshView view) => view is SkinnedView || view.Object.Get<Body>() is { IsKinematic: false };

    void Add(MeshView view, Mesh mesh, Surface surface, uint stains, float distance)
    {
        if (view is SkinnedView { Bones.Length: > 0 } skin && mesh.BindPoses is { } bindPoses)
            AddSkinned(skin, bindPoses, surface, stains, distance);
        else
            list.AddInstance(surface with { Features = surface.Features | Features.Instanced }, view.Object.WorldMatrix, distance);
    }

    void AddSkinned(SkinnedView skin, Matrix4x4[] bindPoses, Surface surface, uint stains, float distance)
    {
        Features features = surface.Features | Features.Skinned;
        if (surface.Geometry.HasFourBones && skin.BonesPerVertex > 2)
            features |= Features.FourBones;
        else if (skin.BonesPerVertex == 1)
            features |= Features.OneBone;
        if (stains != 0)
            features |= Features.Stained;

        DrawCall call = list.Add(surface with { Features = features }, distance);
        call.Stains = stains;
        for (int i = 0; i < bindPoses.Length && i < DrawCall.MostTransforms; i++)
        {
            bool bound = i < skin.Bones.Length && skin.Bones[i].Exists();
            call.Add(bound ? bindPoses[i] * skin.Bones[i].WorldMatrix : skin.Object.WorldMatrix);
        }
    }
}
