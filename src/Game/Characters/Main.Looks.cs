/*
 * Dresses a body from look values. setupHair finds the head, replaces the glasses, refreshes the
 * skin and then splits: girls get separate hair and go through costumeEyeChange2, while boys get
 * hair and clothes together from DressBoy. Old pieces go through Discard before new ones are hung
 * on the head.
 */
namespace Homeroom.Game;

// Turning a look into glasses, hair and clothes on a body.
public sealed partial class Main
{
    /// <summary>Applies a whole look to a character. The values are not stored: callers set the fields and pass them in.</summary>
    public void setupHair(int no, int hairNo, bool reverse, int hairColor, int eyeColor, int megane, int cosNo)
    {
        if (chcc[no] is not { HasFixedLook: false } character)
            return;
        int style = Math.Clamp(hairNo, 1, CharacterLook.LastHairStyle);
        if (character.IsPlayer)
        {
            fullRestore();
            // Exchanged after clamping, so a player's 0 becomes 1 and then 18.
            style = HairFit.PlayersForm(style);
        }
        if (FindDeep(character.Model, "Head") is not { } head)
            return;

        PutOnGlasses(character, head, Math.Clamp(megane, 0, CharacterLook.LastGlasses));
        character.FindSkin();
        if (!character.IsBoy)
        {
            PutOnHair(character, head, style, reverse, hairColor);
            // costumeEyeChange2 compares this costume with the character's cosNo field, so a
            // caller that has not stored the value first leaves her marked as in other clothes.
            costumeEyeChange2(character, cosNo, eyeColor, 0);
        }
        else if (character.skinRender.Exists())
        {
            // Called directly so that the hair colour passed in is used; costumeEyeChange2 would
            // take it from the boy's field.
            DressBoy(character.skinRender, cosNo, hairColor);
        }
    }

    /// <summary>Applies the player's look again after a delay.</summary>
    public IEnumerator<Wait> ChangeElements(float delay)
    {
        // The body is looked up only after the wait, and nothing is applied if there is none.
        yield return Wait.Seconds(delay);
        cc.OrNone()?.ApplyLook();
        yield return Wait.Seconds(0.4f);
    }

    /// <summary>Hidden at once, so that look-ups in this frame find its successor.</summary>
    static void Discard(SceneObject? worn)
    {
        if (!worn.Exists())
            return;
        worn.Active = false;
        AllDestroy(worn);
    }

    static void PutOnGlasses(Character character, SceneObject head, int style)
    {
        Discard(character.myMegane?.Object);
        character.myMegane = null;
        if (style == 0)
            return;
        Vector3 position = character.IsBoy ? new(0, -1.1852f, 0.0322f) : new(0, -1.19f, 0.0254f);
        SceneObject glasses = Copies.Under(head, $"hairs/{Character.GlassesName(style)}", position);
        glasses.LocalScale = new Vector3(character.IsBoy ? 0.36f : 0.34f, 0.35f, 0.39f);
        character.myMegane = glasses.Get<MeshView>();
    }

    void PutOnHair(Character girl, SceneObject head, int style, bool mirrored, int colour)
    {
        // Unskinned hair is tracked by its view in myHair, skinned hair by its root in myHairObj,
        // so both are cleared to cover a change between the two.
        Discard(girl.myHair?.Object);
        Discard(girl.myHairObj);
        HairFit fit = HairFit.Of(style);
        // The two zeros are fixed, not padding: style 4 is Hair004 and style 18 is Hair0018.
        SceneObject hair = Copies.Under(head, $"hairs/Hair00{style}", fit.Position, fit.Angles);
        bool skinned = style >= HairFit.FirstSkinnedStyle;
        MeshView? view = (skinned ? FindDeep2(hair, "Hair") : hair)?.Get<MeshView>();
        (girl.myHairObj, girl.myHair, girl.myHair2) = skinned ? (hair, null, view) : ((SceneObject?)null, view, (MeshView?)null);
        if (view == null)
            return;

        // Styles 7 to 13 have two material slots, in this order. Styles 17, 19 and 21 to 25 keep
        // their own materials, so the hair colour does not affect them.
        view.Materials = style switch
        {
            <= 6 or 14 or 18 => [Nearest(hairMaterials, colour)],
            <= 13 => [Nearest(NakahairMaterials, colour), Nearest(hairMaterials, colour)],
            15 or 20 => [Nearest(hair02, colour)],
            16 => [Nearest(hair01, colour)],
            _ => view.Materials,
        };
        // Flips the object that carries the mesh, which for skinned hair is the descendant and not
        // the root.
        if (mirrored)
            view.Object.LocalScale *= fit.Mirror;
    }
}
