/*
 * Photographs each player body carrying every listed item and wearing every listed hat. Run starts
 * one session per body and passes it to ShowCarried and ShowWorn, which make copies, take pictures
 * and destroy the copies again. The carried sheet is saved once per body, while the hat sheet
 * lives across the sessions, gains one row per body and is saved last.
 */
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>Each of the player's bodies with every item in both slots at once, and under every hat.</summary>
static class HeldItemsGallery
{
    static readonly string[] Items = [.. ItemNames.foods, .. ItemNames.weapons, "Ski", "bag"];
    static readonly string[] Headwear = [.. ItemNames.hats, "PoliceCap", "Soldier_helmet", "Neko01", "Neko02", "Headphone", "Hairband"];

    [Gallery("held")]
    static void Run(string folder)
    {
        var hats = new ContactSheet(Headwear.Length);
        foreach (PlayerBody body in Enum.GetValues<PlayerBody>())
        {
            using GameSession game = Play(body: body);
            game.DropPlayerAt(Content.Places.Map.School.Field.Middle());
            Orbit.verticalAngle = 0;
            ThePlayer.showTalkText("");
            ThePlayer.anim?.AlwaysPosed = true;

            var sheet = new ContactSheet(columns: 14);
            foreach (string item in Items)
                ShowCarried(game, item, sheet);
            sheet.Save(folder, $"held-{ThePlayer.Object.Name}");
            foreach (string hat in Headwear)
                ShowWorn(game, hat, hats);
        }
        hats.Save(folder, "worn");
    }

    /// <summary>
    /// Takes the first template whose whole path or last segments equal the name: "Axe" matches
    /// "weapons/Axe" but not "weapons/BigAxe". First throws when nothing matches, so a misspelt
    /// name stops the run.
    /// </summary>
    static SceneObject Make(string name) => Copies.Of(Templates.Paths.First(path => path == name || path.EndsWith($"/{name}")));

    static void ShowCarried(GameSession game, string name, ContactSheet sheet)
    {
        Character player = ThePlayer;
        (SceneObject held, SceneObject stowed) = (Make(name), Make(name));
        player.TakeInHand(held, ItemNames.CodeOf(name));
        player.itemEquipTorso(stowed);
        stowed.Active = name != "cart";
        if (player.isAimWeapon())
            player.AimWeaponOn();
        game.Seconds(0.5f);

        Vector3 middle = player.Position + Vector3.Up * 0.95f;
        Vector3 front = middle + new Vector3(2.6f, 0.3f, 1.5f);
        // Two pictures per item, front and back, so the 14 columns hold seven items a row.
        sheet.Add(name, game.PictureFrom(front, middle + Vector3.Forward / 5, 190, 250, 34, player.Object));
        sheet.Add("", game.PictureFrom(middle + new Vector3(1.2f, 0.3f, -2.7f), middle, 150, 250, 34, player.Object));
        held.Destroy();
        stowed.Destroy();
        // The hand is cleared and two frames pass before the next item is taken.
        player.EmptyHand();
        game.Frames(2);
    }

    static void ShowWorn(GameSession game, string name, ContactSheet sheet)
    {
        SceneObject hat = Make(name);
        ThePlayer.AcceEquip(hat);
        game.Seconds(0.3f);
        Vector3 head = ThePlayer.Position + Vector3.Up * 1.5f;
        sheet.Add(name, game.PictureFrom(head + new Vector3(0.6f, 0.1f, 0.9f), head, 160, 160, 32, ThePlayer.Object));
        hat.Destroy();
    }
}
