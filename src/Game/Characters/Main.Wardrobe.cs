namespace Homeroom.Game;

// The shared meshes and materials that looks are made of, and how a costume picks from them.
public sealed partial class Main
{
    /// <summary>The girls' hair, by colour. Set by the scene, like all these sets.</summary>
    public Material[] hairMaterials = [], NakahairMaterials = [], hair01 = [], hair02 = [];

    /// <summary>The girls' clothes by costume, and their faces by eye colour.</summary>
    public Material[] costuneMaterials = [], faceMaterials = [];

    /// <summary>The boys' hair and face by hair colour, and their clothes by costume.</summary>
    public Material[] maleHairFace = [], maleCos = [];

    /// <summary>A boy's body by costume and hair colour; each colour has a haircut of its own.</summary>
    public Func<int, int, Mesh> maleMesh = null!;

    /// <summary>The clothes, own-coloured hair and heads that no look chooses: those of police, maids and zombies.</summary>
    public Material[] fixedClothes = [], fixedHeads = [];

    /// <summary>The girls' bodies in three levels of detail, and those of the second school model.</summary>
    public Mesh[] humanoidMeshes = [], humanoidMeshesLOD = [], humanoidMeshesLOD2 = [], humanoidMeshes2 = [];

    /// <summary>The uniform as it is drawn in the middle distance.</summary>
    public Mesh? LODMESH_L;

    public Material? LODFaceMat;

    /// <summary>For a club leader, the safety committee, the president, and the other officers.</summary>
    public Material[] armBands = [];

    /// <summary>The empty and the filled syringe.</summary>
    public Material[] syringeMat = [];

    /// <summary>A charred body.</summary>
    public Material? black;

    /// <summary>The splash that is painted on the player's clothes.</summary>
    public Texture? Decal;

    /// <summary>Changes the clothes and eyes that character <paramref name="no"/> is drawn with; its fields stay as they are.</summary>
    public void costumeEyeChange(int no, int cosNo, int eyeColor, int LOD)
    {
        if (chcc[no] is { } character && !(character.IsPlayer && character.HasSpecialModel))
            costumeEyeChange2(character, cosNo, eyeColor, LOD);
    }

    /// <inheritdoc cref="costumeEyeChange"/>
    public void costumeEyeChange2(Character ob, int cosNo, int eyeColor, int LOD)
    {
        if (ob.HasFixedLook || !ob.skinRender.Exists())
            return;
        if (ob.IsBoy)
            DressBoy(ob.skinRender, cosNo, ob.hairColor);
        else if (ob.model == BodyModel.School2)
            DressSecondModel(ob.skinRender, Math.Clamp(cosNo, 0, GirlCostume.Last), Nearest(faceMaterials, eyeColor));
        else
            DressGirl(ob.skinRender, Math.Clamp(cosNo, 0, GirlCostume.Last), Nearest(faceMaterials, eyeColor), LOD);

        // The full body is on again, so a distant character has to be reduced anew.
        ob.isInOtherClothes = cosNo != ob.cosNo;
        if (!ob.isInOtherClothes)
            ob.useLOD = DetailLevel.Unset;
    }

    /// <summary>Applies the outline setting to every character at once.</summary>
    public void setOutline()
    {
        bool outlined = env1.outline;
        Swap([.. hairMaterials, .. costuneMaterials, .. maleCos, .. NakahairMaterials, .. hair01, .. hair02, .. fixedClothes],
            outlined ? Shaders.ToonOutline : Shaders.Toon);
        Swap(faceMaterials, outlined ? Shaders.FaceOutline : Shaders.Face);
        Swap([.. maleHairFace, .. fixedHeads], outlined ? Shaders.HairOutline : Shaders.Hair);

        static void Swap(Material[] materials, string shader) => Array.ForEach(materials, material => material.SwapShader(shader));
    }

