using Homeroom.Content.Things;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Harness;

/// <summary>
/// The real game with the clock stopped and the cast sent away, for playing through the player's actions one at a time.
/// People and things are called in as a play needs them; the player then acts through the buttons and the stick.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    const int PocketMoney = 5000;

    readonly TempFolder folder = new();
    readonly List<SceneObject> props = [];

    public Rehearsal(
        SystemLanguage language, PlatformManager.GameVersion edition = PlatformManager.GameVersion.Uncensored, PlayerBody body = default)
    {
        File.WriteAllText(Path.Combine(folder.Path, Settings.FileName), Json.WriteReadable(new Settings { Edition = edition }));
        Game = Play(new() { Language = language, DataFolder = folder.Path }, body: body);
        Game.Frames(5);
        Main.speed3 = 0;
        Clear();
    }

    public GameSession Game { get; }

    /// <summary>The hint lines that are showing, one below the other.</summary>
    public static string Hints =>
        string.Join('\n', new[] { ThePlayer.ActionText1?.Text, ThePlayer.ActionText2?.Text }.Where(line => line != ""));

    /// <summary>Open ground in the school's yard.</summary>
    static Vector3 Yard => Navigation.Sample(Homeroom.Content.Places.Map.Gate + Vector3.Right * 7, 3, out Vector3 spot) ? spot : default;

    /// <summary>Sends everybody away and stands the player in the yard, with empty hands and some money.</summary>
    public void Clear()
    {
        foreach (Character other in Main.chcc.Where(other => other is { IsPlayer: false, isExit: false }))
            Dismiss(other);
        foreach (SceneObject? thing in (SceneObject?[])[.. props, ThePlayer.holdItem, ThePlayer.holdItem2])
            thing.OrNone()?.Destroy();
        props.Clear();
        ThePlayer.showTalkText("");
        ThePlayer.showMessage("");
        (ThePlayer.money, ThePlayer.hungry, ThePlayer.timer4) = (PocketMoney, 0, 0);
        Game.DropPlayerAt(Yard, 90);
        Game.LeftStick(0, 0.2f);
        Game.Seconds(0.6f);
        Game.LeftStick(0, 0);
        Game.Frames(2);
    }

    public static void Dismiss(Character other)
    {
        other.stopTaklingEachOther();
        other.StopAllRoutines();
        (other.isExit, other.Position) = (true, Manager.Spawn.Position);
    }

    /// <summary>Brings somebody in to stand idle, by default right before the player.</summary>
    public Character Call(int no, Vector3? place = null)
    {
        Character other = Person(no);
        other.ReturnToPlay();
        other.StandAtEase();
        other.Position = place ?? ThePlayer.Position + ThePlayer.Forward * 0.8f;
        other.LookAtNow(ThePlayer.no);
        (other.state, other.isGoal, other.timer2, other.timer3, other.kissTimer) = (st.idle, true, 0, 0, 0);
        (other.hungry, other.urine, other.power, other.lastCommunicateNo) = (0, 0, 100, RosterLayout.Nobody);
        other.reputation[ThePlayer.no] = ThePlayer.reputation[no] = 0;
        other.showTalkText("");
        Game.Seconds(0.4f);
        return other;
    }

    /// <summary>Lays a new thing before the player, and waits for the pickup sensor to find it.</summary>
    public SceneObject Lay(string path)
    {
        SceneObject thing = Props.Lay(path, null, ThePlayer.Position + ThePlayer.Forward * 0.55f, ThePlayer.Object.Angles.Y);
        props.Add(thing);
        Game.Until(() => ThePlayer.pickupItemObj == thing, 2, $"the {path} is noticed");
        Game.Frames();
        return thing;
    }

    /// <summary>Puts a new thing straight into somebody's hand, by default the player's.</summary>
    public SceneObject Hand(string path, Character? holder = null)
    {
        SceneObject thing = Copies.Of(path);
        props.Add(thing);
        holder ??= ThePlayer;
        holder.itemDelete();
        holder.TakeInHand(thing, ItemNames.CodeOf(thing.Name));
        if (holder.IsPlayer && holder.isAimWeapon())
            holder.AimWeaponOn();
        Game.Frames(2);
        return thing;
    }

    /// <summary>Walks the last steps to a place by the stick, until it is that close.</summary>
    /// <param name="side">Where from, in degrees from the way that the place faces; by default the side with the most room.</param>
    public void WalkUpTo(SceneObject? place, float near = 0.3f, float? side = null)
    {
        Vector3 goal = (place ?? throw new ArgumentNullException(nameof(place))).Position;
        Navigation.Sample(goal, 2, out Vector3 beside);
        Vector3 start = Enumerable.Range(0, 16).Select(step => FarthestFrom(beside, place.Angles.Y + (side ?? step * 22.5f)))
            .MaxBy(spot => MathF.Round(spot.DistanceTo(goal), 1));
        Game.DropPlayerAt(start, Quaternion.Looking((goal - start).Flat).Angles.Y);
        Game.SteerTo(goal, near, within: 1.5f);
        Game.Seconds(0.5f);

        static Vector3 FarthestFrom(Vector3 from, float yaw)
        {
            Navigation.Raycast(from, from + Quaternion.Yaw(yaw) * Vector3.Forward * 1.5f, out Vector3 reached);
            return reached;
        }
    }

    /// <summary>Has a guest sit down in the café and order.</summary>
    public Character SeatCafeGuest(int no)
    {
        Character guest = Call(no, Manager.CafeChair[0].Position);
        (guest.hungry, guest.money) = (50, PocketMoney);
        guest.StartState(st.cafe);
        Game.Until(() => guest.cafeState == CafeState.Ordered, 20);
        return guest;
    }

    /// <summary>Comes from the end of the table, not past the chair beside the guest.</summary>
    public void WalkUpToGuest(Character guest)
    {
        bool hasChairOnRight = Manager.CafeChair.Any(seat => seat.Position.DistanceTo(guest.Position + guest.Right) < 0.4f);
        WalkUpTo(guest.Object, near: 0.8f, side: hasChairOnRight ? -80 : 80);
    }

    /// <summary>Presses the buttons one after the other, and runs a frame more for the hints to follow.</summary>
    public void Press(params ReadOnlySpan<PadButton> buttons)
    {
        foreach (PadButton button in buttons)
            Game.Press(button);
        Game.Frames();
    }

    public void Dispose()
    {
        using (folder)
            Game.Dispose();
    }
}
