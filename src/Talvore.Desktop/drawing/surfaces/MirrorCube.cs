using Silk.NET.OpenGL;

namespace Talvore.Desktop;

/// <summary>The picture of the reflection probe. It is taken a face a frame, so that taking it never shows as a hitch.</summary>
internal sealed unsafe class MirrorCube
{
    private const int Size = 64, Faces = 6;

    /// <summary>Forward and up for each face. The rows of a cube's faces run downward, so each is drawn upside down.</summary>
    private static readonly (Vector3 Forward, Vector3 Up)[] Sides =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitY, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ), (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    private readonly GL gl;
    private readonly RenderTarget face;
    private readonly uint cube, framebuffer;
    private (ReflectionProbe? Probe, int Requests) served;
    private Vector3 place;
    private int nextFace = Faces;

    public MirrorCube(GL gl)
    {
        (this.gl, face, framebuffer, cube) =
            (gl, new(gl, hasDepth: true), gl.GenFramebuffer(), gl.NewTexture(TextureTarget.TextureCubeMap));
        fixed (byte* black = new byte[Size * Size * 4])
        {
            for (var side = 0; side < Faces; side++)
            {
                gl.TexImage2D(TextureTarget.TextureCubeMapPositiveX + side, 0, InternalFormat.Rgba8, Size, Size, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, black);
            }
        }
    }

    public void Bind() => gl.Bind(TextureUnits.Mirror, cube, TextureTarget.TextureCubeMap);

    /// <summary>If a face is due, directs drawing to it and gives its view; <see cref="EndFace"/> has to follow.</summary>
    public bool TryBeginFace(ReflectionProbe probe, Viewer viewer, out View view)
    {
        if (nextFace == Faces && served != (probe, probe.Requests))
        {
            (served, nextFace) = ((probe, probe.Requests), 0);
            place = (probe.FollowsView ? viewer.Transform : probe.Transform).Position;
        }

        view = default;
        if (nextFace == Faces) return false;
        view = FaceView(nextFace, place, viewer);
        face.Begin(Size, Size);
        return true;
    }

    /// <summary>What the probe would see in its six faces if it were taken now.</summary>
    public static IEnumerable<View> Views(ReflectionProbe probe, Viewer viewer)
    {
        var place = (probe.FollowsView ? viewer.Transform : probe.Transform).Position;
        for (var side = 0; side < Faces; side++) yield return FaceView(side, place, viewer);
    }

    private static View FaceView(int side, Vector3 place, Viewer viewer)
    {
        var (forward, up) = Sides[side];
        return View.Perspective(new(place, Vector3.Cross(up, forward), up, forward), 90, 1, viewer.Near, viewer.Far);
    }

    public void EndFace()
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.TextureCubeMapPositiveX + nextFace++, cube, 0);
        gl.BlitFramebuffer(0, 0, Size, Size, 0, Size, Size, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
