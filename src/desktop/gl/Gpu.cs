using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>The GL context and the little state that is shared. All blending is premultiplied.</summary>
internal static class Gpu
{
    public static GL Api { get; private set; } = null!;
    public static Surface Target { get; private set; }
    public static int LargestTexture { get; private set; }

    public static void Start(Func<string, nint> findFunction)
    {
        Api = GL.GetApi(findFunction);
        Api.Enable(EnableCap.Blend);
        Api.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Api.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        LargestTexture = Api.GetInteger(GetPName.MaxTextureSize);
    }

    public static void Bind(Surface surface)
    {
        Target = surface;
        Api.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
        Api.Viewport(surface.X, surface.Y, (uint)surface.Width, (uint)surface.Height);
        Api.FrontFace(surface.IsWindow ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    /// <summary>Clears colour and depth of the whole framebuffer, not just of the surface.</summary>
    public static void Clear(Color color)
    {
        Api.ClearColor(color.R, color.G, color.B, color.A);
        Api.DepthMask(true);
        Api.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on) Api.Enable(feature);
        else Api.Disable(feature);
    }

    /// <summary>The surface as RGBA bytes; from a texture, top row first.</summary>
    public static byte[] ReadPixels()
    {
        var pixels = new byte[Target.Width * Target.Height * 4];
        Api.ReadPixels(Target.X, Target.Y, (uint)Target.Width, (uint)Target.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            pixels.AsSpan());
        return pixels;
    }
}
