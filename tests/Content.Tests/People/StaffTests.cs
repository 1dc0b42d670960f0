using Homeroom.Game;

namespace Homeroom.Content.Tests;

public class StaffTests
{
    /// <summary>Far enough that nobody in the line sees whoever waits there.</summary>
    static readonly Vector3 OutOfSight = new(0, 0, -200);

    /// <summary>
    /// From 15 m a person is a few blocks of colour and an outline. The rules give every teacher, the clerk and the principal one suit
    /// and the staff the students' body: dressed, the nine must still differ from one another, and stand broader than any girl.
    /// </summary>
    [Fact]
    public void EachMemberOfStaffIsAnAdultInClothesOfTheirOwn()
    {
        using GameSession game = RealGame.Start();
        game.Frames(2);
        Character[] staff = [.. Main.chcc.OfType<Character>().Where(person => person.type is CharacterKind.Teacher
            or CharacterKind.Clerk or CharacterKind.Principal or CharacterKind.Nurse)];
        Assert.Equal(9, staff.Length);

        var looks = staff.Select(Look).ToArray();
        Assert.Equal(staff.Length, looks.Distinct().Count());

        float broadestGirl = Main.chcc.OfType<Character>().Where(person => person is { IsStudent: true, sex: 0 })
            .Max(girl => HalfWidthAtTheWaist(girl.skinRender!.Mesh!));
        Assert.All(staff, member => Assert.True(HalfWidthAtTheWaist(member.skinRender!.Mesh!) > broadestGirl + 0.01f,
            $"{member.no} {member.type} is no broader than a girl"));
    }

    /// <summary>
    /// What tells the teachers apart, besides their suits, must cover pixels of its own in the picture that the game's camera takes from
    /// 15 m: each style of glasses that the rules give them, and the side that the hair is parted on, which the rules mirror.
    /// </summary>
    [Fact]
    public void TeachersGlassesAndPartingShowFrom15Metres()
    {
        // From there a pixel is about 2.4 cm, and her head some eight pixels across.
        const int FewestPixels = 20;
        using GameSession game = RealGame.Start();
        game.Frames(2);
        Character teacher = Main.chcc.OfType<Character>().First(person => person.type == CharacterKind.Teacher);
        var place = new Vector3(17, 0, 8);
        Vector3 eye = place + new Vector3(0, 1.6f, -15);
        Picture Shot(bool withGlasses = true)
        {
            (teacher.Position, teacher.Rotation) = (place, Quaternion.Looking((eye - place) with { Y = 0 }));
            teacher.distCamera = 15;
            teacher.LOD();
            teacher.Hide(withGlasses ? BodyParts.Overhead : BodyParts.Overhead | BodyParts.Glasses);
            teacher.anim?.PoseNow();
            return game.PictureFrom(eye, place + Vector3.Up, only: teacher.Object);
        }
        void Wear(int glasses, bool mirrored)
        {
            (teacher.megane, teacher.rev) = (glasses, mirrored);
            teacher.ApplyLook();
        }

        // Red rims open at the top, or black square ones: each covers pixels of its own, and the two differ from each other.
        Picture[] pairs = new Picture[3];
        foreach (int glasses in (int[])[1, 2])
        {
            Wear(glasses, mirrored: false);
            pairs[glasses] = Shot();
            int shown = PixelsApart(pairs[glasses], Shot(withGlasses: false));
            Assert.True(shown >= FewestPixels, $"glasses {glasses} change only {shown} pixels from 15 m");
        }
        int styles = PixelsApart(pairs[1], pairs[2]);
        Assert.True(styles >= FewestPixels, $"the two styles of glasses differ in only {styles} pixels from 15 m");

        Wear(0, mirrored: false);
        Picture parted = Shot();
        Wear(0, mirrored: true);
        int parting = PixelsApart(parted, Shot());
        Assert.True(parting >= FewestPixels, $"the parting's side changes only {parting} pixels from 15 m");
    }

