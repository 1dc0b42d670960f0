namespace Homeroom.Platform;

/// <summary>Plays named clips one at a time, for a body that needs no states. It starts with the first.</summary>
public sealed class ClipPlayer : Animator
{
    const float Fade = 0.25f;

    /// <summary>The name of the clip that was last asked for.</summary>
    public string? Playing { get; private set; }

    public ClipPlayer Bind(Rig rig, params (string Name, Clip Clip)[] clips)
    {
        Playing = clips[0].Name;
        var others = clips.Skip(1).Select(entry => AnimatorState.Pinned(entry.Name, entry.Clip));
        Bind(new StateGraph([], new StateLayer([AnimatorState.Held(Playing, clips[0].Clip), .. others])), rig);
        return this;
    }

    /// <summary>Fades to a clip; the one that is already playing goes on undisturbed.</summary>
    public void Play(string name)
    {
        if (name == Playing)
            return;
        Playing = name;
        CrossFade(name, Fade);
    }
}
