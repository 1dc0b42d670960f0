/*
 * Runs the knife and syringe attacks as routines on the attacker, with the victim looked up by
 * number. Each attack releases both characters through EndHold, whether it finishes or is stopped
 * midway. After an injection the attacker's routine goes on: RespondsTo decides whether the
 * medicine can work, a stage of waiting follows, and TakeEffect applies it. The patient can vanish
 * or change during these waits, hence the repeated checks.
 */
namespace Homeroom.Game;

// The stab and the injection. The caller has frozen both characters; however these end, both are let go.
public sealed partial class Character
{
    const float StabSeconds = 3.2f;
    const float InjectionSeconds = 1.6f;

    /// <summary>How long each stage of a medicine takes.</summary>
    const float MedicineSeconds = 5;

    const float SleepSeconds = 180;

    public IEnumerator<Wait> KnifeAttack(int no2)
    {
        // The callback covers a routine that is stopped during the stab; the EndHold after the
        // block covers the normal end.
        using (Routine.IfStopped(() => EndHold(no2)))
        {
            // The attacker keeps turning to the victim for 3.2 seconds, and the damage lands only
            // afterwards, so a stab stopped earlier does no harm.
            for (float left = StabSeconds; left > 0; left -= Clock.Delta)
            {
                LookAtNow(no2);
                yield return Wait.NextFrame;
            }
            main.getBloodFlush();
            Main.chcc[no2]?.TakeTrunkHit(this, push: 10, damage: 60);
        }
        EndHold(no2);
    }

    public IEnumerator<Wait> SyringeAttack(int no2)
    {
        // With no syringe in hand, or an empty one, the hold must still be ended, or both would
        // stay frozen.
        if (holdItem.OrNone()?.Get<Syringe>() is not { empty: false } syringe)
        {
            EndHold(no2);
            yield break;
        }
        // Marked before the wait, so an interrupted injection uses up the syringe too.
        syringe.empty = true;
        using (Routine.IfStopped(() => EndHold(no2)))
        {
            Main.chcc[no2]?.TakeTrunkHit(this, push: 5, damage: 5);
            yield return Wait.Seconds(InjectionSeconds);
        }
        EndHold(no2);
        syringe.OrNone()?.Object.Get<MeshView>()?.Material = main.syringeMat[0];
        // If the held item is gone or the slot is empty by now, the medicine has no effect.
        if (!holdItem.Exists() || Main.chcc[no2] is not { } patient)
            yield break;

        Say($"{syringe.mname}注入", $"注入 {syringe.mname}");
        SyringeKind medicine = syringe.no;
        if (!patient.RespondsTo(medicine))
            yield break;
        yield return Wait.Seconds(MedicineSeconds);
        if (patient.Exists())
            yield return Wait.For(TakeEffect(medicine, patient));
    }

    void EndHold(int no2)
    {
        Main.chcc[no2]?.Unfreeze();
        Unfreeze();
    }

    /// <summary>
    /// Reviving needs a dead patient, and everything else a living one. Sleeping medicine given to
    /// a sleeper yields false, so SyringeAttack ends there.
    /// </summary>
    bool RespondsTo(SyringeKind medicine) => medicine == SyringeKind.Reviving ? isDead : !isDead && medicine switch
    {
        SyringeKind.Poison => true,
        SyringeKind.Sleeping => !sleep,
        SyringeKind.Zombie => IsHuman,
        SyringeKind.Appetite => IsSchoolCast,
        SyringeKind.AntiZombie => IsTurned,
        _ => false,
    };

    IEnumerator<Wait> TakeEffect(SyringeKind medicine, Character patient)
    {
        switch (medicine)
        {
            case SyringeKind.Poison:
                // Doubling up adds a second 5 seconds, so the 200 damage comes about 10 seconds
                // after the injection ends.
                yield return Wait.For(patient.DoubleUp());
                patient.OrNone()?.TakeTrunkHit(this, push: 0, damage: 200);
                break;
            case SyringeKind.Reviving:
                Heal(patient.no);
                break;
            // Checked again because the patient may have died since RespondsTo; then nothing
            // happens.
            case SyringeKind.Sleeping when !patient.isDead:
                patient.FallAsleep();
                break;
            case SyringeKind.Zombie:
                yield return Wait.For(patient.DoubleUp());
                patient.murderNo = Nobody;
                makeZombie(patient.no);
                break;
            case SyringeKind.Appetite:
                patient.hungry += 50;
                break;
            case SyringeKind.AntiZombie:
                RestoreZombie(patient.no);
                // The patient is unfrozen even if this wait is cut short, but murderNo is cleared
                // only when it runs to its end.
                using (Routine.IfStopped(patient.Unfreeze))
                    yield return Wait.Seconds(MedicineSeconds);
                patient.Unfreeze();
                patient.murderNo = Nobody;
                break;
        }
    }

    IEnumerator<Wait> DoubleUp()
    {
        Cower(true);
        using (Routine.IfStopped(() => Cower(false)))
            yield return Wait.Seconds(MedicineSeconds);
        Cower(false);

        void Cower(bool cowers)
        {
            wait = cowers;
            anim.OrNone()?.SetBool("APPREHENDED", cowers);
        }
    }

    void FallAsleep()
    {
        // Comes first, so that none of the patient's running routines can overwrite the state set
        // next.
        StopAllRoutines();
        (sleep, sleepTimer, murderNo, state) = (true, SleepSeconds, Nobody, st.freetime);
        Collapse();
        ThePlayer.RecordDrop(this);
        showTalkText("ZZzzz");
    }
}