    /// <summary>
    /// A pair of glasses must read from afar, and a rim much wider than a pixel is a mask over the eyes. However large the picture and
    /// however far the teacher, the pixels that a pair covers, for each pixel across the pair, stay about as many as two fine rims take.
    /// </summary>
    [Fact]
    public void GlassesRimsStayAboutAPixelWideFromAnyDistanceAndInAnyPicture()
    {
        using GameSession game = RealGame.Start();
        game.Frames(2);
        Character teacher = Main.chcc.OfType<Character>().First(person => person.type == CharacterKind.Teacher);
        (teacher.megane, teacher.rev) = (2, false);
        teacher.ApplyLook();
        var place = new Vector3(17, 0, 8);
        float Ink(int rows, float distance)
        {
            Vector3 eye = place + new Vector3(0, 1.45f, -distance);
            Picture Shot(BodyParts hidden)
            {
                (teacher.Position, teacher.Rotation) = (place, Quaternion.Looking((eye - place) with { Y = 0 }));
                teacher.distCamera = distance;
                teacher.LOD();
                teacher.Hide(hidden);
                teacher.anim?.PoseNow();
                return game.PictureFrom(eye, place + Vector3.Up * 1.45f, rows * 16 / 9, rows, only: teacher.Object);
            }
            int covered = PixelsApart(Shot(BodyParts.Overhead), Shot(BodyParts.Overhead | BodyParts.Glasses));
            // The pair is some 12 cm across on a grown-up's head.
            float across = 0.12f * rows / (2 * MathF.Tan(float.DegreesToRadians(Camera.DefaultFieldOfView / 2))) / distance;
            return covered / across;
        }

        // Close up in a large picture the rims are their own fine width; bolder ones from afar may cover no more, and half as much.
        float fine = Ink(1080, 7);
        foreach ((int rows, float distance) in ((int, float)[])[(720, 7), (720, 10), (720, 15), (1080, 10), (1080, 12), (1080, 15)])
            Assert.InRange(Ink(rows, distance) / fine, 0.5f, 1);
    }

    /// <summary>
    /// A child stands about five and a half heads tall and a grown-up about six, on the same bones: measured on the posed bodies in the
    /// school and the town, every member of staff, police officer, maid and woman of the town, the shopkeeper among them, is a fifth of a head more heads tall than any student, and from
    /// behind the principal's and the nurse's hair is gathered into a bun that reaches out past the teachers' bob.
    /// </summary>
    [Fact]
    public void GrownUpsHaveSmallerHeadsThanStudentsAndTheirOwnHair()
    {
        using GameSession game = RealGame.Start();
        game.Frames(2);
        Character[] everybody = [.. Main.chcc.OfType<Character>().Where(person => person.skinRender is { Mesh.Skin: not null })];
        Character[] grownUps = [.. everybody.Where(person => person.type is CharacterKind.Teacher or CharacterKind.Clerk
            or CharacterKind.Principal or CharacterKind.Nurse or CharacterKind.Police or CharacterKind.Maid
            or CharacterKind.TownGirl or CharacterKind.Shopkeeper)];
        Character[] students = [.. everybody.Where(person => person.IsStudent)];
        Assert.True(grownUps.Length >= 15 && students.Length >= 40, $"{grownUps.Length} grown-ups and {students.Length} students");

        // Boys, police and maids have hair that is part of the body and counts to the crown; girls and the staff wear theirs apart.
        foreach (bool hairApart in (bool[])[true, false])
        {
            float childlike = students.Where(student => student.myHair != null == hairApart).Max(HeadsTall);
            Assert.InRange(childlike, 5, 6.4f);
            Assert.All(grownUps.Where(adult => adult.myHair != null == hairApart), adult => Assert.True(
                HeadsTall(adult) >= childlike + 0.2f,
                $"{adult.no} {adult.type} stands {HeadsTall(adult):0.00} heads tall, and a student {childlike:0.00}"));
        }

        float bob = grownUps.Where(adult => adult.type == CharacterKind.Teacher).Max(HairBehind);
        foreach (CharacterKind kind in (CharacterKind[])[CharacterKind.Principal, CharacterKind.Nurse])
        {
            Character wearer = grownUps.Single(adult => adult.type == kind);
            Assert.True(HairBehind(wearer) > bob + 0.025f,
                $"the {kind}'s hair reaches {HairBehind(wearer):0.000} m behind, a bob {bob:0.000}");
        }
    }

