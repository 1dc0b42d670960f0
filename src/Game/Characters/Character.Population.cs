namespace Homeroom.Game;

public sealed partial class Character
{
    /// <summary>Everybody but the police and the zombies, which have settings of their own.</summary>
    public const int FullPopulation = FirstPoliceNo;

    public const int SmallPopulation = 36;

    /// <summary>The population cap; it survives a scene reload.</summary>
    public static int maxCharacterCount = FullPopulation;

    /// <summary>Those whom the cap counts. One who is about to go no longer does.</summary>
    static IEnumerable<Character> characters => Main.chcc.Where(character => character is { no: < FullPopulation, Object.IsDoomed: false });

    /// <summary>Removes students, always from the largest class, until the cast fits the cap. Those with a post go last.</summary>
    public static void CheckCharacter()
    {
        if (!main.loadComplete)
            return;
        for (int surplus = characters.Count() - maxCharacterCount; surplus > 0; surplus--)
        {
            characters.Where(character => character.no < TeacherStartNo)
                .GroupBy(student => getMyClassNo(student.no))
                .MaxBy(schoolClass => (schoolClass.Count(), schoolClass.Key))?
                .Where(student => !student.IsPlayer)
                .MaxBy(student => (!student.isArmBand, student.no))?
                .Object.Destroy();
        }
    }
}
