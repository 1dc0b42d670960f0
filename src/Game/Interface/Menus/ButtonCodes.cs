/*
 * Gives names to the second number of a button's code, with one enum for each set of buttons.
 * Main.Code writes group and number as text, and Main.OnClick parses them and passes them on to be
 * cast to the enum of that group. The same number therefore means different things in different
 * groups, and changing a value sends existing codes to another action.
 */
namespace Homeroom.Game;

// The second half of a button's code, for each ButtonGroup.

public enum HudButton
{
    Settings = 1,
    BackToTitle = 2,
    Missions = 4,
    Wash = 5,
    Hint = 6,
    Phone = 7,
    Chat = 8,
    Ghosts = 9,
    Travel = 10,
}

public enum TitleButton
{
    NewGame = 1,
    LoadSlot1 = 2,
    PreviousCostume = 4,
    NextHairColour = 5,
    PreviousHairStyle = 6,
    NextHairStyle = 7,
    NextEyeColour = 8,
    NextGlasses = 9,
    NewGameWithoutZombies = 12,
    TurnLeft = 13,
    TurnRight = 14,
    NextCostume = 15,
    LoadSlot2 = 16,
    NextBody = 18,
    NextHat = 19,
    NextBodyToo = 21,
    PreviousHat = 95,
    /// <summary>
    /// StepLookOnTitle takes this number and those above it as steps back, so a forward look button
    /// must stay below 96.
    /// </summary>
    PreviousHairColour = 96,
    PreviousEyeColour = 97,
    PreviousGlasses = 98,
    PreviousBody = 99,
}

/// <summary>An option with two arrows steps back under its number plus <see cref="Main.BackwardsOffset"/>.</summary>
public enum SettingsButton
{
    SaveSlot1 = 1,
    Costume = 6,
    HairColour = 7,
    PreviousHairStyle = 8,
    NextHairStyle = 9,
    EyeColour = 10,
    Glasses = 11,
    /// <summary>
    /// The number is also part of a widget path: this option's caption is written to
    /// SetupMenu/Button12/Text.
    /// </summary>
    AutoMode = 12,
    Blood = 13,
    Faster = 14,
    Slower = 15,
    Music = 17,
    Close = 18,
    Zombies = 21,
    Language = 23,
    PadAxes = 25,
    Stereo = 26,
    Cat = 31,
    CameraSpeed = 36,
    BloodOnClothes = 37,
    FirstPerson = 38,
    Boost = 39,
    SaveSlot2 = 40,
    OthersStartTalks = 42,
    Quality = 43,
    ReviveEveryone = 44,
    AutoCamera = 45,
    Shadows = 46,
    Police = 49,
    Ghosts = 50,
    ChatButton = 51,
    SoundEffects = 52,
    Outline = 53,
}

public enum PhoneButton
{
    Close = 1,
    Contacts = 2,
    OwnTimeline = 3,
}

/// <summary>
/// ClickWithoutPlayer tests a number with Enum.IsDefined before it calls ClickChat, so a new button
/// needs a member here to get there.
/// </summary>
public enum ChatButton
{
    Send = 1,
    Close = 2,
    NextRoom = 3,
}

public enum GhostButton
{
    SendPosition = 1,
    NextRoom = 2,
    Close = 3,
}

public enum TravelButton
{
    OwnSeat = 2,
    TennisCourt = 3,
    Roof = 4,
    Pool = 5,
    HourForward = 16,
    Close = 18,
    NextDay = 19,
    Shop = 22,
    Gate = 24,
    Home = 27,
    Lunch = 28,
    ClubTime = 29,
    AfterSchool = 30,
    ComputerRoom = 32,
    KarateHall = 33,
    ChangingRoom = 34,
    StaffRoom = 35,
    Gym = 41,
    Cafe = 47,
    Infirmary = 48,
    HourBack = 49,
    Sea = 50,
    Mountain = 51,
    Sunny = 52,
    Thunderstorm = 53,
    Rain = 54,
    Showers = 55,
    Incinerator = 56,
    Snow = 57,
}
