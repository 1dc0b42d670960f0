using Homeroom.Game;

namespace Homeroom.Content.Tests;

public class StaffTests
{
    /// <summary>
    /// From 15 m a person is a few blocks of colour and an outline. The rules give every teacher, the clerk and the principal one suit
    /// and the staff the students' body: dressed, the nine must still differ from one another, and stand broader than any girl.
    /// </summary>
    [Fact]
    public void EachMemberOfStaffIsAnAdultInClothesOfTheirOwn()
    {
        using GameSession game = RealGame.Start();
        game.Frames(2);
        Character[] staff = [.. Main.chcc.OfType<Character>().Where(person => person.type is CharacterKind.Teacher
            or CharacterKind.Clerk or CharacterKind.Principal or CharacterKind.Nurse)];
        Assert.Equal(9, staff.Length);

        var looks = staff.Select(Look).ToArray();
        Assert.Equal(staff.Length, looks.Distinct().Count());

        float broadestGirl = Main.chcc.OfType<Character>().Where(person => person is { IsStudent: true, sex: 0 })
            .Max(girl => HalfWidthAtTheWaist(girl.skinRender!.Mesh!));
        Assert.All(staff, member => Assert.True(HalfWidthAtTheWaist(member.skinRender!.Mesh!) > broadestGirl + 0.01f,
            $"{member.no} {member.type} is no broader than a girl"));
    }

    static (Mesh?, Material, Material, Material?) Look(Character person) => (person.skinRender!.Mesh, person.skinRender.SlotMaterials[0],
        person.skinRender.SlotMaterials[1], person.myHair?.SlotMaterials[0]);

    /// <summary>Half the width of the trunk between the waist and the chest, in the figure's own pose.</summary>
    static float HalfWidthAtTheWaist(Mesh body) =>
        body.Positions.Where(point => point.Y is > 0.98f and < 1.1f && Math.Abs(point.X) < 0.25f).Max(point => Math.Abs(point.X));
}
