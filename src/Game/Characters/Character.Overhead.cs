namespace Homeroom.Game;

// What floats over a head: the speech balloon, rising texts and the emotion marks.
public sealed partial class Character
{
    const float BalloonRange = 15;

    /// <summary>How much lower a body is drawn in the pool.</summary>
    const float WaderDrop = 1.7f;

    const float LyingTagHeight = 0.65f;
    const float BalloonWidth = 1.1f;

    /// <summary>Nearer to the camera than this, what is overhead shrinks, or it would fill the screen.</summary>
    const float FullSizeDistance = 2.5f;

    /// <summary>Farther than this it grows, up to a limit, so that it can be read across a classroom.</summary>
    const float ReadingDistance = 4.5f, LargestOverhead = 1.6f;

    const int MarkBounces = 7;
    const int FramesPerHalfBounce = 10;

    /// <summary>The root of the balloon, the marks and the name tag.</summary>
    public SceneObject? Baloon;

    /// <summary>The speech balloon: its object, its picture and its text.</summary>
    public SceneObject? Fukidasi;

    public SpriteView? FukidasiImage;
    public TextView? fukidasi;
    public SpriteView? SmileImage, NamidaImage, WarnImage;

    /// <summary>Seconds until the balloon is cleared.</summary>
    public float ballonTalkTimer;

    /// <summary>Seconds until another text may rise.</summary>
    public float pointTimer;

    public Expression emotionFace;

    /// <summary>The last line that was shown; it is not shown twice in a row.</summary>
    string preTalkText = "";

    /// <summary>The balloon is empty.</summary>
    public bool IsSilent => fukidasi?.Text == "";

    /// <summary>Shows a line in the balloon; the empty text hides it.</summary>
    public void showTalkText(string text)
    {
        string shown = Main.transLang(text);
        if (fukidasi == null || (text != "" && shown == preTalkText))
            return;
        fukidasi.Text = shown;
        ShowBalloon(text != "");
        if (text == "")
            return;

        preTalkText = shown;
        if (talkingNo != Nobody)
            main.addTimeline(no, talkingNo, shown);
        ballonTalkTimer = IsPlayer ? 8 : 60;
    }

    /// <summary>Keeps the balloon over the head and facing the camera.</summary>
    public void BaloonUpdate()
    {
        if (Baloon == null)
            return;
        ShowBalloon(distCamera <= BalloonRange && !IsSilent);
        if (distCamera > BalloonRange)
            return;
        float scale = Object.WorldScale.Y;
        (float up, float ahead) = isRagDoll ? (LyingTagHeight, 0)
            : isCrouch && ThePlayer.isStraddle != no ? (1, 0.3f)
            : isSitdown ? (1.4f, 0.2f)
            : IsBoy ? (scale + 0.75f, 0.22f) : (scale + 0.7f, 0.2f);
        if (inWater && inPool)
            up -= WaderDrop;
        Vector3 place = Position + Vector3.Up * up + Forward * ahead;
        Vector3 sight = place - cameraTransform.Position;
        Baloon.SetPose(place, Quaternion.Looking(sight));
        float growth = Math.Clamp(sight.Length() / ReadingDistance, 1, LargestOverhead);
        Baloon.LocalScale = new Vector3(Math.Clamp(sight.Length() / FullSizeDistance, 0.1f, 1) * growth);
        Fukidasi?.LocalPosition = Fukidasi.LocalPosition with { X = RoomForPartnersBalloon(place, growth) };
    }

    /// <summary>Lets a short text rise from the character, if the camera is close and no other has just left.</summary>
    public void pointText(string text, Colour col)
    {
        if (distCamera > 6 || pointTimer > 0 || !playerHead.Exists())
            return;
        pointTimer = 0.3f;
        Vector3 beforeChest = playerHead.Position + Vector3.Down * 0.5f + (cameraTransform.Position - Position).Flat.Unit * 0.5f;
        point floating = Copies.Of("point", beforeChest + point.DrawJitter(), Rotation).Require<point>();
        (floating.text, floating.col) = (text, col);
    }

    public void ShowMark(EmotionMark mark) => StartRoutine(EmotionMarkMoving(mark));

    /// <summary>Bounces a mark over the head. A conversation that still runs some seconds later is ended.</summary>
    public IEnumerator<Wait> EmotionMarkMoving(EmotionMark name)
    {
        SpriteView? mark = name switch { EmotionMark.Smile => SmileImage, EmotionMark.Namida => NamidaImage, _ => WarnImage };
        if (!IsHuman || mark is not { Enabled: false })
            yield break;
        HideMarks();
        mark.Enabled = true;

        Vector3 rest = mark.Object.LocalPosition;
        using (Routine.IfStopped(() => mark.Object.LocalPosition = rest))
        {
            for (int frame = 0; frame < MarkBounces * 2 * FramesPerHalfBounce; frame++)
            {
                int fromTop = Math.Abs(frame % (2 * FramesPerHalfBounce) - FramesPerHalfBounce);
                mark.Object.LocalPosition = rest + Vector3.Up * (2 - 2f * fromTop / FramesPerHalfBounce);
                yield return Wait.NextFrame;
            }
        }
        mark.Object.LocalPosition = rest;
        HideMarks();
        if (name != EmotionMark.Warn)
            NormalFace();

        yield return Wait.Seconds(5);
        if (isCommunicate)
            stopTaklingEachOther();
    }

    public void HideMarks()
    {
        SmileImage?.Enabled = false;
        NamidaImage?.Enabled = false;
        WarnImage?.Enabled = false;
    }

    public void NormalFace() => emotionFace = Expression.Normal;
    public void AngryFace() => emotionFace = Expression.Angry;
    public void ScaredFace() => emotionFace = Expression.Scared;
    public void DeadFace() => emotionFace = Expression.Dead;

    /// <summary>How far the balloon moves aside, so that two who talk do not cover each other's words.</summary>
    float RoomForPartnersBalloon(Vector3 place, float growth)
    {
        if (Main.chcc[talkingNo] is not { IsSilent: false, Baloon: { } theirs } || getDistance(talkingNo) > 2 * BalloonWidth)
            return 0;
        float gap = Vector3.Dot(place - theirs.Position, cameraTransform.Right) / growth + (no < talkingNo ? -0.05f : 0.05f);
        return MathF.CopySign(MathF.Max(BalloonWidth - MathF.Abs(gap), 0) / 2, gap);
    }

    void ShowBalloon(bool shown)
    {
        FukidasiImage?.Enabled = shown;
        Fukidasi?.Active = shown;
    }

    /// <summary>These hang from the root, so they outlast every exchange of the model.</summary>
    void BindOverhead()
    {
        if (Baloon == null)
        {
            Baloon = Object.FindContaining("characterUI");
            FukidasiImage = Part<SpriteView>("FukidasiImage");
            Fukidasi = FukidasiImage?.Object;
            fukidasi = Part<TextView>("FukidasiText");
            SmileImage = Part<SpriteView>("SmileImage");
            NamidaImage = Part<SpriteView>("NamidaImage");
            WarnImage = Part<SpriteView>("WarnImage");
            heart = Part<Emitter>("HeartParticle");
        }
        HideMarks();
        ShowBalloon(false);
        Baloon?.Active = true;
        fukidasi?.Text = preTalkText;

        T? Part<T>(string name) where T : Component => Object.FindContaining(name, includeInactive: true)?.Get<T>();
    }
}
