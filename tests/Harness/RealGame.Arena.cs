using Homeroom.Content.Places;
using Homeroom.Game;

namespace Homeroom.Harness;

// The sports field as a stage for fights: the clock stands, and only those who are called on are in play.
public static partial class RealGame
{
    /// <summary>Where the player stands, facing north, with 20 m of open ground ahead.</summary>
    public static readonly Vector3 Arena = new(18, 0, Map.School.Field.South + 6);

    public static GameSession StartArena(SystemLanguage language = SystemLanguage.Japanese, bool zombies = false)
    {
        GameSession game = Play(new() { Language = language }, zombies);
        Main.speed3 = 0;
        game.ClearArena();
        return game;
    }

    /// <summary>Sends everybody off and forgets every crime; the player is back on its mark, whole and empty-handed.</summary>
    public static void ClearArena(this GameSession game)
    {
        Character.clearMurderNo(RosterLayout.playerNo);
        foreach (Character other in Main.chcc.Where(other => !other.IsPlayer).ToArray())
        {
            other.StopAllRoutines();
            other.isExit = true;
            if (!other.IsHuman && !other.IsTurned)
                other.Vanish();
        }
        ThePlayer.itemDelete();
        (ThePlayer.hp, ThePlayer.timer3, ThePlayer.timer4) = (ThePlayer.hpMax, 0, 0);
        ThePlayer.Object.SetPose(Arena, Quaternion.Identity);
        game.Seconds(0.4f);
    }

    /// <summary>Stands a character idle at an offset from the player's mark; at yaw 0 it has its back to the player.</summary>
    public static Character CallOn(int no, float ahead, float aside = 0, float yaw = 0, float hp = 100)
    {
        Character actor = Person(no);
        actor.isDead = actor.freeze = false;
        actor.ReturnToPlay();
        actor.Object.SetPose(Arena + new Vector3(aside, 0, ahead), Quaternion.Yaw(yaw));
        (actor.hp, actor.hpMax, actor.timer3, actor.isGoal) = (hp, hp, 0, true);
        actor.murderNo = actor.deadNo = RosterLayout.Nobody;
        actor.StandAtEase();
        actor.StartState(st.idle);
        return actor;
    }

    /// <summary>A new zombie at an offset from the player's mark; at yaw 180 it faces the player.</summary>
    public static Character Raise(CharacterKind kind, float ahead, float aside = 0, float yaw = 180)
    {
        Character zombie = Manager.spawn(kind);
        zombie.Object.SetPose(Arena + new Vector3(aside, 0, ahead), Quaternion.Yaw(yaw));
        (zombie.hp, zombie.hpMax, zombie.timer3) = (100, 100, 0);
        return zombie;
    }

    /// <summary>Puts a new item into somebody's hand, and waits for the arms to come up.</summary>
    public static SceneObject Arm(this GameSession game, string item, Character? holder = null)
    {
        holder ??= ThePlayer;
        SceneObject thing = Copies.Of(ItemNames.foods.Contains(item) ? $"foods/{item}" : item);
        holder.TakeInHand(thing, ItemNames.CodeOf(item));
        if (holder.isAimWeapon() && holder.IsPlayer)
            holder.AimWeaponOn();
        else if (holder.isAimWeapon())
            holder.TakeOverHeldGun();
        game.Seconds(0.6f);
        return thing;
    }

    /// <summary>Gives the player a full syringe and presses the button.</summary>
    public static void Inject(this GameSession game, SyringeKind medicine, float thenWait)
    {
        ThePlayer.itemDelete();
        Syringe syringe = game.Arm("syringe").Require<Syringe>();
        (syringe.no, syringe.empty) = (medicine, false);
        game.Press(PadButton.X);
        game.Seconds(thenWait);
    }

    /// <summary>Throws what the player holds, through the item menu.</summary>
    public static void Throw(this GameSession game)
    {
        game.Press(PadButton.A);
        game.Press(PadButton.L);
    }

    /// <summary>Turns the camera until the gun points at a spot.</summary>
    public static void AimAt(this GameSession game, Vector3 spot)
    {
        TPSCamera camera = ThePlayer.mainCamera.Object.Require<TPSCamera>();
        for (int round = 0; round < 6; round++)
        {
            Vector3 wanted = Quaternion.Looking(spot - (ThePlayer.gunfire.OrNone() ?? ThePlayer.Object).Position).Angles;
            camera.verticalAngle += Maths.AngleBetween(camera.Object.Angles.X, wanted.X);
            camera.horizontalAngle += Maths.AngleBetween(camera.Object.Angles.Y, wanted.Y);
            game.Frames(4);
        }
    }
}
