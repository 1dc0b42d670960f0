/*
 * Moves the body's meters on by the frame's time and turns high levels into speech, errands or
 * death. UpdateNeeds raises or clamps the meters and ends in Breathe, which kills at zero breath.
 * GoToToiletIfPressed and EatIfHungry act once a meter reaches Pressing, by starting a new state
 * or by eating what is in the hand. Complain only speaks.
 */
namespace Homeroom.Game;

// Hunger, tiredness, the toilet and breath: how they grow, and what a character does about them.
public sealed partial class Character
{
    /// <summary>What a meal costs in either shop, in yen.</summary>
    public const int MealPrice = 120;

    /// <summary>At this level of hunger or of the bladder, a character acts.</summary>
    const float Pressing = 80;

    public float hp, hpMax;

    /// <summary>Stamina, 0-100.</summary>
    public float power = 100;

    public float hungry, urine;

    /// <summary>Breath, 0-100.</summary>
    public float o2 = 100;

    /// <summary>Mood, -100 to 100.</summary>
    public float emotion;

    public bool inPool, inWater, isSwim;

    /// <summary>
    /// Deep water drowns by height alone. Shallower water drowns only one who crouches or whom the
    /// player drags, so somebody standing in the pool above the deep mark goes on breathing.
    /// </summary>
    bool IsDrowning
    {
        get
        {
            float y = Position.Y;
            bool isHeldDown = ThePlayer.isDrag2 == no;
            return y <= WorldShape.DeepWater || (isCrouch && (inWater || y <= WorldShape.CrouchedUnderWater))
                || (isHeldDown && (inWater || y <= WorldShape.HeldUnderWater));
        }
    }

    /// <summary>Medicine is carried like food but is none.</summary>
    public static bool isFoods(SceneObject? ob) => ob.Exists() && ItemNames.Is(ob.Name, ItemTraits.Food);

    public static bool isDrink(SceneObject? ob) => ob.Exists() && ItemNames.Is(ob.Name, ItemTraits.Drink);

    /// <summary>Gives a new character its hunger, bladder and health.</summary>
    public void DrawNeeds(float maxUrine = 75, float maxHealth = 100)
    {
        // Hunger, and the bladder with its default limit, start below Pressing, so a newcomer does
        // not set off at once to eat or to the toilet.
        hungry = Rng.Range(0f, 30f);
        urine = Rng.Range(0, maxUrine);
        // One draw fills both fields, so a character starts unhurt, with a maximum between 50 and
        // 100 by default.
        hp = hpMax = Rng.Range(maxHealth / 2, maxHealth);
    }

    /// <summary>The sound of what is in the hand; a drink also fills the bladder.</summary>
    public void EatOrDrinkSound()
    {
        if (isDrink(holdItem))
        {
            playSound(main.se23);
            // The cap lies above Pressing but short of full: 60 becomes 80, enough to send a girl
            // off, while 85 stops at 93.
            urine = MathF.Min(urine + 20, 93);
        }
        else if (isFoods(holdItem))
        {
            playSound(main.se24);
        }
    }

    /// <summary>Plays a sound from this body, if the camera is near enough to hear it.</summary>
    public void playSound(Sound? au)
    {
        audioSource.Volume = main.env1.vol2;
        if (distCamera < 20)
            audioSource.PlayOnce(au);
    }

    void UpdateNeeds()
    {
        float dt = Clock.Delta;
        bool isAtHome = state is st.afterSchool or st.home;
        bool neverHungry = type is CharacterKind.Clerk or CharacterKind.Shopkeeper or CharacterKind.Maid;
        // Clamping keeps the meter within 0 to 100. At 0.006 a second, hunger needs some 13,300
        // seconds to climb from 0 to 80; at home it grows a third faster.
        hungry = neverHungry ? 0 : Math.Clamp(hungry + (isAtHome ? 0.008f : 0.006f) * dt, 0, 100);
        urine = MathF.Min(urine + (IsHuman && !IsBoy && !isAtHome ? 0.02f * dt : 0), 100);
        power = Math.Clamp(power + (IsHuman ? 0.1f * dt : 0), 0, 100);
        emotion = Math.Clamp(emotion, -100, 100);
        Breathe();
    }

