namespace Homeroom.Game;

// Everybody's place during lessons, and the furniture that is put there.
public sealed partial class Main
{
    /// <summary>The anchors are scaled down by as much.</summary>
    const float FurnitureScale = 5;

    /// <summary>The students' seat anchors, by number.</summary>
    public static readonly List<SceneObject> studentChair = [];

    /// <summary>A student's chair, a class teacher's spot, or the post of the clerk, the principal or the nurse.</summary>
    public static SceneObject? getMyDesk(int no) => chcc[no]?.type switch
    {
        CharacterKind.Clerk => Scene.Find("/School/shopChair"),
        CharacterKind.Principal => StaffRoomChair(classMax),
        CharacterKind.Nurse => Scene.Find("/WayPoint/nurse"),
        _ when no >= TeacherStartNo => Scene.Find($"/School/{Numbered("ClassRoom", no - TeacherStartNo)}/Teacher"),
        _ => studentChair.ElementAtOrDefault(no).OrNone(),
    };

    /// <summary>Furnishes a student's place. The anchor then hangs from the chair, and goes wherever the chair is carried.</summary>
    public static void SetDeskChair(SceneObject pa, int no2)
    {
        SceneObject seat = Furnish(pa, "Chair", new Vector3(0, 0, -1.4f));
        SceneObject table = Furnish(pa, "desk02", new Vector3(0, 0.02f, -0.5f));
        table.SetParent(null);
        seat.SetParent(null);
        pa.SetParent(seat);
        chcc[no2]?.myChair = seat;
        chcc[no2]?.myDesk = table;
    }

    public static void SetTeacherDesk(SceneObject pa) => Furnish(pa, "desk01", new Vector3(0.32f, 0, 2.22f));

    static SceneObject Furnish(SceneObject anchor, string template, Vector3 position)
    {
        SceneObject? furniture = null;
        Scene.Build(() =>
        {
            furniture = Copies.Under(anchor, template, position);
            furniture.LocalScale = new Vector3(FurnitureScale);
        });
        return furniture!;
    }

    static void FindStudentChair(int no)
    {
        if (Scene.Find($"/School/{Numbered("ClassRoom", no / classStudentMax)}/{Numbered("Chair", no % classStudentMax)}") is { } anchor)
            studentChair.Add(anchor);
        else
            Log.Fault("studentChairAdd failed");
    }
}
