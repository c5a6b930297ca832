using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// Render textures with a colour picture only. Raylib's own come with a depth buffer as large as the picture, which
/// nothing drawn in 2D reads, and which Mesa's software OpenGL allocates and clears with the rest: for the labels'
/// 2048² atlas that doubled the time its making took.
/// </summary>
public static unsafe class ColourTarget
{
    /// <summary>A render texture of that size without a depth buffer; free it with Raylib's UnloadRenderTexture.</summary>
    public static RenderTexture2D Load(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0) return Raylib.LoadRenderTexture(width, height);
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            // A driver that wants a depth buffer after all gets Raylib's usual target.
            Rlgl.UnloadTexture(texture);
            Rlgl.UnloadFramebuffer(framebuffer);
            return Raylib.LoadRenderTexture(width, height);
        }
        return new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }
}
