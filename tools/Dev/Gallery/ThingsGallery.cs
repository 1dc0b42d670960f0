/*
 * Photographs models one at a time in a single game session that starts with only a floor, and
 * saves the pictures as contact sheets. Run hands the session to four builders in turn, and each
 * returns a sheet for Run to save. They share one scene, so a builder destroys its models before
 * it moves on. The backdrop that Effects places is not destroyed, so Effects has to stay last or
 * the backdrop would stand in the other sheets.
 */
using Homeroom.Content;
using Homeroom.Content.Things;

namespace Homeroom.Dev;

/// <summary>Every loose thing, vehicle, animal and effect.</summary>
static class ThingsGallery
{
    const int ItemsOnASheet = 30;

    /// <summary>
    /// Items does not look up a mesh for these paths but takes them as one unit in each direction,
    /// so they are pictured as standing things.
    /// </summary>
    static readonly string[] Furniture = ["Chair", "desk02", "desk01", "vaulting horse"];

    [Gallery("things")]
    static void Run(string folder)
    {
        using var game = GameSession.Start(() => Blocks.Floor());
        // The furniture follows the items without a break and can share a sheet with them: 65
        // paths would give sheets of 30, 30 and 5, numbered from 1.
        foreach ((int page, string[] paths) in Props.ItemPaths.Concat(Furniture).Chunk(ItemsOnASheet).Index())
            Items(game, paths).Save(folder, $"things-{page + 1}");
        Vehicles(game).Save(folder, "things-vehicles");
        Animals(game).Save(folder, "things-animals");
        Effects(game).Save(folder, "things-effects");
    }

    static ContactSheet Items(GameSession game, string[] paths)
    {
        var sheet = new ContactSheet(columns: 6);
        foreach (string path in paths)
        {
            SceneObject thing = Props.Lay(path, null, Vector3.Zero);
            Vector3 size = Furniture.Contains(path) ? Vector3.One : Props.ModelOf(path).Mesh.Bounds.Size;
            // A thing lower than three tenths of its longer side is seen steeply from above, since
            // a shallow view would show little but its edge. One 1 wide and 0.2 high counts as
            // flat; a cube does not.
            bool liesFlat = size.Y < 0.3f * Math.Max(size.X, size.Z);
            sheet.Add(path, liesFlat ? game.PictureOf(thing, yaw: 105, pitch: 70) : game.PictureOf(thing, yaw: 40, pitch: 25));
            thing.Destroy();
        }
        return sheet;
    }

    static ContactSheet Vehicles(GameSession game)
    {
        var sheet = new ContactSheet(columns: 4);
        // The bus has no "Mobiles/" prefix, so the filter misses it and it is added by name. Two
        // pictures for each vehicle in four columns put two vehicles on a row.
        foreach (string path in Templates.Paths.Where(path => path.StartsWith("Mobiles/")).Append("bus"))
        {
            SceneObject vehicle = Props.Lay(path, null, Vector3.Zero);
            sheet.Add(path, game.PictureOf(vehicle, yaw: 50, pitch: 12, 480, 360));
            sheet.Add("from behind", game.PictureOf(vehicle, yaw: 220, pitch: 25, 480, 360));
            vehicle.Destroy();
        }
        return sheet;
    }

    static ContactSheet Animals(GameSession game)
    {
        var sheet = new ContactSheet(columns: 4);
        Animator cat = Templates.Load("cat").Place(null).Require<Animator>();
        // The goat is placed 30 units from the cat, as both exist until the end and would
        // otherwise stand in each other's pictures.
        ClipPlayer goat = Templates.Load("goat").Place(null, new(0, 30, 0)).Require<ClipPlayer>();
        cat.AlwaysPosed = goat.AlwaysPosed = true;

        // Lets 0.52 s pass, then aims at half the animal's size above its position from three
        // sizes away. The cat at 0.45 is seen from 1.35 units, aimed 0.225 up.
        void Show(Animator animal, string caption, float yaw, float size)
        {
            game.Seconds(0.52f);
            Vector3 middle = animal.Position + Vector3.Up * size / 2;
            sheet.Add(caption,
                game.PictureFrom(middle + Quaternion.Euler(-12, yaw, 0) * Vector3.Forward * size * 3, middle, 380, 320, 28));
        }

        Show(cat, "cat", 25, 0.45f);
        cat.SetTrigger("Cry");
        Show(cat, "Cry", -50, 0.45f);
        game.Seconds(1);
        foreach (string gait in (string[])["Walk", "Run"])
        {
            // "Walk" is not cleared, so the "Run" picture is taken with both flags set.
            cat.SetBool(gait, true);
            Show(cat, gait, -90, 0.45f);
        }
        Show(goat, "goat", 70, 1.1f);
        goat.Play("Arm_goat|walk");
        foreach (float yaw in (float[])[30, 90, 150])
            Show(goat, "walking", yaw, 1.1f);
        cat.Object.Destroy();
        goat.Object.Destroy();
        return sheet;
    }

    static ContactSheet Effects(GameSession game)
    {
        (string Path, float Scale, float Seconds, float Distance)[] shots =
        [
            ("Explosion", 1, 0.1f, 2), ("Explosion", 5, 0.1f, 9), ("Explosion", 5, 0.35f, 9), ("Smoke", 1, 2, 9),
            ("GunFire", 1, 0.05f, 1.2f), ("Eff_Blood_1", 1, 0.25f, 2), ("Eff_Fire_Fix", 1, 2, 3), ("FireBullet", 1, 1, 2),
            ("Rocket", 1, 0.05f, 1.4f), ("PoliceBullet", 1, 0, 1), ("cartridge", 1, 0, 0.25f), ("Blood", 1, 0.1f, 3),
            ("Rain Storm Parent Mobile", 1, 2, 3), ("Snow Blizzard Parent Mobile", 1, 8, 3),
        ];
        Model.Of(b => b.Paint(Palette.Leaf).Quad(Vector3.Zero, new(90), Vector3.Up)
            .Paint(Palette.Asphalt).Box(new(-12, 0, 0), new(1, 12, 60)))
            .Place("Backdrop", null);
        var sheet = new ContactSheet(columns: 4);
        foreach ((string path, float scale, float seconds, float distance) in shots)
        {
            SceneObject effect = Templates.Load(path).Create(Vector3.Up, Quaternion.Identity);
            effect.LocalScale = new(scale);
            game.Seconds(seconds);
            // The camera stands on the positive X side and a quarter of the distance up, 2.25 for
            // a distance of 9, so the backdrop's box at X -12 lies behind the effect.
            sheet.Add(path, game.PictureFrom(effect.Position + new Vector3(distance, distance / 4, 0), effect.Position, 380, 280));
            effect.Destroy();
            game.Frames();
        }
        return sheet;
    }
}
