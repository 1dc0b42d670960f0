using Homeroom.Content;
using Homeroom.Game;

namespace Homeroom.Desktop.Tests;

/// <summary>These open the real window and look at what it draws.</summary>
public sealed class DrawingTests : IDisposable
{
    static readonly Model redBox = Model.Of(b => b.Paint(Colour.Red).Box(default, Vector3.One));

    readonly GameSession game = GameSession.Start();

    public DrawingTests() => Screen.Resize(320, 180);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThingsShowWhereTheCameraSaysTheyAre()
    {
        var room = new Showroom();
        SceneObject box = redBox.Place("Box", null, new(3, 3.5f, 0));
        Screen.CapResolution(200);
        game.Seconds(1);
        Picture picture = game.Picture();
        Colour At(Vector3 point) =>
            room.Camera.WorldToScreen(point) is var spot ? picture[(int)spot.X, Screen.Height - (int)spot.Y] : default;

        Assert.True(IsRed(At(box.Position)));
        Assert.True(At(new(0.6f, 0, -2.5f)) is { G: > 0.6f, R: < 0.65f, B: < 0.5f }, "the lawn");
        Assert.True(At(new(3.4f, 0, -1.5f)) is { B: > 0.65f, R: < 0.6f }, "the pond");
        Assert.True(At(room.Figure.Bones[1].ToWorld(new(0, 0.6f, 0))) is { R: > 0.7f, B: > 0.55f and < 0.85f }, "the bent figure's head");
        Assert.True(picture[20, 2].B > 0.85f, "the sky");
    }

    [Fact]
    public void StillMeshesAreMergedYetFollowEveryChange()
    {
        SceneObject[] boxes = [.. Enumerable.Range(0, 50).Select(i => redBox.Place("Box", null, new(2 + i * 0.2f, 0, 5)))];
        Assert.True(RedShare() > 0);
        Assert.Equal(1, game.Window.Stats.Calls);

        Action<SceneObject>[] changes =
        [
            box => box.Position += Vector3.Down * 100,
            box => box.Active = false,
            box => box.Require<MeshView>().Enabled = false,
            box => box.Require<MeshView>().Material = new() { Colour = Colour.Black },
            box => box.Destroy(),
        ];
        foreach ((int index, SceneObject box) in boxes.Index())
            changes[index % changes.Length](box);
        game.Frames();
        Assert.Equal(0, RedShare());

        boxes[1].Active = true;
        Assert.True(RedShare() > 0);
    }

    [Fact]
    public void MovingCopiesShareACallAndMirroredOnesKeepTheirFronts()
    {
        Model card = Model.Of(b => b.Paint(Colour.Red).Quad(default, Vector2.One, Vector3.Back));
        SceneObject[] cards = [.. Enumerable.Range(0, 20).Select(_ => card.Place("Card", null))];
        game.Frames();
        foreach (SceneObject moved in cards)
            (moved.Position, moved.LocalScale) = (new(0, 0, 5), new(-1, 1, 1));
        Assert.True(RedShare() > 0);
        Assert.Equal((1, 40), (game.Window.Stats.Calls, game.Window.Stats.Triangles));

        Array.ForEach(cards, turned => turned.Turn(0, 180, 0));
        Assert.Equal(0, RedShare());
    }

    /// <summary>
    /// Moving boxes of two shaders, plain and textured, take turns from 5 m to 10.5 m; one textured box stands nearer, one plain one
    /// far beyond. Near to far, the shaders change at each box; grouped, once within the middle stretch, while the near box still
    /// goes first and the far one last.
    /// </summary>
    [Fact]
    public void SolidsOfOneShaderAreDrawnTogetherYetNearOnesStillFirst()
    {
        Texture grain = Painter.Texture(8, 8, painter => painter.Fill(Colour.Red));
        SceneObject Box(float distance, bool textured)
        {
            SceneObject box = redBox.Place("Box", null);
            box.Require<MeshView>().Material =
                textured ? new() { Texture = grain } : new() { Colour = new(1, distance / 100, 0) };
            return box;
        }
        (float Distance, bool Textured)[] boxes =
            [(2, true), .. Enumerable.Range(0, 12).Select(i => (5 + i * 0.5f, i % 2 == 1)), (40, false)];
        SceneObject[] placed = [.. boxes.Select(box => Box(box.Distance, box.Textured))];
        game.Frames();
        foreach ((SceneObject box, (float distance, _)) in placed.Zip(boxes))
            box.Position = new(distance % 3 - 1, 0, distance);

        Assert.True(RedShare() > 0);
        Assert.Equal((boxes.Length, 4), (game.Window.Stats.Calls, game.Window.Stats.Shaders));
    }

