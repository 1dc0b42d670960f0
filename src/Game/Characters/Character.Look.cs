namespace Homeroom.Game;

public sealed partial class Character
{
    public Sex sex;

    /// <summary>The body variant; see <see cref="BodyModel"/>.</summary>
    public int model;

    public int hairNo, hairColor, eyeColor, cosNo;

    /// <summary>The hair is mirrored.</summary>
    public bool rev;

    /// <summary>Glasses: 0 none, or a style.</summary>
    public int megane;

    /// <summary>The body's scale.</summary>
    public float height = 1;

    /// <summary>The player's hat: 0 none, or an entry of <see cref="ItemNames.hats"/> counted from 1.</summary>
    public int hatNo;

    /// <summary>1 while wearing cat ears.</summary>
    public int nekoMimi;

    /// <summary>The <see cref="LockItemNo"/> of the headphones worn, 0 for none.</summary>
    public int headphone;

    public bool isArmBand;
    public SkinnedView? skinRender;

    /// <summary>The rigid hair, the skinned hair, the glasses and the arm band, where there are any.</summary>
    public MeshView? myHair, myHair2, myMegane, armBand;

    /// <summary>The root of the skinned hair.</summary>
    public SceneObject? myHairObj;

    public bool IsBoy => sex == Sex.Boy;

    public CharacterLook Look
    {
        get => new(sex, model, hairNo, rev, hairColor, eyeColor, megane, cosNo);
        set => (sex, model, hairNo, rev, hairColor, eyeColor, megane, cosNo) = value;
    }

    /// <summary>A player who wears the maid's or the police officer's body.</summary>
    public bool HasSpecialModel => model >= BodyModel.Maid;

    /// <summary>Police and maids, turned or not.</summary>
    public bool IsUniformedAdult =>
        type is CharacterKind.Police or CharacterKind.Maid or CharacterKind.TurnedPolice or CharacterKind.TurnedMaid;

    /// <summary>A body whose hair and clothes cannot be changed.</summary>
    public bool HasFixedLook =>
        IsUniformedAdult || type is CharacterKind.Zombie or CharacterKind.ZombieGirl || (IsPlayer && !IsBoy && HasSpecialModel);

    public int Swimsuit => IsBoy ? BoyCostume.Swimsuit : GirlCostume.Swimsuit;

    public static string GlassesName(int style) => style == 1 ? "megane" : $"megane{style}";

    /// <summary>Puts on the body what the look fields say.</summary>
    public void ApplyLook() => main.setupHair(no, hairNo, rev, hairColor, eyeColor, megane, cosNo);

    /// <summary><see cref="ApplyLook"/>, for a delayed call.</summary>
    public void delayedChange() => ApplyLook();

    /// <summary>Chooses this girl's uniform; the caller applies it.</summary>
    public void setSchoolUniform() => cosNo = (no % 20, no % 4) switch
    {
        (1, _) => 14,
        (3, _) => 16,
        (5, _) => 19,
        (_, 2) => GirlCostume.PlainUniform,
        (_, 0) => 10,
        _ => GirlCostume.Uniform,
    };

    public void SetHeight(float scale)
    {
        height = scale;
        Object.LocalScale = new Vector3(scale);
    }

    public void GiveArmBand()
    {
        isArmBand = true;
        PutOnArmBand();
    }

    void PutOnArmBand()
    {
        if (!isArmBand || IsOnCurrentModel(armBand) || Model.FindContaining("LeftArm") is not { } arm)
            return;
        armBand = Copies.Under(arm, "Tavimor/ArmBand", new(-0.08f, -0.008f, 0.003f), new(-85.36f, 194.9f, 73.9f)).Require<MeshView>();
        armBand.Material = main.armBands[clubNo switch
        {
            Club.SafetyCommittee => 1,
            Club.President => 2,
            Club.Secretary or Club.Treasurer => 3,
            _ => 0,
        }];
    }

    /// <summary>Finds the glasses and the rigid hair under the head.</summary>
    public void myHairMeganeSetup()
    {
        if (!playerHead.Exists() || HasSpecialModel)
            return;
        myMegane = megane == 0 ? null : playerHead.FindContaining(GlassesName(megane))?.Get<MeshView>() ?? myMegane;
        if (!IsBoy && playerHead.FindNamed($"Hair00{hairNo}")?.Get<MeshView>() is { } hair)
            (myHair, myHair2) = (hair, null);
    }
}
