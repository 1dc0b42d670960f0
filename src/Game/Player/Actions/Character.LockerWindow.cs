/*
 * Changes the player's look at the player's own locker. OpenLocker swings the door open and raises
 * lockerWindow; while that flag is up, UseLockerWindow either closes the window or hands a press
 * to TwirlIntoNextCostume or StepChosenFeature. Both write the new number at once and leave the
 * rest to delayedChange, queued through CallLater.
 */
namespace Homeroom.Game;

// The player's own locker, where the buttons step through clothes, hair, eyes and glasses.
public sealed partial class Character
{
    /// <summary>
    /// The window's reach is the wider one, so a small shift after opening does not shut it.
    /// </summary>
    const float LockerReach = 1, LockerWindowReach = 1.5f;

    /// <summary>The moment of the twirl at which one outfit is swapped for the next.</summary>
    const float TwirlSeconds = 1.4f;

    /// <summary>The costumes between these are unlocked from the title menu.</summary>
    const int LastLockerCostume = 12, FirstExtraCostume = 30;

    const int LastLockerHairStyle = 16, LastLockerGlasses = 2, LastBoysColour = 4;

    public bool lockerWindow;

    /// <summary>The locker has no hint of its own.</summary>
    bool OpenLocker()
    {
        if (!IsWithin(myLocker, LockerReach))
            return false;
        if (main.buttonA())
        {
            myLocker?.Child("door")?.SetLocalPose(openLockerDoor, Quaternion.Yaw(90));
            SetWindow(ref lockerWindow, true);
        }
        // True anywhere within reach, pressed or not.
        return true;
    }

    bool UseLockerWindow()
    {
        if (!lockerWindow)
            return false;
        if (!IsWithin(myLocker, LockerWindowReach) || ChoseA)
        {
            myLocker?.Child("door")?.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            anim?.AppliesRootMotion = false;
            SetWindow(ref lockerWindow, false);
            return true;
        }

        Hint("(A)Cancel (B)服装 (X)髪色 \n(Y)瞳色 (R)髪型 (L)メガネ", "(A)Cancel (B)Costume (X)HairColor\n (Y)EyeColor (R)HairStyle (L)EyeGlasses");
        if (main.buttonB())
            TwirlIntoNextCostume();
        else if (StepChosenFeature())
            CallLater(nameof(delayedChange), 0);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Takes one press per call, the first that matches. Hair style 16 wraps to 0 and is lifted to
    /// 1, so only boys have style 0.
    /// </summary>
    bool StepChosenFeature()
    {
        if (Chose(main.buttonX()))
            hairColor = Next(hairColor, IsBoy ? LastBoysColour : CharacterLook.LastHairColour);
        else if (Chose(main.buttonY()))
            eyeColor = Next(eyeColor, IsBoy ? LastBoysColour : CharacterLook.LastEyeColour);
        else if (Chose(main.buttonL()))
            megane = Next(megane, LastLockerGlasses);
        else if (Chose(main.buttonR()))
            hairNo = IsBoy ? 0 : Math.Max(Next(hairNo, LastLockerHairStyle), 1);
        else
            return false;
        return true;

        static int Next(int value, int last) => value < last ? value + 1 : 0;
    }

    void TwirlIntoNextCostume()
    {
        Click();
        // The end test comes first, then the jump: 11 gives 12, 12 gives 30, and the last gives 0.
        cosNo = cosNo >= (IsBoy ? BoyCostume.Last : GirlCostume.Last) ? 0 : cosNo == LastLockerCostume ? FirstExtraCostume : cosNo + 1;
        anim?.AppliesRootMotion = true;
        anim?.SetTrigger("Roll");
        CallLater(nameof(delayedChange), TwirlSeconds);
    }
}
