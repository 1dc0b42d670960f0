namespace Homeroom.Game;

// The sound slots, which the scene fills, and the two speakers on the main camera. An empty slot plays nothing.
public sealed partial class Main
{
    /// <summary>The school chime.</summary>
    public Sound? se;

    /// <summary>A long gun; a pistol; reloading; the flame gun; an explosion.</summary>
    public Sound? se1, se2, se9, se33, se34;

    /// <summary>Two cries of a girl; a boy's; a zombie's.</summary>
    public Sound? se3, se4, se28, se5;

    /// <summary>A hit with blood; a punch or kick.</summary>
    public Sound? se6, se27;

    /// <summary>A zombie attacks; spots a victim.</summary>
    public Sound? se15, se21;

    /// <summary>Money; a flush; drinking; eating; the cat.</summary>
    public Sound? se11, se12, se23, se24, se26;

    /// <summary>A click; a mission achieved or paid.</summary>
    public Sound? se22, se29;

    /// <summary>Loops: walking; running; an engine; the rotor.</summary>
    public Sound? se31, se14, se25, se35;

    /// <summary>Music: school; pursuit; a zombie near; the sea; death or capture.</summary>
    public Sound? se19, se18, se17, se32, se20;

    /// <summary>Plays the music and the manager's one-shots.</summary>
    public Speaker audioSource = null!;

    /// <summary>Plays the player's footsteps.</summary>
    public Speaker audioSource2 = null!;

    public MusicMode BGMmode;

    public void playSound(Sound? clip) => audioSource.PlayOnce(clip);

    /// <summary>Starts the music from its beginning, even when it is the piece that was playing.</summary>
    public void playBGM(Sound? clip) => audioSource.PlayLoop(clip);

    public void playSoundLoop2(Sound? clip) => audioSource2.PlayLoop(clip);

    public void stopSound2() => audioSource2.Stop();

    /// <summary>Ends the game with the music of a death or capture.</summary>
    public void EndGame()
    {
        isGameOver = true;
        playBGM(se20);
    }

    void FindSpeakers(SceneObject camera)
    {
        Speaker[] speakers = [.. camera.Components.OfType<Speaker>()];
        (audioSource, audioSource2) = (speakers[0], speakers[1]);
        audioSource.Volume = env1.vol1;
    }
}

public enum MusicMode
{
    School,
    Pursuit,
    ZombieNear,
    Sea,
}
