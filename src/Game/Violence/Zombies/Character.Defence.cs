/*
 * Fights zombies in a loop that picks the nearest one about every 0.3 seconds and acts on its
 * distance: below 5 it retreats, below 9 it engages, and below 16 it approaches. The choice is
 * kept in targetNo, which Engage reads. When no zombie is left in range, the loop ends and hands
 * over to st.freetime.
 */
namespace Homeroom.Game;

// How the armed and the maids deal with zombies: they keep their distance, and shoot or charm.
public sealed partial class Character
{
    const float TooClose = 5, FiringRange = 9, AlertRange = 16;
    const float CharmRange = 12;

    public IEnumerator<Wait> stateAttack()
    {
        SpringToFeet();
        // Whom Pursue was last called for, so that the same approach is not started again on every
        // pass.
        int approached = Nobody;
        while (true)
        {
            yield return Wait.Seconds(0.3f);
            targetNo = NearestZombieToFight();
            if (targetNo == Nobody)
                break;

            Unfreeze();
            float distance = getDistance(targetNo);
            // A maid does not flee from a turned player; being below FiringRange too, that case
            // goes on to Engage.
            if (distance < TooClose && !(type == CharacterKind.Maid && targetNo == playerNo))
            {
                speed = 3.5f;
                HeadFor(getEscapePos(6));
                yield return EndOfWalk();
            }
            else if (distance < FiringRange)
            {
                yield return Wait.For(Engage());
            }
            else if (targetNo != approached)
            {
                (speed, approached) = (2, targetNo);
                Pursue(targetNo);
            }
        }
        HandOver(st.freetime);
    }

    /// <summary>A maid has no eyes for common zombies, which cannot be cured.</summary>
    int NearestZombieToFight()
    {
        // Compares kinds by their order in CharacterKind, as the ammunition check in Engage does,
        // so reordering the enum changes who is fought.
        CharacterKind least = type == CharacterKind.Maid ? CharacterKind.TurnedHuman : CharacterKind.Zombie;
        (int nearest, float best) = (Nobody, AlertRange);
        foreach (Character other in Main.chcc)
        {
            if (other.type >= least && other.IsInPlay && getDistance(other.no) is var distance && distance < best)
                (nearest, best) = (other.no, distance);
        }
        return nearest;
    }

    IEnumerator<Wait> Engage()
    {
        if (type < CharacterKind.Police && reload <= 0)
        {
            Say("弾が無い!", "没子弹!\n填装");
            yield break;
        }
        bool shoots = type == CharacterKind.Police || (holdItem.Exists() && isAimWeapon());
        bool charms = type == CharacterKind.Maid && Main.chcc[targetNo] is { IsTurned: true } && lookable(targetNo, CharmRange);
        // timer4 spaces out the attacks: it must be below zero, and each attack refills it with
        // 2.5 to 5.
        if (timer4 >= 0 || !(shoots || charms))
            yield break;

        LookAtNow(targetNo);
        timer4 = Rng.Range(2.5f, 5);
        if (shoots)
            NPCfire(targetNo);
        else
            yield return Wait.For(stateHeartAttack2(targetNo));
    }
}
