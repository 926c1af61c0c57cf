/*
 * Wraps the OpenGL call sequences for switches, shader programs, vertex attributes and texture
 * uploads as extension methods on GL. They hold no state of their own but act on the context's
 * current bindings, so a caller has to bind first and expect bindings to change. Link compiles
 * both stages through Compile and throws if the program does not link.
 */
using Silk.NET.OpenGL;

namespace Plumora.Desktop;

internal static unsafe class GlExtensions
{
    public static void Set(this GL gl, EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>Links two of the shaders that are embedded from the shaders folder.</summary>
    public static uint Link(this GL gl, string vertexShader, string fragmentShader)
    {
        var program = gl.CreateProgram();
        gl.AttachShader(program, Compile(gl, ShaderType.VertexShader, vertexShader));
        gl.AttachShader(program, Compile(gl, ShaderType.FragmentShader, fragmentShader));
        gl.LinkProgram(program);
        // A program with a shader that did not compile cannot link, so this one status answers for
        // both compilations as well.
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new LaunchException($"The graphics driver refused {fragmentShader}. Update it. ({gl.GetProgramInfoLog(program)})");
    }

    /// <summary>
    /// Describes the array buffer bound at the time of the call and records it in the bound vertex
    /// array, so both must be bound first.
    /// </summary>
    public static void Attribute<TVertex>(this GL gl, uint index, int size, int offset, bool isBytes = false) where TVertex : unmanaged
    {
        var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
        gl.EnableVertexAttribArray(index);
        // Bytes are normalised, so 255 reaches the shader as 1; the last argument is a byte offset
        // into the buffer, not an address.
        gl.VertexAttribPointer(index, size, type, isBytes, (uint)sizeof(TVertex), (void*)offset);
    }

    /// <summary>Replaces a texture's pixels and leaves it bound.</summary>
    public static void Upload(
        this GL gl, uint texture, int width, int height, ReadOnlySpan<byte> pixels, bool isOneChannel = false)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var (stored, given) = isOneChannel ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.BindTexture(target, texture);
        gl.TexImage2D(target, 0, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, pixels);
        // Only level 0 is given, and the default minifying filter expects smaller levels, without
        // which the texture would be incomplete.
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    private static uint Compile(GL gl, ShaderType type, string name)
    {
        using var source = new StreamReader(typeof(GlExtensions).Assembly.GetManifestResourceStream(name)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source.ReadToEnd());
        gl.CompileShader(shader);
        return shader;
    }
}
