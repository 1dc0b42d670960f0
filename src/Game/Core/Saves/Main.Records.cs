using System.Text.Json.Serialization;

namespace Homeroom.Game;

// The three stored records. Their fields are written in this order and under these names.
public sealed partial class Main
{
    /// <summary>The settings and the player's profile.</summary>
    public sealed class envData
    {
        public string uuid = Guid.NewGuid().ToString();

        /// <summary>The right stick's layout, 0-2.</summary>
        public int axis;

        public bool BloodOK;
        public int ZombieSpawn = 1;
        public int isCat = 1;

        /// <summary>Launches so far.</summary>
        public int playCount;

        public float rotateSpeed = 1;
        public float cameraSpeed = 1;
        public float autoCameraSpeed;
        public Sex sex;
        public int hairNo = 1;
        public bool rev;
        public int hairColor;
        public int megane;
        public int eyeColor;
        public int cosNo = 1;
        public Club clubNo;

        /// <summary>First-person view.</summary>
        public bool Fps;

        /// <summary>The player's zombie kills over all runs.</summary>
        public int zombieKillerCount;

        /// <summary>By character number: 1 while the player holds that character's contact.</summary>
        public int[] email = new int[maxPlayer];

        /// <summary>By <see cref="LockItemNo"/> less 2: 1 once it is unlocked.</summary>
        public int[] lockItem = new int[50];

        public string userName = "";

        /// <summary>Seconds of boost left.</summary>
        public float greenTimer;

        /// <summary>Blood may be painted on the player's clothes.</summary>
        public bool BloodOK2;

        /// <summary>Others may start conversations with the player.</summary>
        public bool autoTalk;

        public Quality quality = Quality.Middle;
        public bool autoCam;
        public bool shadow;

        /// <summary>Police officers created at the start.</summary>
        public int polMax = 2;

        public string chatUserName = "";
        public int chatRoomNo;

        /// <summary>The three characters that end this installation's sharing id.</summary>
        public string uniqueStr = "";

        public int ghostMax = 5;
        public string loverName = "";
        public bool chatOnOff;
        public int model;

        /// <summary>The music's volume.</summary>
        public float vol1 = 1;

        /// <summary>The sound effects' volume.</summary>
        public float vol2 = 1;

        public bool outline;

        [JsonIgnore]
        public CharacterLook Look
        {
            get => new(sex, model, hairNo, rev, hairColor, eyeColor, megane, cosNo);
            set => (sex, model, hairNo, rev, hairColor, eyeColor, megane, cosNo) = value;
        }

        internal envData Copy() => (envData)MemberwiseClone();
    }

    public sealed class missionData
    {
        /// <summary>Points paid by mission rewards.</summary>
        public int GP = 50;

        /// <summary>By <see cref="MissionNo"/>.</summary>
        public MissionState[] locked = new MissionState[50];
    }

    /// <summary>A save slot: a snapshot of the cast, not of the scene. The arrays are by character number.</summary>
    public sealed class user
    {
        public int day;
        public int ZombieSpawn = 1;
        public bool noZombie;

        /// <summary>-1 for numbers that were not of the school cast; never read.</summary>
        public int[] type = new int[maxPlayer];

        public int[] fname = new int[maxPlayer];
        public int[] lname = new int[maxPlayer];

        /// <summary>One row of opinions for each holder.</summary>
        public float[] reputation = new float[maxPlayer * maxPlayer];

        public bool[] isDead = new bool[maxPlayer];
        public bool[] isExit = new bool[maxPlayer];
        public int[] money = new int[maxPlayer];
        public float[] inteli = new float[maxPlayer];
        public int[] lover = [.. Enumerable.Repeat(Nobody, maxPlayer)];
        public Sex sex;
        public int hairNo = 1;
        public bool rev;
        public int hairColor;
        public int megane;
        public int eyeColor;
        public int cosNo = 1;
        public Club clubNo;
        public int model;

        [JsonIgnore]
        public CharacterLook Look
        {
            get => new(sex, model, hairNo, rev, hairColor, eyeColor, megane, cosNo);
            set => (sex, model, hairNo, rev, hairColor, eyeColor, megane, cosNo) = value;
        }

        internal Span<float> OpinionsHeldBy(int no) => reputation.AsSpan(no * maxPlayer, maxPlayer);
    }
}
