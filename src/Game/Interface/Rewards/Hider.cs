/*
 * Shows each of two areas, and hides its unlock button, once a stored preference reads 1. The
 * video's callback writes that preference and redraws both.
 */
namespace Homeroom.Game;

/// <summary>Keeps two areas hidden until each is unlocked for good by a video.</summary>
public sealed class Hider : Component
{
    public required SceneObject seabutton, roombutton, sea, room;

    public void unlocksea() => Unlock(nameof(unlocksea));

    public void unlockroom() => Unlock(nameof(unlockroom));

    protected override void OnPrepare() => ShowUnlocked();

    /// <summary>
    /// The method's name is the storage key, so renaming unlocksea or unlockroom loses earlier
    /// unlocks.
    /// </summary>
    void Unlock(string preference) => Constant.instance.openVideo(() =>
    {
        Preferences.SetInt(preference, 1);
        ShowUnlocked();
    });

    void ShowUnlocked()
    {
        sea.Active = Preferences.GetInt(nameof(unlocksea)) == 1;
        room.Active = Preferences.GetInt(nameof(unlockroom)) == 1;
        (seabutton.Active, roombutton.Active) = (!sea.Active, !room.Active);
    }
}