    /// <summary>
    /// Grown-ups wear shoes of their own, and students the school's flat ones: teachers, the principal and the maids stand in court
    /// shoes whose heel lifts the arch off the floor, and the police in boots to mid-calf.
    /// </summary>
    [Fact]
    public void GrownUpsWearShoesOfTheirOwnAndStudentsTheSchools()
    {
        using GameSession game = RealGame.Start();
        game.Frames(2);
        Character[] everybody = [.. Main.chcc.OfType<Character>().Where(person => person.skinRender is { Mesh: not null })];
        CharacterKind[] heeled = [CharacterKind.Teacher, CharacterKind.Principal, CharacterKind.Maid];
        Assert.All(everybody.Where(person => person.IsStudent), student =>
        {
            (float top, float arch) = Shoes(student);
            Assert.True(top < 0.1f && arch < 0.003f, $"student {student.no} wears shoes {top:0.000} m high, the arch {arch:0.000} m up");
        });
        Assert.All(everybody.Where(person => heeled.Contains(person.type)), adult =>
            Assert.True(Shoes(adult).Arch > 0.008f, $"{adult.no} {adult.type} stands flat, the arch {Shoes(adult).Arch:0.000} m up"));
        Assert.All(everybody.Where(person => person.type == CharacterKind.Police), officer =>
            Assert.True(Shoes(officer).Top > 0.2f, $"officer {officer.no} wears shoes only {Shoes(officer).Top:0.000} m high"));
    }

    /// <summary>
    /// How high the shoes reach, and how far the sole is off the floor just before the ankle, in the figure's own pose: the shoes are
    /// the points below the knee that the costume's texture maps to its shoe, pixels 432 to 512 across and 256 to 352 down of 512.
    /// </summary>
    static (float Top, float Arch) Shoes(Character person)
    {
        Mesh mesh = person.skinRender!.Mesh!;
        (Vector2 from, Vector2 to) = (new Vector2(432, 256) / 512, new Vector2(512, 352) / 512);
        Vector3[] points = [.. mesh.Positions.Where((point, i) => point.Y < 0.3f && mesh.Uvs![i] is { } uv
            && uv.X >= from.X && uv.X <= to.X && uv.Y >= from.Y && uv.Y <= to.Y)];
        return (points.Max(point => point.Y), points.Where(point => point.Z is > -0.01f and < 0.03f).Min(point => point.Y));
    }

    /// <summary>
    /// Standing about, a grown-up joins the hands, before her or behind the back, where a student lets them hang at the sides: from 15 m
    /// that changes the outline. Every grown-up of the school and the town is known as one by the animator.
    /// </summary>
    [Fact]
    public void GrownUpsStandWithTheirHandsJoined()
    {
        using GameSession game = RealGame.Start();
        game.Frames(2);
        Character[] standing = [.. Main.chcc.OfType<Character>().Where(person => person.anim != null && person.type != CharacterKind.Zombie)];
        foreach (Character person in standing)
        {
            person.StopAllRoutines();
            (person.state, person.isGoal) = (st.idle, true);
        }
        for (int frame = 0; frame < 40; frame++)
        {
            foreach (Character person in standing)
                person.StandAtEase();
            game.Frames();
        }
        float HandsApart(Character person)
        {
            person.anim!.PoseNow();
            Rig rig = person.anim.Rig!;
            return rig.Bone(HumanBone.LeftHand).Position.DistanceTo(rig.Bone(HumanBone.RightHand).Position);
        }
        CharacterKind[] grownUps = [CharacterKind.Teacher, CharacterKind.Clerk, CharacterKind.Principal, CharacterKind.Nurse,
            CharacterKind.Police, CharacterKind.Maid];
        Assert.All(standing.Where(person => person.IsStudent || grownUps.Contains(person.type)), person =>
        {
            float apart = HandsApart(person);
            Assert.True(person.IsStudent ? apart > 0.3f : apart < 0.15f, $"{person.no} {person.type} stands with hands {apart:0.00} m apart");
        });
    }