    void Breathe()
    {
        // Breath comes back at 10 a second even under water, where 15 is then taken off. The net
        // loss is 5, so full breath lasts 20 seconds.
        o2 += 10 * Clock.Delta;
        if (IsDrowning)
        {
            // From 30 up to 40 the empty text clears the balloon, which makes room for the cries
            // that follow.
            if (o2 < 40)
                showTalkText(o2 < 10 ? Pair("(助けて)", "(帮帮我!)") : o2 < 30 ? Pair("(息ができない)", "(我无法呼吸)") : "");
            o2 -= 15 * Clock.Delta;
        }
        o2 = Math.Clamp(o2, 0, 100);
        if (o2 > 0)
            return;

        noBloodkill(Forward, 10, 0);
        if (IsPlayer)
            main.EndGame();
        else if (!main.isZombie)
            Main.humanKillerCount++;
    }

    /// <summary>
    /// True means that a new state has begun and the caller must end its frame. One already on the
    /// way is turned down, or the trip would start afresh on each tick.
    /// </summary>
    bool GoToToiletIfPressed()
    {
        if (urine < Pressing || IsBoy || !IsSchoolCast || state is st.actToilet or st.escape or st.escape2)
            return false;
        // Class numbers count from 1 and the array from 0. IsStudent is tested first, so only a
        // student's class is used as an index.
        if (IsStudent && state == st.gotoClassRoom && Main.startStudy[getMyClassNo(no) - 1])
            Say("先生\nトイレに\n行ってきます", "老师\n我要去卫生间");
        else
            Say("トイレに行こう", "我要去上厕所\n!");
        goal = toilet03;
        StartState(st.actToilet);
        return true;
    }

    void Complain()
    {
        // An occupied balloon is left alone, so a complaint never cuts off another line.
        if (distCamera >= 15 || isCommunicate || !IsSilent)
            return;
        // Hunger is voiced above 76 but acted on only at 80, so the words come before the errand.
        // One complaint is made at a time, hunger first.
        if (hungry > 76)
            Say("腹減ったあ", "我饿了.");
        else if (power < 15)
            Say("疲れた", "我很累.");
        else if (!IsBoy && state != st.actToilet && urine > 79)
            Say("トイレ行きたい", "我很忙!");
    }

    void EatIfHungry()
    {
        if (hungry < Pressing || state is not (st.freetime or st.gotoClassRoom or st.gotoSchool))
            return;
        // Food in the hand goes before buying. With neither food nor the price of a meal nothing
        // happens, and the next tick asks again.
        if (holdItem is { } food && isFoods(food))
            GulpDown(food);
        else if (money >= MealPrice)
            GoForFood();
    }

    void GulpDown(SceneObject food)
    {
        // The sound is chosen by what is in the hand, so it must play before the slot is emptied.
        EatOrDrinkSound();
        food.Destroy();
        (holdItem, isItemHave) = (null, ItemCode.None);
        pointText("-50hungry", Colour.White);
        power = MathF.Min(power + 30, 100);
        // Hunger of 85 drops to 35, well under Pressing, so one meal ends the search for food.
        hungry = MathF.Max(hungry - 50, 0);
        hp = MathF.Min(hp + 30, hpMax);
        Say("うまい", "美味");
        // A pumpkin feeds like other food, then kills the eater.
        if (ItemNames.CodeOf(food.Name) != ItemCode.Pumpkin)
            return;

        Say("お腹が痛い", "胃痛");
        kill(Forward, 10, 0);
        if (IsPlayer)
            main.EndGame();
    }

    /// <summary>
    /// Police go to shop2 at any hour. Half of the others want a shop: shop2 once school is over,
    /// before that the other one if its keeper is there and alive. The rest, and those who find no
    /// living keeper, go to the cafe.
    /// </summary>
    void GoForFood()
    {
        bool wantsShop = type == CharacterKind.Police || Rng.Chance(50);
        if (wantsShop && (type == CharacterKind.Police || main.datetime >= TimeOfDay.AfterSchool))
        {
            goal = WayPoint("shop2");
            StartState(st.gotoShop2);
        }
        else if (wantsShop && Main.chcc[Main.shopperNo] is { isDead: false })
        {
            goal = shop;
            StartState(st.gotoShop);
        }
        else
        {
            StartState(st.cafe);
        }
    }
}