    /// <summary>Sets only the body mesh of a character, for a costume at detail level 0-2; level 3 hides the body.</summary>
    public void setLODmesh(int no, int cosNo, int LOD)
    {
        if (chcc[no] is { } character && !(character.IsPlayer && character.HasSpecialModel))
            setLODmesh2(character, cosNo, LOD);
    }

    /// <inheritdoc cref="setLODmesh"/>
    public void setLODmesh2(Character ob, int cosNo, int LOD)
    {
        if (ob.HasFixedLook || ob.skinRender.OrNone() is not { } skin)
            return;
        skin.Enabled = LOD != (int)DetailLevel.Far;
        skin.Mesh = ob.IsBoy ? BoysMesh(cosNo, ob.hairColor)
            : ob.model == BodyModel.School2 ? humanoidMeshes2[MeshSlot(cosNo)]
            : GirlsMesh(cosNo, LOD) ?? skin.Mesh;
    }

    /// <summary>A number beyond the set gives the set's last entry.</summary>
    internal static T Nearest<T>(T[] set, int number) => set[Math.Clamp(number, 0, set.Length - 1)];

    /// <summary>Which entry of the girls' mesh sets a costume is cut from; all the uniforms share one.</summary>
    static int MeshSlot(int costume) => costume switch
    {
        >= 0 and <= GirlCostume.TownClothes => costume,
        GirlCostume.Nurse => GirlCostume.TownClothes,
        GirlCostume.SportsKit => 8,
        GirlCostume.LongSkirt => 10,
        30 => 11,
        31 => 12,
        _ => GirlCostume.Uniform,
    };

    /// <summary>Only the uniforms come in several levels of detail.</summary>
    Mesh? GirlsMesh(int costume, int level) => (MeshSlot(costume), level) switch
    {
        (_, < 0 or > 2) => null,
        (<= GirlCostume.Uniform and var slot, 1) => humanoidMeshesLOD[slot],
        (<= GirlCostume.Uniform and var slot, 2) => humanoidMeshesLOD2[slot],
        (var slot, _) => humanoidMeshes[slot],
    };

    Mesh BoysMesh(int costume, int hairColour) =>
        maleMesh(Math.Clamp(costume, 0, BoyCostume.Last), Math.Clamp(hairColour, 0, maleHairFace.Length - 1));

    void DressBoy(SkinnedView skin, int costume, int hairColour)
    {
        costume = Math.Clamp(costume, 0, BoyCostume.Last);
        Material head = Nearest(maleHairFace, hairColour);
        skin.Mesh = BoysMesh(costume, hairColour);
        skin.Materials = costume is BoyCostume.Uniform or 5 ? [head, maleCos[costume]] : [maleCos[costume], head];
    }

    void DressGirl(SkinnedView skin, int costume, Material face, int level)
    {
        Material clothes = costuneMaterials[costume];
        skin.Mesh = GirlsMesh(costume, level) ?? skin.Mesh;
        skin.Materials = MeshSlot(costume) == GirlCostume.TownClothes ? [face, clothes] : [clothes, face];
    }

    /// <summary>This model has materials of its own for some costumes, and lacks costume 8.</summary>
    void DressSecondModel(SkinnedView skin, int costume, Material face)
    {
        if (costume == 8)
            return;
        skin.Mesh = humanoidMeshes2[MeshSlot(costume)];
        skin.Materials = costume switch
        {
            0 or GirlCostume.Tracksuit or GirlCostume.GymClothes => [costuneMaterials[costume], face],
            GirlCostume.Suit => [costuneMaterials[27], face],
            GirlCostume.Pyjamas or GirlCostume.Nurse => [costuneMaterials[28], face],
            GirlCostume.TownClothes => [costuneMaterials[29], face],
            GirlCostume.SportsKit => [face, costuneMaterials[GirlCostume.Uniform]],
            _ => [face, costuneMaterials[costume]],
        };
    }
}
