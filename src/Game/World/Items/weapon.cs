namespace Homeroom.Game;

/// <summary>A gun's ammunition. A loose gun also catches on a trolley that touches it.</summary>
public sealed class weapon : Component
{
    /// <summary>Rounds in a full magazine; rounds loaded; spare magazines.</summary>
    public int maxBullets, bullets, magazine;

    protected override void OnOverlapBegin(Collider other)
    {
        if (ItemNames.CodeOf(other.Object.Name) == ItemCode.Cart && Object.Root.Get<Character>() == null)
            Cart.Load(Object, other.Object);
    }
}
