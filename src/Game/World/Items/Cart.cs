namespace Homeroom.Game;

/// <summary>The shopping trolley, which keeps the loose things that fall into its basket.</summary>
public sealed class Cart : Component
{
    const float Scatter = 0.2f;

    /// <summary>The middle of the basket: a direct child.</summary>
    public required SceneObject center;

    /// <summary>Makes a thing ride along. It stops being solid, or it would push the trolley that carries it.</summary>
    internal static void Load(SceneObject thing, SceneObject trolley)
    {
        thing.Get<Body>()?.IsKinematic = true;
        (thing.Get<BoxShape>() ?? thing.Get<CapsuleShape>() ?? (Collider?)thing.Get<SphereShape>())?.IsTrigger = true;
        thing.SetParent(trolley);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        SceneObject thing = other.Object;
        if (!Fits(thing) || thing.Root == Object.Root || thing.Tag == "CafeFood" || Main.chcc.Any(anyone => anyone.Carries(thing)))
            return;
        Load(thing, Object);
        thing.LocalPosition = center.LocalPosition + new Vector3(Offset(), Offset(), Offset());

        static float Offset() => Rng.Range(-Scatter, Scatter);
    }

    static bool Fits(SceneObject thing) => thing.Get<Body>() != null && ItemNames.CodeOf(thing.Name)
        is not (ItemCode.None or ItemCode.Cart or ItemCode.VaultingHorse or ItemCode.ShopGoods or ItemCode.Ski);
}
