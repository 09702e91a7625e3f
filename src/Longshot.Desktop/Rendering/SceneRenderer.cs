/*
 * Renders one frame of a world's 3D view through raylib. Draw gathers the running components,
 * picks a camera, fills the shadow map if shadows are on, then draws opaque geometry, sky and
 * blended geometry, either straight to the window or into a texture that is copied to it
 * afterwards. Merged static chunks come from StaticChunks, while moving renderers are batched by
 * InstanceGroups and get their GPU meshes from MeshCache. The gathered lists, the groups and the
 * draw counters are shared state that is refilled each frame, so the private drawing methods rely
 * on Gather having run first. Prepare does part of this work ahead for a scene still loading.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Raylib_cs;
using Camera = Longshot.Runtime.Rendering.Camera;
using GameColor = Longshot.Runtime.Color;
using Material = Longshot.Runtime.Rendering.Material;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Draws the 3D scene of a world: sky, the sun's shadow map at high quality, the merged static chunks
/// the view can see, moving renderers, transparent ones last. Everything it gathers goes into reused lists.
/// As the preparer of scenes being loaded it builds their chunks ahead, behind the loading display.
/// </summary>
public sealed unsafe class SceneRenderer : IDisposable, IScenePreparer
{
    /// <summary>Time a loading frame may spend merging and uploading the next scene's chunks.</summary>
    private const double PrepareBudgetMs = 6;
    /// <summary>
    /// The scene ReserveGroups last ran for; Prepare compares against it so that repeated calls for
    /// one scene reserve once.
    /// </summary>
    private Scene? groupsReservedFor;

    /// <summary>
    /// Stands in wherever a renderer or chunk has no material. The shadow pass also uses it as the
    /// one key for all casters, so they group by mesh alone.
    /// </summary>
    private static readonly Material DefaultMaterial = new("Default", new GameColor(0.7f, 0.7f, 0.7f));
    /// <summary>
    /// Supplies ambient and fog values when no environment is running. The sky is not drawn from
    /// it: Draw checks for a real environment before calling DrawSky.
    /// </summary>
    private static readonly SceneEnvironment DefaultEnvironment = new();

    private readonly PatternTextures patterns = new();
    private readonly LitProgram lit;
    private readonly LitProgram instanced;
    private readonly ShaderUniforms sky;
    private readonly ShaderUniforms gradedSky;
    private readonly ShaderUniforms depth;
    private readonly Raylib_cs.Material depthMaterial;
    private readonly ShaderUniforms depthInstanced;
    private readonly Raylib_cs.Material depthInstancedMaterial;
    private readonly InstanceGroups casters = new();
    /// <summary>
    /// Refilled twice a frame, once for the opaque pass and once for the blended one; casters is
    /// kept apart for the shadow pass.
    /// </summary>
    private readonly InstanceGroups groups = new();
    private readonly MeshCache meshes = new();
    private readonly List<MeshRenderer> renderers = new();
    private readonly List<MeshRenderer> statics = new();
    private readonly List<MeshRenderer> moving = new();
    private readonly List<Camera> cameras = new();
    private readonly List<Sun> suns = new();
    private readonly List<SceneEnvironment> environments = new();
    private readonly StaticChunks chunks = new();
    private readonly NearFirstOrder drawOrder = new();
    /// <summary>
    /// Holds a usable handle only while hasView is true, because the struct itself has no null
    /// state.
    /// </summary>
    private RenderTexture2D view;
    private bool hasView;
    /// <summary>
    /// Null until the first frame that draws shadows. It is kept when shadows are later switched
    /// off, so a non-null map does not mean shadows are on.
    /// </summary>
    private ShadowMap? shadowMap;

    private readonly bool multisampledWindow;
    private readonly EdgeSmoothingPass smoothing;

    /// <param name="log">Where a post pass that cannot be used here is reported, once.</param>
    public SceneRenderer(bool multisampledWindow, Action<string> log)
    {
        // Loading shaders and textures needs a graphics context, so the window must already be
        // open when this constructor runs.
        this.multisampledWindow = multisampledWindow;
        smoothing = new EdgeSmoothingPass(log);
        lit = new LitProgram(LitShaders.PlainVertex, patterns, instanced: false);
        instanced = new LitProgram(LitShaders.InstancedVertex, patterns, instanced: true);
        sky = new ShaderUniforms(Raylib.LoadShaderFromMemory(ShaderSources.SkyVertex, ShaderSources.SkyFragment(grading: false)));
        gradedSky = new ShaderUniforms(Raylib.LoadShaderFromMemory(ShaderSources.SkyVertex, ShaderSources.SkyFragment(grading: true)));
        depth = new ShaderUniforms(Raylib.LoadShaderFromMemory(ShaderSources.DepthVertex, ShaderSources.DepthFragment));
        depthMaterial = Raylib.LoadMaterialDefault();
        depthMaterial.Shader = depth.Shader;
        depthInstanced = new ShaderUniforms(Raylib.LoadShaderFromMemory(ShaderSources.DepthInstancedVertex, ShaderSources.DepthFragment));
        // raylib's instanced draw reads the per-instance matrix through the model matrix slot, so
        // that slot must hold the attribute's location instead of a uniform's. Without this the
        // instances would not receive their transforms.
        depthInstanced.Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(depthInstanced.Shader, "instanceTransform");
        depthInstancedMaterial = Raylib.LoadMaterialDefault();
        depthInstancedMaterial.Shader = depthInstanced.Shader;
    }

    /// <summary>The raylib camera of the last drawn frame, for placing world texts; null without a camera.</summary>
    public Camera3D? LastCamera { get; private set; }

    /// <summary>Whether the last frame's view filled the window: its camera's scene asks for it, or without a camera (a paused mission hides it) the active scene.</summary>
    public bool LastFilledWindow { get; private set; }

    /// <summary>Draw calls issued for 3D geometry in the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles sent for 3D geometry in the last frame, shadow pass included.</summary>
    public long Triangles { get; private set; }

    public void Draw(World world, int width, int height, RenderQuality quality, Vector3 shake)
    {
        // Reset before anything can return or draw, so a frame without a camera reports zero and
        // the shadow pass is counted.
        DrawCalls = 0;
        Triangles = 0;
        Gather(world);
        var camera = DrawnCamera();
        if (camera is null)
        {
            // Gather has already run by now, so the static chunks stay in step with the world even
            // while no camera is shown.
            LastCamera = null;
            LastFilledWindow = world.Scenes.ActiveScene.FillsWindow;
            Raylib.ClearBackground(Colors.ToRaylib(Frontend.Palette.Night));
            return;
        }
        var sun = SceneQuery.First(suns);
        var env = SceneQuery.First(environments) ?? DefaultEnvironment;
        var c3d = ToRaylib(camera, shake, width, height);
        LastCamera = c3d;
        LastFilledWindow = camera.Owner.Scene.FillsWindow;
        // This is the direction the light travels, not the direction towards the sun; the sky
        // shader negates it to place the glow. A fixed slanting direction is used when no sun is
        // running.
        var sunDirection = sun?.Transform.Forward ?? Vector3.Normalize(new Vector3(-0.4f, -0.8f, -0.45f));
        bool shadows = quality.Shadows && (sun?.CastsShadows ?? false);
        Matrix4x4 lightViewProjection = Matrix4x4.Identity;
        // Must finish before the view texture is opened: ending a texture mode in raylib returns
        // to the window's framebuffer, so a nested shadow pass would cut the view's drawing short.
        if (shadows) lightViewProjection = DrawShadowMap(quality.ShadowMapSize, c3d, camera.Transform.Forward, sunDirection);

        var (vw, vh) = quality.ViewSize(width, height);
        // Built from the shaken position and adjusted field of view in c3d, and from the view's
        // own aspect, so culling matches what is actually projected.
        var sight = ChunkCulling.Perspective(c3d.Position, c3d.Target, c3d.Up, c3d.FovY, (float)vw / vh, camera.Near, camera.Far);
        bool offscreen = quality.DrawsOffscreen(width, height, multisampledWindow, smoothing.Ready);
        if (offscreen)
        {
            EnsureView(vw, vh);
            Raylib.BeginTextureMode(view);
        }
        Raylib.ClearBackground(Colors.ToRaylib(camera.ClearColor));
        bool grading = world.Render.ColorGrading;
        // Runs after the shadow pass because it reads the map's size, which that pass may just
        // have changed.
        var lighting = Lighting(env, sun, sunDirection, c3d.Position, shadows, lightViewProjection, grading, vw, vh);
        lit.BeginFrame(lighting);
        instanced.BeginFrame(lighting);
        // BeginMode3D builds its projection from the current clip planes, so they are set first;
        // the shadow pass may have left the sun's planes in place.
        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        Raylib.BeginMode3D(c3d);
        // Opaque surfaces need no blending, and without it the rasteriser need not read the target back.
        Rlgl.DisableColorBlend();
        DrawGeometry(sight, c3d.Position, transparent: false);
        Rlgl.EnableColorBlend();
        // The sky goes after opaque geometry, at the far plane, so the depth test skips every pixel already covered.
        if (SceneQuery.First(environments) is not null) DrawSky(env, sun, sunDirection, camera, c3d, vw, vh, grading);
        // Blended surfaces mix with the colour already in the target, so both the opaque geometry
        // and the sky must be there before them.
        DrawGeometry(sight, c3d.Position, transparent: true);
        Raylib.EndMode3D();
        if (offscreen)
        {
            Raylib.EndTextureMode();
            // Without the post pass the texture is simply stretched over the window. Its source
            // height is negative because render textures are stored bottom row first, and a
            // positive height would show the scene upside down.
            if (quality.SmoothingIn(multisampledWindow, smoothing.Ready) == EdgeSmoothing.PostPass) smoothing.Draw(view.Texture, width, height);
            else Raylib.DrawTexturePro(view.Texture, new Rectangle(0, 0, vw, -vh), new Rectangle(0, 0, width, height), Vector2.Zero, 0, Raylib_cs.Color.White);
        }
    }

    private void Gather(World world)
    {
        SceneQuery.Collect(world, renderers);
        SceneQuery.Collect(world, cameras);
        SceneQuery.Collect(world, suns);
        SceneQuery.Collect(world, environments);
        statics.Clear();
        moving.Clear();
        foreach (var r in renderers)
        {
            if (!r.IsActiveAndEnabled) continue;
            if (r.IsStatic) statics.Add(r);
            else moving.Add(r);
        }
        // Both the shadow pass and DrawGeometry read chunks.Drawn, so this has to follow the split
        // into static and moving renderers.
        chunks.Sync(statics, world.Scenes.ActiveScene);
    }

    public bool Prepare(Scene scene)
    {
        // The reservation runs whole within the first call for a scene and is not covered by the
        // time budget, which limits only the chunk work below.
        if (scene != groupsReservedFor) ReserveGroups(scene);
        return chunks.Prepare(scene, PrepareBudgetMs);
    }

    /// <summary>
    /// Instance groups and uploaded meshes for every moving renderer of the scene, hidden ones too
    /// (later waves), and the shared primitives that effects and the player use, so
    /// what first shows in play neither allocates nor uploads while it is drawn.
    /// </summary>
    private void ReserveGroups(Scene scene)
    {
        groupsReservedFor = scene;
        var all = new List<MeshRenderer>();
        foreach (var root in scene.Roots) root.GetComponentsInChildren(all, includeInactive: true);
        all.RemoveAll(r => r.IsStatic);
        // The material fallback must match the one in DrawGeometry, or the reserved groups would
        // be keyed differently from those used in play.
        groups.Reserve(all, r => r.Material ?? DefaultMaterial);
        // Uses the same caster test as DrawShadowMap, except for the sun's box, which depends on
        // the frame.
        casters.Reserve(all.Where(r => r.CastsShadows && !(r.Material?.Transparent ?? false)), _ => DefaultMaterial);
        foreach (var mesh in all.Select(r => r.Mesh).Concat(Runtime.Rendering.Mesh.Primitives).Distinct()) meshes.Get(mesh);
    }

    /// <summary>
    /// The running camera with the greatest Depth wins. The comparison is strict, so a tie keeps
    /// the earlier one: depths 0, 5, 5 give the second camera. Returns null if none is running.
    /// </summary>
    private Camera? DrawnCamera()
    {
        Camera? best = null;
        foreach (var c in cameras)
            if (c.IsActiveAndEnabled && (best is null || c.Depth > best.Depth)) best = c;
        return best;
    }

    /// <summary>
    /// Shake shifts the eye along the camera's own right and up axes, and the target moves with it,
    /// so the view slides without turning. The Z part of shake is not used.
    /// </summary>
    private static Camera3D ToRaylib(Camera camera, Vector3 shake, int width, int height)
    {
        var t = camera.Transform;
        var position = t.Position + t.Right * shake.X + t.Up * shake.Y;
        return new Camera3D
        {
            Position = position,
            Target = position + t.Forward,
            Up = t.Up,
            FovY = WindowFieldOfView.Of(camera.FieldOfView, width, height, camera.Owner.Scene.FillsWindow),
            Projection = CameraProjection.Perspective,
        };
    }

    private Matrix4x4 DrawShadowMap(int size, Camera3D camera, Vector3 forward, Vector3 sunDirection)
    {
        // The map is rebuilt only when the requested size changes, since its texture cannot be
        // resized in place.
        if (shadowMap is null || shadowMap.Size != size)
        {
            shadowMap?.Dispose();
            shadowMap = new ShadowMap(size);
        }
        var light = ShadowMap.LightCamera(camera.Position, forward, sunDirection, size);
        Raylib.BeginTextureMode(shadowMap.Target);
        // White puts every channel at its maximum, which in DepthFragment's packing lies beyond
        // the 0.99999 it caps depth at. Texels that no caster covers therefore count as farther
        // than any caster.
        Raylib.ClearBackground(Raylib_cs.Color.White);
        // DepthFragment spreads the depth over all four channels, alpha included. Blending would
        // treat that alpha as opacity and corrupt the stored value.
        Rlgl.DisableColorBlend();
        var (near, far) = ShadowMap.ClipPlanes;
        Rlgl.SetClipPlanes(near, far);
        Raylib.BeginMode3D(light);
        // Read inside BeginMode3D, while the light's matrices are current. The matrices are in
        // raylib's column-vector layout, so the projection stands on the left.
        var lightViewProjection = Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview();
        // For an orthographic camera FovY is a height in world units, and the map is square, so it
        // serves as the width too.
        var sunView = new ChunkCulling(ViewFrustum.Orthographic(light.Position, light.Target, light.Up, light.FovY, light.FovY, (float)near, (float)far), light.Position, 0f);
        foreach (var chunk in chunks.Drawn)
            if (chunk.CastsShadows && !(chunk.Material?.Transparent ?? false) && sunView.Draws(chunk.Bounds, small: false))
                DrawParts(chunk.Gpu, depthMaterial);
        // Moving casters in the sun's box, of one mesh, go in one instanced call as in the main pass; depth needs no material.
        casters.Clear();
        foreach (var r in moving)
            if (r.CastsShadows && !(r.Material?.Transparent ?? false) && sunView.Draws(r.WorldBounds, small: false)) casters.Add(r, DefaultMaterial);
        var active = casters.Active;
        for (int i = 0; i < active.Count; i++) DrawCasters(active[i]);
        Raylib.EndMode3D();
        Rlgl.EnableColorBlend();
        Raylib.EndTextureMode();
        // Moving and static surfaces may be drawn by either program, so both need the new map.
        lit.SetShadowMap(shadowMap.Texture);
        instanced.SetShadowMap(shadowMap.Texture);
        return lightViewProjection;
    }

    private void DrawCasters(InstanceGroups.Group group)
    {
        var gpu = meshes.Get(group.Mesh);
        if (group.Count == 1)
        {
            DrawParts(gpu, depthMaterial, group.Transforms[0]);
            return;
        }
        foreach (var part in gpu.Parts)
        {
            Raylib.DrawMeshInstanced(part, depthInstancedMaterial, group.Transforms, group.Count);
            DrawCalls++;
            // Widened before multiplying, as the product can pass the int range: 50,000 triangles
            // in 50,000 instances make 2.5 billion.
            Triangles += (long)part.TriangleCount * group.Count;
        }
    }

    private void DrawSky(SceneEnvironment env, Sun? sun, Vector3 sunDirection, Camera camera, Camera3D c3d, int w, int h, bool grading)
    {
        var t = camera.Transform;
        // FovY is the full vertical angle in degrees, so π/360 halves it and converts to radians:
        // 60° gives tan 30°, about 0.577.
        float tanHalf = MathF.Tan(c3d.FovY * MathF.PI / 360f);
        var sky = grading ? gradedSky : this.sky;
        sky.Set("resolution", new Vector2(w, h));
        sky.Set("eye", c3d.Position);
        sky.Set("skyTop", env.SkyTop);
        sky.Set("skyHorizon", env.SkyHorizon);
        sky.Set("groundColor", env.FogColor);
        sky.Set("sunDirection", Vector3.Normalize(sunDirection));
        // Black adds nothing in the shader, so the sun's disc and glow vanish when there is no
        // sun.
        sky.Set("sunColor", sun is null ? GameColor.Black : sun.Color.Scale(sun.Intensity));
        var forward = Vector3.Normalize(c3d.Target - c3d.Position);
        // Slightly inside the far plane, so the quad is not clipped away, yet behind nearly
        // everything drawn.
        float distance = camera.Far * 0.98f;
        var centre = c3d.Position + forward * distance;
        // Half the view's width at that distance, enlarged by a fifth so the edges never show.
        // With a far plane of 1000, 60° and a 16:9 view, the distance is 980, half the height
        // about 679 and half the width about 1207.
        var right = t.Right * (distance * tanHalf * w / h * 1.2f);
        var up = t.Up * (distance * tanHalf * 1.2f);
        Raylib.BeginShaderMode(sky.Shader);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        // The corners run counter-clockwise as seen from the eye, which keeps the quad
        // front-facing under raylib's default back-face culling.
        Vertex(centre - right - up);
        Vertex(centre + right - up);
        Vertex(centre + right + up);
        Vertex(centre - right + up);
        Rlgl.End();
        // Leaving the shader flushes the batched quad, so the sky reaches the target before the
        // blended meshes, which are sent immediately.
        Raylib.EndShaderMode();
    }

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);

    private FrameLighting Lighting(SceneEnvironment env, Sun? sun, Vector3 sunDirection, Vector3 eye, bool shadows,
        Matrix4x4 lightViewProjection, bool grading, int w, int h)
    {
        var light = sun?.Color ?? new GameColor(0.9f, 0.9f, 0.9f);
        float intensity = sun?.Intensity ?? 1f;
        // Each colour channel is squared before the intensity is applied, so 0.9 becomes 0.81 at
        // intensity 1. The texel size is 1/2048 for a 2048 map and 0 before any map exists.
        return new FrameLighting(
            Vector3.Normalize(sunDirection),
            new Vector3(light.R * light.R, light.G * light.G, light.B * light.B) * intensity,
            env.AmbientSky, env.AmbientGround, eye, env.FogColor, env.FogDensity,
            shadows, lightViewProjection, shadowMap is null ? 0f : 1f / shadowMap.Size, grading, new Vector2(w, h));
    }

    /// <summary>
    /// The transform must already be in raylib's layout, the transpose of a System.Numerics world
    /// matrix. Every part counts as one draw call.
    /// </summary>
    private void DrawParts(GpuMesh gpu, Raylib_cs.Material material, Matrix4x4 transform)
    {
        var parts = gpu.Parts;
        for (int i = 0; i < parts.Length; i++)
        {
            Raylib.DrawMesh(parts[i], material, transform);
            DrawCalls++;
            Triangles += parts[i].TriangleCount;
        }
    }

    /// <summary>
    /// For static chunks, whose merged vertices are already in world space and need no transform.
    /// </summary>
    private void DrawParts(GpuMesh gpu, Raylib_cs.Material material) => DrawParts(gpu, material, Matrix4x4.Identity);

    private void DrawGeometry(ChunkCulling sight, Vector3 eye, bool transparent)
    {
        var drawn = chunks.Drawn;
        // Sized for all chunks, not just the visible ones, because distances are stored under the
        // chunk's index in the list.
        drawOrder.Begin(drawn.Count);
        for (int k = 0; k < drawn.Count; k++)
        {
            var chunk = drawn[k];
            if ((chunk.Material ?? DefaultMaterial).Transparent == transparent && sight.Draws(chunk.Bounds, chunk.Small))
                drawOrder.Add(k, chunk.Bounds, eye);
        }
        foreach (int k in drawOrder.Sorted(nearestFirst: !transparent))
        {
            var chunk = drawn[k];
            lit.Bind(chunk.Material ?? DefaultMaterial, GameColor.White);
            DrawParts(chunk.Gpu, lit.RaylibMaterial);
        }
        // Emptied for each pass, or the opaque groups would be drawn again in the blended pass.
        groups.Clear();
        foreach (var r in moving)
        {
            var material = r.Material ?? DefaultMaterial;
            if (material.Transparent != transparent) continue;
            // A group is bound once with a white tint, so a renderer with its own tint cannot join
            // one and is drawn separately below.
            if (r.Tint == GameColor.White) { groups.Add(r, material); continue; }
            lit.Bind(material, r.Tint);
            // System.Numerics keeps translation in the last row, while raylib expects it in the
            // last column.
            var transform = Matrix4x4.Transpose(r.Transform.WorldMatrix);
            DrawParts(meshes.Get(r.Mesh), lit.RaylibMaterial, transform);
        }
        var active = groups.Active;
        for (int i = 0; i < active.Count; i++) DrawGroup(active[i]);
    }

    /// <summary>Repeated moving things (same mesh and material) go in one instanced call; a lone one in a plain call.</summary>
    private void DrawGroup(InstanceGroups.Group group)
    {
        var gpu = meshes.Get(group.Mesh);
        if (group.Count == 1)
        {
            lit.Bind(group.Material, GameColor.White);
            DrawParts(gpu, lit.RaylibMaterial, group.Transforms[0]);
            return;
        }
        instanced.Bind(group.Material, GameColor.White);
        foreach (var part in gpu.Parts)
        {
            Raylib.DrawMeshInstanced(part, instanced.RaylibMaterial, group.Transforms, group.Count);
            DrawCalls++;
            Triangles += (long)part.TriangleCount * group.Count;
        }
    }

    private void EnsureView(int w, int h)
    {
        // The texture is reused until the view's size changes, for example when the window is
        // resized; the old one is unloaded before its handle is overwritten.
        if (hasView && view.Texture.Width == w && view.Texture.Height == h) return;
        if (hasView) Raylib.UnloadRenderTexture(view);
        view = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(view.Texture, TextureFilter.Bilinear);
        hasView = true;
    }

    /// <summary>
    /// Releases graphics resources, so it has to run while the window's context still exists.
    /// </summary>
    public void Dispose()
    {
        chunks.Dispose();
        meshes.Dispose();
        patterns.Dispose();
        shadowMap?.Dispose();
        smoothing.Dispose();
        if (hasView) Raylib.UnloadRenderTexture(view);
        lit.Dispose();
        instanced.Dispose();
        Raylib.UnloadShader(sky.Shader);
        Raylib.UnloadShader(gradedSky.Shader);
        Raylib.UnloadShader(depth.Shader);
        // The default material allocated its own maps array, which unloading the shader does not
        // release, so it is freed separately.
        Raylib.MemFree(depthMaterial.Maps);
        Raylib.UnloadShader(depthInstanced.Shader);
        Raylib.MemFree(depthInstancedMaterial.Maps);
    }
}
