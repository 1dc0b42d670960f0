/*
 * Runs a meal as a routine. stateEat and stateDrink hand Consume a delay, a sound and an effect;
 * it closes the item menu, waits out the motion, then applies the effect and destroys the food.
 * isStateEat is set meanwhile, and keeps OfferItemSlots from offering anything. A pumpkin goes on
 * into DieOfPoison.
 */
namespace Homeroom.Game;

// Eating and drinking what is in the right hand. Pumpkins are poisonous.
public sealed partial class Character
{
    /// <summary>A meal is under way; meanwhile there is no item menu.</summary>
    public bool isStateEat;

    public IEnumerator<Wait> stateEat() => Consume(firstTasteAfter: 1.5f, EatOrDrinkSound, () =>
    {
        Nourish(50, 30);
        emotion += 10;
        pointText("+10emotion", Colour.Yellow);
    });

    public IEnumerator<Wait> stateDrink() => Consume(firstTasteAfter: 2, () => playSound(main.se23), () => Nourish(30, 20));

    IEnumerator<Wait> Consume(float firstTasteAfter, Action makeSound, Action takeEffect)
    {
        const float MealSeconds = 5.5f;
        SetWindow(ref itemWindow, false);
        if (ItemInHand is not { } food || !isFoods(food))
            yield break;

        isStateEat = true;
        // Read before the waits, since EmptyHand runs before the answer is needed.
        bool isPoisonous = isItemHave == ItemCode.Pumpkin;
        using (Routine.IfStopped(() => isStateEat = false))
        {
            using (KeepBusyWith(food))
            {
                anim.OrNone()?.SetTrigger("Eat");
                yield return Wait.Seconds(firstTasteAfter);
                makeSound();
                yield return Wait.Seconds(MealSeconds - firstTasteAfter);
            }
            // If the food left the hand during the 5.5 seconds, the meal has no effect and no
            // poison follows.
            if (holdItem == food && food.Exists())
            {
                takeEffect();
                food.Destroy();
                EmptyHand();
                if (isPoisonous)
                    yield return Wait.For(DieOfPoison());
            }
        }
        isStateEat = false;
    }

    void Nourish(int filling, int strength)
    {
        // Hunger stops at 0: at hungry 30 a filling of 50 leaves 0, though the text still shows
        // -50.
        hungry = MathF.Max(hungry - filling, 0);
        power = MathF.Min(power + strength, 100);
        hp = MathF.Min(hp + strength, hpMax);
        pointText($"-{filling}hungry", Colour.White);
        Say("うまい", "美味");
    }

    /// <summary>
    /// Death comes 4 + 2.5 = 6.5 seconds after the food is gone, and Consume waits for it, so
    /// isStateEat stays true until then.
    /// </summary>
    IEnumerator<Wait> DieOfPoison()
    {
        yield return Wait.Seconds(4);
        Say("お腹が痛い", "胃痛");
        yield return Wait.Seconds(2.5f);
        kill(Forward, 10, 0);
        if (IsPlayer)
            main.EndGame();
    }
}