    /// <summary>
    /// Within a band of distance, leaves cut out of a sheet come after the solids about them, even nearer ones: drawn first, those hide
    /// the sheet's pixels behind them before they are shaded. The next band still comes after both.
    /// </summary>
    [Fact]
    public void CutOutSheetsComeAfterTheSolidsOfTheirBand()
    {
        game.Picture();
        using var shape = new Geometry([], []);
        Material leaves = new() { Name = "leaves", Transparency = Transparency.Cutout };
        Material core = new() { Name = "core" }, far = new() { Name = "far" };
        var list = new DrawList();
        foreach ((Material material, float distance) in (ReadOnlySpan<(Material, float)>)[(leaves, 5), (core, 6), (leaves, 6.5f), (far, 40)])
            list.Add(new Surface(shape, material, Features.None), distance);
        list.Sort();

        Assert.Equal(["core", "leaves", "leaves", "far"], list.Solid.Select(call => call.Surface.Material.Name));
    }

    /// <summary>
    /// Moving boxes of many shapes and one material: each is a call of its own, and the material's tint, glow and traits are sent to
    /// the shader once; a box more sends only where it stands.
    /// </summary>
    [Fact]
    public void CallsOfOneMaterialSendItsLookOnce()
    {
        var paint = new Material { Colour = Colour.Red };
        int UniformsFor(int count)
        {
            SceneObject[] boxes = [.. Enumerable.Range(0, count).Select(i =>
                Model.Of(b => b.Box(default, new(0.2f + i * 0.01f, 0.3f, 0.3f))).Place("Box", null, new(0, 0, 5)))];
            foreach (SceneObject box in boxes)
                box.Require<MeshView>().Material = paint;
            game.Frames();
            foreach ((int i, SceneObject box) in boxes.Index())
                box.Position = new(i * 0.25f - count * 0.125f, 0, 6);
            Assert.True(RedShare() > 0);
            Assert.Equal(count, game.Window.Stats.Calls);
            int sent = game.Window.Stats.Uniforms;
            Array.ForEach(boxes, box => box.Destroy());
            game.Frames();
            return sent;
        }

        UniformsFor(1);
        Assert.Equal(8, UniformsFor(16) - UniformsFor(8));
    }

    /// <summary>
    /// Large textures go in blocks with a chain of mipmaps that may stop short of one texel; far off, one of its last levels is sampled.
    /// </summary>
    [Theory]
    [InlineData(1024, 512, false)]
    [InlineData(512, 1024, true)]
    [InlineData(512, 512, false)]
    public void ATextureInBlocksShowsItsColoursNearAndFar(int width, int height, bool clearCorner)
    {
        Colour orange = Colour.Hex(0xF08A24);
        var material = new Material
        {
            Shader = Shaders.Unlit,
            Transparency = clearCorner ? Transparency.Cutout : Transparency.Opaque,
            Texture = Painter.Texture(width, height, painter =>
                painter.Fill(orange).Rect(0, 0, 8, 8, clearCorner ? Colour.White with { A = 0 } : orange)),
        };
        Model.Of(b => b.Use(material).Quad(default, Vector2.One, Vector3.Back)).Place("Card", null, new(0, 50, 0));
        foreach (float distance in (float[])[1.2f, 40])
        {
            Colour seen = game.PictureFrom(new(0, 50, -distance), new(0, 50, 0), 320, 180)[160, 90];
            Assert.True(Math.Abs(seen.R - orange.R) + Math.Abs(seen.G - orange.G) + Math.Abs(seen.B - orange.B) < 0.08f,
                $"{seen} from {distance} m");
        }
    }

