namespace Homeroom.Game;

// Finding the body's parts by name, and finding them again when the model child has been exchanged.
public sealed partial class Character
{
    /// <summary>The child that carries model, bones and animator; bodies made in one piece have none.</summary>
    public SceneObject? bodyModel;

    public Animator? anim;

    /// <summary>Every character's bones, whatever the names say. Hips that no longer exist make the next frame bind anew.</summary>
    public SceneObject? playerHead, playerTorso, playerHipmaster, playerRightHand, playerLeftHand;

    /// <summary>The pen and the chalk.</summary>
    public SceneObject? ob1, ob2;

    /// <summary>The first layer's state and transition, as this frame found them.</summary>
    StateInfo _stateInfo;

    TransitionInfo _transitionInfo;

    /// <summary>The object that the bones hang from.</summary>
    public SceneObject Model => bodyModel.OrNone() ?? Object;

    RigNames Bones => type == CharacterKind.Zombie ? RigNames.Zombie
        : IsUniformedAdult || type == CharacterKind.ZombieGirl || HasSpecialModel ? RigNames.Adult
        : RigNames.School;

    /// <summary>The first active object whose name contains the text.</summary>
    public static SceneObject? FindDeep(SceneObject obj, string name) => obj.FindContaining(name);

    /// <summary>The first active object with exactly that name.</summary>
    public static SceneObject? FindDeep2(SceneObject obj, string name) => obj.FindNamed(name);

    public static void SetActive(SceneObject parent, string name, bool b) => parent.Child(name)?.Active = b;

    /// <summary>Binds a non-player's body, and either sets it going (a human in free time) or holds it still.</summary>
    public void setupNPC(int no2, bool flag)
    {
        if (no2 == playerNo)
            return;
        bool isNewHead = !IsOnCurrentModel(playerHead);
        BindModel();
        if (type == CharacterKind.Zombie)
            SetMoving(flag);
        if (type is CharacterKind.Zombie or CharacterKind.ZombieGirl)
            return;

        BindOverhead();
        BindNameTag();
        if (type == CharacterKind.Police)
            gunfire = Object.FindNamed("gunFire");
        if (IsUniformedAdult)
            return;

        if (type == CharacterKind.Nurse && isNewHead && playerHead.Exists())
            Copies.Under(playerHead, "Hairband", new Vector3(0, 0.014f, 0));
        ApplyLook();
        myHairMeganeSetup();
        PutOnArmBand();
        SetMoving(flag);
        if (flag)
            RestartInFreeTime();
    }

    /// <summary>Finds again whatever parts have gone missing; it switches nothing on or off.</summary>
    public void setupNPC2()
    {
        if (!playerHead.Exists() && Bones == RigNames.School)
            (playerHead, playerTorso, playerHipmaster, playerRightHand, playerLeftHand) = Bones.FindIn(Model);
        FindSkin();
    }

    /// <summary>Finds the body mesh, unless it is bound already.</summary>
    public void FindSkin()
    {
        if (IsOnCurrentModel(skinRender))
            return;
        string? name = type == CharacterKind.Zombie ? "U_Char" : HasFixedLook ? null : IsBoy ? "m01_schoolwear_000_h" : "f02_h_Merged";
        skinRender = name == null ? Model.GetBelow<SkinnedView>() : Model.FindContaining(name)?.Get<SkinnedView>();
    }

    public void CacheUpdate()
    {
        if (Animating is { } animator)
            (_transitionInfo, _stateInfo) = (animator.Transition(0), animator.State(0));
    }

    /// <summary>Whether the body was in that state when this frame began; during a transition that is the state being left.</summary>
    public bool isAnime(string name) => _stateInfo.Is(name);

    public bool isAnimeTransit(string name) => _transitionInfo.Is(name);

    /// <summary>False for a part of a model that has just been exchanged, though it exists until the frame ends.</summary>
    bool IsOnCurrentModel(SceneObject? part) => part.Exists() && part.IsInside(Model);

    bool IsOnCurrentModel(Component? part) => IsOnCurrentModel(part?.Object);

    void BindModel()
    {
        anim = Model.Get<Animator>();
        (playerHead, playerTorso, playerHipmaster, playerRightHand, playerLeftHand) = Bones.FindIn(Model);
        FindSkin();
        ob1 = Model.FindContaining("writing_implements01_pen", includeInactive: true);
        ob2 = Model.FindContaining("chalk01_white", includeInactive: true);
        PutAwayPenAndChalk();
    }

    void PutAwayPenAndChalk()
    {
        ob1.OrNone()?.Active = false;
        ob2.OrNone()?.Active = false;
    }

    void SetMoving(bool moving)
    {
        anim.OrNone()?.Enabled = moving;
        agent.Enabled = moving;
        if (moving)
            timer5 = -1;
    }

    void RestartInFreeTime()
    {
        ClearPoses("Aim", "AimP", "SitDown2");
        StandAtEase();
        isCrouch = false;
        StartState(st.freetime);
    }
}
