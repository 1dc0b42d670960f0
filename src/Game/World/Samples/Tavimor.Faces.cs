/*
 * Gives the body its facial expressions in two independent ways. The plain methods go through
 * Pull, which looks up the object's name in faceSets and writes blend shape weights to
 * SkinnedMesh; AngryFace2 and DeadFace2 instead pose bones that FindFaceBones looked up, so
 * OnPrepare has to run before them. Mabataki is a routine that drives the blink shape on its own.
 */
using Weights = (int Shape, float Weight)[];

namespace Homeroom.Game;

public static partial class Tavimor
{
    // Expressions, by blend shapes where the model has them and otherwise by the bones of the face.
    public sealed partial class test
    {
        const int LastCommonShape = 32;
        const int EyesShut = 6;
        /// <summary>
        /// The step must divide the full weight evenly, or the blink would miss fully shut and
        /// fully open.
        /// </summary>
        const int FullWeight = 100, BlinkStep = 10;

        /// <summary>
        /// Each pair is a blend shape's index and its weight. Indices belong to the models named in
        /// the set, so they can't be carried over to another set. An empty list leaves the face as
        /// it is.
        /// </summary>
        static readonly FaceSet[] faceSets =
        [
            new(["halfup_sailor", "Katame"],
                Angry: [(15, 100), (5, 100), (18, 60), (31, 50)],
                Scared: [(1, 100), (5, 100), (18, 60), (31, 50)],
                Dead: [(1, 70), (3, 50), (5, 100), (18, 80), (30, 30)],
                Joy: [(2, 100), (7, 50), (29, 100)],
                Sad: [(1, 100), (18, 50)]),
            new(["EyeGlassSuit"],
                Angry: [(3, 100), (5, 100), (15, 100), (30, 100)],
                Scared: [],
                Dead: [(1, 100), (5, 50), (18, 90), (30, 50)],
                Joy: [(2, 100)],
                Sad: [(1, 100), (18, 50)]),
            new(["ZomOyaji"],
                Angry: [(3, 100), (44, 100)],
                Scared: [],
                Dead: [(1, 100), (36, 30)],
                Joy: [(2, 100)],
                Sad: [(1, 100)]),
            new(["CardiganPink"],
                Angry: [(3, 100), (6, 100), (20, 30)],
                Scared: [(1, 100), (6, 100), (15, 100)],
                Dead: [(1, 70), (6, 100), (16, 100)],
                Joy: [(2, 50), (6, 50), (9, 30), (30, 30), (33, 20)],
                Sad: [(1, 100), (20, 50)]),
            new(["Bob"],
                Angry: [(1, 50), (3, 100), (22, 100)],
                Scared: [(1, 50), (6, 100), (22, 100)],
                Dead: [(1, 50), (6, 100), (17, 100)],
                Joy: [(2, 100), (9, 100)],
                Sad: [(1, 100), (22, 50)]),
            new(["LongPonny", "PonnyGirl"],
                Angry: [(3, 50), (6, 100), (20, 100), (35, 20), (22, 60)],
                Scared: [(1, 100), (6, 100), (20, 50), (32, 50)],
                Dead: [(1, 50), (6, 100), (17, 100), (20, 40)],
                Joy: [(2, 50), (6, 100), (9, 100), (51, 100)],
                Sad: [(1, 100), (22, 50)]),
        ];

        /// <summary>The face mesh; without it the expressions do nothing.</summary>
        public SkinnedView? SkinnedMesh;

        /// <summary>The jaw, the eyebrows and the eyes; the eyes' sides are those of an onlooker.</summary>
        SceneObject? jaw, mayuLeft, mayuRight, eyeLeft, eyeRight;

        /// <summary>
        /// Sets shapes 0 to 32 to zero, both ends included, and touches no bones.
        /// </summary>
        public void NormalFace()
        {
            for (int shape = 0; shape <= LastCommonShape; shape++)
                SkinnedMesh?.SetShapeWeight(shape, 0);
        }

        /// <summary>
        /// On an object named "Bob" this sets shape 1 to 50 and shapes 3 and 22 to 100.
        /// </summary>
        public void AngryFace() => Pull(faces => faces.Angry);

        public void ScaredFace() => Pull(faces => faces.Scared);

        public void DeadFace() => Pull(faces => faces.Dead);

        public void JoyFace() => Pull(faces => faces.Joy);

        public void SadFace() => Pull(faces => faces.Sad);

        /// <summary>
        /// The angles and the position are absolute, so a repeated call changes nothing more. A
        /// bone that wasn't found is skipped, and the brows keep their X and Y angles.
        /// </summary>
        public void AngryFace2()
        {
            mayuRight?.LocalAngles = mayuRight.LocalAngles with { Z = 12 };
            mayuLeft?.LocalAngles = mayuLeft.LocalAngles with { Z = -12 };
            jaw?.LocalPosition = new Vector3(-0.0064f, -0.0497f, 0);
        }

        public void DeadFace2()
        {
            eyeRight?.LocalPosition = new Vector3(-0.02089f, 0.0113f, 0.023207f);
            eyeLeft?.LocalPosition = new Vector3(-0.02088f, 0.013f, -0.0232f);
        }

        /// <summary>Blinks every few seconds.</summary>
        public IEnumerator<Wait> Mabataki()
        {
            // Runs until its owner stops it, since the loop has no end.
            while (true)
            {
                yield return Wait.Seconds(Rng.Range(2f, 4));
                // Counts from -100 to 100 by tens, so the weight climbs 0, 10 and so on to 100 at
                // the middle and falls back to 0. That takes 21 frames, so a blink lasts longer at
                // a lower frame rate.
                for (int fromShut = -FullWeight; fromShut <= FullWeight; fromShut += BlinkStep)
                {
                    SkinnedMesh?.SetShapeWeight(EyesShut, FullWeight - Math.Abs(fromShut));
                    yield return Wait.NextFrame;
                }
            }
        }

        /// <summary>
        /// The eyes are crossed over on purpose: DeadFace2 has a separate position for each side,
        /// so swapping the names here would swap those too.
        /// </summary>
        void FindFaceBones()
        {
            (jaw, mayuLeft, mayuRight) = (FindDeep("jaw"), FindDeep("eyebrow_b_Left"), FindDeep("eyebrow_b_Right"));
            (eyeLeft, eyeRight) = (FindDeep("eye_Right"), FindDeep("eye_Left"));

            SceneObject? FindDeep(string name) => Object.FindContaining(name, includeInactive: true);
        }

        /// <summary>
        /// Writes only the shapes that the expression lists; others keep their weights, so
        /// expressions pile up unless NormalFace comes between.
        /// </summary>
        void Pull(Func<FaceSet, Weights> expression)
        {
            // The name must match exactly, case included; an object in no set keeps its face.
            if (Array.Find(faceSets, set => set.Models.Contains(Object.Name)) is not { } faces)
                return;
            foreach ((int shape, float weight) in expression(faces))
                SkinnedMesh?.SetShapeWeight(shape, weight);
        }

        sealed record FaceSet(string[] Models, Weights Angry, Weights Scared, Weights Dead, Weights Joy, Weights Sad);
    }
}