    /// <summary>
    /// Painting a texture, or packing a large one into blocks, would hold up the picture in which it is first seen. So the texture is
    /// painted on another thread while a white texel stands in, then drawn from its pixels while another thread packs its blocks. A
    /// picture that is kept paints and packs at once, and shows only blocks.
    /// </summary>
    [Fact]
    public void ALargeTextureFirstSeenIsPaintedAsideThenStandsInWithItsPixelsUntilItsBlocksArePacked()
    {
        Colour orange = Colour.Hex(0xF08A24), teal = Colour.Hex(0x2A9D8F);
        int mainThread = Environment.CurrentManagedThreadId, paintedOn = mainThread;
        Material Card(Colour colour) => new()
        {
            Shader = Shaders.Unlit,
            Texture = Painter.Texture(1024, 512, painter =>
            {
                paintedOn = Environment.CurrentManagedThreadId;
                painter.Fill(colour);
            }),
        };
        Material orangeCard = Card(orange);
        var room = new Showroom();
        game.Seconds(1);
        game.Picture();
        SceneObject card = Model.Of(b => b.Use(orangeCard).Quad(default, new(2, 1), Vector3.Back))
            .Place("Card", null, room.Camera.Position + room.Camera.Forward * 3);
        long before = GpuLedger.TextureBytes;

        game.Window.Show();
        Assert.True(GpuTexture.IsPainting);
        Assert.Equal(4, GpuLedger.TextureBytes - before);
        for (int picture = 0; picture < 600 && GpuTexture.IsPainting; picture++)
        {
            Thread.Sleep(1);
            game.Window.Show();
        }
        Assert.NotEqual(mainThread, paintedOn);
        Assert.True(GpuTexture.IsPacking);
        long pixels = 0, blocks = 0;
        for (var (width, height) = (1024, 512); width >= 1; (width, height) = (width / 2, Math.Max(1, height / 2)))
            (pixels, blocks) = (pixels + width * height * 4, blocks + BlockCompression.Size(width, height, alpha: false));
        Assert.Equal(pixels, GpuLedger.TextureBytes - before);
        for (int picture = 0; picture < 600 && GpuTexture.IsPacking; picture++)
            game.Window.Show();
        Assert.Equal(blocks, GpuLedger.TextureBytes - before);
        Assert.True(IsNear(game.Picture()[160, 90], orange));

        card.Destroy();
        Model.Of(b => b.Use(Card(teal)).Quad(default, new(2, 1), Vector3.Back))
            .Place("Card", null, room.Camera.Position + room.Camera.Forward * 3);
        game.Frames();
        Assert.True(IsNear(game.Picture()[160, 90], teal));
        Assert.False(GpuTexture.IsPainting || GpuTexture.IsPacking);
        Assert.Equal(mainThread, paintedOn);

        static bool IsNear(Colour seen, Colour wanted) =>
            Math.Abs(seen.R - wanted.R) + Math.Abs(seen.G - wanted.G) + Math.Abs(seen.B - wanted.B) < 0.08f;
    }

    [Fact]
    public void AMeshOfMoreVerticesThanAnIndexCanCountIsDrawnWhole()
    {
        Model.Of(b => b.Repeat(17_000, default, _ => b.Quad(new(0, -50, 0), Vector2.One, Vector3.Up)).Add(redBox))
            .Place("Big", null, new(0, 0, 5));
        Assert.True(RedShare() > 0.01f);
    }

    /// <summary>The simpler form is for 10 m away in a sharp picture; the window's usual one affords it from 7 m.</summary>
    [Theory]
    [InlineData(5, 180, 12)]
    [InlineData(8, 180, 2)]
    [InlineData(8, 720, 2)]
    [InlineData(8, 1080, 12)]
    [InlineData(20, 1080, 2)]
    public void AMovingMeshGivesWayToItsSimplerFormAtADistance(float distance, int pixelsHigh, int triangles)
    {
        Model box = Model.Of(b => b.Add(redBox));
        box.Mesh.Distant = (10, new(Model.Of(b => b.Quad(default, Vector2.One, Vector3.Back)).Mesh));
        SceneObject mover = box.Place("Box", null);
        game.Frames();
        mover.Position = new(0, 0, distance);
        game.PictureFrom(default, Vector3.Forward, pixelsHigh * 16 / 9, pixelsHigh);
        Assert.Equal(triangles, game.Window.Stats.Triangles);
    }

