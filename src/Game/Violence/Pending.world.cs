namespace Homeroom.Game;

// TODO: replaced by the real one.
public sealed class PoliceBullet : Component
{
    public Vector3 fw;
    public int owner;
}
