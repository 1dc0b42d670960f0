namespace Homeroom.Game;

// Fading those who are left out of the picture.
public sealed partial class TPSCamera
{
    /// <summary>How long somebody takes to fade out of the picture, or back into it, in seconds.</summary>
    const float FadeTime = 1 / 3f;

    /// <summary>
    /// Eases whoever is left out of the picture out of it, and back in once no longer in the way, rather than letting them pop. The
    /// player, left out when the lens is in the head, goes at once, as everybody does at a cut.
    /// </summary>
    void Fade(Character player, bool isCut)
    {
        Camera camera = Object.Require<Camera>();
        List<SceneObject> hidden = camera.SeesThrough;
        List<(SceneObject Thing, float Shown)> fading = camera.Fading;
        float step = isCut ? 1 : Clock.Delta / FadeTime;
        for (int i = fading.Count - 1; i >= 0; i--)
        {
            (SceneObject thing, float shown) = fading[i];
            shown = Maths.MoveTowards(shown, hidden.Contains(thing) ? 0 : 1, step);
            if (shown >= 1 || !thing.Exists())
                fading.RemoveAt(i);
            else
                fading[i] = (thing, shown);
        }
        // Those who have faded out stay in the list, with nothing shown, until they come back.
        foreach (SceneObject thing in hidden)
        {
            if (thing != player.Object && !IsFading(thing))
                fading.Add((thing, 1 - step));
        }

        bool IsFading(SceneObject thing)
        {
            foreach ((SceneObject one, _) in fading)
            {
                if (one == thing)
                    return true;
            }
            return false;
        }
    }
}