    /// <summary>
    /// A box of a metre is drawn from up to 65 m. What moves with something larger, such as a held or worn thing, is drawn from twice as
    /// far, so as not to vanish before its bearer; a thing that lies or flies by itself, or a body of bones, is not.
    /// </summary>
    [Theory]
    [InlineData(50, "loose", true)]
    [InlineData(100, "loose", false)]
    [InlineData(100, "held", true)]
    [InlineData(100, "attached", true)]
    [InlineData(150, "attached", false)]
    [InlineData(50, "boned", true)]
    [InlineData(100, "boned", false)]
    public void AMovingThingIsDrawnAsFarAsItsSizeCallsForUnlessItGoesWithSomethingLarger(float distance, string kind, bool drawn)
    {
        SceneObject thing = new("Box");
        if (kind == "boned")
            thing.Add(new SkinnedView { Mesh = redBox.Mesh, Materials = redBox.Materials, Bones = [thing], Reach = 0.5f });
        else
            redBox.AddTo(thing);
        if (kind is "loose" or "held")
            thing.Add(new Body { Mass = 1, IsKinematic = kind == "held", StartsAsleep = true });
        game.Frames();
        thing.Position = new(0, 0, distance);
        game.PictureFrom(default, Vector3.Forward, 320, 180);
        Assert.Equal(drawn ? redBox.Mesh.TriangleCount : 0, game.Window.Stats.Triangles);
    }

    /// <summary>
    /// A body's own box is wide enough for any pose, so it held the eye at her shoulder that looks away from her, and she was drawn
    /// unseen. Her pose decides now: an arm stretched out before that eye still brings her in.
    /// </summary>
    [Fact]
    public void SomebodyIsDrawnOnlyWhereHerPoseReachesIntoThePicture()
    {
        SceneObject girl = Templates.Load("Tavimor/f02_h_noRag").Create();
        game.Frames(2);
        SkinnedView body = girl.GetAllBelow<SkinnedView>().Single();
        SceneObject arm = body.Bones[(int)HumanBone.RightUpperArm], hand = body.Bones[(int)HumanBone.RightHand];
        Vector3 eye = arm.Position + girl.Right * 0.25f;
        Assert.True(body.WorldBounds.Contains(eye));
        Picture Take() => game.PictureFrom(eye, eye + girl.Right, 320, 180);

        Picture away = Take();
        Assert.Equal(0, game.Window.Stats.Triangles);

        arm.Rotation = Quaternion.Between(hand.Position - arm.Position, girl.Right) * arm.Rotation;
        Assert.True(Vector3.Dot(hand.Position - eye, girl.Right) > 0.05f);
        Assert.NotEqual(away.Pixels, Take().Pixels);
        Assert.True(game.Window.Stats.Triangles > 0);
    }

    [Fact]
    public void ABodyToldToUseOneBoneAVertexBendsOnlyAtItsJoints()
    {
        var room = new Showroom();
        Picture Take() => game.PictureFrom(new(0.4f, 1.4f, -4.7f), new(-0.6f, 1.1f, -2.5f), 640, 360);
        Picture two = Take();
        room.Figure.BonesPerVertex = 1;
        Assert.NotEqual(two.Pixels, Take().Pixels);
        room.Figure.BonesPerVertex = 2;
        Assert.Equal(two.Pixels, Take().Pixels);
    }

    [Fact]
    public void AShadowIsCastByTheSimplerFormOfAMovingMesh()
    {
        var room = new Showroom();
        room.Sun.CastsShadows = true;
        Model box = Model.Of(b => b.Add(redBox));
        Mesh simpler = Model.Of(b => b.Quad(default, Vector2.One, Vector3.Back)).Mesh;
        SceneObject mover = box.Place("Box", null);
        game.Frames();
        mover.Position = room.Camera.Position + room.Camera.Forward * 4;
        int Triangles()
        {
            game.Picture();
            return game.Window.Stats.Triangles;
        }

        // The second picture keeps the still scenery's shadows from the first, as the third will.
        Triangles();
        int withoutSimplerForm = Triangles();
        box.Mesh.Distant = (10, new(simpler));
        Assert.Equal(withoutSimplerForm - (box.Mesh.TriangleCount - simpler.TriangleCount), Triangles());
    }

