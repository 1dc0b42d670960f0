/*
 * Turns lists of draw calls into Raylib draws, using one shader program for each combination of
 * features that turns up. Begin has to come before the calls of a pass, as it sets what they all
 * share. The three list methods then set the blending, work out each call's features and hand it
 * to Draw, which picks the program, sends what is particular to the call, sets the culling, draws
 * and counts. What a whole pass shares goes to a program just once, when that pass first uses it.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>What all the calls of one pass share.</summary>
/// <param name="ShadowProjection">Maps the world into the shadow map, when there is one.</param>
/// <param name="Clearing">Where still scenery is cleared away, for the calls that have <see cref="Features.Cleared"/>.</param>
readonly record struct Pass(Matrix4x4 WorldToClip, Vector3 Eye, Vector2 Pixels, Lighting Light, Matrix4x4? ShadowProjection = null,
    Clearing? Clearing = null);

/// <summary>Carries out draw calls, each with a shader that does no more than its material needs.</summary>
sealed class SurfacePainter(GpuStore store) : IDisposable
{
    /// <summary>
    /// Compared with a call's distance: at 24 a surface is drawn twice, at 25 only once, without
    /// its outline.
    /// </summary>
    const float OutlineReach = 25;

    /// <summary>As a share of the picture's height.</summary>
    const float OutlineWidth = 0.0026f;

    // Raylib's numbers for the faces to cull. Our fronts wind clockwise, so they are what it calls backs.
    const int CullOurBacks = 0;
    const int CullOurFronts = 1;

    /// <summary>
    /// What a material's shader name adds to its surface. A name that is missing here gets no
    /// features and a softness of 0.
    /// </summary>
    static readonly Dictionary<string, (Features Features, float Softness)> looks = new()
    {
        [Shaders.ToonOutline] = (Features.Outline, 0),
        [Shaders.Face] = (Features.None, 1),
        [Shaders.FaceOutline] = (Features.Outline, 1),
        [Shaders.Hair] = (Features.None, 0.85f),
        [Shaders.HairOutline] = (Features.Outline, 0.85f),
        [Shaders.Snow] = (Features.Snow, 0),
        [Shaders.Unlit] = (Features.Unlit, 0),
        [Shaders.Water] = (Features.Water, 0),
    };

    /// <summary>
    /// Filled on demand and kept until disposal, so each combination of features is compiled once.
    /// </summary>
    readonly Dictionary<Features, ShaderProgram> programs = [];

    /// <summary>The rows of the clearing's places, three for each box.</summary>
    readonly Vector4[] places = new Vector4[3 * ClearingPlaces.Most];
    readonly Pipeline pipeline = new();
    /// <summary>
    /// The program known to be bound, or null when something else may have replaced it and it must
    /// be bound again.
    /// </summary>
    ShaderProgram? current;
    /// <summary>
    /// The program bound last. It outlives the resets of the field above, so that binding the same
    /// one again isn't counted as a change of shader.
    /// </summary>
    ShaderProgram? used;
    Pass pass;
    int passNumber;

    /// <summary>
    /// Adds up across passes, as Begin leaves it alone; a caller that wants fresh counts sets it.
    /// </summary>
    public DrawStats Stats { get; set; }

    /// <summary>
    /// The new number makes the shared values in every program out of date, so each gets them again
    /// when next used.
    /// </summary>
    public void Begin(in Pass next)
    {
        (pass, current) = (next, null);
        passNumber++;
    }

    public void DrawDepth(List<DrawCall> calls)
    {
        Rlgl.DisableColorBlend();
        // The & binds before the |: of a call's own features only those in Shape stay, and
        // DepthOnly is added. Looks that don't alter the shape thus share a program.
        foreach (DrawCall call in calls)
            Draw(call, FeaturesOf(call) & Features.Shape | Features.DepthOnly);
    }

    public void DrawSolid(List<DrawCall> calls)
    {
        Rlgl.DisableColorBlend();
        foreach (DrawCall call in calls)
        {
            Features features = FeaturesOf(call);
            Draw(call, features & ~Features.Outline);
            // The outline is a second draw of the same geometry, keeping only the features named
            // here.
            if (features.HasFlag(Features.Outline) && call.Distance < OutlineReach)
                Draw(call, features & (Features.Shape | Features.Textured | Features.Outline));
        }
    }

    /// <summary>
    /// Leaves depth unwritten, so surfaces here don't hide each other and the outcome depends on
    /// the list's order. Alpha blending and depth writing are put back at the end, since later
    /// drawing, such as DrawSolid, doesn't set them itself.
    /// </summary>
    public void DrawSeeThrough(List<DrawCall> calls)
    {
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        foreach (DrawCall call in calls)
        {
            Features features = FeaturesOf(call) & ~Features.Outline;
            Rlgl.SetBlendMode(features.HasFlag(Features.Additive) ? BlendMode.Additive : BlendMode.Alpha);
            // Raylib puts our shader away whenever the mode changes.
            current = null;
            Draw(call, features);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
    }

    /// <summary>
    /// Each string is a definition for the shader. Invariant formatting keeps the decimal point in
    /// every locale, and its pattern writes 2 as 2.0, so the number stays a float. The features'
    /// names are split and put in capitals, with an underscore before each inner capital: DepthOnly
    /// becomes DEPTH_ONLY. Renaming a feature therefore changes what the shader sees.
    /// </summary>
    static ShaderProgram Compile(Features features) => new("surface.vert", "surface.frag",
    [
        $"MAX_TRANSFORMS {DrawCall.MostTransforms}",
        $"SHADOW_SIZE {ShadowMap.Side}.0",
        FormattableString.Invariant($"LEAST_SHOWN {SightLine.LeastShown:0.0###}"),
        $"CLEAR_PLACES {ClearingPlaces.Most}",
        FormattableString.Invariant($"SOLID_CLEAR_WITHIN {ClearingPlaces.SolidClearWithin:0.0###}"),
        FormattableString.Invariant($"SOLID_WHOLE_FROM {ClearingPlaces.SolidWholeFrom:0.0###}"),
        FormattableString.Invariant($"IN_THE_WAY_CLEAR_WITHIN {ClearingPlaces.InTheWayClearWithin:0.0###}"),
        FormattableString.Invariant($"IN_THE_WAY_WHOLE_FROM {ClearingPlaces.InTheWayWholeFrom:0.0###}"),
        FormattableString.Invariant($"IN_THE_WAY_EDGE {ClearingPlaces.InTheWayEdge:0.0###}"),
        .. features.ToString().Split(", ").Select(name => Regex.Replace(name, @"\B[A-Z]", "_$0").ToUpperInvariant()),
    ]);

    static void Cull(in Surface surface, Features features)
    {
        bool outline = features.HasFlag(Features.Outline);
        if (features.HasFlag(Features.DepthOnly) || (surface.Material.TwoSided && !outline))
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }
        Rlgl.EnableBackfaceCulling();
        // An outline shows its inner side, so its fronts are culled. Mirroring reverses the
        // winding and swaps the choice, so a mirrored outline culls what a plain surface does.
        Rlgl.SetCullFace(outline != surface.Mirrored ? CullOurFronts : CullOurBacks);
    }

    /// <summary>A camera's picture is stored bottom row first.</summary>
    static Vector4 UvTransformOf(Texture? texture) =>
        texture is RenderTarget target ? target.Mirrored ? new(-1, -1, 1, 1) : new(1, -1, 0, 1) : new(1, 1, 0, 0);

    /// <summary>What the shader of a surface is compiled to do, but for the shadows that a pass may lack.</summary>
    public static Features ShaderOf(in Surface surface)
    {
        Material material = surface.Material;
        Features features = surface.Features | looks.GetValueOrDefault(material.Shader).Features;
        if (material.Texture != null)
            features |= Features.Textured;
        if (material.Transparency == Transparency.Cutout)
            features |= Features.Cutout;
        if (material.Transparency == Transparency.Additive)
            features |= Features.Additive;
        return features;
    }

    Features FeaturesOf(DrawCall call)
    {
        Features features = ShaderOf(call.Surface);
        // Without a shadow map, or where light plays no part, the feature is dropped, so that
        // shadowed and unshadowed surfaces share a program.
        bool shadeless = features.HasFlag(Features.Unlit) || pass.ShadowProjection == null;
        return shadeless ? features & ~Features.Shadowed : features;
    }

    void Draw(DrawCall call, Features features)
    {
        Surface surface = call.Surface;
        Material material = surface.Material;
        // A picture given with the call goes before the material's texture; 0 means neither is
        // there.
        uint picture = call.Picture != 0 ? call.Picture : material.Texture is { } texture ? store.IdOf(texture) : 0;
        ShaderProgram program = ProgramOf(features);
        // Read before Use, so that the shared values it may send are counted too.
        int sentBefore = program.Sent;
        Use(program);
        if (picture != 0)
            Rlgl.EnableTexture(picture);
        if (features.HasFlag(Features.Stained))
            GpuTexture.Bind(TextureSlot.Stains, call.Stains);

        float indoors = surface.Indoors ? 1 : 0;
        float snow = features.HasFlag(Features.Snow) ? material.GetFloat(Shaders.SnowAmount) : 0;
        program.Set(Uniform.Rows, call.Rows);
        program.Set(Uniform.Tint, material.Colour.ToVector());
        program.Set(Uniform.Glow, material.NightGlow.ToVector() with { W = material.NightGlow.A * pass.Light.Darkness });
        program.Set(Uniform.Traits, new Vector4(indoors, snow, looks.GetValueOrDefault(material.Shader).Softness, surface.Shown));
        program.Set(Uniform.UvTransform, UvTransformOf(material.Texture));
        Cull(surface, features);
        surface.Geometry.Draw(call.Indices.First, call.Indices.Count, call.Instances);
        // Three indices make a triangle: 300 indices in 4 instances count as 400.
        int triangles = call.Indices.Count / 3 * call.Instances;
        pipeline.Count(triangles);
        Stats = Stats with
        {
            Calls = Stats.Calls + 1, Triangles = Stats.Triangles + triangles, Uniforms = Stats.Uniforms + program.Sent - sentBefore,
        };
    }

    ShaderProgram ProgramOf(Features features)
    {
        if (!programs.TryGetValue(features, out ShaderProgram? program))
            programs[features] = program = Compile(features);
        return program;
    }

    void Use(ShaderProgram program)
    {
        if (program != current)
        {
            program.Use();
            if (program != used)
                Stats = Stats with { Shaders = Stats.Shaders + 1 };
            used = program;
        }
        // Comes after the binding, as OpenGL's ordinary uniform calls write to the program in use.
        if (program.Pass != passNumber)
            SetShared(program);
        current = program;
    }

    void SetShared(ShaderProgram program)
    {
        Lighting light = pass.Light;
        // Distance times the rate plus the offset sent below runs from 0 at the start of the haze
        // to 1 at its end. From 50 to 250 the rate is 0.005 and the offset -0.25, so 150 gives
        // 0.5.
        float hazeRate = 1 / (light.Sky.HazeEnd - light.Sky.HazeStart);
        program.Pass = passNumber;
        program.Set(Uniform.ViewProjection, pass.WorldToClip);
        program.Set(Uniform.ShadowProjection, pass.ShadowProjection ?? default);
        program.Set(Uniform.Eye, pass.Eye);
        program.Set(Uniform.ToSun, light.ToSun);
        program.Set(Uniform.SunColour, light.Sunlight);
        program.Set(Uniform.ShadeColour, light.Shade);
        program.Set(Uniform.HazeColour, light.Haze);
        program.Set(Uniform.HazeRange, new Vector3(hazeRate, -light.Sky.HazeStart * hazeRate, Clock.Time));
        // Clip space is two units high, hence the doubling. The width is scaled by the picture's
        // proportions to cover as many pixels across as upright: about 1.9 each way at 1280 by
        // 720.
        program.Set(Uniform.OutlineWidth, new Vector2(pass.Pixels.Y / pass.Pixels.X, 1) * (2 * OutlineWidth));
        if (pass.Clearing is { } clearing)
        {
            program.Set(Uniform.ClearSpan, clearing.Span);
            program.Set(Uniform.ClearReach, clearing.Reach);
            program.Set(Uniform.ClearFloor, clearing.Floor);
            ReadOnlySpan<ClearingBox> boxes = clearing.Places.Boxes;
            // The array is reused, so rows past the last box may hold those of an earlier pass;
            // the count sent below tells how many are valid.
            for (int i = 0; i < boxes.Length; i++)
                (places[3 * i], places[3 * i + 1], places[3 * i + 2]) = (boxes[i].X, boxes[i].Y, boxes[i].Z);
            program.Set(Uniform.ClearPlaces, places);
            // The second number packs three values: 1 for indoors, 2 for pressed, and InTheWay in
            // fours. Both flags with an InTheWay of 2 make 11.
            program.Set(Uniform.ClearPlaceCount,
                new Vector2(boxes.Length, (clearing.Places.IsIndoors ? 1 : 0) + (clearing.Places.IsPressed ? 2 : 0) + 4 * clearing.Places.InTheWay));
            // Sent even when nothing is kept, as a program's uniforms last and would otherwise
            // still hold an earlier box.
            Bounds kept = clearing.Places.Kept ?? Bounds.Empty;
            program.Set(Uniform.ClearKeptMin, kept.Min);
            program.Set(Uniform.ClearKeptMax, kept.Max);
        }
    }
}
