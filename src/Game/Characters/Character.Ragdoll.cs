namespace Homeroom.Game;

// Falling limp and standing up again. Most bodies exchange their model child; those made in one piece switch their own bones.
public sealed partial class Character
{
    const string AnimatedModel = "_noRag", LimpModel = "_rag";

    /// <summary>The drag of every limp part.</summary>
    const float ragDrag = 1;

    /// <summary>A body that was let go of in the air is slow too, at first.</summary>
    const float SecondsToRest = 0.25f;

    /// <summary>The name of the part by which the player holds a body.</summary>
    public string dragPart = "";

    float restingSeconds;

    public bool isRagDoll => !rb.IsKinematic;

    /// <summary>Stands this character up with (true, true), and lets it fall with (false, false).</summary>
    /// <param name="flag">Animated, not limp.</param>
    /// <param name="flag2">The colliders of its parts are triggers.</param>
    public void restoreRagDoll(int no2, bool flag, bool flag2)
    {
        bool getsUp = flag && isRagDoll;
        if (getsUp)
            TakeFromPlayer(this);
        rb.IsKinematic = flag;
        restingSeconds = 0;
        HideMarks();
        if (getsUp)
            FindFooting();
        if (bodyModel.Exists())
            ExchangeModel(bodyModel, no2, flag);
        else
            SwitchBones(flag, flag2);
    }

    /// <summary>Gives the player's right hand the joint that bodies are dragged by.</summary>
    public void playerRightHandSetJoint()
    {
        if (!playerRightHand.Exists())
            return;
        playerRightHand.Add(new Body { IsKinematic = true });
        playerRightHand.Add(new RagdollJoint { LowTwist = -30, HighTwist = 30, Swing = 0 });
    }

    /// <summary>Lets go of the body of character <paramref name="no2"/>.</summary>
    public void dragDisConnect(int no2)
    {
        if (no2 < 0)
            return;
        playerRightHand.OrNone()?.Get<Joint>()?.Connected = null;
        if (Main.chcc[no2] is not { } held || RigNames.Find(held.Model, dragPart) is not { } part)
            return;
        part.Get<Body>()?.Locks = Locks.None;
        part.Get<Collider>()?.IsTrigger = !held.isRagDoll;

        // It may have been taken aboard the bus.
        Main.ch[no2]?.SetParent(null);
    }

    /// <summary>Counts how long the limp body has lain still, and says whether that is long enough to call it landed.</summary>
    bool HasComeToRest()
    {
        restingSeconds = isRagDoll && rb.Velocity.Length() < 0.2f ? restingSeconds + Clock.Delta : 0;
        return restingSeconds >= SecondsToRest;
    }

    /// <summary>The root has followed the hips to wherever they fell; it gets up on the ground there.</summary>
    void FindFooting()
    {
        Navigation.Sample(Position, 1, out Vector3 ground);
        Object.SetPose(ground, Quaternion.Looking(Forward.Flat));
    }

    void ExchangeModel(SceneObject old, int no2, bool animated)
    {
        (string from, string to) = animated ? (LimpModel, AnimatedModel) : (AnimatedModel, LimpModel);
        if (!old.Name.EndsWith(from, StringComparison.Ordinal))
            return;

        bodyModel = Copies.Under(Object, $"Tavimor/{old.Name.Replace(from, to)}");
        if (!animated)
            TakeOverPose(old, bodyModel);
        DropBelongingsFrom(old);
        old.Active = false;
        old.Destroy();
        setupNPC(no2, animated);
        Object.Get<FixedJoint>()?.Connected = animated ? null : bodyModel.Get<Body>();
    }

    /// <summary>The limp model starts from the pose that the animated one was in.</summary>
    void TakeOverPose(SceneObject animated, SceneObject limp)
    {
        anim.OrNone()?.PoseNow();
        foreach (string name in Bones.Falling)
        {
            if (RigNames.Find(animated, name) is { } source)
                RigNames.Find(limp, name)?.SetPose(source.Position, source.Rotation);
        }
    }

    /// <summary>What was carried goes with the old model, so the slots must not go on naming it.</summary>
    void DropBelongingsFrom(SceneObject old)
    {
        if (holdItem?.IsInside(old) == true)
            (holdItem, isItemHave) = (null, ItemCode.None);
        if (holdItem2?.IsInside(old) == true)
            (holdItem2, isItemHave2) = (null, ItemCode.None);
    }

    void SwitchBones(bool animated, bool triggers)
    {
        anim.OrNone()?.PoseNow();
        anim.OrNone()?.Enabled = animated;
        if (RigNames.Find(Object, Bones.Hips) == null)
        {
            Log.Warning("not found Hips");
            return;
        }
        foreach (string name in Bones.Falling)
            ResetSpring(name, animated, triggers);
    }

    /// <summary>Switches one bone between following the animation and falling.</summary>
    void ResetSpring(string name, bool flag, bool flag2)
    {
        if (RigNames.Find(Object, name) is not { } bone || bone.Get<Body>() is not { } part)
            return;
        (part.Drag, part.IsKinematic) = (ragDrag, flag);
        bone.Get<Collider>()?.IsTrigger = flag2;
    }
}
