namespace Homeroom.Game;

public enum Sex
{
    Girl,
    Boy,
}

/// <summary>The look fields of a character, as the settings and the slots store them.</summary>
/// <param name="model">The body variant; see <see cref="BodyModel"/>.</param>
/// <param name="rev">The hair is mirrored.</param>
/// <param name="megane">Glasses: 0 none, or a style.</param>
public readonly record struct CharacterLook(Sex sex, int model, int hairNo, bool rev, int hairColor, int eyeColor, int megane, int cosNo)
{
    public const int LastModel = BodyModel.Police;
    public const int LastHairStyle = 25;

    /// <summary>The menus count further than the colour sets go; the last colour of a set serves for the rest.</summary>
    public const int LastHairColour = 9;

    public const int LastEyeColour = 6;
    public const int LastGlasses = 3;

    public static readonly CharacterLook Default = new(Sex.Girl, BodyModel.School, 1, false, 0, 0, 0, GirlCostume.Uniform);
}

/// <summary>The values of <see cref="Character.model"/>.</summary>
public static class BodyModel
{
    public const int School = 0;
    public const int School2 = 1;
    public const int Maid = 2;
    public const int Police = 3;
}

/// <summary>The girls' costumes that the rules single out.</summary>
public static class GirlCostume
{
    public const int Uniform = 1;
    public const int Suit = 2;
    public const int Swimsuit = 3;
    public const int Tracksuit = 4;
    public const int GymClothes = 5;
    public const int Pyjamas = 6;
    public const int TownClothes = 7;
    public const int SportsKit = 11;
    public const int Nurse = 12;

    /// <summary>The uniform that all distant girls wear at low quality.</summary>
    public const int PlainUniform = 13;

    public const int FirstColourway = 14;
    public const int LongSkirt = 25;
    public const int Last = 31;
}

public static class BoyCostume
{
    public const int Uniform = 0;
    public const int Swimsuit = 1;
    public const int GymClothes = 2;
    public const int Last = 6;
}
