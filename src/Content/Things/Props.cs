namespace Homeroom.Content.Things;

/// <summary>
/// Registers the things, and sets them down in a place. Points are in the parent's space, on the surface that bears the thing.
/// </summary>
public static class Props
{
    static readonly Dictionary<string, Item> Items =
        new[] { Foods.All, Fishes.All, HandWeapons.All, Guns.All, Explosives.All, Tools.All, SportsGear.All, [TrafficCone.Design] }
            .SelectMany(items => items).ToDictionary(item => item.Path);

    static readonly Dictionary<string, Vehicle> Vehicles =
        new[] { Bicycle.Design, Scooter.Design, Boat.Design, Car.Design, Helicopter.Design }.ToDictionary(vehicle => vehicle.Path);

    /// <summary>The resource paths of all loose things.</summary>
    public static IEnumerable<string> ItemPaths => Items.Keys;

    public static void Register()
    {
        foreach (Item item in Items.Values)
            Templates.Register(item.Path, item.Furnish);
        foreach (Vehicle vehicle in Vehicles.Values)
            Templates.Register(vehicle.Path, vehicle.Furnish);
        Templates.Register("vaulting horse", SportsGear.FurnishVaultingBox);
        Templates.Register("Chair", SchoolFurniture.FurnishChair);
        Templates.Register("desk01", SchoolFurniture.FurnishLectern);
        Templates.Register("desk02", SchoolFurniture.FurnishDesk);
        Templates.Register("bus", Bus.Furnish);
        Templates.Register("cat", HouseCat.Furnish);
        Templates.Register("goat", FarmGoat.Furnish);
        Projectiles.Register();
        Blasts.Register();
        Weather.Register();
        Templates.Register("Blood", BloodPool.Furnish);
    }

    /// <summary>A loose thing as it rests on y = 0, centred, for dressing shelves.</summary>
    public static Model ModelOf(string path) => Items[path].Resting;

    /// <summary>Rests a thing on a surface, whatever its pivot. It stays put until something touches it.</summary>
    public static SceneObject Lay(string path, SceneObject? parent, Vector3 point, float yaw = 0)
    {
        Matrix4x4 pose = RestingPose(path) * Poses.Of(point, new(0, yaw, 0));
        SceneObject thing = Templates.Load(path).Place(parent, pose.Translation, Quaternion.CreateFromRotationMatrix(pose).Angles);
        thing.Get<Body>()?.StartsAsleep = true;
        return thing;
    }

    /// <summary>Goods on sale: the buyer gets a new copy of the template.</summary>
    public static SceneObject ShopItem(string path, int price, SceneObject? parent, Vector3 point, float yaw = 0)
    {
        ItemCode code = ItemNames.CodeOf(Templates.Load(path).Name);
        return Display("item", ModelOf(path), parent, point, yaw).Add(new buy { itemName = path, price = price, no = (int)code }).Object;
    }

    /// <summary>A bottle of one kind of medicine on sale.</summary>
    public static SceneObject ShopMedicine(SyringeKind kind, int price, SceneObject? parent, Vector3 point)
    {
        SceneObject goods = ShopItem("medicine", price, parent, point);
        goods.Require<buy>().no = (int)kind;
        return goods;
    }

    /// <summary>
    /// A dish on the café's counter, which guests order by its name. The maid who fetches it is put on its origin, so that
    /// belongs on the floor, with the dish <paramref name="shownAt"/> from there.
    /// </summary>
    public static SceneObject CafeFood(string name, SceneObject? parent, Vector3 point, float yaw = 0, Vector3 shownAt = default)
    {
        Model served = Model.Of(b =>
        {
            using (b.At(shownAt))
                b.Add(ModelOf($"foods/{name}"));
        });
        SceneObject dish = Display(name, served, parent, point, yaw);
        dish.Tag = "CafeFood";
        return dish;
    }

    /// <summary>A bottle of one kind of medicine.</summary>
    public static SceneObject Medicine(SyringeKind kind, SceneObject? parent, Vector3 point)
    {
        SceneObject bottle = Lay("medicine", parent, point);
        bottle.Require<Medicine>().no = kind;
        return bottle;
    }

    /// <summary>A vehicle to look at, such as "Jeep": it has no collider and cannot be ridden.</summary>
    public static SceneObject ShowVehicle(string name, SceneObject? parent, Vector3 point, float yaw = 0) =>
        Vehicles[Vehicle.Folder + name].Whole.Place($"{name} on show", parent, point, new(0, yaw, 0));

    /// <summary>Gives an object the position and rotation of a matrix.</summary>
    internal static void SetLocalPose(this SceneObject target, Matrix4x4 pose) =>
        target.SetLocalPose(pose.Translation, Quaternion.CreateFromRotationMatrix(pose));

    static Matrix4x4 RestingPose(string path) =>
        Items.GetValueOrDefault(path)?.RestingObjectPose
        ?? Matrix4x4.CreateTranslation(Vehicles.GetValueOrDefault(path)?.Origin ?? Vector3.Zero);

    static SceneObject Display(string name, Model model, SceneObject? parent, Vector3 point, float yaw)
    {
        SceneObject display = model.Place(name, parent, point, new(0, yaw, 0));
        display.Layer = Layers.IgnoreRaycast;
        display.Add(new BoxShape { Centre = model.Mesh.Bounds.Centre, Size = model.Mesh.Bounds.Grown(0.03f).Size, IsTrigger = true });
        return display;
    }
}
