/*
 * Keeps the sound switch as a stored number and applies it in every frame, so a call of setMusic
 * needs no further step to reach the volume and the two icons.
 */
namespace Homeroom.Game;

/// <summary>The menu scenes' switch for all sound.</summary>
public sealed class MusicManager : Component
{
    const string Preference = "music";

    public required SceneObject music_on, music_off;

    /// <summary>1 for sound, 0 for silence.</summary>
    public void setMusic(int num) => Preferences.SetInt(Preference, num);

    protected override void OnCreate()
    {
        // A stored 0 is kept, so silence lasts.
        if (!Preferences.Has(Preference))
            setMusic(1);
    }

    protected override void OnFrame()
    {
        if (Preferences.GetInt(Preference) is (0 or 1) and int volume)
            (Audio.Volume, music_on.Active, music_off.Active) = (volume, volume == 1, volume == 0);
    }
}
