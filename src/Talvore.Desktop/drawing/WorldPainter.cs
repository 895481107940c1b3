/*
 * Draws the world and the held things into Picture, after the shadows and reflections that they
 * read. Light gathers the cast, aims its sight at the view and renders those inputs; Paint calls
 * it first and then fills the picture. The draw lists, the shadow passes and the surfaces share
 * one Cast and its RoomSight, so whichever view was last given to Look decides what is culled. The
 * depth range is split, so that held things stay in front of the world.
 */
using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>Draws what a viewer sees, lit and tone-mapped: first the shadows and the mirror, then the picture itself.</summary>
internal sealed class WorldPainter
{
    /// <summary>The share of the depth buffer that is kept for held things, in front of all the world.</summary>
    private const float HeldDepth = 0.05f;

    /// <summary>
    /// Held things have clip planes of their own, whatever the viewer's are.
    /// </summary>
    private const float HeldNear = 0.01f, HeldFar = 20;

    private readonly GL gl;
    private readonly Cast cast = new();
    private readonly DrawList world, held;
    private readonly BeamShadow beamShadow;
    private readonly SunCascades cascades;
    private readonly MirrorCube mirror;
    private readonly FrameLighting lighting;
    private readonly SurfacePainter surfaces;
    private readonly SkyPainter sky;
    private readonly OutlinePainter outlines;

    public WorldPainter(GL gl, MeshStore meshes, TextureStore textures)
    {
        this.gl = gl;
        var casters = new CasterPainter(gl, meshes, textures, cast);
        (world, held) = (new(cast), new(cast));
        (beamShadow, cascades, mirror) = (new(gl, casters, cast), new(gl, casters, cast), new(gl));
        lighting = new(cast.Sight, cascades);
        surfaces = new(gl, meshes, textures, lighting, cast.Sight);
        (sky, outlines) = (new(gl, meshes, textures, lighting), new(gl, meshes, cast));
        Picture = new(gl, hasDepth: true);
        Rehearsal = new(gl, surfaces, meshes, lighting);
    }

    public RenderTarget Picture { get; }
    public ShaderRehearsal Rehearsal { get; }

    /// <summary>
    /// The aspect is passed apart from the size because the caller takes it from the unscaled
    /// window, before scaling rounds width and height.
    /// </summary>
    public void Paint(Viewer viewer, int width, int height, float aspect, float exposureStops)
    {
        var view = Light(viewer, height, aspect, exposureStops);
        Picture.Begin(width, height);
        Clear();
        var heldView = View.Perspective(viewer.Eye, viewer.HeldFieldOfView ?? viewer.FieldOfView, aspect, HeldNear, HeldFar);
        // Held things are not culled: they are drawn with heldView, while the sight was aimed with
        // the viewer's own field of view.
        held.Fill(cast.Held, view.Eye.Position, sight: null);
        // Solid held things go first, so that the depth test rejects the world behind them. The
        // blended ones wait until the world is there to blend with.
        PaintHeld(heldView, held.Solid);
        PaintWorld(view);
        outlines.Paint(view, width, height);
        PaintHeld(heldView, held.Blended);
        // PaintHeld leaves the range at 0 to 0.05, which later passes would inherit.
        gl.DepthRange(0, 1);
    }

    /// <summary>Finds what the viewer sees, and draws what its picture reads: the shadows, and the mirror's face that is due.</summary>
    /// <returns>The viewer's view.</returns>
    public View Light(Viewer viewer, int height, float aspect, float exposureStops)
    {
        var view = View.Perspective(viewer.Eye, viewer.FieldOfView, aspect, viewer.Near, viewer.Far);
        var probe = Stage.Latest(Stage.ReflectionProbes);
        gl.DepthFunc(DepthFunction.Lequal);
        cast.Gather(viewer);
        // Has to follow Gather, which hands the sight its current room map.
        cast.Sight.Look(view);
        lighting.Gather(view, exposureStops);
        if (lighting is { HasShadows: true, Sun: { } sun }) cascades.Draw(sun, view.Eye.Position);
        if (lighting is { HasShadows: true, Beam: { } beam }) beamShadow.Draw(beam, height);
        // Bound again before the mirror's face is painted, since that reads the shadows just
        // drawn.
        BindLighting();

        if (probe is not null && mirror.TryBeginFace(probe, viewer, out var side))
        {
            cast.Sight.Look(side);
            Clear();
            PaintWorld(side);
            mirror.EndFace();
            // Aims the sight back at the viewer, or Paint would cull the picture by the mirror's
            // face.
            cast.Sight.Look(view);
        }

        return view;
    }

    /// <summary>
    /// Adds whatever the viewer's view and the mirror's faces would draw, found as drawing them finds it, but neither shaped nor drawn.
    /// </summary>
    public void Sight(Viewer viewer, float aspect, List<Renderer> seen)
    {
        // Gathers anew and leaves the sight on the last view added, so Light has to run before the
        // next painting. A renderer seen in several views is added once for each.
        cast.Gather(viewer);
        foreach (var sighting in cast.Held) seen.Add(sighting.Renderer);
        Add(View.Perspective(viewer.Eye, viewer.FieldOfView, aspect, viewer.Near, viewer.Far));
        if (Stage.Latest(Stage.ReflectionProbes) is not { } probe) return;
        foreach (var side in MirrorCube.Views(probe, viewer)) Add(side);

        void Add(in View view)
        {
            cast.Sight.Look(view);
            foreach (var sighting in cast.World)
            {
                if (cast.Sight.Shows(sighting.Rooms, sighting.Bounds)) seen.Add(sighting.Renderer);
            }
        }
    }

    public void BindLighting()
    {
        beamShadow.Map.Bind();
        cascades.Map.Bind();
        mirror.Bind();
    }

    private void Clear()
    {
        // The fog goes through the exposure and tone curve here because a clear runs no shader. It
        // uses what lighting last gathered.
        var fog = Tone.Develop(lighting.FogColor * lighting.Exposure);
        // A clear obeys the depth mask, so a pass that left it off would keep the old depths.
        gl.DepthMask(true);
        gl.ClearColor(fog.X, fog.Y, fog.Z, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void PaintWorld(in View view)
    {
        // World depths land in 0.05 to 1 and held ones in 0 to 0.05, so even the nearest wall
        // cannot cover a held thing.
        gl.DepthRange(HeldDepth, 1);
        world.Fill(cast.World, view.Eye.Position, cast.Sight);
        surfaces.Begin(view);
        surfaces.Paint(world.Solid);
        // The sky comes after the solids, which already hold their depths, and before the blended
        // surfaces, which need it behind them.
        sky.Paint(view);
        surfaces.Paint(world.Blended);
    }

    private void PaintHeld(in View view, List<DrawItem> items)
    {
        gl.DepthRange(0, HeldDepth);
        surfaces.Begin(view, areHeld: true);
        surfaces.Paint(items);
    }
}
