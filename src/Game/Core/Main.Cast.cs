using System.Security.Cryptography;

namespace Homeroom.Game;

// The staged creation of the cast: a student a frame behind the loading screen, then everybody else at once.
public sealed partial class Main
{
    const string IdCharacters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    const int IdLength = 3;

    static readonly (int No, int Style)[] fixedHairStyles = [(9, 15), (32, 15), (43, 15), (11, 16), (16, 16)];

    static readonly (int No, Club Post)[] committee =
        [(43, Club.President), (28, Club.Secretary), (23, Club.Treasurer), (33, Club.SafetyCommittee), (4, Club.SafetyCommittee)];

    /// <summary>A club is led by its first member from this number on.</summary>
    static readonly (Club Club, int From)[] leaderSearch =
        [(Club.Tennis, 10), (Club.Swimming, 3), (Club.Game, 20), (Club.Karate, 20), (Club.Basketball, 10)];

    /// <summary>The leaders' numbers, by <see cref="Club"/>.</summary>
    public readonly int[] leaders = new int[10];

    void LoadNextStage()
    {
        if (chIndex < TeacherStartNo)
            spawn(CharacterKind.Student);
        else if (chIndex == TeacherStartNo)
            CompleteCast();
    }

    void CompleteCast()
    {
        SpawnAdults();
        setCharaStatus();
        foreach ((int no, int style) in fixedHairStyles)
            chcc[no]?.hairNo = style;
        foreach (Character character in chcc.Where(character => character.no < nameNo.Length))
            Introduce(character);
        AppointPosts();

        ThePlayer.Rotation = Quaternion.Yaw(-100);
        BGMmode = MusicMode.School;
        playBGM(se19);
        Rng.Seed(Device.Current.Seed);
        chcc[15]?.urine = 85;
        chcc[16]?.hungry = 85;
        ShowLockMarks();
        ReleaseFish("foods/Tuna", 6, -2.5f, -1.2f);
        ReleaseFish("foods/Shark", 3, -1.3f, -0.9f);
        EnsureClientId();
        loadComplete = true;
    }

    void SpawnAdults()
    {
        Spawn(CharacterKind.Teacher, classMax);
        spawn(CharacterKind.Clerk);
        spawnNoRandom(CharacterKind.Principal);
        spawnNoRandom(CharacterKind.Nurse);
        spawn(CharacterKind.TownGirl);
        spawn(CharacterKind.Shopkeeper);
        Spawn(CharacterKind.Maid, 2);
        Spawn(CharacterKind.Police, IsEarlyIPhoneLaunch ? 0 : env1.polMax);

        void Spawn(CharacterKind kind, int count)
        {
            for (int i = 0; i < count; i++)
                spawn(kind);
        }
    }

    /// <summary>Gives a member of the cast its fixed name and colours, its furniture, its look and its bag.</summary>
    void Introduce(Character character)
    {
        int no = character.no;

        // A boy keeps the given name that the roster drew for him.
        (character.fname, int given) = nameNo[no];
        if (!character.IsBoy)
            character.lname = given;
        if (!character.IsPlayer)
            (character.hairColor, character.eyeColor) = hairEyeColor[no];
        character.UpdateStatusName();

        if (character.type == CharacterKind.Teacher && getMyDesk(no) is { } spot)
            SetTeacherDesk(spot);
        if (character.IsStudent && getMyDesk(no) is { } seat)
            SetDeskChair(seat, no);
        character.ApplyLook();
        if (character is { IsStudent: true, IsPlayer: false, IsInPlay: true })
            IssueBag(character);
    }

    static void IssueBag(Character student)
    {
        SceneObject bag = Copies.Of("bag");
        if (!student.playerTorso.Exists())
            student.setupNPC(student.no, true);
        student.itemEquipTorso(bag);
        student.isItemHave2 = IssuedCode.Bag;
        student.holdItem2 = student.myBag = bag;
    }

    void AppointPosts()
    {
        foreach ((int no, Club post) in committee)
        {
            chcc[no]?.clubNo = post;
            chcc[no]?.GiveArmBand();
        }

        Array.Fill(leaders, Nobody);
        foreach ((Club club, int from) in leaderSearch)
        {
            Character? leader = chcc.FirstOrDefault(character => character.no >= from && character.clubNo == club);
            leaders[(int)club] = leader?.no ?? Nobody;
            leader?.GiveArmBand();
        }
    }

    static void ReleaseFish(string path, int count, float deepest, float shallowest)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 spot = new(Rng.Range(-200f, 50f), Rng.Range(deepest, shallowest), Rng.Range(-478f, -267f));
            Copies.Of(path, spot, Quaternion.Identity);
        }
    }

    /// <summary>
    /// Drawn from the system's source: gifts are addressed by it, and the game's generator has too few seeds to keep ids apart.
    /// </summary>
    void EnsureClientId()
    {
        if (env1.uniqueStr.Length >= IdLength)
            return;
        env1.uniqueStr = RandomNumberGenerator.GetString(IdCharacters, IdLength);
        envSave();
    }
}
