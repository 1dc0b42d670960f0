namespace Homeroom.Game;

// Creating bodies and entering them in the registry.
public sealed partial class Main
{
    const int MaxNameDraws = 10_000;

    /// <summary>The player's bodies: the two girls' and the boy's.</summary>
    const string pf2 = "Tavimor/f02_h_zezedu", pf2s = "Tavimor/f05_h_satomi", pf2m = "Tavimor/m01_h_satosi";

    /// <summary>The police officer and the maid.</summary>
    const string pf6 = "Tavimor/ruzavu", pf7 = "Tavimor/vedir";

    /// <summary>The names that have been handed out.</summary>
    readonly HashSet<string> hensu = [];

    /// <summary>The next free character number.</summary>
    public static int chIndex => chcc.Count;

    /// <summary>A random level offset of up to <paramref name="dis"/> each way that no obstacle blocks, or none.</summary>
    public static Vector3 getStartPos(SceneObject ob, float dis)
    {
        for (int tries = 0; tries < 20; tries++)
        {
            float z = Rng.Range(-dis, dis);
            var offset = new Vector3(Rng.Range(-dis, dis), 0, z);
            if (!Physics.Linecast(ob.Position, ob.Position + offset, Layers.DefaultMask))
                return offset;
        }
        return Vector3.Zero;
    }

    /// <summary>Creates the next character, with names that nobody else has.</summary>
    public Character spawn(CharacterKind type)
    {
        Character character = CreateNext(type);
        if (character.IsHuman)
        {
            character.lname = DrawName(Pair(lnames, lnamesE));
            character.fname = DrawName(Pair(fnames, fnamesE));
        }
        return character;
    }

    /// <summary>Creates the next character without names or money, in full health.</summary>
    public Character spawnNoRandom(CharacterKind type)
    {
        Character character = CreateNext(type);
        character.hp = character.hpMax = 100;
        return character;
    }

    /// <summary>Puts a new body in the place of the player's. The caller gives it its look and values.</summary>
    public Character ReplacePlayerBody(Sex sex, int model)
    {
        Character old = ThePlayer;
        old.GetDownFromCarrier();
        Character player = Copies.Of(PlayerTemplate(sex, model), old.Position, old.Rotation).Require<Character>();
        (player.no, player.sex, player.model) = (playerNo, sex, model);
        (player.fname, player.lname) = (old.fname, old.lname);
        (player.myDesk, player.myChair) = (old.myDesk, old.myChair);
        old.Object.Destroy();
        return chcc[playerNo] = player;
    }

    static string PlayerTemplate(Sex sex, int model) => sex != Sex.Girl ? pf2m : model switch
    {
        BodyModel.School => pf2,
        BodyModel.School2 => pf2s,
        BodyModel.Maid => "Tavimor/p_Vedir",
        BodyModel.Police => "Tavimor/p_Ruzavu",
        _ => pf2m,
    };

    static Character OnePiece(string path, SceneObject at) => Copies.Of(path, at.Position, at.Rotation).Require<Character>();

    /// <summary>A bare root with a model child, which is exchanged when it falls.</summary>
    static Character Assembled(string modelPath, Vector3 position, Quaternion rotation)
    {
        Character character = Copies.Of("Tavimor/npc", position, rotation).Require<Character>();
        character.bodyModel = Copies.Under(character.Object, modelPath);
        return character;
    }

    /// <summary>Two set down nearer than this stand in each other.</summary>
    const float SetDownApart = 0.6f;

    /// <summary>
    /// Sets a character down at a random place near a point, clear of anybody who already stands there (<see cref="SetDownClear"/>).
    /// </summary>
    static void Scatter(Character character, SceneObject around, float distance)
    {
        character.Position = around.Position;
        character.Position += getStartPos(character.Object, distance);
        SetDownClear(character);
    }

    /// <summary>
    /// Where somebody already stands on the place a character was set down, moves it to the nearest free place on rings round it.
    /// This draws no random numbers, so the day goes on as drawn.
    /// </summary>
    static void SetDownClear(Character character)
    {
        Vector3 drawn = character.Position;
        for (int ring = 1; ring <= 3 && IsTakenBySomebodyElse(character, character.Position); ring++)
        {
            for (int step = 0; step < 8; step++)
            {
                Vector3 spot = drawn + Quaternion.Yaw(step * 45) * Vector3.Forward * (ring * SetDownApart);
                if (!Physics.Linecast(drawn, spot, Layers.DefaultMask) && !IsTakenBySomebodyElse(character, spot))
                {
                    character.Position = spot;
                    break;
                }
            }
        }
    }

    static bool IsTakenBySomebodyElse(Character character, Vector3 spot)
    {
        foreach (Character other in chcc)
        {
            if (other != character && !other.isExit && MathF.Abs(other.Position.Y - spot.Y) < 1
                && (other.Position - spot).Flat.LengthSquared() < SetDownApart * SetDownApart)
                return true;
        }
        return false;
    }

    Character CreateNext(CharacterKind type)
    {
        int no = chIndex;
        Character character = type switch
        {
            CharacterKind.Police => OnePiece(pf6, this[Point.PoliceStart]),
            CharacterKind.Maid => OnePiece(pf7, this[Point.PoliceStart]),
            CharacterKind.Zombie => Assembled("Tavimor/ZomOyaji_noRag", SpawnZ.Position, SpawnZ.Rotation),
            CharacterKind.ZombieGirl => Assembled("Tavimor/zgirl_noRag", SpawnZ.Position, SpawnZ.Rotation),
            _ when no == playerNo => OnePiece(PlayerTemplate(env1.sex, env1.model), Scene.Require("/WayPoint/TopMenu")),
            _ => Assembled(
                IsBoyNumber(no) ? "Tavimor/m01_h_noRag" : "Tavimor/f02_h_noRag",
                Spawn2.Position + Vector3.Right * (no * 0.4f), Spawn2.Rotation),
        };
        (character.no, character.type, character.sex) = (no, type, IsBoyNumber(no) ? Sex.Boy : Sex.Girl);
        if (character.IsPlayer)
            character.model = env1.model;
        if (type is CharacterKind.Police or CharacterKind.Maid or CharacterKind.Zombie or CharacterKind.ZombieGirl)
            SetDownClear(character);
        chcc.Add(character);
        return character;
    }

    /// <summary>When every name of the table is taken, the last one drawn is used again.</summary>
    int DrawName(string[] names)
    {
        int drawn = 0;
        for (int tries = 0; tries < MaxNameDraws; tries++)
        {
            drawn = Rng.Range(0, names.Length);
            if (hensu.Add(names[drawn]))
                break;
        }
        return drawn;
    }
}
