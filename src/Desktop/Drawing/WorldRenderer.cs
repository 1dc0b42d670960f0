/*
 * Turns the scene into draw calls and runs them pass by pass over one shared DrawList. DrawCameras
 * and DrawThrough both start with Begin, which sets the light and fills the shadow map and the
 * cameras' render targets; after that the view's own buffer is begun, cleared and drawn by
 * DrawView. Each pass first calls Collect, which empties the list and fills it again, so a list
 * has to be drawn before the next Collect. The fields only, light and shadowProjection hold for
 * one picture: Begin resets them and the later steps read them.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>Draws the scene in 3D: the shadow map, then for each camera the solids, the sky and the see-through.</summary>
sealed class WorldRenderer : IDisposable
{
    readonly GpuStore store;
    readonly Scenery scenery = new();
    readonly DrawList list = new();
    readonly ScreenTriangle triangle = new();
    readonly Task<Vector4[]> noiseTexels = NoiseTexture.Begin();
    readonly WorldQuads quads;
    readonly MeshCollector meshes;
    readonly EffectCollector effects;
    readonly FlatCollector flats;
    readonly SurfacePainter surfaces;
    readonly SkyPainter sky;
    readonly WarmUp warmUp;
    readonly Outlook outlook = new();
    ShadowMap? shadowMap;
    /// <summary>
    /// Null from the start of each picture until DrawShadows has finished a map, and throughout a
    /// picture without one.
    /// </summary>
    Matrix4x4? shadowProjection;
    uint noise;
    Lighting light;
    /// <summary>
    /// The single object to draw, or null for the whole scene. With an object set, the merged
    /// scenery, the outlook and the clearing are all left out.
    /// </summary>
    SceneObject? only;

    public WorldRenderer(GpuStore store)
    {
        this.store = store;
        // The order matters: quads has to exist before effects and flats are given it, and meshes
        // before warmUp is.
        quads = new(list);
        meshes = new(store, list);
        effects = new(store, quads);
        flats = new(store, quads);
        surfaces = new(store);
        sky = new(triangle);
        warmUp = new(store, scenery, meshes, list);
    }

    public DrawStats Stats => surfaces.Stats;

    /// <inheritdoc cref="WarmUp.Begin"/>
    public void BeginWarmUp() => warmUp.Begin(Camera.Main?.Position ?? default);

    /// <summary>Whether all of the scene has been made ready for drawing.</summary>
    public bool IsWarm => warmUp.IsOver;

    /// <summary>
    /// Draws what the scene's cameras see. Under a panel that covers the screen nothing is seen, and the time goes to getting the scene
    /// ready to be drawn.
    /// </summary>
    public void DrawCameras(FrameBuffer view)
    {
        bool covered = Canvas.CoversScreen;
        Begin(Camera.Main?.Lens, view, null, covered);
        view.Begin();
        // The warm-up draws its triangles into the view itself; the Clear that follows keeps them
        // out of the picture.
        ContinueWarmUp(covered);
        Clear();
        foreach (Camera camera in Camera.Running)
        {
            // Cameras with a target have already been drawn, in Begin.
            if (camera.Target == null && !covered)
                DrawView(camera.Lens, view, camera.Viewport, camera);
        }
        End();
    }

    /// <summary>Draws the scene, or one object of it, through any lens.</summary>
    public void DrawThrough(in Lens lens, FrameBuffer view, SceneObject? subject)
    {
        Begin(lens, view, subject);
        view.Begin();
        Clear();
        DrawView(lens, view, Viewport.Whole);
        End();
    }

    public void Dispose()
    {
        // The shadow map is made on first use, so it may be null here. The store was handed in and
        // is not disposed with the rest.
        foreach (IDisposable? part in (IDisposable?[])[scenery, triangle, quads, flats, surfaces, sky, shadowMap])
            part?.Dispose();
        if (noise != 0)
            GpuTexture.Unload(noise);
    }

    static void Clear() => Raylib.ClearBackground(Color.Black);

    static void End()
    {
        Rlgl.DisableDepthTest();
        FrameBuffer.End();
    }

    void Begin(Lens? main, FrameBuffer view, SceneObject? subject, bool covered = false)
    {
        (only, light, shadowProjection, surfaces.Stats) = (subject, new Lighting(Sky.Current, Sun.Current), null, default);
        if (only == null)
            scenery.Update();
        // Pictures under a panel that covers the screen, the first ones among them, do not wait for the noise.
        if (noise == 0 && (!covered || noiseTexels.IsCompleted))
            noise = NoiseTexture.Upload(noiseTexels);
        if (noise != 0)
            GpuTexture.Bind(TextureSlot.Noise, noise);
        // Shadows come before the targets, because DrawView reads shadowProjection for those too:
        // a target's camera uses the map fitted to the main lens.
        if (light.CastsShadows && main is { } lens && !covered)
            DrawShadows(lens, view.Height);
        foreach (Camera camera in Camera.Running)
        {
            if (camera.Target is { } target && !covered)
                DrawTarget(camera.Lens, target);
        }
        PictureSections.Lap(PictureSection.Shadows);
    }

    void ContinueWarmUp(bool unseen)
    {
        // The same list comes back each time with the next piece in it, so it must be drawn before
        // the loop goes on. The stopwatch behind the turn keeps running meanwhile, so the drawing
        // here uses up the turn as well.
        foreach (DrawList calls in warmUp.NextTurn(unseen))
        {
            Rlgl.EnableDepthTest();
            surfaces.Begin(new Pass(Matrix4x4.Identity, default, Vector2.One, light, shadowProjection));
            surfaces.DrawSolid(calls.Solid);
            surfaces.DrawSeeThrough(calls.SeeThrough);
        }
    }

    void DrawShadows(in Lens lens, int pixelsHigh)
    {
        Matrix4x4 projection = ShadowMap.Projection(lens, light.ToSun);
        var sight = new Sight(lens.Eye, new Frustum(projection), only, ForShadows: true)
        {
            Coarseness = Sight.CoarsenessOf(lens, pixelsHigh),
        };
        shadowMap ??= new ShadowMap();
        // One number serves for every single object: without scenery, and with moving false, the
        // still layer is then empty whichever object it is.
        int revision = only == null ? scenery.Revision : -1;
        if (!shadowMap.HoldsStill(projection, revision))
        {
            Collect(sight, lens, moving: false);
            shadowMap.BeginStill(projection, revision);
            DrawDepth(projection, lens);
        }
        // Whatever moves is drawn only where its shadow can fall in view.
        Collect(sight with { Receivers = (new Frustum(lens.WorldToClip), light.ToSun) }, lens, still: false);
        shadowMap.BeginMoving();
        DrawDepth(projection, lens);
        shadowMap.End();
        // Set last, so that the depth passes that fill the map do not refer to it themselves.
        shadowProjection = projection;
    }

    void DrawDepth(in Matrix4x4 projection, in Lens lens)
    {
        Rlgl.EnableDepthTest();
        surfaces.Begin(new Pass(projection, lens.Eye, Vector2.One, light));
        surfaces.DrawDepth(list.Solid);
    }

    void DrawTarget(in Lens lens, RenderTarget target)
    {
        FrameBuffer buffer = store.BufferOf(target);
        buffer.Begin();
        Clear();
        DrawView(lens, buffer, Viewport.Whole);
        store.MarkDrawn(target);
    }

    void DrawView(in Lens lens, FrameBuffer buffer, Viewport viewport, Camera? viewer = null)
    {
        Matrix4x4 worldToClip = lens.WorldToClip;
        Vector2 pixels = Vector2.Round(new Vector2(viewport.Width * buffer.Width, viewport.Height * buffer.Height));
        outlook.Look(lens.Eye, worldToClip, viewer);
        var corner = new Vector2((int)(viewport.X * buffer.Width), (int)(viewport.Y * buffer.Height));
        // The same clearing goes to the sight that collects and to the pass that draws, so both
        // work from one shape.
        Clearing? clearing = only == null && viewer?.ClearsSightTo is { } line ? Clearing.Of(line, lens, corner, pixels) : null;
        var sight = new Sight(lens.Eye, new Frustum(worldToClip), only, Viewer: viewer)
        {
            Coarseness = Sight.CoarsenessOf(lens, pixels.Y),
            Outlook = only == null ? outlook : null,
            Clearing = clearing,
        };
        Collect(sight, lens);
        PictureSections.Lap(PictureSection.Collect);
        Rlgl.Viewport((int)corner.X, (int)corner.Y, (int)pixels.X, (int)pixels.Y);
        Rlgl.EnableDepthTest();
        surfaces.Begin(new Pass(worldToClip, lens.Eye, pixels, light, shadowProjection, clearing));
        surfaces.DrawSolid(list.Solid);
        PictureSections.Lap(PictureSection.Solids);
        sky.Draw(lens, light);
        PictureSections.Lap(PictureSection.Sky);
        // Blended surfaces mix with what is already in the buffer, so they must follow both the
        // solids and the sky.
        surfaces.DrawSeeThrough(list.SeeThrough);
        PictureSections.Lap(PictureSection.SeeThrough);
    }

    /// <param name="still">Whether the merged still scenery is collected.</param>
    /// <param name="moving">Whether the views that are drawn one by one are.</param>
    void Collect(in Sight sight, in Lens lens, bool still = true, bool moving = true)
    {
        list.Clear();
        if (only == null && still)
            scenery.Collect(sight, list, store.Builder);
        // Loose holds what is drawn one by one beside the merged scenery. A single object is
        // looked for among all running views, and ShareShown sorts out the rest. The span looks
        // straight into the list, which must not grow or shrink during the loop.
        ReadOnlySpan<View> views = !moving ? [] : only == null ? CollectionsMarshal.AsSpan(scenery.Loose) : View.Running;
        if (!sight.ForShadows)
            effects.CollectBlobs(views, sight, light);
        foreach (View view in views)
        {
            float shown = sight.ShareShown(view);
            if (shown <= 0)
                continue;
            // Meshes take the share along with the sight; for other views it only decides whether
            // they are collected, and the frustum is tested here.
            if (view is MeshView mesh)
                meshes.Collect(mesh, sight, shown);
            else if (!sight.ForShadows && sight.Frustum.Touches(view.WorldBounds))
                CollectQuads(view, sight, lens);
        }
        // Draw calls hold only index ranges until now: two quads issued after three others get 12
        // indices from 18. Upload sends the vertices and counts from zero again, so the next
        // Collect overwrites them.
        quads.Upload();
        flats.Upload();
        list.Sort();
    }

    void CollectQuads(View view, in Sight sight, in Lens lens)
    {
        // Sprites and texts also depend on whether the sight reaches their interior. A text with a
        // callout, or any other kind of view, matches no case and adds nothing.
        switch (view)
        {
            case Emitter emitter:
                effects.Collect(emitter, lens, light);
                break;
            case LineView line:
                effects.Collect(line, lens);
                break;
            case SpriteView sprite when sight.LooksInto(Interior.At(view.Position)):
                flats.Collect(sprite, lens);
                break;
            case TextView { Callout: Callout.None } text when sight.LooksInto(Interior.At(view.Position)):
                flats.Collect(text, lens);
                break;
        }
    }
}