    /// <summary>
    /// From 15 m, in the window's default picture and in a large one, each kind of grown-up, the town girls, the zombies and a handful of
    /// students stand alone on one spot in turn: any two of different kinds, and any two of the six teachers, differ in at least a quarter
    /// of the pixels that a figure covers there.
    /// </summary>
    [Fact]
    public void EveryKindAndEveryTeacherIsToldApartFrom15Metres()
    {
        using GameSession game = RealGame.Start();
        RealGame.Manager.spawn(CharacterKind.Zombie);
        game.Frames(2);
        Character[] row = [.. Main.chcc.OfType<Character>().Where(person => person.anim != null
            && (person.no is 0 or 3 or 7 or 12 or 30 or 40 || !person.IsStudent))];
        Assert.Equal(6, row.Count(person => person.type == CharacterKind.Teacher));
        foreach (Character person in row)
        {
            person.StopAllRoutines();
            (person.state, person.isGoal) = (st.idle, true);
        }
        var place = new Vector3(17, 0, 8);
        // The zombies wait out of sight, or the police would run at them.
        for (int frame = 0; frame < 40; frame++)
        {
            foreach (Character person in row)
            {
                person.StandAtEase();
                person.Position = place + Vector3.Right * (person.no % 8) * 3 + (person.IsHuman ? Vector3.Zero : OutOfSight);
            }
            game.Frames();
        }
        Assert.All(row.Where(person => person.type == CharacterKind.Police), officer => Assert.Equal(st.idle, officer.state));
        // The rules dress the shopkeeper as a town girl; she is at work, and must look it.
        static object KindOf(Character person) => person.type switch
        {
            CharacterKind.Teacher => person.no,
            _ => person.IsStudent ? CharacterKind.Student : person.type,
        };
        var nobody = new SceneObject("nobody");
        foreach (int rows in (int[])[720, 1080])
        {
            Vector3 eye = place + new Vector3(0, 1.6f, -15);
            Picture Shot(SceneObject only) => game.PictureFrom(eye, place + Vector3.Up, rows * 16 / 9, rows, only: only);
            Picture[] shots = [.. row.Select(person =>
            {
                (person.Position, person.Rotation) = (place, Quaternion.Looking((eye - place) with { Y = 0 }));
                person.distCamera = 15;
                person.LOD();
                person.Hide(BodyParts.Overhead);
                person.anim?.PoseNow();
                return Shot(person.Object);
            })];
            Picture empty = Shot(nobody);
            float quarter = (float)shots.Average(shot => PixelsApart(shot, empty)) / 4;
            for (int a = 0; a < row.Length; a++)
            {
                for (int b = a + 1; b < row.Length; b++)
                {
                    if (KindOf(row[a]).Equals(KindOf(row[b])))
                        continue;
                    int apart = PixelsApart(shots[a], shots[b]);
                    Assert.True(apart >= quarter,
                        $"at {rows} rows {row[a].no} {row[a].type} and {row[b].no} {row[b].type} differ in {apart} pixels, a quarter is {quarter:0}");
                }
            }
        }
    }

    /// <summary>
    /// Standing height over the head's, from the crown to the point of the chin, on the body's own head as the bones hold it now.
    /// Hair that is part of the body counts to the crown, as it does in the picture.
    /// </summary>
    static float HeadsTall(Character person)
    {
        SkinnedView skin = person.skinRender!;
        Mesh mesh = skin.Mesh!;
        float[] heights = [.. mesh.Positions.Select((position, i) =>
            Vector3.Transform(position, mesh.BindPoses![mesh.Skin![i].Bone0] * skin.Bones[mesh.Skin[i].Bone0].WorldMatrix).Y)];
        bool OnHead(int i) => mesh.Skin![i].Bone0 == (int)HumanBone.Head;
        // The chin is the lowest point of the head on its middle line, in front of the neck.
        const float Jaw = Homeroom.Content.People.Anatomy.HeadY + 0.02f;
        bool OnChin(int i) => OnHead(i) && mesh.Positions[i] is { X: > -0.02f and < 0.02f, Z: > 0.04f, Y: < Jaw };
        float crown = heights.Where((_, i) => OnHead(i)).Max();
        float chin = heights.Where((_, i) => OnChin(i)).Min();
        return (crown - heights.Min()) / (crown - chin);
    }

    /// <summary>How far the hair reaches behind the head's joint, along the way the head faces.</summary>
    static float HairBehind(Character person)
    {
        MeshView hair = person.myHair!;
        SceneObject head = person.skinRender!.Bones[(int)HumanBone.Head];
        Vector3 back = head.Rotation * Vector3.Back;
        return hair.Mesh!.Positions.Max(point => Vector3.Dot(hair.Object.ToWorld(point) - head.Position, back));
    }

    /// <summary>How many pixels differ by more than a shade.</summary>
    static int PixelsApart(Picture a, Picture b) => Enumerable.Range(0, a.Width * a.Height).Count(i =>
    {
        (Colour one, Colour other) = (a[i % a.Width, i / a.Width], b[i % a.Width, i / a.Width]);
        return MathF.Abs(one.R - other.R) + MathF.Abs(one.G - other.G) + MathF.Abs(one.B - other.B) > 0.15f;
    });

    static (Mesh?, Material, Material, Material?) Look(Character person) => (person.skinRender!.Mesh, person.skinRender.SlotMaterials[0],
        person.skinRender.SlotMaterials[1], person.myHair?.SlotMaterials[0]);

    /// <summary>Half the width of the trunk between the waist and the chest, in the figure's own pose.</summary>
    static float HalfWidthAtTheWaist(Mesh body) =>
        body.Positions.Where(point => point.Y is > 0.98f and < 1.1f && Math.Abs(point.X) < 0.25f).Max(point => Math.Abs(point.X));
}
