/*
 * Gives the finished cast its starting values. setCharaStatus walks the registry in order and
 * hands each character to Generate, which picks a generator by type to set looks, needs, money and
 * often a place. The registry has to be complete before this runs, because Scatter compares a spot
 * with everybody in it. The random draws come from one generator, Rng, so adding, removing or
 * reordering a draw changes what later characters get.
 */
namespace Homeroom.Game;

// Every member's look, club, needs, money and starting place. Hair and eye colours come from the fixed table afterwards.
public sealed partial class Main
{
    const float AdultHeight = 1.05f;

    static readonly int[] girlsHairStyles = [2, 3, 4, 5, 14];

    /// <summary>Half the girls are in no club.</summary>
    static readonly Club[] clubDraw =
        [Club.Tennis, Club.Swimming, Club.Game, Club.Karate, Club.Basketball, Club.None, Club.None, Club.None, Club.None, Club.None];

    /// <summary>
    /// A boy who is not listed gets the default pair, no glasses and Club.None; 22 is in the Game
    /// club without glasses.
    /// </summary>
    static readonly Dictionary<int, (int Glasses, Club Club)> boys = new()
    {
        [7] = (1, Club.Swimming),
        [22] = (0, Club.Game),
        [34] = (2, Club.None),
        [36] = (1, Club.Swimming),
        [40] = (1, Club.None),
    };

    /// <summary>The numbers of the school shop's clerk and of the nurse.</summary>
    public static int shopperNo = Nobody, nurseNo = Nobody;

    /// <summary>Runs once, when the whole cast exists.</summary>
    public void setCharaStatus()
    {
        foreach (Character character in chcc)
        {
            NoteStaffPost(character);
            Generate(character);
            character.FindSkin();
            // A home found here replaces whatever place Generate chose. Students from
            // FirstCommuter on have already been placed by GenerateStudent, and the player is left
            // where the body was created.
            if (character is { IsPlayer: false, no: < FirstCommuter } && HomeOf(character.no) is { } spot)
                character.Position = spot.Position;
        }
    }

    static void NoteStaffPost(Character character)
    {
        if (character.type == CharacterKind.Clerk)
            shopperNo = character.no;
        if (character.type == CharacterKind.Nurse)
            nurseNo = character.no;
    }

    /// <summary>
    /// The three draws are made whatever their results, so each girl uses up the same number here.
    /// The later glasses draw wins: if both succeed she gets style 2, if only the first does style
    /// 1, otherwise none.
    /// </summary>
    static void DrawMirroringAndGlasses(Character girl)
    {
        girl.rev = Rng.Chance(30);
        bool firstStyle = Rng.Chance(10);
        girl.megane = Rng.Chance(10) ? 2 : firstStyle ? 1 : 0;
    }

    static void GenerateBoy(Character boy)
    {
        (boy.hairNo, boy.cosNo) = (0, BoyCostume.Uniform);
        (boy.megane, boy.clubNo) = boys.GetValueOrDefault(boy.no);
        boy.SetHeight(Rng.Range(1, 1.05f));
    }

    static void GenerateGirl(Character girl)
    {
        girl.hairNo = Rng.Pick(girlsHairStyles);
        DrawMirroringAndGlasses(girl);
        girl.setSchoolUniform();
        girl.SetHeight(Rng.Range(0.95f, 1.05f));
        girl.clubNo = Rng.Pick(clubDraw);
        // The club overrules the glasses drawn above, so it has to be drawn first: Game always
        // gives style 1, Karate none, and the others keep the draw.
        girl.megane = girl.clubNo switch { Club.Game => 1, Club.Karate => 0, _ => girl.megane };
    }

    static void GenerateTownGirl(Character girl)
    {
        (girl.hairNo, girl.cosNo, girl.money) = (Rng.Between(2, 6), GirlCostume.TownClothes, Allowance);
        DrawMirroringAndGlasses(girl);
        girl.SetHeight(Rng.Range(1, 1.05f));
        girl.DrawNeeds();
        Scatter(girl, Scene.Require("WayPoint/mob3"), 0.5f);
    }

    /// <summary>
    /// A kind without a case, such as ZombieGirl, keeps the values it was created with.
    /// </summary>
    void Generate(Character character)
    {
        switch (character.type)
        {
            case CharacterKind.Student:
                GenerateStudent(character);
                break;
            case CharacterKind.Teacher or CharacterKind.Clerk:
                GenerateTeacher(character);
                break;
            case CharacterKind.Principal:
                GenerateSeniorStaff(character, GirlCostume.Suit, money: 4000);
                break;
            case CharacterKind.Nurse:
                GenerateSeniorStaff(character, GirlCostume.Nurse, money: 2000);
                break;
            case CharacterKind.TownGirl or CharacterKind.Shopkeeper:
                GenerateTownGirl(character);
                break;
            case CharacterKind.Police or CharacterKind.Maid:
                character.DrawNeeds(maxUrine: 50, maxHealth: character.type == CharacterKind.Police ? 200 : 100);
                character.money = 500;
                break;
            case CharacterKind.Zombie:
                // CreateNext chose the sex by number, so it is set again here. The offset is added
                // to the place where the zombie already stands.
                character.DrawNeeds(maxUrine: 0);
                (character.sex, character.money) = (Sex.Boy, 300);
                character.Position += getStartPos(character.Object, 8);
                break;
        }
    }

    /// <summary>
    /// The order of the tests matters: the player's profile comes before any generated look, and
    /// number 3 has a fixed look that must not reach the random draws.
    /// </summary>
    void GenerateStudent(Character student)
    {
        if (student.IsPlayer)
            DressPlayerFromProfile();
        else if (student.no == 3)
            student.Look = new(Sex.Girl, BodyModel.School, hairNo: 4, rev: true, hairColor: 2, eyeColor: 2, megane: 0, cosNo: 10);
        else if (student.IsBoy)
            GenerateBoy(student);
        else
            GenerateGirl(student);

        if (student.no >= FirstCommuter)
            PlaceAtHome(student);
        // Appends to studentChair, which getMyDesk reads by character number, so students must
        // come through here in number order, starting from 0.
        FindStudentChair(student.no);
        student.DrawNeeds();
        student.money = Allowance;
    }

    void GenerateTeacher(Character teacher)
    {
        (teacher.hairNo, teacher.rev, teacher.megane, teacher.cosNo) = (2, Rng.Chance(30), Rng.Between(1, 2), GirlCostume.Suit);
        teacher.SetHeight(AdultHeight);
        PlaceAtHome(teacher);
        teacher.DrawNeeds();
        teacher.money = 2000;
    }

    /// <summary>
    /// Hunger and urine are fixed at 10 instead of being drawn with DrawNeeds.
    /// </summary>
    void GenerateSeniorStaff(Character staff, int costume, int money)
    {
        (staff.hairNo, staff.megane, staff.cosNo) = (2, 1, costume);
        staff.SetHeight(AdultHeight);
        Scatter(staff, Spawn, 4);
        (staff.hungry, staff.urine, staff.money) = (10, 10, money);
    }
}
