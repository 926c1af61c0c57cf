namespace Plumora.Desktop;

/// <summary>
/// The solids that a kept picture holds, each with the part of the screen it may colour; and, when they are taken anew,
/// where that picture has to be drawn again. The picture is drawn only where its solids may colour: the rest of the
/// screen is never laid down.
/// </summary>
internal sealed class KeptSolids
{
    /// <summary>Room, in canvas units, for the smoothing of edges.</summary>
    private const float EdgeUnits = 4;

    private static readonly Rect Nowhere = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    private List<MeshCall> _calls = [], _taking = [];
    private List<Rect> _reaches = [], _reachesTaking = [];
    private Rect _changed;

    /// <summary>Where the picture holds what its solids drew; nowhere while it is blank.</summary>
    private Rect _drawn = Nowhere;

    public int Count => _calls.Count;

    public MeshCall this[int index] => _calls[index];

    /// <summary>The part of the screen, in canvas units, that the solid at <paramref name="index"/> may colour.</summary>
    public Rect ReachAt(int index) => _reaches[index];

    /// <summary>The part of the screen, in canvas units, that the solids held may colour.</summary>
    public Rect Reach
    {
        get
        {
            var union = Nowhere;
            foreach (var reach in _reaches)
                union = union.Union(reach);

            return union;
        }
    }

    /// <summary>Starts taking the solids anew; <see cref="Add"/> each, then <see cref="End"/>.</summary>
    public void Begin()
    {
        _changed = Nowhere;
        _taking.Clear();
        _reachesTaking.Clear();
    }

    public void Add(in MeshCall call)
    {
        // An equal call draws the same pixels, so its reach is known and it changes nothing.
        var held = _calls.IndexOf(call);
        var reach = held >= 0 ? _reaches[held] : ReachOf(call);
        if (held < 0)
            _changed = _changed.Union(reach);

        _taking.Add(call);
        _reachesTaking.Add(reach);
    }

    /// <returns>
    /// Where a solid came or went, and where the solids reach past what the picture holds: no other pixel of it changes.
    /// Empty when nothing does.
    /// </returns>
    public Rect End()
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            if (!_taking.Contains(_calls[i]))
                _changed = _changed.Union(_reaches[i]);
        }

        (_calls, _taking) = (_taking, _calls);
        (_reaches, _reachesTaking) = (_reachesTaking, _reaches);
        if (_calls.Count == 0)
        {
            // Nothing is laid down, and the picture is no longer followed.
            Forget();
            return Nowhere;
        }

        // Outside what was drawn the picture holds whatever it held before, so all that the solids reach is drawn again; in a
        // blank one, that alone.
        var reach = Reach;
        if (!_drawn.Contains(reach))
            _drawn = _changed = _drawn == Nowhere ? reach : _changed.Union(reach);

        return _changed;
    }

    /// <summary>Leaves the picture blank, as when it is made anew: the next solids taken are drawn wherever they reach.</summary>
    public void Forget() => _drawn = Nowhere;

    /// <summary>The corners of a solid's box on the screen, with its outline and the smoothing of its edges.</summary>
    private static Rect ReachOf(in MeshCall solid)
    {
        var screen = Rect.Around(default, Screen.CanvasSize);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in solid.Mesh.Vertices)
            (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));

        var rim = new Vector3(solid.Outline?.Width ?? 0);
        (low, high) = (low - rim, high + rim);
        var toClip = solid.World * solid.ViewProjection;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y, (corner & 4) == 0 ? low.Z : high.Z);
            var clip = Vector4.Transform(point, toClip);
            if (clip.W <= 0)
            {
                // Part of the box is behind the eye, where its corners tell nothing of the picture.
                return screen;
            }

            var place = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        var (half, edge) = (Screen.CanvasSize / 2, new Vector2(EdgeUnits));
        var reach = new Rect(min * half - edge, max * half + edge).Intersect(screen);

        // Wholly off the screen, a solid colours nothing, and stretches no reach that others are united with.
        return reach.IsEmpty ? Nowhere : reach;
    }
}
