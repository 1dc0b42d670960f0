/*
 * Builds figures from templates and gives them their mesh and materials directly. Girl and Boy
 * both load through Figure, then have the first skinned view below them refilled by Dress. A
 * girl's hair is a separate object, hung from the head bone.
 */
using Homeroom.Content.People;

namespace Homeroom.Dev;

/// <summary>Dresses figures for pictures, without the rules.</summary>
static class FittingRoom
{
    public static SceneObject Figure(string name)
    {
        SceneObject figure = Templates.Load($"Tavimor/{name}").Place(null);
        figure.GetBelow<Animator>()?.AlwaysPosed = true;
        figure.FindContaining("_pen")?.Active = false;
        figure.FindContaining("chalk")?.Active = false;
        return figure;
    }

    public static SceneObject Girl(int costume = 1, int hair = 2, int hairColour = 1, int eyes = 0, Detail detail = Detail.Near)
    {
        SceneObject girl = Figure("f02_h_noRag");
        // Costume numbers are not mesh numbers: costume 12 takes cut 7, and one that is not
        // listed, such as 9, takes cut 1 but still its own material.
        int cut = costume switch { <= 7 => costume, 11 => 8, 12 => 7, 25 => 10, 30 => 11, 31 => 12, _ => 1 };
        Material[] materials = [Looks.Costumes[costume], Looks.Faces[eyes]];
        Dress(girl, Looks.Girl(cut, detail), materials, faceFirst: cut == 7);
        MeshView? wig = girl.Wearing($"hairs/Hair00{hair}").FindContaining("Hair00")?.GetBelow<MeshView>();
        // Hair 7 to 13 takes two materials, the inner one first. A number outside this test, such
        // as 17, keeps the materials it was loaded with.
        if (hair is <= 16 or 18 or 20)
            wig?.Materials = hair is >= 7 and <= 13 ? [Looks.InnerHair[hairColour], Looks.Hair[hairColour]] : [Looks.Hair[hairColour]];
        return girl;
    }

    public static SceneObject Boy(int costume = 0, int hairColour = 0)
    {
        SceneObject boy = Figure("m01_h_noRag");
        Dress(boy, Looks.Boy(costume, hairColour), [Looks.BoyCostumes[costume], Looks.BoyHeads[hairColour]],
            faceFirst: costume is 0 or 5);
        return boy;
    }

    public static SceneObject Wearing(this SceneObject figure, string path, string bone = "Head")
    {
        // A kinematic body is not moved by physics, so the piece stays with its bone.
        Templates.Load(path).Create(figure.FindContaining(bone)).Get<Body>()?.IsKinematic = true;
        return figure;
    }

    static void Dress(SceneObject figure, Mesh mesh, Material[] materials, bool faceFirst)
    {
        // Materials go to the parts of a mesh by position, so a mesh whose face comes first needs
        // the pair swapped.
        SkinnedView body = figure.GetAllBelow<SkinnedView>()[0];
        (body.Mesh, body.Materials) = (mesh, faceFirst ? [materials[1], materials[0]] : materials);
    }
}
