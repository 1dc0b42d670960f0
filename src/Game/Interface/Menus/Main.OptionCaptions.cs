/*
 * Turns the current settings into captions and puts some of them into force. setButton is the way
 * in: it has the helpers write the captions, then sets volumes, shadows, physics step and
 * resolution from env1. It changes no setting itself, so a changed setting handled here takes
 * effect when it is next called. It uses ThePlayer, so there must be one by then. Write passes
 * over a widget or text that is null.
 */
namespace Homeroom.Game;

// Showing the options' values, and putting those into force that nothing reads by itself.
public sealed partial class Main
{
    const float FinePhysicsStep = 0.03f, CoarsePhysicsStep = 0.04f;
    const int ReducedWidth = 1024;

    /// <summary>
    /// The index is axis, which must therefore be 0, 1 or 2.
    /// </summary>
    static readonly string[] padLayouts = ["RightPad\nAxis 3,4", "RightPad\nAxis 3,5", "RightPad\nAxis 4,5"];

    /// <summary>By <see cref="Quality"/>.</summary>
    static readonly (string Caption, string Logged)[] qualities = [("低", "low"), ("中", "middle"), ("高", "high")];

    /// <summary>Brings every option's caption up to date, and applies the volumes, the shadows and the quality.</summary>
    public void setButton()
    {
        Widget("Game/Button8")?.Active = env1.chatOnOff;
        Write("TopMenu/RightPanel/MainPanel/Role Choices/Buttons/RoleName", playerBodies[PlayerBodyIndex].Name);
        WriteSwitches();
        WriteSteppedValues();
        WriteSharingCaptions();

        (audioSource.Volume, ThePlayer.audioSource.Volume) = (env1.vol1, env1.vol2);
        // The shadow mesh and the sun's shadows are opposites: turning shadows on hides the mesh,
        // and turning them off shows it.
        shadow.Get<MeshView>()?.Enabled = !env1.shadow;
        sun.CastsShadows = env1.shadow;
        Log.Info(qualities[(int)env1.quality].Logged);
        // Low and middle share the coarse step and the reduced width, so in this method only the
        // caption and the log line tell them apart.
        Clock.PhysicsStep = env1.quality == Quality.High ? FinePhysicsStep : CoarsePhysicsStep;
        Screen.CapResolution(env1.quality == Quality.High ? null : ReducedWidth);
    }

    static string OnOff(bool on) => on ? "On" : "Off";

    static string OpenShut(bool on) => on ? "开" : "关";

    /// <summary>
    /// Only exactly 0 reads as mute. A volume of 0.5 goes to Whole as 50.
    /// </summary>
    static string VolumeCaption(float volume) => volume == 0 ? "静音" : $"{Whole(volume * 100)}%";

    void WriteSwitches()
    {
        Write("SetupMenu/Speed", $"systemSpeed:{speed4}");
        Caption(SettingsButton.AutoMode, Auto ? "AutoMode" : "ManualMode");
        // Spanish is tested first because Pair has room for just two texts.
        Caption(SettingsButton.Language, Spanish ? "Spanish" : Pair("Japanese", "English"));
        Caption(SettingsButton.PadAxes, padLayouts[axis]);
        Caption(SettingsButton.Stereo, $"VR {OnOff(vr == 1)}");
        Caption(SettingsButton.Blood, transLang(BloodOk ? "开启出血" : "关闭出血"));
        Caption(SettingsButton.BloodOnClothes, transLang(env1.BloodOK2 ? "服饰沾血\n开" : "服饰沾血\n关"));
        Caption(SettingsButton.ChatButton, transLang(env1.chatOnOff ? "聊天 On" : "聊天 Off"));
        Caption(SettingsButton.FirstPerson, $"第一人称\nView {OnOff(env1.Fps)}");
        Caption(SettingsButton.Police, Pair($"警察 {env1.polMax}人", $"警察 {env1.polMax}"));
        Caption(SettingsButton.Ghosts, Pair($"幽霊 {env1.ghostMax}人", $"僵尸 {env1.ghostMax}"));

        // The number in the path comes from the enum, so SettingsButton.Police writes to
        // SetupMenu/Button49/Text.
        static void Caption(SettingsButton button, string text) => Write($"SetupMenu/Button{button:D}/Text", text);
    }

    void WriteSteppedValues()
    {
        Ornament("Music", VolumeCaption(env1.vol1));
        Ornament("Sound", VolumeCaption(env1.vol2));
        Ornament("Cat", transLang(OpenShut(isCat > 0)));
        Ornament("Shadow", OpenShut(env1.shadow));
        Ornament("Quality", qualities[(int)env1.quality].Caption);
        Ornament("Outline", Pair($"キャラ枠線 {OnOff(env1.outline)}", OpenShut(env1.outline)));
        Value("ZombieSpeed", "Num", $"{ZombieSpawn}/h");
        // The number is the setting that every game with zombies keeps; a game begun without them has no waves, whatever it says.
        Write("SetupMenu/Zombies per hour caption", noZombie ? "Zombies per hour\n(none in this game)" : "Zombies per hour");
        Value("CamerRotate", "Num", Tenths(env1.cameraSpeed));
        // The space before Name is part of the widget's path, here and in the next line, and must
        // be kept for the lookup.
        Value("Automatic Crosstell", " Name", Pair(env1.autoTalk ? "話してくる" : "話してこない", OpenShut(env1.autoTalk)));
        Value("Automatic Identification", " Name", Pair($"自動カメラ{OnOff(env1.autoCam)}", OpenShut(env1.autoCam)));

        static void Ornament(string name, string text) => Value(name, "Name", text, "OrnamentPanel/");

        // The name appears twice in the path. Ornament with "Music" leads to
        // SetupMenu/SetupPanel/MainPanel/OrnamentPanel/Music/Buttons/MusicName, while a direct
        // call leaves the group out.
        static void Value(string name, string suffix, string text, string group = "") =>
            Write($"SetupMenu/SetupPanel/MainPanel/{group}{name}/Buttons/{name}{suffix}", text);
    }
}
