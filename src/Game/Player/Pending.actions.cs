namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public sealed partial class Character
{
    public void itemEquipRightHand(SceneObject ob, SceneObject? rhand = null) { }
    public void AimWeaponOff() { }
}