    /// <summary>The sun stands behind the eye. The ground is white where it is lit and bluish grey in shadow.</summary>
    [Fact]
    public void TheStillSceneryIsDrawnIntoTheShadowMapOnceAndAgainWhenItChanges()
    {
        new SceneObject("Sun") { LocalAngles = new(35, 0, 0) }.Add<Sun>().CastsShadows = true;
        Model.Of(b => b.Paint(Colour.White).Quad(default, new(200), Vector3.Up)).Place("Ground", null);
        Model pole = Model.Of(b => b.Paint(Colour.Red).Box(new(0, 2, 0), new(1, 4, 1)));
        SceneObject still = pole.Place("Still pole", null, new(-1.5f, 0, 4));
        game.Frames();
        int ShadedPixels()
        {
            Picture picture = game.PictureFrom(new(0, 4, -2), new(0, 0, 8), 320, 180);
            // Below the horizon, where there is nothing but ground and poles.
            return Enumerable.Range(0, 320 * 130).Count(i => picture[i % 320, 50 + i / 320] is { R: > 0.5f and < 0.95f } colour
                && colour.B - colour.R > 0.04f);
        }

        int shaded = ShadedPixels();
        int triangles = game.Window.Stats.Triangles;
        Assert.InRange(shaded, 100, 5000);
        Assert.Equal(shaded, ShadedPixels());
        Assert.True(game.Window.Stats.Triangles < triangles, "the still shadows are kept from the picture before");

        still.Position += Vector3.Down * 100;
        game.Frames();
        Assert.Equal(0, ShadedPixels());

        // A mover behind the eye, out of sight, whose shadow reaches into view.
        SceneObject mover = pole.Place("Moving pole", null);
        game.Frames();
        (mover.Position, mover.LocalScale) = (new(1.5f, 0, -4), new(1, 2.5f, 1));
        Assert.InRange(ShadedPixels(), 100, 5000);
    }

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(0, 25, false)]
    [InlineData(3.5f, 10, false)]
    public void FurnitureIsDrawnOnlyNearItsRoomAndStorey(float height, float distance, bool drawn)
    {
        var room = new SceneObject("Room") { LocalPosition = new(0, height, distance) };
        room.Add(new Interior { Box = Bounds.Around(default, new(4, 3, 4)) });
        redBox.Place("Desk", room);
        Assert.Equal(drawn, RedShare() > 0);
    }

    [Fact]
    public void MidnightLeavesTheYardReadableAndTheRoomAsBrightAsByDay()
    {
        var room = new Showroom();
        float BrightnessAt(Vector3 point) => game.PictureFrom(new(2.5f, 1.5f, -3), point, 16, 16, fieldOfView: 1)[8, 8].G;
        (Vector3 indoors, Vector3 outdoors) = (new(2.5f, 2, 8), new(4.5f, 0.6f, 3.8f));
        float byDay = BrightnessAt(indoors);

        (Sky.Current, room.Sun.Intensity) = (Sky.Night, 0.12f);
        Assert.Equal(byDay, BrightnessAt(indoors), 0.01f);
        Assert.InRange(BrightnessAt(outdoors), 0.35f, 0.6f);
    }

    [Fact]
    public void EverySettingChangesThePicture()
    {
        var room = new Showroom();
        Picture Take() => game.PictureFrom(new(0.4f, 1.4f, -4.7f), new(-0.6f, 1.1f, -2.5f), 640, 360);
        Picture clean = Take();
        room.Splash();
        Assert.NotEqual(clean.Pixels, Take().Pixels);
        DecalPainter.Restore(room.Figure.Object);
        Assert.Equal(clean.Pixels, Take().Pixels);

        Action[] settings =
            [() => room.Sun.CastsShadows = true, Showroom.ShowOutlines, () => Showroom.LetItSnow(0.3f),
                () => room.Figure.SetShapeWeight(0, 100)];
        foreach (Action setting in settings)
        {
            Picture before = Take();
            setting();
            Assert.NotEqual(before.Pixels, Take().Pixels);
        }
    }

    /// <summary>
    /// Two sets of weights whose combined hashes agree, one shape seen and one the mesh lacks: a copy of the bent mesh keyed by
    /// such a hash showed the earlier shape.
    /// </summary>
    [Fact]
    public void ABentFaceShowsItsNewWeightsEvenWhenTheyHashAlike()
    {
        const int unseen = 7;
        var seen = new Dictionary<int, (float, float)>();
        var random = new Random(1);
        ((float Shown, float Unseen) First, (float Shown, float Unseen) Second)? pair = null;
        for (int tries = 0; tries < 2_000_000 && pair is null; tries++)
        {
            (float, float) weights = (1 + random.Next(99_000) / 1000f, 1 + random.Next(99_000) / 1000f);
            int hash = HashCode.Combine(HashCode.Combine(0, 0, weights.Item1), unseen, weights.Item2);
            if (seen.TryGetValue(hash, out var earlier) && Math.Abs(earlier.Item1 - weights.Item1) > 20)
                pair = (earlier, weights);
            seen[hash] = weights;
        }
        Assert.NotNull(pair);
        var room = new Showroom();
        Picture Take() => game.PictureFrom(new(0.4f, 1.4f, -4.7f), new(-0.6f, 1.1f, -2.5f), 640, 360);
        void Weigh((float Shown, float Unseen) weights)
        {
            room.Figure.SetShapeWeight(0, weights.Shown);
            room.Figure.SetShapeWeight(unseen, weights.Unseen);
        }
        Weigh(pair.Value.Second);
        Picture wanted = Take();
        Weigh(pair.Value.First);
        Assert.NotEqual(wanted.Pixels, Take().Pixels);
        Weigh(pair.Value.Second);
        Assert.Equal(wanted.Pixels, Take().Pixels);
    }

    [Fact]
    public void OnlyTheStretchOfMergedSceneryThatIsInViewIsDrawn()
    {
        const int boxes = 200;
        for (int i = 0; i < boxes; i++)
            redBox.Place("Box", null, new(i * 77 % boxes * 0.1f, 0, 2));
        foreach (float x in (float[])[2, 10, 18])
        {
            Picture picture = game.PictureFrom(new(x, 0, 0), new(x, 0, 1), 320, 180);
            Assert.All(Enumerable.Range(0, 320), column => Assert.True(IsRed(picture[column, 90])));
            Assert.InRange(game.Window.Stats.Triangles, 1, boxes * redBox.Mesh.TriangleCount / 3);
        }
    }

    /// <summary>
    /// One merged row of boxes runs from before the eye, behind it and out before it again; the stretch behind is left out, in a
    /// call for each stretch in view.
    /// </summary>
    [Fact]
    public void MergedSceneryOutOfViewBetweenTwoStretchesInViewIsLeftOut()
    {
        const float spacing = 0.1f;
        int boxes = 0;
        foreach ((float from, float to, float z) in ((float, float, float)[])[(6, 9, 22), (9, 15, 2), (15, 18, 22)])
        {
            for (float x = from; x < to - spacing / 2; x += spacing, boxes++)
                redBox.Place("Box", null, new(x, 0, z));
        }
        Picture picture = game.PictureFrom(new(12, 0, 12), new(12, 0, 22), 320, 180);

        Assert.True(IsRed(picture[60, 90]) && IsRed(picture[260, 90]), "both stretches in view");
        int inView = boxes / 2 * redBox.Mesh.TriangleCount;
        Assert.Equal(2, game.Window.Stats.Calls);
        Assert.InRange(game.Window.Stats.Triangles, inView, inView + 2 * Geometry.RunLength / 3);
    }

    /// <summary>The eye stands in a room with a window straight ahead: one box is behind the window, one behind the wall.</summary>
    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 24)]
    public void FromInsideARoomWhoseOpeningsAreKnownTheWorldIsDrawnOnlyThroughThem(bool known, int triangles)
    {
        var room = new SceneObject("Room");
        Bounds window = Bounds.Around(new(0, 0, 3), new(1, 1, 0.4f));
        room.Add(new Interior { Box = Bounds.Around(default, new(6, 4, 6)), Openings = known ? [window] : null });
        redBox.Place("Behind the window", null, new(0, 0, 8));
        redBox.Place("Behind the wall", null, new(-10, 0, 20));
        RedShare();
        Assert.Equal(triangles, game.Window.Stats.Triangles);
    }

    /// <summary>
    /// The eye stands in a room with a doorway straight ahead and a box far beyond it. Shut solid leaves hide the box, which is then not
    /// drawn; a leaf slid half open or a glass pane lets it be seen.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0.5f, false, true)]
    [InlineData(0, true, true)]
    public void ADoorwayThatShutLeavesFillShowsNothingBeyondIt(float slidOpen, bool glass, bool beyondDrawn)
    {
        var room = new SceneObject("Room");
        room.Add(new Interior { Box = Bounds.Around(default, new(6, 4, 6)), Openings = [Bounds.Around(new(0, 0, 3), new(2, 2, 0.4f))] });
        Model leaf = Model.Of(b => b.Use(glass ? new Material { Transparency = Transparency.Blended } : Materials.TwoSided)
            .Box(default, new(1, 2, 0.04f)));
        var door = new SceneObject("Door");
        SceneObject left = leaf.Place("Left leaf", door, new(-0.5f - slidOpen, 0, 3)), right = leaf.Place("Right leaf", door, new(0.5f, 0, 3));
        door.Add(new DoorOpen { doorL = left, doorR = right });
        redBox.Place("Beyond the door", null, new(0, 0, 20));
        RedShare();
        Assert.Equal(2 * leaf.Mesh.TriangleCount + (beyondDrawn ? redBox.Mesh.TriangleCount : 0), game.Window.Stats.Triangles);
    }

    /// <summary>Somebody fading out of the camera's picture, or back in, is drawn in a share of the pixels that the whole body covers.</summary>
    [Fact]
    public void ABodyThatFadesShowsAShareOfItsPixels()
    {
        var room = new Showroom();
        Picture Take(float shown)
        {
            room.Camera.Fading.Clear();
            room.Camera.Fading.Add((room.Figure.Object, shown));
            return game.Picture();
        }
        // The picture is smoothed and stretched, which spreads a pixel over its neighbours, but keeps the sum of the change.
        Picture gone = Take(0);
        long Drawn(Picture picture) => picture.Pixels.Index().Sum(pixel => pixel.Index % 4 == 3 ? 0 : Math.Abs(pixel.Item - gone.Pixels[pixel.Index]));
        long whole = Drawn(Take(1));
        Assert.True(whole > 100_000, $"the figure changes the picture by {whole}");
        foreach (float shown in (float[])[0.25f, 0.5f, 0.75f])
            Assert.InRange(Drawn(Take(shown)) / (float)whole, shown - 0.1f, shown + 0.1f);
        room.Camera.Fading.Clear();
    }

    [Fact]
    public void TheWarmUpPaintsWhatIsOutOfSightAndLeavesNoMark()
    {
        int painted = 0;
        var material = new Material { Texture = Painter.Texture(4, 4, _ => painted++) };
        var room = new Showroom();
        Model.Of(b => b.Use(material).Box(default, Vector3.One)).Place("Behind", null, room.Camera.Position - room.Camera.Forward * 200);
        game.Seconds(1);
        byte[] before = game.Window.Capture();
        Assert.Equal(0, painted);

        game.Window.Prepare();
        for (int picture = 0; picture < 200 && painted == 0; picture++)
            Assert.Equal(before, game.Window.Capture());
        Assert.Equal(1, painted);
    }

    static bool IsRed(Colour colour) => colour is { R: > 0.6f, G: < 0.3f, B: < 0.3f };

    float RedShare() => game.PictureFrom(default, Vector3.Forward, 320, 180).ShareOf(IsRed);
}
