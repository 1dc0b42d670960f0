namespace Homeroom.Game;

// How zombies choose their prey. Neither routine ends by itself.
public sealed partial class Character
{
    const float BiteDistance = 0.5f;
    const float WanderDistance = 10;
    const float ZombieRestSeconds = 4;

    /// <summary>A zombie gives a chase up after so many checks.</summary>
    const int ChecksPerChase = 60;

    const float CheckSeconds = 0.2f;
    const float ZombieGirlWalk = 1.1f, ZombieGirlRun = 2.2f;

    /// <summary>Zombies get faster every second day.</summary>
    static readonly float[] zombiePaces = [1, 1.1f, 1.2f, 1.3f, 1.5f, 1.7f, 1.9f];

    /// <summary>The slow hunt: chases whoever it sees for a while, wanders otherwise, and rests wherever it arrives.</summary>
    public IEnumerator<Wait> stateZombie()
    {
        (speed, isGoal) = (0, true);
        yield return Wait.Seconds(ZombieRestSeconds);
        float zomSpeedbase = zombiePaces[Math.Min(main.day / 2, zombiePaces.Length - 1)];
        int prey = NearestPrey(mustBeSeen: false);
        LookAtTarget(prey);
        Hunt(prey, zomSpeedbase);

        for (int checksLeft = ChecksPerChase; ;)
        {
            yield return Wait.Seconds(CheckSeconds);
            bool bites = CanBite(prey);
            if (bites)
            {
                yield return Wait.For(ZombieAttack(prey));
            }
            else if (--checksLeft <= 0 || (prey != Nobody && Main.chcc[prey] is not { isDead: false, IsHuman: true }))
            {
                checksLeft = ChecksPerChase;
                prey = NearestPrey() is var seen && seen != prey ? seen : Nobody;
                if (prey != Nobody)
                    yield return Wait.For(StareAt(prey));
                prey = Hunt(prey, zomSpeedbase) ? prey : Nobody;
            }
            if (!bites && !isGoal)
                continue;

            Hush();
            speed = 0;
            yield return Wait.Seconds(ZombieRestSeconds);
            prey = NearestPrey();
            Hunt(prey, zomSpeedbase);
        }
    }

    /// <summary>The zombie girl's hunt: fast, and never given up.</summary>
    public IEnumerator<Wait> stateZombie2()
    {
        const float secondsPerCheck = 0.4f;
        int prey = Nobody;
        for (float timer0 = secondsPerCheck; ; timer0 -= Clock.Delta)
        {
            yield return Wait.NextFrame;
            if (timer0 <= 0)
            {
                timer0 = secondsPerCheck;
                if (CanBite(prey))
                {
                    isGoal = true;
                    yield return Wait.For(ZombieAttack(prey));
                    (prey, speed, isGoal) = (Nobody, 0, true);
                }
                if (NearestPrey() is var seen and not Nobody && seen != prey)
                {
                    speed = 0;
                    yield return PacedBetween(1, 3);
                    prey = seen;
                    RunAfter(prey);
                    playSound(main.se21);
                }
            }
            if (!isGoal && !isGoal2)
                continue;

            if (Main.chcc[prey] is { IsHuman: true, isExit: false })
            {
                RunAfter(prey);
                continue;
            }
            (prey, speed) = (Nobody, 0);
            yield return PacedBetween(2, 6);
            Roam(ZombieGirlWalk);
        }
    }

    /// <summary>The nearest human, unless that is a police officer or a maid.</summary>
    int NearestPrey(bool mustBeSeen = true)
    {
        // Nobody out of sight range can be the prey that must be seen, so none such is looked at.
        bool seen = false;
        int nearest = mustBeSeen ? GetNearest0(NearestKind.LivingHuman, SightRange, out seen) : GetNearestHuman();
        return Main.chcc[nearest] is { IsUniformedAdult: false } human && (!mustBeSeen || lookable(human.no, SightRange, seen))
            ? human.no
            : Nobody;
    }

    bool CanBite(int prey) => Main.chcc[prey] is { IsHuman: true } && getDistance(prey) < BiteDistance;

    IEnumerator<Wait> StareAt(int prey)
    {
        LookAtTarget(prey);
        speed = 0;
        yield return Wait.Seconds(2);
    }

    /// <summary>Roars and gives chase; wanders instead, and says false, with no prey or no way to it.</summary>
    bool Hunt(int prey, float pace)
    {
        if (prey == Nobody)
        {
            Hush();
        }
        else
        {
            Say("がおー", "是啊");
            playSound(main.se21);
            bool isSporty = type == CharacterKind.TurnedHuman && clubNo is Club.Tennis or Club.Swimming;
            speed = pace * Rng.Range(0.6f, 0.8f) * (isSporty ? 1.1f : 1);
            Pursue(prey);
            if (length > 0)
                return true;
        }
        Roam(pace / 2);
        return false;
    }

    void RunAfter(int prey)
    {
        speed = ZombieGirlRun;
        Pursue(prey);
    }

    void Roam(float pace)
    {
        speed = pace;
        HeadFor(getZombieNextPos(WanderDistance));
    }
}
