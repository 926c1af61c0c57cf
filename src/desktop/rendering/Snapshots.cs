/*
 * Renders a camera's view of the world into a temporary framebuffer of the asked size, then reads
 * it back into a bitmap.
 */
using Silk.NET.OpenGL;
using Bitmap = Plumora.Engine.Graphics.Bitmap;

namespace Plumora.Desktop;

internal sealed class Snapshots(GL gl, Renderer renderer) : ISnapshots
{
    public Bitmap Take(Camera camera, int width, int height)
    {
        var target = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        var colours = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, width, height);
        var depths = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, width, height);
        renderer.DrawOffScreen(new ScenePainter().PaintWorld(camera, (float)width / height), width, height);

        var bitmap = new Bitmap(width, height);
        // OpenGL counts rows from the bottom, so the order is turned over: with a height of 4, row
        // 0 reads y = 3.
        for (var row = 0; row < height; row++)
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Row(row));

        // Deleting the bound framebuffer returns the binding to 0, so later drawing reaches the
        // window.
        gl.DeleteFramebuffer(target);
        gl.DeleteRenderbuffers([colours, depths]);
        return bitmap;
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, and leaves the caller to delete the returned
    /// buffer.
    /// </summary>
    private uint Attach(FramebufferAttachment place, InternalFormat format, int width, int height)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
