/*
 * Turns the number of a pressed settings button into a change of an option or a command.
 * ClickSettings first works out the button and the direction, then tries three handlers in turn:
 * the storedOptions table, whose changes are saved at once, StepUnstoredOption, which only
 * refreshes the buttons, and RunSettingsCommand for the rest. The options live partly in env1 and
 * partly in static members of Main. The two names take their own way: OpenSettings copies them
 * into the fields, and StoreNames copies them back on Close.
 */
namespace Homeroom.Game;

// What the buttons of the settings menu do.
public sealed partial class Main
{
    /// <summary>The code that steps an option back is this much above the one that steps it forward.</summary>
    public const int BackwardsOffset = 100;

    const float SlowestSystem = 0.5f, FastestSystem = 7;
    const float SlowestCamera = 0.2f, FastestCamera = 1.6f, CameraStep = 0.1f;
    const int LastPadLayout = 2;
    const int MinGhosts = 3, MaxGhosts = 10;

    /// <summary>A boost is offered only while no more than this is left of the last.</summary>
    const float BoostRenewalSeconds = 600;

    /// <summary>
    /// VolumeAfter looks a volume up here by exact equality, so vol1 and vol2 must hold one of
    /// these very values to be stepped.
    /// </summary>
    static readonly float[] volumes = [0, 0.3f, 0.7f, 1];

    /// <summary>
    /// Only for these is a number of BackwardsOffset plus the button's own code read as a step
    /// back. Options with two states may stand here too: they ignore the step, so both of their
    /// arrows flip them.
    /// </summary>
    static readonly SettingsButton[] reversibleOptions =
    [
        SettingsButton.Music, SettingsButton.Zombies, SettingsButton.Cat, SettingsButton.CameraSpeed, SettingsButton.OthersStartTalks,
        SettingsButton.Quality, SettingsButton.AutoCamera, SettingsButton.Shadows, SettingsButton.SoundEffects, SettingsButton.Outline,
    ];

    /// <summary>The options that are stored as soon as they are stepped, by +1 or -1.</summary>
    static readonly Dictionary<SettingsButton, Action<envData, int>> storedOptions = new()
    {
        [SettingsButton.Blood] = (_, _) => BloodOk = !BloodOk,
        [SettingsButton.Zombies] = (_, step) => ZombieSpawn = Cycle(ZombieSpawn, step, MaxZombieSpawn),
        [SettingsButton.PadAxes] = (_, step) => axis = Cycle(axis, step, LastPadLayout),
        [SettingsButton.Cat] = (_, _) => isCat = isCat > 0 ? 0 : 1,
        [SettingsButton.CameraSpeed] = (env, step) => env.cameraSpeed = CameraSpeedAfter(env.cameraSpeed, step),
        [SettingsButton.BloodOnClothes] = (env, _) => env.BloodOK2 = !env.BloodOK2,
        [SettingsButton.FirstPerson] = (env, _) => env.Fps = !env.Fps,
        [SettingsButton.OthersStartTalks] = (env, _) => env.autoTalk = !env.autoTalk,
        [SettingsButton.Quality] = (env, step) => env.quality = (Quality)Cycle((int)env.quality, step, (int)Quality.High),
        [SettingsButton.AutoCamera] = (env, _) => env.autoCam = !env.autoCam,
        [SettingsButton.Shadows] = (env, _) => env.shadow = !env.shadow,
        [SettingsButton.Police] = (env, step) => env.polMax = Cycle(env.polMax, step, MaxPolice),
        [SettingsButton.Ghosts] = (env, step) => env.ghostMax = Cycle(env.ghostMax, step, MaxGhosts, MinGhosts),
        [SettingsButton.ChatButton] = (env, _) => env.chatOnOff = !env.chatOnOff,
    };

    /// <summary>
    /// Reaching an end already wraps: from 1.6 a step forward gives 1.7 and so 0.2, and from 0.2 a
    /// step back gives 0.1 and so 1.6. The tests of the step let a speed outside the range walk
    /// back in: 2 steps back to 1.9 and is not thrown to the slowest.
    /// </summary>
    static float CameraSpeedAfter(float speed, int step) => (speed + step * CameraStep) switch
    {
        >= FastestCamera when step > 0 => SlowestCamera,
        <= SlowestCamera when step < 0 => FastestCamera,
        var stepped => stepped,
    };

    /// <summary>
    /// Steps the index, not the value: 0.3 is at index 1, so a step forward gives index 2 and 0.7.
    /// A volume that is not in the table comes back unchanged.
    /// </summary>
    static float VolumeAfter(float volume, int step) =>
        Array.IndexOf(volumes, volume) is >= 0 and int index ? volumes[Cycle(index, step, volumes.Length - 1)] : volume;

    static void ToggleAutoMode(Character player)
    {
        Auto = !Auto;
        // The running routines end before the new driver is chosen, or they would go on moving the
        // player beside it. A state is started only when auto mode goes on, and only for the two
        // kinds tested below.
        player.StopAllRoutines();
        player.GiveUpCubicles(beyond: 0);
        player.ChooseDriver();
        if (Auto && player.type is CharacterKind.Student or CharacterKind.TurnedHuman)
            player.StartState(player.IsStudent ? st.freetime : st.zombie);
    }

