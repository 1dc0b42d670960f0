/*
 * Moves the settings and the mission record between the store and the running game. LoadSettings
 * reads env2, envCopy turns it into a range-checked env1, and the values that the game keeps in
 * static fields are then set from env1. envSave gathers those fields and the player's data back
 * into env1 before writing. Missions go through LoadMissionRecord and missionSave under a key of
 * their own.
 */
namespace Homeroom.Game;

// Reading and writing the settings and the missions.
public sealed partial class Main
{
    public const int MaxZombieSpawn = 4;
    public const int MaxPolice = 5;

    const string SettingsKey = "env1";
    const string MissionsKey = "mis1";

    /// <summary>Leaves room to count on without overflowing.</summary>
    const int MaxCount = 1_000_000_000;

    /// <summary>The settings and profile in use.</summary>
    public envData env1 = new();

    /// <summary>The settings as they were read from the store.</summary>
    public envData env2 = new();

    public missionData mis1 = new();

    /// <summary>Takes over the stored settings; a value out of range becomes its default.</summary>
    public void envCopy()
    {
        var usual = new envData();
        var check = new RecordCheck();
        // Fields without a check below, such as userName and Fps, keep their stored value through
        // this copy.
        env1 = env2.Copy();
        env1.Look = check.Look(env2.Look);
        env1.clubNo = check.Named(env2.clubNo);
        env1.quality = check.Keep(env2.quality, Enum.IsDefined(env2.quality), usual.quality);
        env1.axis = check.Within(env2.axis, 0, 2, usual.axis);
        env1.ZombieSpawn = check.Within(env2.ZombieSpawn, 0, MaxZombieSpawn, usual.ZombieSpawn);
        env1.playCount = check.Within(env2.playCount, 0, MaxCount, usual.playCount);
        env1.zombieKillerCount = check.Within(env2.zombieKillerCount, 0, MaxCount, usual.zombieKillerCount);
        env1.cameraSpeed = check.Within(env2.cameraSpeed, 0.05f, 2, usual.cameraSpeed);
        // The countdown subtracts whole frames and can stop just below zero, so a spent boost of,
        // say, -0.01 still counts as in range.
        env1.greenTimer = check.Within(env2.greenTimer, -1, 3600, usual.greenTimer);
        env1.polMax = check.Within(env2.polMax, 0, MaxPolice, usual.polMax);
        env1.chatRoomNo = check.Within(env2.chatRoomNo, 0, 4, usual.chatRoomNo);
        env1.ghostMax = check.Within(env2.ghostMax, 3, 10, usual.ghostMax);
        env1.vol1 = check.Within(env2.vol1, 0, 1, usual.vol1);
        env1.vol2 = check.Within(env2.vol2, 0, 1, usual.vol2);
        // The copy above is shallow and leaves env1 sharing this array with env2; the assignment
        // gives env1 the fresh array from usual before the stored entries go in.
        check.Copy(env2.email, env1.email = usual.email);
        check.Copy(env2.lockItem, env1.lockItem = usual.lockItem);
        check.Conclude("the settings");
    }

    /// <summary>Refreshes the settings from the running game and writes the file.</summary>
    public void envSave()
    {
        (env1.uuid, env1.axis, env1.BloodOK, env1.ZombieSpawn, env1.isCat) = (uuid, axis, BloodOk, ZombieSpawn, isCat);

        // Only the look menu changes the stored body variant.
        env1.Look = ThePlayer.Look with { model = env1.model };
        env1.clubNo = ThePlayer.clubNo;
        // The larger count wins: with 120 stored and 45 on the player, 120 stays.
        env1.zombieKillerCount = Math.Max(env1.zombieKillerCount, ThePlayer.zombieKillCount);
        SaveData.SetClass(SettingsKey, env1);
        WriteStore();
    }

    public void missionSave()
    {
        SaveData.SetClass(MissionsKey, mis1);
        WriteStore();
    }

    protected override void OnQuit() => envSave();

    void LoadSettings()
    {
        env2 = SaveData.GetClass(SettingsKey, new envData());
        envCopy();
        Log.Info($"unique={env1.uniqueStr}");
        (uuid, axis, BloodOk, ZombieSpawn, isCat) = (env1.uuid, env1.axis, env1.BloodOK, env1.ZombieSpawn, env1.isCat);
        // Raised after the range check, so a first launch runs with 1; the new count reaches the
        // store with the next envSave.
        env1.playCount++;
    }

    void LoadMissionRecord()
    {
        missionData stored = SaveData.GetClass(MissionsKey, new missionData());
        var check = new RecordCheck();
        mis1 = new missionData();
        mis1.GP = check.Within(stored.GP, 0, MaxCount, mis1.GP);
        // Stored states are tested against the enum, and the target array starts out as
        // NotAchieved throughout.
        check.Copy(stored.locked, mis1.locked, Enum.IsDefined);
        check.Conclude("the missions");
    }
}
