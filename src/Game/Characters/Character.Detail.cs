namespace Homeroom.Game;

[Flags]
public enum BodyParts
{
    Body = 1,
    Hair = 2,
    Glasses = 4,
    ArmBand = 8,

    /// <summary>The name tag, the balloon and the marks.</summary>
    Overhead = 16,
    Figure = Body | Hair | Glasses,
    All = Figure | ArmBand | Overhead,
}

public enum DetailLevel
{
    Unset,
    Near,
    Middle,
    Far,
}

// Distant characters are drawn more cheaply. Their animators run on: routines wait on its states, and an unseen body is not posed anyway.
public sealed partial class Character
{
    /// <summary>A camera had the body in view in the last frame.</summary>
    public bool isRendere;

    public DetailLevel useLOD;

    /// <summary>Drawn in other clothes than <see cref="cosNo"/> names, such as pyjamas; a change of detail must not undo that.</summary>
    public bool isInOtherClothes;

    bool WearsReducibleUniform => !isInOtherClothes && cosNo is GirlCostume.Uniform or (>= 8 and <= 10) or >= GirlCostume.PlainUniform;

    public void Show(BodyParts parts) => SetShown(parts, true);

    public void Hide(BodyParts parts) => SetShown(parts, false);

    /// <summary>Shows as much of this character as its distance from the camera is worth.</summary>
    public void LOD()
    {
        if (IsPlayer || IsUniformedAdult || type == CharacterKind.ZombieGirl || !skinRender.Exists())
            return;
        bool isPupil = IsStudent || type == CharacterKind.TurnedHuman;
        if (isDead)
        {
            float range = type == CharacterKind.Zombie ? 30 : IsBoy ? 40 : 50;
            SetShown(BodyParts.All, distCamera < range && (distCamera <= 15 || isRendere));
        }
        else if (type == CharacterKind.Zombie)
        {
            Show(BodyParts.Body);
        }
        else if (!isPupil)
        {
            ShowLevel(LevelAt(near: 10, far: 60));
        }
        else if (IsBoy)
        {
            ShowLevel(useLOD = LevelAt(near: 15, far: IsStudent ? float.PositiveInfinity : 50));
        }
        else
        {
            ShowGirl(skinRender, LevelAt(near: 10, far: 50));
        }
    }

    DetailLevel LevelAt(float near, float far) =>
        distCamera >= far ? DetailLevel.Far : distCamera < near || inPool ? DetailLevel.Near : DetailLevel.Middle;

    void ShowLevel(DetailLevel level)
    {
        SetShown(BodyParts.Figure | BodyParts.ArmBand, level != DetailLevel.Far);
        SetShown(BodyParts.Overhead, level == DetailLevel.Near);
        skinRender?.BonesPerVertex = level == DetailLevel.Near ? 2 : 1;
    }

    void ShowGirl(SkinnedView skin, DetailLevel level)
    {
        ShowLevel(level);
        if (level != useLOD && WearsReducibleUniform && !inPool)
        {
            if (level == DetailLevel.Near)
            {
                main.costumeEyeChange2(this, cosNo, eyeColor, 0);
            }
            else if (level == DetailLevel.Middle && main is { LODMESH_L: { } reduced, LODFaceMat: { } face })
            {
                skin.Mesh = reduced;
                int costume = main.env1.quality == Quality.Low ? GirlCostume.PlainUniform : cosNo;
                skin.Materials = [face, Main.Nearest(main.costuneMaterials, costume)];
            }
        }
        useLOD = level;
    }

    void SetShown(BodyParts parts, bool shown)
    {
        if (parts.HasFlag(BodyParts.Body))
            skinRender.OrNone()?.Enabled = shown;
        if (parts.HasFlag(BodyParts.Hair))
        {
            myHair.OrNone()?.Enabled = shown;
            myHair2.OrNone()?.Enabled = shown;
        }
        if (parts.HasFlag(BodyParts.Glasses))
            myMegane.OrNone()?.Enabled = shown;
        if (parts.HasFlag(BodyParts.ArmBand))
            armBand.OrNone()?.Enabled = shown;
        if (parts.HasFlag(BodyParts.Overhead))
            Baloon?.Active = shown;
    }
}
