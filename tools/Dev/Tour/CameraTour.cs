using Homeroom.Content.Places;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>
/// The game's camera where room is short: between the desks of a lesson, with the back to a wall, in a corner and by its pot plant,
/// in a cubicle, by a door, before curtains and a window, and under a tree.
/// </summary>
static class CameraTour
{
    const int Width = 480, Height = 270;

    [Tour("camera")]
    static void Run(string folder)
    {
        using GameSession game = Play();
        Screen.Resize(Width, Height);
        var sheet = new ContactSheet(columns: 4);
        int faults = 0;
        void Shoot(string caption)
        {
            string? fault = LensCheck.Fault();
            Vector3 seen = Camera.Main!.WorldToScreen(ThePlayer.playerHead!.Position) / new Vector3(Screen.Width, Screen.Height, 1);
            Console.WriteLine($"{caption}: dist {Orbit.dist:0.00}, lens {Camera.Main.Position.DistanceTo(ThePlayer.playerHead.Position):0.00} from the head, head at {seen.X:0.00} {seen.Y:0.00}, {Camera.Main.SeesThrough.Count} left out"
                + (fault == null ? "" : $", {fault}"));
            sheet.Add(fault == null ? caption : $"{caption} (!)", game.Picture());
        }
        void Watch()
        {
            if (LensCheck.Fault() is { } fault && faults++ < 20)
                Console.WriteLine($"  frame {Clock.Frame}: {fault}");
        }

        game.PlayUntil(8, 3);
        SceneObject own = ThePlayer.myChair ?? throw new InvalidOperationException("The player has no chair");
        List<Vector3> gaps = GapsBetweenDesks(own);
        game.DropPlayerAt(Navigation.Sample(gaps[0], 1, out Vector3 start) ? start : gaps[0], own.Angles.Y);
        foreach ((int index, Vector3 gap) in gaps.Index())
        {
            game.RunTo(gap, Watch);
            for (int turn = 0; turn < 4; turn++)
            {
                game.RightDrag(new(10, 0), 30, Watch);
                if (index % 2 == 0)
                    Shoot($"desks {index}, turned {turn + 1}");
            }
        }

        // Backed up against the wall at the back of the room, the camera turned round against it.
        game.RunTo(gaps[^1], Watch);
        game.Hold(Key.S, 2);
        Shoot("back to the wall");
        for (int turn = 0; turn < 7; turn++)
        {
            game.RightDrag(new(-6, 0), 30, Watch);
            Shoot($"wall, turned {turn + 1}");
        }

        // The rules' steepest pitches, in the yard.
        game.DropPlayerAt(Map.Gate + Vector3.Right * 6, 90);
        game.RightDrag(new(0, 8), 40, Watch);
        Shoot($"looking up, pitch {Orbit.verticalAngle:0}");
        game.RightDrag(new(0, -8), 70, Watch);
        Shoot($"looking down, pitch {Orbit.verticalAngle:0}");

        // Turned slowly round in a corner of the classroom, and at the end of its corridor: a wall at a slant beside the lens.
        SceneObject lectern = UpstairsLectern;
        Vector3 corner = (-lectern.Forward + Quaternion.Yaw(90) * lectern.Forward).Unit;
        if (Physics.Raycast(lectern.Position + lectern.Forward * 3 + Vector3.Up, corner, out RayHit wall, 12, Layers.DefaultMask)
            && Navigation.Sample(wall.Point.Flat + Vector3.Up * lectern.Position.Y - corner * 0.7f, 1, out Vector3 inCorner))
        {
            game.DropPlayerAt(inCorner, 0);
            game.Seconds(1);
            for (int turn = 0; turn < 8; turn++)
            {
                game.RightDrag(new(2, 0), 37, Watch);
                Shoot($"classroom corner, {(turn + 1) * 45}°");
            }
        }

        // Backed into the corner where the classroom's pot plant stands, walking towards the lens and along the wall with the keys.
        List<Bounds> nearFront = [];
        SightScreens.Gather(nearFront, lectern.Position, 6);
        if (nearFront.Where(box => box.Size.Y < 2 && box.Max.Y < lectern.Position.Y + 2).OrderBy(box => box.Centre.DistanceTo(lectern.Position))
            .FirstOrDefault() is { Size.Y: > 0 } pot)
        {
            Vector3 toFront = -lectern.Forward, toFlank = (pot.Centre - lectern.Position).Flat;
            toFlank = (toFlank - toFront * Vector3.Dot(toFlank, toFront)).Unit;
            Vector3 byPot = pot.Centre.Flat + Vector3.Up * lectern.Position.Y - toFront * 0.62f + toFlank * 0.2f;
            if (Navigation.Sample(byPot, 0.5f, out byPot))
            {
                game.DropPlayerAt(byPot, Quaternion.Looking(toFlank).Angles.Y);
                game.Seconds(1);
                game.RightDrag(new(2, 0), 360, Watch);
                // Each shot is taken once the lens looks down steeply, if it ever does, or else at the end of the walk.
                float Pitch() => Maths.Wrap(Camera.Main!.Object.Angles.X + 180, 360) - 180;
                foreach (Key key in (Key[])[Key.S, Key.A, Key.S, Key.D])
                {
                    game.Hold(key);
                    game.TryUntil(() => { Watch(); return Pitch() > 60; }, within: 1.2f);
                    Shoot($"pot plant corner, holding {key}, looking down {Pitch():0}°");
                    game.Release(key);
                    game.TryUntil(() => { Watch(); return false; }, within: 0.5f);
                }
            }
        }

        SceneObject seat = Main.Toilet02Pos;
        game.DropPlayerAt(seat.Position + seat.Forward * 2.5f, 0);
        game.Seconds(1);
        for (int turn = 0; turn < 4; turn++)
        {
            game.RightDrag(new(2, 0), 75, Watch);
            Shoot($"toilets, {(turn + 1) * 90}°");
        }

        game.DropPlayerAt(seat.Position + seat.Forward * 3.6f, seat.Angles.Y + 180);
        game.RunTo(seat.Position + seat.Forward * 0.6f, Watch);
        Shoot("cubicle, standing");
        game.Press(Key.E);
        game.Seconds(3);
        Shoot("cubicle, sitting");

        // In a break, strafing along the staff room's wall past its door, with the camera turned to look back through the doorway.
        game.PlayUntil(9, 45);
        game.Click(HudButton.Travel);
        game.Click(TravelButton.StaffRoom);
        game.Seconds(1);
        Vector3 room = ThePlayer.Position;
        DoorOpen door = Scene.All<DoorOpen>().MinBy(one => one.Position.DistanceTo(room)) ?? throw new InvalidOperationException("No door");
        Vector3 inwards = door.Object.Forward.Flat.Unit * MathF.Sign(Vector3.Dot(room - door.Position, door.Object.Forward));
        float facing = Quaternion.Looking(inwards).Angles.Y;
        game.DropPlayerAt(door.Position.Flat + Vector3.Up * room.Y + inwards * 0.7f - Quaternion.Yaw(facing) * Vector3.Left * 1.6f, facing);
        game.Seconds(1.5f);
        game.RightDrag(new(10, 0), 12, Watch);
        Shoot("staff room door, turned");
        game.Hold(Key.A);
        game.TryUntil(() => { Watch(); return false; }, within: 0.35f);
        game.Release(Key.A);
        Shoot("staff room door, strafed");

        // Where Travel lands, beside the principal's desk, and then with the pot plant by it right behind the player.
        game.Click(HudButton.Travel);
        game.Click(TravelButton.StaffRoom);
        game.Seconds(1);
        game.RightDrag(new(10, 0), 45, Watch);
        Shoot("by the principal, turned");
        List<Bounds> plants = [];
        SightScreens.Gather(plants, ThePlayer.Position, 5);
        if (plants.Count > 0)
        {
            Vector3 plant = plants.MinBy(box => box.Centre.DistanceTo(ThePlayer.Position)).Centre;
            Vector3 away = (ThePlayer.Position - plant).Flat.Unit;
            game.DropPlayerAt(plant.Flat + away * 0.9f + Vector3.Up * ThePlayer.Position.Y, Quaternion.Looking(away).Angles.Y);
            game.TryUntil(() => { Watch(); return false; }, within: 1);
            Shoot("pot plant behind the player");
        }

        // Before the infirmary's curtains, the camera turned towards the window; under the cherry trees by the gate, from above.
        game.Click(HudButton.Travel);
        game.Click(TravelButton.Infirmary);
        game.Seconds(1);
        SightScreens.Gather(plants, ThePlayer.Position, 14);
        if (plants.Where(box => box.Size.Y > 2 && MathF.Min(box.Size.X, box.Size.Z) < 0.3f).OrderBy(box => box.Centre.DistanceTo(ThePlayer.Position))
            .FirstOrDefault() is { Size.Y: > 0 } curtain)
        {
            Vector3 foot = curtain.Centre.Flat + Vector3.Up * ThePlayer.Position.Y, inside = ThePlayer.Position - foot;
            Vector3 outward = curtain.Size.X < curtain.Size.Z ? new(MathF.Sign(inside.X), 0, 0) : new(0, 0, MathF.Sign(inside.Z));
            game.DropPlayerAt(foot + outward * 0.7f, Quaternion.Looking(outward).Angles.Y);
            game.Seconds(1);
            for (int turn = 0; turn < 3; turn++)
            {
                game.RightDrag(new(2, 0), 75, Watch);
                Shoot($"infirmary curtain, {(turn + 1) * 90}°");
            }
        }
        // Beside the infirmary's window onto the corridor, the camera turned along the wall and held still.
        game.Click(HudButton.Travel);
        game.Click(TravelButton.Infirmary);
        game.Seconds(1);
        Vector3 infirmary = ThePlayer.Position;
        if (Physics.Raycast(infirmary + Vector3.Up, Vector3.Right, out RayHit side, 12, Layers.DefaultMask)
            && Navigation.Sample(side.Point.Flat + Vector3.Up * infirmary.Y + Vector3.Left * 0.5f, 0.3f, out Vector3 byWindow))
        {
            game.DropPlayerAt(byWindow, 180);
            game.Seconds(0.5f);
            for (int turn = 0; turn < 3; turn++)
            {
                game.RightDrag(new(3, 0), 40, Watch);
                game.Seconds(0.7f);
                Shoot($"infirmary window, {(turn + 1) * 70}°, still");
            }
        }
        game.Click(HudButton.Travel);
        game.Click(TravelButton.Gate);
        game.Seconds(1);
        SightScreens.Gather(plants, ThePlayer.Position, 25);
        if (plants.Where(box => box.Min.Y > ThePlayer.Position.Y + 2).OrderBy(box => box.Centre.Flat.DistanceTo(ThePlayer.Position.Flat))
            .FirstOrDefault() is { Size.Y: > 0 } crown && Navigation.Sample(crown.Centre.Flat + Vector3.Up * ThePlayer.Position.Y + Vector3.Right * 1.2f, 0.5f, out Vector3 underTree))
        {
            game.DropPlayerAt(underTree, 90);
            game.Seconds(1);
            game.RightDrag(new(3, 0), 60, Watch);
            Shoot("under a cherry tree");
            game.RightDrag(new(0, -6), 20, Watch);
            Shoot($"under a cherry tree, pitch {Orbit.verticalAngle:0}");
            game.RightDrag(new(3, 0), 60, Watch);
            Shoot($"under a cherry tree, pitch {Orbit.verticalAngle:0}, turned");
        }

        sheet.Save(folder, "camera");
        Console.WriteLine($"{faults} frames with a spoilt picture on the way");
    }
}
