/*
 * Steps the player's costume, hair, eyes, glasses and hat through their ranges. StepLookOnTitle
 * and StepLookInSettings turn a button into a direction, take the new number from the shared
 * helpers and start ChangeElements. StepHat instead exchanges the hat itself. The limits depend on
 * whether the player is a boy, and the two menus differ in hair styles for boys and hair colours
 * for girls.
 */
namespace Homeroom.Game;

// The steps through the player's look. The title and the settings differ in how far some of them go.
public sealed partial class Main
{
    const int LastGirlsHairStyle = 16;
    const int LastGirlsHairColourInSettings = 7;

    /// <summary>A boy has fewer hair styles, hair colours and eye colours.</summary>
    const int LastBoysChoice = 4;

    /// <summary>The girls' costumes between these two are the wardrobe's, and are skipped.</summary>
    const int LastEarlyCostume = 12, FirstLateCostume = 30;

    static readonly string[] costumeGestures = ["Greet", "Greet2", "Greet4", "Joy"];

    /// <summary>
    /// The first value matched is the number the step would lead to. For a girl, 12 and a step
    /// forwards gives 13, which becomes 30; 30 and a step back gives 29, which becomes 12. Boys are
    /// matched first because the gap is not in their range.
    /// </summary>
    static int CostumeAfter(Character player, int step) => (player.cosNo + step, step) switch
    {
        _ when player.IsBoy => Cycle(player.cosNo, step, BoyCostume.Last),
        (LastEarlyCostume + 1, > 0) => FirstLateCostume,
        (FirstLateCostume - 1, < 0) => LastEarlyCostume,
        _ => Cycle(player.cosNo, step, GirlCostume.Last),
    };

    /// <summary>
    /// The range is 1 to 16, but a girl may hold a higher number. From 20 a step back gives 19,
    /// while Cycle alone would give 1 because 19 is still beyond the last. From 1 a step back gives
    /// 16.
    /// </summary>
    static int GirlsHairStyleAfter(Character girl, int step) =>
        step < 0 && girl.hairNo > 1 ? girl.hairNo - 1 : Cycle(girl.hairNo, step, LastGirlsHairStyle, first: 1);

    /// <summary>
    /// The caller gives the girls' limit, as the two menus differ. With the settings' limit of 7, a
    /// girl whose colour is above 7 goes to 0 on the next step.
    /// </summary>
    static void StepHairColour(Character player, int step, int lastForGirls) =>
        player.hairColor = Cycle(player.hairColor, step, player.IsBoy ? LastBoysChoice : lastForGirls);

    static void StepEyeColour(Character player, int step) =>
        player.eyeColor = Cycle(player.eyeColor, step, player.IsBoy ? LastBoysChoice : CharacterLook.LastEyeColour);

    void StepLookOnTitle(TitleButton button)
    {
        Character player = ThePlayer;
        // The comparison covers the previous buttons from 96 up; the two named ones have low
        // numbers and must be listed.
        int step = button is TitleButton.PreviousCostume or TitleButton.PreviousHairStyle or >= TitleButton.PreviousHairColour ? -1 : 1;
        switch (button)
        {
            case TitleButton.NextCostume or TitleButton.PreviousCostume:
                player.cosNo = CostumeAfter(player, step);
                player.anim?.SetTrigger(Rng.Pick(costumeGestures));
                break;
            case TitleButton.NextHairStyle or TitleButton.PreviousHairStyle:
                // On the title a boy's style is set to 0, whichever arrow is used; in the settings
                // he can step through several.
                player.hairNo = player.IsBoy ? 0 : GirlsHairStyleAfter(player, step);
                break;
            case TitleButton.NextHairColour or TitleButton.PreviousHairColour:
                StepHairColour(player, step, CharacterLook.LastHairColour);
                break;
            case TitleButton.NextEyeColour or TitleButton.PreviousEyeColour:
                StepEyeColour(player, step);
                break;
            case TitleButton.NextGlasses or TitleButton.PreviousGlasses:
                player.megane = Cycle(player.megane, step, CharacterLook.LastGlasses);
                break;
            default:
                // Leaves before ChangeElements, so buttons that change no look here do not start
                // it.
                return;
        }
        StartRoutine(ChangeElements(0));
    }

    void StepLookInSettings(SettingsButton button)
    {
        Character player = ThePlayer;
        switch (button)
        {
            case SettingsButton.Costume:
                player.cosNo = CostumeAfter(player, 1);
                break;
            case SettingsButton.NextHairStyle:
                player.hairNo = player.IsBoy ? Cycle(player.hairNo, 1, LastBoysChoice) : GirlsHairStyleAfter(player, 1);
                break;
            case SettingsButton.PreviousHairStyle:
                // A boy goes from 1, and also from 0, to 4.
                player.hairNo = !player.IsBoy ? GirlsHairStyleAfter(player, -1) : player.hairNo > 1 ? player.hairNo - 1 : LastBoysChoice;
                break;
            case SettingsButton.HairColour:
                StepHairColour(player, 1, LastGirlsHairColourInSettings);
                break;
            case SettingsButton.EyeColour:
                StepEyeColour(player, 1);
                break;
            case SettingsButton.Glasses:
                player.megane = Cycle(player.megane, 1, CharacterLook.LastGlasses);
                break;
        }
        StartRoutine(ChangeElements(0));
    }

    void StepHat(int step)
    {
        playSound(se22);
        // 0 stands for no hat, so the range runs up to the full length of the list, and hat 1 is
        // the name at index 0.
        ThePlayer.hatNo = Cycle(ThePlayer.hatNo, step, ItemNames.hats.Length);
        // Whatever may be on the head comes off before the new hat is put on; at 0 nothing
        // follows.
        TakeOff("Soldier_helmet");
        TakeOff("PoliceCap");
        TakeOffHats();
        if (ThePlayer.hatNo > 0)
            ThePlayer.AcceEquip(Copies.Of($"hats/{ItemNames.hats[ThePlayer.hatNo - 1]}"));
    }
}