    /// <summary>A dead player comes back through the game-over screen only.</summary>
    static void ReviveEveryone()
    {
        foreach (Character character in chcc)
        {
            // The pattern also passes over characters still in play, so nobody who is alive is
            // thrown back into free time.
            if (character is not { IsHuman: true, IsInPlay: false, IsPlayer: false })
                continue;
            character.ComeBackToLife();
            character.StartState(st.freetime);
        }
    }

    /// <summary>
    /// The fields must be filled here, because closing the menu writes them back to env1 whether or
    /// not they were edited.
    /// </summary>
    void OpenSettings()
    {
        OpenWindow("SetupMenu");
        (PlayerNameField.Text, LoverNameField.Text) = (env1.userName, env1.loverName);
        setButton();
    }

    void StoreNames()
    {
        (env1.userName, env1.loverName) = (PlayerNameField.Text, LoverNameField.Text);
        ThePlayer.UpdateStatusName();
        envSave();
    }

    void ClickSettings(int number)
    {
        // With an offset of 100, the code of Music plus 100 becomes Music with step -1. A number
        // that does not lead to a reversible option this way keeps its full value and steps
        // forward.
        bool backwards = reversibleOptions.Contains((SettingsButton)(number - BackwardsOffset));
        var button = (SettingsButton)(backwards ? number - BackwardsOffset : number);
        int step = backwards ? -1 : 1;
        if (storedOptions.TryGetValue(button, out Action<envData, int>? change))
        {
            // The table is static, so the current env1 is handed in at each press. The change
            // comes before setButton and envSave, which would otherwise work with the old value.
            change(env1, step);
            setButton();
            envSave();
        }
        else if (StepUnstoredOption(button, step))
        {
            setButton();
        }
        else
        {
            RunSettingsCommand(button);
        }
    }

    /// <summary>These are not stored at all, or go along with the next save. False for any other button.</summary>
    bool StepUnstoredOption(SettingsButton button, int step)
    {
        switch (button)
        {
            case SettingsButton.AutoMode:
                ToggleAutoMode(ThePlayer);
                return true;
            case SettingsButton.Faster:
                // Rounding down first takes the half out again: 0.5 goes to 1 and not to 1.5, then
                // on in whole steps until 7 holds.
                speed4 = MathF.Min(MathF.Floor(speed4) + 1, FastestSystem);
                return true;
            case SettingsButton.Slower:
                // From 1 the step would reach 0, which the lower limit turns into 0.5.
                speed4 = MathF.Max(speed4 - 1, SlowestSystem);
                return true;
            case SettingsButton.Music:
                env1.vol1 = VolumeAfter(env1.vol1, step);
                return true;
            case SettingsButton.SoundEffects:
                env1.vol2 = VolumeAfter(env1.vol2, step);
                return true;
            case SettingsButton.Language:
                StepLanguage();
                return true;
            case SettingsButton.Stereo:
                ToggleStereoView();
                return true;
            case SettingsButton.Outline:
                env1.outline = !env1.outline;
                setOutline();
                return true;
            default:
                return false;
        }
    }

    void RunSettingsCommand(SettingsButton button)
    {
        switch (button)
        {
            case SettingsButton.SaveSlot1 or SettingsButton.SaveSlot2:
                playSave(button == SettingsButton.SaveSlot1 ? 1 : 2);
                Resume("SetupMenu");
                break;
            case SettingsButton.Close:
                Resume("SetupMenu");
                StoreNames();
                break;
            // This is a range of enum values: a button added between Costume and Glasses would be
            // treated as a look button.
            case >= SettingsButton.Costume and <= SettingsButton.Glasses:
                StepLookInSettings(button);
                break;
            // At exactly 600 the boost is still offered; above that no case matches, and the menu
            // stays as it is.
            case SettingsButton.Boost when env1.greenTimer <= BoostRenewalSeconds:
                SetActive(canvas, "SetupMenu", false);
                ads.ShowRewardedAd(RewardAdsScript.Boost);
                break;
            case SettingsButton.ReviveEveryone:
                ReviveEveryone();
                break;
        }
    }

    /// <summary>Japanese, Spanish, the second set, and round again.</summary>
    void StepLanguage()
    {
        (English, Spanish) = (!English || Spanish, !English);
        // Both flags are set from their old values, so (English, Spanish) runs from false, false
        // to true, true, then true, false and back. Texts already written do not follow the flags
        // by themselves, so the captions and status names are written anew.
        WriteCaptions();
        foreach (Character character in chcc)
            character.UpdateStatusName();
    }

    void ToggleStereoView()
    {
        // vr holds only 0 or 1 for this flip to work; the three controls are shown at 0 and hidden
        // at 1.
        vr = 1 - vr;
        foreach (string name in (ReadOnlySpan<string>)["Joypad", "Button6", "Button2"])
            Widget($"Game/{name}")?.Active = vr == 0;
        setVRmode();
    }
}
