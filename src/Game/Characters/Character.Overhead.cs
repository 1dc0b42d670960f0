namespace Homeroom.Game;

// What floats over a head: the speech balloon, rising texts and the emotion marks.
public sealed partial class Character
{
    const float BalloonRange = 15;

    /// <summary>From the head's joint to just above the hair.</summary>
    const float CrownHeight = 0.3f;

    const int MarkBounces = 7;
    const int FramesPerHalfBounce = 10;

    /// <summary>The root of the balloon, the marks and the name tag.</summary>
    public SceneObject? Baloon;

    /// <summary>The speech balloon: its object and its text.</summary>
    public SceneObject? Fukidasi;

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
        if (!playerHead.Exists())
            return;

        // In the pool the body is drawn below the floor that it walks on, which would hide what it says.
        Vector3 crown = playerHead.Position + Vector3.Up * (CrownHeight * Object.WorldScale.Y);
        Baloon.SetPose(inPool ? crown with { Y = MathF.Max(crown.Y, Position.Y + 0.1f) } : crown, cameraTransform.Rotation);
    }

    /// <summary>Lets a short text rise from the character, if the camera is close and no other has just left.</summary>
    public void pointText(string text, Colour col)
    {
        if (distCamera > 6 || pointTimer > 0 || !playerHead.Exists())
            return;
        pointTimer = 0.3f;
        Vector3 beforeChest = playerHead.Position + Vector3.Down * 0.5f;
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

    void ShowBalloon(bool shown) => Fukidasi?.Active = shown;

    /// <summary>These hang from the root, so they outlast every exchange of the model.</summary>
    void BindOverhead()
    {
        if (Baloon == null)
        {
            Baloon = Object.FindContaining("characterUI");
            Fukidasi = Object.FindContaining("FukidasiImage", includeInactive: true);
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
