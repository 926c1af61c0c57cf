using Silk.NET.OpenGL;
using Bitmap = Plumora.Engine.Graphics.Bitmap;

namespace Plumora.Desktop;

/// <summary>A texture for every sprite in use, rasterised in the background and again whenever it is drawn larger.</summary>
internal sealed class TextureCache(GL gl)
{
    private const int FramesKeptUnseen = 1800;
    private const float LongestSide = 4096;

    /// <summary>How much a texture may be stretched before a sharper one is made.</summary>
    private const float Slack = 1.15f;

    /// <summary>A short hitch is less jarring than a picture that arrives after its neighbours.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(40);

    private readonly Dictionary<Sprite, Entry> _entries = [];
    private readonly List<Task> _firstSights = [];
    private long _frame;

    public int Count => _entries.Count;

    /// <summary>Called once a frame, before anything is bound.</summary>
    public void Prepare(DrawList list, float pixelsPerUnit)
    {
        _frame++;
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Sprite is { } sprite)
                Want(sprite, Math.Max(command.Magnification, 1) * pixelsPerUnit, isSeen: true);
        }

        foreach (var (sprite, magnification) in list.Foreseen)
            Want(sprite, Math.Max(magnification, 1) * pixelsPerUnit, isSeen: false);

        if (_firstSights.Count > 0)
            Task.WaitAny([Task.WhenAll(_firstSights)], Patience);

        _firstSights.Clear();
        foreach (var (sprite, entry) in _entries)
            Maintain(sprite, entry);
    }

    /// <summary>What of the sprite's texture lets nothing through, if it is ready.</summary>
    public SolidPart? Solid(Sprite sprite) =>
        _entries.TryGetValue(sprite, out var entry) && entry.Version != null ? entry.Solid : null;

    public bool TryBind(Sprite sprite)
    {
        var entry = _entries[sprite];
        gl.BindTexture(TextureTarget.Texture2D, entry.Texture);
        return entry.Version != null;
    }

    /// <param name="sprite">The picture.</param>
    /// <param name="scale">Pixels to one of its units.</param>
    /// <param name="isSeen">Whether this frame shows it, or a coming one may.</param>
    private void Want(Sprite sprite, float scale, bool isSeen)
    {
        if (!_entries.TryGetValue(sprite, out var entry))
            _entries[sprite] = entry = new Entry(gl.GenTexture());

        entry.LastFrame = _frame;
        scale = Math.Min(scale, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        if (sprite.Bitmap == null && entry.Rasterising == null && scale > entry.Scale * Slack)
        {
            entry.Scale = scale;
            // A squeezed middle would pick a smaller level than its borders, and show as a band.
            Func<Bitmap, Rasterised> levels = sprite.Slices != default ? Rasterised.Alone : Rasterised.WithSmallerCopies;
            entry.Rasterising = SvgRasteriser.Start(sprite, scale, levels);
        }

        // The first frame to show a picture waits a little for it, whether it was begun now or foreseen earlier.
        if (!isSeen || entry.IsSeen)
            return;

        entry.IsSeen = true;
        if (entry.Version == null && entry.Rasterising != null)
            _firstSights.Add(entry.Rasterising);
    }

    private void Maintain(Sprite sprite, Entry entry)
    {
        if (_frame - entry.LastFrame > FramesKeptUnseen)
        {
            gl.DeleteTexture(entry.Texture);
            _entries.Remove(sprite);
        }
        else if (sprite.Bitmap is { } live && entry.Version != live.Version)
        {
            Upload(entry, live);
        }
        else if (entry.Rasterising is { IsCompleted: true } done)
        {
            entry.Rasterising = null;
            if (done.IsFaulted)
                Log.Error($"The picture {sprite} cannot be drawn: {done.Exception.InnerException}");
            else
                Upload(entry, done.Result);
        }
    }

    private void Upload(Entry entry, Bitmap bitmap, SolidPart? solid = null)
    {
        gl.Upload(entry.Texture, bitmap.Width, bitmap.Height, bitmap.Pixels);
        entry.Version = bitmap.Version;
        entry.Solid = solid;
    }

    private void Upload(Entry entry, Rasterised picture)
    {
        var levels = picture.Levels;
        var texels = new Vector2(levels[0].Width, levels[0].Height);
        Upload(entry, levels[0], picture.Solid is { } core ? new SolidPart(core, texels, levels.Length > 1) : null);
        if (levels.Length == 1)
            return;

        for (var level = 1; level < levels.Length; level++)
        {
            var (width, height) = ((uint)levels[level].Width, (uint)levels[level].Height);
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                levels[level].Pixels);
        }

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.3f);
    }

    private sealed record Entry(uint Texture)
    {
        public float Scale { get; set; }
        public int? Version { get; set; }
        public long LastFrame { get; set; }
        public SolidPart? Solid { get; set; }
        public bool IsSeen { get; set; }
        public Task<Rasterised>? Rasterising { get; set; }
    }

    /// <summary>A picture's levels, largest first, and the largest rectangle of it that is opaque throughout.</summary>
    private sealed record Rasterised(Bitmap[] Levels, Rect? Solid)
    {
        public static Rasterised Alone(Bitmap picture) => new([picture], SolidCore.Of(picture));

        public static Rasterised WithSmallerCopies(Bitmap picture) => new(MipChain.Of(picture), SolidCore.Of(picture));
    }
}
