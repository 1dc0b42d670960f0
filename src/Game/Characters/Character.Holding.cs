namespace Homeroom.Game;

// The hands on what is carried: food is held level, and the shield by its handle.
public sealed partial class Character
{
    /// <summary>How fast the hand comes up or goes down, in whole movements a second.</summary>
    const float ServingRate = 4;

    /// <summary>From the centre of the trunk.</summary>
    static readonly Vector3 ServingHand = new(0.17f, 0.05f, 0.22f);

    /// <summary>Where the wrist is, in the shield's own space.</summary>
    static readonly Vector3 ShieldHandle = new(0.02f, 0, -0.06f);

    float servingWeight;

    bool HoldsDish => isItemHave is (>= ItemCode.Cake and <= ItemCode.HamEgg) or ItemCode.Waffle or ItemCode.Conserve;

    bool HoldsDrink => isItemHave is ItemCode.Cola or ItemCode.WaterBottle or ItemCode.IceCream or ItemCode.Milk or ItemCode.Medicine;

    void HoldBelongings(IkPass ik)
    {
        if (isItemHave == ItemCode.Shield || isItemHave2 == ItemCode.Shield)
            HoldShield(ik, isItemHave == ItemCode.Shield ? holdItem : holdItem2);
        HoldFoodLevel(ik);
        HoldUmbrella(ik);
    }

    void HoldShield(IkPass ik, SceneObject? shield)
    {
        if (shield.Exists())
            SetIk3(ik[IkGoal.LeftHand], shield.ToWorld(ShieldHandle));
    }

    void HoldFoodLevel(IkPass ik)
    {
        bool isServing = (HoldsDish || HoldsDrink) && !isJump && !isSleep && !inWater && anim is { IsGesturing: false };
        servingWeight = Maths.MoveTowards(servingWeight, isServing ? 1 : 0, ServingRate * Clock.Delta);
        if (servingWeight == 0)
            return;
        IkTarget hand = ik[IkGoal.RightHand];
        hand.Position = ik.BodyPosition + Rotation * ServingHand;
        hand.Rotation = Rotation * Quaternion.Euler(0, -15, HoldsDrink ? -90 : 0);
        hand.PositionWeight = hand.RotationWeight = Maths.Ease(servingWeight);
    }

    void HoldUmbrella(IkPass ik)
    {
        if (kasa.Exists())
            SetIk3(ik[IkGoal.LeftHand], kasa.Position + Vector3.Down * 0.72f - Forward * 0.2f);
    }
}
